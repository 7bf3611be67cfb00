#!/usr/bin/env python3
"""What the generators in tools/ promise of the files they write: drop ids inside their use's range, every id a
row names exists, keyed tables without repeated keys, screen packages whose references resolve, an icon for every
item, language tables without repeated sources and with every glossary term written one way. Run from anywhere: python3 tools/tests/test_generators.py"""
import glob
import json
import os
import sys
import unittest
import xml.etree.ElementTree as ET

TOOLS = os.path.join(os.path.dirname(os.path.abspath(__file__)), '..')
ROOT = os.path.join(TOOLS, '..')


def drop_ranges():
    # gen_data.py writes the tables when imported, so its ranges are read from its source.
    import ast
    with open(os.path.join(TOOLS, 'gen_data.py'), encoding='utf-8') as f:
        tree = ast.parse(f.read())
    for node in tree.body:
        if isinstance(node, ast.Assign) and any(getattr(t, 'id', '') == 'DROP_RANGES' for t in node.targets):
            return ast.literal_eval(node.value)
    raise AssertionError('gen_data.py has no DROP_RANGES')


def data(name):
    with open(os.path.join(ROOT, 'assets', 'Data', name + '.json'), encoding='utf-8') as f:
        return json.load(f)


def package(name):
    with open(os.path.join(ROOT, 'assets', 'UI', name + '.json'), encoding='utf-8') as f:
        return json.load(f)


class DropTables(unittest.TestCase):
    def test_ranges_do_not_overlap(self):
        spans = sorted(drop_ranges().values())
        for (lo1, hi1), (lo2, hi2) in zip(spans, spans[1:]):
            self.assertLess(hi1, lo2, f'{lo1}-{hi1} overlaps {lo2}-{hi2}')

    def test_every_drop_id_lies_in_a_range(self):
        ranges = drop_ranges().values()
        for row in data('DropData'):
            self.assertTrue(any(lo <= row['dropId'] <= hi for lo, hi in ranges), row['dropId'])

    def test_every_reference_resolves(self):
        drops = {r['dropId'] for r in data('DropData')}
        lists = {r['dropId2'] for r in data('DropData2')}
        items = set(data('ItemData'))
        for r in data('DropData'):
            if r['childDropId']:
                self.assertIn(r['childDropId'], drops, f'drop {r["dropId"]} names child {r["childDropId"]}')
            if r['dropId2']:
                self.assertIn(r['dropId2'], lists, f'drop {r["dropId"]} names list {r["dropId2"]}')
        for r in data('DropData2'):
            self.assertIn(str(r['dropItemId']), items, f'list {r["dropId2"]} names item {r["dropItemId"]}')


class KeyedTables(unittest.TestCase):
    KEYS = {'SkillData': 'skillId', 'EnemyData': 'id', 'TalentUpgradeData': 'talentLv'}

    def test_no_key_repeats(self):
        for table, key in self.KEYS.items():
            seen = set()
            for row in data(table):
                self.assertNotIn(row[key], seen, f'{table}: {key} {row[key]} twice')
                seen.add(row[key])

    def test_dictionary_tables_are_keyed_by_their_id(self):
        for table, key in (('ItemData', 'itemId'),):
            for k, row in data(table).items():
                self.assertEqual(k, str(row[key]), f'{table}: row {k} has {key} {row[key]}')

    def test_skill_groups_name_skills(self):
        skills = {r['skillId'] for r in data('SkillData')}
        for r in data('SkillGroupData'):
            self.assertIn(r['skillId'], skills, f'group {r["skillGroup"]} names skill {r["skillId"]}')


class BattleMaps(unittest.TestCase):
    TURRETS = {1009, 1010}
    STOPS_BULLETS = {'Stone', 'Wood', 'Decoration'}

    def test_no_turret_stands_on_or_just_behind_a_bullet_stopper(self):
        # the hero comes up the map and stands still to shoot: a turret on a stopper, or right behind one, is never hit
        for set_id, groups in data('BattleMapData').items():
            for group, maps in groups.items():
                for m in maps:
                    stops = {(o['gridColumn'], o['gridLine']) for o in m['lstObstacleData'] if o['group'] in self.STOPS_BULLETS}
                    for wave in m['lstEnemyData']:
                        for e in wave:
                            if e['enemyId'] not in self.TURRETS:
                                continue
                            c, l = e['gridColumn'], e['gridLine']
                            shadow = {(c, l), (c - 1, l - 1), (c, l - 1), (c + 1, l - 1), (c, l - 2)}
                            self.assertFalse(stops & shadow, '%s %s: turret %d at (%d, %d)' % (set_id, m['name'], e['enemyId'], c, l))


class Packages(unittest.TestCase):
    def setUp(self):
        self.packages = {}
        for path in glob.glob(os.path.join(ROOT, 'assets', 'UI', '*.json')):
            pkg = package(os.path.splitext(os.path.basename(path))[0])
            self.packages[pkg['name']] = pkg

    def test_item_ids_and_names_are_unique(self):
        for name, pkg in self.packages.items():
            ids = [i['id'] for i in pkg['items']]
            self.assertEqual(len(ids), len(set(ids)), f'{name}: repeated item id')
            names = [i['name'] for i in pkg['items']]
            self.assertEqual(len(names), len(set(names)), f'{name}: repeated item name')

    def test_every_placed_item_exists(self):
        items = {(p, i['name']) for p, pkg in self.packages.items() for i in pkg['items']}

        def walk(node, where):
            src = node.get('src') if isinstance(node, dict) else None
            if isinstance(src, str) and src.startswith('ui://') and '/' in src[5:]:
                pkg_name, item = src[5:].split('/', 1)
                self.assertIn((pkg_name, item), items, f'{where} places {src}')
            for child in (node.get('children', []) if isinstance(node, dict) else []):
                walk(child, f'{where}/{child.get("name", "?")}')

        for name, pkg in self.packages.items():
            for it in pkg['items']:
                walk(it, f'{name}/{it["name"]}')

    def test_every_item_has_an_icon(self):
        icons = {i['name'] for p in ('EquipIcon', 'MaterialIcon', 'Store', 'GiftIcon') for i in self.packages[p]['items']}
        for iid, row in data('ItemData').items():
            icon = row.get('itemIcon')
            if icon:
                self.assertIn(icon.split('/')[-1], icons, f'item {iid} names icon {icon}')


class LanguageTables(unittest.TestCase):
    def test_no_source_repeats(self):
        for path in glob.glob(os.path.join(ROOT, 'assets', 'Langue', '*.xml')):
            seen, twice = set(), []
            for e in ET.parse(path).getroot():
                src = e.get('original')
                if src in seen:
                    twice.append(src)
                seen.add(src)
            self.assertEqual([], twice, f'{os.path.basename(path)} translates these twice')


def gen_langue():
    sys.path.insert(0, TOOLS)
    import gen_langue as g
    return g


class Glossary(unittest.TestCase):
    def test_a_term_written_another_way_is_named(self):
        g = gen_langue()
        terms = [{'zh': '精良', 'pt': ['incomum', 'incomuns'], 'except': ['精良的手艺']}]
        texts = {
            '精良': 'Excelente',                                          # the praise word, not the tier
            '随机精良装备': 'Equipamento INCOMUM aleatório',               # case does not count
            '精良靴子1': 'Botas Incomuns 1',                               # a plural form listed
            '[color=#37cb00]精良[/color]解锁': 'Desbloqueia em [color=#37cb00]Excelente[/color]',
            '再开{n=10}次必得{EquipName=精良装备}': 'Garantido em {n=10}: {EquipName=Excelente}',  # only a default
            '{EquipName=x}精良': 'Excelente {EquipName=incomum}',        # a default is no word of the text
            '精良的手艺': 'Trabalho excelente',                            # listed as meaning something else
        }
        faults = g.glossary_faults(terms, 'pt', texts)
        self.assertEqual(3, len(faults), '\n'.join(faults))
        for source in ('精良', '[color=#37cb00]精良[/color]解锁', '{EquipName=x}精良'):
            self.assertTrue(any(f.startswith(f'pt: {source!r}') for f in faults), source)
        self.assertEqual([], g.glossary_faults(terms, 'es', texts), 'a language without forms is not judged')

    def test_names_of_rows_are_terms_written_as_their_rows(self):
        g = gen_langue()
        tables = {c: {} for c in g.TRANSLATED}
        for c in g.TRANSLATED:
            for t in g.TABLES:
                tables[c].update(g.read_table(g.table_path(c, t), []))
        terms = g.read_glossary(g.GLOSSARY, tables)
        hero = next(iter(data('HeroData').values()))['heroName_t']
        term = next(t for t in terms if t['zh'] == hero)
        self.assertEqual([tables['ja'][hero]], term['ja'])

    def test_the_shipped_tables_write_every_term_one_way(self):
        g = gen_langue()
        tables = {c: {} for c in g.TRANSLATED}
        for c in g.TRANSLATED:
            for t in g.TABLES:
                tables[c].update(g.read_table(g.table_path(c, t), []))
        terms = g.read_glossary(g.GLOSSARY, tables)
        faults = [f for c in g.TRANSLATED for f in g.glossary_faults(terms, c, tables[c])]
        self.assertEqual([], faults, '\n'.join(faults))

    def test_the_check_fails_on_a_term_written_another_way(self):
        import contextlib
        import io
        import tempfile
        g = gen_langue()
        with tempfile.TemporaryDirectory() as d:
            path = os.path.join(d, 'glossary.json')
            with open(path, 'w', encoding='utf-8') as f:
                json.dump({'terms': [{'zh': '金币', 'pt': ['ouro']}]}, f)
            saved, g.GLOSSARY = g.GLOSSARY, path
            out = io.StringIO()
            try:
                with contextlib.redirect_stdout(out):
                    rc = g.main(['--check'])
            finally:
                g.GLOSSARY = saved
        self.assertEqual(1, rc)
        self.assertIn("金币 is written 'ouro'", out.getvalue())


if __name__ == '__main__':
    unittest.main()
