"""The steak house's locked things: each unlockable item's picture faded under a padlock, the covers
over grills not yet bought (a padlock and a price tag with a coin), and the burst that plays when a
thing opens."""
import math

from svgkit.palette import CHERRY, EMBER, EMBER_HI, HONEY, LEMON_HI, MUSTARD, OUT, SOOT_HI, SOOT_LO, TANG, TOMATO, WHITE
from svgkit.pen import P
from parts import padlock, Sprite
import steakhouse

# The stock pictures of the ten items that levels open; each gets a "_locked" twin of the same size.
ITEMS = ("sh_steak0_raw", "sh_steak1_raw", "sh_veg11_raw", "sh_veg12_raw", "sh_veg13_raw", "sh_veg10_raw",
         "sh_skewer_raw", "sh_bowl_empty", "sh_glass_empty")


def locked(row):
    def draw(s):
        s.open(opacity=0.35)
        row.draw(s)
        s.close()
        size = min(row.w, row.h) * 0.62
        padlock(s, row.w / 2, row.h / 2 - size * 0.05, size)
    return draw


def stove_cover(w, h):
    """A sooty cloth over the grill, a padlock on it and a price tag along its foot."""
    def draw(s):
        s.rect(2.5, 2.5, w - 5, h - 5, rx=12, fill=s.lg(SOOT_HI, SOOT_LO), opacity=0.72, stroke=OUT)
        s.rect(8, 6, w - 16, 5, rx=2.5, fill=WHITE, stroke=None, opacity=0.12)
        tag_w, tag_h = 54, 20
        # The padlock fills the cloth above the tag.
        k = min(0.7, (h - tag_h - 16) / 45)
        padlock(s, w / 2, 8 + 23 * k, 40 * k)
        x, y = (w - tag_w) / 2, h - tag_h - 4
        s.rect(x, y, tag_w, tag_h, rx=10, fill=s.lg(TOMATO, CHERRY), sw=2.5)
        cx, cy = x + 10, y + tag_h / 2
        s.circle(cx, cy, 7, fill=s.lg(MUSTARD, HONEY), sw=2)
        s.circle(cx, cy, 3.5, fill=None, stroke=HONEY, sw=1.5)
    return draw


def burst(s):
    """A warm ring of rays with sparks: the flash of a thing that has just opened."""
    c, w = 60, 120
    s.circle(c, c, 40, fill=s.rg((0, EMBER_HI), (0.6, EMBER_HI, 0.55), (1, EMBER, 0)), stroke=None)
    for i in range(12):
        a = math.radians(i * 30)
        r0, r1, half = 26, 56 if i % 2 == 0 else 46, math.radians(7)
        pts = [(c + r0 * math.cos(a - half), c + r0 * math.sin(a - half)), (c + r1 * math.cos(a), c + r1 * math.sin(a)),
               (c + r0 * math.cos(a + half), c + r0 * math.sin(a + half))]
        s.path(P("M", pts[0], "L", pts[1], "L", pts[2], "Z"), fill=s.lg(MUSTARD, TANG), sw=2)
    for i, (dx, dy, r) in enumerate(((-34, -30, 4), (36, -26, 3), (30, 34, 4), (-30, 32, 3))):
        s.circle(c + dx, c + dy, r, fill=WHITE, stroke=HONEY, sw=1.5)
    s.circle(c, c, 12, fill=s.rg((0, WHITE), (1, LEMON_HI)), stroke=None)


SPRITES = {name + "_locked": Sprite(steakhouse.SPRITES[name].w, steakhouse.SPRITES[name].h,
                                    steakhouse.SPRITES[name].desc + ", locked: faded under a padlock",
                                    locked(steakhouse.SPRITES[name]))
           for name in ITEMS}
for kind, grill in (("veg", "sh_grill_veg"), ("steak", "sh_grill_steak"), ("espetada", "sh_espetada_stove")):
    row = steakhouse.SPRITES[grill]
    SPRITES["sh_stove_lock_" + kind] = Sprite(row.w, row.h, "cover over a " + kind + " grill for sale: padlock and price tag",
                                              stove_cover(row.w, row.h))
SPRITES["sh_unlock_burst"] = Sprite(120, 120, "warm burst of rays and sparks: a thing opens", burst)
