CREATE TABLE IF NOT EXISTS users (
    id INTEGER PRIMARY KEY AUTOINCREMENT,
    name TEXT NOT NULL DEFAULT '',
    -- SQLite folds the case of ASCII only, so searches run against a folded copy.
    folded_name TEXT NOT NULL DEFAULT '',
    face INTEGER NOT NULL DEFAULT 0,
    coins INTEGER NOT NULL DEFAULT 0 CHECK (coins >= 0),
    email TEXT UNIQUE,
    password_hash TEXT
);

CREATE TABLE IF NOT EXISTS installs (
    id INTEGER PRIMARY KEY AUTOINCREMENT,
    uuid_digest TEXT NOT NULL UNIQUE,
    user_id INTEGER NOT NULL REFERENCES users,
    -- The guest that waits here while the install is logged in to an account.
    guest_id INTEGER REFERENCES users ON DELETE SET NULL
);
CREATE INDEX IF NOT EXISTS installs_by_user ON installs (user_id);

CREATE TABLE IF NOT EXISTS sessions (
    token_digest TEXT PRIMARY KEY,
    install_id INTEGER NOT NULL REFERENCES installs,
    expires INTEGER NOT NULL
);
-- Each sign-in sweeps out the expired ones, and a log-out elsewhere ends an install's: neither may read every session.
CREATE INDEX IF NOT EXISTS sessions_by_expiry ON sessions (expires);
CREATE INDEX IF NOT EXISTS sessions_by_install ON sessions (install_id);

-- Sessions that a newer sign-in of their install ended, kept until they would have expired, so that their holder can be told why.
CREATE TABLE IF NOT EXISTS replaced_sessions (
    token_digest TEXT PRIMARY KEY,
    expires INTEGER NOT NULL
);
CREATE INDEX IF NOT EXISTS replaced_sessions_by_expiry ON replaced_sessions (expires);

CREATE TABLE IF NOT EXISTS used_signatures (
    install_id INTEGER NOT NULL REFERENCES installs,
    digest TEXT NOT NULL,
    expires INTEGER NOT NULL,
    has_coins INTEGER NOT NULL,
    PRIMARY KEY (install_id, digest)
);

CREATE TABLE IF NOT EXISTS reset_codes (
    user_id INTEGER PRIMARY KEY REFERENCES users ON DELETE CASCADE,
    code_hash TEXT NOT NULL,
    expires INTEGER NOT NULL,
    tries_left INTEGER NOT NULL
);

CREATE TABLE IF NOT EXISTS customs (
    user_id INTEGER NOT NULL REFERENCES users ON DELETE CASCADE,
    kind TEXT NOT NULL,
    ids BLOB NOT NULL,
    PRIMARY KEY (user_id, kind)
);

-- A friendship is two rows, one from each side.
CREATE TABLE IF NOT EXISTS friends (
    user_id INTEGER NOT NULL REFERENCES users ON DELETE CASCADE,
    friend_id INTEGER NOT NULL REFERENCES users ON DELETE CASCADE,
    PRIMARY KEY (user_id, friend_id)
);

CREATE TABLE IF NOT EXISTS friend_requests (
    id INTEGER PRIMARY KEY AUTOINCREMENT,
    sender_id INTEGER NOT NULL REFERENCES users ON DELETE CASCADE,
    addressee_id INTEGER NOT NULL REFERENCES users ON DELETE CASCADE,
    UNIQUE (sender_id, addressee_id)
);

CREATE TABLE IF NOT EXISTS co_players (
    user_id INTEGER NOT NULL REFERENCES users ON DELETE CASCADE,
    other_id INTEGER NOT NULL REFERENCES users ON DELETE CASCADE,
    played INTEGER NOT NULL,
    PRIMARY KEY (user_id, other_id)
);

CREATE TABLE IF NOT EXISTS parties (
    id INTEGER PRIMARY KEY AUTOINCREMENT,
    leader_id INTEGER NOT NULL REFERENCES users
);

CREATE TABLE IF NOT EXISTS party_members (
    seniority INTEGER PRIMARY KEY AUTOINCREMENT,
    party_id INTEGER NOT NULL REFERENCES parties,
    user_id INTEGER NOT NULL UNIQUE REFERENCES users,
    ready INTEGER NOT NULL DEFAULT 0
);

CREATE TABLE IF NOT EXISTS party_requests (
    id INTEGER PRIMARY KEY AUTOINCREMENT,
    party_id INTEGER NOT NULL REFERENCES parties ON DELETE CASCADE,
    sender_id INTEGER NOT NULL REFERENCES users ON DELETE CASCADE,
    addressee_id INTEGER NOT NULL REFERENCES users ON DELETE CASCADE,
    UNIQUE (party_id, addressee_id)
);
