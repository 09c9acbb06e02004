namespace ZuboGames.Game.Features;

/// <summary>Darkens all but one control, points a hand at it and may say why. It is hidden at first.</summary>
/// <param name="darkness">From 0 to 1, where the usual dimming would hide too much.</param>
public sealed class OnboardingMask(RectNode target, string? text, float? darkness = null) : View
{
    private const float RoomForHand = 190;
    private const float RoomForTail = 70;
    private const float HandLift = 50;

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
            _bubble = Kit.Bubble(Anchor.Top, Kit.Paragraph(text ?? "", width: 560)),
            _hand = RectNode.Of(new TappingHand()));
        _bubble.SetActive(text is not null);
    }

    // The target may still be growing or sliding into its place.
    protected override void OnLateUpdate()
    {
        var bounds = target.WorldBounds;
        var isBelow = bounds.Center.Y > 0;
        var reach = MathF.Max(0, (Screen.ReferenceSize.X - _bubble.Width) / 2 - Theme.Margin);
        var x = Math.Clamp(bounds.Center.X, -reach, reach);

        // At the foot of the window there is no room for the hand under its target, so it comes from above.
        var isHandAbove = bounds.Center.Y - RoomForHand < Root.WorldBounds.Min.Y;
        var roomAbove = isHandAbove ? RoomForHand : RoomForTail;

        _hand.Turned(isHandAbove ? 180 : 0).Position = bounds.Center.WithZ(0) + Vector3.UnitY * (isHandAbove ? HandLift : 0);
        _bubble.PointFrom(isBelow ? Anchor.Top : Anchor.Bottom, bounds.Center.X - x);
        _bubble.Position = new Vector3(x, isBelow ? bounds.Min.Y - RoomForHand : bounds.Max.Y + roomAbove, 0);
    }
}
