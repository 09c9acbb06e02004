/*
 * Feeds the speakers from one mixer, which the device's own thread drains through a native
 * callback. The constructor starts opening the stream on a worker task, whose null result means
 * that there is no device. Voices started before that task ends wait in the mixer's queue. The
 * callback finds the mixer through a static field, so one instance at a time can be heard.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace PrismPush.Desktop;

/// <summary>The speakers. They are opened off the main thread, and a machine that has none plays on in silence.</summary>
internal sealed class SoundDevice : IAudioOutput, IDisposable
{
    // The device's callback takes no argument by which it could find its owner.
    private static volatile SoundDevice? _open;

    private readonly Mixer _mixer = new();
    private readonly Task<AudioStream?> _stream;

    public SoundDevice()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        // Set before the task starts, since the callback may run as soon as the stream plays.
        _open = this;
        _stream = Task.Run(OpenStream);
    }

    /// <summary>Holds every voice where it is.</summary>
    public bool IsSilenced { get; set; }

    public void Start(Voice voice)
    {
        // Completion is tested first because Result would block the game's thread while the device
        // opens.
        if (_stream is { IsCompleted: true, Result: null })
        {
            // With nothing to play it, a one-shot voice ends at once, while a looping one stays
            // unended.
            voice.HasEnded = !voice.Loops;
            return;
        }

        if (!voice.Clip.IsRendered)
        {
            // The mixer skips a clip until it is rendered, without moving the voice on, so a late
            // clip still plays from its start.
            _ = Task.Run(() => voice.Clip.Samples);
        }

        _mixer.Add(voice);
    }

    public void Reset()
    {
        if (_stream is { IsCompleted: true, Result: { } stream })
        {
            Raylib.StopAudioStream(stream);
            Raylib.PlayAudioStream(stream);
        }
    }

    public void Dispose()
    {
        // Waits for an opening still under way, so that its stream is closed too.
        if (_stream.Result is { } stream)
        {
            Raylib.UnloadAudioStream(stream);
            Raylib.CloseAudioDevice();
        }

        _open = null;
    }

    private static unsafe AudioStream? OpenStream()
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            return null;
        }

        var stream = Raylib.LoadAudioStream(SoundClip.SampleRate, sampleSize: 32, channels: 1);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        return stream;
    }

    // On a machine with no sound card ALSA would print pages of complaints.
    private static unsafe void HushAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa))
        {
            var setHandler = NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void Fill(void* buffer, uint length)
    {
        // Length counts frames, which equal floats here because the stream is mono with 32-bit
        // samples.
        var output = new Span<float>(buffer, (int)length);
        if (_open is { IsSilenced: false } device)
        {
            device._mixer.Mix(output);
        }
        else
        {
            output.Clear();
        }
    }
}
