/*
 * Loads a sprite the first time its name is asked for and keeps it, so later requests return the
 * same object. Loading reads only two attributes of the root element and turns them into
 * rectangles. Malformed XML, numbers or measures surface as the error that content.Broken builds.
 */
using System.Globalization;
using System.Xml;
using Holdline.Engine.Storage;

namespace Holdline.Engine.Drawing;

/// <summary>Finds sprites by name, reading their measures from the root element of their SVG files.</summary>
public sealed class SpriteLibrary(ContentFolder content)
{
    private readonly Dictionary<string, Sprite> sprites = [];

    public IEnumerable<string> Names => content.Names("art", ".svg");

    public Sprite this[string name] => sprites.TryGetValue(name, out var sprite) ? sprite : sprites[name] = Load(name);

    internal static string FileOf(string name) => $"art/{name}.svg";

    private Sprite Load(string name)
    {
        var file = FileOf(name);
        try
        {
            using var reader = XmlReader.Create(new StringReader(content.ReadText(file)));
            reader.MoveToContent();
            if (Numbers(reader.GetAttribute("viewBox")) is not [var x, var y, > 0 and var width, > 0 and var height])
                throw content.Broken(file, "the root element needs a viewBox of four numbers");

            // SVG counts y downwards and sprites count it upwards, so the box is mirrored: "0 0 10
            // 20" spans y from -20 to 0.
            var bounds = new Rect(x, -y - height, x + width, -y);
            // An absent data-slice gives an empty array and so no stretch. Bottom goes with Min
            // because y is mirrored.
            Rect? stretch = Numbers(reader.GetAttribute("data-slice")) switch
            {
                [] => null,
                [var left, var top, var right, var bottom] when left + right < width && top + bottom < height =>
                    new Rect(bounds.Min + new Vector2(left, bottom), bounds.Max - new Vector2(right, top)),
                _ => throw content.Broken(file, "data-slice needs four numbers that leave a middle"),
            };
            // The indexer stores the sprite only after this returns, so indices run 0, 1, 2 in
            // loading order and a failed load uses none.
            return new Sprite { Name = name, Index = sprites.Count, Bounds = bounds, Stretch = stretch };
        }
        catch (Exception e) when (e is XmlException or FormatException)
        {
            throw content.Broken(file, e.Message, e);
        }
    }

    private static float[] Numbers(string? list) => Array.ConvertAll(
        (list ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
        number => float.Parse(number, CultureInfo.InvariantCulture));
}
