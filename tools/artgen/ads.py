"""The ad network's cards: banner strip, full-window card, AD badge, countdown ring and promo pictures."""
import math
from svgkit.markup import Svg, OL, SW, P, RAMP, rect, circle, ellipse, path, g, fmt, rrect_path, rounded_poly_path
from svgkit.palette import (
    WHITE, lighten, AD_BULB_PALE, AD_DIAL, AD_FLAME, AD_PATTY, AD_PLATE_HI, AD_PLATE_LO, AD_ROAST_HI,
    AD_ROAST_LINE, AD_ROAST_LO, AD_SKY_PALE, STEEL_HI, CHAR_HI, CHAR_LO, MUSTARD_PALE, WALL, LETTUCE_LIGHT,
    SKY_LIGHT, TOMATO_LIGHT)
import scenes
import ui


def sunburst(s, cx, cy, r, n, col, op):
    """Soft rays behind a promo picture."""
    for i in range(n):
        a0 = math.radians(i * 360 / n)
        a1 = math.radians(i * 360 / n + 180 / n)
        s += path(f"M{fmt(cx)},{fmt(cy)} L{fmt(cx + r * math.cos(a0))},{fmt(cy + r * math.sin(a0))} "
                  f"L{fmt(cx + r * math.cos(a1))},{fmt(cy + r * math.sin(a1))} Z", fill=col, opacity=op)


def ad_card():
    W, H = 760, 500
    s = Svg(W, H)
    s += rect(6, 12, W - 12, H - 16, 34, fill=OL, opacity=0.25)
    s += rect(4, 4, W - 8, H - 12, 32, fill=s.lin(P["cream"], P["parchment"]), stroke=OL, sw=4)
    # top band for the caption, the badge and the close button
    s += path(f"M{fmt(8)},{fmt(70)} V{fmt(36)} Q8,8 36,8 H{fmt(W - 36)} Q{fmt(W - 8)},8 {fmt(W - 8)},36 V70 Z",
              fill=s.lin(RAMP["orange"][0], P["tangerine"]), stroke=OL, sw=SW)
    s += rect(26, 14, W - 52, 14, 7, fill=WHITE, opacity=0.25)
    # the stage the picture stands on
    stage = s.lin(AD_SKY_PALE, SKY_LIGHT)
    s += rect(40, 84, W - 80, 236, 24, fill=stage, stroke=OL, sw=SW)
    clip = s.clip(path(rrect_path(40, 84, W - 80, 236, 24)))
    rays = Svg(0, 0)
    rays.defs = s.defs
    sunburst(rays, W / 2, 214, 420, 18, WHITE, 0.35)
    s += g(rays.body, clip_path=clip)
    s += ellipse(W / 2, 300, 210, 16, fill=OL, opacity=0.12)
    # ribbon behind the title
    lt, mid, dk = RAMP["red"]
    s += path(f"M70,338 H{W - 70} L{W - 90},362 L{W - 70},386 H70 L90,362 Z", fill=s.lin(lt, mid, dk), stroke=OL, sw=SW)
    s += path(f"M96,344 H{W - 96}", stroke=WHITE, sw=4, opacity=0.35)
    return s


def ad_banner():
    W, H = 640, 80
    s = Svg(W, H)
    s += rect(3, 6, W - 6, H - 8, 20, fill=OL, opacity=0.25)
    s += rect(2.5, 2.5, W - 5, H - 9, 18, fill=s.lin(P["cream"], P["parchment"]), stroke=OL)
    s += path(f"M2.5,{fmt(20.5)} Q2.5,2.5 20.5,2.5 H112 V{fmt(H - 6.5)} H20.5 Q2.5,{fmt(H - 6.5)} 2.5,{fmt(H - 24.5)} Z",
              fill=s.lin(AD_SKY_PALE, SKY_LIGHT), stroke=OL)
    s += rect(14, 8, W - 28, 10, 5, fill=WHITE, opacity=0.35)
    return s


def ad_badge():
    W, H = 48, 28
    s = Svg(W, H)
    lt, mid, dk = RAMP["gold"]
    s += rect(2, 3.5, W - 4, H - 5, 9, fill=OL, opacity=0.25)
    s += rect(2, 2, W - 4, H - 6, 9, fill=s.lin(mid, RAMP["orange"][2]), stroke=OL, sw=2.5)
    return s


def ring(track):
    W = 96
    s = Svg(W, W)
    c, r = W / 2, 38
    if track:
        s += circle(c, c + 3, r + 6, fill=OL, opacity=0.22)
        s += circle(c, c, r + 6, fill=s.lin(P["cream"], P["parchment"]), stroke=OL)
        s += circle(c, c, r, stroke=AD_DIAL, sw=10)
        s += circle(c, c, r - 8, fill=WHITE, opacity=0.6)
    else:
        lt, mid, dk = RAMP["green"]
        s += circle(c, c, r, stroke=s.lin(lt, dk), sw=10)
    return s


def promo_steakhouse():
    W, H = 300, 210
    s = Svg(W, H)
    # a plate with a steak, a skewer and greens
    s += ellipse(150, 176, 128, 22, fill=OL, opacity=0.2)
    s += ellipse(150, 160, 130, 42, fill=s.lin(WHITE, AD_PLATE_LO), stroke=OL)
    s += ellipse(150, 156, 100, 28, fill=s.lin(AD_PLATE_HI, STEEL_HI), stroke=OL, sw=2)
    d = "M92,150 C100,118 170,116 196,132 C220,146 206,180 160,180 C118,180 84,172 92,150 Z"
    s += path(d, fill=s.lin(AD_ROAST_HI, AD_ROAST_LO), stroke=OL)
    s += path("M112,146 L188,146 M116,160 L182,160", stroke=AD_ROAST_LINE, sw=6, opacity=0.55)
    s += ellipse(186, 152, 11, 9, fill=WALL, stroke=OL, sw=2.5)
    # skewer across the back
    s += path("M40,104 L262,70", stroke=OL, sw=9)
    s += path("M40,104 L262,70", stroke=P["steel"], sw=4)
    for i, col in enumerate((P["tomato"], AD_PATTY, P["lettuce"], AD_PATTY, P["mustard"])):
        x = 80 + i * 34
        y = 98 - i * 5.2
        s += rect(x - 14, y - 16, 28, 30, 8, fill=s.lin(lighten(col, 0.35), col), stroke=OL, sw=2.5)
    s += path(rounded_poly_path([(250, 64), (272, 58), (268, 76)], 3), fill=P["steel"], stroke=OL, sw=2.5)
    # greens on the plate
    for x, y in ((214, 160), (228, 150), (204, 170)):
        s += circle(x, y, 9, fill=s.lin(LETTUCE_LIGHT, P["basil"]), stroke=OL, sw=2.5)
    ui.sparkle(s, 50, 50, 14)
    ui.sparkle(s, 256, 130, 10)
    return s


def promo_upgrades():
    W, H = 300, 210
    s = Svg(W, H)
    s += ellipse(130, 186, 110, 16, fill=OL, opacity=0.2)
    # a grill with glowing bars
    s += rect(36, 96, 190, 84, 16, fill=s.lin(STEEL_HI, P["steel"], P["slate"]), stroke=OL)
    s += rect(48, 84, 166, 26, 10, fill=s.lin(CHAR_HI, CHAR_LO), stroke=OL)
    for x in range(62, 206, 24):
        s += path(f"M{x},92 H{x + 14}", stroke=AD_FLAME, sw=5)
    s.add(scenes.flame(s, 88, 84, 30, 44))
    s.add(scenes.flame(s, 172, 84, 26, 38))
    s += circle(70, 140, 11, fill=s.lin(TOMATO_LIGHT, P["cherry"]), stroke=OL, sw=2.5)
    s += circle(104, 140, 11, fill=s.lin(TOMATO_LIGHT, P["cherry"]), stroke=OL, sw=2.5)
    s += rect(140, 128, 70, 24, 8, fill=s.lin(CHAR_HI, CHAR_LO), stroke=OL, sw=2.5)
    # the big green arrow of an upgrade
    lt, mid, dk = RAMP["green"]
    arrow = rounded_poly_path([(246, 24), (290, 78), (266, 78), (266, 150), (226, 150), (226, 78), (202, 78)], 6)
    s += path(arrow, fill=s.lin(lt, mid, dk), stroke=OL)
    s += path("M236,70 L246,52", stroke=WHITE, sw=5, opacity=0.6)
    ui.coin(s, 262, 176, 18)
    ui.coin(s, 228, 186, 14)
    return s


def promo_powerups():
    W, H = 300, 210
    s = Svg(W, H)
    s += ellipse(150, 190, 100, 14, fill=OL, opacity=0.2)
    ui.stopwatch(s, 118, 118, 62)
    # lightning bolt
    lt, mid, dk = RAMP["gold"]
    bolt = rounded_poly_path([(226, 30), (192, 112), (222, 112), (204, 184), (270, 90), (238, 90), (262, 30)], 5)
    s += path(bolt, fill=s.lin(lt, mid, dk), stroke=OL)
    s += path("M232,42 L214,90", stroke=WHITE, sw=5, opacity=0.55)
    # "+1" badge
    s += circle(52, 48, 28, fill=s.lin(RAMP["blue"][0], P["ocean"]), stroke=OL)
    s += path("M36,48 H52 M44,40 V56 M60,38 L64,36 V60", stroke=WHITE, sw=5)
    ui.sparkle(s, 280, 150, 12)
    return s


def promo_tip():
    W, H = 300, 210
    s = Svg(W, H)
    s += ellipse(150, 192, 110, 14, fill=OL, opacity=0.2)
    # a light bulb with a burger beside it
    s += circle(112, 84, 82, fill=s.rad((0, MUSTARD_PALE, 0.9), (1, MUSTARD_PALE, 0)))
    for i in range(8):
        a = math.radians(-90 + (i - 3.5) * 24)
        s += path(f"M{fmt(112 + 66 * math.cos(a))},{fmt(84 + 66 * math.sin(a))} L{fmt(112 + 84 * math.cos(a))},{fmt(84 + 84 * math.sin(a))}",
                  stroke=P["honey"], sw=6)
    lt, mid, dk = RAMP["gold"]
    bulb = "M112,30 C146,30 164,58 160,86 C156,110 138,118 136,138 H88 C86,118 68,110 64,86 C60,58 78,30 112,30 Z"
    s += path(bulb, fill=s.lin(AD_BULB_PALE, lt, mid), stroke=OL)
    s += path("M96,136 V110 Q112,96 128,110 V136", stroke=P["honey"], sw=3.5)
    s += rect(86, 138, 52, 16, 6, fill=s.lin(STEEL_HI, P["steel"]), stroke=OL, sw=2.5)
    s += rect(90, 154, 44, 14, 6, fill=s.lin(STEEL_HI, P["steel"]), stroke=OL, sw=2.5)
    s += rect(100, 168, 24, 10, 5, fill=P["slate"], stroke=OL, sw=2.5)
    s += path("M86,60 Q92,44 108,40", stroke=WHITE, sw=6, opacity=0.7)
    s.add(scenes.burger(s, 226, 140, 96))
    return s


SPRITES = {
    "ad_card": ad_card,
    "ad_banner": ad_banner,
    "ad_badge": ad_badge,
    "ad_ring": lambda: ring(track=False),
    "ad_ring_track": lambda: ring(track=True),
    "promo_steakhouse": promo_steakhouse,
    "promo_upgrades": promo_upgrades,
    "promo_powerups": promo_powerups,
    "promo_tip": promo_tip,
}
