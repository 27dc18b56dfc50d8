using System.Diagnostics;
using Holdline.Engine;
using Holdline.Engine.Audio;
using Holdline.Engine.Storage;
using Microsoft.Xna.Framework.Audio;

namespace Holdline.Desktop.Audio;

/// <summary>The sound card. It is opened and given every clip in the background; without one, all is silent.</summary>
internal sealed class Speakers(ContentFolder content) : IAudioDevice, IDisposable
{
    /// <summary>A crowd asks for the same effect in every frame; started over that often, it would be a buzz.</summary>
    private static readonly TimeSpan ShortestRepeat = TimeSpan.FromSeconds(0.075);

    private readonly Task<Dictionary<string, SoundEffect>?> loading = Task.Run(() => Load(content));
    private readonly Dictionary<AudioSource, (SoundEffect Clip, SoundEffectInstance Voice, long StartedAt)> voices = [];

    /// <summary>
    /// Voices that have ended or were stopped, kept for the next source that plays their clip: made anew for every
    /// shot, a voice would be garbage several times a second in a battle.
    /// </summary>
    private readonly Dictionary<SoundEffect, Stack<SoundEffectInstance>> idle = [];

    /// <summary>The sources played before the clips were ready.</summary>
    private readonly List<AudioSource> early = [];

    public void Play(AudioSource source)
    {
        if (!loading.IsCompletedSuccessfully)
        {
            early.Add(source);
            return;
        }

        if (loading.Result is not { } clips || source.Clip is not { } name)
            return;

        var clip = clips.GetValueOrDefault(name) ?? throw content.Broken(FileOf(name), "the file is missing");
        if (!voices.TryGetValue(source, out var current) || current.Clip != clip)
        {
            Stop(source);
            current = (clip, TakeVoice(clip), 0);
        }
        else if (Stopwatch.GetElapsedTime(current.StartedAt) < ShortestRepeat)
        {
            return;
        }

        voices[source] = current with { StartedAt = Stopwatch.GetTimestamp() };
        current.Voice.Stop();
        current.Voice.IsLooped = source.Loop;
        ApplyVolume(source);
        try
        {
            current.Voice.Play();
        }
        catch (InstancePlayLimitException)
        {
            // Among that many voices, one more is not missed.
        }
    }

    public void Stop(AudioSource source)
    {
        if (!voices.Remove(source, out var current))
            return;

        current.Voice.Stop();
        Idle(current.Clip).Push(current.Voice);
    }

    public void ApplyVolume(AudioSource source)
    {
        if (voices.TryGetValue(source, out var current))
            current.Voice.Volume = Math.Clamp(source.Volume, 0, 1);
    }

    /// <summary>Once a frame: starts the loops that had to wait, and lets go of the voices that have ended.</summary>
    public void Update()
    {
        if (!loading.IsCompleted || loading.GetAwaiter().GetResult() == null)
            return;

        foreach (var source in early)
        {
            if (source is { Loop: true, IsOn: true })
                Play(source);
        }

        early.Clear();
        foreach (var (source, (_, voice, _)) in voices)
        {
            if (voice.State == SoundState.Stopped)
                Stop(source);
        }
    }

    public void SetPaused(bool isPaused)
    {
        foreach (var (_, voice, _) in voices.Values)
        {
            if (isPaused && voice.State == SoundState.Playing)
                voice.Pause();
            else if (!isPaused && voice.State == SoundState.Paused)
                voice.Resume();
        }
    }

    public void Dispose()
    {
        Task.WaitAny(loading);
        foreach (var source in voices.Keys)
            Stop(source);
        foreach (var voice in idle.Values.SelectMany(stack => stack))
            voice.Dispose();
        idle.Clear();
    }

    private SoundEffectInstance TakeVoice(SoundEffect clip) =>
        idle.TryGetValue(clip, out var ended) && ended.TryPop(out var voice) ? voice : clip.CreateInstance();

    private Stack<SoundEffectInstance> Idle(SoundEffect clip) =>
        idle.TryGetValue(clip, out var ended) ? ended : idle[clip] = [];

    private static string FileOf(string clip) => $"audio/{clip}.wav";

    private static Dictionary<string, SoundEffect>? Load(ContentFolder content)
    {
        try
        {
            SoundSystemMessages.SendToLog();
            SoundEffect.Initialize();
        }
        catch (Exception e) when (e is NoAudioHardwareException or DllNotFoundException or TypeInitializationException)
        {
            const string silence = "There is no sound device; playing in silence.";
            Log.Warning($"{silence} {e.Message}");
            Console.Error.WriteLine($"Holdline: {silence}");
            return null;
        }

        return content.Names("audio", ".wav").ToDictionary(name => name, name => Read(content, FileOf(name)));
    }

    private static SoundEffect Read(ContentFolder content, string file)
    {
        try
        {
            return SoundEffect.FromStream(new MemoryStream(content.ReadBytes(file)));
        }
        catch (Exception e) when (e is not ContentException)
        {
            throw content.Broken(file, $"not a playable WAV file: {e.Message}", e);
        }
    }
}
