#!/usr/bin/env bash
# Publishes the Windows program and plays it under Wine on a virtual display: it must be Tarvolt.exe with the game's
# icon, name and version among its properties, start with an empty data folder where Windows keeps it, reach the
# tutorial race by a click and keys, draw, log no error, refuse a second copy in a box of its own, quit cleanly and
# find its profile again on the next start. Started as from a shortcut, with no console, it answers and refuses in boxes.
# Then plays one seeded race under Wine and natively, which must give the same race.
set -uo pipefail
script=$(realpath "$0")
cd "$(dirname "$script")/.."
source tests/window-tools.sh
game=artifacts/publish/Tarvolt.Desktop/release_win-x64/Tarvolt.exe
playtest=artifacts/publish/Tarvolt.Playtest/release_win-x64/Tarvolt.Playtest.exe
native_playtest=artifacts/bin/Tarvolt.Playtest/release/Tarvolt.Playtest
# Wine's own set-up is kept between runs, as making it takes a while; not in the work tree, as it holds a link to /.
export WINEPREFIX=${XDG_CACHE_HOME:-$HOME/.cache}/tarvolt/wine WINEDEBUG=-all

fail() {
  echo "windows test: $1" >&2
  exit 1
}

install_tools() {
  install_packages "Wine, a virtual display, software OpenGL, xdotool, ImageMagick, binutils and script" \
    wine xvfb-run xdotool import objdump script -- \
    binutils bsdutils wine wine64 xvfb xauth xdotool imagemagick libgl1 libgl1-mesa-dri libglx-mesa0
}

publish() {
  for project in src/Tarvolt.Desktop tools/Tarvolt.Playtest; do
    dotnet publish "$project" -c Release -r win-x64 -v quiet -warnaserror >"$scratch/publish" 2>&1 ||
      fail "could not publish $project for Windows: $(tail -20 "$scratch/publish")"
  done
}

# shows_windows N: at least N windows named as the game's: its own, and its boxes.
shows_windows() { (($(xdotool search --name '^Tarvolt$' 2>/dev/null | wc -l) >= $1)); }

# reported_twice TEXT: the analytics log has it from two starts.
reported_twice() { (($(grep -c "$1" "$data/events.jsonl") >= 2)); }

reported() { grep -qs "$1" "$data/events.jsonl"; }

# Space takes the tutorial's lesson on, once the lesson has been shown.
answers_a_key() {
  xdotool key space
  sleep 1
  (($(grep -o '"tutorial_step","params":{"id":"[^"]*"' "$data/events.jsonl" | sort -u | wc -l) >= 2))
}

start_game() {
  wine "$game" "$@" >"$scratch/output" 2>&1 &
  pid=$!
  await "the window" shows_windows 1
  await "a picture" shows_a_picture
}

quit_game() {
  xdotool key alt+F4
  wait "$pid" || fail "the game closed with status $?: $(cat "$scratch/output")"
  ! grep -sE ' (Error|Exception): ' "$data/game.log" || fail "the game logged errors"
}

# A second copy on the same data folder, named by its Windows path, says why it cannot start, in a box that waits.
refuses_a_second_copy() {
  local second
  wine "$game" --data-dir "$(winepath -w "$data")" >"$scratch/refusal" 2>&1 &
  second=$!
  await "the refusal's box" shows_windows 2
  import -window root "$scratch/refusal.png"
  xdotool key Return
  wait "$second" && fail "the second copy did not refuse to start"
  grep -qx "Tarvolt: Another copy of the game is already using .*" "$scratch/refusal" ||
    fail "the second copy did not say why: $(cat "$scratch/refusal")"
}

# in_a_box STATUS CLOSE ARGUMENTS...: started as from a shortcut, with no console to write to, the program shows
# what it has to say in a box, which waits for the player and goes at CLOSE, a key or the box's button; then the
# program ends with STATUS.
in_a_box() {
  local status=$1 close=$2 box ended
  shift 2
  # Wine's start hands the program no console and no standard handles, and waits to give back its exit status.
  wine start /wait /unix "$game" "$@" >"$scratch/output" 2>&1 &
  pid=$!
  await "the box for $*" shows_windows 1
  box=$(xdotool search --name '^Tarvolt$' | head -1)
  import -window root "$scratch/box-${1#--}.png"
  eval "$(xdotool getwindowgeometry --shell "$box")"
  kill -0 "$pid" 2>/dev/null || fail "the program did not wait for its box for $* to be closed"
  # Pressed again while the box stays, as it may not take the keyboard the moment it shows.
  for _ in $(seq 30); do
    kill -0 "$pid" 2>/dev/null || break
    if [[ $close == button ]]; then xdotool mousemove $((X + WIDTH / 2)) $((Y + HEIGHT - 12)) click 1; else xdotool key "$close"; fi
    sleep 1
  done
  kill -0 "$pid" 2>/dev/null && fail "the box for $* did not close at $close"
  wait "$pid"
  ended=$?
  ((ended == status)) || fail "the program ended with status $ended after its box for $*, not $status"
}

# property NAME: one of the version information's texts in the program.
property() { strings -el "$game" | grep -A1 -x "$1" | sed -n 2p; }

# The icon is the resource type 14 at the top of the program's resources; the version is the one the program gives.
describes_itself() {
  local version
  objdump -p "$game" | grep '^[0-9a-f]*   Entry: ID: 0x00000e,' >/dev/null || fail "$game has no icon"
  # Bounded, as a program that missed its console would wait for its box to be closed.
  version=$(timeout 60 wine "$game" --version 2>/dev/null | tr -d '\r')
  [[ $version == [0-9]* ]] || fail "--version answered: $version"
  [[ $(property ProductName) == Tarvolt && $(property ProductVersion) == "$version" ]] ||
    fail "the program's properties name $(property ProductName) $(property ProductVersion), not Tarvolt $version"
  timeout 60 wine "$game" --help 2>/dev/null | grep '^  Tarvolt \[options\]' >/dev/null || fail "--help names another program"
  # Started from a console that hands it no standard handles, it joins that console to answer there, not in a box.
  timeout 60 script -qec "wine start /wait /unix '$game' --version" /dev/null | grep -qF "$version" ||
    fail "--version, started from a console without its handles, did not answer there"
}

same_race_as_natively() {
  local windows native
  windows=$(timeout 120 wine "$playtest" race --seed 7 | grep -o '"hash":"[0-9a-f]*"')
  native=$(timeout 60 "$native_playtest" race --seed 7 | grep -o '"hash":"[0-9a-f]*"')
  [[ -n $native && $windows == "$native" ]] || fail "seed 7 played another race under Wine ($windows) than natively ($native)"
}

if [[ ${1:-} != --on-virtual-display ]]; then
  [[ $(uname -sm) == "Linux x86_64" ]] || { echo "windows test: skipped, as it needs Linux x64"; exit 0; }
  install_tools
  # One run at a time shares Wine's set-up: the game's data folder is in it, and each run ends by stopping Wine.
  mkdir -p "$(dirname "$WINEPREFIX")"
  exec flock --close --timeout 900 "$WINEPREFIX.lock" env -u WAYLAND_DISPLAY SDL_AUDIO_DRIVER=dummy \
    xvfb-run -a -s "-screen 0 1280x720x24" "$script" --on-virtual-display
fi

scratch=$(mktemp -d)
pid=
trap 'kill "$pid" 2>/dev/null; wineserver -k 2>/dev/null; rm -rf "$scratch"' EXIT
publish
[[ -d $WINEPREFIX ]] || { mkdir -p "$(dirname "$WINEPREFIX")" && wineboot --init >/dev/null 2>&1; } || fail "could not set Wine up"
data=$(realpath -m "$(winepath -u "$(wine cmd /c echo %LOCALAPPDATA% | tr -d "\r")")/Tarvolt")
[[ $data == /*/Tarvolt ]] || fail "Wine names no data folder: $data"
rm -rf "$data"

describes_itself
in_a_box 0 Return --version
in_a_box 0 Escape --help
touch "$scratch/file"
in_a_box 1 button --data-dir "$(winepath -w "$scratch/file")"

start_game
refuses_a_second_copy
xdotool mousemove 640 600 click 1
await "the tutorial race" reported '"Battle_Intro_0"'
await "an answer to a key" answers_a_key
await "a picture of the race" shows_a_picture
cp "$scratch/screen.png" "$scratch/race.png"
quit_game

# The profile is found again: the next start logs in with the same name.
player=$(grep -o '"name":"nickname","value":"[^"]*"' "$data/events.jsonl")
[[ -n $player ]] || fail "the first start made no profile"
start_game
xdotool mousemove 640 600 click 1
await "the profile" reported_twice "$player"
quit_game
(($(grep -c '"name":"nickname"' "$data/events.jsonl") == 2)) || fail "the second start made another profile"
compgen -G "$data/saves/*.bad" >/dev/null && fail "the profile could not be read again"

same_race_as_natively
mkdir -p artifacts/windows-test && cp "$scratch"/*.png artifacts/windows-test/
