#!/usr/bin/env python3
"""The power-up sounds. generate.py takes EFFECTS with the rest; these need no sox, so

    python3 tools/soundgen/powerups.py

writes just them into data/sounds/ (same format and seeds as generate.py)."""
import math
import os
import random
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, HERE)
sys.dont_write_bytecode = True

import dsp  # noqa: E402
from dsp import ns, zeros, hz, noise, svf, env_fn, mix  # noqa: E402
from effects import glass, chime, marimba, hit_noise, thump, whoosh, clock_tick  # noqa: E402


def powerup_trash(rng):
    """Auto trash switched on: a swoosh, a lid clank and a bright rising spark."""
    x = zeros(ns(0.9))
    mix(x, whoosh(rng), 0, 0.45)
    mix(x, thump(180, 90, 0.16, 0.04), ns(0.22), 0.5)
    mix(x, hit_noise(rng, 0.05, 2400, 2.0, 0.01), ns(0.22), 0.35)
    for i, nme in enumerate(("C6", "E6", "G6", "C7")):
        mix(x, glass(hz(nme), 0.35, tau=0.09), ns(0.3 + 0.045 * i), 0.4)
    return x


def powerup_freeze(rng):
    """Clock stop: icy glass notes falling over a cold shimmer of air."""
    x = zeros(ns(1.1))
    for i, nme in enumerate(("E7", "B6", "G6", "E6", "B5")):
        mix(x, glass(hz(nme), 0.6, tau=0.18), ns(0.06 * i), 0.42)
    frost = svf(noise(ns(1.0), rng), lambda t: 7000 - 3000 * t, 1.2, "bp")
    frost = env_fn(frost, lambda t: math.sin(math.pi * min(1.0, t / 0.95)) ** 2)
    mix(x, frost, 0, 0.12)
    mix(x, chime(hz("E5"), 0.8, tau=0.3), ns(0.3), 0.3)
    return x


def powerup_time(rng):
    """Extra minute: the clock ticks faster and faster, then a happy two-note ding."""
    x = zeros(ns(1.0))
    t = 0.0
    for gap in (0.13, 0.11, 0.09, 0.07, 0.06):
        mix(x, clock_tick(rng), ns(t), 0.5)
        t += gap
    mix(x, marimba(hz("G5"), 0.3, tau=0.12), ns(t + 0.02), 0.7)
    mix(x, chime(hz("C6"), 0.55, tau=0.22), ns(t + 0.12), 0.7)
    return x


# name, function, loops?, what the game uses it for
EFFECTS = [
    ("powerup_trash", powerup_trash, False, "auto-trash power-up bought: swoosh, clank, spark"),
    ("powerup_freeze", powerup_freeze, False, "clock-stop power-up bought: icy falling chimes"),
    ("powerup_time", powerup_time, False, "extra-minute power-up bought: quickening ticks and a ding"),
]


def main():
    out = os.path.join(os.path.dirname(os.path.dirname(HERE)), "data", "sounds")
    for name, fn, loop, _ in EFFECTS:
        x = dsp.finish(fn(random.Random("sizzle-shift:" + name)), loop=loop)
        dsp.write_wav(os.path.join(out, name + ".wav"), x)
        print(f"  {name:18s} {len(x) / dsp.SR:6.3f} s")


if __name__ == "__main__":
    main()
