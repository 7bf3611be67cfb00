#!/usr/bin/env python3
"""Times the start of the game to its home scene in a window, over many fresh processes.

    python3 bench/startup_time.py                     # the shipped build, 20 runs
    python3 bench/startup_time.py shipped plain       # both builds, runs alternating between them
    python3 bench/startup_time.py --returning shipped # a player with a saved record instead of a first start
    python3 bench/startup_time.py --frames 105 plain /some/older/build   # builds without --until-home
    python3 bench/startup_time.py --headless shipped  # the start without a window (nothing drawn)

A build is "shipped" (published the way the game ships, into bench/bin/startup), "plain" (the Release build
of `dotnet build`), "floor" (the bare program published the same way, which only opens its window under a
virtual display, draws one frame and quits: the floor any windowed start stands on) or a folder holding a
Game.Desktop program.

    python3 bench/startup_time.py shipped floor       # the game's start against the floor, alternating
    python3 bench/startup_time.py /tmp/a /tmp/b /tmp/floor   # two published builds and a published floor

Each build that is not the floor is held against it (a folder holding the bare program counts as the floor).
Each run is a new process with its own data folder; the time is the wall time from starting the process
to its exit, so it includes the runtime's own start and the quit. The game opens its window in a virtual display
(the same one for every run) and stops after the first frame that shows home, as the floor stops after its first. The builds take turns run by run, so a busy machine slows them alike. The median of the
first build is held against the budget (1 s); the exit code says whether it was met.
"""

import argparse
import os
import re
import shutil
import statistics
import subprocess
import sys
import tempfile
import time

ROOT = os.path.dirname(os.path.dirname(os.path.abspath(__file__)))
DESKTOP = os.path.join(ROOT, "src", "Game.Desktop")
PROGRAM = "Game.Desktop.exe" if os.name == "nt" else "Game.Desktop"
FLOOR = "BareScreen.exe" if os.name == "nt" else "BareScreen"
TOTAL = re.compile(r"^start-up to home: ([0-9.]+) ms", re.M)


def runtime_id():
    info = subprocess.run(["dotnet", "--info"], capture_output=True, text=True, check=True).stdout
    found = re.search(r"^\s*RID:\s*(\S+)", info, re.M)
    if not found:
        sys.exit("could not read the runtime identifier from dotnet --info")
    return found.group(1)


def prepare(build):
    """The folder holding the program of a build, building it first when it is one of ours."""
    if build == "shipped":
        out = os.path.join(ROOT, "bench", "bin", "startup", "shipped")
        shutil.rmtree(out, ignore_errors=True)
        subprocess.run(["dotnet", "publish", DESKTOP, "-c", "Release", "-r", runtime_id(), "-o", out, "-v", "quiet",
                        "-nologo"], check=True)
        return out
    if build == "floor":
        out = os.path.join(ROOT, "bench", "bin", "startup", "floor")
        shutil.rmtree(out, ignore_errors=True)
        subprocess.run(["dotnet", "publish", os.path.join(ROOT, "bench", "BareScreen"), "-c", "Release", "-r", runtime_id(),
                        "--self-contained", "-p:PublishReadyToRun=true", "-o", out, "-v", "quiet", "-nologo"], check=True)
        return out
    if build == "plain":
        subprocess.run(["dotnet", "build", DESKTOP, "-c", "Release", "-v", "quiet", "-nologo"], check=True)
        return os.path.join(DESKTOP, "bin", "Release", "net10.0")
    if not os.path.isfile(os.path.join(build, PROGRAM)) and not os.path.isfile(os.path.join(build, FLOOR)):
        sys.exit(f"{build}: no {PROGRAM} in this folder")
    return build


def virtual_display():
    """One virtual display for every floor run, so its own start is not timed; None when one is already set."""
    if os.environ.get("DISPLAY"):
        return None
    if not shutil.which("Xvfb"):
        sys.exit("the floor needs a display: install xvfb or set DISPLAY")
    for n in range(90, 140):
        if not os.path.exists(f"/tmp/.X{n}-lock"):
            server = subprocess.Popen(["Xvfb", f":{n}", "-screen", "0", "1280x1440x24", "-nolisten", "tcp"],
                                      stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL)
            for _ in range(100):
                if os.path.exists(f"/tmp/.X11-unix/X{n}"):
                    break
                time.sleep(0.05)
            os.environ["DISPLAY"] = f":{n}"
            return server
    sys.exit("no free display number for Xvfb")


def is_floor(folder):
    return os.path.isfile(os.path.join(folder, FLOOR)) and not os.path.isfile(os.path.join(folder, PROGRAM))


def run_once(folder, data_dir, frames, headless):
    if is_floor(folder):
        args = [os.path.join(folder, FLOOR), "--floor"]
    else:
        args = [os.path.join(folder, PROGRAM), "--data-dir", data_dir] + (["--headless"] if headless else [])
        args += ["--frames", str(frames)] if frames else ["--until-home"]
    start = time.perf_counter()
    done = subprocess.run(args, capture_output=True, text=True)
    wall = (time.perf_counter() - start) * 1000
    if done.returncode != 0:
        sys.exit(f"{folder}: exit code {done.returncode}\n{done.stdout}{done.stderr[-2000:]}")
    inside = TOTAL.search(done.stdout)
    return wall, float(inside.group(1)) if inside else None, done.stdout


def spread(values):
    values = sorted(values)
    deciles = statistics.quantiles(values, n=10, method="inclusive") if len(values) > 1 else values * 9
    return (f"median {statistics.median(values):7.1f} ms   min {values[0]:7.1f}   p10 {deciles[0]:7.1f}   "
            f"p90 {deciles[-1]:7.1f}   max {values[-1]:7.1f}")


def main():
    parser = argparse.ArgumentParser(description=__doc__.split("\n\n")[0])
    parser.add_argument("builds", nargs="*", default=["shipped"])
    parser.add_argument("--runs", type=int, default=20, help="runs of each build (default 20)")
    parser.add_argument("--returning", action="store_true", help="start with a saved record from an earlier run")
    parser.add_argument("--frames", type=int, help="run this many frames instead of stopping at home")
    parser.add_argument("--steps", action="store_true", help="print the step report of each build's last run")
    parser.add_argument("--headless", action="store_true", help="time the game without a window (the floor still opens one)")
    parser.add_argument("--budget", type=float, default=1000, help="budget for the first build's median, in ms")
    opts = parser.parse_args()

    folders = {b: prepare(b) for b in opts.builds}
    scratch = tempfile.mkdtemp(prefix="startup-time-")
    display = virtual_display() if not opts.headless or any(is_floor(f) for f in folders.values()) else None
    try:
        walls = {b: [] for b in folders}
        insides = {b: [] for b in folders}
        saved = {b: os.path.join(scratch, f"saved-{j}") for j, b in enumerate(folders)}
        if opts.returning:
            for b, folder in folders.items():
                run_once(folder, saved[b], opts.frames, opts.headless)  # writes the record the timed runs read
        for i in range(opts.runs):
            for j, (b, folder) in enumerate(folders.items()):
                data = saved[b] if opts.returning else os.path.join(scratch, f"run-{i}-{j}")
                wall, inside, out = run_once(folder, data, opts.frames, opts.headless)
                walls[b].append(wall)
                if inside is not None:
                    insides[b].append(inside)
                if not opts.returning:
                    shutil.rmtree(data, ignore_errors=True)
                if i == opts.runs - 1 and opts.steps:
                    print(f"{b}, last run:\n{out}")
    finally:
        shutil.rmtree(scratch, ignore_errors=True)
        if display:
            display.terminate()

    kind = "returning player" if opts.returning else "first start"
    where = "headless" if opts.headless else "windowed"
    print(f"{where} start to home, {kind}, {opts.runs} runs of each build, alternating")
    for b in folders:
        print(f"{b}\n  process wall  {spread(walls[b])}")
        if insides[b]:
            print(f"  main to home  {spread(insides[b])}")
    floor = next((b for b in folders if is_floor(folders[b])), None)
    for b in folders:
        if floor and b != floor:
            ratio = statistics.median(walls[b]) / statistics.median(walls[floor])
            print(f"{b} against the floor: {ratio:.2f}x (medians of the process wall times)")
    first = statistics.median(walls[opts.builds[0]])
    met = first < opts.budget
    print(f"budget {opts.budget:.0f} ms for {opts.builds[0]}: {'met' if met else 'missed'} ({first:.1f} ms)")
    return 0 if met else 1


if __name__ == "__main__":
    sys.exit(main())
