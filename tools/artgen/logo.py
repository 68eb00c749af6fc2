"""The game's logo: chunky rounded capitals built from stroked skeleton paths, with a burger on fire."""
from svgkit.markup import Svg, OL, P, path, g, fmt, ellipse, circle
import scenes

from svgkit.palette import WHITE, CHERRY_EDGE, CREAM_DEEP, MUSTARD_PALE, TANG_EDGE, TOMATO_PALE

# letter skeletons in a box of width w (fraction of the cap height) and height 1
WIDTH = {"S": 0.74, "I": 0.0, "Z": 0.7, "L": 0.56, "E": 0.58, "H": 0.74, "F": 0.56, "T": 0.74}


def skeleton(ch, x, y, h):
    w = WIDTH[ch] * h

    def p(fx, fy):
        return f"{fmt(x + fx * w)},{fmt(y + fy * h)}"

    def q(px, py):
        return f"{fmt(x + px)},{fmt(y + py * h)}"
    if ch == "S":
        return (f"M{p(0.94, 0.17)} Q{p(0.8, 0)} {p(0.48, 0)} Q{p(0.04, 0)} {p(0.04, 0.27)} "
                f"Q{p(0.04, 0.5)} {p(0.5, 0.5)} Q{p(0.96, 0.5)} {p(0.96, 0.74)} Q{p(0.96, 1)} {p(0.5, 1)} "
                f"Q{p(0.16, 1)} {p(0.02, 0.84)}")
    if ch == "I":
        return f"M{q(0, 0)} L{q(0, 1)}"
    if ch == "Z":
        return f"M{p(0, 0)} L{p(1, 0)} L{p(0, 1)} L{p(1, 1)}"
    if ch == "L":
        return f"M{p(0, 0)} L{p(0, 1)} L{p(1, 1)}"
    if ch == "E":
        return f"M{p(1, 0)} L{p(0, 0)} L{p(0, 1)} L{p(1, 1)} M{p(0, 0.5)} L{p(0.82, 0.5)}"
    if ch == "F":
        return f"M{p(1, 0)} L{p(0, 0)} L{p(0, 1)} M{p(0, 0.5)} L{p(0.8, 0.5)}"
    if ch == "H":
        return f"M{p(0, 0)} L{p(0, 1)} M{p(1, 0)} L{p(1, 1)} M{p(0, 0.5)} L{p(1, 0.5)}"
    if ch == "T":
        return f"M{p(0, 0)} L{p(1, 0)} M{p(0.5, 0)} L{p(0.5, 1)}"
    raise ValueError(ch)


def word(text, x, y, h, T, gap, tilt):
    """Skeleton paths with per-letter transforms for a word starting at x (skeleton box left)."""
    out = []
    cx = x
    for i, ch in enumerate(text):
        w = WIDTH[ch] * h
        d = skeleton(ch, cx, y, h)
        rot = tilt[i % len(tilt)]
        dy = [0, -3, 2, -2, 3, -1][i % 6]
        out.append((d, f"translate(0,{dy}) rotate({rot} {fmt(cx + w / 2)} {fmt(y + h / 2)})"))
        cx += w + gap
    return out, cx - gap


def word_width(text, h, gap):
    return sum(WIDTH[c] * h for c in text) + gap * (len(text) - 1)


def layers(s, letters, T, y0, y1, face, extr):
    o, c, o2, drop = 4, 7, 3.5, 5
    out = []
    def each(width, col, dy=0, **kw):
        return [path(d, stroke=col, sw=width, transform=f"translate(0,{dy}) {t}", **kw) for d, t in letters]
    full = T + 2 * (o + c + o2)
    out += each(full, OL, 9, opacity=0.3)
    out += each(full, OL, drop)
    out += each(full, OL, 0)
    cream = s.lin(WHITE, P["cream"], CREAM_DEEP, user=True, x1=0, y1=y0 - 20, x2=0, y2=y1 + 20)
    out += each(T + 2 * (o + c), cream, drop)
    out += each(T + 2 * (o + c), cream, 0)
    out += each(T + 2 * o, OL, drop)
    out += each(T + 2 * o, OL, 0)
    out += each(T, extr, drop)
    out += each(T, s.lin(*face, user=True, x1=0, y1=y0 - T / 2, x2=0, y2=y1 + T / 2), 0)
    out += each(T * 0.24, WHITE, -T * 0.2, opacity=0.55)
    return out


def logo():
    W, H = 560, 220
    s = Svg(W, H)
    body = Svg(W, H)
    body.defs = s.defs
    body.n = 100
    T = 21
    gap = T + 8
    # line 1
    h1, y1 = 66, 25
    w1 = word_width("SIZZLE", h1, gap)
    x1 = 268 - w1 / 2
    l1, _ = word("SIZZLE", x1, y1, h1, T, gap, [-5, 3, -3, 4, -4, 5])
    # line 2
    h2, y2 = 60, 128
    w2 = word_width("SHIFT", h2, gap)
    x2 = 226 - w2 / 2
    l2, end2 = word("SHIFT", x2, y2, h2, T, gap, [4, -3, 3, -4, 3])
    # flames and burger behind/right of line 2
    bx, by = 452, 152
    s, outer = body, s
    s += scenes.flame(s, bx - 44, by + 34, 70, 96)
    s += scenes.flame(s, bx + 48, by + 34, 64, 86)
    s += scenes.flame(s, bx + 2, by + 30, 90, 128)
    s += layers(s, l1, T, y1, y1 + h1, (MUSTARD_PALE, P["mustard"], P["tangerine"]), TANG_EDGE)
    s += layers(s, l2, T, y2, y2 + h2, (TOMATO_PALE, P["tomato"], P["cherry"]), CHERRY_EDGE)
    s += scenes.burger(s, bx, by + 8, 104, sw=3.5)
    # sizzle sparkles
    for (x, y, r) in ((58, 26, 9), (520, 40, 8), (40, 150, 6)):
        from ui import sparkle
        sparkle(s, x, y, r, MUSTARD_PALE, 1)
    outer += g(body.body, transform="translate(280,110) scale(0.9) translate(-282,-114)")
    return outer


SPRITES = {"logo": logo}
