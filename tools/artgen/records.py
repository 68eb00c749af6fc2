"""The records of play: the menu's trophy and statistics buttons, the achievement toast and the rows
of the achievements and statistics pages."""
from svgkit.markup import Svg, OL, SW, P, RAMP, rect, circle, ellipse, path, g, fmt, rrect_path
from svgkit.palette import WHITE

from ui import round_button


def icon_trophy(k=1.0):
    """A gold cup on two handles and a stepped foot, centred on 0,0."""
    cup = "M-18,-22 H18 C18,-2 12,8 0,10 C-12,8 -18,-2 -18,-22 Z"
    handles = "M-17,-16 C-30,-16 -28,0 -12,2 M17,-16 C30,-16 28,0 12,2"
    return g([
        path(handles, stroke=OL, sw=9, fill="none"),
        path(handles, stroke=P["mustard"], sw=4, fill="none"),
        path(cup, fill=P["mustard"], stroke=OL, sw=SW),
        path("M-11,-17 C-11,-6 -8,0 -3,3", stroke=WHITE, sw=3, opacity=0.7, fill="none"),
        rect(-4, 9, 8, 9, 2, fill=P["honey"], stroke=OL, sw=2.5),
        rect(-13, 17, 26, 8, 3, fill=P["honey"], stroke=OL, sw=SW),
    ], transform=f"scale({fmt(k)})")


def icon_chart(k=1.0):
    """Three bars rising on a base line."""
    bars = [(-20, 6, 11, P["tomato"]), (-6, -6, 11, P["mustard"]), (8, -18, 11, P["lettuce"])]
    parts = [rect(x, y, w, 22 - y, 3, fill=c, stroke=OL, sw=SW) for x, y, w, c in bars]
    parts.append(path("M-26,24 H26", stroke=OL, sw=5))
    parts.append(path("M-26,24 H26", stroke=P["cream"], sw=2))
    return g(parts, transform=f"scale({fmt(k)})")


def card(w, h, ramp):
    """A soft rounded card with a gloss line, the colour of a ramp (cream when earned, grey when not)."""
    light, mid, dark = RAMP[ramp]
    s = Svg(w, h)
    r = min(h / 2 - 4, 18)
    s += rect(4, 7, w - 8, h - 10, r, fill=OL, opacity=0.22)
    s += rect(3, 3, w - 6, h - 10, r, fill=s.lin(light, mid), stroke=OL)
    s += path(f"M{fmt(3 + r)},{fmt(7)} H{fmt(w - 3 - r)}", stroke=WHITE, sw=2.5, opacity=0.7)
    return s


def toast():
    """The toast: a cream card with a gold trim and a round gold seat for the icon at its left."""
    s = card(420, 84, "cream")
    s += rect(8, 8, 404, 64, 14, fill="none", stroke=P["mustard"], sw=3)
    s += circle(44, 40, 29, fill=s.lin(RAMP["gold"][0], RAMP["gold"][2]), stroke=OL)
    return s


def icon_seat(ramp):
    """The round seat an achievement's icon sits on, on the pages."""
    s = Svg(72, 72)
    s += circle(36, 38, 32, fill=OL, opacity=0.2)
    s += circle(36, 35, 31, fill=s.lin(RAMP[ramp][0], RAMP[ramp][2]), stroke=OL)
    s += ellipse(36, 20, 18, 7, fill=WHITE, opacity=0.35)
    return s


SPRITES = {
    "button_round_trophy": lambda: round_button(90, "gold", icon_trophy, 1.05),
    "button_round_stats": lambda: round_button(90, "green", icon_chart, 1.0),
    "toast_panel": toast,
    "record_row_earned": lambda: card(560, 84, "cream"),
    "record_row_locked": lambda: card(560, 84, "grey"),
    "record_seat_earned": lambda: icon_seat("gold"),
    "record_seat_locked": lambda: icon_seat("slate"),
}
