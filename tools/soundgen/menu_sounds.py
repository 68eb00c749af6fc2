"""Sounds of the main menu's controls."""
from dsp import tone, mix_at
from effects import hit_noise


def toggle(rng):
    """A switch flipped: a bright tick, then the lower snap of the lever landing."""
    x = tone(0.09, 2600, 2100, harm=(1.0, 0.25), attack=0.0005, tau=0.008, release=0.01)
    mix_at(x, hit_noise(rng, 0.02, 3500, 2.5, 0.004), 0.0, 0.35)
    mix_at(x, tone(0.05, 900, 700, harm=(1.0, 0.3), attack=0.0005, tau=0.012, release=0.01), 0.035, 0.8)
    return x


EFFECTS = [
    ("toggle", toggle, False, "a settings switch flipped: tick and snap"),
]
