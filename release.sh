#!/usr/bin/env bash
# Builds the self-contained release archives into release/: linux-x64 (.tar.gz and .deb), win-x64 (.zip) and
# osx-arm64 (.zip holding BubbleForest.app). Usage: ./release.sh VERSION [--only RID]...
set -euo pipefail
cd "$(dirname "$0")"

usage() { echo "usage: ./release.sh VERSION [--only linux-x64|win-x64|osx-arm64]..." >&2; exit 2; }
[ $# -ge 1 ] || usage
version=$1; shift
[[ $version =~ ^[0-9]+\.[0-9]+\.[0-9]+$ ]] || { echo "release.sh: VERSION must be like 1.2.3, not '$version'" >&2; exit 2; }
rids=()
while [ $# -gt 0 ]; do
  case $1 in
    --only) [ $# -ge 2 ] || usage; rids+=("$2"); shift 2 ;;
    *) usage ;;
  esac
done
[ ${#rids[@]} -gt 0 ] || rids=(linux-x64 win-x64 osx-arm64)
for rid in "${rids[@]}"; do
  case $rid in linux-x64|win-x64|osx-arm64) ;; *) echo "release.sh: no build for '$rid'" >&2; exit 2 ;; esac
done

id=com.example.bubbleforest
out=$PWD/release
stage=$out/stage
rm -rf "$stage"
mkdir -p "$stage"

# Our own build folders, so the developer's bin/ and obj/ keep their version.
publish() {
  local rid=$1 dir=$2
  dotnet publish src/Desktop/BubbleForest.Desktop.csproj -c Release -r "$rid" --self-contained \
    --artifacts-path "$out/build" -p:Version="$version" \
    -p:PublishDocumentationFile=false -p:PublishReferencesDocumentationFiles=false \
    -o "$dir" -v quiet -nologo
  # Native libraries' symbols (SkiaSharp's alone are 100 MB on Windows) are no use to a player; ours stay for crash reports.
  find "$dir" -name '*.pdb' ! -name 'BubbleForest*' -delete
}

# Deflated, keeping file modes (the executables) and the folder as the archive's top entry.
zip_folder() {
  python3 - "$1" "$2" <<'PY'
import os, sys, zipfile
folder, archive = sys.argv[1], sys.argv[2]
base = os.path.dirname(folder)
with zipfile.ZipFile(archive, "w", zipfile.ZIP_DEFLATED, compresslevel=9) as z:
    for root, dirs, files in os.walk(folder):
        dirs.sort()
        for name in sorted(files):
            path = os.path.join(root, name)
            z.write(path, os.path.relpath(path, base))
PY
}

icons=$stage/icons
dotnet build src/Desktop/BubbleForest.Desktop.csproj -c Release --artifacts-path "$out/build" -v quiet -nologo
dotnet "$out/build/bin/BubbleForest.Desktop/release/BubbleForest.dll" icons "$icons" >/dev/null

linux_tree() {
  local root=$1 lib=$2
  mkdir -p "$root/share/applications" "$root/share/metainfo"
  cp packaging/linux/$id.desktop "$root/share/applications/"
  sed -e "s/@VERSION@/$version/" -e "s/@DATE@/$(date -u +%F)/" packaging/linux/$id.metainfo.xml > "$root/share/metainfo/$id.metainfo.xml"
  for png in "$icons"/bubbleforest-*.png; do
    local size=${png##*-}; size=${size%.png}
    mkdir -p "$root/share/icons/hicolor/${size}x${size}/apps"
    cp "$png" "$root/share/icons/hicolor/${size}x${size}/apps/$id.png"
  done
  cp packaging/linux/bubbleforest "$lib/"
}

validate_linux() {
  local root=$1
  if command -v desktop-file-validate >/dev/null; then desktop-file-validate "$root/share/applications/$id.desktop"; fi
  if command -v appstreamcli >/dev/null; then appstreamcli validate --no-net --pedantic "$root/share/metainfo/$id.metainfo.xml" >/dev/null; fi
}

build_linux() {
  local name=bubbleforest-$version-linux-x64
  local root=$stage/$name
  publish linux-x64 "$root/lib"
  linux_tree "$root" "$root"
  cp packaging/linux/install.sh packaging/linux/uninstall.sh "$root/"
  validate_linux "$root"
  tar -C "$stage" -czf "$out/$name.tar.gz" "$name"

  local deb=$stage/deb
  mkdir -p "$deb/opt/bubbleforest" "$deb/usr/bin" "$deb/DEBIAN"
  cp -R "$root/lib" "$deb/opt/bubbleforest/"
  linux_tree "$deb/usr" "$deb/opt/bubbleforest"
  ln -s ../../opt/bubbleforest/bubbleforest "$deb/usr/bin/bubbleforest"
  sed -e "s/@VERSION@/$version/" -e "s/@SIZE@/$(du -sk "$deb" | cut -f1)/" packaging/debian/control > "$deb/DEBIAN/control"
  dpkg-deb --build --root-owner-group -Zxz "$deb" "$out/bubbleforest_${version}_amd64.deb" >/dev/null
}

build_windows() {
  local name=BubbleForest-$version-win-x64
  publish win-x64 "$stage/$name"
  zip_folder "$stage/$name" "$out/$name.zip"
}

# Apple's icon file: a header, then one PNG per size under its type code.
write_icns() {
  python3 - "$icons" "$1" <<'PY'
import struct, sys
folder, target = sys.argv[1], sys.argv[2]
chunks = b""
for code, size in ((b"ic07", 128), (b"ic08", 256), (b"ic09", 512)):
    data = open(f"{folder}/bubbleforest-{size}.png", "rb").read()
    chunks += code + struct.pack(">I", 8 + len(data)) + data
open(target, "wb").write(b"icns" + struct.pack(">I", 8 + len(chunks)) + chunks)
PY
}

build_macos() {
  local name=BubbleForest-$version-osx-arm64
  local app=$stage/$name/BubbleForest.app/Contents
  publish osx-arm64 "$app/MacOS"
  mkdir -p "$app/Resources"
  sed "s/@VERSION@/$version/" packaging/macos/Info.plist > "$app/Info.plist"
  write_icns "$app/Resources/BubbleForest.icns"
  zip_folder "$stage/$name/BubbleForest.app" "$out/$name.zip"
}

for rid in "${rids[@]}"; do
  case $rid in
    linux-x64) build_linux ;;
    win-x64) build_windows ;;
    osx-arm64) build_macos ;;
  esac
done
rm -rf "$stage"
ls -l "$out" | grep -v -e '^total' -e ' build$'
