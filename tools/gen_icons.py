#!/usr/bin/env python3
"""Writes the icon packages under assets/UI from the data tables: one icon per item, equipment piece,
battle skill and hero, drawn from made shapes and font glyphs. Standard library only.

    python3 tools/gen_icons.py        # from the repository root
"""
import json, os

ROOT = os.path.join(os.path.dirname(os.path.abspath(__file__)), '..')
DATA = os.path.join(ROOT, 'assets', 'Data')
OUT = os.path.join(ROOT, 'assets', 'UI')
S = 160  # icon size; loaders scale icons to their own size

# Quality colours, WHITE to GOLDEN (light, dark).
QUALITY = [('#d9dde6', '#7b8394'), ('#8ff07a', '#2f9b3a'), ('#7cc7ff', '#2a63d6'),
           ('#d59bff', '#7a34c9'), ('#ffb3e6', '#b0358f'), ('#ffd76a', '#e07a12')]
PLAIN = ('#fff1c7', '#caa25a')


def table(name):
    with open(os.path.join(DATA, name + '.json'), encoding='utf-8') as f:
        d = json.load(f)
    return list(d.values()) if isinstance(d, dict) else d


def shape(name, xy, size, grad, radius=0, ellipse=False, outline=None, alpha=None, gloss=0, shadow=0):
    skin = {'gradient': list(grad)}
    if ellipse: skin['shape'] = 'ellipse'
    if radius: skin['radius'] = radius
    if outline: skin['outline'] = list(outline)
    if gloss: skin['gloss'] = gloss
    if shadow: skin['shadow'] = shadow
    e = {'name': name, 'type': 'image', 'xy': list(xy), 'size': list(size), 'touchable': False, 'skin': skin}
    if alpha is not None: e['alpha'] = alpha
    return e


def glyph(name, g, colour, xy=(0, 0), size=(S, S)):
    # A glyph over a clear skin: the image draws the symbol centred in its box.
    return {'name': name, 'type': 'image', 'xy': list(xy), 'size': list(size), 'touchable': False,
            'glyph': g, 'glyphColour': colour, 'skin': {'fill': '#00000000'}}


def icon(iid, name, children):
    return {'id': iid, 'name': name, 'type': 'component', 'size': [S, S], 'children': children}


def emblem(g, light, dark, ink='#ffffff'):
    """A round gem with a glyph: the common body of frameless icons."""
    return [shape('disc', (14, 14), (132, 132), (light, dark), ellipse=True, outline=('#1b1230', 5), gloss=0.35, shadow=8),
            glyph('sym', g, ink, (14, 10), (132, 132))]


def framed(body, light, dark):
    """A rounded frame behind a body: the framed material form."""
    return [shape('frame', (2, 2), (156, 156), (light, dark), radius=26, outline=('#2a1d10', 5), shadow=6)] + body


PART_GLYPH = {0: '⚔', 1: '✺', 2: '♛', 3: '⬟', 4: '✪', 5: '➳'}
SERIES = ['#ff8a65', '#4fc3f7', '#aed581', '#ffd54f', '#ba68c8', '#90a4ae']


def gun(kind):
    """A weapon's own silhouette in flat blocks: one pistol, two pistols, a long-barrelled shotgun or a rifle."""
    ink, edge = ('#ffffff', '#f4f4ff'), ('#2a2a3a', 3)
    def pistol(tag, dx, dy, k=1.0):
        return [shape(f'{tag}Barrel', (dx, dy), (int(64 * k), int(20 * k)), ink, radius=4, outline=edge),
                shape(f'{tag}Grip', (dx + int(6 * k), dy + int(16 * k)), (int(20 * k), int(34 * k)), ink, radius=4, outline=edge)]
    if kind == 'dual':
        return pistol('gunA', 34, 50, 0.9) + pistol('gunB', 64, 78, 0.9)
    if kind == 'shotgun':
        return [shape('gunBarrel', (30, 62), (104, 18), ink, radius=4, outline=edge),
                shape('gunPump', (70, 78), (34, 12), ink, radius=4, outline=edge),
                shape('gunGrip', (34, 74), (22, 34), ink, radius=4, outline=edge)]
    if kind == 'rifle':
        return [shape('gunBarrel', (26, 64), (112, 14), ink, radius=3, outline=edge),
                shape('gunStock', (22, 70), (30, 26), ink, radius=4, outline=edge),
                shape('gunMag', (76, 74), (16, 28), ink, radius=3, outline=edge)]
    return pistol('gun', 46, 58, 1.1)


def weapon_kind(item, eq):
    """Which silhouette a weapon's icon shows: by its weapon type, a shotgun told from a pistol by its name."""
    wt = eq.get('weaponType', 2)
    if wt == 1: return 'dual'
    if wt == 3: return 'rifle'
    return 'shotgun' if '霰弹枪' in item.get('itemName_t', '') else 'pistol'


def equip_icons(items, equips):
    out = []
    for it in items:
        if it['itemType'] != 1: continue
        eq = equips.get(str(it['itemParam']))
        part = eq['equipPart'] if eq else 0
        q = max(0, min(5, it['itemQuality']))
        series = SERIES[(int(it['itemParam']) // 10) % len(SERIES)]
        light, dark = QUALITY[q]
        # A weapon shows its own kind of gun; the other slots their slot's symbol.
        face = gun(weapon_kind(it, eq)) if eq and part == 0 else [glyph('sym', PART_GLYPH.get(part, '⚔'), '#ffffff', (16, 12), (128, 128))]
        body = [shape('disc', (16, 16), (128, 128), (series, dark), ellipse=True, outline=(light, 6), gloss=0.35, shadow=8), *face]
        for k in range(min(q, 5)):
            body.append(shape(f'pip{k}', (40 + k * 17, 138), (14, 14), ('#fff6c8', '#f0a020'), ellipse=True, outline=('#5a3200', 2)))
        out.append(icon('e' + it['itemIcon'], it['itemIcon'], body))
    return out


MATERIAL_GLYPH = {'WeaponScroll': '⚔', 'BadgeScroll': '✪', 'ClothesScroll': '⬟', 'HatScroll': '♛', 'SkillScroll': '✺',
                  'RandomScroll': '?', 'HeroMedal': '❂', 'RandomEquip0': '?', 'RandomEquip1': '?', 'RandomEquip2': '?',
                  'RandomEquip3': '?'}


def material_body(name, q):
    light, dark = QUALITY[max(0, min(5, q))]
    g = MATERIAL_GLYPH.get(name, '✦')
    if 'Scroll' in name:
        return [shape('paper', (22, 30), (116, 100), ('#fff3d0', '#d9b878'), radius=14, outline=('#6b4a1a', 4), shadow=6),
                shape('rollTop', (14, 22), (132, 22), ('#c48a3a', '#7a4e18'), radius=11, outline=('#3d2608', 3)),
                shape('rollBottom', (14, 122), (132, 22), ('#c48a3a', '#7a4e18'), radius=11, outline=('#3d2608', 3)),
                glyph('sym', g, dark, (22, 30), (116, 100))]
    return emblem(g, light, dark)


def material_icons(items):
    out = []
    for it in items:
        if it['itemType'] != 2: continue
        q = it['itemQuality']
        light, dark = QUALITY[max(0, min(5, q))]
        body = material_body(it['itemIcon'], q)
        out.append(icon('m' + it['itemIcon'], it['itemIcon'], framed(body, light, dark)))
        out.append(icon('n' + it['itemIcon'], it['itemIcon'] + '2', body))
    return out


CURRENCY = {
    'Coin': ('$', '#ffe27a', '#e39a12', '#8a5200', 1), 'CoinPile': ('$', '#ffe27a', '#e39a12', '#8a5200', 3),
    'Diamond': ('◆', '#9ff3ff', '#2aa8e8', '#ffffff', 1), 'DiamondBag': ('◆', '#9ff3ff', '#2aa8e8', '#ffffff', 2),
    'DiamondBox': ('◆', '#9ff3ff', '#2aa8e8', '#ffffff', 3), 'Power': ('⚡', '#b6ff7a', '#32b34a', '#fffbd0', 1),
    'Experience': ('✯', '#ffe9a0', '#f0a020', '#ffffff', 1), 'BlueKey': ('⚷', '#9ccaff', '#2f68d8', '#ffffff', 1),
    'PurpleKey': ('⚷', '#e0a8ff', '#8b3fd6', '#ffffff', 1), 'ReviveCoin': ('❤', '#ffb0b0', '#e0344a', '#ffffff', 1),
    'ExpeditionHorn': ('☄', '#ffd0a0', '#d0702a', '#ffffff', 1),
}


def currency_body(name, scale=1.0):
    g, light, dark, ink, stack = CURRENCY.get(name, ('✦', '#ffe27a', '#e39a12', '#ffffff', 1))
    body = []
    for k in range(stack - 1, 0, -1):
        body.append(shape(f'back{k}', (14 + k * 14, 24 - k * 8), (112, 112), (light, dark), ellipse=True, outline=('#3a2400', 4), alpha=0.9))
    body += [shape('disc', (14, 24), (120, 120), (light, dark), ellipse=True, outline=('#3a2400', 5), gloss=0.4, shadow=8),
             glyph('sym', g, ink, (14, 20), (120, 120))]
    return body


def store_icons(items):
    return [icon('s' + it['itemIcon'], it['itemIcon'], currency_body(it['itemIcon']))
            for it in items if it['itemType'] == 3]


def gift_icons(items):
    out = []
    for it in items:
        if it['itemType'] != 4: continue
        light, dark = QUALITY[max(0, min(5, it['itemQuality']))]
        n = int(''.join(c for c in it['itemIcon'] if c.isdigit()) or 0)
        ribbon = ['#ff5a7a', '#ffd04a', '#5ad0ff', '#7aff9a'][n % 4]
        out.append(icon('g' + it['itemIcon'], it['itemIcon'], [
            shape('box', (20, 52), (120, 94), (light, dark), radius=12, outline=('#24142e', 5), gloss=0.3, shadow=8),
            shape('lid', (12, 36), (136, 34), (light, dark), radius=10, outline=('#24142e', 5), gloss=0.4),
            shape('ribbonV', (68, 36), (24, 110), (ribbon, ribbon), outline=('#24142e', 3)),
            shape('bowL', (38, 12), (40, 30), (ribbon, ribbon), ellipse=True, outline=('#24142e', 3)),
            shape('bowR', (82, 12), (40, 30), (ribbon, ribbon), ellipse=True, outline=('#24142e', 3)),
        ]))
    # A hero whose face is still hidden: the gift of a hero in a notice.
    out.append(icon('ghrnd', 'hero_random', [
        shape('back', (4, 4), (152, 152), ('#ffd76a', '#e07a12'), ellipse=True, outline=('#24142e', 6), shadow=8, gloss=0.3),
        shape('head', (50, 26), (60, 60), ('#3a2a5a', '#1a1030'), ellipse=True),
        shape('body', (34, 84), (92, 60), ('#3a2a5a', '#1a1030'), radius=30),
        glyph('mark', '?', '#ffffff', (50, 30), (60, 60))]))
    return out


SKILL_STYLE = {  # keyword -> (glyph, light, dark)
    'Fire': ('♨', '#ffb36b', '#d0341e'), 'Ice': ('❄', '#bff0ff', '#2a7fd6'), 'Poison': ('☣', '#caff8a', '#3a9a2a'),
    'Thunder': ('⚡', '#fff59a', '#d6a014'), 'Meteor': ('☄', '#ffc08a', '#b8401e'), 'Heal': ('✚', '#b8ffc8', '#2aa858'),
    'Shield': ('⬢', '#c8e0ff', '#4a6ad8'), 'Vampire': ('❤', '#ff9aa8', '#a8142e'), 'Leech': ('❤', '#ffb0d0', '#b02a6a'),
    'Crit': ('✹', '#ffe08a', '#d66a14'), 'Atk': ('⚔', '#ffc8a0', '#c8502a'), 'Speed': ('➹', '#b0fff0', '#1aa890'),
    'Multi': ('⇶', '#ffe6a8', '#c88a1e'), 'Diagonal': ('✧', '#ffe6a8', '#c88a1e'), 'Side': ('↔', '#ffe6a8', '#c88a1e'),
    'Back': ('↺', '#ffe6a8', '#c88a1e'), 'Pierce': ('➶', '#e0d0ff', '#6a4ad8'), 'Ricochet': ('⟳', '#e0d0ff', '#6a4ad8'),
    'Bounce': ('↻', '#e0d0ff', '#6a4ad8'), 'Wall': ('▦', '#e0d0ff', '#6a4ad8'), 'Trace': ('◎', '#ffd0f0', '#b03aa0'),
    'Boomerang': ('☾', '#ffd0f0', '#b03aa0'), 'Blade': ('✴', '#ffd0d0', '#a82a3a'), 'Berserk': ('☠', '#ff9a8a', '#8a1a1a'),
    'Dartle': ('⋙', '#ffe6a8', '#c88a1e'), 'Extra': ('❤', '#ffb0b0', '#d0344a'), 'Revive': ('✺', '#fff0a0', '#d09a14'),
    'Shrink': ('▼', '#d0f0ff', '#3a8ab8'), 'Slow': ('◷', '#d0f0ff', '#3a8ab8'), 'Hero': ('♥', '#ffb0c0', '#c0304a'),
    'devil': ('♥', '#ff7a8a', '#5a0a1a'),
}


def skill_style(name):
    for key, style in SKILL_STYLE.items():
        if key in name: return style
    return ('✦', '#e6e0ff', '#6a5ad8')


def skill_icons(skills, stacks):
    # The devil's price card shows a heart of its own beside the skills.
    names = [s['skillIconPath'] for s in skills] + [s['skillIcon'] for s in stacks if s.get('skillIcon')] + ['devil_heart']
    out, seen = [], set()
    for n in names:
        if not n or n in seen: continue
        seen.add(n)
        g, light, dark = skill_style(n)
        level = n.rsplit('_', 1)[1] if '_' in n and n.rsplit('_', 1)[1].isdigit() else ''
        body = [shape('tile', (6, 6), (148, 148), (light, dark), radius=34, outline=('#1a1030', 6), gloss=0.35, shadow=8),
                shape('inner', (22, 22), (116, 116), ('#ffffff55', '#00000022'), ellipse=True),
                glyph('sym', g, '#ffffff', (6, 2), (148, 148))]
        if level:
            body.append(shape('lvBg', (104, 104), (50, 50), ('#fff6c8', '#f0a020'), ellipse=True, outline=('#5a3200', 4)))
            body.append(glyph('lv', level, '#5a3200', (104, 102), (50, 50)))
        out.append(icon('k' + n, n, body))
    return out


HERO_LOOK = [  # hair, backdrop light, backdrop dark, skin
    ('#e8b04a', '#ffb3c8', '#c0406a', '#f6d2b0'), ('#5a3a22', '#9ad0ff', '#2a5ab8', '#e8b890'),
    ('#2a2a2a', '#ffd08a', '#c8602a', '#f0c8a0'), ('#d0302a', '#c0ffd0', '#2a9a5a', '#f8dcc0'),
    ('#8a8a8a', '#d0c0ff', '#5a3ab8', '#d8a880'), ('#f0f0ff', '#b0f0ff', '#2a8ab0', '#f8e0d0'),
    ('#3a2010', '#ffc0a0', '#a83a1a', '#c89070'), ('#4a2a6a', '#c8b0e0', '#3a2050', '#e8d0e0'),
]


def grey(c):
    r, g, b = int(c[1:3], 16), int(c[3:5], 16), int(c[5:7], 16)
    v = int(0.3 * r + 0.59 * g + 0.11 * b) * 3 // 4
    return f'#{v:02x}{v:02x}{v:02x}'


def hero_body(i, locked):
    hair, bl, bd, skin = HERO_LOOK[i % len(HERO_LOOK)]
    cols = [hair, bl, bd, skin, '#2a1a10', '#ffffff']
    if locked: cols = [grey(c) for c in cols]
    hair, bl, bd, skin, eye, white = cols
    return [shape('back', (4, 4), (152, 152), (bl, bd), ellipse=True, outline=('#1a1030', 6), shadow=8),
            shape('body', (36, 112), (88, 60), (bd, hair), radius=30),
            shape('hairBack', (34, 24), (92, 96), (hair, hair), ellipse=True),
            shape('face', (44, 40), (72, 80), (skin, skin), ellipse=True, outline=('#00000033', 2)),
            shape('fringe', (40, 26), (80, 36), (hair, hair), ellipse=True),
            shape('eyeL', (58, 72), (12, 16), (eye, eye), ellipse=True),
            shape('eyeR', (90, 72), (12, 16), (eye, eye), ellipse=True),
            shape('shine', (60, 74), (5, 5), (white, white), ellipse=True),
            shape('mouth', (72, 100), (16, 6), ('#c0504a' if not locked else '#555555',) * 2, radius=3)]


def hero_icons(heroes):
    out = []
    for i, h in enumerate(heroes):
        n = h['resourceName']
        out.append(icon('h' + n, n, hero_body(i, False)))
        out.append(icon('l' + n, n + '_Lock', hero_body(i, True) + [glyph('lock', '⚷', '#f0f0f0', (96, 96), (60, 60))]))
        # The round head of the expedition's marker: the same face in a gold ring.
        out.append(icon('c' + n, n + '_Circle', [shape('ring', (0, 0), (160, 160), ('#fff2a0', '#e0a030'), ellipse=True)] + hero_body(i, False)))
    return out


def write(name, pid, items):
    path = os.path.join(OUT, name + '.json')
    with open(path, 'w', encoding='utf-8') as f:
        json.dump({'id': pid, 'name': name, 'items': items}, f, ensure_ascii=False, indent=1)
        f.write('\n')
    print(f'{path}: {len(items)} icons')


def main():
    items = table('ItemData')
    equips = {e['equipId']: e for e in table('EquipData')}
    write('EquipIcon', 'icoequip', equip_icons(items, equips))
    write('MaterialIcon', 'icomatrl', material_icons(items))
    write('GiftIcon', 'icogifts', gift_icons(items))
    write('BattleSkillIcon', 'icoskill', skill_icons(table('SkillData'), table('SkillStackData')))
    write('HeroHeadIcon', 'icoheros', hero_icons(table('HeroData')))


if __name__ == '__main__':
    main()
