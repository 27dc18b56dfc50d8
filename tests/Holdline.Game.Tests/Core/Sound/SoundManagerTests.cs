/*
 * Starts a game for each case and checks which music track is on, and that effects follow the
 * sound setting. The tests call the sound manager directly, then read its audio sources; Playing
 * picks out the one music source that is on.
 */
using Holdline.Engine.Audio;
using Holdline.Game.Core.Records;
using Holdline.Game.Core.Root;
using Holdline.Tools.Playing;

namespace Holdline.Game.Tests.Core.Sound;

public sealed class SoundManagerTests
{
    [Theory]
    [InlineData(9, "music/battle")]
    [InlineData(10, "music/boss")]
    [InlineData(20, "music/battle")]
    [InlineData(30, "music/boss")]
    [InlineData(31, "music/late")]
    public void TheLevelChoosesTheBattleMusic(int level, string clip)
    {
        // Levels 10 and 30 get the boss clip but 20 does not, so a rule of every tenth level would
        // fail here.
        using var game = new GameDriver(SaveSetup.AtLevel(level));

        game.Root.soundManager.PlaySoundInGame(true);

        Assert.Equal(clip, Playing(game).Clip);
    }

    [Fact]
    public void TracksSwitchInSilenceWhileMusicIsOffSoTheRightOneComesOn()
    {
        using var game = new GameDriver();
        game.Data.SetSetting(TypeSetting.Music, false);
        game.Restart().WaitForScene();
        Assert.Equal(("music/lobby", 0), (Playing(game).Clip, Playing(game).Volume));

        game.Root.soundManager.PlaySoundInGame(true);
        game.Root.soundManager.PlaySoundEndGame(true, GameResult.Lose);
        // No track is requested after this, so the lose clip must have been chosen while music was
        // off.
        game.Data.SetSetting(TypeSetting.Music, true);
        Assert.Equal(("music/lose", 1), (Playing(game).Clip, Playing(game).Volume));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EffectsObeyTheSoundSetting(bool isOn)
    {
        using var game = new GameDriver();
        game.Data.SetSetting(TypeSetting.Sound, isOn);

        game.Root.soundManager.PlaySoundGun();

        Assert.Equal(isOn, game.Root.soundManager.audioSourceGun.IsOn);
    }

    private static AudioSource Playing(GameDriver game)
    {
        var sound = game.Root.soundManager;
        // Fails on two tracks at once as well as on none.
        return Assert.Single([sound.audioSourceBgLobby, sound.audioSourceInGame, sound.audioSourceEndGame], track => track.IsOn);
    }
}
