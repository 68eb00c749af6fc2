"""The steak house's dining room: its back wall and floor, the counter front, the trays and the espetada board."""
from svgkit.markup import Svg, OL, P, rect, circle, ellipse, path, lighten, darken

from svgkit.palette import (
    WHITE, DINING_BG_STEAKHOUSE_DARK_BROWN_HI, DINING_BG_STEAKHOUSE_DARK_BROWN_LO,
    DINING_BG_STEAKHOUSE_DARK_BROWN_MID, DINING_BG_STEAKHOUSE_DARK_GREY_HI, DINING_BG_STEAKHOUSE_DARK_GREY_LO,
    DINING_BG_STEAKHOUSE_DEEP_GREY, DINING_BG_STEAKHOUSE_GREY, DINING_BRASS_HI_LIGHT_YELLOW,
    DINING_BRASS_LO_DARK_BROWN, DINING_BRASS_ORANGE, DINING_BRICKS_DARK_RED, DINING_BRICKS_RED_HI,
    DINING_BRICKS_RED_LO, DINING_BRICK_HI_ORANGE, DINING_BRICK_LO_DARK_RED, DINING_BRICK_RED,
    DINING_BULB_PALE_YELLOW, DINING_CHALKBOARD_DARK_GREY, DINING_CHALKBOARD_DEEP_GREY,
    DINING_CHALKBOARD_PALE_YELLOW, DINING_LIGHT_YELLOW, DINING_MORTAR_LIGHT_ORANGE, DINING_OAK_HI_ORANGE,
    DINING_OAK_LO_DARK_BROWN, DINING_PALE_YELLOW, DINING_STEAK_COUNTER_DARK_BROWN,
    DINING_STEAK_COUNTER_DEEP_BROWN, DINING_STEAK_COUNTER_ORANGE, DINING_STEAK_TRAY_LIGHT_ORANGE,
    DINING_WALNUT_DARK_BROWN, COCOA)

BRICK = DINING_BRICK_RED
BRICK_HI = DINING_BRICK_HI_ORANGE
BRICK_LO = DINING_BRICK_LO_DARK_RED
MORTAR = DINING_MORTAR_LIGHT_ORANGE
OAK_HI = DINING_OAK_HI_ORANGE
OAK = COCOA
OAK_LO = DINING_OAK_LO_DARK_BROWN
WALNUT = DINING_WALNUT_DARK_BROWN
BRASS_HI = DINING_BRASS_HI_LIGHT_YELLOW
BRASS = DINING_BRASS_ORANGE
BRASS_LO = DINING_BRASS_LO_DARK_BROWN


def bricks(s, x0, y0, x1, y1, bw=64, bh=26):
    """A brick wall: staggered rounded bricks on mortar, each with a soft top light."""
    out = [rect(x0, y0, x1 - x0, y1 - y0, 0, fill=MORTAR)]
    row = 0
    for y in range(y0, y1, bh):
        shift = (bw // 2) if row % 2 else 0
        for x in range(x0 - shift, x1, bw):
            tone = (BRICK_HI, BRICK, BRICK_LO) if (x // bw + row) % 3 else (DINING_BRICKS_RED_HI, DINING_BRICKS_RED_LO, DINING_BRICKS_DARK_RED)
            out.append(rect(x + 2, y + 2, bw - 4, bh - 4, 4, fill=s.lin(*tone)))
            out.append(rect(x + 6, y + 4, bw * 0.45, 3, 1.5, fill=WHITE, opacity=0.18))
        row += 1
    return out


def planks(s, x0, y0, x1, y1, pw=92, light=OAK_HI, mid=OAK, dark=OAK_LO):
    """Vertical oak planks with dark seams and a few knots."""
    out = [rect(x0, y0, x1 - x0, y1 - y0, 0, fill=s.lin(light, mid, dark))]
    for i, x in enumerate(range(x0, x1 + 1, pw)):
        out.append(path(f"M{x},{y0} V{y1}", stroke=OL, sw=2.5, opacity=0.45))
        out.append(path(f"M{x + 3},{y0} V{y1}", stroke=WHITE, sw=1.5, opacity=0.15))
        if i % 3 == 1:
            ky = y0 + (y1 - y0) * (0.35 + 0.1 * (i % 2))
            out.append(ellipse(x + pw / 2, ky, 7, 4, fill=darken(mid, 0.35), opacity=0.5))
    return out


def bulb(s, x, drop):
    """A hanging filament bulb with its warm glow."""
    return [
        circle(x, drop + 18, 70, fill=s.rad((0, DINING_PALE_YELLOW, 0.5), (1, DINING_PALE_YELLOW, 0))),
        path(f"M{x},52 V{drop}", stroke=OL, sw=2.5),
        rect(x - 7, drop - 2, 14, 10, 3, fill=s.lin(BRASS_HI, BRASS_LO), stroke=OL, sw=2),
        path(f"M{x - 11},{drop + 10} C{x - 16},{drop + 24} {x - 10},{drop + 38} {x},{drop + 38} "
             f"C{x + 10},{drop + 38} {x + 16},{drop + 24} {x + 11},{drop + 10} Z",
             fill=s.lin(DINING_BULB_PALE_YELLOW, DINING_LIGHT_YELLOW), stroke=OL, sw=2.5),
        path(f"M{x - 4},{drop + 14} Q{x},{drop + 28} {x + 4},{drop + 14}", stroke=BRASS_LO, sw=2),
    ]


def chalkboard(s, x, y, w, h):
    """A menu board in an oak frame; the steak, skewer and glass are drawn in chalk."""
    out = [rect(x, y, w, h, 12, fill=s.lin(OAK_HI, OAK_LO), stroke=OL),
           rect(x + 12, y + 12, w - 24, h - 24, 6, fill=s.lin(DINING_CHALKBOARD_DARK_GREY, DINING_CHALKBOARD_DEEP_GREY), stroke=OL, sw=2.5)]
    chalk = dict(stroke=DINING_CHALKBOARD_PALE_YELLOW, sw=3, opacity=0.85)
    cx = x + w / 2
    out.append(path(f"M{cx - 70},{y + 44} C{cx - 60},{y + 28} {cx - 20},{y + 30} {cx - 10},{y + 40} "
                    f"C{cx},{y + 52} {cx - 12},{y + 70} {cx - 40},{y + 68} C{cx - 64},{y + 66} {cx - 78},{y + 56} {cx - 70},{y + 44} Z", **chalk))
    out.append(path(f"M{cx + 14},{y + 70} L{cx + 70},{y + 30}", **chalk))
    for i in range(3):
        px, py = cx + 26 + i * 14, y + 62 - i * 10
        out.append(rect(px - 6, py - 6, 12, 12, 3, **chalk))
    out.append(path(f"M{x + 30},{y + h - 34} H{x + w - 30}", stroke=DINING_CHALKBOARD_PALE_YELLOW, sw=2, opacity=0.5,
                    stroke_dasharray="10 8"))
    return out


def bg_steakhouse():
    W, H = 1280, 720
    s = Svg(W, H)
    # brick back wall above a green wainscot band
    s += bricks(s, 0, 52, W, 330)
    s += rect(0, 52, W, 278, 0, fill=s.lin((0, OL, 0.22), (0.35, OL, 0), (1, OL, 0.08)))
    s += rect(0, 300, W, 34, 0, fill=s.lin(lighten(P["basil"], 0.25), P["basil"], darken(P["basil"], 0.25)))
    for x in range(0, W, 40):
        s += rect(x + 4, 304, 32, 26, 5, fill=WHITE, opacity=0.08)
    s += path(f"M0,300 H{W} M0,334 H{W}", stroke=OL, sw=3, opacity=0.7)
    # dark oak beam along the top (the HUD sits over it)
    s += rect(0, 0, W, 52, 0, fill=s.lin(OAK, WALNUT))
    for x in range(0, W, 160):
        s += path(f"M{x + 24},14 Q{x + 70},8 {x + 120},16", stroke=OAK_HI, sw=2, opacity=0.5)
        s += circle(x + 8, 26, 4, fill=s.lin(BRASS_HI, BRASS_LO), stroke=OL, sw=1.5)
    s += path(f"M0,52 H{W}", stroke=OL, sw=4)
    s += rect(0, 52, W, 10, 0, fill=OL, opacity=0.2)
    # warm bulbs between the customers, menu boards at both ends
    for x, drop in ((196, 96), (590, 84), (984, 96)):
        s += bulb(s, x, drop)
    s += chalkboard(s, 1090, 92, 170, 150)
    s += chalkboard(s, 18, 92, 150, 130)
    # wainscot panels below the band, behind the counter
    s += planks(s, 0, 334, W, 420, pw=80, light=DINING_BG_STEAKHOUSE_DARK_BROWN_HI, mid=DINING_BG_STEAKHOUSE_DARK_BROWN_MID, dark=DINING_BG_STEAKHOUSE_DARK_BROWN_LO)
    s += rect(0, 334, W, 20, 0, fill=s.lin((0, OL, 0.3), (1, OL, 0)))
    # the counter stands here (its sprite is drawn over it)
    s += rect(0, 420, W, 110, 0, fill=s.lin(OAK_LO, WALNUT))
    # kitchen side: a dark stone worktop in front of the counter, so the oak boards stand out on it
    top = 530
    s += rect(0, top, W, H - top, 0, fill=s.lin(DINING_BG_STEAKHOUSE_GREY, DINING_BG_STEAKHOUSE_DARK_GREY_HI, DINING_BG_STEAKHOUSE_DARK_GREY_LO))
    for i in range(90):
        x, y = (i * 397) % W, top + 20 + (i * 131) % (H - top - 40)
        s += ellipse(x, y, 6 + i % 5, 3 + i % 3, fill=WHITE if i % 3 else DINING_BG_STEAKHOUSE_DEEP_GREY, opacity=0.08)
    s += path(f"M0,{top} H{W}", stroke=OL, sw=4)
    s += rect(0, top + 2, W, 8, 0, fill=WHITE, opacity=0.25)
    s += rect(0, top + 10, W, 36, 0, fill=s.lin((0, OL, 0.3), (1, OL, 0)))
    s += rect(0, 700, W, 20, 0, fill=s.lin(OAK, OAK_LO))
    s += path(f"M0,700 H{W}", stroke=OL, sw=3, opacity=0.8)
    return s


def steak_counter():
    """The counter front: a walnut top with a brass rail over dark panelled oak."""
    W, H = 1280, 150
    s = Svg(W, H)
    s += rect(0, 36, W, H - 36, 0, fill=s.lin(OAK, OAK_LO, WALNUT))
    for x in range(0, W, 160):
        s += rect(x + 14, 62, 132, 62, 10, fill=s.lin(darken(OAK, 0.1), darken(OAK_LO, 0.15)), stroke=OL, sw=2.5)
        s += rect(x + 22, 68, 116, 6, 3, fill=WHITE, opacity=0.14)
    s += rect(0, 132, W, 18, 0, fill=s.lin(WALNUT, DINING_STEAK_COUNTER_DEEP_BROWN))
    s += path(f"M0,132 H{W}", stroke=OL, sw=2.5)
    # brass rail on posts
    s += rect(0, 40, W, 12, 6, fill=s.lin(BRASS_HI, BRASS, BRASS_LO), stroke=OL, sw=2.5)
    s += path(f"M0,43.5 H{W}", stroke=WHITE, sw=2, opacity=0.6)
    # walnut top slab
    s += rect(0, 4, W, 30, 0, fill=s.lin(DINING_STEAK_COUNTER_DARK_BROWN, WALNUT))
    s += path(f"M0,3.5 H{W} M0,34 H{W}", stroke=OL, sw=3)
    s += rect(0, 7, W, 5, 0, fill=WHITE, opacity=0.3)
    for x in range(60, W, 250):
        s += path(f"M{x},20 Q{x + 50},15 {x + 110},22", stroke=DINING_STEAK_COUNTER_ORANGE, sw=2, opacity=0.6)
    return s


def steak_tray():
    """A tall oak serving board with a handle, leaning on the counter: one order's plate stands on it."""
    W, H = 150, 260
    s = Svg(W, H)
    s += rect(10, 34, W - 14, H - 38, 16, fill=OL, opacity=0.2)
    s += rect(51, 6, 44, 30, 14, fill=s.lin(OAK_HI, OAK), stroke=OL)
    s += rect(63, 14, 20, 10, 5, fill=s.lin(OAK_LO, WALNUT), stroke=OL, sw=2)
    s += rect(5, 28, W - 14, H - 34, 16, fill=s.lin(DINING_STEAK_TRAY_LIGHT_ORANGE, OAK_HI, OAK), stroke=OL)
    for x in (40, 74, 108):
        s += path(f"M{x},36 V{H - 14}", stroke=OAK, sw=2, opacity=0.45)
    s += rect(13, 34, W - 36, 6, 3, fill=WHITE, opacity=0.4)
    s += rect(5, H - 20, W - 14, 14, 7, fill=OAK_LO, opacity=0.35)
    return s


def steak_tray_highlight():
    """The glow around a tray that would take the plate being dragged."""
    W, H = 150, 260
    s = Svg(W, H)
    s += rect(5, 28, W - 14, H - 34, 16, fill=s.rad((0, DINING_PALE_YELLOW, 0), (0.75, DINING_PALE_YELLOW, 0.15), (1, DINING_LIGHT_YELLOW, 0.55)),
              stroke=DINING_LIGHT_YELLOW, sw=5)
    return s


def espetada_board():
    """The little board under an espetada order's icons in the bubble."""
    W, H = 240, 52
    s = Svg(W, H)
    s += rect(4, 10, W - 8, 34, 14, fill=s.lin(OAK_HI, OAK), stroke=OL, sw=2.5)
    s += rect(14, 14, W - 40, 5, 2.5, fill=WHITE, opacity=0.35)
    s += path(f"M14,27 H{W - 14}", stroke=darken(OAK, 0.3), sw=2, opacity=0.5)
    s += circle(W - 18, 27, 5, fill=darken(OAK, 0.4), stroke=OL, sw=2)
    return s


SPRITES = {
    "bg_steakhouse": bg_steakhouse,
    "steak_counter": steak_counter,
    "steak_tray": steak_tray,
    "steak_tray_highlight": steak_tray_highlight,
    "espetada_board": espetada_board,
}
