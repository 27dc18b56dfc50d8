/*
 * Plays the music and the effects through one audio source each. The PlaySound methods for music
 * pick a clip where there is a choice and then call SwitchTrack, which keeps the tracks from
 * overlapping. Those for effects go through PlayEffect, which asks the Sound setting each time.
 * Init must be called for the Music setting to reach the tracks' volume.
 */
using Holdline.Engine.Audio;

namespace Holdline.Game.Core.Sound;

/// <summary>
/// The music, of which one track plays at a time, and the effects. Tracks are switched whatever the Music
/// setting says, which sets only their volume. Each effect has one voice, so fifty guns are as loud as one.
/// </summary>
public sealed class SoundManager(IAudioDevice? device, DataManager dataManager)
{
    private const string audioInGameBGNormal = "music/battle";
    private const string audioInGameBGBoss = "music/boss";
    private const string audioInGameBGZombie = "music/late";
    private const string audioWin = "music/win";
    private const string audioLose = "music/lose";

    public readonly AudioSource audioSourceBgLobby = new(device) { Clip = "music/lobby", Loop = true };
    public readonly AudioSource audioSourceInGame = new(device) { Loop = true };
    public readonly AudioSource audioSourceEndGame = new(device);
    public readonly AudioSource audioSourceButton = new(device) { Clip = "effects/button" };
    public readonly AudioSource audioSourceSqawn = new(device) { Clip = "effects/place" };
    public readonly AudioSource audioSourceChooseTroop = new(device) { Clip = "effects/choose" };
    public readonly AudioSource audioSourceZombie = new(device) { Clip = "effects/zombie" };
    public readonly AudioSource audioSourceGun = new(device) { Clip = "effects/gun" };
    public readonly AudioSource audioSourcePunch = new(device) { Clip = "effects/punch" };
    public readonly AudioSource audioSourceDie = new(device) { Clip = "effects/die" };
    public readonly AudioSource audioSourceExplosition = new(device) { Clip = "effects/explosion" };

    /// <summary>
    /// The tracks that silence one another and follow the Music setting. A new piece of music needs
    /// its source in this list, or it would play over the others at its own volume.
    /// </summary>
    private AudioSource[] Tracks => [audioSourceBgLobby, audioSourceInGame, audioSourceEndGame];

    /// <summary>
    /// The event tells of changes only, so the present setting is applied by hand. A second call
    /// would subscribe the handler again.
    /// </summary>
    public void Init()
    {
        dataManager.OnChangeMusic += OnChangeMusic;
        OnChangeMusic(dataManager.GetSetting(TypeSetting.Music));
    }

    public void OnChangeMusic(bool isActive)
    {
        foreach (var track in Tracks)
            track.Volume = isActive ? 1 : 0;
    }

    public void PlaySoundBgLobby(bool isTrue) => SwitchTrack(audioSourceBgLobby, isTrue);

    public void PlaySoundInGame(bool isTrue)
    {
        // The first arm takes everything above 30, so level 30 itself still has the boss music.
        // Levels 10, 15 and 25 have it too, while 11 and 20 fall through to the normal track and
        // 31 gets the late one.
        audioSourceInGame.Clip = dataManager.GetLevel() switch
        {
            > 30 => audioInGameBGZombie,
            10 or 15 or 25 or 30 => audioInGameBGBoss,
            _ => audioInGameBGNormal,
        };
        SwitchTrack(audioSourceInGame, isTrue);
    }

    public void PlaySoundEndGame(bool isTrue, GameResult gameResult)
    {
        // When the track is being stopped, or the result is undecided, the clip stays as it was,
        // so that an undecided result is not taken for a loss.
        if (isTrue && gameResult != GameResult.NoDeciced)
            audioSourceEndGame.Clip = gameResult == GameResult.Win ? audioWin : audioLose;
        SwitchTrack(audioSourceEndGame, isTrue);
    }

    public void PlaySoundButton() => PlayEffect(audioSourceButton);

    public void PlaySoundSqawn() => PlayEffect(audioSourceSqawn);

    public void PlaySoundChooseTroop() => PlayEffect(audioSourceChooseTroop);

    public void PlaySoundZombie() => PlayEffect(audioSourceZombie);

    public void PlaySoundPunch() => PlayEffect(audioSourcePunch);

    public void PlaySoundGun() => PlayEffect(audioSourceGun);

    public void PlaySoundDie() => PlayEffect(audioSourceDie);

    public void PlaySoundExplositon() => PlayEffect(audioSourceExplosition);

    /// <summary>
    /// Switching off stops this track alone and starts no other, so the caller must turn on what
    /// should follow. Switching on stops every track first, the wanted one included.
    /// </summary>
    private void SwitchTrack(AudioSource track, bool isOn)
    {
        if (!isOn)
        {
            track.Stop();
            return;
        }

        foreach (var other in Tracks)
            other.Stop();
        track.Play();
    }

    private void PlayEffect(AudioSource effect)
    {
        // Read at the moment of playing, so a changed setting counts from the next effect on.
        if (dataManager.GetSetting(TypeSetting.Sound))
            effect.Play();
    }
}
