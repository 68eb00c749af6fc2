"""Pause dialog panel, the power-up board and buttons (ready and spent), and the frozen clock."""
import math

from svgkit.markup import Svg, OL, SW, P, RAMP, rect, circle, ellipse, path, poly, g, tr, fmt, rounded_poly_path
from svgkit.palette import (
    WHITE, BOARD_HI, BOARD_LINE, BOARD_LO, BOARD_WELL_HI, BOARD_WELL_LO, ICE, ICE_HI, ICE_RIM, MUSTARD_PALE)

import ui


def snowflake(s, cx, cy, r, sw=2.6):
    arms = []
    for i in range(6):
        a = math.radians(i * 60 - 90)
        ex, ey = cx + r * math.cos(a), cy + r * math.sin(a)
        arms.append(f"M{fmt(cx)},{fmt(cy)} L{fmt(ex)},{fmt(ey)}")
        for side in (-1, 1):
            b = a + side * math.radians(40)
            mx, my = cx + r * 0.58 * math.cos(a), cy + r * 0.58 * math.sin(a)
            arms.append(f"M{fmt(mx)},{fmt(my)} L{fmt(mx + r * 0.32 * math.cos(b))},{fmt(my + r * 0.32 * math.sin(b))}")
    d = " ".join(arms)
    s += path(d, stroke=WHITE, sw=sw)
    s += circle(cx, cy, r * 0.16, fill=WHITE, stroke=OL, sw=1.5)


def bolt(s, cx, cy, k):
    pts = [(2, -13), (-7, 2), (-1, 2), (-3, 13), (7, -3), (1, -3)]
    d = rounded_poly_path([(cx + x * k, cy + y * k) for x, y in pts], 1.2 * k)
    s += path(d, fill=s.lin(MUSTARD_PALE, P["mustard"], P["honey"]), stroke=OL, sw=2.2)


def bin_icon(s, cx, cy, k):
    lt, mid, dk = RAMP["green"]
    body = [(-9, -4), (9, -4), (7, 13), (-7, 13)]
    s += path(rounded_poly_path([(cx + x * k, cy + y * k) for x, y in body], 2.5 * k), fill=s.lin(lt, mid, dk), stroke=OL, sw=2.5)
    for x in (-3.5, 3.5):
        s += path(f"M{fmt(cx + x * k)},{fmt(cy + 0 * k)} L{fmt(cx + x * 0.85 * k)},{fmt(cy + 9.5 * k)}", stroke=OL, sw=1.6, opacity=0.55)
    s += rect(cx - 11 * k, cy - 9 * k, 22 * k, 5.5 * k, 2.5 * k, fill=s.lin(lt, mid), stroke=OL, sw=2.5)
    s += rect(cx - 3.5 * k, cy - 12.5 * k, 7 * k, 4 * k, 1.8 * k, fill=mid, stroke=OL, sw=2)


def plus_one(s, cx, cy, k):
    """A '+1' badge drawn as strokes (the game's art carries no text)."""
    s += circle(cx, cy, 10.5 * k, fill=s.lin(RAMP["green"][0], RAMP["green"][2]), stroke=OL, sw=2.2)
    d = (f"M{fmt(cx - 6.5 * k)},{fmt(cy)} H{fmt(cx - 0.5 * k)} M{fmt(cx - 3.5 * k)},{fmt(cy - 3 * k)} V{fmt(cy + 3 * k)} "
         f"M{fmt(cx + 2 * k)},{fmt(cy - 3.5 * k)} L{fmt(cx + 4.5 * k)},{fmt(cy - 6 * k)} V{fmt(cy + 6 * k)}")
    s += path(d, stroke=WHITE, sw=2.4 * k)


def spent_check(s, cx, cy):
    s += circle(cx, cy, 10, fill=s.lin(RAMP["green"][0], RAMP["green"][2]), stroke=OL, sw=2.2)
    s += path(f"M{fmt(cx - 5)},{fmt(cy)} L{fmt(cx - 1.5)},{fmt(cy + 4)} L{fmt(cx + 5.5)},{fmt(cy - 4)}", stroke=WHITE, sw=2.8)


def power_up(draw, ramp, spent):
    size = 56
    s = Svg(size, size)
    cx, cy, R = 28, 26, 24
    ui.round_base(s, cx, cy, R, "grey" if spent else ramp)
    first = len(s.body)
    draw(s, cx, cy)
    if spent:
        s.body[first:] = [g(s.body[first:], opacity=0.45)]
        spent_check(s, 44, 42)
    return s


def draw_auto_trash(s, cx, cy):
    bin_icon(s, cx - 3, cy + 2, 1.0)
    bolt(s, cx + 10, cy - 6, 0.7)


def draw_clock_stop(s, cx, cy):
    ui.stopwatch(s, cx - 4, cy + 3, 11)
    s += circle(cx + 10, cy + 8, 11.5, fill=s.lin(P["sky"], P["ocean"]), stroke=OL, sw=2)
    snowflake(s, cx + 10, cy + 8, 8.5, sw=2.2)


def draw_extra_minute(s, cx, cy):
    ui.stopwatch(s, cx - 3, cy + 3, 12)
    plus_one(s, cx + 10, cy + 9, 0.85)


def board():
    """A dark HUD-style board standing on the wall; the buttons sit on its left, their prices on its right."""
    s = Svg(136, 168)
    x, y, w, h, r = 3, 3, 130, 160, 20
    s += rect(x, y + 4, w, h, r, fill=OL, opacity=0.25)
    s += rect(x, y, w, h, r, fill=s.lin(BOARD_HI, BOARD_LO), stroke=OL)
    s += rect(x + 6, y + 6, w - 12, h - 12, r - 6, fill=s.lin(BOARD_WELL_HI, BOARD_WELL_LO), opacity=0.9)
    s += path(f"M{fmt(x + r)},{fmt(y + 2.5)} H{fmt(x + w - r)}", stroke=BOARD_LINE, sw=2, opacity=0.8)
    for yy in (57, 109):
        s += path(f"M{fmt(x + 14)},{fmt(yy)} H{fmt(x + w - 14)}", stroke=BOARD_LINE, sw=1.5, opacity=0.35)
    return s


def clock_frozen():
    """Laid over the clock panel (same size) once the clock is stopped: ice glaze, icicles, a snowflake."""
    s = Svg(150, 64)
    x, y, w, h = 22, 11, 124, 44
    s += rect(x, y, w, h, h / 2, fill=s.lin((0, ICE, 0.6), (1, P["sky"], 0.5)), stroke=ICE_RIM, sw=3)
    s += path(f"M{fmt(x + 26)},{fmt(y + 6)} H{fmt(x + w - 30)}", stroke=WHITE, sw=3, opacity=0.7)
    for ix, ih in ((52, 8), (66, 5), (84, 9), (100, 6), (118, 8), (132, 4)):
        s += path(rounded_poly_path([(ix - 4.5, y + h - 1), (ix + 4.5, y + h - 1), (ix, y + h - 1 + ih)], 1.2),
                  fill=s.lin(ICE_HI, ICE_RIM), stroke=OL, sw=1.5)
    s += circle(30, 36, 23, fill=s.lin(P["sky"], P["ocean"]), stroke=OL)
    s += ellipse(22, 24, 8, 4, fill=WHITE, opacity=0.5, transform="rotate(-35 22 24)")
    snowflake(s, 30, 36, 16, sw=3)
    return s


SPRITES = {
    "pause_panel": lambda: ui.panel(600, 420, "blue", 84, 9),
    "powerup_board": board,
    "clock_frozen": clock_frozen,
    **{name + suffix: (lambda d=draw, r=ramp, sp=spent: power_up(d, r, sp))
       for name, draw, ramp in (("powerup_autotrash", draw_auto_trash, "orange"),
                                ("powerup_clockstop", draw_clock_stop, "blue"),
                                ("powerup_extraminute", draw_extra_minute, "red"))
       for suffix, spent in (("", False), ("_spent", True))},
}
