CREATE TABLE IF NOT EXISTS cloud_saves (
  user_id      TEXT PRIMARY KEY,
  version      INTEGER NOT NULL,
  storage_data TEXT NOT NULL
);
