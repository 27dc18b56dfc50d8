using System.Diagnostics.CodeAnalysis;

namespace Holdline.Game.Lobby.Upgrade;

/// <summary>A pack standing on a spot: an animated soldier, or a picture for a kind that has no rig.</summary>
public sealed class PackFigure
{
    /// <summary>Scaled about the figure's feet.</summary>
    public required Node objScaleRender;
    public required DataSkinChar dataSkinChar;
    public required Image imgRender;

    /// <summary>None in picture mode.</summary>
    public required Rig? skeletonAnimation;

    /// <summary>Wears the skins "1" and "2".</summary>
    public required Rig? skeletonAnimationSpecial;

    [MemberNotNullWhen(true, nameof(skeletonAnimation))]
    private bool isSkeletonRender => skeletonAnimation != null;

    public void Show(TypeAlly kind, int flatIndex)
    {
        imgRender.Node.Active = !isSkeletonRender;
        if (!isSkeletonRender)
        {
            var picture = GameManager.Instance.dataManager.dataUnlock[kind].spritesRenderFollowLevel[flatIndex];
            imgRender.Sprite = Stage.Current.Sprites[picture];
            imgRender.Node.Size = imgRender.Sprite.Size;
            imgRender.Node.LocalPosition = imgRender.Sprite.Bounds.Center;
            return;
        }

        var skin = dataSkinChar.GetNameSkin((int)kind, flatIndex);
        var isSpecial = skin is "1" or "2";
        skeletonAnimation.Node.Active = !isSpecial;
        skeletonAnimationSpecial?.Node.Active = isSpecial;
        (isSpecial ? skeletonAnimationSpecial : skeletonAnimation)?.SetSkin(skin);
    }
}
