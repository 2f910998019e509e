# What ./play, ./test and ./dev share. Source it; it only defines things.

REPOSITORY=$(dirname "$(dirname "$(readlink -f "${BASH_SOURCE[0]}")")")

# Debian's packages for the window, OpenGL, text and sound.
GAME_PACKAGES=(libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 libgl1 libglx-mesa0 libgl1-mesa-dri
    libfontconfig1 fonts-noto-cjk libpulse0)

# And for a virtual screen, and for clicking on it.
SCREEN_PACKAGES=(xvfb xauth xdotool)

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

fail() {
    echo "$1" >&2
    exit 1
}

# install_missing PACKAGE...: installs those that are absent. On a system without apt it does nothing.
install_missing() {
    command -v apt-get >/dev/null || return 0
    local installed package missing=() as_root=()
    installed=$(dpkg-query -W -f='${Package} ${db:Status-Status}\n' "$@" 2>/dev/null || true)
    for package in "$@"; do
        grep -qxF "$package installed" <<<"$installed" || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    if ((EUID != 0)); then
        command -v sudo >/dev/null || fail "Some packages are missing: as root, run apt-get install ${missing[*]}"
        as_root=(sudo)
    fi
    echo "Installing ${missing[*]}" >&2
    # One unreachable source fails the update, yet the others may well have the packages.
    "${as_root[@]}" apt-get update -qq >&2 || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}" >/dev/null ||
        fail "The packages could not be installed: as root, run apt-get install ${missing[*]}"
}

# release_folder PROJECT: where the Release build of a project, such as Desktop, is put.
release_folder() {
    echo "$REPOSITORY/artifacts/bin/$1/release"
}

# build_release FOLDER: builds the project in a folder, such as src/Desktop, unless nothing has changed since it last did.
build_release() {
    command -v dotnet >/dev/null || fail "Tambor needs the .NET 10 SDK: install it and put dotnet on the PATH."
    local stamp started output
    stamp="$(release_folder "$(basename "$1")")/.built"
    # Folders are compared too: that is how a deleted file shows.
    if [[ -f $stamp && -z $(cd "$REPOSITORY" && find src "$1" Directory.* -newer "$stamp" -print -quit) ]]; then
        return 0
    fi

    echo "Building $1" >&2
    started=$(date +@%s.%N)
    output=$(dotnet build "$REPOSITORY/$1" --configuration Release -m:1 --verbosity quiet 2>&1) || fail "$output"
    touch -d "$started" "$stamp"
}

# on_virtual_screen COMMAND...: runs it with a display of its own. VIRTUAL_SCREEN=N asks for display :N, since two
# runs that pick a free number at the same instant can pick the same one. The server would start itself afresh each time
# its last window closed, and refuse whoever connected meanwhile: on a busy machine, the next test's window.
on_virtual_screen() {
    install_missing "${GAME_PACKAGES[@]}" "${SCREEN_PACKAGES[@]}"
    local number=(--auto-servernum)
    [[ -n ${VIRTUAL_SCREEN:-} ]] && number=(--server-num="$VIRTUAL_SCREEN")
    xvfb-run "${number[@]}" --server-args="-screen 0 1400x2100x24 -noreset" "$@"
}
