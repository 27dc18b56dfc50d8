namespace Holdline.Engine.Audio;

/// <summary>The speakers. Each source is one voice, so playing it again starts it over.</summary>
public interface IAudioDevice
{
    /// <summary>Plays the source's clip from its start, at the source's volume.</summary>
    void Play(AudioSource source);

    void Stop(AudioSource source);

    void ApplyVolume(AudioSource source);
}
