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


def shadow(w, d=None, alpha=0.32):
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
write('Perfabs/Obstacles/Stone/Rock01', {'tag': 'Obstacle', 'components': [obstacle('WALL')],
      'colliders': [{'kind': 'box', 'centre': [0, 0.6, 0], 'size': [0.9, 1.2, 0.9]}], 'children': [
    shadow(1.15),
    part('Body', 'Cube', [0, 0.36, 0], [0.82, 0.72, 0.8], '#8c8f99', rot=[0, 18, 0]),
    part('Top', 'Sphere', [0.05, 0.72, -0.04], [0.66, 0.42, 0.6], '#a3a7b1')]})
write('Perfabs/Obstacles/Stone/Rock02', {'tag': 'Obstacle', 'components': [obstacle('WALL')],
      'colliders': [{'kind': 'box', 'centre': [0, 0.7, 0], 'size': [0.8, 1.4, 0.8]}], 'children': [
    shadow(1.0),
    part('Pillar', 'Cylinder', [0, 0.62, 0], [0.66, 1.24, 0.66], '#7b8090'),
    part('Cap', 'Cylinder', [0, 1.28, 0], [0.8, 0.12, 0.8], '#9499a8')]})
write('Perfabs/Obstacles/Wood/Crate01', {'tag': 'Obstacle', 'components': [obstacle('WALL')],
      'colliders': [{'kind': 'box', 'centre': [0, 0.4, 0], 'size': [0.86, 0.8, 0.86]}], 'children': [
    shadow(1.05),
    part('Box', 'Cube', [0, 0.4, 0], [0.8, 0.8, 0.8], '#b47c46'),
    part('BandLow', 'Cube', [0, 0.2, 0], [0.84, 0.1, 0.84], '#7a4f28'),
    part('BandHigh', 'Cube', [0, 0.62, 0], [0.84, 0.1, 0.84], '#7a4f28')]})
write('Perfabs/Obstacles/Water/Pool01', {'tag': 'Obstacle', 'components': [obstacle('WATER')],
      'colliders': [{'kind': 'box', 'centre': [0, 0.3, 0], 'size': [0.9, 0.6, 0.9]}], 'children': [
    part('Rim', 'Plane', [0, 0.024, 0], [0.92, 1, 0.92], '#2c5f86'),
    part('Water', 'Plane', [0, 0.036, 0], [0.8, 1, 0.8], '#3d93dc', extra={'blend': 'fade', 'alpha': 0.9, 'light': 1.25})]})

write('Perfabs/Obstacles/Decoration/Bush01', {'tag': 'Obstacle', 'components': [obstacle('DECORATION')],
      'colliders': [{'kind': 'box', 'centre': [0, 0.4, 0], 'size': [0.8, 0.8, 0.8]}], 'children': [
    shadow(1.0),
    part('Leaves', 'Sphere', [0, 0.34, 0], [0.8, 0.62, 0.8], '#3f8a3a'),
    part('LeavesTop', 'Sphere', [0.12, 0.58, -0.08], [0.5, 0.4, 0.5], '#56a44a'),
    part('LeavesSide', 'Sphere', [-0.22, 0.3, 0.16], [0.42, 0.36, 0.42], '#347a30')]})
write('Perfabs/Obstacles/Decoration/Flowers01', {'tag': 'Obstacle', 'components': [obstacle('DECORATION')],
      'colliders': [{'kind': 'box', 'centre': [0, 0.2, 0], 'size': [0.8, 0.4, 0.8]}], 'children': [
    part('Bed', 'Cylinder', [0, 0.05, 0], [0.8, 0.1, 0.8], '#5a4030'),
    part('Red', 'Sphere', [-0.18, 0.18, -0.12], [0.2, 0.2, 0.2], '#e04a5a'),
    part('Yellow', 'Sphere', [0.16, 0.2, -0.1], [0.2, 0.2, 0.2], '#f0d040'),
    part('White', 'Sphere', [0.02, 0.19, 0.18], [0.2, 0.2, 0.2], '#f4f0e8'),
    part('Stalks', 'Sphere', [0, 0.12, 0], [0.6, 0.12, 0.6], '#3f8a3a')]})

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


def figure(name, body, head, tag='Npc', scale=1.0, extra_kids=(), comp='ObstacleBehaviourBase'):
    s = scale
    kids = [shadow(1.1 * s),
            part('Base', 'Cylinder', [0, 0.06 * s, 0], [0.9 * s, 0.12 * s, 0.9 * s], shade(body, 0.6)),
            part('Body', 'Capsule', [0, 0.75 * s, 0], [0.7 * s, 1.0 * s, 0.55 * s], body),
            part('Head', 'Sphere', [0, 1.45 * s, 0], [0.55 * s, 0.55 * s, 0.55 * s], head)] + list(extra_kids)
    return {'tag': tag, 'components': [{'type': comp}],
            'colliders': [{'kind': 'box', 'centre': [0, 0.8, 0], 'size': [1.2, 1.6, 1.2], 'trigger': True}], 'children': kids}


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


write(U + 'Chief_1', npc(figure('Chief_1', '#8a5a30', '#e8c29a', comp='ChiefBehaviour', extra_kids=[
    part('Beard', 'Sphere', [0, 1.28, 0.2], [0.4, 0.34, 0.2], '#f2efe6'),
    part('Hat', 'Cylinder', [0, 1.76, 0], [0.62, 0.16, 0.62], '#c8342e'),
    part('FeatherL', 'Capsule', [-0.18, 2.0, 0.05], [0.1, 0.42, 0.1], '#f0c23a', rot=[0, 0, 22]),
    part('FeatherM', 'Capsule', [0, 2.06, 0.05], [0.1, 0.46, 0.1], '#3a9ad9'),
    part('FeatherR', 'Capsule', [0.18, 2.0, 0.05], [0.1, 0.42, 0.1], '#f0c23a', rot=[0, 0, -22]),
    part('Staff', 'Cylinder', [0.5, 0.9, -0.1], [0.08, 1.8, 0.08], '#5a3a1e')])))
write(U + 'Angel_1', npc(figure('Angel_1', '#f4f1e6', '#f5d7b4', comp='AngelBehaviour', extra_kids=[
    part('Halo', 'Cylinder', [0, 1.9, 0], [0.6, 0.04, 0.6], '#ffd75a', extra={'light': 1.8}),
    part('WingL', 'Cube', [-0.55, 1.0, -0.15], [0.5, 0.7, 0.08], '#ffffff', rot=[0, 0, 20]),
    part('WingR', 'Cube', [0.55, 1.0, -0.15], [0.5, 0.7, 0.08], '#ffffff', rot=[0, 0, -20])])))
write(U + 'Demon_1', npc(figure('Demon_1', '#5a1820', '#b0303a', comp='DevilBehaviour', extra_kids=[
    part('HornL', 'Capsule', [-0.2, 1.8, 0], [0.1, 0.3, 0.1], '#2a0a0e', rot=[0, 0, 25]),
    part('HornR', 'Capsule', [0.2, 1.8, 0], [0.1, 0.3, 0.1], '#2a0a0e', rot=[0, 0, -25]),
    part('WingL', 'Cube', [-0.55, 1.05, -0.15], [0.55, 0.45, 0.06], '#2a0a0e', rot=[0, 0, -25]),
    part('WingR', 'Cube', [0.55, 1.05, -0.15], [0.55, 0.45, 0.06], '#2a0a0e', rot=[0, 0, 25]),
    part('Fork', 'Cylinder', [0.5, 0.95, -0.1], [0.07, 1.9, 0.07], '#3a3a40'),
    part('Prongs', 'Cube', [0.5, 1.9, -0.1], [0.4, 0.08, 0.08], '#8a8a95'),
    part('ProngL', 'Cube', [0.34, 2.02, -0.1], [0.06, 0.26, 0.06], '#8a8a95'),
    part('ProngM', 'Cube', [0.5, 2.06, -0.1], [0.06, 0.32, 0.06], '#8a8a95'),
    part('ProngR', 'Cube', [0.66, 2.02, -0.1], [0.06, 0.26, 0.06], '#8a8a95')])))
write(U + 'AddHpMysteryMan_1', npc(figure('AddHpMysteryMan_1', '#3e2e6a', '#d9b894', comp='AddHpMysteryManBehaviour', extra_kids=[
    part('Hood', 'Sphere', [0, 1.55, 0], [0.66, 0.5, 0.66], '#2a1e4a'),
    part('CrossV', 'Cube', [0, 2.2, 0], [0.14, 0.46, 0.14], '#4ae06a', extra={'light': 1.8}),
    part('CrossH', 'Cube', [0, 2.2, 0], [0.46, 0.14, 0.14], '#4ae06a', extra={'light': 1.8})])))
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
write('Perfabs/Fog', {'children': [
    part('Sheet', 'Quad', [0, 0, 0], [40, 20.7, 1], '#1c2433', extra={'lit': False})]})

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
# Each behaviour tree gets its own silhouette so a kind reads from the battle camera: chasers are round-headed
# capsules, shooters carry a barrel, chargers a wide horned block, bombers a fused ball, turrets a squat tower,
# elites shoulder plates and bosses a crown. Colours vary per enemy and darken or brighten per colour variant; no
# body takes the coins' gold or the enemy bullets' hot pink (every variant stays at least 25 apart in CIELAB).
PALETTE = ['#d85a4a', '#5ab85a', '#9a6ad8', '#8a5a3a', '#4aa8d8', '#a0d040', '#c85a9a', '#6ad8b8', '#8a8a9a', '#e07a5a']


def enemy_parts(tree, kind, colour, s):
    dark = shade(colour, 0.6)
    eyes = [part('EyeL', 'Sphere', [-0.15 * s, 0.8 * s, 0.36 * s], [0.14 * s, 0.14 * s, 0.06], '#ffffff'),
            part('EyeR', 'Sphere', [0.15 * s, 0.8 * s, 0.36 * s], [0.14 * s, 0.14 * s, 0.06], '#ffffff')]
    if tree == 'RangedShooter' or tree == 'BossLich':
        body = part('Body', 'Cylinder', [0, 0.55 * s, 0], [0.7 * s, 1.1 * s, 0.7 * s], colour)
        kids = [part('Barrel', 'Cylinder', [0.35 * s, 0.7 * s, 0.35 * s], [0.16 * s, 0.5 * s, 0.16 * s], dark, rot=[90, 0, 0])]
    elif tree == 'Charger' or tree == 'BossOgre':
        body = part('Body', 'Cube', [0, 0.45 * s, 0], [1.0 * s, 0.8 * s, 0.9 * s], colour)
        kids = [part('HornL', 'Cylinder', [-0.35 * s, 0.9 * s, 0.4 * s], [0.12 * s, 0.4 * s, 0.12 * s], '#f4ecd8', rot=[50, 0, 0]),
                part('HornR', 'Cylinder', [0.35 * s, 0.9 * s, 0.4 * s], [0.12 * s, 0.4 * s, 0.12 * s], '#f4ecd8', rot=[50, 0, 0])]
    elif tree == 'Bomber':
        body = part('Body', 'Sphere', [0, 0.5 * s, 0], [0.9 * s, 0.9 * s, 0.9 * s], colour)
        kids = [part('Fuse', 'Cylinder', [0, 1.05 * s, 0], [0.08 * s, 0.25 * s, 0.08 * s], '#ffd040', extra={'light': 1.8})]
    elif tree == 'Turret':
        body = part('Body', 'Cylinder', [0, 0.35 * s, 0], [0.9 * s, 0.7 * s, 0.9 * s], colour)
        kids = [part('Barrel', 'Cylinder', [0, 0.6 * s, 0.45 * s], [0.2 * s, 0.6 * s, 0.2 * s], dark, rot=[90, 0, 0])]
    elif tree == 'EliteBrute':
        body = part('Body', 'Cube', [0, 0.6 * s, 0], [0.85 * s, 1.1 * s, 0.7 * s], colour)
        kids = [part('PadL', 'Cube', [-0.5 * s, 1.05 * s, 0], [0.3 * s, 0.2 * s, 0.5 * s], '#c8c8d8'),
                part('PadR', 'Cube', [0.5 * s, 1.05 * s, 0], [0.3 * s, 0.2 * s, 0.5 * s], '#c8c8d8')]
    elif tree == 'BossDragon':
        body = part('Body', 'Capsule', [0, 0.6 * s, 0], [0.8 * s, 1.0 * s, 1.2 * s], colour)
        kids = [part('WingL', 'Cube', [-0.7 * s, 0.9 * s, 0], [0.8 * s, 0.05 * s, 0.5 * s], dark, rot=[0, 0, 20]),
                part('WingR', 'Cube', [0.7 * s, 0.9 * s, 0], [0.8 * s, 0.05 * s, 0.5 * s], dark, rot=[0, 0, -20])]
    else:
        body = part('Body', 'Capsule', [0, 0.55 * s, 0], [0.75 * s, 1.0 * s, 0.75 * s], colour)
        kids = []
    if kind == 3:
        kids.append(part('Crown', 'Cylinder', [0, 1.2 * s, 0], [0.5 * s, 0.18 * s, 0.5 * s], '#ffd040'))
    return [body] + eyes + kids


rows = {}
for x in data('EnemyData'):
    rows.setdefault(x['resourceName'], x)
for i, res in enumerate(sorted(rows)):
    row = rows[res]
    base = PALETTE[i % len(PALETTE)]
    for c in (1, 2, 3):
        colour = shade(base, (1.0, 0.75, 1.25)[c - 1])
        s = {1: 1.0, 2: 1.3, 3: 1.9, 10: 0.8}.get(row['enemyType'], 1.0)
        write('Perfabs/Enemys/%s/%s_%d' % (res, res, c), {'tag': 'Enemy', 'animator': 'Anim/EnemyFigure', 'rigidbody': True,
              'colliders': [{'kind': 'capsule', 'centre': [0, 0.55 * s, 0], 'radius': 0.4 * s, 'height': 1.1 * s, 'trigger': True}],
              'children': enemy_parts(row['behaviorTreeName'], row['enemyType'], colour, s)})
for h in data('HeroData').values():
    with open(os.path.join(ASSETS, 'Perfabs', 'Player', h['resourceName'] + '_UI.json'), encoding='utf-8') as f:
        fig = json.load(f)
    write('Perfabs/Player/' + h['resourceName'], {'tag': 'Player', 'animator': 'Anim/DemoFigure',
          'colliders': [{'kind': 'capsule', 'centre': [0, 1, 0], 'radius': 0.45, 'height': 2}],
          'children': [dict(c, position=r([v * 0.6 for v in c['position']]), look=dict(c['look'], size=r([v * 0.6 for v in c['look']['size']])))
                       for c in fig['children']]})
    # The same figure walking the bar: its model in one child the walk turns, its controller given by the bar.
    write('Perfabs/Player/' + h['resourceName'] + '_Bar', {'tag': 'Player', 'children': [{'name': 'Model', 'children': [
        dict(c, position=r([v * 0.8 for v in c['position']]), look=dict(c['look'], size=r([v * 0.8 for v in c['look']['size']])))
        for c in fig['children'] if c['name'] != 'Base']}]})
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
write('Perfabs/BattleGuideAngel', figure('BattleGuideAngel', '#f4f1e6', '#f5d7b4', tag='Untagged'))

# ---------------------------------------------------------------- animator controllers of the battle
def controller(name, obj):
    full = os.path.join(ASSETS, 'Anim', name + '.json')
    with open(full, 'w', encoding='utf-8') as f:
        json.dump(dict(name=name, **obj), f, indent=1)
        f.write('\n')


ENEMY_STATES = [('Idle', 1.6, True, 'idle'), ('Move', 0.7, True, 'walk'), ('Die', 1.0, False, 'die'), ('Down', 0.5, False, 'die'),
                ('Up', 0.5, False, 'idle')] + [('Attack%d' % k, 0.6, False, 'attack') for k in range(3)]
controller('EnemyFigure', {
    'parameters': [{'name': n, 'type': 'trigger'} for n, _, _, _ in ENEMY_STATES] + [{'name': 'Hit', 'type': 'trigger'}],
    'layers': [
        {'name': 'Base Layer', 'default': 'Idle',
         'states': [{'name': n, 'length': ln, 'loop': lp, 'pose': p} for n, ln, lp, p in ENEMY_STATES],
         'transitions': [{'from': 'Any', 'to': n, 'duration': 0.05, 'canTransitionToSelf': not lp,
                          'conditions': [{'parameter': n, 'mode': 'if'}]} for n, _, lp, _ in ENEMY_STATES]},
        {'name': 'Hit', 'weight': 0.2, 'default': 'Empty',
         'states': [{'name': 'Empty', 'length': 1, 'loop': True, 'pose': 'none'}, {'name': 'Hit', 'length': 0.25, 'pose': 'hit'}],
         'transitions': [{'from': 'Any', 'to': 'Hit', 'canTransitionToSelf': True, 'conditions': [{'parameter': 'Hit', 'mode': 'if'}]},
                         {'from': 'Hit', 'to': 'Empty', 'exitTime': 1}]}]})
controller('NpcFigure', {'layers': [{'name': 'Base Layer', 'default': 'Idle', 'states': [
    {'name': 'Idle', 'length': 1.6, 'loop': True, 'pose': 'idle'}, {'name': 'Show', 'length': 0.5, 'pose': 'hit'}],
    'transitions': [{'from': 'Show', 'to': 'Idle', 'exitTime': 1, 'duration': 0.1}]}]})
controller('MapDoor', {'parameters': [{'name': 'IsOpen', 'type': 'bool'}], 'layers': [{'name': 'Base Layer', 'default': 'Shut', 'states': [
    {'name': 'Shut', 'length': 1, 'loop': True, 'pose': 'none'}, {'name': 'Open', 'length': 1, 'loop': True, 'pose': 'none'}],
    'transitions': [{'from': 'Shut', 'to': 'Open', 'conditions': [{'parameter': 'IsOpen', 'mode': 'if'}]},
                    {'from': 'Open', 'to': 'Shut', 'conditions': [{'parameter': 'IsOpen', 'mode': 'ifNot'}]}]}]})
controller('BattleCamera', {'layers': [{'name': 'Base Layer', 'default': 'Still', 'states': [
    {'name': 'Still', 'length': 1, 'loop': True, 'pose': 'none'}, {'name': 'CameraDou', 'length': 0.3, 'pose': 'shake'},
    {'name': 'CameraDou_1', 'length': 0.6, 'pose': 'shake'}],
    'transitions': [{'from': 'CameraDou', 'to': 'Still', 'exitTime': 1}, {'from': 'CameraDou_1', 'to': 'Still', 'exitTime': 1}]}]})

print('%d battle templates' % len(written))
