/*
 * Turns progress from 0 to 1 into the share of a change made so far, which OutBack carries past 1
 * before returning.
 */
namespace Holdline.Engine.Tweening;

/// <summary>Evaluates the ease curves.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.InQuad => t * t,
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.OutBack => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
        _ => t,
    };
}
