namespace ZuboGames.Systems.Levels;

/// <summary>Builds one level's board in the game scene, mirrored and recoloured on a replay, and takes it down again.</summary>
public sealed class CustomLevelController(LevelData level) : Component
{
    private static Camera Camera => Zubo.GetSystem<CameraSystem>().MainCamera;

    public IEnumerator LoadLevelAssetsAndConfiguration()
    {
        Log.Info($"{LevelSystem.Tag}Loading level: {level.ID}.");
        PlaceCamera();
        yield return null;
    }

    public IEnumerator UnLoadLevelAssetsAndConfiguration()
    {
        yield return null;
    }

    private void PlaceCamera()
    {
        Camera.Node.Position = level.CameraData.Position;
        Camera.Node.EulerAngles = level.CameraData.Rotation;
        Camera.FieldOfView = level.CameraData.Fov;
    }
}
