#!/usr/bin/env python3
"""Keeps the language tables under assets/Langue in step with the game.

Collects every source text the game shows (the GameText properties and GameText._("...") calls in src/Game,
and every member ending in _t of the data tables under assets/Data), then:
  - writes zh_CN_code.xml, the Chinese source table (each source text as its own translation);
  - writes an empty table for each offered language that has none yet, so it shows the source texts;
  - writes an empty screen-package strings file for each offered language that has none yet;
  - lists the source texts that en_US_code.xml does not translate (exit code 1 when there are any).
The English table itself is written by hand. Run from the repository root: python3 tools/gen_langue.py
"""

import glob
import json
import os
import re
import sys
import xml.etree.ElementTree as ET
from xml.sax.saxutils import quoteattr

ROOT = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..")
LANGUE = os.path.join(ROOT, "assets", "Langue")
OFFERED = ["en_US", "zh_CN", "zh_TW", "pt", "es", "ja", "ko"]
# The bar's dialog rows keep their translated texts in members without the "_t" ending.
RAW_TEXT_MEMBERS = {"_dialogContent", "_answer1", "_answer2"}
CALL = re.compile(r'\b_\("((?:[^"\\]|\\.)*)"\)')


def code_texts():
    found = []
    for path in sorted(glob.glob(os.path.join(ROOT, "src", "Game", "**", "*.cs"), recursive=True)):
        with open(path, encoding="utf-8") as f:
            for m in CALL.finditer(f.read()):
                text = bytes(m.group(1), "utf-8").decode("unicode_escape").encode("latin-1").decode("utf-8")
                if text not in found:
                    found.append(text)
    return found


def table_texts():
    found = []

    def walk(v):
        if isinstance(v, dict):
            for k, x in v.items():
                if (k.endswith("_t") or k in RAW_TEXT_MEMBERS) and isinstance(x, str):
                    if x and x not in found:
                        found.append(x)
                else:
                    walk(x)
        elif isinstance(v, list):
            for x in v:
                walk(x)

    for path in sorted(glob.glob(os.path.join(ROOT, "assets", "Data", "*.json"))):
        with open(path, encoding="utf-8") as f:
            walk(json.load(f))
    return found


def write_table(path, pairs):
    lines = ['<?xml version="1.0" encoding="utf-8"?>', "<resources>"]
    for source, text in pairs:
        lines.append(f"  <string original={quoteattr(source)}>{escape_text(text)}</string>")
    lines.append("</resources>")
    with open(path, "w", encoding="utf-8") as f:
        f.write("\n".join(lines) + "\n")


def escape_text(s):
    return s.replace("&", "&amp;").replace("<", "&lt;").replace(">", "&gt;")


def main():
    sources = code_texts()
    sources += [t for t in table_texts() if t not in sources]
    os.makedirs(LANGUE, exist_ok=True)
    write_table(os.path.join(LANGUE, "zh_CN_code.xml"), [(s, s) for s in sources])
    for code in OFFERED:
        table = os.path.join(LANGUE, f"{code}_code.xml")
        if not os.path.exists(table):
            write_table(table, [])
        strings = os.path.join(LANGUE, f"{code}_ui.xml")
        if not os.path.exists(strings):
            with open(strings, "w", encoding="utf-8") as f:
                f.write('<?xml version="1.0" encoding="utf-8"?>\n<resources>\n</resources>\n')
    english = {e.get("original", "") for e in ET.parse(os.path.join(LANGUE, "en_US_code.xml")).getroot()}
    missing = [s for s in sources if s not in english]
    for s in missing:
        print("no English text for:", s)
    print(f"{len(sources)} source texts, {len(missing)} without English")
    return 1 if missing else 0


if __name__ == "__main__":
    sys.exit(main())
