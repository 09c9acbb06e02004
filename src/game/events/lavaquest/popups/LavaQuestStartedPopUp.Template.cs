namespace ZuboGames.Game.LavaQuests;

public sealed partial class LavaQuestStartedPopUp
{
    private const int RivalSlots = 19;
    private const float CrowdScale = 2.1f;

    private Button _closeButton = null!;
    private List<RectNode> _items = [];
    private Label _playerCountText = null!;
    private AvatarUI _playerAvatar = null!;
    private List<AvatarUI> _rivals = [];
    private RectNode _particle = null!;
    private RectNode _tapToContinue = null!;

    protected override Color BackgroundColor => LavaQuestKit.CaveColor.Faded(0.96f);

    protected override RectNode BuildPanel()
    {
        _items =
        [
            Kit.Ribbon(LavaQuestKit.Title, Hue.Red).Wide(720).At(0, 790),
            LavaQuestKit.PrizeBoard(300).At(0, 460),
            Kit.Column(Kit.Text("Finding players", Theme.Heading), _playerCountText = Kit.Text("", Theme.Display)).At(0, 130),
            BuildCrowd().At(0, -370),
        ];
        return new Button(OnBackgroundTap).As(out _closeButton).Stretched().Add(
            _particle = Confetti.Build().Inactive(),
            new FitGroup().Stretched().Add(Kit.Box(1080, 1920, _items).Add(
                _tapToContinue = Kit.Box(0, 0, Kit.Text("Tap to continue", Theme.Heading).Pulsing()).At(0, -850))));
    }

    private static AvatarUI Slot(float side, Vector2 spot) => new(side * CrowdScale) { AnchoredPosition = spot * CrowdScale };

    private RectNode BuildCrowd()
    {
        _playerAvatar = Slot(CrowdFormation.PlayerSide, CrowdFormation.Player);

        // In a loop: taking and mapping the spots, which are values, would have the runtime compile that in the opening frame.
        _rivals = [];
        for (var spot = 0; spot < Math.Min(RivalSlots, CrowdFormation.Rivals.Count); spot++)
        {
            _rivals.Add(Slot(CrowdFormation.RivalSide * 0.9f, CrowdFormation.Rivals[spot]));
        }

        return Kit.Box(0, 0, new Image(Art.Glow) { Color = Hue.Orange.Main.Faded(0.7f) }.Sized(1300).At(0, -100))
            .Add(LavaQuestKit.Platform(880))
            .Add(HighestFirst(_rivals))
            .Add(_playerAvatar);
    }

    /// <summary>The rivals from the highest down, those level as given, so that the lower ones stand in front.</summary>
    /// <remarks>In a plain loop: an order by a number would be compiled in the frame that opens the quest.</remarks>
    private static List<AvatarUI> HighestFirst(List<AvatarUI> rivals)
    {
        var sorted = new List<AvatarUI>(rivals.Count);
        foreach (var rival in rivals)
        {
            var place = sorted.Count;
            while (place > 0 && sorted[place - 1].AnchoredPosition.Y < rival.AnchoredPosition.Y)
            {
                place--;
            }

            sorted.Insert(place, rival);
        }

        return sorted;
    }
}
