namespace ZuboGames.Game.BattlePass;

/// <summary>The days and hours left in the season, as they were when it was shown.</summary>
public sealed class BattlePassTimePanel : View
{
    private Pill _timer = null!;

    protected override void Build()
    {
        _timer = Kit.Timer();
        Root.Sized(_timer.Width, _timer.Height).Add(_timer);
    }

    protected override void OnEnable()
    {
        var left = Zubo.GetSystem<BattlePassSystem>().CurrentBattlePassEndTime();
        _timer.Label.Text = left.Days >= 1 ? left.GetTimeWithLetters() : $"{left.Hours}h";
    }
}
