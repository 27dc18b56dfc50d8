namespace Holdline.Game.Core.Services;

/// <summary>Carries word of trouble from the preference store, on any thread, to the notice that tells the player.</summary>
public sealed class SaveReports
{
    private readonly Lock gate = new();
    private readonly List<SaveTrouble> waiting = [];
    private readonly HashSet<SaveTrouble> withdrawn = [];

    public void Report(SaveTrouble trouble)
    {
        lock (gate)
        {
            waiting.Add(trouble);
            withdrawn.Remove(trouble);
        }
    }

    /// <summary>The trouble is over: a report of it that waits is dropped, and one on show is to be taken down.</summary>
    public void Withdraw(SaveTrouble trouble)
    {
        lock (gate)
        {
            waiting.RemoveAll(report => report == trouble);
            withdrawn.Add(trouble);
        }
    }

    public bool TryTake(out SaveTrouble trouble)
    {
        lock (gate)
        {
            trouble = waiting.FirstOrDefault();
            if (waiting.Count == 0)
                return false;

            waiting.RemoveAt(0);
            withdrawn.Remove(trouble);
            return true;
        }
    }

    /// <summary>Whether a trouble that was taken has been withdrawn since; each withdrawal is told once.</summary>
    public bool TryTakeWithdrawal(SaveTrouble trouble)
    {
        lock (gate)
            return withdrawn.Remove(trouble);
    }
}
