/*
 * Builds the managers and controllers of one level and hands them the objects they share. The
 * constructor creates them in dependency order: some get only the BlocksData, grid or group
 * manager they need, others the whole board, through which they can reach their siblings. Build
 * then hangs them in the node tree, the piece managers under ManagersParent and the controllers
 * beside it.
 */
namespace ZuboGames.Game.Grids;

/// <summary>The board of one level: the managers of its pieces, its input, its boosters and its judge.</summary>
public sealed class GameSceneManagers : Component
{
    public GameSceneManagers()
    {
        // Property initializers have already run, so BlocksData exists here. GridManager must come
        // before CrateManager, and BlockGroupManager before PreBoostersController, or null would
        // be passed on.
        GridManager = new GridManager(BlocksData);
        DoorManager = new DoorManager(this);
        BlockGroupManager = new BlockGroupManager(this);
        CrateManager = new CrateManager(GridManager);
        GameWinController = new GameWinController(this);
        InputsHandler = new InputsHandler(this);
        PreBoostersController = new PreBoostersController(BlockGroupManager);
    }

    public BlocksData BlocksData { get; } = new();

    public GridManager GridManager { get; }

    public DoorManager DoorManager { get; }

    public BlockadeManager BlockadeManager { get; } = new();

    public BlockGroupManager BlockGroupManager { get; }

    public CrateManager CrateManager { get; }

    public MovingDoorLockManager MovingDoorLockManager { get; } = new();

    public GameWinController GameWinController { get; }

    public InputsHandler InputsHandler { get; }

    public PreBoostersController PreBoostersController { get; }

    /// <summary>Holds every piece in the level's own coordinates; a mirrored replay gives it a negative scale.</summary>
    public Node ManagersParent { get; } = new("Board");

    protected override void Build() => Node.Add(
        Node.Of(GameWinController),
        Node.Of(InputsHandler),
        Node.Of(PreBoostersController),
        Node.Of(new HammerBoosterController()),
        Node.Of(new MinimizerBoosterController(GridManager)),
        Node.Of(new ColorVacuumBoosterController()),
        ManagersParent.Add(
            Node.Of(GridManager),
            Node.Of(DoorManager),
            Node.Of(MovingDoorLockManager),
            Node.Of(BlockadeManager),
            Node.Of(BlockGroupManager),
            Node.Of(CrateManager)));
}
