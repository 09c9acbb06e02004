/*
 * Compares the looks of the rivals on the league board and on the race board with the player's
 * own, reading both from the lists of the open pop-ups.
 */
using static PrismPush.Tests.LeagueScript;

namespace PrismPush.Tests;

public sealed class RivalLooksTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_rival_on_a_board_wears_the_players_face_or_frame_and_no_face_comes_twice_before_all_have_come(bool isLeague)
    {
        using var game = isLeague
            ? StartWeek().Tap("League").WaitToSee("Place1")
            : TestGame.Start(GameSetup.OfferedRace()).Tap("Race").Tap("Start");
        var list = isLeague ? game.ListIn<LeagueProgressPopUp>() : game.ListIn<BullseyeProgressPopUp>();
        var rivals = list.Items.OfType<RankingEntry>().Where(entry => !entry.IsPlayer).ToList();
        var profile = game.Find<ProfileSystem>();

        Assert.DoesNotContain(rivals, rival => rival.AvatarSprite == CommonProfileData.GetAvatar(profile.AvatarType));
        Assert.DoesNotContain(rivals, rival => rival.FrameSprite == CommonProfileData.GetFrame(profile.FrameType));
        // The player's own face is left out, so with ten faces each run of nine rivals must show
        // nine different ones; a shorter last run may not repeat either.
        var otherFaces = CommonProfileData.AvatarDictionary.Count - 1;
        Assert.All(rivals.Chunk(otherFaces), round => Assert.Distinct(round.Select(rival => rival.AvatarSprite)));
    }
}
