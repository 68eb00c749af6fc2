"""Cups, the liquids that fill them, the pouring stream and the drink machine."""
import math
from svgkit.palette import (
    CHERRY, COLA_HI, COLA_LO, COLA_TOP, CREAM, ICE_WATER, LEMON_FIZZ, LEMON_HI, LETTUCE, LID_HI, LID_LO,
    MUSTARD, ORANGE_FIZZ, ORANGE_HI, ORANGE_TOP, OUT, PARCH, SKY, SLATE, STEEL, STEEL_DK, STEEL_HI, TANG,
    TOMATO, WHITE, TOMATO_HI)
from svgkit.pen import P, smooth
from parts import Sprite, star_path


CUP = P("M", (8, 20), "L", (48, 20), "L", (45, 77), "Q", (44.8, 80), (41.8, 80), "L", (14.2, 80), "Q", (11.2, 80),
        (11, 77), "Z")


def liquid_path(ox, oy):
    """Liquid inside the cup (40x60 box), inset 1.5 from the cup outline."""
    return P("M", (ox + 1.5, oy), "L", (ox + 38.5, oy), "L", (ox + 35.6, oy + 56.8), "Q", (ox + 35.4, oy + 58.5),
             (ox + 33.6, oy + 58.5), "L", (ox + 6.4, oy + 58.5), "Q", (ox + 4.6, oy + 58.5), (ox + 4.4, oy + 56.8), "Z")


DRINKS = {
    "cola": dict(hi=COLA_HI, lo=COLA_LO, top=COLA_TOP, straw=TOMATO, dots=WHITE),
    "orange": dict(hi=ORANGE_HI, lo=TANG, top=ORANGE_TOP, straw=LETTUCE, dots=ORANGE_TOP),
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
    s.path(P("M", (9.5, 17), "Q", (12, 8.5), (28, 8.5), "Q", (44, 8.5), (46.5, 17), "Z"), fill=s.lg(WHITE, LID_HI))
    s.rect(4.5, 15, 47, 8, rx=4, fill=s.lg(WHITE, LID_LO))
    s.ellipse(31, 11.5, 4.5, 1.8, fill=s.lg(LID_HI, STEEL), sw=1.5)
    s.path(P("M", (31, 11.5), "L", (33.5, 8.8)), stroke=OUT, sw=7)
    s.path(P("M", (31, 11.5), "L", (33.5, 8.8)), stroke=straw, sw=4)
    s.hl(14, 12.5, 3.5, 1.5, 0.8, rot=-20)


def full_cup(s, kind):
    cup_glass(s, kind)
    lid(s, DRINKS[kind]["straw"])


def glass_empty(s):
    cup_glass(s)
    s.ellipse(28, 20, 20, 3, fill=ICE_WATER, opacity=0.8, sw=2)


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


def drink_machine(s):
    s.shadow(130, 214, 122, 4.5, 0.2)
    s.rect(8, 40, 244, 172, rx=18, fill=s.lg(STEEL_HI, STEEL, SLATE))
    # dispense bay
    s.rect(18, 122, 224, 74, rx=12, fill=s.lg(STEEL_DK, SLATE))
    s.path(P("M", (28, 127.5), "L", (232, 127.5)), stroke=OUT, sw=2, opacity=0.3)
    # drip tray
    s.rect(14, 186, 232, 20, rx=8, fill=s.lg(STEEL_HI, SLATE))
    for i in range(13):
        x = 30 + i * 16.7
        s.rect(x - 4, 192, 8, 3.5, rx=1.75, fill=STEEL_DK, stroke=None, opacity=0.6)
    # header
    s.rect(4, 4, 252, 56, rx=20, fill=s.lg(TOMATO_HI, TOMATO, CHERRY))
    s.rect(14, 9, 232, 18, rx=9, fill=WHITE, stroke=None, opacity=0.22)
    for (x, y, r) in ((28, 36, 6), (40, 26, 4), (44, 40, 3), (232, 36, 6), (220, 26, 4), (216, 40, 3)):
        s.circle(x, y, r, fill=s.lg(CREAM, PARCH), sw=2)
    # cup emblem in the middle of the header
    s.path(P("M", (133, 18), "L", (140, 8)), stroke=OUT, sw=7)
    s.path(P("M", (133, 18), "L", (140, 8)), stroke=SKY, sw=3.5)
    s.path(P("M", (118, 22), "L", (142, 22), "L", (138.5, 50), "Q", (138, 53), (135, 53), "L", (125, 53),
             "Q", (122, 53), (121.5, 50), "Z"), fill=s.lg(CREAM, PARCH))
    s.rect(114.5, 17, 31, 7, rx=3.5, fill=s.lg(WHITE, LID_HI))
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
            col = (TANG, ORANGE_FIZZ) if kind == "orange" else (MUSTARD, LEMON_FIZZ)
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


SPRITES = {
    "glass_empty": Sprite(56, 84, "empty clear plastic cup", glass_empty),
    "glass_cola": Sprite(56, 84, "full cup of cola with ice, lid and red straw", lambda s: full_cup(s, "cola")),
    "glass_orange": Sprite(56, 84, "full cup of orange juice with lid and green straw",
                           lambda s: full_cup(s, "orange")),
    "glass_lemonade": Sprite(56, 84, "full cup of lemonade with ice, lid and blue straw",
                             lambda s: full_cup(s, "lemonade")),
    **{"glass_fill_" + kind: Sprite(40, 60, "%s liquid that fills the cup from the bottom up; drawn at the cup's (8, 20)" % kind,
                                    lambda s, kind=kind: liquid(s, kind, 0, 0))
       for kind in ("cola", "orange", "lemonade")},
    "stream_1": Sprite(12, 70, "pouring stream, frame 1 (cola colour; tinted by the game)", lambda s: stream(s, 0.0)),
    "stream_2": Sprite(12, 70, "pouring stream, frame 2", lambda s: stream(s, 1.6)),
    "drink_machine": Sprite(260, 220, "drink dispenser: red header, three coloured panels (cola, orange, lemonade), three nozzles over a drip tray",
                            drink_machine),
}
