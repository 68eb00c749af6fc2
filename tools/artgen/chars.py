"""The five customers (happy, impatient and angry, 190x230) and their HUD faces (56x56)."""
import math
from svgkit.markup import (Svg, OL, SW, P, RAMP, rect, circle, ellipse, path, poly, g, fmt, lighten, darken, mix,
                 rounded_poly_path)

from svgkit.palette import (
    WHITE, CUSTOMER_BODY_PALE_GREY, CUSTOMER_CHARS_BLUE, CUSTOMER_CHARS_DARK_BROWN, CUSTOMER_CHARS_DEEP_BROWN,
    CUSTOMER_CHARS_GREEN, CUSTOMER_CHARS_LIGHT_GREEN, CUSTOMER_CHARS_LIGHT_ORANGE, CUSTOMER_CHARS_LIGHT_PINK,
    CUSTOMER_CHARS_LIGHT_RED, CUSTOMER_CHARS_ORANGE_HI, CUSTOMER_CHARS_ORANGE_LO, CUSTOMER_CHARS_ORANGE_MID,
    CUSTOMER_CHARS_PALE_BLUE, CUSTOMER_CHARS_PALE_GREY, CUSTOMER_CHARS_PALE_PINK, CUSTOMER_CHARS_PALE_RED,
    CUSTOMER_CHARS_PINK, CUSTOMER_EYES_LIGHT_GREY, CUSTOMER_EYES_PALE_GREY, CUSTOMER_FRONT_HAIR_LIGHT_GREY_HI,
    CUSTOMER_FRONT_HAIR_LIGHT_GREY_LO, CUSTOMER_FRONT_HAIR_LIGHT_GREY_MID, CUSTOMER_NOSE_MOUTH_DARK_RED,
    CUSTOMER_NOSE_MOUTH_LIGHT_ORANGE, CUSTOMER_NOSE_MOUTH_RED, CUSTOMER_STEAM_PALE_GREY, APRON_LO, BASIL,
    CHERRY, MENU_CARD_LIGHT_BLUE, MENU_CHEF_LIGHT_RED, MENU_DEEP_BROWN, MENU_SKIN_ORANGE, MUSTARD_PALE,
    SKIN_LIGHT, SKIN_WARM, SKY_LIGHT, TANG_LIGHT, TOMATO_LIGHT)
HX = 95
EYE_DARK = MENU_DEEP_BROWN

CHARS = [
    dict(skin=SKIN_WARM, hair=CUSTOMER_CHARS_DARK_BROWN, ey=112, shirt=(MENU_CARD_LIGHT_BLUE, CUSTOMER_CHARS_BLUE), bg=CUSTOMER_CHARS_PALE_BLUE),   # boy, cap
    dict(skin=CUSTOMER_CHARS_ORANGE_MID, hair=MENU_DEEP_BROWN, ey=106, shirt=(TANG_LIGHT, CUSTOMER_CHARS_ORANGE_HI), bg=CUSTOMER_CHARS_LIGHT_ORANGE),   # woman, curls
    dict(skin=SKIN_LIGHT, hair=CUSTOMER_CHARS_PALE_GREY, ey=104, shirt=(CUSTOMER_CHARS_GREEN, BASIL), bg=CUSTOMER_CHARS_LIGHT_GREEN),   # old man
    dict(skin=MENU_SKIN_ORANGE, hair=CUSTOMER_CHARS_ORANGE_LO, ey=110, shirt=(CUSTOMER_CHARS_LIGHT_PINK, CUSTOMER_CHARS_PINK), bg=CUSTOMER_CHARS_PALE_PINK),   # girl, pigtails
    dict(skin=CUSTOMER_CHARS_DARK_BROWN, hair=CUSTOMER_CHARS_DEEP_BROWN, ey=100, shirt=(CUSTOMER_CHARS_LIGHT_RED, CHERRY), bg=CUSTOMER_CHARS_PALE_RED),   # man, beard
]


def union_circles(s, circles, fill, olw=SW):
    out = [circle(x, y, r, fill=OL, stroke=OL, sw=olw * 2) for x, y, r in circles]
    out += [circle(x, y, r, fill=fill) for x, y, r in circles]
    return out


def skin_fill(s, c):
    return s.lin(lighten(c["skin"], 0.14), c["skin"], darken(c["skin"], 0.08))


def hair_fill(s, c):
    return s.lin(lighten(c["hair"], 0.18), c["hair"], darken(c["hair"], 0.12))


# ---------------------------------------------------------------- pieces behind the head

def back_hair(s, i, c):
    out = []
    if i == 1:
        cs = []
        for k in range(15):
            a = math.radians(160 + k * (220 / 14))
            cs.append((HX + 62 * math.cos(a), 96 + 60 * math.sin(a), 24 if k % 2 else 21))
        cs += [(38, 150, 20), (152, 150, 20), (46, 170, 16), (144, 170, 16)]
        out += [ellipse(HX, 104, 62, 66, fill=OL, stroke=OL, sw=6)]
        out += union_circles(s, cs, hair_fill(s, c))
        out += [ellipse(HX, 104, 60, 64, fill=c["hair"])]
        for x, y, r in cs[::2]:
            out.append(path(f"M{fmt(x - r * 0.5)},{fmt(y - r * 0.2)} A{fmt(r * 0.6)},{fmt(r * 0.6)} 0 0 1 {fmt(x + r * 0.3)},{fmt(y - r * 0.5)}",
                            stroke=lighten(c["hair"], 0.35), sw=2.5, opacity=0.7))
    if i == 3:
        hf = hair_fill(s, c)
        for side in (-1, 1):
            cx = HX + side * 66
            out.append(g([ellipse(0, 0, 22, 34, fill=hf, stroke=OL),
                          path("M-8,-20 Q-14,0 -6,22 M6,-24 Q12,0 4,24", stroke=darken(c["hair"], 0.25), sw=2, opacity=0.6),
                          path("M-10,-14 Q-13,-2 -10,8", stroke=lighten(c["hair"], 0.4), sw=3, opacity=0.8)],
                         transform=f"translate({fmt(cx)},112) rotate({-side * 18})"))
    return out


def body(s, i, c):
    lt, dk = c["shirt"]
    out = []
    sh = "M4,236 L4,214 C4,186 30,172 62,166 Q95,160 128,166 C160,172 186,186 186,214 L186,236 Z"
    # neck
    out.append(rect(76, 128, 38, 52, 12, fill=darken(c["skin"], 0.14), stroke=OL))
    out.append(path(sh, fill=s.lin(lt, dk), stroke=OL))
    if i == 0:   # t-shirt with ringer collar and a stripe
        out.append(path("M70,166 Q95,188 120,166", stroke=OL, sw=12))
        out.append(path("M70,166 Q95,188 120,166", stroke=P["cream"], sw=6))
        out.append(path("M10,206 Q95,196 180,206", stroke=P["mustard"], sw=8, opacity=0.95))
        out.append(path("M10,206 Q95,196 180,206", stroke=OL, sw=1.5, opacity=0.0))
    elif i == 1:  # blouse with a v-neck
        out.append(path("M68,165 L95,200 L122,165 Z", fill=darken(c["skin"], 0.1), stroke=OL))
        out.append(path("M60,167 L95,210 L130,167", stroke=lighten(lt, 0.4), sw=4, opacity=0.9))
        out.append(circle(95, 196, 4.5, fill=P["mustard"], stroke=OL, sw=2))
    elif i == 2:  # cardigan, white shirt, bow tie
        out.append(path("M66,166 L95,236 L124,166 Z", fill=s.lin(WHITE, CUSTOMER_BODY_PALE_GREY), stroke=OL))
        out.append(path("M66,166 L95,236 M124,166 L95,236", stroke=OL, sw=3))
        for y in (202, 222):
            out.append(circle(106 if y == 202 else 101, y, 3.5, fill=P["toast"], stroke=OL, sw=1.5))
        bow = "M95,176 L78,166 Q74,176 78,186 Z M95,176 L112,166 Q116,176 112,186 Z"
        out.append(path(bow, fill=s.lin(TOMATO_LIGHT, P["cherry"]), stroke=OL, sw=2.5))
        out.append(circle(95, 176, 5, fill=P["tomato"], stroke=OL, sw=2.5))
    elif i == 3:  # dress with round collar
        for side in (-1, 1):
            out.append(path(f"M95,170 Q{95 + side * 40},162 {95 + side * 44},176 Q{95 + side * 30},196 95,184 Z",
                            fill=s.lin(WHITE, APRON_LO), stroke=OL, sw=2.5))
        out.append(circle(95, 196, 4, fill=WHITE, stroke=OL, sw=1.5))
        out.append(circle(95, 214, 4, fill=WHITE, stroke=OL, sw=1.5))
    elif i == 4:  # flannel shirt with white tee
        for x in (22, 48, 142, 168):
            out.append(path(f"M{x},172 V236", stroke=P["cherry"], sw=7, opacity=0.55))
        for y in (196, 222):
            out.append(path(f"M8,{y} H182", stroke=P["cherry"], sw=6, opacity=0.45))
        out.append(path("M72,166 Q95,186 118,166 Z", fill=WHITE, stroke=OL, sw=2.5))
        out.append(path("M60,168 L76,196 L88,176 M130,168 L114,196 L102,176", fill="none", stroke=OL, sw=2.5))
        out.append(path("M95,186 V236", stroke=OL, sw=2, opacity=0.5))
        out.append(path(sh, fill="none", stroke=OL))
    # soft shading under the chin
    out.append(ellipse(95, 168, 26, 6, fill=OL, opacity=0.18))
    return out


# ---------------------------------------------------------------- head and face

def head_shape(s, i, c):
    out = []
    sf = skin_fill(s, c)
    ear_y = c["ey"] + 2
    for side in (-1, 1):
        ex = HX + side * 52
        out.append(ellipse(ex, ear_y, 11, 14, fill=sf, stroke=OL))
        out.append(path(f"M{fmt(ex + side * 3)},{fmt(ear_y - 6)} Q{fmt(ex - side * 4)},{fmt(ear_y)} {fmt(ex + side * 2)},{fmt(ear_y + 6)}",
                        stroke=darken(c["skin"], 0.3), sw=2, opacity=0.6))
    if i == 1:
        for side in (-1, 1):
            out.append(circle(HX + side * 53, ear_y + 18, 6.5, fill="none", stroke=OL, sw=6))
            out.append(circle(HX + side * 53, ear_y + 18, 6.5, fill="none", stroke=P["mustard"], sw=3))
    jaw = "M43,96 C43,56 66,42 95,42 C124,42 147,56 147,96 C147,132 128,158 95,158 C62,158 43,132 43,96 Z"
    if i == 4:
        jaw = "M44,96 C44,56 66,44 95,44 C124,44 146,56 146,96 C146,136 126,156 95,156 C64,156 44,136 44,96 Z"
    out.append(path(jaw, fill=sf, stroke=OL))
    return out, jaw


def eyes(s, i, c, angry):
    out = []
    ey = c["ey"]
    for side in (-1, 1):
        ex = HX + side * 21
        out.append(ellipse(ex, ey, 7.5, 9.5, fill=EYE_DARK))
        out.append(circle(ex - 2.4, ey - 3.6, 2.9, fill=WHITE))
        out.append(circle(ex + 2.6, ey + 3.2, 1.3, fill=WHITE, opacity=0.9))
        if angry:
            # heavy lid slanting down to the nose
            # side=-1 is the left eye; its inner corner is at +x
            inner, outer = ex - side * 12, ex + side * 13
            lid = [(outer, ey - 20), (inner, ey - 20), (inner, ey - 3), (outer, ey - 11)]
            out.append(poly(lid, fill=c["skin"]))
            brow = f"M{fmt(inner)},{fmt(ey - 3)} L{fmt(outer)},{fmt(ey - 13)}"
            col = c["hair"] if i != 2 else CUSTOMER_EYES_LIGHT_GREY
            out.append(path(brow, stroke=OL, sw=9))
            out.append(path(brow, stroke=col, sw=4.5))
        else:
            by = ey - 20
            if i == 2:
                brow = f"M{fmt(ex - 11)},{fmt(by + 2)} Q{fmt(ex)},{fmt(by - 6)} {fmt(ex + 11)},{fmt(by + 2)}"
                out.append(path(brow, stroke=OL, sw=10))
                out.append(path(brow, stroke=CUSTOMER_EYES_PALE_GREY, sw=6))
            else:
                brow = f"M{fmt(ex - 9)},{fmt(by + 2)} Q{fmt(ex)},{fmt(by - 4)} {fmt(ex + 9)},{fmt(by + 1)}"
                w = 5 if i == 4 else 4
                out.append(path(brow, stroke=darken(c["hair"], 0.2) if i != 0 else c["hair"], sw=w))
            if i in (1, 3):
                lx = ex + side * 7
                out.append(path(f"M{fmt(lx)},{fmt(ey - 5)} L{fmt(lx + side * 5)},{fmt(ey - 9)}", stroke=EYE_DARK, sw=2.5))
                out.append(path(f"M{fmt(lx - side * 1)},{fmt(ey - 1)} L{fmt(lx + side * 5)},{fmt(ey - 3)}", stroke=EYE_DARK, sw=2.5))
    return out


def nose_mouth(s, i, c, angry, impatient=False):
    out = []
    ey = c["ey"]
    ns = darken(c["skin"], 0.22)
    out.append(path(f"M{HX - 6},{ey + 16} Q{HX},{ey + 22} {HX + 6},{ey + 16}", stroke=ns, sw=3))
    my = ey + 30
    if i == 2:
        my = ey + 36
    if i == 4:
        my = ey + 34
    if impatient:
        out.append(path(f"M{HX - 14},{my + 6} Q{HX - 7},{my + 2} {HX},{my + 6} Q{HX + 7},{my + 10} {HX + 14},{my + 5}",
                        stroke=OL, sw=3.5))
    elif not angry:
        d = f"M{HX - 17},{my - 2} Q{HX},{my + 2} {HX + 17},{my - 2} Q{HX + 14},{my + 17} {HX},{my + 17} Q{HX - 14},{my + 17} {HX - 17},{my - 2} Z"
        if i == 2:
            d = f"M{HX - 12},{my - 2} Q{HX},{my + 1} {HX + 12},{my - 2} Q{HX + 9},{my + 11} {HX},{my + 11} Q{HX - 9},{my + 11} {HX - 12},{my - 2} Z"
        cl = s.clip(path(d))
        out.append(path(d, fill=CUSTOMER_NOSE_MOUTH_DARK_RED))
        out.append(g([rect(HX - 20, my - 6, 40, 9, 0, fill=WHITE),
                      ellipse(HX, my + 16, 11, 7, fill=CUSTOMER_NOSE_MOUTH_RED)], clip_path=cl))
        out.append(path(d, stroke=OL, sw=2.5))
    else:
        d = f"M{HX - 19},{my + 12} Q{HX},{my - 6} {HX + 19},{my + 12} Q{HX},{my + 4} {HX - 19},{my + 12} Z"
        out.append(path(d, fill=s.lin(WHITE, CUSTOMER_NOSE_MOUTH_LIGHT_ORANGE), stroke=OL, sw=2.5))
        out.append(path(f"M{HX - 15},{my + 8} Q{HX},{my - 1} {HX + 15},{my + 8}", stroke=OL, sw=1.8, opacity=0.7))
        out.append(path(f"M{HX - 8},{my + 1} V{my + 8} M{HX},{my - 1} V{my + 6} M{HX + 8},{my + 1} V{my + 8}", stroke=OL, sw=1.5, opacity=0.55))
    # cheeks
    cy = ey + 20
    for side in (-1, 1):
        if angry:
            out.append(ellipse(HX + side * 32, cy, 13, 8, fill=P["tomato"], opacity=0.55))
        else:
            out.append(ellipse(HX + side * 32, cy, 11, 6.5, fill=MENU_CHEF_LIGHT_RED, opacity=0.5 if i != 4 else 0.4))
    if i in (0, 3) and not angry and not impatient:
        for side in (-1, 1):
            for dx, dy in ((-5, -2), (1, 2), (6, -3)):
                out.append(circle(HX + side * 32 + dx, cy + dy - 1, 1.4, fill=darken(c["skin"], 0.35), opacity=0.6))
    return out


def front_hair(s, i, c):
    out = []
    hf = hair_fill(s, c)
    if i == 0:
        # tufts under the cap, the cap, the brim
        for side in (-1, 1):
            out.append(path(f"M{HX + side * 48},82 Q{HX + side * 56},100 {HX + side * 47},114 Q{HX + side * 44},100 {HX + side * 36},94 Z",
                            fill=hf, stroke=OL))
        out.append(path("M34,92 C34,32 156,32 156,92 Z", fill=s.lin(TOMATO_LIGHT, P["tomato"], P["cherry"]), stroke=OL))
        out.append(path("M95,40 V90 M62,50 Q72,70 70,90 M128,50 Q118,70 120,90", stroke=P["cherry"], sw=2, opacity=0.6))
        out.append(ellipse(72, 56, 14, 6, fill=WHITE, opacity=0.35, transform="rotate(-25 72 56)"))
        out.append(circle(95, 40, 6, fill=P["cherry"], stroke=OL, sw=2.5))
        out.append(circle(95, 72, 11, fill=s.lin(MUSTARD_PALE, P["mustard"]), stroke=OL, sw=2.5))
        from svgkit.markup import star_path
        out.append(path(star_path(95, 73, 7, 3.4), fill=P["tomato"]))
        out.append(path("M30,92 Q95,78 160,92 Q166,100 156,106 Q95,94 34,106 Q24,100 30,92 Z",
                        fill=s.lin(P["tomato"], P["cherry"]), stroke=OL))
        out.append(path("M40,95 Q95,85 150,95", stroke=WHITE, sw=2.5, opacity=0.35))
    elif i == 1:
        cs = [(56, 66, 15), (72, 54, 16), (92, 50, 17), (112, 53, 16), (130, 63, 15), (142, 78, 12), (48, 80, 12)]
        out += union_circles(s, cs, hf)
        for x, y, r in cs:
            out.append(path(f"M{fmt(x - r * 0.5)},{fmt(y - r * 0.1)} A{fmt(r * 0.55)},{fmt(r * 0.55)} 0 0 1 {fmt(x + r * 0.35)},{fmt(y - r * 0.5)}",
                            stroke=lighten(c["hair"], 0.35), sw=2.5, opacity=0.75))
    elif i == 2:
        out.append(ellipse(74, 56, 16, 7, fill=WHITE, opacity=0.55, transform="rotate(-20 74 56)"))
        out.append(path("M82,66 Q95,62 108,66 M86,74 Q95,71 104,74", stroke=darken(c["skin"], 0.25), sw=2, opacity=0.5))
        for side in (-1, 1):
            cs = [(HX + side * 50, 84, 11), (HX + side * 55, 96, 10), (HX + side * 46, 74, 9), (HX + side * 54, 108, 7)]
            out += union_circles(s, cs, s.lin(WHITE, CUSTOMER_FRONT_HAIR_LIGHT_GREY_MID))
        # glasses
        ey = c["ey"]
        for side in (-1, 1):
            out.append(circle(HX + side * 21, ey, 15, fill=WHITE, opacity=0.18))
        out.append(path(f"M{HX - 6},{ey - 2} Q{HX},{ey - 6} {HX + 6},{ey - 2}", stroke=OL, sw=3))
        for side in (-1, 1):
            out.append(circle(HX + side * 21, ey, 15, fill="none", stroke=OL, sw=3.5))
            out.append(path(f"M{HX + side * 36},{ey - 2} L{HX + side * 50},{ey - 6}", stroke=OL, sw=3))
            out.append(path(f"M{HX + side * 21 - 9},{ey - 6} L{HX + side * 21 - 3},{ey - 11}", stroke=WHITE, sw=2.5, opacity=0.9))
        # moustache
        m = (f"M95,{ey + 21} C86,{ey + 14} 70,{ey + 16} 64,{ey + 30} C74,{ey + 36} 88,{ey + 33} 95,{ey + 27} "
             f"C102,{ey + 33} 116,{ey + 36} 126,{ey + 30} C120,{ey + 16} 104,{ey + 14} 95,{ey + 21} Z")
        out.append(path(m, fill=s.lin(WHITE, CUSTOMER_FRONT_HAIR_LIGHT_GREY_HI), stroke=OL))
        out.append(path(f"M78,{ey + 22} Q84,{ey + 20} 90,{ey + 23} M100,{ey + 23} Q106,{ey + 20} 112,{ey + 22}", stroke=CUSTOMER_FRONT_HAIR_LIGHT_GREY_LO, sw=2))
        out.append(path(f"M60,{ey + 4} L55,{ey + 1} M60,{ey + 9} L55,{ey + 10} M130,{ey + 4} L135,{ey + 1} M130,{ey + 9} L135,{ey + 10}",
                        stroke=darken(c["skin"], 0.3), sw=2, opacity=0.6))
    elif i == 3:
        d = ("M40,112 C30,12 160,12 150,112 L142,112 C142,96 140,88 138,80 "
             "Q126,92 116,76 Q104,90 94,76 Q82,92 70,78 Q60,90 52,82 C50,90 48,100 48,112 Z")
        out.append(path(d, fill=hf, stroke=OL))
        out.append(path("M62,54 Q80,44 98,46", stroke=lighten(c["hair"], 0.45), sw=4, opacity=0.8))
        for side in (-1, 1):
            x = HX + side * 50
            out.append(g([path("M0,0 L-12,-9 Q-15,0 -12,9 Z M0,0 L12,-9 Q15,0 12,9 Z", fill=s.lin(SKY_LIGHT, P["ocean"]), stroke=OL, sw=2.5),
                          circle(0, 0, 4.5, fill=P["sky"], stroke=OL, sw=2.5)],
                         transform=f"translate({x},70) rotate({side * 30})"))
    elif i == 4:
        ey = c["ey"]
        out.append(path("M44,98 C38,46 152,46 146,98 L140,92 C140,76 132,68 122,66 Q95,58 68,66 C58,68 50,76 50,92 Z",
                        fill=hf, stroke=OL))
        out.append(path("M66,56 Q84,48 104,50", stroke=lighten(c["hair"], 0.3), sw=3, opacity=0.8))
        bd = (f"M45,96 C44,134 60,170 95,172 C130,170 146,134 145,96 L138,98 C136,116 128,126 116,{ey + 24} "
              f"Q95,{ey + 18} 74,{ey + 24} C62,126 54,116 52,98 Z")
        out.append(path(bd, fill=hf, stroke=OL))
        out.append(path(f"M74,{ey + 25} Q95,{ey + 19} 116,{ey + 25}", stroke=OL, sw=2))
        for x, y in ((70, 150), (95, 160), (120, 150), (60, 128), (130, 128), (84, 142), (106, 142)):
            out.append(path(f"M{x - 3},{y} Q{x},{y - 4} {x + 3},{y}", stroke=lighten(c["hair"], 0.3), sw=2, opacity=0.7))
    return out


def steam(s):
    out = []
    for cx, cy, k in ((24, 66, 1.0), (166, 58, 1.1)):
        cs = [(cx - 9 * k, cy + 4 * k, 9 * k), (cx + 1 * k, cy - 5 * k, 11 * k), (cx + 10 * k, cy + 5 * k, 8 * k), (cx, cy + 8 * k, 8 * k)]
        out.append(g(union_circles(s, cs, s.lin(WHITE, CUSTOMER_STEAM_PALE_GREY), olw=2.5), opacity=0.95))
        out.append(circle(cx - 2 * k, cy - 7 * k, 3 * k, fill=WHITE))
    # anger mark on the forehead
    x, y = 126, 62
    mark = f"M{x - 9},{y - 3} Q{x - 3},{y - 3} {x - 3},{y - 9} M{x + 3},{y - 9} Q{x + 3},{y - 3} {x + 9},{y - 3} M{x + 9},{y + 3} Q{x + 3},{y + 3} {x + 3},{y + 9} M{x - 3},{y + 9} Q{x - 3},{y + 3} {x - 9},{y + 3}"
    out.append(path(mark, stroke=OL, sw=6.5))
    out.append(path(mark, stroke=P["tomato"], sw=3.5))
    return out


def head(s, i, angry, impatient=False):
    c = CHARS[i]
    items, jaw = head_shape(s, i, c)
    if i != 4 and i != 0:
        items.append(ellipse(72, 60, 14, 7, fill=WHITE, opacity=0.22, transform="rotate(-25 72 60)"))
    items += eyes(s, i, c, angry)
    if angry:
        items.append(path(jaw, fill=s.lin((0, P["tomato"], 0.38), (0.55, P["tomato"], 0.08), (1, P["tomato"], 0))))
    if i == 4:
        items += front_hair(s, i, c)
        items += nose_mouth(s, i, c, angry, impatient)
    else:
        items += nose_mouth(s, i, c, angry, impatient)
        items += front_hair(s, i, c)
    if impatient:
        items += sweat(c)
    return items


def sweat(c):
    """A drop of sweat at the temple: this customer is getting tired of waiting."""
    x, y = HX + 44, c["ey"] - 14
    drop = f"M{x},{y - 11} Q{x + 8},{y} {x + 6},{y + 5} A6.5,6.5 0 0 1 {x - 6},{y + 5} Q{x - 8},{y} {x},{y - 11} Z"
    return [path(drop, fill=P["sky"], stroke=OL, sw=2.5), ellipse(x - 2, y + 2, 1.8, 3, fill=WHITE, opacity=0.8)]


def customer(i, angry, impatient=False):
    s = Svg(190, 230)
    c = CHARS[i]
    s += back_hair(s, i, c)
    s += body(s, i, c)
    s += head(s, i, angry, impatient)
    if angry:
        s += steam(s)
    return s


def face(i):
    s = Svg(56, 56)
    c = CHARS[i]
    s += circle(28, 29.5, 25.5, fill=OL, opacity=0.25)
    s += circle(28, 28, 25.5, fill=s.lin(lighten(c["bg"], 0.4), c["bg"]), stroke=OL)
    cl = s.clip(circle(28, 28, 24))
    k = 0.34
    parts = back_hair(s, i, c) + body(s, i, c) + head(s, i, False)
    s += g(g(parts, transform=f"translate(28,31) scale({k}) translate(-95,-104)"), clip_path=cl)
    s += circle(28, 28, 25.5, fill="none", stroke=OL)
    s += ellipse(18, 14, 7, 3.5, fill=WHITE, opacity=0.35, transform="rotate(-30 18 14)")
    return s


SPRITES = {}
for _i in range(5):
    SPRITES[str(_i)] = lambda i=_i: customer(i, False)
    SPRITES[f"impatient{_i}"] = lambda i=_i: customer(i, False, impatient=True)
    SPRITES[f"angry{_i}"] = lambda i=_i: customer(i, True)
    SPRITES[f"c{_i}"] = lambda i=_i: face(i)
