# Sourced by run.sh and test.sh: what the system must have, and how to get it.

# ICU's package carries its version in its name, so it is asked for by a pattern.
PACKAGES_TO_PLAY=(
  libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1
  libfontconfig1 '^libicu[0-9]+$' libsecret-1-0 fonts-noto-core fonts-dejavu-core
)
PACKAGES_TO_TEST=(xvfb xdotool x11-xkb-utils libegl1 libegl-mesa0 dbus gnome-keyring)

require_dotnet() {
  command -v dotnet >/dev/null && return
  echo "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download" >&2
  exit 1
}

# Installs those of the packages that are missing. Systems without apt are left alone.
install_missing() {
  command -v apt-get >/dev/null || return 0
  local installed package missing=() as_root=()
  installed=$(dpkg-query --show --showformat '${db:Status-Status} ${Package}\n' | sed -n 's/^installed //p')
  for package in "$@"; do
    grep -qxE -- "$package" <<<"$installed" || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing system packages: ${missing[*]}"
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}
