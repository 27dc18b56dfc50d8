/*
 * Ties the bomb's stock, panel, popup, hint and strike to the spending rules of SupportItem.
 */
namespace Holdline.Game.Battle.Ui;

/// <summary>The bomb strike as a support item.</summary>
public sealed class BombItem() : SupportItem(tutorialLevel: 7, "Nuclear_Ingame")
{
    public override int Count => Data.GetNumberBoom();

    public override ItemPanel Panel => Screens.uiBtn.uiCanvasBoom;

    protected override UiItemShow Popup => Screens.uiBoomShow;

    public override void Add(int number) => Data.AddNumberBoom(number);

    protected override void HideHint() => Screens.uiTutorial.StopTutorialBoom();

    /// <summary>
    /// HideHint has run by now but hides only the hint, so the tutorial flag still reaches the
    /// strike.
    /// </summary>
    protected override void Launch() => Level.boomControl.StartBoom(Screens.uiTutorial.isTutorialBoom);
}
