# Shared by play.sh, test.sh and dev.sh: installs what the machine lacks, and builds what has changed.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en

# Each need is "library or program:Debian package".
window_needs=(libGL.so.1:libgl1 libX11.so.6:libx11-6 libXcursor.so.1:libxcursor1 libXi.so.6:libxi6
  libXinerama.so.1:libxinerama1 libXrandr.so.2:libxrandr2)
virtual_screen_needs=(Xvfb:xvfb xdotool:xdotool)

fail() {
  echo "$1" >&2
  exit 1
}

has() {
  case $1 in
    lib*) grep -qF "$1" <<<"$(PATH=$PATH:/sbin ldconfig -p)" ;;
    *) command -v "$1" >/dev/null ;;
  esac
}

require() {
  has dotnet || fail "The .NET 10 SDK is needed, and 'dotnet' is not on the PATH."
  [ "$(uname)" = Linux ] || return 0

  local need missing=() elevate=()
  for need in "$@"; do
    has "${need%%:*}" || missing+=("${need##*:}")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  has apt-get || fail "Please install your distribution's packages for: ${missing[*]}"
  local by_hand="Please run: sudo apt-get update && sudo apt-get install -y ${missing[*]}"
  if [ "$(id -u)" != 0 ]; then
    sudo -n true 2>/dev/null || fail "$by_hand"
    elevate=(sudo -n)
  fi
  echo "Installing ${missing[*]}" >&2
  "${elevate[@]}" apt-get update -qq >&2 || true
  "${elevate[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >/dev/null || fail "$by_hand"
}

# build PROJECT CONFIGURATION [VERB OPTION...]. Asking dotnet takes seconds even when nothing has changed, so a stamp answers first.
build() {
  [ "${PRISMPUSH_NO_BUILD:-}" != 1 ] || return 0
  local stamp="$root/artifacts/stamps/${1//\//-}-$2${3:+-$3}" output
  if [ -e "$stamp" ] && [ -z "$(cd "$root" && find src content tools tests Directory.* -newer "$stamp" 2>/dev/null)" ]; then
    return 0
  fi

  echo "Building $1 ($2)" >&2
  mkdir -p "$(dirname "$stamp")"
  touch "$stamp.started"
  output=$(dotnet "${3:-build}" "$root/$1" -c "$2" -v quiet -clp:NoSummary "${@:4}" 2>&1) || fail "$output"
  mv "$stamp.started" "$stamp"
}

# precompile PROJECT NAME. Publishes it into artifacts/publish/NAME/release as machine code, compiled as one with the runtime
# that it carries, which spares the compiler's pauses at the start and in play: even the runtime's generic code for the
# game's own types is ready. Where the runtime's packages are not to be had it leans on the installed runtime, and where the
# precompiler's are not either, the program runs all the same.
precompile() {
  local out=(-o "$root/artifacts/publish/$2/release")
  (build "$1" Release publish "${out[@]}" -r "$(runtime_id)" --self-contained \
    -p:PublishReadyToRun=true -p:PublishReadyToRunComposite=true) \
    || (build "$1" Release publish "${out[@]}" -p:PublishReadyToRun=true) \
    || build "$1" Release publish "${out[@]}"
}

runtime_id() {
  local os=linux arch=x64
  [ "$(uname)" != Darwin ] || os=osx
  case $(uname -m) in aarch64 | arm64) arch=arm64 ;; esac
  echo "$os-$arch"
}
