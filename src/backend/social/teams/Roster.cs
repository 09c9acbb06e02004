namespace PrismPush.Backend.Social;

/// <summary>Who is in one team, in what role, and who is banned from it.</summary>
internal sealed class Roster(SqliteConnection db, long teamId)
{
    public Role? RoleOf(string socialId) => (Role?)db.QuerySingleOrDefault<int?>(
        "SELECT role FROM team_members WHERE team_id = @teamId AND social_id = @socialId",
        new { teamId, socialId });

    public bool IsBanned(string socialId) => db.ExecuteScalar<bool>(
        "SELECT count(*) FROM team_bans WHERE team_id = @teamId AND social_id = @socialId",
        new { teamId, socialId });

    public void Add(string socialId, Role role)
    {
        var member = new { socialId, teamId, role };
        if (db.Execute("INSERT OR IGNORE INTO team_members VALUES (@socialId, @teamId, @role)", member) == 0)
        {
            throw Refusal.Conflict("The player is already in a team.");
        }
    }

    public void SetRole(string socialId, Role role) =>
        db.Execute("UPDATE team_members SET role = @role WHERE social_id = @socialId", new { socialId, role });

    public void Ban(string socialId)
    {
        Remove(socialId);
        db.Execute("INSERT INTO team_bans VALUES (@teamId, @socialId)", new { teamId, socialId });
    }

    /// <summary>Takes a member out. The most senior of the rest leads the team, and a team that nobody is left in goes.</summary>
    public void Remove(string socialId)
    {
        db.Execute("DELETE FROM team_members WHERE social_id = @socialId", new { socialId });
        var senior = db.QueryFirstOrDefault<string>(
            "SELECT social_id FROM team_members WHERE team_id = @teamId ORDER BY role DESC, rowid",
            new { teamId });
        if (senior is null)
        {
            db.Execute("DELETE FROM teams WHERE id = @teamId; DELETE FROM team_bans WHERE team_id = @teamId", new { teamId });
        }
        else
        {
            SetRole(senior, Role.Leader);
        }
    }
}

/// <summary>A member's standing in a team. Each may act only on those below them.</summary>
internal enum Role
{
    Member,
    Officer,
    Leader,
}
