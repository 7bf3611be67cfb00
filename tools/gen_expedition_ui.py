#!/usr/bin/env python3
"""Writes the "Expedition" screen package, assets/UI/Expedition.json (the floor map with its islands, paths,
marker, chest and portal, and the team selection), in the skin of the Common package, its binding code in
src/Game/expedition/binding and the map's three effects under assets/Perfabs/Expedition. Run after gen_common_ui.py and gen_common_binder.py. Standard library only.

    python3 tools/gen_expedition_ui.py     # from the repository root
"""
import json, os, sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from gen_common_ui import img, sym, txt, graph, loader, show_on, item, ctrl, trans, tr, text_button, panel, GREEN, BLUE, ORANGE, RED
from gen_common_binder import CLASSES as COMMON_CLASSES, KIND, bind_lines, class_source, binder_source
from gen_hero_ui import use, backdrop
from gen_equip_ui import burst, write_json

ROOT = os.path.join(os.path.dirname(os.path.abspath(__file__)), '..')
OUT = os.path.join(ROOT, 'src', 'Game', 'expedition', 'binding')
PKG = '0lk8d1om'
C = 'ui://Common/'
X = 'ui://Expedition/'
FULL = [{'target': '', 'types': ['size']}]
WIDE = [{'target': '', 'types': ['width']}]

WIDTHS = [1, 2, 3, 2, 3, 2, 3, 2, 3, 2, 1]
GRID = 240
MAP_HEIGHT = 3700
COLUMN_X = {1: [540], 2: [340, 740], 3: [200, 540, 880]}
GRID_TYPES = ['0', '1', '2', '3', '4', '5', '6', '7', '8', '9', '10', '11', '1001', '1002', '1003', '1004', '1005', '2001']
# What each kind of grid shows: a glyph and its colours.
GRID_LOOK = {
    '0': ('⚑', '#ffffff', ('#6ad0ff', '#2a70c0')),
    '1': ('⚔', '#ffffff', ('#ff9a6a', '#c0402a')), '2': ('☠', '#ffffff', ('#ff6a8a', '#a0203a')),
    '3': ('⚔', '#fff27a', ('#ff9a6a', '#8a2a1a')), '4': ('☠', '#fff27a', ('#ff6a8a', '#7a1a2a')),
    '5': ('♛', '#ffe27a', ('#c05aff', '#5a1a9a')), '6': ('⚒', '#ffffff', ('#ffa04a', '#b0501a')),
    '7': ('➶', '#ffffff', ('#ffa04a', '#b0501a')), '8': ('⚔', '#ffffff', ('#c08a5a', '#6a4020')),
    '9': ('✈', '#ffffff', ('#8ac0ff', '#3a5ab0')), '10': ('☼', '#ffffff', ('#ffd06a', '#c0801a')),
    '11': ('☼', '#ff5a5a', ('#ffd06a', '#a0501a')), '1001': ('✚', '#ffffff', ('#8af27a', '#2a9a3a')),
    '1002': ('✧', '#ffffff', ('#fff6b0', '#e0b040')), '1003': ('♆', '#ffffff', ('#b05aff', '#4a1a7a')),
    '1004': ('?', '#ffe27a', ('#ffb04a', '#a05a1a')), '1005': ('✦', '#ffffff', ('#9ae0ff', '#3a8ad0')),
    '2001': ('★', '#ffe27a', ('#ffd76a', '#e07a12')),
}


def grid_xy(line, column):
    cx, cy = COLUMN_X[WIDTHS[line]][column], MAP_HEIGHT - 300 - 290 * line
    return cx - GRID // 2, cy - GRID // 2


def path_dots():
    """Dotted paths between the islands that a move may take."""
    dots, n = [], 0
    for line in range(len(WIDTHS) - 1):
        w, w2 = WIDTHS[line], WIDTHS[line + 1]
        for c in range(w):
            targets = [c, c + 1] if w2 == w + 1 else [c - 1, c] if w2 == w - 1 else range(w2)
            for t in targets:
                if not 0 <= t < w2: continue
                (x0, y0), (x1, y1) = grid_xy(line, c), grid_xy(line + 1, t)
                for k in range(1, 6):
                    f = k / 6
                    x, y = x0 + GRID // 2 + (x1 - x0) * f, y0 + GRID // 2 + 20 + (y1 - y0) * f
                    dots.append(img(f'imgPath{n}', (int(x) - 9, int(y) - 9), (18, 18), grad=('#fff6d0cc', '#f0c06088'), ellipse=True))
                    n += 1
    return dots


def grid_icons():
    out = []
    for page in GRID_TYPES:
        g, colour, grad = GRID_LOOK[page]
        out.append({'id': 'gi' + page, 'name': 'GridIcon' + page, 'type': 'image', 'size': [140, 140], 'glyph': g, 'glyphColour': colour,
                    'skin': {'gradient': list(grad), 'shape': 'ellipse', 'outline': ['#1a1030', 6], 'shadow': 8, 'gloss': 0.3}})
    return out


def grid():
    icon = {p: X + 'GridIcon' + p for p in GRID_TYPES}
    return item('putoy', 'ExpeditionGrid', (GRID, GRID), [
        img('imgShadow', (30, 170), (180, 50), grad=('#00000055', '#00000000'), ellipse=True),
        {**img('imgIsland', (10, 100), (220, 120), grad=('#7ad07a', '#3a7a4a'), ellipse=True, outline=('#1f3a2a', 6), shadow=6, touchable=True),
         'gears': [{'kind': 'colour', 'controller': 'ctrlCanArrive', 'pages': {'0': '#8a8aa0', '1': '#ffffff'}}]},
        img('imgIslandTop', (30, 108), (180, 50), grad=('#b0f08a66', '#b0f08a00'), ellipse=True),
        img('imgCanClick', (0, 80), (240, 160), grad=('#fff6b099', '#fff27a11'), ellipse=True, outline=('#fff27a', 8), alpha=0),
        {**loader('imgGridType', (50, 10), (140, 140), touchable=False), 'pivot': [0.5, 0.5],
         'gears': [{'kind': 'icon', 'controller': 'ctrlGridType', 'pages': icon}]},
        sym('mcExplosion', '✺', '#ffb04a', (20, 40), (200, 200), visible=False, pivot=[0.5, 0.5]),
        graph('effectPos', (120, 120), (1, 1)),
    ], opaque=True, controllers=[ctrl('ctrlGridType', GRID_TYPES), ctrl('ctrlCanArrive', ['0', '1'])], transitions=[
        trans('tIdle', [tr('xy', 'imgGridType', 0, 0.9, **{'from': [50, 10], 'to': [50, 0], 'ease': 'QuadInOut'}),
                        tr('xy', 'imgGridType', 0.9, 0.9, **{'from': [50, 0], 'to': [50, 10], 'ease': 'QuadInOut'}),
                        {'target': '', 'time': 1.8, 'label': 'End'}]),
        trans('tCanClick', [tr('alpha', 'imgCanClick', 0, 0.4, **{'from': 0.2, 'to': 1}),
                            tr('scale', 'imgCanClick', 0, 0.4, **{'from': [0.9, 0.9], 'to': [1.05, 1.05]}),
                            tr('alpha', 'imgCanClick', 0.4, 0.4, **{'from': 1, 'to': 0}),
                            tr('scale', 'imgCanClick', 0.4, 0.4, **{'from': [1.05, 1.05], 'to': [0.9, 0.9]})]),
        trans('tHideIcon', [tr('scale', 'imgGridType', 0, 0.15, **{'from': [1, 1], 'to': [1.2, 1.2]}),
                            {'target': '', 'time': 0.15, 'label': 'ShowEffect'},
                            tr('scale', 'imgGridType', 0.15, 0.2, **{'from': [1.2, 1.2], 'to': [0, 0], 'ease': 'QuadIn'}),
                            tr('visible', 'imgGridType', 0.35, value=False)]),
        trans('tArriveGrid', [tr('scale', 'imgIsland', 0, 0.12, **{'from': [1, 1], 'to': [1.1, 0.85]}),
                              tr('scale', 'imgIsland', 0.12, 0.25, **{'from': [1.1, 0.85], 'to': [1, 1], 'ease': 'BackOut'})]),
        trans('tExplosion', [tr('scale', 'mcExplosion', 0, 0.35, **{'from': [0.3, 0.3], 'to': [1.4, 1.4], 'ease': 'QuadOut'}),
                             tr('alpha', 'mcExplosion', 0, 0.45, **{'from': 1, 'to': 0})]),
    ])


def curr_grid():
    return item('puto1o', 'ExpeditionCurrGridFrame', (140, 190), [
        img('imgPin', (20, 110), (100, 80), grad=('#ffcf5a', '#e0802a'), ellipse=True, outline=('#6a3208', 5), shadow=8),
        img('imgHeadBg', (6, 0), (128, 128), grad=('#ffffff', '#d0d8ff'), ellipse=True, outline=('#6a3208', 6), shadow=10),
        loader('imgHero', (14, 8), (112, 112)),
    ], opaque=True, transitions=[trans('tGoToNextGrid', [
        tr('scale', '', 0, 0.3, **{'from': [1, 1], 'to': [1.15, 1.15], 'ease': 'QuadOut'}),
        tr('scale', '', 0.3, 0.3, **{'from': [1.15, 1.15], 'to': [1, 1], 'ease': 'QuadIn'}),
        {'target': '', 'time': 0.6, 'label': 'MoveEnd'},
        tr('scale', '', 0.6, 0.2, **{'from': [1, 1], 'to': [1.1, 0.9]}),
        tr('scale', '', 0.8, 0.2, **{'from': [1.1, 0.9], 'to': [1, 1], 'ease': 'BackOut'})])])


def floor_pass_reward():
    return item('puto1l', 'ExpeditionFloorPassRewardFrame', (260, 240), [
        img('imgGlow', (0, 0), (260, 240), grad=('#fff27a66', '#fff27a00'), ellipse=True),
        img('imgChest', (40, 70), (180, 140), grad=('#ffcf5a', '#b0601a'), radius=24, outline=('#5a2a08', 6), shadow=10, gloss=0.3,
            touchable=True),
        img('imgLid', (30, 50), (200, 60), grad=('#ffe08a', '#c0701a'), radius=20, outline=('#5a2a08', 6)),
        sym('imgLock', '★', '#fff6d0', (100, 110), (60, 60)),
        graph('effectHolder', (130, 130), (1, 1)),
    ], opaque=True, transitions=[trans('tGetReward', [
        tr('rotation', 'imgChest', 0, 0.1, **{'from': 0, 'to': 6}), tr('rotation', 'imgChest', 0.1, 0.2, **{'from': 6, 'to': -6}),
        tr('rotation', 'imgChest', 0.3, 0.1, **{'from': -6, 'to': 0}),
        tr('scale', 'imgGlow', 0, 0.4, **{'from': [0.9, 0.9], 'to': [1.15, 1.15]}),
        tr('scale', 'imgGlow', 0.4, 0.4, **{'from': [1.15, 1.15], 'to': [0.9, 0.9]})])])


def next_floor_transfer():
    return item('oz5u31', 'NextFloorTransferFrame', (260, 240), [
        img('imgRing', (10, 40), (240, 180), grad=('#7ad8ff', '#5a2ad0'), ellipse=True, outline=('#e0f6ff', 8), shadow=12, touchable=True),
        img('imgCore', (50, 70), (160, 120), grad=('#1a0a4a', '#5a3ad0'), ellipse=True),
        graph('effectHolder', (130, 130), (1, 1)),
    ], opaque=True)


def grids():
    kids = path_dots()
    kids += [use('frmFloorPassReward', X + 'ExpeditionFloorPassRewardFrame', (410, 60)),
             use('frmNextFloorTransfer', X + 'NextFloorTransferFrame', (410, 60), visible=False)]
    n = 0
    for line, w in enumerate(WIDTHS):
        for c in range(w):
            kids.append(use(f'frmGrid{n}', X + 'ExpeditionGrid', grid_xy(line, c)))
            n += 1
    kids += [use('frmCurrGrid', X + 'ExpeditionCurrGridFrame', (470, 3100)),
             use('frmGuide', C + 'GuideFrame', (0, 0), visible=False, touchable=False),
             graph('imgMapEnd', (0, MAP_HEIGHT - 10), (10, 10))]
    return item('puto1k', 'ExpeditionGrids', (1080, 1920), kids, overflow='scroll', scroll='vertical')


def background():
    kids = [img('imgSky', (0, 0), (1080, 2600), grad=('#0d1a4a', '#3a6ac0')),
            img('imgSea', (0, 1900), (1080, 700), grad=('#2a8ad0', '#0d3a7a'))]
    for i, (x, y, s) in enumerate([(80, 200, 10), (900, 340, 8), (300, 520, 12), (700, 120, 9), (520, 760, 7), (160, 1000, 8),
                                  (960, 900, 11), (420, 1300, 6), (780, 1500, 9), (60, 1650, 7)]):
        kids.append(img(f'imgStar{i}', (x, y), (s, s), grad=('#ffffff', '#c0d8ff'), ellipse=True))
    for i, (x, y, w) in enumerate([(-80, 600, 420), (700, 980, 460), (120, 1500, 380)]):
        kids.append(img(f'imgCloud{i}', (x, y), (w, w // 3), grad=('#ffffff22', '#ffffff08'), ellipse=True))
    return item('puto1bg', 'ExpeditionBg', (1080, 1920), kids, overflow='scroll', scroll='vertical')


def frame():
    return item('puto0', 'ExpeditionFrame', (1080, 1920), [
        use('frmBg', X + 'ExpeditionBg', (0, 0), relations=FULL, touchable=False),
        use('frmGrids', X + 'ExpeditionGrids', (0, 0), relations=FULL),
        img('imgTop', (0, 0), (1080, 110), grad=('#141a48ee', '#2c3a86ee'), shadow=12, relations=WIDE),
        txt('txtFloor', (40, 0), (400, 110), '第{Floor=1}层', 52, '#ffe27a', 'left', outline=('#3a2208', 4)),
        txt('txtCountDown', (440, 0), (500, 110), '重置 {CountDown=48:00:00}', 40, '#ffffff', 'left', outline=('#05061a', 3)),
        use('btnClose', C + 'CloseButton', (966, 6), relations=[{'target': '', 'types': ['right']}]),
        text_button('btnSummon', (40, 1720), (300, 140), '号角', ORANGE, 48, relations=[{'target': '', 'types': ['bottom']}]),
        text_button('btnSkill', (740, 1720), (300, 140), '技能', BLUE, 48, relations=[{'target': '', 'types': ['bottom', 'right']}]),
    ], opaque=True)


def selected_head():
    return item('puto1r', 'ExpeditionSelectedHeroHeadGrid', (116, 150), [
        img('imgSlot', (0, 0), (116, 116), grad=('#1e2456', '#141838'), radius=24, outline=('#5a66b0', 4)),
        {**sym('imgEmpty', '+', '#3e4a96', (28, 28), (60, 60)), 'gears': show_on('ctrlShowHero', '0')},
        {**loader('imgHeroHead', (6, 6), (104, 104)), 'gears': show_on('ctrlShowHero', '1')},
        {**img('imgOrderBg', (-6, -6), (44, 44), grad=('#ffcf5a', '#e0802a'), ellipse=True, outline=('#6a3208', 3)), 'gears': show_on('ctrlShowHero', '1')},
        {**txt('txtOrder', (-6, -6), (44, 44), '1', 28, '#ffffff', outline=('#6a3208', 3)), 'gears': show_on('ctrlShowHero', '1')},
        {**txt('txtLv', (0, 116), (116, 34), 'Lv.{Lv=1}', 26, '#ffe27a', outline=('#05061a', 3), vars=True), 'gears': show_on('ctrlShowHero', '1')},
    ], controllers=[ctrl('ctrlShowHero', ['0', '1'])])


def hero_head():
    return item('puto1s', 'ExpeditionHeroHeadGrid', (220, 270), [
        img('imgBg', (0, 0), (220, 270), grad=('#2c3a86', '#141a48'), radius=28, outline=('#f0c06088', 4), shadow=8, touchable=True),
        loader('imgHeroHead', (30, 20), (160, 160)),
        {**txt('txtLv', (0, 190), (220, 60), 'Lv.{Lv=1}', 36, '#ffe27a', outline=('#05061a', 3), vars=True), 'gears': show_on('ctrlUnlocked', '1')},
        {**txt('txtHeroName', (0, 190), (220, 60), '', 32, '#c8ccf0', outline=('#05061a', 3)), 'gears': show_on('ctrlUnlocked', '0')},
        img('imgSelected', (150, 10), (60, 60), grad=('#9af27a', '#2fa84a'), ellipse=True, outline=('#ffffff', 4), glyph='✔',
            glyphColour='#ffffff', visible=False),
    ], kind='button', controllers=[ctrl('ctrlUnlocked', ['0', '1'], 1)])


def hero_select():
    return item('puto1p', 'ExpeditionHeroSelectFrame', (1080, 1920), [
        backdrop('#24306e', '#0d1234'),
        img('imgTitleBar', (0, 0), (1080, 150), grad=('#2c3a86', '#141a48'), shadow=18, relations=WIDE),
        txt('txtTitle', (0, 20), (1080, 110), '远征队伍', 64, '#ffffff', outline=('#05061a', 4), relations=WIDE),
        txt('txtTeam', (50, 190), (980, 60), '出战顺序', 40, '#ffe27a', 'left', outline=('#3a2208', 3)),
        img('imgTeamBg', (30, 260), (1020, 220), grad=('#1a1e44dd', '#2a3070dd'), radius=30, outline=('#f0c06088', 3)),
        {'name': 'lstSelectedHero', 'type': 'list', 'xy': [48, 290], 'size': [1000, 170], 'layout': 'flowHorizontal', 'columnCount': 8,
         'gap': [8, 8], 'defaultItem': X + 'ExpeditionSelectedHeroHeadGrid', 'selection': 'none'},
        txt('txtHint', (50, 500), (980, 60), '点击英雄加入队伍，先选的先出战', 34, '#c8ccf0', 'left', bold=False),
        {'name': 'lstHero', 'type': 'list', 'xy': [60, 580], 'size': [960, 1060], 'layout': 'flowHorizontal', 'columnCount': 4,
         'gap': [26, 26], 'defaultItem': X + 'ExpeditionHeroHeadGrid', 'selection': 'none', 'overflow': 'scroll', 'scroll': 'vertical'},
        text_button('btnConfirm', (340, 1700), (400, 150), '确认', GREEN, 56, relations=[{'target': '', 'types': ['bottom']}]),
    ], opaque=True)


# ---- grid previews, heal, revive and horn -------------------------------------------------------------------

def hp_bar():
    return item('uxo420', 'ExpeditionHpBar', (160, 26), [
        img('imgTrack', (0, 0), (160, 26), grad=('#05061a', '#1a1e44'), radius=13, outline=('#f0c060', 3)),
        {**img('bar', (3, 3), (154, 20), grad=('#9af27a', '#2fa84a'), radius=10, fill={'method': 'horizontal', 'origin': 'left', 'amount': 1}),
         'gears': [{'kind': 'colour', 'controller': 'ctrlBarColor', 'pages': {'0': '#ffffff', '1': '#ff8a8a'}}]},
        {**txt('title', (0, 0), (160, 26), '', 20, '#ffffff', outline=('#05061a', 2)), 'gears': show_on('ctrlShowTitle', '1')},
    ], kind='progressBar', max=1, value=1, controllers=[ctrl('ctrlBarColor', ['0', '1']), ctrl('ctrlShowTitle', ['0', '1'])])


def enemy_cell(iid, name, colours):
    return item(iid, name, (170, 210), [
        img('imgBg', (0, 0), (170, 170), grad=colours, radius=24, outline=('#1a1030', 5), shadow=6),
        graph('enemyHolder', (0, 0), (170, 158)),  # the figure stands at the bottom centre, on (85, 150)
        use('pgbHp', X + 'ExpeditionHpBar', (5, 180)),
    ])


def enemy_list():
    return item('lfpf33', 'ExpeditionEnemyList', (800, 320), [
        {'name': 'lstEnemy', 'type': 'list', 'xy': [0, 0], 'size': [800, 320], 'layout': 'flowHorizontal', 'columnCount': 4,
         'gap': [12, 12], 'defaultItem': X + 'ExpeditionEnemyGrid', 'selection': 'none', 'overflow': 'scroll', 'scroll': 'vertical'}])


def reward_list(xy, size=(800, 200)):
    return {'name': 'lstReward', 'type': 'list', 'xy': list(xy), 'size': list(size), 'layout': 'flowHorizontal', 'columnCount': 4,
            'gap': [20, 20], 'defaultItem': C + 'ItemGrid', 'selection': 'none'}


def go_button(y):
    return text_button('btnGo', (250, y), (400, 140), '前往', GREEN, 52)


def go_to_battle():
    pages = [str(t) for t in range(1, 10)]
    names = ['普通敌人', '精英敌人', '挑战敌人', '挑战精英', '首领', '近战敌人', '远程敌人', '地面敌人', '飞行敌人']
    kids = [use('frame', C + 'WindowBase', (0, 0), title='战斗')]
    for page, label in zip(pages, names):
        kids.append({**txt('txtType' + page, (50, 100), (800, 70), label, 44, '#ffe27a', outline=('#3a2208', 3)), 'gears': show_on('ctrlGridType', page)})
    kids += [txt('txtWave', (50, 170), (800, 60), '第{CurrWave=0}/{TotalWave=1}波  {CountDown=15}秒', 34, '#ffffff', outline=('#05061a', 3),
                 vars=True),
             use('frmEnemyList', X + 'ExpeditionEnemyList', (50, 230)),
             txt('txtReward', (50, 560), (800, 50), '奖励', 38, '#ffe27a', 'left', outline=('#3a2208', 3)),
             reward_list((50, 615), (800, 180)),
             go_button(830)]
    return item('qgvj27', 'ExpeditionGoToBattleFrame', (900, 1000), kids, controllers=[ctrl('ctrlGridType', pages)])


def go_to_limit_time():
    return item('jwmr2c', 'ExpeditionGoToLimitTimeSurviveFrame', (900, 1000), [
        use('frame', C + 'WindowBase', (0, 0), title='限时生存'),
        sym('imgClock', '☼', '#ffd06a', (370, 110), (160, 160)),
        txt('txtLimitTime', (50, 290), (800, 80), '坚持{LimitTime=30}秒  剩余{CountDown=30}秒', 40, '#ffffff', outline=('#05061a', 3), vars=True),
        txt('txtReward', (50, 390), (800, 60), '奖励', 38, '#ffe27a', 'left', outline=('#3a2208', 3)),
        reward_list((50, 460)),
        go_button(830),
    ])


def go_to_surprise_chest():
    return item('jwmr2d', 'ExpeditionGoToSurpriseChestFrame', (900, 1000), [
        use('frame', C + 'WindowBase', (0, 0), title='惊喜宝箱'),
        txt('txtHint', (50, 110), (800, 80), '三个宝箱等你开启', 40, '#ffffff', outline=('#05061a', 3)),
        *[img(f'imgChestBg{i}', (90 + 250 * i, 240), (220, 220), grad=('#ffcf5a55', '#b0601a22'), radius=30) for i in range(3)],
        *[graph(f'chestHolder{i}', (90 + 250 * i, 240), (220, 190)) for i in range(3)],  # chests stand on (200 + 250i, 420)
        go_button(830),
    ])


def go_to_npc():
    pages = ['1002', '1003', '1005']
    looks = {'1002': ('天使', '愿意为你的英雄祝福', '✧', '#fff6b0'), '1003': ('恶魔', '以生命换取强大的力量', '♆', '#b05aff'),
             '1005': ('复活天使', '让倒下的英雄重新站起', '✦', '#9ae0ff')}
    kids = [use('frame', C + 'WindowBase', (0, 0), title='神秘来客')]
    for page in pages:
        name, hint, g, colour = looks[page]
        kids += [{**sym('imgNpc' + page, g, colour, (350, 110), (200, 200)), 'gears': show_on('ctrlGridType', page)},
                 {**txt('txtName' + page, (50, 330), (800, 80), name, 48, '#ffe27a', outline=('#3a2208', 4)), 'gears': show_on('ctrlGridType', page)},
                 {**txt('txtHint' + page, (50, 420), (800, 80), hint, 36, '#ffffff', bold=False), 'gears': show_on('ctrlGridType', page)}]
    kids.append(go_button(830))
    return item('qgvj26', 'ExpeditionGoToNpcFrame', (900, 1000), kids, controllers=[ctrl('ctrlGridType', pages)])


def go_to_next_floor():
    return item('oz5u32', 'ExpeditionGoToNextFloorFrame', (900, 1000), [
        use('frame', C + 'WindowBase', (0, 0), title='传送门'),
        img('imgPortal', (300, 130), (300, 240), grad=('#7ad8ff', '#5a2ad0'), ellipse=True, outline=('#e0f6ff', 8), shadow=12),
        graph('transferEffectHolder', (450, 250), (1, 1)),
        txt('txtHint', (50, 420), (800, 80), '前往下一层？', 44, '#ffffff', outline=('#05061a', 3)),
        go_button(830),
    ])


def hero_head_hp():
    return item('uxo41x', 'ExpeditionHeroHeadHpGrid', (170, 230), [
        img('imgBg', (0, 0), (170, 170), grad=('#2c3a86', '#141a48'), radius=24, outline=('#f0c06088', 4)),
        loader('imgHeroHead', (10, 10), (150, 150)),
        txt('txtLv', (0, 130), (170, 40), 'Lv.{Lv=1}', 28, '#ffe27a', outline=('#05061a', 3), vars=True),
        use('pgbHp', X + 'ExpeditionHpBar', (5, 190)),
    ])


def hero_hp_window(iid, name, title, hint, extra, use_y=830):
    kids = [use('frame', C + 'WindowBase', (0, 0), title=title),
            txt('txtHint', (50, 110), (800, 70), hint, 36, '#ffffff', bold=False),
            {'name': 'lstHero', 'type': 'list', 'xy': [55, 200], 'size': [790, 470], 'layout': 'flowHorizontal', 'columnCount': 4,
             'gap': [36, 20], 'defaultItem': X + 'ExpeditionHeroHeadHpGrid', 'selection': 'none', 'overflow': 'scroll', 'scroll': 'vertical'},
            *extra,
            text_button('btnUse', (250, use_y), (400, 140), '使用', ORANGE, 52)]
    return item(iid, name, (900, 1000), kids)


def hero_hp_windows():
    return [
        hero_hp_window('qgvj24', 'ExpeditionRestoreHpFrame', '治疗', '每位存活的英雄恢复一半生命', [go_button(830)]),
        hero_hp_window('qgvj25', 'ExpeditionReviveFrame', '复活天使', '随机复活一位倒下的英雄', []),
        hero_hp_window('fvnb1v', 'ExpeditionUseHornFrame', '号角', '使用一个号角复活所有倒下的英雄',
                       [sym('imgHorn', '♪', '#ffd06a', (60, 720), (80, 80)), txt('txtHornCount', (140, 720), (100, 80), '0', 44, '#ffffff', 'left')]),
    ]


# ---- angel and devil ------------------------------------------------------------------------------------------

def skill_tip_icon():
    return item('q32n2l', 'ExpeditionSkillTipIconGrid', (60, 60), [
        img('imgTip', (0, 0), (60, 60), grad=('#8ed2ff', '#2f78e0'), ellipse=True, outline=('#ffffff', 3), glyph='?', glyphColour='#ffffff'),
    ], kind='button', transitions=[trans('tlPressdown', [tr('scale', '', 0, 0.1, **{'from': [1, 1], 'to': [0.9, 0.9]}),
                                                           tr('scale', '', 0.1, 0.1, **{'from': [0.9, 0.9], 'to': [1, 1]})])])


def passive_skill_grid():
    return item('q32n2k', 'ExpeditionPassiveSkillGrid', (320, 420), [
        img('imgCard', (0, 0), (320, 420), grad=('#37407a', '#1d2148'), radius=36, outline=('#f0c060', 6), shadow=16, touchable=True),
        use('frmSkillIcon', C + 'PassiveSkillIconGrid', (75, 50), touchable=False),
        txt('txtSkillName', (10, 250), (300, 120), '', 38, '#ffffff', outline=('#05061a', 3)),
        {**use('frmTipBtn', X + 'ExpeditionSkillTipIconGrid', (250, 10)), 'gears': show_on('ctrlHideTip', '0')},
    ], opaque=True, pivot=[0.5, 0.5], controllers=[ctrl('ctrlHideTip', ['0', '1'], 1)], transitions=[
        trans('tlShow', [tr('scale', '', 0, 0.3, **{'from': [0.3, 0.3], 'to': [1, 1], 'ease': 'BackOut'}), tr('alpha', '', 0, 0.2, **{'from': 0, 'to': 1})]),
        trans('tlShow2', [tr('alpha', '', 0, 0.3, **{'from': 0, 'to': 1})]),
        trans('tlPressDown', [tr('scale', '', 0, 0.12, **{'from': [1, 1], 'to': [0.9, 0.9]}),
                              tr('scale', '', 0.12, 0.2, **{'from': [0.9, 0.9], 'to': [1.1, 1.1], 'ease': 'BackOut'}),
                              tr('alpha', '', 0.32, 0.2, **{'from': 1, 'to': 0})])])


def scale_in():
    return trans('tlScaleIn', [tr('scale', '', 0, 0.3, **{'from': [0.6, 0.6], 'to': [1, 1], 'ease': 'BackOut'}),
                               tr('alpha', '', 0, 0.2, **{'from': 0, 'to': 1})])


def angel_frame():
    return item('q32n2f', 'ExpeditionAngelFrame', (900, 1200), [
        *panel('imgPanel', (0, 0), (900, 1200), '天使的祝福'),
        img('imgHalo', (250, 140), (400, 400), grad=('#fff6b088', '#fff6b000'), ellipse=True),
        graph('angelHolder', (250, 100), (400, 400)),  # the angel stands on (450, 480)
        txt('txtHint', (50, 560), (800, 70), '选择一个技能', 40, '#ffe27a', outline=('#3a2208', 3)),
        use('frmSkill1', X + 'ExpeditionPassiveSkillGrid', (100, 660)),
        use('frmSkill2', X + 'ExpeditionPassiveSkillGrid', (480, 660)),
    ], pivot=[0.5, 0.5], transitions=[scale_in()])


def devil_frame():
    return item('q32n2m', 'ExpeditionDevilFrame', (900, 1300), [
        *panel('imgPanel', (0, 0), (900, 1300), '恶魔的交易'),
        img('imgAura', (250, 130), (400, 400), grad=('#b05aff66', '#b05aff00'), ellipse=True),
        graph('devilHolder', (250, 90), (400, 400)),  # the devil stands on (450, 470)
        txt('txtLossMaxHp', (50, 540), (800, 70), '', 38, '#ffffff', outline=('#05061a', 3), singleLine=True, autoSize='shrink'),
        use('frmLossSkill', X + 'ExpeditionPassiveSkillGrid', (100, 640)),
        sym('imgArrow', '➜', '#ffe27a', (420, 800), (60, 60)),
        use('frmSkill', X + 'ExpeditionPassiveSkillGrid', (480, 640)),
        txt('txtLossHpRate', (100, 1070), (320, 50), '-20%', 36, '#ff8a8a', outline=('#05061a', 3)),
        txt('txtCurMaxHp', (50, 1110), (800, 50), '生命上限 {maxhp=0} → {maxhp2=0}', 34, '#ffffff', bold=False, vars=True),
        # Refusing the devil reads as the battle's devil window does; the poker table's "放弃" is a fold.
        text_button('btnCancel', (80, 1170), (340, 110), '拒绝', BLUE, 44),
        text_button('btnOK', (480, 1170), (340, 110), '交易', RED, 44),
    ], pivot=[0.5, 0.5], transitions=[scale_in()])


# ---- skill list -----------------------------------------------------------------------------------------------

def skill_list():
    return [
        item('fvnb1u', 'ExpeditionSkillGrid', (190, 190), [use('frmIcon', C + 'PassiveSkillIconGrid', (10, 10), touchable=False)]),
        item('fvnb1t', 'ExpeditionSkillFrame', (1080, 1920), [
            backdrop('#24306e', '#0d1234'),
            img('imgTitleBar', (0, 0), (1080, 150), grad=('#2c3a86', '#141a48'), shadow=18, relations=WIDE),
            txt('txtTitle', (0, 20), (1080, 110), '已获得的技能', 64, '#ffffff', outline=('#05061a', 4), relations=WIDE),
            {'name': 'lstSkill', 'type': 'list', 'xy': [60, 200], 'size': [960, 1600], 'layout': 'flowHorizontal', 'columnCount': 5,
             'gap': [2, 20], 'defaultItem': X + 'ExpeditionSkillGrid', 'selection': 'none', 'overflow': 'scroll', 'scroll': 'vertical'},
            use('btnClose', C + 'CloseButton', (956, 26), relations=[{'target': '', 'types': ['right']}]),
        ], opaque=True),
    ]


def items():
    return [*grid_icons(), grid(), curr_grid(), floor_pass_reward(), next_floor_transfer(), grids(), background(), frame(),
            selected_head(), hero_head(), hero_select(), hp_bar(), enemy_cell('jwmr2a', 'ExpeditionEnemyGrid', ('#3a4aa8', '#1a1e44')),
            enemy_cell('uayy37', 'ExpeditionBossGrid', ('#a04ac0', '#3a1a5a')), enemy_list(), go_to_battle(), go_to_limit_time(),
            go_to_surprise_chest(), go_to_npc(), go_to_next_floor(), hero_head_hp(), *hero_hp_windows(), skill_tip_icon(),
            passive_skill_grid(), angel_frame(), devil_frame(), *skill_list()]


GRID_FIELDS = ' '.join(f'frmGrid{i}' for i in range(24))
# Binder order, with the bound children in field order.
CLASSES = [
    ('ExpeditionSkillFrame', 'lstSkill btnClose'),
    ('ExpeditionSkillGrid', 'frmIcon'),
    ('NextFloorTransferFrame', 'effectHolder'),
    ('ExpeditionFrame', 'frmBg frmGrids imgTop txtFloor txtCountDown btnClose btnSummon btnSkill'),
    ('ExpeditionGrids', 'frmFloorPassReward frmNextFloorTransfer ' + GRID_FIELDS + ' frmCurrGrid frmGuide'),
    ('ExpeditionFloorPassRewardFrame', 'effectHolder tGetReward'),
    ('ExpeditionCurrGridFrame', 'imgHero tGoToNextGrid'),
    ('ExpeditionHeroSelectFrame', 'lstSelectedHero lstHero btnConfirm'),
    ('ExpeditionSelectedHeroHeadGrid', 'ctrlShowHero imgHeroHead txtOrder txtLv'),
    ('ExpeditionHeroHeadGrid', 'ctrlUnlocked imgHeroHead txtLv txtHeroName imgSelected'),
    ('ExpeditionUseHornFrame', 'frame lstHero txtHornCount btnUse'),
    ('ExpeditionEnemyGrid', 'enemyHolder pgbHp'),
    ('ExpeditionGoToLimitTimeSurviveFrame', 'frame txtLimitTime lstReward btnGo'),
    ('ExpeditionGoToSurpriseChestFrame', 'frame chestHolder0 chestHolder1 chestHolder2 btnGo'),
    ('ExpeditionEnemyList', 'lstEnemy'),
    ('ExpeditionGoToNextFloorFrame', 'frame transferEffectHolder btnGo'),
    ('ExpeditionRestoreHpFrame', 'frame lstHero btnUse btnGo'),
    ('ExpeditionReviveFrame', 'frame lstHero btnUse'),
    ('ExpeditionGoToNpcFrame', 'ctrlGridType frame btnGo'),
    ('ExpeditionGoToBattleFrame', 'ctrlGridType frame txtWave frmEnemyList lstReward btnGo'),
    ('ExpeditionBossGrid', 'enemyHolder pgbHp'),
    ('ExpeditionHeroHeadHpGrid', 'imgHeroHead txtLv pgbHp'),
    ('ExpeditionHpBar', 'ctrlBarColor ctrlShowTitle'),
    ('ExpeditionAngelFrame', 'angelHolder frmSkill1 frmSkill2 tlScaleIn'),
    ('ExpeditionPassiveSkillGrid', 'ctrlHideTip txtSkillName frmSkillIcon frmTipBtn tlShow tlShow2 tlPressDown'),
    ('ExpeditionSkillTipIconGrid', 'tlPressdown'),
    ('ExpeditionDevilFrame', 'btnOK btnCancel frmSkill devilHolder txtLossMaxHp frmLossSkill txtCurMaxHp txtLossHpRate tlScaleIn'),
    ('ExpeditionGrid', 'ctrlGridType ctrlCanArrive imgIsland mcExplosion imgGridType effectPos tIdle tCanClick tHideIcon tArriveGrid tExplosion'),
]
HEADER = '// Made by tools/gen_expedition_ui.py from assets/UI/Expedition.json; edit the generator and run it again.'


def write_binding(pkg):
    with open(os.path.join(ROOT, 'assets', 'UI', 'Common.json'), encoding='utf-8') as f:
        common = {i['name']: i for i in json.load(f)['items']}
    common_bound = {n for n, _ in COMMON_CLASSES}
    by_name = {i['name']: i for i in pkg['items']}
    bound = {n for n, _ in CLASSES}

    def child_type(c):
        src = c.get('src')
        if not src:
            return KIND[c.get('type', 'graph')]
        pkg_of, item_name = src[len('ui://'):].split('/')
        items_of, known = (by_name, bound) if pkg_of == 'Expedition' else (common, common_bound)
        return 'UI' + item_name if item_name in known else KIND[items_of[item_name].get('type', 'component')]

    os.makedirs(OUT, exist_ok=True)
    for name, fields in CLASSES:
        decl, bind = bind_lines(name, by_name[name], fields, child_type)
        with open(os.path.join(OUT, f'UI{name}.cs'), 'w', encoding='utf-8') as f:
            f.write(class_source(HEADER, 'Game.Expedition', pkg, by_name[name], decl, bind))
    with open(os.path.join(OUT, 'ExpeditionBinder.cs'), 'w', encoding='utf-8') as f:
        f.write(binder_source(HEADER, 'Game.Expedition', 'ExpeditionBinder', 'Expedition', [n for n, _ in CLASSES]))


def main():
    pkg = {'id': PKG, 'name': 'Expedition', 'items': items()}
    path = os.path.join(ROOT, 'assets', 'UI', 'Expedition.json')
    with open(path, 'w', encoding='utf-8') as f:
        json.dump(pkg, f, ensure_ascii=False, indent=1)
        f.write('\n')
    write_binding(pkg)
    write_json('Perfabs/Expedition/GridActivate', burst('GridActivate', '#fff27a', '#9af27a', 30, [1, 2]))
    write_json('Perfabs/Expedition/GridIconHide', burst('GridIconHide', '#ffffff', '#7ad8ff', 24, [1.5, 2.5], duration=0.8))
    write_json('Perfabs/Expedition/ArriveGrid', burst('ArriveGrid', '#ffd76a', '#ffffff', 40, [2, 3.5], duration=1.0, radius=0.3))
    print(f'{path}: {len(pkg["items"])} items, {len(CLASSES)} bound classes')


if __name__ == '__main__':
    main()
