/*
 * Ties the hero's stock, panel, popup and hint to the rules of SupportItem, with UiBtn doing the
 * launch.
 */
namespace Holdline.Game.Battle.Ui;

/// <summary>The hero as a support item.</summary>
public sealed class HeroItem() : SupportItem(tutorialLevel: 8, "Hero_Ingame")
{
    public override int Count => Data.GetNumberHero();

    public override ItemPanel Panel => Screens.uiBtn.uiCanvasHero;

    protected override UiItemShow Popup => Screens.uiHeroShow;

    public override void Add(int number) => Data.AddNumberHero(number);

    protected override void HideHint() => Screens.uiTutorial.StopTutorialHero();

    /// <summary>
    /// UiBtn waits 0.1 seconds before it spawns the hero.
    /// </summary>
    protected override void Launch() => Screens.uiBtn.StartActionHero();
}
