namespace ZuboGames.Game.Home;

/// <summary>The next six levels, standing along the landscape's trail.</summary>
public sealed class HomeScreenLevels : View
{
    /// <summary>From the middle of the landscape's foot; the further up the trail, the smaller.</summary>
    private static readonly (float X, float Y, float Scale)[] Stops =
        [(-20, 640, 1.3f), (190, 820, 1), (0, 960, 0.92f), (-185, 1075, 0.85f), (10, 1180, 0.78f), (165, 1280, 0.7f)];

    public void SetLevels(int levelIndex)
    {
        Root.Children.ToList().ForEach(tile => tile.DestroyNow());
        foreach (var (step, (x, y, scale)) in Stops.Index().Reverse())
        {
            var level = levelIndex + step;
            var tile = new LevelUI(level, Zubo.GetSystem<LevelSystem>().GetHardness(level), isLocked: step > 0);
            Root.Add(tile.At(x, y).Scaled(scale));
        }
    }
}
