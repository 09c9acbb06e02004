/*
 * Wraps a timer pill and attaches a Ticker that calls the given function about ten times a second
 * and writes the result into the pill's label. It goes by unscaled time, so it keeps running while
 * the game is paused.
 */
namespace ZuboGames.Game.Features;

/// <summary>A timer that keeps asking for its text.</summary>
public sealed class LiveTimer : RectNode
{
    public LiveTimer(Func<string> timeLeft) : base(nameof(LiveTimer))
    {
        var pill = AddChild(Kit.Timer());
        this.Sized(pill.Width, pill.Height).Attach(new Ticker(pill.Label, timeLeft));
    }

    private sealed class Ticker(Label text, Func<string> timeLeft) : Component
    {
        private const float RefreshSeconds = 0.1f;

        /// <summary>
        /// Starts at zero, so the first late update fills in the text without waiting.
        /// </summary>
        private double _nextRefresh;

        protected override void OnLateUpdate()
        {
            if (Time.UnscaledElapsed >= _nextRefresh)
            {
                (text.Text, _nextRefresh) = (timeLeft(), Time.UnscaledElapsed + RefreshSeconds);
            }
        }
    }
}
