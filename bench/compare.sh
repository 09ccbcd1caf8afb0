#!/bin/sh
# Measures two commits side by side on this machine: exports BASE (default: main) into a temporary
# folder, builds its bench and this tree's, runs the two alternately ROUNDS times (default 1), and
# prints this tree's figures beside BASE's, each the median of its rounds, as ratios to them.
# Bench options after the two (e.g. --quick, --no-window) go to every run.
#
#   bench/compare.sh [BASE [ROUNDS [bench options]]]
set -eu
base=${1:-main}
rounds=${2:-1}
[ $# -gt 0 ] && shift
[ $# -gt 0 ] && shift
root=$(git rev-parse --show-toplevel)
work=$(mktemp -d)
mkdir -p "$work/base"
git -C "$root" archive "$(git -C "$root" rev-parse "$base")" | tar -x -C "$work/base"
# A base from before the bench kept figures gets this tree's bench, built against the base's game.
if ! grep -q -- '--compare' "$work/base/bench/CandyBlades.Bench/BenchOptions.cs" 2>/dev/null; then
    rm -rf "$work/base/bench/CandyBlades.Bench"
    (cd "$root" && tar -c --exclude=bin --exclude=obj bench/CandyBlades.Bench) | tar -x -C "$work/base"
fi
dotnet build -c Release -v q "$work/base/bench/CandyBlades.Bench" >&2
dotnet build -c Release -v q "$root/bench/CandyBlades.Bench" >&2
old="$work/base/bench/CandyBlades.Bench/bin/Release/net10.0/CandyBlades.Bench"
new="$root/bench/CandyBlades.Bench/bin/Release/net10.0/CandyBlades.Bench"
head=$(git -C "$root" rev-parse --short HEAD)
olds=""
news=""
i=1
while [ "$i" -le "$rounds" ]; do
    echo "round $i of $rounds: $base" >&2
    "$old" --label "$base ($(git -C "$root" rev-parse --short "$base"))" --json "$work/base-$i.json" "$@" > "$work/base-$i.md"
    echo "round $i of $rounds: $head" >&2
    "$new" --json "$work/new-$i.json" "$@" > "$work/new-$i.md"
    olds="$olds${olds:+,}$work/base-$i.json"
    news="$news${news:+,}$work/new-$i.json"
    i=$((i + 1))
done
"$new" --figures "$news" --compare "$olds"
echo "The runs' figures and tables are in $work." >&2
