"""Serving plates, the plate stack and the spots where plates go."""
from svgkit.palette import (
    CHINA_LO, CHINA_MID, CHINA_SHADOW, CHINA_STACK, CHINA_WELL, OUT, SKY, SLATE, STEEL, STEEL_PALE, WHITE)
from svgkit.pen import P
from food import sausage
from parts import padlock, Sprite


def plate_draw(s, cx, cy, rx, ry, well=True):
    s.ellipse(cx, cy + 4, rx, ry, fill=s.lg(STEEL_PALE, CHINA_SHADOW))
    s.ellipse(cx, cy, rx, ry, fill=s.lg(WHITE, CHINA_MID, CHINA_LO))
    s.ellipse(cx, cy, rx * 0.91, ry * 0.86, stroke=SKY, sw=2, opacity=0.75)
    if well:
        s.ellipse(cx, cy + ry * 0.06, rx * 0.68, ry * 0.6, fill=s.lg(CHINA_WELL, WHITE), stroke=STEEL, sw=2)
    s.path(P("M", (cx - rx * 0.8, cy - ry * 0.35), "Q", (cx - rx * 0.6, cy - ry * 0.82), (cx - rx * 0.2, cy - ry * 0.88)),
           stroke=WHITE, sw=3, opacity=0.95)


def plate(s):
    s.shadow(75, 31, 70, 16, 0.16)
    plate_draw(s, 75, 21, 72, 19)


def plate_stack(s):
    s.shadow(80, 72, 74, 15, 0.16)
    for i in range(5):
        cy = 64 - i * 10.5
        s.ellipse(80, cy + 3.5, 74, 17.5, fill=s.lg(STEEL_PALE, CHINA_SHADOW))
        s.ellipse(80, cy, 74, 17.5, fill=s.lg(WHITE, CHINA_STACK), stroke=OUT if i == 4 else None)
        if i < 4:
            s.path(P("M", (6, cy), "A", 74, 17.5, 0, 0, 0, (154, cy)), stroke=SKY, sw=2, opacity=0.8)
    s.ellipse(80, 64 - 4 * 10.5, 67, 15, stroke=SKY, sw=2, opacity=0.7)
    cy = 64 - 4 * 10.5
    s.ellipse(80, cy + 1, 50, 10.5, fill=s.lg(CHINA_WELL, WHITE), stroke=STEEL, sw=2)
    s.path(P("M", (21, cy - 6), "Q", (34, cy - 14.5), (64, cy - 15.5)), stroke=WHITE, sw=3, opacity=0.95)


def spot(s, W, H, locked=False):
    s.ellipse(W / 2, H / 2, W / 2 - 6, H / 2 - 6, fill=WHITE, stroke=None, opacity=0.22 if not locked else 0.12)
    s.ellipse(W / 2, H / 2, W / 2 - 6, H / 2 - 6, stroke=OUT if not locked else SLATE, sw=3,
              stroke_opacity=0.35 if not locked else 0.5, stroke_dasharray="12 9")
    s.ellipse(W / 2, H / 2 + 1, W / 2 - 30, H / 2 - 16, stroke=WHITE, sw=2, opacity=0.35)


def plate_spot_hotdog(s):
    """The spot of a hot-dog plate: a faded sausage in the outline says what is built here."""
    spot(s, 160, 60)
    s.open(opacity=0.45)
    sausage(s, 52, 22, 56, 16, "cooked")
    s.close()


def plate_spot_locked(s):
    spot(s, 160, 60, locked=True)
    padlock(s, 80, 31, 30, dark=True)


SPRITES = {
    "plate": Sprite(150, 50, "white serving plate with a sky-blue rim line, slightly from above", plate),
    "plate_stack": Sprite(160, 90, "a stack of five plates", plate_stack),
    "plate_spot": Sprite(160, 60, "faint dashed outline where a plate goes", lambda s: spot(s, 160, 60)),
    "plate_spot_hotdog": Sprite(160, 60, "the hot-dog plate spot: the dashed outline with a faded sausage in it", plate_spot_hotdog),
    "plate_spot_locked": Sprite(160, 60, "the plate spot greyed, with a small padlock", plate_spot_locked),
}
