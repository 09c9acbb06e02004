/*
 * Shows a timer pill whose label a nested component rewrites with the league's remaining time,
 * about ten times a second.
 */
namespace ZuboGames.Game.Leagues;

/// <summary>The time left in the league's week.</summary>
internal sealed class LeagueTimer : RectNode
{
    public LeagueTimer() : base(nameof(LeagueTimer))
    {
        var pill = AddChild(Kit.Timer());
        this.Sized(pill.Width, pill.Height).Attach(new Ticker(pill.Label));
    }

    private sealed class Ticker(Label text) : Component
    {
        private const float RefreshSeconds = 0.1f;

        /// <summary>
        /// Starts at 0, so the first late update fills the label at once instead of waiting for an
        /// interval.
        /// </summary>
        private double _nextRefresh;

        protected override void OnLateUpdate()
        {
            if (Time.UnscaledElapsed >= _nextRefresh)
            {
                (text.Text, _nextRefresh) = (LeagueSystem.Instance.GetLeftTimeString(), Time.UnscaledElapsed + RefreshSeconds);
            }
        }
    }
}
