namespace Holdline.Game.Lobby.Barrack;

/// <summary>The tiles of one ally kind.</summary>
public sealed class ElementAllyUiBarrack : UiCanvas
{
    /// <summary>By flat pack index.</summary>
    public required List<ElementPackAllyUiBarrack> elementPackAllyUiBarracks;
    public required TypeAlly id;

    public override void Init()
    {
        for (var i = 0; i < elementPackAllyUiBarracks.Count; i++)
            elementPackAllyUiBarracks[i].Init(id, i);
    }
}
