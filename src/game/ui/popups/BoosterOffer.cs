namespace ZuboGames.Game.PopUps;

/// <summary>A pack of boosters that is sold for coins.</summary>
/// <param name="ItemName">Its name in analytics.</param>
public sealed record BoosterOffer(string Title, string Description, Sprite Icon, string ItemName, int Amount, int Cost);
