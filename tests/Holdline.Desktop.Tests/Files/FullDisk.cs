namespace Holdline.Desktop.Tests.Files;

/// <summary>
/// A disk with room for so many bytes more. A write that goes past the room puts in what fits and then fails as a full
/// disk does. A buffered file, as the system's are by default, keeps what is written until it is flushed, and keeps
/// what did not fit for the next flush. Cutting a file shorter gives the room back.
/// </summary>
internal sealed class FullDisk(long room)
{
    /// <summary>The system's number for a disk with no room left.</summary>
    private const int NoSpace = 28;

    private readonly Lock gate = new();

    public long Room
    {
        get
        {
            lock (gate)
                return room;
        }
        set
        {
            lock (gate)
                room = value;
        }
    }

    /// <summary>The files opened through this disk, in turn.</summary>
    public List<string> Opened { get; } = [];

    public Stream Create(string path) => Wrap(path, File.Create(path));

    /// <summary>Opens a file to write in, unbuffered.</summary>
    public Stream Open(string path) =>
        Wrap(path, new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.Read, bufferSize: 0), isBuffered: false);

    /// <summary>Puts a file that is open for writing on this disk.</summary>
    public Stream Wrap(string path, Stream file, bool isBuffered = true)
    {
        lock (gate)
            Opened.Add(path);
        return new Filling(this, file, path, isBuffered);
    }

    /// <summary>Takes as much of a write as there is room for. Writes here only ever add to the end of a file.</summary>
    private int Take(int wanted)
    {
        lock (gate)
        {
            var taken = (int)Math.Min(wanted, room);
            room -= taken;
            return taken;
        }
    }

    private void GiveBack(long bytes)
    {
        lock (gate)
            room += bytes;
    }

    private sealed class Filling(FullDisk disk, Stream file, string path, bool isBuffered) : Stream
    {
        private readonly MemoryStream pending = new();

        public override bool CanRead => false;

        public override bool CanSeek => file.CanSeek;

        public override bool CanWrite => true;

        public override long Length => file.Length + pending.Length;

        public override long Position
        {
            get => file.Position + pending.Length;
            set => throw new NotSupportedException();
        }

        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            pending.Write(buffer);
            if (!isBuffered)
                Flush();
        }

        public override void Flush()
        {
            var bytes = pending.ToArray();
            var taken = disk.Take(bytes.Length);
            file.Write(bytes, 0, taken);
            file.Flush();
            pending.SetLength(0);
            if (isBuffered)
                pending.Write(bytes, taken, bytes.Length - taken);
            if (taken < bytes.Length)
                throw new IOException($"No space left on device : '{path}'", NoSpace);
        }

        public override void SetLength(long value)
        {
            Flush();
            if (value < file.Length)
                disk.GiveBack(file.Length - value);
            file.SetLength(value);
        }

        public override long Seek(long offset, SeekOrigin origin)
        {
            Flush();
            return file.Seek(offset, origin);
        }

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            try
            {
                if (disposing)
                    Flush();
            }
            finally
            {
                if (disposing)
                    file.Dispose();
                base.Dispose(disposing);
            }
        }
    }
}
