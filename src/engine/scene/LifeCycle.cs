/*
 * Keeps, for each per-frame callback, a roster of the running components that override it, and
 * calls them in the order they joined. Component.CatchUp enlists a component just before OnEnable
 * and discharges it just before OnDisable, so the two calls alternate. Each walk over a roster
 * first empties the queue of newcomers, which puts a component's first frame ahead of its first
 * update. Destruction is queued by Doom and carried out when DestroyDoomed runs.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace PrismPush.Engine.SceneGraph;

/// <summary>Calls the running components each frame, in the order in which they were enabled.</summary>
internal static class LifeCycle
{
    private static readonly PerRun<Rosters> State = new(() => new Rosters());
    /// <summary>
    /// The answer depends on the type alone, so it is kept here and spares later enlistments the
    /// reflection.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Interests> InterestsByType = new();

    public static void Enlist(Component component)
    {
        var rosters = State.Value;
        var interests = InterestsByType.GetOrAdd(component.GetType(), Interests.Of);
        // A component switched off and on again before its first frame is queued twice;
        // RunFirstFrames skips the second entry.
        if (!component.HadFirstFrame)
        {
            rosters.Newcomers.Enqueue(component);
        }

        (interests.Fixed ? rosters.Fixed : null)?.Add(component);
        (interests.Update ? rosters.Update : null)?.Add(component);
        (interests.Late ? rosters.Late : null)?.Add(component);
    }

    public static void Discharge(Component component)
    {
        var rosters = State.Value;
        var interests = InterestsByType.GetOrAdd(component.GetType(), Interests.Of);
        (interests.Fixed ? rosters.Fixed : null)?.Remove(component);
        (interests.Update ? rosters.Update : null)?.Remove(component);
        (interests.Late ? rosters.Late : null)?.Remove(component);
    }

    public static void RunFirstFrames()
    {
        while (State.Value.Newcomers.TryDequeue(out var component))
        {
            // One that has stopped running is dropped here, and Enlist queues it again when it
            // next starts.
            if (component.IsRunning && !component.HadFirstFrame)
            {
                Log.Guard(static newcomer => newcomer.FirstFrame(), component);
            }
        }
    }

    public static void RunFixedUpdates() => Run(State.Value.Fixed, static component => component.FixedUpdate());

    public static void RunUpdates() => Run(State.Value.Update, static component => component.Update());

    public static void RunLateUpdates() => Run(State.Value.Late, static component => component.LateUpdate());

    public static void ReportPause(bool isPaused) => Broadcast(component => component.Pause(isPaused));

    public static void ReportQuit() => Broadcast(component => component.Quit());

    public static void Doom(Action destroy) => State.Value.Doomed.Enqueue(destroy);

    public static void DestroyDoomed()
    {
        while (State.Value.Doomed.TryDequeue(out var destroy))
        {
            // Work doomed by this call joins the same queue and is done in this same pass.
            destroy();
        }
    }

    private static void Run(Roster roster, Action<Component> call)
    {
        RunFirstFrames();
        roster.Call(call);
    }

    private static void Broadcast(Action<Component> call)
    {
        foreach (var component in Scenes.FindAll<Component>())
        {
            // Disabled components are told too, as long as they woke. The test comes right before
            // each call because an earlier callback may have destroyed this component.
            if (component.IsAwake && !component.IsDestroyed)
            {
                Log.Guard(call, component);
            }
        }
    }

    private sealed class Rosters
    {
        public readonly Roster Fixed = new(), Update = new(), Late = new();
        public readonly Queue<Component> Newcomers = new();
        public readonly Queue<Action> Doomed = new();
    }

    /// <summary>A list that may change while it is walked: leavers leave a hole, joiners wait for the next walk.</summary>
    private sealed class Roster
    {
        private readonly List<Component?> _members = [];

        public void Add(Component component) => _members.Add(component);

        /// <summary>
        /// Shifting the list would make a walk skip someone: if B at index 1 removes A at 0, C must
        /// stay at 2. The component must be present, or the index is -1 and this throws.
        /// </summary>
        public void Remove(Component component) => _members[_members.LastIndexOf(component)] = null;

        public void Call(Action<Component> call)
        {
            _members.RemoveAll(static member => member is null);
            // The count is fixed beforehand, so with three members one added at index 3 waits for
            // the next walk.
            for (int i = 0, count = _members.Count; i < count; i++)
            {
                if (_members[i] is { } member)
                {
                    Log.Guard(call, member);
                }
            }
        }
    }

    /// <summary>Which per-frame callbacks a type overrides; the others cost it nothing.</summary>
    private readonly record struct Interests(bool Fixed, bool Update, bool Late)
    {
        public static Interests Of(Type type) =>
            new(Overrides(type, "OnFixedUpdate"), Overrides(type, "OnUpdate"), Overrides(type, "OnLateUpdate"));

        /// <summary>
        /// An override in any class between the type and Component counts. The names are plain
        /// strings, so they must change along with the methods: a name not found gives null, which
        /// reads as overridden.
        /// </summary>
        private static bool Overrides(Type type, string callback) =>
            type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component);
    }
}
