using System.Security.Cryptography;

namespace PrismPush.Desktop;

/// <summary>
/// A folder of pictures prepared from a folder of drawings. A picture is recorded again when its drawing's content changes or
/// another recorder prepares the folder, whatever the files' times say, and it goes when its drawing goes.
/// </summary>
internal static class PreparedPictures
{
    /// <summary>Beside the pictures: the recorder on the first line, then a line for each picture that is up to date, with the
    /// hash of the drawing that it was recorded from.</summary>
    public const string KeysFile = "keys.txt";

    /// <summary>The names, such as "icons/gear", of the drawings recorded this time.</summary>
    public static IReadOnlyList<string> Refresh(string drawings, string pictures, string recorder, TextWriter errors)
    {
        var hashes = Directory.EnumerateFiles(drawings, "*" + SvgDrawing.Extension, SearchOption.AllDirectories)
            .ToDictionary(drawing => NameOf(drawings, drawing), HashOf, StringComparer.Ordinal);
        Directory.CreateDirectory(pictures);
        foreach (var picture in Directory.EnumerateFiles(pictures, "*" + SvgDrawing.PreparedExtension, SearchOption.AllDirectories))
        {
            if (!hashes.ContainsKey(NameOf(pictures, picture)))
            {
                File.Delete(picture);
            }
        }

        var keys = Path.Combine(pictures, KeysFile);
        var known = ReadKeys(keys, recorder);
        var current = hashes.Where(drawing => known.GetValueOrDefault(drawing.Key) == drawing.Value
            && File.Exists(PathOf(pictures, drawing.Key))).ToDictionary(StringComparer.Ordinal);
        var stale = hashes.Keys.Where(name => !current.ContainsKey(name)).Order(StringComparer.Ordinal).ToList();

        // The stale ones are forgotten before they are recorded, so that a build stopped among them records them again.
        WriteKeys(keys, recorder, current);
        foreach (var name in stale)
        {
            var picture = PathOf(pictures, name);
            using var recorded = SvgDrawing.Record(PathOf(drawings, name, SvgDrawing.Extension));
            if (recorded is null)
            {
                // The game skips such a drawing, as it does any content that it cannot read, and a test names it.
                errors.WriteLine($"{PathOf(drawings, name, SvgDrawing.Extension)} is no drawing.");
                File.Delete(picture);
                continue;
            }

            Directory.CreateDirectory(Path.GetDirectoryName(picture)!);
            using (var data = recorded.Serialize())
            using (var file = File.Create(picture))
            {
                data.SaveTo(file);
            }

            current[name] = hashes[name];
        }

        WriteKeys(keys, recorder, current);
        return stale.Where(current.ContainsKey).ToList();
    }

    private static string NameOf(string folder, string path) =>
        Path.ChangeExtension(Path.GetRelativePath(folder, path), null).Replace('\\', '/');

    private static string PathOf(string folder, string name, string extension = SvgDrawing.PreparedExtension) =>
        Path.Combine(folder, name + extension);

    private static string HashOf(string path)
    {
        using var file = File.OpenRead(path);
        return Convert.ToHexStringLower(SHA256.HashData(file));
    }

    // Empty if there are no keys yet, or another recorder wrote them.
    private static Dictionary<string, string> ReadKeys(string path, string recorder)
    {
        var lines = File.Exists(path) ? File.ReadAllLines(path) : [];
        return lines is [var writer, ..] && writer == recorder
            ? lines.Skip(1).Select(line => line.Split(' ', 2)).Where(parts => parts.Length == 2).DistinctBy(parts => parts[1])
                .ToDictionary(parts => parts[1], parts => parts[0], StringComparer.Ordinal)
            : new Dictionary<string, string>(StringComparer.Ordinal);
    }

    private static void WriteKeys(string path, string recorder, Dictionary<string, string> hashes)
    {
        var lines = hashes.OrderBy(pair => pair.Key, StringComparer.Ordinal).Select(pair => $"{pair.Value} {pair.Key}").Prepend(recorder);
        if (File.Exists(path) && File.ReadLines(path).SequenceEqual(lines))
        {
            return;
        }

        // Whole or not at all: a half-written line must not pass for a picture's key.
        File.WriteAllLines(path + ".new", lines);
        File.Move(path + ".new", path, overwrite: true);
    }
}
