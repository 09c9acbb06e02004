namespace ZuboGames.Game.LavaQuests;

/// <summary>The player's own bubble, which tells how many are left.</summary>
public sealed class InfoOpenerAvatarUI() : InfoOpener($"Players Left\n<size=150%>{LavaQuestSystem.Instance.LeftPeopleCount}");
