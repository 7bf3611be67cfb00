#!/usr/bin/env python3
"""Writes the super skills' object templates under assets/Perfabs/PlayerButtle/SkillBullet and assets/Effect, and
the portrait package assets/UI/HeroSuperSkillTachie.json (one portrait per hero). Every skill has its own colour
and shape, so the screen tells which one fired: gold bolts, orange flames, cyan beams, white-blue lightning, an
amber shock ring, teal twisters, violet stars, a black hole, a fire bird and a green ring. Standard library only.

    python3 tools/gen_super_skills.py        # from the repository root
"""
import json, math, os, sys

ROOT = os.path.join(os.path.dirname(os.path.abspath(__file__)), '..')
ASSETS = os.path.join(ROOT, 'assets')
sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
import gen_icons  # the heroes' head shapes and colours
from template_parts import write_template, r

SB = 'Perfabs/PlayerButtle/SkillBullet/'
written = []


def write(path, obj):
    write_template(path, obj)
    written.append(path)


def glow(name, mesh, pos, size, colour, alpha=None, light=1.8, rot=None, **kw):
    """An unlit shape that glows; see-through when it has an alpha."""
    look = {'mesh': mesh, 'size': r(size), 'colour': colour, 'lit': False, 'light': light}
    if alpha is not None:
        look.update({'blend': 'fade', 'alpha': alpha})
    p = {'name': name, 'position': r(pos), 'look': look}
    if rot:
        p['rotation'] = rot
    p.update(kw)
    return p


def look(**fields):
    return {'type': 'SuperSkillLook', 'fields': fields}


def sparks(colour, end=None, rate=0, count=0, life=(0.3, 0.6), speed=2.0, size=0.2, shape='sphere', radius=0.3, angle=25,
           loop=False, gravity=0.0, world=False, delay=0.0, duration=None, stretch=False):
    p = {'duration': duration or (max(life) + delay + 0.05), 'loop': loop, 'lifetime': list(life), 'speed': speed, 'size': size,
         'colour': colour, 'gravity': gravity, 'shape': {'type': shape, 'radius': radius, 'angle': angle},
         'fade': {'colour': (end or colour) + '00', 'size': size * 0.3},
         'render': {'additive': True, 'mode': 'stretch' if stretch else 'billboard', 'lengthScale': 0.08}}
    if delay:
        p['startDelay'] = delay
    if world:
        p['space'] = 'world'
    if rate:
        p['rate'] = rate
    if count:
        p['bursts'] = [{'time': 0, 'count': count}]
    return p


def trigger_sphere(radius, centre=(0, 0, 0)):
    return [{'kind': 'sphere', 'centre': r(centre), 'radius': radius, 'trigger': True}]


def trigger_lance(radius, length):
    """A capsule along the flight: a bolt moving about a unit per physics step still overlaps what it passes."""
    return [{'kind': 'capsule', 'radius': radius, 'height': length, 'direction': 'z', 'trigger': True}]


def trigger_box(centre, size):
    return [{'kind': 'box', 'centre': r(centre), 'size': r(size), 'trigger': True}]


# ---------------------------------------------------------------- 0: the volley's gold bolts
GOLD, GOLD_DEEP = '#ffd84a', '#ff9a1a'
write(SB + 'Skill0/PlayerButtleOne', {
    'tag': 'PlayerSkillButtle', 'rigidbody': True, 'colliders': trigger_lance(0.35, 1.4),
    'components': [{'type': 'PlayerSkillBulletBehaviour'}],
    'children': [glow('Bolt', 'Capsule', [0, 0.1, 0], [0.26, 0.9, 0.26], GOLD, rot=[90, 0, 0], light=2.2),
                 glow('Core', 'Sphere', [0, 0.1, 0.25], [0.3, 0.3, 0.3], '#fff6c8', light=2.4),
                 {'name': 'Trail', 'position': [0, 0.1, 0], 'particles': sparks(GOLD, GOLD_DEEP, rate=60, life=(0.15, 0.25), speed=0.2,
                                                                              size=0.22, world=True, loop=True, duration=1)}]})

# ---------------------------------------------------------------- 1: the flame jets
FLAME = '#ff7a1a'
write(SB + 'Skill1/FlamethrowerAdditiveRed', {
    'rigidbody': True, 'colliders': trigger_box([0, 0, 3.2], [1.4, 1.6, 6.4]),
    'components': [{'type': 'FlamethrowerButtle'},
                   {'type': 'SuperSkillAreaDamage', 'fields': {'lifetime': 1.2, 'interval': 0.3, 'knockBack': False}}],
    'children': [
        glow('Tongue', 'Cylinder', [0, 0, 2.6], [0.7, 5.2, 0.5], FLAME, alpha=0.45, rot=[90, 0, 0],
             components=[look(growFrom=[0.2, 0.2, 0.2], growTo=[1, 1, 1], growTime=0.18)]),
        {'name': 'Fire', 'particles': sparks('#ffd040', '#ff3a0a', rate=90, life=(0.35, 0.5), speed=[10, 13], size=0.45,
                                            shape='cone', radius=0.1, angle=9, loop=True, duration=1.0)},
        {'name': 'Smoke', 'particles': sparks('#ff5a1a', '#5a1a0a', rate=30, life=(0.45, 0.6), speed=[8, 10], size=0.7,
                                             shape='cone', radius=0.2, angle=14, loop=True, duration=1.0)}]})

# ---------------------------------------------------------------- 2: the laser barrage's beams and bolts
CYAN, VIOLET = '#3ae4ff', '#9a6aff'


def beam(name, colour, length, width, life=None, interval=0, extra=None):
    comps = [{'type': 'SuperSkillAreaDamage', 'fields': {'lifetime': life or 0, 'interval': interval, 'knockBack': False}}]
    return {'rigidbody': True, 'colliders': trigger_box([0, 0, length / 2], [max(0.5, width * 2), 1.4, length]),
            'components': comps + (extra or []),
            # See-through, so a beam held in the hero's gun is not taken for part of the hero's figure (and its shadow).
            'children': [glow('Core', 'Cube', [0, 0, length / 2], [width * 0.4, width * 0.4, length], '#ffffff', alpha=0.95, light=2.6),
                         glow('Glow', 'Cube', [0, 0, length / 2], [width, width, length], colour, alpha=0.5, light=2.0,
                              components=[look(growFrom=[1.8, 1.8, 1], growTo=[0.6, 0.6, 1], growTime=life or 2.5)]),
                         {'name': 'Muzzle', 'particles': sparks(colour, rate=40, life=(0.2, 0.3), speed=2, size=0.25, loop=True, duration=1)}]}


write(SB + 'Skill2/XEP_jiguang04', beam('XEP_jiguang04', CYAN, 14, 0.22, life=0.35))
write(SB + 'Skill2/XEP_jiguang03', beam('XEP_jiguang03', CYAN, 16, 0.9, interval=0.3))
sweep = beam('XEP_jiguang02', VIOLET, 12, 0.5)
sweep['components'] = [{'type': 'LaserSkillButtle'}]
write(SB + 'Skill2/XEP_jiguang02', sweep)
write(SB + 'Skill2/PlayerSkillButtleJiguang', {
    'tag': 'PlayerSkillButtle', 'rigidbody': True, 'colliders': trigger_lance(0.35, 1.6),
    'components': [{'type': 'LaserSkillButtle2'}],
    'children': [glow('Bolt', 'Capsule', [0, 0, 0], [0.22, 1.4, 0.22], CYAN, rot=[90, 0, 0], light=2.4),
                 {'name': 'Trail', 'particles': sparks(CYAN, '#3a6aff', rate=50, life=(0.15, 0.2), speed=0.2, size=0.2, world=True, loop=True, duration=1)}]})

# ---------------------------------------------------------------- 3: lightning
BOLT, BOLT_BLUE = '#fff7b0', '#8ab8ff'
write('Effect/FlashEffect/Prefabs/XEP_shandian_cast01', {'children': [
    glow('Flash', 'Cylinder', [0, 0.05, 0], [3.2, 0.04, 3.2], BOLT_BLUE, alpha=0.5, components=[look(growFrom=[0.2, 1, 0.2], growTo=[1, 1, 1], growTime=0.15)]),
    {'name': 'Sparks', 'position': [0, 1, 0], 'particles': sparks(BOLT, BOLT_BLUE, count=40, life=(0.15, 0.3), speed=6, size=0.2, stretch=True)}]})
zig = []
y, x = 9.0, 0.0
for k in range(6):
    nx = (0.45 if k % 2 == 0 else -0.45) if k < 5 else 0
    ny = y - 1.5
    mid = [(x + nx) / 2, (y + ny) / 2, 0]
    ang = math.degrees(math.atan2(nx - x, y - ny))
    zig.append(glow('Seg%d' % k, 'Cube', mid, [0.16, math.hypot(nx - x, 1.5) + 0.1, 0.16], BOLT, light=2.8, rot=[0, 0, -ang]))
    zig.append(glow('Halo%d' % k, 'Cube', mid, [0.5, math.hypot(nx - x, 1.5), 0.5], BOLT_BLUE, alpha=0.4, rot=[0, 0, -ang]))
    x, y = nx, ny
write(SB + 'Skill3/Lightning', {'children': zig + [
    glow('Scorch', 'Cylinder', [0, 0.05, 0], [1.8, 0.03, 1.8], BOLT_BLUE, alpha=0.55),
    {'name': 'Sparks', 'position': [0, 0.3, 0], 'particles': sparks(BOLT, BOLT_BLUE, count=26, life=(0.3, 0.5), speed=5, size=0.2, stretch=True, gravity=0.6)}]})

# ---------------------------------------------------------------- 4: the blast
AMBER = '#ffb040'
write(SB + 'Skill4/SmoothBlastingSkill', {
    'rigidbody': True, 'colliders': trigger_sphere(4.5, [0, 0.5, 0]), 'components': [{'type': 'SmoothBlasting'}],
    'children': [
        glow('Shock', 'Cylinder', [0, 0.06, 0], [9, 0.04, 9], AMBER, alpha=0.45, components=[look(growFrom=[0.1, 1, 0.1], growTo=[1, 1, 1], growTime=0.25)]),
        glow('Rim', 'Cylinder', [0, 0.08, 0], [9.4, 0.03, 9.4], '#fff0b0', alpha=0.3, components=[look(growFrom=[0.1, 1, 0.1], growTo=[1, 1, 1], growTime=0.3)]),
        glow('Core', 'Sphere', [0, 0.8, 0], [2.4, 2.4, 2.4], '#fff6d0', alpha=0.7, light=2.4, components=[look(growFrom=[0.3, 0.3, 0.3], growTo=[1.4, 1.4, 1.4], growTime=0.35)]),
        {'name': 'Burst', 'position': [0, 0.4, 0], 'particles': sparks('#ffe08a', '#ff6a10', count=70, life=(0.35, 0.55), speed=11, size=0.35, shape='circle', radius=0.5, stretch=True)},
        {'name': 'Embers', 'position': [0, 0.4, 0], 'particles': sparks(AMBER, '#ff3a0a', count=30, life=(0.5, 0.7), speed=4, size=0.5, gravity=-0.5)}]})

# ---------------------------------------------------------------- 5: the storm
TEAL = '#8ff0e0'
funnel = [glow('Ring%d' % k, 'Cylinder', [0, 0.3 + 0.62 * k, 0], [0.9 + 0.5 * k, 0.42, 0.9 + 0.5 * k], TEAL, alpha=0.22 + 0.04 * k, light=1.5)
          for k in range(6)]
debris = [{'name': 'Debris%d' % k, 'position': r([1.3 * math.cos(k * 2.1), 0.6 + 0.5 * k, 1.3 * math.sin(k * 2.1)]),
           'look': {'mesh': 'Cube', 'size': [0.22, 0.22, 0.22], 'colour': '#c8fff4', 'lit': False, 'light': 1.6},
           'components': [{'type': 'StormBulletRotate', 'fields': {'Speed': 0.4, 'Noise': [0, 50, 0], 'Damping': 0.02}}]} for k in range(5)]
write(SB + 'Skill5/StormSkill1', {
    'rigidbody': True, 'colliders': trigger_sphere(1.8, [0, 1, 0]),
    'children': [{'name': 'Funnel', 'components': [look(spin=720)], 'children': funnel},
                 glow('Foot', 'Cylinder', [0, 0.04, 0], [3.6, 0.03, 3.6], TEAL, alpha=0.35),
                 {'name': 'Swirl', 'position': [0, 0.2, 0], 'particles': sparks('#e0fffa', TEAL, rate=60, life=(0.6, 0.9), speed=1.2, size=0.22,
                                                                              shape='circle', radius=1.4, loop=True, gravity=-0.9, duration=1)}] + debris})

# ---------------------------------------------------------------- 6: the falling stars
STAR, STAR_DEEP = '#d2a8ff', '#7a3aff'
write(SB + 'Skill6/FallingStars', {
    'rigidbody': True, 'colliders': trigger_sphere(1.1, [0, 0.5, 0]), 'components': [{'type': 'FallingStarsSkill'}],
    'children': [
        {'name': 'Fall', 'components': [look(fallHeight=8, fallTime=0.35)], 'children': [
            glow('Star', 'Sphere', [0, 0.6, 0], [0.9, 0.9, 0.9], '#ffe46a', light=2.2),
            glow('Tail', 'Capsule', [0, 2.0, 0], [0.55, 2.6, 0.55], STAR_DEEP, alpha=0.7, light=1.6),
            {'name': 'Trail', 'position': [0, 0.8, 0], 'particles': sparks(STAR, STAR_DEEP, rate=70, life=(0.2, 0.35), speed=0.4, size=0.35, world=True, loop=True, duration=1)}]},
        glow('Crater', 'Cylinder', [0, 0.05, 0], [2.2, 0.03, 2.2], STAR_DEEP, alpha=0.5, components=[look(growFrom=[0.05, 1, 0.05], growTo=[1, 1, 1], growTime=0.45)]),
        {'name': 'Impact', 'position': [0, 0.3, 0], 'particles': sparks('#fff3b0', STAR_DEEP, count=36, life=(0.3, 0.55), speed=6, size=0.28, delay=0.33, stretch=True, gravity=0.8)}]})

# ---------------------------------------------------------------- 7: the black hole
HOLE = '#8a3aff'
write(SB + 'Skill7/paodan', {
    'rigidbody': True, 'colliders': trigger_sphere(0.3), 'components': [{'type': 'BlackHoleBulletMove', 'fields': {'speed': 8}}],
    'children': [{'name': 'Shell', 'look': {'mesh': 'Sphere', 'size': [0.55, 0.55, 0.55], 'colour': '#1a0a2a'}},
                 glow('Band', 'Cylinder', [0, 0, 0], [0.7, 0.12, 0.7], HOLE, light=2.2, rot=[90, 0, 0]),
                 {'name': 'Trail', 'particles': sparks('#c08aff', HOLE, rate=60, life=(0.25, 0.4), speed=0.3, size=0.3, world=True, loop=True, duration=1)}]})
arms = [glow('Arm%d' % k, 'Cube', r([1.25 * math.cos(k * 2.094), 0.09, 1.25 * math.sin(k * 2.094)]), [1.9, 0.03, 0.22], '#c08aff', alpha=0.7,
             rot=[0, -math.degrees(k * 2.094) + 60, 0]) for k in range(3)]
write(SB + 'Skill7/blackHole', {
    'rigidbody': True, 'colliders': trigger_sphere(3.2, [0, 0.5, 0]), 'components': [{'type': 'BlackHoleDamage'}],
    'children': [
        glow('Halo', 'Cylinder', [0, 0.03, 0], [6.6, 0.02, 6.6], HOLE, alpha=0.28, light=1.4),
        glow('Rim', 'Cylinder', [0, 0.05, 0], [3.3, 0.02, 3.3], '#b07aff', alpha=0.75, light=2.2,
             components=[look(growFrom=[0.2, 1, 0.2], growTo=[1, 1, 1], growTime=0.3)]),
        {'name': 'Core', 'position': [0, 0.07, 0], 'look': {'mesh': 'Cylinder', 'size': [2.4, 0.03, 2.4], 'colour': '#05020a', 'lit': False},
         'components': [look(growFrom=[0.2, 1, 0.2], growTo=[1, 1, 1], growTime=0.3)]},
        {'name': 'Swirl', 'components': [look(spin=-300)], 'children': arms},
        {'name': 'Pull', 'position': [0, 0.3, 0], 'particles': sparks('#d8b8ff', HOLE, rate=80, life=(0.6, 0.8), speed=-4, size=0.25,
                                                                    shape='circle', radius=3.2, loop=True, duration=1)}]})

# ---------------------------------------------------------------- 8: the fire bird
BIRD, BIRD_GOLD = '#ff5a2a', '#ffd040'
write(SB + 'Skill8/firebird', {
    'rigidbody': True, 'colliders': trigger_box([0, 0, 0], [7, 2.4, 2.6]), 'components': [{'type': 'FireBirdSkill', 'fields': {'speed': 45}}],
    'children': [
        glow('Body', 'Capsule', [0, 0, 0], [0.9, 2.6, 0.9], BIRD, light=2.2, rot=[90, 0, 0]),
        glow('Head', 'Sphere', [0, 0.15, 1.35], [0.8, 0.8, 0.8], BIRD_GOLD, light=2.4),
        glow('Beak', 'Cube', [0, 0.1, 1.9], [0.22, 0.22, 0.5], '#fff3b0', light=2.6, rot=[0, 45, 0]),
        glow('WingL', 'Cube', [-1.8, 0.25, 0.1], [3.2, 0.08, 1.3], BIRD_GOLD, alpha=0.85, light=2.0, rot=[0, -18, 14]),
        glow('WingR', 'Cube', [1.8, 0.25, 0.1], [3.2, 0.08, 1.3], BIRD_GOLD, alpha=0.85, light=2.0, rot=[0, 18, -14]),
        glow('TipL', 'Cube', [-3.4, 0.55, -0.4], [1.2, 0.06, 0.7], BIRD, alpha=0.8, rot=[0, -30, 20]),
        glow('TipR', 'Cube', [3.4, 0.55, -0.4], [1.2, 0.06, 0.7], BIRD, alpha=0.8, rot=[0, 30, -20]),
        glow('Tail', 'Cube', [0, 0, -1.9], [1.0, 0.06, 1.8], BIRD, alpha=0.75, rot=[0, 0, 0]),
        {'name': 'Flames', 'position': [0, 0, -0.6], 'particles': sparks(BIRD_GOLD, BIRD, rate=160, life=(0.3, 0.5), speed=0.6, size=0.6,
                                                                        shape='sphere', radius=1.2, world=True, loop=True, duration=1)}]})

# ---------------------------------------------------------------- 9: the ring and its riding bullets
HEAL, HEAL_DEEP = '#7aff9a', '#1ac85a'
segments = [glow('Seg%d' % k, 'Cube', r([math.cos(k * math.pi / 12), 0.06, math.sin(k * math.pi / 12)]), [0.05, 0.03, 0.3], HEAL,
                 alpha=0.85, light=2.2, rot=[0, -math.degrees(k * math.pi / 12), 0]) for k in range(24)]
write(SB + 'Skill9/Skill9_1', {
    'rigidbody': True, 'colliders': trigger_sphere(0.01, [0, 0.5, 0]), 'components': [{'type': 'Skill9Bullet1Behaviour'}],
    'children': [{'name': 'Wave', 'components': [look(growFrom=[0.01, 1, 0.01], growTo=[16, 1, 16], growTime=1.8)], 'children': segments + [
        glow('Fill', 'Cylinder', [0, 0.04, 0], [2, 0.02, 2], HEAL_DEEP, alpha=0.14, light=1.2)]},
        {'name': 'Sparks', 'position': [0, 0.4, 0], 'particles': sparks(HEAL, HEAL_DEEP, count=50, life=(1.2, 1.6), speed=9, size=0.3, shape='circle', radius=0.3)}]})
write(SB + 'Skill9/Skill9_2', {
    'components': [{'type': 'Skill9Bullet2Behaviour'}],
    'children': [glow('Orb', 'Sphere', [0, 0, 0], [0.55, 0.55, 0.55], '#d8ffe0', light=2.6),
                 {'name': 'Cross', 'components': [look(spin=360)], 'children': [
                     glow('Bar1', 'Cube', [0, 0, 0], [0.9, 0.08, 0.14], HEAL, light=2.2),
                     glow('Bar2', 'Cube', [0, 0, 0], [0.14, 0.08, 0.9], HEAL, light=2.2)]},
                 {'name': 'Drip', 'particles': sparks(HEAL, HEAL_DEEP, rate=14, life=(0.4, 0.6), speed=0.6, size=0.2, gravity=0.5, loop=True, duration=1)}]})


# ---------------------------------------------------------------- the heroes' portraits
def tachie_items():
    with open(os.path.join(ASSETS, 'Data', 'SuperSkillData.json'), encoding='utf-8') as f:
        skills = json.load(f)
    items = []
    for i, h in enumerate(gen_icons.table('HeroData')):
        hair, light, dark, skin = gen_icons.HERO_LOOK[i % len(gen_icons.HERO_LOOK)]
        k = 800 / gen_icons.S
        # The head icon's shapes, five times as large, with burst rays and the super skill's name over them.
        head = []
        for s in gen_icons.hero_body(i, False):
            s = dict(s, name='hero_' + s['name'], xy=[round(v * k * 0.8 + 80) for v in s['xy']], size=[round(v * k * 0.8) for v in s['size']])
            if s['name'] == 'hero_back':
                continue
            head.append(s)
        rays = [dict(gen_icons.shape('ray%d' % n, (400 - 30, 400 - 340), (60, 680), ('#ffffff70', '#ffffff70') if n % 2 == 0 else ('#ffffff38', '#ffffff38'), radius=30),
                     pivot=[0.5, 0.5], rotation=n * 30) for n in range(6)]
        desc = skills[h['superSkillId']]['skillDesc_t'] if 0 <= h['superSkillId'] < len(skills) else ''
        name = desc.split('：')[0]
        children = ([gen_icons.shape('burst', (40, 40), (720, 720), (light, dark), ellipse=True, outline=('#ffffff', 10), shadow=24)] + rays + head +
                    [{'name': 'txtSkill', 'type': 'text', 'xy': [0, 640], 'size': [800, 150], 'touchable': False, 'text': name + '！',
                      'font': {'size': 120, 'colour': '#ffffff', 'align': 'center', 'bold': True, 'outline': [dark, 10]}}])
        items.append({'id': 't' + h['resourceName'], 'name': h['resourceName'], 'type': 'component', 'size': [800, 800], 'children': children})
    return items


full = os.path.join(ASSETS, 'UI', 'HeroSuperSkillTachie.json')
with open(full, 'w', encoding='utf-8') as f:
    json.dump({'id': 'tachie01', 'name': 'HeroSuperSkillTachie', 'items': tachie_items()}, f, ensure_ascii=False, indent=1)
    f.write('\n')
print('%d super-skill templates, the portraits package' % len(written))
