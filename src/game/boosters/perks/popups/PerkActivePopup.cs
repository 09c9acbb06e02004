namespace ZuboGames.Game.Boosters;

/// <summary>Announces, once for each run of ten wins, that the perk is active.</summary>
public abstract class PerkActivePopup(TenWinPerk perk) : BasePopUp
{
    protected sealed override RectNode BuildPanel() => Kit.Dialog(perk.Title, OnBackgroundTap,
        Kit.Card(
            Kit.Box(750, 460, Kit.Rays(660), perk.BuildPicture(440).Bobbing()),
            Kit.Text("Active!", Hue.Green.Lettering(104) with { Color = Hue.Green.Light }).Pulsing(),
            Kit.Paragraph($"Keep winning, and every level starts with {perk.PrizePhrase}!")),
        Kit.Button("Great!", OnBackgroundTap));
}
