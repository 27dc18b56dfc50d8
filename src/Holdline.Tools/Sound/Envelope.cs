namespace Holdline.Tools.Sound;

/// <summary>A note's loudness over time, in seconds. It starts and ends at exactly zero, so no note clicks.</summary>
public readonly record struct Envelope(double Attack, double Decay, double Sustain, double Release)
{
    // Seven time constants are 60 dB: a sound that sustains nothing is over by then, however long it is held.
    private const double AudibleDecays = 7;

    public double Length(double held) => (Sustain > 0 ? held : Math.Min(held, Attack + AudibleDecays * Decay)) + Release;

    public double At(double time, double length)
    {
        var body = time < Attack ? time / Attack : Sustain + (1 - Sustain) * Math.Exp((Attack - time) / Decay);
        var fade = Math.Clamp((length - time) / Release, 0, 1);
        return body * fade * fade;
    }
}
