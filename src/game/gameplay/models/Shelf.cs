using System.Collections.Concurrent;

namespace ZuboGames.Game.Models;

/// <summary>Makes each mesh of a family when it is first asked for, and keeps it for every game in the process.</summary>
internal sealed class Shelf<TKey>(Func<TKey, MeshBuilder> make) where TKey : notnull
{
    private readonly ConcurrentDictionary<TKey, Mesh> _meshes = new();

    public Mesh this[TKey key] => _meshes.GetOrAdd(key, static (wanted, maker) => maker(wanted).Build(), make);
}
