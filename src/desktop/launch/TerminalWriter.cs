using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace PrismPush.Desktop;

/// <summary>
/// Writes to the terminal what it takes, and drops what it cannot: the terminal is a courtesy, and output sent to a full
/// disk or to a device that refuses it must not stop the game, whose log file keeps everything.
/// </summary>
internal sealed class TerminalWriter(TextWriter terminal) : TextWriter
{
    public override Encoding Encoding => terminal.Encoding;

    public override IFormatProvider FormatProvider => terminal.FormatProvider;

    [AllowNull]
    public override string NewLine { get => terminal.NewLine; set => terminal.NewLine = value; }

    /// <summary>Has the program's output and error stream drop what they cannot write, whoever writes to them.</summary>
    public static void Guard()
    {
        Console.SetOut(new TerminalWriter(Console.Out));
        Console.SetError(new TerminalWriter(Console.Error));
    }

    public override void Write(char value) => Try(static (writer, value) => writer.Write(value), value);

    public override void Write(string? value) => Try(static (writer, value) => writer.Write(value), value);

    public override void Write(char[] buffer, int index, int count) =>
        Try(static (writer, part) => writer.Write(part.buffer, part.index, part.count), (buffer, index, count));

    // Whole, so that a line reaches the terminal in one write or not at all.
    public override void WriteLine(string? value) => Try(static (writer, value) => writer.WriteLine(value), value);

    public override void Flush() => Try(static (writer, _) => writer.Flush(), 0);

    private void Try<T>(Action<TextWriter, T> write, T value)
    {
        try
        {
            write(terminal, value);
        }
        catch (IOException)
        {
            // Left out: each later write tries again, since the disk may have room by then.
        }
    }
}
