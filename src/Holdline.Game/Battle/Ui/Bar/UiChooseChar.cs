namespace Holdline.Game.Battle.Ui;

/// <summary>The battle bar, with a button for each kind of unit.</summary>
public sealed class UiChooseChar : UiCanvas
{
    /// <summary>In the order of <see cref="TypeAlly"/>.</summary>
    public required IReadOnlyList<ElementUiChooseChar> elementUiChooseChars;

    public void Init(IReadOnlyList<ConfigBaseIndex> configBaseIndices)
    {
        foreach (var element in elementUiChooseChars)
            element.Init(configBaseIndices[(int)element.id].dataConfigForTypeCharBase.Energy);
        Show(true);
    }

    public void OnChoosing(TypeAlly id)
    {
        foreach (var element in elementUiChooseChars.Where(element => element.id != id))
            element.OnUnChoose();
    }

    public void OnEndgame(GameResult gameResult) => Show(false);
}
