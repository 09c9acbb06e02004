/*
 * Checks the rules of teams: who may join, change, promote, kick or ban, what happens when members
 * leave, and how teams are listed. Up to three games share one backend, and the game whose Ask
 * makes the call is the player who acts. Found creates a team and returns its id, which Call,
 * Update and Act then pass to the static Teams methods without going through the bus.
 */
using static PrismPush.Tests.SocialScript;

namespace PrismPush.Tests;

public class TeamTests
{
    /// <summary>
    /// The shape of the Teams methods that need just a team, so Call can take JoinTeam, LeaveTeam
    /// or GetTeamDetail as an argument.
    /// </summary>
    private delegate void TeamCall(string teamId, Action<Team?> onResponse, Action<string> onError);

    /// <summary>
    /// The same for methods aimed at a member, which Act calls.
    /// </summary>
    private delegate void MemberCall(string teamId, string memberId, Action<Team?> onResponse, Action<string> onError);

    [Fact]
    public void Members_act_only_on_those_below_them()
    {
        using var leader = StartOnline();
        using var officer = StartBeside(leader, seed: 2);
        using var member = StartBeside(leader, seed: 3);
        var team = Found(leader, "Prisms", maxMembers: 3);
        Call(officer, Teams.JoinTeam, team);
        Assert.Equal(3, Call(member, Teams.JoinTeam, team).Value!.MemberCount);

        // Despite the variable's name this player is still a plain member and may not kick an
        // equal. The promotion on the next line gives that right, but not the right to promote
        // others or to ban the leader.
        Assert.NotNull(Act(officer, Teams.KickMember, team, member).Error);
        Assert.Null(Act(leader, Teams.PromoteMember, team, officer).Error);
        Assert.NotNull(Act(officer, Teams.PromoteMember, team, member).Error);
        Assert.NotNull(Act(officer, Teams.BanMember, team, leader).Error);
        Assert.Equal(2, Act(officer, Teams.KickMember, team, member).Value!.MemberCount);

        // A kicked player may come back, unlike a banned one, as the last line of the test shows.
        Assert.Null(Call(member, Teams.JoinTeam, team).Error);
        Assert.Null(Act(leader, Teams.DemoteMember, team, officer).Error);
        // The kick that worked before the demotion has its counterpart here: the former officer is
        // an equal again and is refused.
        Assert.NotNull(Act(officer, Teams.BanMember, team, member).Error);
        Assert.Null(Act(leader, Teams.BanMember, team, member).Error);
        Assert.Equal("The player is banned from this team.", Call(member, Teams.JoinTeam, team).Error);
    }

    [Fact]
    public void A_team_is_changed_by_its_leader_passes_on_when_they_leave_and_goes_when_empty()
    {
        using var founder = StartOnline();
        using var heir = StartBeside(founder, seed: 2);
        var team = Found(founder, "Prisms", maxMembers: 1);
        Assert.Equal("The team is full.", Call(heir, Teams.JoinTeam, team).Error);
        Assert.NotNull(Update(heir, team, isPrivate: false).Error);
        // The update also raises the limit from 1 to 5, without which the heir could not join
        // below.
        Assert.Equal("Renamed", Update(founder, team, isPrivate: false).Value!.TeamName);

        Call(heir, Teams.JoinTeam, team);
        heir.ScoreMonthly(5);
        // The team's score is the sum of its members' monthly scores, here 5 from the heir and
        // none from the founder.
        Assert.Equal(5, Call(founder, Teams.GetTeamDetail, team).Value!.TeamScore);
        Call(founder, Teams.LeaveTeam, team);
        // Succeeds because leadership passed to the heir when the founder left. It also makes the
        // team private, which is why the founder cannot return.
        Assert.Null(Update(heir, team, isPrivate: true).Error);
        Assert.Equal("The team is private.", Call(founder, Teams.JoinTeam, team).Error);

        // The last member's leaving is answered with a team of 0 members, and after that the team
        // cannot be found.
        Assert.Equal(0, Call(heir, Teams.LeaveTeam, team).Value!.MemberCount);
        Assert.Equal("No such team.", Call(heir, Teams.GetTeamDetail, team).Error);
    }

    [Fact]
    public void Teams_are_listed_by_name_or_newest_first_and_nobody_founds_two()
    {
        using var first = StartOnline();
        using var second = StartBeside(first, seed: 2);
        Found(first, "apples", maxMembers: 5);
        Found(second, "Berries", maxMembers: 5);
        // The second player already has a team. Found reads the reply's Value, so the refusal
        // surfaces as an exception and not as an error text.
        Assert.Throws<ScriptFailedException>(() => Found(second, "Cherries", maxMembers: 5));

        IEnumerable<string> Names(string filter) =>
            first.Ask<IReadOnlyList<Team>>((done, fail) => Teams.GetTeams(filter, done, fail))
                .Value.Select(team => team.TeamName);
        // Names are compared without regard to case: by character code "B" (66) would come before
        // "a" (97).
        Assert.Equal(["apples", "Berries"], Names(Filter.ByName));
        Assert.Equal(["Berries", "apples"], Names(Filter.ByDate));
    }

    [Fact]
    public void A_team_takes_a_player_only_once_they_have_reached_its_level()
    {
        using var leader = StartOnline();
        var team = Found(leader, "Veterans", maxMembers: 5, requiredLevel: 2);
        using var novice = StartBeside(leader, seed: 2);
        Assert.Equal("The player's level is too low.", Call(novice, Teams.JoinTeam, team).Error);

        // One collected win is enough to lift the novice to the required level 2.
        novice.WinLevel().CollectWin();

        Assert.Null(Call(novice, Teams.JoinTeam, team).Error);
    }

    /// <summary>
    /// A required level of 0 lets anyone in. The caller must expect success, as a refusal throws.
    /// </summary>
    private static string Found(TestGame game, string name, int maxMembers, int requiredLevel = 0) => game
        .Ask<Team?>((done, fail) =>
            Teams.CreateTeam(new() { TeamName = name, MaxMemberCount = maxMembers, RequiredLevel = requiredLevel }, done, fail))
        .Value!.TeamId;

    /// <summary>
    /// Sends a whole team, so besides the privacy it sets the name to "Renamed" and the limit to 5
    /// at every call.
    /// </summary>
    private static TestGame.Reply<Team?> Update(TestGame game, string team, bool isPrivate) => game.Ask<Team?>((done, fail) =>
        Teams.UpdateTeam(new() { TeamId = team, TeamName = "Renamed", MaxMemberCount = 5, IsPrivate = isPrivate }, done, fail));

    private static TestGame.Reply<Team?> Call(TestGame game, TeamCall call, string team) =>
        game.Ask<Team?>((done, fail) => call(team, done, fail));

    private static TestGame.Reply<Team?> Act(TestGame game, MemberCall call, string team, TestGame target)
    {
        // Read before Ask, so the call made for the acting game needs nothing more from the
        // target's game.
        var memberId = target.UserId;
        return game.Ask<Team?>((done, fail) => call(team, memberId, done, fail));
    }
}
