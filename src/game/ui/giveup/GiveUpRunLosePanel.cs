/*
 * Shows what giving up a level would cost. OpenPanel asks the stakes for the losses, has
 * BuildBadge make a picture and a phrase for each, arranges the pictures and joins the phrases
 * into one sentence under them. The contents are built anew on opening and destroyed by
 * ClosePanel, which must run before the panel can open again.
 */
using static ZuboGames.Game.PopUps.GiveUpStakes;

namespace ZuboGames.Game.PopUps;

/// <summary>The card that warns, once, of what giving up a level would cost. It is hidden at first.</summary>
public sealed class GiveUpRunLosePanel : Plaque
{
    private const float GrowSeconds = 0.3f;
    private const float BadgeSize = 400, DoubleScale = 0.5f;

    // Two badges stand at half size, one above and left of the middle and the other mirrored below and right of it.
    private static readonly Vector2 AnchoredPositionSingle = Vector2.Zero, AnchoredPositionDouble = new(130, -50);

    /// <summary>
    /// Set while the panel is filled and null otherwise; the panel node itself outlives its
    /// contents.
    /// </summary>
    private RectNode? _contents;

    public GiveUpRunLosePanel() : base(Axis.Vertical, Plates.Card, new Edges(30, 40, 30, 40)) =>
        this.Named(nameof(GiveUpRunLosePanel)).FillingAcross().Inactive();

    /// <summary>Opens unless it is open already or nothing is at stake, and says whether it did.</summary>
    /// <param name="header">Shown above the badges unless it is empty.</param>
    public bool OpenPanel(GiveUpStakes stakes, string header)
    {
        var losses = stakes.GetEventFailsCanBeShown();
        // A false result means that this call put up no warning, and nothing has been built by
        // then.
        if (IsActiveSelf || losses.Count == 0)
        {
            return false;
        }

        // ConvertAll builds the badges at once into a list. That matters because the list is read
        // several times below, and a lazy query would create new nodes on each reading.
        var badges = losses.ConvertAll(loss => BuildBadge(loss, stakes));
        foreach (var (index, badge) in badges.Index())
        {
            // A single badge keeps full size at the centre. Of two, the first stands at (-130, 50)
            // and the second at (130, -50).
            var (scale, place) = badges.Count == 1
                ? (1, AnchoredPositionSingle)
                : (DoubleScale, index == 0 ? -AnchoredPositionDouble : AnchoredPositionDouble);
            badge.Picture.Scaled(scale).At(place.X, place.Y);
        }

        var description = GetDescription(badges.Select(badge => badge.Phrase));
        var badgeArea = Kit.Box(BadgeSize, BadgeSize, badges.Select(badge => badge.Picture));
        _contents = AddChild(Kit.Column(
            header.Length == 0 ? null : Kit.Text(header, Theme.CardHeading with { Size = 60 }).Named("GiveUpHeader"),
            badgeArea,
            Kit.Paragraph(description, width: 760, Theme.CardHeading with { Size = 52 })));
        SetActive(true);
        // Grows in unscaled time, so it opens even while the game's time stands still.
        badgeArea.Scaled(0).TweenScale(1, GrowSeconds).Unscaled();
        return true;
    }

    /// <summary>
    /// Also works on a closed panel, where there are no contents to destroy.
    /// </summary>
    public void ClosePanel()
    {
        _contents?.Destroy();
        _contents = null;
        SetActive(false);
    }

    /// <summary>
    /// Two phrases give "You will lose your Light Ball", a new line, then "and fail the Lava
    /// Quest!"; one phrase gets no "and".
    /// </summary>
    private static string GetDescription(IEnumerable<string> phrases) => $"You will {string.Join("\nand ", phrases)}!";

    private static RectNode BuildBubble(float size) =>
        Kit.Box(size, size, Kit.Picture(Art.Volcano, size * 0.56f), Kit.Picture(Art.LavaHelmet, size));

    /// <summary>
    /// Pairs the picture with its phrase so the two cannot drift apart. A kind without an arm of
    /// its own is shown as bowling pins with the stakes' Bullseye points.
    /// </summary>
    private static (RectNode Picture, string Phrase) BuildBadge(ActiveEventsType loss, GiveUpStakes stakes)
    {
        // Badges are drawn at the full 400 and halved later by scale. The cast in the first arm
        // gives the switch a common tuple type, as the arms yield different node types.
        var size = BadgeSize;
        (RectNode picture, var phrase) = loss switch
        {
            ActiveEventsType.Rainbow => ((RectNode)Kit.Picture(Art.RainbowFlask, size), "lose your Rainbow Potion"),
            ActiveEventsType.SuperLightBall => (Kit.Picture(SuperLightBallSystem.Current.Sprite, size), "lose your Light Ball"),
            ActiveEventsType.Butler => (Parachute.OfStep(stakes.WinStreak, size), "lose your Streak Gifts"),
            ActiveEventsType.LavaQuest => (Kit.Picture(Art.Volcano, size), "fail the Lava Quest"),
            ActiveEventsType.LavaQuestCanFail => (BuildBubble(size), "lose your quest bubble"),
            _ => (Kit.Amount(Art.BowlingPin, $"{stakes.BullseyePoints}", size * 0.85f), "lose pins in the race"),
        };
        // Offsets follow the size: at 400 the cross is 128 wide and sits 40 in from the right and
        // 64 up from the bottom.
        var cross = Kit.Picture(Art.Cross, size * 0.32f).Anchored(Anchor.BottomRight, size * -0.1f, size * 0.16f);
        return (Kit.Box(size, size, picture, cross).Named($"{loss}Stake"), phrase);
    }
}
