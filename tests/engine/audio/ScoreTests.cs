/*
 * Renders short scores to raw samples and measures them by loudness (Rms) and by the steps between
 * neighbouring samples, so no recorded sound is needed for comparison.
 */
namespace PrismPush.Tests;

public class ScoreTests
{
    private const int Rate = SoundClip.SampleRate;

    [Theory]
    [InlineData(0)]
    [InlineData(0.3f)]
    public void What_rings_past_the_end_of_a_loop_is_heard_at_its_start_without_a_step(float room)
    {
        var samples = new Score(1, loops: true).Note(0.8f, 0, 0.6f, Timbre.Pluck).Render(0.5f, room);

        Assert.True(Rms(samples[..(Rate / 10)]) > 0.01f);
        // The seam from the last sample to the first may jump no further than neighbours do
        // elsewhere, or the loop would click.
        var largestStep = samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(b - a)).Max();
        Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, largestStep);
    }

    [Fact]
    public void The_room_answers_a_knock_and_falls_silent_within_half_a_second()
    {
        var dry = new Score(1).Thump(0, 12, 0, 0.02f).Render(0.5f);
        var wet = new Score(1).Thump(0, 12, 0, 0.02f).Render(0.5f, room: 0.3f);

        // From 0.05 s to 0.2 s the dry knock has faded, so what is heard there is the room.
        Assert.True(Rms(wet[(Rate / 20)..(Rate / 5)]) > 100 * Rms(dry[(Rate / 20)..(Rate / 5)]));
        Assert.InRange(Rms(wet[(Rate / 2)..]), 0, 0.001f * 0.5f);
    }

    private static float Rms(float[] samples) => MathF.Sqrt(samples.Sum(sample => sample * sample) / samples.Length);
}
