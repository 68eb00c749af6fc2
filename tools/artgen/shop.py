"""The shop's art: the upgrade menu's panel, entry cards, tabs and level dots, the upgrade buttons of
the HUD and the map, the purchase pop-up's red button and the hand's pressed frame."""
from svgkit.markup import Svg, OL, SW, P, RAMP, rect, circle, ellipse, path, g, tr, fmt

from svgkit.palette import WHITE, CARD_INSET_HI, CARD_INSET_LO, CARD_LINE, CARD_LO, WALL, CREAM_LIGHT
from ui import button, glossy_button, round_button, round_base, panel, ostroke, hand_pointer


def icon_up(k=1.0):
    """A thick arrow pointing up, over a short bar: raise a level."""
    d = "M0,-20 V14 M-16,-4 L0,-20 L16,-4"
    return g(ostroke(d, 11, P["cream"]) + ostroke("M-16,22 H16", 8, P["mustard"]), transform=f"scale({fmt(k)})")


def upgrade_button():
    return round_button(80, "green", icon_up, 0.95)


def tab_button(shown):
    return button("", 200, 64, "orange" if shown else "blue", r=24)


def level_dot(on):
    s = Svg(30, 30)
    lt, mid, dk = RAMP["green" if on else "grey"]
    s += circle(15, 16.5, 11.5, fill=OL, opacity=0.25)
    s += circle(15, 15, 11.5, fill=s.lin(lt, mid, dk), stroke=OL)
    s += ellipse(11.5, 10.5, 4, 2.6, fill=WHITE, opacity=0.7 if on else 0.45)
    return s


def upgrade_card():
    """A cream card with a soft inset where the entry's picture stands."""
    s = Svg(214, 340)
    x, y, w, h = 3, 3, 208, 326
    s += rect(x, y + 8, w, h, 26, fill=OL, opacity=0.22)
    s += rect(x, y, w, h, 26, fill=s.lin(CREAM_LIGHT, WALL, CARD_LO), stroke=OL)
    s += rect(x + 14, y + 12, w - 28, 112, 18, fill=s.lin(CARD_INSET_HI, CARD_INSET_LO), stroke=CARD_LINE, sw=2)
    s += rect(x + 24, y + 18, w - 48, 22, 11, fill=WHITE, opacity=0.35)
    s += path(f"M{fmt(x + 26)},{fmt(y + 196)} H{fmt(x + w - 26)}", stroke=CARD_LINE, sw=2)
    return s


def hand_pointer_tap(cuff=RAMP["blue"]):
    """The hand's second frame: pressed a little down, with a ring where the fingertip taps."""
    s = hand_pointer(cuff)
    s.body = [f'<g transform="translate(2,7)">{"".join(s.body)}</g>']
    s += ellipse(40, 8, 16, 6, fill="none", stroke=WHITE, sw=3, opacity=0.9)
    s += ellipse(40, 8, 16, 6, fill="none", stroke=OL, sw=1.5, opacity=0.5)
    return s


SPRITES = {
    "upgrade_panel": lambda: panel(1040, 600, "red", 96, 16),
    "upgrade_card": upgrade_card,
    "tab_button": lambda: tab_button(False),
    "tab_button_on": lambda: tab_button(True),
    "level_dot_on": lambda: level_dot(True),
    "level_dot_off": lambda: level_dot(False),
    "button_upgrade": upgrade_button,
    "button_small_red": lambda: button("", 160, 70, "red", r=24),
    "hand_pointer_tap": hand_pointer_tap,
}
