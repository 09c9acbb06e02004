/*
 * Follows a pooled TextFeedback from Appear through its fade to its return to the pool, by waiting
 * game time and reading the node's activity, alpha and position. A text is back in the pool once
 * its node is inactive, and Create then hands out the same object with its defaults restored.
 */
namespace PrismPush.Tests;

public sealed class FeedbackTests
{
    [Fact]
    public void A_text_drifts_off_fading_and_comes_back_fresh_from_the_pool()
    {
        using var game = TestGame.Start();
        var feedbacks = Zubo.GetSystem<FeedbackSystem>();
        var text = feedbacks.Create<TextFeedback>();
        (text.Text, text.Duration, text.RotationRepeat) = ("+20", 1, 2);
        (text.AppearPosition, text.DisappearAncOffset) = (new(100, 300, 0), new(0, 200));
        text.Appear();

        game.Wait(1.7f);
        Assert.True(text.Node.IsActive);
        game.Wait(0.25f);
        // The text ends at its start plus the offset: 300 + 200 = 500 in height.
        Assert.Equal((false, 0f, new Vector3(100, 500, 0)), (text.Node.IsActive, text.Root.Alpha, text.Root.Position));

        Assert.Same(text, feedbacks.Create<TextFeedback>());
        Assert.Equal(("Feedback", 1f, 1f), (text.Text, text.Root.Alpha, text.Duration));
    }

    [Theory]
    [InlineData(1, 2.1f, 2.1f)]
    [InlineData(0, 1.1f, 1.6f)]
    public void The_drift_outlasts_the_swings_asked_for_by_half_a_second(int swings, float faded, float returned)
    {
        using var game = TestGame.Start();
        var text = Zubo.GetSystem<FeedbackSystem>().Create<TextFeedback>().SetDuration(1).SetRotationRepeat(swings);
        text.Appear();

        // Looks just before and just after the expected end of the fade. With no swings that is at
        // 1.0 and 1.15 seconds, and the last wait of 0.5 then reaches 1.65, by when the node must
        // be inactive.
        game.Wait(faded - 0.1f);
        Assert.True(text.Root.Alpha > 0);
        game.Wait(0.15f);
        Assert.Equal(0, text.Root.Alpha);
        game.Wait(returned - faded);
        Assert.False(text.Node.IsActive);
    }
}
