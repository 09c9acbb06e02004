/*
 * Compares how long two kinds of listeners hear events: a BaseSystem from Init until it is
 * destroyed, and a ListeningComponent only while it is enabled. Each appends its letter to heard,
 * and a Ping is sent after every switch of the two nodes.
 */
namespace PrismPush.Tests;

public sealed class ListeningTests
{
    [Fact]
    public void A_service_hears_from_its_start_to_its_end_and_a_component_while_it_is_enabled_however_often_that_is()
    {
        using var game = TestGame.Start();
        var heard = "";
        var service = new Node().Spawn().Attach(new Echo(() => heard += "S"));
        service.Init();
        var view = new Node().Spawn().Attach(new EchoView(() => heard += "V"));

        // Concat runs the whole sequence here, before the nodes are destroyed. V precedes S
        // because it registers later, and a single V after each return shows that disabling
        // dropped the earlier registration.
        var said = string.Concat(new[] { true, false, true, false, true }.Select(isActive =>
        {
            service.Node.SetActive(isActive);
            view.Node.SetActive(isActive);
            heard = "";
            new Ping().Send();
            return heard + " ";
        }));
        service.Node.DestroyNow();
        view.Node.DestroyNow();
        heard = "";
        new Ping().Send();

        // The last ping adds nothing to heard, since both listeners are gone.
        Assert.Equal("VS S VS S VS ", said + heard);
    }

    private sealed record Ping : CustomEvent;

    private sealed class Echo(Action heard) : BaseSystem<Echo>
    {
        protected override void Initialize() => Listen<Ping>(_ => heard());
    }

    private sealed class EchoView(Action heard) : ListeningComponent
    {
        protected override void OnEnable() => Listen<Ping>(_ => heard());
    }
}
