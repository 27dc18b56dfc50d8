namespace Holdline.Engine.Navigation;

/// <summary>Floods a lattice around a blocked walker for the shortest way to a spot well beyond what blocks it.</summary>
internal sealed class DetourSearch(Barriers barriers)
{
    private const float Spacing = 0.25f;

    // In lattice steps: how far the search goes each way, and how far ahead counts as through.
    private const int Range = 30;
    private const int Beyond = 8;

    /// <summary>The first move may be this long, since short ones offer too few directions to leave a narrow wedge.</summary>
    private const int FirstMove = 3;

    /// <summary>Backward moves may brush obstacles: a walker can slide in by a crack that the lattice misses.</summary>
    private const float Graze = 0.08f;

    private const int Width = 2 * Range + 1;
    private const int Start = Range * Width + Range;
    private const int Unreached = -1;

    private readonly int[] cameFrom = new int[Width * Width];
    private readonly Queue<int> frontier = new(Width * Width);

    /// <summary>Gives the walker a detour, if there is one.</summary>
    public bool Plan(Walker walker, Ground ground)
    {
        Array.Fill(cameFrom, Unreached);
        cameFrom[Start] = Start;
        frontier.Clear();
        frontier.Enqueue(Start);
        while (frontier.TryDequeue(out var point))
        {
            if (point / Width < Range + Beyond)
            {
                Spread(point, walker, ground);
                continue;
            }

            for (; point != Start; point = cameFrom[point])
                walker.Detour.Add(Place(point, walker));
            return true;
        }

        return false;
    }

    private static Vector2 Place(int point, Walker walker) =>
        walker.Position + (walker.Aim * (point / Width - Range) + walker.Aim.Left * (point % Width - Range)) * Spacing;

    private void Spread(int point, Walker walker, Ground ground)
    {
        var (row, column) = Math.DivRem(point, Width);
        var move = point == Start ? FirstMove : 1;
        var from = Place(point, walker);

        // The rows ahead come first, so that of equally short ways the most forward one wins.
        for (var y = Math.Min(row + move, Width - 1); y >= Math.Max(row - move, 0); y--)
        {
            for (var x = Math.Max(column - move, 0); x <= Math.Min(column + move, Width - 1); x++)
            {
                var next = y * Width + x;
                if (cameFrom[next] != Unreached || (move == 1 && x != column && y != row))
                    continue;

                var to = Place(next, walker);
                var radius = y < row ? walker.Radius - Graze : walker.Radius;
                if (ground.Nearest(to, walker.Radius) != to || barriers.Block(from, to, radius))
                    continue;

                cameFrom[next] = point;
                frontier.Enqueue(next);
            }
        }
    }
}
