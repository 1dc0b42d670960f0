# Shared by ./play, ./test and ./dev.

ROOT=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

has_command() { command -v "$1" >/dev/null; }
has_library() { grep -qF "$1" <(PATH="$PATH:/sbin:/usr/sbin" ldconfig -p); }
has_cjk_font() { has_command fc-list && [ -n "$(fc-list :lang=ja:lang=zh-cn family)" ]; }

# Prints the Debian packages that the game needs and this machine lacks.
missing_for_game() {
    # Raylib loads these when it opens the window. Without the last two it works, but knows neither the monitors nor the cursor theme.
    has_library libGL.so.1 || echo libgl1
    has_library libGLX_ || echo libglx-mesa0
    has_library libX11.so.6 || echo libx11-6
    has_library libXrandr.so.2 || echo libxrandr2
    has_library libXcursor.so.1 || echo libxcursor1
    # It plays through either sound library; a machine without a sound card needs none.
    [ ! -d /dev/snd ] || has_library libpulse.so.0 || has_library libasound.so.2 || echo libasound2
    # SkiaSharp is linked against fontconfig.
    has_command fc-list || echo fontconfig
    has_cjk_font || echo fonts-noto-cjk
    # .NET enciphers the save file with OpenSSL.
    has_library libssl.so || echo libssl3
}

# The same for a virtual screen with software OpenGL, and the tool that sends it real key presses.
missing_for_virtual_screen() {
    has_command xvfb-run || echo xvfb
    has_command xauth || echo xauth
    has_command xdotool || echo xdotool
    compgen -G '/usr/lib*/*/dri/swrast_dri.so' >/dev/null || compgen -G '/usr/lib*/dri/swrast_dri.so' >/dev/null || echo libgl1-mesa-dri
}

# Installs what the named checks find missing, or says what to install.
ensure_packages() {
    [ "$(uname)" = Linux ] || return 0
    local check packages as_root=
    packages=$(for check in "$@"; do "$check"; done | sort -u | xargs)
    [ -n "$packages" ] || return 0

    [ "$(id -u)" = 0 ] || as_root=sudo
    if has_command apt-get && has_command "${as_root:-env}"; then
        echo "Installing the system packages that Homeroom needs: $packages" >&2
        $as_root apt-get update -qq >&2 || true
        $as_root env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends $packages >&2 && return 0
    fi
    echo "Please install these packages (Debian's names), then run this again: $packages" >&2
    exit 1
}

# Builds a project or the solution in Release, silently unless it fails.
build() {
    if ! has_command dotnet; then
        echo "Please install the .NET 10 SDK, then run this again." >&2
        exit 1
    fi
    local output
    output=$(dotnet build "$ROOT/$1" -c Release -v quiet 2>&1) || { echo "$output" >&2; exit 1; }
}

on_virtual_screen() {
    if [ "$(uname)" = Linux ]; then
        exec xvfb-run --auto-servernum --server-args='-screen 0 1920x1080x24 -noreset' "$@"
    fi
    exec "$@"
}
