# Shared by ./play, ./test and ./dev. Sourced, not run.
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)

game_packages=(libgl1 libegl1 libgl1-mesa-dri libfontconfig1 libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3)
check_packages=(xvfb xauth xdotool fonts-wqy-microhei)
art_packages=(sox libsox-fmt-mp3 python3-fontforge)
# The 64-bit half of Wine is all that a build for 64-bit Windows needs.
wine_packages=(wine64)

# Installs whichever of the named packages are missing. Does nothing outside Debian and Ubuntu.
install_missing() {
    command -v apt-get >/dev/null || return 0
    local package missing=() as_root=()
    for package in "$@"; do
        [[ $(dpkg-query -W -f='${db:Status-Status}' "$package" 2>/dev/null) == installed ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0
    ((EUID == 0)) || as_root=(sudo)
    echo "Installing ${missing[*]}" >&2
    ${as_root[@]+"${as_root[@]}"} apt-get update -qq >&2
    ${as_root[@]+"${as_root[@]}"} env DEBIAN_FRONTEND=noninteractive \
        apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

# Builds a project or the solution, and speaks only when that fails.
build() {
    if ! command -v dotnet >/dev/null; then
        echo "Pebble Dash needs the .NET 10 SDK: install it and put dotnet on the PATH." >&2
        exit 1
    fi
    # The projects form a chain, so further build processes and profiling would only cost their start-up.
    local output options=(--configuration Release --verbosity quiet --nologo -clp:NoSummary -maxCpuCount:1)
    if ! output=$(DOTNET_TieredPGO=0 dotnet build "$root/$1" "${options[@]}" 2>&1); then
        echo "$output" >&2
        exit 1
    fi
}
