namespace ZuboGames.Game.Blocks;

/// <summary>What the player holds: a group, or a whole set of them.</summary>
public interface IMovable
{
    Vector3 Position { get; }

    /// <summary>Lights it up and lifts it out of its cells.</summary>
    void Select();

    /// <summary>Pulls it, for one frame, toward having <paramref name="target"/> as its position.</summary>
    void Move(Vector3 target);

    /// <summary>Puts it down in the nearest cells.</summary>
    void Deselect();
}
