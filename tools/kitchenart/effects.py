"""Smoke, sparkles, the first-cook hint and the flying coin."""
from svgkit.palette import (
    CREAM, GLOW_PALE, HONEY, MUSTARD, OCEAN, OUT, PARCH, SKIN_LIGHT, SKIN_WARM, SKY, SMOKE_BURNT_HI,
    SMOKE_BURNT_LO, SMOKE_GREY, STAR_PALE, TANG, WHITE, MUSTARD_LIGHT)
from svgkit.pen import P
from parts import Sprite, star_path


PUFFS = ((40, 50, 20), (24, 46, 14), (57, 46, 16), (34, 32, 15), (51, 30, 13), (42, 19, 10), (62, 58, 10), (19, 60, 9))


def puff(s, light, dark, op):
    s.open(opacity=op)
    for (x, y, r) in PUFFS:
        s.circle(x, y, r + 1.5, fill=dark, stroke=None)
    for (x, y, r) in PUFFS:
        s.circle(x, y, r, fill=s.rg((0, light), (1, dark), cx=0.4, cy=0.35, r=0.7, fx=0.35, fy=0.3), stroke=None)
    for (x, y, r) in PUFFS[:4]:
        s.circle(x - r * 0.3, y - r * 0.35, r * 0.35, fill=WHITE, stroke=None, opacity=0.35)
    s.close()


def sparkle(s):
    d = P("M", (26, 5), "Q", (29, 23), (47, 26), "Q", (29, 29), (26, 47), "Q", (23, 29), (5, 26), "Q", (23, 23), (26, 5), "Z")
    s.path(d, fill=WHITE, stroke=None, opacity=0.35, transform="translate(26 26) scale(1.15) translate(-26 -26)")
    s.path(d, fill=s.rg((0, WHITE), (0.35, GLOW_PALE), (1, MUSTARD)), stroke=HONEY, sw=2.5)
    d2 = P("M", (47, 37), "Q", (48.5, 45), (56, 46.5), "Q", (48.5, 48), (47, 56), "Q", (45.5, 48), (38, 46.5),
           "Q", (45.5, 45), (47, 37), "Z")
    s.path(d2, fill=s.rg((0, WHITE), (1, MUSTARD)), stroke=HONEY, sw=2)
    s.circle(48, 12, 2.5, fill=WHITE, stroke=HONEY, sw=1.5)
    s.circle(26, 26, 3.5, fill=WHITE, stroke=None)


def first_cook_hint(s):
    s.shadow(40, 75, 26, 3, 0.2)
    s.circle(40, 39, 35.5, fill=s.lg(MUSTARD, HONEY))
    s.circle(40, 39, 30, fill=s.lg(CREAM, PARCH), sw=2.5)
    s.hl(27, 15, 10, 3, 0.55, rot=-25)
    tx, ty = 33, 24
    s.circle(tx, ty, 12, stroke=TANG, sw=2.5, opacity=0.55)
    s.circle(tx, ty, 7, stroke=TANG, sw=3, opacity=0.85)
    s.open(transform="translate(%d %d) rotate(-20) scale(0.82)" % (tx, ty), scale=0.82)
    skin = s.lg(SKIN_LIGHT, SKIN_WARM)
    # palm and curled fingers
    s.path(P("M", (-5, 14), "L", (-5, 30), "Q", (-13, 26), (-15, 31), "Q", (-16, 36), (-9, 41), "L", (-2, 48),
             "Q", (2, 52), (9, 52), "L", (15, 52), "Q", (24, 52), (24, 42), "L", (24, 30), "Q", (24, 24), (18, 24),
             "L", (5, 24), "L", (5, 14), "Z"), fill=skin)
    s.path(P("M", (-5, 3), "L", (-5, 28), "Q", (-5, 32), (0, 32), "Q", (5, 32), (5, 28), "L", (5, 3), "Q", (5, -2),
             (0, -2), "Q", (-5, -2), (-5, 3), "Z"), fill=skin)
    for x in (11, 17.5):
        s.path(P("M", (x, 24.5), "L", (x, 33)), stroke=OUT, sw=2, opacity=0.8)
    s.path(P("M", (-2.5, 6), "L", (-2.5, 14)), stroke=WHITE, sw=2.2, opacity=0.6)
    s.rect(-1, 50, 27, 9, rx=3, fill=s.lg(SKY, OCEAN))
    s.close()


def coin_fly(s):
    s.circle(20, 21.5, 17, fill=HONEY)
    s.circle(20, 19.5, 17, fill=s.lg(MUSTARD_LIGHT, MUSTARD, HONEY))
    s.circle(20, 19.5, 12, stroke=HONEY, sw=2)
    s.path(star_path(20, 20, 7.5, 3.3), fill=s.lg(STAR_PALE, MUSTARD), stroke=HONEY, sw=1.5)
    s.hl(13, 11.5, 4.5, 2.2, 0.75, rot=-35)


SPRITES = {
    "smoke": Sprite(80, 80, "soft light-grey puff, semi-transparent", lambda s: puff(s, WHITE, SMOKE_GREY, 0.8)),
    "burnt_smoke": Sprite(80, 80, "dark grey puff of burnt smoke", lambda s: puff(s, SMOKE_BURNT_HI, SMOKE_BURNT_LO, 0.8)),
    "sparkle": Sprite(60, 60, "gold four-point star sparkle with a small twin", sparkle),
    "first_cook_hint": Sprite(80, 80, "round hint badge: a hand tapping, with ripple rings", first_cook_hint),
    "coin_fly": Sprite(40, 40, "gold coin with a star, used in fly-to-HUD animations", coin_fly),
}
