"""The kitchen's answers: the card that says why a station would not take an item."""
from svgkit.markup import Svg, OL, SW, P, rect, circle, path
from svgkit.palette import WHITE, TOMATO_LIGHT


def refusal_note():
    """A cream card with a soft shadow and, at its left end, a red no-entry badge; the line goes beside it."""
    w, h = 520, 52
    s = Svg(w, h)
    r = (h - 6) / 2
    s += rect(3, 5, w - 6, h - 6, r, fill=OL, opacity=0.22)
    s += rect(1.5, 1.5, w - 3, h - 6, r, fill=s.lin(WHITE, P["cream"]), stroke=OL, sw=SW)
    cx, cy = 1.5 + r, 1.5 + (h - 6) / 2
    s += circle(cx, cy, 15, fill=s.lin(TOMATO_LIGHT, P["tomato"], P["cherry"]), stroke=OL, sw=SW)
    s += path(f"M{cx - 8},{cy} H{cx + 8}", stroke=WHITE, sw=5)
    return s


SPRITES = {"refusal_note": refusal_note}
