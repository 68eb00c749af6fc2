"""The game's sound effects. Each function takes a seeded random.Random and
returns raw float samples; generate.py fades and normalises them (or, for
loops, only normalises them: loops are built to join end to start)."""
import math

from dsp import (SR, TAU, ns, zeros, hz, noise, tone, bell, svf, lp1, circular, fade, env_fn,
                 decay_env, gain, mix, mix_at)

# a soft, rounded "square": odd harmonics rolled off fast, a touch of even
SOFT_SQUARE = (1.0, 0.12, 0.28, 0.05, 0.1, 0.0, 0.04)
WARM = (1.0, 0.35, 0.12, 0.05)


def marimba(f, dur=0.5, g=1.0, tau=0.18):
    return gain(bell(dur, f, [(1.0, 1.0, tau), (3.93, 0.22, tau * 0.18),
                              (10.0, 0.05, tau * 0.06)], attack=0.001), g)


def chime(f, dur=0.8, g=1.0, tau=0.35):
    """A bright, rounded bell with a slow shimmer (a detuned twin)."""
    return gain(bell(dur, f, [(1.0, 1.0, tau), (1.004, 0.45, tau), (2.0, 0.32, tau * 0.5),
                              (3.0, 0.1, tau * 0.25), (4.17, 0.08, tau * 0.12)],
                     attack=0.0015), g)


def glass(f, dur=0.6, g=1.0, tau=0.25):
    return gain(bell(dur, f, [(1.0, 1.0, tau), (2.76, 0.3, tau * 0.4),
                              (5.4, 0.12, tau * 0.2), (1.002, 0.4, tau)], attack=0.001), g)


def hit_noise(rng, dur, fc, q, tau, mode="bp", attack=0.0005):
    x = noise(ns(dur), rng)
    x = svf(x, fc, q, mode)
    return fade(decay_env(x, tau, attack), attack, 0.005)


def thump(f0, f1, dur, tau, sweep=None):
    return tone(dur, f0, f1, harm=(1.0, 0.15), attack=0.0015, tau=tau, release=0.01,
                sweep_time=sweep)


def crackles(rng, length, count, fc=(2500, 6000), tau=(0.0008, 0.003), amp=(0.3, 1.0),
             wrap=True, density=None):
    """Short random pops, as from hot fat; wrapped into a loop when wrap."""
    out = zeros(length)
    for _ in range(count):
        t = rng.randrange(length)
        if density is not None and rng.random() > density(t / SR):
            continue
        d = rng.uniform(*tau)
        pop = svf(noise(ns(d * 6) + 4, rng), rng.uniform(*fc), 1.5, "bp")
        pop = decay_env(pop, d, 0.0003)
        mix(out, pop, t, rng.uniform(*amp) * rng.choice((-1, 1)), wrap=wrap)
    return out


def periodic_wobble(length, rng, terms=3, depth=0.15, max_cycles=9):
    """A smooth random gain curve made of whole cycles over the loop, so it
    is itself seamless."""
    comps = [(rng.randint(1, max_cycles), rng.uniform(0, TAU), rng.uniform(0.4, 1.0))
             for _ in range(terms)]
    tot = sum(c[2] for c in comps)
    return [1.0 + depth * sum(a * math.sin(TAU * k * i / length + ph) for k, ph, a in comps) / tot
            for i in range(length)]


# ------------------------------------------------------------------ UI

def click(rng):
    a = tone(0.05, 1900, 1300, harm=(1.0, 0.2), attack=0.0005, tau=0.010, release=0.008)
    b = tone(0.05, 750, 600, harm=(1.0,), attack=0.0005, tau=0.012, release=0.008)
    return mix(a, b, 0, 0.6)


def popup(rng):
    x = tone(0.16, 330, 1150, harm=(1.0, 0.18, 0.06), attack=0.003, tau=0.09, release=0.04,
             sweep_time=0.09)
    return mix_at(x, marimba(hz("E6"), 0.12, tau=0.04), 0.06, 0.25)


def popdown(rng):
    return tone(0.17, 1000, 300, harm=(1.0, 0.18, 0.06), attack=0.003, tau=0.09,
                release=0.04, sweep_time=0.11)


def whoosh(rng):
    d = 0.42
    x = noise(ns(d), rng)
    fc = lambda t: 300 + 1700 * math.sin(math.pi * min(1.0, t / d)) ** 1.5
    x = svf(x, fc, 1.3, "bp")
    x = lp1(x, 3500)
    return env_fn(x, lambda t: math.sin(math.pi * min(1.0, t / d)) ** 2 *
                  (1.0 - 0.3 * t / d))


def button_locked(rng):
    x = thump(170, 110, 0.22, 0.04)
    for t, g in ((0.0, 0.35), (0.055, 0.25)):
        mix_at(x, hit_noise(rng, 0.03, 2200, 3.0, 0.005), t, g)
    mix_at(x, tone(0.12, 220, 200, harm=SOFT_SQUARE, attack=0.002, tau=0.04, release=0.03),
           0.0, 0.3)
    return lp1(x, 4000)


def not_enough(rng):
    x = zeros(ns(0.45))
    for t, f, d in ((0.0, hz("A4"), 0.14), (0.16, hz("F4"), 0.26)):
        n = tone(d, f, f * 0.985, harm=SOFT_SQUARE, attack=0.004, tau=0.18, release=0.05)
        mix(x, n, ns(t), 1.0)
    return lp1(x, 2500)


def rate_us(rng):
    x = zeros(ns(0.8))
    mix(x, marimba(hz("G5"), 0.3), 0, 0.8)
    mix(x, marimba(hz("C6"), 0.3), ns(0.09), 0.8)
    for f in ("E6", "G6", "C7"):
        mix(x, chime(hz(f), 0.6, tau=0.2), ns(0.18), 0.35)
    return x


# ------------------------------------------------------------------ cooking

def sizzle(rng):
    """Hot fat: a dense bed of little pops over a soft, airy hiss."""
    n = ns(2.0)
    x = noise(n, rng)
    x = circular(lambda s: svf(s, 3500, 0.6, "hp"), x)
    x = circular(lambda s: svf(s, 7500, 0.6, "lp"), x)
    w = periodic_wobble(n, rng, terms=4, depth=0.3, max_cycles=11)
    x = [v * g * 0.1 for v, g in zip(x, w)]
    mix(x, crackles(rng, n, 900, fc=(2200, 6500), tau=(0.0006, 0.0025), amp=(0.05, 0.45)), 0, 1.0)
    mix(x, crackles(rng, n, 40, fc=(1800, 4000), tau=(0.001, 0.003), amp=(0.5, 1.0)), 0, 1.0)
    return x


def cooked(rng):
    x = chime(hz("E6"), 1.0, tau=0.32)
    mix(x, chime(hz("B6"), 0.5, tau=0.12), 0, 0.18)
    return x


def burnt(rng):
    d = 0.8
    buzz = tone(d, 190, 95, harm=(1.0, 0.55, 0.4, 0.28, 0.2, 0.14, 0.1, 0.07), attack=0.01,
                tau=0.45, release=0.15, vib_rate=7.0, vib_depth=0.025, vib_delay=0.05)
    buzz = svf(buzz, lambda t: 1400 - 900 * t / d, 1.2, "lp")
    puff = hit_noise(rng, 0.5, 900, 0.7, 0.12, mode="lp", attack=0.01)
    return mix(buzz, puff, 0, 0.55)


def smoke_puff(rng):
    d = 0.5
    x = noise(ns(d), rng)
    x = svf(x, lambda t: 2600 * (1.0 - t / d) + 300, 0.9, "lp")
    x = decay_env(x, 0.11, attack=0.012)
    return mix(x, thump(140, 80, 0.2, 0.05), 0, 0.35)


def sear_tail(rng, x, at, hiss, crackle):
    """What follows food hitting hot iron, mixed into x from `at` seconds: a high hiss that rises and fades,
    and fat popping ever less often. hiss = (seconds, cutoff Hz, rise s, fade s, gain);
    crackle = (seconds, pops, fade s, gain)."""
    dur, fc, rise, fall, g = hiss
    h = svf(noise(ns(dur), rng), fc, 0.6, "hp")
    h = env_fn(h, lambda t: min(1.0, t / rise) * math.exp(-t / fall))
    mix_at(x, h, at, g)
    dur, count, fall, g = crackle
    mix_at(x, crackles(rng, ns(dur), count, wrap=False, density=lambda t: math.exp(-t / fall)), at, g)
    return x


def patty_drop(rng):
    x = hit_noise(rng, 0.12, 1100, 0.8, 0.025, mode="bp", attack=0.001)
    mix(x, thump(130, 60, 0.2, 0.05), 0, 0.9)
    return sear_tail(rng, x, 0.02, hiss=(0.45, 4000, 0.05, 0.15, 0.18), crackle=(0.4, 25, 0.15, 0.35))


def fryer_drop(rng):
    d = 0.9
    n = ns(d)
    x = noise(n, rng)
    x = svf(x, lambda t: 2400 + 2500 * min(1.0, t / 0.15), 0.7, "hp")
    x = env_fn(x, lambda t: min(1.0, t / 0.012) * (0.25 + 0.75 * math.exp(-t / 0.18)) *
               (1.0 - t / d))
    x = gain(x, 0.45)
    mix(x, crackles(rng, n, 160, wrap=False, density=lambda t: math.exp(-t / 0.3)), 0, 0.7)
    mix(x, thump(220, 110, 0.09, 0.03), 0, 0.5)
    return svf(x, 8000, 0.7, "lp")


def fries_ready(rng):
    x = zeros(ns(0.7))
    for i, f in enumerate(("G5", "B5", "D6")):
        mix(x, marimba(hz(f), 0.3), ns(0.065 * i), 0.7)
    mix(x, chime(hz("G6"), 0.5, tau=0.18), ns(0.2), 0.6)
    return x


def pour(rng):
    n = ns(1.5)
    base = circular(lambda s: svf(s, 1100, 0.9, "bp"), noise(n, rng))
    low = circular(lambda s: svf(s, 350, 0.8, "lp"), noise(n, rng))
    w = periodic_wobble(n, rng, terms=4, depth=0.3, max_cycles=12)
    x = [(0.28 * a + 0.35 * b) * g for a, b, g in zip(base, low, w)]
    # bubbles: little rising sine chirps, wrapped round the loop
    for _ in range(70):
        f0 = rng.uniform(500, 1500)
        d = rng.uniform(0.015, 0.045)
        b = tone(d, f0, f0 * rng.uniform(1.4, 2.0), harm=(1.0,), attack=0.001,
                 tau=d * 0.4, release=0.004)
        mix(x, b, rng.randrange(n), rng.uniform(0.15, 0.5), wrap=True)
    return x


def glass_full(rng):
    x = zeros(ns(0.6))
    mix(x, glass(hz("E6"), 0.45, tau=0.12), 0, 0.7)
    mix(x, glass(hz("A6"), 0.5, tau=0.16), ns(0.08), 0.8)
    return x


def plate(rng):
    parts = [(1.0, 1.0, 0.09), (1.71, 0.55, 0.06), (2.43, 0.35, 0.045), (3.1, 0.2, 0.03)]
    x = bell(0.35, 2200, parts, attack=0.0005)
    mix(x, bell(0.25, 2260, parts, attack=0.0005), ns(0.055), 0.35)
    mix(x, hit_noise(rng, 0.01, 5000, 1.0, 0.002), 0, 0.3)
    return lp1(x, 7000)


def bun(rng):
    x = hit_noise(rng, 0.14, 700, 0.7, 0.018, mode="lp", attack=0.002)
    return mix(x, thump(190, 95, 0.14, 0.03), 0, 0.8)


def veg(rng):
    x = zeros(ns(0.2))
    t = 0.0
    for i in range(4):
        mix(x, hit_noise(rng, 0.03, rng.uniform(1800, 3800), 2.0, 0.004), ns(t),
            1.0 - 0.18 * i)
        t += rng.uniform(0.012, 0.025)
    mix(x, bell(0.08, 520, [(1.0, 1.0, 0.02), (2.3, 0.3, 0.008)], attack=0.0005), 0, 0.8)
    return x


def ketchup(rng):
    d = 0.42
    src = tone(d, 100, 85, harm=tuple(1.0 / k for k in range(1, 20)), attack=0.01,
               release=0.05, vib_rate=22.0, vib_depth=0.2)
    noi = noise(ns(d), rng)
    mixsrc = [a * 0.8 + b * 0.25 for a, b in zip(src, noi)]
    x = svf(mixsrc, lambda t: 450 + 1300 * (t / d) ** 0.7, 3.5, "bp")
    x = env_fn(x, lambda t: min(1.0, t / 0.04) * (1.0 - 0.5 * t / d))
    x.extend(zeros(ns(0.1)))
    mix_at(x, tone(0.05, 500, 950, harm=(1.0, 0.1), attack=0.002, tau=0.02, release=0.01),
           0.4, 0.55)
    return x


def cake(rng):
    x = hit_noise(rng, 0.12, 600, 0.7, 0.03, mode="lp", attack=0.004)
    x = gain(x, 0.6)
    x.extend(zeros(ns(0.6)))
    for i, f in enumerate(("C6", "E6", "G6", "C7")):
        mix(x, chime(hz(f), 0.45, tau=0.15), ns(0.05 + 0.055 * i), 0.35)
    return x


def clock_tick(rng):
    x = hit_noise(rng, 0.06, 2600, 4.0, 0.006)
    return mix(x, bell(0.06, 1750, [(1.0, 1.0, 0.009), (2.6, 0.3, 0.004)], attack=0.0004,
                       release=0.006), 0, 0.8)


# ------------------------------------------------------------------ items, orders

def pick(rng):
    return tone(0.1, 620, 1050, harm=(1.0, 0.2, 0.05), attack=0.002, tau=0.05,
                release=0.03, sweep_time=0.05)


def drop_home(rng):
    x = tone(0.28, 950, 420, harm=(1.0, 0.15), attack=0.006, tau=0.3, release=0.06,
             vib_rate=14.0, vib_depth=0.015)
    x.extend(zeros(ns(0.1)))
    return mix_at(x, thump(320, 240, 0.06, 0.015), 0.27, 0.7)


def serve(rng):
    x = zeros(ns(0.45))
    mix(x, marimba(hz("G5"), 0.3, tau=0.15), 0, 0.8)
    mix(x, chime(hz("C6"), 0.4, tau=0.16), ns(0.07), 0.8)
    return x


def order_complete(rng):
    x = zeros(ns(1.0))
    for i, f in enumerate(("C5", "E5", "G5", "C6")):
        mix(x, marimba(hz(f), 0.35, tau=0.14), ns(0.07 * i), 0.6)
    for f in ("E6", "G6", "C7"):
        mix(x, chime(hz(f), 0.7, tau=0.25), ns(0.28), 0.3)
    mix(x, coin_blip(hz("B6"), hz("E7"), 0.3), ns(0.32), 0.18)
    return x


def coin_blip(f1, f2, dur):
    x = tone(0.06, f1, harm=SOFT_SQUARE, attack=0.001, release=0.004)
    x.extend(tone(dur, f2, harm=SOFT_SQUARE, attack=0.001, tau=dur * 0.35, release=0.03))
    return x


def coin(rng):
    x = coin_blip(hz("B5"), hz("E6"), 0.38)
    x = lp1(x, 6000)
    mix(x, chime(hz("E7"), 0.3, tau=0.08), ns(0.06), 0.12)
    return x


def coins_count(rng):
    return bell(0.045, 2350, [(1.0, 1.0, 0.009), (2.0, 0.15, 0.005), (1.5, 0.2, 0.006)],
                attack=0.0004, release=0.006)


def score_count(rng):
    return marimba(1570, 0.055, tau=0.013)


def star(rng):
    x = zeros(ns(0.95))
    for i, f in enumerate(("C6", "E6", "G6", "C7", "E7")):
        mix(x, glass(hz(f), 0.4, tau=0.1), ns(0.04 * i), 0.45)
    for _ in range(18):
        t = rng.uniform(0.1, 0.65)
        f = rng.uniform(3000, 7500)
        mix(x, bell(0.1, f, [(1.0, 1.0, 0.025)], attack=0.001),
            ns(t), 0.25 * math.exp(-(t - 0.1) / 0.35))
    air = svf(noise(len(x), rng), 6500, 0.8, "bp")
    air = env_fn(air, lambda t: math.sin(math.pi * min(1.0, t / 0.7)) ** 2)
    return mix(x, air, 0, 0.05)


def trash(rng):
    x = zeros(ns(0.75))
    mix(x, thump(150, 70, 0.2, 0.05), 0, 0.6)
    t = 0.0
    for i in range(8):
        base = rng.uniform(380, 1400)
        parts = [(1.0, 1.0, rng.uniform(0.03, 0.07)), (rng.uniform(1.4, 1.8), 0.6, 0.04),
                 (rng.uniform(2.3, 3.1), 0.4, 0.025)]
        h = bell(0.2, base, parts, attack=0.0005)
        mix(h, hit_noise(rng, 0.04, rng.uniform(1500, 4000), 1.2, 0.008), 0, 0.6)
        mix(x, h, ns(t), 0.9 * math.exp(-t / 0.25))
        t += rng.uniform(0.03, 0.08)
    rustle = svf(noise(ns(0.5), rng), 3000, 0.7, "bp")
    rustle = decay_env(rustle, 0.12, attack=0.005)
    return mix(x, rustle, 0, 0.25)


def trash_lid(rng):
    parts = [(1.0, 1.0, 0.12), (1.59, 0.5, 0.08), (2.14, 0.35, 0.06), (2.92, 0.2, 0.04)]
    x = bell(0.45, 240, parts, attack=0.0008)
    mix(x, bell(0.3, 246, parts, attack=0.0008), ns(0.085), 0.3)
    mix(x, hit_noise(rng, 0.03, 1800, 1.0, 0.006), 0, 0.4)
    mix(x, thump(120, 70, 0.15, 0.04), 0, 0.5)
    return x


# ------------------------------------------------------------------ customers, progress

def customer_arrive(rng):
    x = zeros(ns(1.0))
    parts = [(1.0, 1.0, 0.25), (2.76, 0.3, 0.1), (5.4, 0.1, 0.05), (1.003, 0.4, 0.25)]
    t = 0.0
    for i in range(5):
        f = 1900 * rng.uniform(0.985, 1.015)
        mix(x, bell(0.6, f, parts, attack=0.001), ns(t), 0.85 ** i)
        t += rng.uniform(0.055, 0.085)
    return x


def brass(f, dur, accent=1.0):
    """A bright, soft brass-like note: a rolled-off sawtooth whose top opens
    at the attack."""
    x = tone(dur, f, harm=tuple(1.0 / k for k in range(1, 14)), attack=0.02, release=0.08,
             vib_rate=5.5, vib_depth=0.006, vib_delay=0.25)
    x = svf(x, lambda t: f * (2.0 + 4.0 * accent * math.exp(-t / 0.12)) + 400, 0.8, "lp")
    return x


def level_complete(rng):
    x = zeros(ns(2.6))
    seq = [(0.0, "G4", 0.11), (0.12, "G4", 0.11), (0.24, "G4", 0.11), (0.36, "C5", 0.4),
           (0.78, "A4", 0.13), (0.92, "B4", 0.13), (1.06, "C5", 1.2)]
    for t, nme, d in seq:
        mix(x, brass(hz(nme), d), ns(t), 0.5)
        mix(x, brass(hz(nme) * 2, d, 0.5), ns(t), 0.22)
    for nme in ("E4", "G4", "C4"):
        mix(x, brass(hz(nme), 1.2, 0.6), ns(1.06), 0.3)
    for i, nme in enumerate(("C6", "E6", "G6", "C7")):
        mix(x, chime(hz(nme), 1.0, tau=0.35), ns(1.06 + 0.06 * i), 0.16)
    # timpani-ish thumps and a soft cymbal swell
    for t in (0.36, 1.06):
        mix(x, thump(110, 70, 0.5, 0.15), ns(t), 0.5)
    cym = svf(noise(ns(1.5), rng), 6000, 0.6, "hp")
    cym = env_fn(cym, lambda t: min(1.0, t / 0.01) * math.exp(-t / 0.5))
    mix(x, cym, ns(1.06), 0.06)
    return x


def level_fail(rng):
    x = zeros(ns(2.1))
    seq = [(0.0, "G3", 0.36), (0.4, "F#3", 0.36), (0.8, "F3", 0.36), (1.2, "E3", 0.85)]
    for i, (t, nme, d) in enumerate(seq):
        f = hz(nme)
        last = i == 3
        n = tone(d, f, f * (0.97 if last else 0.99), harm=tuple(1.0 / k for k in range(1, 14)),
                 attack=0.03, release=0.12, vib_rate=5.0 if last else 0.0,
                 vib_depth=0.02 if last else 0.0, vib_delay=0.15)
        # the "wah" of a plunger mute: the top opens then closes on each note
        n = svf(n, lambda tt, d=d: f * (1.5 + 5.0 * math.sin(math.pi * min(1.0, tt / d)) ** 2),
                1.4, "lp")
        mix(x, n, ns(t), 1.0)
    return x


def unlock(rng):
    x = zeros(ns(1.2))
    w = svf(noise(ns(0.5), rng), lambda t: 500 + 5000 * t / 0.5, 1.5, "bp")
    w = env_fn(w, lambda t: (t / 0.5) ** 2)
    mix(x, w, 0, 0.3)
    for i, nme in enumerate(("G5", "C6", "E6", "G6", "C7")):
        mix(x, glass(hz(nme), 0.5, tau=0.14), ns(0.25 + 0.05 * i), 0.4)
    for nme in ("C6", "E6", "G6"):
        mix(x, chime(hz(nme), 0.8, tau=0.3), ns(0.5), 0.3)
    return x
