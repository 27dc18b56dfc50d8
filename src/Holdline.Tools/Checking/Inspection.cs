using Holdline.Engine.Animation;
using Holdline.Engine.Drawing;
using Holdline.Engine.Storage;
using Holdline.Game.Core.Records;

namespace Holdline.Tools.Checking;

/// <summary>The content being checked, and what has been found wrong with it.</summary>
public sealed class Inspection(ContentFolder content, DesignData design)
{
    public ContentFolder Content { get; } = content;

    public DesignData Design { get; } = design;

    public SpriteLibrary Sprites { get; } = new(content);

    public RigLibrary Rigs => field ??= new RigLibrary(Content, Sprites);

    public List<string> Problems { get; } = [];

    /// <summary>A row of a file, such as "level 5, turn 2", to make demands on.</summary>
    public Place At(string file, string row) => new(Problems, file, row);

    /// <summary>Runs rules and returns the problems. A file that one rule cannot read does not stop the others.</summary>
    public List<string> Run(params IEnumerable<IRule> rules)
    {
        foreach (var rule in rules)
            Attempt(() => rule.Check(this));
        return Problems;
    }

    /// <summary>Runs a check, and notes a file that it cannot read: once, however many checks trip over it.</summary>
    public void Attempt(Action check)
    {
        try
        {
            check();
        }
        catch (ContentException e)
        {
            if (!Problems.Contains(e.Message))
                Problems.Add(e.Message);
        }
    }
}
