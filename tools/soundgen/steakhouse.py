"""The steak house's station sounds: searing, skewers, rice, a poured drink, wooden boards."""
import math

from dsp import bell, env_fn, hz, lp1, mix, mix_at, noise, ns, svf, zeros
from effects import chime, glass, hit_noise, sear_tail, thump


def steak_sear(rng):
    """A heavy steak slapped on hot iron, then a loud, fading sizzle."""
    x = hit_noise(rng, 0.14, 800, 0.8, 0.03, mode="bp", attack=0.001)
    mix(x, thump(110, 50, 0.25, 0.07), 0, 1.0)
    return sear_tail(rng, x, 0.02, hiss=(0.9, 3800, 0.04, 0.35, 0.3), crackle=(0.85, 70, 0.3, 0.5))


def veg_grill(rng):
    """Something light on the grill: a soft pat and a short hiss."""
    x = hit_noise(rng, 0.06, 1600, 1.2, 0.012)
    return sear_tail(rng, x, 0.01, hiss=(0.5, 4500, 0.03, 0.15, 0.22), crackle=(0.45, 25, 0.15, 0.35))


def skewer(rng):
    """A steel skewer laid on its rests: a metallic clink, then the coals hiss."""
    parts = [(1.0, 1.0, 0.12), (2.76, 0.5, 0.07), (5.4, 0.25, 0.04)]
    x = bell(0.5, 1650, parts, attack=0.0005)
    mix(x, hit_noise(rng, 0.01, 6000, 1.0, 0.002), 0, 0.4)
    hiss = svf(noise(ns(0.7), rng), 3000, 0.6, "hp")
    hiss = env_fn(hiss, lambda t: min(1.0, t / 0.08) * math.exp(-t / 0.25))
    mix_at(x, hiss, 0.05, 0.2)
    return x


def rice(rng):
    """Rice ready: a soft rustle of grains and a warm two-note chime."""
    x = zeros(ns(0.9))
    rustle = svf(noise(ns(0.35), rng), 2500, 1.5, "bp")
    mix(x, env_fn(rustle, lambda t: math.sin(math.pi * min(1.0, t / 0.35)) * 0.5), 0, 1.0)
    mix(x, chime(hz("G5"), 0.6, tau=0.2), ns(0.25), 0.6)
    mix(x, chime(hz("C6"), 0.6, tau=0.25), ns(0.38), 0.7)
    return x


def pour_once(rng):
    """A drink poured into a glass: the stream rises in pitch as the glass fills, a clink at the end."""
    d = 1.1
    x = svf(noise(ns(d), rng), lambda t: 700 + 900 * t / d, 2.2, "bp")
    x = env_fn(x, lambda t: min(1.0, t / 0.06) * (1.0 - 0.6 * t / d))
    x.extend(zeros(ns(0.3)))
    mix_at(x, glass(hz("E6"), 0.3, tau=0.1), d, 0.4)
    return x


def board(rng):
    """A wooden serving board set down on a tray: a hollow knock."""
    x = hit_noise(rng, 0.12, 520, 1.8, 0.03, mode="bp", attack=0.001)
    mix(x, thump(240, 160, 0.16, 0.05), 0, 0.8)
    mix(x, bell(0.12, 880, [(1.0, 1.0, 0.03), (2.2, 0.3, 0.015)], attack=0.0005), 0, 0.25)
    return lp1(x, 5000)


def place(rng):
    """Food set on a platter: a soft thud and a little ceramic tick."""
    x = thump(300, 180, 0.12, 0.03)
    parts = [(1.0, 1.0, 0.05), (1.71, 0.4, 0.03)]
    mix(x, bell(0.2, 2600, parts, attack=0.0005), ns(0.01), 0.3)
    return x


# name, function, loops?, what the game uses it for
EFFECTS = [
    ("sh_steak_sear", steak_sear, False, "steak house: a steak put on its grill, and turned over"),
    ("sh_veg_grill", veg_grill, False, "steak house: a vegetable put on its grill"),
    ("sh_skewer", skewer, False, "steak house: an espetada skewer laid on its stove"),
    ("sh_rice", rice, False, "steak house: the rice bowl is full"),
    ("sh_pour", pour_once, False, "steak house: a glass starts filling"),
    ("sh_board", board, False, "steak house: a serving board set on a tray"),
    ("sh_place", place, False, "steak house: an item put on a serving board"),
]
