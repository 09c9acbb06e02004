namespace PrismPush.DevKit;

/// <summary>The board itself: its shapes and colours, a drag, an exit, and every element at once.</summary>
internal static class BoardShots
{
    /// <summary>Past every hint, and a level on which nothing new is announced.</summary>
    private const int QuietLevel = 2;

    /// <summary>The first level of the first replay, which is turned about and recoloured.</summary>
    private const int ReplayedLevel = 202;

    private const string OnePiece = """
        # A A # #
        # . . . #
        # . a . #
        # a a . #
        # # # # #

        a A: red
        """;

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
        camera.Take("board-held", game.Press(game.PixelOf(3, 9)).PullTo(3.4f, 8.8f));
        camera.Take("board-exit", game.Release().TapCell(8, 8).Wait(0.25f));
    }

    [Shot("board-elements", "board-key-flight", "board-key-turned", "board-snip")]
    public static void Elements(ShotCamera camera)
    {
        using var game = Start(Everything);
        camera.Take("board-elements", game);
        camera.Take("board-key-flight", game.TapCell(1, 12).Wait(0.2f));
        camera.Take("board-key-turned", game.Wait(0.75f));

        game.Wait(1).GroupAt(1, 6).HammerSmash();
        camera.Take("board-snip", game.Wait(0.52f));
    }

    [Shot("board-mirrored")]
    public static void Replay(ShotCamera camera)
    {
        using var game = Start(Everything, ReplayedLevel);
        camera.Take("board-mirrored", game);
    }
}
