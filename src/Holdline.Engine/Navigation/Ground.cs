namespace Holdline.Engine.Navigation;

/// <summary>The walkable area, as rooms that overlap wherever one can walk from one into the next.</summary>
internal sealed class Ground
{
    private const float Tolerance = 1e-3f;
    private const int Unreached = -1;

    private readonly Rect[] rooms;

    public Ground(IEnumerable<Rect> areas)
    {
        // A body must fit wholly into one room, so every seam gets a room that spans it.
        var all = new List<Rect>();
        var waiting = new Queue<Rect>(areas);
        while (waiting.TryDequeue(out var room))
        {
            if (room.Size is not { X: > 0, Y: > 0 } || all.Exists(other => Covers(other, room)))
                continue;

            all.RemoveAll(other => Covers(room, other));
            foreach (var other in all.Where(other => Meet(room, other)))
            {
                var shared = room.Intersect(other);
                var (min, max) = (Vector2.Min(room.Min, other.Min), Vector2.Max(room.Max, other.Max));
                waiting.Enqueue(new Rect(min.X, shared.Min.Y, max.X, shared.Max.Y));
                waiting.Enqueue(new Rect(shared.Min.X, min.Y, shared.Max.X, max.Y));
            }

            all.Add(room);
        }

        rooms = [.. all];
    }

    public bool IsEmpty => rooms.Length == 0;

    /// <summary>The nearest point at which a body is wholly on the ground; the point itself if there is no ground.</summary>
    public Vector2 Nearest(Vector2 point, float radius)
    {
        var (best, least) = (point, double.MaxValue);
        for (var i = 0; i < rooms.Length && least > 0; i++)
        {
            var candidate = Clamp(point, Floor(i, radius));
            var distance = DistanceSquared(point, candidate);
            if (distance < least)
                (best, least) = (candidate, distance);
        }

        return best;
    }

    /// <summary>Where to head now, and the reachable point nearest to the destination, where the way ends.</summary>
    public (Vector2 Next, Vector2 End) Route(Vector2 from, Vector2 destination, float radius)
    {
        Span<int> cameFrom = stackalloc int[rooms.Length];
        var (last, end, least) = (Unreached, from, double.MaxValue);
        foreach (var room in Explore(from, radius, cameFrom, stackalloc int[rooms.Length]))
        {
            var candidate = Clamp(destination, Floor(room, radius));
            var distance = DistanceSquared(destination, candidate);
            if (distance < least)
                (last, end, least) = (room, candidate, distance);
        }

        var next = end;
        for (var room = last; room != Unreached && cameFrom[room] != room; room = cameFrom[room])
            next = Through(Floor(room, radius).Intersect(Floor(cameFrom[room], radius)), from, next);
        return (next, end);
    }

    /// <summary>The target itself if the straight line to it passes the doorway, else the doorway's best corner.</summary>
    private static Vector2 Through(Rect doorway, Vector2 from, Vector2 target)
    {
        var (best, least, onLeft) = (target, float.MaxValue, 0);
        for (var i = 0; i < 4; i++)
        {
            var corner = new Vector2(i < 2 ? doorway.Min.X : doorway.Max.X, i % 2 == 0 ? doorway.Min.Y : doorway.Max.Y);
            onLeft += Vector2.Dot((target - from).Left, corner - from) > 0 ? 1 : 0;
            var length = Vector2.Distance(from, corner) + Vector2.Distance(corner, target);
            if (length < least)
                (best, least) = (corner, length);
        }

        var span = new Rect(Vector2.Min(from, target), Vector2.Max(from, target));
        return onLeft is > 0 and < 4 && Meet(span, doorway) ? target : best;
    }

    private static Vector2 Clamp(Vector2 point, Rect area) => Vector2.ClampNative(point, area.Min, area.Max);

    // Single precision cannot tell which of two points is nearer to a very far one.
    private static double DistanceSquared(Vector2 a, Vector2 b)
    {
        var (x, y) = ((double)a.X - b.X, (double)a.Y - b.Y);
        return x * x + y * y;
    }

    private static bool Covers(Rect outer, Rect inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);

    private static bool Meet(Rect a, Rect b) => a.Overlaps(Rect.Around(b.Center, b.Size + new Vector2(Tolerance)));

    /// <summary>Lists the reachable rooms, those with the fewest doorways first. A starting room comes from itself.</summary>
    private Span<int> Explore(Vector2 from, float radius, Span<int> cameFrom, Span<int> order)
    {
        var count = 0;
        for (var room = 0; room < rooms.Length; room++)
        {
            cameFrom[room] = Meet(Floor(room, radius), new Rect(from, from)) ? room : Unreached;
            if (cameFrom[room] == room)
                order[count++] = room;
        }

        for (var i = 0; i < count; i++)
        {
            for (var room = 0; room < rooms.Length; room++)
            {
                if (cameFrom[room] != Unreached || !Meet(Floor(room, radius), Floor(order[i], radius)))
                    continue;

                cameFrom[room] = order[i];
                order[count++] = room;
            }
        }

        return order[..count];
    }

    /// <summary>Where in a room a body's centre may be: its middle line, if the room is too narrow.</summary>
    private Rect Floor(int room, float radius)
    {
        var margin = Vector2.MinNative(new Vector2(radius), rooms[room].Size / 2);
        return new Rect(rooms[room].Min + margin, rooms[room].Max - margin);
    }
}
