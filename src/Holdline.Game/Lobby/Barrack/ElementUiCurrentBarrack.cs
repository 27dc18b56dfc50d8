/*
 * Shows which pack of one ally kind is equipped, reading it from the saved data in Init or taking
 * it from the caller on a change.
 */
using Holdline.Game.Lobby.Upgrade;

namespace Holdline.Game.Lobby.Barrack;

/// <summary>One kind's equipped pack in the barrack. It pops in on every change.</summary>
public sealed class ElementUiCurrentBarrack : Component
{
    public required PackView view;

    private TypeAlly id;
    private Tween pop;

    public void Init(TypeAlly id)
    {
        this.id = id;
        var (idPack, idClass) = GameManager.Instance.dataManager.GetEquidAlly(id);
        OnChangePackAlly(idPack, idClass);
    }

    public void OnChangePackAlly(int idPack, int idClass)
    {
        view.Show(id, idPack, idClass);
        // A pop still running would go on setting the scale against the new one.
        pop.Kill();
        view.figure.objScaleRender.LocalScale = Vector2.Zero;
        pop = view.figure.objScaleRender.TweenScale(1, 0.2f);
    }
}
