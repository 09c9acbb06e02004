namespace ZuboGames.Game.Boosters;

/// <summary>Shows the way to the rainbow.</summary>
public sealed class RainbowLevelStartPopup() : PerkLevelStartPopup(RainbowSystem.Current);

/// <summary>Announces that the rainbow is active.</summary>
public sealed class RainbowActivePopup() : PerkActivePopup(RainbowSystem.Current);

/// <summary>Explains the rainbow.</summary>
public sealed class RainbowTutorialPopup() : PerkTutorialPopup(RainbowSystem.Current)
{
    protected override RectNode BuildPrizeStep() => Step(
        $"Start with {RainbowSystem.Current.PrizePhrase}.\nRainbows leave through any door!",
        Kit.Picture(Art.RainbowFlask, 260), Kit.Picture(Art.ArrowRight, 100), Kit.Picture(Art.RainbowBlock, 260));
}
