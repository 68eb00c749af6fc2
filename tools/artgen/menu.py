"""The main menu's own art: its round buttons and switches, link buttons, the restaurant cards, the
two chefs in the shop windows (with their closed-eyes pictures), the door signs and the map's truck."""
import math

from svgkit.markup import Svg, OL, SW, P, RAMP, rect, circle, ellipse, path, g, tr, fmt, rrect_path, star_path
from svgkit.palette import (
    WHITE, darken, lighten, MENU_CARD_LIGHT_BLUE, MENU_CARD_LIGHT_ORANGE, MENU_CARD_PALE_ORANGE,
    MENU_CHEF_DARK_BROWN, MENU_CHEF_LIGHT_RED, MENU_CHEF_ORANGE, MENU_DEEP_BROWN, MENU_MAP_TRUCK_DARK_GREY,
    MENU_MAP_TRUCK_LIGHT_BLUE, MENU_PALE_BLUE, MENU_SKIN_ORANGE, AD_PLATE_LO, BOARD_LINE, BOARD_LO,
    BOARD_WELL_HI, CHAR_HI, CHAR_LO, MUSTARD_PALE, SKIN_WARM, SLATE, STEEL_HI)

from ui import ostroke, round_base, round_button, button
from scenes import badge_frame, badge_finish, storefront_burger, storefront_steak, burger


# ---------------------------------------------------------------- icons (centred on 0,0, about 60 across)

def icon_gear(k=1.0):
    teeth = 8
    pts = []
    for i in range(teeth * 4):
        a = math.radians(i * 360 / (teeth * 4) - 90 + 360 / (teeth * 8))
        r = 25 if (i // 2) % 2 == 0 else 18
        pts.append((r * math.cos(a), r * math.sin(a)))
    d = "M" + " L".join(f"{fmt(x)},{fmt(y)}" for x, y in pts) + " Z"
    return g([path(d, fill=P["cream"], stroke=OL, stroke_linejoin="round"),
              circle(0, 0, 8, fill=RAMP["blue"][2], stroke=OL)], transform=f"scale({fmt(k)})")


def icon_power(k=1.0):
    arc = "M-11,-13 A17,17 0 1 0 11,-13"
    return g(ostroke(arc, 8, P["cream"]) + ostroke("M0,-22 V-2", 8, P["cream"]), transform=f"scale({fmt(k)})")


def icon_star(k=1.0):
    return g([path(star_path(0, 2, 24, 12), fill=P["cream"], stroke=OL)], transform=f"scale({fmt(k)})")


def speaker(muted):
    body = "M-22,-8 H-12 L2,-20 V20 L-12,8 H-22 Z"
    out = [path(body, fill=P["cream"], stroke=OL, stroke_linejoin="round")]
    if muted:
        out += ostroke("M10,-9 L26,9 M26,-9 L10,9", 6, P["cream"])
    else:
        out += ostroke("M10,-8 Q16,0 10,8", 5, P["cream"]) + ostroke("M16,-16 Q28,0 16,16", 5, P["cream"])
    return out


def note(muted):
    out = ostroke("M-4,14 V-18 L18,-24 V8", 6, P["cream"])
    out += [ellipse(-11, 15, 9, 7, fill=P["cream"], stroke=OL, transform="rotate(-20 -11 15)"),
            ellipse(11, 9, 9, 7, fill=P["cream"], stroke=OL, transform="rotate(-20 11 9)")]
    if muted:
        out += ostroke("M-24,-22 L24,22", 6, P["tomato"])
    return out


def switch(kind, on):
    """A round switch: green with the sign when on, grey with the sign struck out when off."""
    icon = speaker(not on) if kind == "sound" else note(not on)
    return round_button(110, "green" if on else "grey", lambda k: g(icon, transform=f"scale({fmt(k)})"), 1.2)


def icon_grid(k=1.0):
    return g([rect(x, y, 17, 17, 5, fill=P["cream"], stroke=OL) for x in (-19, 2) for y in (-19, 2)],
             transform=f"scale({fmt(k)})")


def icon_f(k=1.0):
    d = "M4,24 V-2 H13 M-6,2 H13 M4,24 V-8 Q4,-20 16,-20 H19"
    return g(ostroke(d, 8, P["cream"]), transform=f"scale({fmt(k)})")


def icon_bird(k=1.0):
    d = ("M-20,8 Q-6,14 6,8 Q18,2 20,-12 L26,-16 L20,-16 Q14,-22 6,-18 Q-2,-14 0,-4 "
         "Q-12,-6 -20,-16 Q-22,-6 -14,0 Q-20,0 -22,-2 Q-18,6 -20,8 Z")
    return g([path(d, fill=P["cream"], stroke=OL, stroke_linejoin="round")], transform=f"scale({fmt(k)})")


def icon_video(k=1.0):
    return g([rect(-24, -17, 48, 34, 11, fill=P["cream"], stroke=OL),
              path("M-6,-9 L10,0 L-6,9 Z", fill=RAMP["red"][2], stroke=OL, sw=2, stroke_linejoin="round")],
             transform=f"scale({fmt(k)})")


# ---------------------------------------------------------------- restaurant cards, ribbon

def card(storefront, x0, ramp):
    """A badge like the world buttons, framing a shop of the menu street."""
    s = Svg(300, 300)
    clip = badge_frame(s, ramp)
    inside = [rect(0, 0, 300, 300, 0, fill=s.lin(MENU_CARD_LIGHT_BLUE, MENU_PALE_BLUE))]
    inside += [rect(0, 232, 300, 70, 0, fill=s.lin(MENU_CARD_PALE_ORANGE, MENU_CARD_LIGHT_ORANGE))]
    inside += [g(storefront(s, x0), transform="translate(26,-84) scale(0.64)")]
    s += g(g(inside), clip_path=clip)
    badge_finish(s)
    return s


def ribbon_soon():
    s = Svg(250, 58)
    lt, mid, dk = RAMP["red"]
    s += path("M4,14 H22 V50 L13,42 L4,50 Z", fill=dk, stroke=OL)
    s += path("M246,14 H228 V50 L237,42 L246,50 Z", fill=dk, stroke=OL)
    s += rect(16, 6, 218, 40, 10, fill=s.lin(lt, mid, dk), stroke=OL)
    s += rect(26, 10, 198, 10, 5, fill=WHITE, opacity=0.3)
    return s


# ---------------------------------------------------------------- chefs

SKIN = {"burger": SKIN_WARM, "steak": MENU_SKIN_ORANGE}
SCARF = {"burger": "red", "steak": "green"}
EYE_Y = 78          # the eyes' height in the chef picture; the closed-eyes picture sits there
EYE_DX = 13


def chef(kind):
    """A chef from the chest up, 130 x 140, smiling out of the shop window."""
    s = Svg(130, 140)
    skin = SKIN[kind]
    sf = s.lin(lighten(skin, 0.14), skin, darken(skin, 0.08))
    # jacket
    s += path("M6,140 V126 C6,108 24,100 44,98 H86 C106,100 124,108 124,126 V140 Z", fill=s.lin(WHITE, AD_PLATE_LO), stroke=OL)
    for x, y in ((54, 118), (54, 132), (76, 118), (76, 132)):
        s += circle(x, y, 3.2, fill=P["steel"], stroke=OL, sw=1.5)
    lt, mid, dk = RAMP[SCARF[kind]]
    s += path("M46,98 L65,114 L84,98 Z", fill=s.lin(lt, dk), stroke=OL)
    # head
    for side in (-1, 1):
        s += ellipse(65 + side * 35, 82, 7, 9, fill=sf, stroke=OL)
    s += ellipse(65, 80, 34, 30, fill=sf, stroke=OL)
    s += ellipse(52, 64, 9, 4, fill=WHITE, opacity=0.25, transform="rotate(-25 52 64)")
    for side in (-1, 1):
        s += ellipse(65 + side * 21, 90, 6, 3.6, fill=MENU_CHEF_LIGHT_RED, opacity=0.6)
        s += ellipse(65 + side * EYE_DX, EYE_Y, 4, 5.5, fill=MENU_DEEP_BROWN)
        s += circle(65 + side * EYE_DX + 1.4, EYE_Y - 2, 1.5, fill=WHITE)
    s += path("M62,84 Q65,87 68,84", stroke=darken(skin, 0.35), sw=2)
    if kind == "steak":
        s += path("M49,93 Q57,87 65,92 Q73,87 81,93 Q74,98 65,95 Q56,98 49,93 Z", fill=MENU_CHEF_DARK_BROWN, stroke=OL, sw=2)
        s += path("M58,100 Q65,104 72,100", stroke=OL, sw=2.5)
    else:
        s += path("M55,93 Q65,103 75,93 Q65,97 55,93 Z", fill=MENU_CHEF_ORANGE, stroke=OL, sw=2.5)
    # hat: a puffed top on a band
    s += path("M34,52 C22,50 20,30 34,26 C34,10 54,4 62,14 C70,2 92,8 92,24 C108,24 110,48 96,52 Z",
              fill=s.lin(WHITE, STEEL_HI), stroke=OL)
    s += rect(36, 44, 58, 14, 5, fill=s.lin(WHITE, AD_PLATE_LO), stroke=OL)
    s += path("M44,22 Q48,14 56,14", stroke=WHITE, sw=3, opacity=0.9)
    return s


def chef_blink(kind):
    """Happy closed eyes in the chef's skin, laid over the open ones."""
    w, h = 2 * EYE_DX + 18, 16
    s = Svg(w, h)
    skin = SKIN[kind]
    cx, cy = w / 2, h / 2
    for side in (-1, 1):
        ex = cx + side * EYE_DX
        s += ellipse(ex, cy, 7, 7.5, fill=skin)
        s += path(f"M{fmt(ex - 5)},{fmt(cy + 2)} Q{fmt(ex)},{fmt(cy - 5)} {fmt(ex + 5)},{fmt(cy + 2)}", stroke=MENU_DEEP_BROWN, sw=2.6)
    return s


# ---------------------------------------------------------------- door sign, truck

def sign_open():
    s = Svg(70, 46)
    s += path("M22,4 L35,14 L48,4", stroke=OL, sw=2)
    s += circle(35, 4, 2.5, fill=P["steel"], stroke=OL, sw=1.5)
    s += rect(3, 14, 64, 29, 8, fill=s.lin(BOARD_LO, BOARD_WELL_HI), stroke=OL)
    s += rect(7, 18, 56, 21, 6, fill="none", stroke=BOARD_LINE, sw=1.5, opacity=0.8)
    return s


def map_truck():
    """A burger delivery truck seen from the side, driving right."""
    s = Svg(110, 74)
    s += ellipse(56, 68, 50, 5, fill=OL, opacity=0.2)
    s += rect(4, 10, 66, 46, 9, fill=s.lin(P["cream"], P["parchment"]), stroke=OL)
    s += rect(10, 14, 56, 8, 4, fill=WHITE, opacity=0.5)
    s += g(burger(s, 37, 32, 34, sw=2), transform="")
    lt, mid, dk = RAMP["red"]
    s += path("M70,24 H90 Q96,24 99,30 L106,44 V54 Q106,58 102,58 H70 Z", fill=s.lin(lt, mid, dk), stroke=OL)
    s += path("M76,30 H89 Q92,30 94,34 L98,42 H76 Z", fill=s.lin(MENU_PALE_BLUE, MENU_MAP_TRUCK_LIGHT_BLUE), stroke=OL, sw=2.5)
    s += rect(100, 46, 6, 5, 2, fill=MUSTARD_PALE, stroke=OL, sw=1.5)
    s += rect(2, 52, 104, 8, 4, fill=s.lin(SLATE, MENU_MAP_TRUCK_DARK_GREY), stroke=OL, sw=2.5)
    for x in (24, 86):
        s += circle(x, 60, 10, fill=s.lin(CHAR_HI, CHAR_LO), stroke=OL)
        s += circle(x, 60, 4, fill=P["steel"], stroke=OL, sw=2)
    return s


# ---------------------------------------------------------------- table

SPRITES = {
    "button_round_settings": lambda: round_button(90, "blue", icon_gear, 1.05),
    "button_round_quit": lambda: round_button(90, "red", icon_power, 1.05),
    "button_round_rate": lambda: round_button(90, "orange", icon_star, 1.05),
    "toggle_sound_on": lambda: switch("sound", True),
    "toggle_sound_off": lambda: switch("sound", False),
    "toggle_music_on": lambda: switch("music", True),
    "toggle_music_off": lambda: switch("music", False),
    "link_more_apps": lambda: round_button(80, "green", icon_grid, 1.0),
    "link_facebook": lambda: round_button(80, "blue", icon_f, 1.0),
    "link_twitter": lambda: round_button(80, "blue", icon_bird, 1.0),
    "link_youtube": lambda: round_button(80, "red", icon_video, 1.0),
    "button_grey": lambda: button("", 300, 96, "grey"),
    "card_fastfood": lambda: card(storefront_burger, -10, "orange"),
    "card_steakhouse": lambda: card(storefront_steak, -10, "green"),
    "ribbon_soon": ribbon_soon,
    "chef_burger": lambda: chef("burger"),
    "chef_steak": lambda: chef("steak"),
    "chef_burger_blink": lambda: chef_blink("burger"),
    "chef_steak_blink": lambda: chef_blink("steak"),
    "sign_open": sign_open,
    "map_truck": map_truck,
}
