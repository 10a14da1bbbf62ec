#!/usr/bin/env bash
# Starts the built game in a window on a virtual display, clicks on its first screen, and checks that it draws, answers,
# logs no error and closes cleanly. Also checks how it refuses to start.
set -uo pipefail
script=$(realpath "$0")
cd "$(dirname "$script")/.."
source tests/window-tools.sh
game=artifacts/bin/Tarvolt.Desktop/release/Tarvolt.Desktop

fail() {
  echo "window test: $1" >&2
  exit 1
}

install_tools() {
  install_packages "a virtual display, software OpenGL, xdotool, ImageMagick, python3 and strace" \
    xvfb-run xdotool import python3 strace -- \
    xvfb xauth xdotool imagemagick libgl1 libgl1-mesa-dri libglx-mesa0 libxext6 python3 strace
}

# refuses WHY COMMAND...: the command must fail with exactly one line.
refuses() {
  local said
  said=$(timeout 30 "${@:2}" 2>&1) && fail "it did not refuse $1"
  [[ $said == Tarvolt:* && $said != *$'\n'* ]] || fail "$1 was not refused in one line: $said"
}

# Tapping the login screen loads the profile, which a new player's game then saves.
answers_a_click() {
  xdotool mousemove 640 600 click 1
  compgen -G "$scratch/data/saves/*" >/dev/null
}

if [[ ${1:-} != --on-virtual-display ]]; then
  install_tools
  # Always a display of its own, so that the test neither moves the user's mouse nor is disturbed by it.
  exec env -u WAYLAND_DISPLAY SDL_VIDEO_DRIVER=x11 SDL_AUDIO_DRIVER=dummy \
    xvfb-run -a -s "-screen 0 1280x720x24" "$script" --on-virtual-display
fi

scratch=$(mktemp -d)
"$game" --data-dir "$scratch/data" >"$scratch/output" 2>&1 &
pid=$!
trap 'kill "$pid" 2>/dev/null; rm -rf "$scratch"' EXIT

await "the window" xdotool search --name '^Tarvolt$' >/dev/null
await "a picture" shows_a_picture
refuses "a second copy" "$game" --data-dir "$scratch/data"
refuses "a bad option" "$game" --size huge
timeout 30 "$game" --help | grep -qF "[default: 1280x720]" || fail "the help does not give the size's default as it is typed"
refuses "a data directory that cannot be written" "$game" --data-dir /proc/tarvolt
refuses "to run without a display" env -u DISPLAY "$game" --data-dir "$scratch/unused"
await "an answer to a click" answers_a_click
sleep 5
await "a picture after the click" shows_a_picture

kill -TERM "$pid"
wait "$pid" || fail "the game closed with status $?: $(cat "$scratch/output")"
! grep -sE ' (Error|Exception): ' "$scratch/data/game.log" || fail "the game logged errors"

# A damaged preferences file is kept aside, and its error reaches the log once and the terminal.
mkdir "$scratch/damaged"
echo "not json" >"$scratch/damaged/preferences.json"
"$game" --data-dir "$scratch/damaged" >"$scratch/output" 2>&1 &
pid=$!
await "the damage to be logged" grep -qs "Cannot parse" "$scratch/damaged/game.log"
await "a picture despite the damage" shows_a_picture
kill -TERM "$pid"
wait "$pid" || fail "the game with damaged preferences closed with status $?: $(cat "$scratch/output")"
(($(grep -c "Cannot parse" "$scratch/damaged/game.log") == 1)) || fail "the log has the error more than once"
grep -q "Cannot parse" "$scratch/output" || fail "the terminal was not told of the damage"
[[ -s $scratch/damaged/preferences.json.bad ]] || fail "the damaged preferences were not kept"

# Hostile files in the push folder: a pipe, a link to an endless device, a huge message and one full of terminal commands.
# The game starts, takes a click and quits as ever; each is moved aside once, and neither the log nor the terminal gets
# what they hold raw or in full.
mkdir -p "$scratch/hostile/push"
mkfifo "$scratch/hostile/push/pipe.json"
ln -s /dev/zero "$scratch/hostile/push/zero.json"
{ printf '{"Type":"'; head -c 50000000 /dev/zero | tr '\0' x; printf '"}'; } >"$scratch/hostile/push/huge.json"
printf '{"Type":"\033]0;PWNED-TITLE\a"}' >"$scratch/hostile/push/raw.json"
printf '{"Type":"\\u001b]0;PWNED-TITLE\\u0007 \\u001b[2J"}' >"$scratch/hostile/push/escape.json"
"$game" --data-dir "$scratch/hostile" >"$scratch/output" 2>&1 &
pid=$!
await "a picture despite the hostile files" shows_a_picture
moved_aside() { [[ $(ls "$scratch/hostile/push/rejected" 2>/dev/null | sort | tr '\n' ' ') == "huge.json pipe.json raw.json zero.json " ]]; }
await "the hostile files to be moved aside" moved_aside
await "the commands to be logged" grep -qs "PWNED-TITLE" "$scratch/hostile/game.log"
logged_in() {
  xdotool mousemove 640 600 click 1
  compgen -G "$scratch/hostile/saves/*" >/dev/null
}
await "an answer to a click despite the hostile files" logged_in
kill -TERM "$pid"
for _ in $(seq 60); do kill -0 "$pid" 2>/dev/null && sleep 0.5; done
kill -0 "$pid" 2>/dev/null && fail "the game with hostile push files did not quit on SIGTERM"
wait "$pid" || fail "the game with hostile push files closed with status $?: $(head -c 2000 "$scratch/output")"
! grep -qs $'\033\|\a' "$scratch/output" "$scratch/hostile/game.log" || fail "terminal commands reached the log or the terminal raw"
(($(cat "$scratch/hostile"/game.log* "$scratch/output" | wc -c) < 1000000)) || fail "the hostile files swelled the log"
