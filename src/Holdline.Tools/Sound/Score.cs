namespace Holdline.Tools.Sound;

/// <summary>A piece of music or an effect, ready to be played. A bar has four beats.</summary>
public sealed class Score
{
    public double Tempo { get; set; } = 240;

    public bool Loops { get; set; }

    /// <summary>The level of the loudest sample, where 1 is full scale.</summary>
    public double Peak { get; set; } = 0.1;

    /// <summary>How hard the mix is pushed into soft saturation: more is denser at the same peak.</summary>
    public double Drive { get; set; } = 1;

    public double EchoBeats { get; set; } = 0.75;

    public int Bars { get; set; }

    public List<Note> Notes { get; } = [];

    public double Seconds(double bars) => bars * 4 * 60 / Tempo;
}
