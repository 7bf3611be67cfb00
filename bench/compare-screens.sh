#!/usr/bin/env bash
# Times a screen drawn by the game against the bare Raylib program drawing the same recorded panels and texts,
# in the same 720 x 1280 window under a virtual display, alternating the two so both see the same machine load.
# usage: bench/compare-screens.sh [scene] [rounds] [frames] [--empty-scene]
# (scene: home, store, widgets, battle or any registered scene's name)
# (the bare program draws the 3D scene under the screen too, the same shapes from the same unit meshes, one draw
#  each with the default shader; --empty-scene: neither draws it, the game's window cameras see nothing)
set -euo pipefail
cd "$(dirname "$0")/.."
scene=${1:-widgets}
rounds=${2:-5}
frames=${3:-600}
extra=${4:-}
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1
dotnet build bench/Bench.csproj -c Release -v q -nologo >/dev/null
dotnet build bench/BareScreen/BareScreen.csproj -c Release -v q -nologo >/dev/null
out=$(mktemp -d)
x() { xvfb-run -a -s "-screen 0 1280x1440x24" "$@" 2>/dev/null | grep -E '^(wrote |bare:|'"$scene"':)' || true; }
with_scene=--with-scene
[ "$extra" = "--empty-scene" ] && with_scene=
x dotnet bench/bin/Release/net10.0/Bench.dll screen-dump "$scene" "$out/screen.json" $with_scene
[ -s "$out/screen.json" ] || { echo "no screen recorded for $scene" >&2; exit 1; }
for i in $(seq "$rounds"); do
  # Timed from the frame the dump recorded (its 120 frames to settle and 90 to see which figures keep moving).
  x dotnet bench/bin/Release/net10.0/Bench.dll screen-frames "$scene" "$frames" 210 $extra
  x dotnet bench/BareScreen/bin/Release/net10.0/BareScreen.dll "$out/screen.json" --frames "$frames"
done
