#!/usr/bin/env bash
# The linux release as a player gets it: unpacked in a clean folder, started with no .NET SDK on the PATH, on a
# virtual screen, to a screenshot of home that must not be blank; then install.sh and uninstall.sh under a
# scratch prefix, the installed menu entry validated. Usage: tests/release-smoke.sh TARBALL
set -euo pipefail
tarball=$(readlink -f "$1")
work=$(mktemp -d)
trap 'kill "${xvfb_pid:-}" 2>/dev/null || true; rm -rf "$work"' EXIT

fail() { echo "release smoke: $*" >&2; exit 1; }

tar -C "$work" -xzf "$tarball"
app=$(echo "$work"/bubbleforest-*-linux-x64)
[ -x "$app/bubbleforest" ] || fail "no start script in $(basename "$tarball")"

# The system's programs (the game asks fc-match for its font) but no dotnet.
tools=$work/tools
mkdir -p "$tools"
for dir in /usr/local/bin /usr/bin /bin; do
  for tool in "$dir"/*; do
    name=${tool##*/}
    [ "$name" = dotnet ] || [ -e "$tools/$name" ] || ln -s "$tool" "$tools/$name"
  done
done
run() { env -i HOME="$work/home" PATH="$tools" DISPLAY="${display:-}" "$@"; }
run sh -c 'command -v dotnet' >/dev/null && fail "dotnet is on the test PATH"

expected=$(sed -n 's:.*bubbleforest-\(.*\)-linux-x64.tar.gz:\1:p' <<<"$tarball")
[ "$(run "$app/bubbleforest" --version)" = "BubbleForest $expected" ] || fail "--version does not print $expected"

display=:$((90 + RANDOM % 400))
Xvfb "$display" -screen 0 1280x1024x24 -nolisten tcp >/dev/null 2>&1 &
xvfb_pid=$!
for _ in $(seq 50); do [ -e "/tmp/.X11-unix/X${display#:}" ] && break; sleep 0.1; done
shot=$work/home.png
start=$(date +%s.%N)
run "$app/bubbleforest" --screenshot "$shot" --frames 200 --data-dir "$work/data" >"$work/game.log" 2>&1 \
  || { cat "$work/game.log" >&2; fail "the game did not run"; }
echo "release smoke: splash to home and the screenshot in $(awk "BEGIN { printf \"%.1f\", $(date +%s.%N) - $start }") s"
[ -s "$shot" ] || fail "no screenshot"
# Home asks for the configuration as it opens, and says so.
grep -q '\[PKG\]' "$work/game.log" || fail "the game did not reach home in 200 frames"
colours=$(identify -format '%k' "$shot")
[ "$colours" -gt 1000 ] || fail "the screenshot is blank ($colours colours)"
[ -n "${RELEASE_SMOKE_KEEP:-}" ] && cp "$shot" "$RELEASE_SMOKE_KEEP"

prefix=$work/prefix
PREFIX=$prefix "$app/install.sh" >/dev/null
desktop=$prefix/share/applications/com.example.bubbleforest.desktop
desktop-file-validate "$desktop" || fail "the installed .desktop file is not valid"
exec_path=$(sed -n 's/^Exec=//p' "$desktop")
[ "$(run "$exec_path" --version)" = "BubbleForest $expected" ] || fail "the installed menu entry does not start the game"
for size in 48 128 256 512; do
  [ -s "$prefix/share/icons/hicolor/${size}x${size}/apps/com.example.bubbleforest.png" ] || fail "no ${size}px icon installed"
done
PREFIX=$prefix "$prefix/lib/bubbleforest/uninstall.sh" >/dev/null
# The desktop's shared caches, made again without us, stay.
left=$(find "$prefix" \( -type f -o -type l \) ! -name '*.cache')
[ -z "$left" ] || fail "uninstall.sh left: $left"
echo "release smoke: passed"
