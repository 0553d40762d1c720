#!/usr/bin/env bash
# Publishes builds that need no .NET on the player's machine, each to artifacts/publish/Scrapfall-RUNTIME.
# Usage: tools/publish/publish.sh [RUNTIME...]    (default: linux-x64 win-x64 osx-arm64 osx-x64)
set -euo pipefail
cd "$(dirname "$0")/../.."
[ $# -gt 0 ] || set -- linux-x64 win-x64 osx-arm64 osx-x64

packages=$(dotnet nuget locals global-packages --list | tr -d '\r' | sed 's/^[^ ]* //')

# The folders, under $packages, of everything that went into a build: the libraries and the runtime.
packages_in() {
  sed -nE 's/^ *"path": "(.*)",?\r?$/\1/p; s/^ *"runtimepack\.([^"]*\/[^"]*)": .*/\1/p' "$1/Scrapfall.deps.json" |
    tr '[:upper:]' '[:lower:]' | sort -u
}

package_field() {
  sed -nE "s/.*<$2( [^>]*)?>([^<]*)<.*/\2/p" "$packages/$1"/*.nuspec
}

# A package either carries its licence or names one whose text we keep.
add_licences() {
  local target=$1/licences package name licence file
  cp -R tools/publish/licences "$target"
  cp assets/fonts/*.txt "$target"
  for package in $(packages_in "$1"); do
    name=$(package_field "$package" id)
    licence=$(package_field "$package" license)
    for file in "$packages/$package"/{LICENSE,THIRD-PARTY-NOTICES}*; do
      if [ -f "$file" ]; then cp "$file" "$target/$name-$(basename "$file")"; fi
    done
    [ -f "$target/$licence.txt" ] || [ -f "$target/$name-$licence" ] || { echo "No licence text for $name" >&2; exit 1; }
    echo "$name ${package#*/} ($licence), by $(package_field "$package" authors). $(package_field "$package" copyright)"
  done >"$target/PACKAGES.txt"
}

for runtime in "$@"; do
  build=artifacts/publish/Scrapfall-$runtime
  rm -rf "$build"
  dotnet publish src/desktop --configuration Release --runtime "$runtime" --self-contained --verbosity quiet \
    --artifacts-path "$PWD/artifacts/runtimes/$runtime" --output "$build"
  add_licences "$build"
  echo "$build ($(du -sh "$build" | cut -f1))"
done
