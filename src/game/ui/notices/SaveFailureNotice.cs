namespace ZuboGames.Game.Notices;

/// <summary>Says, for as long as writes fail, that progress cannot be saved, and why. The pointer passes through it.</summary>
public sealed partial class SaveFailureNotice : View
{
    public const string Heading = "Progress cannot be saved";

    protected override void OnLateUpdate()
    {
        var failure = Zubo.HasInstance ? Zubo.GetSystem<SaveSystem>().WriteFailure : null;
        if (failure is not null)
        {
            _reason.Text = failure;
            var isLevelOver = Zubo.GetSystem<GameStateSystem>() is { IsGameWon: true } or { IsGameFailed: true };
            _panel.AnchoredPosition = new Vector2(0, isLevelOver ? LevelEndBottom : Bottom);
        }

        _panel.SetActive(failure is not null);
    }
}
