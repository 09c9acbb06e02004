namespace ZuboGames.Systems.InAppPurchases;

/// <summary>The id of a product, as a purchase asks for it.</summary>
public readonly record struct IAPMarker(string Value);
