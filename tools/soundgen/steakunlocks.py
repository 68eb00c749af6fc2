"""The steak house's unlocks: a kitchen thing that opens, and a grill bought with coins."""
import math

from dsp import env_fn, hz, mix, noise, ns, svf, zeros
from effects import chime, marimba
from shop import purchase


def thing_opens(rng):
    """A warm wooden marimba climbing a major chord, a bright chime on top and a pinch of sparkle."""
    x = zeros(ns(1.0))
    for i, note in enumerate(("C5", "E5", "G5", "C6")):
        mix(x, marimba(hz(note), 0.5, tau=0.2), ns(0.07 * i), 0.6)
    mix(x, chime(hz("E6"), 0.7, tau=0.25), ns(0.3), 0.45)
    sparkle = svf(noise(ns(0.5), rng), 7000, 1.2, "bp")
    mix(x, env_fn(sparkle, lambda t: math.sin(math.pi * min(1.0, t / 0.5)) * 0.25), ns(0.28), 0.5)
    return x


def grill_bought(rng):
    """The till rings, then the new grill's coals catch with a soft whoomp and a hiss."""
    x = purchase(rng)
    x.extend(zeros(ns(0.3)))
    catch = svf(noise(ns(0.6), rng), lambda t: 300 + 1800 * t / 0.6, 0.8, "bp")
    mix(x, env_fn(catch, lambda t: min(1.0, t / 0.1) * math.exp(-t / 0.22)), ns(0.55), 0.5)
    return x


# name, function, loops?, what the game uses it for
EFFECTS = [
    ("sh_unlock", thing_opens, False, "steak house: a kitchen thing opens as its level is reached"),
    ("sh_purchase", grill_bought, False, "steak house: a grill bought with coins"),
]
