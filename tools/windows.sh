# `./workbench windows [COMMAND...]`: publishes the game and the workbench for Windows, and under Wine starts the game's own program, sees
# its first screen drawn and closes it, sees that a game with a file missing from its folder says so in a box and in its log, and then runs
# that workbench, by default `play --level 1 --window`. `./workbench windows closes` does the closes of closes.sh instead, under Wine.
# Sourced by ./workbench after scripts.sh, window.sh and closes.sh.

windows_folder=$root/artifacts/windows

# Files without which the game cannot start: the one that SDL brings, which its own message boxes would need, and one of its own libraries,
# without which the program cannot even begin its log.
needed_files=(SDL3.dll Talvore.Engine.dll)

run_under_wine() {
    (($#)) || set -- play --level 1 --window
    need_packages "${game_packages[@]}" xvfb wine wine64 pulseaudio-utils xdotool imagemagick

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
    [[ ${1-} == closes ]] || publish_for_windows tools/Talvore.Workbench workbench
    if [[ ! -f $WINEPREFIX/system.reg ]]; then
        echo "Making a Wine prefix in $WINEPREFIX" >&2
        WINEDLLOVERRIDES="mscoree,mshtml=;$WINEDLLOVERRIDES" wineboot --init >/dev/null 2>&1 || true
        wineserver --wait
    fi

    # Wine's own processes linger a little, and would miss a screen taken away under them.
    trap 'timeout 10 wineserver --wait || true; kill "${started[@]}" 2>/dev/null || true' EXIT
    [[ -n ${DISPLAY-} ]] || start_virtual_screen
    start_sound_server

    local log_folder
    log_folder=$(winepath -u "$(wine cmd /c 'echo %LOCALAPPDATA%' | tr -d '\r')")/Talvore
    if [[ $1 == closes ]]; then
        prove_closes "$windows_folder/closes" "$log_folder" run_on_wine "$windows_folder/game/Talvore.exe"
        return
    fi
    prove_game_starts "$log_folder/talvore.log"
    local file
    for file in "${needed_files[@]}"; do prove_missing_file_is_told "$file" "$log_folder/talvore.log"; done

    run_on_wine "$windows_folder/workbench/Talvore.Workbench.exe" "$@"
}

# Wine does not bear the runtime's way of keeping its code writable through one mapping and executable through another ("Internal CLR
# error"), so that is off for these programs alone. ALSA's complaints that there is no sound card are noise here.
run_on_wine() {
    DOTNET_EnableWriteXorExecute=0 wine "$@" 2> >(grep -v '^ALSA lib ' >&2)
}

# The game's program, as a player starts it: its window must show a picture, not a blank, and close as a player closes it.
prove_game_starts() {
    local log=$1 output=$windows_folder/game.out picture=$windows_folder/first-screen.png window
    rm -f "$picture"
    run_on_wine "$windows_folder/game/Talvore.exe" >"$output" 2>&1 &
    local game=$!
    window=$(wait_for_picture "$game" "$picture") || fail "The game's program showed no first screen." "$output"
    timeout 10 xdotool windowfocus --sync "$window" key alt+F4 || true
    wait_for_end "$game" || fail "The game's program did not end within $patience s of Alt+F4." "$output"
    ((exit_code == 0)) || fail "The game's program ended with $exit_code on Alt+F4, not 0." "$output"
    grep -q 'has opened its window' "$log" && ! grep -q '^Error: ' "$log" ||
        fail "The game's program did not log a start without errors at $log." "$log"
    echo "The game's program drew its first screen ($picture) and closed on Alt+F4." >&2
}

# A copy of the game's folder without one file: the player must be told in a box, which ends the program once it is answered. The log
# must name what is missing in the line of the game's error, not in a stack trace, and keep the words of the box, which must name it too.
prove_missing_file_is_told() {
    local file=$1 log=$2 folder=$windows_folder/without-$1 picture=$windows_folder/without-$1.png window
    local output=$folder.out
    rm -rf "$folder" "$picture" "$log"
    cp -al "$windows_folder/game" "$folder"
    rm "$folder/$file"
    run_on_wine "$folder/Talvore.exe" >"$output" 2>&1 &
    local game=$!
    window=$(wait_for_picture "$game" "$picture") || fail "Without $file, the game showed no box." "$output"
    timeout 10 xdotool windowfocus --sync "$window" key Return || true
    wait_for_end "$game" || fail "Without $file, the game did not end when its box was answered." "$output"
    ((exit_code == 1)) || fail "Without $file, the game ended with $exit_code, not 1." "$output"
    [[ -f $log ]] || fail "Without $file, the game kept no log at $log." "$output"
    local name=${file%.dll}
    has_line "$log" "Error: " "'$name'" || has_line "$log" "Error: " "'$name," ||
        fail "Without $file, the game's log has no error that names it." "$log"
    has_line "$log" "Box \"Talvore\": Talvore cannot start, for a part of it is missing or damaged: $name. " ||
        fail "Without $file, the game's box did not name it, or its words were not logged." "$log"
    rm -rf "$folder"
    echo "Without $file, the game said so in a box ($picture) and in its log." >&2
}

# Whether the file has a line that begins with the words, and, if others are given, holds them after those.
has_line() {
    awk -v start="$2" -v within="${3-}" '
        index($0, start) == 1 && (within == "" || index(substr($0, length(start) + 1), within)) { found = 1 }
        END { exit !found }' "$1"
}

# Shows the end of what the program wrote, and ends the run with everything still running under Wine.
fail() {
    echo "$1" >&2
    [[ -f $2 ]] && { echo "The end of $2:" >&2; tail -n 20 "$2" >&2; }
    wineserver -k || true
    exit 1
}
# Into artifacts/windows/NAME, built apart from the Linux build so that neither overwrites the other. The lock files hold this machine's
# runtime alone, so a publish for another leaves them out.
publish_for_windows() {
    local output
    output=$(dotnet publish "$root/$1" -c Release -r win-x64 --self-contained -p:ArtifactsPath="$windows_folder/build" \
        -p:RestorePackagesWithLockFile=false -p:NuGetLockFilePath="$windows_folder/build/none.json" \
        -o "$windows_folder/$2" -v quiet -clp:NoSummary 2>&1) || { echo "$output" >&2; return 1; }
}

