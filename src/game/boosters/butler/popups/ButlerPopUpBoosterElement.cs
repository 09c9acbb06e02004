/*
 * Works out which of four states a pre-booster's tile is in and what a tap on it does. Initialize
 * must run before the tile is shown; it derives the state from the stock and runs again when
 * unlimited use ends. A tap then flips the player's choice, or with an empty stock closes the
 * pop-up and queues the purchase.
 */
using OpenSource = ZuboGames.Game.Boosters.BuyPreBoosterPopUp.OpenSource;

namespace ZuboGames.Game.Boosters;

/// <summary>The tile with which a pre-booster is chosen for the coming level, or bought when none is left.</summary>
public sealed partial class ButlerPopUpBoosterElement(PreBoosterStock stock, BasePopUp popUp) : View
{
    public enum StateType
    {
        Locked,

        /// <summary>Being introduced.</summary>
        Free,
        Usable,

        /// <summary>In unlimited use.</summary>
        TimeFree,
    }

    public event Action? Tapped;

    public StateType State { get; private set; }

    public PreBoosterInfo Info => stock.Info;

    private OpenSource Opener => popUp switch
    {
        RetryPopUp => OpenSource.RetryWindow,
        ButlerPopUp => OpenSource.ButlerPopUp,
        _ => OpenSource.OnlyPreBoosterPopUp,
    };

    /// <summary>
    /// Degrees are compared by order, so a later introduction already shown also rules out this
    /// one. An empty stock puts it off, as there would be nothing to try.
    /// </summary>
    private bool IsDueForIntroduction =>
        popUp is LevelStartPopUp && stock.Count > 0 && ButlerSystem.Current.ButlerOnboardingShownValue < Info.Degree;

    public void Initialize()
    {
        State = stock switch
        {
            { IsUnlocked: false } => StateType.Locked,
            { IsTimedActive: true } => StateType.TimeFree,
            _ => IsDueForIntroduction ? StateType.Free : StateType.Usable,
        };
        if (State == StateType.Free)
        {
            // Recorded at once, not on a tap: the next Initialize finds the degree reached and
            // gives Usable. LevelStartPopUp therefore has to read Free right after this call.
            ButlerSystem.Current.ButlerOnboardingShownValue = Info.Degree;
        }

        ShowState();
    }

    protected override void OnUpdate()
    {
        if (State != StateType.TimeFree)
        {
            return;
        }

        if (stock.IsTimedActive)
        {
            WriteTimeText(stock.RemainingTime);
        }
        else
        {
            Initialize();
        }
    }

    private void SelectBooster()
    {
        if (State == StateType.Locked)
        {
            return;
        }

        // Raised before the checks below, so that a tap closes the introduction's mask even when
        // it changes no choice.
        Tapped?.Invoke();
        if (stock.IsTimedActive)
        {
            return;
        }

        if (stock.Count > 0)
        {
            // With unlimited use ruled out above, the getter returns just the player's own choice,
            // so this is a true toggle.
            stock.UseAtNewLevel = !stock.UseAtNewLevel;
            ShowState();
        }
        else
        {
            popUp.OnBackgroundTap();
            BuyPreBoosterPopUp.Queue(Info.Kind, Opener);
        }
    }
}
