# shellcheck shell=bash
# What ./run, ./test, ./dev and .ci/run share. The build itself restores the packages, the font and the art.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

fail() {
  echo "$*" >&2
  exit 1
}

has() { command -v "$1" >/dev/null; }

has_library() { [[ $(PATH=$PATH:/sbin ldconfig -p 2>/dev/null) == *"$1"* ]]; }

# Runs a command as root where that takes no password.
as_root() {
  if ((EUID == 0)); then "$@"; else sudo -n "$@"; fi
}

# Installs Debian packages where that takes no password; elsewhere it names them.
install_packages() {
  has apt-get && echo "Installing $*..." >&2 \
    && as_root apt-get update -qq &>/dev/null \
    && as_root env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "$@" &>/dev/null \
    || fail "Install these packages (Debian's names), then try again: $*"
}

need_build_tools() {
  (cd "$root" && dotnet --version &>/dev/null) || fail "Install the .NET 10 SDK, then try again."
  [[ -d $root/node_modules ]] || has npm || install_packages npm
}

need_graphics() {
  [[ $OSTYPE == linux* ]] || return 0
  has_library libGL.so.1 && has_library libXext.so.6 || install_packages libgl1 libgl1-mesa-dri libglx-mesa0 libxext6
}

need_virtual_screen() {
  [[ $OSTYPE == linux* ]] || return 0
  need_graphics
  has Xvfb && has xdotool && has_library libXdamage.so.1 || install_packages xvfb xdotool libxdamage1
}

# Wine plays the Windows build. It takes the player's language from the locale, which the tests set to Traditional
# Chinese, and reads file names in the locale's encoding, so that locale must be there.
need_wine() {
  need_virtual_screen
  has wine || install_packages wine wine64
  [[ $(locale -a) == *zh_TW.utf8* ]] && return 0
  [[ -f /usr/share/i18n/locales/zh_TW ]] || install_packages locales
  as_root localedef -i zh_TW -f UTF-8 zh_TW.UTF-8 \
    || fail "Make the locale zh_TW.UTF-8 (localedef -i zh_TW -f UTF-8 zh_TW.UTF-8), then try again."
}

# start FOLDER PROGRAM CONFIGURATION [ARGUMENT...] builds a project and hands the process over to it.
start() {
  local project=$1 program=$2 configuration=$3
  shift 3
  [[ -d $root/baked ]] || echo "The first build fetches packages and bakes the art; it takes a few minutes." >&2
  local report
  report=$(dotnet build "$root/$project" --configuration "$configuration" --verbosity quiet 2>&1) || fail "$(sort -u <<<"$report")"
  exec dotnet "$root/artifacts/bin/${project##*/}/$(tr '[:upper:]' '[:lower:]' <<<"$configuration")/$program.dll" "$@"
}

need_build_tools
