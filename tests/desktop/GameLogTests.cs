/*
 * Checks the game's log from the file on disk to the terminal. GameLog sends each line to a
 * LogFile and, by its level and the verbose setting, to the output or the errors; TerminalWriter
 * passes terminal lines on from a thread of its own, so a test must call Drain, or dispose the
 * log, before it reads what was shown. The nested Terminal plays a device that is full, unread or
 * locked. Log files go to a temporary folder.
 */
using Microsoft.Extensions.Logging;
using PrismPush.Desktop;

namespace PrismPush.Tests;

public sealed class GameLogTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test and each row of a theory, so each has a folder of
    /// its own and no older runs in it.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("prism-push-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Each_run_keeps_its_whole_log_beside_those_of_the_four_runs_before_it()
    {
        for (var run = 1; run <= 7; run++)
        {
            // Disposed at the end of each turn, so one run's file is closed before the next run
            // starts.
            using var log = GameLog.Start(_folder, TimeProvider.System, isVerbose: false, TextWriter.Null, TextWriter.Null);
            log.LogInformation("run {Run}", run);
            log.LogInformation("done");
        }

        // Zero steps back is the newest run, so the numbers come out falling: 7 down to 3 for five
        // kept runs.
        var kept = Enumerable.Range(0, LogFile.KeptRuns).Select(back => File.ReadAllLines(LogFile.PathOf(_folder, back)));
        Assert.Equal([7, 6, 5, 4, 3], kept.Select(lines => int.Parse(lines[0].Split("info: run ")[1])));
        // Runs 1 and 2 must be gone from the folder, not merely out of reach of PathOf.
        Assert.Equal(LogFile.KeptRuns, Directory.GetFiles(Path.Combine(_folder, LogFile.FolderName)).Length);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_terminal_shows_where_the_log_is_and_its_warnings_and_errors_or_with_verbose_all_of_it(bool isVerbose)
    {
        var (output, errors) = (new StringWriter(), new StringWriter());
        // The block ends before the asserts, as disposal is what brings the last lines out to the
        // writers and the file.
        using (var log = GameLog.Start(_folder, TimeProvider.System, isVerbose, output, errors))
        {
            log.LogInformation("#ZUBO#, Zubo is initializing...");
            log.LogWarning("Slow");
            log.LogError(new InvalidOperationException("Broken"), "Failed");
        }

        string[] everything = ["info: #ZUBO#, Zubo is initializing...", "warning: Slow", "error: Failed", "Broken"];
        // Verbose adds only the information line to the output. Warnings and errors go to the
        // error writer either way, so they are not expected here.
        string[] said = [$"The log is in {LogFile.PathOf(_folder, 0)}", .. isVerbose ? everything[..1] : []];
        AssertLines(said, output.ToString());
        AssertLines(everything[1..], errors.ToString());
        AssertLines(everything, File.ReadAllText(LogFile.PathOf(_folder, 0)));
    }

    [Fact]
    public void A_terminal_that_takes_nothing_loses_only_its_own_lines_and_shows_those_that_come_once_it_takes_them_again()
    {
        // Both terminals start full, so each write to them throws until IsFull is cleared.
        var (output, errors) = (new Terminal(), new Terminal());
        using (var log = GameLog.Start(_folder, TimeProvider.System, isVerbose: true, output.Writer, errors.Writer))
        {
            log.LogInformation("Loaded");
            log.LogWarning("Slow");
            log.LogError(new InvalidOperationException("Broken"), "Failed");
            // The lines so far must meet the full device before it is freed, or they would be
            // shown after all. The single & drains both writers even if the first one times out.
            Assert.True(output.Writer.Drain(TimeSpan.FromSeconds(30)) & errors.Writer.Drain(TimeSpan.FromSeconds(30)));
            (output.IsFull, errors.IsFull) = (false, false);
            log.LogInformation("Won");
            log.LogWarning("Late");
            Assert.True(output.Writer.Drain(TimeSpan.FromSeconds(30)) & errors.Writer.Drain(TimeSpan.FromSeconds(30)));
        }

        AssertLines(["info: Won"], output.Text);
        AssertLines(["warning: Late"], errors.Text);
        AssertLines(
            ["info: Loaded", "warning: Slow", "error: Failed", "Broken", "info: Won", "warning: Late"],
            File.ReadAllText(LogFile.PathOf(_folder, 0)));
    }

    [Fact]
    public void A_warning_or_an_error_reaches_the_disk_at_once_with_the_lines_before_it_and_the_end_of_the_run_the_rest()
    {
        // LogFile is used alone here, without the terminal, to look at the file between writes.
        using (var log = LogFile.Start(_folder, TimeProvider.System))
        {
            log.LogInformation("Loaded");
            log.LogWarning("Slow");
            // Nothing has been disposed yet: the warning itself must have flushed the file, and
            // the line before it came along.
            AssertLines(["info: Loaded", "warning: Slow"], ReadWhileOpen());
            log.LogInformation("Won");
            log.LogError("Failed");
            AssertLines(["info: Loaded", "warning: Slow", "info: Won", "error: Failed"], ReadWhileOpen());
            log.LogInformation("Quit");
        }

        // Only the end of the run brings out "Quit", which no warning or error follows.
        AssertLines(["info: Loaded", "warning: Slow", "info: Won", "error: Failed", "info: Quit"], ReadWhileOpen());
    }

    [Fact]
    public void A_run_that_logs_without_end_stops_its_file_near_the_limit_with_a_line_that_says_so()
    {
        const int MostBytes = 4000;
        // With its level and number a line is at least 97 characters, so a thousand would take
        // over 97,000 bytes, far past the limit of 4000.
        var line = new string('x', 87);
        using (var log = LogFile.Start(_folder, TimeProvider.System, MostBytes))
        {
            for (var count = 0; count < 1000; count++)
            {
                log.LogInformation("{Count:000} {Line}", count, line);
            }

            // Not even an error is written once the file has ended: the lines expected below do
            // not hold it.
            log.LogError("Failed after the end");
        }

        var lines = File.ReadAllLines(LogFile.PathOf(_folder, 0));
        Assert.InRange(new FileInfo(LogFile.PathOf(_folder, 0)).Length, MostBytes - 200, MostBytes + 200);
        // The final line is the notice, so the others must count up from 000 without a gap.
        var logged = Enumerable.Range(0, lines.Length - 1).Select(count => $"info: {count:000} {line}");
        Assert.Equal([.. logged, $"warning: {LogFile.LastLine}"], lines.Select(Text));

        // Drops the first word, which stands before the level on each line of the file.
        static string Text(string line) => line[(line.IndexOf(' ') + 1)..];
    }

    [Fact]
    public async Task A_terminal_that_nobody_reads_holds_up_none_of_the_game_and_shows_what_waited_once_it_is_read_again()
    {
        // Left undisposed: the terminal's own thread may still wait on it if the test fails.
        var reading = new ManualResetEventSlim();
        var terminal = new Terminal { IsFull = false, Reading = reading };
        // Three times what may wait, so most lines have to be dropped while nobody reads.
        var count = TerminalWriter.MostWaiting * 3;

        // Were the game's writes to wait for the reader, they would never end.
        var game = Task.Run(() =>
        {
            for (var line = 0; line < count; line++)
            {
                terminal.Writer.WriteLine($"line {line}");
            }
        });
        // Throws a TimeoutException if the writes are held up, so a failure does not hang the run.
        await game.WaitAsync(TimeSpan.FromSeconds(30));

        reading.Set();
        Assert.True(terminal.Writer.Drain(TimeSpan.FromSeconds(30)));
        terminal.Writer.WriteLine("after");
        Assert.True(terminal.Writer.Drain(TimeSpan.FromSeconds(30)));
        var shown = terminal.Text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // The count is a range because the terminal's thread may already have taken a line off the
        // queue when it blocks, and "after" comes on top.
        Assert.InRange(shown.Length, TerminalWriter.MostWaiting - 1, TerminalWriter.MostWaiting + 2);
        // When too much waits the oldest lines stay, and it is later ones that are dropped.
        Assert.Equal(["line 0", "line 1"], shown[..2]);
        Assert.Equal("after", shown[^1]);
    }

    [Fact]
    public async Task A_line_written_while_the_terminal_waits_for_the_programs_output_stream_is_taken_at_once()
    {
        // The console's device locks the program's output stream as it writes, and a caller holds that lock as it writes.
        var writing = new ManualResetEventSlim();
        // The callback needs the synchronized writer, which can only be made from the terminal, so
        // it is filled in afterwards. No write reaches the device before that.
        TextWriter? output = null;
        var terminal = new Terminal
        {
            IsFull = false,
            Writing = () =>
            {
                writing.Set();
                lock (output!)
                {
                }
            },
        };
        // A synchronized writer locks itself for each call, so the locks taken on it here and in
        // the callback are the same one.
        var console = output = TextWriter.Synchronized(terminal.Writer);

        var game = Task.Run(() =>
        {
            lock (console)
            {
                console.WriteLine("first");
                // Goes on only once the device is about to ask for the lock held here. If the
                // second write then waited for the device, each would wait for the other until the
                // timeout.
                writing.Wait();
                console.WriteLine("second");
            }
        });
        await game.WaitAsync(TimeSpan.FromSeconds(30));

        Assert.True(terminal.Writer.Drain(TimeSpan.FromSeconds(30)));
        AssertLines(["first", "second"], terminal.Text);
    }

    /// <summary>
    /// Shares writing as well as reading, since the log may still hold the file open for writing
    /// and would otherwise clash with this reader.
    /// </summary>
    private string ReadWhileOpen()
    {
        var path = LogFile.PathOf(_folder, 0);
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    /// <summary>Each line holds its text in turn; the exception's trace may follow its own line.</summary>
    private static void AssertLines(string[] expected, string text)
    {
        // Lines of a stack trace start with "at " and vary from build to build, so they are left
        // out of the count.
        var lines = text.Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries)
            .Where(line => !line.TrimStart().StartsWith("at ", StringComparison.Ordinal)).ToArray();
        // Zip stops at the shorter side, so without this check a missing or surplus line would
        // pass.
        Assert.Equal(expected.Length, lines.Length);
        Assert.All(expected.Zip(lines), pair => Assert.Contains(pair.First, pair.Second));
    }

    /// <summary>A terminal on a device that may be full, as the program's output and errors are guarded.</summary>
    private sealed class Terminal : Stream
    {
        /// <summary>
        /// Holds only what the device accepted; a write that throws leaves nothing here.
        /// </summary>
        private readonly MemoryStream _taken = new();

        // Locked while it writes, as the console's own writer is.
        public Terminal() => Writer = new TerminalWriter(TextWriter.Synchronized(new StreamWriter(this) { AutoFlush = true }));

        public TerminalWriter Writer { get; }

        /// <summary>
        /// Read on the terminal's thread and set by the test, so change it only when nothing is
        /// waiting to be written.
        /// </summary>
        public bool IsFull { get; set; } = true;

        /// <summary>Set once somebody reads the terminal; until then, a write waits for it, as on a pipe that is full.</summary>
        public ManualResetEventSlim? Reading { get; init; }

        /// <summary>Called as each write reaches the device.</summary>
        public Action? Writing { get; init; }

        public string Text => System.Text.Encoding.UTF8.GetString(_taken.ToArray());

        public override bool CanRead => false;

        public override bool CanSeek => false;

        public override bool CanWrite => true;

        public override long Length => throw new NotSupportedException();

        public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

        /// <summary>
        /// The order matters: a write first waits for a reader, then tells the test, and only then
        /// fails if the device is full.
        /// </summary>
        public override void Write(byte[] buffer, int offset, int count)
        {
            Reading?.Wait();
            Writing?.Invoke();
            if (IsFull)
            {
                throw new IOException("No space left on device");
            }

            _taken.Write(buffer, offset, count);
        }

        /// <summary>
        /// The stream writer flushes after each write, so this must not throw.
        /// </summary>
        public override void Flush() { }

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();
    }
}
