using static ZuboGames.Game.PopUps.BuyBoosterPopUp;

namespace ZuboGames.Game.Boosters;

/// <summary>The button of an in-level booster. It keeps the player's count of uses, and offers more when they run out.</summary>
public abstract partial class BoosterButton(BoosterRow row, BoosterType type) : ListeningView
{
    private const int InitialFreeUses = 2;
    private const string UseSource = "in_level_button";

    public BoosterType BoosterType => type;

    public BoosterInfo Info { get; } = BoosterInfo.Of(type);

    public int FreeUseCount
    {
        get => Save.Get(Info.FreeUseCountKey, InitialFreeUses);
        private set => Save.Set(Info.FreeUseCountKey, value);
    }

    public bool TutorialShowed
    {
        get => Save.Get(Info.TutorialShowedKey, false);
        private set => Save.Set(Info.TutorialShowedKey, value);
    }

    public bool IsLocked => Zubo.GetSystem<LevelSystem>().HighestLevelNumber < Info.UnlockLevel;

    public bool IsUsable => !IsLocked && FreeUseCount > 0;

    /// <summary>A blocked button is faint and ignores taps.</summary>
    public bool IsBlocked { get; private set; }

    protected BoosterRow Row => row;

    protected virtual bool AnswersTaps => !IsBlocked && !Row.BlockedForceUse;

    protected virtual bool ReportsSpending => true;

    private static SaveSystem Save => Zubo.GetSystem<SaveSystem>();

    public void SetBlock(bool blocked)
    {
        IsBlocked = blocked;
        Root.Alpha = blocked ? BlockedAlpha : 1;
    }

    public void ButtonClick()
    {
        if (!AnswersTaps || IsLocked)
        {
            return;
        }

        if (IsUsable)
        {
            Activate();
            PlaySoundEvent.Create(SoundType.ButtonClick);
        }
        else
        {
            OpenBoosterType = type;
            Zubo.GetSystem<PopUpSystem>().AddQueue<BuyBoosterPopUp>();
        }
    }

    /// <summary>Credits the uses even while the button is hidden, when there is only nowhere for their icons to fly.</summary>
    public void Purchase(BoosterPurchasedEvent grant)
    {
        FreeUseCount += grant.Amount;
        SetAvailability();
        Celebrate();
        ReportTransaction(grant.Amount, grant.Source);
        if (grant.FlightStart is { } corners && Node.IsActiveSelf)
        {
            AnimateItemEvent.Create(
                Info.Icon, grant.Amount, corners, Info.FlightTarget, grant.RandomPos, AnimateItemEvent.UsualDuration,
                shouldWaitPopUpsClosed: grant.ShouldWaitPopUpsClosed);
        }
    }

    /// <summary>
    /// Shows the booster's card among the buttons, drawn over this one and under the last of them, the hint of the row,
    /// whose shade and hand stay on top.
    /// </summary>
    public void ShowTutorial(Action onClose)
    {
        // An earlier lesson left its button over the hint.
        var buttons = Root.Parent!;
        Row.Hint.Root.BringToFront();
        Root.SiblingIndex = buttons.Children.Count - 2;
        var card = GetTutorial(Zubo.GetSystem<TutorialSystem>());
        card.Node.SetParent(buttons);
        card.Node.SiblingIndex = buttons.Children.Count - 2;
        card.PointAt(Root);
        card.OnClose = onClose;
        card.Appear();
        TutorialShowed = true;
    }

    /// <summary>What a tap does when there is a use to spend.</summary>
    protected abstract void Activate();

    protected abstract BoosterTutorial GetTutorial(TutorialSystem tutorials);

    /// <summary>Spends one use, unless the booster came free with a continue.</summary>
    /// <param name="onSpent">Runs between the spending and its report.</param>
    protected void Use(Action? onSpent = null)
    {
        if (Row.BlockedForceUse || FreeUseCount <= 0)
        {
            return;
        }

        FreeUseCount--;
        SetAvailability();
        onSpent?.Invoke();
        ZuboEventSentEvent.Create("booster_used", ZuboEvent.Params.New().Set("item_name", Info.ItemName)).Send();
        if (ReportsSpending)
        {
            ReportTransaction(-1, UseSource);
        }
    }

    private void ReportTransaction(int amount, string source) =>
        CreateZuboTransactionEvent.Create(Info.SaveName, amount, FreeUseCount, source).Send();
}
