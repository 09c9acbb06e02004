namespace ZuboGames.Game.LevelElements;

/// <summary>Turns every lock on the board once when its group is completed.</summary>
public sealed partial class Key : LevelElement
{
    public override ElementData ToData() => new(LevelElementType.Key);

    /// <summary>Swaps the key for a copy under <paramref name="receiver"/>, so that every lock can have its own.</summary>
    internal Node HandOver(Node receiver)
    {
        var copy = receiver.AddChild(BuildKey());
        copy.Position = _keyMesh.Position;
        _keyMesh.SetActive(false);
        return copy;
    }
}
