/*
 * Exercises the player's name, avatar and frame through the running ProfileSystem, and the
 * pictures behind them through CommonProfileData. Changes go in by method calls or by events about
 * leagues and the battle pass; results are read from the system, from the events it sends and from
 * the art files.
 */
namespace PrismPush.Tests;

public class ProfileTests
{
    private static ProfileSystem Profile => Zubo.GetSystem<ProfileSystem>();

    [Fact]
    public void A_change_is_announced_with_the_whole_profile_and_survives_a_restart()
    {
        using var game = TestGame.Start();
        var heard = new List<ProfileChangedEvent>();
        EventManager.RegisterHandler<ProfileChangedEvent>(heard.Add);
        Profile.ChangeFrameType(FrameType.Pink);
        Profile.ChangeProfileName("Ada");
        // Each event carries the parts that did not change as well: the first has the placeholder
        // name, the second still has the pink frame.
        Assert.Equal([new(AvatarType.Chef, FrameType.Pink, "Enter name..."), new(AvatarType.Chef, FrameType.Pink, "Ada")], heard);

        game.Restart();
        Assert.Equal(("Ada", FrameType.Pink), (Profile.ProfileName, Profile.FrameType));
    }

    /// <summary>
    /// Avatar and frame fall back to 1 independently: 19 is no avatar, yet frame 4 beside it is
    /// kept, and avatar 18 is kept beside frame -1.
    /// </summary>
    [Theory]
    [InlineData("""{"AvatarType":3,"FrameType":9}""", 3, 9)]
    [InlineData("""{"AvatarType":19,"FrameType":4}""", 1, 4)]
    [InlineData("""{"AvatarType":18,"FrameType":-1}""", 18, 1)]
    [InlineData("", 1, 1)]
    [InlineData("not JSON", 1, 1)]
    public void Any_picture_text_reads_as_an_avatar_and_a_frame_that_exist(string json, int avatar, int frame) =>
        Assert.Equal(((AvatarType)avatar, (FrameType)frame), ProfileSystem.GetProfilePictureFromJSON(json));

    [Fact]
    public void A_special_frame_is_offered_with_a_dot_and_taken_back_by_its_own_cause_alone()
    {
        using var game = TestGame.Start();
        // The event takes the new league before the old one. The last two arguments say whether
        // each of them is league 4, whose frame is the special one.
        static void Move(int from, int to) => LeaguesChangedEvent.Create(to, 0, from, 0, to == 4, from == 4).Send();

        // Staying in league 4 brings nothing new, so no dot; moving up from 3 does.
        Move(from: 4, to: 4);
        Assert.False(Profile.ShowFrameNotification);
        Move(from: 3, to: 4);
        Assert.True(Profile.ShowFrameNotification);
        Profile.ChangeFrameType(FrameType.Genius);
        // The battle pass event takes back the ticket's frame, so the league's frame has to
        // outlast it. Leaving league 4 is what returns the player to Green.
        BattlePassCalenderAndRewardsAreSetEvent.Create(true).Send();
        Assert.Equal((FrameType.Genius, false), (Profile.FrameType, Profile.ShowFrameNotification));
        Move(from: 4, to: 3);
        Assert.Equal(FrameType.Green, Profile.FrameType);

        GoldenTicketBoughtEvent.Create().Send();
        Profile.ChangeFrameType(FrameType.Yellow);
        // The same event leaves the Yellow frame alone when it carries false and takes it back
        // when it carries true.
        BattlePassCalenderAndRewardsAreSetEvent.Create(false).Send();
        Assert.Equal((FrameType.Yellow, true), (Profile.FrameType, Profile.ShowFrameNotification));
        BattlePassCalenderAndRewardsAreSetEvent.Create(true).Send();
        Assert.Equal(FrameType.Green, Profile.FrameType);
    }

    [Fact]
    public void Every_value_has_a_picture_and_no_rival_wears_the_league_frame_without_leagues()
    {
        using var game = TestGame.Start(new() { RemoteKeys = { ["enable_League_system"] = false } });
        var pictures = Enum.GetValues<AvatarType>().Select(CommonProfileData.GetAvatar)
            .Concat(Enum.GetValues<FrameType>().Select(CommonProfileData.GetFrame));
        // The contents of the files are compared, not their paths, so two values that share one
        // picture fail even under different file names.
        Assert.Equal(18 + 10, pictures.Cast<ArtSprite>().Select(art => File.ReadAllText(art.FilePath)).Distinct().Count());
        // Indexes 0 to 8 must all turn up and the tenth, 9, must not. If the draws are even, 300
        // of them miss one of the nine with a chance of about 4 in 10^15.
        var drawn = Enumerable.Range(0, 300).Select(_ => CommonProfileData.GetRandomFrameIndex());
        Assert.Equal(Enumerable.Range(0, 9), drawn.Distinct().Order());
    }
}
