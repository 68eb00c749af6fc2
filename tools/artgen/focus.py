"""The keyboard's focus ring: one rounded corner bracket, drawn four times around the focused control."""
from svgkit.markup import Svg, P, path

from ui import ostroke


def focus_corner():
    """The top left corner: a thick mustard L with the dark outline, its bend rounded."""
    s = Svg(30, 30)
    for part in ostroke("M6,25 V13 Q6,6 13,6 H25", 6, P["mustard"], fill="none", stroke_linecap="round"):
        s += part
    return s


SPRITES = {"focus_corner": focus_corner}
