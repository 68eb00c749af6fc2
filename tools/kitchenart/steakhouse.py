"""The steak house: its worktop, grills and stoves, steaks, vegetables and skewers in every state, the
rice cooker, the drink machine, serving boards, trays, the trash, and the order icons named by item code."""
from svgkit.palette import (
    BASIL, BRICK, BRICK_LO, CHAR_HI, CHAR_LO, CHERRY, COCOA, CREAM, EMBER, EMBER_HI, HONEY, IRON, IRON_HI,
    IRON_LO, LEMON_HI, LETTUCE, MEAT_HI, MORTAR, MUSTARD, OCEAN, ONION_HI, OUT, PARCH, RAMP, RAW_HI, RAW_LO,
    RAW_MID, SH_CORN_DARK_BROWN_HI, SH_CORN_DARK_BROWN_LO, SH_CORN_LIGHT_YELLOW, SH_DARK_GREY_HI,
    SH_DARK_GREY_LO, SH_DARK_RED, SH_DEEP_BROWN, SH_DRINK_RED, SH_ESPETADA_GLOW_RED,
    SH_ESPETADA_STOVE_DARK_RED, SH_GRATE_DARK_RED, SH_LIGHT_ORANGE, SH_MUSHROOM_DARK_BROWN, SH_ORANGE,
    SH_PEPPER_DARK_GREEN_HI, SH_PEPPER_DARK_GREEN_LO, SH_PEPPER_DEEP_GREEN, SH_PEPPER_GREEN,
    SH_SERVING_BOARD_DARK_BROWN, SH_SKEWER_LIGHT_ORANGE, SH_STEAK_DARK_BROWN, SH_STEAK_DRAW_LIGHT_ORANGE,
    SH_STEAK_DRAW_PALE_ORANGE_HI, SH_STEAK_DRAW_PALE_ORANGE_LO, SH_TOMATO_DEEP_RED, SLATE, STEAK_SEAR, STEEL,
    STEEL_HI, TANG, TOAST, TOMATO, WHITE, WOOD, WOOD_HI, WOOD_LO, lighten, CHINA_LO, CHINA_MID, CHINA_WELL,
    FOOD_DEEP_GREY, FOOD_PATTY_TOP_GREY, FOOD_PATTY_TOP_PALE_RED, IRON_BAR_MID, LETTUCE_LIGHT, TOAST_LIGHT,
    TOMATO_LIGHT)
from svgkit.pen import P, blob, chord
from parts import fitted, icon, Sprite

# ---------------------------------------------------------------- materials


def planks(s, x, y, w, h, n, rx=10, hi=WOOD_HI, mid=WOOD, lo=WOOD_LO, vertical=False):
    s.rect(x, y, w, h, rx=rx, fill=s.lg(hi, mid, lo))
    for i in range(1, n):
        if vertical:
            px = x + w * i / n
            s.path(P("M", (px, y + 4), "L", (px, y + h - 4)), stroke=lo, sw=2, opacity=0.7)
        else:
            py = y + h * i / n
            s.path(P("M", (x + 4, py), "L", (x + w - 4, py)), stroke=lo, sw=2, opacity=0.7)


def grate(s, x, y, w, h, bars, diagonal=False):
    s.rect(x, y, w, h, rx=8, fill=s.rg((0, EMBER_HI), (0.5, EMBER), (1, SH_GRATE_DARK_RED), cx=0.5, cy=0.6, r=0.7))
    for i in range(bars):
        by = y + 5 + i * (h - 10) / (bars - 1)
        if diagonal:
            s.path(P("M", (x + 6, by + 4), "L", (x + w - 6, by - 4)), stroke=IRON_LO, sw=5.5)
            s.path(P("M", (x + 8, by + 2.5), "L", (x + w - 8, by - 5.5)), stroke=IRON_HI, sw=1.4, opacity=0.8)
        else:
            s.path(P("M", (x + 6, by), "L", (x + w - 6, by)), stroke=IRON_LO, sw=5.5)
            s.path(P("M", (x + 8, by - 1.5), "L", (x + w - 8, by - 1.5)), stroke=IRON_HI, sw=1.4, opacity=0.8)


def iron_frame(s, w, h):
    s.shadow(w / 2, h - 4, w / 2 - 6, 4, 0.22)
    s.rect(3, 3, w - 6, h - 8, rx=14, fill=s.lg(IRON_HI, IRON, IRON_LO))
    s.hl(w * 0.25, 8, w * 0.12, 2.2, 0.3)


# ---------------------------------------------------------------- grills and stoves


def grill_veg(s):
    iron_frame(s, 100, 78)
    grate(s, 12, 10, 76, 46, 5)
    s.rect(10, 60, 80, 9, rx=4, fill=s.lg(IRON_HI, IRON_LO), sw=2)
    for x in (22, 78):
        s.circle(x, 64.5, 3, fill=BRICK, sw=1.5)


def grill_steak(s):
    iron_frame(s, 116, 86)
    grate(s, 12, 10, 92, 54, 6, diagonal=True)
    s.rect(10, 68, 96, 10, rx=5, fill=s.lg(IRON_HI, IRON_LO), sw=2)
    for x in (24, 92):
        s.circle(x, 73, 3.2, fill=BRICK, sw=1.5)


def espetada_stove(s):
    s.shadow(62, 71, 56, 4, 0.22)
    s.rect(4, 18, 116, 50, rx=12, fill=s.lg(BRICK, BRICK_LO))
    for y in (34, 50):
        s.path(P("M", (8, y), "L", (116, y)), stroke=MORTAR, sw=1.5, opacity=0.7)
    s.rect(12, 8, 100, 22, rx=8, fill=s.lg(IRON_HI, IRON_LO))
    for x in range(20, 108, 12):
        s.circle(x, 19, 3.6, fill=SH_ESPETADA_STOVE_DARK_RED, stroke=None)
    for x in (8, 116):
        s.rect(x - 5, 2, 10, 18, rx=4, fill=s.lg(IRON_HI, IRON), sw=2)


def espetada_glow(s):
    s.rect(12, 8, 100, 22, rx=8, fill=s.rg((0, EMBER_HI), (0.55, EMBER), (1, SH_ESPETADA_GLOW_RED, 0.6), cx=0.5, cy=0.5, r=0.6), stroke=None)
    for x in range(20, 108, 12):
        s.circle(x, 19, 3.6, fill=EMBER_HI, stroke=None, opacity=0.9)
    s.ellipse(62, 40, 52, 20, fill=EMBER, stroke=None, opacity=0.25)


def flames(s):
    for i, x in enumerate(range(10, 100, 16)):
        h = 30 if i % 2 else 24
        d = P("M", (x - 8, 38), "Q", (x - 9, 38 - h * 0.5), (x, 38 - h), "Q", (x + 9, 38 - h * 0.5), (x + 8, 38), "Z")
        s.path(d, fill=s.lg(EMBER_HI, EMBER, TOMATO), sw=2)
        s.path(P("M", (x - 3, 36), "Q", (x, 38 - h * 0.45), (x + 3, 36)), fill=EMBER_HI, stroke=None, opacity=0.9)


def sign(s, ok):
    ring = RAMP["green"] if ok else (FOOD_PATTY_TOP_GREY, CHAR_HI, CHAR_LO)
    s.circle(22, 22, 19, fill=s.lg(*ring))
    if ok:
        s.path(P("M", (13, 22), "L", (20, 29), "L", (31, 15)), stroke=WHITE, sw=5)
    else:
        s.path(P("M", (15, 15), "L", (29, 29), "M", (29, 15), "L", (15, 29)), stroke=TOMATO, sw=5)
    s.hl(16, 13, 6, 3, 0.45, rot=-30)


# ---------------------------------------------------------------- steaks

STEAK = {  # state: top, mid, low
    "raw": (RAW_HI, RAW_MID, RAW_LO),
    "cooked": (MEAT_HI, SH_STEAK_DARK_BROWN, STEAK_SEAR),
    "burnt": (CHAR_HI, IRON_BAR_MID, CHAR_LO),
}


def steak_shape(kind, cx, cy, rx, ry):
    return blob(cx, cy, rx, ry, n=7, amp=0.06 if kind == 0 else 0.04, seed=2.0 + kind)


def steak_draw(s, kind, state, cx=39, cy=31, rx=34, ry=25):
    hi, mid, lo = STEAK[state]
    s.shadow(cx, cy + ry * 0.9, rx * 0.9, ry * 0.25, 0.18)
    fat = SH_STEAK_DRAW_PALE_ORANGE_HI if state == "raw" else (SH_STEAK_DRAW_LIGHT_ORANGE if state == "cooked" else SH_DARK_GREY_HI)
    s.path(steak_shape(kind, cx, cy, rx, ry), fill=fat)
    s.path(steak_shape(kind, cx + 2, cy + 1, rx * 0.84, ry * 0.8), fill=s.lg(hi, mid, lo), stroke=None)
    if kind == 1:  # the bone of the T
        s.path(P("M", (cx - rx * 0.1, cy - ry * 0.75), "L", (cx - rx * 0.05, cy + ry * 0.7),
                 "M", (cx - rx * 0.08, cy - ry * 0.05), "L", (cx + rx * 0.7, cy - ry * 0.12)),
               stroke=SH_STEAK_DRAW_PALE_ORANGE_LO if state != "burnt" else FOOD_PATTY_TOP_GREY, sw=5)
    if state == "raw":
        for (u, v) in ((-.4, -.2), (.3, .2), (.1, -.4), (-.2, .35), (.45, -.25)):
            s.path(P("M", (cx + u * rx, cy + v * ry), "q", 5, -3, 9, 1), stroke=FOOD_PATTY_TOP_PALE_RED, sw=1.6, opacity=0.9)
    elif state == "cooked":
        for off in (-0.45, -0.1, 0.25, 0.6):
            seg = chord(cx + 2, cy + 1, rx * 0.74, ry * 0.7, cx + off * rx, cy, 0.55, 1.0)
            if seg:
                s.path(P("M", seg[0], "L", seg[1]), stroke=SH_DEEP_BROWN, sw=3.2, opacity=0.75)
    else:
        for d in (P("M", (cx - rx * .5, cy - ry * .2), "L", (cx - rx * .2, cy), "L", (cx, cy - ry * .3)),
                  P("M", (cx + rx * .2, cy + ry * .4), "L", (cx + rx * .45, cy + ry * .1))):
            s.path(d, stroke=FOOD_DEEP_GREY, sw=2)
        s.circle(cx + rx * .3, cy - ry * .2, 2, fill=TANG, stroke=None)
    s.hl(cx - rx * 0.45, cy - ry * 0.45, rx * 0.18, ry * 0.12, 0.45 if state != "burnt" else 0.18, rot=-15)


def steak_flip(s, kind, frame):
    """A steak in the air mid-turn: it narrows to its edge and widens again with its seared side up."""
    squash = (0.72, 0.4, 0.12, 0.4, 0.72)[frame - 1]
    state = "raw" if frame <= 2 else "cooked"
    lift = (4, 9, 12, 9, 4)[frame - 1]
    s.open(transform="translate(0 %s) translate(0 31) scale(1 %s) translate(0 -31)" % (-lift, squash), scale=1.0)
    steak_draw(s, kind, state)
    s.close()


def steak_glow(s):
    s.ellipse(45, 37, 42, 33, fill=s.rg((0, EMBER_HI, 0.9), (0.6, EMBER, 0.5), (1, EMBER, 0)), stroke=None)


# ---------------------------------------------------------------- vegetables


def corn(s, state, cx=27, cy=27):
    body = {"raw": (SH_CORN_LIGHT_YELLOW, MUSTARD, HONEY), "cooked": (MUSTARD, HONEY, SH_CORN_DARK_BROWN_HI), "burnt": (CHAR_HI, IRON_BAR_MID, CHAR_LO)}[state]
    s.open(transform="rotate(-35 %s %s)" % (cx, cy))
    s.path(P("M", (cx - 8, cy + 20), "Q", (cx - 20, cy + 6), (cx - 12, cy - 12), "L", (cx - 6, cy + 12), "Z"),
           fill=s.lg(LETTUCE, BASIL) if state != "burnt" else SH_DARK_GREY_LO, sw=2)
    s.rect(cx - 9, cy - 22, 18, 40, rx=9, fill=s.lg(*body))
    for i in range(5):
        s.path(P("M", (cx - 8, cy - 15 + i * 7), "L", (cx + 8, cy - 15 + i * 7)), stroke=body[2], sw=1.4, opacity=0.8)
    s.path(P("M", (cx, cy - 20), "L", (cx, cy + 16)), stroke=body[2], sw=1.4, opacity=0.8)
    if state == "cooked":
        for y in (-8, 4):
            s.path(P("M", (cx - 9, cy + y), "L", (cx + 9, cy + y + 3)), stroke=SH_CORN_DARK_BROWN_LO, sw=3, opacity=0.7)
    s.close()


def pepper(s, state, cx=27, cy=29):
    body = {"raw": (LETTUCE_LIGHT, LETTUCE, BASIL), "cooked": (SH_PEPPER_GREEN, SH_PEPPER_DARK_GREEN_HI, SH_PEPPER_DARK_GREEN_LO), "burnt": (CHAR_HI, IRON_BAR_MID, CHAR_LO)}[state]
    s.path(P("M", (cx, cy - 14), "Q", (cx + 2, cy - 22), (cx + 7, cy - 23)), stroke=BASIL if state != "burnt" else SH_DARK_GREY_LO, sw=4)
    s.path(blob(cx, cy + 2, 20, 17, n=3, amp=0.1, seed=0.4), fill=s.lg(*body))
    s.path(P("M", (cx - 7, cy - 12), "Q", (cx - 9, cy + 4), (cx - 5, cy + 16)), stroke=body[2], sw=1.8, opacity=0.7)
    s.path(P("M", (cx + 7, cy - 12), "Q", (cx + 9, cy + 4), (cx + 5, cy + 16)), stroke=body[2], sw=1.8, opacity=0.7)
    if state == "cooked":
        for y in (-4, 8):
            s.path(P("M", (cx - 16, cy + y), "L", (cx + 16, cy + y - 4)), stroke=SH_PEPPER_DEEP_GREEN, sw=3, opacity=0.6)
    s.hl(cx - 9, cy - 5, 4, 6, 0.45 if state != "burnt" else 0.15, rot=-20)


def mushroom(s, state, cx=27, cy=27):
    cap = {"raw": (TOAST_LIGHT, TOAST, COCOA), "cooked": (TOAST, COCOA, SH_MUSHROOM_DARK_BROWN), "burnt": (CHAR_HI, IRON_BAR_MID, CHAR_LO)}[state]
    stem = {"raw": (CREAM, PARCH), "cooked": (PARCH, SH_LIGHT_ORANGE), "burnt": (SH_DARK_GREY_HI, IRON_BAR_MID)}[state]
    s.rect(cx - 7, cy - 2, 14, 22, rx=6, fill=s.lg(*stem))
    s.path(P("M", (cx - 22, cy + 2), "Q", (cx - 22, cy - 20), (cx, cy - 21), "Q", (cx + 22, cy - 20), (cx + 22, cy + 2), "Z"),
           fill=s.lg(*cap))
    if state == "cooked":
        s.path(P("M", (cx - 16, cy - 6), "L", (cx + 16, cy - 12)), stroke=SH_DEEP_BROWN, sw=3, opacity=0.7)
    for (u, v) in ((-9, -11), (6, -14), (12, -5)):
        s.circle(cx + u, cy + v, 2.4, fill=CREAM if state == "raw" else stem[1], stroke=None, opacity=0.8)


def tomato(s, state, cx=27, cy=29):
    body = {"raw": (TOMATO_LIGHT, TOMATO, CHERRY), "cooked": (TOMATO, CHERRY, SH_DARK_RED), "burnt": (CHAR_HI, IRON_BAR_MID, CHAR_LO)}[state]
    s.path(blob(cx, cy + 1, 21, 19, n=5, amp=0.05, seed=0.8), fill=s.lg(*body))
    green = BASIL if state != "burnt" else SH_DARK_GREY_LO
    s.path(P("M", (cx - 9, cy - 16), "L", (cx, cy - 12), "L", (cx + 9, cy - 17), "L", (cx + 3, cy - 11), "L", (cx, cy - 20),
             "L", (cx - 3, cy - 11), "Z"), fill=green, sw=2)
    if state == "cooked":
        s.path(P("M", (cx - 16, cy + 2), "L", (cx + 16, cy - 4)), stroke=SH_TOMATO_DEEP_RED, sw=3, opacity=0.6)
        s.path(P("M", (cx - 14, cy + 12), "L", (cx + 16, cy + 6)), stroke=SH_TOMATO_DEEP_RED, sw=3, opacity=0.6)
    s.hl(cx - 9, cy - 5, 5, 4, 0.5 if state != "burnt" else 0.15, rot=-25)


VEGETABLES = {"sh_veg11": (corn, "corn cob"), "sh_veg12": (pepper, "green bell pepper"),
              "sh_veg13": (mushroom, "mushroom"), "sh_veg10": (tomato, "tomato")}


# ---------------------------------------------------------------- espetada skewer


def skewer(s, state, y=20):
    """Raw meat shows pale flecks and cooked pieces dark grill stripes, so the states differ in shape as well as colour."""
    meat = STEAK[state]
    pep = {"raw": TOMATO, "cooked": CHERRY, "burnt": CHAR_HI}[state]
    onion = {"raw": ONION_HI, "cooked": SH_SKEWER_LIGHT_ORANGE, "burnt": CHAR_HI}[state]
    s.path(P("M", (4, y), "L", (106, y)), stroke=OUT, sw=5)
    s.path(P("M", (4, y), "L", (106, y)), stroke=STEEL_HI, sw=2)
    s.circle(100, y, 5, fill=s.lg(STEEL_HI, SLATE), sw=2)
    for i, x in enumerate(range(16, 96, 16)):
        if i % 2 == 0:
            s.rect(x - 7, y - 10, 14, 20, rx=5, fill=s.lg(*meat), sw=2.5)
            if state == "raw":
                for (u, v) in ((-3, -5), (2, 0), (-2, 5)):
                    s.circle(x + u, y + v, 1.8, fill=WHITE, stroke=None, opacity=0.85)
        elif i % 4 == 1:
            s.rect(x - 5, y - 11, 10, 22, rx=4, fill=pep, sw=2.5)
        else:
            s.rect(x - 5, y - 10, 10, 20, rx=4, fill=onion, sw=2.5)
        if state == "cooked":
            for v in (-4, 4):
                s.path(P("M", (x - 6, y + v + 2), "L", (x + 6, y + v - 2)), stroke=SH_DEEP_BROWN, sw=3, opacity=0.9)


# ---------------------------------------------------------------- rice


def bowl_draw(s, rice, cx=28, cy=24):
    if rice:
        s.path(blob(cx, cy - 4, 21, 13, n=9, amp=0.05, seed=1.5), fill=s.lg(WHITE, CREAM, PARCH))
        for (u, v) in ((-10, -8), (-2, -12), (7, -9), (13, -5), (-14, -3), (2, -5)):
            s.ellipse(cx + u, cy + v, 2.2, 1.2, fill=WHITE, stroke=PARCH, sw=0.8)
    s.path(P("M", (cx - 25, cy - 2), "Q", (cx - 24, cy + 16), (cx, cy + 16), "Q", (cx + 24, cy + 16), (cx + 25, cy - 2), "Z"),
           fill=s.lg(lighten(OCEAN, 0.3), OCEAN))
    s.ellipse(cx, cy - 2, 25, 4.5, fill=None if rice else s.lg(CHINA_WELL, STEEL), sw=2.5)
    s.path(P("M", (cx - 18, cy + 6), "Q", (cx, cy + 10), (cx + 18, cy + 6)), stroke=WHITE, sw=2, opacity=0.6)


def rice_cooker(s):
    """The pot on the left; the bowl waits on the little shelf at its right, up where the lid's handle is."""
    s.shadow(58, 80, 54, 4, 0.2)
    s.path(P("M", (104, 38), "L", (112, 52), "L", (120, 38)), stroke=WOOD_LO, sw=4)
    planks(s, 98, 34, 46, 9, 1, rx=4)
    s.rect(8, 24, 70, 56, rx=16, fill=s.lg(CREAM, PARCH, SH_LIGHT_ORANGE))
    s.rect(8, 52, 70, 8, fill=BRICK, sw=2)
    s.circle(43, 70, 5, fill=s.lg(EMBER_HI, TANG), sw=2)
    s.hl(20, 34, 4, 8, 0.5)


def rice_lid(s, open_):
    if open_:
        s.open(transform="rotate(-24 8 26)")
    s.path(P("M", (4, 26), "Q", (6, 6), (37, 5), "Q", (68, 6), (70, 26), "Z"), fill=s.lg(STEEL_HI, STEEL, SLATE))
    s.rect(30, 0, 14, 7, rx=3, fill=s.lg(WOOD_HI, WOOD_LO), sw=2)
    s.hl(22, 13, 8, 3, 0.6, rot=-15)
    if open_:
        s.close()
        for x in (46, 58):
            s.path(P("M", (x, 28), "q", -5, -8, 0, -14, "q", 5, -6, 0, -12), stroke=WHITE, sw=3, opacity=0.7)


# ---------------------------------------------------------------- drinks

DRINK = [(SH_DRINK_RED, SH_DARK_RED, "cola with ice"), (LEMON_HI, MUSTARD, "lemonade with a lemon slice")]


def glass_empty(s):
    s.path(P("M", (4, 6), "L", (8, 52), "Q", (17, 55), (26, 52), "L", (30, 6), "Z"), fill=WHITE, opacity=0.35, sw=3)
    s.path(P("M", (9, 10), "L", (11, 46)), stroke=WHITE, sw=2.5, opacity=0.8)


def glass_fill(s, n):
    hi, lo, _ = DRINK[n]
    s.path(P("M", (2, 2), "L", (6, 42), "Q", (14, 45), (22, 42), "L", (26, 2), "Z"), fill=s.lg(hi, lo), stroke=None)
    if n == 0:
        for (x, y) in ((9, 8), (17, 14)):
            s.rect(x, y, 7, 7, rx=2, fill=WHITE, stroke=None, opacity=0.6)
    else:
        s.circle(19, 8, 6, fill=LEMON_HI, stroke=MUSTARD, sw=2)


def glass_full(s, n):
    s.scaled(3, 8, 1.0)
    glass_fill(s, n)
    s.close()
    glass_empty(s)


def stream(s, n, frame):
    hi, lo, _ = DRINK[n]
    d = P("M", (2, 0), "Q", (2 + frame * 2, 22), (3, 44), "L", (6, 44), "Q", (6 - frame * 2, 22), (6, 0), "Z")
    s.path(d, fill=s.lg(hi, lo), stroke=None, opacity=0.95)


def drink_machine(s):
    s.shadow(85, 166, 80, 4, 0.22)
    s.rect(6, 4, 158, 60, rx=16, fill=s.lg(STEEL_HI, STEEL, SLATE))
    planks(s, 10, 62, 150, 12, 1, rx=4)
    s.rect(14, 72, 142, 80, rx=8, fill=s.lg(IRON_HI, IRON))
    s.rect(10, 148, 150, 14, rx=6, fill=s.lg(STEEL_HI, SLATE))
    for n, x in enumerate((49, 121)):
        hi, lo, _ = DRINK[n]
        s.circle(x, 30, 17, fill=s.lg(hi, lo))
        s.hl(x - 6, 24, 5, 3, 0.6, rot=-25)
        s.rect(x - 8, 72, 16, 14, rx=3, fill=s.lg(STEEL_HI, SLATE), sw=2.5)
    s.hl(30, 10, 14, 2.5, 0.5)


# ---------------------------------------------------------------- boards, trays, trash


def serving_board(s, espetada):
    w, h = 112, 232
    s.shadow(w / 2, h - 6, w / 2 - 8, 6, 0.2)
    if espetada:
        planks(s, 6, 6, w - 12, h - 16, 3, rx=22, hi=SH_ORANGE, mid=WOOD_LO, lo=SH_SERVING_BOARD_DARK_BROWN, vertical=True)
        s.circle(w / 2, 16, 5, fill=s.lg(STEEL_HI, SLATE), sw=2)
    else:
        s.rect(6, 6, w - 12, h - 16, rx=48, fill=s.lg(WHITE, CHINA_MID, CHINA_LO))
        s.rect(14, 14, w - 28, h - 32, rx=40, stroke=BRICK, sw=2, opacity=0.6)
    s.hl(28, 40, 6, 18, 0.4)


def board_highlight(s, w, h, rx):
    s.rect(5, 5, w - 10, h - 10, rx=rx, stroke=MUSTARD, sw=8, opacity=0.75)
    s.rect(5, 5, w - 10, h - 10, rx=rx, stroke=WHITE, sw=3, opacity=0.9)


def board_stack(s, espetada):
    s.shadow(50, 64, 46, 5, 0.2)
    for i in range(4):
        y = 50 - i * 11
        if espetada:
            s.rect(6, y, 88, 14, rx=7, fill=s.lg(SH_ORANGE, WOOD_LO))
        else:
            s.rect(6, y, 88, 14, rx=7, fill=s.lg(WHITE, CHINA_LO))
            s.path(P("M", (14, y + 4), "L", (86, y + 4)), stroke=BRICK, sw=1.5, opacity=0.5)


def trash_bin(s, open_):
    s.shadow(45, 106, 40, 4, 0.22)
    s.path(P("M", (10, 34), "L", (16, 102), "L", (74, 102), "L", (80, 34), "Z"), fill=s.lg(WOOD_HI, WOOD, WOOD_LO))
    for y in (50, 84):
        s.path(P("M", (11, y), "L", (79, y)), stroke=IRON, sw=5)
    s.hl(24, 60, 4, 12, 0.35)
    if open_:
        s.ellipse(45, 34, 35, 7, fill=IRON_LO)
        s.open(transform="rotate(-32 8 30)")
    s.rect(4, 22, 82, 12, rx=6, fill=s.lg(IRON_HI, IRON))
    s.rect(37, 14, 16, 9, rx=4, fill=s.lg(IRON_HI, IRON_LO), sw=2)
    if open_:
        s.close()


def trash_fee(s):
    s.rect(3, 3, 64, 30, rx=12, fill=s.lg(*RAMP["red"]))
    s.circle(18, 18, 9, fill=s.lg(MUSTARD, HONEY), sw=2)
    s.path(P("M", (34, 18), "L", (40, 18)), stroke=WHITE, sw=4)
    for x in (46, 56):
        s.ellipse(x, 18, 3.5, 7, stroke=WHITE, sw=3.5) if x == 56 else s.path(P("M", (x, 11), "L", (x, 25)), stroke=WHITE, sw=3.5)


# ---------------------------------------------------------------- table

STATES = ("raw", "cooked", "burnt")


def shrunk(draw, k):
    """A drawing made for a larger canvas, scaled down to fit between the serving trays."""
    def fn(s):
        s.scaled(0, 0, k)
        draw(s)
        s.close()
    return fn


def row(w, h, k, desc, draw):
    return Sprite(round(w * k), round(h * k), desc, shrunk(draw, k))


SPRITES = {
    "sh_grill_veg": row(100, 78, 0.78, "vegetable grill: cast-iron frame, straight bars over glowing embers", grill_veg),
    "sh_grill_steak": row(116, 86, 0.83, "steak grill: heavy cast-iron frame, slanted bars over glowing embers", grill_steak),
    "sh_espetada_stove": row(124, 76, 0.84, "espetada stove: a brick trough with an iron coal bed and skewer rests", espetada_stove),
    "sh_espetada_glow": row(124, 76, 0.84, "espetada stove's coals glowing (pulses while a skewer roasts)", espetada_glow),
    "sh_flames": row(100, 40, 0.83, "a row of flames under a steak", flames),
    "sh_sign_cooked": Sprite(44, 44, "green badge with a tick: done", lambda s: sign(s, True)),
    "sh_sign_burnt": Sprite(44, 44, "grey badge with a red cross: burnt", lambda s: sign(s, False)),
    "sh_steak_glow": row(90, 74, 0.82, "soft orange glow under a steak", steak_glow),
}
for kind, what in ((0, "rib-eye steak"), (1, "T-bone steak")):
    for state in STATES:
        SPRITES["sh_steak%d_%s" % (kind, state)] = row(78, 62, 0.82, "%s %s" % (state, what),
                                                           lambda s, k=kind, st=state: steak_draw(s, k, st))
    for f in range(1, 6):
        SPRITES["sh_steak%d_flip%d" % (kind, f)] = row(78, 62, 0.82, "%s turning over, frame %d" % (what, f),
                                                          lambda s, k=kind, fr=f: steak_flip(s, k, fr))
for family, (draw, what) in VEGETABLES.items():
    for state in STATES:
        SPRITES["%s_%s" % (family, state)] = row(54, 54, 0.8, "%s %s" % (state, what), lambda s, d=draw, st=state: d(s, st))
for state in STATES:
    SPRITES["sh_skewer_" + state] = row(110, 40, 0.84, state + " espetada skewer: beef, pepper and onion on a steel skewer",
                                           lambda s, st=state: skewer(s, st))
SPRITES.update({
    "sh_bowl_empty": row(56, 40, 0.8, "empty blue rice bowl", lambda s: bowl_draw(s, False)),
    "sh_bowl_rice": row(56, 40, 0.8, "blue bowl full of white rice", lambda s: bowl_draw(s, True)),
    "sh_rice_cooker": Sprite(146, 84, "cream rice cooker with a small wooden shelf for the bowl", rice_cooker),
    "sh_rice_lid_closed": row(74, 30, 0.76, "the rice cooker's steel lid, closed", lambda s: rice_lid(s, False)),
    "sh_rice_lid_open": row(74, 30, 0.76, "the rice cooker's lid tipped open with steam", lambda s: rice_lid(s, True)),
    "sh_glass_empty": row(34, 56, 0.8, "an empty tumbler", glass_empty),
    "sh_drink_machine": row(170, 170, 0.76, "steel drink machine with two spouts, wooden trim and a drip tray", drink_machine),
    "sh_plate": Sprite(112, 232, "long white serving platter (plate orders)", lambda s: serving_board(s, False)),
    "sh_espetada_plate": Sprite(112, 232, "dark wooden espetada board with a skewer hook", lambda s: serving_board(s, True)),
    "sh_plate_highlight": Sprite(124, 244, "golden glow ring around a platter", lambda s: board_highlight(s, 124, 244, 52)),
    "sh_espetada_plate_highlight": Sprite(124, 244, "golden glow ring around a board", lambda s: board_highlight(s, 124, 244, 26)),
    "sh_plate_stack": row(100, 70, 0.8, "a stack of white platters", lambda s: board_stack(s, False)),
    "sh_espetada_plate_stack": row(100, 70, 0.8, "a stack of espetada boards", lambda s: board_stack(s, True)),
    "sh_trash_closed": row(90, 110, 0.8, "wooden trash barrel with iron bands, lid closed", lambda s: trash_bin(s, False)),
    "sh_trash_open": row(90, 110, 0.8, "wooden trash barrel, lid open", lambda s: trash_bin(s, True)),
    "sh_trash_fee": Sprite(70, 36, "red tag: a coin and minus ten", trash_fee),
})
for n in range(2):
    SPRITES["sh_glass_fill%d" % n] = row(28, 46, 0.8, "the drink inside a tumbler: " + DRINK[n][2], lambda s, k=n: glass_fill(s, k))
    SPRITES["sh_glass%d" % n] = row(34, 56, 0.8, "a full tumbler of " + DRINK[n][2], lambda s, k=n: glass_full(s, k))
    for f, frame in (("a", 0), ("b", 1)):
        SPRITES["sh_stream%d_%s" % (n, f)] = row(8, 44, 0.78, "pouring stream, frame " + f, lambda s, k=n, fr=frame: stream(s, k, fr))

# order icons, named by item code
SPRITES.update({
    "0-0": icon("order icon: cooked rib-eye steak", fitted(lambda s: steak_draw(s, 0, "cooked"), 0.78, 39, 31)),
    "0-1": icon("order icon: cooked T-bone steak", fitted(lambda s: steak_draw(s, 1, "cooked"), 0.78, 39, 31)),
    "1-1": icon("order icon: grilled corn", fitted(lambda s: corn(s, "cooked"), 1.1, 27, 27)),
    "1-2": icon("order icon: grilled pepper", fitted(lambda s: pepper(s, "cooked"), 1.1, 27, 28)),
    "1-3": icon("order icon: grilled mushroom", fitted(lambda s: mushroom(s, "cooked"), 1.1, 27, 26)),
    "1-0": icon("order icon: grilled tomato", fitted(lambda s: tomato(s, "cooked"), 1.1, 27, 28)),
    "2-0": icon("order icon: espetada skewer", fitted(lambda s: skewer(s, "cooked"), 0.56, 55, 20, rot=-30, cx=55, cy=20)),
    "4-0": icon("order icon: bowl of rice", fitted(lambda s: bowl_draw(s, True), 1.0, 28, 22)),
    "5-0": icon("order icon: glass of cola", fitted(lambda s: glass_full(s, 0), 1.0, 17, 30)),
    "5-1": icon("order icon: glass of lemonade", fitted(lambda s: glass_full(s, 1), 1.0, 17, 30)),
})
