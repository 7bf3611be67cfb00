#!/usr/bin/env python3
"""Writes the object templates of the hero's skills under assets/Perfabs: the passive skill bullets and their
explosions, the element globe holder, the turning shield, the laser bullet of the weapon, and the buff looks on
the units. Runs after gen_battle_templates and replaces its plain stand-ins for these paths. Each element has
its own colour (ice pale blue, fire orange, poison green, thunder violet) so a skill reads at a glance from the
battle camera. Standard library only."""
from template_parts import write_template as write, r, part, burst

B = 'Perfabs/PlayerButtle/'

ICE, FIRE, POISON, THUNDER = '#9ae8ff', '#ff9a3a', '#7ae05a', '#b89cff'


def glow(colour, light=1.8):
    return {'light': light, 'lit': False}


def fade(alpha):
    return {'blend': 'fade', 'alpha': alpha, 'lit': False}


def passive(fields=None, addons=(), radius=0.3, collider=None, children=(), **kw):
    comps = [{'type': 'PlayerPassiveSkillBulletBehaviour'}] + [{'type': a} for a in addons]
    if fields:
        comps[0]['fields'] = fields
    out = {'tag': 'PlayerPassiveSkillBullet', 'colliders': [collider or {'kind': 'sphere', 'radius': radius, 'trigger': True}],
           'components': comps, 'children': list(children)}
    out.update(kw)
    return out


# ---------------------------------------------------------------- passive skill bullets
write(B + 'IceBolt', passive(radius=0.3, children=[
    part('Shard', 'Capsule', [0, 0, 0], [0.26, 0.7, 0.26], ICE, rot=[90, 0, 0], extra=glow(ICE)),
    {'name': 'Frost', 'particles': burst(ICE, rate=30, loop=True, life=(0.2, 0.35), speed=0.4, size=0.16)}]))
write(B + 'FireBolt', passive(radius=0.3, children=[
    part('Flame', 'Sphere', [0, 0, 0], [0.42, 0.42, 0.6], FIRE, extra=glow(FIRE, 2.0)),
    {'name': 'Sparks', 'particles': burst(FIRE, rate=36, loop=True, life=(0.2, 0.4), speed=0.6, size=0.2, gravity=-1.0)}]))
# a rock falls on the marked enemy: a glowing ring on the ground, the rock above it
write(B + 'Meteor', passive(radius=1.3, children=[
    part('Mark', 'Cylinder', [0, -0.45, 0], [2.6, 0.02, 2.6], '#ff6a2a', extra=fade(0.4)),
    part('Rock', 'Sphere', [0, 1.2, 0], [0.9, 0.9, 0.9], '#ff7a30', extra=glow('#ff7a30', 1.6)),
    {'name': 'Trail', 'position': [0, 1.2, 0], 'particles': burst('#ffb060', rate=30, loop=True, life=(0.3, 0.5), speed=1.0, size=0.3, gravity=-3)}]))
# steel blades turning fast
write(B + 'Blade', passive(radius=0.7, children=[
    {'name': 'Spin', 'components': [{'type': 'EffectRotate', 'fields': {'SpeedY': 900}}], 'children': [
        part('BladeA', 'Cube', [0, 0, 0], [1.3, 0.05, 0.22], '#e8f0ff', extra=glow('#e8f0ff', 1.5)),
        part('BladeB', 'Cube', [0, 0, 0], [0.22, 0.05, 1.3], '#e8f0ff', extra=glow('#e8f0ff', 1.5))]}]))
# the revive blast: a ring whose hit area grows out from the hero
write(B + 'ReviveWave', passive(collider={'kind': 'box', 'size': [1, 1, 1], 'trigger': True},
                               addons=(), children=[
    part('Ring', 'Cylinder', [0, -0.45, 0], [6.0, 0.02, 6.0], '#fff0a0', extra=fade(0.35)),
    {'name': 'Flash', 'particles': burst('#fff0a0', count=60, life=(0.3, 0.6), speed=7.0, size=0.3, radius=0.5)}],
    ) | {'components': [{'type': 'PlayerPassiveSkillBulletBehaviour'},
                        {'type': 'BoxColliderTween', 'fields': {'sizeTween': True, 'sizeEnd': [6, 1, 6], 'sizeTweenDuration': 0.3}}]})
# chain lightning: the line itself is drawn by its add-on; the bullet is a small spark
write(B + 'ThunderChain', passive(radius=0.4, addons=('ThunderChainBulletBehaviour',), children=[
    part('Spark', 'Sphere', [0, 0, 0], [0.35, 0.35, 0.35], THUNDER, extra=glow(THUNDER, 2.2))])
    | {'components': [{'type': 'PlayerPassiveSkillBulletBehaviour'},
                      {'type': 'ThunderChainBulletBehaviour', 'fields': {'lineScale': 0.45, 'points': 7, 'pointsDisplacement': 0.9, 'colour': '#d8c4ff'}}]})
# a beam 25 units long at z scale 1, from the bullet forward; it shrinks into its target
write(B + 'SkillLaser', passive(collider={'kind': 'box', 'centre': [0, 0, 12.5], 'size': [0.6, 1.0, 25], 'trigger': True},
                               addons=('LaserBulletBehaviour',), children=[
    part('Core', 'Cube', [0, 0, 12.5], [0.14, 0.14, 25], '#ffffff', extra=glow('#ffffff', 2.2)),
    part('Beam', 'Cube', [0, 0, 12.5], [0.42, 0.42, 25], '#ff5ad8', extra=fade(0.55))]))
write(B + 'GodFireBall', passive(radius=0.55, addons=('GodFireBallBulletBehaviour',), children=[
    part('Core', 'Sphere', [0, 0, 0], [0.6, 0.6, 0.6], '#fff0a0', extra=glow('#fff0a0', 2.4)),
    part('Shell', 'Sphere', [0, 0, 0], [1.0, 1.0, 1.0], '#ff6a1a', extra=fade(0.55)),
    {'name': 'Flames', 'particles': burst('#ff8a2a', rate=50, loop=True, life=(0.3, 0.5), speed=1.2, size=0.34, radius=0.4, gravity=-2)}]))

# ---------------------------------------------------------------- explosions (returned to the pools by their bullets)
for name, colour, kw in (('IceHit', ICE, {'count': 18}), ('FireHit', FIRE, {'count': 20, 'gravity': -1.0}),
                         ('MeteorBoom', '#ffb040', {'count': 50, 'speed': 6.0, 'size': 0.3, 'radius': 0.6}),
                         ('ThunderHit', THUNDER, {'count': 16, 'speed': 4.0}),
                         ('GodFireBoom', '#ff7a2a', {'count': 60, 'speed': 7.0, 'size': 0.34, 'radius': 0.6})):
    write(B + name, {'particles': burst(colour, **kw)})

# ---------------------------------------------------------------- the weapon's laser bullet (three segments)
segments = []
for i in range(3):
    segments.append({'name': 'Line%d' % i, 'colliders': [{'kind': 'box', 'centre': [0, 0, 0.5], 'size': [0.35, 1.0, 1.0], 'trigger': True}],
                     'components': [{'type': 'LineRenderer', 'fields': {'startWidth': 0.22, 'endWidth': 0.22,
                                                                        'startColor': '#7af0ff', 'endColor': '#e8ffff'}}]})
write(B + 'PlayerBulletLaser', {'components': [{'type': 'PlayerBulletBehaviour'}, {'type': 'EGA_Laser_Player'}], 'children': segments})

# ---------------------------------------------------------------- element globes around the hero
GLOBES = (('Ice', ICE), ('Fire', FIRE), ('Poison', POISON), ('Thunder', THUNDER))


def globe(colour):
    return {'name': 'Globe', 'colliders': [{'kind': 'sphere', 'radius': 0.5, 'trigger': True}],
            'components': [{'type': 'SkillBall'}], 'children': [
                part('Core', 'Sphere', [0, 0, 0], [0.5, 0.5, 0.5], colour, extra=glow(colour, 1.25)),
                part('Halo', 'Sphere', [0, 0, 0], [0.85, 0.85, 0.85], colour, extra=fade(0.35)),
                {'name': 'Aura', 'particles': burst(colour, rate=24, loop=True, life=(0.2, 0.35), speed=0.3, size=0.18, radius=0.2)}]}


write(B + 'SkillGrob', {'position': [0, 0.9, 0], 'components': [{'type': 'SelfRotate'}, {'type': 'SkillsHave'}], 'children': [
    {'name': name, 'active': False, 'children': [{'name': 'A', 'children': [globe(colour)]},
                                                  {'name': 'B', 'children': [globe(colour)]}]}
    for name, colour in GLOBES]})

# ---------------------------------------------------------------- the shield: two curved plates turning around the hero
plates = []
for i, z in enumerate((1.7, -1.7)):
    plates.append({'name': 'Plate%d' % (i + 1), 'position': [0, 0, z], 'rotation': [0, 0 if z > 0 else 180, 0], 'tag': 'Shield',
                   'colliders': [{'kind': 'box', 'size': [1.5, 1.2, 0.4], 'trigger': True}], 'children': [
        part('Face', 'Cube', [0, 0, 0], [1.5, 1.1, 0.12], '#7ae8ff', extra=fade(0.55)),
        part('WingL', 'Cube', [-0.85, 0, -0.22], [0.5, 1.1, 0.12], '#7ae8ff', rot=[0, -35, 0], extra=fade(0.45)),
        part('WingR', 'Cube', [0.85, 0, -0.22], [0.5, 1.1, 0.12], '#7ae8ff', rot=[0, 35, 0], extra=fade(0.45)),
        part('Rim', 'Cube', [0, 0.58, 0], [1.5, 0.06, 0.14], '#e8ffff', extra=glow('#e8ffff', 1.8))]})
write('Perfabs/Player/hudun', {'position': [0, 0.8, 0], 'components': [{'type': 'ShieldRotate'}], 'children': plates})

# ---------------------------------------------------------------- the buffs' looks on the units
BUFF_LOOKS = {
    'Froze': {'children': [part('Ice', 'Cube', [0, 0.8, 0], [1.1, 1.6, 1.1], ICE, rot=[0, 20, 0], extra=fade(0.45))],
              'particles': burst(ICE, rate=10, loop=True, life=(0.5, 0.8), speed=0.5)},
    'Burn': {'particles': burst(FIRE, rate=30, loop=True, life=(0.3, 0.6), speed=1.0, size=0.24, radius=0.4, gravity=-2.5)},
    'Poison': {'particles': burst(POISON, rate=16, loop=True, life=(0.5, 0.9), speed=0.4, size=0.22, radius=0.4, gravity=-0.8)},
    'Paralysis': {'children': [{'name': 'Sparks', 'position': [0, 0.9, 0],
                                'particles': burst(THUNDER, rate=28, loop=True, life=(0.1, 0.2), speed=3.0, size=0.14, radius=0.5)}]},
    'Invincible': {'children': [part('Bubble', 'Sphere', [0, 0.9, 0], [1.9, 2.1, 1.9], '#fff6a0', extra=fade(0.22))]},
    'BulletShield': {'children': [part('Ring', 'Cylinder', [0, 0.9, 0], [1.6, 0.04, 1.6], '#7ae8ff', extra=fade(0.5))]},
}
for name, obj in BUFF_LOOKS.items():
    write('Perfabs/Buff/' + name, obj)
