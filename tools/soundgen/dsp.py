"""Small DSP toolkit for the Sizzle Shift sound generator.

Python 3.11 standard library only. Signals are plain lists of floats in -1..1
at SR samples per second, mono. Everything here is deterministic: randomness
comes only from random.Random instances that the caller seeds.
"""
import array
import math
import os
import shutil
import subprocess
import sys
import tempfile
import wave

SR = 22050
TAU = 2.0 * math.pi
NYQ_SAFE = 0.45 * SR          # partials above this are dropped (no aliasing)
PEAK = 10.0 ** (-3.0 / 20.0)  # -3 dBFS

_sin = math.sin
_exp = math.exp


def ns(sec):
    """Seconds to a whole number of samples."""
    return max(0, int(round(sec * SR)))


def zeros(n):
    return [0.0] * n


def midi_hz(m):
    return 440.0 * 2.0 ** ((m - 69) / 12.0)


_NOTE = {"C": 0, "D": 2, "E": 4, "F": 5, "G": 7, "A": 9, "B": 11}


def note_midi(name):
    """'C4' -> 60, 'F#5' -> 78, 'Bb3' -> 58."""
    letter = name[0].upper()
    rest = name[1:]
    acc = 0
    while rest and rest[0] in "#b":
        acc += 1 if rest[0] == "#" else -1
        rest = rest[1:]
    return 12 * (int(rest) + 1) + _NOTE[letter] + acc


def hz(name):
    return midi_hz(note_midi(name))


# ---------------------------------------------------------------- generators

def noise(n, rng):
    r = rng.random
    return [2.0 * r() - 1.0 for _ in range(n)]


def tone(dur, f0, f1=None, harm=(1.0,), attack=0.003, tau=None, release=0.02,
         vib_rate=0.0, vib_depth=0.0, vib_delay=0.0, curve="exp", sweep_time=None):
    """A harmonic tone with an optional pitch glide f0 -> f1.

    harm: amplitudes of harmonics 1, 2, 3, ...; tau: exponential decay time
    constant in seconds (None = sustained); the glide takes sweep_time seconds
    (default: the whole tone); vibrato is a sine of vib_rate Hz and relative
    depth vib_depth that fades in after vib_delay seconds.
    """
    n = ns(dur)
    out = [0.0] * n
    if n == 0:
        return out
    if f1 is None:
        f1 = f0
    sweep_n = max(1, ns(sweep_time) if sweep_time else n)
    na = max(1, ns(attack))
    nr = max(1, min(n, ns(release)))
    dk = _exp(-1.0 / (tau * SR)) if tau else 1.0
    ratio = f1 / f0
    harm = [(k + 1, h) for k, h in enumerate(harm) if h]
    vd = ns(vib_delay)
    ph = 0.0
    amp = 1.0
    for i in range(n):
        p = i / sweep_n
        if p > 1.0:
            p = 1.0
        if curve == "exp":
            f = f0 * ratio ** p
        else:
            f = f0 + (f1 - f0) * p
        if vib_depth and i >= vd:
            ramp = min(1.0, (i - vd) / (0.15 * SR))
            f *= 1.0 + vib_depth * ramp * _sin(TAU * vib_rate * (i - vd) / SR)
        ph += TAU * f / SR
        s = 0.0
        for k, h in harm:
            if k * f < NYQ_SAFE:
                s += h * _sin(k * ph)
        e = amp
        if i < na:
            e *= i / na
        j = n - i
        if j < nr:
            e *= 0.5 - 0.5 * math.cos(math.pi * j / nr)
        out[i] = s * e
        amp *= dk
    return out


def bell(dur, f, partials, attack=0.0015, release=0.03):
    """Sum of decaying sine partials: partials = [(ratio, amp, tau_seconds)]."""
    n = ns(dur)
    out = [0.0] * n
    for ratio, amp, tau in partials:
        fr = f * ratio
        if fr >= NYQ_SAFE:
            continue
        w = TAU * fr / SR
        d = _exp(-1.0 / (tau * SR))
        a = amp
        for i in range(n):
            out[i] += a * _sin(w * i)
            a *= d
            if a < 1e-5:
                break
    return fade(out, attack, release)


def pluck(freq, dur, rng, t60=1.2, bright=0.7, pick=0.0, damp=0.5, level=0.35):
    """Karplus-Strong plucked string with fractional-delay tuning.

    bright 0..1 sets how much the excitation is low-passed; t60 is the time in
    seconds for the string to fall by 60 dB; pick (0..0.5) is the relative
    pluck position (a comb notch, 0 = none); damp (0..0.5) is the loop filter's
    weight on the previous sample (0.5 = the classic average; less rings
    brighter and longer). The result is scaled so that its first 60 ms have an
    RMS of `level`, so strings of any pitch sit at the same loudness.
    """
    n = ns(dur)
    p = SR / freq
    L = int(p - damp - 0.1)
    d = p - damp - L
    c = (1.0 - d) / (1.0 + d)
    g = 10.0 ** (-3.0 / (t60 * freq))
    exc = noise(L, rng)
    # low-pass the excitation for a darker tone
    a = 0.15 + 0.85 * bright
    y = 0.0
    for i in range(L):
        y += a * (exc[i] - y)
        exc[i] = y
    if pick > 0.0:
        k = max(1, int(L * pick))
        exc = [exc[i] - 0.9 * exc[i - k] for i in range(L)]
    m = sum(exc) / L
    exc = [v - m for v in exc]
    pk = max(abs(v) for v in exc) or 1.0
    buf = [v / pk for v in exc]
    out = [0.0] * n
    prev = 0.0
    ax1 = 0.0
    ay1 = 0.0
    idx = 0
    for i in range(n):
        x = buf[idx]
        out[i] = x
        avg = (1.0 - damp) * x + damp * prev
        prev = x
        yy = c * avg + ax1 - c * ay1
        ax1 = avg
        ay1 = yy
        buf[idx] = yy * g
        idx += 1
        if idx == L:
            idx = 0
    head = out[:ns(0.06)]
    rms = math.sqrt(sum(v * v for v in head) / max(1, len(head))) or 1.0
    return fade([v * level / rms for v in out], 0.001, 0.02)


# ---------------------------------------------------------------- filters

def svf(x, fc, q=0.707, mode="lp", block=16):
    """Topology-preserving state-variable filter (stable when modulated).

    fc: cutoff in Hz, a number or a function of time in seconds.
    mode: 'lp', 'hp', 'bp' (unity gain at the centre) or 'notch'.
    """
    k = 1.0 / q
    ic1 = ic2 = 0.0
    n = len(x)
    out = [0.0] * n
    func = fc if callable(fc) else None

    def coefs(f):
        f = min(max(f, 10.0), 0.49 * SR)
        g = math.tan(math.pi * f / SR)
        a1 = 1.0 / (1.0 + g * (g + k))
        a2 = g * a1
        a3 = g * a2
        return a1, a2, a3

    a1, a2, a3 = coefs(func(0.0) if func else fc)
    for i in range(n):
        if func and i % block == 0:
            a1, a2, a3 = coefs(func(i / SR))
        v0 = x[i]
        v3 = v0 - ic2
        v1 = a1 * ic1 + a2 * v3
        v2 = ic2 + a2 * ic1 + a3 * v3
        ic1 = 2.0 * v1 - ic1
        ic2 = 2.0 * v2 - ic2
        if mode == "lp":
            out[i] = v2
        elif mode == "bp":
            out[i] = k * v1
        elif mode == "hp":
            out[i] = v0 - k * v1 - v2
        else:
            out[i] = v0 - k * v1
    return out


def lp1(x, fc):
    a = 1.0 - _exp(-TAU * fc / SR)
    y = 0.0
    out = [0.0] * len(x)
    for i, v in enumerate(x):
        y += a * (v - y)
        out[i] = y
    return out


def hp1(x, fc):
    a = 1.0 - _exp(-TAU * fc / SR)
    y = 0.0
    out = [0.0] * len(x)
    for i, v in enumerate(x):
        y += a * (v - y)
        out[i] = v - y
    return out


def circular(fn, x):
    """Run a causal process over the loop twice and keep the second pass, so
    that its state at the loop's start is the state at the loop's end: the
    result joins end to start with no seam."""
    n = len(x)
    return fn(x + x)[n:2 * n]


# ---------------------------------------------------------------- shaping

def fade(x, fin=0.002, fout=0.01):
    """Raised-cosine fade in and out (in place, returns x)."""
    n = len(x)
    a = min(n // 2, ns(fin))
    b = min(n // 2, ns(fout))
    for i in range(a):
        x[i] *= 0.5 - 0.5 * math.cos(math.pi * i / a)
    for i in range(b):
        x[n - 1 - i] *= 0.5 - 0.5 * math.cos(math.pi * i / b)
    if n:
        if a:
            x[0] = 0.0
        if b:
            x[-1] = 0.0
    return x


def env_fn(x, fn):
    """Multiply by fn(t) (t in seconds)."""
    return [v * fn(i / SR) for i, v in enumerate(x)]


def decay_env(x, tau, attack=0.002, delay=0.0):
    na = max(1, ns(attack))
    d0 = ns(delay)
    k = _exp(-1.0 / (tau * SR))
    out = [0.0] * len(x)
    a = 1.0
    for i, v in enumerate(x):
        e = a
        if i < na:
            e *= i / na
        out[i] = v * e
        if i >= d0:
            a *= k
    return out


def gain(x, g):
    return [v * g for v in x]


def mix(dst, src, at=0, g=1.0, wrap=False):
    """Add src into dst at sample offset `at` (wrapping around if wrap)."""
    n = len(dst)
    if wrap:
        for i, v in enumerate(src):
            dst[(at + i) % n] += g * v
    else:
        end = min(n, at + len(src))
        for i in range(max(0, at), end):
            dst[i] += g * src[i - at]
    return dst


def mix_at(dst, src, t, g=1.0):
    """Add src into dst at time t seconds, extending dst if needed."""
    at = ns(t)
    need = at + len(src)
    if need > len(dst):
        dst.extend([0.0] * (need - len(dst)))
    for i, v in enumerate(src):
        dst[at + i] += g * v
    return dst


def softclip(x, drive=1.0):
    t = math.tanh
    k = t(drive)
    return [t(drive * v) / k for v in x]


def peak(x):
    return max((abs(v) for v in x), default=0.0)


def normalize(x, target=PEAK):
    p = peak(x)
    if p <= 0.0:
        return x
    g = target / p
    return [v * g for v in x]


def trim(x, threshold=0.02, margin=0.01):
    p = peak(x)
    if p == 0.0:
        return x
    t = threshold * p
    first = next(i for i, v in enumerate(x) if abs(v) > t)
    last = len(x) - 1 - next(i for i, v in enumerate(reversed(x)) if abs(v) > t)
    m = ns(margin)
    return x[max(0, first - m):min(len(x), last + m + 1)]


def finish(x, fin=0.002, fout=0.012, loop=False, target=PEAK):
    """DC-block, fade (one-shots only) and normalise to -3 dBFS peak."""
    if loop:
        x = circular(lambda s: hp1(s, 20.0), x)
    else:
        x = hp1(x, 20.0)
        x = fade(x, fin, fout)
    return normalize(x, target)


# ---------------------------------------------------------------- files, sox

def to_pcm16(x):
    a = array.array("h", (int(round(max(-1.0, min(1.0, v)) * 32767.0)) for v in x))
    if sys.byteorder == "big":
        a.byteswap()
    return a


def write_wav(path, x):
    with wave.open(path, "wb") as w:
        w.setnchannels(1)
        w.setsampwidth(2)
        w.setframerate(SR)
        w.writeframes(to_pcm16(x).tobytes())


def read_wav(path):
    with wave.open(path, "rb") as w:
        assert w.getsampwidth() == 2 and w.getnchannels() == 1
        a = array.array("h")
        a.frombytes(w.readframes(w.getnframes()))
        rate = w.getframerate()
    if sys.byteorder == "big":
        a.byteswap()
    return [v / 32768.0 for v in a], rate


RAW = ["-t", "raw", "-L", "-e", "floating-point", "-b", "32", "-r", str(SR), "-c", "1"]


def need(tool):
    if shutil.which(tool) is None:
        sys.exit(f"soundgen: '{tool}' is required but was not found on PATH")


def sox_effects(x, effects, src=None):
    """Run sox effects over x (or over the file src) and return float samples
    at SR. -R makes sox repeatable, -D turns dithering off."""
    need("sox")
    with tempfile.TemporaryDirectory() as d:
        out = os.path.join(d, "out.raw")
        if src is None:
            inp = os.path.join(d, "in.raw")
            a = array.array("f", x)
            if sys.byteorder == "big":
                a.byteswap()
            with open(inp, "wb") as f:
                f.write(a.tobytes())
            args = ["sox", "-R", "-D"] + RAW + [inp]
        else:
            args = ["sox", "-R", "-D", src]
        args += RAW + [out] + list(effects)
        r = subprocess.run(args, capture_output=True, text=True)
        if r.returncode != 0:
            sys.exit("soundgen: sox failed: " + " ".join(args) + "\n" + r.stderr)
        a = array.array("f")
        with open(out, "rb") as f:
            a.frombytes(f.read())
        if sys.byteorder == "big":
            a.byteswap()
        return list(a)
