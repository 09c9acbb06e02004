/*
 * Holds the drawn levels that show each feature of the board at its smallest, together with the
 * moves that win them. Most are one shared board from BlueThenRed with a few words added to its
 * legend; features that need other pieces or another route have a drawing of their own. Tests look
 * a level up by its feature, parse it for its solution and play it.
 */
namespace PrismPush.Tests;

/// <summary>One small level, with its solution, for each kind of feature that the board has.</summary>
internal static class FeatureLevels
{
    /// <summary>
    /// The lines at the end of a level are its solution and run in order: exit drags a group out,
    /// move only shifts it, as with the blocker that has to clear column 4. In the Layer level the
    /// last exit starts at 1,4, where the shell left its inner blue group. In the Combined level
    /// the first exit shifts the glued pair one column right, so the red group then starts from
    /// 2,2.
    /// </summary>
    public static readonly IReadOnlyDictionary<UnlockItemType, string> All = new Dictionary<UnlockItemType, string>
    {
        [UnlockItemType.Arrow] = BlueThenRed(red: "vertical", blue: "vertical"),
        [UnlockItemType.Bomb] = BlueThenRed(red: "timer 30"),
        [UnlockItemType.Chain] = BlueThenRed(red: "lock 1", blue: "key"),
        [UnlockItemType.Door] = BlueThenRed(redDoor: "switch off"),
        [UnlockItemType.Ice] = BlueThenRed(red: "ice 1"),
        [UnlockItemType.Star] = BlueThenRed(red: "star", redDoor: "star"),
        [UnlockItemType.Curtain] = BlueThenRed(red: "curtain closed"),
        [UnlockItemType.Ropes] = BlueThenRed(red: "ropes blue", blue: "scissors blue"),
        [UnlockItemType.ColorfulPath] = BlueThenRed(more: "path red 1,3 2,3\npath blue 4,2"),
        [UnlockItemType.IceDoor] = BlueThenRed(redDoor: "ice 1"),
        [UnlockItemType.MovingDoorLock] = BlueThenRed(redDoor: "barred"),
        [UnlockItemType.CrateGrid] = BlueThenRed(more: "crate 1 1,1-2,2"),
        [UnlockItemType.DoorLock] = BlueThenRed(blue: "key", redDoor: "lock 1"),
        [UnlockItemType.DoorSizeChanger] = BlueThenRed(redDoor: "sizes 1,2"),
        [UnlockItemType.HiddenColor] = BlueThenRed(red: "hidden 1"),
        [UnlockItemType.CountBomb] = BlueThenRed(red: "bomb 2"),
        [UnlockItemType.Combined] = """
            # A A # # #
            # . . . . #
            # . . . . #
            # a a b . #
            # a . b . #
            # # # # B #

            a: red
            b: blue
            A: red
            B: blue
            glue a b
            exit 3,2 4,2
            exit 2,2 1,2 1,4
            """,
        [UnlockItemType.Layer] = """
            # A A # # #
            # . . . b #
            # . . . b #
            # a a . . #
            # a . . . #
            # # # B B #

            a: red inner blue
            b: blue
            A: red
            B: blue
            exit 4,4 4,1
            exit 1,2 1,4
            exit 1,4 3,4 3,2
            """,
        [UnlockItemType.MovingBlocker] = """
            # A A # # #
            # . . . b #
            # c c . b #
            # a a . d #
            # a . e . #
            # # # # B #

            a: red
            b: blue
            A: red
            B: blue
            c: blocker count 1
            d: blocker
            e: blocker fixed
            move 4,2 3,2
            exit 4,4 4,1
            exit 1,2 1,4
            """,
        [UnlockItemType.DoorColorChanger] = """
            # A A # # #
            # . . . b #
            # . . . b #
            # a a . . #
            # a . . . #
            # # # # # #

            a: red
            b: blue
            A: red then blue
            exit 1,2 1,4
            exit 4,4 2,4
            """,
        [UnlockItemType.CombinedLock] = """
            # A A # # #
            # . . . . #
            # . . b . #
            # a a b c C
            # a . . . #
            # # # B # #

            a: red
            b: blue
            A: red
            B: blue
            c C: green
            padlock 1 2,2 3,2
            exit 4,2 4,2
            exit 3,2 3,1
            exit 1,2 1,4
            """,
    };

    /// <summary>
    /// Blue leaves downwards first and red then goes up, so a feature on red or its door that needs
    /// one other exit, such as ice 1, a closed curtain or sizes 1,2, has given way by red's turn.
    /// Added words must keep that order winnable: bomb 2 still stands at 1 when red goes. Blue's
    /// path ends at 4,1, though its lower half already reaches the door after two of the three
    /// cells.
    /// </summary>
    private static string BlueThenRed(string red = "", string blue = "", string redDoor = "", string more = "") => $"""
        # A A # # #
        # . . . b #
        # . . . b #
        # a a . . #
        # a . . . #
        # # # # B #

        a: red {red}
        b: blue {blue}
        A: red {redDoor}
        B: blue
        {more}
        exit 4,4 4,1
        exit 1,2 1,4
        """;
}
