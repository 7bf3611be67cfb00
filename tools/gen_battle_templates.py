#!/usr/bin/env python3
"""Writes the battle's object templates under assets/Perfabs and assets/Effect, and the animator controllers of
the battle under assets/Anim: grounds per map texture and size (floor, edge walls with the exit gap), obstacles,
doors, the final door and its portal, triggers, floor signs, fog, non-player characters, guide marks, and simple
stand-ins for the heroes, enemies, bullets and effects the battle pools. Everything is made of primitives in the
battle's look; reads the data tables and the heroes' screen figures. Standard library only."""
import json, os, colorsys
from template_parts import write_template, r, part, burst

ROOT = os.path.join(os.path.dirname(os.path.abspath(__file__)), '..')
ASSETS = os.path.join(ROOT, 'assets')
SIZES = [(11, 26), (11, 21), (11, 17), (11, 23), (11, 21)]
CELL = 0.9
written = []


def data(name):
    with open(os.path.join(ASSETS, 'Data', name + '.json'), encoding='utf-8') as f:
        return json.load(f)


def write(path, obj):
    write_template(path, obj)
    written.append(path)


def shadow(w, d=None, alpha=0.2):
    """A soft dark patch under a standing object, so it sits on the floor under the top-down light."""
    return part('Shadow', 'Plane', [0.12, 0.018, -0.12], [w, 1, d or w], '#05070c', extra={'blend': 'fade', 'alpha': alpha, 'lit': False})


def shade(hex_colour, f):
    h = hex_colour.lstrip('#')
    rgb = [int(h[i:i + 2], 16) / 255 for i in (0, 2, 4)]
    hh, ll, ss = colorsys.rgb_to_hls(*rgb)
    ll = max(0, min(1, ll * f))
    out = colorsys.hls_to_rgb(hh, ll, ss)
    return '#' + ''.join('%02x' % int(round(c * 255)) for c in out)


def obstacle(kind):
    return {'type': 'ObstacleBehaviour', 'fields': {'obstacleType': kind}}


# ---------------------------------------------------------------- grounds
TEXTURES = {  # map texture id (one per region of the sections) -> floor, floor band, wall, wall top
    '1': ('#46703f', '#4f7b47', '#5e4e3e', '#7a6650'),   # dark forest: moss
    '2': ('#b39c69', '#bea875', '#80643f', '#9c7d55'),   # desert: sand
    '3': ('#56647a', '#5f6e85', '#3a4254', '#505a70'),   # frozen valley: cold slate
    '4': ('#6e3d30', '#7a473a', '#2e1f1c', '#4a2c24'),   # lava cave: scorched rock
    '5': ('#3f6660', '#48716a', '#2a3d38', '#3d5550'),   # swamp: murky teal
    '6': ('#8a8270', '#958d7b', '#5a5446', '#746c5c'),   # ruins: worn stone
    '7': ('#6a5a82', '#74648d', '#3c3350', '#54486c'),   # thunder plateau: storm violet
    '8': ('#4e4a42', '#58544b', '#2c2a26', '#403d37'),   # graveyard: ash
    '9': ('#a9c4d9', '#b4cde0', '#6f8aa3', '#8ea8bf'),   # sky city: cloud
    '10': ('#5e2a3a', '#6a3344', '#2a1420', '#431f2d'),  # demon castle: crimson
}
# every ground a section names is made here
missing = {t for s in data('SectionData') for t in s['lstMapTextureId']} - set(TEXTURES)
assert not missing, 'no ground for map textures %s' % sorted(missing)


def ground(tex, size):
    floor, band, wall, top = TEXTURES[tex]
    cols, lines = SIZES[size]
    w, d = cols * CELL, lines * CELL
    kids = [part('Floor', 'Plane', [0, 0, 0], [w + 1.2, 1, d], floor)]
    for k in range(0, lines, 4):  # two lighter lines of every four
        z = -d / 2 + (k + 1) * CELL
        kids.append(part('Band%d' % k, 'Plane', [0, 0.006, z], [w, 1, 2 * CELL], band))
    edge = obstacle('MAP_EDGE')
    for side, x in (('L', -w / 2 - 0.3), ('R', w / 2 + 0.3)):
        kids.append({'name': 'Edge' + side, 'position': r([x, 0.55, 0]), 'tag': 'Obstacle',
                     'look': {'mesh': 'Cube', 'size': r([0.6, 1.1, d]), 'colour': wall},
                     'colliders': [{'kind': 'box', 'size': r([0.6, 2, d])}], 'components': [edge]})
        kids.append(part('EdgeTop' + side, 'Cube', [x, 1.14, 0], [0.68, 0.08, d], top))
    gap = 3 * CELL
    span = (w - gap) / 2
    for side, x in (('L', -(gap + span) / 2), ('R', (gap + span) / 2)):
        kids.append({'name': 'Exit' + side, 'position': r([x, 0.55, d / 2 + 0.25]), 'tag': 'Obstacle',
                     'look': {'mesh': 'Cube', 'size': r([span + 0.6, 1.1, 0.5]), 'colour': wall},
                     'colliders': [{'kind': 'box', 'size': r([span + 0.6, 2, 0.5])}], 'components': [edge]})
        kids.append(part('ExitTop' + side, 'Cube', [x, 1.14, d / 2 + 0.25], [span + 0.68, 0.08, 0.58], top))
    write('Perfabs/Map/Map%s_%d' % (tex, size), {'components': [{'type': 'BattleMapBehaviour'}], 'children': kids})


for tex in TEXTURES:
    for size in range(len(SIZES)):
        ground(tex, size)

# ---------------------------------------------------------------- obstacles of the map records
# Props fill one cell in the regions' wall-stone family: a dark base mass and a lighter top (two-step toon shading).
STONE, STONE_TOP, STONE_DARK = '#8c8f99', '#aeb2bc', '#62656e'
write('Perfabs/Obstacles/Stone/Rock01', {'tag': 'Obstacle', 'components': [obstacle('WALL')],
      'colliders': [{'kind': 'box', 'centre': [0, 0.6, 0], 'size': [0.9, 1.2, 0.9]}], 'children': [
    shadow(1.15),
    part('Body', 'Cube', [0, 0.34, 0], [0.78, 0.68, 0.74], STONE, rot=[0, 18, 6]),
    part('Top', 'Sphere', [0.05, 0.7, -0.04], [0.64, 0.4, 0.58], STONE_TOP),
    part('Lump', 'Sphere', [-0.3, 0.2, 0.24], [0.42, 0.36, 0.4], STONE_DARK),
    part('Pebble', 'Sphere', [0.36, 0.08, 0.32], [0.2, 0.14, 0.2], STONE_DARK),
    part('Moss', 'Sphere', [-0.12, 0.86, 0.02], [0.3, 0.1, 0.26], '#5a8a4a')]})
write('Perfabs/Obstacles/Stone/Rock02', {'tag': 'Obstacle', 'components': [obstacle('WALL')],
      'colliders': [{'kind': 'box', 'centre': [0, 0.7, 0], 'size': [0.8, 1.4, 0.8]}], 'children': [
    shadow(1.0),
    part('Plinth', 'Cube', [0, 0.1, 0], [0.86, 0.2, 0.86], STONE_DARK),
    part('Pillar', 'Cylinder', [0, 0.66, 0], [0.62, 1.0, 0.62], '#7b8090'),
    part('Ring', 'Cylinder', [0, 0.5, 0], [0.66, 0.06, 0.66], STONE_DARK),
    part('Cap', 'Cube', [0, 1.22, 0], [0.8, 0.14, 0.8], '#9499a8'),
    part('Chip', 'Cube', [0.22, 1.32, 0.18], [0.3, 0.1, 0.26], STONE_TOP, rot=[0, 30, 8])]})
WOOD_BOX, WOOD_BAND = '#b47c46', '#7a4f28'
write('Perfabs/Obstacles/Wood/Crate01', {'tag': 'Obstacle', 'components': [obstacle('WALL')],
      'colliders': [{'kind': 'box', 'centre': [0, 0.4, 0], 'size': [0.86, 0.8, 0.86]}], 'children': [
    shadow(1.05),
    part('Box', 'Cube', [0, 0.4, 0], [0.8, 0.8, 0.8], WOOD_BOX),
    part('Lid', 'Cube', [0, 0.81, 0], [0.82, 0.04, 0.82], shade(WOOD_BOX, 1.15))] + [
    part('Post%d' % k, 'Cube', [0.38 * dx, 0.4, 0.38 * dz], [0.1, 0.84, 0.1], WOOD_BAND) for k, (dx, dz) in enumerate(((1, 1), (1, -1), (-1, 1), (-1, -1)))] + [
    part('Brace', 'Cube', [0, 0.4, -0.41], [0.1, 0.96, 0.04], WOOD_BAND, rot=[0, 0, 45]),
    part('BraceBack', 'Cube', [0, 0.4, 0.41], [0.1, 0.96, 0.04], WOOD_BAND, rot=[0, 0, -45]),
    part('BandLow', 'Cube', [0, 0.16, 0], [0.84, 0.08, 0.84], WOOD_BAND)]})
write('Perfabs/Obstacles/Water/Pool01', {'tag': 'Obstacle', 'components': [obstacle('WATER')],
      'colliders': [{'kind': 'box', 'centre': [0, 0.3, 0], 'size': [0.9, 0.6, 0.9]}], 'children': [
    part('Rim', 'Plane', [0, 0.024, 0], [0.92, 1, 0.92], '#2c5f86'),
    part('Water', 'Plane', [0, 0.036, 0], [0.8, 1, 0.8], '#3d93dc', extra={'blend': 'fade', 'alpha': 0.9, 'light': 1.25}),
    part('Ripple', 'Cylinder', [0.12, 0.04, -0.1], [0.36, 0.005, 0.36], '#9ad4f4', extra={'blend': 'fade', 'alpha': 0.5, 'lit': False}),
    part('Glint', 'Cylinder', [-0.2, 0.042, 0.18], [0.14, 0.005, 0.1], '#ffffff', extra={'blend': 'fade', 'alpha': 0.7, 'lit': False})]})

LEAF, LEAF_TOP, LEAF_DARK = '#3f8a3a', '#62b252', '#2e6a2c'
write('Perfabs/Obstacles/Decoration/Bush01', {'tag': 'Obstacle', 'components': [obstacle('DECORATION')],
      'colliders': [{'kind': 'box', 'centre': [0, 0.4, 0], 'size': [0.8, 0.8, 0.8]}], 'children': [
    shadow(1.0),
    part('Leaves', 'Sphere', [0, 0.32, 0], [0.8, 0.6, 0.8], LEAF),
    part('LeavesTop', 'Sphere', [0.1, 0.6, -0.06], [0.5, 0.4, 0.5], LEAF_TOP),
    part('LeavesSide', 'Sphere', [-0.24, 0.28, 0.16], [0.42, 0.36, 0.42], LEAF_DARK),
    part('LeavesBack', 'Sphere', [0.22, 0.3, 0.22], [0.4, 0.34, 0.4], LEAF_DARK)] + [
    part('Berry%d' % k, 'Sphere', [x, y, z], [0.1, 0.1, 0.1], '#e04a5a') for k, (x, y, z) in enumerate(((-0.2, 0.5, -0.25), (0.25, 0.44, -0.28), (0.02, 0.74, -0.16)))]})
write('Perfabs/Obstacles/Decoration/Flowers01', {'tag': 'Obstacle', 'components': [obstacle('DECORATION')],
      'colliders': [{'kind': 'box', 'centre': [0, 0.2, 0], 'size': [0.8, 0.4, 0.8]}], 'children': [
    part('Bed', 'Cylinder', [0, 0.04, 0], [0.8, 0.08, 0.8], '#5a4030'),
    part('Leaves', 'Sphere', [0, 0.1, 0], [0.66, 0.12, 0.66], LEAF)] + sum([[
        part('Stalk%d' % k, 'Cylinder', [x, 0.16, z], [0.03, 0.2, 0.03], LEAF_DARK),
        part('Petals%d' % k, 'Sphere', [x, 0.27, z], [0.2, 0.08, 0.2], c),
        part('Heart%d' % k, 'Sphere', [x, 0.3, z], [0.07, 0.05, 0.07], '#fff2b0')]
        for k, (x, z, c) in enumerate(((-0.2, -0.14, '#e04a5a'), (0.18, -0.12, '#b07ae0'), (0.02, 0.2, '#f4f0e8'),
                                        (-0.22, 0.16, '#5aa8ff'), (0.24, 0.16, '#e04a5a')))], [])})

# ---------------------------------------------------------------- universal map objects
U = 'Perfabs/Obstacles/Universal/'
write(U + 'MapAirWall', {'tag': 'Obstacle', 'components': [obstacle('MAP_EDGE')],
      'colliders': [{'kind': 'box', 'centre': [0, 1, 0], 'size': [SIZES[0][0] * CELL, 2, 5]}]})
write(U + 'MapStartTrigger', {'components': [{'type': 'MapStartTriggerBehaviour'}],
      'colliders': [{'kind': 'box', 'centre': [0, 1, 0], 'size': [SIZES[0][0] * CELL, 2, 1], 'trigger': True}]})
write(U + 'Floor_1', {'components': [{'type': 'LandmarkBehaviour'}], 'children': [
    part('Plate', 'Plane', [0, 0.024, 0], [2.6, 1, 1.1], '#f1e4b8', extra={'blend': 'fade', 'alpha': 0.45, 'lit': False}),
    
    part('Boss', 'Plane', [0, 0.036, 0], [0.8, 1, 0.8], '#d8393a', rot=[0, 45, 0], active=False,
         extra={'blend': 'fade', 'alpha': 0.9, 'lit': False})]})


def door(final):
    leaf = '#6a3f24' if not final else '#4b2f6e'
    post = '#caa24c'
    kids = [part('PostL', 'Cube', [-1.55, 0.9, 0.45], [0.34, 1.8, 0.56], post),
            part('PostR', 'Cube', [1.55, 0.9, 0.45], [0.34, 1.8, 0.56], post),
            part('PostCapL', 'Sphere', [-1.55, 1.9, 0.45], [0.36, 0.36, 0.36], shade(post, 1.2)),
            part('PostCapR', 'Sphere', [1.55, 1.9, 0.45], [0.36, 0.36, 0.36], shade(post, 1.2)),
            part('LeafL', 'Cube', [-0.68, 0.65, 0.45], [1.36, 1.3, 0.22], leaf),
            part('LeafR', 'Cube', [0.68, 0.65, 0.45], [1.36, 1.3, 0.22], leaf),
            part('Sill', 'Plane', [0, 0.024, 0.2], [2.8, 1, 0.9], '#f6d877', extra={'blend': 'fade', 'alpha': 0.35, 'lit': False})]
    comps = [{'type': 'FinalDoorBehaviour' if final else 'DoorBehaviour', 'fields': {'obstacleType': 'MAP_EDGE'}},
             {'type': 'DoorLeaves'}]
    if final:
        comps[0]['fields']['portal'] = 'Portal'
        kids.append({'name': 'Portal', 'position': [0, 0, -1.6], 'active': False,
                     'colliders': [{'kind': 'box', 'centre': [0, 0.8, 0], 'size': [1.8, 1.6, 1.2], 'trigger': True}],
                     'components': [{'type': 'FinalPortalBehaviour'}],
                     'children': [part('Ring', 'Cylinder', [0, 0.03, 0], [2.0, 0.06, 2.0], '#7d4ee0', extra={'light': 1.6}),
                                  part('Core', 'Cylinder', [0, 0.05, 0], [1.4, 0.06, 1.4], '#c9b4ff', extra={'light': 1.8}),
                                  {'name': 'Sparks', 'particles': {'loop': True, 'duration': 1, 'rate': 18, 'lifetime': [0.6, 1.1],
                                   'speed': 1.6, 'size': 0.14, 'colour': '#d9c8ff', 'gravity': -0.4,
                                   'shape': {'type': 'circle', 'radius': 0.8}, 'fade': {'colour': '#7d4ee000', 'size': 0.05},
                                   'render': {'additive': True}}}]})
    kids.append({'name': 'Mechanism', 'animator': 'Anim/MapDoor'})
    write(U + ('FinalDoor_1' if final else 'Door_1'), {
        'tag': 'Obstacle', 'components': comps,
        'colliders': [{'kind': 'box', 'centre': [0, 0.8, 0.45], 'size': [2.8, 1.6, 0.4]}], 'children': kids})


door(False)
door(True)


def npc(obj):
    """A battle character: its parts under one first child (the body that can stay hidden until it appears) and
    the characters' animation controller (states "Idle" and "Show") on the root."""
    obj = dict(obj)
    obj['children'] = [{'name': 'Figure', 'position': [0, 0, 0], 'children': obj['children']}]
    obj['animator'] = 'Anim/NpcFigure'
    return obj


def pad(colour, tag='Npc', comp='ObstacleBehaviourBase', extra_kids=()):
    return {'tag': tag, 'components': [{'type': comp}],
            'colliders': [{'kind': 'box', 'centre': [0, 0.5, 0], 'size': [1.4, 1, 1.4], 'trigger': True}],
            'children': [part('Ring', 'Cylinder', [0, 0.03, 0], [1.5, 0.06, 1.5], shade(colour, 0.7)),
                         part('Glow', 'Cylinder', [0, 0.05, 0], [1.1, 0.06, 1.1], colour, extra={'light': 1.6}),
                         {'name': 'Sparks', 'particles': {'loop': True, 'duration': 1, 'rate': 12, 'lifetime': [0.6, 1.0],
                          'speed': 1.2, 'size': 0.12, 'colour': shade(colour, 1.3), 'gravity': -0.3,
                          'shape': {'type': 'circle', 'radius': 0.55}, 'fade': {'colour': colour + '00', 'size': 0.04},
                          'render': {'additive': True}}}] + list(extra_kids)}


def star(colour, comp):
    """Five flat points round a glowing core, lying open to the camera above the floor."""
    points = [part('Point%d' % k, 'Cube', [0.36 * __import__('math').sin(k * 1.2566), 1.0, 0.36 * __import__('math').cos(k * 1.2566)],
                   [0.2, 0.14, 0.5], colour, rot=[0, k * 72, 0], extra={'light': 1.6}) for k in range(5)]
    return npc({'tag': 'Npc', 'components': [{'type': comp}],
                'colliders': [{'kind': 'sphere', 'centre': [0, 1, 0], 'radius': 0.7, 'trigger': True}], 'children': [
        shadow(0.9), part('Core', 'Sphere', [0, 1.0, 0], [0.42, 0.3, 0.42], shade(colour, 1.15), extra={'light': 1.9})] + points})


def chest_parts(s=1.0, y=0.0):
    return [part('Box', 'Cube', [0, y + 0.35 * s, 0], [0.9 * s, 0.7 * s, 0.65 * s], '#9a5a2a'),
            part('Lid', 'Cube', [0, y + 0.76 * s, 0], [0.94 * s, 0.14 * s, 0.69 * s], '#e0b040'),
            part('Lock', 'Cube', [0, y + 0.5 * s, 0.34 * s], [0.16 * s, 0.2 * s, 0.04 * s], '#ffe070')]


def feathers(side, colour, y=1.05, span=1.0):
    """A wing of four fanned feathers behind the shoulder; side -1 left, 1 right."""
    return [part('Wing%s%d' % ('L' if side < 0 else 'R', k), 'Capsule',
                 [side * (0.3 + 0.2 * k * span), y + 0.22 - 0.12 * k, -0.22], [0.16, 0.5 + 0.1 * (3 - k), 0.08],
                 shade(colour, 1.0 - 0.06 * k), rot=[0, 0, side * (-62 + 14 * k)]) for k in range(4)]


def person(body, skin, robe=None, s=1.0):
    """A standing character: legs under a robe's skirt, a torso, two arms and a big head (chibi, a third wider)."""
    robe = robe or body
    return [part('Skirt', 'Cylinder', [0, 0.32 * s, 0], [0.78 * s, 0.5 * s, 0.7 * s], shade(robe, 0.85)),
            part('Body', 'Capsule', [0, 0.8 * s, 0], [0.62 * s, 0.8 * s, 0.5 * s], body),
            part('ArmL', 'Capsule', [-0.38 * s, 0.82 * s, 0.04], [0.18 * s, 0.56 * s, 0.18 * s], body, rot=[0, 0, -18]),
            part('ArmR', 'Capsule', [0.38 * s, 0.82 * s, 0.08], [0.18 * s, 0.56 * s, 0.18 * s], body, rot=[-30, 0, 18]),
            part('Head', 'Sphere', [0, 1.45 * s, 0.02], [0.62 * s, 0.6 * s, 0.58 * s], skin),
            part('EyeL', 'Sphere', [-0.11 * s, 1.47 * s, 0.28 * s], [0.08 * s, 0.1 * s, 0.04], '#20202a'),
            part('EyeR', 'Sphere', [0.11 * s, 1.47 * s, 0.28 * s], [0.08 * s, 0.1 * s, 0.04], '#20202a')]


def character(comp, kids, w=1.0):
    return npc({'tag': 'Npc', 'components': [{'type': comp}],
                'colliders': [{'kind': 'box', 'centre': [0, 0.8, 0], 'size': [1.2, 1.6, 1.2], 'trigger': True}],
                'children': [shadow(1.1 * w)] + kids})


CHIEF = person('#8a5a30', '#e8c29a', robe='#6a4222') + [
    part('Beard', 'Sphere', [0, 1.26, 0.22], [0.44, 0.4, 0.22], '#f2efe6'),
    part('Hat', 'Cylinder', [0, 1.76, 0], [0.66, 0.16, 0.66], '#c8342e'),
    part('Band', 'Cylinder', [0, 1.7, 0], [0.7, 0.06, 0.7], '#f0c23a'),
    part('FeatherL', 'Capsule', [-0.2, 2.02, -0.04], [0.12, 0.5, 0.1], '#f0c23a', rot=[0, 0, 26]),
    part('FeatherM', 'Capsule', [0, 2.1, -0.04], [0.12, 0.56, 0.1], '#3a9ad9'),
    part('FeatherR', 'Capsule', [0.2, 2.02, -0.04], [0.12, 0.5, 0.1], '#f0c23a', rot=[0, 0, -26]),
    part('Staff', 'Cylinder', [0.56, 0.95, 0.1], [0.09, 1.9, 0.09], '#5a3a1e'),
    part('StaffTop', 'Sphere', [0.56, 1.92, 0.1], [0.26, 0.26, 0.26], '#4ab85a')]
ANGEL_ROBE, ANGEL_GOLD = '#f4f1e6', '#ffd75a'


def angel_parts():
    return person(ANGEL_ROBE, '#f5d7b4') + feathers(-1, '#ffffff') + feathers(1, '#ffffff') + [
        part('Hair', 'Sphere', [0, 1.6, -0.05], [0.66, 0.42, 0.62], '#f0c860'),
        part('Sash', 'Cube', [0, 0.86, 0], [0.66, 0.12, 0.54], '#5ab0f0', rot=[0, 0, 18]),
        part('Hem', 'Cylinder', [0, 0.1, 0], [0.82, 0.06, 0.74], ANGEL_GOLD),
        part('Halo', 'Cylinder', [0, 1.95, 0], [0.62, 0.05, 0.62], ANGEL_GOLD, extra={'light': 1.8}),
        part('Harp', 'Cube', [0.5, 0.92, 0.26], [0.06, 0.44, 0.3], ANGEL_GOLD, rot=[0, 0, -10])]


DEVIL = person('#5a1820', '#b0303a', robe='#3a1016') + [
    part('HornL', 'Capsule', [-0.22, 1.8, 0], [0.12, 0.36, 0.12], '#2a0a0e', rot=[0, 0, 30]),
    part('HornR', 'Capsule', [0.22, 1.8, 0], [0.12, 0.36, 0.12], '#2a0a0e', rot=[0, 0, -30]),
    part('Tail', 'Capsule', [0, 0.5, -0.5], [0.1, 0.7, 0.1], '#2a0a0e', rot=[-60, 0, 0]),
    part('TailTip', 'Cube', [0, 0.74, -0.86], [0.22, 0.22, 0.06], '#2a0a0e', rot=[0, 0, 45]),
    part('WingL', 'Cube', [-0.6, 1.55, -0.2], [0.8, 0.7, 0.05], '#2a0a0e', rot=[0, 0, -40]),
    part('WingR', 'Cube', [0.6, 1.55, -0.2], [0.8, 0.7, 0.05], '#2a0a0e', rot=[0, 0, 40]),
    part('Fork', 'Cylinder', [0.56, 0.95, 0.1], [0.07, 1.9, 0.07], '#3a3a40'),
    part('Prongs', 'Cube', [0.56, 1.9, 0.1], [0.4, 0.08, 0.08], '#8a8a95'),
    part('ProngL', 'Cube', [0.4, 2.02, 0.1], [0.06, 0.26, 0.06], '#8a8a95'),
    part('ProngM', 'Cube', [0.56, 2.06, 0.1], [0.06, 0.32, 0.06], '#8a8a95'),
    part('ProngR', 'Cube', [0.72, 2.02, 0.1], [0.06, 0.26, 0.06], '#8a8a95')]
MYSTERY = person('#3e2e6a', '#d9b894', robe='#2a1e4a') + [
    part('Hood', 'Sphere', [0, 1.55, -0.06], [0.74, 0.56, 0.72], '#2a1e4a'),
    part('Cape', 'Cube', [0, 0.75, -0.32], [0.9, 1.2, 0.08], '#2a1e4a', rot=[12, 0, 0]),
    part('Pole', 'Cylinder', [0.62, 1.1, 0.1], [0.06, 1.2, 0.06], '#5a4a3a', rot=[0, 0, -35]),
    part('Lantern', 'Cube', [0.98, 1.56, 0.1], [0.24, 0.3, 0.24], '#4ae06a', extra={'light': 1.8}),
    part('Sack', 'Sphere', [-0.5, 0.4, -0.1], [0.5, 0.5, 0.5], '#8a6a4a'),
    part('CrossV', 'Cube', [0, 2.2, 0], [0.14, 0.46, 0.14], '#4ae06a', extra={'light': 1.8}),
    part('CrossH', 'Cube', [0, 2.2, 0], [0.46, 0.14, 0.14], '#4ae06a', extra={'light': 1.8})]
write(U + 'Chief_1', character('ChiefBehaviour', CHIEF))
write(U + 'Angel_1', character('AngelBehaviour', angel_parts(), 1.3))
write(U + 'Demon_1', character('DevilBehaviour', DEVIL, 1.3))
write(U + 'AddHpMysteryMan_1', character('AddHpMysteryManBehaviour', MYSTERY))
WHEEL = ['#e2b545', '#c8342e', '#3a9ad9', '#4ab85a']
write(U + 'Turntable_1', npc({'tag': 'Npc', 'components': [{'type': 'BossWheelBehaviour'}],
      'colliders': [{'kind': 'box', 'centre': [0, 0.8, 0], 'size': [1.6, 1.6, 1.0], 'trigger': True}], 'children': [
    shadow(1.6, 0.8), part('Stand', 'Cube', [0, 0.5, 0], [0.3, 1.0, 0.3], '#5a4a3a'),
    part('Wheel', 'Cylinder', [0, 1.2, 0], [1.4, 0.12, 1.4], '#f4ecd0', rot=[90, 0, 0])] +
    [part('Cell%d' % k, 'Cube', [0, 1.2, 0.08], [1.3, 0.2, 0.04], c, rot=[0, 0, k * 45]) for k, c in enumerate(WHEEL)] +
    [part('Hub', 'Cylinder', [0, 1.2, 0.12], [0.36, 0.14, 0.36], '#5a4a3a', rot=[90, 0, 0]),
     part('Pointer', 'Cube', [0, 1.98, -0.1], [0.16, 0.26, 0.1], '#fff3a0', rot=[0, 0, 45])]}))
write(U + 'LuckyStar_1', star('#ffd84a', 'LuckyStarBehaviour'))
write(U + 'PassiveSkillStar_1', star('#5ae0f0', 'PassiveSkillStarBehaviour'))
write(U + 'SurpriseChestTransfer_1', pad('#e0a23a', comp='SurpriseChestTransferBehaviour', extra_kids=[
    {'name': 'Chest', 'position': [0, 0.5, 0], 'children': chest_parts(0.5)}]))
write(U + 'LeaveSurpriseMapTransfer_1', pad('#5ac8f0', tag='Untagged', comp='LeaveSurpriseMapTransferBehaviour'))
write(U + 'SurpriseChest_1', {'tag': 'Npc', 'components': [{'type': 'SurpriseChestBehaviour'}],
      'colliders': [{'kind': 'box', 'centre': [0, 0.4, 0], 'size': [1.0, 0.8, 0.8], 'trigger': True}], 'children': [
    shadow(1.1, 0.9)] + chest_parts()})
write('Perfabs/Obstacles/Universal/MapTransfer_1', pad('#4ad0a0', tag='Untagged', comp='MapTransferBehaviour'))
write(U + 'AddHpBase_1', {'components': [{'type': 'AddHpBaseBehaviour', 'fields': {'addHpEffect': 'Charge'}}],
      'colliders': [{'kind': 'box', 'centre': [0, 0.5, 0], 'size': [1.2, 1, 1.2], 'trigger': True}], 'children': [
    part('Pad', 'Cylinder', [0, 0.03, 0], [1.3, 0.06, 1.3], '#3a6a48'),
    {'name': 'Charge', 'position': [0, 0, 0], 'children': [
        part('CrossV', 'Cube', [0, 0.08, 0], [0.22, 0.04, 0.8], '#4ae06a', extra={'light': 1.8}),
        part('CrossH', 'Cube', [0, 0.08, 0], [0.8, 0.04, 0.22], '#4ae06a', extra={'light': 1.8})]}]})

G = 'Perfabs/Obstacles/BattleGuide/'
arrow = lambda c, comp: {'components': [{'type': comp}], 'children': [
    part('Shaft', 'Plane', [0, 0.01, -0.3], [0.35, 1, 0.9], c, extra={'blend': 'fade', 'alpha': 0.8, 'lit': False}),
    part('Head', 'Plane', [0, 0.012, 0.25], [0.6, 1, 0.6], c, rot=[0, 45, 0], extra={'blend': 'fade', 'alpha': 0.8, 'lit': False})]}
write(G + 'BattleGuideArrow', arrow('#ffe27a', 'BattleGuideArrowBehaviour'))
write(G + 'ChallengeModeGuideArrow', arrow('#ff9a5a', 'ChallengeModeGuideArrowBehaviour'))
write(G + 'FloorBattleGuideText', {'components': [{'type': 'FloorBattleGuideTextBehaviour'}], 'children': [
    part('Plate', 'Plane', [0, 0.01, 0], [4.0, 1, 1.2], '#fff3c4', extra={'blend': 'fade', 'alpha': 0.35, 'lit': False})]})
write(G + 'BattleGuidePointA', {'components': [{'type': 'BattleGuidePointABehaviour'}],
      'colliders': [{'kind': 'box', 'centre': [0, 0.5, 0], 'size': [1.2, 1, 1.2], 'trigger': True}], 'children': [
    part('Ring', 'Cylinder', [0, 0.01, 0], [1.2, 0.02, 1.2], '#7af0ff', extra={'blend': 'fade', 'alpha': 0.6, 'lit': False}),
    part('Dot', 'Cylinder', [0, 0.015, 0], [0.4, 0.02, 0.4], '#7af0ff', extra={'light': 1.6})]})
write(G + 'BattleGuideTransfer', {'components': [{'type': 'BattleGuideTransferBehaviour', 'fields': {'transferEffect': 'Portal'}}],
      'colliders': [{'kind': 'box', 'centre': [0, 0.5, 0], 'size': [1.4, 1, 1.4], 'trigger': True}],
      'children': [dict(pad('#7af0ff'), name='Portal', position=[0, 0, 0], active=False, colliders=[], components=[], tag='Untagged')]})

# ---------------------------------------------------------------- fog
# A flat sheet whose ends fray into fog: its last metre fades out in bands with soft puffs along them, all inside
# the sheet's old edge so nothing past it shows more of the fog than before; tinted with the section's fog colour
# by the fog's code (each part keeps its own alpha).
FOG_HALF, FOG_FRAY = 10.35, 0.9
FOG_EDGE = [part('Band%d%s' % (k, 'N' if e > 0 else 'S'), 'Quad', [0, e * (FOG_HALF - FOG_FRAY + 0.3 * k + 0.15), 0], [40, 0.3, 1], '#1c2433',
                 extra={'blend': 'fade', 'alpha': round(0.85 - 0.25 * k, 2), 'lit': False}) for e in (1, -1) for k in range(3)]
FOG_PUFFS = [part('Puff%d%s' % (k, 'N' if e > 0 else 'S'), 'Sphere', [-19 + 2.4 * k, e * (FOG_HALF - FOG_FRAY + 0.3 + 0.15 * (k % 3)), -0.02],
                  [2.6, 0.6, 0.05], '#1c2433', extra={'blend': 'fade', 'alpha': 0.5, 'lit': False}) for e in (1, -1) for k in range(16)]
write('Perfabs/Fog', {'children': [
    part('Sheet', 'Quad', [0, 0, 0], [40, 2 * (FOG_HALF - FOG_FRAY), 1], '#1c2433', extra={'lit': False})] + FOG_EDGE + FOG_PUFFS})

# ---------------------------------------------------------------- effects
def effect(path, colour, **kw):
    write(path, {'components': [{'type': 'AutoPushEffectToPool', 'fields': {'path': path}}], 'particles': burst(colour, **kw)})


EFFECTS = {
    'Perfabs/TransferEffect': ('#7af0ff', {}), 'Perfabs/XEP_chuansong01': ('#7af0ff', {'count': 30}),
    'Perfabs/XEP_chuansong02': ('#9af6ff', {'count': 30, 'gravity': -1.0}),
    'Effect/EffectBriths/EffectOfBirthFour/Prefabs/effect_guangshu01_1': ('#ffe07a', {'count': 24, 'gravity': -2.0, 'speed': 1.5}),
    'Effect/EffectBriths/EffectOfBirthFour/Prefabs/effect_guangshu01_2': ('#fff6c8', {'count': 12, 'speed': 0.6, 'size': 0.4}),
    'Perfabs/EnemyEvoloveEffect': ('#c77aff', {'count': 20}), 'Perfabs/Hit': ('#ffffff', {'count': 8, 'speed': 4}),
    'Perfabs/enemykouxue': ('#e04848', {'count': 8}), 'Perfabs/EnemyDie/effect_boom01': ('#ffb040', {'count': 40, 'speed': 5}),
    'Perfabs/EnemyDie/BossDieEffect': ('#ff7030', {'count': 60, 'speed': 6, 'size': 0.3}),
    'Perfabs/EnemyDie/GreenBloodExplosion 1 1 1': ('#7ae05a', {'count': 18}),
    'Perfabs/EnemyDie/CloudExplosionGreenSkull': ('#b8e0a8', {'count': 10, 'speed': 1.2, 'size': 0.4}),
    'Perfabs/EnemyDie/baozha': ('#ffd070', {'count': 24, 'speed': 4}), 'Perfabs/FireEffect': ('#fff2a0', {'count': 6, 'life': (0.08, 0.15)}),
    'Perfabs/playerkouxue': ('#ff5050', {'count': 10}), 'Perfabs/AddBloodEffect': ('#6af07a', {'count': 20, 'gravity': -1.0}),
    'Perfabs/LightMuzzleBig': ('#fff6b0', {'count': 24, 'speed': 2}), 'Perfabs/SmokeExplosionWhite': ('#d8dce4', {'count': 8, 'speed': 0.8, 'additive': False}),
    'Perfabs/DropItem/DropItemEffect': ('#fff0a0', {'count': 12}),
}
for path, (colour, kw) in EFFECTS.items():
    effect(path, colour, **kw)


def fly_burst(path, colour, colour2, size, heart=False, sprite='softDot'):
    """A drop burst that spreads, rests and flies to the hero: long-lived world-space particles played by its code."""
    write(path, {'children': [{'name': 'Particle System',
                               'components': [{'type': 'FlyMoneyEffect', 'fields': {'isHeart': heart}}],
                               'particles': {'duration': 0.2, 'loop': False, 'playOnAwake': False, 'space': 'world',
                                             'lifetime': [60, 60], 'speed': [2.0, 4.0], 'size': size, 'colour': colour,
                                             'colour2': colour2, 'gravity': 0.0, 'maxParticles': 64,
                                             'shape': {'type': 'hemisphere', 'radius': 0.3},
                                             'fade': {'colour': colour, 'size': size, 'damping': 0.02},
                                             'render': {'additive': False, 'sprite': sprite}, 'bursts': [{'time': 0, 'count': 64}]}}]})


# Coins small gold discs with a rim, diamonds larger and ice blue, hearts large red hearts: told apart at a glance.
fly_burst('Effect/MoneyEffect/XEP_jinbi01', '#ffd040', '#ffb020', 0.3, sprite='coin')
fly_burst('Effect/MoneyEffect/XEP_Diamond01', '#7ae8ff', '#d8f8ff', 0.22)
fly_burst('Perfabs/HeartEffect', '#ff3050', '#ff7a90', 0.5, heart=True, sprite='heart')
for q, colour in (('White', '#f0f0f0'), ('Green', '#5ae07a'), ('Blue', '#5aa8ff'), ('Purple', '#b07aff'), ('Golden', '#ffd040')):
    effect('Perfabs/DropItem/DropWeapon' + q, colour, count=1, life=(1.0, 1.0), speed=0, size=0.6, rate=6, loop=True)
write('Perfabs/DropItem/DropItem', {'children': [shadow(0.5), part('Card', 'Cube', [0, 0.3, 0], [0.4, 0.4, 0.4], '#f0d070', rot=[0, 45, 0])]})
for b in sorted({b['buffEffectResourcePath'] for b in data('BuffData') if b['buffEffectResourcePath']}):
    write(b, {'particles': burst('#a8e8ff', rate=8, loop=True, life=(0.5, 0.8), speed=0.6)})
ALARM_LOOK = {'blend': 'fade', 'alpha': 0.45, 'lit': False}
for i in range(1, 9):
    if i == 5:
        # the striped path of a charge: flat chevron stripes 0.8 apart along +z, scrolled and cut by their look
        stripes = [part('Stripe%d' % k, 'Cube', [0, 0.02, 0.8 * k], [0.8, 0.5, 0.03], '#ff3a3a', rot=[90, 0, 45], extra=ALARM_LOOK)
                   for k in range(12)]
        write('Effect/AttackAlarms/Prefabs/AttackAlarm5', {
            'components': [{'type': 'EnemyAttackAlarmBehaviour'}, {'type': 'AttackAlarm5Effect'}], 'children': stripes})
        continue
    if i == 7:
        # four arms of chevrons around the landing point; each chevron's own up axis points out along its arm
        kids = [part('Centre', 'Cylinder', [0, 0.02, 0], [1.2, 0.02, 1.2], '#ff3a3a', extra=ALARM_LOOK)]
        for yaw, (dx, dz) in ((0, (0, 1)), (180, (0, -1)), (-90, (-1, 0)), (90, (1, 0))):
            for j in range(4):
                d = 0.1 + 0.45 * j
                kids.append(part('Arm%d_%d' % (yaw, j), 'Cube', [dx * d, 0.02, dz * d], [0.34, 0.34, 0.03], '#ff5a3a',
                                 rot=[90, yaw, 45], extra={'blend': 'fade', 'alpha': 0.75 - 0.12 * j, 'lit': False}))
        write('Effect/AttackAlarms/Prefabs/AttackAlarm7', {
            'components': [{'type': 'EnemyAttackAlarmBehaviour'}, {'type': 'AttackAlarm7Effect'}], 'children': kids})
        continue
    write('Effect/AttackAlarms/Prefabs/AttackAlarm%d' % i, {
        'components': [{'type': 'EnemyAttackAlarmBehaviour'}, {'type': 'AttackAlarmUniversalEffect'}], 'children': [
        part('Disc', 'Cylinder', [0, 0.02, 0], [1.0 + 0.25 * i, 0.02, 1.0 + 0.25 * i], '#ff3a3a', extra=ALARM_LOOK)]})

# ---------------------------------------------------------------- bullets (enemy bullets in hot pink and orange; hero bullets in cyan)
# Every enemy bullet glows hot pink (trap shots orange) with a white-hot core, a colour no hero bullet uses; the
# kinds differ in shape: orbs, darts, diamonds, rings, bars, rocks and eggs.
PINK, ORANGE, CORE = '#ff3aa8', '#ff8a2a', '#fff0f8'
GLOW = {'light': 1.6}


def bullet_fig(radius, *kids, collider=True):
    # their own layer: enemy bullets never touch one another, which keeps a crowded pattern cheap
    t = {'tag': 'EnemyBullet', 'layer': 12, 'components': [{'type': 'EnemyBulletBehaviour'}], 'children': list(kids)}
    if collider:
        t['colliders'] = [{'kind': 'sphere', 'radius': radius, 'trigger': True}]
    return t


def orb(size, colour, core=CORE):
    return [part('Ball', 'Sphere', [0, 0, 0], [size] * 3, colour, extra=GLOW),
            part('Core', 'Sphere', [0, 0, 0], [size * 0.55] * 3, core, extra={'light': 2.0})]


BULLET_FIGS = {
    'EnemyBulletRed': lambda: bullet_fig(0.22, *orb(0.42, PINK)),
    'EnemyBulletBlue': lambda: bullet_fig(0.2, part('Dart', 'Capsule', [0, 0, 0], [0.26, 0.56, 0.26], '#e040ff', rot=[90, 0, 0], extra=GLOW),
                                          part('Core', 'Sphere', [0, 0, 0.08], [0.2] * 3, CORE, extra={'light': 2.0})),
    'EnemyBulletBomb': lambda: bullet_fig(0.26, part('Ball', 'Sphere', [0, 0, 0], [0.5] * 3, '#3a1a2a'),
                                          part('Band', 'Cylinder', [0, 0, 0], [0.52, 0.1, 0.52], PINK, extra=GLOW),
                                          part('Fuse', 'Sphere', [0, 0.3, 0], [0.16] * 3, ORANGE, extra={'light': 2.0})),
    'EnemyBulletBig': lambda: bullet_fig(0.3, *orb(0.6, PINK)),
    'SummonMarker': lambda: bullet_fig(0, part('Ring', 'Cylinder', [0, 0.02, 0], [1.2, 0.02, 1.2], '#c040ff', extra={'blend': 'fade', 'alpha': 0.6, 'lit': False}),
                                       part('Eye', 'Cylinder', [0, 0.03, 0], [0.5, 0.02, 0.5], PINK, extra={'lit': False}), collider=False),
    'EnemyBulletBounce': lambda: bullet_fig(0.22, part('Gem', 'Cube', [0, 0, 0], [0.32, 0.32, 0.32], PINK, rot=[45, 0, 45], extra=GLOW),
                                            part('Core', 'Sphere', [0, 0, 0], [0.2] * 3, CORE, extra={'light': 2.0})),
    'EnemyBulletTrace': lambda: bullet_fig(0.22, *orb(0.36, PINK),
                                           part('Halo', 'Cylinder', [0, 0, 0], [0.62, 0.05, 0.62], ORANGE, extra=GLOW)),
    'EnemyBulletRing': lambda: bullet_fig(0.16, *orb(0.32, PINK, core='#ffd0ea')),
    'EnemyBulletSpiral': lambda: bullet_fig(0.2, part('Ball', 'Sphere', [0, 0, 0], [0.36] * 3, '#ff4a8a', extra=GLOW),
                                            part('Tail', 'Sphere', [0, 0, -0.18], [0.22] * 3, '#ff9ad0', extra=GLOW)),
    'EnemyBulletBoomerang': lambda: bullet_fig(0.26, part('WingA', 'Cube', [0, 0, 0], [0.6, 0.08, 0.16], PINK, extra=GLOW),
                                               part('WingB', 'Cube', [0, 0, 0], [0.16, 0.08, 0.6], '#ff70c0', extra=GLOW),
                                               part('Core', 'Sphere', [0, 0, 0], [0.18] * 3, CORE, extra={'light': 2.0})),
    'EnemyBulletWall': lambda: bullet_fig(0.3, part('Bar', 'Cube', [0, 0, 0], [0.7, 0.5, 0.22], PINK, extra=GLOW),
                                          part('Edge', 'Cube', [0, 0.27, 0], [0.72, 0.06, 0.24], CORE, extra={'light': 2.0})),
    'EnemyBulletRock': lambda: bullet_fig(0.3, part('Rock', 'Sphere', [0, 0, 0], [0.6, 0.5, 0.6], '#6a3a4a'),
                                          part('Glow', 'Sphere', [0, -0.08, 0], [0.46] * 3, ORANGE, extra=GLOW)),
    'EnemyBulletEgg': lambda: bullet_fig(0.24, part('Shell', 'Sphere', [0, 0, 0], [0.4, 0.52, 0.4], '#f0d8e8'),
                                         part('Spots', 'Sphere', [0, 0.04, 0], [0.42, 0.2, 0.42], PINK, extra=GLOW)),
    'TrapBolt': lambda: bullet_fig(0.2, part('Bolt', 'Capsule', [0, 0, 0], [0.22, 0.5, 0.22], ORANGE, rot=[90, 0, 0], extra=GLOW),
                                   part('Core', 'Sphere', [0, 0, 0.1], [0.16] * 3, '#fff2c0', extra={'light': 2.0})),
    'TrapFire': lambda: bullet_fig(0.3, part('Flame', 'Sphere', [0, 0, 0], [0.55] * 3, '#ff5a1a', extra={'light': 1.8}),
                                   part('Core', 'Sphere', [0, 0, 0], [0.3] * 3, '#ffd040', extra={'light': 2.2})),
}
for k in range(1, 6):
    BULLET_FIGS['TrapArrow%d' % k] = lambda: bullet_fig(0.18, part('Shaft', 'Capsule', [0, 0, 0], [0.12, 0.6, 0.12], ORANGE, rot=[90, 0, 0], extra=GLOW),
                                                      part('Tip', 'Cube', [0, 0, 0.3], [0.18, 0.06, 0.18], '#fff2c0', rot=[0, 45, 0], extra={'light': 2.0}))
BURSTS = {'EnemyBulletHit': (PINK, {'count': 10, 'speed': 2.5, 'size': 0.16}),
          'EnemyBombExplosion': (ORANGE, {'count': 28, 'speed': 4.5, 'size': 0.24})}
names = set()
for b in data('BulletData'):
    for n in (b['resourceName'], b.get('fireEffectName', ''), b.get('explosionEffectName', '')):
        if n:
            names.add(n)
for n in sorted(names):
    path = 'Perfabs/EnemyBullets/' + n
    if n in BURSTS:
        colour, kw = BURSTS[n]
        effect(path, colour, **kw)
    elif n in BULLET_FIGS:
        write(path, BULLET_FIGS[n]())
    else:
        write(path, bullet_fig(0.22, *orb(0.42, PINK)))

# ---------------------------------------------------------------- traps
# Spikes: child 0 is the bed of spikes that rises out of the floor plate; the trigger is the hurting area.
spikes = {'name': 'Spikes', 'position': [0, -1, 0], 'children': [
    part('Spike%d' % (i * 3 + j), 'Cylinder', [-0.26 + 0.26 * i, 0.28, -0.26 + 0.26 * j], [0.1, 0.56, 0.1], '#d8d8e0')
    for i in range(3) for j in range(3)]}
write('Perfabs/Obstacles/Trap/Spine_1', {'tag': 'Trap', 'components': [{'type': 'SpineTrapBehaviour'}],
      'colliders': [{'kind': 'box', 'centre': [0, 0.5, 0], 'size': [0.86, 1.0, 0.86], 'trigger': True}], 'children': [
    spikes,
    part('Plate', 'Cube', [0, 0.02, 0], [0.88, 0.04, 0.88], '#5a4a52'),
    part('Warn', 'Cube', [0, 0.045, 0], [0.7, 0.01, 0.7], '#b0502a'),
    part('Holes', 'Cube', [0, 0.05, 0], [0.6, 0.01, 0.6], '#2a2226')]})


def turret(kind, barrel_kids, block_bullet, fields=None):
    f = {'canBlockHero': True, '_canBlockEnemy': True, 'canBlockBullet': block_bullet}
    f.update(fields or {})
    return {'tag': 'Trap', 'components': [{'type': kind, 'fields': f}],
            'colliders': [{'kind': 'box', 'centre': [0, 0.5, 0], 'size': [0.6, 1.0, 0.6]}], 'children': [
        {'name': 'Barrel', 'position': [0, 0.55, 0], 'children': barrel_kids},
        shadow(1.0), part('Base', 'Cylinder', [0, 0.15, 0], [0.8, 0.3, 0.8], '#4a4450'),
        part('Ring', 'Cylinder', [0, 0.31, 0], [0.7, 0.04, 0.7], ORANGE, extra=GLOW)]}


cross = [part('Hub', 'Sphere', [0, 0, 0], [0.5] * 3, '#6a6270')] + [
    part('Nozzle%d' % k, 'Cylinder', [0.3 * dx, 0, 0.3 * dz], [0.14, 0.3, 0.14], '#8a8090', rot=[90, yaw, 0])
    for k, (yaw, dx, dz) in enumerate(((0, 0, 1), (90, 1, 0), (180, 0, -1), (270, -1, 0)))]
write('Perfabs/Obstacles/Trap/Turret1_1', turret('Trap1Behaviour', cross, True))
side_gun = [part('Drum', 'Cylinder', [0, 0, 0], [0.42, 0.44, 0.42], '#6a6270'),
            part('Muzzle', 'Cylinder', [0, 0.3, 0], [0.18, 0.2, 0.18], ORANGE, extra=GLOW)]
write('Perfabs/Obstacles/Trap/Turret2_1', turret('Trap2Behaviour', side_gun, False, {'bulletIndex': 0}))
write('Perfabs/Obstacles/Trap/Turret2_2', turret('Trap2Behaviour', side_gun, False, {'bulletIndex': 3}))
fire_gun = [part('Drum', 'Cylinder', [0, 0, 0], [0.46, 0.44, 0.46], '#5a3a30'),
            part('Muzzle', 'Cylinder', [0, 0.3, 0], [0.24, 0.2, 0.24], '#ff5a1a', extra={'light': 1.8})]
write('Perfabs/Obstacles/Trap/Turret3_1', turret('Trap3Behaviour', fire_gun, False))

pnames = {'SkillGrob'}
for b in data('PlayerBulletData'):
    for n in (b['resourceName'], b.get('explosionName', '')):
        if n:
            pnames.add(n)
for e in data('EquipData').values():
    for n in e.get('arrWeaponBulletName', []) + [e.get('weaponBulletExplosionName', '')]:
        if n:
            pnames.add(n)
for n in sorted(pnames):
    write('Perfabs/PlayerButtle/' + n, {'colliders': [{'kind': 'sphere', 'radius': 0.2, 'trigger': True}],
          'children': [part('Bolt', 'Capsule', [0, 0, 0], [0.18, 0.5, 0.18], '#7af0ff', rot=[90, 0, 0], extra={'light': 1.7})]})

# ---------------------------------------------------------------- enemies and heroes
# Each enemy kind has a silhouette of its own so it reads from the battle camera even in one colour: slimes are
# blobs, wolves long and low with ears and a tail, imps horned with claws, bats wide wings; archers a bow, mages a
# tall hat and staff, crabs a cannon on a wide shell, gunners twin barrels; chargers a horned block, bombers a fused
# ball, brutes shoulder plates and a club, turrets a squat tower; bosses twice the size with a crown. Colours vary
# per enemy and darken or brighten per colour variant; no body takes the coins' gold or the enemy bullets' hot pink
# (every variant stays at least 25 apart in CIELAB).
PALETTE = ['#d85a4a', '#5ab85a', '#9a6ad8', '#8a5a3a', '#4aa8d8', '#a0d040', '#3a5ab0', '#6ad8b8', '#8a8a9a', '#e07a5a']
BONE, STEEL, WOOD = '#f4ecd8', '#4a4a58', '#6a4a2a'


def eyes(y, z, gap=0.15, size=0.14):
    return [part('EyeL', 'Sphere', [-gap, y, z], [size, size, 0.06], '#ffffff'),
            part('EyeR', 'Sphere', [gap, y, z], [size, size, 0.06], '#ffffff'),
            part('PupilL', 'Sphere', [-gap, y, z + 0.03], [size * 0.45, size * 0.45, 0.04], '#14101a'),
            part('PupilR', 'Sphere', [gap, y, z + 0.03], [size * 0.45, size * 0.45, 0.04], '#14101a')]


def pair(name, mesh, pos, size, colour, rot=None):
    """The same part on the left and the right: x mirrored, the roll about z turned the other way."""
    x, y, z = pos
    rl = rot and [rot[0], -rot[1], -rot[2]]
    return [part(name + 'L', mesh, [-x, y, z], size, colour, rot=rl), part(name + 'R', mesh, [x, y, z], size, colour, rot=rot)]


def design(res, tree, c):
    """The parts of one enemy kind at scale 1, its body first, and the width of its footprint."""
    dark, light = shade(c, 0.6), shade(c, 1.25)
    if res == 'E01':  # slime: a blob with a drip on top
        return 1.3, [part('Body', 'Sphere', [0, 0.3, 0], [1.4, 0.6, 1.2], c), part('Drip', 'Sphere', [0, 0.62, -0.06], [0.42, 0.4, 0.42], light),
                     part('PuddleL', 'Sphere', [-0.62, 0.08, 0.3], [0.4, 0.16, 0.4], c), part('PuddleR', 'Sphere', [0.66, 0.08, -0.2], [0.34, 0.14, 0.34], c)] + eyes(0.45, 0.56)
    if res == 'E03':  # wolf: long low body, head forward, ears, tail, four legs
        return 0.9, [part('Body', 'Capsule', [0, 0.55, -0.05], [0.56, 1.1, 0.56], c, rot=[90, 0, 0]),
                     part('Head', 'Sphere', [0, 0.8, 0.55], [0.5, 0.46, 0.54], c), part('Snout', 'Cube', [0, 0.72, 0.82], [0.24, 0.2, 0.24], dark),
                     part('Tail', 'Capsule', [0, 0.8, -0.72], [0.16, 0.6, 0.16], light, rot=[-55, 0, 0])] + \
            pair('Ear', 'Cube', [0.16, 1.08, 0.5], [0.14, 0.28, 0.1], dark, rot=[0, 0, -15]) + \
            pair('LegF', 'Cube', [0.2, 0.2, 0.35], [0.14, 0.4, 0.14], dark) + pair('LegB', 'Cube', [0.2, 0.2, -0.4], [0.14, 0.4, 0.14], dark) + eyes(0.86, 0.78, 0.12, 0.1)
    if res == 'E06':  # imp: small upright body, big head with horns, clawed arms out
        return 1.0, [part('Body', 'Capsule', [0, 0.5, 0], [0.56, 0.7, 0.48], c), part('Head', 'Sphere', [0, 1.0, 0.05], [0.6, 0.56, 0.56], c)] + \
            pair('Horn', 'Capsule', [0.2, 1.34, 0], [0.1, 0.36, 0.1], BONE, rot=[0, 0, -28]) + \
            pair('Arm', 'Capsule', [0.44, 0.6, 0.12], [0.16, 0.56, 0.16], dark, rot=[-40, 0, -50]) + \
            pair('Claw', 'Cube', [0.66, 0.68, 0.36], [0.2, 0.08, 0.22], BONE) + eyes(1.02, 0.3)
    if res == 'E07':  # bat: a hovering ball with wide wings and tall ears
        return 1.4, [part('Body', 'Sphere', [0, 0.85, 0], [0.56, 0.56, 0.5], c)] + \
            pair('Wing', 'Cube', [0.62, 0.95, -0.05], [0.78, 0.05, 0.5], dark, rot=[0, 0, -22]) + \
            pair('WingTip', 'Cube', [1.02, 1.16, -0.1], [0.3, 0.05, 0.36], dark, rot=[0, 20, -40]) + \
            pair('Ear', 'Cube', [0.15, 1.2, 0], [0.12, 0.26, 0.08], dark, rot=[0, 0, -12]) + eyes(0.9, 0.24, 0.12, 0.12)
    if res == 'E02':  # archer: hooded, a tall bow in the left hand and a quiver on the back
        return 1.0, [part('Body', 'Capsule', [0, 0.55, 0], [0.56, 0.9, 0.48], c), part('Hood', 'Sphere', [0, 1.1, -0.02], [0.58, 0.56, 0.56], dark),
                     part('Face', 'Sphere', [0, 1.06, 0.14], [0.4, 0.36, 0.3], light),
                     part('Bow', 'Capsule', [-0.42, 0.75, 0.3], [0.08, 1.3, 0.08], WOOD, rot=[0, 0, 8]),
                     part('String', 'Cube', [-0.36, 0.75, 0.28], [0.02, 1.1, 0.02], BONE),
                     part('Quiver', 'Cylinder', [0.16, 0.8, -0.3], [0.2, 0.7, 0.2], WOOD, rot=[-15, 0, -20])] + eyes(1.08, 0.3, 0.1, 0.1)
    if res == 'E05':  # mage: a wide robe, a tall pointed hat and a staff
        return 1.1, [part('Body', 'Cylinder', [0, 0.42, 0], [0.86, 0.84, 0.86], c), part('Chest', 'Capsule', [0, 0.9, 0], [0.5, 0.5, 0.44], c),
                     part('Head', 'Sphere', [0, 1.22, 0.04], [0.46, 0.44, 0.44], '#e8d0b0'),
                     part('Brim', 'Cylinder', [0, 1.42, 0], [0.84, 0.06, 0.84], dark), part('Hat', 'Cylinder', [0, 1.7, -0.04], [0.38, 0.56, 0.38], dark, rot=[-12, 0, 0]),
                     part('HatTip', 'Sphere', [0, 2.0, -0.12], [0.16, 0.16, 0.16], dark),
                     part('Staff', 'Cylinder', [0.5, 0.9, 0.2], [0.07, 1.7, 0.07], WOOD), part('Orb', 'Sphere', [0.5, 1.8, 0.2], [0.26, 0.26, 0.26], light)] + eyes(1.24, 0.2, 0.09, 0.08)
    if res == 'E08':  # crab: a wide shell on legs with a cannon on its back
        return 1.3, [part('Body', 'Sphere', [0, 0.45, 0], [1.2, 0.5, 0.85], c), part('Shell', 'Sphere', [0, 0.6, -0.05], [0.9, 0.36, 0.6], light),
                     part('Cannon', 'Cylinder', [0, 0.9, 0.15], [0.26, 0.8, 0.26], STEEL, rot=[70, 0, 0]),
                     part('Muzzle', 'Cylinder', [0, 1.04, 0.52], [0.32, 0.1, 0.32], '#2a2a34', rot=[70, 0, 0])] + \
            pair('Claw', 'Sphere', [0.66, 0.45, 0.4], [0.34, 0.24, 0.4], dark) + \
            pair('Leg1', 'Cube', [0.62, 0.2, -0.05], [0.5, 0.08, 0.08], dark, rot=[0, 10, -30]) + \
            pair('Leg2', 'Cube', [0.6, 0.2, -0.3], [0.5, 0.08, 0.08], dark, rot=[0, -10, -30]) + eyes(0.78, 0.36, 0.18, 0.12)
    if res == 'E12':  # gunner: square armour, a visor and a barrel on each arm, a pack on the back
        return 1.1, [part('Body', 'Cube', [0, 0.62, 0], [0.76, 0.84, 0.56], c), part('Head', 'Cube', [0, 1.22, 0.02], [0.48, 0.38, 0.44], dark),
                     part('Visor', 'Cube', [0, 1.24, 0.24], [0.4, 0.1, 0.04], '#7ad8e8'),
                     part('Pack', 'Cube', [0, 0.72, -0.38], [0.54, 0.6, 0.22], STEEL)] + \
            pair('Barrel', 'Cylinder', [0.5, 0.66, 0.3], [0.16, 0.7, 0.16], STEEL, rot=[90, 0, 0]) + \
            pair('Leg', 'Cube', [0.18, 0.12, 0], [0.22, 0.24, 0.3], dark)
    if tree in ('Charger', 'BossOgre'):  # a wide horned block with a lowered head and stubby legs
        kids = [part('Body', 'Cube', [0, 0.45, 0], [1.3, 0.6, 1.1], c), part('Head', 'Cube', [0, 0.5, 0.7], [0.6, 0.5, 0.36], dark),
                part('Hump', 'Sphere', [0, 0.86, -0.1], [0.8, 0.36, 0.7], light)] + \
            pair('Horn', 'Capsule', [0.72, 0.8, 0.6], [0.14, 0.7, 0.14], BONE, rot=[40, 0, -70]) + \
            pair('Leg', 'Cube', [0.34, 0.14, 0], [0.24, 0.28, 0.8], dark) + eyes(0.58, 0.89)
        if tree == 'BossOgre':
            kids += [part('Club', 'Capsule', [0.75, 0.9, 0.2], [0.24, 1.1, 0.24], WOOD, rot=[-40, 0, -20])]
        return 1.2, kids
    if tree == 'Bomber':  # a fused ball on little feet
        return 1.0, [part('Body', 'Sphere', [0, 0.55, 0], [0.9, 0.9, 0.9], c), part('Band', 'Cylinder', [0, 0.55, 0], [0.94, 0.12, 0.94], dark),
                     part('Cap', 'Cylinder', [0, 1.0, 0], [0.26, 0.1, 0.26], STEEL),
                     part('Fuse', 'Capsule', [0.06, 1.14, 0], [0.06, 0.26, 0.06], '#3a2a1a', rot=[0, 0, -25]),
                     part('Spark', 'Sphere', [0.13, 1.28, 0], [0.16, 0.16, 0.16], '#fff6e0', extra={'light': 1.8})] + \
            pair('Foot', 'Sphere', [0.22, 0.08, 0.1], [0.26, 0.16, 0.34], dark) + eyes(0.68, 0.42)
    if tree == 'EliteBrute':  # square chest, shoulder plates, a club over the right shoulder
        return 1.2, [part('Body', 'Cube', [0, 0.62, 0], [0.86, 0.9, 0.64], c), part('Head', 'Sphere', [0, 1.2, 0.08], [0.44, 0.4, 0.42], dark),
                     part('Club', 'Capsule', [0.6, 1.0, -0.1], [0.26, 1.0, 0.26], WOOD, rot=[-35, 0, -25]),
                     part('Spikes', 'Cube', [0.82, 1.4, -0.3], [0.3, 0.1, 0.3], STEEL, rot=[-35, 45, -25])] + \
            pair('Pad', 'Cube', [0.52, 1.06, 0], [0.32, 0.18, 0.52], '#c8c8d8') + \
            pair('Arm', 'Capsule', [0.56, 0.66, 0.06], [0.24, 0.6, 0.24], dark) + pair('Leg', 'Cube', [0.2, 0.12, 0], [0.28, 0.24, 0.36], dark) + eyes(1.22, 0.28, 0.1, 0.1)
    if tree == 'BossDragon':  # a long body, neck and head forward, wide wings and a tail
        return 1.6, [part('Body', 'Capsule', [0, 0.62, 0], [0.8, 1.2, 0.8], c, rot=[90, 0, 0]),
                     part('Neck', 'Capsule', [0, 0.95, 0.6], [0.32, 0.6, 0.32], c, rot=[40, 0, 0]),
                     part('Head', 'Cube', [0, 1.2, 0.9], [0.42, 0.32, 0.5], c), part('Jaw', 'Cube', [0, 1.06, 1.04], [0.34, 0.1, 0.4], dark),
                     part('Tail', 'Capsule', [0, 0.5, -0.95], [0.22, 0.9, 0.22], dark, rot=[-70, 0, 0])] + \
            pair('Wing', 'Cube', [0.8, 1.0, -0.05], [1.0, 0.05, 0.7], dark, rot=[0, 0, -22]) + \
            pair('Horn', 'Capsule', [0.14, 1.42, 0.8], [0.08, 0.3, 0.08], BONE, rot=[-30, 0, -15]) + eyes(1.26, 1.14, 0.12, 0.1)
    if tree == 'BossLich':  # a floating robe with a skull, a staff and two orbs at its shoulders
        return 1.2, [part('Body', 'Cylinder', [0, 0.6, 0], [0.8, 1.0, 0.8], c), part('Cowl', 'Sphere', [0, 1.2, -0.04], [0.66, 0.5, 0.6], dark),
                     part('Skull', 'Sphere', [0, 1.2, 0.1], [0.42, 0.42, 0.4], BONE),
                     part('Staff', 'Cylinder', [0.55, 0.9, 0.15], [0.08, 1.8, 0.08], '#3a3040'),
                     part('Gem', 'Cube', [0.55, 1.86, 0.15], [0.22, 0.22, 0.22], light, rot=[45, 0, 45])] + \
            pair('Orb', 'Sphere', [0.56, 1.3, -0.1], [0.2, 0.2, 0.2], light) + pair('Eye', 'Sphere', [0.09, 1.24, 0.3], [0.08, 0.08, 0.04], '#14101a')
    if tree == 'Turret' and res == 'T02':  # a dome with twin short barrels and an antenna
        return 0.9, [part('Body', 'Sphere', [0, 1.0, 0], [0.9, 0.62, 0.9], c), part('Stalk', 'Cylinder', [0, 0.4, 0], [0.3, 0.8, 0.3], dark),
                     part('Skirt', 'Cylinder', [0, 0.08, 0], [0.8, 0.16, 0.8], dark),
                     part('Antenna', 'Cylinder', [0, 1.45, -0.2], [0.04, 0.5, 0.04], STEEL),
                     part('Tip', 'Sphere', [0, 1.72, -0.2], [0.1, 0.1, 0.1], light)] + \
            pair('Barrel', 'Cylinder', [0.56, 1.0, 0.2], [0.14, 0.6, 0.14], STEEL, rot=[90, 0, 0])
    if tree == 'Turret':  # a squat tower with one long barrel
        return 0.8, [part('Body', 'Cylinder', [0, 0.65, 0], [0.62, 1.3, 0.62], c), part('Crenel', 'Cylinder', [0, 1.34, 0], [0.8, 0.14, 0.8], dark),
                     part('Barrel', 'Cylinder', [0, 1.1, 0.55], [0.2, 0.9, 0.2], STEEL, rot=[90, 0, 0])]
    # any other chaser: a round-headed capsule with arms
    return 1.0, [part('Body', 'Capsule', [0, 0.55, 0], [0.75, 1.0, 0.75], c)] + pair('Arm', 'Capsule', [0.44, 0.55, 0.1], [0.2, 0.5, 0.2], dark, rot=[-30, 0, -20]) + eyes(0.8, 0.36)


def scaled(p, s):
    """A part moved and sized by s; a bare point (no look) only moved."""
    q = dict(p, position=r([v * s for v in p['position']]))
    if 'look' in p: q['look'] = dict(p['look'], size=r([v * s for v in p['look']['size']]))
    return q


def enemy_parts(res, tree, kind, colour, s):
    w, kids = design(res, tree, colour)
    if kind == 3:
        top = max(k['position'][1] + k['look']['size'][1] / 2 for k in kids)
        kids = kids + [part('Crown', 'Cylinder', [0, top + 0.08, 0], [0.5, 0.18, 0.5], '#ffd040')] + \
            [part('CrownPoint%d' % k, 'Cube', [0.2 * __import__('math').sin(k * 1.2566), top + 0.24, 0.2 * __import__('math').cos(k * 1.2566)],
                  [0.08, 0.16, 0.08], '#ffd040') for k in range(5)]
    # the body stays first: it carries the kind's main colour
    return [scaled(k, s) for k in kids] + [scaled(shadow(w * 0.85), s)]


SHOOTERS = ('RangedShooter', 'Turret')
rows = {}
for x in data('EnemyData'):
    rows.setdefault(x['resourceName'], x)
for i, res in enumerate(sorted(rows)):
    row = rows[res]
    base = PALETTE[i % len(PALETTE)]
    for c in (1, 2, 3):
        colour = shade(base, (1.0, 0.75, 1.25)[c - 1])
        s = {1: 1.0, 2: 1.3, 3: 1.9, 10: 0.8}.get(row['enemyType'], 1.0)
        # shooters and turrets raise their weapon and thrust it out; the rest wind up and lunge
        anim = 'Anim/EnemyShooterFigure' if row['behaviorTreeName'] in SHOOTERS else 'Anim/EnemyFigure'
        write('Perfabs/Enemys/%s/%s_%d' % (res, res, c), {'tag': 'Enemy', 'animator': anim, 'rigidbody': True,
              'colliders': [{'kind': 'capsule', 'centre': [0, 0.55 * s, 0], 'radius': 0.4 * s, 'height': 1.1 * s, 'trigger': True}],
              'children': enemy_parts(res, row['behaviorTreeName'], row['enemyType'], colour, s)})
for h in data('HeroData').values():
    with open(os.path.join(ASSETS, 'Perfabs', 'Player', h['resourceName'] + '_UI.json'), encoding='utf-8') as f:
        fig = json.load(f)
    write('Perfabs/Player/' + h['resourceName'], {'tag': 'Player', 'animator': 'Anim/DemoFigure',
          'colliders': [{'kind': 'capsule', 'centre': [0, 1, 0], 'radius': 0.45, 'height': 2}],
          'children': [scaled(c, 0.6) for c in fig['children']]})
    # The same figure walking the bar: its model in one child the walk turns, its controller given by the bar.
    write('Perfabs/Player/' + h['resourceName'] + '_Bar', {'tag': 'Player', 'children': [{'name': 'Model', 'children': [
        scaled(c, 0.8) for c in fig['children'] if c['name'] != 'Base']}]})
# Each hero's animation controller per weapon type (0 none, 1 two guns, 2 one gun, 3 long gun): the battle's own
# hero controller, whose poses hold any gun.
with open(os.path.join(ASSETS, 'Anim', 'HeroBattle.json'), encoding='utf-8') as f:
    hero_anim = json.load(f)
for h in data('HeroData').values():
    for w in range(4):
        write('Perfabs/Player/%s_%d' % (h['resourceName'], w), dict(hero_anim, name='%s_%d' % (h['resourceName'], w)))


# The piece in the hero's hand: a gun pointing forward with its muzzle point, coloured like its display model; any
# other piece a small copy of its display model.
def held_piece(icon):
    with open(os.path.join(ASSETS, 'Perfabs', 'EquipDisplay', icon + '.json'), encoding='utf-8') as f:
        shown = json.load(f)['children'][0]['children']
    colours = {c['name']: c['look']['colour'] for c in shown}
    if 'Barrel' not in colours:
        return {'children': [dict(c, position=r([v * 0.35 for v in c['position']]),
                                  look=dict(c['look'], size=r([v * 0.35 for v in c['look']['size']]))) for c in shown]}
    return {'children': [part('Body', 'Cube', [0, 0, 0], [0.12, 0.15, 0.3], colours['Body']),
                         part('Barrel', 'Cube', [0, 0.02, 0.27], [0.07, 0.07, 0.3], colours['Barrel']),
                         part('Grip', 'Cube', [0, -0.1, -0.06], [0.08, 0.14, 0.08], colours['Grip']),
                         {'name': icon + '_fire', 'position': [0, 0.02, 0.45]}]}


for it in data('ItemData').values():
    if it['itemType'] == 1:
        write('Perfabs/Equip/' + it['itemIcon'], held_piece(it['itemIcon']))
# The bar's first-visit guide: a flat gold arrow on the floor pointing into the room.
write('Perfabs/Bar/BarGuideArrow', {'children': [
    part('Shaft', 'Cube', [0, -0.25, 0], [0.35, 0.9, 0.06], '#ffd040'),
    part('HeadL', 'Cube', [-0.17, 0.3, 0], [0.2, 0.6, 0.06], '#ffd040', rot=[0, 0, -40]),
    part('HeadR', 'Cube', [0.17, 0.3, 0], [0.2, 0.6, 0.06], '#ffd040', rot=[0, 0, 40])]})
# The finger over the dealer's bubble during the guide.
write('Perfabs/Common/FingerGuide', {'children': [
    part('Finger', 'Capsule', [0, 0.45, 0], [0.18, 0.35, 0.18], '#fff1d8'),
    part('Hand', 'Sphere', [0, 0.85, 0], [0.38, 0.38, 0.3], '#fff1d8'),
    part('Glow', 'Sphere', [0, 0.1, 0], [0.35, 0.35, 0.35], '#ffe27a')]})
# The guide's angel on the dialog: shown at 350 units per metre in a 360 x 480 holder from its centre, so the model
# stands 0.55 high and lowered by half its height to fit the holder whole; its controller breathes.
write('Perfabs/BattleGuideAngel', {'animator': 'Anim/BattleGuideAngel', 'children': [
    {'name': 'Model', 'position': [0, -0.62, 0], 'scale': 0.55, 'children': angel_parts()}]})

# ---------------------------------------------------------------- animator controllers of the battle
def controller(name, obj):
    full = os.path.join(ASSETS, 'Anim', name + '.json')
    with open(full, 'w', encoding='utf-8') as f:
        json.dump(dict(name=name, **obj), f, indent=1)
        f.write('\n')


def enemy_controller(name, attack_pose):
    states = [('Idle', 1.6, True, 'idle'), ('Move', 0.7, True, 'walk'), ('Die', 1.0, False, 'die'), ('Down', 0.5, False, 'die'),
              ('Up', 0.5, False, 'idle')] + [('Attack%d' % k, 0.6, False, attack_pose) for k in range(3)]
    controller(name, {
        'parameters': [{'name': n, 'type': 'trigger'} for n, _, _, _ in states] + [{'name': 'Hit', 'type': 'trigger'}],
        'layers': [
            {'name': 'Base Layer', 'default': 'Idle',
             'states': [{'name': n, 'length': ln, 'loop': lp, 'pose': p} for n, ln, lp, p in states],
             'transitions': [{'from': 'Any', 'to': n, 'duration': 0.05, 'canTransitionToSelf': not lp,
                              'conditions': [{'parameter': n, 'mode': 'if'}]} for n, _, lp, _ in states]},
            {'name': 'Hit', 'weight': 0.6, 'default': 'Empty',
             'states': [{'name': 'Empty', 'length': 1, 'loop': True, 'pose': 'none'}, {'name': 'Hit', 'length': 0.25, 'pose': 'hit'}],
             'transitions': [{'from': 'Any', 'to': 'Hit', 'canTransitionToSelf': True, 'conditions': [{'parameter': 'Hit', 'mode': 'if'}]},
                             {'from': 'Hit', 'to': 'Empty', 'exitTime': 1}]}]})


enemy_controller('EnemyFigure', 'attack')
enemy_controller('EnemyShooterFigure', 'aim')
controller('NpcFigure', {'layers': [{'name': 'Base Layer', 'default': 'Idle', 'states': [
    {'name': 'Idle', 'length': 1.6, 'loop': True, 'pose': 'idle'}, {'name': 'Show', 'length': 0.5, 'pose': 'hit'}],
    'transitions': [{'from': 'Show', 'to': 'Idle', 'exitTime': 1, 'duration': 0.1}]}]})
# The guide's angel breathes, and greets once when its dialog has shown ("Show1", which the guide fires).
controller('BattleGuideAngel', {'parameters': [{'name': 'Show1', 'type': 'trigger'}], 'layers': [{'name': 'Base Layer', 'default': 'Idle', 'states': [
    {'name': 'Idle', 'length': 1.6, 'loop': True, 'pose': 'idle'}, {'name': 'Show1', 'length': 0.6, 'pose': 'hit'}],
    'transitions': [{'from': 'Any', 'to': 'Show1', 'duration': 0.05, 'conditions': [{'parameter': 'Show1', 'mode': 'if'}]},
                    {'from': 'Show1', 'to': 'Idle', 'exitTime': 1, 'duration': 0.1}]}]})
controller('MapDoor', {'parameters': [{'name': 'IsOpen', 'type': 'bool'}], 'layers': [{'name': 'Base Layer', 'default': 'Shut', 'states': [
    {'name': 'Shut', 'length': 1, 'loop': True, 'pose': 'none'}, {'name': 'Open', 'length': 1, 'loop': True, 'pose': 'none'}],
    'transitions': [{'from': 'Shut', 'to': 'Open', 'conditions': [{'parameter': 'IsOpen', 'mode': 'if'}]},
                    {'from': 'Open', 'to': 'Shut', 'conditions': [{'parameter': 'IsOpen', 'mode': 'ifNot'}]}]}]})
controller('BattleCamera', {'layers': [{'name': 'Base Layer', 'default': 'Still', 'states': [
    {'name': 'Still', 'length': 1, 'loop': True, 'pose': 'none'}, {'name': 'CameraDou', 'length': 0.3, 'pose': 'shake'},
    {'name': 'CameraDou_1', 'length': 0.6, 'pose': 'shake'}],
    'transitions': [{'from': 'CameraDou', 'to': 'Still', 'exitTime': 1}, {'from': 'CameraDou_1', 'to': 'Still', 'exitTime': 1}]}]})

print('%d battle templates' % len(written))
