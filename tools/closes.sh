# `./workbench closes` and `./workbench windows closes`: closes the game's program as a player may while it starts, on this machine and
# under Wine, 30 times as soon as its first loading cover shows and 10 times at the main menu, each with Alt+F4. Every close must end the
# program with 0 and keep the save whole. Tells how each ended, and keeps the output and the last picture of each that did not. Ends with
# `name: value` lines, as the workbench's commands do.
# Sourced by ./workbench after scripts.sh and window.sh.

cover_closes=30 menu_closes=10

# The program's command follows the folder that the run keeps its outputs in, and the folder that the program keeps its save and log in.
prove_closes() {
    local kept=$1 data=$2 moment count ended endings=() figures=() failures=0 early=0
    shift 2
    rm -rf "$kept"
    mkdir -p "$kept"
    for moment in cover menu; do
        count=$cover_closes
        [[ $moment == menu ]] && count=$menu_closes
        declare -A tally=()
        for ((ended = 1; ended <= count; ended++)); do
            close_once "$moment" "$kept/$moment-$ended" "$data" "$@"
            tally[$outcome]=$((${tally[$outcome]-0} + 1))
            [[ $outcome == "with 0" ]] || ((++failures))
        done
        endings+=("Closed $count times $(describe_moment "$moment" "$early"): $(for outcome in "${!tally[@]}"; do
            echo "${tally[$outcome]} ended $outcome"; done | sort -rn | paste -sd ',' | sed 's/,/, /g').")
        figures+=("${moment}_closes_failed: $((count - ${tally["with 0"]-0}))")
        unset tally
    done
    printf '%s\n' "${endings[@]}" >&2
    printf '%s\n' "${figures[@]}"
    ((failures == 0)) || { echo "$failures closes did not end well; their outputs are in $kept." >&2; return 1; }
    rm -rf "$kept"
}

# The second says how many of the closes during the cover came even before the main scene had opened.
describe_moment() {
    [[ $1 == cover ]] && echo "while the first loading cover showed, $2 of them before the main scene had opened" || echo "at the main menu"
}

# Starts the program once on a save of the moment's, closes it then, and sets outcome to how it ended: "with N", or why not at all.
# A first visit starts on an empty save; the main menu is a returning player's, whose language is chosen, for a first visit is asked it.
close_once() {
    local moment=$1 kept=$2 data=$3 window save=$3/preferences.json log=$3/talvore.log
    shift 3
    rm -rf "$data"
    mkdir -p "$data"
    [[ $moment == menu ]] && printf '{\n  "ints": {\n    "IsInitialLanguageSelectedKey": 1\n  }\n}\n' >"$save"
    "$@" >"$kept.out" 2>&1 &
    local game=$!
    if ! window=$(wait_for_picture "$game" "$kept.png" 2>>"$kept.out"); then
        outcome="without showing a picture"
        kill "$game" 2>/dev/null || true
        return
    fi
    if [[ $moment == menu ]]; then
        until grep -q '^Opened the scene "MainScene"' "$log" 2>/dev/null || ! kill -0 "$game" 2>/dev/null; do sleep 0.2; done
        # Long enough for its music to start and its first frames to be drawn.
        sleep 2
        import -window "$window" "$kept.png" 2>/dev/null || true
    elif ! grep -q '^Opened the scene' "$log" 2>/dev/null; then
        ((++early))
    fi
    timeout 10 xdotool windowfocus --sync "$window" key alt+F4 || true
    if ! wait_for_end "$game"; then
        outcome="not at all within $patience s"
        kill "$game" 2>/dev/null || true
        return
    fi
    outcome="with $exit_code"
    if ((exit_code == 0)); then
        if [[ $moment == menu ]] && ! grep -q '"IsInitialLanguageSelectedKey": 1' "$save"; then outcome="with 0, its save lost"; fi
        rm -f "$kept.out" "$kept.png"
    fi
}
