namespace Holdline.Engine.Audio;

/// <summary>One voice. Without a device it keeps its state and makes no sound.</summary>
public sealed class AudioSource(IAudioDevice? device)
{
    /// <summary>The name of a WAV file in the content's audio folder, without its ending.</summary>
    public string? Clip { get; set; }

    public bool Loop { get; init; }

    /// <summary>Whether the source was played and not stopped since; a clip's natural end is not tracked.</summary>
    public bool IsOn { get; private set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            device?.ApplyVolume(this);
        }
    } = 1;

    public void Play()
    {
        IsOn = Clip != null;
        if (IsOn)
            device?.Play(this);
    }

    public void Stop()
    {
        IsOn = false;
        device?.Stop(this);
    }
}
