"""Crates and trays the raw buns, patties and sausages are taken from."""
from svgkit.palette import (
    COCOA, CRATE_HANDLE, CRATE_HI, CRATE_INSIDE, CRATE_LO, CREAM, OUT, PARCH, SLATE, STEEL, STEEL_DK, STEEL_HI,
    STEEL_INSIDE, TOAST, TOAST_HI, WHITE)
from svgkit.pen import P
from food import bun_top, hotdog_bun_top, patty_top, sausage
from parts import Sprite


def tray_back(s, wood):
    s.shadow(75, 95, 70, 4, 0.2)
    s.rect(4, 26, 142, 44, rx=10, fill=s.lg(CRATE_HI, CRATE_LO) if wood else s.lg(STEEL, SLATE))
    s.rect(10, 32, 130, 34, rx=7, fill=CRATE_INSIDE if wood else STEEL_INSIDE, stroke=None, opacity=0.85)


def tray_front(s, wood):
    if wood:
        s.rect(3, 58, 144, 38, rx=10, fill=s.lg(TOAST_HI, TOAST, COCOA))
        s.path(P("M", (7, 77), "L", (143, 77)), stroke=OUT, sw=2, opacity=0.5)
        for (x, y) in ((12, 66), (138, 66), (12, 87), (138, 87)):
            s.circle(x, y, 1.8, fill=OUT, stroke=None, opacity=0.6)
        for (x0, x1, y) in ((22, 48, 68), (96, 118, 88), (30, 44, 87)):
            s.path(P("M", (x0, y), "L", (x1, y)), stroke=COCOA, sw=1.5, opacity=0.6)
        s.rect(57, 64, 36, 9, rx=4.5, fill=s.lg(CRATE_HANDLE, CRATE_LO), sw=2)
        s.path(P("M", (12, 61.5), "L", (138, 61.5)), stroke=WHITE, sw=2, opacity=0.4)
    else:
        s.rect(3, 58, 144, 38, rx=10, fill=s.lg(STEEL_HI, STEEL, SLATE))
        s.path(P("M", (14, 62.5), "L", (136, 62.5)), stroke=WHITE, sw=2, opacity=0.75)
        s.rect(57, 70, 36, 9, rx=4.5, fill=s.lg(SLATE, STEEL_DK), sw=2)


def bun_supply(s):
    tray_back(s, True)
    for (x, y) in ((27, 6), (77, 6)):
        bun_top(s, x, y, 46, 34)
    for (x, y) in ((4, 22), (52, 20), (100, 22)):
        bun_top(s, x, y, 46, 34)
    tray_front(s, True)


def hotdog_bun_supply(s):
    tray_back(s, True)
    for (x, y) in ((14, 12), (8, 26), (16, 40)):
        hotdog_bun_top(s, x, y, 126, 24)
    tray_front(s, True)


def patty_supply(s):
    tray_back(s, False)
    s.path(P("M", (14, 40), "L", (134, 30), "L", (140, 60), "L", (10, 64), "Z"), fill=s.lg(CREAM, PARCH), sw=2)
    for (x, y) in ((6, 14), (52, 12), (98, 14)):
        patty_top(s, x, y, 46, 30, "raw")
    for (x, y) in ((24, 30), (74, 30)):
        patty_top(s, x, y, 52, 34, "raw")
    tray_front(s, False)


def sausage_supply(s):
    tray_back(s, False)
    for i, (x, y) in enumerate(((16, 14), (10, 25), (18, 36), (12, 47))):
        sausage(s, x, y, 122, 20, "raw")
    tray_front(s, False)


SPRITES = {
    "bun_supply": Sprite(150, 100, "wooden crate of sesame burger buns", bun_supply),
    "hotdog_bun_supply": Sprite(150, 100, "wooden crate of long hot-dog buns", hotdog_bun_supply),
    "patty_supply": Sprite(150, 100, "steel tray on paper with raw patties", patty_supply),
    "sausage_supply": Sprite(150, 100, "steel tray of raw sausages", sausage_supply),
}
