/*
 * Checks that CommonEventSystem builds its managers from factories, ticks them in that order and
 * ignores a second one of the same class. Ticker notes its type argument in a shared list, which
 * shows who ticked and when.
 */
namespace PrismPush.Tests;

public sealed class CommonEventSystemTests
{
    [Fact]
    public void Managers_tick_in_the_order_they_were_built_and_only_the_first_of_a_class_counts()
    {
        using var game = TestGame.StartEmpty();
        var ticks = new List<Type>();
        var first = new Ticker<int>(ticks);
        var events = new CommonEventSystem([() => first, () => new Ticker<bool>(ticks), () => new Ticker<int>(ticks)]);
        new Node().Spawn().Attach(events).Init();
        game.Step();

        Assert.Equal([typeof(int), typeof(bool)], ticks);
        Assert.Same(first, events.GetEventManager<Ticker<int>>());
        Assert.Null(events.FindEventManager<Ticker<char>>());
    }

    /// <summary>
    /// Each type argument makes a class of its own, so Ticker&lt;int&gt; and Ticker&lt;bool&gt;
    /// count as different managers.
    /// </summary>
    private sealed class Ticker<T>(List<Type> ticks) : CommonEventManager
    {
        public override void Tick() => ticks.Add(typeof(T));
    }
}
