CREATE TABLE IF NOT EXISTS events (
  id          INTEGER PRIMARY KEY,
  kind        TEXT NOT NULL, -- event, transaction or ad_event
  type        TEXT,          -- an event's name, a transaction's currency
  user_id     TEXT NOT NULL,
  mark        TEXT NOT NULL, -- the session and the place in it, by which a repeated upload is known
  received_at INTEGER NOT NULL,
  data        TEXT NOT NULL,
  UNIQUE (user_id, mark)
);
