#!/bin/sh
# Installs the game for this user: the program under ~/.local/lib/bubbleforest, a command in ~/.local/bin, and the
# menu entry, icons and metainfo under ~/.local/share. PREFIX=DIR installs under DIR instead of ~/.local.
set -eu
here=$(dirname "$(readlink -f "$0")")
prefix=${PREFIX:-$HOME/.local}
id=com.example.bubbleforest
app=$prefix/lib/bubbleforest

rm -rf "$app"
mkdir -p "$app" "$prefix/bin" "$prefix/share/applications" "$prefix/share/metainfo"
cp -R "$here/lib" "$here/bubbleforest" "$here/uninstall.sh" "$app/"
ln -sf "$app/bubbleforest" "$prefix/bin/bubbleforest"
# The menu starts the installed script by its path: ~/.local/bin is not on every desktop session's PATH.
sed "s|^Exec=bubbleforest|Exec=$app/bubbleforest|" "$here/share/applications/$id.desktop" > "$prefix/share/applications/$id.desktop"
for icon in "$here"/share/icons/hicolor/*/apps/$id.png; do
  size=$(basename "$(dirname "$(dirname "$icon")")")
  mkdir -p "$prefix/share/icons/hicolor/$size/apps"
  cp "$icon" "$prefix/share/icons/hicolor/$size/apps/"
done
cp "$here/share/metainfo/$id.metainfo.xml" "$prefix/share/metainfo/"
command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database -q "$prefix/share/applications" || true
command -v gtk-update-icon-cache >/dev/null 2>&1 && gtk-update-icon-cache -q -t "$prefix/share/icons/hicolor" || true
echo "Installed: start it from the menu or with $prefix/bin/bubbleforest"
