"""Four seamless music loops for Sizzle Shift.

Every note is mixed into a buffer of exactly the loop's length, wrapping
round the end, so tails that ring past the last bar sound at the start; the
reverb runs over two copies of the loop and keeps the second, so its state at
the start is the state at the end. The loop therefore joins with no seam.
"""
import random

import effects as fx
from dsp import (SR, ns, zeros, midi_hz, note_midi, noise, tone, bell, pluck, svf, lp1,
                 decay_env, fade, gain, mix, softclip, sox_effects, normalize)

CHORD_TYPES = {"": (0, 4, 7), "m": (0, 3, 7), "7": (0, 4, 7, 10), "m7": (0, 3, 7, 10),
               "maj7": (0, 4, 7, 11), "6": (0, 4, 7, 9)}
PC = {"C": 0, "D": 2, "E": 4, "F": 5, "G": 7, "A": 9, "B": 11}


def parse_chord(name):
    root = PC[name[0]]
    q = name[1:]
    if q[:1] in ("#", "b"):
        root += 1 if q[0] == "#" else -1
        q = q[1:]
    return root % 12, CHORD_TYPES[q]


def voicing(name, center=64):
    """Close voicing of the chord's tones, each within a tritone of center."""
    root, ints = parse_chord(name)
    out = []
    for iv in ints:
        pc = (root + iv) % 12
        m = center - 6 + ((pc - (center - 6)) % 12)
        out.append(m)
    return sorted(out)


def bass_midi(name, low=38, offset=0):
    root, ints = parse_chord(name)
    pc = (root + offset) % 12
    return low + ((pc - low) % 12)


def parse_melody(text):
    """'E5:.5 G5:.5 r:1' -> [(beat, midi or None, beats)]."""
    out = []
    beat = 0.0
    for tok in text.split():
        nme, d = tok.split(":")
        d = float(d)
        out.append((beat, None if nme == "r" else note_midi(nme), d))
        beat += d
    return out, beat


# ------------------------------------------------------------------ instruments

def i_epiano(f, d, rng):
    L = d + 0.18
    x = tone(L, f, harm=(1.0, 0.2, 0.05, 0.015), attack=0.003, tau=0.55, release=0.18)
    t = bell(min(L, 0.15), f, [(4.0, 0.1, 0.02), (1.0, 0.0, 1.0)], attack=0.0008)
    return mix(x, t, 0, 1.0)


def i_square(f, d, rng):
    x = tone(d + 0.07, f, harm=fx.SOFT_SQUARE, attack=0.006, tau=1.0, release=0.07,
             vib_rate=5.5, vib_depth=0.004, vib_delay=0.18)
    return lp1(x, 3200)


def i_marimba(f, d, rng):
    return fx.marimba(f, min(1.0, d + 0.45), tau=0.28)


def i_bass(f, d, rng):
    x = tone(d + 0.05, f, harm=(1.0, 0.45, 0.2, 0.08, 0.03), attack=0.004, tau=0.55,
             release=0.05)
    return softclip(x, 1.2)


def i_pizz(f, d, rng):
    x = tone(min(d, 0.6) + 0.1, f, harm=(1.0, 0.5, 0.22, 0.08), attack=0.003, tau=0.22,
             release=0.08)
    return softclip(x, 1.2)


def i_pad(f, d, rng):
    a = tone(d + 0.3, f, harm=(1.0, 0.18, 0.05), attack=0.15, release=0.3)
    b = tone(d + 0.3, f * 1.004, harm=(1.0, 0.1), attack=0.2, release=0.3)
    return mix(a, b, 0, 0.6)


def i_stab(f, d, rng):
    return tone(d + 0.05, f, harm=(1.0, 0.3, 0.1, 0.03), attack=0.003, tau=0.14, release=0.05)


def i_harp(f, d, rng):
    return pluck(f, d + 0.5, rng, t60=1.0, bright=0.4)


def i_banjo(f, d, rng):
    x = pluck(f, max(d, 0.16) + 0.1, rng, t60=0.9, bright=0.3, pick=0.13, damp=0.45)
    return fade(svf(softclip(x, 1.5), 3500, 0.7, "lp"), 0.0005, 0.07)


def i_chick(f, d, rng):
    return fade(lp1(pluck(f, 0.2, rng, t60=0.35, bright=0.4, pick=0.2), 4500), 0.0005, 0.05)


# ------------------------------------------------------------------ drums

def d_kick(rng):
    x = tone(0.35, 150, 48, harm=(1.0,), attack=0.001, tau=0.12, release=0.05, sweep_time=0.07)
    return mix(x, fx.hit_noise(rng, 0.01, 1500, 0.7, 0.002, mode="lp"), 0, 0.3)


def d_snare(rng):
    x = tone(0.2, 205, 185, harm=(1.0, 0.3), attack=0.001, tau=0.04, release=0.03)
    x = gain(x, 0.5)
    n = fx.hit_noise(rng, 0.2, 1300, 0.7, 0.055, mode="hp")
    return lp1(mix(x, n, 0, 0.8), 8000)


def d_clap(rng):
    x = zeros(ns(0.22))
    for t in (0.0, 0.009, 0.018):
        mix(x, fx.hit_noise(rng, 0.02, 1300, 1.2, 0.004), ns(t), 0.7)
    mix(x, fx.hit_noise(rng, 0.19, 1300, 1.0, 0.06), ns(0.025), 0.6)
    return x


def d_hat(rng):
    return fx.hit_noise(rng, 0.05, 7500, 0.8, 0.012, mode="hp")


def d_ohat(rng):
    return fx.hit_noise(rng, 0.22, 7000, 0.8, 0.07, mode="hp")


def d_shaker(rng):
    x = svf(noise(ns(0.08), rng), 5500, 1.0, "bp")
    return fade(decay_env(x, 0.025, attack=0.012), 0.001, 0.01)


def d_rim(rng):
    x = bell(0.05, 1700, [(1.0, 1.0, 0.01), (2.3, 0.4, 0.005)], attack=0.0004)
    return mix(x, fx.hit_noise(rng, 0.04, 2500, 3.0, 0.006), 0, 0.6)


def d_brush(rng):
    x = svf(noise(ns(0.25), rng), 3500, 0.5, "bp")
    return fade(decay_env(x, 0.08, attack=0.02), 0.001, 0.02)


DRUMS = {"kick": d_kick, "snare": d_snare, "clap": d_clap, "hat": d_hat, "ohat": d_ohat,
         "shaker": d_shaker, "rim": d_rim, "brush": d_brush}


# ------------------------------------------------------------------ the loop

class Loop:
    def __init__(self, name, bpm, bars, swing=0.5):
        self.name = name
        self.spb = SR * 60.0 / bpm
        self.bars = bars
        self.n = int(round(bars * 4 * self.spb))
        self.buf = zeros(self.n)
        self.swing = swing
        self.cache = {}
        self.rng = random.Random("sizzle-shift:" + name)

    def at(self, beat):
        frac = beat % 1.0
        if abs(frac - 0.5) < 1e-9:
            beat += self.swing - 0.5
        return int(round(beat * self.spb))

    def note(self, beat, inst, midi, beats, g):
        d = round(beats * self.spb / SR, 3)
        key = (inst.__name__, midi, d)
        if key not in self.cache:
            self.cache[key] = inst(midi_hz(midi), d, self.rng)
        mix(self.buf, self.cache[key], self.at(beat), g, wrap=True)

    def drum(self, beat, kind, g):
        if kind not in self.cache:
            self.cache[kind] = DRUMS[kind](self.rng)
        # a little humanising of the level, the same on every run
        mix(self.buf, self.cache[kind], self.at(beat), g * self.rng.uniform(0.9, 1.0),
            wrap=True)

    def melody(self, text, inst, g, transpose=0, roll=False):
        notes, total = parse_melody(text)
        assert abs(total - self.bars * 4) < 1e-9, (self.name, total)
        for beat, m, d in notes:
            if m is None:
                continue
            if roll and d >= 1.0:
                for k in range(int(d * 2)):
                    self.note(beat + 0.5 * k, inst, m + transpose, 0.5,
                              g * (1.0 if k == 0 else 0.7))
            else:
                self.note(beat, inst, m + transpose, d, g)

    def render(self, target, reverb=("reverb", "30", "50", "45", "100", "0", "-8")):
        x = self.buf
        # the reverb is run over two copies and the second kept: seamless
        wet = sox_effects(x + x, list(reverb))[self.n:2 * self.n]
        return normalize(wet, target)


def chords_of(text, bars):
    c = text.split()
    assert len(c) == bars, (len(c), bars)
    return c


# ------------------------------------------------------------------ the four songs

MENU_TUNE = """
        E5:.5 G5:.5 C6:1 B5:.5 G5:.5 E5:1
        A5:1.5 G5:.5 E5:1 C5:1
        F5:.5 A5:.5 C6:1 A5:.5 F5:.5 A5:1
        G5:2 r:1 D5:.5 E5:.5
        E5:.5 G5:.5 C6:1 D6:.5 C6:.5 G5:1
        A5:.5 C6:.5 E6:1 D6:.5 C6:.5 A5:1
        F5:.5 A5:.5 D6:1 C6:.5 A5:.5 F5:1
        G5:1 B5:1 D6:1 r:1
        A5:1 C6:.5 A5:.5 F5:1 A5:1
        B5:1 D6:.5 B5:.5 G5:1 B5:1
        G5:.5 B5:.5 E6:1 D6:.5 B5:.5 G5:1
        A5:.5 B5:.5 C6:1 E6:1 C6:1
        F5:.5 A5:.5 C6:1 D6:1 C6:1
        B5:1 A5:.5 G5:.5 A5:1 B5:1
        C6:1.5 G5:.5 E5:1 G5:1
        D5:.5 E5:.5 F5:.5 G5:.5 B5:1 r:1
    """


def music_menu():
    """C major, 126 BPM, 16 bars: a bouncy electric-piano tune with off-beat
    chord stabs, a skipping bass, claps and hats."""
    s = Loop("music_menu", 126, 16)
    chords = chords_of("C Am F G C Am Dm G F G Em Am F G C G", 16)
    s.melody(MENU_TUNE, i_epiano, 0.42)
    s.melody(MENU_TUNE, i_marimba, 0.16, transpose=12)
    for bar, ch in enumerate(chords):
        b0 = bar * 4
        root = bass_midi(ch, 36)
        fifth = bass_midi(ch, 36, 7)
        if fifth < root:
            fifth += 12
        for beat, m, d, g in ((0, root, 0.9, 1.0), (1.5, root, 0.4, 0.7), (2, fifth, 0.9, 0.9),
                              (3, root + 12, 0.4, 0.7), (3.5, fifth, 0.4, 0.7)):
            s.note(b0 + beat, i_bass, m, d, 0.5 * g)
        for off in (0.5, 1.5, 2.5, 3.5):
            for m in voicing(ch, 62):
                s.note(b0 + off, i_stab, m, 0.3, 0.13)
        s.drum(b0, "kick", 0.75)
        s.drum(b0 + 2, "kick", 0.7)
        if bar % 2 == 1:
            s.drum(b0 + 2.5, "kick", 0.45)
        s.drum(b0 + 1, "clap", 0.32)
        s.drum(b0 + 3, "clap", 0.32)
        for k in range(8):
            s.drum(b0 + 0.5 * k, "hat", 0.12 if k % 2 == 0 else 0.2)
    return s


def music_map():
    """G major, 105 BPM, 8 bars: a relaxed stroll on marimba over a soft pad,
    a plucked harp arpeggio and pizzicato bass, with shaker and rim."""
    s = Loop("music_map", 105, 8)
    chords = chords_of("G Em C D G Em C D", 8)
    s.melody("""
        B4:.5 D5:.5 G5:1 F#5:.5 G5:.5 D5:1
        E5:1 G5:.5 E5:.5 B4:1 r:1
        C5:.5 E5:.5 G5:1 A5:.5 G5:.5 E5:1
        D5:.5 F#5:.5 A5:1 G5:.5 F#5:.5 E5:1
        D5:.5 G5:.5 B5:1 A5:.5 G5:.5 D5:1
        E5:.5 G5:.5 B5:1 C6:.5 B5:.5 G5:1
        A5:1 G5:.5 E5:.5 C5:1 E5:1
        F#5:1 E5:.5 D5:.5 A4:1 r:1
    """, i_marimba, 0.55)
    for bar, ch in enumerate(chords):
        b0 = bar * 4
        v = voicing(ch, 60)
        for m in v:
            s.note(b0, i_pad, m, 4.0, 0.05)
        arp = [v[0], v[1], v[2], v[0] + 12, v[2], v[1], v[2], v[0] + 12]
        for k, m in enumerate(arp):
            s.note(b0 + 0.5 * k, i_harp, m, 0.5, 0.09)
        root = bass_midi(ch, 36)
        fifth = bass_midi(ch, 36, 7)
        s.note(b0, i_pizz, root, 1.0, 0.55)
        s.note(b0 + 2, i_pizz, fifth, 1.0, 0.45)
        s.note(b0 + 3.5, i_pizz, root, 0.5, 0.3)
        s.drum(b0, "kick", 0.55)
        s.drum(b0 + 2, "kick", 0.4)
        s.drum(b0 + 1, "rim", 0.22)
        s.drum(b0 + 3, "rim", 0.22)
        for k in range(8):
            s.drum(b0 + 0.5 * k, "shaker", 0.1 if k % 2 == 0 else 0.16)
    return s


def music_play():
    """D major, 150 BPM, 16 bars: a busy kitchen tune on a soft square lead
    with a pumping octave bass, off-beat stabs and a snare fill into the loop."""
    s = Loop("music_play", 150, 16)
    chords = chords_of("D A Bm G D A G A Bm G D A G A D A", 16)
    s.melody("""
        A5:.5 F#5:.5 A5:.5 D6:.5 r:.5 C#6:.5 D6:1
        E6:.5 C#6:.5 A5:.5 E5:.5 r:.5 A5:.5 C#6:1
        D6:.5 B5:.5 F#5:.5 B5:.5 r:.5 A5:.5 B5:1
        G5:.5 A5:.5 B5:.5 D6:.5 B5:1 A5:1
        A5:.5 F#5:.5 A5:.5 D6:.5 r:.5 C#6:.5 D6:1
        E6:.5 C#6:.5 A5:.5 E5:.5 r:.5 A5:.5 C#6:1
        B5:.5 G5:.5 B5:.5 D6:.5 E6:.5 D6:.5 B5:1
        C#6:1 E6:1 A5:1 r:1
        F#5:.5 B5:.5 D6:.5 B5:.5 F#5:1 B5:1
        G5:.5 B5:.5 D6:.5 B5:.5 G5:1 D6:1
        A5:.5 D6:.5 F#6:.5 D6:.5 A5:1 F#5:1
        E5:.5 A5:.5 C#6:.5 A5:.5 E6:1 C#6:1
        D6:.5 B5:.5 G5:.5 B5:.5 D6:.5 E6:.5 D6:1
        C#6:.5 A5:.5 E5:.5 A5:.5 C#6:.5 D6:.5 E6:1
        F#6:1 E6:.5 D6:.5 A5:1 F#5:1
        E5:.5 F#5:.5 G5:.5 A5:.5 B5:.5 C#6:.5 r:1
    """, i_square, 0.36)
    for bar, ch in enumerate(chords):
        b0 = bar * 4
        root = bass_midi(ch, 38)
        for k in range(8):
            s.note(b0 + 0.5 * k, i_bass, root + (12 if k % 2 else 0), 0.42,
                   0.42 if k % 2 == 0 else 0.32)
        for off in (0.5, 1.5, 2.5, 3.5):
            for m in voicing(ch, 64):
                s.note(b0 + off, i_stab, m, 0.25, 0.12)
        s.drum(b0, "kick", 0.65)
        s.drum(b0 + 1.5, "kick", 0.4)
        s.drum(b0 + 2, "kick", 0.6)
        if bar == 15:
            s.drum(b0 + 1, "snare", 0.4)
            for k in range(8):
                s.drum(b0 + 2 + 0.25 * k, "snare", 0.16 + 0.03 * k)
        else:
            s.drum(b0 + 1, "snare", 0.4)
            s.drum(b0 + 3, "snare", 0.4)
        for k in range(8):
            if k == 7:
                s.drum(b0 + 3.5, "ohat", 0.13)
            else:
                s.drum(b0 + 0.5 * k, "hat", 0.1 if k % 2 == 0 else 0.17)
    return s


def music_steak():
    """G major, 147 BPM with a light swing, 16 bars: a country "boom-chick"
    for the steak house: banjo picking the tune, bass on the beat, a damped
    guitar chop on the off-beats, brushes and shaker."""
    s = Loop("music_steak", 147, 16, swing=0.58)
    chords = chords_of("G G C G G G A7 D7 G G C C G C D D", 16)
    s.melody("""
        D5:.5 E5:.5 G5:1 G5:.5 A5:.5 B5:1
        A5:.5 G5:.5 E5:.5 D5:.5 G5:2
        E5:.5 G5:.5 C6:1 B5:.5 A5:.5 G5:1
        D5:.5 E5:.5 G5:.5 A5:.5 B5:2
        D6:1 B5:.5 D6:.5 E6:.5 D6:.5 B5:1
        A5:.5 B5:.5 G5:.5 E5:.5 D5:2
        C#5:.5 E5:.5 A5:1 G5:.5 E5:.5 C#5:1
        D5:.5 F#5:.5 A5:1 C6:.5 A5:.5 F#5:1
        B5:1 D6:.5 B5:.5 A5:.5 G5:.5 E5:1
        D5:.5 E5:.5 G5:.5 B5:.5 A5:.5 G5:1.5
        G5:.5 E5:.5 C5:.5 E5:.5 G5:1 C6:1
        E6:.5 D6:.5 C6:.5 A5:.5 G5:2
        B5:.5 A5:.5 G5:.5 B5:.5 D6:1 B5:1
        C6:.5 B5:.5 A5:.5 G5:.5 E5:1 G5:1
        A5:1 F#5:.5 A5:.5 D6:1 C6:1
        A5:.5 F#5:.5 E5:.5 D5:.5 F#5:.5 A5:.5 r:1
    """, i_banjo, 0.85, roll=True)
    for bar, ch in enumerate(chords):
        b0 = bar * 4
        root = bass_midi(ch, 36)
        fifth = bass_midi(ch, 36, 7)
        if fifth > root + 5:
            fifth -= 12
        s.note(b0, i_pizz, root, 1.0, 0.6)
        s.note(b0 + 2, i_pizz, fifth if fifth >= 31 else fifth + 12, 1.0, 0.5)
        for off in (1, 3):
            for k, m in enumerate(voicing(ch, 62)):
                s.note(b0 + off + 0.02 * k, i_chick, m, 0.3, 0.2)
        s.drum(b0, "kick", 0.55)
        s.drum(b0 + 2, "kick", 0.5)
        s.drum(b0 + 1, "brush", 0.35)
        s.drum(b0 + 3, "brush", 0.35)
        for k in range(8):
            s.drum(b0 + 0.5 * k, "shaker", 0.09 if k % 2 == 0 else 0.15)
    return s


SONGS = [
    ("music_menu", music_menu, "main menu loop: bouncy electric piano tune in C, 126 BPM, 16 bars"),
    ("music_map", music_map, "level selection (world map) loop: relaxed marimba stroll in G, 105 BPM, 8 bars"),
    ("music_play", music_play, "fast-food kitchen play loop: busy square-lead tune in D, 150 BPM, 16 bars"),
    ("music_steak", music_steak, "steak house play loop: country banjo \"boom-chick\" in G, 147 BPM, 16 bars"),
]
