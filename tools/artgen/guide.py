"""The kitchen guide of the first level: the girl (124x150), her speech bubble and her pointing hand."""
from svgkit.markup import Svg, OL, SW, P, RAMP, rect, circle, ellipse, path, g, fmt, lighten, darken
from svgkit.palette import WHITE, APRON_LO, CREAM_LO, GIRL_HAIR, GIRL_SKIN, MUSTARD_PALE
from chars import HX, eyes, head_shape, nose_mouth, hair_fill
import ui

GIRL = dict(skin=GIRL_SKIN, hair=GIRL_HAIR, ey=112)
SHIRT = RAMP["red"]
# drawn on the customers' 190x230 grid, shown a little smaller
GIRL_SCALE = 0.65


def ponytail(s, c):
    hf = hair_fill(s, c)
    tail = "M128,60 C170,44 186,86 172,128 C164,150 150,160 140,168 C150,140 152,112 140,92 Z"
    return [path(tail, fill=hf, stroke=OL),
            path("M150,70 C168,84 170,110 160,136", stroke=lighten(c["hair"], 0.35), sw=3, opacity=0.7),
            path("M58,100 C40,112 38,140 46,160 C54,146 60,126 62,108 Z", fill=hf, stroke=OL)]


def uniform(s, c):
    lt, mid, dk = SHIRT
    out = [rect(76, 128, 38, 52, 12, fill=darken(c["skin"], 0.14), stroke=OL)]
    shoulders = "M4,236 L4,214 C4,186 30,172 62,166 Q95,160 128,166 C160,172 186,186 186,214 L186,236 Z"
    out.append(path(shoulders, fill=s.lin(lt, mid, dk), stroke=OL))
    # a white collar over the shirt, then the apron bib with its straps and a star badge
    for side in (-1, 1):
        out.append(path(f"M95,172 Q{95 + side * 38},160 {95 + side * 46},174 Q{95 + side * 30},194 95,182 Z",
                        fill=s.lin(WHITE, APRON_LO), stroke=OL, sw=2.5))
    for x in (58, 132):
        out.append(path(f"M{x},172 L{x + (8 if x < 95 else -8)},204", stroke=OL, sw=9))
        out.append(path(f"M{x},172 L{x + (8 if x < 95 else -8)},204", stroke=P["cream"], sw=5))
    out.append(path("M60,204 Q95,196 130,204 L134,236 L56,236 Z", fill=s.lin(WHITE, P["cream"], P["parchment"]), stroke=OL))
    out.append(rect(80, 214, 30, 16, 5, fill="none", stroke=OL, sw=2, opacity=0.55))
    out.append(circle(118, 212, 7, fill=s.lin(MUSTARD_PALE, P["mustard"]), stroke=OL, sw=2))
    out.append(ellipse(95, 168, 26, 6, fill=OL, opacity=0.18))
    return out


def fringe_and_band(s, c):
    hf = hair_fill(s, c)
    fringe = ("M42,104 C34,40 156,36 148,104 L140,100 C138,84 132,74 124,68 "
              "Q112,86 92,80 Q76,92 60,82 C54,88 50,96 50,106 Z")
    out = [path(fringe, fill=hf, stroke=OL),
           path("M64,58 Q82,46 104,48", stroke=lighten(c["hair"], 0.45), sw=4, opacity=0.8)]
    band = "M40,70 C52,34 138,34 150,70 L144,78 C132,48 58,48 46,78 Z"
    out.append(path(band, fill=s.lin(SHIRT[0], SHIRT[1], SHIRT[2]), stroke=OL))
    for x, y in ((64, 56), (86, 46), (110, 46), (130, 54)):
        out.append(circle(x, y, 3, fill=WHITE, opacity=0.9))
    # the bow on the band, tilted to her left
    bow = "M0,0 L-18,-12 Q-22,0 -18,12 Z M0,0 L18,-12 Q22,0 18,12 Z"
    out.append(g([path(bow, fill=s.lin(SHIRT[0], SHIRT[2]), stroke=OL, sw=2.5),
                  circle(0, 0, 5.5, fill=SHIRT[1], stroke=OL, sw=2.5)], transform="translate(138,48) rotate(24)"))
    return out


def guide_girl():
    s = Svg(124, 150)
    c = GIRL
    parts = ponytail(s, c) + uniform(s, c)
    face, jaw = head_shape(s, 3, c)
    parts += face
    parts.append(ellipse(72, 60, 14, 7, fill=WHITE, opacity=0.22, transform="rotate(-25 72 60)"))
    parts += eyes(s, 3, c, False)
    parts += nose_mouth(s, 3, c, False)
    parts += fringe_and_band(s, c)
    s += g(parts, transform=f"scale({fmt(GIRL_SCALE)})")
    return s


def guide_bubble():
    """Her words, with the tail on the right pointing down at her face."""
    W, H = 310, 104
    s = Svg(W, H)
    x0, y0, x1, y1, r = 5, 5, 288, 90, 28
    d = (f"M{x0 + r},{y0} H{x1 - r} A{r},{r} 0 0 1 {x1},{y0 + r} V42 C{x1 + 6},58 {x1 + 12},66 306,76 "
         f"C{x1 + 8},82 {x1 - 4},80 {x1 - 12},{y1 - 4} A{r},{r} 0 0 1 {x1 - r},{y1} H{x0 + r} "
         f"A{r},{r} 0 0 1 {x0},{y1 - r} V{y0 + r} A{r},{r} 0 0 1 {x0 + r},{y0} Z")
    s += path(d, fill=OL, opacity=0.2, transform="translate(0,4)")
    s += path(d, fill=s.lin(WHITE, P["cream"], CREAM_LO), stroke=OL)
    s += rect(28, 12, 226, 11, 5.5, fill=WHITE, opacity=0.8)
    return s


def guide_hand():
    """The kitchen's pointing hand turned to point down, in the guide's red cuff."""
    s = ui.hand_pointer(cuff=SHIRT)
    s.body = [g(s.body, transform="rotate(180 45 55)")]
    return s


SPRITES = {
    "guide_girl": guide_girl,
    "guide_bubble": guide_bubble,
    "guide_hand": guide_hand,
}
