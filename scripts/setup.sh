# Sourced by the scripts at the root: what they need of the machine, and how to get it.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 TESTINGPLATFORM_TELEMETRY_OPTOUT=1

app_packages=(fonts-comfortaa fonts-dejavu-core libfontconfig1 libgl1 libgl1-mesa-dri libasound2
  libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6)
test_packages=(xvfb xauth xdotool x11-apps dbus-daemon)

# Seconds to wait for another program, such as the system's own updates, to let go of the package manager.
package_manager_wait=120

# Installs those of the named Debian packages that are missing. Other systems bring their own.
need() {
  command -v dotnet >/dev/null || { echo "Vorn needs the .NET 10 SDK: https://dot.net" >&2; exit 1; }
  command -v dpkg-query >/dev/null || return 0

  local package missing=() as_root=() present apt deadline errors
  present=$(dpkg-query -W -f='${db:Status-Abbrev} ${Package}, ${Provides}\n' | grep '^ii')
  for package; do
    grep -qE " $package(,| |\$)" <<<"$present" || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  # In English, so that a complaint of the lock can be told from the others.
  apt=("${as_root[@]}" env LC_ALL=C DEBIAN_FRONTEND=noninteractive apt-get -qq)
  deadline=$((SECONDS + package_manager_wait))
  errors=$(patiently "$deadline" "${apt[@]}" update) &&
    errors=$(patiently "$deadline" "${apt[@]}" install -y --no-install-recommends "${missing[@]}") && return
  if [[ $errors == *"Could not get lock"* ]]; then
    echo "Could not install ${missing[*]}: another program holds the package manager." >&2
  else
    printf '%s\n' "$errors" >&2
    echo "Could not install ${missing[*]}." >&2
  fi
  exit 1
}

# Runs apt-get without its output, again while another program holds a lock of the package manager, until the deadline in
# $SECONDS (apt-get can wait for the lock of the installed packages, but not for that of the lists that an update writes).
# Passes on its errors: to stderr if it succeeds, and to stdout if not.
patiently() {
  local deadline=$1 errors waited=
  shift
  until errors=$("$@" 2>&1 >/dev/null); do
    [[ $errors == *"Could not get lock"* ]] && ((SECONDS < deadline)) || { printf '%s' "$errors"; return 1; }
    [[ $waited ]] || echo "Waiting for another program to let go of the package manager" >&2
    waited=1
    sleep 1
  done
  [[ -z $errors ]] || printf '%s\n' "$errors" >&2
}

# Builds a project, silently unless it fails, and prints the path of its executable. The build's own check that nothing
# changed takes seconds, so a stamp of the last good build stands in for it while the files that a build reads are as
# they were then. The stamp names them relative to the root, so that a copy of the tree goes by its own.
# The projects form a chain, so more build processes would only cost their start-up.
build() {
  local stamp="$root/artifacts/built/${1//\//-}" sources executable
  # Listed before the build, so that a file changed while it builds has the next start build again.
  sources=$(inputs "$1")
  if [[ -f $stamp ]] && { read -r executable && [[ $(cat) == "$sources" ]]; } <"$stamp" && startable "$root/$executable"; then
    echo "$root/$executable"
    return
  fi

  # A build cannot start without a temporary folder, and ends in a stack trace.
  local temporary=${TMPDIR:-/tmp}
  [[ -d $temporary && -w $temporary ]] ||
    { echo "Cannot build: the temporary folder '$temporary' is not there or cannot be written." >&2; return 1; }
  executable=$(dotnet build "$root/$1" -c Release -m:1 -t:Build -getProperty:RunCommand) || return
  startable "$executable" || { echo "Cannot build $1: the build ended without an executable." >&2; return 1; }
  mkdir -p "${stamp%/*}"
  printf '%s\n%s\n' "${executable#"$root/"}" "$sources" >"$stamp"
  echo "$executable"
}

# Whether a path names an executable file that is there and not empty. A build killed by SIGTERM ends as one that
# succeeded but names none, and a stamp of such a build would lead to the root folder.
startable() {
  [[ -f $1 && -x $1 && -s $1 ]]
}

# What a build of the project in the given folder reads of the tree, a line for each file with its size and time of
# change: the sources and settings in the folder of every project it builds on, those settings alone that MSBuild, NuGet
# and the compiler look for above those folders, and the resources that every executable carries (see
# Directory.Build.targets). A folder above a project may hold the sources of another, which are none of this one's.
# The SDK also takes a few files from a project's own folder and no other: the user's additions to the project, named
# after it, and the options of the runtime and of the test platform. Only an executable reads the one and only a test
# project the other, but both are listed for every project, as only a build can tell what a project is.
inputs() {
  local -A above=()
  local projects=() outputs=() own=(-name runtimeconfig.template.json -o -name testconfig.json) folder project
  local settings=(-name Directory.Build.props -o -name Directory.Build.targets -o -name Directory.Packages.props
    -o -name global.json -o -iname nuget.config -o -name .editorconfig -o -name .globalconfig)
  local sources=(-name '*.cs' -o -name '*.resx' -o -name '*.csproj' -o "${settings[@]}")
  mapfile -t projects < <(projects "$1")
  for folder in "${projects[@]}"; do
    outputs+=(-path "$folder/bin" -o -path "$folder/obj" -o)
    for project in "$root/$folder"/*.csproj; do
      own+=(-o -path "${project#"$root/"}.user")
    done
    while [[ $folder != . ]]; do
      [[ $folder == */* ]] && folder=${folder%/*} || folder=.
      above[$folder]=1
    done
  done

  (
    cd "$root" || exit
    find "${projects[@]}" \( "${outputs[@]}" -name '.?*' -type d \) -prune -o -type f \( "${sources[@]}" \) -printf '%p %s %T@\n'
    find "${projects[@]}" -maxdepth 1 -type f \( "${own[@]}" \) -printf '%p %s %T@\n'
    find "${!above[@]}" -maxdepth 1 -type f \( "${settings[@]}" \) -printf '%p %s %T@\n'
    find resources -type f -printf '%p %s %T@\n'
  ) | LC_ALL=C sort -u
}

# The folders of the project in the given one and of every project that it refers to, all the way down, each once.
projects() {
  local -A listed=()
  local waiting=("$1") folder line
  while ((${#waiting[@]})); do
    folder=${waiting[-1]}
    unset 'waiting[-1]'
    [[ -v listed[$folder] ]] && continue
    listed[$folder]=1
    echo "$folder"
    while read -r line; do
      [[ $line =~ \<ProjectReference\ Include=\"(.*)/[^/]*\" ]] || continue
      line=$(cd "$root/$folder/${BASH_REMATCH[1]}" && pwd -P)
      waiting+=("${line#"$root/"}")
    done < <(cat "$root/$folder"/*.csproj)
  done
}
