namespace Holdline.Tools.Sound;

/// <summary>A frequency that starts some octaves away and settles, with the given time constant.</summary>
public readonly record struct Glide(double Octaves, double Seconds)
{
    public double FactorAt(double time) => Octaves == 0 ? 1 : double.Exp2(Octaves * Math.Exp(-time / Seconds));
}
