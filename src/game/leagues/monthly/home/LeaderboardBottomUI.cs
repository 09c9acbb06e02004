/*
 * Draws the leaderboard's button as locked or open. Build adds the lock picture once; OnEnable
 * then compares the player's level with the required one, so a level reached in between shows the
 * next time the button is enabled.
 */
namespace ZuboGames.Game.MonthlyLeaderboard;

/// <summary>The bottom bar's leaderboard button, which shows a lock and its level until the player gets there.</summary>
public sealed class LeaderboardBottomUI() : BottomUIButton(BottomButtonType.Leaderboards)
{
    private Image _lock = null!;
    private string _unlockedCaption = "";

    protected override void Build()
    {
        base.Build();
        // AddLock overwrites the caption, so the text is kept here to be put back on unlocking.
        _unlockedCaption = Caption.Text;
        Root.Add(_lock = Kit.Picture(Art.Lock, 76).Named("Lock").At(44, 8));
    }

    protected override void OnEnable() => AddLock(!MonthlyLeaderboardSystem.Instance.HasReachedLeaderboardLevel);

    private void AddLock(bool isLocked)
    {
        var level = Zubo.GetSystem<RemoteConfigurationSystem>().MonthlyLeaderboardAvailableLevel;
        Caption.Text = isLocked ? $"Lvl {level}" : _unlockedCaption;
        (Root.Interactable, Icon.IsGrey) = (!isLocked, isLocked);
        _lock.SetActive(isLocked);
    }
}
