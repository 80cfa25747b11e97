# Shared by the scripts in the repository's root: finds what the machine lacks, and builds.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

has_library() { { ldconfig -p || /sbin/ldconfig -p; } 2>/dev/null | grep -F "$1" >/dev/null; }
has_font() { [ -n "$(fc-list ":lang=$1" 2>/dev/null)" ]; }

# need [xvfb|package]: installs OpenGL, the sound library, the fonts and, if asked, a virtual display or what links the
# players' download. Outside Debian and Ubuntu it only names them.
need() {
  command -v dotnet >/dev/null || { echo "Quarnhold needs the .NET 10 SDK, and 'dotnet' was not found." >&2; exit 1; }
  [ "$(uname)" = Linux ] || return 0

  local names=() packages=()
  lacks() { names+=("$1"); packages+=("${@:2}"); }
  has_library libGL.so.1 && has_library libGLX_ || lacks OpenGL libgl1 libglx-mesa0 libgl1-mesa-dri
  has_library libX11.so.6 && has_library libXcursor.so.1 && has_library libXi.so.6 && has_library libXrandr.so.2 ||
    lacks "the X11 libraries" libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2
  # Without it the game still starts, on a device that hears nothing.
  has_library libasound.so.2 || lacks "the sound library" libasound2
  has_font ko && has_font ja && has_font zh-cn && has_font zh-tw ||
    lacks "a Chinese, Japanese and Korean font" fontconfig fonts-noto-cjk
  # The players' download is linked as native code.
  [ "${1:-}" != package ] || { { command -v gcc || command -v clang; } >/dev/null && [ -e /usr/include/zlib.h ]; } ||
    lacks "a C compiler and linker" gcc libc6-dev zlib1g-dev
  [ "${1:-}" != xvfb ] || command -v Xvfb >/dev/null || lacks Xvfb xvfb
  # The playtests' real mouse and keys in a virtual display.
  [ "${1:-}" != xvfb ] || has_library libXtst.so.6 || lacks "the X test library" libxtst6
  [ ${#names[@]} -gt 0 ] || return 0

  local list as_root=()
  list=$(printf '%s; ' "${names[@]}")
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  if command -v apt-get >/dev/null; then
    echo "Installing what is missing: $list(${packages[*]})" >&2
    "${as_root[@]}" apt-get update -qq >&2 || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${packages[@]}" >/dev/null && return 0
  fi
  echo "Please install: ${list%; }." >&2
}

# build PROJECT: a Release build that speaks only when it fails.
build() {
  local said
  said=$(dotnet build "$root/$1" -c Release -v quiet 2>&1) || { echo "$said" >&2; exit 1; }
}

# publish PROJECT: the build that ships, compiled ahead of time; it too speaks only when it fails.
publish() {
  local said
  said=$(dotnet publish "$root/$1" -c Release -v quiet 2>&1) || { echo "$said" >&2; exit 1; }
}
