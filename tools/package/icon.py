"""Writes the game's desktop icon, tools/package/sizzle-shift.svg: the logo's burger on fire on a tile.

    python3 tools/package/icon.py

The package turns it into the PNG sizes of the icon theme (tools/iconpng).
"""
import os
import sys

sys.dont_write_bytecode = True
HERE = os.path.dirname(os.path.abspath(__file__))
TOOLS = os.path.dirname(HERE)
sys.path[:0] = [os.path.join(TOOLS, "artgen"), TOOLS]

from svgkit.markup import Svg, OL, P, rect, path  # noqa: E402
from svgkit.palette import WHITE  # noqa: E402
import scenes  # noqa: E402
from ui import sparkle  # noqa: E402

SIZE = 256
OUT = os.path.join(HERE, "sizzle-shift.svg")


def icon():
    s = Svg(SIZE, SIZE)
    # the tile: a warm rounded square with the outline every sprite has, lighter at the top
    s += rect(10, 10, 236, 236, rx=52, fill=s.lin("#ff9a8c", P["tomato"], P["cherry"]), stroke=OL, sw=8)
    s += path("M36,60 Q40,30 80,26 L176,26 Q210,28 218,50", stroke=WHITE, sw=10, opacity=0.45)
    # the logo's burger on fire, as large as the tile allows
    s += scenes.flame(s, 78, 196, 84, 118)
    s += scenes.flame(s, 178, 196, 78, 106)
    s += scenes.flame(s, 128, 190, 112, 160)
    s += scenes.burger(s, 128, 166, 168, sw=5)
    for (x, y, r) in ((50, 92, 11), (212, 106, 9)):
        sparkle(s, x, y, r, WHITE, 0.95)
    return s


if __name__ == "__main__":
    with open(OUT, "w", newline="\n") as f:
        f.write(icon().text())
    print(f"wrote {OUT}")
