/*
 * Gathers the help page's content into one table, built once when the type is initialized, from
 * two sources: a JSON file for the written chapters, and the game's own unlock and booster data
 * for the others. The order of the entries matters, since the help page makes its tabs from the
 * keys and its lists from the values.
 */
using static ZuboGames.Game.PopUps.BuyBoosterPopUp;

namespace ZuboGames.Platform.Help;

/// <summary>One entry of the help page.</summary>
public sealed record HelpTopic(Sprite Picture, string Title, string Text)
{
    /// <summary>The topics under each heading. Blocks and boosters are explained in the words that introduce them.</summary>
    public static readonly OrderedDictionary<string, HelpTopic[]> Chapters = new()
    {
        ["Basics"] = Written("basics"),
        ["Blocks"] = [.. UnlockItemDatas.UnlockItems.Select(item => new HelpTopic(item.Sprite, item.Name, item.Description))],
        ["Boosters"] = [.. Enum.GetValues<BoosterType>().Select(BoosterInfo.Of).OrderBy(each => each.UnlockLevel).Select(Of)],
        ["Events"] = Written("events"),
    };

    private static HelpTopic Of(BoosterInfo booster) =>
        new(booster.Icon, booster.Title, $"{booster.Description} Yours from level {booster.UnlockLevel}.");

    /// <summary>
    /// Parses the whole file on each call. A chapter missing from it throws, and as this runs in a
    /// static initializer, the help page then cannot open at all.
    /// </summary>
    private static HelpTopic[] Written(string chapter) =>
    [
        .. Content.ReadJson<Dictionary<string, Entry[]>>("data/help.json")[chapter]
            .Select(entry => new HelpTopic(new ArtSprite(entry.Art), entry.Title, entry.Text)),
    ];

    private sealed record Entry(string Art, string Title, string Text);
}
