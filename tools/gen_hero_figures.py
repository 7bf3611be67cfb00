#!/usr/bin/env python3
"""Writes one screen figure template per hero of the hero table, assets/Perfabs/Player/{resourceName}_UI.json:
a small figure of primitives in the hero's colours. Standard library only."""
import json, os

ROOT = os.path.join(os.path.dirname(os.path.abspath(__file__)), '..')
LOOK = [('#e8b04a', '#c0406a'), ('#5a3a22', '#2a5ab8'), ('#2a2a2a', '#c8602a'), ('#d0302a', '#2a9a5a'),
        ('#8a8a8a', '#5a3ab8'), ('#f0f0ff', '#2a8ab0'), ('#3a2010', '#a83a1a'), ('#4a2a6a', '#3a2050')]


def part(name, mesh, pos, size, colour):
    return {'name': name, 'position': pos, 'look': {'mesh': mesh, 'size': size, 'colour': colour}}


def figure(name, hair, cloth):
    return {'name': name, 'children': [
        part('Base', 'Cylinder', [0, 0.1, 0], [1.3, 0.2, 1.3], '#30385e'),
        part('LegL', 'Cube', [-0.2, 0.6, 0], [0.3, 0.8, 0.3], '#2a2a3a'),
        part('LegR', 'Cube', [0.2, 0.6, 0], [0.3, 0.8, 0.3], '#2a2a3a'),
        part('Body', 'Capsule', [0, 1.35, 0], [0.85, 1.1, 0.6], cloth),
        part('ArmL', 'Capsule', [-0.55, 1.35, 0], [0.25, 0.9, 0.25], cloth),
        part('ArmR', 'Capsule', [0.55, 1.35, 0.15], [0.25, 0.9, 0.25], cloth),
        part('Gun', 'Cube', [0.6, 1.1, 0.45], [0.16, 0.2, 0.7], '#3a3a46'),
        part('Head', 'Sphere', [0, 2.2, 0], [0.7, 0.7, 0.7], '#f2c9a0'),
        part('Hair', 'Sphere', [0, 2.38, 0.06], [0.76, 0.5, 0.76], hair),
    ]}


def main():
    with open(os.path.join(ROOT, 'assets', 'Data', 'HeroData.json'), encoding='utf-8') as f:
        heroes = list(json.load(f).values())
    out = os.path.join(ROOT, 'assets', 'Perfabs', 'Player')
    os.makedirs(out, exist_ok=True)
    for i, h in enumerate(heroes):
        hair, cloth = LOOK[i % len(LOOK)]
        with open(os.path.join(out, h['resourceName'] + '_UI.json'), 'w', encoding='utf-8') as f:
            json.dump(figure(h['resourceName'] + '_UI', hair, cloth), f, indent=1)
            f.write('\n')
    print(f'{out}: {len(heroes)} figures')


if __name__ == '__main__':
    main()
