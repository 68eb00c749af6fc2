"""Sounds of the shop: a purchase rings the till."""
from dsp import ns, zeros, mix, hz, noise, svf, env_fn, bell
from effects import chime, coin_blip


def purchase(rng):
    """A till's ka-ching: the drawer's thump and rattle, then a bright bell with coins over it."""
    x = zeros(ns(0.9))
    thump = svf(noise(ns(0.09), rng), 420, 0.9, "lp")
    mix(x, env_fn(thump, lambda t: max(0.0, 1 - t / 0.09) ** 2), 0, 0.7)
    rattle = svf(noise(ns(0.16), rng), 3800, 2.0, "bp")
    mix(x, env_fn(rattle, lambda t: max(0.0, 1 - t / 0.16)), ns(0.03), 0.35)
    mix(x, bell(0.7, 2637, [(1.0, 1.0, 0.22), (2.76, 0.35, 0.08), (5.4, 0.15, 0.04)], attack=0.002), ns(0.1), 0.55)
    mix(x, coin_blip(hz("E6"), hz("B6"), 0.3), ns(0.16), 0.35)
    mix(x, chime(hz("G6"), 0.5, tau=0.15), ns(0.22), 0.25)
    return x


# name, function, loops?, what the game uses it for
EFFECTS = [
    ("purchase", purchase, False, "an unlock or an upgrade bought: a till's ka-ching"),
]
