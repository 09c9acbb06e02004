namespace ZuboGames.Game.InterfaceKit;

/// <summary>A bubble that points at its parent until a press elsewhere. No list clips it, and it stays on the screen.</summary>
public class InfoBubble : RectNode
{
    /// <summary>How long the bubble takes to grow from nothing, or to shrink away, with the tweens' plain easing.</summary>
    protected const float ScaleSeconds = 0.3f;

    public InfoBubble(params IEnumerable<Node?> contents) : base(nameof(InfoBubble))
    {
        Bubble = Kit.Bubble(Anchor.Bottom, contents);
        this.Stretched().Layered(SortOrders.PopUp + 10).Inactive().Add(Bubble).Attach(new Dismisser(this));
    }

    protected Bubble Bubble { get; }

    public void Show()
    {
        SetActive(true);
        Layout.Settle();
        var (room, owner) = (Screen.SizeInUnits / 2 - new Vector2(Theme.Margin), WorldBounds);
        var fitsAbove = owner.Max.Y + Theme.Gap + Bubble.Height < room.Y;
        var reach = MathF.Max(0, room.X - Bubble.Width / 2);
        var shift = Math.Clamp(owner.Center.X, -reach, reach) - owner.Center.X;

        Bubble.PointFrom(fitsAbove ? Anchor.Bottom : Anchor.Top, -shift);
        Bubble.Anchored(fitsAbove ? Anchor.Top : Anchor.Bottom, shift, fitsAbove ? Theme.Gap : -Theme.Gap);
        Bubble.KillTweens();
        Bubble.Scaled(0).TweenScale(1, ScaleSeconds).Unscaled();
    }

    public virtual void Hide() => SetActive(false);

    private sealed class Dismisser(InfoBubble bubble) : Component
    {
        protected override void OnEnable() => Pointer.Pressed += OnPressed;

        protected override void OnDisable() => Pointer.Pressed -= OnPressed;

        // A press on the parent is left to the parent's button.
        private void OnPressed(Finger _)
        {
            if (!bubble.ContainsPixel(Pointer.Position))
            {
                bubble.Hide();
            }
        }
    }
}
