using System.Collections.Concurrent;
using System.Text;

namespace PrismPush.Desktop;

/// <summary>
/// Writes to the terminal what it takes, and drops what it cannot: the terminal is a courtesy, and output sent to a full
/// disk, to a device that refuses it or to a pipe that nobody reads must not stop the game, whose log file keeps everything.
/// </summary>
/// <remarks>
/// The writing itself happens on a thread of its own, so that a terminal that blocks holds up only that thread; while it
/// does, what is written waits in a queue of limited length, and what finds the queue full is dropped. No other thread
/// touches the terminal, not even for its line ending: the console's writer holds its own lock while it writes, and takes
/// the program's output stream's lock too, which a caller here holds; a caller that waited for the writer's lock would
/// wait for that thread while that thread waits for the caller.
/// </remarks>
internal sealed class TerminalWriter : TextWriter
{
    /// <summary>How many writes may wait for a terminal that takes nothing, a few screens' worth.</summary>
    internal const int MostWaiting = 1000;

    /// <summary>How long the end of the program waits for the terminal to take what is still waiting.</summary>
    private static readonly TimeSpan LongestDrain = TimeSpan.FromSeconds(1);

    private readonly TextWriter _terminal;
    private readonly BlockingCollection<object> _waiting = new(MostWaiting);

    public TerminalWriter(TextWriter terminal)
        : base(terminal.FormatProvider)
    {
        (_terminal, Encoding) = (terminal, terminal.Encoding);
        CoreNewLine = terminal.NewLine.ToCharArray();
        new Thread(WriteWhatWaits) { Name = "Terminal", IsBackground = true }.Start();
    }

    public override Encoding Encoding { get; }

    /// <summary>Has the program's output and error stream drop what they cannot write, whoever writes to them.</summary>
    public static void Guard()
    {
        TerminalWriter[] writers = [new(Console.Out), new(Console.Error)];
        Console.SetOut(writers[0]);
        Console.SetError(writers[1]);

        // What the program said last, such as why it stops, should still reach a terminal that takes it.
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Array.ForEach(writers, writer => writer.Drain(LongestDrain));
    }

    public override void Write(char value) => Enqueue(value.ToString());

    public override void Write(string? value)
    {
        if (!string.IsNullOrEmpty(value))
        {
            Enqueue(value);
        }
    }

    public override void Write(char[] buffer, int index, int count) => Enqueue(new string(buffer, index, count));

    // Whole, so that a line reaches the terminal in one write or not at all.
    public override void WriteLine(string? value) => Enqueue(value + NewLine);

    /// <summary>Waits until the terminal has taken, or dropped, all that was written before, or until the time is up.</summary>
    /// <returns>Whether nothing was left waiting.</returns>
    public bool Drain(TimeSpan longest)
    {
        using var drained = new ManualResetEventSlim();
        try
        {
            return _waiting.TryAdd(drained, longest) && drained.Wait(longest);
        }
        catch (InvalidOperationException)
        {
            return true;
        }
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            _waiting.CompleteAdding();
        }

        base.Dispose(disposing);
    }

    private void Enqueue(string text)
    {
        try
        {
            _waiting.TryAdd(text);
        }
        catch (InvalidOperationException)
        {
            // Written after the end: there is no terminal to take it any more.
        }
    }

    private void WriteWhatWaits()
    {
        foreach (var item in _waiting.GetConsumingEnumerable())
        {
            if (item is ManualResetEventSlim drained)
            {
                Try(static (writer, _) => writer.Flush(), 0);
                SetUnlessGone(drained);
            }
            else
            {
                Try(static (writer, text) => writer.Write(text), (string)item);
            }
        }

        _waiting.Dispose();
    }

    private void Try<T>(Action<TextWriter, T> write, T value)
    {
        try
        {
            write(_terminal, value);
        }
        catch (IOException)
        {
            // Left out: each later write tries again, since the disk may have room by then.
        }
    }

    // One who waited in vain has let the event go.
    private static void SetUnlessGone(ManualResetEventSlim drained)
    {
        try
        {
            drained.Set();
        }
        catch (ObjectDisposedException)
        {
        }
    }
}
