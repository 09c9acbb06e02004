using System.Globalization;

namespace ZuboGames.Game.Outcome;

/// <summary>
/// The coins and pass tokens that a win brings. They are decided and saved with the win, and paid once: by the won window,
/// or at the next start when the game closed before that.
/// </summary>
public sealed record WinPrize(int Coins, int Tokens, bool IsPaid = false) : ISavedRecord
{
    public const string PendingSaveKey = "Zubo.GameWon.Prize";
    public const string Source = "level_won";
    public const string DoubledSource = "level_won_double_claim_rewarded";

    /// <summary>The prize of the latest win, until it is paid.</summary>
    public static WinPrize? Pending => Save.Get<WinPrize?>(PendingSaveKey, null) is { IsPaid: false } prize ? prize : null;

    private static SaveSystem Save => Zubo.GetSystem<SaveSystem>();

    /// <summary>Decides the prize of the level that is being won, before the win is counted and saved.</summary>
    public static void Decide()
    {
        // One that nobody paid is never lost to the next.
        PayPending();

        var (levels, remote) = (Zubo.GetSystem<LevelSystem>(), Zubo.GetSystem<RemoteConfigurationSystem>());
        var (coins, tokens) = levels.GetHardness(levels.CurrentLevel.ID) switch
        {
            Hardness.VeryHard => (remote.VeryHardLevelCompletePrize, remote.BattlePassTokenPrizeVeryHard),
            Hardness.Hard => (remote.HardLevelCompletePrize, remote.BattlePassTokenPrizeHard),
            _ => (remote.LevelCompletePrize, remote.BattlePassTokenPrizeNormal),
        };
        var isPassOpen = Zubo.GetSystem<BattlePassSystem>().IsUnlockedAt(levels.HighestLevelNumber + 1);
        Save.Set(PendingSaveKey, new WinPrize(coins, isPassOpen ? tokens : 0));
    }

    /// <summary>Pays the pending prize, with its coins so many times over, and answers whether there was one.</summary>
    public static bool TryPay(int coinFactor, bool isInstant)
    {
        if (Pending is not { } prize)
        {
            return false;
        }

        // In one frame, so that the next write takes the payment and the mark together.
        Save.Set(PendingSaveKey, prize with { IsPaid = true });
        CurrencySystem.Gold.Transact(coinFactor * prize.Coins, isInstant, coinFactor == 1 ? Source : DoubledSource);
        if (prize.Tokens > 0)
        {
            var pass = Zubo.GetSystem<BattlePassSystem>();
            pass.AddNewToken(prize.Tokens);
            pass.SetPossibleNotifications();
        }

        Log.Info($"#LEVEL SYSTEM#, The prize of the win is paid: {coinFactor * prize.Coins} coins, {prize.Tokens} tokens.");
        return true;
    }

    /// <summary>Pays a prize that no window paid, singly and at once.</summary>
    public static void PayPending() => TryPay(1, isInstant: true);

    /// <summary>The latest win's prize, paid or not, as "coins,tokens,paid"; empty while no win has left one.</summary>
    /// <remarks>
    /// The cloud copy holds it, because the next start lays that copy over the table: a copy that has the win must have its
    /// prize, and one from before the win must not, or a power cut between the two writes would pay it twice or never.
    /// </remarks>
    public static string SavedText
    {
        get => Save.Get<WinPrize?>(PendingSaveKey, null) is { } prize
            ? string.Create(CultureInfo.InvariantCulture, $"{prize.Coins},{prize.Tokens},{(prize.IsPaid ? 1 : 0)}")
            : "";
        set
        {
            if (value.Length == 0)
            {
                // The copy was made before the first win that left a prize, so any prize that the table holds is not its.
                if (Pending is { } unearned)
                {
                    Save.Set(PendingSaveKey, unearned with { IsPaid = true });
                }
            }
            else if (value.Split(',') is [var coins, var tokens, var paid and ("0" or "1")]
                && int.TryParse(coins, NumberStyles.None, CultureInfo.InvariantCulture, out var coinCount)
                && int.TryParse(tokens, NumberStyles.None, CultureInfo.InvariantCulture, out var tokenCount))
            {
                Save.Set(PendingSaveKey, new WinPrize(coinCount, tokenCount, IsPaid: paid == "1"));
            }
        }
    }
}
