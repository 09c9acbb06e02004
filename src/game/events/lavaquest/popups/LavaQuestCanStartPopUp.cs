/*
 * Shows the offer in the CanStart state and the cool-down notice in the Failed state. Starting
 * moves the quest to OnProgress, queues the pop-ups that follow and closes this one.
 */
using static ZuboGames.Game.LavaQuests.LavaQuestStateMachine.State;

namespace ZuboGames.Game.LavaQuests;

/// <summary>Offers the quest or, after a lost run, counts down to the next offer.</summary>
public sealed partial class LavaQuestCanStartPopUp : BasePopUp
{
    private static LavaQuestSystem Quest => LavaQuestSystem.Instance;

    protected override void OnEnable() => Listen<LavaQuestStateChangedEvent>(OnStateChanged);

    protected override void OnPreAppear()
    {
        base.OnPreAppear();
        _failedDescription.SetActive(Quest.State == Failed);
        _canStartDescription.SetActive(Quest.State == CanStart);
        _startButton.SetActive(Quest.State == CanStart);
    }

    private void OnStartClicked()
    {
        LavaQuestTriggerStateChangeEvent.Create(OnProgress).Send();
        PopUps.AddQueue<LavaQuestStartedPopUp>();
        // Queued just once, between the matchmaking and the progress view, so that the rules are
        // read before the first climb.
        if (!Quest.IsTutorialShown)
        {
            PopUps.AddQueue<LavaQuestTutorialPopUp>();
            Quest.IsTutorialShown = true;
        }

        PopUps.AddQueue<LavaQuestProgressPopUp>();
        OnBackgroundTap();
    }

    private void OnStateChanged(LavaQuestStateChangedEvent change)
    {
        // OnPreAppear alone chooses the visible parts, so a notice on screen is replaced by a new
        // pop-up when the cool-down ends.
        if (change.CurrentState == CanStart && PopUps.Current == this)
        {
            OnBackgroundTap();
            PopUps.AddQueue<LavaQuestCanStartPopUp>();
        }
    }
}
