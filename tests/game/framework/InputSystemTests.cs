/*
 * Tests how InputSystem turns presses into pointer events, starts the level on the first press and
 * holds presses back under locks. Each test plays taps through a TestGame, whose handlers from
 * StartListening write one word per event into _news, so the order of the words shows what came
 * first. Locks belong to components, for which the tests use the empty Owner.
 */
namespace PrismPush.Tests;

public sealed class InputSystemTests
{
    private static readonly Vector2 Middle = new(270, 480);

    private readonly List<string> _news = [];

    private static InputSystem Input => Zubo.GetSystem<InputSystem>();

    [Fact]
    public void The_first_press_that_reaches_the_board_starts_the_level()
    {
        using var game = StartListening();
        var cover = new Canvas("Cover", 1).Blocking().Spawn();
        // The blocking canvas swallows the press, so only the release is heard and the level does
        // not start.
        game.TapAt(Middle);
        cover.DestroyNow();
        game.TapAt(Middle).TapAt(Middle);

        Assert.Equal(["up", "playing", "down", "up", "down", "up"], _news);
        Assert.Equal(1, Zubo.GetSystem<GameStateSystem>().GamesStarted);
    }

    [Fact]
    public void A_simulated_press_starts_the_level_under_a_lock_and_a_real_press_then_only_reaches_the_board()
    {
        using var game = StartListening();
        var owner = new Node().Spawn().Attach(new Owner());
        Input.AddInputLocker(owner);
        // A simulated press passes the lock, starts the level and is sent as a down event without
        // an up.
        Input.SimulatePointerDown();
        Input.RemoveInputLocker(owner);
        game.TapAt(Middle);

        Assert.Equal(["locked", "playing", "down", "unlocked", "down", "up"], _news);
        Assert.Equal(1, Zubo.GetSystem<GameStateSystem>().GamesStarted);
    }

    [Fact]
    public void A_lock_drops_presses_but_not_releases_until_every_living_owner_lets_go()
    {
        using var game = StartListening();
        var (owner, doomed) = (new Node().Spawn().Attach(new Owner()), new Node().Spawn().Attach(new Owner()));
        // Three locks send a single locked event. The owner that locks twice has to let go twice.
        Array.ForEach([owner, owner, doomed], Input.AddInputLocker);
        // Destroying a component gives up its lock, so nobody has to remove it.
        doomed.DestroyNow();
        Input.RemoveInputLocker(owner);
        // One lock of the owner is still held, so the press is dropped and the release comes
        // through.
        game.TapAt(Middle);
        Input.RemoveInputLocker(owner);
        // A destroyed owner cannot lock again, so no second locked event follows.
        Input.AddInputLocker(doomed);

        Assert.Equal(["locked", "up", "unlocked"], _news);
    }

    private TestGame StartListening()
    {
        var game = TestGame.Start(new() { Level = 2 });
        EventManager.RegisterHandler<GamePlayingEvent>(_ => _news.Add("playing"));
        EventManager.RegisterHandler<PointerDownEvent>(_ => _news.Add("down"));
        EventManager.RegisterHandler<PointerUpEvent>(_ => _news.Add("up"));
        EventManager.RegisterHandler<InputLockedEvent>(_ => _news.Add("locked"));
        EventManager.RegisterHandler<InputUnlockedEvent>(_ => _news.Add("unlocked"));
        return game;
    }

    private sealed class Owner : Component;
}
