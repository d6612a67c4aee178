# Shared by ./run and ./test, which source it with $root set. All that it prints goes to standard error.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

runtime_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 libfontconfig1
    fonts-noto-cjk fonts-noto-color-emoji ffmpeg)

say() { echo "$*" >&2; }

stop() {
    say "$*"
    exit 1
}

# Installs those of the named Debian packages that are missing.
need_packages() {
    if ! command -v dpkg-query >/dev/null; then
        command -v ffmpeg >/dev/null || stop "Please install ffmpeg, and the fonts Noto Sans CJK and Noto Color Emoji."
        return
    fi
    local installed missing=() as_root=()
    installed=$(dpkg-query -W -f '${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)
    for package; do
        [[ $'\n'$installed$'\n' == *$'\n'"installed $package"$'\n'* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0
    say "Installing ${missing[*]}"
    ((EUID == 0)) || as_root=(sudo)
    {
        "${as_root[@]}" apt-get update -qq || true
        "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
    } </dev/null >/dev/null || stop "Could not install ${missing[*]}. Please install them and try again."
}

program() { echo "$root/artifacts/bin/$1/release/$1.dll"; }

# when_changed NAME PATHS... -- COMMAND...: runs the command unless it has succeeded since any of the paths changed.
when_changed() {
    local stamp=$root/artifacts/stamps/$1 paths=()
    shift
    while [[ $1 != -- ]]; do paths+=("$root/$1") && shift; done
    shift
    [[ -f $stamp && -z $(find "${paths[@]}" "$root"/Directory.*.props -newer "$stamp" -print -quit) ]] && return
    mkdir -p "${stamp%/*}"
    touch "$stamp.begun"
    "$@" </dev/null >&2 || exit 1
    mv "$stamp.begun" "$stamp"
}

build() {
    command -v dotnet >/dev/null || stop "Please install the .NET 10 SDK."
    say "Building $1"
    local output
    output=$(dotnet build "$root/$1" -v quiet 2>&1) || stop "$output"
}

bake() {
    build src/baker
    dotnet "$(program Lounge.Baker)" "$root"
}

prepare() {
    need_packages "${runtime_packages[@]}"
    when_changed bake content src/baker -- bake
    when_changed desktop src -- build src/desktop
}

has_display() { [[ $OSTYPE != linux* || -n ${DISPLAY:-} ]]; }

# Brings up a virtual screen, which ends with this process, unless there is a display already.
need_display() {
    has_display && return
    need_packages xvfb
    local number
    read -r number < <(exec setpriv --pdeathsig TERM Xvfb -displayfd 3 -screen 0 2400x2600x24 -nolisten tcp -noreset \
        3>&1 >/dev/null 2>&1 </dev/null) || stop "Could not start a virtual screen."
    export DISPLAY=:$number
}
