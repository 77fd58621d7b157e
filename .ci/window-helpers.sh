# Drives the built game in a real window on a display of its own. Source this from the repository's root.

game=${VORN:-artifacts/bin/Vorn.Desktop/release/Vorn}
scratch=$(mktemp -d)
data=$scratch/data

clean_up() {
  local running
  running=$(jobs -p)
  [[ -z $running ]] || kill $running 2>/dev/null || true
  wait 2>/dev/null || true
  rm -rf "$scratch"
}
trap clean_up EXIT

fail() {
  echo "FAILED: $*" >&2
  tail -n 40 "$scratch/output" "$data"/logs/*.log >&2 2>/dev/null
  exit 1
}

# wait_for DESCRIPTION COMMAND...: tries the command until it succeeds, for up to half a minute.
wait_for() {
  local description=$1 deadline=$((SECONDS + 30))
  shift
  until "$@" >/dev/null 2>&1; do
    ((SECONDS < deadline)) || fail "timed out waiting for $description"
    sleep 0.05
  done
}

# start_display [WIDTHxHEIGHT]
start_display() {
  Xvfb -displayfd 3 -screen 0 "${1:-1920x1200}x24" -nolisten tcp -noreset 3>"$scratch/display" 2>/dev/null &
  wait_for "the display" test -s "$scratch/display"
  DISPLAY=:$(<"$scratch/display")
  export DISPLAY
  unset WAYLAND_DISPLAY
  openbox --sm-disable >/dev/null 2>&1 &
  wait_for "the window manager" wmctrl -m
}

# start_game [OPTION...]: sets $game_pid and $window. The log starts empty; the saved data stays.
start_game() {
  rm -rf "$data/logs"
  # The shell would have a background job ignore SIGINT.
  env --default-signal=INT "$game" --data-dir "$data" "$@" >"$scratch/output" 2>&1 &
  game_pid=$!
  wait_for "the window" find_window
  [[ -n $window ]] || fail "the game ended without opening a window"
}

find_window() {
  window=$(xdotool search --all --onlyvisible --pid "$game_pid" --name '^Vorn$') || has_ended
}

wait_for_log() { wait_for "'$1' in the log" has_logged "$1"; }

# accept_consent: clicks the popup's button until the game goes on. It takes no click while it opens.
accept_consent() {
  wait_for_log "Popup: Consent"
  wait_for "consent to be accepted" click_accept
}

click_accept() {
  point_at 270 667
  xdotool click 1 sleep 0.3
  has_logged "->InitController"
}

has_logged() { grep -qF -- "$1" "$data/logs/vorn.log"; }

# point_at X Y: moves the mouse to a point of the game's column of 540 x 960 units.
point_at() {
  local WINDOW X Y WIDTH HEIGHT SCREEN
  eval "$(xdotool getwindowgeometry --shell "$window")"
  xdotool mousemove --window "$window" $((WIDTH / 2 + ($1 - 270) * HEIGHT / 960)) $(($2 * HEIGHT / 960))
}

click_play() {
  point_at 230 865
  xdotool click 1 sleep 0.3
  has_logged "Screen: Countdown"
}

# Drags from the player's house to the one the hand points at. They are there once the camera has come to rest.
drag_first_move() {
  point_at 204 764
  xdotool mousedown 1 sleep 0.1
  point_at 133 576
  xdotool sleep 0.1 mouseup 1 sleep 0.3
  has_logged "Order: 1 to building 2"
}

has_ended() { ! kill -0 "$game_pid"; }

expect_clean_exit() {
  wait_for "the game to end" has_ended
  wait "$game_pid" || fail "the game ended with code $?"
  wait_for_log "Saved and ended"
  ! grep -q ' ERR ' "$data/logs/vorn.log" || fail "the log holds an error"
}

# expect_refusal TEXT COMMAND...: the command must fail at once, saying the text and showing no stack trace.
expect_refusal() {
  local text=$1
  shift
  ! timeout 30 "$@" >"$scratch/refusal" 2>&1 || fail "'$*' was not refused"
  grep -qF -- "$text" "$scratch/refusal" && ! grep -qE '^\s+at ' "$scratch/refusal" ||
    fail "'$*' should have said '$text', but said: $(<"$scratch/refusal")"
}
