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

wait_for_log() { wait_for "'$1' in the log" grep -qF -- "$1" "$data/logs/vorn.log"; }

# accept_consent: clicks the popup's button, 69.5% down the window, until the game goes on. It takes no click while it opens.
accept_consent() {
  wait_for_log "Popup: Consent"
  wait_for "consent to be accepted" click_accept
}

click_accept() {
  local WINDOW X Y WIDTH HEIGHT SCREEN
  eval "$(xdotool getwindowgeometry --shell "$window")"
  xdotool mousemove --window "$window" $((WIDTH / 2)) $((HEIGHT * 695 / 1000)) click 1 sleep 0.3
  grep -qF -- "->InitController" "$data/logs/vorn.log"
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
