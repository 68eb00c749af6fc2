"""The steak house's pointing hand: the hand in a red cuff turned to point down, so it can show the
stock along the bottom of the kitchen from above, and its tapping frame."""
from svgkit.markup import RAMP

from shop import hand_pointer_tap
from ui import hand_pointer


def pointing_down(s):
    s.body = [f'<g transform="rotate(180 {s.w / 2} {s.h / 2})">{"".join(s.body)}</g>']
    return s


SPRITES = {
    "sh_hand": lambda: pointing_down(hand_pointer(RAMP["red"])),
    "sh_hand_tap": lambda: pointing_down(hand_pointer_tap(RAMP["red"])),
}
