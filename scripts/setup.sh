# Sourced by the scripts at the root: what they need of the machine, and how to get it.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 TESTINGPLATFORM_TELEMETRY_OPTOUT=1

app_packages=(fonts-comfortaa fonts-dejavu-core libfontconfig1 libgl1 libgl1-mesa-dri libasound2
  libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6)
test_packages=(xvfb xauth xdotool x11-apps dbus-daemon)

# Installs those of the named Debian packages that are missing. Other systems bring their own.
need() {
  command -v dotnet >/dev/null || { echo "Vorn needs the .NET 10 SDK: https://dot.net" >&2; exit 1; }
  command -v dpkg-query >/dev/null || return 0

  local package missing=() as_root=() present
  present=$(dpkg-query -W -f='${db:Status-Abbrev} ${Package}, ${Provides}\n' | grep '^ii')
  for package; do
    grep -qE " $package(,| |\$)" <<<"$present" || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Builds a project, silently unless it fails, and prints the path of its executable. The build's own check that nothing
# changed takes seconds, so a stamp of the last good build stands in for it while no file of the tree is newer.
# The projects form a chain, so more build processes would only cost their start-up.
build() {
  local stamp="$root/artifacts/built/${1//\//-}" started executable
  if [[ -f $stamp ]] && ! changed_since "$stamp"; then
    executable=$(<"$stamp")
    if [[ -x $executable ]]; then
      echo "$executable"
      return
    fi
  fi

  started=$(date +%s.%N)
  executable=$(dotnet build "$root/$1" -c Release -m:1 -t:Build -getProperty:RunCommand) || return
  mkdir -p "${stamp%/*}"
  echo "$executable" >"$stamp"
  # A file changed while it built is newer than the stamp, so the next start builds again.
  touch -d "@$started" "$stamp"
  echo "$executable"
}

# Whether a file or folder of the tree is newer than the given one, apart from what no build reads. Stops at the first.
changed_since() {
  local unread=(-name .git -o -path "$root/artifacts" -o -path "$root/dist" -o -path "$root/docs" -o -name '*.md'
    -o -name TestResults -o -name bin -o -name obj)
  [[ -n $(find "$root" \( "${unread[@]}" \) -prune -o -newer "$1" -print -quit) ]]
}
