# Shared by the scripts beside it: system packages, building, and a display.
set -euo pipefail

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(libgl1 libgl1-mesa-dri libegl1 libegl-mesa0 libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2
    libfontconfig1 fonts-noto-cjk fonts-noto-core)
display_packages=(xvfb xauth xdotool)

fail() {
    echo "spindle: $*" >&2
    exit 1
}

command -v dotnet >/dev/null || fail "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download"

# On Debian and Ubuntu, installs those of the named packages that are missing.
require_packages() {
    command -v apt-get >/dev/null || return 0
    local package missing=() as_root=()
    for package in "$@"; do
        [[ $(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    echo "Installing missing system packages: ${missing[*]}" >&2
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq >&2 || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}" >&2 ||
        fail "Please install these packages and try again: ${missing[*]}"
}

# Builds a program ahead of time, so that it starts fast and does not stutter, into artifacts/publish/NAME/release.
# It says nothing unless the build fails.
build() {
    local output
    [[ -d $root/artifacts/publish/$(basename "$1") ]] || echo "Building; the first time takes a minute." >&2
    output=$(dotnet publish "$root/$1" --no-self-contained --verbosity quiet 2>&1) || fail "The build failed:"$'\n'"$output"
}

# Runs a command on the desktop's display, or on a virtual one where there is none.
with_display() {
    if [[ $OSTYPE == linux* && -z ${DISPLAY:-}${WAYLAND_DISPLAY:-} ]]; then
        require_packages "${display_packages[@]}"
        xvfb-run --auto-servernum --server-args="-screen 0 1280x1024x24" "$@"
    else
        "$@"
    fi
}
