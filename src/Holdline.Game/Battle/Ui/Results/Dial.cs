namespace Holdline.Game.Battle.Ui;

/// <summary>Sectors of multipliers, counted clockwise from the top, and a needle that goes round them in real time.</summary>
public sealed class Dial
{
    private const float SecondsPerTurn = 2.6f;

    public required Node imgSpin;
    public required IReadOnlyList<Label> textSpin;
    public required IReadOnlyList<TypeSpin> typeSpins;
    public required IReadOnlyList<Color> colorTypeSpin;

    private Tween tweenRotate;

    /// <summary>The sector under the needle. A border belongs to the sector that the needle is entering.</summary>
    public int Sector
    {
        get
        {
            var clockwise = (360 - imgSpin.LocalRotation % 360) % 360;
            return (int)(clockwise * typeSpins.Count / 360) % typeSpins.Count;
        }
    }

    public int Multiplier => (int)typeSpins[Sector] + 2;

    public void Start()
    {
        for (var i = 0; i < textSpin.Count; i++)
            (textSpin[i].Text, textSpin[i].Color) = (typeSpins[i].ToString(), colorTypeSpin[i]);

        Turn();
    }

    /// <summary>Turns the needle on from where it stands.</summary>
    public void Turn()
    {
        Stop();
        tweenRotate = imgSpin.TweenRotation(imgSpin.LocalRotation - 360, SecondsPerTurn)
            .Linear().Looping(Loop.Restart).RealTime();
    }

    public void Stop() => tweenRotate.Kill();
}
