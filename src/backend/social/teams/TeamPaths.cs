/*
 * Lists, founds, edits and staffs teams, with Team reading the stored state and Roster changing
 * the membership. Most changes run through Change, which loads the team, lets a callback check and
 * act, then loads it again for the answer. A callback refuses by throwing, through Demand or
 * Roster, before it reaches its own write. Create and Leave stand apart, because the team does not
 * exist before the one and may not exist after the other.
 */
namespace PrismPush.Backend.Social;

/// <summary>Serves the teams. Every path but the list answers with the team as it stands afterwards.</summary>
internal static class TeamPaths
{
    private const int MaxMembers = 100;

    public static void Map(Api api)
    {
        api.Post<ListRequest>("/teams", List);
        api.Post<TeamRequest>("/team_detail", call => Team.WithId(call.Db, call.Body.TeamId, call.Now).Describe());
        api.Post<Charter>("/create_team", Create);
        api.Post<Charter>("/update_team", Update);
        api.Post<TeamRequest>("/join_team", Join);
        api.Post<TeamRequest>("/leave_team", Leave);
        // Promotion stops at Officer, so it cannot make a second leader. The Leader role passes on
        // only when Roster.Remove picks a successor.
        MapRanking(api, "/promote_member", Role.Leader, (roster, member) => roster.SetRole(member, Role.Officer));
        MapRanking(api, "/demote_member", Role.Leader, (roster, member) => roster.SetRole(member, Role.Member));
        MapRanking(api, "/kick_member", Role.Officer, (roster, member) => roster.Remove(member));
        MapRanking(api, "/ban_member", Role.Officer, (roster, member) => roster.Ban(member));
    }

    private static object List(Call<ListRequest> call)
    {
        var byName = call.Body.Filter switch
        {
            "name" => true,
            "date" or "" or null => false,
            _ => throw Refusal.BadRequest("The filter is neither \"date\" nor \"name\"."),
        };
        return new { Teams = Team.List(call.Db, byName, call.Now).Select(team => team.Describe()).ToList() };
    }

    private static object Create(Call<Charter> call)
    {
        // Checked runs before the insert, so a charter it refuses writes no team. The minimum is 1
        // because the founder takes a place.
        var id = call.Db.ExecuteScalar<long>(
            """
            INSERT INTO teams (team_name, team_icon, description, max_member_count, is_private, required_level)
            VALUES (@TeamName, @TeamIcon, @Description, @MaxMemberCount, @IsPrivate, @RequiredLevel) RETURNING id
            """,
            call.Body.Checked(minMembers: 1));
        // The roster needs the new id, so the founder joins after the insert. Add throws if they
        // already belong to a team.
        new Roster(call.Db, id).Add(call.Sender().SocialId, Role.Leader);
        return Team.WithId(call.Db, id.ToString(), call.Now).Describe();
    }

    private static object Update(Call<Charter> call) => Change(call, call.Body.TeamId ?? "", (team, roster, sender) =>
    {
        // RoleOf gives null for someone outside the team, which is not equal to Leader, so
        // outsiders are refused too.
        Demand(roster.RoleOf(sender) == Role.Leader, "Only the leader may change the team.");
        // The present member count is the lower bound for the new limit: a team of 12 cannot be
        // given room for 10.
        call.Db.Execute(
            """
            UPDATE teams
            SET team_name = @TeamName, team_icon = @TeamIcon, description = @Description,
                max_member_count = @MaxMemberCount, is_private = @IsPrivate, required_level = @RequiredLevel
            WHERE id = @TeamId
            """,
            call.Body.Checked(minMembers: team.MemberCount));
    });

    private static object Join(Call<TeamRequest> call) => Change(call, call.Body.TeamId, (team, roster, sender) =>
    {
        Demand(!roster.IsBanned(sender), "The player is banned from this team.");
        Demand(!team.IsPrivate, "The team is private.");
        Demand(team.MemberCount < team.MaxMemberCount, "The team is full.");
        // The level is read from the player's CloudCopy, not from the join request, which carries
        // none.
        Demand(CloudCopy.Of(call.Db, call.Body.NimbelId).ReadLevel() >= team.RequiredLevel, "The player's level is too low.");
        // Add refuses a player who is already in a team, this one included.
        roster.Add(sender, Role.Member);
    });

    /// <summary>
    /// Does not use Change, whose second load would throw "No such team" once the last member has
    /// left and Roster.Remove has deleted the team.
    /// </summary>
    private static object Leave(Call<TeamRequest> call)
    {
        var team = Team.WithId(call.Db, call.Body.TeamId, call.Now);
        var roster = new Roster(call.Db, team.Id);
        var sender = call.Sender().SocialId;
        Demand(roster.RoleOf(sender) is not null, "The player is not in this team.");
        roster.Remove(sender);
        // The count was taken before the removal, so 1 means that the sender was alone. The answer
        // is then built from the earlier copy with its count and score set to 0.
        var isGone = team.MemberCount == 1;
        return (isGone ? team with { MemberCount = 0, Score = 0 } : Team.WithId(call.Db, call.Body.TeamId, call.Now)).Describe();
    }

    private static void MapRanking(Api api, string path, Role needed, Action<Roster, string> act) =>
        api.Post<RankingRequest>(path, call => Change(call, call.Body.TeamId, (_, roster, sender) =>
        {
            // Null for an outsider, and comparing null with a role gives false, so the next check
            // refuses them.
            var own = roster.RoleOf(sender);
            Demand(own >= needed, "The player's role does not allow this.");

            // A member may be named by the social id that boards show as well as by their user id.
            var member = People.Find(call.Db, call.Body.UserId)?.SocialId ?? People.SocialIdOf(call.Body.UserId);
            // An officer (1) may act on a member (0), but not on another officer or on themselves,
            // as 1 > 1 fails. The actor therefore stays, and the team survives for Change to
            // reload. Looking the role up in this team also matters because SetRole and Remove
            // match by social id alone.
            Demand(own > (roster.RoleOf(member) ?? throw Refusal.NotFound("No such member.")), "The member is not a junior.");
            act(roster, member);
        }));

    /// <summary>
    /// The first load makes an unknown team fail before anything is changed; the second picks up
    /// the new member count, score and details.
    /// </summary>
    private static object Change<TBody>(Call<TBody> call, string teamId, Action<Team, Roster, string> change)
        where TBody : SocialRequest
    {
        var team = Team.WithId(call.Db, teamId, call.Now);
        change(team, new Roster(call.Db, team.Id), call.Sender().SocialId);
        return Team.WithId(call.Db, teamId, call.Now).Describe();
    }

    private static void Demand(bool isAllowed, string refusal)
    {
        if (!isAllowed)
        {
            throw Refusal.Forbidden(refusal);
        }
    }

    private sealed record ListRequest(string? Filter = null) : SocialRequest;

    private sealed record TeamRequest(string TeamId) : SocialRequest;

    private sealed record RankingRequest(string TeamId, string UserId) : SocialRequest;

    /// <summary>
    /// Serves both founding and editing, so TeamId is optional: a new team has no id yet.
    /// </summary>
    private sealed record Charter(
        string TeamName,
        string OwnerId,
        int MaxMemberCount,
        string? TeamId = null,
        string? TeamIcon = null,
        string? Description = null,
        bool IsPrivate = false,
        int RequiredLevel = 0) : SocialRequest
    {
        /// <summary>
        /// Returns a copy with its texts and numbers passed through Limits, which is what the SQL
        /// parameters are taken from. The caller supplies the minimum because it depends on how
        /// many members the team has.
        /// </summary>
        public Charter Checked(int minMembers)
        {
            Demand(OwnerId == NimbelId, "A team cannot be made out to another player.");
            return this with
            {
                TeamName = Limits.Name(TeamName),
                TeamIcon = Limits.Text(TeamIcon, "icon"),
                Description = Limits.Text(Description, "description"),
                MaxMemberCount = Limits.Number(MaxMemberCount, minMembers, MaxMembers, "member limit"),
                RequiredLevel = Limits.Number(RequiredLevel, 0, int.MaxValue, "required level"),
            };
        }
    }
}
