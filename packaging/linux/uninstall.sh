#!/bin/sh
# Removes what install.sh put under ~/.local (or PREFIX); saves in the data folder stay.
set -eu
prefix=${PREFIX:-$HOME/.local}
id=com.example.bubbleforest

rm -rf "$prefix/lib/bubbleforest"
[ -L "$prefix/bin/bubbleforest" ] && rm -f "$prefix/bin/bubbleforest"
rm -f "$prefix/share/applications/$id.desktop" "$prefix/share/metainfo/$id.metainfo.xml"
rm -f "$prefix"/share/icons/hicolor/*/apps/$id.png
command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database -q "$prefix/share/applications" || true
command -v gtk-update-icon-cache >/dev/null 2>&1 && gtk-update-icon-cache -q -t "$prefix/share/icons/hicolor" || true
echo "Uninstalled."
