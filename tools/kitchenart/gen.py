#!/usr/bin/env python3
"""Writes the kitchen sprites (stations, food, drinks, effects, order icons) into data/sprites/.

    python3 tools/kitchenart/gen.py            # rewrite every kitchen sprite
    python3 tools/kitchenart/gen.py --list     # print name and size of each

Python standard library only.
"""
import math
import os
import sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from svg import *   # noqa: E402,F401,F403
from food import *  # noqa: E402,F401,F403

SPRITES = []


def sprite(name, w, h, desc):
    def deco(fn):
        SPRITES.append((name, w, h, desc, fn))
        return fn
    return deco


# =====================================================================
# shared drawings
# =====================================================================
def padlock(s, cx, cy, size, dark=False):
    k = size / 40.0
    s.path(P("M", (cx - 11 * k, cy - 2 * k), "L", (cx - 11 * k, cy - 12 * k), "A", 11 * k, 11 * k, 0, 0, 1,
             (cx + 11 * k, cy - 12 * k), "L", (cx + 11 * k, cy - 2 * k)), stroke=OUT, sw=9 * k + 3)
    s.path(P("M", (cx - 11 * k, cy - 2 * k), "L", (cx - 11 * k, cy - 12 * k), "A", 11 * k, 11 * k, 0, 0, 1,
             (cx + 11 * k, cy - 12 * k), "L", (cx + 11 * k, cy - 2 * k)), stroke=s.lg(STEEL_HI, SLATE), sw=9 * k - 1)
    body = s.lg(MUSTARD, HONEY) if not dark else s.lg("#d5dde3", SLATE)
    s.rect(cx - 17 * k, cy - 4 * k, 34 * k, 26 * k, rx=7 * k, fill=body)
    s.circle(cx, cy + 6 * k, 4 * k, fill=OUT, stroke=None)
    s.path(P("M", (cx, cy + 7 * k), "L", (cx, cy + 14 * k)), stroke=OUT, sw=4 * k)
    s.hl(cx - 9 * k, cy + 1 * k, 5 * k, 2.5 * k, 0.55)


def knob(s, cx, cy, r):
    s.circle(cx, cy, r, fill=s.lg("#5a524e", CHAR_LO))
    s.path(P("M", (cx, cy - r * 0.7), "L", (cx, cy - r * 0.15)), stroke=CREAM, sw=2)
    s.hl(cx - r * 0.35, cy - r * 0.4, r * 0.3, r * 0.18, 0.4)


def star_path(cx, cy, ro, ri, n=5, rot=-90):
    pts = []
    for i in range(2 * n):
        a = math.radians(rot + 180.0 * i / n)
        r = ro if i % 2 == 0 else ri
        pts.append((cx + r * math.cos(a), cy + r * math.sin(a)))
    return P("M", pts[0], *sum([["L", p] for p in pts[1:]], []), "Z")


# =====================================================================
# grills and lamps
# =====================================================================
def grill_frame(s, locked=False):
    s.shadow(85, 113, 80, 5, 0.2)
    frame = s.lg("#a7b0ba", "#8a949e") if locked else s.lg("#8d97a2", SLATE, STEEL_DK)
    s.rect(3, 3, 164, 108, rx=16, fill=frame)
    s.hl(26, 8, 16, 2.5, 0.35)


def grill_front(s, locked=False):
    s.rect(3, 84, 164, 31, rx=12, fill=s.lg(STEEL_HI, STEEL, "#8c97a2" if locked else SLATE))
    s.path(P("M", (16, 88.5), "L", (154, 88.5)), stroke=WHITE, sw=2, opacity=0.6)
    if locked:
        for x in (58, 78, 98):
            s.rect(x, 96, 14, 6, rx=3, fill="#8c97a2", stroke=None, opacity=0.7)
        return
    knob(s, 24, 100, 7)
    knob(s, 146, 100, 7)
    for x in (58, 78, 98):
        s.rect(x, 96, 14, 6, rx=3, fill=STEEL_DK, stroke=None, opacity=0.55)


def hot_area(s, glow=True):
    if glow:
        fill = s.rg((0, "#ffd36a"), (0.45, TANG), (1, "#8e2618"), cx=0.5, cy=0.55, r=0.65)
    else:
        fill = s.lg("#8e98a3", "#5f6975")
    s.rect(13, 11, 144, 72, rx=10, fill=fill)


@sprite("grill", 170, 120, "patty grill plate seen from above: glowing coals under cast-iron bars, front panel with knobs")
def grill(s):
    grill_frame(s)
    hot_area(s)
    for i in range(7):
        y = 15.5 + i * 9.4
        s.rect(19, y, 132, 6, rx=3, fill=s.lg("#7a716c", "#3b3431", CHAR_LO), sw=2)
        s.path(P("M", (24, y + 1.8), "L", (146, y + 1.8)), stroke="#b9b0aa", sw=1.2, opacity=0.8)
    for (x, y) in ((40, 22), (118, 60), (82, 41)):
        s.circle(x, y, 1.6, fill="#ffe7a0", stroke=None, opacity=0.8)
    grill_front(s)


@sprite("grill_sausage", 170, 120, "sausage roller grill: six steel rollers over a hot glow, front panel with knobs")
def grill_sausage(s):
    grill_frame(s)
    hot_area(s)
    for i in range(6):
        y = 14.5 + i * 11.2
        s.rect(17, y, 136, 9, rx=4.5, fill=s.lg("#8b96a1", "#f2f5f7", "#7d8893"), sw=2)
        s.path(P("M", (24, y + 3), "L", (146, y + 3)), stroke=WHITE, sw=1.4, opacity=0.7)
    grill_front(s)


@sprite("grill_locked", 170, 120, "the grill greyed out and cold, with a padlock")
def grill_locked(s):
    grill_frame(s, locked=True)
    hot_area(s, glow=False)
    for i in range(7):
        y = 15.5 + i * 9.4
        s.rect(19, y, 132, 5.5, rx=2.75, fill=s.lg("#d5dde3", "#9aa4ae"), sw=2)
    grill_front(s, locked=True)
    padlock(s, 85, 50, 46, dark=True)


@sprite("heat_indicator", 30, 30, "small glowing red lamp in a steel bezel")
def heat_indicator(s):
    s.circle(15, 15, 13.5, fill=TOMATO, stroke=None, opacity=0.25)
    s.circle(15, 15, 11.5, fill=s.lg(STEEL_HI, SLATE))
    s.circle(15, 15, 7.5, fill=s.rg((0, "#fff1c4"), (0.35, "#ff8a4a"), (1, CHERRY), cx=0.4, cy=0.38, r=0.6, fx=0.35, fy=0.3), sw=2)
    s.hl(12.5, 12, 2.8, 1.8, 0.75, rot=-30)


@sprite("heat_indicator_off", 30, 30, "the same lamp switched off: dull dark red")
def heat_indicator_off(s):
    s.circle(15, 15, 11.5, fill=s.lg(STEEL_HI, SLATE))
    s.circle(15, 15, 7.5, fill=s.lg("#8a5a52", "#4a2e2a"), sw=2)
    s.hl(12.5, 12, 2.6, 1.6, 0.35, rot=-30)


# =====================================================================
# patties and sausages
# =====================================================================
@sprite("patty_raw", 90, 60, "raw pink patty with flecks of fat, seen from slightly above")
def patty_raw(s):
    patty_top(s, 2, 2, 86, 56, "raw")


@sprite("patty_cooked", 90, 60, "cooked brown patty with grill marks")
def patty_cooked(s):
    patty_top(s, 2, 2, 86, 56, "cooked")


@sprite("patty_burnt", 90, 60, "charcoal-black burnt patty with cracks and embers")
def patty_burnt(s):
    patty_top(s, 2, 2, 86, 56, "burnt")


@sprite("patty_inbun", 90, 36, "cooked patty from the side, a layer of the burger stack")
def patty_inbun(s):
    patty_side(s, 2, 2, 86, 32)


@sprite("sausage_raw", 110, 36, "raw pink sausage")
def sausage_raw(s):
    sausage(s, 2, 2, 106, 32, "raw")


@sprite("sausage_cooked", 110, 36, "cooked sausage with grill marks")
def sausage_cooked(s):
    sausage(s, 2, 2, 106, 32, "cooked")


@sprite("sausage_burnt", 110, 36, "burnt black sausage with cracks")
def sausage_burnt(s):
    sausage(s, 2, 2, 106, 32, "burnt")


@sprite("sausage_inbun", 110, 30, "cooked sausage lying in the hot-dog bun")
def sausage_inbun(s):
    sausage(s, 2, 2, 106, 26, "cooked", bend=2.5)


# =====================================================================
# buns and toppings (stack pieces, side view)
# =====================================================================
@sprite("bun_bottom", 110, 44, "lower burger bun, side view, cut face on top (base of the stack)")
def bun_bottom_s(s):
    bun_bottom(s, 2, 2, 106, 40)


@sprite("bun_top", 110, 56, "upper burger bun with sesame, side view")
def bun_top_s(s):
    bun_top(s, 2, 2, 106, 48)


@sprite("hotdog_bun", 130, 48, "lower half of the hot-dog bun with its crumb groove, side view")
def hotdog_bun_s(s):
    hotdog_bun(s, 2, 2, 126, 44)


@sprite("hotdog_bun_top", 130, 30, "upper half of the hot-dog bun")
def hotdog_bun_top_s(s):
    hotdog_bun_top(s, 2, 2, 126, 24)


@sprite("lettuce_layer", 116, 22, "frilly lettuce leaf as a stack layer")
def lettuce_layer_s(s):
    lettuce_layer(s, 2, 2, 112, 18)


@sprite("tomato_layer", 104, 18, "tomato slice as a stack layer")
def tomato_layer_s(s):
    tomato_layer(s, 2, 2, 100, 14)


@sprite("onion_layer", 104, 16, "onion rings as a stack layer")
def onion_layer_s(s):
    onion_rings_side(s, 2, 0, 100, 16)


@sprite("ketchup_sauce", 110, 18, "zig-zag of ketchup laid on a hot dog")
def ketchup_sauce(s):
    ketchup_zigzag(s, 2, 1.5, 106, 15)


# =====================================================================
# stock bowls
# =====================================================================
def bowl_back(s, W, H):
    cx, rim, rx, ry = W / 2, H * 0.5, W / 2 - 3, H * 0.12
    s.shadow(cx, H - 4.5, rx * 0.75, 3, 0.2)
    s.ellipse(cx, rim, rx, ry, fill=s.lg("#1f5a8f", "#2f7fc4"))
    return cx, rim, rx, ry


def bowl_front(s, W, H, geo):
    cx, rim, rx, ry = geo
    yb = H - 5.5
    d = P("M", (cx - rx, rim), "A", rx, ry, 0, 0, 0, (cx + rx, rim),
          "C", (cx + rx, rim + (yb - rim) * 0.75), (cx + rx * 0.62, yb), (cx + rx * 0.42, yb),
          "L", (cx - rx * 0.42, yb), "C", (cx - rx * 0.62, yb), (cx - rx, rim + (yb - rim) * 0.75), (cx - rx, rim), "Z")
    s.path(d, fill=s.lg(SKY, OCEAN))
    s.path(P("M", (cx - rx + 2.5, rim + 1.5), "A", rx - 2.5, ry - 0.5, 0, 0, 0, (cx + rx - 2.5, rim + 1.5)),
           stroke=CREAM, sw=2.5, opacity=0.9)
    s.path(P("M", (cx - rx * 0.78, rim + ry + 4), "Q", (cx - rx * 0.74, yb - 5), (cx - rx * 0.45, yb - 3)),
           stroke=WHITE, sw=3, opacity=0.45)


@sprite("lettuce", 90, 70, "stock bowl heaped with lettuce leaves")
def lettuce_bowl(s):
    geo = bowl_back(s, 90, 70)
    for (cx, cy, rx, ry, rot, sd) in ((28, 26, 20, 14, -20, 0.5), (62, 25, 20, 14, 18, 2.0), (45, 17, 21, 13, 0, 1.1),
                                      (30, 35, 19, 10, -8, 3.0), (60, 36, 19, 10, 10, 4.0)):
        lettuce_leaf(s, cx, cy, rx, ry, rot, sd)
    bowl_front(s, 90, 70, geo)


@sprite("tomato", 80, 70, "stock bowl of tomato slices")
def tomato_bowl(s):
    geo = bowl_back(s, 80, 70)
    for (cx, cy) in ((26, 24), (54, 24), (40, 15), (24, 36), (56, 36), (40, 31)):
        tomato_slice(s, cx, cy, 15, 9.5)
    bowl_front(s, 80, 70, geo)


@sprite("onion", 80, 70, "stock bowl of onion rings")
def onion_bowl(s):
    geo = bowl_back(s, 80, 70)
    for (cx, cy, rx, ry, rot) in ((27, 27, 14, 8, -15), (53, 27, 14, 8, 15), (40, 17, 14, 8, 5), (31, 36, 13, 7, 8),
                                  (50, 35, 13, 7, -10)):
        onion_ring(s, cx, cy, rx, ry, rot)
    bowl_front(s, 80, 70, geo)


# =====================================================================
# ketchup
# =====================================================================
def ketchup_bottle_draw(s):
    s.shadow(25, 96.5, 19, 2.5, 0.2)
    s.path(P("M", (21.5, 16), "L", (23.6, 5), "Q", (25, 2.5), (26.4, 5), "L", (28.5, 16), "Z"), fill=s.lg(CREAM, PARCH))
    s.rect(13, 14, 24, 13, rx=5, fill=s.lg(CREAM, PARCH))
    s.path(P("M", (16, 18), "L", (34, 18)), stroke="#d9c49c", sw=1.5)
    s.path(P("M", (16, 22), "L", (34, 22)), stroke="#d9c49c", sw=1.5)
    s.path(P("M", (15, 27), "C", (7, 31), (4.5, 38), (4.5, 48), "L", (4.5, 85), "Q", (4.5, 95), (14.5, 95),
             "L", (35.5, 95), "Q", (45.5, 95), (45.5, 85), "L", (45.5, 48), "C", (45.5, 38), (43, 31), (35, 27), "Z"),
           fill=s.lg("#f2685a", TOMATO, CHERRY))
    s.rect(10, 54, 30, 28, rx=7, fill=s.lg(CREAM, PARCH), sw=2.5)
    s.circle(25, 69.5, 7, fill=s.lg("#f2685a", CHERRY), sw=2)
    s.path(P("M", (25, 63), "Q", (29, 59.5), (32, 61.5), "Q", (29, 64.5), (25, 63), "Z"), fill=LETTUCE, sw=1.5)
    s.hl(22.5, 67, 2.2, 1.5, 0.7)
    s.path(P("M", (10.5, 40), "L", (10.5, 50)), stroke=WHITE, sw=4, opacity=0.5)
    s.path(P("M", (10.5, 86), "L", (10.5, 88)), stroke=WHITE, sw=3, opacity=0.4)


@sprite("ketchup_bottle", 50, 100, "red ketchup squeeze bottle with a cream cap and a tomato label")
def ketchup_bottle(s):
    ketchup_bottle_draw(s)


# =====================================================================
# plates
# =====================================================================
def plate_draw(s, cx, cy, rx, ry, well=True):
    s.ellipse(cx, cy + 4, rx, ry, fill=s.lg("#d5dde3", "#aab6c0"))
    s.ellipse(cx, cy, rx, ry, fill=s.lg(WHITE, "#eef2f5", "#d9e0e6"))
    s.ellipse(cx, cy, rx * 0.91, ry * 0.86, stroke=SKY, sw=2, opacity=0.75)
    if well:
        s.ellipse(cx, cy + ry * 0.06, rx * 0.68, ry * 0.6, fill=s.lg("#e2e8ed", WHITE), stroke=STEEL, sw=2)
    s.path(P("M", (cx - rx * 0.8, cy - ry * 0.35), "Q", (cx - rx * 0.6, cy - ry * 0.82), (cx - rx * 0.2, cy - ry * 0.88)),
           stroke=WHITE, sw=3, opacity=0.95)


@sprite("plate", 150, 50, "white serving plate with a sky-blue rim line, slightly from above")
def plate(s):
    s.shadow(75, 31, 70, 16, 0.16)
    plate_draw(s, 75, 21, 72, 19)


@sprite("plate_stack", 160, 90, "a stack of five plates")
def plate_stack(s):
    s.shadow(80, 72, 74, 15, 0.16)
    for i in range(5):
        cy = 64 - i * 10.5
        s.ellipse(80, cy + 3.5, 74, 17.5, fill=s.lg("#d5dde3", "#aab6c0"))
        s.ellipse(80, cy, 74, 17.5, fill=s.lg(WHITE, "#e3e9ee"), stroke=OUT if i == 4 else None)
        if i < 4:
            s.path(P("M", (6, cy), "A", 74, 17.5, 0, 0, 0, (154, cy)), stroke=SKY, sw=2, opacity=0.8)
    s.ellipse(80, 64 - 4 * 10.5, 67, 15, stroke=SKY, sw=2, opacity=0.7)
    cy = 64 - 4 * 10.5
    s.ellipse(80, cy + 1, 50, 10.5, fill=s.lg("#e2e8ed", WHITE), stroke=STEEL, sw=2)
    s.path(P("M", (21, cy - 6), "Q", (34, cy - 14.5), (64, cy - 15.5)), stroke=WHITE, sw=3, opacity=0.95)


def spot(s, W, H, locked=False):
    s.ellipse(W / 2, H / 2, W / 2 - 6, H / 2 - 6, fill=WHITE, stroke=None, opacity=0.22 if not locked else 0.12)
    s.ellipse(W / 2, H / 2, W / 2 - 6, H / 2 - 6, stroke=OUT if not locked else SLATE, sw=3,
              stroke_opacity=0.35 if not locked else 0.5, stroke_dasharray="12 9")
    s.ellipse(W / 2, H / 2 + 1, W / 2 - 30, H / 2 - 16, stroke=WHITE, sw=2, opacity=0.35)


@sprite("plate_spot", 160, 60, "faint dashed outline where a plate goes")
def plate_spot(s):
    spot(s, 160, 60)


@sprite("plate_spot_locked", 160, 60, "the plate spot greyed, with a small padlock")
def plate_spot_locked(s):
    spot(s, 160, 60, locked=True)
    padlock(s, 80, 31, 30, dark=True)


# =====================================================================
# supplies
# =====================================================================
def tray_back(s, wood):
    s.shadow(75, 95, 70, 4, 0.2)
    s.rect(4, 26, 142, 44, rx=10, fill=s.lg("#c27f45", "#7a4424") if wood else s.lg(STEEL, SLATE))
    s.rect(10, 32, 130, 34, rx=7, fill="#6a3a1f" if wood else "#5e6874", stroke=None, opacity=0.85)


def tray_front(s, wood):
    if wood:
        s.rect(3, 58, 144, 38, rx=10, fill=s.lg("#e9a764", TOAST, COCOA))
        s.path(P("M", (7, 77), "L", (143, 77)), stroke=OUT, sw=2, opacity=0.5)
        for (x, y) in ((12, 66), (138, 66), (12, 87), (138, 87)):
            s.circle(x, y, 1.8, fill=OUT, stroke=None, opacity=0.6)
        for (x0, x1, y) in ((22, 48, 68), (96, 118, 88), (30, 44, 87)):
            s.path(P("M", (x0, y), "L", (x1, y)), stroke=COCOA, sw=1.5, opacity=0.6)
        s.rect(57, 64, 36, 9, rx=4.5, fill=s.lg("#5a3019", "#7a4424"), sw=2)
        s.path(P("M", (12, 61.5), "L", (138, 61.5)), stroke=WHITE, sw=2, opacity=0.4)
    else:
        s.rect(3, 58, 144, 38, rx=10, fill=s.lg(STEEL_HI, STEEL, SLATE))
        s.path(P("M", (14, 62.5), "L", (136, 62.5)), stroke=WHITE, sw=2, opacity=0.75)
        s.rect(57, 70, 36, 9, rx=4.5, fill=s.lg(SLATE, STEEL_DK), sw=2)


@sprite("bun_supply", 150, 100, "wooden crate of sesame burger buns")
def bun_supply(s):
    tray_back(s, True)
    for (x, y) in ((27, 6), (77, 6)):
        bun_top(s, x, y, 46, 34)
    for (x, y) in ((4, 22), (52, 20), (100, 22)):
        bun_top(s, x, y, 46, 34)
    tray_front(s, True)


@sprite("hotdog_bun_supply", 150, 100, "wooden crate of long hot-dog buns")
def hotdog_bun_supply(s):
    tray_back(s, True)
    for (x, y) in ((14, 12), (8, 26), (16, 40)):
        hotdog_bun_top(s, x, y, 126, 24)
    tray_front(s, True)


@sprite("patty_supply", 150, 100, "steel tray on paper with raw patties")
def patty_supply(s):
    tray_back(s, False)
    s.path(P("M", (14, 40), "L", (134, 30), "L", (140, 60), "L", (10, 64), "Z"), fill=s.lg(CREAM, PARCH), sw=2)
    for (x, y) in ((6, 14), (52, 12), (98, 14)):
        patty_top(s, x, y, 46, 30, "raw")
    for (x, y) in ((24, 30), (74, 30)):
        patty_top(s, x, y, 52, 34, "raw")
    tray_front(s, False)


@sprite("sausage_supply", 150, 100, "steel tray of raw sausages")
def sausage_supply(s):
    tray_back(s, False)
    for i, (x, y) in enumerate(((16, 14), (10, 25), (18, 36), (12, 47))):
        sausage(s, x, y, 122, 20, "raw")
    tray_front(s, False)


# =====================================================================
# fryer and fries
# =====================================================================
@sprite("fryer", 230, 170, "steel fryer: oil vat with an empty wire basket and handle, front panel with dial and lamp")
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
    s.circle(186, 110, 5, fill=s.rg((0, "#fff1c4"), (0.5, MUSTARD), (1, HONEY), fx=0.35, fy=0.3), sw=2)
    knob(s, 186, 133, 10)
    s.path(P("M", (18, 146), "L", (212, 146)), stroke=OUT, sw=2, opacity=0.25)
    # top deck
    s.rect(3, 6, 224, 86, rx=16, fill=s.lg("#f2f5f7", "#cbd3da"))
    s.rect(3, 80, 224, 12, rx=6, fill=s.lg(STEEL, SLATE))
    s.hl(30, 11, 18, 2.5, 0.7)
    # vat and oil
    s.rect(38, 13, 154, 68, rx=12, fill=s.lg(SLATE, STEEL_DK))
    s.rect(45, 19, 140, 57, rx=9, fill=s.lg(OIL_HI, HONEY, "#b8700f"), sw=2)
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
    s.rect(196, 39.5, 28, 15, rx=7.5, fill=s.lg("#5a524e", CHAR_LO))
    s.hl(204, 43.5, 5, 1.6, 0.35)


def fry_stick(s, x, y, l, rot, w=6.5, shade=0):
    cols = (("#ffe79a", MUSTARD, HONEY), ("#ffd76a", "#f7b733", "#d98a1a"))[shade]
    s.el("rect", x=x - w / 2, y=y, width=w, height=l, rx=2, ry=2, fill=s.lg(*cols), stroke=OUT,
         stroke_width=2 / s.k, transform="rotate(%s %s %s)" % (fmt(float(rot)), fmt(float(x)), fmt(float(y + l))))


@sprite("fryer_basket_fries", 120, 60, "wire fryer basket full of fries bubbling in oil")
def fryer_basket_fries(s):
    s.rect(4.5, 6, 111, 50, rx=9, fill=s.lg(OIL_HI, HONEY, "#b8700f"))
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
             "Q", (12.2, 77.5), (11.5, 73.5), "Z"), fill=s.lg("#f2685a", TOMATO, CHERRY))
    s.circle(30, 58, 9.5, fill=s.lg(CREAM, PARCH), sw=2.5)
    s.path(star_path(30, 58.5, 6.5, 2.8), fill=s.lg(MUSTARD, HONEY), sw=1.5)
    s.path(P("M", (11, 40), "L", (15, 70)), stroke=WHITE, sw=3.5, opacity=0.45)


@sprite("fries", 60, 80, "red carton of golden fries, the served portion")
def fries(s):
    fries_carton(s)


@sprite("fries_place", 66, 86, "faint dashed outline of a fries carton: the empty spot for a portion")
def fries_place(s):
    d = P("M", (9, 34), "Q", (33, 20), (57, 34), "L", (50.5, 78), "Q", (49.8, 82), (45.5, 82), "L", (20.5, 82),
          "Q", (16.2, 82), (15.5, 78), "Z")
    s.path(d, fill=WHITE, stroke=None, opacity=0.22)
    s.path(d, stroke=OUT, sw=3, stroke_opacity=0.35, stroke_dasharray="9 7")
    s.ellipse(33, 83, 18, 2, fill=OUT, stroke=None, opacity=0.1)


# =====================================================================
# drinks
# =====================================================================
CUP = P("M", (8, 20), "L", (48, 20), "L", (45, 77), "Q", (44.8, 80), (41.8, 80), "L", (14.2, 80), "Q", (11.2, 80),
        (11, 77), "Z")


def liquid_path(ox, oy):
    """Liquid inside the cup (40x60 box), inset 1.5 from the cup outline."""
    return P("M", (ox + 1.5, oy), "L", (ox + 38.5, oy), "L", (ox + 35.6, oy + 56.8), "Q", (ox + 35.4, oy + 58.5),
             (ox + 33.6, oy + 58.5), "L", (ox + 6.4, oy + 58.5), "Q", (ox + 4.6, oy + 58.5), (ox + 4.4, oy + 56.8), "Z")


DRINKS = {
    "cola": dict(hi=COLA_HI, lo=COLA_LO, top="#e8c9a6", straw=TOMATO, dots=WHITE),
    "orange": dict(hi=ORANGE_HI, lo=TANG, top="#ffe0a0", straw=LETTUCE, dots="#ffe0a0"),
    "lemonade": dict(hi=LEMON_HI, lo=MUSTARD, top=WHITE, straw=SKY, dots=WHITE),
}


def liquid(s, kind, ox, oy):
    d = DRINKS[kind]
    s.path(liquid_path(ox, oy), fill=s.lg(d["hi"], d["lo"]), stroke=None)
    s.rect(ox + 1.5, oy, 37, 4, fill=d["top"], stroke=None, opacity=0.8)
    for (u, v, r) in ((10, 18, 1.6), (28, 30, 1.2), (16, 40, 1.4), (30, 48, 1.8), (22, 24, 1.0), (12, 52, 1.1)):
        s.circle(ox + u, oy + v, r, fill=d["dots"], stroke=None, opacity=0.55)
    s.path(P("M", (ox + 7, oy + 8), "L", (ox + 9.3, oy + 50)), stroke=WHITE, sw=3, opacity=0.28)


def cup_glass(s, fill_kind=None):
    s.shadow(28, 81, 18, 2.5, 0.2)
    s.path(CUP, fill=s.lg((0, WHITE, 0.55), (1, SKY, 0.3)), stroke=None)
    if fill_kind:
        liquid(s, fill_kind, 8, 20)
        for (x, y, rot) in ((15, 24, 12), (29, 27, -10)):
            s.el("rect", x=x, y=y, width=11, height=10, rx=3, ry=3, fill=WHITE, fill_opacity=0.55, stroke=SKY,
                 stroke_width=1.5, transform="rotate(%d %s %s)" % (rot, x + 5.5, y + 5))
    s.path(P("M", (13.5, 27), "L", (16, 72)), stroke=WHITE, sw=3.5, opacity=0.6)
    s.path(P("M", (41.5, 28), "L", (40.2, 50)), stroke=WHITE, sw=2, opacity=0.5)
    s.path(CUP, stroke=OUT, sw=3)
    s.ellipse(28, 77.5, 15, 1.6, stroke=OUT, sw=1.5, opacity=0.3)


def lid(s, straw):
    s.path(P("M", (31, 12), "L", (39, 3.5)), stroke=OUT, sw=8)
    s.path(P("M", (31, 12), "L", (39, 3.5)), stroke=straw, sw=4.5)
    s.path(P("M", (32.5, 9.5), "L", (37, 4.8)), stroke=WHITE, sw=1.4, opacity=0.6)
    s.path(P("M", (9.5, 17), "Q", (12, 8.5), (28, 8.5), "Q", (44, 8.5), (46.5, 17), "Z"), fill=s.lg(WHITE, "#dfe6ec"))
    s.rect(4.5, 15, 47, 8, rx=4, fill=s.lg(WHITE, "#cfd8e0"))
    s.ellipse(31, 11.5, 4.5, 1.8, fill=s.lg("#dfe6ec", STEEL), sw=1.5)
    s.path(P("M", (31, 11.5), "L", (33.5, 8.8)), stroke=OUT, sw=7)
    s.path(P("M", (31, 11.5), "L", (33.5, 8.8)), stroke=straw, sw=4)
    s.hl(14, 12.5, 3.5, 1.5, 0.8, rot=-20)


def full_cup(s, kind):
    cup_glass(s, kind)
    lid(s, DRINKS[kind]["straw"])


@sprite("glass_empty", 56, 84, "empty clear plastic cup")
def glass_empty(s):
    cup_glass(s)
    s.ellipse(28, 20, 20, 3, fill="#e6f6fd", opacity=0.8, sw=2)


@sprite("glass_cola", 56, 84, "full cup of cola with ice, lid and red straw")
def glass_cola(s):
    full_cup(s, "cola")


@sprite("glass_orange", 56, 84, "full cup of orange juice with lid and green straw")
def glass_orange(s):
    full_cup(s, "orange")


@sprite("glass_lemonade", 56, 84, "full cup of lemonade with ice, lid and blue straw")
def glass_lemonade(s):
    full_cup(s, "lemonade")


def fill_sprite(kind):
    def fn(s):
        liquid(s, kind, 0, 0)
    return fn


for _k, _n in (("cola", "glass_fill_cola"), ("orange", "glass_fill_orange"), ("lemonade", "glass_fill_lemonade")):
    sprite(_n, 40, 60, "%s liquid that fills the cup from the bottom up; drawn at the cup's (8, 20)" % _k)(fill_sprite(_k))


def stream(s, phase):
    xs = []
    for i in range(8):
        y = i * 10
        off = 0.7 * math.sin(i * 1.3 + phase)
        half = 3.4 - i * 0.15
        xs.append((y, 6 + off, half))
    left = [(o - hw, y) for (y, o, hw) in xs]
    right = [(o + hw, y) for (y, o, hw) in xs]
    body = smooth(left)[1:]
    rpath = smooth(list(reversed(right)))
    d = "M" + body + " L" + rpath[1:] + " Z"
    s.path(d, fill=s.hg(COLA_LO, COLA_HI, COLA_LO), stroke=None)
    s.path(smooth(left), stroke=OUT, sw=2)
    s.path(smooth(right), stroke=OUT, sw=2)
    for j in range(3):
        y = 8 + j * 22 + (phase * 7) % 12
        s.path(P("M", (4.6, y), "L", (4.6, y + 8)), stroke=WHITE, sw=1.5, opacity=0.6)


@sprite("stream_1", 12, 70, "pouring stream, frame 1 (cola colour; tinted by the game)")
def stream_1(s):
    stream(s, 0.0)


@sprite("stream_2", 12, 70, "pouring stream, frame 2")
def stream_2(s):
    stream(s, 1.6)


@sprite("drink_machine", 260, 220, "drink dispenser: red header, three coloured panels (cola, orange, lemonade), three nozzles over a drip tray")
def drink_machine(s):
    s.shadow(130, 214, 122, 4.5, 0.2)
    s.rect(8, 40, 244, 172, rx=18, fill=s.lg(STEEL_HI, STEEL, SLATE))
    # dispense bay
    s.rect(18, 122, 224, 74, rx=12, fill=s.lg("#4f5863", "#6b7683"))
    s.path(P("M", (28, 127.5), "L", (232, 127.5)), stroke=OUT, sw=2, opacity=0.3)
    # drip tray
    s.rect(14, 186, 232, 20, rx=8, fill=s.lg(STEEL_HI, SLATE))
    for i in range(13):
        x = 30 + i * 16.7
        s.rect(x - 4, 192, 8, 3.5, rx=1.75, fill=STEEL_DK, stroke=None, opacity=0.6)
    # header
    s.rect(4, 4, 252, 56, rx=20, fill=s.lg("#f2685a", TOMATO, CHERRY))
    s.rect(14, 9, 232, 18, rx=9, fill=WHITE, stroke=None, opacity=0.22)
    for (x, y, r) in ((28, 36, 6), (40, 26, 4), (44, 40, 3), (232, 36, 6), (220, 26, 4), (216, 40, 3)):
        s.circle(x, y, r, fill=s.lg(CREAM, PARCH), sw=2)
    # cup emblem in the middle of the header
    s.path(P("M", (133, 18), "L", (140, 8)), stroke=OUT, sw=7)
    s.path(P("M", (133, 18), "L", (140, 8)), stroke=SKY, sw=3.5)
    s.path(P("M", (118, 22), "L", (142, 22), "L", (138.5, 50), "Q", (138, 53), (135, 53), "L", (125, 53),
             "Q", (122, 53), (121.5, 50), "Z"), fill=s.lg(CREAM, PARCH))
    s.rect(114.5, 17, 31, 7, rx=3.5, fill=s.lg(WHITE, "#dfe6ec"))
    s.path(P("M", (121.5, 32), "L", (138.5, 32), "L", (137.5, 41), "L", (122.5, 41), "Z"), fill=s.lg(MUSTARD, TANG), sw=2)
    s.path(star_path(130, 36.5, 3.5, 1.5), fill=CREAM, stroke=None)
    # panels and nozzles
    panels = ((50, COLA_HI, COLA_LO, "cola"), (130, ORANGE_HI, TANG, "orange"), (210, LEMON_HI, MUSTARD, "lemon"))
    for (cx, hi, lo, kind) in panels:
        s.rect(cx - 32, 66, 64, 48, rx=12, fill=s.lg(hi, lo))
        s.rect(cx - 27, 69.5, 54, 12, rx=6, fill=WHITE, stroke=None, opacity=0.25)
        if kind == "cola":
            for (dx, dy, r) in ((-8, 96, 6), (7, 88, 4.5), (9, 101, 3.2), (-4, 82, 2.6)):
                s.circle(cx + dx, dy, r, fill=CREAM, sw=2, opacity=0.95)
        else:
            col = (TANG, "#fff2a0") if kind == "orange" else (MUSTARD, "#fffbd8")
            s.circle(cx, 92, 14, fill=s.lg(col[0], lo), sw=2.5)
            s.circle(cx, 92, 10.5, fill=col[1], stroke=None)
            for k in range(6):
                a = math.radians(k * 60 + 30)
                s.path(P("M", (cx, 92), "L", (cx + 10 * math.cos(a), 92 + 10 * math.sin(a))),
                       stroke=col[0], sw=1.6, opacity=0.9)
            s.circle(cx, 92, 2, fill=col[0], stroke=None)
        # nozzle
        s.path(P("M", (cx - 11, 114), "L", (cx + 11, 114), "L", (cx + 6, 131), "Q", (cx + 5, 134), (cx + 2, 134),
                 "L", (cx - 2, 134), "Q", (cx - 5, 134), (cx - 6, 131), "Z"), fill=s.lg(STEEL_HI, SLATE))
        s.rect(cx - 4, 130, 8, 5, rx=2, fill=STEEL_DK, sw=2)
        s.path(P("M", (cx - 7.5, 117), "L", (cx - 4.5, 128)), stroke=WHITE, sw=2, opacity=0.6)
    s.hl(34, 46, 14, 2.5, 0.5)


# =====================================================================
# trash bin
# =====================================================================
@sprite("trash_bin", 120, 150, "green kitchen bin body (the lid is a separate sprite)")
def trash_bin(s):
    s.shadow(60, 145, 50, 4, 0.22)
    s.path(P("M", (9, 12), "L", (111, 12), "L", (102.5, 138), "Q", (102, 144), (96, 144), "L", (24, 144),
             "Q", (18, 144), (17.5, 138), "Z"), fill=s.lg("#9ad96c", LETTUCE, BASIL))
    for i in range(5):
        t = (i + 1) / 6
        xt, xb = 9 + 102 * t, 17.5 + 85 * t
        s.path(P("M", (xt, 26), "L", (xb, 130)), stroke=BASIL, sw=3.5, opacity=0.55)
        s.path(P("M", (xt - 3, 26), "L", (xb - 2.6, 130)), stroke="#b5ea7c", sw=1.5, opacity=0.6)
    s.path(P("M", (18, 24), "L", (25, 128)), stroke=WHITE, sw=5, opacity=0.35)
    s.rect(4, 6, 112, 16, rx=7, fill=s.lg("#a6dd7e", LETTUCE, BASIL))
    s.path(P("M", (14, 10.5), "L", (106, 10.5)), stroke=WHITE, sw=2, opacity=0.5)
    s.rect(46, 136, 28, 8, rx=4, fill=s.lg(SLATE, STEEL_DK), sw=2.5)


def lid_draw(s, ox=0, oy=0):
    s.path(P("M", (ox + 11, oy + 22), "C", (ox + 15, oy + 9), (ox + 40, oy + 8), (ox + 65, oy + 8), "C", (ox + 90, oy + 8),
             (ox + 115, oy + 9), (ox + 119, oy + 22), "Z"), fill=s.lg("#b5ea7c", LETTUCE))
    s.rect(ox + 3, oy + 20, 124, 13, rx=6.5, fill=s.lg("#a6dd7e", LETTUCE, BASIL))
    s.path(P("M", (ox + 12, oy + 24.5), "L", (ox + 118, oy + 24.5)), stroke=WHITE, sw=2, opacity=0.45)
    s.rect(ox + 49, oy + 2.5, 32, 9, rx=4.5, fill=s.lg(STEEL_HI, SLATE))
    s.hl(ox + 36, oy + 13, 12, 2.2, 0.5, rot=-4)


@sprite("trash_lid_closed", 130, 36, "the bin's lid, closed")
def trash_lid_closed(s):
    lid_draw(s)


@sprite("trash_lid_open", 130, 60, "the bin's lid lifted and tilted open")
def trash_lid_open(s):
    s.scaled(65 - 65 * 0.95, 30 - 18 * 0.95, 0.95, rot=-12, cx=65, cy=18)
    s.ellipse(65, 27, 58, 5, fill=BASIL, stroke=None, opacity=0.0)
    lid_draw(s)
    s.close()


# =====================================================================
# cake
# =====================================================================
def cake_slice(s):
    plate_draw(s, 45, 61, 41, 12, well=False)
    tip, A, B = (10, 34), (60, 17), (80, 32)
    d = 23
    tip2, B2, A2 = (tip[0], tip[1] + d), (B[0], B[1] + d), (A[0], A[1] + d)
    # crust (arc) face on the right
    s.path(P("M", A, "Q", (79, 15), B, "L", B2, "Q", (79, 15 + d), A2, "Z"), fill=s.lg("#f7a3b5", "#d9607c"))
    # cut face with layers
    s.path(P("M", tip, "L", B, "L", B2, "L", tip2, "Z"), fill=s.lg("#fbe3a6", "#e9b75e"))

    def lerp(p, q, t):
        return (p[0] + (q[0] - p[0]) * t, p[1] + (q[1] - p[1]) * t)
    for (t0, t1, col) in ((0.36, 0.5, "#f06a7a"), (0.5, 0.58, CREAM), (0.74, 0.86, "#f06a7a")):
        a0, b0 = lerp(tip, tip2, t0), lerp(B, B2, t0)
        a1, b1 = lerp(tip, tip2, t1), lerp(B, B2, t1)
        s.path(P("M", a0, "L", b0, "L", b1, "L", a1, "Z"), fill=col, stroke=None)
    s.path(P("M", tip, "L", B, "L", B2, "L", tip2, "Z"), stroke=OUT, sw=3)
    # top icing with drips over the cut face
    drips = ["M", tip, "L", A, "Q", (79, 15), B]
    n = 5
    for i in range(n):
        p0 = lerp(B, tip, i / n)
        p1 = lerp(B, tip, (i + 1) / n)
        mid = lerp(p0, p1, 0.5)
        depth = 8 if i % 2 == 0 else 4.5
        drips += ["Q", (mid[0], mid[1] + depth * 1.6), p1]
    drips.append("Z")
    s.path(P(*drips), fill=s.lg("#ffe1e8", "#f7a3b5"))
    s.hl(30, 31, 7, 2, 0.6, rot=-17)
    # cream dollop and cherry
    s.path(blob(56, 23, 8, 4.5, n=5, amp=0.08), fill=s.lg(WHITE, CREAM), sw=2)
    s.path(P("M", (58, 15), "Q", (60, 6), (66, 3.5)), stroke=OUT, sw=4.5)
    s.path(P("M", (58, 15), "Q", (60, 6), (66, 3.5)), stroke=BASIL, sw=2)
    s.circle(57, 17, 6.5, fill=s.lg("#f2685a", CHERRY))
    s.hl(54.8, 14.8, 2, 1.3, 0.8)


@sprite("cake", 90, 80, "slice of strawberry layer cake with a cherry, on a small plate")
def cake(s):
    cake_slice(s)


@sprite("cake_plate", 140, 90, "cake stand holding a whole frosted cake with cherries")
def cake_plate(s):
    s.shadow(70, 85, 34, 3.5, 0.2)
    s.ellipse(70, 81, 26, 5.5, fill=s.lg(WHITE, "#cfd8e0"))
    s.path(P("M", (62, 62), "L", (64, 78), "L", (76, 78), "L", (78, 62), "Z"), fill=s.lg(WHITE, "#cfd8e0"))
    plate_draw(s, 70, 58, 66, 11, well=False)
    # cake body
    cx, top, rx, ry, hgt = 70, 26, 52, 12, 26
    s.path(P("M", (cx - rx, top), "L", (cx - rx, top + hgt), "A", rx, ry, 0, 0, 0, (cx + rx, top + hgt),
             "L", (cx + rx, top), "Z"), fill=s.lg("#f7a3b5", "#d9607c"))
    # layers seen through a cut-out band
    s.path(P("M", (cx - rx + 3, top + 14), "A", rx - 3, ry, 0, 0, 0, (cx + rx - 3, top + 14)), stroke=CREAM, sw=2.5,
           opacity=0.8)
    # icing drips
    drips = ["M", (cx - rx, top)]
    n = 10
    for i in range(n):
        a0 = math.pi - math.pi * i / n
        a1 = math.pi - math.pi * (i + 1) / n
        p1 = (cx + rx * math.cos(a1), top + ry * math.sin(a1))
        am = (a0 + a1) / 2
        depth = 9 if i % 2 == 0 else 5
        drips += ["Q", (cx + rx * math.cos(am), top + ry * math.sin(am) + depth * 1.7), p1]
    drips += ["A", rx, ry, 0, 0, 0, (cx - rx, top), "Z"]
    s.path(P(*drips), fill=s.lg(WHITE, CREAM))
    s.ellipse(cx, top, rx, ry, fill=s.lg(WHITE, "#ffe1e8"))
    for k in range(6):
        a = math.radians(200 + k * 60)
        s.path(P("M", (cx, top), "L", (cx + rx * 0.92 * math.cos(a), top + ry * 0.92 * math.sin(a))),
               stroke="#e7a9b7", sw=1.5, opacity=0.9)
    s.hl(cx - 26, top - 5, 10, 2.2, 0.7, rot=-8)
    for (x, y) in ((40, 22), (100, 22), (56, 17), (84, 17), (70, 28), (47, 30), (93, 30)):
        s.path(blob(x, y + 3, 5.5, 3, n=5, amp=0.08), fill=s.lg(WHITE, CREAM), sw=1.6)
        s.path(P("M", (x, y - 2), "Q", (x + 1, y - 7), (x + 4, y - 9)), stroke=BASIL, sw=1.8)
        s.circle(x, y, 4.5, fill=s.lg("#f2685a", CHERRY), sw=2)
        s.hl(x - 1.5, y - 1.5, 1.4, 0.9, 0.85)


# =====================================================================
# effects
# =====================================================================
PUFFS = ((40, 50, 20), (24, 46, 14), (57, 46, 16), (34, 32, 15), (51, 30, 13), (42, 19, 10), (62, 58, 10), (19, 60, 9))


def puff(s, light, dark, op):
    s.open(opacity=op)
    for (x, y, r) in PUFFS:
        s.circle(x, y, r + 1.5, fill=dark, stroke=None)
    for (x, y, r) in PUFFS:
        s.circle(x, y, r, fill=s.rg((0, light), (1, dark), cx=0.4, cy=0.35, r=0.7, fx=0.35, fy=0.3), stroke=None)
    for (x, y, r) in PUFFS[:4]:
        s.circle(x - r * 0.3, y - r * 0.35, r * 0.35, fill=WHITE, stroke=None, opacity=0.35)
    s.close()


@sprite("smoke", 80, 80, "soft light-grey puff, semi-transparent")
def smoke(s):
    puff(s, "#ffffff", "#b3bdc6", 0.8)


@sprite("burnt_smoke", 80, 80, "dark grey puff of burnt smoke")
def burnt_smoke(s):
    puff(s, "#8a8580", "#3e3835", 0.8)


@sprite("sparkle", 60, 60, "gold four-point star sparkle with a small twin")
def sparkle(s):
    d = P("M", (26, 5), "Q", (29, 23), (47, 26), "Q", (29, 29), (26, 47), "Q", (23, 29), (5, 26), "Q", (23, 23), (26, 5), "Z")
    s.path(d, fill=WHITE, stroke=None, opacity=0.35, transform="translate(26 26) scale(1.15) translate(-26 -26)")
    s.path(d, fill=s.rg((0, WHITE), (0.35, "#fff2b0"), (1, MUSTARD)), stroke=HONEY, sw=2.5)
    d2 = P("M", (47, 37), "Q", (48.5, 45), (56, 46.5), "Q", (48.5, 48), (47, 56), "Q", (45.5, 48), (38, 46.5),
           "Q", (45.5, 45), (47, 37), "Z")
    s.path(d2, fill=s.rg((0, WHITE), (1, MUSTARD)), stroke=HONEY, sw=2)
    s.circle(48, 12, 2.5, fill=WHITE, stroke=HONEY, sw=1.5)
    s.circle(26, 26, 3.5, fill=WHITE, stroke=None)


@sprite("first_cook_hint", 80, 80, "round hint badge: a hand tapping, with ripple rings")
def first_cook_hint(s):
    s.shadow(40, 75, 26, 3, 0.2)
    s.circle(40, 39, 35.5, fill=s.lg(MUSTARD, HONEY))
    s.circle(40, 39, 30, fill=s.lg(CREAM, PARCH), sw=2.5)
    s.hl(27, 15, 10, 3, 0.55, rot=-25)
    tx, ty = 33, 24
    s.circle(tx, ty, 12, stroke=TANG, sw=2.5, opacity=0.55)
    s.circle(tx, ty, 7, stroke=TANG, sw=3, opacity=0.85)
    s.open(transform="translate(%d %d) rotate(-20) scale(0.82)" % (tx, ty), scale=0.82)
    skin = s.lg("#fcd9b8", "#f1bc8f")
    # palm and curled fingers
    s.path(P("M", (-5, 14), "L", (-5, 30), "Q", (-13, 26), (-15, 31), "Q", (-16, 36), (-9, 41), "L", (-2, 48),
             "Q", (2, 52), (9, 52), "L", (15, 52), "Q", (24, 52), (24, 42), "L", (24, 30), "Q", (24, 24), (18, 24),
             "L", (5, 24), "L", (5, 14), "Z"), fill=skin)
    s.path(P("M", (-5, 3), "L", (-5, 28), "Q", (-5, 32), (0, 32), "Q", (5, 32), (5, 28), "L", (5, 3), "Q", (5, -2),
             (0, -2), "Q", (-5, -2), (-5, 3), "Z"), fill=skin)
    for x in (11, 17.5):
        s.path(P("M", (x, 24.5), "L", (x, 33)), stroke=OUT, sw=2, opacity=0.8)
    s.path(P("M", (-2.5, 6), "L", (-2.5, 14)), stroke=WHITE, sw=2.2, opacity=0.6)
    s.rect(-1, 50, 27, 9, rx=3, fill=s.lg(SKY, OCEAN))
    s.close()


@sprite("coin_fly", 40, 40, "gold coin with a star, used in fly-to-HUD animations")
def coin_fly(s):
    s.circle(20, 21.5, 17, fill=HONEY)
    s.circle(20, 19.5, 17, fill=s.lg("#ffe27a", MUSTARD, HONEY))
    s.circle(20, 19.5, 12, stroke=HONEY, sw=2)
    s.path(star_path(20, 20, 7.5, 3.3), fill=s.lg("#fff4c2", MUSTARD), stroke=HONEY, sw=1.5)
    s.hl(13, 11.5, 4.5, 2.2, 0.75, rot=-35)


# =====================================================================
# order icons (64x64) and whole-item icons (80x80)
# =====================================================================
def icon(name, desc, size=64):
    return sprite(name, size, size, desc)


@icon("Bun", "order icon: lower burger bun")
def i_bun(s):
    bun_bottom(s, 4, 20, 56, 26)


@icon("B-U", "order icon: upper bun with sesame")
def i_bu(s):
    bun_top(s, 4, 13, 56, 38)


@icon("Patty", "order icon: cooked patty")
def i_patty(s):
    patty_top(s, 3, 11, 58, 42, "cooked")


@icon("Lettuce", "order icon: lettuce leaves")
def i_lettuce(s):
    lettuce_leaf(s, 36, 26, 21, 14, 20, 2.0)
    lettuce_leaf(s, 28, 38, 23, 16, -15, 0.5)


@icon("Tomato", "order icon: two tomato slices")
def i_tomato(s):
    tomato_slice(s, 24, 25, 19, 14)
    tomato_slice(s, 40, 39, 19, 14)


@icon("Onion", "order icon: onion rings")
def i_onion(s):
    onion_ring(s, 24, 26, 16, 11, -15)
    onion_ring(s, 40, 39, 16, 11, 12)


@icon("Hot Dog Bun", "order icon: lower hot-dog bun")
def i_hdbun(s):
    hotdog_bun(s, 3, 18, 58, 28)


@icon("B-F", "order icon: upper hot-dog bun")
def i_bf(s):
    hotdog_bun_top(s, 3, 20, 58, 22)


@icon("Sausage", "order icon: cooked sausage")
def i_sausage(s):
    s.open(transform="rotate(-18 32 32)")
    sausage(s, 3, 21, 58, 22, "cooked")
    s.close()


@icon("Ketchup", "order icon: ketchup bottle")
def i_ketchup(s):
    k = 0.56
    s.scaled(32 - 25 * k, 32 - 50 * k, k, rot=14, cx=25, cy=50)
    ketchup_bottle_draw(s)
    s.close()


@icon("Fries", "order icon: fries carton")
def i_fries(s):
    k = 0.76
    s.scaled(32 - 30 * k, 32 - 41 * k, k)
    fries_carton(s)
    s.close()


def i_drink(kind):
    def fn(s):
        k = 0.73
        s.scaled(32 - 28 * k, 32 - 43 * k, k)
        full_cup(s, kind)
        s.close()
    return fn


icon("Cola", "order icon: cup of cola")(i_drink("cola"))
icon("Orange Juice", "order icon: cup of orange juice")(i_drink("orange"))
icon("Lemonade", "order icon: cup of lemonade")(i_drink("lemonade"))


@icon("Cake", "order icon: slice of cake")
def i_cake(s):
    k = 0.69
    s.scaled(32 - 45 * k, 33 - 42 * k, k)
    cake_slice(s)
    s.close()


@icon("burger_icon", "whole burger: bun, patty, lettuce, tomato, sesame top", 80)
def burger_icon(s):
    bun_bottom(s, 6, 52, 68, 24)
    patty_side(s, 8, 45, 64, 17)
    lettuce_layer(s, 3, 39, 74, 13)
    tomato_layer(s, 7, 33, 66, 11)
    bun_top(s, 6, 4, 68, 36)


@icon("hotdog_icon", "whole hot dog: bun, sausage, ketchup zig-zag", 80)
def hotdog_icon(s):
    s.open(transform="rotate(-14 40 40)")
    hotdog_bun_top(s, 4, 20, 72, 20)
    hotdog_bun(s, 3, 38, 74, 30)
    sausage(s, 5, 32, 70, 18, "cooked", bend=2)
    ketchup_zigzag(s, 12, 31, 56, 10, n=6)
    s.close()


# =====================================================================
def main(argv):
    here = os.path.dirname(os.path.abspath(__file__))
    out_dir = os.path.normpath(os.path.join(here, "..", "..", "data", "sprites"))
    if "--list" in argv:
        for (name, w, h, desc, _) in SPRITES:
            print("%s\t%dx%d\t%s" % (name, w, h, desc))
        return 0
    if "--out" in argv:
        out_dir = argv[argv.index("--out") + 1]
    os.makedirs(out_dir, exist_ok=True)
    for (name, w, h, desc, fn) in SPRITES:
        s = Svg(name, w, h)
        fn(s)
        with open(os.path.join(out_dir, name + ".svg"), "w", encoding="utf-8", newline="\n") as f:
            f.write(s.render())
    print("wrote %d sprites to %s" % (len(SPRITES), out_dir))
    return 0


if __name__ == "__main__":
    sys.exit(main(sys.argv[1:]))
