/*
 * Builds the tutorial's rows from top to bottom, with arrows between the steps. The numbers in the
 * texts come from the quest's own settings, so that the rules shown follow the rules played.
 */
namespace ZuboGames.Game.LavaQuests;

/// <summary>The rules of the quest.</summary>
public sealed class LavaQuestTutorialPopUp : FeatureTutorialPopUp
{
    protected override string Title => LavaQuestKit.Title;

    protected override IEnumerable<RectNode> BuildItems()
    {
        // Four of these stand round the player in the first step and the fifth falls in the third,
        // so each view is used in one place only.
        var rivals = LavaQuestKit.Rivals(5, side: 110);
        yield return Step(
            $"Start with {LavaQuestSystem.FullCrowd} players", rivals[0], rivals[1], Player(150), rivals[2], rivals[3]);
        yield return Arrow();
        yield return Step($"Beat {LavaQuestSystem.WIN_STREAK_WON_COUNT} levels in a row", Rock(Player(96)), Rock(), Rock());
        yield return Arrow();
        yield return Step("Lose a level and you fall!", Kit.Picture(Art.BrokenHeart, 130), Splash(rivals[4]));
        yield return Arrow();
        yield return Step(
            $"Share the prize of\n{LavaQuestSystem.GrandPrize} coins with other winners!", LavaQuestKit.PrizeBoard(190));
        // The bubble comes with the checkpoint, so without one this row is left out.
        if (LavaQuestSystem.HasCheckpoint)
        {
            yield return Kit.Tray(
                Kit.Box(150, 150, Player(92), Kit.Picture(Art.LavaHelmet, 156)),
                Kit.Paragraph(
                    $"Reach step {LavaQuestSystem.CHECKPOINT_STEP} to earn a bubble that saves you once!",
                    width: 600,
                    Theme.Body));
        }
    }

    private static AvatarView Player(float side) => new AvatarView(side).ShowLocalPlayer();

    /// <summary>
    /// With no climber the rock is empty: the second step puts the player on the first of three.
    /// </summary>
    private static RectNode Rock(AvatarView? climber = null) =>
        Kit.Box(220, 170, LavaQuestKit.Platform(220).At(0, 15), climber?.At(0, 55));

    /// <summary>
    /// The splash is added after the faller, so it covers the lower part of the tilted picture.
    /// </summary>
    private static RectNode Splash(AvatarView faller) =>
        Kit.Box(240, 170, faller.Turned(-20).At(0, 30), Kit.Picture(Art.LavaSplash, 240).At(0, -20));
}
