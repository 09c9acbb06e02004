using System.Text.Json;

namespace ZuboGames.Game.UnlockItems;

/// <summary>How a kind of level feature is introduced: its name, a sentence on its rule, and a picture of it at work.</summary>
public sealed record UnlockItem(UnlockItemType UnlockItemType, string Name, string Description)
{
    public ArtSprite Sprite { get; } = new($"elements/{JsonNamingPolicy.KebabCaseLower.ConvertName($"{UnlockItemType}")}");
}
