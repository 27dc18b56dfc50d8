using System.Globalization;

namespace Holdline.Game.Lobby.Upgrade;

/// <summary>A pack and its way to the next one, as the upgrade rows and the barrack both show it.</summary>
public sealed class PackView
{
    /// <summary>The upgrades that lead from a pack to the next.</summary>
    public const int Nodes = 3;

    public required PackFigure figure;

    /// <summary>The caption that leads to the next pack, and that of the last pack of a class.</summary>
    public required (Node ToNext, Node Last) objLayerTypePack;

    /// <summary>The nodes, and what replaces them once a last pack has them all.</summary>
    public required (Node Strip, Node Full) objLayerNodeTypePack;
    public required List<Image> listNode;
    public required Sprite spriteOff;
    public required Sprite spriteOn;
    public required Label textPre;
    public required Label textNext;

    public void Show(TypeAlly kind, int idPack, int idClass)
    {
        var data = GameManager.Instance.dataManager;
        var number = data.GetLevelPackInClass(kind, idPack, idClass);
        var isLast = data.CheckIsMaxLevelPackInClass(kind, idPack, idClass);
        var nodes = data.GetNodeLevelPackAlly(kind, idPack, idClass);
        figure.Show(kind, data.GetLevelAlly(kind, idPack, idClass) - 1);

        var isFull = isLast && nodes >= Nodes;
        objLayerNodeTypePack.Strip.Active = !isFull;
        objLayerNodeTypePack.Full.Active = isFull;
        for (var i = 0; i < listNode.Count; i++)
            listNode[i].Sprite = i < nodes ? spriteOn : spriteOff;

        textPre.Text = number.ToString(CultureInfo.InvariantCulture);
        textNext.Text = (number + 1).ToString(CultureInfo.InvariantCulture);
        objLayerTypePack.ToNext.Active = !isLast;
        objLayerTypePack.Last.Active = isLast;
    }
}
