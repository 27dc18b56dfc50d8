/*
 * Pins three pure conversions with worked values: shortening a number, fitting a picture into a
 * box and turning a direction into an angle. Each is called directly, with no game running.
 */
using Holdline.Game.Core.Helpers;

namespace Holdline.Game.Tests.Core;

public sealed class HelperTests
{
    /// <summary>
    /// Digits are cut, so 999,999 stays 999.9K instead of becoming 1000K, and a zero decimal is
    /// dropped, as in 2M. The int.MinValue row matters because its absolute value does not fit an
    /// int.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(99_999, "99999")]
    [InlineData(100_000, "100K")]
    [InlineData(123_499, "123.4K")]
    [InlineData(999_999, "999.9K")]
    [InlineData(2_099_999, "2M")]
    [InlineData(12_345_678, "12.3M")]
    [InlineData(int.MaxValue, "2.1B")]
    [InlineData(int.MinValue, "-2.1B")]
    public void LongNumbersAreShortenedWithoutRounding(int number, string text) =>
        Assert.Equal(text, NumberToString.ChangeNumberToString(number));

    /// <summary>
    /// The box is 50 by 80. A 100 by 200 picture is scaled by 80 / 200 = 0.4 and gives 40 by 80.
    /// </summary>
    [Theory]
    [InlineData(200, 100, 50, 25)]
    [InlineData(100, 200, 40, 80)]
    [InlineData(100, 100, 50, 50)]
    public void APicturesLongerSideFitsTheBox(float width, float height, float fittedWidth, float fittedHeight) =>
        Assert.Equal(new(fittedWidth, fittedHeight), ConvertSpriteSize.GetResize(new(50, 80), new(width, height)));

    [Theory]
    [InlineData(0, 1, 90)]
    [InlineData(-1, 0, 180)]
    [InlineData(0, -1, -90)]
    public void AnglesRunCounterClockwiseFromTheXAxis(float x, float y, float degrees) =>
        Assert.Equal(degrees, DirectionToAngle2D.GetAngleFromDirection2D(new(x, y)), 0.001f);
}
