# Shared by ./play, ./check and ./playtest. Source it; it sets $root.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

fail() {
    echo "$1" >&2
    exit 1
}

need_dotnet() {
    command -v dotnet >/dev/null || fail "Tarnholt needs the .NET 10 SDK: install it, then run this again."
}

has_display() {
    [[ $(uname) != Linux || -n ${DISPLAY:-}${WAYLAND_DISPLAY:-} ]]
}

missing_packages=()
missing_reasons=()

# want PACKAGE REASON TEST...: notes the Debian package as missing unless the test succeeds.
want() {
    "${@:3}" >/dev/null 2>&1 && return
    missing_packages+=("$1")
    missing_reasons+=("$1 ($2)")
}

has_library() {
    [[ $(PATH=$PATH:/sbin:/usr/sbin ldconfig -p) == *"$1"* ]]
}

has_chinese_font() {
    [[ -n $(fc-list :lang=zh-cn) ]]
}

has_gl_driver() {
    [[ ! -f /etc/debian_version ]] || has_library libGLX_nvidia || compgen -G '/usr/lib/*/dri/*_dri.so'
}

want_text() {
    [[ $(uname) == Linux ]] || return 0
    want fontconfig "finds fonts" command -v fc-list
    want fonts-wqy-microhei "Chinese text" has_chinese_font
}

want_window() {
    [[ $(uname) == Linux ]] || return 0
    want libgl1 "OpenGL" has_library libGL.so.1
    want libgl1-mesa-dri "an OpenGL driver" has_gl_driver
    want libxext6 "the window" has_library libXext.so.6
    want libxcursor1 "the pointer" has_library libXcursor.so.1
    want libxi6 "touch input" has_library libXi.so.6
    want libxfixes3 "the pointer" has_library libXfixes.so.3
    want libxrandr2 "monitor sizes" has_library libXrandr.so.2
}

want_virtual_display() {
    want xvfb "a display to test on" command -v xvfb-run
    want xauth "access to that display" command -v xauth
}

# Installs what `want` found missing on Debian, and names it elsewhere.
install_wanted() {
    ((${#missing_packages[@]})) || return 0
    local list as_root=()
    list=$(printf '%s, ' "${missing_reasons[@]}")
    list=${list%, }
    if ! command -v apt-get >/dev/null; then
        echo "Tarnholt needs your system's equivalent of: $list." >&2
        return 0
    fi
    if ((EUID != 0)); then
        command -v sudo >/dev/null || fail "As root, run: apt-get install ${missing_packages[*]}"
        as_root=(sudo)
    fi
    echo "Installing${as_root[*]:+ with sudo}: $list." >&2
    "${as_root[@]}" apt-get update -qq >&2 || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
        apt-get install -y -qq --no-install-recommends "${missing_packages[@]}" >/dev/null ||
        fail "That failed. As root, run: apt-get install ${missing_packages[*]}"
}

# build PROJECT_FOLDER ASSEMBLY: builds in Release if any source is newer than the last build, and sets $program.
build() {
    local out="$root/artifacts/bin/$2/release" log
    local stamp="$out/.built"
    program="$out/$2.dll"
    if [[ -f $stamp && -f $program ]]; then
        [[ -n $(find "$root"/{src,assets,"$1"} "$root"/Directory.* -newer "$stamp" -print -quit) ]] || return 0
    fi
    echo "Building $1..." >&2
    mkdir -p "$out"
    # Stamped before the build, so that a file edited meanwhile is built next time.
    touch "$stamp.next"
    if ! log=$(dotnet build "$root/$1" -c Release -v quiet 2>&1); then
        awk '!seen[$0]++' <<<"$log" >&2
        fail "The build failed."
    fi
    mv "$stamp.next" "$stamp"
}
