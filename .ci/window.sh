# The words in which check-window is written: a private display and data folder, the built game, and its log.

game=src/Tarnwick.Desktop/bin/Release/net10.0/Tarnwick.Desktop.dll
patience_seconds=60

scratch=$(mktemp -d)
export XDG_DATA_HOME=$scratch/data
log=$XDG_DATA_HOME/Tarnwick/game.log
game_pid=
display_pid=

clean_up() {
  [[ -z $game_pid ]] || kill -KILL "$game_pid" 2>/dev/null || true
  [[ -z $display_pid ]] || kill "$display_pid" 2>/dev/null || true
  wait
  rm -rf "$scratch"
}
trap clean_up EXIT

fail() {
  echo "FAILED: $1" >&2
  [[ ! -f $log ]] || tail -n 40 "$log" >&2
  exit 1
}

# wait_until WHAT COMMAND...
wait_until() {
  local what=$1 deadline=$((SECONDS + patience_seconds))
  shift
  until "$@"; do
    ((SECONDS < deadline)) || fail "waited in vain for $what"
    sleep 0.05
  done
}

# wait_until_quietly SECONDS COMMAND...: whether the command came true within the time.
wait_until_quietly() {
  local deadline=$((SECONDS + $1))
  shift
  until "$@"; do
    ((SECONDS < deadline)) || return 1
    sleep 0.05
  done
}

count_in_log() { cat "$log" 2>/dev/null | grep -cE -- "$1" || true; }

log_holds() {
  (($(count_in_log "$1") >= $2)) && return
  kill -0 "$game_pid" 2>/dev/null || fail "the game ended before it logged '$1'"
  return 1
}

# wait_for_log PATTERN [COUNT]
wait_for_log() { wait_until "${2:-1} x '$1' in the log" log_holds "$1" "${2:-1}"; }

start_display() {
  Xvfb -displayfd 3 -noreset -screen 0 1920x2000x24 3>"$scratch/display" 2>"$scratch/display.log" &
  display_pid=$!
  wait_until "the virtual display" test -s "$scratch/display"
  export DISPLAY=":$(<"$scratch/display")"
  unset WAYLAND_DISPLAY
}

start_game() {
  rm -f "$log"
  # A script's background jobs ignore SIGINT unless they are told otherwise.
  env --default-signal=INT dotnet "$game" &
  game_pid=$!
  wait_for_log 'Window [0-9]+x[0-9]+'
  window=$(xdotool search --name '^Tarnwick$') || fail "no window is titled Tarnwick"
}

game_has_ended() { ! kill -0 "$game_pid" 2>/dev/null; }

# stop_game SIGNAL
stop_game() {
  kill "-$1" "$game_pid"
  ended_in_order "SIG$1"
}

# What the close button of a window manager does.
close_game() {
  .ci/close-window "$window" || fail "the window could not be asked to close"
  ended_in_order "closing the window"
}

# ended_in_order WHAT: the game ends by itself with code 0, paused before it closed, and logged no error.
ended_in_order() {
  wait_until "the game to end" game_has_ended
  wait "$game_pid" || fail "$1 ended the game with code $?"
  game_pid=
  [[ $(grep -E '\] (Paused|Resumed)$' "$log" | tail -n 1) == *Paused ]] || fail "the game did not pause before it closed"
  (($(count_in_log '\] Closed$') == 1)) || fail "the game did not close in order"
  (($(count_in_log '\[Error\]') == 0)) || fail "the game logged errors: $(grep -m 5 '\[Error\]' "$log")"
}

# resize WIDTH HEIGHT
# Without a window manager the window can still take back the size it opened with while it starts, so ask again
# until the game reports the new size.
resize() {
  local line="Window $1x$2$" deadline=$((SECONDS + patience_seconds))
  local before=$(count_in_log "$line")
  until
    xdotool windowmove "$window" 0 0 windowsize "$window" "$1" "$2"
    wait_until_quietly 2 log_holds "$line" $((before + 1))
  do
    ((SECONDS < deadline)) || fail "waited in vain for '$line' in the log"
  done
}

# click X Y [COUNT], in window pixels from the top left; returns when the game has taken them all.
click() {
  local count=${3:-1} before=$(count_in_log 'Tap at')
  xdotool mousemove --window "$window" "$1" "$2" click --repeat "$count" --delay 0 1
  wait_for_log 'Tap at' $((before + count))
}

# What the newer of the two save files holds.
newest_save() { cat "$(ls -t "$XDG_DATA_HOME"/Tarnwick/Progress*.json | head -n 1)"; }

saved_board() { newest_save | sed -E 's/.*"CoinsPacksSnapshot":(.*),"CheckPointCoinsPacksSnapshot".*/\1/'; }

# expect_refusal WORDS [ENV-ARGUMENTS...]: a start ends with a non-zero code and one line that holds the words.
expect_refusal() {
  local words=$1 said
  shift
  said=$(timeout "$patience_seconds" env "$@" dotnet "$game" 2>&1) && fail "a start that should say '$words' succeeded"
  [[ $said == *"$words"* && $said != *$'\n'* ]] || fail "expected one line with '$words', got: $said"
}
