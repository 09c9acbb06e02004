namespace ZuboGames.Game.Boosters;

/// <summary>Throws every rocket and rainbow potion of a level: where the player aimed, or at groups of its own choice.</summary>
public sealed class PreBoostersController(BlockGroupManager groups) : ListeningComponent
{
    /// <summary>Where in the view the aimed rocket starts: behind the booster row.</summary>
    private const float LaunchHeight = 0.06f;

    private readonly LargeRainbowPotion _largePotion = new();

    /// <summary>Ends when the last rocket has landed, or the level has ended.</summary>
    public async Task DestroyRandomBlocks(int count, RocketType rocketType, Vector3 position)
    {
        var flights = ThrowRockets(RandomTargets.ForRocket, count, rocketType, position, isAutoUse: false);
        await Wait.While(() => flights.Exists(flight => flight.IsAlive));
    }

    /// <summary>How many of <paramref name="count"/> continue rockets would find a target.</summary>
    public int GetAvailableBlockGroupCountForRocket(int count) =>
        Math.Min(count, RandomTargets.ForContinueRocket.CountIn(groups.BlockGroups));

    public void TurnToRainbowRandomBlocks(int count, Vector3 position)
    {
        foreach (var (index, group) in RandomTargets.ForRainbow.Choose(groups.BlockGroups, count).Index())
        {
            Throw(new RainbowPotion(), position, group, group.AimPoint, index, group.TurnToRainbow);
        }
    }

    public Sequence RainbowPotionAnimation() => _largePotion.Play();

    protected override void Build() => Node.Add(Node.Of(_largePotion).Inactive());

    protected override void OnEnable()
    {
        Listen<RocketClickEvent>(click => ThrowAimedRocket(click.Block));
        Listen<LevelContinueEvent>(next => DestroyRandomBlocksForContinue(next.AutoRocketCount));
    }

    private void ThrowAimedRocket(Block block) =>
        ThrowRocketToBlock(RocketType.Booster, BoardView.AtHeight(LaunchHeight), block, delayIndex: 0, isAutoUse: false)
            .OnComplete(RocketEndEvent.Create);

    private void DestroyRandomBlocksForContinue(int count) =>
        ThrowRockets(RandomTargets.ForContinueRocket, count, RocketType.PreBooster, Vector3.Zero, isAutoUse: true);

    private List<Tween> ThrowRockets(RandomTargets targets, int count, RocketType type, Vector3 position, bool isAutoUse) =>
    [
        .. targets.Choose(groups.BlockGroups, count)
            .Select((group, index) => ThrowRocketToBlock(type, position, group.GetRandomBlock(), index, isAutoUse)),
    ];

    private Tween ThrowRocketToBlock(RocketType type, Vector3 position, Block block, int delayIndex, bool isAutoUse) => Throw(
        new Rocket(type), position, block.BlockGroup, block.Node.Position, delayIndex,
        () => block.BlockGroup.OneBlockDestroy(block.GridPos, isAutoUse));

    private Tween Throw(Projectile projectile, Vector3 from, BlockGroup group, Vector3 to, int delayIndex, Action hit)
    {
        Node.AddChild(Node.Of(projectile)).Position = from;
        group.IsBusyForRocketAction = true;

        // Also when the level ends in mid-flight, so that a continue's rockets can still choose the group.
        return projectile.Throw(to, delayIndex, hit).OnEnd(() => group.IsBusyForRocketAction = false);
    }
}
