#!/usr/bin/env python3
"""Writes the kitchen sprites (stations, food, drinks, effects, order icons) into data/sprites/.

    python3 tools/kitchenart/gen.py            # rewrite every kitchen sprite
    python3 tools/kitchenart/gen.py --list     # print name and size of each

Each family module holds SPRITES, a table of name -> Sprite(w, h, desc, draw).
Python standard library only.
"""
import os
import sys

sys.dont_write_bytecode = True
HERE = os.path.dirname(os.path.abspath(__file__))
sys.path[:0] = [HERE, os.path.dirname(HERE)]

from svgkit.families import collect  # noqa: E402
from svgkit.pen import Svg  # noqa: E402

# one line per family module
FAMILIES = (
    "grills",
    "pieces",
    "bowls",
    "plates",
    "supplies",
    "fryer",
    "drinks",
    "trash",
    "cake",
    "effects",
    "icons",
    "steakhouse",
    "steaklocks",
)


def main(argv):
    table = collect(FAMILIES)
    out_dir = os.path.normpath(os.path.join(HERE, "..", "..", "data", "sprites"))
    if "--list" in argv:
        for name, row in table.items():
            print("%s\t%dx%d\t%s" % (name, row.w, row.h, row.desc))
        return 0
    if "--out" in argv:
        out_dir = argv[argv.index("--out") + 1]
    os.makedirs(out_dir, exist_ok=True)
    for name, row in table.items():
        s = Svg(name, row.w, row.h)
        row.draw(s)
        with open(os.path.join(out_dir, name + ".svg"), "w", encoding="utf-8", newline="\n") as f:
            f.write(s.render())
    print("wrote %d sprites to %s" % (len(table), out_dir))
    return 0


if __name__ == "__main__":
    sys.exit(main(sys.argv[1:]))
