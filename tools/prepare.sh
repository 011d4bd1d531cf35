# Shared by play.sh, test.sh and dev.sh, which set $root first. Everything here reports on standard error.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Text, the window, OpenGL, sound and opening links. "a|b" is one package under the names that Debian has given it.
game_packages=(
  fontconfig fonts-quicksand fonts-noto-cjk
  libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6
  libgl1 libgl1-mesa-dri 'libasound2t64|libasound2' libpulse0 xdg-utils
)

say() { echo "$*" >&2; }

is_installed() {
  # shellcheck disable=SC2086
  [[ $(dpkg-query -W -f '${db:Status-Abbrev}' ${1//|/ } 2>/dev/null) == *ii* ]]
}

name_on_offer() {
  local name
  for name in ${1//|/ }; do
    [[ $(apt-cache show "$name" 2>/dev/null) ]] && break
  done
  echo "$name"
}

# Installs those of the named Debian packages that are missing. Elsewhere, or if that fails, the caller tries its luck.
install_missing() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0

  local package missing=() names=() apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=120)
  for package in "$@"; do
    is_installed "$package" || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  say "Installing missing system packages: ${missing[*]##*|}"
  ((EUID == 0)) || apt=(sudo "${apt[@]}")
  "${apt[@]}" update >&2 || true
  for package in "${missing[@]}"; do
    names+=("$(name_on_offer "$package")")
  done
  "${apt[@]}" install -y --no-install-recommends "${names[@]}" >&2 </dev/null ||
    say "That failed. Going on without them; to install them, run as root: apt-get install ${names[*]}"
}

# Builds a project, or the solution, in Release. With $quiet_build set (a player's start) the build's lines are shown
# only when it fails; developers and CI see them always.
build() {
  command -v dotnet >/dev/null || { say "The .NET 10 SDK is needed, but dotnet was not found."; exit 1; }
  local command=(dotnet build "$root/$1" --configuration Release --verbosity quiet -consoleLoggerParameters:NoSummary)
  if [[ -z ${quiet_build-} ]]; then
    "${command[@]}" >&2 </dev/null
    return
  fi
  local lines status=0
  lines=$("${command[@]}" 2>&1 </dev/null) || status=$?
  if ((status)); then
    say "$lines"
    exit $status
  fi
}

# run PROJECT_FOLDER PROJECT PROGRAM [ARGUMENT...] builds a program and becomes it, in the caller's working folder.
run() {
  build "$1"
  exec dotnet "$root/artifacts/bin/$2/release/$3.dll" "${@:4}"
}
