"""Customer voices: short cartoon vocal lines spoken by espeak-ng, sped up a
little (which also lifts the pitch, for a cartoon feel), softened with a
low-pass and a touch of room, trimmed, faded and normalised."""
import os
import subprocess
import tempfile

from dsp import need, sox_effects, trim, fade, normalize, hp1

# name, espeak voice, pitch (0-99), words per minute, text ([[...]] = phonemes),
# sox speed factor, description for the README
VOICES = [
    ("customer_happy_0", "en-us+m3", 58, 150, "[[,m-'hm-]]", 1.12,
     'male customer pleased: "mm-hm!"'),
    ("customer_happy_1", "en-us+m1", 66, 150, "Yay!", 1.15,
     'male customer delighted: "yay!"'),
    ("customer_happy_2", "en-us+m4", 55, 165, "Yummy!", 1.1,
     'male customer happy: "yummy!"'),
    ("customer_angry_0", "en-us+m3", 40, 170, "[[h'm-mf]]", 1.08,
     'male customer annoyed: "hmph!"'),
    ("customer_angry_1", "en-us+m2", 36, 170, "Ugh!", 1.08,
     'male customer cross: "ugh!"'),
    ("customer_wait_0", "en-us+m3", 48, 130, "[[h'm-m-]]...", 1.1,
     'male customer waiting: "hmm..."'),
    ("customer_wait_1", "en-us+m1", 56, 150, "Hello?", 1.12,
     'male customer impatient: "hello?"'),
    ("female_happy_0", "en-us+f3", 78, 150, "Yay!", 1.12,
     'female customer delighted: "yay!"'),
    ("female_angry_0", "en-us+f4", 62, 170, "[[h'm-mf]]", 1.08,
     'female customer annoyed: "hmph!"'),
    ("female_wait_0", "en-us+f3", 70, 140, "[[h'm-m-]]?", 1.1,
     'female customer waiting: "hmm?"'),
    # the steak house's diners: more lines, so the same words do not come twice in a row
    ("customer_happy_3", "en-us+m2", 52, 150, "Perfect!", 1.1,
     'male diner pleased: "perfect!"'),
    ("customer_happy_4", "en-us+m3", 60, 160, "Thank you!", 1.12,
     'male diner thankful: "thank you!"'),
    ("customer_happy_5", "en-us+m1", 62, 155, "Delicious!", 1.1,
     'male diner delighted: "delicious!"'),
    ("customer_happy_6", "en-us+m4", 50, 150, "Great!", 1.1,
     'male diner happy: "great!"'),
    ("customer_happy_7", "en-us+m2", 58, 150, "Wow!", 1.14,
     'male diner amazed: "wow!"'),
    ("customer_happy_8", "en-us+m3", 54, 160, "Just right!", 1.1,
     'male diner satisfied: "just right!"'),
    ("customer_happy_9", "en-us+m1", 64, 150, "Nice!", 1.12,
     'male diner pleased: "nice!"'),
    ("customer_wait_2", "en-us+m4", 46, 140, "Waiter?", 1.1,
     'male diner waiting: "waiter?"'),
    ("customer_wait_3", "en-us+m2", 50, 130, "[[w'El-]]...", 1.1,
     'male diner impatient: "well..."'),
    ("female_happy_1", "en-us+f2", 76, 155, "Lovely!", 1.12,
     'female diner delighted: "lovely!"'),
    ("female_happy_2", "en-us+f4", 72, 150, "Thanks!", 1.12,
     'female diner thankful: "thanks!"'),
]


def speak(voice, pitch, wpm, text, speed):
    need("espeak-ng")
    with tempfile.TemporaryDirectory() as d:
        raw = os.path.join(d, "say.wav")
        subprocess.run(["espeak-ng", "-v", voice, "-p", str(pitch), "-s", str(wpm), "-a", "120",
                        "-w", raw, text], check=True, stderr=subprocess.DEVNULL)
        x = sox_effects(None, ["highpass", "90", "speed", str(speed), "lowpass", "4800", "treble", "-4", "3000",
                               "reverb", "18", "60", "25", "100", "0", "-10"], src=raw)
    x = hp1(trim(x, threshold=0.015, margin=0.015), 30.0)
    x = fade(x, 0.006, 0.04)
    return normalize(x)
