"""Backgrounds, the counter, world badges, the order bubble and the loading doors."""
import math
import random
from svgkit.markup import (Svg, OL, SW, P, RAMP, rect, circle, ellipse, path, poly, g, fmt, tr, lighten, darken, mix,
                 rrect_path, rounded_poly_path, star_path)
import ui

from svgkit.palette import (
    WHITE, SCENE_BG_KITCHEN_DARK_BROWN, SCENE_BG_KITCHEN_GREY_HI, SCENE_BG_KITCHEN_GREY_LO,
    SCENE_BG_KITCHEN_LIGHT_BLUE, SCENE_BG_KITCHEN_LIGHT_GREY_HI, SCENE_BG_KITCHEN_LIGHT_GREY_LO,
    SCENE_BG_KITCHEN_LIGHT_ORANGE_HI, SCENE_BG_KITCHEN_LIGHT_ORANGE_LO, SCENE_BG_KITCHEN_ORANGE_HI,
    SCENE_BG_KITCHEN_ORANGE_LO, SCENE_BG_KITCHEN_PALE_GREY_HI, SCENE_BG_KITCHEN_PALE_GREY_LO,
    SCENE_BG_KITCHEN_PALE_ORANGE, SCENE_BG_KITCHEN_RED, SCENE_BG_MAP_GREEN_1, SCENE_BG_MAP_GREEN_2,
    SCENE_BG_MAP_GREEN_3, SCENE_BG_MAP_GREEN_4, SCENE_BG_MAP_GREEN_5, SCENE_BG_MAP_LIGHT_BLUE_HI,
    SCENE_BG_MAP_LIGHT_BLUE_LO, SCENE_BG_MAP_LIGHT_BLUE_MID_HI, SCENE_BG_MAP_LIGHT_BLUE_MID_LO,
    SCENE_BG_MAP_LIGHT_GREEN, SCENE_BG_MAP_LIGHT_ORANGE_HI, SCENE_BG_MAP_LIGHT_ORANGE_LO,
    SCENE_BG_MAP_PALE_BLUE, SCENE_BG_MAP_PALE_YELLOW, SCENE_BG_MENU_DARK_GREY, SCENE_BG_MENU_GREY,
    SCENE_BG_MENU_LIGHT_BLUE, SCENE_BG_MENU_LIGHT_ORANGE_HI, SCENE_BG_MENU_LIGHT_ORANGE_LO,
    SCENE_BG_MENU_PALE_BLUE, SCENE_BG_MENU_PALE_YELLOW, SCENE_BURGER_DARK_BROWN, SCENE_BURGER_LIGHT_ORANGE,
    SCENE_BURGER_ORANGE_HI, SCENE_BURGER_ORANGE_LO, SCENE_BURGER_PALE_YELLOW, SCENE_CLOUD_PALE_BLUE,
    SCENE_COUNTER_GREY_HI, SCENE_COUNTER_GREY_LO, SCENE_COUNTER_LIGHT_ORANGE_HI,
    SCENE_COUNTER_LIGHT_ORANGE_LO, SCENE_COUNTER_PALE_GREY_HI, SCENE_COUNTER_PALE_GREY_LO, SCENE_DARK_RED,
    SCENE_LIGHT_BLUE, SCENE_LIGHT_ORANGE, SCENE_LIGHT_YELLOW, SCENE_ORANGE, SCENE_PALE_BLUE,
    SCENE_PALE_YELLOW, SCENE_PINE_DARK_GREEN, SCENE_PINE_GREEN, SCENE_RED,
    SCENE_STOREFRONT_BURGER_LIGHT_ORANGE_HI, SCENE_STOREFRONT_BURGER_LIGHT_ORANGE_LO,
    SCENE_STOREFRONT_BURGER_LIGHT_ORANGE_MID, SCENE_STOREFRONT_STEAK_DARK_GREEN,
    SCENE_STOREFRONT_STEAK_DEEP_BROWN, SCENE_STOREFRONT_STEAK_GREEN, SCENE_STOREFRONT_STEAK_LIGHT_ORANGE,
    SCENE_STOREFRONT_STEAK_LIGHT_YELLOW, SCENE_STOREFRONT_STEAK_ORANGE, SCENE_TREE_ORANGE,
    SCENE_WORLD_BEACH_DARK_BROWN, SCENE_WORLD_BEACH_LIGHT_ORANGE_HI, SCENE_WORLD_BEACH_LIGHT_ORANGE_LO,
    SCENE_WORLD_BEACH_ORANGE, SCENE_WORLD_BEACH_PALE_ORANGE, SCENE_WORLD_CITY_BLUE,
    SCENE_WORLD_CITY_LIGHT_BLUE_HI, SCENE_WORLD_CITY_LIGHT_BLUE_LO, SCENE_WORLD_CITY_LIGHT_BLUE_MID,
    SCENE_WORLD_CITY_LIGHT_GREY, SCENE_WORLD_CITY_LIGHT_ORANGE_HI, SCENE_WORLD_CITY_LIGHT_ORANGE_LO,
    SCENE_WORLD_LOCKED_GREY_HI, SCENE_WORLD_LOCKED_GREY_LO, SCENE_WORLD_LOCKED_LIGHT_GREY_HI,
    SCENE_WORLD_LOCKED_LIGHT_GREY_LO, SCENE_WORLD_SNOW_LIGHT_BLUE_HI, SCENE_WORLD_SNOW_LIGHT_BLUE_LO,
    SCENE_WORLD_SNOW_PALE_BLUE_HI, SCENE_WORLD_SNOW_PALE_BLUE_LO, SCENE_WORLD_SNOW_PALE_BLUE_MID_HI,
    SCENE_WORLD_SNOW_PALE_BLUE_MID_LO, AD_PATTY, AD_ROAST_LINE, AD_ROAST_LO, BASIL, CARD_LINE, CARD_LO,
    CHERRY_EDGE, CREAM, CREAM_LO, CUSTOMER_CHARS_LIGHT_PINK, CUSTOMER_CHARS_LIGHT_RED,
    CUSTOMER_STEAM_PALE_GREY, DINING_BULB_PALE_YELLOW, DINING_LIGHT_YELLOW, DINING_OAK_LO_DARK_BROWN,
    DINING_PALE_YELLOW, ICE, LETTUCE, MENU_CARD_LIGHT_ORANGE, MENU_CARD_PALE_ORANGE, MENU_CHEF_ORANGE,
    MENU_MAP_TRUCK_DARK_GREY, MENU_MAP_TRUCK_LIGHT_BLUE, MENU_PALE_BLUE, MUSTARD_PALE, SKY, SLATE, STEEL,
    STEEL_DK, UI_GREY, UI_TARGET_PANEL_PALE_GREY_LO, WALL, CREAM_LIGHT, LETTUCE_LIGHT, MUSTARD_LIGHT,
    SLATE_BLUE_LIGHT, TANG_DARK, TANG_LIGHT, TOMATO_LIGHT)


# ---------------------------------------------------------------- shared pieces

def burger(s, cx, cy, w, sw=SW):
    """A burger centred at (cx, cy), w wide (about 0.8 w tall)."""
    k = w / 100.0
    out = []
    def P_(x, y):
        return f"{fmt(cx + x * k)},{fmt(cy + y * k)}"
    bun_top = s.lin(SCENE_BURGER_LIGHT_ORANGE, P["toast"], SCENE_BURGER_ORANGE_LO)
    bun_bot = s.lin(P["toast"], SCENE_BURGER_ORANGE_LO)
    out.append(ellipse(cx, cy + 38 * k, 48 * k, 7 * k, fill=OL, opacity=0.2))
    # bottom bun
    out.append(path(f"M{P_(-44, 16)} Q{P_(-46, 34)} {P_(-30, 36)} L{P_(30, 36)} Q{P_(46, 34)} {P_(44, 16)} Z", fill=bun_bot, stroke=OL, sw=sw))
    # patty
    out.append(path(rrect_path(cx - 48 * k, cy + 2 * k, 96 * k, 18 * k, 9 * k), fill=s.lin(AD_PATTY, SCENE_BURGER_DARK_BROWN), stroke=OL, sw=sw))
    out.append(path(f"M{P_(-36, 8)} h{fmt(10 * k)} M{P_(-10, 12)} h{fmt(12 * k)} M{P_(18, 8)} h{fmt(12 * k)}", stroke=SCENE_BURGER_ORANGE_HI, sw=2 * k, opacity=0.8))
    # cheese
    out.append(path(f"M{P_(-46, -2)} L{P_(46, -2)} L{P_(40, 6)} L{P_(30, 4)} L{P_(24, 14)} L{P_(16, 4)} L{P_(-6, 6)} L{P_(-14, 13)} L{P_(-20, 5)} L{P_(-40, 6)} Z",
                    fill=s.lin(MUSTARD_LIGHT, P["mustard"]), stroke=OL, sw=sw))
    # lettuce
    lt = f"M{P_(-50, -6)}"
    for i in range(10):
        x0 = -50 + i * 10
        lt += f" Q{P_(x0 + 5, 4)} {P_(x0 + 10, -6)}"
    lt += f" L{P_(48, -10)} L{P_(-48, -10)} Z"
    out.append(path(lt, fill=s.lin(LETTUCE_LIGHT, P["lettuce"]), stroke=OL, sw=sw))
    # tomato
    out.append(path(rrect_path(cx - 42 * k, cy - 16 * k, 84 * k, 9 * k, 4.5 * k), fill=s.lin(TOMATO_LIGHT, P["tomato"]), stroke=OL, sw=sw))
    # top bun
    out.append(path(f"M{P_(-46, -14)} C{P_(-46, -50)} {P_(-22, -58)} {P_(0, -58)} C{P_(22, -58)} {P_(46, -50)} {P_(46, -14)} Q{P_(46, -10)} {P_(40, -10)} L{P_(-40, -10)} Q{P_(-46, -10)} {P_(-46, -14)} Z",
                    fill=bun_top, stroke=OL, sw=sw))
    out.append(path(f"M{P_(-30, -40)} Q{P_(-20, -52)} {P_(-4, -53)}", stroke=WHITE, sw=4 * k, opacity=0.55))
    for (x, y, a) in ((-22, -32, -30), (-6, -44, 10), (10, -32, 40), (24, -42, -20), (-30, -22, 20), (26, -24, 60), (4, -22, -10)):
        out.append(ellipse(cx + x * k, cy + y * k, 3.2 * k, 1.8 * k, fill=SCENE_BURGER_PALE_YELLOW, transform=f"rotate({a} {fmt(cx + x * k)} {fmt(cy + y * k)})"))
    return out


def flame(s, cx, by, w, h, opacity=1.0):
    """A cartoon flame standing on (cx, by)."""
    def fl(wk, hk, c1, c2):
        ww, hh = w * wk, h * hk
        d = (f"M{fmt(cx)},{fmt(by)} C{fmt(cx - ww * 0.75)},{fmt(by)} {fmt(cx - ww * 0.62)},{fmt(by - hh * 0.45)} {fmt(cx - ww * 0.2)},{fmt(by - hh * 0.66)} "
             f"C{fmt(cx - ww * 0.28)},{fmt(by - hh * 0.82)} {fmt(cx - ww * 0.05)},{fmt(by - hh * 0.9)} {fmt(cx + ww * 0.02)},{fmt(by - hh)} "
             f"C{fmt(cx + ww * 0.08)},{fmt(by - hh * 0.8)} {fmt(cx + ww * 0.28)},{fmt(by - hh * 0.7)} {fmt(cx + ww * 0.34)},{fmt(by - hh * 0.55)} "
             f"C{fmt(cx + ww * 0.42)},{fmt(by - hh * 0.62)} {fmt(cx + ww * 0.46)},{fmt(by - hh * 0.72)} {fmt(cx + ww * 0.44)},{fmt(by - hh * 0.8)} "
             f"C{fmt(cx + ww * 0.72)},{fmt(by - hh * 0.52)} {fmt(cx + ww * 0.76)},{fmt(by)} {fmt(cx)},{fmt(by)} Z")
        return d, c1, c2
    out = []
    d, c1, c2 = fl(1, 1, TANG_LIGHT, P["tomato"])
    out.append(path(d, fill=s.lin(P["mustard"], P["tangerine"], P["tomato"]), stroke=OL, opacity=opacity))
    d, _, _ = fl(0.6, 0.62, "", "")
    out.append(path(d, fill=s.lin(MUSTARD_PALE, P["mustard"]), opacity=opacity))
    return out


def cloud(s, x, y, k=1.0, op=1.0, outline=True):
    cs = [(x - 38 * k, y + 6 * k, 22 * k), (x - 12 * k, y - 12 * k, 30 * k), (x + 22 * k, y - 4 * k, 26 * k), (x + 46 * k, y + 10 * k, 18 * k)]
    out = []
    base = rrect_path(x - 58 * k, y + 4 * k, 122 * k, 26 * k, 13 * k)
    if outline:
        out += [circle(cx, cy, r, fill=OL, stroke=OL, sw=4, opacity=0.25) for cx, cy, r in cs]
        out.append(path(base, fill=OL, stroke=OL, sw=4, opacity=0.25))
    fill = s.lin(WHITE, SCENE_CLOUD_PALE_BLUE)
    out += [circle(cx, cy, r, fill=fill) for cx, cy, r in cs]
    out.append(path(base, fill=fill))
    out.append(ellipse(x - 16 * k, y - 24 * k, 12 * k, 6 * k, fill=WHITE))
    return g(out, opacity=op)


def tree(s, x, y, k=1.0, col=LETTUCE, dark=BASIL):
    out = [rect(x - 6 * k, y - 30 * k, 12 * k, 34 * k, 5 * k, fill=s.lin(SCENE_TREE_ORANGE, P["cocoa"]), stroke=OL, sw=2.5)]
    cs = [(x, y - 62 * k, 30 * k), (x - 22 * k, y - 42 * k, 22 * k), (x + 22 * k, y - 42 * k, 22 * k)]
    out += [circle(cx, cy, r, fill=OL, stroke=OL, sw=5) for cx, cy, r in cs]
    f = s.lin(lighten(col, 0.2), col, dark)
    out += [circle(cx, cy, r, fill=f) for cx, cy, r in cs]
    out.append(ellipse(x - 10 * k, y - 76 * k, 10 * k, 6 * k, fill=WHITE, opacity=0.35))
    return out


def pine(s, x, y, k=1.0, snow=False):
    out = [rect(x - 5 * k, y - 14 * k, 10 * k, 16 * k, 3 * k, fill=P["cocoa"], stroke=OL, sw=2.5)]
    f = s.lin(SCENE_PINE_GREEN, SCENE_PINE_DARK_GREEN)
    for i, (w, top, bot) in enumerate(((34, -58, -12), (28, -82, -40), (20, -100, -66))):
        d = rounded_poly_path([(x, y + top * k), (x + w * k, y + bot * k), (x - w * k, y + bot * k)], 4 * k)
        out.append(path(d, fill=f, stroke=OL, sw=2.5))
        if snow:
            sd = rounded_poly_path([(x, y + top * k), (x + w * 0.42 * k, y + (top + (bot - top) * 0.42) * k), (x - w * 0.42 * k, y + (top + (bot - top) * 0.42) * k)], 3 * k)
            out.append(path(sd, fill=WHITE, stroke=OL, sw=2))
    return out


def house(s, x, y, k=1.0, roof=None, wall=None):
    """A small cottage standing on (x, y)."""
    roof = roof or P["tomato"]
    wall = wall or P["cream"]
    w, h = 56 * k, 40 * k
    out = [rect(x - w / 2, y - h, w, h, 4 * k, fill=s.lin(lighten(wall, 0.3), wall, darken(wall, 0.08)), stroke=OL, sw=2.5)]
    out.append(path(rounded_poly_path([(x - w / 2 - 8 * k, y - h + 2 * k), (x, y - h - 32 * k), (x + w / 2 + 8 * k, y - h + 2 * k)], 4 * k),
                    fill=s.lin(lighten(roof, 0.2), darken(roof, 0.15)), stroke=OL, sw=2.5))
    out.append(rect(x - 7 * k, y - 22 * k, 14 * k, 22 * k, 3 * k, fill=P["cocoa"], stroke=OL, sw=2))
    out.append(rect(x + 12 * k, y - 30 * k, 12 * k, 12 * k, 2 * k, fill=MUSTARD_PALE, stroke=OL, sw=2))
    out.append(rect(x - 24 * k, y - 30 * k, 12 * k, 12 * k, 2 * k, fill=MUSTARD_PALE, stroke=OL, sw=2))
    return out


def band_path(x0, x1, ytop_pts, ybot):
    """Closed region from a top polyline/curve (list of points, smoothed) down to ybot."""
    d = f"M{fmt(x0)},{fmt(ybot)} L{fmt(ytop_pts[0][0])},{fmt(ytop_pts[0][1])}"
    for i in range(1, len(ytop_pts)):
        xa, ya = ytop_pts[i - 1]
        xb, yb = ytop_pts[i]
        mx = (xa + xb) / 2
        d += f" C{fmt(mx)},{fmt(ya)} {fmt(mx)},{fmt(yb)} {fmt(xb)},{fmt(yb)}"
    d += f" L{fmt(x1)},{fmt(ybot)} Z"
    return d


def awning(s, x, y, w, h, n, c1, c2, scallop=10):
    """Striped shop awning with a scalloped edge."""
    out = []
    step = w / n
    out.append(path(rrect_path(x - 6, y - 8, w + 12, 14, 7), fill=s.lin(lighten(c2, 0.2), darken(c2, 0.2)), stroke=OL))
    for i in range(n):
        xa = x + i * step
        col = c1 if i % 2 == 0 else c2
        d = (f"M{fmt(xa)},{fmt(y)} H{fmt(xa + step)} V{fmt(y + h)} Q{fmt(xa + step / 2)},{fmt(y + h + scallop * 2)} {fmt(xa)},{fmt(y + h)} Z")
        out.append(path(d, fill=s.lin(col, darken(col, 0.12))))
    d = f"M{fmt(x)},{fmt(y)} H{fmt(x + w)} V{fmt(y + h)}"
    for i in range(n):
        xa = x + w - i * step
        d += f" Q{fmt(xa - step / 2)},{fmt(y + h + scallop * 2)} {fmt(xa - step)},{fmt(y + h)}"
    d += " Z"
    out.append(path(d, stroke=OL))
    out.append(path(f"M{fmt(x)},{fmt(y + 8)} H{fmt(x + w)}", stroke=WHITE, sw=4, opacity=0.3))
    out.append(rect(x, y - 1, w, 4, 0, fill=OL, opacity=0.25))
    return out


# ---------------------------------------------------------------- kitchen

def bg_kitchen():
    W, H = 1280, 720
    s = Svg(W, H)
    # back wall
    s += rect(0, 0, W, 440, 0, fill=s.lin(SCENE_BG_KITCHEN_PALE_ORANGE, SCENE_BG_KITCHEN_LIGHT_ORANGE_HI))
    tile = 64
    for x in range(0, W + 1, tile):
        s += path(f"M{x},40 V430", stroke=SCENE_BG_KITCHEN_LIGHT_ORANGE_LO, sw=3, opacity=0.8)
    for y in range(40, 431, tile):
        s += path(f"M0,{y} H{W}", stroke=SCENE_BG_KITCHEN_LIGHT_ORANGE_LO, sw=3, opacity=0.8)
    for x in range(0, W, tile):
        for y in range(40, 430, tile):
            s += rect(x + 6, y + 6, 22, 6, 3, fill=WHITE, opacity=0.3)
    # red accent tiles band
    s += rect(0, 296, W, 40, 0, fill=s.lin(CUSTOMER_CHARS_LIGHT_RED, P["tomato"]))
    for x in range(0, W, 32):
        s += rect(x + 2, 298, 28, 36, 4, fill=WHITE if (x // 32) % 2 else P["cherry"], opacity=0.14)
    s += path(f"M0,296 H{W} M0,336 H{W}", stroke=OL, sw=3, opacity=0.55)
    # top trim (HUD sits over it)
    s += rect(0, 0, W, 44, 0, fill=s.lin(SCENE_BG_KITCHEN_ORANGE_LO, SCENE_BG_KITCHEN_DARK_BROWN))
    s += path(f"M0,44 H{W}", stroke=OL, sw=4)
    s += rect(0, 44, W, 10, 0, fill=OL, opacity=0.15)
    for x in range(20, W, 80):
        s += path(f"M{x},8 Q{x + 30},4 {x + 56},10", stroke=SCENE_BG_KITCHEN_ORANGE_HI, sw=2, opacity=0.6)
    # pendant lamps
    for x in (212, 640, 1068):
        s += path(f"M{x},44 V92", stroke=OL, sw=3)
        s += ellipse(x, 170, 120, 70, fill=s.rad((0, SCENE_PALE_YELLOW, 0.55), (1, SCENE_PALE_YELLOW, 0)))
        d = f"M{x - 40},128 Q{x - 38},96 {x},94 Q{x + 38},96 {x + 40},128 Z"
        s += path(d, fill=s.lin(TOMATO_LIGHT, P["tomato"], P["cherry"]), stroke=OL)
        s += ellipse(x, 129, 40, 7, fill=s.lin(DINING_BULB_PALE_YELLOW, DINING_LIGHT_YELLOW), stroke=OL, sw=2.5)
        s += path(f"M{x - 26},118 Q{x - 24},104 {x - 8},100", stroke=WHITE, sw=4, opacity=0.45)
        s += rect(x - 7, 86, 14, 10, 3, fill=P["slate"], stroke=OL, sw=2.5)
    # little shelves on the wall between the customers, below their order bubbles and clear of their heads
    for x0, items in ((552, "jars"), (850, "plates")):
        t = 282  # the shelf board's top; what stands on it rises from there
        s += rect(x0, t, 170, 14, 5, fill=s.lin(P["toast"], P["cocoa"]), stroke=OL)
        s += rect(x0 + 10, t + 14, 10, 16, 3, fill=P["cocoa"], stroke=OL, sw=2)
        s += rect(x0 + 150, t + 14, 10, 16, 3, fill=P["cocoa"], stroke=OL, sw=2)
        if items == "jars":
            for i, (col, hh) in enumerate(((P["tomato"], 46), (P["mustard"], 40), (P["lettuce"], 50))):
                jx = x0 + 18 + i * 52
                s += rect(jx, t - hh, 36, hh, 9, fill=s.lin(WHITE, SCENE_BG_KITCHEN_PALE_GREY_LO), stroke=OL, sw=2.5, opacity=0.95)
                s += rect(jx + 4, t - hh * 0.62, 28, hh * 0.62 - 4, 7, fill=s.lin(lighten(col, 0.2), col))
                s += rect(jx - 2, t - 6 - hh, 40, 10, 4, fill=s.lin(P["steel"], P["slate"]), stroke=OL, sw=2.5)
                s += rect(jx + 6, t + 6 - hh, 5, hh * 0.5, 2.5, fill=WHITE, opacity=0.7)
        else:
            for i in range(4):
                s += ellipse(x0 + 40 + i * 8, t - 32, 9, 30, fill=s.lin(WHITE, SCENE_BG_KITCHEN_PALE_GREY_HI), stroke=OL, sw=2.5)
            s += rect(x0 + 94, t - 46, 30, 46, 8, fill=s.lin(TOMATO_LIGHT, P["cherry"]), stroke=OL, sw=2.5)
            s += path(f"M{x0 + 103},{t - 46} L{x0 + 106},{t - 62} H{x0 + 112} L{x0 + 115},{t - 46}", fill=P["cream"], stroke=OL, sw=2.5)
            s += rect(x0 + 130, t - 38, 28, 38, 8, fill=s.lin(MUSTARD_LIGHT, P["honey"]), stroke=OL, sw=2.5)
            s += path(f"M{x0 + 138},{t - 38} L{x0 + 141},{t - 54} H{x0 + 147} L{x0 + 150},{t - 38}", fill=P["cream"], stroke=OL, sw=2.5)
    # wall base shadow toward the counter
    s += rect(0, 380, W, 60, 0, fill=s.lin((0, OL, 0), (1, OL, 0.18)))
    # counter zone (the counter sprite is drawn over it)
    s += rect(0, 420, W, 110, 0, fill=s.lin(SCENE_BG_KITCHEN_RED, P["cherry"]))
    # worktop
    top = 508
    s += rect(0, top, W, H - top, 0, fill=s.lin(SCENE_BG_KITCHEN_LIGHT_GREY_HI, SCENE_BG_KITCHEN_LIGHT_GREY_LO, SCENE_BG_KITCHEN_GREY_HI))
    s += path(f"M0,{top} H{W}", stroke=OL, sw=4)
    s += rect(0, top + 2, W, 14, 0, fill=WHITE, opacity=0.55)
    s += rect(0, top + 16, W, 40, 0, fill=s.lin((0, SLATE, 0.22), (1, SLATE, 0)))
    for (x0, x1, y, w) in ((250, 560, 600, 10), (290, 480, 618, 4), (760, 1200, 640, 10), (820, 1080, 658, 4)):
        s += path(f"M{x0},{y} H{x1}", stroke=WHITE, sw=w, opacity=0.35)
    # front lip
    s += rect(0, 694, W, 26, 0, fill=s.lin(SCENE_BG_KITCHEN_LIGHT_BLUE, SCENE_BG_KITCHEN_GREY_LO))
    s += path(f"M0,694 H{W}", stroke=OL, sw=3, opacity=0.8)
    s += path(f"M0,699 H{W}", stroke=WHITE, sw=2, opacity=0.6)
    return s


def counter():
    W, H = 1280, 150
    s = Svg(W, H)
    # body: red boards
    s += rect(0, 40, W, H - 40, 0, fill=s.lin(SCENE_RED, P["tomato"], SCENE_DARK_RED))
    for x in range(0, W + 1, 40):
        s += path(f"M{x},72 V150", stroke=P["cherry"], sw=3, opacity=0.55)
        s += path(f"M{x + 3},72 V150", stroke=WHITE, sw=1.5, opacity=0.18)
    # cream band with red dots
    s += rect(0, 40, W, 30, 0, fill=s.lin(P["cream"], P["parchment"]))
    for x in range(20, W, 40):
        s += circle(x, 55, 5, fill=s.lin(TOMATO_LIGHT, P["cherry"]), stroke=OL, sw=1.5)
    s += path(f"M0,40 H{W} M0,70 H{W}", stroke=OL, sw=2.5)
    s += rect(0, 70, W, 8, 0, fill=OL, opacity=0.18)
    s += rect(0, 134, W, 16, 0, fill=s.lin(SCENE_COUNTER_PALE_GREY_LO, SCENE_COUNTER_GREY_HI))
    s += path(f"M0,134 H{W}", stroke=OL, sw=2.5)
    s += path(f"M0,137 H{W}", stroke=WHITE, sw=2, opacity=0.7)
    # top slab: cream marble with a chrome edge
    s += rect(0, 4, W, 24, 0, fill=s.lin(CREAM_LIGHT, SCENE_COUNTER_LIGHT_ORANGE_HI))
    s += rect(0, 26, W, 14, 0, fill=s.lin(SCENE_COUNTER_PALE_GREY_HI, STEEL, SCENE_COUNTER_GREY_LO))
    s += path(f"M0,3.5 H{W}", stroke=OL, sw=3)
    s += path(f"M0,26 H{W} M0,40 H{W}", stroke=OL, sw=2.5)
    s += path(f"M0,29.5 H{W}", stroke=WHITE, sw=2, opacity=0.9)
    for x in range(40, W, 220):
        s += path(f"M{x},15 Q{x + 40},11 {x + 90},17", stroke=SCENE_COUNTER_LIGHT_ORANGE_LO, sw=2, opacity=0.6)
    s += rect(0, 7, W, 4, 0, fill=WHITE, opacity=0.7)
    return s


# ---------------------------------------------------------------- speech bubble

def order_bubble():
    W, H = 300, 170
    s = Svg(W, H)
    x0, y0, x1, y1, r = 5, 4, 295, 134, 34
    d = (f"M{x0 + r},{y0} H{x1 - r} A{r},{r} 0 0 1 {x1},{y0 + r} V{y1 - r} A{r},{r} 0 0 1 {x1 - r},{y1} "
         f"H92 C80,146 56,160 26,164 C40,152 48,142 50,{y1} H{x0 + r} A{r},{r} 0 0 1 {x0},{y1 - r} V{y0 + r} A{r},{r} 0 0 1 {x0 + r},{y0} Z")
    s += path(d, fill=OL, opacity=0.2, transform="translate(0,5)")
    s += path(d, fill=s.lin(WHITE, CREAM, CREAM_LO), stroke=OL)
    s += rect(28, 12, 244, 16, 8, fill=WHITE, opacity=0.8)
    s += path("M22,40 Q20,26 34,20", stroke=WHITE, sw=5, opacity=0.9)
    return s


# ---------------------------------------------------------------- loading doors

def loading_half(left):
    W, H = 640, 720
    s = Svg(W, H)
    s += rect(0, 0, W, H, 0, fill=s.lin(SCENE_RED, P["tomato"], P["cherry"]))
    # diagonal soft stripes
    for i in range(-8, 16):
        x = i * 80
        s += poly([(x, 0), (x + 40, 0), (x + 40 - 720 * 0.4, H), (x - 720 * 0.4, H)], fill=WHITE, opacity=0.06)
    # little food dots pattern
    random.seed(7 if left else 8)
    for yy in range(40, H, 90):
        for xx in range(40, W, 110):
            ox = xx + (45 if (yy // 90) % 2 else 0)
            if abs(ox - (W if left else 0)) < 230 and abs(yy - 360) < 230:
                continue
            s += path(star_path(ox, yy, 9, 4.5), fill=P["cream"], opacity=0.16)
    # outer frame edge
    ex = 0 if left else W
    s += rect(0 if left else W - 26, 0, 26, H, 0, fill=s.lin(SCENE_DARK_RED, CHERRY_EDGE, x2=1, y2=0))
    # seam edge strip
    sx = W - 18 if left else 0
    s += rect(sx, 0, 18, H, 0, fill=s.lin(UI_TARGET_PANEL_PALE_GREY_LO, P["steel"], UI_GREY, x2=1, y2=0))
    s += path(f"M{W - 18 if left else 18},0 V{H}", stroke=OL, sw=3)
    # panels
    px = 60 if left else 100
    for (y, h) in ((50, 230), (440, 230)):
        s += rect(px, y, 480, h, 26, fill=P["cherry"], opacity=0.35)
        s += rect(px, y, 480, h, 26, fill="none", stroke=OL, sw=3, opacity=0.35)
        s += rect(px + 8, y + 6, 464, 8, 4, fill=WHITE, opacity=0.2)
    # emblem, centred on the seam; each half shows its side
    cx = W if left else 0
    cy = 360
    s += circle(cx, cy + 10, 200, fill=OL, opacity=0.25)
    s += circle(cx, cy, 200, fill=s.lin(CREAM_LIGHT, P["parchment"]), stroke=OL, sw=4)
    s += circle(cx, cy, 168, fill=s.lin(CARD_LO, CREAM), stroke=CARD_LINE, sw=3)
    s += circle(cx, cy, 200, fill="none", stroke=P["mustard"], sw=10, opacity=0.0)
    for i in range(24):
        a = math.radians(i * 15 + 7.5)
        s += circle(cx + 184 * math.cos(a), cy + 184 * math.sin(a), 4, fill=P["tomato"], opacity=0.7)
    s += burger(s, cx, cy + 6, 230, sw=4)
    s += path(f"M{cx - 150},{cy - 90} A170,170 0 0 1 {cx - 60},{cy - 160}", stroke=WHITE, sw=10, opacity=0.6)
    return s


# ---------------------------------------------------------------- world badges

def badge_frame(s, ramp):
    lt, mid, dk = RAMP[ramp]
    s += rect(6, 12, 288, 284, 46, fill=OL, opacity=0.25)
    s += rect(4, 4, 288, 286, 46, fill=s.lin(lt, mid, dk), stroke=OL)
    # the gloss band follows the frame's round corners instead of standing out past them
    s += g(rect(12, 9, 272, 20, 10, fill=WHITE, opacity=0.3), clip_path=s.clip(rect(4, 4, 288, 286, 46)))
    clip = s.clip(rect(20, 20, 256, 254, 32))
    return clip


def badge_finish(s):
    s += rect(20, 20, 256, 254, 32, fill="none", stroke=OL)
    s += path("M34,64 Q36,36 66,32", stroke=WHITE, sw=7, opacity=0.55)
    s += circle(34, 80, 3.5, fill=WHITE, opacity=0.55)


def world_city():
    s = Svg(300, 300)
    cl = badge_frame(s, "orange")
    a = []
    a.append(rect(0, 0, 300, 300, 0, fill=s.lin(SCENE_LIGHT_BLUE, SCENE_PALE_BLUE)))
    a.append(circle(230, 70, 26, fill=s.lin(MUSTARD_PALE, P["mustard"]), stroke=OL, sw=2.5))
    a.append(cloud(s, 86, 66, 0.5))
    # skyline
    for (x, w, h, c) in ((20, 44, 120, SCENE_WORLD_CITY_LIGHT_BLUE_MID), (60, 36, 150, SCENE_WORLD_CITY_LIGHT_BLUE_HI), (96, 50, 110, SCENE_WORLD_CITY_LIGHT_BLUE_MID),
                         (150, 40, 160, SCENE_WORLD_CITY_LIGHT_BLUE_HI), (188, 46, 124, SCENE_WORLD_CITY_LIGHT_BLUE_MID), (232, 50, 140, SCENE_WORLD_CITY_LIGHT_BLUE_HI)):
        a.append(rect(x, 230 - h, w, h + 10, 4, fill=c, stroke=OL, sw=2, stroke_opacity=0.35))
        for wy in range(240 - h, 210, 22):
            for wx in range(x + 8, x + w - 10, 14):
                a.append(rect(wx, wy, 7, 10, 2, fill=WHITE, opacity=0.55))
    # the diner
    a.append(rect(50, 150, 200, 96, 14, fill=s.lin(CREAM_LIGHT, SCENE_WORLD_CITY_LIGHT_ORANGE_HI), stroke=OL))
    a.append(rect(50, 196, 200, 12, 0, fill=P["tomato"]))
    a.append(path("M50,196 H250 M50,208 H250", stroke=OL, sw=2))
    a.append(rect(44, 136, 212, 22, 11, fill=s.lin(TOMATO_LIGHT, P["cherry"]), stroke=OL))
    for x in (66, 106, 194):
        a.append(rect(x, 164, 30, 28, 6, fill=s.lin(ICE, SCENE_WORLD_CITY_BLUE), stroke=OL, sw=2.5))
        a.append(path(f"M{x + 6},{186} L{x + 20},{170}", stroke=WHITE, sw=3, opacity=0.7))
    a.append(rect(146, 164, 40, 60, 8, fill=s.lin(SCENE_WORLD_CITY_LIGHT_BLUE_LO, P["ocean"]), stroke=OL, sw=2.5))
    a.append(circle(178, 198, 3, fill=P["mustard"], stroke=OL, sw=1.5))
    # rooftop burger sign
    a.append(rect(146, 112, 8, 26, 2, fill=P["slate"], stroke=OL, sw=2))
    a += burger(s, 150, 96, 66, sw=2.5)
    # street
    a.append(rect(0, 240, 300, 60, 0, fill=s.lin(SCENE_WORLD_CITY_LIGHT_ORANGE_LO, SCENE_WORLD_CITY_LIGHT_GREY)))
    a.append(path("M0,240 H300", stroke=OL, sw=2.5))
    a.append(rect(0, 262, 300, 40, 0, fill=s.lin(SLATE, STEEL_DK)))
    for x in range(10, 300, 50):
        a.append(rect(x, 278, 28, 6, 3, fill=MUSTARD_PALE, opacity=0.9))
    s += g(a, clip_path=cl)
    badge_finish(s)
    return s


def world_beach():
    s = Svg(300, 300)
    cl = badge_frame(s, "blue")
    a = []
    a.append(rect(0, 0, 300, 300, 0, fill=s.lin(SCENE_WORLD_BEACH_LIGHT_ORANGE_HI, SCENE_WORLD_BEACH_PALE_ORANGE, ICE)))
    a.append(circle(150, 150, 46, fill=s.lin(MUSTARD_PALE, P["tangerine"]), stroke=OL, sw=2.5))
    a.append(cloud(s, 232, 62, 0.45))
    a.append(cloud(s, 70, 90, 0.35))
    # sea
    a.append(rect(0, 150, 300, 150, 0, fill=s.lin(SKY, P["ocean"])))
    a.append(path("M0,150 H300", stroke=OL, sw=2.5))
    for i, y in enumerate((166, 184, 204)):
        a.append(path(f"M{20 + i * 20},{y} q12,-6 24,0 t24,0 M{170 - i * 10},{y + 4} q12,-6 24,0 t24,0", stroke=WHITE, sw=3, opacity=0.6))
    # sand
    a.append(path("M0,214 C80,196 200,206 300,192 V300 H0 Z", fill=s.lin(SCENE_LIGHT_YELLOW, SCENE_LIGHT_ORANGE), stroke=OL))
    a.append(path("M0,214 C80,196 200,206 300,192", stroke=WHITE, sw=5, opacity=0.7, transform="translate(0,-4)"))
    # palm tree
    a.append(path("M70,262 C66,220 74,176 92,140", stroke=OL, sw=16))
    a.append(path("M70,262 C66,220 74,176 92,140", stroke=SCENE_WORLD_BEACH_ORANGE, sw=10))
    for t in range(5):
        a.append(path(f"M{71 - t * 0.6},{250 - t * 24} l8,-3", stroke=OL, sw=2, opacity=0.5))
    leaf = s.lin(LETTUCE_LIGHT, P["basil"])
    for ang in (-160, -120, -60, -20, 20):
        a.append(g(path("M0,0 C20,-16 52,-12 66,8 C48,0 24,2 0,0 Z", fill=leaf, stroke=OL, sw=2.5),
                   transform=f"translate(92,138) rotate({ang})"))
    a.append(circle(86, 146, 6, fill=AD_PATTY, stroke=OL, sw=2))
    a.append(circle(98, 148, 6, fill=AD_PATTY, stroke=OL, sw=2))
    # snack shack
    a.append(rect(150, 196, 110, 64, 8, fill=s.lin(SCENE_WORLD_BEACH_LIGHT_ORANGE_LO, P["toast"]), stroke=OL))
    for x in range(160, 260, 16):
        a.append(path(f"M{x},200 V256", stroke=P["cocoa"], sw=2, opacity=0.5))
    a.append(rect(164, 210, 82, 26, 6, fill=SCENE_WORLD_BEACH_DARK_BROWN, stroke=OL, sw=2.5))
    a.append(rect(144, 234, 122, 10, 4, fill=s.lin(P["parchment"], P["toast"]), stroke=OL, sw=2.5))
    a += awning(s, 144, 176, 122, 20, 6, P["tomato"], WHITE, scallop=5)
    a.append(ellipse(190, 226, 9, 6, fill=P["mustard"], stroke=OL, sw=2))
    a.append(rect(214, 216, 12, 18, 3, fill=P["sky"], stroke=OL, sw=2))
    # umbrella + ball
    a.append(path("M118,270 L132,214", stroke=OL, sw=3))
    a.append(path("M100,222 Q132,186 164,210 Z", fill=s.lin(MUSTARD_LIGHT, P["tangerine"]), stroke=OL, sw=2.5))
    a.append(circle(250, 274, 12, fill=WHITE, stroke=OL, sw=2.5))
    a.append(path("M238,274 Q250,262 262,274 M250,262 Q244,274 250,286", stroke=P["tomato"], sw=3))
    s += g(a, clip_path=cl)
    badge_finish(s)
    return s


def world_snow():
    s = Svg(300, 300)
    cl = badge_frame(s, "blue")
    a = []
    a.append(rect(0, 0, 300, 300, 0, fill=s.lin(SCENE_WORLD_SNOW_LIGHT_BLUE_HI, SCENE_WORLD_SNOW_PALE_BLUE_HI)))
    # mountains
    for (pts, c) in (([(-20, 230), (70, 84), (160, 230)], SLATE_BLUE_LIGHT), ([(90, 230), (200, 60), (320, 230)], SCENE_WORLD_SNOW_LIGHT_BLUE_LO)):
        d = rounded_poly_path(pts, 10)
        a.append(path(d, fill=s.lin(lighten(c, 0.2), c), stroke=OL, sw=2.5))
        (x0, y0), (xp, yp), (x1, y1) = pts
        f = 0.36
        lx, ly = xp + (x0 - xp) * f, yp + (y0 - yp) * f
        rx, ry = xp + (x1 - xp) * f, yp + (y1 - yp) * f
        cap = f"M{xp},{yp} L{fmt(rx)},{fmt(ry)} Q{fmt((xp + rx) / 2 + 4)},{fmt(ry - 10)} {fmt((xp + rx) / 2 - 6)},{fmt(ry + 6)} Q{fmt(xp)},{fmt(ry - 6)} {fmt((xp + lx) / 2)},{fmt(ly + 4)} Q{fmt((xp + lx) / 2 - 6)},{fmt(ly - 8)} {fmt(lx)},{fmt(ly)} Z"
        a.append(path(rounded_poly_path([(xp, yp), (rx, ry), ((xp + rx) / 2, ry - 4), (xp, ry + 8), ((xp + lx) / 2, ly - 2), (lx, ly)], 4),
                      fill=s.lin(WHITE, SCENE_WORLD_SNOW_PALE_BLUE_MID_HI), stroke=OL, sw=2.5))
    # snowy ground
    a.append(path("M0,214 C70,196 160,222 300,202 V300 H0 Z", fill=s.lin(WHITE, SCENE_WORLD_SNOW_PALE_BLUE_MID_LO), stroke=OL, sw=2.5))
    # lodge
    a.append(rect(110, 190, 100, 62, 6, fill=s.lin(SCENE_ORANGE, AD_PATTY), stroke=OL))
    for y in range(200, 250, 12):
        a.append(path(f"M112,{y} H208", stroke=OL, sw=1.8, opacity=0.45))
    a.append(rect(176, 164, 14, 30, 2, fill=P["slate"], stroke=OL, sw=2.5))
    a.append(path("M96,196 L160,150 L224,196 Z", fill=s.lin(WHITE, SCENE_WORLD_SNOW_PALE_BLUE_LO), stroke=OL))
    a.append(rect(124, 208, 26, 22, 4, fill=s.lin(MUSTARD_PALE, P["tangerine"]), stroke=OL, sw=2.5))
    a.append(path("M137,208 V230 M124,219 H150", stroke=OL, sw=2))
    a.append(rect(164, 214, 26, 38, 5, fill=P["cherry"], stroke=OL, sw=2.5))
    for i, (x, y, r) in enumerate(((186, 150, 8), (194, 134, 10), (186, 114, 12))):
        a.append(circle(x, y, r, fill=WHITE, stroke=OL, sw=2, opacity=0.9))
    a += pine(s, 60, 258, 0.9, True)
    a += pine(s, 250, 262, 1.0, True)
    a += pine(s, 34, 240, 0.6, True)
    for (x, y) in ((40, 40), (100, 30), (160, 70), (250, 110), (70, 120), (230, 40), (130, 110)):
        a.append(circle(x, y, 3.5, fill=WHITE, opacity=0.9))
    s += g(a, clip_path=cl)
    badge_finish(s)
    return s


def world_locked():
    s = Svg(300, 300)
    cl = badge_frame(s, "grey")
    a = []
    a.append(rect(0, 0, 300, 300, 0, fill=s.lin(SCENE_WORLD_LOCKED_LIGHT_GREY_HI, SCENE_WORLD_LOCKED_LIGHT_GREY_LO)))
    a.append(path("M0,210 C80,170 160,200 300,160 V300 H0 Z", fill=SCENE_WORLD_LOCKED_GREY_HI))
    a.append(path("M0,240 C90,216 190,250 300,220 V300 H0 Z", fill=SCENE_WORLD_LOCKED_GREY_LO))
    a.append(cloud(s, 80, 80, 0.5, 0.5, outline=False))
    a.append(cloud(s, 220, 110, 0.4, 0.5, outline=False))
    s += g(a, clip_path=cl)
    badge_finish(s)
    ui.padlock(s, 150, 150, 2.3, "grey")
    return s


# ---------------------------------------------------------------- menu background

def storefront_burger(s, x0):
    """The burger diner on the left of the street (x0..x0+360)."""
    out = []
    out.append(rect(x0, 150, 360, 430, 0, fill=s.lin(CREAM, SCENE_STOREFRONT_BURGER_LIGHT_ORANGE_HI), stroke=OL))
    # brick hints
    for (bx, by) in ((x0 + 24, 180), (x0 + 290, 200), (x0 + 40, 250), (x0 + 300, 262)):
        out.append(rect(bx, by, 34, 14, 4, fill=SCENE_STOREFRONT_BURGER_LIGHT_ORANGE_MID, opacity=0.7))
    out.append(rect(x0 - 10, 132, 380, 30, 10, fill=s.lin(TOMATO_LIGHT, P["cherry"]), stroke=OL))
    out += awning(s, x0 + 6, 300, 348, 48, 8, P["tomato"], P["cream"])
    # window with warm light
    out.append(rect(x0 + 30, 380, 170, 150, 14, fill=s.lin(DINING_PALE_YELLOW, SCENE_STOREFRONT_BURGER_LIGHT_ORANGE_LO), stroke=OL))
    out.append(path(f"M{x0 + 115},380 V530 M{x0 + 30},440 H{x0 + 200}", stroke=OL, sw=3))
    out.append(path(f"M{x0 + 46},420 L{x0 + 80},392 M{x0 + 46},444 L{x0 + 70},424", stroke=WHITE, sw=5, opacity=0.7))
    out.append(rect(x0 + 24, 524, 182, 14, 6, fill=s.lin(P["toast"], P["cocoa"]), stroke=OL))
    # door
    out.append(rect(x0 + 230, 372, 104, 208, 12, fill=s.lin(TOMATO_LIGHT, P["cherry"]), stroke=OL))
    out.append(rect(x0 + 246, 390, 72, 100, 10, fill=s.lin(MENU_PALE_BLUE, MENU_MAP_TRUCK_LIGHT_BLUE), stroke=OL, sw=2.5))
    out.append(path(f"M{x0 + 256},450 L{x0 + 290},402", stroke=WHITE, sw=5, opacity=0.7))
    out.append(circle(x0 + 316, 520, 6, fill=P["mustard"], stroke=OL, sw=2))
    # sign on the wall: a burger on a round board
    out.append(circle(x0 + 180, 226, 62, fill=OL, opacity=0.2, transform="translate(0,6)"))
    out.append(circle(x0 + 180, 226, 62, fill=s.lin(P["mustard"], P["honey"]), stroke=OL))
    out.append(circle(x0 + 180, 226, 50, fill=s.lin(P["cream"], P["parchment"]), stroke=OL, sw=2.5))
    out += burger(s, x0 + 180, 230, 70, sw=2.5)
    # bulbs around the roof band
    for bx in range(x0 + 10, x0 + 370, 30):
        out.append(circle(bx, 147, 5, fill=MUSTARD_PALE, stroke=OL, sw=1.5))
    return out


def storefront_steak(s, x0):
    out = []
    out.append(rect(x0, 170, 360, 410, 0, fill=s.lin(SCENE_STOREFRONT_STEAK_ORANGE, AD_PATTY), stroke=OL))
    for y in range(196, 580, 26):
        out.append(path(f"M{x0},{y} H{x0 + 360}", stroke=OL, sw=2, opacity=0.3))
    for y in range(196, 580, 52):
        for xx in (x0 + 90, x0 + 230):
            out.append(path(f"M{xx},{y} V{y + 26}", stroke=OL, sw=2, opacity=0.25))
    # roof
    out.append(path(f"M{x0 - 20},178 L{x0 + 40},110 H{x0 + 360} V178 Z", fill=s.lin(SCENE_STOREFRONT_STEAK_GREEN, SCENE_STOREFRONT_STEAK_DARK_GREEN), stroke=OL))
    for x in range(x0 + 20, x0 + 360, 28):
        out.append(path(f"M{x},{178} L{x + 40},112", stroke=OL, sw=2, opacity=0.25))
    out += awning(s, x0 + 6, 300, 348, 44, 8, P["basil"], P["cream"])
    out.append(rect(x0 + 160, 376, 170, 150, 14, fill=s.lin(DINING_PALE_YELLOW, SCENE_STOREFRONT_STEAK_LIGHT_ORANGE), stroke=OL))
    out.append(path(f"M{x0 + 245},376 V526 M{x0 + 160},436 H{x0 + 330}", stroke=OL, sw=3))
    out.append(path(f"M{x0 + 176},416 L{x0 + 210},388", stroke=WHITE, sw=5, opacity=0.6))
    out.append(rect(x0 + 26, 372, 104, 208, 12, fill=s.lin(DINING_OAK_LO_DARK_BROWN, SCENE_STOREFRONT_STEAK_DEEP_BROWN), stroke=OL))
    out.append(rect(x0 + 40, 390, 76, 80, 10, fill=s.lin(SCENE_STOREFRONT_STEAK_LIGHT_YELLOW, SCENE_STOREFRONT_STEAK_LIGHT_ORANGE), stroke=OL, sw=2.5))
    out.append(circle(x0 + 112, 510, 6, fill=P["mustard"], stroke=OL, sw=2))
    # hanging sign: a steak on a board
    out.append(path(f"M{x0 + 150},206 V220 M{x0 + 270},206 V220", stroke=OL, sw=3))
    out.append(rect(x0 + 130, 218, 160, 72, 14, fill=s.lin(P["cream"], P["parchment"]), stroke=OL))
    d = f"M{x0 + 170},240 C{x0 + 180},222 {x0 + 230},226 {x0 + 250},236 C{x0 + 268},244 {x0 + 258},276 {x0 + 226},276 C{x0 + 196},276 {x0 + 160},262 {x0 + 170},240 Z"
    out.append(path(d, fill=s.lin(MENU_CHEF_ORANGE, AD_ROAST_LO), stroke=OL, sw=2.5))
    out.append(path(f"M{x0 + 186},248 L{x0 + 240},248 M{x0 + 190},260 L{x0 + 236},260", stroke=AD_ROAST_LINE, sw=4, opacity=0.6))
    out.append(ellipse(x0 + 244, 252, 8, 7, fill=WALL, stroke=OL, sw=2))
    # lantern
    out.append(path(f"M{x0 + 145},372 V352 H{x0 + 138}", stroke=OL, sw=3))
    out.append(rect(x0 + 134, 350, 22, 30, 6, fill=s.lin(MUSTARD_PALE, P["tangerine"]), stroke=OL, sw=2.5))
    out.append(circle(x0 + 145, 366, 26, fill=s.rad((0, MUSTARD_PALE, 0.5), (1, MUSTARD_PALE, 0))))
    return out


def potted_plant(s, x, y, k=1.0):
    out = []
    leaf = s.lin(LETTUCE_LIGHT, P["basil"])
    for ang in (-50, -20, 10, 40, -80, 70):
        out.append(g(path("M0,0 C-10,-20 -6,-44 0,-56 C6,-44 10,-20 0,0 Z", fill=leaf, stroke=OL, sw=2.5),
                     transform=f"translate({fmt(x)},{fmt(y - 30 * k)}) rotate({ang}) scale({fmt(k)})"))
    out.append(path(f"M{fmt(x - 26 * k)},{fmt(y - 34 * k)} H{fmt(x + 26 * k)} L{fmt(x + 20 * k)},{fmt(y)} H{fmt(x - 20 * k)} Z",
                    fill=s.lin(P["tangerine"], TANG_DARK), stroke=OL))
    out.append(rect(x - 30 * k, y - 40 * k, 60 * k, 12 * k, 5 * k, fill=s.lin(TANG_LIGHT, P["tangerine"]), stroke=OL))
    return out


def bg_menu():
    W, H = 1280, 720
    s = Svg(W, H)
    s += rect(0, 0, W, H, 0, fill=s.lin(SCENE_LIGHT_BLUE, SCENE_BG_MENU_PALE_BLUE, WALL))
    # sunburst
    cx, cy = 640, 250
    for i in range(18):
        a0 = math.radians(i * 20)
        a1 = math.radians(i * 20 + 10)
        R = 1000
        s += poly([(cx, cy), (cx + R * math.cos(a0), cy + R * math.sin(a0)), (cx + R * math.cos(a1), cy + R * math.sin(a1))],
                  fill=WHITE, opacity=0.12)
    s += circle(cx, cy, 330, fill=s.rad((0, SCENE_BG_MENU_PALE_YELLOW, 0.75), (0.6, SCENE_BG_MENU_PALE_YELLOW, 0.25), (1, SCENE_BG_MENU_PALE_YELLOW, 0)))
    # clouds
    s += cloud(s, 470, 96, 0.9, 0.95)
    s += cloud(s, 880, 70, 1.1, 0.95)
    s += cloud(s, 700, 420, 0.7, 0.6, outline=False)
    # far skyline
    for (x, w, h) in ((360, 60, 120), (420, 46, 170), (466, 70, 100), (540, 50, 150), (600, 80, 90), (690, 56, 160),
                      (752, 70, 120), (830, 48, 180), (878, 60, 110)):
        s += rect(x, 500 - h, w, h + 40, 6, fill=SCENE_BG_MENU_LIGHT_BLUE, opacity=0.8)
        for wy in range(512 - h, 490, 26):
            for wx in range(x + 10, x + w - 12, 18):
                s += rect(wx, wy, 8, 12, 2, fill=WHITE, opacity=0.45)
    # trees between
    for (x, k) in ((400, 1.0), (880, 1.1), (640, 0.8)):
        s += tree(s, x, 580, k)
    # pavement and road
    s += rect(0, 570, W, 90, 0, fill=s.lin(MENU_CARD_PALE_ORANGE, MENU_CARD_LIGHT_ORANGE))
    s += path(f"M0,570 H{W}", stroke=OL, sw=3)
    for x in range(0, W, 96):
        s += path(f"M{x},572 L{x - 20},660", stroke=SCENE_BG_MENU_LIGHT_ORANGE_LO, sw=2)
    s += rect(0, 656, W, 14, 0, fill=s.lin(WHITE, SCENE_BG_MENU_LIGHT_ORANGE_HI))
    s += path(f"M0,656 H{W} M0,670 H{W}", stroke=OL, sw=2.5)
    s += rect(0, 670, W, 50, 0, fill=s.lin(SCENE_BG_MENU_GREY, SCENE_BG_MENU_DARK_GREY))
    for x in range(30, W, 130):
        s += rect(x, 692, 70, 8, 4, fill=MUSTARD_PALE, opacity=0.85)
    # buildings
    s += storefront_burger(s, -10)
    s += storefront_steak(s, 930)
    # plants, bench
    s += potted_plant(s, 370, 574, 0.9)
    s += potted_plant(s, 910, 574, 0.9)
    # lamp posts
    for x in (470, 810):
        s += rect(x - 5, 380, 10, 192, 4, fill=s.lin(SLATE, MENU_MAP_TRUCK_DARK_GREY), stroke=OL, sw=2.5)
        s += rect(x - 14, 564, 28, 10, 4, fill=STEEL_DK, stroke=OL, sw=2.5)
        s += circle(x, 366, 40, fill=s.rad((0, SCENE_PALE_YELLOW, 0.7), (1, SCENE_PALE_YELLOW, 0)))
        s += path(f"M{x - 18},384 L{x - 12},356 H{x + 12} L{x + 18},384 Z", fill=s.lin(MUSTARD_PALE, P["mustard"]), stroke=OL, sw=2.5)
        s += path(f"M{x - 20},356 Q{x},336 {x + 20},356 Z", fill=STEEL_DK, stroke=OL, sw=2.5)
    return s


# ---------------------------------------------------------------- map background

def bg_map():
    W, H = 1280, 720
    s = Svg(W, H)
    s += rect(0, 0, W, H, 0, fill=s.lin(SCENE_BG_MAP_LIGHT_BLUE_MID_LO, SCENE_PALE_BLUE, SCENE_BG_MAP_PALE_BLUE))
    s += circle(1120, 90, 50, fill=s.lin(MUSTARD_PALE, P["mustard"]), stroke=OL, sw=3)
    s += circle(1120, 90, 90, fill=s.rad((0, SCENE_PALE_YELLOW, 0.6), (1, SCENE_PALE_YELLOW, 0)))
    for (x, y, k) in ((180, 80, 0.9), (520, 60, 0.7), (820, 110, 0.8), (1000, 200, 0.5)):
        s += cloud(s, x, y, k, 0.95)
    # distant mountains with snow
    for (x, h, w) in ((860, 190, 220), (1000, 250, 240), (1160, 200, 220), (1280, 160, 200)):
        d = rounded_poly_path([(x - w, 330), (x, 330 - h), (x + w, 330)], 18)
        s += path(d, fill=s.lin(SCENE_BG_MAP_LIGHT_BLUE_HI, SCENE_BG_MAP_LIGHT_BLUE_LO), stroke=OL, sw=2, stroke_opacity=0.4)
        s += path(rounded_poly_path([(x, 330 - h), (x + w * 0.3, 330 - h * 0.7), (x + w * 0.12, 330 - h * 0.74), (x, 330 - h * 0.66), (x - w * 0.14, 330 - h * 0.73), (x - w * 0.3, 330 - h * 0.7)], 6),
                  fill=WHITE, opacity=0.95)
    # hills: far to near
    s += path(band_path(0, W, [(0, 330), (260, 270), (560, 320), (860, 290), (1280, 340)], H), fill=s.lin(SCENE_BG_MAP_LIGHT_GREEN, SCENE_BG_MAP_GREEN_2), stroke=OL, sw=2, stroke_opacity=0.4)
    s += path(band_path(0, W, [(0, 420), (300, 370), (640, 410), (980, 360), (1280, 400)], H), fill=s.lin(SCENE_BG_MAP_GREEN_1, SCENE_BG_MAP_GREEN_4), stroke=OL, sw=2.5, stroke_opacity=0.5)
    s += path(band_path(0, W, [(0, 540), (380, 500), (760, 560), (1080, 510), (1280, 540)], H), fill=s.lin(SCENE_BG_MAP_GREEN_3, SCENE_BG_MAP_GREEN_5), stroke=OL, sw=2.5, stroke_opacity=0.5)
    # lake with a sandy shore on the left
    shore = "M0,438 C90,426 200,432 256,462 C292,484 244,516 150,522 C84,526 30,518 0,510 Z"
    s += path(shore, fill=s.lin(SCENE_LIGHT_YELLOW, SCENE_LIGHT_ORANGE), stroke=OL, sw=2.5, stroke_opacity=0.5)
    s += path("M0,452 C80,440 180,448 230,470 C260,486 220,506 140,512 C80,516 30,508 0,500 Z",
              fill=s.lin(SCENE_BG_MAP_LIGHT_BLUE_MID_HI, P["ocean"]), stroke=OL, sw=2.5, stroke_opacity=0.6)
    for (x, y) in ((40, 470), (120, 486), (70, 498), (170, 474)):
        s += path(f"M{x},{y} q10,-5 20,0 t20,0", stroke=WHITE, sw=3, opacity=0.7)
    # a little sail boat
    s += path("M96,478 H136 L128,490 H104 Z", fill=s.lin(P["tomato"], P["cherry"]), stroke=OL, sw=2)
    s += path("M116,476 V446 L134,474 Z", fill=WHITE, stroke=OL, sw=2)
    # winding path
    road = "M-20,690 C200,640 260,600 380,600 C520,600 520,520 640,500 C780,476 800,430 900,410 C1000,390 1080,380 1300,330"
    s += path(road, stroke=OL, sw=46, opacity=0.55)
    s += path(road, stroke=s.lin(SCENE_BG_MAP_PALE_YELLOW, SCENE_BG_MAP_LIGHT_ORANGE_LO, user=True, x1=0, y1=330, x2=0, y2=700), sw=40)
    s += path(road, stroke=WHITE, sw=3, opacity=0.6, stroke_dasharray="18 22")
    # flowers (under everything that stands)
    random.seed(3)
    for i in range(46):
        x = random.uniform(20, 1260)
        y = random.uniform(440, 712)
        col = random.choice([WHITE, P["mustard"], CUSTOMER_CHARS_LIGHT_PINK, P["tomato"]])
        for (dx, dy) in ((-3, 0), (3, 0), (0, -3), (0, 3)):
            s += circle(x + dx, y + dy, 2.6, fill=col, opacity=0.95)
        s += circle(x, y, 1.8, fill=P["honey"])
    # village on the far hill
    for (x, y, k, roof, wall) in ((120, 372, 0.8, P["tomato"], P["cream"]), (186, 358, 0.9, P["ocean"], SCENE_BG_MAP_LIGHT_ORANGE_HI),
                                  (250, 366, 0.75, P["tangerine"], P["cream"]), (620, 352, 0.7, P["basil"], SCENE_BG_MAP_LIGHT_ORANGE_HI)):
        s += house(s, x, y, k, roof, wall)
    # snowy cabins under the mountains
    s += house(s, 1150, 352, 0.7, CUSTOMER_STEAM_PALE_GREY, SCENE_ORANGE)
    # signpost by the road
    s += rect(466, 520, 8, 56, 3, fill=P["cocoa"], stroke=OL, sw=2.5)
    s += path(rounded_poly_path([(440, 522), (500, 522), (512, 534), (500, 546), (440, 546)], 4), fill=s.lin(P["toast"], P["cocoa"]), stroke=OL, sw=2.5)
    # trees and bushes, clear of the world names and level ranges under the three world cards
    for (x, y, k) in ((80, 640, 1.0), (140, 660, 0.8), (380, 690, 0.9), (520, 700, 1.0), (820, 640, 0.9), (910, 705, 1.1),
                      (1180, 600, 1.0), (1230, 470, 0.7), (430, 430, 0.7), (720, 410, 0.6), (1100, 440, 0.7), (40, 380, 0.6)):
        s += tree(s, x, y, k)
    for (x, y, k) in ((930, 300, 0.7), (1060, 290, 0.6), (330, 330, 0.6), (540, 330, 0.55)):
        s += pine(s, x, y, k, snow=x > 900)
    return s


SPRITES = {
    "bg_kitchen": bg_kitchen,
    "counter": counter,
    "order_bubble": order_bubble,
    "loading_left": lambda: loading_half(True),
    "loading_right": lambda: loading_half(False),
    "world_1": world_city,
    "world_2": world_beach,
    "world_3": world_snow,
    "world_locked": world_locked,
    "bg_menu": bg_menu,
    "bg_map": bg_map,
}
