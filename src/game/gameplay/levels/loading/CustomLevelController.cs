/*
 * Puts one level into the game scene: it sets the colours, places the camera, builds the board
 * through the scene's managers and then mirrors the result. The count of earlier plays drives both
 * colours and mirror. The scene must be loaded before a controller is constructed, because the
 * managers are looked up at that moment.
 */
namespace ZuboGames.Systems.Levels;

/// <summary>Builds one level's board in the game scene, mirrored and recoloured on a replay, and takes it down again.</summary>
public sealed class CustomLevelController(LevelData level) : Component
{
    /// <summary>Replays go round these in turn.</summary>
    private static readonly Vector3[] Mirrors = [Vector3.One, new(-1, -1, 1), new(-1, 1, 1), new(1, -1, 1)];

    private readonly GameSceneManagers _board = Scenes.Find<GameSceneManagers>()!;

    private static Camera Camera => Zubo.GetSystem<CameraSystem>().MainCamera;

    public IEnumerator LoadLevelAssetsAndConfiguration()
    {
        Log.Info($"{LevelSystem.Tag}Loading level: {level.ID}.");
        // With the setting off the count is 0, which means no random colours and no mirroring.
        var loopCount = Zubo.GetSystem<RemoteConfigurationSystem>().UseSymmetricLoopLevel
            ? Zubo.GetSystem<LevelSystem>().HowManyTimesLevelPlayedBefore()
            : 0;
        _board.BlocksData.SetRandomColors(loopCount > 0, loopCount);
        PlaceCamera();
        BuildBoard();
        // Has to come last, as it changes the position that PlaceCamera set and asks the built
        // grid for its centre. A count of 1 picks -1,-1,1, and 4 comes round to One, though the
        // colours are still set as for a replay.
        Mirror(Mirrors[loopCount % Mirrors.Length]);
        yield return null;
    }

    public IEnumerator UnLoadLevelAssetsAndConfiguration()
    {
        _board.Node.DestroyNow();
        yield return null;
    }

    private void PlaceCamera()
    {
        Camera.Node.Position = level.CameraData.Position;
        Camera.Node.EulerAngles = level.CameraData.Rotation;
        Camera.FieldOfView = level.CameraData.Fov;
    }

    private void BuildBoard()
    {
        _board.GridManager.CreateGrids(level.GridSize, level.HidedGridCoords, level.GridColorDatas);
        _board.DoorManager.CreateAndInitializeDoors(level.Doors);
        _board.BlockadeManager.CreateAndInitializeBlockades(level.Blockades);
        _board.BlockGroupManager.CreateAndInitializeBlockGroups(level.BlockGroupsData, level.LevelJoinLockDatasList);
        _board.CrateManager.CreateAndInitialize(level.CratesData);
        _board.GameWinController.Initialize(level.Doors.InverseMovingDoorDirection);
    }

    private void Mirror(Vector3 scale)
    {
        if (scale == Vector3.One)
        {
            return;
        }

        _board.ManagersParent.LocalScale = scale;
        Log.Info($"Looped Level Set Symetry! : {scale}");
        Camera.Node.Position *= new Vector3(scale.X, 1, 1);
        if (scale.Y < 0)
        {
            var aim = _board.GridManager.GetCenterPoint() * scale;
            Log.Info($"{aim}");
            // The camera's height is not mirrored, so on an upside-down board it must be turned to
            // the new centre, after its x has been changed.
            Camera.LookAt(aim);
        }

        LevelSymmetryEvent.Create(scale);
    }
}
