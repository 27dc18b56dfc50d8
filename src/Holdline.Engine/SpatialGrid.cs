using System.Runtime.InteropServices;

namespace Holdline.Engine;

/// <summary>
/// Finds rectangles near a place: clear, add, build, then query. Each is filed once, in the cell of its centre, and
/// queries reach further to make up for it. Allocates only to grow.
/// </summary>
internal sealed class SpatialGrid
{
    private const int MostCellsAcross = 64;

    // Anything larger would widen every query, so it is kept in a list that every query reads.
    private const float LargestFiledSize = 3;

    private readonly List<Entry> small = [];
    private readonly List<Entry> large = [];
    private readonly int[] cellStarts = new int[MostCellsAcross * MostCellsAcross + 2];
    private Entry[] filed = [];
    private int[] found = [];
    private Vector2 origin;
    private Vector2 cellsPerUnit;
    private Vector2 reach;
    private int columns;
    private int rows;

    public void Clear()
    {
        small.Clear();
        large.Clear();
    }

    public void Add(int id, Rect bounds) =>
        (bounds.Size is { X: <= LargestFiledSize, Y: <= LargestFiledSize } ? small : large).Add(new Entry(bounds, id));

    /// <summary>Sorts the entries by cell, so that a row of cells is one run of memory.</summary>
    public void Build()
    {
        if (found.Length < small.Count + large.Count)
        {
            found = new int[2 * (small.Count + large.Count)];
            filed = new Entry[found.Length];
        }

        FitToEntries();
        var starts = cellStarts.AsSpan(0, columns * rows + 2);
        starts.Clear();
        foreach (var entry in small)
            starts[CellOf(entry) + 2]++;
        for (var i = 1; i < starts.Length; i++)
            starts[i] += starts[i - 1];
        foreach (var entry in small)
            filed[starts[CellOf(entry) + 1]++] = entry;
    }

    /// <summary>The ids of the entries that overlap an area; valid until the next query.</summary>
    public ReadOnlySpan<int> Query(Rect area)
    {
        var limits = new Vector4(area.Max.X, area.Max.Y, -area.Min.X, -area.Min.Y);
        var count = Collect(CollectionsMarshal.AsSpan(large), limits, 0);
        if (small.Count == 0)
            return found.AsSpan(0, count);

        var (left, bottom) = Locate(area.Min - reach);
        var (right, top) = Locate(area.Max + reach);
        for (var row = bottom * columns; row <= top * columns; row += columns)
            count = Collect(filed.AsSpan(cellStarts[row + left]..cellStarts[row + right + 1]), limits, count);
        return found.AsSpan(0, count);
    }

    private int Collect(ReadOnlySpan<Entry> entries, Vector4 limits, int count)
    {
        var ids = found;
        foreach (ref readonly var entry in entries)
        {
            // Free of branches, because in a crowd the outcome is a coin toss.
            ids[count] = entry.Id;
            count += Vector4.LessThanAll(entry.Edges, limits) ? 1 : 0;
        }

        return count;
    }

    private void FitToEntries()
    {
        var min = small.Count > 0 ? small[0].Center : Vector2.Zero;
        var max = min;
        reach = Vector2.Zero;
        foreach (var entry in small)
        {
            min = Vector2.MinNative(min, entry.Center);
            max = Vector2.MaxNative(max, entry.Center);
            reach = Vector2.MaxNative(reach, entry.Center - entry.Edges.AsVector2());
        }

        origin = min;
        cellsPerUnit = Vector2.One / Vector2.Max(Vector2.One, (max - min) / MostCellsAcross);
        (columns, rows) = (MostCellsAcross, MostCellsAcross);
        var (lastColumn, lastRow) = Locate(max);
        (columns, rows) = (lastColumn + 1, lastRow + 1);
    }

    private int CellOf(in Entry entry)
    {
        var (column, row) = Locate(entry.Center);
        return row * columns + column;
    }

    private (int Column, int Row) Locate(Vector2 point)
    {
        var cell = (point - origin) * cellsPerUnit;
        return (Math.Clamp((int)cell.X, 0, columns - 1), Math.Clamp((int)cell.Y, 0, rows - 1));
    }

    private readonly struct Entry(Rect bounds, int id)
    {
        /// <summary>The far edges are negated, so that one comparison of all four tells whether two rectangles overlap.</summary>
        public readonly Vector4 Edges = new(bounds.Min.X, bounds.Min.Y, -bounds.Max.X, -bounds.Max.Y);
        public readonly Vector2 Center = bounds.Center;
        public readonly int Id = id;
    }
}
