using static ZuboGames.Game.PopUps.GiveUpStakes;

namespace ZuboGames.Game.PopUps;

/// <summary>The card that warns, once, of what giving up a level would cost. It is hidden at first.</summary>
public sealed class GiveUpRunLosePanel : Plaque
{
    private const float GrowSeconds = 0.3f;
    private const float SingleSize = 400, DoubleSize = 300;

    private RectNode? _contents;

    public GiveUpRunLosePanel() : base(Axis.Vertical, Plates.Card, new Edges(30, 40, 30, 40)) =>
        this.Named(nameof(GiveUpRunLosePanel)).FillingAcross().Inactive();

    /// <summary>Opens unless it is open already or nothing is at stake, and says whether it did.</summary>
    public bool OpenPanel(GiveUpStakes stakes)
    {
        var losses = stakes.GetEventFailsCanBeShown();
        if (IsActiveSelf || losses.Count == 0)
        {
            return false;
        }

        var badges = losses.ConvertAll(loss => BuildBadge(loss, stakes, losses.Count == 1 ? SingleSize : DoubleSize));
        var description = GetDescription(badges.Select(badge => badge.Phrase));
        _contents = AddChild(Kit.Column(
            StackGroup.Row(50, badges.Select(badge => badge.Picture)).Tall(SingleSize),
            Kit.Paragraph(description, width: 760, Theme.CardHeading with { Size = 52 })));
        SetActive(true);
        _contents.Scaled(0).TweenScale(1, GrowSeconds).Unscaled();
        return true;
    }

    public void ClosePanel()
    {
        _contents?.Destroy();
        _contents = null;
        SetActive(false);
    }

    private static string GetDescription(IEnumerable<string> phrases) => $"You will {string.Join("\nand ", phrases)}!";

    private static RectNode BuildBubble(float size) =>
        Kit.Box(size, size, Kit.Picture(Art.Volcano, size * 0.56f), Kit.Picture(Art.LavaHelmet, size));

    private static (RectNode Picture, string Phrase) BuildBadge(ActiveEventsType loss, GiveUpStakes stakes, float size)
    {
        (RectNode picture, var phrase) = loss switch
        {
            ActiveEventsType.Rainbow => ((RectNode)Kit.Picture(Art.RainbowFlask, size), "lose your Rainbow Potion"),
            ActiveEventsType.SuperLightBall => (Kit.Picture(SuperLightBallSystem.Current.Sprite, size), "lose your Light Ball"),
            ActiveEventsType.Butler => (Parachute.OfStep(stakes.WinStreak, size), "lose your Streak Gifts"),
            ActiveEventsType.LavaQuest => (Kit.Picture(Art.Volcano, size), "fail the Lava Quest"),
            ActiveEventsType.LavaQuestCanFail => (BuildBubble(size), "lose your quest bubble"),
            _ => (Kit.Amount(Art.BowlingPin, $"{stakes.BullseyePoints}", size * 0.85f), "lose pins in the race"),
        };
        var cross = Kit.Picture(Art.Cross, size * 0.32f).Anchored(Anchor.BottomRight, size * -0.1f, size * 0.16f);
        return (Kit.Box(size, size, picture, cross).Named($"{loss}Stake"), phrase);
    }
}
