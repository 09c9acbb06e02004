using System.Security.Cryptography;
using PrismPush.Desktop;

// Prepares each drawing of a folder as a picture, which the game replays in a small part of the time that reading the
// drawing takes, and without the garbage of its parsed document.
if (args is not [var drawings, var pictures])
{
    Console.Error.WriteLine("Usage: PrismPush.Pictures DRAWINGS PICTURES");
    return 2;
}

foreach (var name in PreparedPictures.Refresh(drawings, pictures, Recorder(), Console.Error))
{
    Console.WriteLine($"Recorded {name}");
}

return 0;

// This build of the tool with the versions of the libraries beside it, which record the pictures. A build of the same code
// gives the same module id, so that only a change to the code or to a library records every picture again.
static string Recorder()
{
    var tool = typeof(PreparedPictures).Assembly;
    var libraries = File.ReadAllBytes(Path.ChangeExtension(tool.Location, ".deps.json"));
    return $"{tool.ManifestModule.ModuleVersionId} {Convert.ToHexStringLower(SHA256.HashData(libraries))}";
}
