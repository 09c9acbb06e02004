/*
 * Drives the profile pop-up, both as the prompt on the first home screen and as opened from its
 * button, and compares the taps with what ProfileSystem holds. Names, avatars and frames are
 * chosen as a player would, and restarts show what was saved. The frame tests add a purchase, a
 * league or a remote key, since those decide which frames can be worn or are offered.
 */
namespace PrismPush.Tests;

public sealed class ProfilePopUpTests
{
    /// <summary>
    /// Looked up at each use, because a restart replaces the running world and its systems.
    /// </summary>
    private static ProfileSystem Profile => Zubo.GetSystem<ProfileSystem>();

    [Fact]
    public void The_first_home_screen_alone_asks_for_a_name_and_invents_one_if_none_is_given()
    {
        using var game = TestGame.Start(new() { Level = 15, AtHome = true, HasFirstTimePrompts = true });
        game.Tap("Done").WaitUntil(() => !game.Has<ProfilePopUp>());
        Assert.Matches(@"^Player\d{4}$", Profile.ProfileName);

        // Returning home and restarting are separate checks: the first shows that the prompt is
        // over for this run, the second that this was saved.
        Assert.False(game.GoHome().Has<ProfilePopUp>());
        Assert.False(game.Restart().Has<ProfilePopUp>());
    }

    /// <summary>
    /// An empty string means that nothing is typed, so a name must be invented.
    /// </summary>
    [Theory]
    [InlineData("", @"^Player\d{4}$")]
    [InlineData("Ada", "^Ada$")]
    public void Closing_the_game_over_the_first_pop_up_keeps_the_choices_and_leaves_a_name(string typed, string name)
    {
        using var game = TestGame.Start(new() { AtHome = true, HasFirstTimePrompts = true });
        game.Tap("HipsterAvatar");
        // The restart happens inside the assertion, with the pop-up still open and Done never
        // tapped.
        Assert.False((typed == "" ? game : game.Tap("NameField").Type(typed)).Restart().Has<ProfilePopUp>());
        Assert.Matches(name, Profile.ProfileName);
        Assert.Equal(AvatarType.Hipster, Profile.AvatarType);
    }

    [Fact]
    public void Switched_off_there_is_neither_pop_up_nor_button()
    {
        using var game = TestGame.Start(
            new() { AtHome = true, HasFirstTimePrompts = true, RemoteKeys = { ["profile_enable"] = false } });
        Assert.False(game.Has<ProfilePopUp>() || game.Sees("ProfileButton"));
    }

    [Fact]
    public void A_name_needs_three_to_twenty_characters_and_is_shown_as_typed()
    {
        using var game = TestGame.Start(new() { AtHome = true });
        game.Tap("ProfileButton");
        // Returns the name held after the attempt, which is the previous one if the new one was
        // refused.
        string Enter(string name)
        {
            game.Tap("NameField").Type(name).PressKey(SpecialKey.Enter);
            return Profile.ProfileName;
        }

        // The field's own prompt text does not count as a name, so the invented one stays.
        Assert.Matches(@"^Player\d{4}$", Enter("Enter name..."));
        Assert.Equal("abc", Enter("abc"));
        // Two and 21 characters are refused and leave abc in place; three and 20 are accepted.
        Assert.Equal("abc", Enter("ab"));
        Assert.Equal("abc", Enter(new string('x', 21)));
        Assert.Equal(new string('x', 20), Enter(new string('x', 20)));
        // At 13 characters the length is fine; the tag must appear as plain text and not turn into
        // a picture.
        Enter("<sprite=coin>");
        Assert.Contains("<sprite=coin>", game.Texts);

        // Done takes over the typed name without the Enter key.
        game.Tap("NameField").Type("Ada").Tap("Done").Wait(1);
        Assert.Equal("Ada", Profile.ProfileName);
    }

    [Fact]
    public void A_locked_frame_explains_itself_until_it_is_earned_and_then_wears_a_dot()
    {
        using var game = TestGame.Start(new() { Level = 40, AtHome = true });
        // Pink can be worn at once. The Genius and Yellow frames are locked, so tapping them must
        // leave Pink on.
        game.ClosePopUps().Tap("ProfileButton").Tap("HipsterAvatar").Tap("Frame").Tap("PinkFrame").Tap("GeniusFrame");
        game.Tap("YellowFrame").Wait(1);
        Assert.Equal((AvatarType.Hipster, FrameType.Pink), (Profile.AvatarType, Profile.FrameType));
        // Two locked frames were tapped, but only the explanation of the last may be showing.
        Assert.Contains("Golden Ticket", Assert.Single(game.Texts, text => text.Contains("wear this frame")));

        game.Tap("Done").Pass.BuyGoldenTicket("test", _ => { });
        game.ConfirmPurchase();
        Assert.True(game.ClosePopUps().Sees("ProfileDot"));
        // Wearing the earned frame is what clears both dots.
        game.Tap("ProfileButton").WaitToSee("FrameDot").Tap("Frame").Tap("YellowFrame");
        Assert.Equal(FrameType.Yellow, Profile.FrameType);
        Assert.False(game.Sees("FrameDot") || game.Sees("ProfileDot"));
    }

    /// <summary>
    /// League 4 is the top one. In league 3 the tap is refused and the Blue frame stays on.
    /// </summary>
    [Theory]
    [InlineData(3, FrameType.Blue)]
    [InlineData(4, FrameType.Genius)]
    public void Only_the_top_league_may_wear_its_frame(int mainLeague, FrameType worn)
    {
        using var game = TestGame.Start(GameSetup.InLeague(mainLeague)).WaitForLeague().ClosePopUps();
        game.Tap("ProfileButton").Tap("Frame").Tap("GeniusFrame");
        Assert.Equal(worn, Profile.FrameType);
    }

    [Fact]
    public void Without_leagues_their_frame_is_not_offered()
    {
        using var game = TestGame.Start(new() { AtHome = true, RemoteKeys = { ["enable_League_system"] = false } });
        // Waiting for a neighbouring frame makes sure the list is showing; otherwise the missing
        // frame would prove nothing.
        Assert.False(game.Tap("ProfileButton").Tap("Frame").WaitToSee("YellowFrame").Sees("GeniusFrame"));
    }
}
