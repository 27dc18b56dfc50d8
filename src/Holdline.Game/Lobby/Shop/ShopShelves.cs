using static System.FormattableString;

namespace Holdline.Game.Lobby.Shop;

/// <summary>Stacks the shop's sections down a scrolled content, which grows to hold them.</summary>
internal sealed class ShopShelves(Node content)
{
    private const float Width = 1020;
    private const float Gap = 20;
    private const float HeadingHeight = 150;

    /// <summary>How far down the next section starts.</summary>
    public float Depth => content.Size.Y;

    /// <summary>Adds a ribbon with a title and returns the node of its section.</summary>
    public Node Section(string name)
    {
        var section = content.Child(name);
        section.Ribbon("Shop_" + name, 0, Take(HeadingHeight) - 18, 640);
        return section;
    }

    /// <summary>Adds equal places in centred lines, named by their index, and fills each.</summary>
    public List<T> Fill<T>(Node section, string name, int count, int columns, float height, Func<Node, int, T> build)
    {
        var step = (Width + Gap) / columns;
        var built = new List<T>();
        foreach (var line in Enumerable.Range(0, count).Chunk(columns))
        {
            var y = Take(height + Gap);
            foreach (var id in line)
            {
                var x = (id % columns - (line.Length - 1) / 2f) * step;
                built.Add(build(section.Box(Invariant($"{name}{id}"), x, y, step - Gap, height), id));
            }
        }

        return built;
    }

    /// <summary>Lengthens the content and returns the y of the new stretch's middle.</summary>
    public float Take(float height)
    {
        content.Size += new Vector2(0, height);
        return height / 2 - Depth;
    }
}
