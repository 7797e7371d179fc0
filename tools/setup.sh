#!/usr/bin/env bash
# What a fresh Debian machine with the .NET SDK and Node lacks: a virtual display, input and sound tools.
set -euo pipefail
need=()
for tool in Xvfb:xvfb xdotool:xdotool sox:sox import:imagemagick; do
  command -v "${tool%%:*}" >/dev/null || need+=("${tool##*:}")
done
if [ ${#need[@]} -gt 0 ]; then
  if command -v apt-get >/dev/null && [ "$(id -u)" = 0 ]; then
    echo "setup: installing ${need[*]}"
    apt-get update -qq >/dev/null
    DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${need[@]}" >/dev/null
  else
    echo "setup: missing ${need[*]} (install them with your package manager)" >&2
  fi
fi
# The bake fetches Debian's stamp pictures with `apt-get download`, which needs the package lists.
if command -v apt-get >/dev/null && [ "$(id -u)" = 0 ] && ! ls /var/lib/apt/lists/*_Packages* >/dev/null 2>&1; then
  echo "setup: reading the package lists"
  apt-get update -qq >/dev/null || echo "setup: apt-get update failed; the bake falls back to our own pictures" >&2
fi
