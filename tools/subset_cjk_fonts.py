#!/usr/bin/env python3
"""Cuts the Noto Sans CJK faces down to the characters the game shows.

The characters are those of the game's texts (every text file under assets/Resources), of the
texts in the code under src (log lines and the debugger's labels, which its console shows) plus
tools/cjk-characters.txt. One subset per CJK face is written to assets/Fonts:
NotoSansCJKsc-Subset.otf (Simplified Chinese), ...tc (Traditional), ...jp (Japanese), ...kr (Korean).

Needs fontTools (Debian: python3-fonttools) and the Noto CJK collection (Debian: fonts-noto-cjk).
Run from the repository root: /usr/bin/python3 tools/subset_cjk_fonts.py
"""
import argparse
import os
import sys

from fontTools import subset
from fontTools.ttLib import TTCollection

ROOT = os.path.dirname(os.path.dirname(os.path.abspath(__file__)))
TEXT_ENDINGS = (".txt", ".json", ".csv", ".xml", ".bytes", ".ini", ".yaml", ".yml")
# face index in NotoSansCJK-*.ttc -> file tag
FACES = {2: "sc", 3: "tc", 0: "jp", 1: "kr"}
WEIGHTS = ("Regular",)


def is_cjk(ch):
    cp = ord(ch)
    return (0x1100 <= cp <= 0x11FF or 0x2E80 <= cp <= 0x2FDF or 0x3000 <= cp <= 0x30FF
            or 0x3130 <= cp <= 0x318F or 0x31F0 <= cp <= 0x31FF or 0x3400 <= cp <= 0x4DBF
            or 0x4E00 <= cp <= 0x9FFF or 0xAC00 <= cp <= 0xD7AF or 0xF900 <= cp <= 0xFAFF
            or 0xFF00 <= cp <= 0xFFEF or 0x20000 <= cp <= 0x3FFFF)


def gather(resources, code, extra):
    chars = set()
    for folder, dirs, files in os.walk(code):
        dirs[:] = [d for d in dirs if d not in ("bin", "obj")]
        for name in files:
            if name.endswith(".cs"):
                with open(os.path.join(folder, name), encoding="utf-8", errors="ignore") as f:
                    chars.update(c for c in f.read() if is_cjk(c))
    if os.path.isdir(resources):
        for folder, _, files in os.walk(resources):
            for name in files:
                if name.lower().endswith(TEXT_ENDINGS):
                    with open(os.path.join(folder, name), encoding="utf-8", errors="ignore") as f:
                        chars.update(f.read())
    with open(extra, encoding="utf-8") as f:
        for line in f:
            if not line.startswith("#"):
                chars.update(line)
    # ASCII and Latin-1 so that digits and punctuation inside CJK runs keep one face
    chars.update(chr(c) for c in range(0x20, 0x100))
    return sorted(c for c in chars if is_cjk(c) or ord(c) < 0x100)


def main():
    parser = argparse.ArgumentParser(description=__doc__, formatter_class=argparse.RawDescriptionHelpFormatter)
    parser.add_argument("--source", default="/usr/share/fonts/opentype/noto", help="folder of NotoSansCJK-*.ttc")
    parser.add_argument("--out", default=os.path.join(ROOT, "assets", "Fonts"))
    args = parser.parse_args()

    chars = gather(os.path.join(ROOT, "assets", "Resources"), os.path.join(ROOT, "src"),
                   os.path.join(ROOT, "tools", "cjk-characters.txt"))
    print(f"{len(chars)} characters")
    for weight in WEIGHTS:
        collection = os.path.join(args.source, f"NotoSansCJK-{weight}.ttc")
        if not os.path.exists(collection):
            sys.exit(f"missing {collection} (install fonts-noto-cjk)")
        for index, tag in FACES.items():
            font = TTCollection(collection).fonts[index]
            options = subset.Options()
            options.layout_features = ["*"]
            options.name_IDs = ["*"]
            options.name_languages = ["*"]
            options.notdef_outline = True
            options.glyph_names = False
            subsetter = subset.Subsetter(options)
            subsetter.populate(unicodes=[ord(c) for c in chars])
            subsetter.subset(font)
            out = os.path.join(args.out, f"NotoSansCJK{tag}-Subset-{weight}.otf")
            font.save(out)
            print(f"{out}: {os.path.getsize(out) // 1024} KB")


if __name__ == "__main__":
    main()
