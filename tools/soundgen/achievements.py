"""Sounds of the records of play: an achievement earned."""
from dsp import ns, zeros, mix, hz
from effects import chime


def achievement(rng):
    """A short rising arpeggio of three bells, the last one held: something won, not a coin."""
    x = zeros(ns(0.85))
    for i, (note, at) in enumerate([("C6", 0.0), ("E6", 0.08), ("G6", 0.16)]):
        mix(x, chime(hz(note), 0.6 if i < 2 else 0.69, tau=0.12 if i < 2 else 0.3), ns(at), 0.42)
    mix(x, chime(hz("C7"), 0.5, tau=0.2), ns(0.24), 0.22)
    return x


# name, function, loops?, what the game uses it for
EFFECTS = [
    ("achievement", achievement, False, "an achievement earned: the toast's three rising bells"),
]
