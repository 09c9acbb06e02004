-- Each player's own key, kept only as its SHA-256. Once a request has used it, nobody can be given another for that id.
CREATE TABLE IF NOT EXISTS credentials (
  user_id TEXT PRIMARY KEY,
  digest  TEXT NOT NULL,
  is_used INTEGER NOT NULL DEFAULT 0
);

-- Every run of the game that a player has made requests from, oldest first. A run is never forgotten.
CREATE TABLE IF NOT EXISTS player_runs (
  id      INTEGER PRIMARY KEY AUTOINCREMENT,
  user_id TEXT NOT NULL,
  session TEXT NOT NULL, -- the run's "session_id" and "real_session_id"
  UNIQUE (user_id, session)
);

-- The requests accepted from a player's latest runs, by their "order", so that none is carried out twice.
CREATE TABLE IF NOT EXISTS accepted_requests (
  run_id        INTEGER NOT NULL,
  request_order INTEGER NOT NULL,
  PRIMARY KEY (run_id, request_order)
) WITHOUT ROWID;
