# Shared by the scripts in the root folder, which source it.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)

# What the game needs of a Linux desktop, and what the tests need on top, by their Debian names.
game_packages=(
  libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2
  libfontconfig1 fonts-noto-core
)
test_packages=(xvfb xdotool ngircd ffmpeg)

# Installs whichever of the packages are missing on Debian and Ubuntu, and names them on any other Linux.
need_packages() {
  [ "$(uname)" = Linux ] || return 0
  if ! command -v apt-get >/dev/null; then
    name_missing_elsewhere "$@"
    return 0
  fi

  local package missing=()
  for package in "$@"; do
    dpkg-query -W -f='${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  local as_root=()
  if [ "$(id -u)" != 0 ]; then
    if ! command -v sudo >/dev/null; then
      echo "Missing system packages: ${missing[*]}. Install them as root, or install sudo." >&2
      return 1
    fi
    as_root=(sudo)
  fi
  echo "Installing missing system packages: ${missing[*]}"
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

name_missing_elsewhere() {
  local package libraries
  libraries=$(PATH=$PATH:/sbin ldconfig -p 2>/dev/null || true)
  for package in "$@"; do
    case $package in
      libgl1) [[ $libraries == *libGL.so.1* ]] || echo "Missing: OpenGL (libGL.so.1)" ;;
      libx11-6) [[ $libraries == *libX11.so.6* ]] || echo "Missing: X11 (libX11.so.6)" ;;
      libfontconfig1) [[ $libraries == *libfontconfig.so.1* ]] || echo "Missing: fontconfig" ;;
      fonts-noto-core) [ -n "$(fc-list :lang=ar 2>/dev/null)" ] || echo "Missing: the Noto fonts" ;;
      xvfb) command -v Xvfb >/dev/null || echo "Missing: Xvfb" ;;
      lib*) ;;
      *) command -v "$package" >/dev/null || echo "Missing: $package" ;;
    esac
  done >&2
}

# Builds a project or the solution in Release, and speaks up only when that fails.
build() {
  if ! command -v dotnet >/dev/null; then
    echo "Missing: the .NET 10 SDK" >&2
    return 1
  fi
  local output
  if ! output=$(dotnet build "$root/$1" --configuration Release --verbosity quiet -nodeReuse:false 2>&1); then
    echo "$output" >&2
    return 1
  fi
}

program() { echo "$root/artifacts/bin/$1/release/$1.dll"; }
