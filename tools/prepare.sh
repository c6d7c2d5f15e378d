# Sourced by ./play, ./test and ./dev: installs the system packages that are missing and builds what is out of date.
# Everything here talks on standard error, so that standard output is left for results.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)

# Debian's names.
play_packages=(
  libgl1 libegl1 libgl1-mesa-dri libfontconfig1 libasound2
  libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6
  fonts-comfortaa fonts-noto-core fonts-noto-cjk
  ffmpeg
)
test_packages=(
  xvfb xdotool
  openssl bzip2
  dbus python3-dbusmock python3-gi
  poppler-utils
)
content_packages=(fluidsynth fluid-soundfont-gm)

# Left alone, the C library gives each thread that allocates a heap of its own, and each of a software renderer's many
# threads keeps freed memory at hand in its own: two shared heaps hold some megabytes less, and are as quick.
export MALLOC_ARENA_MAX=${MALLOC_ARENA_MAX:-2}

fail() {
  echo "$*" >&2
  exit 1
}

is_installed() {
  # Newer releases add t64 to the names of some libraries. dpkg-query fails for the name that does not exist, so only
  # its output counts.
  local status
  status=$(dpkg-query -W -f='${Status}\n' "$1" "$1t64" 2>/dev/null || true)
  [[ $status == *"install ok installed"* ]]
}

need() {
  if ! command -v apt-get >/dev/null; then
    [ -d "$root/artifacts" ] || echo "Velorn needs your system's counterparts of these Debian packages: $*" >&2
    return 0
  fi
  local missing=() package as_root=()
  [ "$(dpkg-query -W -f='${Status}\n' "$@" 2>/dev/null | grep -c 'install ok installed')" -ge $# ] && return 0
  for package in "$@"; do is_installed "$package" || missing+=("$package"); done
  [ ${#missing[@]} -gt 0 ] || return 0
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  echo "Installing ${missing[*]}" >&2
  "${as_root[@]}" apt-get update -qq >&2 </dev/null || true
  for package in "${!missing[@]}"; do
    if apt-cache show "${missing[package]}t64" >/dev/null 2>&1; then missing[package]+=t64; fi
  done
  # The package manager's own account is long, and only worth reading when it fails.
  local log
  log=$("${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}" 2>&1 \
    </dev/null) || fail "$log"$'\n'"Could not install the packages. As root, run: apt-get install ${missing[*]}"
}

# build PROJECT-FOLDER NAME: leaves the assembly's path in $program.
build() {
  program=$root/artifacts/bin/$2/release/$2.dll
  make_if_stale build "$@"
}

# publish PROJECT-FOLDER NAME: the same for a program, which is published compiled ahead of time.
publish() {
  program=$root/artifacts/publish/$2/$2.dll
  make_if_stale publish "$@"
}

make_if_stale() {
  command -v dotnet >/dev/null || fail "Velorn needs the .NET 10 SDK: install it, and put dotnet on the PATH."
  local stamp=$root/artifacts/$3.built log
  if [ -f "$stamp" ] && [ -f "$program" ] &&
    [ -z "$(find "$root/src" "$root/$2" "$root/tools" "$root"/Directory.* -newer "$stamp" -print -quit)" ]; then
    return 0
  fi
  echo "Building $3" >&2
  mkdir -p "$root/artifacts"
  touch "$stamp.new"
  log=$(dotnet "$1" "$root/$2" -c Release -v quiet --nologo -clp:NoSummary 2>&1 </dev/null) || fail "$(sort -u <<<"$log")"
  mv "$stamp.new" "$stamp"
}
