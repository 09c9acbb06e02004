namespace ZuboGames.Game.Boosters;

/// <summary>Explains a ten-win perk in three steps.</summary>
public abstract class PerkTutorialPopup(TenWinPerk perk) : FeatureTutorialPopUp
{
    private const int Goal = LevelSystem.MIN10_STREAK_COUNT;

    protected sealed override string Title => perk.Title;

    /// <summary>What the perk does as a level starts.</summary>
    protected abstract RectNode BuildPrizeStep();

    protected sealed override IEnumerable<RectNode> BuildItems() =>
    [
        Step($"Win {Goal} levels", new StepBar(Goal, width: 620, height: 80).Show(Goal), Kit.Picture(perk.Sprite, 190)),
        Arrow(),
        BuildPrizeStep(),
        Arrow(),
        Step("It is yours until you lose a level!", Kit.Picture(Art.Trophy, 220)),
    ];
}
