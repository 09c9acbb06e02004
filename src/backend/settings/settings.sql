CREATE TABLE IF NOT EXISTS purchase_bans (
  user_id TEXT PRIMARY KEY,
  message TEXT NOT NULL
);
