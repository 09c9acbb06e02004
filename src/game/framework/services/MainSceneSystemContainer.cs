/*
 * Adds the services of both groups as child nodes, then starts them in list order on waking, the
 * first group before the second. Each percentage is announced before its group starts, and 90
 * follows when both are done.
 */
namespace ZuboGames.Systems;

/// <summary>Starts the services of the main scene in two groups, while the opening bar advances.</summary>
public sealed class MainSceneSystemContainer(IReadOnlyList<ISystem> firstGroup, IReadOnlyList<ISystem> secondGroup) : Component
{
    protected override void Build() => Node.Add(firstGroup.Concat(secondGroup).Cast<Component>().Select(Node.Of));

    protected override void OnWake()
    {
        Log.Info("#MAIN SYSTEM CONTAINER, Main System Container is awaking...");
        Start(firstGroup, percentage: 70);
        Start(secondGroup, percentage: 80);
        Log.Info("#MAIN SYSTEM CONTAINER, Main System Container is awaked & all systems have been initialized.");
        SetGameOpenLoadingPercentageEvent.Create(90).Send();
    }

    private static void Start(IEnumerable<ISystem> group, int percentage)
    {
        SetGameOpenLoadingPercentageEvent.Create(percentage).Send();
        foreach (var service in group)
        {
            // A service that an earlier one requested through Zubo.GetSystem has already started,
            // and BaseSystem.Init then returns at once.
            service.Init();
        }
    }
}
