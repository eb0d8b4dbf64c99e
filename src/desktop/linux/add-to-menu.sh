#!/usr/bin/env bash
# Puts Korvath in the desktop's menu of programs, for this user: writes the menu entry that lies beside this script into
# $XDG_DATA_HOME/applications (~/.local/share/applications where that is not set), pointed at the program and the
# picture in this folder, whatever its name. The entry is written whole beside its place and then renamed into it, so
# that an entry already there stays as it was until the new one is complete. Move the folder first to where it is to
# stay: the entry starts the program where it lies.

# Started as "sh add-to-menu.sh", it hands itself to bash.
if [ -z "${BASH_VERSION:-}" ]; then
  exec bash "$0" "$@"
fi
set -euo pipefail

refuse() {
  printf 'add-to-menu.sh: %s\n' "$1" >&2
  exit 1
}

# This script's own folder, links resolved; the dot keeps a name that ends with a newline whole.
here=$(readlink -f -- "${BASH_SOURCE[0]}" && echo .)
here=${here%$'\n.'}
here=${here%/*}

for file in Korvath Korvath.png korvath.desktop; do
  [[ -f $here/$file ]] || refuse "there is no $file beside this script in $here; run the add-to-menu.sh in the game's unpacked folder"
done
[[ -x $here/Korvath ]] || refuse "$here/Korvath has lost its run bit; unpack the archive again"

# A menu entry is UTF-8 text, and has ways to write a tab, a newline and a carriage return but no other control character.
! command -v iconv >/dev/null || iconv -f UTF-8 -t UTF-8 <<<"$here" >/dev/null 2>&1 ||
  refuse "the path of this folder is not UTF-8 text, which a menu entry cannot hold; rename the folder: $here"
[[ $(LC_ALL=C tr -d '\t\n\r' <<<"$here" | LC_ALL=C tr -d '[:print:]\200-\377') == '' ]] ||
  refuse "the path of this folder holds a control character, which a menu entry cannot hold; rename the folder: $here"

backslash='\'

# A string value of the entry: a backslash is written as two, and a tab, a newline and a carriage return as \t, \n and \r.
string() {
  local value=${1//"$backslash"/"$backslash$backslash"}
  value=${value//$'\t'/"${backslash}t"}
  value=${value//$'\n'/"${backslash}n"}
  value=${value//$'\r'/"${backslash}r"}
  printf '%s' "$value"
}

# One argument of the command line that Exec gives, in double quotes: inside them a backslash stands before each ", `, $
# and backslash, and a percent sign is written as two, as a single one starts a field code.
argument() {
  local value=${1//"$backslash"/"$backslash$backslash"} mark
  for mark in '"' '`' '$'; do
    value=${value//"$mark"/"$backslash$mark"}
  done
  printf '"%s"' "${value//"%"/"%%"}"
}

# The command line is itself a string value, so a backslash of the path stands as four in the file. Some menus look for
# the program before they read %% as one %, find none where the path holds a %, and leave the entry out: such a path is
# handed to the shell, which starts the program.
if [[ $here == *%* ]]; then
  exec=Exec=$(string "sh -c $(argument 'exec "$0"') $(argument "$here/Korvath")")
else
  exec=Exec=$(string "$(argument "$here/Korvath")")
fi
icon=Icon=$(string "$here/Korvath.png")

# The game's own entry, with the two lines that say where the program and its picture lie.
whole= execs=0 icons=0
while IFS= read -r line || [[ -n $line ]]; do
  case $line in
    Exec=*) line=$exec execs=$((execs + 1)) ;;
    Icon=*) line=$icon icons=$((icons + 1)) ;;
  esac
  whole+=$line$'\n'
done <"$here/korvath.desktop"
[[ $execs == 1 && $icons == 1 ]] || refuse "$here/korvath.desktop is not the game's menu entry; unpack the archive again"

if [[ ${XDG_DATA_HOME:-} == /* ]]; then
  data=$XDG_DATA_HOME
elif [[ ${HOME:-} == /* ]]; then
  data=$HOME/.local/share
else
  refuse "neither XDG_DATA_HOME nor HOME names a folder where the menu's entries lie"
fi
menu=$data/applications
entry=$menu/korvath.desktop
mkdir -p -- "$menu" || refuse "cannot make the folder $menu"
partial=
trap '[[ -z $partial ]] || rm -f -- "$partial"' EXIT
trap 'exit 1' HUP INT TERM
# A file grown past the user's limit fails its write rather than ending the script before it has cleaned up.
trap '' XFSZ
partial=$(mktemp -- "$menu/.korvath.desktop.XXXXXX") || refuse "cannot write in $menu"
printf '%s' "$whole" >"$partial" && cmp -s -- "$partial" <(printf '%s' "$whole") ||
  refuse "cannot write the entry in $menu"
chmod 644 -- "$partial"
sync -- "$partial" 2>/dev/null || true
mv -f -- "$partial" "$entry" || refuse "cannot put the entry in the place of $entry"
printf 'Korvath is in the menu: %s\n' "$entry"
