#!/usr/bin/env python3
"""The battle-scaling bench over fresh processes: every crowd in its own process, several rounds.

    python3 bench/bullet_scaling.py [--runs 5] [--frames 600] [--cores 7,8] ENEMIES,BULLETS ...

A crowd timed after other crowds in the same process pays for their leftovers (a grown heap, code compiled for
another crowd's mix), and the first crowd of a process pays for the tiered compiler's first code, so one process
per crowd and run. The rounds visit the crowds in turn (each round in a shifted order), so a busy spell of the
machine touches them alike. Prints per crowd the median over the rounds of the wall and thread-time medians and
95th percentiles, what was alive on the field, and for each crowd that doubles another one's enemies or bullets
the ratio of their thread-time medians (the goal: at most 2).
Run it on the Release build of bench (`dotnet build Game.slnx -c Release`).
"""

import argparse
import os
import re
import statistics
import subprocess
import sys

ROOT = os.path.dirname(os.path.dirname(os.path.abspath(__file__)))
DLL = os.path.join(ROOT, "bench", "bin", "Release", "net10.0", "Bench.dll")
LINE = re.compile(r"^enemies=(\d+) bullets=(\d+): median=([0-9.]+) ms p95=([0-9.]+) ms .*?"
                  r"thread-cpu median=([0-9.]+) ms p95=([0-9.]+) ms alloc/frame=(\d+) B.*?alive .*-> \((.*)\)", re.M)


def run_one(dll, crowd, frames, cores):
    cmd = ["dotnet", dll, "--bullet-scaling", str(frames), crowd]
    if cores:
        cmd = ["taskset", "-c", cores] + cmd
    out = subprocess.run(cmd, capture_output=True, text=True, check=True).stdout
    found = LINE.search(out)
    if not found:
        sys.exit(f"{crowd}: no figures in the bench's output:\n{out}")
    g = found.groups()
    return {"wall": float(g[2]), "wall95": float(g[3]), "cpu": float(g[4]), "cpu95": float(g[5]), "bytes": int(g[6]),
            "alive": g[7]}


def main():
    ap = argparse.ArgumentParser(description=__doc__.splitlines()[0])
    ap.add_argument("--runs", type=int, default=5)
    ap.add_argument("--frames", type=int, default=600)
    ap.add_argument("--cores", default="7,8", help="taskset core list for the bench processes ('' for none)")
    ap.add_argument("--dll", default=DLL, help="the Bench.dll to run (a copy of another build, to set the two side by side)")
    ap.add_argument("crowds", nargs="*", default=["50,300", "100,300", "200,300", "400,300", "200,3000", "400,3000",
                                                   "50,750", "50,1500", "50,3000"])
    a = ap.parse_args()
    if not os.path.isfile(a.dll):
        sys.exit(f"no {a.dll}: build it first (dotnet build Game.slnx -c Release)")
    results = {c: [] for c in a.crowds}
    for r in range(a.runs):
        order = a.crowds[r % len(a.crowds):] + a.crowds[:r % len(a.crowds)]
        for crowd in order:
            results[crowd].append(run_one(a.dll, crowd, a.frames, a.cores))
        print(f"round {r + 1}/{a.runs} done", file=sys.stderr)
    med = {}
    print(f"{'crowd':>10} {'wall med':>9} {'wall p95':>9} {'cpu med':>8} {'cpu p95':>8} {'B/frame':>8}  alive at the end")
    for crowd in a.crowds:
        rs = results[crowd]
        m = {k: statistics.median(x[k] for x in rs) for k in ("wall", "wall95", "cpu", "cpu95", "bytes")}
        med[crowd] = m
        spread = f"cpu medians {min(x['cpu'] for x in rs):.2f}-{max(x['cpu'] for x in rs):.2f}"
        print(f"{crowd:>10} {m['wall']:9.2f} {m['wall95']:9.2f} {m['cpu']:8.2f} {m['cpu95']:8.2f} {m['bytes']:8.0f}  "
              f"{rs[-1]['alive']}; {spread}")
    parsed = {c: tuple(int(v) for v in c.split(",")) for c in a.crowds}
    for c, (e, b) in parsed.items():
        for d, (e2, b2) in parsed.items():
            if (e2 == 2 * e and b2 == b) or (b2 == 2 * b and e2 == e):
                print(f"{c} -> {d}: x{med[d]['cpu'] / med[c]['cpu']:.2f} (thread time), x{med[d]['wall'] / med[c]['wall']:.2f} (wall)")


if __name__ == "__main__":
    main()
