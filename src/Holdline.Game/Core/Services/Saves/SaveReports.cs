using System.Collections.Concurrent;

namespace Holdline.Game.Core.Services;

/// <summary>Carries word of trouble from the preference store, on any thread, to the notice that tells the player.</summary>
public sealed class SaveReports
{
    private readonly ConcurrentQueue<SaveTrouble> troubles = new();

    public void Report(SaveTrouble trouble) => troubles.Enqueue(trouble);

    public bool TryTake(out SaveTrouble trouble) => troubles.TryDequeue(out trouble);
}
