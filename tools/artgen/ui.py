"""Buttons, panels, HUD pieces, stars, bars and small icons."""
import math
from svgkit.markup import (Svg, OL, SW, P, RAMP, rect, circle, ellipse, path, poly, g, tr, fmt,
                 rrect_path, star_path, rounded_poly_path)

from svgkit.palette import (
    WHITE, UI_AD_BUTTON_DARK_BLUE_HI, UI_AD_BUTTON_DARK_BLUE_LO, UI_AD_BUTTON_DARK_GREY, UI_BAR_DARK_BROWN_HI,
    UI_BAR_DARK_BROWN_LO, UI_BAR_DEEP_BROWN, UI_COIN_BROWN, UI_COIN_ORANGE_HI, UI_COIN_ORANGE_LO,
    UI_CONFETTI_LIGHT_PINK, UI_GREY, UI_HAND_POINTER_LIGHT_ORANGE, UI_LEVEL_BUTTON_LIGHT_YELLOW_HI,
    UI_LEVEL_BUTTON_LIGHT_YELLOW_LO, UI_LEVEL_BUTTON_PALE_YELLOW, UI_LEVEL_BUTTON_YELLOW,
    UI_PADLOCK_PALE_GREY, UI_SCRIM, UI_PANEL_LIGHT_ORANGE, UI_PANEL_PALE_ORANGE, UI_PERSON_ICON_PALE_ORANGE,
    UI_RIBBON_DARK_BLUE, UI_RIBBON_DARK_BROWN, UI_RIBBON_DARK_RED, UI_STAR_GREY, UI_STAR_LIGHT_GREY,
    UI_STOPWATCH_PALE_ORANGE, UI_TARGET_PANEL_DARK_GREY, UI_TARGET_PANEL_LIGHT_BLUE,
    UI_TARGET_PANEL_ORANGE_HI, UI_TARGET_PANEL_ORANGE_LO, UI_TARGET_PANEL_PALE_GREY_HI,
    UI_TARGET_PANEL_PALE_GREY_LO, UI_TARGET_PANEL_PALE_GREY_MID, UI_TARGET_PANEL_PALE_ORANGE,
    UI_THUMB_LIGHT_ORANGE, BOARD_HI, BOARD_LINE, BOARD_LO, BOARD_WELL_HI, BOARD_WELL_LO, CARD_LINE, CARD_LO,
    COCOA, MUSTARD, MUSTARD_PALE, SKIN_WARM, SLATE, WALL, CREAM_LIGHT, TOMATO_LIGHT)


def ostroke(d, w, col, ol=OL, olw=SW, **kw):
    """A stroked path with its own outline: a wide dark stroke under a narrower coloured one."""
    return [path(d, stroke=ol, sw=w + 2 * olw, **kw), path(d, stroke=col, sw=w, **kw)]


def union(shapes_fill, s=None, olw=SW):
    """shapes_fill: list of (fn, args, kwargs-with-fill). Outline of the union: all shapes stroked
    wide in the outline colour first, then all fills on top."""
    out = []
    for fn, a, kw in shapes_fill:
        k = dict(kw)
        k["fill"] = OL
        out.append(fn(*a, stroke=OL, sw=olw * 2, **k))
    for fn, a, kw in shapes_fill:
        out.append(fn(*a, **kw))
    return out


# ---------------------------------------------------------------- buttons

def glossy_button(s, x, y, w, h, ramp, r=None):
    light, mid, dark = RAMP[ramp]
    r = r if r is not None else min(h * 0.36, 34)
    lip = 7
    s += rect(x + 2, y + lip + 1, w - 4, h - lip - 1, r, fill=OL, opacity=0.22)
    s += rect(x, y, w, h - lip, r, fill=s.lin(mid, dark), stroke=OL)
    s += rect(x + 3.5, y + 2.5, w - 7, h - lip - 9, r - 3, fill=s.lin(light, mid))
    fh = h - lip - 9
    s += rect(x + 12, y + 6, w - 24, fh * 0.42, min(r - 6, fh * 0.21), fill=WHITE, opacity=0.32)
    s += ellipse(x + r * 0.75, y + 7 + fh * 0.14, 7, 4, fill=WHITE, opacity=0.75, transform=None)
    s += ellipse(x + w - r * 0.6, y + h - lip - 8, 4, 2.4, fill=WHITE, opacity=0.35)


def button(name, w, h, ramp, r=None):
    s = Svg(w, h)
    glossy_button(s, 2.5, 2.5, w - 5, h - 5, ramp, r)
    return s


def round_base(s, cx, cy, R, ramp):
    light, mid, dark = RAMP[ramp]
    lip = max(4, R * 0.12)
    s += circle(cx, cy + lip + 1, R, fill=OL, opacity=0.22)
    s += circle(cx, cy, R, fill=s.lin(mid, dark), stroke=OL)
    s += circle(cx, cy - lip * 0.55, R - lip * 0.75, fill=s.lin(light, mid))
    s += ellipse(cx, cy - R * 0.5, R * 0.62, R * 0.3, fill=WHITE, opacity=0.3)
    s += ellipse(cx - R * 0.5, cy - R * 0.42, R * 0.1, R * 0.07, fill=WHITE, opacity=0.8,
                 transform=f"rotate(-40 {fmt(cx - R * 0.5)} {fmt(cy - R * 0.42)})")


def icon_house(k=1.0):
    roof = rounded_poly_path([(-33, -1), (0, -30), (33, -1)], 5)
    body = rrect_path(-22, -12, 44, 38, 6)
    return g([
        rect(11, -28, 10, 20, 2, fill=P["cream"], stroke=OL, sw=SW),
        path(body, fill=P["cream"], stroke=OL, sw=SW),
        path(roof, fill=s_lin_roof(), stroke=OL, sw=SW),
        rect(-7, 5, 14, 21, 4, fill=P["cocoa"], stroke=OL, sw=2.5),
        circle(3.5, 16, 1.6, fill=P["mustard"]),
    ], transform=f"scale({fmt(k)})")


def s_lin_roof():
    return P["tomato"]


def icon_restart(k=1.0):
    a0, a1, r = math.radians(-40), math.radians(228), 20
    x0, y0 = r * math.cos(a0), r * math.sin(a0)
    x1, y1 = r * math.cos(a1), r * math.sin(a1)
    d = f"M{fmt(x0)},{fmt(y0)} A{r},{r} 0 1 1 {fmt(x1)},{fmt(y1)}"
    tx, ty = -math.sin(a1), math.cos(a1)      # direction of travel at the end
    nx, ny = math.cos(a1), math.sin(a1)       # outward normal
    tip = (x1 + tx * 15, y1 + ty * 15)
    b1 = (x1 + nx * 13 - tx * 2, y1 + ny * 13 - ty * 2)
    b2 = (x1 - nx * 13 - tx * 2, y1 - ny * 13 - ty * 2)
    hp = rounded_poly_path([tip, b1, b2], 3)
    return g(ostroke(d, 10, P["cream"]) + [path(hp, fill=P["cream"], stroke=OL, sw=SW),
                                          path(f"M{fmt(x1 + tx * 1)},{fmt(y1 + ty * 1)} L{fmt(x1 - tx * 3)},{fmt(y1 - ty * 3)}", stroke=P["cream"], sw=10, stroke_linecap="butt")],
             transform=f"scale({fmt(k)})")


def icon_play(k=1.0, col=None):
    pts = [(-13, -22), (24, 0), (-13, 22)]
    return g([path(rounded_poly_path(pts, 7), fill=col or P["cream"], stroke=OL, sw=SW)],
             transform=f"scale({fmt(k)})")


def icon_close(k=1.0):
    d = "M-14,-14 L14,14 M14,-14 L-14,14"
    return g(ostroke(d, 11, P["cream"]), transform=f"scale({fmt(k)})")


def icon_back(k=1.0):
    d = "M20,0 H-16 M-2,-16 L-18,0 L-2,16"
    return g(ostroke(d, 11, P["cream"]), transform=f"scale({fmt(k)})")


def icon_pause(k=1.0):
    return g([rect(-14, -17, 10, 34, 4, fill=P["cream"], stroke=OL),
              rect(4, -17, 10, 34, 4, fill=P["cream"], stroke=OL)], transform=f"scale({fmt(k)})")


def round_button(size, ramp, icon, k=1.0):
    s = Svg(size, size)
    R = size / 2 - 4
    cx, cy = size / 2, size / 2 - 3
    round_base(s, cx, cy, R, ramp)
    s += g(icon(k), transform=tr(cx, cy - R * 0.06))
    return s


def button_play():
    s = Svg(260, 110)
    glossy_button(s, 2.5, 2.5, 255, 105, "green", r=40)
    s += g(icon_play(1.75), transform=tr(124, 47))
    return s


# ---------------------------------------------------------------- stars

def star(s, cx, cy, ro, on=True, sw=SW):
    d = star_path(cx, cy, ro, ro * 0.52)
    if on:
        lt, mid, dk = RAMP["gold"]
        s += path(star_path(cx, cy + ro * 0.08, ro, ro * 0.52), fill=OL, opacity=0.25)
        s += path(d, fill=s.lin(lt, mid, dk), stroke=OL, sw=sw)
        s += path(star_path(cx, cy + ro * 0.05, ro * 0.58, ro * 0.3), fill=MUSTARD_PALE, opacity=0.55)
        s += ellipse(cx - ro * 0.28, cy - ro * 0.3, ro * 0.16, ro * 0.09, fill=WHITE, opacity=0.85,
                     transform=f"rotate(-35 {fmt(cx - ro * 0.28)} {fmt(cy - ro * 0.3)})")
    else:
        s += path(d, fill=s.lin(UI_STAR_LIGHT_GREY, UI_STAR_GREY), stroke=OL, sw=sw, stroke_opacity=0.75)
        s += path(star_path(cx, cy + ro * 0.06, ro * 0.6, ro * 0.31), fill=SLATE, opacity=0.35)


def star_sprite(w, h, on):
    s = Svg(w, h)
    sw = SW if w < 100 else 4
    ro = min(w, h * 1.05) / 2 - sw - 1.5
    star(s, w / 2, h / 2 + ro * 0.06, ro, on, sw)
    return s


# ---------------------------------------------------------------- coin, icons

def coin(s, cx, cy, r):
    lt, mid, dk = RAMP["gold"]
    s += circle(cx, cy + r * 0.1, r, fill=OL, opacity=0.2)
    s += circle(cx, cy, r, fill=s.lin(mid, dk), stroke=OL)
    s += circle(cx, cy - r * 0.06, r * 0.76, fill=s.lin(lt, mid), stroke=UI_COIN_ORANGE_LO, sw=max(1.5, r * 0.07))
    s += path(star_path(cx, cy - r * 0.04, r * 0.46, r * 0.22, r * 0.08, r * 0.04), fill=UI_COIN_ORANGE_HI,
              stroke=UI_COIN_BROWN, sw=max(1, r * 0.05))
    s += path(f"M{fmt(cx - r * 0.55)},{fmt(cy - r * 0.25)} A{fmt(r * 0.6)},{fmt(r * 0.6)} 0 0 1 {fmt(cx + r * 0.1)},{fmt(cy - r * 0.62)}",
              stroke=WHITE, sw=max(2, r * 0.12), opacity=0.8)


def stopwatch(s, cx, cy, r):
    s += rect(cx - r * 0.2, cy - r * 1.32, r * 0.4, r * 0.4, r * 0.1, fill=s.lin(TOMATO_LIGHT, P["cherry"]), stroke=OL, sw=2.5)
    s += rect(cx - r * 0.34, cy - r * 1.5, r * 0.68, r * 0.26, r * 0.12, fill=s.lin(TOMATO_LIGHT, P["cherry"]), stroke=OL, sw=2.5)
    s += g(rect(-r * 0.14, -r * 1.2, r * 0.28, r * 0.34, r * 0.08, fill=P["steel"], stroke=OL, sw=2.5),
           transform=f"translate({fmt(cx)},{fmt(cy)}) rotate(42)")
    s += circle(cx, cy + r * 0.08, r, fill=OL, opacity=0.2)
    s += circle(cx, cy, r, fill=s.lin(TOMATO_LIGHT, P["tomato"], P["cherry"]), stroke=OL)
    s += circle(cx, cy, r * 0.74, fill=s.lin(WHITE, UI_STOPWATCH_PALE_ORANGE), stroke=OL, sw=2)
    for i in range(12):
        a = math.radians(i * 30)
        r1, r2 = r * (0.6 if i % 3 == 0 else 0.64), r * 0.7
        s += path(f"M{fmt(cx + r1 * math.sin(a))},{fmt(cy - r1 * math.cos(a))} L{fmt(cx + r2 * math.sin(a))},{fmt(cy - r2 * math.cos(a))}",
                  stroke=OL, sw=1.6 if i % 3 else 2.2, opacity=0.7)
    s += path(f"M{fmt(cx)},{fmt(cy)} L{fmt(cx)},{fmt(cy - r * 0.5)}", stroke=OL, sw=2.6)
    s += path(f"M{fmt(cx)},{fmt(cy)} L{fmt(cx + r * 0.36)},{fmt(cy + r * 0.1)}", stroke=P["tomato"], sw=2.6)
    s += circle(cx, cy, r * 0.09, fill=OL)
    s += ellipse(cx - r * 0.42, cy - r * 0.55, r * 0.22, r * 0.1, fill=WHITE, opacity=0.7,
                 transform=f"rotate(-40 {fmt(cx - r * 0.42)} {fmt(cy - r * 0.55)})")


def person_icon(s, cx, cy, r):
    lt, mid, dk = RAMP["blue"]
    body = rrect_path(cx - r * 0.85, cy + r * 0.05, r * 1.7, r * 1.0, r * 0.5)
    s += path(body, fill=s.lin(lt, dk), stroke=OL)
    s += circle(cx, cy - r * 0.38, r * 0.5, fill=s.lin(UI_PERSON_ICON_PALE_ORANGE, SKIN_WARM), stroke=OL)
    s += ellipse(cx - r * 0.18, cy - r * 0.58, r * 0.15, r * 0.09, fill=WHITE, opacity=0.7)


def hud_panel(s, x, y, w, h):
    r = h / 2
    s += rect(x, y + 4, w, h, r, fill=OL, opacity=0.25)
    s += rect(x, y, w, h, r, fill=s.lin(BOARD_HI, BOARD_LO), stroke=OL)
    s += rect(x + 5, y + 5, w - 10, h - 10, r - 5, fill=s.lin(BOARD_WELL_HI, BOARD_WELL_LO), opacity=0.9)
    s += path(f"M{fmt(x + r)},{fmt(y + 2.5)} H{fmt(x + w - r)}", stroke=BOARD_LINE, sw=2, opacity=0.8)


def coin_bar():
    s = Svg(260, 64)
    hud_panel(s, 22, 11, 234, 44)
    coin(s, 30, 31, 25)
    return s


def clock_panel():
    s = Svg(150, 64)
    hud_panel(s, 22, 11, 124, 44)
    stopwatch(s, 30, 36, 21)
    return s


def score_panel():
    s = Svg(220, 64)
    hud_panel(s, 4, 8, 212, 48)
    return s


def customers_panel():
    s = Svg(180, 64)
    hud_panel(s, 22, 11, 154, 44)
    s += circle(30, 32, 26, fill=s.lin(P["cream"], P["parchment"]), stroke=OL)
    person_icon(s, 30, 34, 17)
    return s


def coin_sprite():
    s = Svg(44, 44)
    coin(s, 22, 21, 18.5)
    return s


def ad_button():
    s = Svg(90, 90)
    R = 41
    cx, cy = 45, 42
    round_base(s, cx, cy, R, "orange")
    # clapperboard
    bx, by = cx - 22, cy - 8
    s += rect(bx, by, 40, 28, 5, fill=s.lin(UI_AD_BUTTON_DARK_GREY, UI_AD_BUTTON_DARK_BLUE_LO), stroke=OL)
    s += rect(bx + 4, by + 6, 32, 3, 1.5, fill=WHITE, opacity=0.5)
    top = g([rect(0, -9, 40, 9, 3, fill=UI_AD_BUTTON_DARK_BLUE_HI, stroke=OL, sw=2.5)]
            + [poly([(6 + i * 10, -8.5), (11 + i * 10, -8.5), (7 + i * 10, -0.5), (2 + i * 10, -0.5)], fill=WHITE) for i in range(4)],
            transform=f"translate({fmt(bx)},{fmt(by)}) rotate(-16)")
    s += top
    s += poly([(bx + 14, by + 9), (bx + 26, by + 15), (bx + 14, by + 21)], fill=P["cream"], stroke=OL, sw=2)
    coin(s, cx + 20, cy + 19, 13)
    return s


# ---------------------------------------------------------------- bars

def bar(w, h, ramp, fill):
    s = Svg(w, h)
    r = (h - 3) / 2
    if not fill:
        s += rect(1.5, 1.5, w - 3, h - 3, r, fill=s.lin(UI_BAR_DEEP_BROWN, UI_BAR_DARK_BROWN_LO), stroke=OL)
        s += path(f"M{fmt(1.5 + r)},{fmt(h - 4)} H{fmt(w - 1.5 - r)}", stroke=UI_BAR_DARK_BROWN_HI, sw=1.5, opacity=0.6)
    else:
        lt, mid, dk = RAMP[ramp]
        ins = 4 if h < 26 else 5
        hh = h - 2 * ins
        s += rect(ins, ins, w - 2 * ins, hh, hh / 2, fill=s.lin(lt, mid, dk))
        s += rect(ins + hh * 0.4, ins + hh * 0.14, w - 2 * ins - hh * 0.8, hh * 0.3, hh * 0.15, fill=WHITE, opacity=0.45)
    return s


# ---------------------------------------------------------------- panels

def scallop_edge(x0, x1, y, n, depth):
    """Path fragment from (x1,y) back to (x0,y) with n downward scallops."""
    step = (x1 - x0) / n
    d = ""
    for i in range(n):
        xa = x1 - i * step
        xb = xa - step
        d += f" Q{fmt(xa - step / 2)},{fmt(y + depth * 2)} {fmt(xb)},{fmt(y)}"
    return d


def panel(w, h, ramp, header_h, scallops, inner=True):
    s = Svg(w, h)
    x, y, ww, hh = 3, 3, w - 6, h - 12
    r = 38
    lt, mid, dk = RAMP[ramp]
    s += rect(x, y + 8, ww, hh, r, fill=OL, opacity=0.25)
    s += rect(x, y, ww, hh, r, fill=s.lin(CREAM_LIGHT, WALL, CARD_LO), stroke=OL)
    # header band: rounded top, scalloped bottom
    hb = y + header_h
    d = (f"M{fmt(x)},{fmt(hb)} V{fmt(y + r)} A{r},{r} 0 0 1 {fmt(x + r)},{fmt(y)} H{fmt(x + ww - r)} "
         f"A{r},{r} 0 0 1 {fmt(x + ww)},{fmt(y + r)} V{fmt(hb)}" + scallop_edge(x, x + ww, hb, scallops, 7) + " Z")
    s += path(d, fill=OL, opacity=0.2, transform="translate(0,5)")
    s += path(d, fill=s.lin(lt, mid, dk), stroke=OL)
    # light stripes on the band
    sw_ = ww / (scallops * 2)
    for i in range(0, scallops * 2, 2):
        sx = x + i * sw_ + sw_ * 0.5
        s += rect(sx, y + 3, sw_, header_h - 4, 0, fill=WHITE, opacity=0.09)
    s += rect(x + 22, y + 8, ww - 44, header_h * 0.28, header_h * 0.14, fill=WHITE, opacity=0.28)
    s += rect(x, y, ww, hh, r, fill="none", stroke=OL)
    if inner:
        iy = hb + 26
        s += rect(x + 22, iy, ww - 44, y + hh - iy - 22, 24, fill=s.lin(UI_PANEL_PALE_ORANGE, UI_PANEL_LIGHT_ORANGE),
                  stroke=CARD_LINE, sw=2)
        s += path(f"M{fmt(x + 46)},{fmt(iy + 3)} H{fmt(x + ww - 46)}", stroke=OL, sw=2, opacity=0.12)
    # rivets on the body corners
    for cx in (x + 20, x + ww - 20):
        s += circle(cx, y + hh - 20, 4.5, fill=s.lin(CARD_LO, CARD_LINE), stroke=OL, sw=1.5, opacity=0.9)
    return s


def ribbon(s, W, ramp, top, bh, droop=False):
    """Ribbon banner: curved centre band with folded, notched tails behind its ends."""
    lt, mid, dk = RAMP[ramp]
    bx0, bx1 = W * 0.115, W * 0.885
    by = top
    curve = -bh * 0.2 if not droop else bh * 0.16
    tail_h = bh * 0.82
    ty = by + bh * 0.53
    tw = W * 0.2
    nx = W * 0.045
    fold = UI_RIBBON_DARK_RED if ramp in ("red", "orange") else (UI_RIBBON_DARK_BLUE if ramp in ("slate", "grey", "blue") else UI_RIBBON_DARK_BROWN)
    tail_fill = s.lin(dk, fold)
    for side in (0, 1):
        if side == 0:
            xo, xi = 3, 3 + tw
            pts = [(xi, ty), (xo, ty), (xo + nx, ty + tail_h / 2), (xo, ty + tail_h), (xi, ty + tail_h)]
        else:
            xo, xi = W - 3, W - 3 - tw
            pts = [(xi, ty), (xo, ty), (xo - nx, ty + tail_h / 2), (xo, ty + tail_h), (xi, ty + tail_h)]
        s += path(rounded_poly_path(pts, 2), fill=OL, opacity=0.22, transform="translate(0,5)")
        s += path(rounded_poly_path(pts, 2), fill=tail_fill, stroke=OL)
        s += path(f"M{fmt(min(xo, xi) + 14)},{fmt(ty + 7)} H{fmt(max(xo, xi) - 14)}", stroke=WHITE, sw=2, opacity=0.25)
    for side in (0, 1):
        if side == 0:
            pts = [(bx0, by + bh - 2), (3 + tw, ty + tail_h), (3 + tw, by + bh - 2)]
        else:
            pts = [(bx1, by + bh - 2), (W - 3 - tw, ty + tail_h), (W - 3 - tw, by + bh - 2)]
        s += poly(pts, fill=fold, stroke=OL)
    cx = W / 2
    d = (f"M{fmt(bx0)},{fmt(by)} Q{fmt(cx)},{fmt(by + 2 * curve)} {fmt(bx1)},{fmt(by)} "
         f"L{fmt(bx1)},{fmt(by + bh)} Q{fmt(cx)},{fmt(by + bh + 2 * curve)} {fmt(bx0)},{fmt(by + bh)} Z")
    s += path(d, fill=OL, opacity=0.22, transform="translate(0,6)")
    s += path(d, fill=s.lin(lt, mid, dk), stroke=OL)
    e = bh * 0.14
    for yy in (by + e, by + bh - e):
        dd = f"M{fmt(bx0 + 10)},{fmt(yy)} Q{fmt(cx)},{fmt(yy + 2 * curve)} {fmt(bx1 - 10)},{fmt(yy)}"
        s += path(dd, stroke=WHITE, sw=2, opacity=0.45, stroke_dasharray="7 6")
    gl = f"M{fmt(bx0 + 24)},{fmt(by + bh * 0.3)} Q{fmt(cx)},{fmt(by + bh * 0.3 + 2 * curve)} {fmt(bx1 - 24)},{fmt(by + bh * 0.3)}"
    s += path(gl, stroke=WHITE, sw=bh * 0.14, opacity=0.22)
    return (bx0, bx1, by, bh, curve)


def panel_ribbon():
    s = Svg(520, 110)
    ribbon(s, 520, "red", top=16, bh=64)
    return s


def confetti(s, pts):
    cols = [P["sky"], P["lettuce"], P["mustard"], P["tomato"], P["tangerine"], UI_CONFETTI_LIGHT_PINK]
    for i, (x, y, a) in enumerate(pts):
        s += g(rect(-5, -2.5, 10, 5, 2, fill=cols[i % len(cols)], stroke=OL, sw=1.5),
               transform=f"translate({fmt(x)},{fmt(y)}) rotate({a})")


def sparkle(s, cx, cy, r, col=WHITE, op=1.0):
    d = (f"M{fmt(cx)},{fmt(cy - r)} Q{fmt(cx + r * 0.18)},{fmt(cy - r * 0.18)} {fmt(cx + r)},{fmt(cy)} "
         f"Q{fmt(cx + r * 0.18)},{fmt(cy + r * 0.18)} {fmt(cx)},{fmt(cy + r)} "
         f"Q{fmt(cx - r * 0.18)},{fmt(cy + r * 0.18)} {fmt(cx - r)},{fmt(cy)} "
         f"Q{fmt(cx - r * 0.18)},{fmt(cy - r * 0.18)} {fmt(cx)},{fmt(cy - r)} Z")
    s += path(d, fill=col, opacity=op)


def result_header(win):
    W, H = 560, 140
    s = Svg(W, H)
    if win:
        # rays of light behind
        for i in range(9):
            a = math.radians(-90 + (i - 4) * 20)
            x2, y2 = 280 + 420 * math.cos(a), 120 + 420 * math.sin(a)
            a2 = a + math.radians(7)
            x3, y3 = 280 + 420 * math.cos(a2), 120 + 420 * math.sin(a2)
        bx0, bx1, by, bh, curve = ribbon(s, W, "red", top=44, bh=64)
        # Above the ribbon only at its ends: the middle of the top edge is under the HUD's star bar.
        for (x, y, r) in ((22, 22, 8), (538, 24, 9), (104, 10, 6), (458, 8, 6)):
            sparkle(s, x, y, r, MUSTARD_PALE, 1)
        confetti(s, [(20, 64, 20), (96, 30, -30), (464, 30, 40), (542, 80, -20), (40, 6, 60), (520, 4, -45), (76, 44, 70), (486, 50, -60)])
        for (x, y, r) in ((64, 26, 17), (496, 26, 17)):
            star(s, x, y, r, True, 3)
    else:
        ribbon(s, W, "slate", top=18, bh=76, droop=True)
        # a couple of sad drops
        for (x, y) in ((40, 30), (520, 28)):
            s += path(f"M{x},{y - 10} Q{x + 7},{y} {x},{y + 6} Q{x - 7},{y} {x},{y - 10} Z", fill=P["sky"], stroke=OL, sw=2)
    return s


def rate_us_panel():
    s = panel(560, 380, "blue", 78, 8)
    for (x, y, r) in ((60, 40, 11), (500, 40, 11)):
        star(s, x, y, r, True, 2.5)
    return s


def target_panel():
    W, H = 640, 480
    s = Svg(W, H)
    s += rect(8, 22, 624, 450, 30, fill=OL, opacity=0.25)
    s += rect(6, 14, 628, 452, 30, fill=s.lin(UI_TARGET_PANEL_ORANGE_HI, P["toast"], UI_TARGET_PANEL_ORANGE_LO), stroke=OL)
    # wood grain
    for i, y in enumerate((60, 130, 210, 300, 380, 440)):
        s += path(f"M20,{y} Q{160 + i * 30},{y - 8} 320,{y + 2} T620,{y - 4}", stroke=COCOA, sw=2, opacity=0.25)
    # paper sheet
    s += rect(40, 56, 566, 396, 14, fill=OL, opacity=0.2)
    s += rect(34, 48, 572, 398, 14, fill=s.lin(UI_TARGET_PANEL_PALE_GREY_HI, UI_TARGET_PANEL_PALE_ORANGE), stroke=OL, sw=2.5)
    for y in range(128, 430, 46):
        s += path(f"M60,{y} H580", stroke=UI_TARGET_PANEL_LIGHT_BLUE, sw=2, opacity=0.7)
    s += path("M96,70 V430", stroke=P["tomato"], sw=2, opacity=0.5)
    # clip
    s += rect(230, 20, 180, 54, 14, fill=OL, opacity=0.25, transform="translate(0,4)")
    s += rect(230, 20, 180, 54, 14, fill=s.lin(UI_TARGET_PANEL_PALE_GREY_LO, P["steel"], P["slate"]), stroke=OL)
    s += rect(270, 2, 100, 40, 18, fill="none", stroke=OL, sw=12)
    s += rect(270, 2, 100, 40, 18, fill="none", stroke=s.lin(UI_TARGET_PANEL_PALE_GREY_LO, P["slate"]), sw=6)
    s += rect(230, 20, 180, 54, 14, fill=s.lin(UI_TARGET_PANEL_PALE_GREY_MID, P["steel"], UI_GREY), stroke=OL)
    s += rect(244, 26, 152, 12, 6, fill=WHITE, opacity=0.45)
    s += circle(320, 52, 7, fill=s.lin(P["slate"], UI_TARGET_PANEL_DARK_GREY), stroke=OL, sw=2)
    return s


# ---------------------------------------------------------------- level buttons, locks

def padlock(s, cx, cy, k=1.0, ramp="gold"):
    lt, mid, dk = RAMP[ramp]
    sh = f"M{fmt(cx - 13 * k)},{fmt(cy - 2 * k)} V{fmt(cy - 14 * k)} A{fmt(13 * k)},{fmt(13 * k)} 0 0 1 {fmt(cx + 13 * k)},{fmt(cy - 14 * k)} V{fmt(cy - 2 * k)}"
    s += path(sh, stroke=OL, sw=9 * k + 6)
    s += path(sh, stroke=s.lin(UI_PADLOCK_PALE_GREY, UI_GREY), sw=9 * k)
    s += path(f"M{fmt(cx - 10 * k)},{fmt(cy - 14 * k)} A{fmt(10 * k)},{fmt(10 * k)} 0 0 1 {fmt(cx - 2 * k)},{fmt(cy - 24 * k)}", stroke=WHITE, sw=2.5 * k, opacity=0.8)
    s += rect(cx - 21 * k, cy - 4 * k, 42 * k, 34 * k, 9 * k, fill=OL, opacity=0.25, transform=f"translate(0,{fmt(3 * k)})")
    s += rect(cx - 21 * k, cy - 4 * k, 42 * k, 34 * k, 9 * k, fill=s.lin(lt, mid, dk), stroke=OL)
    s += rect(cx - 16 * k, cy - 1 * k, 32 * k, 7 * k, 3.5 * k, fill=WHITE, opacity=0.35)
    s += path(f"M{fmt(cx - 5 * k)},{fmt(cy + 7 * k)} A{fmt(5 * k)},{fmt(5 * k)} 0 1 1 {fmt(cx + 2.4 * k)},{fmt(cy + 11.4 * k)} L{fmt(cx + 4 * k)},{fmt(cy + 18.4 * k)} H{fmt(cx - 4 * k)} L{fmt(cx - 2.4 * k)},{fmt(cy + 11.4 * k)} A{fmt(5 * k)},{fmt(5 * k)} 0 0 1 {fmt(cx - 5 * k)},{fmt(cy + 7 * k)} Z",
              fill=OL)


def lock_sprite():
    s = Svg(60, 70)
    padlock(s, 30, 36, 1.0)
    return s


def check_sprite():
    s = Svg(60, 60)
    d = "M11,31 L24,44 L49,15"
    s += path(d, stroke=OL, sw=22, opacity=0.25, transform="translate(0,4)")
    s += path(d, stroke=OL, sw=21)
    s += path(d, stroke=s.lin(RAMP["green"][0], RAMP["green"][2], user=True, x1=0, y1=10, x2=0, y2=50), sw=14)
    s += path("M13.5,29 L24,39.5", stroke=WHITE, sw=3, opacity=0.6)
    return s


def level_button(kind):
    s = Svg(110, 110)
    cx, cy, R = 55, 52, 42
    if kind == "current":
        s += circle(55, 55, 55, fill=s.rad((0, UI_LEVEL_BUTTON_LIGHT_YELLOW_LO, 1), (0.72, UI_LEVEL_BUTTON_YELLOW, 0.95), (0.86, MUSTARD, 0.5), (1, MUSTARD, 0)))
        for i in range(12):
            a = math.radians(i * 30 + 15)
            b = math.radians(6)
            p0 = (55 + 42 * math.cos(a - b), 55 + 42 * math.sin(a - b))
            p1 = (55 + 54 * math.cos(a), 55 + 54 * math.sin(a))
            p2 = (55 + 42 * math.cos(a + b), 55 + 42 * math.sin(a + b))
            s += poly([p0, p1, p2], fill=UI_LEVEL_BUTTON_PALE_YELLOW, opacity=0.9)
        cx, cy, R = 55, 52, 38
    ramp = {"open": "orange", "current": "orange", "locked": "grey"}[kind]
    round_base(s, cx, cy, R, ramp)
    # inner ring
    s += circle(cx, cy - 2, R * 0.74, fill="none", stroke=WHITE, sw=2.5, opacity=0.35)
    if kind == "current":
        s += circle(cx, cy, R + 4.5, fill="none", stroke=OL, sw=8)
        s += circle(cx, cy, R + 4.5, fill="none", stroke=s.lin(UI_LEVEL_BUTTON_LIGHT_YELLOW_HI, P["mustard"], P["honey"]), sw=4.5)
    if kind == "locked":
        padlock(s, cx, cy - 4, 0.85, "grey")
    return s


# ---------------------------------------------------------------- hands

def thumb(up=True):
    s = Svg(120, 120)
    ramp = "green" if up else "red"
    round_base(s, 60, 57, 54, ramp)
    hand = [
        rect(-36, -6, 14, 40, 4, fill=s.lin(RAMP["blue"][1], RAMP["blue"][2]), stroke=OL),
        path("M-22,-4 L-8,-12 C-6,-22 -6,-34 2,-36 C12,-38 14,-26 8,-8 L22,-8 C30,-8 30,2 24,3 C31,5 30,13 24,14 C30,16 29,24 23,25 C28,28 26,35 20,35 L-22,35 Z",
             fill=s.lin(CREAM_LIGHT, UI_THUMB_LIGHT_ORANGE) if up else s.lin(UI_THUMB_LIGHT_ORANGE, CREAM_LIGHT), stroke=OL),
        path("M8,3 H22 M8,14 H22 M8,25 H19", stroke=OL, sw=2, opacity=0.6),
        path("M-2,-30 C-4,-22 -4,-18 -6,-12", stroke=WHITE, sw=3, opacity=0.8),
    ]
    rot = 0 if up else 180
    s += g(hand, transform=f"translate(60,{57 if up else 55}) rotate({rot}) scale(1.05)")
    return s


def hand_pointer(cuff=RAMP["blue"]):
    s = Svg(90, 110)
    skin = s.lin(CREAM_LIGHT, UI_HAND_POINTER_LIGHT_ORANGE)
    base = [(rect, (30, 4, 20, 62, 10)), (rect, (20, 44, 56, 48, 17))]
    for fn, a in base:
        s += fn(*a, fill=OL, stroke=OL, sw=6)
    for fn, a in base:
        s += fn(*a, fill=skin)
    for y in (47, 60, 73):
        s += rect(50, y, 26, 15, 7.5, fill=skin, stroke=OL, sw=2.5)
    s += g(rect(-8, -19, 16, 38, 8, fill=skin, stroke=OL, sw=SW), transform="translate(36,72) rotate(-58)")
    s += rect(24, 86, 50, 20, 6, fill=s.lin(cuff[0], cuff[2]), stroke=OL)
    s += path("M30,92 H68", stroke=WHITE, sw=2.5, opacity=0.5)
    s += ellipse(36, 18, 3, 8, fill=WHITE, opacity=0.85)
    s += path("M34,40 Q40,43 46,40", stroke=OL, sw=2, opacity=0.4)
    return s


def panel_dark():
    s = Svg(1280, 720)
    s += f'<rect x="0" y="0" width="1280" height="720" fill="{UI_SCRIM}" opacity="0.55"/>'
    return s


SPRITES = {
    **{f"button_{col}": (lambda col=col: button("", 300, 96, col)) for col in ("green", "orange", "blue", "red")},
    "button_small_green": lambda: button("", 160, 70, "green", r=24),
    "button_round_home": lambda: round_button(96, "blue", icon_house, 0.95),
    "button_round_restart": lambda: round_button(96, "orange", icon_restart, 1.0),
    "button_round_next": lambda: round_button(96, "green", icon_play, 1.0),
    "button_round_close": lambda: round_button(80, "red", icon_close, 0.9),
    "button_back": lambda: round_button(90, "blue", icon_back, 0.95),
    "pause_button": lambda: round_button(72, "blue", icon_pause, 0.8),
    "button_play": button_play,
    "star_on": lambda: star_sprite(48, 46, True),
    "star_off": lambda: star_sprite(48, 46, False),
    "star_big_on": lambda: star_sprite(120, 114, True),
    "star_big_off": lambda: star_sprite(120, 114, False),
    "hud_star_on": lambda: star_sprite(40, 38, True),
    "hud_star_off": lambda: star_sprite(40, 38, False),
    "coin": coin_sprite,
    "coin_bar": coin_bar,
    "clock": clock_panel,
    "score_panel": score_panel,
    "customers_panel": customers_panel,
    "ad_button": ad_button,
    "patience_bar_bg": lambda: bar(180, 22, None, False),
    "patience_bar_fill": lambda: bar(180, 22, "green", True),
    # the patience bar turns amber at half and red in its last quarter
    "patience_bar_amber": lambda: bar(180, 22, "gold", True),
    "patience_bar_red": lambda: bar(180, 22, "red", True),
    "earnings_bar_bg": lambda: bar(300, 30, None, False),
    "earnings_bar_fill": lambda: bar(300, 30, "gold", True),
    "panel_large": lambda: panel(760, 560, "red", 96, 12),
    "panel_medium": lambda: panel(600, 420, "orange", 84, 9),
    "panel_ribbon": panel_ribbon,
    "panel_dark": panel_dark,
    "result_complete_header": lambda: result_header(True),
    "result_fail_header": lambda: result_header(False),
    "rate_us_panel": rate_us_panel,
    "target_panel": target_panel,
    "level_button": lambda: level_button("open"),
    "level_button_locked": lambda: level_button("locked"),
    "level_button_current": lambda: level_button("current"),
    "lock": lock_sprite,
    "check": check_sprite,
    "thumbs_up": lambda: thumb(True),
    "thumbs_down": lambda: thumb(False),
    "hand_pointer": hand_pointer,
}
