namespace ZuboGames.Game.Crates;

/// <summary>Places the level's crates, once the groups that they hide stand in their cells.</summary>
public sealed class CrateManager(GridManager grid) : Component
{
    private readonly List<Crate> _crates = [];

    public IReadOnlyList<Crate> Crates => _crates;

    public void CreateAndInitialize(LevelData.LevelCratesData cratesData)
    {
        foreach (var data in cratesData.LevelCrateDatas)
        {
            var crate = Node.Place(new Crate(data, grid), data.Position, data.Rotation);
            crate.Initialize();
            _crates.Add(crate);
        }
    }
}
