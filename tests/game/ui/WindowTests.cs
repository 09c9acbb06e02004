/*
 * Tests how windows are made, shown and hidden by a WindowSystem that knows two small windows.
 * Slow takes a second to appear and Outer holds a Slow inside it, so the waits can fall before,
 * during or after an appearance.
 */
namespace PrismPush.Tests;

public sealed class WindowTests : IDisposable
{
    private readonly TestGame _game = TestGame.StartEmpty();
    private readonly WindowSystem _windows = new([WindowTemplate.Of<Outer>(0), WindowTemplate.Of<Slow>(0)]);

    public WindowTests() => Node.Of(_windows).Spawn();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_window_is_made_once_and_again_only_after_it_was_destroyed()
    {
        var first = _windows.ForceGet<Slow>()!;
        Assert.Same(first, _windows.ForceGet<Slow>());
        first.Node.DestroyNow();
        Assert.NotSame(first, _windows.ForceGet<Slow>());

        _game.ExpectError("Window prefab can not be found");
        Assert.Null(_windows.ForceGet<LoadingWindow>());
    }

    [Fact]
    public void A_window_waits_for_the_windows_in_it_and_deactivates_only_itself()
    {
        var outer = _windows.ForceGet<Outer>()!;
        // Get finds the Slow that Outer built inside itself; none was asked for on its own.
        var inner = _windows.Get<Slow>()!;
        outer.Appear();
        // Slow needs one second, so Outer is not yet visible at 0.9 and is at 1.2.
        _game.Wait(0.9f);
        Assert.False(outer.IsVisible);
        _game.Wait(0.3f);
        Assert.True(outer.IsVisible && inner.IsVisible);

        outer.Disappear(disActivate: true);
        _game.Wait(0.1f);
        // The inner window keeps its own active flag and is hidden only through its parent.
        Assert.Equal((false, false, true), (outer.IsVisible, outer.Node.IsActiveSelf, inner.Node.IsActiveSelf));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_window_can_appear_again_however_its_sequences_crossed(bool waitsForDeactivation)
    {
        var window = _windows.ForceGet<Slow>()!;
        window.Appear();
        window.Disappear(disActivate: true);
        // A wait of 0.1 lets the deactivation finish first; with 0 the new appearance meets it
        // halfway. Neither may leave the window hidden.
        _game.Wait(waitsForDeactivation ? 0.1f : 0);
        window.Appear();
        _game.Wait(1.2f);
        Assert.True(window is { IsVisible: true, Node.IsActive: true });
    }

    private sealed class Outer : BaseWindow
    {
        protected override void Build() => Root.Add(RectNode.Of(new Slow()));
    }

    private sealed class Slow : BaseWindow
    {
        protected override IEnumerator AppearProgress()
        {
            yield return Wait.Seconds(1);
        }
    }
}
