"""The pieces the object-template generators share: writing a template, rounding, a primitive part, a particle burst.
Standard library only."""
import json, os

ROOT = os.path.join(os.path.dirname(os.path.abspath(__file__)), '..')
ASSETS = os.path.join(ROOT, 'assets')


def write_template(path, obj):
    full = os.path.join(ASSETS, path + '.json')
    os.makedirs(os.path.dirname(full), exist_ok=True)
    obj = dict(obj)
    obj.setdefault('name', path.split('/')[-1])
    with open(full, 'w', encoding='utf-8') as f:
        json.dump(obj, f, indent=1, ensure_ascii=False)
        f.write('\n')


def r(v):
    return [round(x, 4) for x in v]


def part(name, mesh, pos, size, colour, rot=None, extra=None, **kw):
    look = {'mesh': mesh, 'size': r(size), 'colour': colour}
    if extra:
        look.update(extra)
    p = {'name': name, 'position': r(pos), 'look': look}
    if rot:
        p['rotation'] = rot
    p.update(kw)
    return p


def burst(colour, count=16, life=(0.25, 0.5), speed=3.0, size=0.18, loop=False, gravity=0.0, radius=0.15, additive=True, rate=0):
    p = {'duration': max(life) + 0.1, 'loop': loop, 'lifetime': list(life), 'speed': speed, 'size': size, 'colour': colour,
         'gravity': gravity, 'shape': {'type': 'sphere', 'radius': radius},
         'fade': {'colour': colour + '00', 'size': size * 0.3}, 'render': {'additive': additive}}
    if rate:
        p['rate'] = rate
    else:
        p['bursts'] = [{'time': 0, 'count': count}]
    return p
