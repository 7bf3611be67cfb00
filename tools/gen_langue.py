#!/usr/bin/env python3
"""Keeps the language tables under assets/Langue in step with the game.

Every text a player sees is written in Chinese where it stands; the tables translate it. The texts come from
  - the code: the GameText._("...") calls in src/Game;
  - the data tables under assets/Data: every member ending in _t (and the bar dialog's raw text members);
  - the screen packages under assets/UI: the text and title of objects, the text pages of text gears, and the
    glyphs that spell a word (a badge such as "推荐"). Item names, urls, srcs, icon names ("装备图标-…") and symbol
    glyphs are resource names, not texts. A package text without any Chinese in it (figures, "x10", "Lv.1") is
    shown as it stands. The developers' sample package, shown only in developer builds, is left out.

Each run:
  - writes the Chinese source tables zh_CN_code.xml (code and data tables) and zh_CN_ui.xml (packages);
  - rewrites every other offered language's {code}_code.xml and {code}_ui.xml in the source order, keeping their
    translations (a translation of a text no longer in the sources stays at the end, so a text on its way from
    another branch keeps its translation);
  - lists, per language, every text that still has no translation, and every translation that lost a placeholder
    ({0}, {count=10}) or a markup tag ([color=...], <img .../>) of its source.

Options:
  --check             exit code 1 while a text lacks a translation or a translation is broken
  --merge PATH...     fold translations in first: translator tables ({code}_code.xml, {code}_ui.xml, and
                      {code}_*.xml for texts of either table, in a folder)
                      and new-text lists (*.json: [{"zh", "en", "zh_TW", "pt", "es", "ja", "ko", "where"}]);
                      they fill the texts the tables lack (a later path wins over an earlier one); a broken
                      translation is refused
  --replace [CODE...] merged translations also replace the tables' own (in the languages named, or in all)
  --missing-out DIR   write missing_{code}.json per language (the texts it still lacks, with the English as a
                      guide) into DIR

The game's terms (currencies, power and energy, quality tiers, equipment slots, names...) are fixed per language
in tools/langue_glossary.json: a translation of a text holding a term must use one of the term's written forms
(case aside), or --check fails naming it. A source where the Chinese word means something else is listed in
the term's "except".
Run from anywhere: python3 tools/gen_langue.py [--check] [--merge PATH...] [--missing-out DIR]
"""

import argparse
import glob
import json
import os
import re
import sys
import xml.etree.ElementTree as ET
from xml.sax.saxutils import quoteattr

ROOT = os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), ".."))
LANGUE = os.path.join(ROOT, "assets", "Langue")
SOURCE = "zh_CN"
OFFERED = ["en_US", "zh_CN", "zh_TW", "pt", "es", "ja", "ko"]
TRANSLATED = [c for c in OFFERED if c != SOURCE]
TABLES = ["code", "ui"]
# The member of a new-text list that holds each language (English is "en" there).
JSON_KEYS = {"en_US": "en"}
# The bar's dialog rows keep their translated texts in members without the "_t" ending.
RAW_TEXT_MEMBERS = {"_dialogContent", "_answer1", "_answer2"}
# Shown only in developer builds (the toolkit's sample screens).
DEVELOPER_PACKAGES = {"Sample"}
CALL = re.compile(r'\b_\("((?:[^"\\]|\\.)*)"\)')
HAN = re.compile(r"[\u3400-\u4dbf\u4e00-\u9fff\uf900-\ufaff]")
# What a translation must keep of its source: placeholders and template variables, bracket and angle markup.
MARKS = re.compile(r"\{[^{}]*\}|\[/?[a-zA-Z]+(?:=[^\]]*)?\]|<[^<>]+>")
GLOSSARY = os.path.join(ROOT, "tools", "langue_glossary.json")


# ---------------------------------------------------------------------------------------------------------------
# Sources


def code_texts():
    """(text, group) of the code's translated calls, in file order."""
    found = []
    for path in sorted(glob.glob(os.path.join(ROOT, "src", "Game", "**", "*.cs"), recursive=True)):
        with open(path, encoding="utf-8") as f:
            for m in CALL.finditer(f.read()):
                text = bytes(m.group(1), "utf-8").decode("unicode_escape").encode("latin-1").decode("utf-8")
                found.append((text, "Texts of the code"))
    return found


def table_texts():
    found = []

    def walk(v, group):
        if isinstance(v, dict):
            for k, x in v.items():
                if (k.endswith("_t") or k in RAW_TEXT_MEMBERS) and isinstance(x, str):
                    if x:
                        found.append((x, group))
                else:
                    walk(x, group)
        elif isinstance(v, list):
            for x in v:
                walk(x, group)

    for path in sorted(glob.glob(os.path.join(ROOT, "assets", "Data", "*.json"))):
        with open(path, encoding="utf-8") as f:
            walk(json.load(f), "Data/" + os.path.splitext(os.path.basename(path))[0])
    return found


def is_text(value):
    """A package string the player reads in the source language (not a figure, a symbol or a name)."""
    return isinstance(value, str) and HAN.search(value) is not None


def package_texts():
    """(text, group) of the screen packages: what the toolkit shows (and translates) of each object."""
    found = []

    def walk(v, group):
        if isinstance(v, dict):
            for k, x in v.items():
                if k in ("text", "title", "glyph"):
                    if is_text(x):
                        found.append((x, group))
                elif k == "gears" and isinstance(x, list):
                    for gear in x:
                        if isinstance(gear, dict) and gear.get("kind") == "text" and isinstance(gear.get("pages"), dict):
                            found.extend((p, group) for p in gear["pages"].values() if is_text(p))
                else:
                    walk(x, group)
        elif isinstance(v, list):
            for x in v:
                walk(x, group)

    for path in sorted(glob.glob(os.path.join(ROOT, "assets", "UI", "*.json"))):
        name = os.path.splitext(os.path.basename(path))[0]
        if name in DEVELOPER_PACKAGES:
            continue
        with open(path, encoding="utf-8") as f:
            walk(json.load(f), "UI/" + name)
    return found


def unique(pairs):
    """Sources in first-seen order, each with the group it was first seen in."""
    seen = {}
    for text, group in pairs:
        seen.setdefault(text, group)
    return list(seen.items())


def sources():
    return {
        "code": unique(code_texts() + table_texts()),
        "ui": unique(package_texts()),
    }


# ---------------------------------------------------------------------------------------------------------------
# Tables


def escape_text(s):
    # Line breaks are written as references so each entry stays on one line of the table.
    return s.replace("&", "&amp;").replace("<", "&lt;").replace(">", "&gt;").replace("\n", "&#10;")


def table_path(code, table):
    return os.path.join(LANGUE, f"{code}_{table}.xml")


def read_table(path, problems):
    """{source: translation} of a language table; a table that is not XML is read entry by entry."""
    if not os.path.exists(path):
        return {}
    with open(path, encoding="utf-8") as f:
        raw = f.read()
    try:
        root = ET.fromstring(raw)
        entries = [(e.get("original", ""), "".join(e.itertext())) for e in root if e.tag == "string"]
    except ET.ParseError as ex:
        problems.append(f"{rel(path)} is not well-formed XML ({ex}); read entry by entry")
        entries = []
        for m in re.finditer(r"<string\b[^>]*>.*?</string>", raw, re.S):
            try:
                e = ET.fromstring(m.group(0))
                entries.append((e.get("original", ""), "".join(e.itertext())))
            except ET.ParseError:
                problems.append(f"{rel(path)}: passed over an unreadable entry: {m.group(0)[:80]}")
    table = {}
    for source, text in entries:
        if source and text and source not in table:
            table[source] = text
    return table


def write_table(path, rows, extra=()):
    """rows: (source, text, group) in order; extra: (source, text) kept at the end."""
    lines = ['<?xml version="1.0" encoding="utf-8"?>', "<resources>"]
    group = None
    for source, text, g in rows:
        if g != group:
            lines.append(f"  <!-- {g} -->")
            group = g
        lines.append(f"  <string original={quoteattr(source)}>{escape_text(text)}</string>")
    if extra:
        lines.append("  <!-- Not in these sources (kept for texts on their way from elsewhere) -->")
        for source, text in extra:
            lines.append(f"  <string original={quoteattr(source)}>{escape_text(text)}</string>")
    lines.append("</resources>")
    body = "\n".join(lines) + "\n"
    old = None
    if os.path.exists(path):
        with open(path, encoding="utf-8") as f:
            old = f.read()
    if old != body:
        with open(path, "w", encoding="utf-8") as f:
            f.write(body)


def marks(s):
    # A template variable's default ({EquipPart=武器}) is itself a text and may be translated; its name may not.
    return sorted(re.sub(r"^\{([^{}=]*)=.*\}$", r"{\1=}", m) for m in MARKS.findall(s))


# Languages whose own script has no Han characters: a Chinese default left in a template variable would show.
NO_HAN = {"en_US", "pt", "es", "ko"}


def broken(source, text, code):
    """Why a translation cannot stand for its source, or None."""
    if not text.strip():
        return "empty"
    if marks(source) != marks(text):
        return f"marks {marks(source)} became {marks(text)}"
    if code in NO_HAN and any(HAN.search(m) for m in MARKS.findall(text) if m.startswith("{")):
        return "a template variable keeps its Chinese default"
    return None


def read_glossary(path, tables):
    """The glossary's terms, [{"zh", code: [forms], "except": [sources]}], with the data tables' names taken as
    terms written as their own rows' translations ({code: {source: text}})."""
    with open(path, encoding="utf-8") as f:
        glossary = json.load(f)
    terms = list(glossary["terms"])
    for named in glossary.get("names", []):
        with open(os.path.join(ROOT, "assets", "Data", named["table"] + ".json"), encoding="utf-8") as f:
            rows = json.load(f)
        for row in (rows.values() if isinstance(rows, dict) else rows):
            name = row.get(named["field"])
            if name:
                skip = glossary.get("name_except", {}).get(name, [])
                terms.append({"zh": name, "except": skip, **{c: [t[name]] for c, t in tables.items() if t.get(name)}})
    return terms


def glossary_faults(terms, code, texts):
    """Translations of one language ({source: text}) that render a glossary term another way."""
    faults = []
    for term in terms:
        forms = [f.casefold() for f in term.get(code, [])]
        if not forms:
            continue
        skip = set(term.get("except", []))
        for source, text in texts.items():
            # Markup and template variables (their defaults too) are not words of the text.
            if term["zh"] not in MARKS.sub(" ", source) or source in skip:
                continue
            words = MARKS.sub(" ", text).casefold()
            if not any(f in words for f in forms):
                faults.append(f"{code}: {source!r} -> {text!r}: {term['zh']} is written "
                              + " / ".join(repr(f) for f in term[code]))
    return faults


def rel(path):
    return os.path.relpath(path, ROOT) if path.startswith(ROOT) else path


# ---------------------------------------------------------------------------------------------------------------
# Merging translations from outside


def read_inputs(paths, known, problems):
    """{(code, table): {source: text}} from translator tables and new-text lists, later paths winning."""
    found = {}

    def put(code, table, source, text, where):
        if code not in TRANSLATED or table not in TABLES or not isinstance(text, str) or not text.strip():
            return
        if not isinstance(source, str) or not source:
            return
        why = broken(source, text, code)
        if why:
            problems.append(f"{where}: refused {code} for {source!r}: {why}")
            return
        found.setdefault((code, table), {})[source] = text

    files = []
    for p in paths:
        if os.path.isdir(p):
            files += sorted(glob.glob(os.path.join(p, "*.xml"))) + sorted(glob.glob(os.path.join(p, "*.json")))
        elif os.path.exists(p):
            files.append(p)
        else:
            problems.append(f"{p}: no such file or folder")
    for path in files:
        name = os.path.basename(path)
        if name.endswith(".xml"):
            # {code}_code.xml and {code}_ui.xml name their table; another {code}_*.xml (a translator's extra
            # texts) goes to the table that has each source.
            code = next((c for c in sorted(TRANSLATED, key=len, reverse=True) if name.startswith(c + "_")), None)
            if code is None:
                continue
            named = name[len(code) + 1:-len(".xml")]
            for source, text in read_table(path, problems).items():
                if named in TABLES:
                    table = named
                else:
                    table = "ui" if fix_source(source, known["ui"]) in known["ui"] else "code"
                put(code, table, fix_source(source, known[table]), text, rel(path))
        elif name.endswith(".json") and not name.startswith("missing_"):
            try:
                with open(path, encoding="utf-8") as f:
                    rows = json.load(f)
            except (OSError, ValueError) as ex:
                problems.append(f"{rel(path)} is not readable JSON ({ex})")
                continue
            if not isinstance(rows, list):
                problems.append(f"{rel(path)} is not a list of texts")
                continue
            for row in rows:
                if not isinstance(row, dict) or not isinstance(row.get("zh"), str):
                    problems.append(f"{rel(path)}: passed over a row without its Chinese text: {str(row)[:80]}")
                    continue
                table = row.get("where", "code")
                if table not in TABLES:
                    problems.append(f"{rel(path)}: {row['zh']!r} names no table ({table!r}); taken as code")
                    table = "code"
                source = fix_source(row["zh"], known[table])
                for code in TRANSLATED:
                    put(code, table, source, row.get(JSON_KEYS.get(code, code)), rel(path))
    return found


def fix_source(source, known):
    """A translator's copy of a source text with its outer spaces lost still names the text."""
    if source in known:
        return source
    for s in known:
        if s.strip() == source.strip():
            return s
    return source


# ---------------------------------------------------------------------------------------------------------------


def main(argv):
    ap = argparse.ArgumentParser(description="Keeps the language tables in step with the game's texts.")
    ap.add_argument("--check", action="store_true", help="exit 1 while a text lacks a translation")
    ap.add_argument("--merge", nargs="+", default=[], metavar="PATH", help="translator tables or new-text lists")
    ap.add_argument("--replace", nargs="*", metavar="CODE",
                    help="merged translations replace the tables' own (in the languages named, or in all)")
    ap.add_argument("--missing-out", metavar="DIR", help="write missing_{code}.json into DIR")
    args = ap.parse_args(argv)

    def replace(code):
        return args.replace is not None and (not args.replace or code in args.replace)

    src = sources()
    known = {t: {s for s, _ in src[t]} for t in TABLES}
    os.makedirs(LANGUE, exist_ok=True)
    for table in TABLES:
        write_table(table_path(SOURCE, table), [(s, s, g) for s, g in src[table]])

    problems = []
    incoming = read_inputs(args.merge, known, problems)
    missing = {}
    broken_count = 0
    differing = 0
    for code in TRANSLATED:
        current = {t: read_table(table_path(code, t), problems) for t in TABLES}
        for t in TABLES:
            for source, text in incoming.get((code, t), {}).items():
                if replace(code) or source not in current[t]:
                    current[t][source] = text
                elif current[t][source] != text:
                    differing += 1
        # A text that stands in both the code and a package reads the same in both.
        pool = {**current["code"], **current["ui"]}
        for table in TABLES:
            have = current[table]
            rows, lacking = [], []
            for source, group in src[table]:
                text = have.get(source) or pool.get(source)
                why = broken(source, text, code) if text else None
                if why:
                    problems.append(f"{code}_{table}.xml: {source!r} -> {text!r}: {why}")
                    broken_count += 1
                if text:
                    rows.append((source, text, group))
                else:
                    lacking.append(source)
            extra = sorted((s, x) for s, x in have.items() if s not in known[table])
            write_table(table_path(code, table), rows, extra)
            missing[(code, table)] = lacking

    written = {}
    for code in TRANSLATED:
        written[code] = {}
        for t in TABLES:
            written[code].update(read_table(table_path(code, t), []))
    terms = read_glossary(GLOSSARY, written)
    for code in TRANSLATED:
        for fault in glossary_faults(terms, code, written[code]):
            problems.append(fault)
            broken_count += 1

    english = {}
    for t in TABLES:
        english.update(read_table(table_path("en_US", t), []))
    if args.missing_out:
        os.makedirs(args.missing_out, exist_ok=True)
        for code in TRANSLATED:
            rows = [{"zh": s, "en": english.get(s, ""), "where": t} for t in TABLES for s in missing[(code, t)]]
            if not rows:
                path = os.path.join(args.missing_out, f"missing_{code}.json")
                if os.path.exists(path):
                    os.remove(path)
                continue
            with open(os.path.join(args.missing_out, f"missing_{code}.json"), "w", encoding="utf-8") as f:
                json.dump(rows, f, ensure_ascii=False, indent=1)
                f.write("\n")

    if differing:
        problems.append(f"{differing} merged translations differ from the tables' own and were not taken (--replace takes them)")
    for p in problems:
        print(p)
    total = 0
    for code in TRANSLATED:
        for t in TABLES:
            for s in missing[(code, t)]:
                print(f"no {code} text ({t}): {json.dumps(s, ensure_ascii=False)}")
            total += len(missing[(code, t)])
    counts = ", ".join(f"{c} {sum(len(missing[(c, t)]) for t in TABLES)}" for c in TRANSLATED)
    print(f"{len(src['code'])} code texts, {len(src['ui'])} package texts; without a translation: {counts}")
    if args.check and (total or broken_count):
        return 1
    return 0


if __name__ == "__main__":
    sys.exit(main(sys.argv[1:]))
