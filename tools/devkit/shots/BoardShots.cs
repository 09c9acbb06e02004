/*
 * Draws boards from text and photographs them at rest, under a finger and in the middle of
 * animations. Start turns a text and a level number into a running game, and each shot method then
 * steers that game by cell coordinates read off the text. Shots within a method build on each
 * other, so moving a letter in a board or changing a wait can spoil the later ones. The level
 * number matters only for how the same text is shown: as written, or mirrored as a replay.
 */
namespace PrismPush.DevKit;

/// <summary>The board itself: its shapes and colours, a drag, an exit, and every element at once.</summary>
internal static class BoardShots
{
    /// <summary>Past every hint, and a level on which nothing new is announced.</summary>
    private const int QuietLevel = 2;

    /// <summary>The first level of the first replay, which is turned about and recoloured.</summary>
    private const int ReplayedLevel = 202;

    /// <summary>
    /// Added to the replayed level to reach the same place in later replays: 402 and 602.
    /// </summary>
    private const int LoopLength = 200;

    /// <summary>
    /// The frame holds walls and doors, with capitals for doors and small letters for pieces. The
    /// lines below the grid say what each symbol is.
    /// </summary>
    private const string OnePiece = """
        # A A # #
        # . . . #
        # . a . #
        # a a . #
        # # # # #

        a A: red
        """;

    /// <summary>
    /// Cells are addressed as x,y from the bottom left corner of the frame, which is 0,0. So 3,9 is
    /// a cell of d, in the fourth line from the top, and 8,8 one of e, in the fifth.
    /// </summary>
    private const string Shapes = """
        # A A A # B B # # #
        # a a a . b b . # #
        C . a . . . b b . #
        C c . d d . . . e E
        # c . d d . f . e E
        # c c . . f f f e E
        D . . g . . f . . #
        D h . g . = = . i F
        # h g g . . . i i F
        G . . . j . j . . #
        # k k . j j j . l H
        # # k k . . . . . #
        # # I I # J J J # #

        a A: red
        b B: blue
        c C: green
        d D: yellow
        e E: purple
        f F: orange
        g G: pink
        h H: cyan
        i I: lime
        j J: brown
        k: red
        l: cyan
        """;

    /// <summary>
    /// Digits name further pieces after z. The lines without a colon work on cells or symbols: the
    /// padlock at 6,4 and 7,4 joins u and v, and the crate over 7,2 to 8,3 covers x and 1.
    /// </summary>
    private const string Everything = """
        # A A # B B # C C C #
        # a a . b b . c c c #
        D . . . b b d d . e E
        D f f f . . d . . e E
        # g . h h i i j j . #
        F g g h h . k k j . G
        F . . l l l . m m m G
        # n n . . o o . . p #
        H q q r . o s s . p I
        H t . r . u u v v . I
        H t . w w . . x x . #
        # y y y . z . 1 1 2 J
        # . 3 . . z 4 . 5 . #
        # K K K # L L # M # #

        a: red key
        b: blue lock 2
        c: green ropes red,blue,yellow
        d: yellow ice 3
        e: purple vertical
        f: orange horizontal
        g: pink inner green
        h: cyan star
        i: lime timer 45
        j: brown bomb 5
        k: blue hidden 2
        l: red curtain closed
        m: yellow curtain open
        n: green scissors red
        o: blocker fixed
        p: blocker count 3
        q: purple
        r: orange
        s: red rainbow
        t: blue
        u: pink
        v: cyan
        w: green
        x: yellow
        y: lime ropes purple,red
        z: brown
        1: red
        2: blue star
        3: yellow key
        4: orange scissors blue
        5: green ropes red,blue,yellow,pink
        glue q r
        padlock 2 6,4 7,4
        crate 4 7,2-8,3
        path red 5,3 6,3
        A: red
        B: blue ice 2
        C: green lock 1
        D: cyan star
        E: purple switch on
        F: yellow switch off
        G: orange barred
        H: pink sizes 1,2,3 start 1
        I: lime then red,blue
        J: blue star
        K: brown sizes 1,2,3
        L: yellow then green
        M: red lock 2
        """;

    /// <summary>
    /// Piece a stands right under its red door, so one tap sends it out. That single exit is enough
    /// for the padlock of 1 between c and d, and it sets off the colour change of A.
    /// </summary>
    private const string Doors = """
        # A A A A A # B B B #
        C . a a a . . . . . #
        C . . . . . . . . . E
        C . . . . . . . . . E
        C . b . . . c d . . E
        # . . . . . . . . . E
        D . . . . . . . . . #
        D e . f . g . h . i F
        # G G G G G # H H H #

        a: red
        b: blue
        c: green
        d: orange
        e: red
        f: purple
        g: blue
        h: yellow key
        i: cyan
        padlock 1 6,4 7,4
        path blue 2,3 3,3 3,4
        path red 4,3 4,4
        A: red then blue,green
        B: blue sizes 1,2,3
        C: green ice 3
        D: yellow ice 2 lock 1
        E: purple barred
        F: cyan
        G: orange star
        H: pink sizes 1,2,3 start 3
        """;

    /// <summary>
    /// The remote keys switch on the mirrored replays, without which the higher level numbers would
    /// not serve their shots.
    /// </summary>
    public static TestGame Start(string board, int level = QuietLevel) => TestGame.Start(new()
    {
        Board = board,
        Level = level,
        RemoteKeys = { ["enable_symmetric_loop_level"] = true, ["loop_level_index"] = 1 },
    });

    [Shot("board-piece")]
    public static void LitPiece(ShotCamera camera)
    {
        using var game = Start(OnePiece);
        camera.Take("board-piece", game);
    }

    [Shot("board-shapes", "board-held", "board-exit")]
    public static void Dragging(ShotCamera camera)
    {
        using var game = Start(Shapes);
        camera.Take("board-shapes", game);
        // The finger stays down for the shot, with d pulled 0.4 cells to the right and 0.2 down.
        camera.Take("board-held", game.Press(game.PixelOf(3, 9)).PullTo(3.4f, 8.8f));
        // The held piece is let go before the tap. Piece e stands at its purple door, and the
        // short wait catches it on the way out.
        camera.Take("board-exit", game.Release().TapCell(8, 8).Wait(0.25f));
    }

    [Shot("board-elements", "board-key-flight", "board-key-turned", "board-snip")]
    public static void Elements(ShotCamera camera)
    {
        using var game = Start(Everything);
        camera.Take("board-elements", game);
        // Cell 1,12 belongs to a, the red key at its door. The next shot comes 0.95 seconds after
        // this tap, counting both waits.
        camera.Take("board-key-flight", game.TapCell(1, 12).Wait(0.2f));
        camera.Take("board-key-turned", game.Wait(0.75f));

        // The extra second lets the key's animation pass. Piece n, the red scissors, stands at no
        // door, so a hammer removes it where a tap would not.
        game.Wait(1).GroupAt(1, 6).HammerSmash();
        camera.Take("board-snip", game.Wait(0.52f));
    }

    [Shot("board-mirrored", "board-rocket-aim")]
    public static void Replay(ShotCamera camera)
    {
        using var game = Start(Everything, ReplayedLevel);
        camera.Take("board-mirrored", game);
        camera.Take("board-rocket-aim", game.TouchBoard().Tap(BuyBoosterPopUp.BoosterType.Rocket).Wait(0.5f));
    }

    [Shot("board-mirrored-across", "board-mirrored-down")]
    public static void LaterReplays(ShotCamera camera)
    {
        foreach (var (name, level) in new[] { ("across", ReplayedLevel + LoopLength), ("down", ReplayedLevel + 2 * LoopLength) })
        {
            // Declared inside the loop, so each game is disposed of before the next one starts.
            using var game = Start(Everything, level);
            camera.Take($"board-mirrored-{name}", game);
        }
    }

    [Shot("board-doors", "board-open-path", "board-padlock-break", "board-doors-changing", "board-doors-changed")]
    public static void DoorsAndGates(ShotCamera camera)
    {
        using var game = Start(Doors);
        camera.Take("board-doors", game);
        // Piece b is blue and is pulled down from 2,4 towards the blue path at 2,3, which it may
        // enter.
        camera.Take("board-open-path", game.Press(game.PixelOf(2, 4)).PullTo(2, 3.6f));
        // The next three shots follow this one tap, at 0.15, 0.95 and 1.95 seconds, so lengthening
        // one wait shifts those after it.
        camera.Take("board-padlock-break", game.Release().TapCell(3, 7).Wait(0.15f));
        camera.Take("board-doors-changing", game.Wait(0.8f));
        camera.Take("board-doors-changed", game.Wait(1));
    }

    [Shot("board-curtains", "board-curtains-open")]
    public static void Curtains(ShotCamera camera)
    {
        // The added line gives a curtain to each piece but i. It has to begin with a line break,
        // because the text of the board ends without one.
        using var game = Start(Shapes + "\na b c d e f g h j k l: curtain closed", ReplayedLevel);
        camera.Take("board-curtains", game);
        // In the text, 8,5 is a cell of i, the piece without a curtain.
        game.TouchBoard().GroupAt(8, 5).HammerSmash();
        camera.Take("board-curtains-open", game.Wait(1.5f));
    }

    [Shot("board-crates-1", "board-crates-2", "board-crates-3")]
    public static void Crates(ShotCamera camera)
    {
        // Six crates fill a page, and the attribute above names three pages. With more than 18
        // crate types, a fourth shot would be taken under a name that it does not list.
        foreach (var (page, crates) in Enum.GetValues<CrateType>().Chunk(6).Index())
        {
            // The yard sets crates five columns and four rows apart: the one at index 3 is shifted
            // by 1 + 5 = 6 across and 2 + 4 = 6 up. Starting at row 2 keeps them clear of piece a
            // in row 1.
            using var game = Start(CrateYard(crates));
            camera.Take($"board-crates-{page + 1}", game);
        }
    }

    /// <summary>An empty floor with the crates on it, two to a row.</summary>
    private static string CrateYard(CrateType[] crates) => string.Join('\n',
    [
        "#A##########",
        .. Enumerable.Repeat("#..........#", 13),
        "#.........a#",
        "############",
        "a A: red",
        .. crates.Select((crate, i) => $"crate {i + 7} " + string.Join(' ', CrateShapes.Cells[crate]
            .Select(cell => $"{cell.X + 1 + i % 2 * 5},{cell.Y + 2 + i / 2 * 4}"))),
    ]);
}
