#!/usr/bin/env python3
"""Checks data/sounds/: every clip the game loads is there exactly once, in
the right format, of a sensible length, at about -3 dBFS peak, one-shots start
and end silent, loops join end to start without a click, and the folder stays
small. With --regen it also regenerates into a temporary folder and checks
that the output is byte-identical to what is committed.

    python3 tools/soundgen/check.py [--regen]
"""
import array
import math
import filecmp
import os
import subprocess
import sys
import tempfile

HERE = os.path.dirname(os.path.abspath(__file__))
ROOT = os.path.dirname(os.path.dirname(HERE))
DIR = os.path.join(ROOT, "data", "sounds")
SR = 22050

EFFECTS = """click popup popdown whoosh sizzle cooked burnt smoke_puff pour glass_full
fryer_drop fries_ready plate bun patty_drop veg ketchup cake pick drop_home serve
order_complete coin coins_count score_count star trash trash_lid clock_tick level_complete
level_fail unlock not_enough customer_arrive customer_happy_0 customer_happy_1
customer_happy_2 customer_angry_0 customer_angry_1 customer_wait_0 customer_wait_1
female_happy_0 female_angry_0 female_wait_0 rate_us button_locked
powerup_trash powerup_freeze powerup_time""".split()
sys.path.insert(0, HERE)
sys.dont_write_bytecode = True
import steakhouse  # noqa: E402
import steakunlocks  # noqa: E402
EFFECTS += [row[0] for row in steakhouse.EFFECTS + steakunlocks.EFFECTS]
MUSIC = "music_menu music_map music_play music_steak".split()
LOOPS = {"sizzle": (1.8, 2.2), "pour": (1.3, 1.7)}
LOOPS.update({m: (16.0, 32.0) for m in MUSIC})
LONG = {"level_complete": (2.2, 2.8), "level_fail": (1.8, 2.3)}
MAX_TOTAL = 15_000_000
MAX_FILE = 1_500_000


def soxi(path, flag):
    return subprocess.run(["soxi", flag, path], capture_output=True, text=True,
                          check=True).stdout.strip()


def decode(path):
    r = subprocess.run(["sox", path, "-t", "raw", "-L", "-e", "floating-point", "-b", "32",
                        "-"], capture_output=True, check=True)
    a = array.array("f")
    a.frombytes(r.stdout)
    if sys.byteorder == "big":
        a.byteswap()
    return a


def percentile(values, p):
    v = sorted(values)
    return v[min(len(v) - 1, int(p * len(v)))]


def check_dir(d):
    errors = []
    rows = []
    files = sorted(f for f in os.listdir(d) if f != "README.md")
    names = {}
    for f in files:
        stem, ext = os.path.splitext(f)
        if ext not in (".wav", ".ogg"):
            errors.append(f"unexpected file {f}")
            continue
        if stem in names:
            errors.append(f"{stem} exists as both {names[stem]} and {f}")
        names[stem] = f
    for n in EFFECTS + MUSIC:
        if n not in names:
            errors.append(f"missing {n}")
    for n in names:
        if n not in EFFECTS + MUSIC:
            errors.append(f"not a clip the game loads: {names[n]}")

    total = 0
    for stem in EFFECTS + MUSIC:
        if stem not in names:
            continue
        f = names[stem]
        p = os.path.join(d, f)
        size = os.path.getsize(p)
        total += size
        if size > MAX_FILE:
            errors.append(f"{f}: {size} bytes, more than {MAX_FILE}")
        rate, ch = int(soxi(p, "-r")), int(soxi(p, "-c"))
        if rate != SR or ch != 1:
            errors.append(f"{f}: {rate} Hz, {ch} channels")
        if f.endswith(".wav"):
            if soxi(p, "-b") != "16" or "Signed Integer PCM" not in soxi(p, "-e"):
                errors.append(f"{f}: not 16-bit PCM")
        elif stem not in MUSIC:
            errors.append(f"{f}: effects must be WAV")
        x = decode(p)
        n = len(x)
        secs = n / SR
        pk = max(abs(v) for v in x)
        db = 20 * math.log10(pk) if pk > 0 else -999
        lo_db = -3.6 if f.endswith(".wav") else -4.5
        if not (lo_db <= db <= -2.5):
            errors.append(f"{f}: peak {db:.2f} dBFS, not about -3")
        lo, hi = LOOPS.get(stem) or LONG.get(stem) or (0.03, 1.5)
        if not (lo <= secs <= hi):
            errors.append(f"{f}: {secs:.3f} s, expected {lo}..{hi}")
        diffs = [abs(x[i] - x[i - 1]) for i in range(1, n)]
        typical = percentile(diffs, 0.999)
        if stem in LOOPS:
            seam = abs(x[0] - x[-1])
            # the jump across the seam must look like any other step, and so
            # must the slope (no kink): compare with a linear prediction
            pred = abs(2 * x[-1] - x[-2] - x[0])
            pred_typ = percentile([abs(2 * x[i - 1] - x[i - 2] - x[i]) for i in range(2, n)], 0.999)
            note = f"seam step {seam:.4f} (p99.9 step {typical:.4f}), kink {pred:.4f} (p99.9 {pred_typ:.4f})"
            if seam > typical or pred > pred_typ:
                errors.append(f"{f}: loop seam clicks: {note}")
        else:
            edge = max(abs(x[0]), abs(x[-1]))
            note = f"first/last sample {x[0]:+.4f}/{x[-1]:+.4f}"
            if edge > 0.01:
                errors.append(f"{f}: starts or ends off zero: {note}")
        rows.append((f, secs, db, size, note))
    if total > MAX_TOTAL:
        errors.append(f"total {total} bytes, more than {MAX_TOTAL}")
    readme = os.path.join(d, "README.md")
    if not os.path.exists(readme):
        errors.append("README.md missing")
    else:
        text = open(readme, encoding="utf-8").read()
        for f in names.values():
            if f"`{f}`" not in text:
                errors.append(f"README.md does not list {f}")
    return rows, total, errors


def main():
    rows, total, errors = check_dir(DIR)
    for f, secs, db, size, note in rows:
        print(f"{f:22s} {secs:7.3f} s  peak {db:6.2f} dBFS  {size:8d} B  {note}")
    print(f"total {total / 1e6:.2f} MB in {len(rows)} files")
    if "--regen" in sys.argv:
        with tempfile.TemporaryDirectory() as t:
            subprocess.run([sys.executable, os.path.join(HERE, "generate.py"), "--out", t],
                           check=True, stdout=subprocess.DEVNULL)
            want = sorted(os.listdir(DIR))
            got = sorted(os.listdir(t))
            if want != got:
                errors.append(f"regenerated file list differs: {sorted(set(want) ^ set(got))}")
            for f in set(want) & set(got):
                if not filecmp.cmp(os.path.join(DIR, f), os.path.join(t, f), shallow=False):
                    errors.append(f"regenerated {f} differs from the committed file")
        print("regenerated: " + ("identical" if not any("regenerated" in e for e in errors)
                                 else "DIFFERENT"))
    for e in errors:
        print("FAIL " + e)
    print("OK" if not errors else f"{len(errors)} problem(s)")
    sys.exit(1 if errors else 0)


if __name__ == "__main__":
    main()
