namespace Holdline.Game.Battle.Ui;

/// <summary>What the root of a level's screens is wired to, whichever kind of level it is.</summary>
public sealed class ScreenParts
{
    public required UiChooseChar Choices { get; init; }

    public required UiEnergy Energy { get; init; }

    public required UiHealthBoss BossBar { get; init; }

    public required UiLose Lose { get; init; }

    public required UiWin Win { get; init; }

    public required RateCheat Rate { get; init; }

    public required UiBtn Support { get; init; }

    public required UiBoomShow BombPopup { get; init; }

    public required UiHeroShow HeroPopup { get; init; }

    public required UiTutorial Tutorial { get; init; }

    public required DataNewEnermy NewEnemies { get; init; }

    public required UiCanvas NewEnemyButton { get; init; }

    public required Button Settings { get; init; }

    /// <summary>The canvas for popups that are made on demand.</summary>
    public required Node Popups { get; init; }
}
