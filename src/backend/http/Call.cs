using Microsoft.AspNetCore.Routing;

namespace PrismPush.Backend;

/// <summary>One signed request as its handler sees it, inside a transaction of its own.</summary>
internal sealed record Call<TBody>(TBody Body, SqliteConnection Db, DateTimeOffset Now, RouteValueDictionary Route)
{
    /// <summary>The credential that came with the request; empty if none did.</summary>
    public string Credential { get; init; } = "";

    /// <summary>The segment that stands for <c>{name}</c> in the path.</summary>
    public string Text(string name) => (string)Route[name]!;

    /// <inheritdoc cref="Text"/>
    public int Number(string name) =>
        int.TryParse(Text(name), out var number) ? number : throw Refusal.BadRequest($"The {name} is not a number.");
}
