#!/usr/bin/env bash
# Makes the builds players get: self-contained (no .NET needed on the player's machine), compiled ahead of time,
# for Linux x64, Windows x64 and macOS arm64, each as a folder and an archive in out/release/:
#   podyom-VERSION-linux-x64/      Podyom, podyom.desktop, podyom.png, install-desktop-entry.sh  (+ .tar.gz)
#   podyom-VERSION-win-x64/        Podyom.exe with the game's icon, opening no console            (+ .zip)
#   podyom-VERSION-osx-arm64/      Podyom.app, a bundle with its icon                             (+ .zip)
# The icon is painted by scripts/icon/PaintIcon.cs. Usage: scripts/release.sh [--only RID] [--out DIR]
# The macOS bundle is not signed here (signing needs a Mac): macOS on arm64 runs only signed code, so sign it on a
# Mac before handing it out, at least ad hoc: codesign --force --deep -s - Podyom.app
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
out="$root/out/release"
rids=(linux-x64 win-x64 osx-arm64)
while [ $# -gt 0 ]; do
  case "$1" in
    --only) rids=("$2"); shift 2 ;;
    --out) out=$(mkdir -p "$2" && cd "$2" && pwd); shift 2 ;;
    -h|--help) sed -n '2,9p' "$0" | sed 's/^# \{0,1\}//'; exit 0 ;;
    *) echo "release: unknown argument '$1' (see --help)" >&2; exit 2 ;;
  esac
done
for rid in "${rids[@]}"; do
  case "$rid" in linux-x64|win-x64|osx-arm64) ;; *) echo "release: no build for '$rid' (linux-x64, win-x64, osx-arm64)" >&2; exit 2 ;; esac
done

version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' "$root/Directory.Build.props")
mkdir -p "$out"
icons="$out/icon"
dotnet run "$root/scripts/icon/PaintIcon.cs" -- "$icons"

for rid in "${rids[@]}"; do
  name="podyom-$version-$rid"
  dir="$out/$name"
  rm -rf "$dir" "$out/$name.tar.gz" "$out/$name.zip"
  app="$dir"
  [ "$rid" = osx-arm64 ] && app="$dir/Podyom.app/Contents/MacOS"
  echo "release: $rid -> $dir"
  gui=false
  [ "$rid" = win-x64 ] && gui=true
  dotnet publish "$root/src/Podyom.Desktop" -c Release -r "$rid" --self-contained true \
    -p:PublishReadyToRun=true -p:DebugType=none -p:PublishDocumentationFiles=false \
    -p:ReleaseIcon="$icons/podyom.ico" -p:ReleaseWindowsGui=$gui -o "$app" --nologo -v quiet
  # The window's own icon, read at start from beside the executable.
  cp "$icons/podyom.png" "$app/"
  case "$rid" in
    linux-x64)
      cp "$root/scripts/release/podyom.desktop" "$dir/"
      cp "$root/scripts/release/install-desktop-entry.sh" "$dir/"
      chmod +x "$dir/Podyom" "$dir/install-desktop-entry.sh"
      tar -C "$out" -czf "$out/$name.tar.gz" "$name"
      ;;
    win-x64)
      (cd "$out" && zip -qr "$name.zip" "$name")
      ;;
    osx-arm64)
      mkdir -p "$dir/Podyom.app/Contents/Resources"
      cp "$icons/podyom.icns" "$dir/Podyom.app/Contents/Resources/"
      sed "s/@VERSION@/$version/" "$root/scripts/release/Info.plist" > "$dir/Podyom.app/Contents/Info.plist"
      chmod +x "$app/Podyom"
      # zip keeps the executable bits, which the bundle needs.
      (cd "$out" && zip -qry "$name.zip" "$name")
      ;;
  esac
done

echo "release: done, in $out"
for rid in "${rids[@]}"; do
  name="podyom-$version-$rid"
  for f in "$out/$name.tar.gz" "$out/$name.zip"; do
    # An if, not `[ -f ] && printf`: a missing archive must not become the script's exit code.
    if [ -f "$f" ]; then
      printf '  %-40s %6s MB archive, %6s MB unpacked\n' "$(basename "$f")" \
        "$(du -m "$f" | cut -f1)" "$(du -sm "$out/$name" | cut -f1)"
    fi
  done
done
