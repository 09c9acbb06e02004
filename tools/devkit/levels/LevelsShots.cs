namespace PrismPush.DevKit.Levels;

/// <summary>Every level of the catalogue, as it waits for its first touch.</summary>
internal static class LevelsShots
{
    private static IEnumerable<LevelDataWithAdditionals> Order =>
        AllLevels.Shipped.AllLevelDataWithAdditional.LevelDataWithAdditionals.Skip(1);

    /// <summary>One shot for each level, so that asking for one does not play them all.</summary>
    public static IEnumerable<Shot> All => Order.Select((entry, index) =>
        new Shot("levels", [entry.LevelId], camera => Take(camera, entry.LevelId, index + 1)));

    private static void Take(ShotCamera camera, string id, int number)
    {
        using var game = TestGame.Start(new() { Level = number, RemoteKeys = { ["home_screen_show_level"] = int.MaxValue } });
        camera.Take(id, game.Wait(1));
    }
}
