# Driving the game's own program in a window, as a player would: a screen and a sound server where there are none, and waits for its
# pictures and its end. Sourced by ./workbench after scripts.sh.

started=() # processes started for the run, ended with it
patience=90 # seconds for a screen or a box to appear, or for the game to end

# Prints the id of the game's window, or of its box, once a picture of it, kept in the file, is more than one flat colour. Says why not,
# and fails, if the program ends first or no picture comes within the patience.
wait_for_picture() {
    local program=$1 picture=$2 window waited
    for ((waited = 0; waited < patience; waited++)); do
        sleep 1
        kill -0 "$program" 2>/dev/null || { echo "It ended without showing any." >&2; return 1; }
        window=$(xdotool search --onlyvisible --name '^Talvore$' 2>/dev/null | head -n 1) || continue
        import -window "$window" "$picture" 2>/dev/null || continue
        awk "BEGIN { exit !($(identify -format '%[fx:standard_deviation]' "$picture") > 0.02) }" && { echo "$window"; return 0; }
    done
    echo "None came within $patience s.$([[ -f $picture ]] && echo " The last, all one colour, is $picture.")" >&2
    return 1
}

# Sets exit_code once the program has ended. Fails if it has not within the patience.
wait_for_end() {
    local waited
    for ((waited = 0; waited < patience; waited++)); do
        kill -0 "$1" 2>/dev/null || break
        sleep 1
    done
    kill -0 "$1" 2>/dev/null && return 1
    exit_code=0
    wait "$1" || exit_code=$?
}

# A screen of the run's own, for the game's program, which never starts one, and for the workbench under Wine, which sees a Windows
# without one.
start_virtual_screen() {
    local number
    number=$(mktemp)
    Xvfb -displayfd 3 -screen 0 1920x1080x24 -nolisten tcp 3>"$number" 2>/dev/null &
    started+=($!)
    until [[ -s $number ]]; do
        kill -0 "${started[-1]}" 2>/dev/null || { echo "Xvfb could not be started." >&2; return 1; }
        sleep 0.1
    done
    export DISPLAY=:$(<"$number")
    rm -f "$number"
}

# Where no sound server answers, one that plays into nothing, so that the game opens a sound device as a player's would. The server is
# installed only then, for it would displace another that speaks its protocol.
start_sound_server() {
    pactl info >/dev/null 2>&1 && return 0
    need_packages pulseaudio
    local folder=$root/artifacts/sound
    mkdir -p "$folder"
    rm -f "$folder/socket"
    HOME=$folder XDG_RUNTIME_DIR=$folder pulseaudio -n --daemonize=no --exit-idle-time=-1 --use-pid-file=no \
        -L 'module-null-sink sink_name=silence' -L "module-native-protocol-unix socket=$folder/socket auth-anonymous=1" \
        >"$folder/log" 2>&1 &
    started+=($!)
    export PULSE_SERVER=unix:$folder/socket
    local tries
    for tries in {1..50}; do
        pactl info >/dev/null 2>&1 && return 0
        sleep 0.1
    done
    echo "No sound server could be started; the game will play in silence. See $folder/log" >&2
}

# On a screen of the run's own, a window manager, which closes the focused window on Alt+F4 as a desktop's does: on a bare X screen
# the keys would go to the game. A Windows program under Wine needs none, for there the system's own part closes it.
start_window_manager() {
    need_packages openbox x11-utils
    openbox --sm-disable >/dev/null 2>&1 &
    started+=($!)
    local tries
    for tries in {1..100}; do
        xprop -root _NET_SUPPORTING_WM_CHECK 2>/dev/null | grep -q 'window id' && return 0
        sleep 0.1
    done
    echo "No window manager could be started." >&2
    return 1
}
