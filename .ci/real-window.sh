# What the checks of the real program share. Sourcing it builds the program and gives the check a display of its own.
set -uo pipefail
cd "$(dirname "$0")/.." || exit 1

# The display keeps its pixels in a file in a folder of its own, where the checks can read them.
if [[ ${1:-} != --on-own-display ]]; then
  dotnet build src/desktop -c Release -v quiet || exit 1
  screen=$(mktemp -d)
  exec xvfb-run -a -s "-screen 0 1280x1024x24 -noreset -fbdir $screen" \
    ".ci/$(basename "$0")" --on-own-display "$screen" "$@"
fi

screen=$2
shift 2
# The program that "dotnet run -c Release" starts: the native one.
program=$(dotnet msbuild src/desktop -p:Configuration=Release -getProperty:RunCommand)
work=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null; wait; rm -rf "$work" "$screen"' EXIT
unset WAYLAND_DISPLAY SDL_VIDEO_DRIVER
status=0

# Where the main buttons lie on the canvas, from the top left.
start_button=(375 972)
next_button=(375 1130)

check() {
  if "${@:2}"; then
    echo "ok: $1"
  else
    echo "FAILED: $1"
    tail -n 20 "$data.log"
    status=1
  fi
}

eventually() {
  local deadline=$((SECONDS + 30))
  until "$@"; do
    ((SECONDS < deadline)) || return 1
    sleep 0.2
  done
}

find_window() { window=$(xdotool search --onlyvisible --name '^Riddlebox$'); }
measure_window() { eval "$(xdotool getwindowgeometry --shell "$window")"; }
has_logged() { grep -q "$1" "$data.log"; }
has_logged_no_error() { ! has_logged '^error: '; }
has_saved() { [[ -s $data/save.json ]]; }
has_taken_document() { grep -qs FIRST_OPEN_FLAG "$data/preferences.json"; }
has_ended() { ! kill -0 "$game" 2>/dev/null; }

# Whether at least the given number of the display's pixels have a colour, given as six hex digits. The pixels end
# the display's file, each as blue, green, red and a spare byte.
shows_colour() {
  local width height count
  read -r width height < <(xdotool getdisplaygeometry)
  count=$(tail -c $((width * height * 4)) "$screen/Xvfb_screen0" | od -An -v -tx1 -w4 |
    grep -c "^ ${1:4:2} ${1:2:2} ${1:0:2}")
  ((count >= $2))
}

# Starts a game in a fresh data folder, with an audio driver and further options, and waits for its first screen.
starts() {
  data=$(mktemp -d -p "$work")
  starts_again "$@"
}

starts_again() {
  : >"$data.log"
  # A script's background jobs would otherwise ignore SIGINT, and under nohup SIGHUP.
  env --default-signal=INT,HUP SDL_AUDIO_DRIVER="$1" SDL_AUDIO_DISK_OUTPUT_FILE="$data.raw" \
    "$program" --data-dir "$data" --verbose "${@:2}" 2>"$data.log" &
  game=$!
  eventually find_window && eventually has_logged '^screen: '
}

# The canvas lies in the window as large as fits and centred, with bars beside or above and below it. Its scale is
# kept as a fraction, WIDTH / 750 or HEIGHT / 1334, whichever is smaller, so that the arithmetic stays in integers.
canvas_width=750
canvas_height=1334
to_window() {
  measure_window
  local scaled=$WIDTH unit=$canvas_width
  if ((HEIGHT * canvas_width < WIDTH * canvas_height)); then
    scaled=$HEIGHT unit=$canvas_height
  fi
  x=$(((WIDTH - canvas_width * scaled / unit) / 2 + $1 * scaled / unit))
  y=$(((HEIGHT - canvas_height * scaled / unit) / 2 + $2 * scaled / unit))
}

click() {
  local x y
  to_window "$@"
  xdotool mousemove --window "$window" "$x" "$y" mousedown 1 sleep 0.05 mouseup 1 sleep 0.5
}

openbox &>/dev/null &
eventually wmctrl -m &>/dev/null || exit 1
