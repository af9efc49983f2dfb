#!/usr/bin/env bash
# Builds what a player installs, from the published game:
#   OUT/nutwork_VERSION_amd64.deb           the Debian package (the launcher in /usr/games, the game in /usr/lib/nutwork)
#   OUT/Nutwork-VERSION-linux-x64.tar.gz    the published Linux folder, to unpack and run anywhere
#   OUT/Nutwork-VERSION-win-x64.zip         the published Windows folder
#
#   packaging/build.sh [OUT]                (OUT defaults to dist/ in the repository)
#
# Needs the .NET SDK, dpkg-deb, strip (binutils), gzip, tar and zip. Both folders are kept in OUT/linux-x64 and
# OUT/win-x64 as well, for running them in place. VERSION is the game's <Version> in src/Nutwork/Nutwork.csproj;
# the changelog and the AppStream releases must name it.
set -euo pipefail
cd "$(dirname "$0")/.."
# A folder given is taken from where the script was started; dist/ is the repository's.
repo=$PWD
out=$(cd "$OLDPWD" && realpath -m "${1:-$repo/dist}")
here=packaging/linux
id=com.brindlewick.nutwork

for tool in dotnet dpkg-deb strip gzip tar zip; do
  command -v "$tool" >/dev/null || { echo "packaging/build.sh: $tool is missing (Debian: apt-get install dpkg binutils gzip tar zip)" >&2; exit 1; }
done
version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' src/Nutwork/Nutwork.csproj)
[ -n "$version" ] || { echo "packaging/build.sh: no <Version> in src/Nutwork/Nutwork.csproj" >&2; exit 1; }
head -1 "$here/changelog" | grep -qF "nutwork ($version)" ||
  { echo "packaging/build.sh: $here/changelog does not begin with version $version" >&2; exit 1; }
grep -qF "<release version=\"$version\"" "$here/$id.metainfo.xml" ||
  { echo "packaging/build.sh: $here/$id.metainfo.xml has no release $version" >&2; exit 1; }

mkdir -p "$out"
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

for rid in linux-x64 win-x64; do
  echo "== publishing $rid"
  rm -rf "${out:?}/$rid"
  dotnet publish src/Nutwork -c Release -r "$rid" -o "$out/$rid" -v q -nologo
  # Debug symbols stay with the build; a player has no use for them.
  find "$out/$rid" -name '*.pdb' -delete
done

# ---- the two folders as archives, each unpacking into one folder of its own ----
stage() { # rid, folder name: a copy of the published folder with the licences beside the game
  rm -rf "${work:?}/$2"
  cp -a "$out/$1" "$work/$2"
  cp "$here/copyright" "$work/$2/COPYRIGHT.txt"
}
echo "== archives"
stage linux-x64 "Nutwork-$version"
tar -C "$work" --owner=0 --group=0 -czf "$out/Nutwork-$version-linux-x64.tar.gz" "Nutwork-$version"
stage win-x64 "Nutwork-$version"
rm -f "$out/Nutwork-$version-win-x64.zip"
(cd "$work" && zip -qr9 "$out/Nutwork-$version-win-x64.zip" "Nutwork-$version")

# ---- the Debian package ----
echo "== nutwork_${version}_amd64.deb"
root="$work/deb"
lib="$root/usr/lib/nutwork"
mkdir -p "$lib" "$root/usr/games" "$root/usr/share/applications" "$root/usr/share/metainfo" \
  "$root/usr/share/man/man6" "$root/usr/share/doc/nutwork" "$root/DEBIAN"
cp -a "$out/linux-x64/." "$lib/"
# The pictures, levels and sounds are the same on every machine: under /usr/share, where the game finds them
# through a link beside the program.
mkdir -p "$root/usr/share/nutwork"
mv "$lib/assets" "$root/usr/share/nutwork/assets"
ln -s ../../share/nutwork/assets "$lib/assets"
ln -s ../lib/nutwork/Nutwork "$root/usr/games/nutwork"
cp "$here/$id.desktop" "$root/usr/share/applications/"
cp "$here/$id.metainfo.xml" "$root/usr/share/metainfo/"
for png in assets/Icon/*.png; do
  size=$(basename "$png" .png)
  mkdir -p "$root/usr/share/icons/hicolor/${size}x${size}/apps"
  cp "$png" "$root/usr/share/icons/hicolor/${size}x${size}/apps/$id.png"
done
gzip -9n <"$here/nutwork.6" >"$root/usr/share/man/man6/nutwork.6.gz"
gzip -9n <"$here/changelog" >"$root/usr/share/doc/nutwork/changelog.gz"
cp "$here/copyright" "$root/usr/share/doc/nutwork/copyright"

# What lintian says, with the reasons for what stays (`lintian --info --display-info` on the package shows all):
#  - embedded-library zlib (an error, overridden below): .NET's compression library, which the game's PNG reader
#    inflates with, has zlib-ng built in; the runtime is not built against the system's zlib, so there is no copy
#    to leave out short of building .NET itself.
#  - hardening-no-bindnow, hardening-no-fortify-functions (information only): the runtime and Raylib come built by
#    their makers; the package ships their libraries as they are, stripped.
#  - spelling-error-in-binary (information only): misspellings in those libraries' own messages.
#  - package-contains-documentation-outside-usr-share-doc [.../assets/UI/slices.txt] (information only): the
#    interface's table of picture borders, which the game reads; not documentation.
mkdir -p "$root/usr/share/lintian/overrides"
cat >"$root/usr/share/lintian/overrides/nutwork" <<EOF
# .NET's System.IO.Compression.Native has zlib-ng built in; the runtime offers no build against the system's zlib.
nutwork: embedded-library zlib [usr/lib/nutwork/libSystem.IO.Compression.Native.so]
EOF

# Modes as Debian has them: folders 755, files 644, only the program executable (shared libraries included).
find "$root" -type d -exec chmod 755 {} +
find "$root" -type f -exec chmod 644 {} +
chmod 755 "$lib/Nutwork"
# The runtime's libraries come stripped, Raylib's does not; the compilers' notes go from all of them.
find "$lib" \( -name '*.so' -o -name Nutwork \) -type f -exec strip --strip-unneeded --remove-section=.comment --remove-section=.note {} +

# What a fresh Debian lacks for the window: X11, GLX and Mesa's drivers (the window library loads them by name).
# Raylib needs glibc 2.35; the runtime needs the C++ library. ICU is not needed: the game runs with invariant
# culture. Fonts and the sound library are recommended: without them the game draws with Raylib's own font and
# runs silent.
cat >"$root/DEBIAN/control" <<EOF
Package: nutwork
Version: $version
Architecture: amd64
Maintainer: Nutwork maintainers <maintainers@users.noreply.c-seed-1889837d.example>
Installed-Size: $(du -sk --exclude=DEBIAN "$root" | cut -f1)
Depends: libc6 (>= 2.35), libgcc-s1, libstdc++6, libx11-6, libgl1, libglx-mesa0 | libglx-vendor, libgl1-mesa-dri
Recommends: fonts-dejavu-core, libasound2t64 | libasound2
Section: games
Priority: optional
Description: pixel-art puzzle game of nuts and coloured screws
 Every level of Nutwork is a small picture, and every pixel of it is a nut
 holding a coloured screw. The screws start out of place: lift a screw from
 its nut and screw it into an empty nut of its colour until the picture
 stands restored.
 .
 275 regular pictures on six nut skins, two families of harder challenge
 levels, hints, swaps, an automatic solver, spare nuts, and your own
 pictures as levels.
EOF
(cd "$root" && find usr -type f -printf '%P\n' | LC_ALL=C sort | sed 's:^:usr/:' | xargs -d '\n' md5sum) >"$root/DEBIAN/md5sums"
chmod 644 "$root/DEBIAN/control" "$root/DEBIAN/md5sums"
dpkg-deb --root-owner-group -Zxz --build "$root" "$out/nutwork_${version}_amd64.deb" >/dev/null

ls -l "$out/nutwork_${version}_amd64.deb" "$out/Nutwork-$version-linux-x64.tar.gz" "$out/Nutwork-$version-win-x64.zip"
