/*
 * Keeps a particle as a formula: the constructor rolls the dice once, and Draw derives place,
 * turn, size and colour from the time since birth. Nothing is stepped, so frame length does not
 * alter a path. ParticleLayer passes both the same clock and drops a particle once Death is no
 * longer ahead of it.
 */
using Holdline.Engine.Tweening;

namespace Holdline.Engine.Particles;

/// <summary>What was drawn for a particle at its birth. All the rest follows from its age, and only when it is drawn.</summary>
internal readonly struct Particle
{
    private readonly double birth;
    private readonly float lifetime;
    private readonly Matrix3x2 birthplace;
    private readonly Vector2 start;
    private readonly Vector2 velocity;
    private readonly float rotation;
    private readonly float spin;
    private readonly float size;

    public Particle(ParticleStyle style, Dice dice, double now, in Matrix3x2 place)
    {
        var direction = style.Direction + style.Spread * dice.Range(-0.5f, 0.5f);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(direction));
        (birth, birthplace) = (now, place);
        lifetime = style.Lifetime.Draw(dice);
        start = style.Offset + dice.InsideUnitCircle() * style.Area / 2;
        velocity = new Vector2(cos, sin) * style.Speed.Draw(dice);
        rotation = style.Rotation.Draw(dice) + (style.FacesDirection ? direction : 0);
        spin = style.Spin.Draw(dice);
        size = style.Size.Draw(dice);
    }

    public double Death => birth + lifetime;

    public void Draw(DrawList list, ParticleStyle style, Sprite sprite, double now, in Matrix3x2 place, Color tint)
    {
        var age = (float)(now - birth);
        var life = age / lifetime;
        // Speed decays as exp(-Drag * age), and this is its integral: at drag 2 and age 1, about
        // 0.43 of the starting speed. Without drag that would divide by zero, hence plain age.
        var flight = style.Drag > 0 ? (1 - MathF.Exp(-style.Drag * age)) / style.Drag : age;
        var fall = style.Gravity * (style.Drag > 0 ? (age - flight) / style.Drag : age * age / 2);
        var scale = size * float.Lerp(1, style.Growth, Ease.OutQuad.At(life));

        var toScreen = Matrix3x2.CreateScale(list.PixelSize) * (style.StaysBehind ? birthplace : place) * list.View;
        var transform = Affine.Compose(start + velocity * flight, rotation + spin * age, new Vector2(scale)) * toScreen;
        // Added after the node's turn, which would otherwise tilt the fall; the zoom scales it to
        // match.
        transform.M32 -= fall * DrawList.ZoomOf(toScreen);

        var color = style.EndColor is { } end ? Color.Lerp(style.Color, end, life) : style.Color;
        var opacity = Ramp(life, style.FadeIn) * Ramp(1 - life, style.FadeOut);
        list.Add(sprite, transform, color.Times(tint).Faded(opacity), style.IsAdditive);
    }

    /// <summary>
    /// A length of 0 yields 1 for values from 0 up, before any division.
    /// </summary>
    private static float Ramp(float value, float length) => value >= length ? 1 : value / length;
}
