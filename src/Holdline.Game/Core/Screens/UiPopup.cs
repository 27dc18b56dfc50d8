namespace Holdline.Game.Core.Screens;

/// <summary>A screen of a still cover and an inner panel that pops.</summary>
public class UiPopup : UiCanvas
{
    public required UiCanvas uiScale;

    public override void Show(bool isShow)
    {
        base.Show(isShow);
        uiScale.Show(isShow);
    }
}
