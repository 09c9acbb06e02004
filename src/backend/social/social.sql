CREATE TABLE IF NOT EXISTS players (
    social_id       TEXT PRIMARY KEY,
    user_id         TEXT NOT NULL UNIQUE,
    player_name     TEXT NOT NULL,
    country         TEXT NOT NULL,
    profile_picture TEXT NOT NULL DEFAULT '',
    content         TEXT NOT NULL DEFAULT '',
    status          INTEGER NOT NULL DEFAULT 0,
    badge           INTEGER NOT NULL DEFAULT 0
);

CREATE TABLE IF NOT EXISTS tournament_entries (
    social_id     TEXT NOT NULL,
    tournament_id INTEGER NOT NULL,
    schedule_id   INTEGER NOT NULL,
    segment_id    INTEGER NOT NULL,
    joined_at     INTEGER NOT NULL,
    score         INTEGER NOT NULL DEFAULT 0,
    is_claimed    INTEGER NOT NULL DEFAULT 0,
    PRIMARY KEY (social_id, tournament_id, schedule_id)
);

-- A game that never heard the answer sends a score again, under the same id.
CREATE TABLE IF NOT EXISTS counted_scores (
    social_id TEXT NOT NULL,
    score_id  TEXT NOT NULL,
    PRIMARY KEY (social_id, score_id)
) WITHOUT ROWID;

CREATE TABLE IF NOT EXISTS leaderboard_scores (
    leaderboard_id INTEGER NOT NULL,
    period         INTEGER NOT NULL,
    social_id      TEXT NOT NULL,
    score          INTEGER NOT NULL,
    PRIMARY KEY (leaderboard_id, period, social_id)
);

CREATE TABLE IF NOT EXISTS granted_honors (
    id          INTEGER PRIMARY KEY,
    social_id   TEXT NOT NULL,
    unlocked_at INTEGER NOT NULL
);

CREATE TABLE IF NOT EXISTS teams (
    id               INTEGER PRIMARY KEY AUTOINCREMENT,
    team_name        TEXT NOT NULL,
    team_icon        TEXT NOT NULL,
    description      TEXT NOT NULL,
    max_member_count INTEGER NOT NULL,
    is_private       INTEGER NOT NULL,
    required_level   INTEGER NOT NULL
);

CREATE TABLE IF NOT EXISTS team_members (
    social_id TEXT PRIMARY KEY,
    team_id   INTEGER NOT NULL,
    role      INTEGER NOT NULL
);

CREATE TABLE IF NOT EXISTS team_bans (
    team_id   INTEGER NOT NULL,
    social_id TEXT NOT NULL,
    PRIMARY KEY (team_id, social_id)
);
