"""The kitchen's answers: a customer about to give up, and an item a station would not take."""
from dsp import hz, lp1, mix, ns, tone, zeros
from effects import SOFT_SQUARE, marimba


def patience_warning(rng):
    """Two quick falling wooden knocks, twice: hurry, this one is leaving soon."""
    x = zeros(ns(0.62))
    for i, (note, at) in enumerate([("A5", 0.0), ("E5", 0.1), ("A5", 0.3), ("E5", 0.4)]):
        mix(x, marimba(hz(note), 0.22, tau=0.07), ns(at), 0.8 if i < 2 else 0.65)
    return x


def refused(rng):
    """A soft, low "uh-uh" a semitone apart: not here, quieter than the not-enough-coins sound."""
    x = zeros(ns(0.34))
    for at, f, d in ((0.0, hz("E4"), 0.1), (0.13, hz("D#4"), 0.17)):
        mix(x, tone(d, f, f * 0.99, harm=SOFT_SQUARE, attack=0.006, tau=0.1, release=0.04), ns(at), 0.7)
    return lp1(x, 1400)


# name, function, loops?, what the game uses it for
EFFECTS = [
    ("patience_warning", patience_warning, False, "a customer has about five seconds of patience left"),
    ("refused", refused, False, "a station would not take the dropped or tapped item: a soft no"),
]
