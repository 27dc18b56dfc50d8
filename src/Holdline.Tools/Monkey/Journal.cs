namespace Holdline.Tools.Monkey;

/// <summary>What the monkey has done: how often each thing, and the last few in order, to explain a failure.</summary>
public sealed class Journal
{
    private const int Remembered = 12;

    private readonly Dictionary<string, int> counts = [];
    private readonly Queue<string> recent = [];

    public int Actions { get; private set; }

    /// <summary>The time played, pauses included.</summary>
    public double Seconds { get; set; }

    public IEnumerable<string> Recent => recent;

    public int TimesDone(string action) => counts.GetValueOrDefault(action);

    public void Note(string action)
    {
        Actions++;
        counts[action] = TimesDone(action) + 1;
        recent.Enqueue(FormattableString.Invariant($"{Seconds,8:F2} s  {action}"));
        if (recent.Count > Remembered)
            recent.Dequeue();
    }
}
