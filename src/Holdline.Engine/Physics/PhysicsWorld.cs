using System.Runtime.InteropServices;

namespace Holdline.Engine.Physics;

/// <summary>Finds which colliders touch, and tells them in the order in which they were switched on.</summary>
public sealed class PhysicsWorld
{
    // Switching off leaves a hole until the next step, which is what drops the contacts still queued in this one.
    private readonly List<Collider?> colliders = [];
    private readonly List<Shape> shapes = [];
    private readonly List<int> touching = [];
    private readonly LayeredGrid grid = new();

    /// <summary>Replaces the results with the colliders on the mask's layers that overlap an upright box right now.</summary>
    public void OverlapBox(Vector2 center, Vector2 size, int mask, List<Collider> results)
    {
        // The grid is as old as the last step, and queries are too rare to be worth rebuilding it.
        var box = new Shape(center, Vector2.UnitX, size / 2, 0);
        results.Clear();
        foreach (var collider in colliders)
        {
            if (collider != null && (collider.Layer & mask) != 0 && box.Overlaps(collider.Measure()))
                results.Add(collider);
        }
    }

    internal void Add(Collider collider)
    {
        collider.Slot = colliders.Count;
        colliders.Add(collider);
    }

    internal void Remove(Collider collider) => colliders[collider.Slot] = null;

    internal void Step()
    {
        TakeSnapshot();
        for (var slot = 0; slot < shapes.Count; slot++)
        {
            if (colliders[slot] is not { } collider)
                continue;

            FindTouching(slot, collider.Mask);
            EndLostContacts(collider);
            ReportContacts(slot, collider);
        }
    }

    /// <summary>A step judges all shapes as they were when it began, wherever its listeners move them.</summary>
    private void TakeSnapshot()
    {
        shapes.Clear();
        grid.Clear();
        for (var i = 0; i < colliders.Count; i++)
        {
            if (colliders[i] is not { } collider)
                continue;

            var shape = collider.Measure();
            collider.Slot = shapes.Count;
            colliders[collider.Slot] = collider;
            shapes.Add(shape);
            grid.Add(collider.Slot, shape.Bounds, collider.Layer);
        }

        colliders.RemoveRange(shapes.Count, colliders.Count - shapes.Count);
        grid.Build();
    }

    private void FindTouching(int slot, int mask)
    {
        touching.Clear();
        if (mask == 0)
            return;

        var all = CollectionsMarshal.AsSpan(shapes);
        foreach (var other in grid.Query(all[slot].Bounds, mask))
        {
            if (all[slot].Overlaps(all[other]) && colliders[other]?.Node != colliders[slot]?.Node)
                touching.Add(other);
        }

        touching.Sort();
    }

    private void EndLostContacts(Collider collider)
    {
        // A listener may end further contacts, so the list can shrink by more than one.
        var touched = collider.Touched;
        for (var i = touched.Count - 1; i >= 0; i = Math.Min(i, touched.Count) - 1)
        {
            if (!touching.Contains(touched[i].Slot))
                collider.Exit(touched[i]);
        }
    }

    private void ReportContacts(int slot, Collider collider)
    {
        foreach (var otherSlot in touching)
        {
            if (colliders[slot] == null || colliders[otherSlot] is not { } other)
                continue;

            if (!collider.Touches(other))
                collider.Enter(other);
            if (colliders[slot] != null && colliders[otherSlot] != null)
                collider.Stay(other);
        }
    }
}
