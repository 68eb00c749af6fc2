"""Food pieces, drawn into a box (x, y, w, h) with 3-unit outlines at any size."""
import math
from svgkit.core import fmt
from svgkit.palette import (
    BASIL, BUN_HI, BUN_LO, CHAR_HI, CHAR_LO, CHERRY, COCOA, CREAM, FOOD_BUN_BOTTOM_LIGHT_ORANGE_HI,
    FOOD_BUN_BOTTOM_LIGHT_ORANGE_LO, FOOD_DARK_BROWN, FOOD_DEEP_GREY, FOOD_HOTDOG_BUN_LIGHT_ORANGE,
    FOOD_HOTDOG_BUN_ORANGE, FOOD_LETTUCE_LAYER_LIGHT_GREEN, FOOD_LETTUCE_LEAF_PALE_GREEN, FOOD_LIGHT_RED,
    FOOD_ORANGE, FOOD_PATTY_DEEP_GREY, FOOD_PATTY_RED, FOOD_PATTY_SIDE_ORANGE, FOOD_PATTY_TOP_DEEP_BROWN,
    FOOD_PATTY_TOP_GREY, FOOD_PATTY_TOP_PALE_RED, FOOD_SAUSAGE_DARK_BROWN_HI, FOOD_SAUSAGE_DARK_BROWN_LO,
    FOOD_SAUSAGE_ORANGE_HI, FOOD_SAUSAGE_ORANGE_LO, FOOD_TOMATO_LAYER_LIGHT_RED_HI,
    FOOD_TOMATO_LAYER_LIGHT_RED_LO, FOOD_TOMATO_LAYER_ORANGE, FOOD_TOMATO_SLICE_LIGHT_ORANGE_HI,
    FOOD_TOMATO_SLICE_LIGHT_ORANGE_LO, FOOD_TOMATO_SLICE_LIGHT_RED_HI, FOOD_TOMATO_SLICE_LIGHT_RED_LO,
    FOOD_TOMATO_SLICE_ORANGE, FOOD_TOMATO_SLICE_RED, LETTUCE, MEAT_HI, MEAT_LO, ONION_HI, ONION_LO, ONION_RIM,
    OUT, PARCH, RAW_HI, RAW_LO, RAW_MID, TANG, TOAST, TOMATO, WHITE, IRON_BAR_MID, LETTUCE_SHINE, TOMATO_HI)
from svgkit.pen import P, blob, chord, smooth


# ---------------- buns ----------------
def bun_bottom(s, x, y, w, h):
    cx = x + w / 2
    c = h * 0.34
    top = y + c / 2
    s.shadow(cx, y + h - 1, w * 0.42, 2.5, 0.18)
    s.path(P("M", (x, top), "C", (x, y + h * 0.8), (x + w * 0.08, y + h), (x + w * 0.24, y + h), "L", (x + w * 0.76, y + h),
             "C", (x + w * 0.92, y + h), (x + w, y + h * 0.8), (x + w, top), "Z"),
           fill=s.lg(BUN_HI, TOAST, BUN_LO))
    # crust highlight on the left
    s.path(P("M", (x + w * 0.06, top + c * 0.7), "Q", (x + w * 0.08, y + h * 0.76), (x + w * 0.2, y + h * 0.84)),
           stroke=WHITE, sw=max(2.0, h * 0.07), opacity=0.4)
    # cut face
    s.ellipse(cx, top, w / 2, c / 2, fill=s.lg(CREAM, FOOD_BUN_BOTTOM_LIGHT_ORANGE_HI))
    for (u, v, rr) in ((0.3, 0.0, 0.030), (0.52, -0.2, 0.022), (0.68, 0.15, 0.026), (0.42, 0.3, 0.018)):
        s.ellipse(x + w * u, top + v * c * 0.5, w * rr, w * rr * 0.4, fill=FOOD_BUN_BOTTOM_LIGHT_ORANGE_LO, stroke=None, opacity=0.8)
    s.hl(x + w * 0.24, top - c * 0.15, w * 0.12, c * 0.12, 0.6)


SESAME = ((0.30, 0.30, -35), (0.50, 0.16, 0), (0.70, 0.30, 35), (0.17, 0.62, -55), (0.40, 0.48, -15),
          (0.60, 0.50, 18), (0.83, 0.62, 55), (0.29, 0.78, -25), (0.71, 0.80, 25), (0.51, 0.74, 5))


def bun_top(s, x, y, w, h, seeds=True):
    cx = x + w / 2
    yb = y + h - 6
    dome = P("M", (x, yb), "C", (x, y + h * 0.22), (x + w * 0.2, y), (cx, y), "C", (x + w * 0.8, y),
             (x + w, y + h * 0.22), (x + w, yb), "Q", (cx, y + h + 6), (x, yb), "Z")
    s.path(dome, fill=s.lg(BUN_HI, TOAST, BUN_LO))
    # underside crumb sliver
    s.path(P("M", (x + 1, yb), "Q", (cx, y + h + 6), (x + w - 1, yb), "Q", (cx, yb + 3.5), (x + 1, yb), "Z"),
           fill=s.lg(CREAM, PARCH), sw=2)
    s.hl(x + w * 0.3, y + h * 0.22, w * 0.14, h * 0.09, 0.55, rot=-18)
    if seeds:
        rx = max(2.4, w * 0.03)
        for (u, v, a) in SESAME:
            px, py = x + w * u, y + (yb - y) * v + 1
            s.el("ellipse", cx=px, cy=py, rx=rx, ry=rx * 0.55, fill=CREAM, stroke=COCOA,
                 stroke_width=1.3 / s.k, transform="rotate(%d %s %s)" % (a, fmt(px), fmt(py)))


def hotdog_bun(s, x, y, w, h):
    cx = x + w / 2
    c = h * 0.4
    top = y + c / 2
    s.shadow(cx, y + h - 1, w * 0.44, 2.5, 0.18)
    s.path(P("M", (x + c * 0.5, top - c * 0.3), "Q", (x, top - c * 0.3), (x, top + c * 0.3), "C", (x, y + h * 0.85),
             (x + w * 0.06, y + h), (x + w * 0.18, y + h), "L", (x + w * 0.82, y + h), "C", (x + w * 0.94, y + h),
             (x + w, y + h * 0.85), (x + w, top + c * 0.3), "Q", (x + w, top - c * 0.3), (x + w - c * 0.5, top - c * 0.3), "Z"),
           fill=s.lg(BUN_HI, TOAST, BUN_LO))
    s.path(P("M", (x + w * 0.04, top + c * 0.75), "Q", (x + w * 0.05, y + h * 0.78), (x + w * 0.14, y + h * 0.86)),
           stroke=WHITE, sw=max(2.0, h * 0.07), opacity=0.4)
    # the split: crumb groove, darker towards its bottom
    s.rect(x + 3, top - c / 2, w - 6, c, rx=c / 2, fill=s.lg(CREAM, FOOD_HOTDOG_BUN_LIGHT_ORANGE))
    s.path(P("M", (x + w * 0.1, top + c * 0.05), "Q", (cx, top + c * 0.45), (x + w * 0.9, top + c * 0.05)),
           stroke=FOOD_HOTDOG_BUN_ORANGE, sw=2, opacity=0.8)
    s.hl(x + w * 0.2, top - c * 0.2, w * 0.1, c * 0.13, 0.6)


def hotdog_bun_top(s, x, y, w, h):
    cx = x + w / 2
    yb = y + h - 4
    s.path(P("M", (x + 2, yb), "C", (x - 1, y + h * 0.2), (x + w * 0.12, y), (x + w * 0.25, y), "L", (x + w * 0.75, y),
             "C", (x + w * 0.88, y), (x + w + 1, y + h * 0.2), (x + w - 2, yb), "Q", (cx, y + h + 4), (x + 2, yb), "Z"),
           fill=s.lg(BUN_HI, TOAST, BUN_LO))
    s.path(P("M", (x + 3, yb), "Q", (cx, y + h + 4), (x + w - 3, yb), "Q", (cx, yb + 2.5), (x + 3, yb), "Z"),
           fill=s.lg(CREAM, PARCH), sw=2)
    s.hl(x + w * 0.26, y + h * 0.28, w * 0.14, h * 0.13, 0.55)
    s.hl(x + w * 0.5, y + h * 0.22, w * 0.05, h * 0.08, 0.35)


# ---------------- patties ----------------
PATTY = {
    "raw": (RAW_HI, RAW_MID, RAW_LO, FOOD_PATTY_RED),
    "cooked": (MEAT_HI, COCOA, MEAT_LO, FOOD_DARK_BROWN),
    "burnt": (CHAR_HI, IRON_BAR_MID, CHAR_LO, FOOD_PATTY_DEEP_GREY),
}


def patty_top(s, x, y, w, h, state="cooked"):
    """Patty seen from slightly above: lumpy disc with a visible side."""
    hi, mid, lo, side = PATTY[state]
    t = h * 0.17
    rx, ry = w / 2 / 1.06 - 0.5, (h - t) / 2 / 1.06 - 0.5
    cx, cy = x + w / 2, y + (h - t) / 2
    s.shadow(cx, cy + t + 1, rx * 0.95, ry * 0.9, 0.18)
    s.path(blob(cx, cy + t, rx, ry, n=8, amp=0.035, seed=1.0), fill=s.lg(lo, side))
    s.path(blob(cx, cy, rx, ry, n=8, amp=0.035, seed=1.0), fill=s.lg(hi, mid, lo))
    if state == "raw":
        for (u, v, r) in ((-.45, -.25, .06), (-.1, -.5, .045), (.3, -.3, .05), (.55, .1, .04), (.15, .35, .055),
                          (-.35, .3, .045), (0, -.05, .04), (-.65, .05, .035), (.4, .5, .035)):
            s.ellipse(cx + u * rx, cy + v * ry, w * r, w * r * 0.6, fill=FOOD_PATTY_TOP_PALE_RED, stroke=None, opacity=0.85)
        for (u, v) in ((-.2, .15), (.2, -.1), (.45, -.45), (-.5, -.5), (-.05, .55)):
            s.circle(cx + u * rx, cy + v * ry, w * 0.02, fill=RAW_LO, stroke=None, opacity=0.7)
        s.hl(cx - rx * 0.42, cy - ry * 0.5, rx * 0.25, ry * 0.16, 0.55, rot=-12)
        return
    if state == "cooked":
        # grill marks
        dx, dy = 1.0, -0.42
        for off in (-0.5, -0.17, 0.17, 0.5):
            px, py = cx + off * rx * 0.45, cy + off * ry * 1.25
            seg = chord(cx, cy, rx * 0.78, ry * 0.72, px, py, dx, dy)
            if seg:
                s.path(P("M", seg[0], "L", seg[1]), stroke=FOOD_PATTY_TOP_DEEP_BROWN, sw=max(2.5, h * 0.075), opacity=0.75)
        for (u, v) in ((-.55, -.1), (.05, -.62), (.6, .25), (-.15, .5), (.35, -.35), (-.4, .35)):
            s.circle(cx + u * rx, cy + v * ry, w * 0.018, fill=FOOD_ORANGE, stroke=None, opacity=0.9)
        s.hl(cx - rx * 0.45, cy - ry * 0.5, rx * 0.22, ry * 0.13, 0.45, rot=-12)
        return
    # burnt: cracks, ash, embers
    for d in (P("M", (cx - rx * .55, cy - ry * .1), "L", (cx - rx * .25, cy + ry * .05), "L", (cx - rx * .05, cy - ry * .25)),
              P("M", (cx + rx * .15, cy + ry * .45), "L", (cx + rx * .3, cy + ry * .1), "L", (cx + rx * .6, cy + ry * .05)),
              P("M", (cx - rx * .05, cy - ry * .6), "L", (cx + rx * .12, cy - ry * .35))):
        s.path(d, stroke=FOOD_DEEP_GREY, sw=2)
    for (u, v) in ((-.5, -.45), (.35, -.45), (.5, .45), (-.3, .45), (.0, .1)):
        s.circle(cx + u * rx, cy + v * ry, w * 0.02, fill=FOOD_PATTY_TOP_GREY, stroke=None, opacity=0.8)
    for (u, v, r) in ((-.22, .08, .022), (.32, .12, .018), (-.08, -.27, .015)):
        s.circle(cx + u * rx, cy + v * ry, w * r, fill=TANG, stroke=None, opacity=0.9)
    s.hl(cx - rx * 0.45, cy - ry * 0.5, rx * 0.2, ry * 0.12, 0.18, rot=-12)


def lumpy_bar(x, y, w, h, bumps_top, bumps_bot, amp):
    """Rounded bar with lumpy top and bottom edges (fits inside the box)."""
    r = h * 0.42
    yt, yb = y + amp, y + h - amp
    d = ["M", (x, yt + r)]
    d += ["Q", (x, yt), (x + r, yt)]
    n = bumps_top
    seg = (w - 2 * r) / n
    for i in range(n):
        x0 = x + r + seg * i
        d += ["Q", (x0 + seg / 2, yt - amp * (1.6 if i % 2 == 0 else 0.9)), (x0 + seg, yt)]
    d += ["Q", (x + w, yt), (x + w, yt + r), "L", (x + w, yb - r), "Q", (x + w, yb), (x + w - r, yb)]
    n = bumps_bot
    seg = (w - 2 * r) / n
    for i in range(n):
        x0 = x + w - r - seg * i
        d += ["Q", (x0 - seg / 2, yb + amp * (1.5 if i % 2 else 0.8)), (x0 - seg, yb)]
    d += ["Q", (x, yb), (x, yb - r), "Z"]
    return P(*d)


def patty_side(s, x, y, w, h):
    s.path(lumpy_bar(x, y, w, h, 6, 5, max(1.2, h * 0.05)), fill=s.lg(MEAT_HI, COCOA, MEAT_LO))
    # crust texture
    s.path(P("M", (x + w * 0.1, y + h * 0.34), "Q", (x + w * 0.3, y + h * 0.26), (x + w * 0.5, y + h * 0.34),
             "Q", (x + w * 0.7, y + h * 0.42), (x + w * 0.9, y + h * 0.32)), stroke=FOOD_PATTY_SIDE_ORANGE, sw=2, opacity=0.7)
    for (u, v) in ((.15, .6), (.3, .72), (.45, .58), (.62, .7), (.78, .6), (.88, .72), (.22, .45), (.7, .5)):
        s.circle(x + w * u, y + h * v, max(1.0, h * 0.05), fill=FOOD_DARK_BROWN, stroke=None, opacity=0.7)
    for (u, v) in ((.37, .48), (.55, .76), (.82, .46)):
        s.circle(x + w * u, y + h * v, max(0.9, h * 0.04), fill=FOOD_ORANGE, stroke=None, opacity=0.9)
    s.hl(x + w * 0.2, y + h * 0.26, w * 0.1, h * 0.09, 0.45)


# ---------------- toppings (stack layers) ----------------
def lettuce_layer(s, x, y, w, h):
    n = 9
    top = P("M", (x + 2, y + h * 0.55), "Q", (x + w * 0.08, y + h * 0.12), (x + w * 0.25, y + h * 0.14),
            "Q", (x + w / 2, y - h * 0.02), (x + w * 0.75, y + h * 0.14), "Q", (x + w * 0.92, y + h * 0.12),
            (x + w - 2, y + h * 0.55))
    d = [top]
    seg = (w - 4) / n
    for i in range(n):
        x0 = x + w - 2 - seg * i
        dip = h - 1 if i % 2 == 0 else h * 0.84
        d.append(P("C", (x0 - seg * 0.05, y + dip * 1.1), (x0 - seg * 0.95, y + dip * 1.1), (x0 - seg, y + h * 0.55)))
    d.append("Z")
    s.path(" ".join(d), fill=s.lg(LETTUCE_SHINE, LETTUCE, BASIL))
    # frill lines and veins
    for i in range(1, n):
        xx = x + 2 + seg * i
        s.path(P("M", (xx, y + h * 0.62), "Q", (xx - seg * 0.15, y + h * 0.45), (xx + seg * 0.1, y + h * 0.3)),
               stroke=BASIL, sw=1.6, opacity=0.6)
    s.path(P("M", (x + w * 0.12, y + h * 0.42), "Q", (x + w * 0.5, y + h * 0.22), (x + w * 0.88, y + h * 0.42)),
           stroke=FOOD_LETTUCE_LAYER_LIGHT_GREEN, sw=2, opacity=0.8)
    s.hl(x + w * 0.22, y + h * 0.28, w * 0.08, h * 0.1, 0.45)


def tomato_layer(s, x, y, w, h):
    """Two overlapping tomato slices seen from the side."""
    sw_ = w * 0.6
    for (sx, dy) in ((x + w - sw_, 0.0), (x, 0.0)):
        yy = y + dy
        hh = h - 0.8
        c = hh * 0.5
        top = yy + c / 2
        s.rect(sx, top, sw_, hh - c / 2, rx=(hh - c / 2) * 0.5, fill=s.lg(TOMATO, CHERRY))
        s.ellipse(sx + sw_ / 2, top, sw_ / 2, c / 2, fill=s.lg(FOOD_TOMATO_LAYER_LIGHT_RED_LO, FOOD_LIGHT_RED))
        s.ellipse(sx + sw_ / 2, top, sw_ / 2 - 4, max(1.0, c / 2 - 2), fill=FOOD_TOMATO_LAYER_LIGHT_RED_HI, stroke=None, opacity=0.9)
        for u in (-0.55, -0.2, 0.15, 0.5):
            s.circle(sx + sw_ / 2 + u * (sw_ / 2 - 6), top + 0.3, max(0.9, c * 0.1), fill=FOOD_TOMATO_LAYER_ORANGE, stroke=None)
        s.path(P("M", (sx + sw_ * 0.12, top + c * 0.75), "L", (sx + sw_ * 0.4, top + c * 0.75)), stroke=WHITE, sw=1.6,
               opacity=0.45)


def onion_rings_side(s, x, y, w, h):
    ry = h / 2 - 4.0
    rx = w * 0.2
    cy = y + h / 2
    centres = (x + rx + 2.5, x + w * 0.37, x + w * 0.63, x + w - rx - 2.5)
    for i, cx in enumerate(centres):
        s.ellipse(cx, cy + (0.6 if i % 2 else -0.6), rx, ry, fill=None, stroke=OUT, sw=6.6)
    for i, cx in enumerate(centres):
        s.ellipse(cx, cy + (0.6 if i % 2 else -0.6), rx, ry, fill=None, stroke=ONION_LO, sw=3.6)
        s.ellipse(cx, cy + (0.6 if i % 2 else -0.6) - 0.6, rx, ry, fill=None, stroke=ONION_HI, sw=1.6)


# ---------------- sausages ----------------
SAUSAGE = {
    "raw": (RAW_HI, RAW_MID, RAW_LO),
    "cooked": (FOOD_SAUSAGE_ORANGE_HI, FOOD_SAUSAGE_ORANGE_LO, FOOD_SAUSAGE_DARK_BROWN_HI),
    "burnt": (CHAR_HI, IRON_BAR_MID, CHAR_LO),
}


def sausage(s, x, y, w, h, state="cooked", bend=None):
    hi, mid, lo = SAUSAGE[state]
    if bend is None:
        bend = h * 0.16
    r = (h - bend) / 2
    nub = max(1.6, r * 0.2)
    xl, xr = x + nub, x + w - nub
    ymid = y + r
    # twisted ends
    for ex in (xl + nub * 0.6, xr - nub * 0.6):
        s.ellipse(ex, ymid, nub * 1.2, nub * 0.9, fill=lo, sw=2)
    d = P("M", (xl + r, y), "Q", (x + w / 2, y + 2 * bend), (xr - r, y), "A", r, r, 0, 0, 1, (xr - r, y + 2 * r),
          "Q", (x + w / 2, y + 2 * r + 2 * bend), (xl + r, y + 2 * r), "A", r, r, 0, 0, 1, (xl + r, y), "Z")
    s.path(d, fill=s.lg(hi, mid, lo))

    def cl(u):  # centre line point at u along the body
        px = xl + r + (xr - xl - 2 * r) * u
        py = y + r + 4 * bend * u * (1 - u)
        return px, py

    if state == "cooked":
        for u in (0.18, 0.4, 0.62, 0.84):
            px, py = cl(u)
            s.path(P("M", (px - r * 0.35, py - r * 0.55), "L", (px + r * 0.35, py + r * 0.55)),
                   stroke=FOOD_SAUSAGE_DARK_BROWN_LO, sw=max(2.2, h * 0.09), opacity=0.7)
    elif state == "burnt":
        for u in (0.2, 0.55, 0.8):
            px, py = cl(u)
            s.path(P("M", (px - r * 0.4, py - r * 0.3), "L", (px, py + r * 0.1), "L", (px + r * 0.3, py - r * 0.4)),
                   stroke=FOOD_DEEP_GREY, sw=1.8)
        for u in (0.35, 0.7):
            px, py = cl(u)
            s.circle(px, py + r * 0.35, max(1.0, h * 0.05), fill=TANG, stroke=None, opacity=0.9)
    # glossy top stripe
    sx0, sx1 = xl + r * 0.9, x + w * 0.55
    s.path(P("M", (sx0, y + r * 0.45), "Q", ((sx0 + sx1) / 2, y + r * 0.45 + bend * 0.9), (sx1, y + r * 0.45 + bend * 0.5)),
           stroke=WHITE, sw=max(2.0, r * 0.32), opacity=0.18 if state == "burnt" else 0.5)


def ketchup_zigzag(s, x, y, w, h, n=7):
    pts = []
    for i in range(n + 1):
        px = x + 3 + (w - 6) * i / n
        py = y + 3.5 if i % 2 == 0 else y + h - 3.5
        pts.append((px, py))
    d = smooth(pts)
    s.path(d, stroke=OUT, sw=7.5)
    s.path(d, stroke=s.lg(TOMATO_HI, TOMATO, CHERRY), sw=4.5)
    hp = [(px - 0.3, py - 0.9) for (px, py) in pts]
    s.path(smooth(hp), stroke=WHITE, sw=1.3, opacity=0.5)


# ---------------- stock-bowl pieces ----------------
def lettuce_leaf(s, cx, cy, rx, ry, rot=0, seed=0.0):
    s.open(transform="rotate(%s %s %s)" % (fmt(float(rot)), fmt(float(cx)), fmt(float(cy))))
    s.path(blob(cx, cy, rx, ry, n=9, amp=0.09, seed=seed), fill=s.lg(LETTUCE_SHINE, LETTUCE, BASIL))
    s.path(P("M", (cx - rx * 0.7, cy + ry * 0.35), "Q", (cx, cy - ry * 0.05), (cx + rx * 0.72, cy - ry * 0.3)),
           stroke=FOOD_LETTUCE_LEAF_PALE_GREEN, sw=2.2, opacity=0.9)
    for u in (-0.35, 0.05, 0.4):
        bx, by = cx + u * rx, cy + ry * 0.15 - u * ry * 0.4
        s.path(P("M", (bx, by), "Q", (bx + rx * 0.1, by - ry * 0.35), (bx + rx * 0.05, by - ry * 0.6)),
               stroke=FOOD_LETTUCE_LEAF_PALE_GREEN, sw=1.4, opacity=0.75)
        s.path(P("M", (bx, by), "Q", (bx + rx * 0.15, by + ry * 0.3), (bx + rx * 0.02, by + ry * 0.5)),
               stroke=FOOD_LETTUCE_LEAF_PALE_GREEN, sw=1.4, opacity=0.75)
    s.hl(cx - rx * 0.45, cy - ry * 0.45, rx * 0.18, ry * 0.12, 0.45)
    s.close()


def tomato_slice(s, cx, cy, rx, ry):
    s.ellipse(cx, cy + 2, rx, ry, fill=CHERRY)
    s.ellipse(cx, cy, rx, ry, fill=s.lg(FOOD_LIGHT_RED, TOMATO, CHERRY))
    s.ellipse(cx, cy, rx * 0.8, ry * 0.78, fill=s.lg(FOOD_TOMATO_SLICE_LIGHT_RED_HI, FOOD_TOMATO_SLICE_LIGHT_RED_LO), stroke=CHERRY, sw=1.5, opacity=0.95)
    for k in range(5):
        a = 2 * math.pi * k / 5 - math.pi / 2
        px, py = cx + rx * 0.45 * math.cos(a), cy + ry * 0.45 * math.sin(a)
        s.el("ellipse", cx=px, cy=py, rx=rx * 0.2, ry=ry * 0.14, fill=FOOD_TOMATO_SLICE_LIGHT_ORANGE_LO, stroke=FOOD_TOMATO_SLICE_RED,
             stroke_width=1.2 / s.k, transform="rotate(%s %s %s)" % (fmt(math.degrees(a) + 90), fmt(px), fmt(py)))
        s.circle(px, py, max(0.9, rx * 0.045), fill=FOOD_TOMATO_SLICE_ORANGE, stroke=None)
    s.circle(cx, cy, rx * 0.1, fill=FOOD_TOMATO_SLICE_LIGHT_ORANGE_HI, stroke=None)
    s.hl(cx - rx * 0.5, cy - ry * 0.55, rx * 0.22, ry * 0.12, 0.5, rot=-20)


def onion_ring(s, cx, cy, rx, ry, rot=0):
    s.open(transform="rotate(%s %s %s)" % (fmt(float(rot)), fmt(float(cx)), fmt(float(cy))))
    s.ellipse(cx, cy, rx, ry, stroke=OUT, sw=9.5)
    s.ellipse(cx, cy, rx, ry, stroke=s.lg(ONION_HI, ONION_LO), sw=6.5)
    s.ellipse(cx, cy, rx - 1.5, ry - 1.5, stroke=ONION_RIM, sw=1.2, opacity=0.7)
    s.path(P("M", (cx - rx * 0.85, cy - ry * 0.2), "A", rx, ry, 0, 0, 1, (cx - rx * 0.2, cy - ry * 0.97)),
           stroke=WHITE, sw=2, opacity=0.8)
    s.close()
