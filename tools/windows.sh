# `./workbench windows [COMMAND...]`: publishes the game and the workbench for Windows, and runs that workbench under Wine, by default
# `play --level 1 --window`. Sourced by ./workbench after scripts.sh.

windows_folder=$root/artifacts/windows
started=() # processes started for the run, ended with it

run_under_wine() {
    (($#)) || set -- play --level 1 --window
    need_packages "${game_packages[@]}" xvfb wine wine64 pulseaudio-utils

    # A prefix of its own, made without offering to fetch Wine's browser or its .NET, neither of which a self-contained folder needs. It
    # lies outside the tree, for its drive Z: is a link to / that tools walking the tree would follow. A crash ends the program rather than
    # waiting in Wine's debugger.
    export WINEPREFIX=${XDG_CACHE_HOME:-$HOME/.cache}/talvore/wine WINEDEBUG=${WINEDEBUG:--all}
    export WINEDLLOVERRIDES='winedbg.exe,winemenubuilder.exe=d'
    mkdir -p "$(dirname "$WINEPREFIX")"

    # One prefix serves one display: a program shown on a second one dies of an X error. So runs take turns.
    local lock
    exec {lock}>"$WINEPREFIX.lock"
    flock --nonblock "$lock" || { echo "Waiting for another run under Wine to end" >&2; flock "$lock"; }

    publish_for_windows src/Talvore.Desktop game
    publish_for_windows tools/Talvore.Workbench workbench
    if [[ ! -f $WINEPREFIX/system.reg ]]; then
        echo "Making a Wine prefix in $WINEPREFIX" >&2
        WINEDLLOVERRIDES="mscoree,mshtml=;$WINEDLLOVERRIDES" wineboot --init >/dev/null 2>&1 || true
        wineserver --wait
    fi

    # Wine's own processes linger a little, and would miss a screen taken away under them.
    trap 'timeout 10 wineserver --wait || true; kill "${started[@]}" 2>/dev/null || true' EXIT
    [[ -n ${DISPLAY-} ]] || start_virtual_screen
    start_sound_server

    # Wine does not bear the runtime's way of keeping its code writable through one mapping and executable through another ("Internal CLR
    # error"), so that is off for this program alone. ALSA's complaints that there is no sound card are noise here.
    DOTNET_EnableWriteXorExecute=0 wine "$windows_folder/workbench/Talvore.Workbench.exe" "$@" 2> >(grep -v '^ALSA lib ' >&2)
}

# Into artifacts/windows/NAME, built apart from the Linux build so that neither overwrites the other. The lock files hold this machine's
# runtime alone, so a publish for another leaves them out.
publish_for_windows() {
    local output
    output=$(dotnet publish "$root/$1" -c Release -r win-x64 --self-contained -p:ArtifactsPath="$windows_folder/build" \
        -p:RestorePackagesWithLockFile=false -p:NuGetLockFilePath="$windows_folder/build/none.json" \
        -o "$windows_folder/$2" -v quiet -clp:NoSummary 2>&1) || { echo "$output" >&2; return 1; }
}

# The workbench starts its own screen on Linux alone; under Wine it sees a Windows without one.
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
    local folder=$windows_folder/sound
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
