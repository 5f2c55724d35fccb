#!/usr/bin/env python3
"""Writes short placeholder sounds (16-bit mono WAV) under assets/Resources/Audio.

Each name gets a distinct tone from a hash of the name, so placeholders can be told apart by ear.
Usage: tools/make_placeholder_sounds.py NAME [NAME ...] [--seconds 0.2] [--out assets/Resources/Audio]
"""
import argparse
import hashlib
import math
import os
import struct
import wave

RATE = 22050


def tone(name: str, seconds: float) -> bytes:
    digest = hashlib.sha1(name.encode("utf-8")).digest()
    freq = 220.0 + digest[0] * 3.0
    frames = max(1, int(RATE * seconds))
    out = bytearray()
    for i in range(frames):
        fade = min(1.0, i / (RATE * 0.01), (frames - i) / (RATE * 0.02))
        sample = int(0.3 * 32767 * fade * math.sin(2 * math.pi * freq * i / RATE))
        out += struct.pack("<h", sample)
    return bytes(out)


def main() -> None:
    parser = argparse.ArgumentParser(description=__doc__, formatter_class=argparse.RawDescriptionHelpFormatter)
    parser.add_argument("names", nargs="+")
    parser.add_argument("--seconds", type=float, default=0.2)
    parser.add_argument("--out", default=os.path.join("assets", "Resources", "Audio"))
    args = parser.parse_args()
    os.makedirs(args.out, exist_ok=True)
    for name in args.names:
        if os.path.basename(name) != name or name in (".", ".."):
            raise SystemExit(f"not a plain file name: {name}")
        path = os.path.join(args.out, name + ".wav")
        with wave.open(path, "wb") as w:
            w.setnchannels(1)
            w.setsampwidth(2)
            w.setframerate(RATE)
            w.writeframes(tone(name, args.seconds))
        print(path)


if __name__ == "__main__":
    main()
