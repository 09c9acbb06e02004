namespace PrismPush.DevKit;

/// <summary>What the soak's player and its checks can tell about a game at any moment.</summary>
internal static class GameSight
{
    extension(TestGame game)
    {
        /// <summary>A press in the middle of the screen would reach the board of a level that has not ended.</summary>
        public bool IsBoardOpen =>
            Zubo.GetSystem<GameStateSystem>() is { IsGameReady: true } or { IsGamePlaying: true }
            && Zubo.GetSystem<InputSystem>() is { IsEnabled: true, IsLocked: false }
            && !game.Levels.IsLoading
            && Canvases.HitTest(Screen.Size / 2) is null;
    }
}
