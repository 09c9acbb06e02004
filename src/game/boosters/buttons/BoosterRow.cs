/*
 * Owns the booster buttons, lays out the ones that are enabled and turns game events into calls on
 * them. Purchases go to the button of their type, a continue may arm a booster by force, and the
 * end or loading of a level puts the aimed ones away. The buttons read shared state back from the
 * row: AnyActiveBooster keeps a tap from arming a second booster, and BlockedForceUse stops taps
 * and makes the use free.
 */
using static ZuboGames.Game.PopUps.BuyBoosterPopUp;

namespace ZuboGames.Game.Boosters;

/// <summary>The booster buttons under the board, and what concerns them all: grants, forced uses and first-use hints.</summary>
public sealed class BoosterRow : ListeningView
{
    private const float Height = 150;
    private const float PitchOfFour = 232, PitchOfFive = 204;

    private readonly BoosterButton[] _buttons;
    private readonly AimedBoosterButton[] _aimed;

    public BoosterRow()
    {
        // The full list below runs by unlock level: 6, 10, 17, 26, 32. That order places the
        // buttons from left to right, and IntroduceNewBooster relies on it to find the newest.
        _aimed = [new HammerButton(this), new MinimizerButton(this), new ColorVacuumButton(this), new RocketButton(this)];
        _buttons = [new TimeFreezeButton(this), .. _aimed];
    }

    /// <summary>A continue has armed a free booster. Until it is used, the buttons, the clock and the end check wait.</summary>
    public bool BlockedForceUse { get; internal set; }

    public bool AnyActiveBooster => Array.Exists(_aimed, static button => button.IsActive);

    internal BoosterHint Hint { get; } = new();

    private static LevelSystem Levels => Zubo.GetSystem<LevelSystem>();

    private IEnumerable<BoosterButton> Shown => _buttons.Where(button => IsShown(button.BoosterType));

    public BoosterButton this[BoosterType type] => _buttons.First(button => button.BoosterType == type);

    public static bool IsShown(BoosterType type) =>
        type != BoosterType.Rocket || Zubo.GetSystem<RemoteConfigurationSystem>().RocketBoosterEnabled;

    public void SetBlock(bool blocked) => Array.ForEach(_buttons, button => button.SetBlock(blocked));

    protected override void Build()
    {
        // Buttons that are not shown are added too, since grants and SetAvailability reach them as
        // well.
        Root.Stretched().Add(_buttons.Select(button => RectNode.Of(button).Inactive())).Add(RectNode.Of(Hint));
        var shown = Shown.ToList();
        var pitch = shown.Count == _buttons.Length ? PitchOfFive : PitchOfFour;
        foreach (var (index, button) in shown.Index())
        {
            // Centres the row: five buttons stand at -408, -204, 0, 204 and 408, four at -348,
            // -116, 116 and 348.
            button.Root.Anchored(Anchor.Bottom, (index - (shown.Count - 1) / 2f) * pitch, Height).SetActive(true);
        }
    }

    protected override void OnEnable()
    {
        Listen<BoosterPurchasedEvent>(grant => this[grant.BoosterType].Purchase(grant));
        Listen<HomeScreenHidedEvent>(_ => SetAvailability());
        Listen<CurrencyChangedFromServerEvent>(_ => SetAvailability());
        Listen<BoosterOnboardingCheckEvent>(_ => IntroduceNewBooster());
        Listen<LevelContinueEvent>(_ => ForceContinueBooster());
        Listen<CustomGameEndEvent>(_ => PutAllAway());
        Listen<GameWonEvent>(_ => PutAllAway());
        Listen<GameFailedEvent>(_ => PutAllAway());
        Listen<LevelLoadedEvent>(_ => PutAllAway());
    }

    protected override void OnFirstFrame() => SetAvailability();

    private void SetAvailability() => Array.ForEach(_buttons, button => button.SetAvailability());

    private void PutAllAway()
    {
        // Cancel does nothing to a button that is not armed. For an armed one, the end event also
        // clears BlockedForceUse.
        Array.ForEach(_aimed, button => button.Cancel());
        Hint.HideTapHand();
    }

    private void ForceContinueBooster()
    {
        if (Levels.GetForcedBoosterType(Levels.ContinueLevelCount - 1) is { } type)
        {
            // Set before arming, so that the button already finds the flag when its start event
            // lights the halo, and shows itself as free. The forced type must be an aimed booster,
            // or the cast below throws.
            BlockedForceUse = true;
            ((AimedBoosterButton)this[type]).Arm();
        }
    }

    // Should several be due, the newest goes first and the others wait for later levels, so that no cards pile up.
    private void IntroduceNewBooster()
    {
        SetAvailability();
        // At level 17 with no card shown yet, the minimizer is picked before the hammer and the
        // time freeze. A booster without uses left is passed over.
        var due = Shown.LastOrDefault(button => button is { IsUsable: true, TutorialShowed: false });
        due?.ShowTutorial(onClose: () => Hint.ShowTapHand(due.Root));
    }
}
