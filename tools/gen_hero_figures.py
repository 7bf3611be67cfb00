#!/usr/bin/env python3
"""Writes the hero figures of the screens from the hero table: assets/Perfabs/Player/{resourceName}_UI.json (the
figure the holders and the level-up window show) and {resourceName}_show.json (the same figure turning slowly,
for the hero page and the reveal), each hero with its own build, headgear, weapon and colours; the special
backgrounds {specialBgName}.json; the screen effects that the hero screens place; and the turning
controller Anim/HeroShow.json. Standard library only."""
import colorsys, json, math, os

ROOT = os.path.join(os.path.dirname(os.path.abspath(__file__)), '..')
# hair, clothes, trim, skin
LOOK = [('#e8b04a', '#c0406a', '#ffe27a', '#f2c9a0'), ('#5a3a22', '#2a5ab8', '#d8e0f0', '#e8b890'),
        ('#2a2a2a', '#c8602a', '#3a3a46', '#f2c9a0'), ('#d0302a', '#2a9a5a', '#f0f0ff', '#f6d2b0'),
        ('#8a8a8a', '#5a3ab8', '#c8b0ff', '#d8a880'), ('#f0f0ff', '#2a8ab0', '#7af0ff', '#f6dcc0'),
        ('#3a2010', '#a83a1a', '#ffb02a', '#c89070'), ('#4a2a6a', '#3a2050', '#b05aff', '#d8c8e8')]
# Each hero's build, so the silhouettes differ before the colours do: torso mesh and size, leg length, what hangs
# from the hips, headgear, weapon and what rides on the back. Torso sizes run from the slim mage to the broad
# hammer bearer.
BUILD = [dict(torso='Capsule', size=[0.78, 1.0, 0.55], leg=0.8, hips='skirt', gear='ponytail', arms='pistols', back='scarf'),
         dict(torso='Cube', size=[1.1, 1.0, 0.75], leg=0.8, hips='belt', gear='helmet', arms='cannon', back='pack', aim=[0.7, 1.45, 0.3]),
         dict(torso='Capsule', size=[0.84, 1.1, 0.6], leg=0.85, hips='belt', gear='cap', arms='rifle', back='roll', aim=[0.6, 1.35, 0.5]),
         dict(torso='Cylinder', size=[0.78, 1.0, 0.7], leg=0.8, hips='skirt', gear='bun', arms='bow', back='quiver'),
         dict(torso='Cube', size=[1.25, 1.15, 0.85], leg=0.85, hips='belt', gear='horns', arms='hammer', back='cape'),
         dict(torso='Capsule', size=[0.72, 1.0, 0.5], leg=0.85, hips='robe', gear='halo', arms='staff', back='wings'),
         dict(torso='Cube', size=[1.0, 1.1, 0.7], leg=0.8, hips='belt', gear='mohawk', arms='shotgun', back='pads', aim=[0.62, 1.35, 0.45]),
         dict(torso='Cylinder', size=[0.86, 1.15, 0.8], leg=0.75, hips='sash', gear='hood', arms='blades', back='tails')]
STEEL, LEATHER, WOOD = '#3a3a46', '#5a3a24', '#6a4a2a'


SHOW_SCALE = 0.7


def part(name, mesh, pos, size, colour, rot=None):
    e = {'name': name, 'position': pos, 'look': {'mesh': mesh, 'size': size, 'colour': colour}}
    if rot: e['rotation'] = rot
    return e


def tidy(p):
    """A worked-out part with its numbers rounded, so the written figure reads plainly."""
    q = dict(p, position=[round(v, 4) + 0.0 for v in p['position']])
    if 'look' in p: q['look'] = dict(p['look'], size=[round(v, 4) + 0.0 for v in p['look']['size']])
    if 'rotation' in p: q['rotation'] = [round(v, 2) + 0.0 for v in p['rotation']]
    return q


def shade(hex_colour, f):
    """The colour's lightness times f (the two-step toon shading of the art direction)."""
    h = hex_colour.lstrip('#')
    rgb = [int(h[i:i + 2], 16) / 255 for i in (0, 2, 4)]
    hh, ll, ss = colorsys.rgb_to_hls(*rgb)
    out = colorsys.hls_to_rgb(hh, max(0, min(1, ll * f)), ss)
    return '#' + ''.join('%02x' % int(round(c * 255)) for c in out)


def limb(name, start, angle, length, width, colour, side=0.0):
    """A capsule from a joint, swung forward by angle degrees from hanging down (90 points ahead, 180 straight
    up) and out to the side by side degrees; returns the part and where its end lies."""
    a, b = math.radians(angle), math.radians(side)
    d = [math.sin(b), -math.cos(a) * math.cos(b), math.sin(a) * math.cos(b)]
    centre = [start[i] + d[i] * length / 2 for i in range(3)]
    end = [start[i] + d[i] * length for i in range(3)]
    return part(name, 'Capsule', centre, [width, length + width, width], colour, [-angle, 0, side]), end


def headgear(kind, hair, trim, top):
    if kind == 'ponytail':  # a fringe and a long tail swinging out behind
        return [part('Hair', 'Sphere', [0, top + 0.16, -0.06], [0.8, 0.52, 0.8], hair),
                part('Tie', 'Sphere', [0, top + 0.2, -0.4], [0.2, 0.2, 0.2], trim),
                part('Tail', 'Capsule', [0, top - 0.12, -0.6], [0.26, 0.8, 0.26], hair, [40, 0, 0])]
    if kind == 'helmet':  # a square helmet with a visor and a crest
        return [part('Helmet', 'Cube', [0, top + 0.12, 0], [0.86, 0.54, 0.86], trim),
                part('Visor', 'Cube', [0, top + 0.02, 0.4], [0.64, 0.18, 0.1], '#4ad8ff'),
                part('Crest', 'Cube', [0, top + 0.46, -0.04], [0.16, 0.2, 0.7], shade(trim, 0.7))]
    if kind == 'cap':  # a peaked cap worn backwards and goggles
        return [part('Hair', 'Sphere', [0, top + 0.12, -0.04], [0.76, 0.46, 0.76], hair),
                part('Cap', 'Sphere', [0, top + 0.24, 0], [0.74, 0.36, 0.74], trim),
                part('Brim', 'Cube', [0, top + 0.22, -0.44], [0.56, 0.05, 0.34], trim),
                part('Goggles', 'Cube', [0, top + 0.16, 0.34], [0.6, 0.12, 0.1], '#ffb02a')]
    if kind == 'bun':  # hair pulled up into a tall bun with a pin
        return [part('Hair', 'Sphere', [0, top + 0.16, -0.05], [0.78, 0.52, 0.78], hair),
                part('Bun', 'Sphere', [0, top + 0.52, -0.12], [0.4, 0.4, 0.4], hair),
                part('Pin', 'Cube', [0, top + 0.56, -0.12], [0.7, 0.05, 0.05], trim, [0, 0, 20])]
    if kind == 'horns':  # a horned helmet with a nose guard and a beard
        return [part('Helmet', 'Sphere', [0, top + 0.14, 0], [0.82, 0.56, 0.82], '#9a9aa8'),
                part('Rim', 'Cylinder', [0, top + 0.02, 0], [0.86, 0.08, 0.86], trim),
                part('HornL', 'Capsule', [-0.48, top + 0.42, 0], [0.16, 0.62, 0.16], '#f0e6c8', [0, 0, 50]),
                part('HornR', 'Capsule', [0.48, top + 0.42, 0], [0.16, 0.62, 0.16], '#f0e6c8', [0, 0, -50]),
                part('Beard', 'Sphere', [0, top - 0.3, 0.24], [0.56, 0.44, 0.3], hair)]
    if kind == 'halo':  # long hair and a halo high above
        return [part('Hair', 'Sphere', [0, top + 0.14, -0.06], [0.8, 0.52, 0.8], hair),
                part('Locks', 'Cube', [0, top - 0.3, -0.22], [0.66, 0.6, 0.3], hair),
                part('Halo', 'Cylinder', [0, top + 0.66, 0], [0.74, 0.06, 0.74], trim)]
    if kind == 'mohawk':  # a tall crest over a shaved head and a jaw strap
        return [part('Crest', 'Cube', [0, top + 0.42, -0.05], [0.16, 0.5, 0.76], hair),
                part('CrestTip', 'Cube', [0, top + 0.72, -0.1], [0.1, 0.16, 0.4], shade(hair, 1.6)),
                part('Strap', 'Cube', [0, top - 0.2, 0.3], [0.5, 0.1, 0.1], trim)]
    return [part('Hood', 'Sphere', [0, top + 0.08, -0.08], [0.9, 0.84, 0.9], hair),  # a peaked hood and a mask
            part('Peak', 'Capsule', [0, top + 0.44, -0.22], [0.22, 0.46, 0.22], hair, [-40, 0, 0]),
            part('Mask', 'Cube', [0, top - 0.14, 0.34], [0.54, 0.2, 0.1], trim)]


def arms(kind, trim, cloth, skin, body_y, chest):
    """Both arms from the shoulders, with hands, set for the weapon they hold and the weapon itself."""
    sx, sy = chest[0] / 2 + 0.12, body_y + chest[1] * 0.34
    # forward angle, side angle of each arm
    pose = {'pistols': ((55, 14), (55, 14)), 'cannon': ((50, 4), (40, 10)), 'rifle': ((62, 4), (66, 16)),
            'bow': ((80, 10), (55, 30)), 'hammer': ((30, 12), (160, 10)), 'staff': ((35, 12), (30, 16)),
            'shotgun': ((62, 4), (60, 16)), 'blades': ((45, 45), (45, 45))}[kind]
    kids, hands = [], []
    for side, (fwd, out) in zip((-1, 1), pose):
        arm, end = limb('Arm' + 'LR'[side > 0], [side * sx, sy, 0], fwd, 0.6, 0.26, cloth, side * out)
        kids += [arm, part('Hand' + 'LR'[side > 0], 'Sphere', end, [0.24, 0.24, 0.24], skin)]
        hands.append(end)
    (lx, ly, lz), (rx, ry, rz) = hands
    if kind == 'pistols':
        kids += [part('GunL', 'Cube', [lx, ly + 0.06, lz + 0.2], [0.14, 0.2, 0.5], STEEL),
                 part('GunR', 'Cube', [rx, ry + 0.06, rz + 0.2], [0.14, 0.2, 0.5], STEEL)]
    elif kind == 'cannon':  # a fat barrel on the right shoulder, its drum behind
        kids += [part('Barrel', 'Cylinder', [rx, sy + 0.22, 0.3], [0.42, 1.3, 0.42], STEEL, [90, 0, 0]),
                 part('Muzzle', 'Cylinder', [rx, sy + 0.22, 0.98], [0.52, 0.12, 0.52], trim, [90, 0, 0]),
                 part('Drum', 'Cylinder', [rx, sy + 0.22, -0.32], [0.56, 0.3, 0.56], shade(STEEL, 1.4), [90, 0, 0])]
    elif kind == 'rifle':  # a long rifle across both hands with a scope
        kids += [part('Rifle', 'Cube', [rx - 0.12, ry + 0.05, rz + 0.25], [0.16, 0.2, 1.4], STEEL),
                 part('Stock', 'Cube', [rx - 0.12, ry, rz - 0.5], [0.16, 0.26, 0.3], WOOD),
                 part('Scope', 'Cylinder', [rx - 0.12, ry + 0.2, rz + 0.2], [0.12, 0.4, 0.12], trim, [90, 0, 0])]
    elif kind == 'bow':  # a tall bow in the left hand, an arrow nocked
        kids += [part('Bow', 'Capsule', [lx, ly, lz + 0.05], [0.1, 1.7, 0.1], trim),
                 part('BowTop', 'Sphere', [lx, ly + 0.8, lz - 0.08], [0.14, 0.14, 0.14], WOOD),
                 part('BowBottom', 'Sphere', [lx, ly - 0.8, lz - 0.08], [0.14, 0.14, 0.14], WOOD),
                 part('Arrow', 'Cube', [(lx + rx) / 2, ly, (lz + rz) / 2 + 0.1], [0.04, 0.04, 1.0], '#f0e6c8', [0, math.degrees(math.atan2(lx - rx, lz - rz)), 0])]
    elif kind == 'hammer':  # a great hammer raised over the right shoulder
        kids += [part('Haft', 'Cylinder', [rx, ry + 0.1, rz - 0.2], [0.12, 1.4, 0.12], WOOD, [-20, 0, 0]),
                 part('HammerHead', 'Cube', [rx, ry + 0.72, rz - 0.44], [0.7, 0.42, 0.42], STEEL, [-20, 0, 0]),
                 part('HammerBand', 'Cube', [rx, ry + 0.72, rz - 0.44], [0.74, 0.12, 0.46], trim, [-20, 0, 0])]
    elif kind == 'staff':  # a staff taller than its bearer, an orb in a crescent
        kids += [part('Staff', 'Cylinder', [rx, ry + 0.3, rz], [0.09, 2.2, 0.09], '#f0e0b0'),
                 part('Crescent', 'Cylinder', [rx, ry + 1.42, rz], [0.5, 0.08, 0.5], trim, [90, 0, 0]),
                 part('Orb', 'Sphere', [rx, ry + 1.42, rz], [0.32, 0.32, 0.32], '#fff6c0')]
    elif kind == 'shotgun':
        kids += [part('Shotgun', 'Cube', [rx, ry + 0.06, rz + 0.3], [0.26, 0.26, 1.0], STEEL),
                 part('Pump', 'Cube', [rx, ry - 0.04, rz + 0.5], [0.3, 0.14, 0.3], WOOD),
                 part('Stock', 'Cube', [rx, ry - 0.04, rz - 0.3], [0.22, 0.3, 0.34], WOOD)]
    else:  # two long curved blades held out wide
        for side, (x, y, z) in zip('LR', hands):
            s = -1 if side == 'L' else 1
            kids += [part('Blade' + side, 'Cube', [x + s * 0.16, y + 0.02, z + 0.42], [0.06, 0.14, 1.0], trim, [0, s * 20, 0]),
                     part('Guard' + side, 'Cube', [x, y, z + 0.02], [0.26, 0.08, 0.08], '#d8c8e8')]
    return kids


def hips(kind, cloth, trim, body_y, chest, leg):
    low = body_y - chest[1] / 2
    if kind == 'skirt':
        return [part('Skirt', 'Sphere', [0, low + 0.02, 0], [chest[0] + 0.36, 0.5, chest[2] + 0.36], shade(cloth, 0.8)),
                part('Belt', 'Cylinder', [0, low + 0.2, 0], [chest[0] + 0.08, 0.1, chest[2] + 0.08], trim)]
    if kind == 'robe':  # a long robe down to the feet, hemmed
        return [part('Robe', 'Cylinder', [0, 0.2 + leg / 2, 0], [chest[0] + 0.34, leg + 0.1, chest[2] + 0.4], shade(cloth, 0.85)),
                part('Hem', 'Cylinder', [0, 0.24, 0], [chest[0] + 0.4, 0.08, chest[2] + 0.46], trim)]
    if kind == 'sash':  # a wide sash knotted at the side
        return [part('Sash', 'Cylinder', [0, low + 0.12, 0], [chest[0] + 0.06, 0.2, chest[2] + 0.06], trim),
                part('Knot', 'Sphere', [chest[0] / 2 + 0.02, low + 0.1, 0.1], [0.2, 0.2, 0.2], trim)]
    return [part('Belt', 'Cube', [0, low + 0.12, 0], [chest[0] + 0.06, 0.14, chest[2] + 0.06], LEATHER),
            part('Buckle', 'Cube', [0, low + 0.12, chest[2] / 2 + 0.04], [0.22, 0.16, 0.04], trim)]


def back(kind, hair, cloth, trim, body_y, chest, top):
    z = -chest[2] / 2
    if kind == 'scarf':  # a scarf round the neck, its end flying out behind
        return [part('Scarf', 'Cylinder', [0, top - 0.36, 0], [0.56, 0.14, 0.5], trim),
                part('ScarfEnd', 'Cube', [0.12, top - 0.6, z - 0.28], [0.2, 0.5, 0.06], trim, [30, 0, 10])]
    if kind == 'pack':  # a heavy ammunition pack
        return [part('Pack', 'Cube', [0, body_y + 0.06, z - 0.2], [chest[0] * 0.8, chest[1] * 0.8, 0.38], LEATHER),
                part('PackTop', 'Cylinder', [0, body_y + chest[1] * 0.46, z - 0.2], [0.28, chest[0] * 0.8, 0.28], shade(cloth, 0.7), [0, 0, 90])]
    if kind == 'roll':  # a bedroll across the shoulders
        return [part('Roll', 'Cylinder', [0, body_y + chest[1] * 0.42, z - 0.16], [0.3, chest[0] + 0.3, 0.3], '#8a6a3a', [0, 0, 90]),
                part('Strap', 'Cube', [0, body_y, chest[2] / 2 + 0.01], [0.12, chest[1] * 1.05, 0.03], LEATHER, [0, 0, 35])]
    if kind == 'quiver':  # a quiver of arrows over the shoulder, the fletchings showing
        return [part('Quiver', 'Cylinder', [-0.16, body_y + 0.1, z - 0.14], [0.26, 0.9, 0.26], LEATHER, [-10, 0, -22]),
                part('Fletch', 'Cube', [-0.34, body_y + 0.6, z - 0.2], [0.26, 0.2, 0.2], '#f0f0ff', [-10, 0, -22])]
    if kind == 'cape':  # a fur-collared cape to the knees
        return [part('Cape', 'Cube', [0, body_y - 0.2, z - 0.08], [chest[0] + 0.1, chest[1] + 0.6, 0.08], shade(cloth, 0.6), [10, 0, 0]),
                part('Fur', 'Capsule', [0, body_y + chest[1] / 2, -0.04], [0.34, chest[0] + 0.3, chest[2] * 0.7], '#d8c8b0', [0, 0, 90])]
    if kind == 'wings':  # two small feathered wings at the shoulder blades
        return [part('Wing' + s, 'Capsule', [k * 0.36, body_y + 0.3, z - 0.12], [0.18, 0.8, 0.1], '#f4f1e6', [-10, 0, k * -55])
                for s, k in (('L', -1), ('R', 1))]
    if kind == 'pads':  # spiked shoulder pads and an ammunition belt across the chest
        return [part('Pad' + s, 'Sphere', [k * (chest[0] / 2 + 0.06), body_y + chest[1] * 0.42, 0], [0.46, 0.3, 0.5], STEEL) for s, k in (('L', -1), ('R', 1))] + \
               [part('Spike' + s, 'Capsule', [k * (chest[0] / 2 + 0.16), body_y + chest[1] * 0.42 + 0.2, 0], [0.1, 0.3, 0.1], trim, [0, 0, -k * 30]) for s, k in (('L', -1), ('R', 1))] + \
               [part('Bandolier', 'Cube', [0, body_y, chest[2] / 2 + 0.01], [0.16, chest[1] * 1.1, 0.04], trim, [0, 0, -35])]
    return [part('Tail' + s, 'Cube', [k * 0.14, top - 0.7, z - 0.3], [0.14, 0.7, 0.05], trim, [35, 0, k * 12]) for s, k in (('L', -1), ('R', 1))]


def figure(name, i, animator=None):
    hair, cloth, trim, skin = LOOK[i % len(LOOK)]
    b = BUILD[i % len(BUILD)]
    size, leg = b['size'], b['leg']
    body_y = 0.2 + leg + size[1] / 2
    top = body_y + size[1] / 2 + 0.35
    trousers = shade(cloth, 0.45)
    kids = [part('Base', 'Cylinder', [0, 0.1, 0], [1.3, 0.2, 1.3], '#30385e'),
            part('LegL', 'Capsule', [-0.2, 0.2 + leg / 2 + 0.04, 0], [0.3, leg + 0.1, 0.3], trousers),
            part('LegR', 'Capsule', [0.2, 0.2 + leg / 2 + 0.04, 0], [0.3, leg + 0.1, 0.3], trousers),
            part('BootL', 'Sphere', [-0.2, 0.28, 0.08], [0.34, 0.26, 0.48], LEATHER),
            part('BootR', 'Sphere', [0.2, 0.28, 0.08], [0.34, 0.26, 0.48], LEATHER),
            part('Body', b['torso'], [0, body_y, 0], size, cloth),
            part('Shoulders', 'Capsule', [0, body_y + size[1] * 0.36, 0], [size[2] * 0.9, size[0] + 0.14, size[2] * 0.9], shade(cloth, 1.15), [0, 0, 90]),
            part('Neck', 'Cylinder', [0, top - 0.36, 0], [0.3, 0.2, 0.3], skin),
            part('Head', 'Sphere', [0, top, 0], [0.72, 0.72, 0.72], skin),
            part('EyeL', 'Sphere', [-0.14, top + 0.02, 0.32], [0.1, 0.14, 0.06], '#20202a'),
            part('EyeR', 'Sphere', [0.14, top + 0.02, 0.32], [0.1, 0.14, 0.06], '#20202a')]
    kids += hips(b['hips'], cloth, trim, body_y, size, leg)
    kids += arms(b['arms'], trim, cloth, skin, body_y, size)
    kids += headgear(b['gear'], hair, trim, top)
    kids += back(b['back'], hair, cloth, trim, body_y, size, top)
    if b.get('aim'):
        # The battle shoots from the figure's "Gun" point and holds the equipped piece there: an empty point
        # kept where the shots always left from, so the look never moves the aim.
        kids.append({'name': 'Gun', 'position': b['aim']})
    kids = [tidy(k) for k in kids]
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
