namespace PrismPush.Tests;

public class SoundBankTests
{
    [Fact]
    public void Every_kind_has_its_own_sound_that_neither_clips_nor_clicks()
    {
        Assert.Equal(Enum.GetValues<SoundType>().Skip(1), SoundBank.Sounds.Select(sound => sound.Type).Order());
        Assert.Distinct(SoundBank.Sounds.Select(sound => sound.Clip.Samples.Sum(MathF.Abs)));
        Assert.All(SoundBank.Sounds.Select(sound => sound.Clip.Samples), samples =>
        {
            Assert.All(samples, sample => Assert.InRange(sample, -0.6f, 0.6f));
            Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0, 0.001f);
        });
    }

    [Fact]
    public void The_music_is_long_and_loops_without_a_seam()
    {
        var samples = MusicBank.Tracks[0].Clip.Samples;
        Assert.True(samples.Length >= 45 * SoundClip.SampleRate);
        Assert.InRange(samples[0] - samples[^1], -0.01f, 0.01f);
    }
}
