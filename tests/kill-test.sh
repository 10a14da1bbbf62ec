#!/usr/bin/env bash
# kill-test.sh [ROUNDS]: kills the built game while it is saving, again and again on one data directory, and checks that it
# always starts again and that no file is torn. Too slow for every build; it needs what window-test.sh installs, and python3.
set -uo pipefail
script=$(realpath "$0")
cd "$(dirname "$script")/.."
game=artifacts/bin/Tarvolt.Desktop/release/Tarvolt.Desktop
rounds=${1:-100}

if [[ ${2:-} != --on-virtual-display ]]; then
  exec env -u WAYLAND_DISPLAY SDL_VIDEO_DRIVER=x11 SDL_AUDIO_DRIVER=dummy \
    xvfb-run -a -s "-screen 0 320x180x24" "$script" "$rounds" --on-virtual-display
fi

data=$(mktemp -d)
trap 'kill "${pid:-}" "${clicker:-}" 2>/dev/null; rm -rf "$data"' EXIT

fail() {
  echo "kill test, round $round: $1" >&2
  exit 1
}

# A draft exists only between the start of a write and its end.
is_writing() { compgen -G "$data/saves/*.tmp" >/dev/null; }

# Every login saves several sections, so clicking on the title screen is all it takes.
xdotool mousemove 160 90 click --repeat 1000000 --delay 100 1 &
clicker=$!
caught=0
for round in $(seq "$rounds"); do
  rm -f "$data"/saves/*.tmp
  "$game" --data-dir "$data" --size 320x180 >"$data/output" 2>&1 &
  pid=$!
  deadline=$((SECONDS + 60))
  until is_writing; do
    kill -0 "$pid" 2>/dev/null && ((SECONDS < deadline)) || fail "the game did not get to saving: $(cat "$data/output")"
  done
  ((RANDOM % 2)) || sleep "0.0$((RANDOM % 3))$((RANDOM % 10))"
  kill -KILL "$pid"
  wait "$pid" 2>/dev/null

  ! is_writing || caught=$((caught + 1))
  [[ ! -s $data/output ]] || fail "the game complained: $(cat "$data/output")"
  python3 -c 'import glob, json, sys; [json.load(open(f)) for p in sys.argv[1:] for f in glob.glob(p)]' \
    "$data/saves/*.bin" "$data/preferences.json" || fail "a file is torn"
done
echo "$rounds kills, $caught of them in the middle of a write: no file was torn."
