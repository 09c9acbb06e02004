namespace ZuboGames.Game.Hud;

// The time-freeze booster: the clock stands for ten seconds, under ice that thaws through the last three.
public sealed partial class TimePanel
{
    public const float FreezeDuration = 10;

    private const float FrostSeconds = 1, ThawSeconds = 3;

    /// <summary>The count shows 0 for this long before the clock runs again.</summary>
    private const float ZeroSeconds = 0.2f;

    private void StartFreeze()
    {
        StopRoutines();
        StopFreeze(complete: false);
        boosters[BuyBoosterPopUp.BoosterType.TimeFreeze].SetBlock(true);

        _freezeObject.Faded(0).SetActive(true);
        _freezeObject.TweenAlpha(1, FrostSeconds).WithEase(Ease.OutCubic);
        freezeScreen.Show(FrostSeconds);

        ShowFreezeLeft(FreezeDuration);
        Tween.After(FreezeDuration - ThawSeconds, Thaw, _freezeBar).Unscaled();
        Tween.Value(FreezeDuration, 0, FreezeDuration, ShowFreezeLeft, _freezeBar).WithEase(Ease.Linear).OnComplete(EndFreeze);
    }

    private void ShowFreezeLeft(float seconds)
    {
        _freezeBar.Value = seconds / FreezeDuration;
        _freezeBar.Label.Text = $"{(int)MathF.Ceiling(seconds - ZeroSeconds)}";
    }

    private void Thaw()
    {
        freezeScreen.HideDissolveAnimation(ThawSeconds);
        _freezeObject.KillTweens();
        _freezeObject.Faded(1).TweenAlpha(0, ThawSeconds).WithEase(Ease.InCubic);
    }

    private void EndFreeze()
    {
        HideFreezeObjects();
        StartCountdown();
        TimeFreezeEndEvent.Create();
    }

    /// <param name="complete">Whether a running freeze ends as if its time were up, rather than without a word.</param>
    private void StopFreeze(bool complete)
    {
        _freezeBar.KillTweens(complete);
        HideFreezeObjects();
    }

    private void HideFreezeObjects()
    {
        _freezeObject.KillTweens();
        _freezeObject.SetActive(false);
        freezeScreen.Hide();
    }
}
