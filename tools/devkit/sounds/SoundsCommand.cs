/*
 * Takes the clips of SoundBank and then MusicBank, writes each as a 16-bit mono WAV file named
 * after the clip, and prints its measurements on a tab-separated line.
 */
using System.CommandLine;
using System.Diagnostics;

namespace PrismPush.DevKit;

/// <summary>Writes every synthesised sound to a file, for listening and measuring.</summary>
internal sealed class SoundsCommand : Command
{
    public SoundsCommand()
        : base("sounds", "Writes every sound and the music into DIR/NAME.wav.")
    {
        var folder = new Argument<string>("DIR") { Description = "Where the files go." };
        Arguments.Add(folder);
        SetAction(line => Run(line.GetRequiredValue(folder)));
    }

    private static void Run(string folder)
    {
        OutputFolder.Make(folder);
        foreach (var clip in SoundBank.Sounds.Select(sound => sound.Clip).Concat(MusicBank.Tracks.Select(music => music.Clip)))
        {
            var path = Path.Combine(folder, clip.Name + ".wav");
            var watch = Stopwatch.StartNew();
            // Only this read is timed; the elapsed time is taken before the file is written, so
            // disk speed does not count.
            var samples = clip.Samples;
            var rendering = watch.Elapsed;
            WriteWave(path, samples, clip.Rate);
            // The megabytes are those of the float samples, twice what they take in the file.
            Console.WriteLine($"{path}\t{(float)samples.Length / clip.Rate:0.00} s\tpeak {samples.Max(MathF.Abs):0.00}" +
                $"\trendered in {rendering.TotalMilliseconds:0} ms\t{samples.Length * sizeof(float) / 1e6:0.0} MB");
        }
    }

    private static void WriteWave(string path, float[] samples, int rate)
    {
        // The types set the field widths: BinaryWriter writes a short as two bytes and an int as
        // four.
        const short Pcm = 1, Mono = 1, BytesPerSample = 2;
        const int HeaderAfterSize = 36, FormatLength = 16;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // Leaves out the first eight bytes: 1000 samples give 36 + 2000 = 2036 in a file of 2044.
        file.Write(HeaderAfterSize + samples.Length * BytesPerSample);
        file.Write("WAVEfmt "u8);
        file.Write(FormatLength);
        file.Write(Pcm);
        file.Write(Mono);
        file.Write(rate);
        file.Write(rate * BytesPerSample);
        file.Write(BytesPerSample);
        file.Write((short)(8 * BytesPerSample));
        file.Write("data"u8);
        file.Write(samples.Length * BytesPerSample);
        // The cast drops the fraction, so 0.5 becomes 16383.
        Array.ForEach(samples, sample => file.Write((short)(sample * short.MaxValue)));
    }
}
