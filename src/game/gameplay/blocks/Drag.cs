namespace ZuboGames.Game.Blocks;

/// <summary>One drag of some groups as a single body, from pick-up to put-down.</summary>
internal sealed class Drag(IReadOnlyList<BlockGroup> groups)
{
    /// <summary>The speed, as a multiple of the distance to the pointer.</summary>
    private const float Pull = 20;

    private readonly Body _body = new([.. groups.SelectMany(group => group.Blocks).Select(block => block.Collider)]);

    /// <summary>Any one-way group holds them all to its axis.</summary>
    private readonly Vector2 _freedom = groups.Aggregate(Vector2.One, (freedom, group) => freedom * group.Freedom);

    public void Move(Vector3 target)
    {
        var moved = _body.Pull((target - groups[0].Position).XY() * _freedom, Pull, Time.DeltaTime) * _freedom;
        for (var i = 0; i < groups.Count; i++)
        {
            groups[i].Node.Position += moved.WithZ();
        }
    }
}
