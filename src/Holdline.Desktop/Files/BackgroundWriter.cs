using Holdline.Engine;

namespace Holdline.Desktop.Files;

/// <summary>
/// Writes one file on a thread of its own. Requests that pile up behind a slow disk become one write, and a write
/// that fails is tried again until it succeeds: every second, or at the next request while a folder is in the way.
/// </summary>
internal sealed class BackgroundWriter : IDisposable
{
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(1);

    private readonly AutoResetEvent wake = new(false);
    private readonly string path;
    private readonly Action write;
    private readonly Action<Exception>? onFailing;
    private readonly Action? onWorking;
    private readonly Thread thread;
    private volatile bool isClosing;
    private int isRequested;
    private bool isFailing;

    /// <summary>The last failure was a folder in the way, which no timed retry can get past.</summary>
    private bool isBlocked;

    /// <param name="path">The file's name in the log.</param>
    /// <param name="write">Writes whatever is the latest by then.</param>
    /// <param name="onFailing">Called at the start of each spell of failures, and again if its cause changes.</param>
    /// <param name="onWorking">Called when a spell of failures ends in a write that succeeds.</param>
    public BackgroundWriter(string path, Action write, Action<Exception>? onFailing = null, Action? onWorking = null)
    {
        (this.path, this.write, this.onFailing, this.onWorking) = (path, write, onFailing, onWorking);
        thread = new Thread(Run) { IsBackground = true, Name = Path.GetFileName(path) };
        thread.Start();
    }

    public void Request()
    {
        Interlocked.Exchange(ref isRequested, 1);
        wake.Set();
    }

    /// <summary>Waits for one last try at whatever is still unwritten.</summary>
    public void Dispose()
    {
        if (isClosing)
            return;

        isClosing = true;
        wake.Set();
        thread.Join();
    }

    private void Run()
    {
        for (var isLast = false; !isLast;)
        {
            var isRetrying = isFailing && !isBlocked;
            wake.WaitOne(isRetrying ? RetryDelay : Timeout.InfiniteTimeSpan);
            isLast = isClosing;
            if (Interlocked.Exchange(ref isRequested, 0) == 1 || isRetrying || (isFailing && isLast))
                TryWrite();
        }
    }

    private void TryWrite()
    {
        try
        {
            write();
            if (!isFailing)
                return;

            (isFailing, isBlocked) = (false, false);
            Log.Info($"{path} can be written again.");
            onWorking?.Invoke();
        }
        catch (Exception e) when (Disk.IsFault(e))
        {
            var wasBlocked = isBlocked;
            isBlocked = e is FolderInTheWayException;
            if (isFailing && isBlocked == wasBlocked)
                return;

            isFailing = true;
            Log.Warning(isBlocked
                ? $"{path} cannot be written, and will be tried again at the next change: {e.Message}."
                : $"{path} cannot be written, and will be tried again: {e.Message}");
            onFailing?.Invoke(e);
        }
    }
}
