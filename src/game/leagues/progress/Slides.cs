namespace ZuboGames.Game.Leagues;

/// <summary>How one week gives way to the next: things come in from the left and leave to the right, one after another.</summary>
internal static class Slides
{
    private const float Distance = 1500;
    private const float Seconds = 0.4f;
    private const float SecondsPerTurn = 0.15f;

    extension(RectNode part)
    {
        /// <summary>Ends at an anchored x of 0.</summary>
        public Tween SlideIn(int turn = 0) => part.Slide(-Distance, 0, turn);

        public Tween SlideOut(int turn) => part.Slide(0, Distance, turn);

        private Tween Slide(float from, float to, int turn)
        {
            part.KillTweens();
            part.AnchoredPosition = part.AnchoredPosition with { X = from };
            return part.TweenAnchoredX(to, Seconds).WithDelay(turn * SecondsPerTurn).Unscaled();
        }
    }
}
