namespace Holdline.Game.Lobby.Upgrade;

/// <summary>The upgrade panel: a card for each ally kind.</summary>
public sealed class UiUpgrade : UiCanvas
{
    /// <summary>In the order of <see cref="TypeAlly"/>.</summary>
    public required List<ElementUpgrade> elementUpgrades;

    public override void Show(bool isShow)
    {
        base.Show(isShow);
        if (isShow)
            Init();
    }

    public override void Init()
    {
        for (var i = 0; i < elementUpgrades.Count; i++)
            elementUpgrades[i].Init((TypeAlly)i);
    }
}
