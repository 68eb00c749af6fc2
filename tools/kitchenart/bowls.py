"""Stock bowls of toppings and the ketchup bottle."""
from svgkit.palette import (
    CHERRY, CREAM, LETTUCE, OCEAN, OCEAN_DEEP, PARCH, RICE_LINE, SKY, TOMATO, TOMATO_HI, WHITE)
from svgkit.pen import P
from food import lettuce_leaf, onion_ring, tomato_slice
from parts import Sprite


def bowl_back(s, W, H):
    cx, rim, rx, ry = W / 2, H * 0.5, W / 2 - 3, H * 0.12
    s.shadow(cx, H - 4.5, rx * 0.75, 3, 0.2)
    s.ellipse(cx, rim, rx, ry, fill=s.lg(OCEAN_DEEP, OCEAN))
    return cx, rim, rx, ry


def bowl_front(s, W, H, geo):
    cx, rim, rx, ry = geo
    yb = H - 5.5
    d = P("M", (cx - rx, rim), "A", rx, ry, 0, 0, 0, (cx + rx, rim),
          "C", (cx + rx, rim + (yb - rim) * 0.75), (cx + rx * 0.62, yb), (cx + rx * 0.42, yb),
          "L", (cx - rx * 0.42, yb), "C", (cx - rx * 0.62, yb), (cx - rx, rim + (yb - rim) * 0.75), (cx - rx, rim), "Z")
    s.path(d, fill=s.lg(SKY, OCEAN))
    s.path(P("M", (cx - rx + 2.5, rim + 1.5), "A", rx - 2.5, ry - 0.5, 0, 0, 0, (cx + rx - 2.5, rim + 1.5)),
           stroke=CREAM, sw=2.5, opacity=0.9)
    s.path(P("M", (cx - rx * 0.78, rim + ry + 4), "Q", (cx - rx * 0.74, yb - 5), (cx - rx * 0.45, yb - 3)),
           stroke=WHITE, sw=3, opacity=0.45)


def lettuce_bowl(s):
    geo = bowl_back(s, 90, 70)
    for (cx, cy, rx, ry, rot, sd) in ((28, 26, 20, 14, -20, 0.5), (62, 25, 20, 14, 18, 2.0), (45, 17, 21, 13, 0, 1.1),
                                      (30, 35, 19, 10, -8, 3.0), (60, 36, 19, 10, 10, 4.0)):
        lettuce_leaf(s, cx, cy, rx, ry, rot, sd)
    bowl_front(s, 90, 70, geo)


def tomato_bowl(s):
    geo = bowl_back(s, 80, 70)
    for (cx, cy) in ((26, 24), (54, 24), (40, 15), (24, 36), (56, 36), (40, 31)):
        tomato_slice(s, cx, cy, 15, 9.5)
    bowl_front(s, 80, 70, geo)


def onion_bowl(s):
    geo = bowl_back(s, 80, 70)
    for (cx, cy, rx, ry, rot) in ((27, 27, 14, 8, -15), (53, 27, 14, 8, 15), (40, 17, 14, 8, 5), (31, 36, 13, 7, 8),
                                  (50, 35, 13, 7, -10)):
        onion_ring(s, cx, cy, rx, ry, rot)
    bowl_front(s, 80, 70, geo)


def ketchup_bottle_draw(s):
    s.shadow(25, 96.5, 19, 2.5, 0.2)
    s.path(P("M", (21.5, 16), "L", (23.6, 5), "Q", (25, 2.5), (26.4, 5), "L", (28.5, 16), "Z"), fill=s.lg(CREAM, PARCH))
    s.rect(13, 14, 24, 13, rx=5, fill=s.lg(CREAM, PARCH))
    s.path(P("M", (16, 18), "L", (34, 18)), stroke=RICE_LINE, sw=1.5)
    s.path(P("M", (16, 22), "L", (34, 22)), stroke=RICE_LINE, sw=1.5)
    s.path(P("M", (15, 27), "C", (7, 31), (4.5, 38), (4.5, 48), "L", (4.5, 85), "Q", (4.5, 95), (14.5, 95),
             "L", (35.5, 95), "Q", (45.5, 95), (45.5, 85), "L", (45.5, 48), "C", (45.5, 38), (43, 31), (35, 27), "Z"),
           fill=s.lg(TOMATO_HI, TOMATO, CHERRY))
    s.rect(10, 54, 30, 28, rx=7, fill=s.lg(CREAM, PARCH), sw=2.5)
    s.circle(25, 69.5, 7, fill=s.lg(TOMATO_HI, CHERRY), sw=2)
    s.path(P("M", (25, 63), "Q", (29, 59.5), (32, 61.5), "Q", (29, 64.5), (25, 63), "Z"), fill=LETTUCE, sw=1.5)
    s.hl(22.5, 67, 2.2, 1.5, 0.7)
    s.path(P("M", (10.5, 40), "L", (10.5, 50)), stroke=WHITE, sw=4, opacity=0.5)
    s.path(P("M", (10.5, 86), "L", (10.5, 88)), stroke=WHITE, sw=3, opacity=0.4)


SPRITES = {
    "lettuce": Sprite(90, 70, "stock bowl heaped with lettuce leaves", lettuce_bowl),
    "tomato": Sprite(80, 70, "stock bowl of tomato slices", tomato_bowl),
    "onion": Sprite(80, 70, "stock bowl of onion rings", onion_bowl),
    "ketchup_bottle": Sprite(50, 100, "red ketchup squeeze bottle with a cream cap and a tomato label",
                             lambda s: ketchup_bottle_draw(s)),
}
