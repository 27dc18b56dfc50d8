using Holdline.Game.Core.Services;

namespace Holdline.Tools.Playing;

public sealed partial class GameDriver
{
    /// <summary>What the game has told the outside services, and the switches that make them fail.</summary>
    public RecordingServices Services { get; } = new();

    /// <summary>Sits through the advert that is showing and closes it, which earns its reward.</summary>
    public GameDriver WatchAdvert()
    {
        var card = WaitForAdvert();
        return RunUntil(() => card.IsWatched).Click("CloseAdvert");
    }

    /// <summary>Closes the advert that is showing before its countdown ends, which earns nothing.</summary>
    public GameDriver SkipAdvert()
    {
        WaitForAdvert();
        return Click("CloseAdvert");
    }

    /// <summary>Waits until a rewarded advert is loaded, which takes 3 s from the start and 0.5 s from the last.</summary>
    public GameDriver WaitForAdvertSupply() =>
        RunUntil(() => Services.Adverts.Rewarded.IsReady(""), 5, "a rewarded advert to load");

    /// <summary>Cuts the connection and waits for the game to notice.</summary>
    public GameDriver GoOffline()
    {
        Services.IsReachable = false;
        return RunUntil(() => Root.objWifi.Active, 3, "the no-internet overlay");
    }

    private UiAdvertCard WaitForAdvert() => RunUntil(Shows<UiAdvertCard>, 1, "an advert").Find<UiAdvertCard>();
}
