#!/usr/bin/env python3
"""Sizzle Shift sound generator.

Synthesises every sound effect and music loop of the game into data/sounds/
and writes data/sounds/README.md. Run from anywhere:

    python3 tools/soundgen/generate.py [--out DIR]

Python 3.11 standard library only (no numpy). Randomness comes from
random.Random seeded with each sound's name, so every run gives the same
files. Needs `sox` (voice and music effects, OGG Vorbis encoding, run with -R
so that it is repeatable) and `espeak-ng` (the customer voices).

Effects: WAV, 22050 Hz, mono, 16-bit, peak -3 dBFS, short fades.
Loops (sizzle, pour and the music) have no fades: they are built on a
circular buffer and join end to start without a seam.
Music: OGG Vorbis (22050 Hz, mono) when this sox can write it, else WAV.
"""
import os
import subprocess
import sys
import time

HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, HERE)
sys.dont_write_bytecode = True  # keep tools/soundgen free of __pycache__

import random  # noqa: E402

import dsp  # noqa: E402
import effects as fx  # noqa: E402
import music  # noqa: E402
import steakhouse  # noqa: E402
import steakunlocks  # noqa: E402
import shop  # noqa: E402
import powerups  # noqa: E402
import voices  # noqa: E402
import menu_sounds  # noqa: E402
import achievements  # noqa: E402
import answers  # noqa: E402

ROOT = os.path.dirname(os.path.dirname(HERE))
OUT = os.path.join(ROOT, "data", "sounds")
OGG_QUALITY = "4"

# name, function, loops?, what the game uses it for
EFFECTS = [
    ("click", fx.click, False, "button click"),
    ("popup", fx.popup, False, "a panel or popup opens (rising bloop)"),
    ("popdown", fx.popdown, False, "a panel or popup closes (falling bloop)"),
    ("whoosh", fx.whoosh, False, "something slides or flies across the screen"),
    ("sizzle", fx.sizzle, True, "meat on the grill (loop)"),
    ("cooked", fx.cooked, False, "food is cooked: a bright ding"),
    ("burnt", fx.burnt, False, "food burnt: a sad low buzz and puff"),
    ("smoke_puff", fx.smoke_puff, False, "a puff of smoke"),
    ("pour", fx.pour, True, "a drink pouring (loop)"),
    ("glass_full", fx.glass_full, False, "the glass is full: a glassy ting-ting"),
    ("fryer_drop", fx.fryer_drop, False, "fries dropped into the hot oil"),
    ("fries_ready", fx.fries_ready, False, "fries are done: a cheerful arpeggio"),
    ("plate", fx.plate, False, "a ceramic plate clink"),
    ("bun", fx.bun, False, "a bun placed: soft pat"),
    ("patty_drop", fx.patty_drop, False, "a patty slapped on the grill"),
    ("veg", fx.veg, False, "lettuce, tomato, onion added: crunchy tap"),
    ("ketchup", fx.ketchup, False, "ketchup squeeze"),
    ("cake", fx.cake, False, "a cake placed / made: soft thump and sweet chimes"),
    ("pick", fx.pick, False, "an item picked up"),
    ("drop_home", fx.drop_home, False, "a dropped item flies back to its place"),
    ("serve", fx.serve, False, "an order element accepted by the customer"),
    ("order_complete", fx.order_complete, False, "a whole order completed"),
    ("coin", fx.coin, False, "a coin earned"),
    ("coins_count", fx.coins_count, False, "tick played repeatedly while coins count up"),
    ("score_count", fx.score_count, False, "tick played repeatedly while the score counts up"),
    ("star", fx.star, False, "a star earned: sparkle"),
    ("trash", fx.trash, False, "food thrown in the trash: clatter"),
    ("trash_lid", fx.trash_lid, False, "the trash can lid closing"),
    ("clock_tick", fx.clock_tick, False, "the level clock ticking near the end"),
    ("level_complete", fx.level_complete, False, "level won: brass fanfare"),
    ("level_fail", fx.level_fail, False, "level lost: sad trombone"),
    ("unlock", fx.unlock, False, "something unlocked or bought: magical rise"),
    ("not_enough", fx.not_enough, False, "not enough coins: gentle \"uh-oh\""),
    ("customer_arrive", fx.customer_arrive, False, "a customer arrives: shop door bell"),
    ("rate_us", fx.rate_us, False, "the rate-us prompt appears"),
    ("button_locked", fx.button_locked, False, "a locked button pressed: dull thunk"),
] + shop.EFFECTS + powerups.EFFECTS + menu_sounds.EFFECTS + steakhouse.EFFECTS + steakunlocks.EFFECTS + achievements.EFFECTS + answers.EFFECTS


def sox_can_write_ogg():
    try:
        h = subprocess.run(["sox", "-h"], capture_output=True, text=True).stdout
    except OSError:
        return False
    for line in h.splitlines():
        if line.startswith("AUDIO FILE FORMATS:"):
            return " vorbis" in line or " ogg" in line
    return False


def encode_ogg(wav, ogg):
    subprocess.run(["sox", "-R", "-D", wav, "-C", OGG_QUALITY, ogg], check=True)
    os.remove(wav)


def clean_output():
    os.makedirs(OUT, exist_ok=True)
    for f in os.listdir(OUT):
        if f.endswith((".wav", ".ogg")):
            os.remove(os.path.join(OUT, f))


def main():
    global OUT
    if "--out" in sys.argv:
        OUT = os.path.abspath(sys.argv[sys.argv.index("--out") + 1])
    t0 = time.time()
    dsp.need("sox")
    clean_output()
    rows = []   # (file, purpose, seconds, kind)

    for name, fn, loop, purpose in EFFECTS:
        rng = random.Random("sizzle-shift:" + name)
        x = dsp.finish(fn(rng), loop=loop)
        dsp.write_wav(os.path.join(OUT, name + ".wav"), x)
        rows.append((name + ".wav", purpose, len(x) / dsp.SR, "loop" if loop else "effect"))
        print(f"  {name:18s} {len(x) / dsp.SR:6.3f} s")

    for name, voice, pitch, wpm, text, speed, purpose in voices.VOICES:
        x = voices.speak(voice, pitch, wpm, text, speed)
        dsp.write_wav(os.path.join(OUT, name + ".wav"), x)
        rows.append((name + ".wav", purpose, len(x) / dsp.SR, "voice"))
        print(f"  {name:18s} {len(x) / dsp.SR:6.3f} s")

    ogg = sox_can_write_ogg()
    for name, fn, purpose in music.SONGS:
        # Vorbis coding lifts the peak by about a decibel: leave room for it
        x = fn().render(10.0 ** (-3.9 / 20.0) if ogg else dsp.PEAK)
        wav = os.path.join(OUT, name + ".wav")
        dsp.write_wav(wav, x)
        fname = name + ".wav"
        if ogg:
            encode_ogg(wav, os.path.join(OUT, name + ".ogg"))
            fname = name + ".ogg"
        rows.append((fname, purpose, len(x) / dsp.SR, "music loop"))
        print(f"  {name:18s} {len(x) / dsp.SR:6.3f} s ({fname})")

    write_readme(rows, ogg)
    total = sum(os.path.getsize(os.path.join(OUT, f)) for f in os.listdir(OUT))
    print(f"{len(rows)} sounds, {total / 1e6:.2f} MB in {OUT} ({time.time() - t0:.1f} s)")


def write_readme(rows, ogg):
    lines = [
        "# Sounds",
        "",
        "Every file here is made by `tools/soundgen/generate.py`; do not edit them by hand.",
        "The game loads each clip by its name without the extension "
        "(`Resources.Load<AudioClip>(\"coin\")`), so the names below are part of the code.",
        "",
        "- Effects and voices: WAV, 22050 Hz, mono, 16-bit PCM, peak -3 dBFS, short fades in and out.",
        "- `sizzle` and `pour` are seamless loops (no fades; the end joins the start).",
        "- Music: four seamless loops, " + ("OGG Vorbis (quality " + OGG_QUALITY + "), 22050 Hz, mono."
                                             if ogg else "WAV, 22050 Hz, mono, 16-bit PCM."),
        "",
        "## Files",
        "",
        "| file | kind | length (s) | what it is for |",
        "|---|---|---:|---|",
    ]
    for f, purpose, secs, kind in rows:
        lines.append(f"| `{f}` | {kind} | {secs:.3f} | {purpose} |")
    lines += [
        "",
        "## Regenerating",
        "",
        "From the repository root:",
        "",
        "```",
        "python3 tools/soundgen/generate.py      # rewrites every file in data/sounds/",
        "python3 tools/soundgen/check.py         # checks format, length, peak, loop seams, size",
        "```",
        "",
        "Needs Python 3.11 (standard library only), `sox` (effects and OGG Vorbis encoding) and",
        "`espeak-ng` (the customer voices). The output is deterministic: randomness is seeded",
        "with each sound's name and sox runs with `-R`. The same versions of sox, libvorbis and",
        "espeak-ng give byte-identical files (`check.py --regen` verifies this); other versions",
        "of those tools may give slightly different OGG and voice files.",
        "",
        "How it is made: effects are additive and subtractive synthesis (harmonic tones with",
        "pitch glides, decaying bell partials, filtered noise, Karplus-Strong strings) in",
        "`tools/soundgen/effects.py` and `dsp.py`; music is sequenced from note lists in",
        "`tools/soundgen/music.py` and mixed into a circular buffer the length of the loop;",
        "voices are espeak-ng lines sped up and softened with sox (`tools/soundgen/voices.py`).",
        "",
        "## Licence",
        "",
        "All of these sounds were generated for Sizzle Shift by the generator in this",
        "repository from no recorded or third-party material; they are dedicated to the public",
        "domain under CC0 1.0 (https://creativecommons.org/publicdomain/zero/1.0/). The voices",
        "are synthesised by espeak-ng (GPL-3.0 software); its output is not covered by that",
        "licence.",
        "",
    ]
    with open(os.path.join(OUT, "README.md"), "w", encoding="utf-8") as f:
        f.write("\n".join(lines))


if __name__ == "__main__":
    main()
