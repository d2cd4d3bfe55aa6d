#!/usr/bin/python3
"""Strokes the centre lines of glyphs.tsv into Pebble.ttf. Needs Debian's python3-fontforge."""
import re
from pathlib import Path

import fontforge

HERE = Path(__file__).parent
SCALE = 5.8  # font units per drawing unit
PEN = 24
BASELINE = 100 + PEN / 2
BEARING = 30


def to_font(x, y):
    return x * SCALE, (BASELINE - y) * SCALE


def segments(path):
    """One contour per segment: each gets round caps, which also make the round joins."""
    x = y = 0
    for command, text in re.findall(r"([MLHVC])([^MLHVC]*)", path):
        numbers = [float(n) for n in text.split()]
        contour = fontforge.contour().moveTo(*to_font(x, y))
        x, y = (numbers[0], y) if command == "H" else (x, numbers[0]) if command == "V" else numbers[-2:]
        if command == "C":
            yield contour.cubicTo(to_font(*numbers[0:2]), to_font(*numbers[2:4]), to_font(x, y))
        elif command != "M":
            yield contour.lineTo(*to_font(x, y))


font = fontforge.font()
font.encoding, font.ascent, font.descent = "UnicodeFull", 800, 200
font.fontname, font.familyname, font.fullname, font.copyright = "Pebble-Bold", "Pebble", "Pebble Bold", ""
font.createChar(ord(" ")).width = 250

for line in (HERE / "glyphs.tsv").read_text().splitlines():
    if line.startswith("# "):
        continue
    character, path = line.split("\t")
    layer = fontforge.layer()
    for segment in segments(path):
        layer += segment
    glyph = font.createChar(ord(character))
    glyph.foreground = layer
    glyph.stroke("circular", PEN * SCALE, cap="round", join="round", removeoverlap="none")
    glyph.round()
    glyph.removeOverlap()
    glyph.correctDirection()
    glyph.left_side_bearing = glyph.right_side_bearing = BEARING

font.generate(str(HERE.parents[1] / "Assets/GameMain/Fonts/Pebble.ttf"))
