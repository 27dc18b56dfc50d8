# Shared by ./run, ./test and ./tool, which set $root first.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages="libgl1 libgl1-mesa-dri libglx-mesa0 libfontconfig1 fonts-noto-cjk"

# need PACKAGE...: installs the Debian packages that are missing; on another Linux, names them once.
need() {
  [ "$(uname)" = Linux ] || return 0
  if ! command -v apt-get >/dev/null; then
    [ -d "$root/src/Holdline.Desktop/bin" ] || echo "Holdline needs this system's equivalents of the Debian packages: $*" >&2
    return 0
  fi

  missing=
  installed=$(dpkg-query -W -f '${Package} ${db:Status-Status}\n' "$@" 2>/dev/null || true)
  for package; do
    echo "$installed" | grep -qx "$package installed" || missing="$missing $package"
  done
  [ -n "$missing" ] || return 0

  echo "Installing missing packages:$missing" >&2
  as_root=
  [ "$(id -u)" = 0 ] || as_root=sudo
  { $as_root apt-get update -qq && $as_root env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq $missing; } >&2 ||
    { echo "Could not install:$missing" >&2; exit 1; }
}

# build PROJECT: builds it in Release unless no source has changed since, and speaks only of errors.
build() {
  output="$root/artifacts/$1"
  stamp="$output/.built"
  if [ -f "$stamp" ] && [ -z "$(find "$root/src" "$root"/*.props \( -name bin -o -name obj \) -prune -o -newer "$stamp" -print)" ]; then
    return 0
  fi

  mkdir -p "$output"
  touch "$stamp.new"
  log=$(dotnet build "$root/src/$1" -c Release -o "$output" -v quiet -clp:ErrorsOnly 2>&1) || { echo "$log" >&2; exit 1; }
  mv "$stamp.new" "$stamp"
}
