namespace Holdline.Engine.Physics;

/// <summary>A grid for each layer, so that a collider never looks at the crowd of its own side.</summary>
internal sealed class LayeredGrid
{
    private readonly List<(int Layer, SpatialGrid Grid)> grids = [];
    private readonly List<int> found = [];

    public void Clear()
    {
        foreach (var (_, grid) in grids)
            grid.Clear();
    }

    public void Add(int id, Rect bounds, int layer)
    {
        var index = 0;
        while (index < grids.Count && grids[index].Layer != layer)
            index++;
        if (index == grids.Count)
            grids.Add((layer, new SpatialGrid()));
        grids[index].Grid.Add(id, bounds);
    }

    public void Build()
    {
        foreach (var (_, grid) in grids)
            grid.Build();
    }

    /// <summary>The ids of the entries on a mask's layers that overlap an area; valid until the next query.</summary>
    public List<int> Query(Rect area, int mask)
    {
        found.Clear();
        foreach (var (layer, grid) in grids)
        {
            if ((layer & mask) == 0)
                continue;
            foreach (var id in grid.Query(area))
                found.Add(id);
        }

        return found;
    }
}
