#!/usr/bin/env bash
# Renders the scores in content/sound/scores to Ogg Vorbis, measures the results and fails if one is out of limits.
set -euo pipefail
export LC_ALL=C SOX_OPTS=-V1

readonly RATE=44100
readonly MUSIC_LEVEL=-23      # dB, over the whole piece
readonly MAX_MUSIC_SPREAD=2   # dB between the loudest piece and the quietest
readonly MIN_MUSIC_LENGTH=45  # seconds
readonly MAX_PEAK=-1          # dB
readonly MIN_LEVEL=-40        # dB; anything quieter counts as silent
readonly MAX_ONSET=20         # milliseconds
readonly MAX_SEAM=1           # see seam_of
readonly TAIL=6               # seconds left for the last notes and the reverb to die away

# Roughly the ear's sensitivity: deaf to rumble, keen on treble.
readonly WEIGHTING=(highpass 60 treble 4 1500)

readonly SOUND_FONT=${SOUND_FONT:-/usr/share/sounds/sf2/FluidR3_GM.sf2}
sound=$(cd "$(dirname "$0")/../content/sound" && pwd)
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
problems=()
music_levels=()

die() {
    echo "$*" >&2
    exit 1
}

calc() { awk "BEGIN { printf \"${2:-%.2f}\", $1 }"; }

# expect <condition> <complaint>
expect() { awk "BEGIN { exit !($1) }" || problems+=("$2"); }

check_tools() {
    local install="On Debian or Ubuntu: sudo apt install abcmidi fluidsynth fluid-soundfont-gm sox vorbis-tools" tool
    for tool in abc2midi mftext fluidsynth sox oggenc; do
        command -v "$tool" >/dev/null || die "$tool is missing. $install"
    done
    [[ -f $SOUND_FONT ]] || die "There is no sound font at $SOUND_FONT; set SOUND_FONT to FluidR3_GM.sf2. $install"
}

# Measuring

# statistic <row of sox's stats> <file> [effect...]
statistic() {
    sox "$2" -n "${@:3}" stats 2>&1 | awk -v row="$1" 'index($0, row) == 1 { $0 = substr($0, length(row) + 1); print $1 }'
}

peak_of() { statistic "Pk lev dB" "$1"; }
average_level_of() { statistic "RMS lev dB" "$1" "${WEIGHTING[@]}"; }

# The level of the loudest moment. The padding gives the shortest clips a full measuring window.
burst_level_of() { statistic "RMS Pk dB" "$1" "${WEIGHTING[@]}" pad 0.3 0.3; }

# Milliseconds until the sound first comes within 20 dB of its peak.
onset_of() {
    sox "$1" -t dat - norm -1 | awk '!/^;/ && !found && ($2 > 0.089 || $2 < -0.089) { printf "%.1f", $1 * 1000; found = 1 }'
}

# The step from the last sample to the first, as a share of the largest step in the 10 ms on either side.
seam_of() {
    local side=$((RATE / 100))
    { sox "$1" -t dat - trim "-${side}s"; sox "$1" -t dat - trim 0 "${side}s"; } | awk -v side="$side" '
        /^;/ { next }
        {
            for (channel = 2; channel <= 3; channel++) {
                step = count ? $channel - last[channel] : 0
                if (step < 0) step = -step
                if (count == side) { if (step > seam) seam = step }
                else if (step > usual) usual = step
                last[channel] = $channel
            }
            count++
        }
        END { printf "%.2f", seam / usual }'
}

row() { printf '%-24s %9s %8s %9s %9s %6s\n' "$@"; }

# report <file> <level> <onset> <seam>
report() {
    local name peak
    name=$(basename "$1" .ogg)
    peak=$(peak_of "$1")
    row "$name" "$(calc "$(sox --info -D "$1")")" "$peak" "${@:2}"
    expect "$peak <= $MAX_PEAK" "$name peaks above $MAX_PEAK dB"
    expect "$2 >= $MIN_LEVEL" "$name is all but silent"
}

# Rendering

# perform <score> <tune number>: writes tune.mid and dry.wav.
perform() {
    local log
    log=$(abc2midi "$1" "$2" -o "$work/tune.mid")
    if grep -E 'Error|Warning' <<<"$log" >&2; then die "Tune $2 of $1 has mistakes."; fi
    fluidsynth -niq -R 0 -C 0 -g 0.3 -r "$RATE" -O float -F "$work/dry.wav" "$SOUND_FONT" "$work/tune.mid"
}

# The length of tune.mid in samples, or nothing if its voices differ in length. The first track only holds the tempo,
# and every track runs a few ticks past its last bar, hence the rounding to whole beats.
loop_length() {
    mftext "$work/tune.mid" | awk -F '[= ]+' -v rate="$RATE" '
        /division=/ { division = $NF }
        /Tempo/ { microseconds = $NF }
        /end of track/ && tracks++ {
            voice = int($2 / division + 0.5)
            if (beats && voice != beats) uneven = 1
            beats = voice
        }
        END { if (!uneven) printf "%.0f", beats * microseconds * rate / 1e6 }'
}

# encode <wav> <gain in dB> <ogg>. With no dither and a fixed serial number, an unchanged score gives the same bytes.
encode() {
    sox -D "$1" -b 24 -t wavpcm "$work/final.wav" gain "$2"
    oggenc --quiet --quality 5 --serial 1 --output "$3" "$work/final.wav"
}

render_music() {
    local score=$1 name ogg samples level seam
    name=$(basename "$score" .abc)
    ogg=$sound/music/$name.ogg
    perform "$score" 1
    samples=$(loop_length)
    [[ -n $samples ]] || die "The voices of $score differ in length."

    # Whatever still rings after the last bar is laid over the first, as it would be on a repeat.
    sox "$work/dry.wav" "$work/wet.wav" pad 0 "$TAIL" highpass 35 reverb 60 55 90 90 18 -4
    sox "$work/wet.wav" "$work/body.wav" trim 0 "${samples}s"
    sox "$work/wet.wav" "$work/tail.wav" trim "${samples}s"
    sox -m -v 1 "$work/body.wav" -v 1 "$work/tail.wav" "$work/loop.wav"
    encode "$work/loop.wav" "$(calc "$MUSIC_LEVEL - ($(average_level_of "$work/loop.wav"))")" "$ogg"

    level=$(average_level_of "$ogg")
    seam=$(seam_of "$ogg")
    music_levels+=("$level")
    report "$ogg" "$level" - "$seam"
    expect "$(sox --info -s "$ogg") == $samples" "$name does not end on its last bar line"
    expect "$samples >= $MIN_MUSIC_LENGTH * $RATE" "$name is shorter than $MIN_MUSIC_LENGTH s"
    expect "$seam <= $MAX_SEAM" "$name has a step at its seam"
}

# render_effect <score> <tune number> <name> <seconds> <level>
render_effect() {
    local name=$3 seconds=$4 level=$5 ogg=$sound/effects/$3.ogg onset
    perform "$1" "$2"
    sox "$work/dry.wav" "$work/wet.wav" remix - norm -9 silence 1 1s -40d pad 0 "$TAIL" \
        highpass 45 lowpass 9000 reverb 35 60 60 0 8 -7 fade h 0.002 "$seconds" "$(calc "$seconds * 0.45")"
    encode "$work/wet.wav" "$(calc "$level - ($(burst_level_of "$work/wet.wav"))")" "$ogg"

    onset=$(onset_of "$ogg")
    report "$ogg" "$(burst_level_of "$ogg")" "$onset" -
    expect "$onset <= $MAX_ONSET" "$name starts later than $MAX_ONSET ms"
}

# One line for each tune of a score: number, name, seconds, level.
effects_in() {
    awk -F '[: ]' '/^X:/ { number = $2 } /^T:/ { name = $2 } /^N:/ { print number, name, $2, $4 }' "$1"
}

check_tools
mkdir -p "$sound/music" "$sound/effects"
row "" "length s" "peak dB" "level dB" "onset ms" "seam"

for score in "$sound"/scores/music/*.abc; do
    render_music "$score"
done
for score in "$sound"/scores/effects/*.abc; do
    while read -r -u 3 number name seconds level; do
        render_effect "$score" "$number" "$name" "$seconds" "$level"
    done 3< <(effects_in "$score")
done

spread=$(printf '%s\n' "${music_levels[@]}" | sort -n | awk 'NR == 1 { low = $1 } END { printf "%.2f", $1 - low }')
echo "The pieces of music are within $spread dB of each other."
expect "$spread <= $MAX_MUSIC_SPREAD" "the pieces of music differ by more than $MAX_MUSIC_SPREAD dB"

((${#problems[@]} == 0)) || die "$(printf 'Out of limits: %s.\n' "${problems[@]}")"
