"""Fails on a colour written in a family file that is not in the palette.

    python3 tools/svgkit/palettecheck.py            # every family of both generators
    python3 tools/svgkit/palettecheck.py FILE ...   # only these files

Prints one line a literal (file:line: colour) and a count; exits 1 when any is found. A family takes its
colours from svgkit/palette.py by name; a new shade is added there, not written into the family.
"""
import glob
import os
import re
import sys

sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), ".."))
from svgkit import palette  # noqa: E402

HEX = re.compile(r"#(?:[0-9a-fA-F]{6}|[0-9a-fA-F]{3})\b")
FAMILY_DIRS = ("tools/artgen", "tools/kitchenart")


def palette_colours():
    """Every colour the palette names, its ramps' included, in lower case."""
    found = set()
    for value in vars(palette).values():
        rows = value.values() if isinstance(value, dict) else [value]
        for row in rows:
            for colour in row if isinstance(row, tuple) else [row]:
                if isinstance(colour, str) and HEX.fullmatch(colour):
                    found.add(colour.lower())
    return found


def outside(path, allowed):
    """(line number, colour) of each literal in the file that the palette does not hold."""
    with open(path, encoding="utf-8") as f:
        for number, line in enumerate(f, 1):
            for colour in HEX.findall(line.split("#", 1)[0] if line.lstrip().startswith("#") else line):
                if colour.lower() not in allowed:
                    yield number, colour


def family_files():
    return sorted(p for d in FAMILY_DIRS for p in glob.glob(os.path.join(d, "*.py")))


def main(paths):
    allowed = palette_colours()
    count = 0
    for path in paths or family_files():
        for number, colour in outside(path, allowed):
            print(f"{path}:{number}: {colour} is not in the palette")
            count += 1
    print(f"{count} colour literals outside the palette ({len(allowed)} colours in it)")
    return 1 if count else 0


if __name__ == "__main__":
    sys.exit(main(sys.argv[1:]))
