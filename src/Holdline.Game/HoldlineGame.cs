using Holdline.Game.Battle;
using Holdline.Game.Battle.Ui.Setting;
using Holdline.Game.Lobby.Main;

namespace Holdline.Game;

/// <summary>The way into the game, for the window and for runs without one alike.</summary>
public static class HoldlineGame
{
    /// <summary>Makes a stage with the game on it, ready for its first frame.</summary>
    public static Stage Start(StageOptions engine, Platform platform, GameOptions options)
    {
        var stage = new Stage(engine);
        var design = options.Design ?? DesignData.Load(engine.Content);
        Register(stage.Templates, design);
        stage.Spawn(() => StartScene.Build(design, platform, options), stage.Persistent);
        return stage;
    }

    /// <summary>
    /// Compiles the game's and the engine's code on a background thread, behind the first loading screen and the lobby,
    /// so that no battle waits for code to be compiled. Only a run that warms up has use for it.
    /// </summary>
    public static Task WarmCode(GameOptions options) =>
        options.WarmsUp ? CodeWarmer.Begin(typeof(HoldlineGame).Assembly, typeof(Stage).Assembly) : Task.CompletedTask;

    /// <summary>Registers every scene and template.</summary>
    public static void Register(TemplateLibrary templates, DesignData design)
    {
        LobbyScene.Register(templates, design);
        SettingTemplates.Register(templates);
        LevelScene.Register(templates, design);
    }
}
