"""The fryer, its basket of fries and the served carton."""
import math
from svgkit.core import fmt
from svgkit.palette import (
    BULB_PALE, CHAR_LO, CHERRY, CREAM, ENAMEL_HI, ENAMEL_LO, FRIES_DARK, FRIES_DARK_HI, FRIES_DARK_LO,
    FRIES_HI, HONEY, MUSTARD, OIL_HI, OIL_LO, OUT, PARCH, SLATE, STEEL, STEEL_DK, STEEL_HI, TANG, TOMATO,
    WHITE, CHAR_HI, TOMATO_HI)
from svgkit.pen import P
from parts import knob, Sprite, star_path


def fryer(s):
    s.shadow(115, 164, 106, 4.5, 0.22)
    for x in (22, 188):
        s.rect(x, 150, 20, 14, rx=5, fill=s.lg(SLATE, STEEL_DK))
    # cabinet front
    s.rect(6, 84, 218, 72, rx=14, fill=s.lg(STEEL_HI, STEEL, SLATE))
    for i in range(4):
        s.rect(26, 108 + i * 9, 84, 4.5, rx=2.25, fill=STEEL_DK, stroke=None, opacity=0.5)
    # flame badge
    s.circle(146, 122, 14, fill=s.lg(MUSTARD, TANG))
    s.path(P("M", (146, 111), "C", (152, 117), (155, 121), (154, 126), "Q", (152, 133), (146, 133),
             "Q", (139, 133), (138, 126), "C", (138, 121), (142, 119), (143, 114), "Q", (145, 119), (147, 120),
             "Q", (148, 116), (146, 111), "Z"), fill=s.lg(CREAM, MUSTARD), sw=2)
    s.circle(186, 110, 5, fill=s.rg((0, BULB_PALE), (0.5, MUSTARD), (1, HONEY), fx=0.35, fy=0.3), sw=2)
    knob(s, 186, 133, 10)
    s.path(P("M", (18, 146), "L", (212, 146)), stroke=OUT, sw=2, opacity=0.25)
    # top deck
    s.rect(3, 6, 224, 86, rx=16, fill=s.lg(ENAMEL_HI, ENAMEL_LO))
    s.rect(3, 80, 224, 12, rx=6, fill=s.lg(STEEL, SLATE))
    s.hl(30, 11, 18, 2.5, 0.7)
    # vat and oil
    s.rect(38, 13, 154, 68, rx=12, fill=s.lg(SLATE, STEEL_DK))
    s.rect(45, 19, 140, 57, rx=9, fill=s.lg(OIL_HI, HONEY, OIL_LO), sw=2)
    for (x, y, r) in ((52, 70, 2.5), (178, 68, 2), (50, 28, 2), (180, 27, 2.6), (62, 74, 1.6)):
        s.circle(x, y, r, fill=CREAM, stroke=HONEY, sw=1, opacity=0.8)
    # empty wire basket (fryer_basket_fries sits on it: 120x60 box at 55,18)
    s.rect(59, 22, 112, 50, rx=8, fill=OUT, stroke=None, opacity=0.18)
    for i in range(1, 9):
        x = 59 + i * 112 / 9
        s.line(x, 24, x, 70, stroke=SLATE, sw=1.5, opacity=0.8)
    for i in range(1, 4):
        y = 22 + i * 50 / 4
        s.line(61, y, 169, y, stroke=SLATE, sw=1.5, opacity=0.8)
    s.rect(59, 22, 112, 50, rx=8, stroke=OUT, sw=6)
    s.rect(59, 22, 112, 50, rx=8, stroke=STEEL_HI, sw=2.5)
    # handle
    s.path(P("M", (171, 47), "L", (200, 47)), stroke=OUT, sw=7.5)
    s.path(P("M", (171, 47), "L", (200, 47)), stroke=STEEL_HI, sw=3.5)
    s.rect(196, 39.5, 28, 15, rx=7.5, fill=s.lg(CHAR_HI, CHAR_LO))
    s.hl(204, 43.5, 5, 1.6, 0.35)


def fry_stick(s, x, y, l, rot, w=6.5, shade=0):
    cols = ((FRIES_HI, MUSTARD, HONEY), (FRIES_DARK_HI, FRIES_DARK, FRIES_DARK_LO))[shade]
    s.el("rect", x=x - w / 2, y=y, width=w, height=l, rx=2, ry=2, fill=s.lg(*cols), stroke=OUT,
         stroke_width=2 / s.k, transform="rotate(%s %s %s)" % (fmt(float(rot)), fmt(float(x)), fmt(float(y + l))))


def fryer_basket_fries(s):
    s.rect(4.5, 6, 111, 50, rx=9, fill=s.lg(OIL_HI, HONEY, OIL_LO))
    sticks = ((22, 14, 30, 70, 1), (50, 10, 32, 100, 0), (80, 12, 30, 76, 1), (104, 16, 26, 104, 0),
              (18, 26, 28, 96, 0), (44, 24, 32, 66, 1), (70, 22, 30, 110, 0), (98, 26, 28, 78, 1),
              (30, 34, 30, 84, 1), (60, 32, 32, 98, 0), (88, 36, 30, 70, 0),
              (36, 16, 28, 118, 0), (66, 16, 28, 72, 0), (56, 40, 26, 80, 1), (82, 28, 26, 120, 1))
    for (x, y, l, rot, sh) in sticks:
        fry_stick(s, x - l / 2 * math.sin(math.radians(rot)), y + 6 - l, l, rot, 7.5, sh)
    for (x, y, r) in ((14, 48, 2.6), (30, 51, 2), (50, 49, 2.8), (74, 51, 2.2), (92, 48, 2.6), (106, 51, 1.8)):
        s.circle(x, y, r, fill=CREAM, stroke=HONEY, sw=1, opacity=0.9)
    # front wire mesh
    for i in range(1, 12):
        x = 4.5 + i * 111 / 12
        s.line(x, 36, x, 54, stroke=STEEL_DK, sw=1.4, opacity=0.65)
    s.line(7, 45, 113, 45, stroke=STEEL_DK, sw=1.4, opacity=0.65)
    s.path(P("M", (4.5, 36), "L", (115.5, 36)), stroke=OUT, sw=5)
    s.path(P("M", (4.5, 36), "L", (115.5, 36)), stroke=STEEL_HI, sw=2)
    s.rect(4.5, 6, 111, 50, rx=9, stroke=OUT, sw=6)
    s.rect(4.5, 6, 111, 50, rx=9, stroke=STEEL_HI, sw=2.5)


def fries_carton(s):
    s.shadow(30, 77, 22, 2.5, 0.2)
    s.path(P("M", (6, 30), "Q", (30, 17), (54, 30), "Z"), fill=CHERRY)
    for (x, y, l, rot, sh) in ((14, 14, 30, -12, 1), (21, 6, 38, -6, 0), (28, 10, 34, 4, 1), (35, 4, 40, 8, 0),
                               (42, 11, 33, 14, 1), (47, 16, 28, 18, 0), (24, 16, 28, -2, 0), (39, 15, 29, 2, 1)):
        fry_stick(s, x, y, l, rot, 6.5, sh)
    s.path(P("M", (5, 30), "Q", (30, 44), (55, 30), "L", (48.5, 73.5), "Q", (47.8, 77.5), (43.5, 77.5), "L", (16.5, 77.5),
             "Q", (12.2, 77.5), (11.5, 73.5), "Z"), fill=s.lg(TOMATO_HI, TOMATO, CHERRY))
    s.circle(30, 58, 9.5, fill=s.lg(CREAM, PARCH), sw=2.5)
    s.path(star_path(30, 58.5, 6.5, 2.8), fill=s.lg(MUSTARD, HONEY), sw=1.5)
    s.path(P("M", (11, 40), "L", (15, 70)), stroke=WHITE, sw=3.5, opacity=0.45)


def fries_place(s):
    d = P("M", (9, 34), "Q", (33, 20), (57, 34), "L", (50.5, 78), "Q", (49.8, 82), (45.5, 82), "L", (20.5, 82),
          "Q", (16.2, 82), (15.5, 78), "Z")
    s.path(d, fill=WHITE, stroke=None, opacity=0.22)
    s.path(d, stroke=OUT, sw=3, stroke_opacity=0.35, stroke_dasharray="9 7")
    s.ellipse(33, 83, 18, 2, fill=OUT, stroke=None, opacity=0.1)


SPRITES = {
    "fryer": Sprite(230, 170, "steel fryer: oil vat with an empty wire basket and handle, front panel with dial and lamp",
                    fryer),
    "fryer_basket_fries": Sprite(120, 60, "wire fryer basket full of fries bubbling in oil", fryer_basket_fries),
    "fries": Sprite(60, 80, "red carton of golden fries, the served portion", lambda s: fries_carton(s)),
    "fries_place": Sprite(66, 86, "faint dashed outline of a fries carton: the empty spot for a portion",
                          fries_place),
}
