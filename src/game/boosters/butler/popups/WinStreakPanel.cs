/*
 * Draws the streak ladder's summary from the values at construction, so a changed streak or unlock
 * level shows only in a new panel. Whether the ladder is open decides between the streak count
 * with an info button and the unlock level with a lock.
 */
namespace ZuboGames.Game.Boosters;

/// <summary>Shows the player's step on the ladder and its gift, or the level at which the ladder opens.</summary>
public sealed class WinStreakPanel : Button
{
    private const float BarWidth = 470;

    /// <summary>
    /// A closed ladder gets no tap handler, so the panel itself opens nothing.
    /// </summary>
    public WinStreakPanel(Action onInfo) : base(IsOpen ? onInfo : null)
    {
        var streak = ButlerSystem.Current.GetWinStreak();
        var parachute = Parachute.OfStep(streak, size: 290).Rocking(degrees: 4, period: 2.6f);
        // Without a win the parachute is grey and its glow has zero opacity.
        parachute.IsGrey = streak == 0;
        this.Named(nameof(WinStreakPanel)).Sized(832, 340).Add(
            new Image(Plates.Tray).Stretched(),
            new Image(Art.Glow) { Color = Theme.Sunshine.Faded(streak > 0 ? 0.5f : 0) }.Sized(380).At(-255, 0),
            parachute.At(-255, 4),
            Kit.Text(IsOpen ? "Streak Gifts" : $"Unlock Level {UnlockLevel}", Theme.Heading, maxWidth: 440).At(135, 84),
            new StepBar(ButlerSystem.MAX_STREAK, BarWidth, height: 76).Show(streak).At(135, -10),
            IsOpen ? Kit.Text($"{streak}/{ButlerSystem.MAX_STREAK}", Theme.Heading).At(135, -100) : null,
            IsOpen ? Kit.InfoButton(onInfo).Anchored(Anchor.TopRight, -26, -26) : Kit.Picture(Art.Lock, 150).At(135, -30));
    }

    /// <summary>
    /// Counts the highest level reached, so replaying an earlier level does not close the ladder.
    /// </summary>
    public static bool IsOpen => Zubo.GetSystem<LevelSystem>().HighestLevelNumber >= UnlockLevel;

    private static int UnlockLevel => Zubo.GetSystem<RemoteConfigurationSystem>().ButlerSystemLevel;
}
