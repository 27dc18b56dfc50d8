using System.Collections.Concurrent;
using Holdline.Engine.Drawing;
using Holdline.Engine.Storage;
using Holdline.Tools.Gallery;

namespace Holdline.Tools.Tests.Gallery;

/// <summary>
/// A small darkroom for the shipped content, on the one thread that a process may draw on. At this size the pictures
/// cost little; what the scenes play takes the time.
/// </summary>
public sealed class DarkroomFixture : IDisposable
{
    public const int Width = 180;

    private readonly BlockingCollection<Task> work = [];
    private Darkroom? darkroom;

    public DarkroomFixture() => new Thread(() =>
    {
        foreach (var task in work.GetConsumingEnumerable())
            task.RunSynchronously();
    })
    { IsBackground = true }.Start();

    public void Run(Action<Darkroom> test) =>
        OnThread(() => test(darkroom ??= new Darkroom(ContentFolder.Locate(), Width, Width * Screen.Height / Screen.Width)));

    public void Dispose()
    {
        OnThread(() => darkroom?.Dispose());
        work.CompleteAdding();
    }

    private void OnThread(Action action)
    {
        var task = new Task(action, TaskCreationOptions.RunContinuationsAsynchronously);
        work.Add(task);

        // Waiting on the task itself might run it on this thread.
        ((IAsyncResult)task).AsyncWaitHandle.WaitOne();
        task.GetAwaiter().GetResult();
    }
}
