#!/usr/bin/env bash
# Plays the real program as a new player does, by mouse alone, on a fresh data folder: it wins deal after deal, quitting
# in order and starting again between them, until the live events have opened, and keeps a screenshot of every stage.
# Before each start a headless twin plans the deal on a copy of the folder (win-script --from): the taps past the
# windows that come first, the moves that win, and the taps on to the next deal.
#
#   tools/drive-live-events.sh OUTDIR [DEALS [FIRST]]
#
# It plays deals FIRST (1 by default) to DEALS; a FIRST above 1 goes on with the data folder that an earlier drive left
# in OUTDIR.
# Needs Xvfb, xdotool and ImageMagick, and a Release build of the program and the tools.
set -euo pipefail
out=$(mkdir -p "$1" && cd "$1" && pwd)
deals=${2:-8}
first=${3:-1}
size=${SIZE:-540x960}
display=${DISPLAY_NUMBER:-:$((90 + RANDOM % 100))}
root=$(cd "$(dirname "$0")/.." && pwd)
tools=(dotnet "$root/tools/Velloway.Tools/bin/Release/net10.0/Velloway.Tools.dll")
program=(dotnet "$root/src/Velloway.Desktop/bin/Release/net10.0/velloway.dll")
data=$out/data
((first > 1)) || { rm -rf "$data" && mkdir -p "$data"; }
export XDG_RUNTIME_DIR=$out SDL_AUDIO_DRIVER=dummy

Xvfb "$display" -screen 0 1280x1024x24 -nolisten tcp >"$out/xvfb.log" 2>&1 &
xvfb=$!
game=
trap 'kill "${game:-0}" "$xvfb" 2>/dev/null || true' EXIT
export DISPLAY=$display
for _ in $(seq 50); do xdotool getdisplaygeometry >/dev/null 2>&1 && break; sleep 0.1; done

fail() {
  echo "drive failed: $*" >&2
  tail -n 20 "$data/logs/velloway.log" >&2 2>/dev/null || true
  exit 1
}

shot() { import -window "$window" "$out/$1.png"; }

start() {
  "${program[@]}" --data-dir "$data" --size "$size" >>"$out/program.log" 2>&1 &
  game=$!
  window=$(xdotool search --sync --onlyvisible --name '^Velloway$' | head -n 1) || fail "no window appeared"
  sleep 3
  kill -0 "$game" 2>/dev/null || fail "the program stopped by itself"
}

# Until two screenshots a second apart are alike, or fifteen seconds have passed.
settle() {
  for _ in $(seq 15); do
    import -window "$window" "$out/.first.png"
    sleep 1
    import -window "$window" "$out/.settled.png"
    [[ $(compare -metric AE "$out/.first.png" "$out/.settled.png" null: 2>&1 || true) == 0 ]] && break
  done
  return 0
}

stop() {
  kill -TERM "$game"
  status=0
  wait "$game" || status=$?
  ((status == 0)) || fail "the program quit with code $status"
}

drag() {
  local steps=()
  for i in 1 2 3 4 5 6; do
    steps+=(mousemove --window "$window" $(($1 + ($3 - $1) * i / 6)) $(($2 + ($4 - $2) * i / 6)) sleep 0.012)
  done
  xdotool mousemove --window "$window" "$1" "$2" mousedown 1 "${steps[@]}" sleep 0.1 mouseup 1
}

wins() { cat "$data/logs/velloway.log" 2>/dev/null | grep -c "LogEvent :: wm_open_EndGameWindow" || true; }

# Waits out a gesture's pause; a long one is a window or a dance on its way, and is looked at on the way and at its end.
rest() {
  local pause=$1 name=$2
  if (($(echo "$pause > 4" | bc))); then
    sleep 3
    shot "$name-during"
    sleep "$(echo "$pause - 3" | bc)"
  else
    sleep "$pause"
  fi
  (($(echo "$pause < 1" | bc))) || shot "$name"
}

for deal in $(seq "$first" "$deals"); do
  plan=$out/deal-$deal
  "${tools[@]}" win-script "$size" --from "$data" >"$plan.txt" 2>"$plan.log" || fail "the twin did not win deal $deal (see $plan.log)"
  before=$(wins)
  start
  settle
  shot "deal-$deal-0-start"
  step=0
  while read -r kind a b c d pause; do
    step=$((step + 1))
    case $kind in
      tap)
        xdotool mousemove --window "$window" "$a" "$b" click 1
        rest "$c" "deal-$deal-$step-tap"
        ;;
      drag)
        drag "$a" "$b" "$c" "$d"
        rest "$pause" "deal-$deal-$step-drag"
        ;;
    esac
    # Now and then the table in play, with whatever special cards it has turned up.
    ((step % 20)) || shot "deal-$deal-$step-play"
  done <"$plan.txt"
  settle
  shot "deal-$deal-9-end"
  (($(wins) > before)) || fail "deal $deal was not won by mouse"
  stop
  echo "deal $deal won by mouse in $(grep -c . "$plan.txt") gestures"
done
grep -E '\[Error\]' "$data/logs/velloway.log" && fail "the program logged errors"
echo "drive done: deals $first to $deals won; screenshots in $out"
