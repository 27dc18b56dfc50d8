using Holdline.Desktop.Audio;
using Holdline.Desktop.Files;
using Holdline.Desktop.Rendering.Text;
using Holdline.Desktop.Services;
using Holdline.Desktop.Window;
using Holdline.Engine;
using Holdline.Engine.Scenes;
using Holdline.Engine.Storage;
using Holdline.Game;
using Holdline.Game.Core.Records;

namespace Holdline.Desktop;

/// <summary>One run of the game, from taking the data folder to the last save.</summary>
internal static class Launcher
{
    /// <summary>Returns the exit code; whatever ends the run early is told in one line.</summary>
    public static int Launch(LaunchOptions options)
    {
        try
        {
            using var folder = new DataFolder(options.DataDir);
            using var log = new LogFiles(folder.PathOf("logs"), Console.Error);
            try
            {
                Play(options, folder);
                return 0;
            }
            catch (Exception e)
            {
                Log.Error(e.ToString());
                throw;
            }
        }
        catch (Exception e)
        {
            Console.Error.WriteLine(e switch
            {
                DataFolderException => e.Message,
                NoDisplayException => $"Holdline cannot open its window: {e.Message}.",
                ContentException => $"Holdline's content is damaged: {e.Message}",
                _ => $"Holdline stopped on a fault: {e}",
            });
            return 1;
        }
    }

    private static void Play(LaunchOptions options, DataFolder folder)
    {
        // These take about as long as the window does to open, so they run beside it.
        // Drawing the icon also readies the SVG reader for the first frame.
        var content = ContentFolder.Locate();
        var icon = Task.Run(() => AppIcon.Draw(content, 128));
        var design = Task.Run(() => DesignData.Load(content));
        Task.Run(Fonts.Preload);

        var game = new GameOptions { NoTutorial = options.NoTutorial, WarmsUp = true };
        _ = HoldlineGame.WarmCode(game);

        using var window = GameWindow.Open(content);
        using var speakers = new Speakers(content);
        using var services = new LocalServices(folder, options.Network);
        using var stage = HoldlineGame.Start(
            new StageOptions
            {
                Content = content,
                Store = services.Store,
                Calendar = TimeProvider.System,
                Seed = Random.Shared.Next(),
                Audio = speakers,
                CanShow = Fonts.CanShow,
                SurvivesFaults = true,
                CollectsAtSceneChange = true,
            },
            services.Platform,
            game with { Design = design.GetAwaiter().GetResult() });

        using (var picture = icon.GetAwaiter().GetResult())
            AppIcon.Show(window.Window.Handle, picture);
        window.Play(stage, speakers);
    }
}
