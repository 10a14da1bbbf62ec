# What the tests that start the real program in a window share. Sourced by them; they define fail, and set pid to
# the game's process and scratch to a folder of their own, whose file output holds what the game printed.
# install_packages WHAT COMMAND... -- PACKAGE...: installs those of Debian's packages that are missing, saying that it
# installs WHAT. Where there is no Debian package tool it only checks that the commands are there.
install_packages() {
  local what=$1 commands=() missing=() as_root=()
  shift
  while (($# > 0)) && [[ $1 != -- ]]; do
    commands+=("$1")
    shift
  done
  shift
  if ! command -v dpkg >/dev/null; then
    command -v "${commands[@]}" >/dev/null || fail "please install $what"
    return
  fi
  for package in "$@"; do
    dpkg -s "$package" 2>/dev/null | grep -q '^Status: install ok installed' || missing+=("$package")
  done
  ((${#missing[@]} > 0)) || return 0

  echo "Installing $what: ${missing[*]}"
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}" >/dev/null ||
    fail "could not install ${missing[*]}"
}

# await WHAT COMMAND...: tries the command for up to a minute, as long as the game is running.
await() {
  for _ in $(seq 120); do
    "${@:2}" && return
    kill -0 "$pid" 2>/dev/null || fail "the game ended while waiting for $1: $(cat "$scratch/output")"
    sleep 0.5
  done
  fail "waited in vain for $1: $(cat "$scratch/output")"
}

# The screen holds more than a few colours: something was drawn.
shows_a_picture() {
  import -window root "$scratch/screen.png" && (($(identify -format %k "$scratch/screen.png") > 500))
}
