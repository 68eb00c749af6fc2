"""Cake slice and the cake stand."""
import math
from svgkit.palette import (
    BASIL, CAKE_CHERRY, CHERRY, CREAM, FROSTING_HI, FROSTING_LINE, FROSTING_LO, FROSTING_PALE, OUT, SPONGE_HI,
    SPONGE_LO, WHITE, LID_LO, TOMATO_HI)
from svgkit.pen import P, blob
from parts import Sprite
from plates import plate_draw


def cake_slice(s):
    plate_draw(s, 45, 61, 41, 12, well=False)
    tip, A, B = (10, 34), (60, 17), (80, 32)
    d = 23
    tip2, B2, A2 = (tip[0], tip[1] + d), (B[0], B[1] + d), (A[0], A[1] + d)
    # crust (arc) face on the right
    s.path(P("M", A, "Q", (79, 15), B, "L", B2, "Q", (79, 15 + d), A2, "Z"), fill=s.lg(FROSTING_HI, FROSTING_LO))
    # cut face with layers
    s.path(P("M", tip, "L", B, "L", B2, "L", tip2, "Z"), fill=s.lg(SPONGE_HI, SPONGE_LO))

    def lerp(p, q, t):
        return (p[0] + (q[0] - p[0]) * t, p[1] + (q[1] - p[1]) * t)
    for (t0, t1, col) in ((0.36, 0.5, CAKE_CHERRY), (0.5, 0.58, CREAM), (0.74, 0.86, CAKE_CHERRY)):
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
    s.path(P(*drips), fill=s.lg(FROSTING_PALE, FROSTING_HI))
    s.hl(30, 31, 7, 2, 0.6, rot=-17)
    # cream dollop and cherry
    s.path(blob(56, 23, 8, 4.5, n=5, amp=0.08), fill=s.lg(WHITE, CREAM), sw=2)
    s.path(P("M", (58, 15), "Q", (60, 6), (66, 3.5)), stroke=OUT, sw=4.5)
    s.path(P("M", (58, 15), "Q", (60, 6), (66, 3.5)), stroke=BASIL, sw=2)
    s.circle(57, 17, 6.5, fill=s.lg(TOMATO_HI, CHERRY))
    s.hl(54.8, 14.8, 2, 1.3, 0.8)


def cake_plate(s):
    s.shadow(70, 85, 34, 3.5, 0.2)
    s.ellipse(70, 81, 26, 5.5, fill=s.lg(WHITE, LID_LO))
    s.path(P("M", (62, 62), "L", (64, 78), "L", (76, 78), "L", (78, 62), "Z"), fill=s.lg(WHITE, LID_LO))
    plate_draw(s, 70, 58, 66, 11, well=False)
    # cake body
    cx, top, rx, ry, hgt = 70, 26, 52, 12, 26
    s.path(P("M", (cx - rx, top), "L", (cx - rx, top + hgt), "A", rx, ry, 0, 0, 0, (cx + rx, top + hgt),
             "L", (cx + rx, top), "Z"), fill=s.lg(FROSTING_HI, FROSTING_LO))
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
    s.ellipse(cx, top, rx, ry, fill=s.lg(WHITE, FROSTING_PALE))
    for k in range(6):
        a = math.radians(200 + k * 60)
        s.path(P("M", (cx, top), "L", (cx + rx * 0.92 * math.cos(a), top + ry * 0.92 * math.sin(a))),
               stroke=FROSTING_LINE, sw=1.5, opacity=0.9)
    s.hl(cx - 26, top - 5, 10, 2.2, 0.7, rot=-8)
    for (x, y) in ((40, 22), (100, 22), (56, 17), (84, 17), (70, 28), (47, 30), (93, 30)):
        s.path(blob(x, y + 3, 5.5, 3, n=5, amp=0.08), fill=s.lg(WHITE, CREAM), sw=1.6)
        s.path(P("M", (x, y - 2), "Q", (x + 1, y - 7), (x + 4, y - 9)), stroke=BASIL, sw=1.8)
        s.circle(x, y, 4.5, fill=s.lg(TOMATO_HI, CHERRY), sw=2)
        s.hl(x - 1.5, y - 1.5, 1.4, 0.9, 0.85)


SPRITES = {
    "cake": Sprite(90, 80, "slice of strawberry layer cake with a cherry, on a small plate", lambda s: cake_slice(s)),
    "cake_plate": Sprite(140, 90, "cake stand holding a whole frosted cake with cherries", cake_plate),
}
