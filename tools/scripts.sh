# Shared by ./play, ./test and ./workbench, which set $root first.

game_packages=(libgl1 libglx-mesa0 libgl1-mesa-dri libxi6 libxfixes3 libxcursor1 libxrandr2 libfontconfig1 fonts-wqy-microhei)

# Installs those of the given Debian packages that are missing. Other systems are left alone.
need_packages() {
    command -v apt-get >/dev/null || return 0
    local package missing=() as_root=()
    for package in "$@"; do
        [[ $(dpkg-query -W -f '${db:Status-Status}\n' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0
    echo "Installing missing system packages: ${missing[*]}" >&2
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq >&2
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

# Builds a project in Release, and speaks only when that fails.
build() {
    local output
    output=$(dotnet build "$root/$1" -c Release -v quiet -clp:NoSummary 2>&1) || { echo "$output" >&2; return 1; }
}

# Publishes a program in Release, for this machine, into artifacts/publish; speaks only when that fails.
publish() {
    local output
    output=$(dotnet publish "$root/$1" -c Release -v quiet -clp:NoSummary 2>&1) || { echo "$output" >&2; return 1; }
}
