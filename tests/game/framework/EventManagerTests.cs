/*
 * Checks the order in which handlers run and how registrations that change during a send take
 * effect. Register keeps each delegate under its letter in _handlers so that Unregister can hand
 * back the very same one. Every handler appends its letter to _calls, which Send clears first and
 * returns as the order of the calls.
 */
namespace PrismPush.Tests;

public sealed class EventManagerTests : IDisposable
{
    private readonly TestGame _game = TestGame.StartEmpty();
    private readonly Dictionary<char, Action<Ping>> _handlers = [];
    private string _calls = "";

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Handlers_run_once_each_and_the_last_registered_first()
    {
        Register("ABC");
        // A second registration of the same delegate adds no second call, and the second removal
        // of A below changes nothing.
        EventManager.RegisterHandler(_handlers['A']);
        Assert.Equal("CBA", Send());

        Unregister("AA");
        Assert.Equal("CB", Send());
    }

    /// <summary>
    /// C runs second, after D. Removing "BCD" therefore skips B, whose turn had not come, while D
    /// has already run and is missing from the second send only.
    /// </summary>
    [Theory]
    [InlineData("C", "DCBA", "DBA")]
    [InlineData("A", "DCB", "DCB")]
    [InlineData("D", "DCBA", "CBA")]
    [InlineData("BCD", "DCA", "A")]
    [InlineData("ABCD", "DC", "")]
    public void A_handler_may_remove_any_others_in_the_middle_of_a_send(string removedByC, string first, string second)
    {
        Register("AB");
        Register("C", then: () => Unregister(removedByC));
        Register("D");
        Assert.Equal((first, second), (Send(), Send()));
    }

    [Fact]
    public void A_handler_added_during_a_send_waits_for_the_next()
    {
        Register("A", then: () => Register("B"));
        Assert.Equal(("A", "BA"), (Send(), Send()));
    }

    [Fact]
    public void An_error_ends_the_send_and_reaches_the_sender()
    {
        Register("A");
        // B was registered last, so it runs first and its exception keeps A from being called.
        Register("B", then: () => throw new InvalidOperationException());
        Assert.Throws<InvalidOperationException>(Send);
        Assert.Equal("B", _calls);
    }

    private void Register(string names, Action? then = null)
    {
        foreach (var name in names)
        {
            EventManager.RegisterHandler(_handlers[name] = _ =>
            {
                _calls += name;
                then?.Invoke();
            });
        }
    }

    private void Unregister(string names) => names.ToList().ForEach(name => EventManager.UnregisterHandler(_handlers[name]));

    private string Send()
    {
        _calls = "";
        new Ping().Send();
        return _calls;
    }

    private sealed record Ping : CustomEvent;
}
