using Holdline.Engine.Drawing;
using Holdline.Engine.Scenes;
using Holdline.Engine.Storage;
using Holdline.Engine.Ui;

namespace Holdline.Engine.Tests;

/// <summary>The base of tests that write their own content. It starts with three squares: the sprites a, b and c.</summary>
public abstract class ScratchStage : TestStage
{
    private readonly Painter painter = new();

    protected ScratchStage()
        : base(Options() with { Content = new ContentFolder(Directory.CreateTempSubdirectory("holdline").FullName) })
    {
        foreach (var name in new[] { "a", "b", "c" })
            Write($"art/{name}.svg", """<svg viewBox="-5 -5 10 10"/>""");
        Stage.Scene.Child("Camera").Add(new Camera { HalfHeight = 15, DrawsWorld = true });
    }

    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(Stage.Content.Root, recursive: true);
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, but got {actual}.");

    protected void Write(string file, string text)
    {
        var path = new FileInfo(Stage.Content.PathOf(file));
        path.Directory?.Create();
        File.WriteAllText(path.FullName, text);
    }

    protected Node NewCanvas(int order = 0) => Stage.Scene.Child("Canvas").Add(new Canvas { Order = order }).Node;

    protected DrawItem[] Paint() => painter.Paint(Stage).Items.ToArray();

    /// <summary>The names of the sprites drawn, back to front, as one text.</summary>
    protected string Painted() => string.Concat(Paint().Select(item => item.Sprite?.Name));

    /// <summary>The bytes that a second of frames allocates, drawing included, once all has warmed up.</summary>
    protected long GarbageOf(Action eachFrame)
    {
        long before = 0;
        for (var frame = 0; frame < 240; frame++)
        {
            if (frame == 180)
                before = GC.GetAllocatedBytesForCurrentThread();
            eachFrame();
            Stage.Step(Frame);
            painter.Paint(Stage);
        }

        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
