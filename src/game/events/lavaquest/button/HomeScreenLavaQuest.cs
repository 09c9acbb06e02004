/*
 * Keeps the quest's button in step with the quest's state. State change events and the first frame
 * lead to CheckAndSetVisibility, which sets the button, badge and bar, while OnUpdate refreshes
 * the countdown about twice a second. A tap queues the start pop-up or the progress pop-up,
 * depending on the state.
 */
using static ZuboGames.Game.LavaQuests.LavaQuestStateMachine.State;

namespace ZuboGames.Game.LavaQuests;

/// <summary>The quest's button on the home screen, with the time left and the steps won.</summary>
public sealed partial class HomeScreenLavaQuest : ListeningView
{
    private const float TimeRefreshSeconds = 0.5f;

    private float _cumulativeTime;
    private bool _started;
    private bool _showedAtLeastOnce;

    private static LavaQuestSystem Quest => LavaQuestSystem.Instance;

    protected override void OnEnable()
    {
        Listen<LavaQuestStateChangedEvent>(change => CheckAndSetVisibility(change.CurrentState));
        // Before the first frame this is skipped, since OnFirstFrame may still destroy the node.
        // Later it picks up the current state each time the view is enabled again.
        if (_started)
        {
            CheckAndSetVisibility(Quest.State);
        }
    }

    protected override void OnFirstFrame()
    {
        if (!Quest.IsActive)
        {
            Node.Destroy();
            return;
        }

        _started = true;
        CheckAndSetVisibility(Quest.State);
    }

    protected override void OnUpdate()
    {
        _cumulativeTime += Time.DeltaTime;
        if (_lavaQuestButton.IsActive && _cumulativeTime > TimeRefreshSeconds)
        {
            CalculateAndSetTimeLeft();
        }
    }

    private static void OpenLavaQuestPopUps()
    {
        var popUps = Zubo.GetSystem<PopUpSystem>();
        if (Quest.State is CanStart or Failed)
        {
            popUps.AddQueue<LavaQuestCanStartPopUp>();
        }
        else
        {
            popUps.AddQueue<LavaQuestProgressPopUp>();
        }
    }

    private void CheckAndSetVisibility(LavaQuestStateMachine.State state)
    {
        // A win stays on show only until the game is closed.
        var isShown = state is CanStart or OnProgress or Failed
            || (state == Won && _showedAtLeastOnce);
        // Remembered by this view and not saved: a win that is already there at the first check
        // stays hidden, but one that follows a visible run is shown.
        _showedAtLeastOnce |= isShown;
        _lavaQuestButton.SetActive(isShown);
        _lavaQuestButton.Badge.SetActive(state == CanStart);
        // The cast keeps the fraction: 3 wins of 7 fill about 0.43 of the bar, where whole numbers
        // would give 0.
        _progressBar.Value = (float)Quest.WinStreak / LavaQuestSystem.WIN_STREAK_WON_COUNT;
        CalculateAndSetTimeLeft();
    }

    private void CalculateAndSetTimeLeft()
    {
        _cumulativeTime = 0;
        _lavaQuestButton.Caption.Label.Text =
            Quest.State == Won ? "Won!" : Quest.GetLeftTime().GetHoursAndMinutesAndSeconds();
    }
}
