namespace Holdline.Game.Battle.Ui;

/// <summary>The screens of a survival level: always a result screen, and no reports, tutorials or introductions.</summary>
public sealed class UiManagerModeSurvival(ScreenParts parts) : UiManagerMainGame(parts)
{
    public override void Init(IReadOnlyList<ConfigBaseIndex> configBaseIndices)
    {
        JoinResultScreens();
        SetUpBars(configBaseIndices);
    }
}
