namespace ZuboGames.Game.Features;

/// <summary>Darkens all but one control, points a hand at it and says why. It is hidden at first.</summary>
/// <param name="darkness">From 0 to 1, where the usual dimming would hide too much.</param>
public sealed class OnboardingMask(RectNode target, string text, float? darkness = null) : View
{
    private const float RoomForHand = 190;
    private const float RoomForTail = 70;

    private RectNode _hand = null!;
    private Bubble _bubble = null!;

    public void ShowOnboarding() => Node.SetActive(true);

    public void CloseOnboarding() => Node.SetActive(false);

    protected override void Build()
    {
        var spotlight = Kit.Spotlight();
        (spotlight.Target, spotlight.Color) = (target, Theme.Dim with { A = darkness ?? Theme.Dim.A });
        Root.Stretched().Layered(SortOrders.Hint).Inactive().Add(
            spotlight,
            _bubble = Kit.Bubble(Anchor.Top, Kit.Paragraph(text, width: 560)),
            _hand = RectNode.Of(new TappingHand()));
    }

    // The target may still be growing or sliding into its place.
    protected override void OnLateUpdate()
    {
        var bounds = target.WorldBounds;
        var isBelow = bounds.Center.Y > 0;
        var reach = MathF.Max(0, (Screen.ReferenceSize.X - _bubble.Width) / 2 - Theme.Margin);
        var x = Math.Clamp(bounds.Center.X, -reach, reach);

        _hand.Position = bounds.Center.WithZ(0);
        _bubble.PointFrom(isBelow ? Anchor.Top : Anchor.Bottom, bounds.Center.X - x);
        _bubble.Position = new Vector3(x, isBelow ? bounds.Min.Y - RoomForHand : bounds.Max.Y + RoomForTail, 0);
    }
}
