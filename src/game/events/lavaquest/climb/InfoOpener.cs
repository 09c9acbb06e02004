/*
 * Toggles a text bubble on a tap and closes the others through a shared event. Every enabled
 * opener listens to InfoOpenerClickedEvent, the sender included.
 */
namespace ZuboGames.Game.LavaQuests;

/// <summary>Makes its rectangle a button that opens and closes a bubble of text. At most one such bubble is open.</summary>
public class InfoOpener(string text) : ListeningView
{
    private readonly ShrinkingBubble _bubble = new(text);

    public void Close() => _bubble.Hide();

    protected override void Build() => Root.Add(new Button(OnButtonClick).Stretched(), _bubble);

    protected override void OnEnable() => Listen<InfoOpenerClickedEvent>(_ => Close());

    private void OnButtonClick()
    {
        // Read before the event is sent, because the event closes this bubble too and a second tap
        // would otherwise open it again.
        var wasOpen = _bubble.IsActive;
        InfoOpenerClickedEvent.Create().Send();
        // Completes the shrinking at once, so that Show does not compete with a tween that is
        // still running.
        _bubble.FinishHiding();
        if (!wasOpen)
        {
            _bubble.Show();
        }
    }

    private sealed class ShrinkingBubble(string text) : InfoBubble(Kit.Paragraph(text, width: 460))
    {
        private bool _isShrinking;

        public override void Hide()
        {
            if (IsActive && !_isShrinking)
            {
                // Finishes a running opening first, so that two tweens do not pull at the same
                // scale.
                Bubble.KillTweens(complete: true);
                _isShrinking = true;
                Bubble.TweenScale(0, ScaleSeconds).Unscaled().OnComplete(OnShrunk);
            }
        }

        public void FinishHiding() => Bubble.KillTweens(complete: true);

        private void OnShrunk()
        {
            _isShrinking = false;
            base.Hide();
        }
    }
}
