/*
 * Shows how the quest stands and replays what the player has not yet seen. Other code leaves its
 * news in the static properties; OnPreAppear passes the old and new crowd to the climb view and
 * writes the texts, then AppearProgress clears the news and counts the crowd down. The view ends
 * with the continue button or, after the last step, with the win panel. If the run ends meanwhile,
 * it gives way to the start pop-up.
 */
using static ZuboGames.Game.LavaQuests.LavaQuestStateMachine.State;

namespace ZuboGames.Game.LavaQuests;

/// <summary>The quest's main view, which plays what has happened since the player last saw it.</summary>
public sealed partial class LavaQuestProgressPopUp : BasePopUp
{
    private const float SecondsBeforeContinue = 2;
    private const float ContinueGrowSeconds = 0.3f;
    private const float SecondsBeforeCounting = 1;
    private const float FirstCountPause = 0.3f;
    private const float CountSpeedUp = 0.1f;
    private const float ShortestCountPause = 0.01f;

    /// <summary>
    /// Static, so that news can be left while no pop-up is open and outlives each instance.
    /// </summary>
    private static readonly PerRun<News> Unseen = new(() => new News());

    /// <summary>A level has been won: play the climb.</summary>
    public static bool ProgressOnStreak { get => Unseen.Value.HasClimbed; set => Unseen.Value.HasClimbed = value; }

    /// <summary>The bubble has been used: play the loss of the helmets.</summary>
    public static bool LostCanFail { get => Unseen.Value.HasLostBubble; set => Unseen.Value.HasLostBubble = value; }

    /// <summary>The step from which the player fell.</summary>
    public static int LatestFailWinStreak { get => Unseen.Value.FellFrom; set => Unseen.Value.FellFrom = value; }

    /// <summary>
    /// The crowd as last shown to the player, from which the next countdown starts. It begins as
    /// the full crowd.
    /// </summary>
    public static int LastShownLeftPeopleCount { get => Unseen.Value.CrowdBefore; set => Unseen.Value.CrowdBefore = value; }

    protected override bool ClosesOnBackgroundTap => false;

    private static LavaQuestSystem Quest => LavaQuestSystem.Instance;

    /// <summary>
    /// The first arm must stay first, for in the Won state its text holds whatever the streak is.
    /// </summary>
    private static string Goal => (LavaQuestSystem.WIN_STREAK_WON_COUNT - Quest.WinStreak) switch
    {
        var left when left <= 0 || Quest.State == Won => "You have won the challenge!",
        1 => "Beat 1 more level to finish!",
        var left => $"Beat {left} more levels to finish!",
    };

    protected override void OnEnable() => Listen<LavaQuestStateChangedEvent>(OnStateChanged);

    protected override void OnPreAppear()
    {
        // Has to come before AppearProgress sets the last shown count to the present one, or the
        // climb view would get two equal numbers.
        _lavaQuestProgressUI.Initialize(LastShownLeftPeopleCount, Quest.LeftPeopleCount);
        base.OnPreAppear();
        Log.Info($"LavaQuestProgressPopUp.OnPreAppear progress on streak: {ProgressOnStreak}");
        ShowStanding();
        _continueButton.Scaled(0).BlocksRaycasts = false;
        // After the last step the win panel's own button leads on, so the continue button stays at
        // scale 0 and takes no taps.
        if (Quest.IsRunning && Quest.HasWonEveryStep)
        {
            _winPanel.Appear();
        }
        else
        {
            TapToContinueAnim();
        }
    }

    protected override IEnumerator AppearProgress()
    {
        // The cool-down may have ended while this waited in the queue.
        if (Quest.State == CanStart)
        {
            GiveWayToStartPopUp();
            yield break;
        }

        yield return base.AppearProgress();
        // Kept for the loop below, since the next line overwrites the property. The news is
        // cleared only here, so a pop-up that gave way above leaves it unseen.
        var crowdBefore = LastShownLeftPeopleCount;
        (ProgressOnStreak, LostCanFail, LastShownLeftPeopleCount) = (false, false, Quest.LeftPeopleCount);
        yield return Wait.RealSeconds(SecondsBeforeCounting);

        var pause = FirstCountPause;
        // From 100 to 97 this shows 100, 99, 98 and 97, with pauses of 0.3, 0.2, 0.1 and 0.01
        // seconds. If the old count is below the present one, the loop does not run and the text
        // stays as ShowStanding wrote it.
        for (var crowd = crowdBefore; crowd >= Quest.LeftPeopleCount; crowd--)
        {
            SetLeftPeopleCountText(crowd);
            yield return Wait.RealSeconds(pause);
            pause = MathF.Max(pause - CountSpeedUp, ShortestCountPause);
        }
    }

    private void ShowStanding()
    {
        const int Steps = LavaQuestSystem.WIN_STREAK_WON_COUNT;
        _topPanelText.Text = Goal;
        _winStreakText.Text = $"{Math.Clamp(Quest.WinStreak, 0, Steps)}/{Steps}";
        SetLeftPeopleCountText(LastShownLeftPeopleCount);
        // Activating the failed panel is enough to start its slide.
        if (Quest.State == Failed)
        {
            _topPanel.SetActive(false);
            _winStreakPanel.SetActive(false);
            _failedPanel.SetActive(true);
        }
    }

    private void SetLeftPeopleCountText(int count) => _leftPeopleText.Text = LavaQuestKit.CrowdText(count);

    /// <summary>
    /// The button takes taps only when fully grown, 2.3 seconds after this call.
    /// </summary>
    private void TapToContinueAnim() => _continueButton.TweenScale(1, ContinueGrowSeconds)
        .WithDelay(SecondsBeforeContinue).Unscaled().OnComplete(() => _continueButton.BlocksRaycasts = true);

    private void OnInfoButtonClick()
    {
        // The progress view is queued again behind the tutorial, so that the player comes back to
        // it.
        PopUps.AddQueue<LavaQuestTutorialPopUp>();
        PopUps.AddQueue<LavaQuestProgressPopUp>();
        OnBackgroundTap();
    }

    private void OnStateChanged(LavaQuestStateChangedEvent change)
    {
        // A run lost while this is on screen leads to the start pop-up with its cool-down notice;
        // the failed panel here serves a run that was lost before the view opened.
        if (change.CurrentState is CanStart or Failed)
        {
            GiveWayToStartPopUp();
        }
    }

    private void GiveWayToStartPopUp()
    {
        // While another pop-up is on screen nothing is done, as AppearProgress checks the state
        // again when this one appears.
        if (PopUps.Current == this)
        {
            OnBackgroundTap();
            PopUps.AddQueue<LavaQuestCanStartPopUp>();
        }
    }

    private sealed class News
    {
        public bool HasClimbed { get; set; }

        public bool HasLostBubble { get; set; }

        public int FellFrom { get; set; }

        public int CrowdBefore { get; set; } = LavaQuestSystem.FullCrowd;
    }
}
