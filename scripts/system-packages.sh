# Sourced by play.sh and test.sh. Each need is "the Debian package that provides it" followed by a test for it.

has_command() { command -v "$1" >/dev/null; }
has_library() { PATH="$PATH:/sbin:/usr/sbin" ldconfig -p | grep -F "$1" >/dev/null; }
has_chinese_font() { has_command fc-list && [[ -n $(fc-list :lang=zh-cn family) ]]; }
has_gl_driver() { compgen -G '/usr/lib*/dri/*_dri.so' >/dev/null || compgen -G '/usr/lib/*/dri/*_dri.so' >/dev/null; }

game_needs=(
  "libgl1 has_library libGL.so.1"
  "libgl1-mesa-dri has_gl_driver"
  "libx11-6 has_library libX11.so.6"
  "libxext6 has_library libXext.so.6"
  "libxcursor1 has_library libXcursor.so.1"
  "libxi6 has_library libXi.so.6"
  "libxfixes3 has_library libXfixes.so.3"
  "libxrandr2 has_library libXrandr.so.2"
  "libxss1 has_library libXss.so.1"
  "fontconfig has_command fc-list"
  "fonts-noto-cjk has_chinese_font"
)

test_needs=(
  "xvfb has_command Xvfb"
  "xdotool has_command xdotool"
)

fail() {
  echo "$1" >&2
  exit 1
}

# Makes sure of the .NET SDK and of the given needs: installs what is missing where there is apt, and names it elsewhere.
require() {
  has_command dotnet && dotnet --list-sdks | grep -E '^[1-9][0-9]\.' >/dev/null || fail "Torvessa needs the .NET 10 SDK."
  [[ $(uname) == Linux ]] || return 0

  local need package check missing=() sudo=()
  for need in "$@"; do
    read -r package check <<<"$need"
    $check || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  has_command apt-get || fail "Please install your system's equivalents of these Debian packages: ${missing[*]}"
  if ((EUID != 0)); then
    has_command sudo || fail "Please run as root: apt-get install ${missing[*]}"
    sudo=(sudo)
  fi

  echo "Installing ${missing[*]}" >&2
  # One unreachable package source should not stop the install from the others.
  "${sudo[@]}" apt-get update -qq || true
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}" >&2
}

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
