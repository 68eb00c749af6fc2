"""Writes the frontend / HUD / customer sprites into data/sprites/.

    python3 tools/artgen/gen.py            # all
    python3 tools/artgen/gen.py logo coin  # only these
    python3 tools/artgen/gen.py --list     # print every name

Each family module holds SPRITES, a table of name -> builder returning an Svg.
"""
import os
import sys

sys.dont_write_bytecode = True
HERE = os.path.dirname(os.path.abspath(__file__))
sys.path[:0] = [HERE, os.path.dirname(HERE)]

from svgkit.families import collect  # noqa: E402

OUT = os.path.normpath(os.path.join(HERE, "..", "..", "data", "sprites"))

# one line per family module
FAMILIES = (
    "ui",
    "scenes",
    "chars",
    "guide",
    "logo",
    "shop",
    "powerups",
    "ads",
    "menu",
    "steakhouse",
    "steakhints",
    "records",
    "focus",
    "answers",
)


def main(names):
    S = collect(FAMILIES)
    if names == ["--list"]:
        print("\n".join(sorted(S)))
        return
    unknown = [n for n in names if n not in S]
    if unknown:
        sys.exit("no such sprite: " + ", ".join(unknown))
    todo = names or sorted(S)
    for n in todo:
        svg = S[n]()
        with open(os.path.join(OUT, n + ".svg"), "w", newline="\n") as f:
            f.write(svg.text())
    print(f"wrote {len(todo)} sprites to {OUT}")


if __name__ == "__main__":
    main(sys.argv[1:])
