using System.Collections.Concurrent;
using Holdline.Engine.Scenes;
using Holdline.Engine.Storage;
using Holdline.Tools.Gallery;

namespace Holdline.Desktop.Tests.Rendering;

/// <summary>A live renderer with a few plain sprites, on the one thread that a process may draw on.</summary>
public sealed class RenderFixture : IDisposable
{
    private readonly BlockingCollection<Task> work = [];
    private readonly ContentFolder content = new(Directory.CreateTempSubdirectory("holdline-").FullName);
    private Darkroom? darkroom;

    public RenderFixture()
    {
        Directory.CreateDirectory(content.PathOf("art"));
        Write("halves", "", """<path d="M-50-50h50v100h-50z" fill="#f00"/><path d="M0-50h50v100h-50z" fill="#00f"/>""");
        Write("frame", "data-slice='21 21 21 21'",
            """<path d="M-50-50h100v100h-100z" fill="#f00"/><path d="M-29-29h58v58h-58z" fill="#0f0"/>""");
        Write("broken", "", "<g><path></g>");
        new Thread(() =>
        {
            foreach (var task in work.GetConsumingEnumerable())
                task.RunSynchronously();
        })
        { IsBackground = true }.Start();
    }

    /// <summary>Runs a test on a bare stage. The picture is 740 x 960: half size, with a bar of 100 on each side.</summary>
    public void Run(Action<Stage, Darkroom> test) => OnThread(() =>
    {
        using var stage = Studio.BareStage(content);
        test(stage, darkroom ??= new Darkroom(content, 740, 960, drawsStills: false));
    });

    public void Dispose()
    {
        OnThread(() => darkroom?.Dispose());
        work.CompleteAdding();
        Directory.Delete(content.Root, recursive: true);
    }

    private void OnThread(Action action)
    {
        var task = new Task(action, TaskCreationOptions.RunContinuationsAsynchronously);
        work.Add(task);

        // Waiting on the task itself might run it on this thread.
        ((IAsyncResult)task).AsyncWaitHandle.WaitOne();
        task.GetAwaiter().GetResult();
    }

    private void Write(string name, string attributes, string shapes) => File.WriteAllText(
        content.PathOf($"art/{name}.svg"),
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -50 100 100" {attributes}>{shapes}</svg>""");
}
