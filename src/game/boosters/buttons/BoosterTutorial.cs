namespace ZuboGames.Game.Boosters;

/// <summary>
/// The card that introduces a booster, standing over its button with the button lit. Its button closes it as a touch
/// on the board does, and so starts play.
/// </summary>
public abstract class BoosterTutorial(BuyBoosterPopUp.BoosterType type) : BaseHandTutorial
{
    private const float RoomForTail = 64;
    private const float TextWidth = 680;

    private CutOutMask _spotlight = null!;
    private Bubble _card = null!;
    private RectNode? _button;

    public Action? OnClose { get; set; }

    /// <summary>Lights the booster's button and sets the card above it. Call it once the card is among the buttons.</summary>
    public void PointAt(RectNode button)
    {
        _spotlight.Target = _button = button;
        PlaceCard();
    }

    protected override void Build()
    {
        var info = BoosterInfo.Of(type);

        // The shade lets touches through to the board and to the lit button.
        _spotlight = Kit.Spotlight();
        _spotlight.IsPointerTarget = false;
        _card = Kit.Bubble(
            Anchor.Bottom,
            Kit.Ribbon("New Booster!"),
            Kit.Showcase(info.Icon, size: 240),
            Kit.Text(info.Title, Theme.CardHeading),
            Kit.Paragraph(info.Description, width: TextWidth),
            Kit.Button("Claim", SimulatePointerDown));
        Root.Add(_spotlight, _card);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen<LevelUnloadedEvent>(_ => OnClose = null);
    }

    // The row may still be settling into its place.
    protected override void OnLateUpdate() => PlaceCard();

    protected override void OnDisappearingComplete()
    {
        base.OnDisappearingComplete();
        OnClose?.Invoke();
    }

    private static void SimulatePointerDown() => Zubo.GetSystem<InputSystem>().SimulatePointerDown();

    private void PlaceCard()
    {
        if (_button is null)
        {
            return;
        }

        var bounds = _button.WorldBounds;
        var reach = MathF.Max(0, (Screen.ReferenceSize.X - _card.Width) / 2 - Theme.Margin);
        var x = Math.Clamp(bounds.Center.X, -reach, reach);
        _card.PointFrom(Anchor.Bottom, bounds.Center.X - x);
        _card.Position = new Vector3(x, bounds.Max.Y + RoomForTail, 0);
    }
}
