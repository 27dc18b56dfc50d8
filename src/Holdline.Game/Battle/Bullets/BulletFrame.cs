namespace Holdline.Game.Battle;

/// <summary>Puts bullets together.</summary>
public static class BulletFrame
{
    /// <summary>A bullet that hits by touching whatever is on a layer.</summary>
    public static Node Touching(
        BulletBase bullet, string sprite, int targets, float radius = 0.16f, ParticleStyle[]? trail = null)
    {
        var root = Root(bullet, sprite);
        root.Add(new CircleCollider { Radius = radius, Layer = ContactLayer.Shots, Mask = targets });
        Dress(root, sprite, trail);
        return root;
    }

    /// <summary>A bullet that is thrown in an arc.</summary>
    public static Node Lobbed(LobbedBullet bullet, string sprite, ParticleStyle[]? trail = null)
    {
        var root = Root(bullet, sprite);
        root.Add(new Arc { Picture = Dress(root.Child("Picture"), sprite, trail) });
        return root;
    }

    /// <summary>Bullets are made small, and grow as they leave the muzzle.</summary>
    public static Node Root(BulletBase bullet, string name) => new Node(name) { LocalScale = new Vector2(0.5f) }.Add(bullet).Node;

    public static Node Dress(Node node, string sprite, ParticleStyle[]? trail = null)
    {
        if (trail != null)
            node.Add(new ParticleEmitter(trail) { Layer = DrawLayer.Shots, PlaysOnEnable = true });
        return node.Add(new SpriteRenderer($"bullets/{sprite}") { Layer = DrawLayer.Shots }).Node;
    }
}
