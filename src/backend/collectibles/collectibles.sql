CREATE TABLE IF NOT EXISTS collectibles (
  id          INTEGER PRIMARY KEY AUTOINCREMENT,
  user_id     TEXT NOT NULL,
  message     TEXT NOT NULL,
  button_name TEXT NOT NULL,
  payload     TEXT NOT NULL, -- a JSON list of {key, value, operation}
  claimed_at  INTEGER
);
