"""Small parts every kitchen family shares (icons, padlock, knob, star) and the table row `Sprite`."""
from collections import namedtuple

from svgkit.core import star_points
from svgkit.palette import CHAR_LO, CREAM, HONEY, MUSTARD, OUT, SLATE, STEEL_HI, STEEL_PALE, CHAR_HI
from svgkit.pen import P

# one row of a family's SPRITES table: canvas size, what it shows, and draw(s) onto a fresh canvas
Sprite = namedtuple("Sprite", "w h desc draw")


def icon(desc, draw, size=64):
    return Sprite(size, size, desc, draw)


def fitted(draw, k, px, py, at=(32, 32), **turn):
    """A sprite drawing scaled by k with its point (px, py) put at `at` of the icon; turn: rot, cx, cy."""
    def fn(s):
        s.scaled(at[0] - px * k, at[1] - py * k, k, **turn)
        draw(s)
        s.close()
    return fn


def padlock(s, cx, cy, size, dark=False):
    k = size / 40.0
    s.path(P("M", (cx - 11 * k, cy - 2 * k), "L", (cx - 11 * k, cy - 12 * k), "A", 11 * k, 11 * k, 0, 0, 1,
             (cx + 11 * k, cy - 12 * k), "L", (cx + 11 * k, cy - 2 * k)), stroke=OUT, sw=9 * k + 3)
    s.path(P("M", (cx - 11 * k, cy - 2 * k), "L", (cx - 11 * k, cy - 12 * k), "A", 11 * k, 11 * k, 0, 0, 1,
             (cx + 11 * k, cy - 12 * k), "L", (cx + 11 * k, cy - 2 * k)), stroke=s.lg(STEEL_HI, SLATE), sw=9 * k - 1)
    body = s.lg(MUSTARD, HONEY) if not dark else s.lg(STEEL_PALE, SLATE)
    s.rect(cx - 17 * k, cy - 4 * k, 34 * k, 26 * k, rx=7 * k, fill=body)
    s.circle(cx, cy + 6 * k, 4 * k, fill=OUT, stroke=None)
    s.path(P("M", (cx, cy + 7 * k), "L", (cx, cy + 14 * k)), stroke=OUT, sw=4 * k)
    s.hl(cx - 9 * k, cy + 1 * k, 5 * k, 2.5 * k, 0.55)


def knob(s, cx, cy, r):
    s.circle(cx, cy, r, fill=s.lg(CHAR_HI, CHAR_LO))
    s.path(P("M", (cx, cy - r * 0.7), "L", (cx, cy - r * 0.15)), stroke=CREAM, sw=2)
    s.hl(cx - r * 0.35, cy - r * 0.4, r * 0.3, r * 0.18, 0.4)


def star_path(cx, cy, ro, ri, n=5, rot=-90):
    pts = star_points(cx, cy, ro, ri, n, rot)
    return P("M", pts[0], *sum([["L", p] for p in pts[1:]], []), "Z")
