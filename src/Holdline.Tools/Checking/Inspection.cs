using Holdline.Engine.Animation;
using Holdline.Engine.Drawing;
using Holdline.Engine.Scenes;
using Holdline.Engine.Storage;
using Holdline.Game;
using Holdline.Game.Core.Records;
using Holdline.Tools.Playing;

namespace Holdline.Tools.Checking;

/// <summary>The content being checked, and what has been found wrong with it.</summary>
/// <param name="sources">Where the records came from, when they are being made from sheets.</param>
public sealed class Inspection(ContentFolder content, DesignData design, IRecordSources? sources = null)
{
    public ContentFolder Content { get; } = content;

    public DesignData Design { get; } = design;

    public SpriteLibrary Sprites { get; } = new(content);

    public RigLibrary Rigs => field ??= new RigLibrary(Content, Sprites);

    /// <summary>One of everything that the game makes from a template, by path; none of it is on a stage.</summary>
    public IReadOnlyDictionary<string, Node> Specimens => field ??= BuildSpecimens();

    public IRecordSources? Sources { get; } = sources;

    public List<string> Problems { get; } = [];

    /// <summary>What is sound but may not be what the designer meant; it does not fail the content.</summary>
    public List<string> Notices { get; } = [];

    /// <summary>A row of a file, such as "level 5, turn 2", to make demands on.</summary>
    public Place At(string file, string row) => new(this, file, row);

    /// <summary>Runs rules and returns the problems. A file that one rule cannot read does not stop the others.</summary>
    public List<string> Run(params IEnumerable<IRule> rules)
    {
        foreach (var rule in rules)
            Attempt(() => rule.Check(this));
        return [.. Problems.Distinct()];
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

    /// <summary>A template that cannot be built is noted as a problem, and left out.</summary>
    private Dictionary<string, Node> BuildSpecimens()
    {
        using var stage = HoldlineGame.Start(
            new StageOptions { Content = Content, Store = new MemoryPreferenceStore(), Calendar = TimeProvider.System, Seed = 1 },
            new RecordingServices().Connect(),
            new GameOptions { Design = Design });
        var specimens = new Dictionary<string, Node>();
        foreach (var path in stage.Templates.Paths)
        {
            try
            {
                Attempt(() => specimens[path] = stage.Templates[path]());
            }
            catch (Exception e) when (e is ArgumentException or InvalidOperationException or IndexOutOfRangeException)
            {
                Problems.Add($"The template \"{path}\" cannot be built from the records: {e.Message}");
            }
        }
        return specimens;
    }
}
