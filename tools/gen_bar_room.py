#!/usr/bin/env python3
"""Writes the bar room's furnishing, assets/Perfabs/Bar/BarRoom.json (floor planks, walls with wainscot and the
street beyond them, the counter with its stools and bottle shelves, the card and roulette tables, the piano, the
booths, tables with stools, hanging lamps and the exit door), and the talk bubbles' icons Perfabs/Bar/Bubble*.json
(what each character offers: cards, the wheel, the shop's bag, a gift). Looks only: the room's blockers are the
scene's own. Colours follow assets/ART_DIRECTION.md. Standard library only."""
import math
from template_parts import write_template, part

W, L = 19.37, 19.2  # the room's inside, as the bar's camera bounds it
FLOOR, PLANK, WALL, WAINSCOT, TRIM = '#7a4a2a', '#6a3f22', '#5a3548', '#3e2418', '#c89a4a'
WOOD, DARK_WOOD, FELT, RED_FELT, LAMP = '#a0643a', '#5a341c', '#1f7a4a', '#8a1c2a', '#ffe6a8'
STREET = '#2a2030'


def stool(name, x, z):
    return [part(name + 'Leg', 'Cylinder', [x, 0.35, z], [0.1, 0.7, 0.1], DARK_WOOD),
            part(name + 'Seat', 'Cylinder', [x, 0.72, z], [0.5, 0.1, 0.5], '#b03a3a')]


def table(name, x, z):
    return [part(name + 'Leg', 'Cylinder', [x, 0.45, z], [0.16, 0.9, 0.16], DARK_WOOD),
            part(name + 'Top', 'Cylinder', [x, 0.92, z], [1.3, 0.08, 1.3], WOOD),
            part(name + 'Candle', 'Cylinder', [x, 1.06, z], [0.1, 0.2, 0.1], LAMP, extra={'light': 1.8})] + \
        stool(name + 'StoolA', x - 0.9, z) + stool(name + 'StoolB', x + 0.9, z)


def lamp(name, x, z, y=3.4):
    return [part(name + 'Cord', 'Cylinder', [x, y + 0.6, z], [0.03, 1.2, 0.03], '#1a1010'),
            part(name + 'Shade', 'Cylinder', [x, y, z], [0.7, 0.26, 0.7], '#3a6a4a'),
            part(name + 'Bulb', 'Sphere', [x, y - 0.16, z], [0.3, 0.2, 0.3], LAMP, extra={'light': 2.0})]


def room():
    k = []
    # the street and the houses' walls all round, so no void shows past the room
    k.append(part('Street', 'Plane', [0, -0.12, 0], [W + 40, 1, L + 40], STREET, extra={'lit': False}))
    k.append(part('Floor', 'Cube', [0, -0.05, 0], [W, 0.1, L], FLOOR))
    for i in range(0, int(W), 2):  # darker planks every other strip
        k.append(part('Plank%d' % i, 'Plane', [-W / 2 + i + 0.5, 0.004, 0], [1.0, 1, L], PLANK))
    k.append(part('Rug', 'Plane', [0, 0.01, -5.5], [3.2, 1, 5.5], '#8a2a3a'))
    k.append(part('RugBorder', 'Plane', [0, 0.008, -5.5], [3.6, 1, 5.9], TRIM))
    # walls: the back and sides full height with a dark wainscot and a gold rail; the front low so the camera sees in
    for name, pos, size in (('Back', [0, 1.8, L / 2 + 0.2], [W + 0.8, 3.6, 0.4]), ('Left', [-W / 2 - 0.2, 1.8, 0], [0.4, 3.6, L]),
                            ('Right', [W / 2 + 0.2, 1.8, 0], [0.4, 3.6, L])):
        k.append(part('Wall' + name, 'Cube', pos, size, WALL))
        low = [pos[0], 0.6, pos[2]]
        k.append(part('Wainscot' + name, 'Cube', low, [size[0] + 0.06, 1.2, size[2] + 0.06], WAINSCOT))
        k.append(part('Rail' + name, 'Cube', [pos[0], 1.22, pos[2]], [size[0] + 0.1, 0.08, size[2] + 0.1], TRIM))
    span = W / 2 - 1.5
    for side in (-1, 1):
        x = side * (W / 4 + 0.75)
        k.append(part('WallFront%d' % side, 'Cube', [x, 0.6, -L / 2], [span, 1.2, 0.4], WAINSCOT))
        k.append(part('RailFront%d' % side, 'Cube', [x, 1.22, -L / 2], [span + 0.1, 0.08, 0.5], TRIM))
    # the exit door in the front wall: frame, two swing leaves, a green sign light
    k += [part('DoorPostL', 'Cube', [-1.6, 1.2, -L / 2], [0.3, 2.4, 0.5], DARK_WOOD),
          part('DoorPostR', 'Cube', [1.6, 1.2, -L / 2], [0.3, 2.4, 0.5], DARK_WOOD),
          part('DoorLintel', 'Cube', [0, 2.45, -L / 2], [3.5, 0.3, 0.5], DARK_WOOD),
          part('DoorLeafL', 'Cube', [-0.75, 0.9, -L / 2 - 0.1], [1.3, 1.0, 0.08], WOOD, rot=[0, 20, 0]),
          part('DoorLeafR', 'Cube', [0.75, 0.9, -L / 2 - 0.1], [1.3, 1.0, 0.08], WOOD, rot=[0, -20, 0]),
          part('ExitSign', 'Cube', [0, 2.85, -L / 2], [1.2, 0.36, 0.12], '#3ae07a', extra={'light': 2.0}),
          part('DoorMat', 'Plane', [0, 0.012, -L / 2 + 0.7], [3.0, 1, 1.0], TRIM)]
    # the counter along the back: panels, a top, a foot rail, stools in front
    k += [part('CounterFront', 'Cube', [-2, 0.55, 7.5], [9, 1.1, 1.2], DARK_WOOD),
          part('CounterPanel', 'Cube', [-2, 0.55, 6.88], [8.6, 0.8, 0.04], WOOD),
          part('CounterTop', 'Cube', [-2, 1.14, 7.45], [9.3, 0.1, 1.4], '#c07a44'),
          part('FootRail', 'Cylinder', [-2, 0.2, 6.75], [0.08, 8.8, 0.08], TRIM, rot=[0, 0, 90])]
    for i in range(5):
        k += stool('CounterStool%d' % i, -5.6 + 1.8 * i, 6.2)
    for i, c in enumerate(['#3a8a4a', '#8a2a2a', '#d8c070', '#4a5ab0', '#6a3a7a', '#2a6a6a'] * 2):  # bottles and mugs
        k.append(part('Glass%d' % i, 'Cylinder', [-5.8 + 0.7 * i, 1.36, 7.6], [0.14, 0.34, 0.14], c))
    # shelves on the back wall with bottles
    for row, y in enumerate((1.9, 2.6)):
        k.append(part('Shelf%d' % row, 'Cube', [-2, y, 9.3], [8, 0.1, 0.5], WOOD))
        for i in range(10):
            c = ['#3a8a4a', '#8a2a2a', '#d8c070', '#4a5ab0', '#b05a2a'][(i + row) % 5]
            k.append(part('Bottle%d_%d' % (row, i), 'Cylinder', [-5.6 + 0.8 * i, y + 0.26, 9.3], [0.18, 0.42, 0.18], c))
    k.append(part('Mirror', 'Cube', [-2, 3.2, 9.38], [4, 0.8, 0.04], '#a8c8d8', extra={'light': 1.3}))
    # the card table and the roulette table
    k += [part('PokerLegs', 'Cube', [5, 0.4, 1.5], [2.6, 0.8, 1.6], DARK_WOOD),
          part('PokerTop', 'Cube', [5, 0.9, 1.5], [3.4, 0.14, 2.4], WOOD),
          part('PokerFelt', 'Cube', [5, 0.98, 1.5], [3.0, 0.04, 2.0], FELT),
          part('Cards', 'Cube', [5, 1.01, 1.2], [0.8, 0.02, 0.3], '#f4f0e8'),
          part('Chips', 'Cylinder', [5.8, 1.05, 1.8], [0.26, 0.1, 0.26], '#c83a3a')]
    k += [part('RouletteBase', 'Cylinder', [-5, 0.4, 1.5], [1.6, 0.8, 1.6], DARK_WOOD),
          part('RouletteTop', 'Cylinder', [-5, 0.9, 1.5], [2.8, 0.14, 2.8], WOOD),
          part('RouletteFelt', 'Cylinder', [-5, 0.98, 1.5], [2.4, 0.04, 2.4], RED_FELT)] + \
        [part('RouletteCell%d' % i, 'Cube', [-5, 1.02, 1.5], [1.6, 0.03, 0.16], '#1a1a1a' if i % 2 else '#e8e0d0', rot=[0, i * 30, 0]) for i in range(6)] + \
        [part('RouletteHub', 'Cylinder', [-5, 1.06, 1.5], [0.4, 0.08, 0.4], TRIM)]
    # the piano with its bench, keys toward the room
    k += [part('Piano', 'Cube', [7, 0.7, 7.6], [2.4, 1.4, 1.0], '#15151a'),
          part('PianoLid', 'Cube', [7, 1.44, 7.6], [2.5, 0.08, 1.1], '#2a2a34'),
          part('Keys', 'Cube', [7, 0.9, 7.0], [2.2, 0.06, 0.3], '#f4f0e8'),
          part('PianoBench', 'Cube', [7, 0.4, 6.3], [1.4, 0.1, 0.5], DARK_WOOD)]
    # booths: a bench with a high back and a table
    for side in (-1, 1):
        x = side * 7.8
        k += [part('BoothSeat%d' % side, 'Cube', [x, 0.4, -4], [2.4, 0.5, 3.0], '#6a1f2f'),
              part('BoothBack%d' % side, 'Cube', [x + side * 1.0, 0.95, -4], [0.4, 1.4, 3.0], '#5a1a28'),
              part('BoothTable%d' % side, 'Cube', [x - side * 0.1, 0.75, -4], [1.2, 0.08, 1.6], WOOD)]
    # a few small tables with stools in the open floor, lamps overhead, lamps on the walls
    for i, (x, z) in enumerate(((-3.5, -6.8), (3.5, -6.8), (-1.5, 3.0), (2.2, 4.4))):
        k += table('Table%d' % i, x, z)
    # lamps hang by the walls, clear of the characters and their bubbles under the high camera
    for i, (x, z) in enumerate(((-8.5, 4.5), (8.5, -0.5), (-8.5, -7.5), (8.5, -7.5))):
        k += lamp('Lamp%d' % i, x, z)
    for i, z in enumerate((-5, 0, 5)):
        for side in (-1, 1):
            k.append(part('Sconce%d_%d' % (i, side), 'Sphere', [side * (W / 2 - 0.05), 2.3, z], [0.2, 0.3, 0.3], LAMP, extra={'light': 2.0}))
    return {'children': k}


def bubble_icons():
    # what a character's bubble offers: the dealer's cards, the host's wheel, the mystery shop's bag, anyone else's gift
    write_template('Perfabs/Bar/BubbleCards', {'children': [
        part('CardBack', 'Cube', [-0.12, 0, 0], [0.34, 0.46, 0.04], '#f4f0e8', rot=[0, 0, 14]),
        part('CardFront', 'Cube', [0.12, 0, -0.03], [0.34, 0.46, 0.04], '#ffffff', rot=[0, 0, -10]),
        part('Heart', 'Cube', [0.12, 0, -0.06], [0.14, 0.14, 0.02], '#e0303a', rot=[0, 0, 45])]})
    write_template('Perfabs/Bar/BubbleWheel', {'children': [
        part('Disc', 'Cylinder', [0, 0, 0], [0.52, 0.04, 0.52], '#e8e0d0', rot=[90, 0, 0])] + [
        part('Cell%d' % i, 'Cube', [0, 0, -0.03], [0.5, 0.08, 0.02], '#c8342e' if i % 2 else '#1a1a1a', rot=[0, 0, i * 45]) for i in range(4)] + [
        part('Hub', 'Cylinder', [0, 0, -0.05], [0.12, 0.04, 0.12], TRIM, rot=[90, 0, 0])]})
    write_template('Perfabs/Bar/BubbleShop', {'children': [
        part('Bag', 'Sphere', [0, -0.04, 0], [0.46, 0.42, 0.1], '#6a3ab0'),
        part('Neck', 'Cube', [0, 0.2, -0.02], [0.2, 0.08, 0.06], TRIM),
        part('Mark', 'Cube', [0, -0.04, -0.06], [0.12, 0.12, 0.02], '#4ae06a', rot=[0, 0, 45])]})
    write_template('Perfabs/Bar/BubbleGift', {'children': [
        part('Box', 'Cube', [0, -0.04, 0], [0.42, 0.34, 0.1], '#3a9ad9'),
        part('RibbonV', 'Cube', [0, -0.04, -0.06], [0.08, 0.36, 0.02], '#ffffff'),
        part('RibbonH', 'Cube', [0, 0.02, -0.06], [0.44, 0.08, 0.02], '#ffffff'),
        part('Bow', 'Sphere', [0, 0.16, -0.04], [0.2, 0.1, 0.06], '#ffffff')]})


SKIN = '#f2c9a0'


def person(body, legs, skin=SKIN, dress=False, hair='#4a2a1a'):
    # chibi build like the battle's people: short legs or a skirt, a torso, arms and a big head with eyes and hair
    k = [part('Skirt', 'Cylinder', [0, 0.4, 0], [0.86, 0.8, 0.86], body)] if dress else \
        [part('LegL', 'Cube', [-0.16, 0.3, 0], [0.24, 0.6, 0.26], legs), part('LegR', 'Cube', [0.16, 0.3, 0], [0.24, 0.6, 0.26], legs)]
    return k + [part('Body', 'Capsule', [0, 1.0, 0], [0.7, 0.8, 0.52], body),
                part('ArmL', 'Capsule', [-0.44, 1.0, 0], [0.2, 0.62, 0.2], body, rot=[0, 0, -12]),
                part('ArmR', 'Capsule', [0.44, 1.0, 0], [0.2, 0.62, 0.2], body, rot=[0, 0, 12]),
                part('Head', 'Sphere', [0, 1.72, 0], [0.66, 0.62, 0.6], skin),
                part('Hair', 'Sphere', [0, 1.88, 0.06], [0.68, 0.4, 0.62], hair),
                part('EyeL', 'Sphere', [-0.12, 1.72, -0.28], [0.08, 0.1, 0.04], '#20202a'),
                part('EyeR', 'Sphere', [0.12, 1.72, -0.28], [0.08, 0.1, 0.04], '#20202a')]


# each character of the bar, facing the camera (-z): clothes, headgear and the prop of its trade
NPCS = {
    'POKER_PLAYER1': person('#2a2a2a', '#1a1a1a') + [part('Shirt', 'Cube', [0, 1.1, -0.24], [0.3, 0.5, 0.04], '#f4f0e8'),
                                                   part('Visor', 'Cylinder', [0, 2.02, -0.16], [0.7, 0.04, 0.5], '#3ab06a'),
                                                   part('Deck', 'Cube', [0.5, 0.78, -0.2], [0.2, 0.1, 0.3], '#f4f0e8')] + [
        # the dealer shows a fan of cards in the raised left hand
        part('Card%d' % k, 'Cube', [-0.56 + 0.08 * k, 1.42, -0.3], [0.2, 0.28, 0.02], '#ffffff' if k != 1 else '#f4e0e0', rot=[0, 0, 24 - 24 * k]) for k in range(3)] + [
        part('Pip', 'Cube', [-0.48, 1.44, -0.32], [0.08, 0.08, 0.01], '#e0303a', rot=[0, 0, 45])],
    'POKER_PLAYER2': person('#3c64d8', '#2a2a3a') + [part('Cap', 'Sphere', [0, 1.98, 0], [0.62, 0.3, 0.6], '#c83a3a')],
    'ROULETTE_PLAYER': person('#c0392b', '#1a1a1a') + [part('HatBrim', 'Cylinder', [0, 2.02, 0], [0.8, 0.05, 0.8], '#15151a'),
                                                     part('HatTop', 'Cylinder', [0, 2.3, 0], [0.5, 0.56, 0.5], '#15151a'),
                                                     part('HatBand', 'Cylinder', [0, 2.1, 0], [0.52, 0.1, 0.52], '#ffd84a'),
                                                     part('Bow', 'Cube', [0, 1.42, -0.26], [0.3, 0.1, 0.06], '#ffd84a'),
                                                     # the wheel's host holds up a little wheel of red and black
                                                     part('HandWheel', 'Cylinder', [0.58, 1.36, -0.24], [0.44, 0.04, 0.44], '#e8e0d0', rot=[90, 0, 0])] + [
        part('HandWheelCell%d' % k, 'Cube', [0.58, 1.36, -0.27], [0.42, 0.07, 0.02], '#c8342e' if k % 2 else '#1a1a1a', rot=[0, 0, k * 45]) for k in range(4)],
    'BAR_BOSS': person('#7a4a2a', '#3a2a1a', hair='#2a1a10') + [part('Apron', 'Cube', [0, 0.9, -0.27], [0.56, 0.9, 0.04], '#f4f0e8'),
                                                             part('Moustache', 'Cube', [0, 1.58, -0.3], [0.36, 0.08, 0.06], '#2a1a10'),
                                                             part('Mug', 'Cylinder', [0.56, 1.0, -0.2], [0.22, 0.3, 0.22], '#d8c070'),
                                                             part('Foam', 'Cylinder', [0.56, 1.17, -0.2], [0.24, 0.06, 0.24], '#ffffff')],
    'MYSTERY_MAN': person('#5a2a7a', '#2a1a3a') + [part('Cloak', 'Cube', [0, 0.9, 0.3], [0.9, 1.4, 0.08], '#3a1a4a', rot=[-8, 0, 0]),
                                                 part('HatBrim', 'Cylinder', [0, 2.02, 0], [0.96, 0.05, 0.96], '#101010'),
                                                 part('HatTop', 'Cylinder', [0, 2.2, 0], [0.5, 0.32, 0.5], '#101010'),
                                                 part('Mask', 'Cube', [0, 1.72, -0.28], [0.5, 0.14, 0.04], '#101010'),
                                                 # the travelling shop: a bulging sack of wares over the shoulder
                                                 part('Sack', 'Sphere', [0.5, 1.45, 0.22], [0.6, 0.64, 0.56], '#8a6a4a'),
                                                 part('SackTie', 'Cylinder', [0.42, 1.8, 0.16], [0.22, 0.08, 0.22], '#ffd84a')],
    'WAITRESS': person('#e85a9a', '#e85a9a', dress=True, hair='#c86a2a') + [part('Apron', 'Cube', [0, 0.6, -0.42], [0.5, 0.6, 0.04], '#ffffff'),
                                                                          part('Tray', 'Cylinder', [0.6, 1.36, -0.1], [0.6, 0.04, 0.6], '#c0c0c8'),
                                                                          part('Glass', 'Cylinder', [0.6, 1.5, -0.1], [0.14, 0.24, 0.14], '#f0a040')],
    'PIANIST': person('#f0f0f0', '#1a1a1a', hair='#1a1a1a') + [part('Tie', 'Cube', [0, 1.38, -0.27], [0.24, 0.08, 0.04], '#15151a'),
                                                            part('Tails', 'Cube', [0, 0.7, 0.26], [0.6, 0.5, 0.04], '#f0f0f0')],
    'BOOTH_GUEST1': person('#2f9b3a', '#3a2a1a') + [part('Glass', 'Cylinder', [0.56, 1.0, -0.2], [0.14, 0.26, 0.14], '#3a8a4a')],
    'BOOTH_GUEST2': person('#e0802a', '#3a2a1a', hair='#e8c060') + [part('Scarf', 'Cylinder', [0, 1.42, 0], [0.62, 0.12, 0.56], '#3a6ab0')],
    'BAR_GUEST1': person('#8fb0ff', '#2a2a3a') + [part('Beanie', 'Sphere', [0, 1.96, 0], [0.66, 0.36, 0.62], '#3a3a6a')],
    'BAR_GUEST2': person('#b0b040', '#3a2a1a', hair='#a0a0a0') + [part('Beard', 'Sphere', [0, 1.56, -0.2], [0.42, 0.3, 0.2], '#c8c8c8')],
    'COWGIRL': person('#d59b4a', '#3a5a8a', hair='#e8c060') + [part('HatBrim', 'Cylinder', [0, 2.0, 0], [1.0, 0.06, 0.9], '#8a5a2a', rot=[0, 0, 6]),
                                                            part('HatTop', 'Sphere', [0, 2.14, 0], [0.54, 0.34, 0.5], '#8a5a2a'),
                                                            part('Rope', 'Cylinder', [-0.56, 0.9, -0.1], [0.34, 0.06, 0.34], '#c8a060', rot=[90, 0, 0])],
    'MASKED_MAN': person('#202020', '#101010') + [part('Mask', 'Sphere', [0, 1.7, -0.06], [0.7, 0.34, 0.62], '#101010'),
                                                part('EyeHoleL', 'Sphere', [-0.12, 1.74, -0.34], [0.1, 0.08, 0.04], '#ffffff'),
                                                part('EyeHoleR', 'Sphere', [0.12, 1.74, -0.34], [0.1, 0.08, 0.04], '#ffffff'),
                                                part('Cape', 'Cube', [0, 0.9, 0.3], [0.9, 1.4, 0.06], '#6a1a1a')],
    'FEMALE_GHOST': [part('Tail', 'Capsule', [0, 0.6, 0], [0.7, 1.0, 0.6], '#c8f0ff', extra={'light': 1.4}),
                     part('Body', 'Capsule', [0, 1.1, 0], [0.72, 0.8, 0.56], '#c8f0ff', extra={'light': 1.4}),
                     part('ArmL', 'Capsule', [-0.46, 1.2, -0.1], [0.18, 0.56, 0.18], '#c8f0ff', rot=[-40, 0, -30]),
                     part('ArmR', 'Capsule', [0.46, 1.2, -0.1], [0.18, 0.56, 0.18], '#c8f0ff', rot=[-40, 0, 30]),
                     part('Head', 'Sphere', [0, 1.78, 0], [0.66, 0.62, 0.6], '#e8fbff', extra={'light': 1.4}),
                     part('Hair', 'Sphere', [0, 1.86, 0.1], [0.74, 0.6, 0.64], '#8ab8d8'),
                     part('EyeL', 'Sphere', [-0.12, 1.78, -0.28], [0.08, 0.12, 0.04], '#2a3a5a'),
                     part('EyeR', 'Sphere', [0.12, 1.78, -0.28], [0.08, 0.12, 0.04], '#2a3a5a')],
    'MALE_INDIAN': person('#a0522d', '#5a3a1a', hair='#1a1a1a') + [part('Poncho', 'Cylinder', [0, 1.2, 0], [0.9, 0.3, 0.7], '#d8a040'),
                                                                part('Band', 'Cylinder', [0, 1.9, 0], [0.7, 0.08, 0.64], '#c83a3a'),
                                                                part('Feather', 'Capsule', [0.1, 2.2, 0.2], [0.1, 0.5, 0.06], '#f4f0e8', rot=[0, 0, -12])],
}


write_template('Perfabs/Bar/BarRoom', room())
bubble_icons()
for name, kids in NPCS.items():
    write_template('Perfabs/Bar/Npc/' + name, {'children': kids})
print('bar room, 4 bubble icons and %d characters' % len(NPCS))
