namespace ZuboGames.Systems.InAppPurchases;

/// <summary>One of the no-ads products was bought or restored.</summary>
public sealed record NoAdsBoughtEvent : CustomEvent
{
    public static NoAdsBoughtEvent Create() => new();
}

/// <summary>A purchase is about to be put to the store.</summary>
public sealed record TryToPurchaseEvent(string ProductID) : CustomEvent
{
    public static TryToPurchaseEvent Create(string productId) => new(productId);
}

/// <summary>A purchase that <see cref="TryToPurchaseEvent"/> announced has been bought and granted.</summary>
public sealed record PurchasedEvent(string ProductID) : CustomEvent
{
    public static PurchasedEvent Create(string productId) => new(productId);
}
