#!/usr/bin/env bash
# Publishes the self-contained app outside the checkout and starts it on a virtual display until the
# phone shows, then ends it as a window manager would.
set -euo pipefail
cd "$(dirname "$0")/.."
out=$(mktemp -d)
trap 'rm -rf "$out"; [ -n "${xvfb:-}" ] && kill "$xvfb" 2>/dev/null || true' EXIT
dotnet publish src/app -c Release -r linux-x64 --self-contained -p:PublishReadyToRun=true -o "$out/toyphone" --nologo -v quiet >/dev/null
[ -f "$out/toyphone/content/index.json" ] && [ -f "$out/toyphone/CREDITS.md" ] && [ -f "$out/toyphone/pages/privacy.html" ] && [ -f "$out/toyphone/icon.png" ]
Xvfb -displayfd 3 -screen 0 1080x1920x24 -nolisten tcp 3>"$out/display" 2>/dev/null &
xvfb=$!
for _ in $(seq 100); do [ -s "$out/display" ] && break; sleep 0.1; done
cd "$out"
: >"$out/log"
DISPLAY=":$(cat "$out/display")" SDL_AUDIO_DRIVER=dummy XDG_CONFIG_HOME="$out" \
  ./toyphone/toyphone --size 540x960 2>"$out/log" &
app=$!
if timeout 60 grep -q -m1 "scene menu" <(tail -f "$out/log"); then
  kill -TERM "$app"
  wait "$app"
  echo "published: 1 passed, 0 failed"
else
  cat "$out/log" >&2
  kill "$app" 2>/dev/null || true
  echo "published: 0 passed, 1 failed"
  exit 1
fi
