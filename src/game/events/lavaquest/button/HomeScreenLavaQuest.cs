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
            ShowCaption();
        }
    }

    private static void OpenLavaQuestPopUps()
    {
        var popUps = Zubo.GetSystem<PopUpSystem>();
        if (Quest.State is LavaQuestState.CanStart or LavaQuestState.Failed)
        {
            popUps.AddQueue<LavaQuestCanStartPopUp>();
        }
        else
        {
            popUps.AddQueue<LavaQuestProgressPopUp>();
        }
    }

    private void CheckAndSetVisibility(LavaQuestState state)
    {
        // A win stays on show only until the game is closed.
        var isShown = state is LavaQuestState.CanStart or LavaQuestState.OnProgress or LavaQuestState.Failed
            || (state == LavaQuestState.Won && _showedAtLeastOnce);
        _showedAtLeastOnce |= isShown;
        _lavaQuestButton.SetActive(isShown);
        _lavaQuestButton.Badge.SetActive(state == LavaQuestState.CanStart);
        _progressBar.Value = (float)Quest.WinStreak / LavaQuestSystem.WIN_STREAK_WON_COUNT;
        ShowCaption();
    }

    private void ShowCaption()
    {
        _cumulativeTime = 0;
        _lavaQuestButton.Caption.Label.Text =
            Quest.State == LavaQuestState.Won ? "Won!" : Quest.GetLeftTime().GetHoursAndMinutesAndSeconds();
    }
}
