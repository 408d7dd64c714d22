#!/usr/bin/env bash
# Publishes self-contained builds of the game into publish/<rid>/: the .NET runtime, the window, drawing and
# text libraries of that platform, and the game's content (tables, sprites, its own pages) beside the
# executable. Nothing needs to be installed where a build is copied to but a graphics driver with OpenGL 3.3.
# Usage: scripts/publish.sh [RID...]   with linux-x64, win-x64, osx-x64 or osx-arm64; all four by default.
set -euo pipefail
cd "$(dirname "$0")/.."
rids=("$@")
[ ${#rids[@]} -eq 0 ] && rids=(linux-x64 win-x64 osx-x64 osx-arm64)
for rid in "${rids[@]}"; do
  case $rid in
    linux-*) exe=harrowdeep; natives=(libraylib.so libSkiaSharp.so libHarfBuzzSharp.so) ;;
    win-*) exe=harrowdeep.exe; natives=(raylib.dll libSkiaSharp.dll libHarfBuzzSharp.dll) ;;
    osx-*) exe=harrowdeep; natives=(libraylib.dylib libSkiaSharp.dylib libHarfBuzzSharp.dylib) ;;
    *) echo "publish: unknown platform '$rid'; use linux-x64, win-x64, osx-x64 or osx-arm64" >&2; exit 2 ;;
  esac
  out=publish/$rid
  rm -rf "$out"
  start=$SECONDS
  # Compiled ahead of time for its platform, so a fresh start runs machine code at once.
  dotnet publish src/Desktop -c Release -r "$rid" --self-contained true -p:PublishReadyToRun=true -o "$out" \
    -nologo -clp:ErrorsOnly -v q
  # The drawing libraries ship their own debug symbols for Windows: 120 MB that no player needs.
  rm -f "$out"/lib*.pdb
  missing=()
  for f in "$exe" "${natives[@]}"; do
    [ -e "$out/$f" ] || missing+=("$f")
  done
  for f in src/Content/Config/*.json src/Content/Pages/*/*.html; do
    [ -e "$out/${f#src/}" ] || missing+=("${f#src/}")
  done
  if [ ${#missing[@]} -gt 0 ]; then
    echo "publish: $out lacks ${missing[*]}" >&2
    exit 1
  fi
  echo "publish: $out ($(du -sh "$out" | cut -f1), $((SECONDS - start)) s)"
done
