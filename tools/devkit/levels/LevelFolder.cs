using PrismPush.Desktop;

namespace PrismPush.DevKit.Levels;

/// <summary>A folder of level files and their order, as the tools read and write it.</summary>
internal sealed class LevelFolder(string path)
{
    private readonly System.Threading.Lock _orderLock = new();

    /// <summary>The sources of the shipped levels, rather than the copy beside the program.</summary>
    public static string SourcePath { get; } =
        Path.Combine(FindRepository(AppContext.BaseDirectory), "content", AllLevels.Folder);

    public AllLevels ReadCatalogue() => AllLevels.ReadFolder(path);

    public string Read(string id) => File.Exists(PathOf(id))
        ? File.ReadAllText(PathOf(id))
        : throw new LaunchException($"There is no level file '{PathOf(id)}'.");

    /// <summary>Writes a solved level and the countdown that its solution calls for; a new one goes last in the order.</summary>
    public void Write(string id, string text, Hardness? hardness = null)
    {
        File.WriteAllText(PathOf(id), text);
        var solution = LevelFile.Parse(id, text).Solution;
        var countdown = Pace.CountdownFor(solution.Count, solution.Count(drag => !drag.Exits));
        lock (_orderLock)
        {
            var order = ReadCatalogue().AllLevelDataWithAdditional.LevelDataWithAdditionals.ToList();
            var old = order.Find(entry => entry.LevelId == id);
            var entry = new LevelDataWithAdditionals(id, 2 * countdown, countdown, (int?)hardness ?? old?.Hardness ?? 0);
            WriteOrder(old is null ? [.. order, entry] : order.Select(each => each.LevelId == id ? entry : each));
        }
    }

    private static string FindRepository(string folder) => File.Exists(Path.Combine(folder, "PrismPush.slnx"))
        || Path.GetDirectoryName(folder) is not { } parent ? folder : FindRepository(parent);

    private void WriteOrder(IEnumerable<LevelDataWithAdditionals> order)
    {
        var lines = order.Select(entry => $$"""    { "_levelId": "{{entry.LevelId}}", "_duration": {{entry.Duration}}, """
            + $$"""
            "_minDuration": {{entry.MinDuration}}, "_hardness": {{entry.Hardness}} }
            """);
        var text = $"{{\n  \"_levelDataWithAdditionals\": [\n{string.Join(",\n", lines)}\n  ]\n}}\n";
        File.WriteAllText(Path.Combine(path, AllLevels.OrderFile), text);
    }

    private string PathOf(string id) => Path.Combine(path, id + LevelFile.Extension);
}
