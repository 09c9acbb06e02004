using static ZuboGames.Game.Bullseye.BullseyeStateMachine.State;

namespace ZuboGames.Game.Bullseye;

/// <summary>Offers the race, or says that there is none today, and counts down to the next change.</summary>
public sealed partial class BullseyeCanStartPopUp : BasePopUp
{
    private bool _isTutorialDue;

    private static BullseyeSystem Race => BullseyeSystem.Instance;

    protected override void OnEnable() => Listen<BullseyeStateChangedEvent>(OnStateChanged);

    protected override void OnPreAppear()
    {
        base.OnPreAppear();
        var isOffered = Race.State == CanStart;
        _offer.SetActive(isOffered);
        _startButton.SetActive(isOffered);
        _dayOff.SetActive(!isOffered);

        // Without the button that it points at, the mask would leave no way out.
        _isTutorialDue = isOffered && Race.HasReachedRaceLevel && !Race.IsTutorialShown;
        if (_isTutorialDue)
        {
            ShowOnboarding();
        }
    }

    private void OnStateChanged(BullseyeStateChangedEvent change)
    {
        if (PopUps.Current == this && change.CurrentState is CanStart or NoActiveEvent)
        {
            OnBackgroundTap();
            PopUps.AddQueue<BullseyeCanStartPopUp>();
        }
    }

    private void OnStartClicked()
    {
        BullseyeTriggerStateChangeEvent.Create(OnProgress).Send();
        if (_isTutorialDue)
        {
            PopUps.AddQueue<BullseyeTutorialPopUp>();
            Race.IsTutorialShown = true;
        }

        PopUps.AddQueue<BullseyeProgressPopUp>();
        OnBackgroundTap();
    }
}
