#!/usr/bin/env python3
"""Writes the hero figures of the screens from the hero table: assets/Perfabs/Player/{resourceName}_UI.json (the
figure the holders and the level-up window show) and {resourceName}_show.json (the same figure turning slowly,
for the hero page and the reveal), each hero with its own build, headgear, weapon and colours; the special
backgrounds {specialBgName}.json; the screen effects that the hero screens place; and the turning
controller Anim/HeroShow.json. Standard library only."""
import json, os

ROOT = os.path.join(os.path.dirname(os.path.abspath(__file__)), '..')
# hair, clothes, trim, skin
LOOK = [('#e8b04a', '#c0406a', '#ffe27a', '#f2c9a0'), ('#5a3a22', '#2a5ab8', '#d8e0f0', '#e8b890'),
        ('#2a2a2a', '#c8602a', '#3a3a46', '#f2c9a0'), ('#d0302a', '#2a9a5a', '#f0f0ff', '#f6d2b0'),
        ('#8a8a8a', '#5a3ab8', '#c8b0ff', '#d8a880'), ('#f0f0ff', '#2a8ab0', '#7af0ff', '#f6dcc0'),
        ('#3a2010', '#a83a1a', '#ffb02a', '#c89070'), ('#4a2a6a', '#3a2050', '#b05aff', '#d8c8e8')]
# body build: torso mesh, torso size, leg length, headgear, weapon
BUILD = [('Capsule', [0.8, 1.05, 0.55], 0.8, 'ponytail', 'pistols'),
         ('Cube', [1.05, 1.0, 0.7], 0.85, 'helmet', 'cannon'),
         ('Capsule', [0.85, 1.1, 0.6], 0.8, 'cap', 'rifle'),
         ('Cylinder', [0.8, 1.0, 0.8], 0.75, 'bun', 'bow'),
         ('Cube', [1.2, 1.15, 0.8], 0.9, 'horns', 'hammer'),
         ('Capsule', [0.75, 1.0, 0.5], 0.85, 'halo', 'staff'),
         ('Cube', [0.95, 1.1, 0.65], 0.8, 'mohawk', 'shotgun'),
         ('Cylinder', [0.9, 1.2, 0.9], 0.7, 'hood', 'blades')]


SHOW_SCALE = 0.7


def part(name, mesh, pos, size, colour, rot=None):
    e = {'name': name, 'position': pos, 'look': {'mesh': mesh, 'size': size, 'colour': colour}}
    if rot: e['rotation'] = rot
    return e


def headgear(kind, hair, trim, top):
    if kind == 'ponytail':
        return [part('Hair', 'Sphere', [0, top + 0.18, -0.06], [0.76, 0.5, 0.76], hair),
                part('Tail', 'Capsule', [0, top - 0.05, -0.42], [0.22, 0.7, 0.22], hair, [30, 0, 0])]
    if kind == 'helmet':
        return [part('Helmet', 'Cube', [0, top + 0.12, 0], [0.82, 0.5, 0.82], trim),
                part('Visor', 'Cube', [0, top + 0.02, 0.38], [0.6, 0.16, 0.1], '#4ad8ff')]
    if kind == 'cap':
        return [part('Hair', 'Sphere', [0, top + 0.14, -0.04], [0.74, 0.45, 0.74], hair),
                part('Brim', 'Cylinder', [0, top + 0.26, 0.18], [0.8, 0.06, 0.55], trim)]
    if kind == 'bun':
        return [part('Hair', 'Sphere', [0, top + 0.16, -0.05], [0.76, 0.5, 0.76], hair),
                part('Bun', 'Sphere', [0, top + 0.5, -0.1], [0.36, 0.36, 0.36], hair)]
    if kind == 'horns':
        return [part('Hair', 'Sphere', [0, top + 0.14, -0.05], [0.78, 0.45, 0.78], hair),
                part('HornL', 'Capsule', [-0.34, top + 0.42, 0], [0.14, 0.5, 0.14], trim, [0, 0, 30]),
                part('HornR', 'Capsule', [0.34, top + 0.42, 0], [0.14, 0.5, 0.14], trim, [0, 0, -30])]
    if kind == 'halo':
        return [part('Hair', 'Sphere', [0, top + 0.16, -0.06], [0.76, 0.5, 0.76], hair),
                part('Halo', 'Cylinder', [0, top + 0.62, 0], [0.7, 0.05, 0.7], trim)]
    if kind == 'mohawk':
        return [part('Crest', 'Cube', [0, top + 0.36, -0.05], [0.14, 0.42, 0.7], hair)]
    return [part('Hood', 'Sphere', [0, top + 0.08, -0.08], [0.86, 0.8, 0.86], hair),
            part('Mask', 'Cube', [0, top - 0.12, 0.33], [0.5, 0.18, 0.1], trim)]


def weapon(kind, trim, y):
    steel = '#3a3a46'
    if kind == 'pistols':
        return [part('GunL', 'Cube', [-0.6, y, 0.35], [0.14, 0.18, 0.5], steel), part('GunR', 'Cube', [0.6, y, 0.35], [0.14, 0.18, 0.5], steel)]
    if kind == 'cannon':
        return [part('Gun', 'Cylinder', [0.7, y + 0.1, 0.3], [0.36, 1.1, 0.36], steel, [90, 0, 0])]
    if kind == 'rifle':
        return [part('Gun', 'Cube', [0.6, y, 0.5], [0.16, 0.2, 1.1], steel), part('Scope', 'Cylinder', [0.6, y + 0.16, 0.4], [0.1, 0.3, 0.1], trim, [90, 0, 0])]
    if kind == 'bow':
        return [part('Bow', 'Capsule', [0.7, y + 0.2, 0.3], [0.1, 1.5, 0.1], trim), part('String', 'Cube', [0.62, y + 0.2, 0.3], [0.02, 1.3, 0.02], '#ffffff')]
    if kind == 'hammer':
        return [part('Haft', 'Cylinder', [0.75, y + 0.2, 0.2], [0.1, 1.3, 0.1], '#6a4a2a'), part('Head', 'Cube', [0.75, y + 0.85, 0.2], [0.5, 0.32, 0.32], steel)]
    if kind == 'staff':
        return [part('Staff', 'Cylinder', [0.7, y + 0.3, 0.15], [0.08, 1.8, 0.08], '#f0e0b0'), part('Orb', 'Sphere', [0.7, y + 1.25, 0.15], [0.3, 0.3, 0.3], trim)]
    if kind == 'shotgun':
        return [part('Gun', 'Cube', [0.62, y, 0.45], [0.22, 0.22, 0.9], steel), part('Stock', 'Cube', [0.62, y - 0.08, 0.0], [0.2, 0.3, 0.3], '#6a4a2a')]
    return [part('BladeL', 'Cube', [-0.62, y - 0.1, 0.3], [0.06, 0.1, 0.9], trim), part('BladeR', 'Cube', [0.62, y - 0.1, 0.3], [0.06, 0.1, 0.9], trim)]


def figure(name, i, animator=None):
    hair, cloth, trim, skin = LOOK[i % len(LOOK)]
    torso, size, leg, gear, arms = BUILD[i % len(BUILD)]
    body_y = 0.2 + leg + size[1] / 2
    top = body_y + size[1] / 2 + 0.35
    kids = [part('Base', 'Cylinder', [0, 0.1, 0], [1.3, 0.2, 1.3], '#30385e'),
            part('LegL', 'Cube', [-0.2, 0.2 + leg / 2, 0], [0.3, leg, 0.3], '#2a2a3a'),
            part('LegR', 'Cube', [0.2, 0.2 + leg / 2, 0], [0.3, leg, 0.3], '#2a2a3a'),
            part('Body', torso, [0, body_y, 0], size, cloth),
            part('Belt', 'Cube', [0, body_y - size[1] * 0.3, 0], [size[0] + 0.04, 0.12, size[2] + 0.04], trim),
            part('ArmL', 'Capsule', [-size[0] / 2 - 0.14, body_y, 0], [0.25, 0.9, 0.25], cloth),
            part('ArmR', 'Capsule', [size[0] / 2 + 0.14, body_y, 0.12], [0.25, 0.9, 0.25], cloth),
            part('Head', 'Sphere', [0, top, 0], [0.7, 0.7, 0.7], skin)]
    kids += headgear(gear, hair, trim, top)
    kids += weapon(arms, trim, body_y - 0.2)
    if not animator:
        return {'name': name, 'children': kids}
    # The shown figure turns on its controller and stands on the screen's own glow instead of its base; its
    # model is a little smaller so it fits the big holders.
    kids = [k for k in kids if k['name'] != 'Base']
    return {'name': name, 'animator': animator, 'children': [{'name': 'Model', 'scale': SHOW_SCALE, 'children': kids}]}


def glow(name, colour, colour2, radius):
    # A glowing ring on the floor, tilted toward the viewer.
    return {'name': name, 'children': [
        {'name': 'Disc', 'rotation': [-75, 0, 0], 'children': [
            part('Ring', 'Sphere', [0, 0, 0], [radius * 2, 0.04, radius * 2], colour),
            part('Core', 'Sphere', [0, 0.03, 0], [radius * 1.3, 0.04, radius * 1.3], colour2)]}]}


def burst(name, colour, colour2, count, speed, loop=False):
    return {'name': name, 'look': {'particles': {
        'duration': 1.2, 'loop': loop, 'lifetime': [0.5, 1.0], 'speed': speed, 'size': [0.1, 0.25], 'colour': colour,
        'colour2': colour2, 'maxParticles': count, 'rate': count / 1.2 if loop else 0,
        'bursts': [] if loop else [{'time': 0, 'count': count}],
        'shape': {'type': 'sphere', 'radius': 0.2}, 'fade': {'colour': colour2 + '00', 'size': 0.3},
        'render': {'mode': 'billboard', 'additive': True}}}}


def write(path, obj):
    full = os.path.join(ROOT, 'assets', path + '.json')
    os.makedirs(os.path.dirname(full), exist_ok=True)
    with open(full, 'w', encoding='utf-8') as f:
        json.dump(obj, f, indent=1, ensure_ascii=False)
        f.write('\n')


def main():
    with open(os.path.join(ROOT, 'assets', 'Data', 'HeroData.json'), encoding='utf-8') as f:
        heroes = list(json.load(f).values())
    for i, h in enumerate(heroes):
        res = h['resourceName']
        write(f'Perfabs/Player/{res}_UI', figure(res + '_UI', i))
        write(f'Perfabs/Player/{res}_show', figure(res + '_show', i, 'Anim/HeroShow'))
        if h.get('specialBgName'):
            _, cloth, trim, _ = LOOK[i % len(LOOK)]
            write(f'Perfabs/Player/{h["specialBgName"]}', glow(h['specialBgName'], trim, cloth, 1.6))
    write('Anim/HeroShow', {'name': 'HeroShow', 'parameters': [], 'layers': [
        {'name': 'Base Layer', 'default': 'Show', 'states': [{'name': 'Show', 'length': 8, 'loop': True, 'pose': 'turn'}],
         'transitions': []}]})
    write('Perfabs/XEP_jsxx02', glow('XEP_jsxx02', '#7ad8ff', '#ffffff', 1.2))
    write('Perfabs/Main/MainEffect1', glow('MainEffect1', '#ffd76a', '#fff6d0', 2.4))
    # The home screens' own effects: drifting sparkles behind the home page, a soft glow on each island, the
    # bar button's gold portal, the season button's halo and the final cell's portal in section selection.
    write('Perfabs/Main/MainEffect2', burst('MainEffect2', '#fff6c8', '#9ad8ff', 24, [0.3, 0.8], loop=True))
    for n in range(1, 14):
        write(f'Perfabs/Main/Island{n}', burst(f'Island{n}', '#fff27a', '#ffffff', 10, [0.2, 0.5], loop=True))
    write('Perfabs/Obstacles/Effect/SpinPortalGold', glow('SpinPortalGold', '#ffc83a', '#fff0a0', 0.9))
    write('Perfabs/XEP_lpan01', glow('XEP_lpan01', '#b07aff', '#ffe27a', 0.5))
    write('Perfabs/PortalEffect', glow('PortalEffect', '#7ad8ff', '#e8fbff', 0.9))
    write('Perfabs/XEP_xxyd01', burst('XEP_xxyd01', '#ffe27a', '#ff9aff', 20, [0.3, 0.7], loop=True))
    write('Effect/NewHeroEffect1/Prefabs/XEP/XEP_chcs01', burst('XEP_chcs01', '#ffe27a', '#ffffff', 60, [1.5, 3], loop=True))
    write('Effect/NewHeroEffect2/Prefabs/XEP/XEP_chcs02', burst('XEP_chcs02', '#b05aff', '#7ad8ff', 50, [1, 2.5], loop=True))
    write('Effect/EffectBriths/EffectOfBirthThree/LifeMuzzleBig', burst('LifeMuzzleBig', '#9af27a', '#fff27a', 70, [2, 4]))
    print(f'{len(heroes)} heroes: figures, backgrounds and screen effects')


if __name__ == '__main__':
    main()
