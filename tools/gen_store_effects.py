#!/usr/bin/env python3
"""Writes the store's 3D templates under assets/: the two opening chests, the chest glows and sparkles (still primitives, not particles, so they read at once in a screenshot), the
reveal lights per quality and the full-screen frame of a rare piece, made of primitives and particles in the
look of the other screen effects (gen_hero_figures.py). Standard library only.

    python3 tools/gen_store_effects.py     # from the repository root
"""
import os, sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
import math

from gen_hero_figures import glow, part, write

# Quality colours, WHITE to GOLDEN (light, dark), as the icons use them.
QUALITY = [('#d9dde6', '#7b8394'), ('#8ff07a', '#2f9b3a'), ('#7cc7ff', '#2a63d6'),
           ('#d59bff', '#7a34c9'), ('#ffb3e6', '#b0358f'), ('#ffd76a', '#e07a12')]


def chest(name, light, dark):
    trim = '#ffd76a'
    return {'name': name, 'children': [
        part('Body', 'Cube', [0, 0, 0], [2.0, 1.1, 1.3], dark),
        part('Lid', 'Cube', [0, 0.8, -0.35], [2.1, 0.45, 1.35], light),
        part('Band1', 'Cube', [-0.6, 0.2, 0], [0.18, 1.5, 1.4], trim),
        part('Band2', 'Cube', [0.6, 0.2, 0], [0.18, 1.5, 1.4], trim),
        part('Lock', 'Cube', [0, 0.35, 0.7], [0.35, 0.4, 0.12], trim),
        part('Light', 'Sphere', [0, 1.1, 0], [1.2, 0.3, 1.2], '#fff6d0'),
    ]}


def sparkles(name, colour, count, radius, size):
    """Small bright balls on a ring around the centre: a sparkle that reads at any scale."""
    kids = []
    for i in range(count):
        a = 2 * math.pi * i / count
        r = radius * (1.0 if i % 2 == 0 else 0.65)
        s = size * (1.0 if i % 2 == 0 else 0.6)
        kids.append(part('Spark%d' % i, 'Sphere', [round(r * math.cos(a), 3), round(r * math.sin(a), 3), 0], [s, s, s], colour))
    return {'name': name, 'children': kids}


def frame(name):
    band = '#e0a8ff'
    return {'name': name, 'children': [{'name': 'Bands', 'children': [
        part('Top', 'Cube', [0, 9, 0], [10.8, 0.16, 0.1], band),
        {**part('Left', 'Cube', [-5.3, 0, 0], [1, 0.16, 0.1], band), 'rotation': [0, 0, 90]},
        part('Bottom', 'Cube', [0, -9, 0], [10.8, 0.16, 0.1], band),
        {**part('Right', 'Cube', [5.3, 0, 0], [1, 0.16, 0.1], band), 'rotation': [0, 0, 90]},
    ]}]}


def main():
    write('Perfabs/Store/dakai_1', chest('dakai_1', '#8ecbff', '#2f5ad8'))
    write('Perfabs/Store/dakai_2', chest('dakai_2', '#e0a8ff', '#7a34c9'))
    write('Effect/BoxEffect/Prefabs/BoxEffect', sparkles('BoxEffect', '#ffe27a', 12, 1.6, 0.3))
    write('Perfabs/Store/XEP_bx01', glow('XEP_bx01', '#7ad8ff', '#e8f6ff', 1.1))
    write('Perfabs/Store/XEP_bx02', glow('XEP_bx02', '#c07aff', '#ffe0ff', 1.1))
    write('Perfabs/Store/XEP_bxk01', sparkles('XEP_bxk01', '#fff6a0', 6, 0.9, 0.12))
    write('Perfabs/Store/XEP_gyxx01', sparkles('XEP_gyxx01', '#e8fbff', 4, 0.5, 0.1))
    write('Perfabs/XEP_zbtb01', glow('XEP_zbtb01', '#d59bff', '#ffe0ff', 0.7))
    write('Perfabs/Store/XEP_ssck01', sparkles('XEP_ssck01', '#f0d0ff', 10, 1.8, 0.2))
    write('Perfabs/Store/XEP_ssck02', sparkles('XEP_ssck02', '#fff6c0', 8, 1.2, 0.18))
    write('Perfabs/Store/XEP_icon', sparkles('XEP_icon', '#ffffff', 6, 1.0, 0.12))
    for q, (light, dark) in enumerate(QUALITY):
        write(f'Perfabs/Store/XEP_ssck03_{q}', glow(f'XEP_ssck03_{q}', light, dark, 1.3))
        write(f'Perfabs/Store/XEP_icon{q}', glow(f'XEP_icon{q}', light, dark, 0.9))
    write('Perfabs/Store/XEP_bk01', frame('XEP_bk01'))
    print('store effects written')


if __name__ == '__main__':
    main()
