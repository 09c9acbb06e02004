namespace ZuboGames.Game.PopUps;

public sealed partial class NoHeartPopup
{
    protected override RectNode BuildPanel() => Kit.Dialog("More Lives", OnBackgroundTap, Kit.Card(Kit.Showcase(Art.Heart)));
}
