#!/usr/bin/env bash
# Cuts the Chinese, Japanese and Korean fonts in assets/fonts down to the characters that the game shows.
# Run it after changing a text. Needs hb-subset and Noto Sans CJK (Debian: libharfbuzz-bin, fonts-noto-cjk).
#
# Usage: tools/fonts/subset.sh [NotoSansCJK-Bold.ttc]
set -euo pipefail
export LC_ALL=C.UTF-8

collection=$(realpath "${1:-/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc}")
cd "$(dirname "$0")/../.."
characters=$(mktemp)
trap 'rm -f "$characters"' EXIT

# Arguments: the font's name, its face in the collection, its language's own name, the folders of its texts.
subset() {
  local font=assets/fonts/NotoSans-$1.otf face=$2 own_name=$3
  shift 3
  {
    echo "$own_name"
    grep -rhoP --include='*.json' --include='*.cs' '[^\x00-\x7f]' "$@"
  } | sort -u > "$characters"
  hb-subset "$collection" --face-index="$face" --text-file="$characters" --no-hinting --layout-features= --output-file="$font"
  echo "$font: $(wc -c < "$font") bytes"
}

subset JP 0 日本語 assets/texts/jp
subset KR 1 한국어 assets/texts/kr
# The few texts that are written in the code are simplified Chinese.
subset SC 2 简体中文 assets/texts/zh src
subset TC 3 繁體中文 assets/texts/zht
