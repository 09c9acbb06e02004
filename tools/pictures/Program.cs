using PrismPush.Desktop;

// Prepares each drawing of a folder as a picture, which the game replays in a small part of the time that reading the
// drawing takes, and without the garbage of its parsed document.
if (args is not [var drawings, var pictures])
{
    Console.Error.WriteLine("Usage: PrismPush.Pictures DRAWINGS PICTURES");
    return 2;
}

foreach (var drawing in Directory.EnumerateFiles(drawings, "*" + SvgDrawing.Extension, SearchOption.AllDirectories))
{
    var picture = Path.Combine(pictures, Path.ChangeExtension(Path.GetRelativePath(drawings, drawing), SvgDrawing.PreparedExtension));
    if (File.Exists(picture) && File.GetLastWriteTimeUtc(picture) >= File.GetLastWriteTimeUtc(drawing))
    {
        continue;
    }

    using var recorded = SvgDrawing.Record(drawing);
    if (recorded is null)
    {
        // The game skips such a drawing, as it does any content that it cannot read, and a test names it.
        Console.Error.WriteLine($"{drawing} is no drawing.");
        File.Delete(picture);
        continue;
    }

    Directory.CreateDirectory(Path.GetDirectoryName(picture)!);
    using var data = recorded.Serialize();
    using var file = File.Create(picture);
    data.SaveTo(file);
}

return 0;
