namespace ZuboGames.Game.BattlePass;

/// <summary>Where the player stands with one track of one tier, or with the bank.</summary>
public enum RewardStatu
{
    Locked,
    Unlocked,
    Claimed,
}
