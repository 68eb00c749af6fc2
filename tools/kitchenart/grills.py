"""Grills and their heat lamps."""
from parts import *  # noqa: F401,F403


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


def grill_sausage(s):
    grill_frame(s)
    hot_area(s)
    for i in range(6):
        y = 14.5 + i * 11.2
        s.rect(17, y, 136, 9, rx=4.5, fill=s.lg("#8b96a1", "#f2f5f7", "#7d8893"), sw=2)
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
        s.rect(19, y, 132, 5.5, rx=2.75, fill=s.lg("#d5dde3", "#9aa4ae"), sw=2)
    grill_front(s, locked=True)
    padlock(s, 85, 50, 46, dark=True)


def heat_indicator(s):
    s.circle(15, 15, 13.5, fill=TOMATO, stroke=None, opacity=0.25)
    s.circle(15, 15, 11.5, fill=s.lg(STEEL_HI, SLATE))
    s.circle(15, 15, 7.5, fill=s.rg((0, "#fff1c4"), (0.35, "#ff8a4a"), (1, CHERRY), cx=0.4, cy=0.38, r=0.6, fx=0.35, fy=0.3), sw=2)
    s.hl(12.5, 12, 2.8, 1.8, 0.75, rot=-30)


def heat_indicator_off(s):
    s.circle(15, 15, 11.5, fill=s.lg(STEEL_HI, SLATE))
    s.circle(15, 15, 7.5, fill=s.lg("#8a5a52", "#4a2e2a"), sw=2)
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
