#!/usr/bin/env bash
# Builds Tarvolt, checks its formatting, runs the tests and tries the real program in a window, natively and under Wine.
# It needs only the .NET SDK: on Linux it installs what else is missing.
set -uo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en

passed=0
failed=0
results=artifacts/test-results

# check NAME COMMAND...: runs the command and counts it as one test.
check() {
  echo "== $1"
  if "${@:2}"; then
    passed=$((passed + 1))
  else
    failed=$((failed + 1))
    echo "FAILED: $1"
    return 1
  fi
}

finish() {
  echo "$passed passed, $failed failed"
  exit $((failed > 0))
}

# Adds up one counter of the test runner's reports.
counted() {
  cat "$results"/*.trx 2>/dev/null | sed -n "s/.*<Counters .* $1=\"\([0-9]*\)\".*/\1/p" | awk '{ sum += $1 } END { print sum + 0 }'
}

run_tests() {
  echo "== tests"
  rm -rf "$results"
  dotnet test -c Release --no-build --logger trx --results-directory "$results"
  local status=$? failures
  failures=$(counted failed)
  passed=$((passed + $(counted passed)))
  # A test process that crashes reports no failure of its own.
  if ((status != 0 && failures == 0)); then failures=1; fi
  failed=$((failed + failures))
}

# A Release build on Linux x64 links the programs as native executables, which takes a C compiler.
install_linker() {
  local as_root=()
  [[ $(uname -sm) == "Linux x86_64" ]] && ! command -v clang gcc >/dev/null && command -v apt-get >/dev/null || return 0
  echo "Installing a C compiler to link the native programs"
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends gcc libc6-dev >/dev/null
}

install_linker
check "build" dotnet build -c Release -v quiet -warnaserror || finish
check "formatting" dotnet format whitespace . --folder --verify-no-changes --exclude artifacts
run_tests
if [[ $(uname) == Linux ]]; then
  check "window" tests/window-test.sh && check "kills" tests/kill-test.sh 10 --purchases
else
  echo "== window: skipped, as it needs Xvfb"
fi
if [[ $(uname -sm) == "Linux x86_64" ]]; then
  check "windows" tests/windows-test.sh
else
  echo "== windows: skipped, as it needs Wine on Linux x64"
fi
finish
