# Shared by play.sh, test.sh and dev.sh.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

window_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libxcursor1 libxi6 libxinerama1 libxrandr2)
tool_packages=(xvfb xauth xdotool zbar-tools openssl strace)

if ! command -v dotnet >/dev/null; then
  echo "Vell needs the .NET 10 SDK: the command 'dotnet' was not found." >&2
  exit 1
fi

# Installs those of the Debian packages that are missing, or names them where it cannot.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  ((EUID == 0)) || as_root=(sudo -n)
  echo "Installing ${missing[*]} ..." >&2
  { "${as_root[@]}" apt-get update -qq &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}"; } >/dev/null 2>&1 ||
    echo "Could not install system packages. Please install: ${missing[*]}" >&2
}

# Runs the program of a project folder, building it first if any source is newer than the last build.
run_project() {
  local project=$root/$1 name output
  name=$(basename "$1")
  shift
  local stamp=$root/artifacts/$name.built
  if [[ ! -f $stamp || -n $(find "$root"/src "$root"/tools "$root"/*.props "$root"/*.targets -newer "$stamp" -print -quit) ]]; then
    echo "Building $name ..." >&2
    output=$(dotnet build "$project" -c Release -v quiet 2>&1) || {
      echo "$output" >&2
      exit 1
    }
    touch "$stamp"
  fi
  exec dotnet "$root/artifacts/bin/$name/release/$name.dll" "$@"
}
