# Shared by ./play, ./test and ./dev, which source it from the repository's root.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# The typeface and the library that finds it, and what a window needs.
GAME_PACKAGES=(fonts-nanum libfontconfig1 libx11-6 libxext6)

# A virtual screen, a pointer for it, and OpenGL without a graphics card.
DISPLAY_PACKAGES=(xvfb xdotool libgl1 libglx-mesa0 libgl1-mesa-dri)

# Wine for 64-bit programs, and the X libraries that it loads as it runs rather than depends on.
WINE_PACKAGES=(wine wine64 libfreetype6 libxcomposite1 libxcursor1 libxfixes3 libxi6 libxinerama1 libxrandr2 libxrender1 libxxf86vm1)

# Installs whichever of the named Debian packages are missing. Without apt, or without the right to, says what to install.
need() {
  if [ "$(uname)" != Linux ]; then
    return
  elif ! command -v apt-get >/dev/null; then
    [ -d /usr/share/fonts/truetype/nanum ] || echo "If something is missing, install your system's equivalents of: $*" >&2
    return
  fi

  local package missing=() as_root=()
  for package in "$@"; do
    dpkg-query -W -f='${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  { "${as_root[@]}" apt-get update -qq &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"; } >/dev/null ||
    echo "Could not install them. Please run: sudo apt-get install ${missing[*]}" >&2
}

# Runs a dotnet build command on a project in Release, showing the compiler's output only if it fails. The build runs as
# a process group of its own, so that an interrupt stops it with every process that it started, rather than leaving it
# to run on unseen; its input is not the terminal, which a process outside the terminal's group may not touch.
quietly() {
  command -v dotnet >/dev/null || { echo "Please install the .NET 10 SDK." >&2; exit 1; }
  local output build status=0
  output=$(mktemp)
  set -m
  dotnet "$1" "$2" --configuration Release "${@:3}" --verbosity quiet -consoleLoggerParameters:NoSummary </dev/null >"$output" 2>&1 &
  build=$!
  set +m
  trap "stop $build $output 130" INT
  trap "stop $build $output 143" TERM
  trap "stop $build $output 129" HUP
  wait "$build" || status=$?
  trap - INT TERM HUP
  [ "$status" = 0 ] || cat "$output" >&2
  rm -f "$output"
  [ "$status" = 0 ] || exit 1
}

# Stops the build's process group, as the terminal's interrupt would have stopped it in the foreground, and then exits
# with the status of the signal.
stop() {
  local tries=20
  kill -TERM -- "-$1" 2>/dev/null || true
  while ((tries--)) && kill -0 -- "-$1" 2>/dev/null; do sleep 0.25; done
  kill -KILL -- "-$1" 2>/dev/null || true
  rm -f "$2"
  exit "$3"
}

# Builds a project.
build() { quietly build "$1"; }

# Builds a program into artifacts/run/<name>, with its code and the runtime's compiled ahead together for this computer,
# so that even its first start runs compiled code rather than compiling each method at its first call, within a frame.
# The first such build takes half a minute.
#
# A build stopped part way leaves files that look newer than what they were made from, and that the next build would
# take as done: the composite image half written, with the copies of the assemblies that it was to hold still missing,
# or a copy half made in the output. So a mark is written once the publish has succeeded, and removed before the next
# one begins; where it is missing, what was compiled ahead and the output go, to be made afresh.
publish() {
  local output="artifacts/run/$2" project
  project=$(basename "$1"/*.csproj .csproj)
  [ -e "$output.done" ] || rm -rf "$output" "artifacts/obj/$project/release/R2R"
  rm -f "$output.done"
  quietly publish "$1" --use-current-runtime --self-contained -p:PublishReadyToRun=true -p:PublishReadyToRunComposite=true \
    --output "$output"
  touch "$output.done"
}
