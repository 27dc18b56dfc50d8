/*
 * Assembles the nodes of the strike once and hands them to a BoomControl, which drives them later.
 * Plane and drop are built hidden: UiPlane.StartMove shows the first, and AnimBoom.StartAnim shows
 * the second one real second later. The button and its count come from the item panel, while the
 * control itself goes on the strike's own node.
 */
using Holdline.Game.Battle.Ui;

namespace Holdline.Game.Battle;

/// <summary>Builds the bomb strike: the plane over the battlefield, and the bomb, blast and crater on it.</summary>
public static class BombLayout
{
    private const float GroundZeroY = 1.5f;

    public static BoomControl Build(Node root, ItemPanel panel)
    {
        var strike = root.Child("BombStrike");
        BuildTutorialTrigger(strike);
        return strike.Add(new BoomControl
        {
            btnBoom = panel.btnUse,
            textBoom = panel.textCount,
            animBoom = BuildDrop(strike),
            uiPlane = BuildPlane(strike.Canvas("Sky", CanvasOrder.Battlefield)),
        });
    }

    /// <summary>Above the side roads, so that their turns are fought out before the horde from the top calls the bomb.</summary>
    private static void BuildTutorialTrigger(Node strike)
    {
        var trigger = strike.Child("TutorialTrigger", 0, 8.7f);
        trigger.Tag = Tags.Ground;
        trigger.Add(new BoxCollider { Size = new Vector2(8, 0.2f), Layer = ContactLayer.None, Mask = ContactLayer.Enemies });
        trigger.Add(new CheckTutorialBoom());
    }

    /// <summary>After one second of its flight the plane is over the point where the bomb appears.</summary>
    private static UiPlane BuildPlane(Node sky)
    {
        var plane = sky.Child("Plane").Hidden();
        plane.Picture("battle/plane", 110, -190, 680, 620).Color = Palette.Outline.Faded(0.3f);
        foreach (var x in new[] { -212, -112, 112, 212 })
            AddTrail(plane.Child("Exhaust", x, -50), BombLooks.Exhaust);
        plane.Picture("battle/plane", 0, 0, 860, 780).Node.Add(new Flourish { Bob = new Vector2(12, 0), Period = 0.9f });
        // The flight is linear from -1350 to 2400, so the plane covers 1875 a second and is at 525
        // after the first. Strike drops the bomb at that moment; a change to any of the three
        // numbers shifts where the plane is then.
        return plane.Add(new UiPlane { yInitial = -1350, yMove = 2400, timeMove = 2 });
    }

    /// <summary>
    /// Real time matters here because the strike slows the game to a tenth, and trails on game time
    /// would crawl behind a plane and bomb that move at full speed. They need no call to Play, as
    /// they start when their hidden parent is shown.
    /// </summary>
    private static void AddTrail(Node node, ParticleStyle[] look) =>
        node.Add(new ParticleEmitter(look) { Layer = DrawLayer.Effects, IsRealTime = true, PlaysOnEnable = true });

    private static AnimBoom BuildDrop(Node strike)
    {
        var drop = strike.Child("Drop", 0, GroundZeroY).Hidden();
        // Hidden on its own as well as through the drop, because StartAnim shows the whole drop
        // and the crater must wait for Explode.
        var crater = drop.Child("Crater").Hidden().Add(new SpriteRenderer("battle/crater") { Layer = DrawLayer.Marks });
        var bomb = drop.Child("FallingBomb");
        bomb.Add(new SpriteRenderer("battle/bomb") { Layer = DrawLayer.Signs });
        AddTrail(bomb, BombLooks.Slipstream);
        // Sits on the strike and not on the drop, which is still hidden when StartAnim is called.
        // Heights are relative to the drop at 1.5, so the bomb falls from 8.5 to 2.3 in the
        // strike's space and bursts just above the crater.
        return strike.Add(new AnimBoom
        {
            objAnim = drop,
            yInitial = 7,
            yMove = 0.8f,
            timeBoomMove = 1,
            timeGroundBreakExist = 5,
            objBoom = bomb,
            objGroundBreak = crater,
            particleSystemSmoke = drop.Add(new ParticleEmitter(BombLooks.Target) { Layer = DrawLayer.Shots, IsRealTime = true }),
            particleSystemBoom = drop.Add(new ParticleEmitter(BombLooks.Blast) { Layer = DrawLayer.Signs, IsRealTime = true }),
        });
    }
}
