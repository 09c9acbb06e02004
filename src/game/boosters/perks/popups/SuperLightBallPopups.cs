namespace ZuboGames.Game.Boosters;

/// <summary>Shows the way to the light ball.</summary>
public sealed class SuperLightBallLevelStartPopup() : PerkLevelStartPopup(SuperLightBallSystem.Current);

/// <summary>Announces that the light ball is active.</summary>
public sealed class SuperLightBallActivePopup() : PerkActivePopup(SuperLightBallSystem.Current);

/// <summary>Explains the light ball.</summary>
public sealed class SuperLightBallTutorialPopup() : PerkTutorialPopup(SuperLightBallSystem.Current)
{
    protected override RectNode BuildPrizeStep() => Step(
        $"Start every level with {SuperLightBallSystem.Current.PrizePhrase}",
        SuperLightBallSystem.Current.BuildPicture(400));
}
