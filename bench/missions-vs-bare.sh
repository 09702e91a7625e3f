#!/usr/bin/env bash
# Each mission's frame against the fixed bare raylib loop, one process at a time: the game's own
# mission benchmark, then the bare loop right after it in the same state of the machine, per row.
# Quality 0 sits beside the bare loop without MSAA, quality 3 beside it with 4x MSAA.
#
#   bench/missions-vs-bare.sh [--quality "0 3"] [--only "S:L S:L ..."] [--bare-seconds 6]
#
# The bare loop's project is copied out of ../shared/perf-bare and built in a temp folder (the
# shared folder may be read-only); the game is the Release build of src/Longshot.Desktop.
set -euo pipefail

repo=$(cd "$(dirname "$0")/.." && pwd)
qualities="0 3"
only=""
bare_seconds=6
while [ $# -gt 0 ]; do
  case "$1" in
    --quality) qualities="$2"; shift 2 ;;
    --only) only="$2"; shift 2 ;;
    --bare-seconds) bare_seconds="$2"; shift 2 ;;
    *) echo "unknown option $1" >&2; exit 2 ;;
  esac
done

bare_src="${PERF_BARE:-$repo/../shared/perf-bare}"
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
cp -r "$bare_src" "$work/src"
dotnet build -c Release -o "$work/bin" "$work/src" >"$work/bare-build.log" 2>&1 || { cat "$work/bare-build.log" >&2; exit 1; }
dotnet build "$repo/src/Longshot.Desktop" -c Release >"$work/game-build.log" 2>&1 || { tail -20 "$work/game-build.log" >&2; exit 1; }
game="$repo/src/Longshot.Desktop/bin/Release/net10.0/Longshot"
screen=(xvfb-run -a -s "-screen 0 1280x720x24 -noreset")

if [ -z "$only" ]; then
  for level in 1 2 3 4 5 6 7 8 9 10; do only="$only 1:$level"; done
  for level in 1 2 3 4 5 6 7 8 9 10; do only="$only 2:$level"; done
fi

for quality in $qualities; do
  msaa=$([ "$quality" -ge 3 ] && echo 1 || echo 0)
  echo
  echo "quality $quality against the bare loop with --msaa $msaa, load average $(cut -d' ' -f1-3 /proc/loadavg) at the start"
  echo "| Mission | game median | bare median | ratio | first second max | triangles | draw calls | loading | load avg |"
  echo "|---|---:|---:|---:|---:|---:|---:|---:|---:|"
  phases=""
  for mission in $only; do
    story=${mission%%:*}; level=${mission##*:}
    out=$("${screen[@]}" "$game" --data-dir "$work/data" --bench-missions --quality "$quality" --story "$story" --level "$level" || true)
    row=$(echo "$out" | grep '^| story ' || true)
    phases="$phases
story $story level $level $(echo "$out" | grep '^loading: ' || true)"
    bare=$("${screen[@]}" "$work/bin/perf-bare" --msaa "$msaa" --seconds "$bare_seconds" | grep -o 'median_ms=[0-9.]*' | head -1 | cut -d= -f2)
    load=$(cut -d' ' -f1 /proc/loadavg)
    if [ -z "$row" ] || [ -z "$bare" ]; then
      echo "| story $story level $level | failed | ${bare:-failed} | | | | | | $load |"
      continue
    fi
    # The game's row: | scene | median | p95 | bare | ratio | u/s/p | first second | calls | triangles | peak | heap | B | loading |
    echo "$row" | awk -F'|' -v bare="$bare" -v load="$load" '{
      median = $3 + 0
      printf "|%s| %.1f ms | %.1f ms | %.2f |%s|%s|%s|%s| %s |\n", $2, median, bare, median / bare, $8, $10, $9, $14, load
    }'
  done
  echo "$phases"
done
