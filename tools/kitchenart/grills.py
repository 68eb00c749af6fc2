"""Grills and their heat lamps."""
from svgkit.palette import (
    BULB_PALE, CHAR_LO, CHERRY, CREAM, EMBER_DEEP, EMBER_HI, ENAMEL_HI, GRILL_BAR_HI, GRILL_BAR_LO, GRILL_BASE_LO,
    GRILL_FRAME_HI, GRILL_LOCKED_HI, GRILL_LOCKED_LO, IRON_BAR_HI, IRON_BAR_MID, IRON_BAR_SHINE, KNOB_HI, KNOB_HOT,
    KNOB_LO, RAIL_HI, RAIL_LO, RAIL_SHADE, SLATE, SPARK, STEEL, STEEL_DK, STEEL_HI, STEEL_PALE, TANG, TOMATO, WHITE)
from svgkit.pen import P
from food import sausage
from parts import knob, padlock, Sprite


def grill_frame(s, locked=False):
    s.shadow(85, 113, 80, 5, 0.2)
    frame = s.lg(GRILL_LOCKED_HI, GRILL_LOCKED_LO) if locked else s.lg(GRILL_FRAME_HI, SLATE, STEEL_DK)
    s.rect(3, 3, 164, 108, rx=16, fill=frame)
    s.hl(26, 8, 16, 2.5, 0.35)


def grill_front(s, locked=False):
    s.rect(3, 84, 164, 31, rx=12, fill=s.lg(STEEL_HI, STEEL, GRILL_BASE_LO if locked else SLATE))
    s.path(P("M", (16, 88.5), "L", (154, 88.5)), stroke=WHITE, sw=2, opacity=0.6)
    if locked:
        for x in (58, 78, 98):
            s.rect(x, 96, 14, 6, rx=3, fill=GRILL_BASE_LO, stroke=None, opacity=0.7)
        return
    knob(s, 24, 100, 7)
    knob(s, 146, 100, 7)
    for x in (58, 78, 98):
        s.rect(x, 96, 14, 6, rx=3, fill=STEEL_DK, stroke=None, opacity=0.55)


def hot_area(s, glow=True):
    if glow:
        fill = s.rg((0, EMBER_HI), (0.45, TANG), (1, EMBER_DEEP), cx=0.5, cy=0.55, r=0.65)
    else:
        fill = s.lg(GRILL_BAR_HI, GRILL_BAR_LO)
    s.rect(13, 11, 144, 72, rx=10, fill=fill)


def grill(s):
    grill_frame(s)
    hot_area(s)
    for i in range(7):
        y = 15.5 + i * 9.4
        s.rect(19, y, 132, 6, rx=3, fill=s.lg(IRON_BAR_HI, IRON_BAR_MID, CHAR_LO), sw=2)
        s.path(P("M", (24, y + 1.8), "L", (146, y + 1.8)), stroke=IRON_BAR_SHINE, sw=1.2, opacity=0.8)
    for (x, y) in ((40, 22), (118, 60), (82, 41)):
        s.circle(x, y, 1.6, fill=SPARK, stroke=None, opacity=0.8)
    grill_front(s)


def grill_sausage(s):
    grill_frame(s)
    hot_area(s)
    for i in range(6):
        y = 14.5 + i * 11.2
        s.rect(17, y, 136, 9, rx=4.5, fill=s.lg(RAIL_HI, ENAMEL_HI, RAIL_LO), sw=2)
        s.path(P("M", (24, y + 3), "L", (146, y + 3)), stroke=WHITE, sw=1.4, opacity=0.7)
    grill_front(s)
    sausage_badge(s, 85, 100)


def sausage_badge(s, cx, cy):
    """A cream plaque with a sausage on it, over the front panel's vents: this grill takes sausages only."""
    s.rect(cx - 27, cy - 10, 54, 20, rx=10, fill=s.lg(WHITE, CREAM))
    sausage(s, cx - 20, cy - 6, 40, 12, "cooked")


def grill_locked(s):
    grill_frame(s, locked=True)
    hot_area(s, glow=False)
    for i in range(7):
        y = 15.5 + i * 9.4
        s.rect(19, y, 132, 5.5, rx=2.75, fill=s.lg(STEEL_PALE, RAIL_SHADE), sw=2)
    grill_front(s, locked=True)
    padlock(s, 85, 50, 46, dark=True)


def heat_indicator(s):
    s.circle(15, 15, 13.5, fill=TOMATO, stroke=None, opacity=0.25)
    s.circle(15, 15, 11.5, fill=s.lg(STEEL_HI, SLATE))
    s.circle(15, 15, 7.5, fill=s.rg((0, BULB_PALE), (0.35, KNOB_HOT), (1, CHERRY), cx=0.4, cy=0.38, r=0.6, fx=0.35, fy=0.3), sw=2)
    s.hl(12.5, 12, 2.8, 1.8, 0.75, rot=-30)


def heat_indicator_off(s):
    s.circle(15, 15, 11.5, fill=s.lg(STEEL_HI, SLATE))
    s.circle(15, 15, 7.5, fill=s.lg(KNOB_HI, KNOB_LO), sw=2)
    s.hl(12.5, 12, 2.6, 1.6, 0.35, rot=-30)


SPRITES = {
    "grill": Sprite(170, 120, "patty grill plate seen from above: glowing coals under cast-iron bars, front panel with knobs",
                    grill),
    "grill_sausage": Sprite(170, 120, "sausage roller grill: six steel rollers over a hot glow, front panel with knobs and a sausage plaque",
                            grill_sausage),
    "grill_locked": Sprite(170, 120, "the grill greyed out and cold, with a padlock", grill_locked),
    "heat_indicator": Sprite(30, 30, "small glowing red lamp in a steel bezel", heat_indicator),
    "heat_indicator_off": Sprite(30, 30, "the same lamp switched off: dull dark red", heat_indicator_off),
}
