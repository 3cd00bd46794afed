#!/usr/bin/env bash
# The server's load budgets on this machine: one and two server processes on PostgreSQL, then SQLite; each run
# ends with the hostile backups and prints each server's peak memory. Starts and stops its own PostgreSQL cluster.
# Run on a quiet machine: bench/server-budgets.sh [seconds]
set -euo pipefail
cd "$(dirname "$0")/.."
seconds="${1:-60}"
postgres_bin="$(ls -d /usr/lib/postgresql/*/bin 2>/dev/null | sort -V | tail -n 1)"
if [[ -z "$postgres_bin" || ! -x "$postgres_bin/initdb" ]]; then
    echo "no PostgreSQL server binaries under /usr/lib/postgresql" >&2
    exit 1
fi
postgres_user=""
if [[ "$(id -u)" == 0 ]]; then
    postgres_user=postgres
    id -u "$postgres_user" >/dev/null 2>&1 || useradd --system --no-create-home --shell /usr/sbin/nologin "$postgres_user"
fi
as_postgres_user() {
    if [[ -n "$postgres_user" ]]; then runuser -u "$postgres_user" -- "$@"; else "$@"; fi
}
data="$(mktemp -d)"
if [[ -n "$postgres_user" ]]; then chown "$postgres_user" "$data"; fi
stop() {
    as_postgres_user "$postgres_bin/pg_ctl" -D "$data/data" -m fast stop >/dev/null 2>&1 || true
    rm -rf "$data"
}
trap stop EXIT
port="$(python3 -c 'import socket; s = socket.socket(); s.bind(("127.0.0.1", 0)); print(s.getsockname()[1])')"
# A durable cluster, as an operator runs one: fsync stays on.
as_postgres_user "$postgres_bin/initdb" -D "$data/data" -U game --auth=trust -E UTF8 >"$data/initdb.log"
as_postgres_user "$postgres_bin/pg_ctl" -D "$data/data" -l "$data/server.log" -w -t 60 \
    -o "-c listen_addresses=127.0.0.1 -c port=$port -c unix_socket_directories=$data" start >/dev/null
connection() { echo "Host=127.0.0.1;Port=$port;Username=game;Database=$1"; }

dotnet build -c Release bench -v quiet -nologo >/dev/null
run() {
    local name="$1"
    shift
    echo "== $name (load average $(cut -d' ' -f1-3 /proc/loadavg))"
    dotnet run -c Release --no-build --project bench -- --server-load --seconds "$seconds" "$@" \
        | grep -E '^(reads|writes|all|budget|server|hostile)' || true
}
for database in one two; do
    "$postgres_bin/psql" -h 127.0.0.1 -p "$port" -U game -d postgres -qc "CREATE DATABASE $database" >/dev/null
done
run "PostgreSQL, one server process" --postgres "$(connection one)"
run "PostgreSQL, two server processes" --postgres "$(connection two)" --processes 2
run "SQLite"
