/*
 * Feeds short clips with hand-picked samples to a Mixer and compares its output sample by sample.
 * Each test adds voices through Play and then pulls buffers with Mix; the mixer keeps its place
 * between calls, so the length of each buffer matters.
 */
using PrismPush.Desktop;

namespace PrismPush.Tests;

public sealed class MixerTests
{
    private readonly Mixer _mixer = new();

    [Fact]
    public void A_sound_plays_once_over_music_that_loops()
    {
        var music = Play(new Voice(Clip(0.125f, 0.25f)) { Loops = true });
        var sound = Play(new Voice(Clip(1, 1, 1)) { Volume = 0.5f });

        // The sound adds 1 * 0.5 to the first three samples (0.125 + 0.5 = 0.625) and ends, while
        // the music starts over every two samples.
        Assert.Equal([0.625f, 0.75f, 0.625f, 0.25f, 0.125f], Mix(5));
        Assert.Equal((false, true), (music.HasEnded, sound.HasEnded));
    }

    [Fact]
    public void Pitch_sets_the_pace()
    {
        Play(new Voice(Clip(0, 0.5f)) { Pitch = 0.5f });

        // At half pitch each output sample moves half a source sample, so values in between are
        // interpolated, and the last one slopes down to silence.
        Assert.Equal([0, 0.25f, 0.5f, 0.25f, 0], Mix(5));
    }

    [Fact]
    public void A_clip_kept_at_half_the_rate_plays_at_its_own_pace()
    {
        var clip = new SoundClip("clip", () => [0, 0.5f], SoundClip.SampleRate / 2);
        _ = clip.Samples;
        Play(new Voice(clip));

        Assert.Equal([0, 0.25f, 0.5f, 0.25f, 0], Mix(5));
    }

    [Fact]
    public void A_paused_voice_fades_out_and_keeps_its_place()
    {
        var voice = Play(new Voice(Clip(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.25f)));
        Mix(2);

        voice.IsPaused = true;
        // The gain falls across one buffer (1, then 0.5), and the silent buffer after it uses up
        // no samples. On resuming it rises from 0, so the last sample comes out as 0.25 * 0.5 =
        // 0.125.
        Assert.Equal([0.5f, 0.25f, 0, 0], [.. Mix(2), .. Mix(2)]);

        voice.IsPaused = false;
        Assert.Equal([0, 0.125f], Mix(2));
    }

    [Fact]
    public void Many_loud_voices_do_not_clip()
    {
        for (var i = 0; i < 20; i++)
        {
            Play(new Voice(Clip(0.9f, -0.9f)));
        }

        // Twenty voices at 0.9 add up to 18, which must be squeezed to at most 1 and still be
        // loud.
        Assert.All(Mix(2), sample => Assert.InRange(MathF.Abs(sample), 0.9f, 1));
    }

    private static SoundClip Clip(params float[] samples)
    {
        var clip = new SoundClip("clip", () => samples);
        _ = clip.Samples;
        return clip;
    }

    private Voice Play(Voice voice)
    {
        _mixer.Add(voice);
        return voice;
    }

    private float[] Mix(int length)
    {
        var output = new float[length];
        _mixer.Mix(output);
        return output;
    }
}
