using static ZuboGames.Game.Bullseye.BullseyeStateMachine.State;

namespace ZuboGames.Game.Bullseye;

/// <summary>The race's home button: a dot for an offer, the rank during and after a race, and the time left.</summary>
public sealed class HomeScreenBullseye : RankedHomeButton
{
    private static readonly PerRun<int> AddedTokens = new();

    /// <summary>The points of the level won last, until they have flown in.</summary>
    public static int LastAddedTokenCount { get => AddedTokens.Value; set => AddedTokens.Value = value; }

    protected override int PendingTokens { get => LastAddedTokenCount; set => LastAddedTokenCount = value; }

    protected override string LeftTimeText => Race.State == NoActiveEvent ? "Finished" : Race.GetLeftTimeString();

    protected override Sprite TokenSprite => Art.BowlingPin;

    private static BullseyeSystem Race => BullseyeSystem.Instance;

    private static bool HasJoined => Race.IsRunning || Race.IsResultWaiting;

    protected override FeatureButton BuildButton() => Kit.FeatureButton(Art.BowlingBadge, Hue.Teal, OnClicked).Named("Race");

    protected override void OnEnable()
    {
        if (!Race.IsActive)
        {
            Node.Destroy();
            return;
        }

        base.OnEnable();
        Listen<BullseyeStateChangedEvent>(_ => CheckAndSetVisibility());
        Listen<BullseyeAllRankingsUpdatedEvent>(update => PlayRankingAnim(HasJoined ? update.PlayerIndex + 1 : 0));
        CheckAndSetVisibility();
    }

    protected override void OnClicked() => OpenBullseyePopUps();

    private static void OpenBullseyePopUps()
    {
        var popUps = Zubo.GetSystem<PopUpSystem>();
        if (HasJoined)
        {
            popUps.AddQueue<BullseyeProgressPopUp>();
        }
        else
        {
            popUps.AddQueue<BullseyeCanStartPopUp>();
        }
    }

    private void CheckAndSetVisibility()
    {
        // On the day of rest the button does not appear, but neither does it vanish before the player's eyes.
        var isShown = HasJoined || Race.State == CanStart || (Race.State == NoActiveEvent && Button.IsActive);
        SetVisibility(isShown, hasNews: Race.State == CanStart);
        PlayRankingAnim(HasJoined && Race.UserDatas is not null ? Race.GetPlayerRank() : 0);
    }
}
