namespace Holdline.Engine.Drawing;

/// <summary>A visual made of sprites that can flash and fade away as a whole.</summary>
public abstract class Figure : Visual
{
    public const float FullGlow = 25;
    public const float FullFade = 2;

    /// <summary>The strength of the flash, from 0 to <see cref="FullGlow"/>.</summary>
    public float HitEffectGlow { get; set; }

    /// <summary>How far the figure has faded, from 0 to <see cref="FullFade"/>.</summary>
    public float FadeAmount { get; set; }

    protected void DrawPart(DrawList list, Sprite sprite, in Matrix3x2 transform, float alpha = 1, bool glows = true)
    {
        var tint = Color.Faded(Alpha * alpha * (1 - FadeAmount / FullFade));
        list.Add(sprite, transform, tint);
        if (glows && HitEffectGlow > 0)
            list.Add(sprite, transform, tint.Faded(HitEffectGlow / FullGlow), isAdditive: true);
    }
}
