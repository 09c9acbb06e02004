/*
 * Adds the "shots" command, which turns the given names into a set of pictures, plays the scripts
 * that take any of them and writes each wanted picture as a PNG. Shot finds the scripts and
 * ShotCamera checks what they take, while one Studio draws for all of them. The exit code is 0
 * only if no script failed.
 */
using System.CommandLine;
using PrismPush.Desktop;

namespace PrismPush.DevKit;

/// <summary>Plays scripts in the headless host and draws what they reach with the real renderer.</summary>
internal sealed class ShotsCommand : Command
{
    public ShotsCommand()
        : base("shots", "Draws screens of the game into DIR/NAME.png.")
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var names = new Argument<string[]>("NAME") { Description = "Groups, or beginnings of picture names. Default: all." };
        // The default is text as well, so it goes through PixelSize.Parse just as a typed size
        // does.
        var size = new Option<string>("--size") { HelpName = "WxH", DefaultValueFactory = _ => PixelSize.Portrait.ToString() };
        Arguments.Add(folder);
        Arguments.Add(names);
        Options.Add(size);
        // The names are resolved before Run is entered, so an unknown one throws before the folder
        // is made or a game started.
        SetAction(line =>
            Run(line.GetRequiredValue(folder), Choose(line.GetValue(names)), PixelSize.Parse(line.GetValue(size)!)));
    }

    private static string Groups => string.Join(", ", Shot.All.Select(shot => shot.Group).Distinct());

    /// <summary>
    /// A set, because names can overlap: "streak" and "rainbow" both ask for the rainbow pictures,
    /// which are still written once.
    /// </summary>
    private static HashSet<string> Choose(string[]? names) => names is null or []
        ? [.. Shot.All.SelectMany(shot => shot.Pictures)]
        : [.. names.SelectMany(PicturesCalled)];

    /// <summary>
    /// A name that matches nothing is an error even when others match, so a typing mistake can't
    /// pass as a smaller set.
    /// </summary>
    private static string[] PicturesCalled(string name) =>
        Shot.All.SelectMany(shot => shot.PicturesCalled(name)).ToArray() is [_, ..] pictures
            ? pictures
            : throw new LaunchException($"No picture is called '{name}'. The groups are: {Groups}.");

    private static int Run(string folder, HashSet<string> wanted, PixelSize size)
    {
        OutputFolder.Make(folder);
        using var studio = new Studio(size);
        // One wanted picture makes its whole script play, as later steps depend on earlier ones.
        // Count goes through all the chosen scripts, so a failure doesn't stop those after it.
        var failures = Shot.All.Where(shot => wanted.Overlaps(shot.Pictures)).Count(shot => !TryPlay(shot, Develop));
        return failures == 0 ? 0 : 1;

        void Develop(string picture, TestGame game)
        {
            // Every picture is framed, wanted or not, so that a script plays the same whatever is asked for.
            studio.Frame(game);
            if (wanted.Contains(picture))
            {
                var path = Path.Combine(folder, picture + ".png");
                studio.Photograph(game, path);
                Console.WriteLine(path);
            }
        }
    }

    private static bool TryPlay(Shot shot, Action<string, TestGame> develop)
    {
        // Any exception counts as this script's failure and is reported under its picture names.
        // That includes a picture that was named but never taken, which ShotCamera.Play finds only
        // at the end.
        try
        {
            ShotCamera.Play(shot, develop);
            return true;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine($"{string.Join(", ", shot.Pictures)}: {error}");
            return false;
        }
    }
}
