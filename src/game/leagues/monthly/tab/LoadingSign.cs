namespace ZuboGames.Game.MonthlyLeaderboard;

/// <summary>Stands in for a list that has yet to come from the backend.</summary>
internal sealed class LoadingSign : RectNode
{
    public LoadingSign() : base(nameof(LoadingSign)) =>
        this.Stretched().Add(Kit.Column(Kit.Spinner(), Kit.Text("Loading...", Theme.Note with { Size = 44 })));
}
