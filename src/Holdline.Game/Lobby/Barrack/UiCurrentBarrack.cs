namespace Holdline.Game.Lobby.Barrack;

/// <summary>The equipped packs, side by side on the parade ground.</summary>
public sealed class UiCurrentBarrack : UiCanvas
{
    /// <summary>In the order of <see cref="TypeAlly"/>.</summary>
    public required List<ElementUiCurrentBarrack> elementUiCurrentBarrack;

    public override void Init()
    {
        for (var i = 0; i < elementUiCurrentBarrack.Count; i++)
            InitId((TypeAlly)i);
    }

    public void InitId(TypeAlly id) => elementUiCurrentBarrack[(int)id].Init(id);

    public void OnChangePackAlly(TypeAlly typeAlly, int idPack, int idClass) =>
        elementUiCurrentBarrack[(int)typeAlly].OnChangePackAlly(idPack, idClass);
}
