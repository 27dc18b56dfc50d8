using System.Text;
using Holdline.Desktop.Files;

namespace Holdline.Desktop;

/// <summary>
/// Where the game prints: its standard output and error, made safe. A line that they cannot take, as on a full disk or a
/// closed pipe, is dropped, for nothing that the game says about itself is worth stopping it for.
/// </summary>
internal sealed class Terminal(TextWriter writer) : TextWriter
{
    public override Encoding Encoding => writer.Encoding;

    public override IFormatProvider FormatProvider => writer.FormatProvider;

    /// <summary>Makes the process's standard output and error drop what they cannot take.</summary>
    public static void Install()
    {
        Console.SetOut(new Terminal(Console.Out));
        Console.SetError(new Terminal(Console.Error));
    }

    public override void Write(char value) => Try(() => writer.Write(value));

    public override void Write(char[] buffer, int index, int count) => Try(() => writer.Write(buffer, index, count));

    public override void Write(ReadOnlySpan<char> buffer)
    {
        var text = buffer.ToString();
        Try(() => writer.Write(text));
    }

    public override void Write(string? value) => Try(() => writer.Write(value));

    public override void WriteLine(string? value) => Try(() => writer.WriteLine(value));

    public override void WriteLine(ReadOnlySpan<char> buffer)
    {
        var text = buffer.ToString();
        Try(() => writer.WriteLine(text));
    }

    public override void WriteLine() => Try(writer.WriteLine);

    public override void Flush() => Try(writer.Flush);

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            Try(writer.Dispose);
        base.Dispose(disposing);
    }

    private static void Try(Action write)
    {
        try
        {
            write();
        }
        catch (Exception e) when (Disk.IsFault(e))
        {
            // The line is lost, and there is nowhere left to say so.
        }
    }
}
