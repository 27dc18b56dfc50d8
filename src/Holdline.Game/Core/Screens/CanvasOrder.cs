namespace Holdline.Game.Core.Screens;

/// <summary>The layers of the interface, from the back to the front.</summary>
public enum CanvasOrder
{
    Battlefield,
    Hud,
    Hints,
    Screens,
    Shop,
    Popups,
    FirstLoading,
    Clouds,
    NoInternet,
    Banner,
    Notices,
    Adverts,
}
