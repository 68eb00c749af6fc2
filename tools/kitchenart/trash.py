"""The kitchen bin and its lid."""
from svgkit.palette import BASIL, LETTUCE, LETTUCE_HI, LETTUCE_LT, LETTUCE_SHINE, SLATE, STEEL_DK, STEEL_HI, WHITE
from svgkit.pen import P
from parts import Sprite


def trash_bin(s):
    s.shadow(60, 145, 50, 4, 0.22)
    s.path(P("M", (9, 12), "L", (111, 12), "L", (102.5, 138), "Q", (102, 144), (96, 144), "L", (24, 144),
             "Q", (18, 144), (17.5, 138), "Z"), fill=s.lg(LETTUCE_HI, LETTUCE, BASIL))
    for i in range(5):
        t = (i + 1) / 6
        xt, xb = 9 + 102 * t, 17.5 + 85 * t
        s.path(P("M", (xt, 26), "L", (xb, 130)), stroke=BASIL, sw=3.5, opacity=0.55)
        s.path(P("M", (xt - 3, 26), "L", (xb - 2.6, 130)), stroke=LETTUCE_SHINE, sw=1.5, opacity=0.6)
    s.path(P("M", (18, 24), "L", (25, 128)), stroke=WHITE, sw=5, opacity=0.35)
    s.rect(4, 6, 112, 16, rx=7, fill=s.lg(LETTUCE_LT, LETTUCE, BASIL))
    s.path(P("M", (14, 10.5), "L", (106, 10.5)), stroke=WHITE, sw=2, opacity=0.5)
    s.rect(46, 136, 28, 8, rx=4, fill=s.lg(SLATE, STEEL_DK), sw=2.5)


def lid_draw(s, ox=0, oy=0):
    s.path(P("M", (ox + 11, oy + 22), "C", (ox + 15, oy + 9), (ox + 40, oy + 8), (ox + 65, oy + 8), "C", (ox + 90, oy + 8),
             (ox + 115, oy + 9), (ox + 119, oy + 22), "Z"), fill=s.lg(LETTUCE_SHINE, LETTUCE))
    s.rect(ox + 3, oy + 20, 124, 13, rx=6.5, fill=s.lg(LETTUCE_LT, LETTUCE, BASIL))
    s.path(P("M", (ox + 12, oy + 24.5), "L", (ox + 118, oy + 24.5)), stroke=WHITE, sw=2, opacity=0.45)
    s.rect(ox + 49, oy + 2.5, 32, 9, rx=4.5, fill=s.lg(STEEL_HI, SLATE))
    s.hl(ox + 36, oy + 13, 12, 2.2, 0.5, rot=-4)


def trash_lid_open(s):
    s.scaled(65 - 65 * 0.95, 30 - 18 * 0.95, 0.95, rot=-12, cx=65, cy=18)
    s.ellipse(65, 27, 58, 5, fill=BASIL, stroke=None, opacity=0.0)
    lid_draw(s)
    s.close()


SPRITES = {
    "trash_bin": Sprite(120, 150, "green kitchen bin body (the lid is a separate sprite)", trash_bin),
    "trash_lid_closed": Sprite(130, 36, "the bin's lid, closed", lambda s: lid_draw(s)),
    "trash_lid_open": Sprite(130, 60, "the bin's lid lifted and tilted open", trash_lid_open),
}
