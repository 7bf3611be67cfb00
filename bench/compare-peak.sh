#!/usr/bin/env bash
# Times one held moment of a bot's battle run (the heaviest one `Bench --battle-peaks` names) drawn by the game
# against the bare program drawing the same recorded screen and 3D shapes, in alternating rounds.
# usage: bench/compare-peak.sh SECTION SEED FRAME [rounds] [frames] [--gear QUALITY LEVEL] [--hero LEVEL]
set -euo pipefail
cd "$(dirname "$0")/.."
section=$1; seed=$2; frame=$3; rounds=${4:-5}; frames=${5:-300}
shift $(( $# < 5 ? $# : 5 ))
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1
dotnet build bench/Bench.csproj -c Release -v q -nologo >/dev/null
dotnet build bench/BareScreen/BareScreen.csproj -c Release -v q -nologo >/dev/null
out=$(mktemp -d)
x() { xvfb-run -a -s "-screen 0 1280x1440x24" "$@" 2>/dev/null | grep -E '^(peak:|bare:)' || true; }
for i in $(seq "$rounds"); do
  x dotnet bench/bin/Release/net10.0/Bench.dll peak-draw "$section" "$seed" "$frame" "$out/peak.json" --frames "$frames" "$@"
  x dotnet bench/BareScreen/bin/Release/net10.0/BareScreen.dll "$out/peak.json" --frames "$frames"
done
