#!/usr/bin/env python3
"""Writes the "Battle" screen package, assets/UI/Battle.json (the head-up display of a battle and the widgets
drawn over the battlefield, laid out for a 1080 x 1920 portrait screen in the skin of the Common package), and
its binding code under src/Game/battle_screens/binding: one partial class per bound item and BattleBinder.

    python3 tools/gen_battle_ui.py     # from the repository root
"""
import json, os, sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from gen_common_binder import CLASSES as COMMON_CLASSES, KIND, bind_lines, class_source, binder_source
import gen_battle_choices_ui as choices
import gen_battle_menu_ui as menus
from gen_common_ui import (ROOT, GOLD, GREEN, ORANGE, RED, BLUE, INK, ctrl, img, item, show_on, tr, trans, txt, graph,
                           loader)

PKG = 'btl7q2kd'
P = 'ui://Battle/'
C = 'ui://Common/'
OUT = os.path.join(ROOT, 'src', 'Game', 'battle_screens', 'binding')

# Ten boss bar colours, the top one first to go: red, orange, yellow, green, cyan, blue, violet, pink, white, gold.
BOSS_COLOURS = [('#ff6b6b', '#c0182e'), ('#ffae5a', '#d8601a'), ('#ffe46a', '#c8a010'), ('#9af27a', '#2fa84a'),
                ('#7ef0f0', '#1a9aa8'), ('#8ed2ff', '#2f78e0'), ('#c79aff', '#6a2ad8'), ('#ff9ad8', '#c02a8a'),
                ('#ffffff', '#a8b0c0'), ('#ffe9a0', '#d9902a')]
SUPER_SKILLS = [('✸', '#ff7a3a'), ('❄', '#7ad8ff'), ('⚡', '#ffe040'), ('✦', '#c08aff'), ('☄', '#ff5a7a'), ('✺', '#7aff9a')]
# A fill nothing of which shows: with an outline, the image is a ring.
CLEAR = '#00000000'
# The hero's hit flash, about the size of the hero's figure on the screen.
HIT_FLASH_SIZE = (220, 300)
MAP_TYPES = ['normal', 'chief', 'angel', 'devil', 'chest', 'boss', 'last']
MAP_GLYPHS = ['', '♔', '✝', '♆', '✉', '☠', '⚑']


def place(name, item_name, xy, **kw):
    e = {'name': name, 'src': P + item_name, 'xy': list(xy)}
    e.update(kw)
    return e


def bar_image(name, xy, size, colours, **kw):
    return img(name, xy, size, grad=colours, radius=size[1] // 2, gloss=0.3, horizontal=False, **kw)


def boss_hp_bar():
    w, h = 760, 44
    bar = img('bar', (0, 0), (w, h), grad=BOSS_COLOURS[0], radius=h // 2, gloss=0.35)
    bar['gears'] = [{'kind': 'colour', 'controller': 'ctrlColor', 'pages': {str(i): c[1] for i, c in enumerate(BOSS_COLOURS)}}]
    bar['fill'] = {'method': 'horizontal', 'origin': 'left', 'amount': 1}
    return item('bhb01', 'BossHpBar', (w, h), [bar], kind='progressBar', max=1, value=1,
                controllers=[ctrl('ctrlColor', [str(i) for i in range(10)])])


def boss_hp_frame():
    return item('bhf01', 'BossHpFrame', (800, 130), [
        img('imgBack', (10, 50), (780, 64), grad=('#2a1a3a', '#120a1c'), radius=32, outline=('#f0c060', 4), shadow=10),
        place('pgbBottom', 'BossHpBar', (20, 60)),
        img('imgMiddle', (20, 60), (760, 44), grad=('#ffffff', '#e8e8e8'), radius=22,
            fill={'method': 'horizontal', 'origin': 'left', 'amount': 1}),
        place('pgbTop', 'BossHpBar', (20, 60)),
        img('imgSkull', (0, 0), (64, 56), glyph='☠', glyphColour='#ffffff'),
        txt('txtTitle', (70, 0), (300, 52), 'BOSS', 40, '#ffe9a0', align='left', outline=(INK, 4)),
        txt('txtHpCount', (640, 0), (150, 52), 'x0', 44, '#ffffff', align='right', outline=(INK, 4), pivot=[0.5, 0.5]),
        txt('txtHp', (200, 60), (400, 44), '', 30, '#ffffff', outline=(INK, 3)),
    ], transitions=[trans('tCountChange', [
        tr('scale', 'txtHpCount', 0, 0.12, **{'from': [1, 1], 'to': [1.5, 1.5]}),
        tr('scale', 'txtHpCount', 0.12, 0.18, **{'from': [1.5, 1.5], 'to': [1, 1]})])])


def super_skill_btn():
    size = 220
    kids = [
        img('imgFullEffect1', (-14, -14), (size + 28, size + 28), grad=('#fff27a', '#ffb020'), ellipse=True, alpha=0),
        img('imgShadow', (0, 0), (size, size), grad=('#2a1a3a', '#120a1c'), ellipse=True, outline=('#f0c060', 6), shadow=14),
        loader('imgIconBg', (20, 20), (180, 180)),
        img('imgEnergyRatio', (14, 14), (192, 192), grad=('#ffe9a0', '#f0922b'), ellipse=True,
            fill={'method': 'radial360', 'origin': 'top', 'amount': 0}),
        img('imgFace', (30, 30), (160, 160), grad=('#3c4a9a', '#1c2458'), ellipse=True, outline=('#0c1030', 4)),
        loader('imgIcon', (30, 30), (160, 160)),
    ]
    kids.append(img('imgSkillMark', (50, 50), (120, 120), glyph='✸', glyphColour='#ffb040'))
    kids.append(img('imgFullEffect2', (4, 4), (size - 8, size - 8), grad=(CLEAR, CLEAR), ellipse=True, outline=('#fff27a', 8), alpha=0))
    return item('ssb01', 'SuperSkillBtn', (size, size), kids, kind='button', pivot=[0.5, 0.5], skin={'fill': '#00000000'},
                controllers=[ctrl('ctrlSuperSkill', [str(i) for i in range(len(SUPER_SKILLS))])],
                transitions=[trans('tFull', [
                    tr('alpha', 'imgFullEffect1', 0, 0.4, **{'from': 0.2, 'to': 0.9}),
                    tr('alpha', 'imgFullEffect1', 0.4, 0.4, **{'from': 0.9, 'to': 0.2}),
                    tr('alpha', 'imgFullEffect2', 0, 0.4, **{'from': 1, 'to': 0.3}),
                    tr('alpha', 'imgFullEffect2', 0.4, 0.4, **{'from': 0.3, 'to': 1})])])


def icons():
    # The marks in front of crit and head-shot texts.
    return [item('crt01', 'CritIcon', (96, 96), [img('imgMark', (0, 0), (96, 96), glyph='✸', glyphColour='#ff3030')]),
            item('skl01', 'SeckillIcon', (96, 96), [img('imgMark', (0, 0), (96, 96), glyph='☠', glyphColour='#ff3030')])]


def battle_level_frame():
    w, h = 560, 56
    return item('blf01', 'BattleLevelFrame', (w, h), [
        img('imgTrack', (0, 0), (w, h), grad=('#2a1a3a', '#120a1c'), radius=h // 2, outline=('#f0c060', 4), shadow=8),
        img('bar', (6, 6), (w - 12, h - 12), grad=('#8ed2ff', '#2f78e0'), radius=(h - 12) // 2, gloss=0.35,
            fill={'method': 'horizontal', 'origin': 'left', 'amount': 0}),
        txt('txtBattleLevel', (0, 0), (w, h), '等级.1', 36, '#ffffff', outline=(INK, 4)),
    ], kind='progressBar', max=1, value=0)


def progress_grid():
    s = 64
    kids = [
        img('imgPassed', (0, 0), (s, s), grad=('#7a7f96', '#454a60'), ellipse=True, outline=(INK, 4), gears=show_on('ctrlPassed', '0')),
        img('imgCurrent', (-6, -6), (s + 12, s + 12), grad=GOLD, ellipse=True, outline=('#6a3208', 5), shadow=8, gears=show_on('ctrlPassed', '1')),
        img('imgAhead', (0, 0), (s, s), grad=('#3c4a9a', '#1c2458'), ellipse=True, outline=('#8fb0ff', 4), gears=show_on('ctrlPassed', '2')),
    ]
    for i, g in enumerate(MAP_GLYPHS):
        if g: kids.append(img(f'imgType{i}', (8, 8), (s - 16, s - 16), glyph=g, glyphColour='#ffffff', gears=show_on('ctrlMapType', str(i))))
    kids.append(txt('txtMap', (0, 0), (s, s), '1', 32, '#ffffff', outline=(INK, 3), gears=show_on('ctrlMapType', '0')))
    return item('bpg01', 'BattleProgressGrid', (s, s), kids,
                controllers=[ctrl('ctrlPassed', ['0', '1', '2']), ctrl('ctrlMapType', [str(i) for i in range(len(MAP_TYPES))])])


def ribbon(name, xy, size, colours=('#2a1a3a', '#120a1c')):
    return img(name, xy, size, grad=colours, radius=size[1] // 2, outline=('#f0c060', 4), shadow=10, alpha=0.92)


def enemy_wave_frame():
    return item('ewf01', 'EnemyWaveFrame', (560, 80), [
        ribbon('imgBg', (0, 0), (560, 80)),
        txt('txtWave', (0, 0), (560, 80), '第{CurrWave=1}/{TotalWave=1}波  {CountDown=15}秒后来袭', 36, '#ffffff', outline=(INK, 3)),
    ])


def time_limit_frame():
    return item('tlf01', 'TimeLimitFrame', (560, 80), [
        ribbon('imgBg', (0, 0), (560, 80)),
        txt('txtWave', (0, 0), (560, 80), '坚持{LimitTime=30}秒  剩余{CountDown=30}秒', 36, '#ffffff', outline=(INK, 3)),
    ])


def time_limit_frame2():
    pages = [str(i) for i in range(6)]
    return item('tlf02', 'TimeLimitFrame2', (240, 240), [
        img('imgBg', (0, 0), (240, 240), grad=('#ff9a8a88', '#d8344a44'), ellipse=True, outline=('#ffffffaa', 6)),
        txt('txtCountDown', (0, 0), (240, 240), '', 160, '#ffffff', outline=('#6b1420', 8),
            gears=[{'kind': 'text', 'controller': 'ctrlCountDown', 'pages': {p: p for p in pages}}], pivot=[0.5, 0.5]),
    ], controllers=[ctrl('ctrlCountDown', pages)],
        transitions=[trans('tCountDown', [tr('scale', 'txtCountDown', 0, 0.3, **{'from': [1.4, 1.4], 'to': [1, 1]})])])


def new_skill_frame():
    return item('gns01', 'GetNewSkillFrame', (840, 200), [
        img('imgBg', (0, 0), (840, 200), grad=('#37407a', '#1d2148'), radius=36, outline=('#f0c060', 5), shadow=16),
        txt('txtSkillName', (30, 16), (780, 70), '', 46, '#ffe9a0', outline=(INK, 4)),
        txt('txtSkillDesc', (30, 92), (780, 92), '', 34, '#ffffff', valign='top', bold=False),
    ])


def enemy_alarm_frame():
    return item('esa01', 'EnemyShowAlarmFrame', (1080, 200), [
        img('imgBand', (0, 40), (1080, 120), grad=('#d8344acc', '#6b1420cc'), outline=('#ffe9a0', 4)),
        txt('txtEnemy', (0, 40), (1080, 120), '敌人来袭！', 64, '#ffffff', outline=('#6b1420', 5), gears=show_on('ctrlIsBoss', '0')),
        txt('txtBoss', (0, 40), (1080, 120), 'BOSS来袭！', 72, '#ffe040', outline=('#6b1420', 6), gears=show_on('ctrlIsBoss', '1')),
    ], controllers=[ctrl('ctrlIsBoss', ['0', '1'])], pivot=[0.5, 0.5],
        transitions=[trans('tShow', [tr('scale', '', 0, 0.2, **{'from': [1, 0.1], 'to': [1, 1], 'ease': 'BackOut'}),
                                     tr('alpha', '', 1.4, 0.3, **{'from': 1, 'to': 0}),
                                     tr('alpha', '', 1.7, value=1, **{'from': 1, 'to': 1})])])


def kill_text():
    title = {'name': 'txtTitle', 'type': 'richText', 'xy': [0, 0], 'size': [800, 120], 'touchable': False, 'text': '',
             'font': {'size': 84, 'colour': '#ffffff', 'bold': True, 'align': 'center', 'valign': 'middle', 'outline': [INK, 6]}}
    return item('bkt01', 'BattleKillText', (800, 200), [
        title,
        txt('txtSubTitle', (0, 120), (800, 70), '', 40, '#ffffff', outline=(INK, 4)),
    ], pivot=[0.5, 0.5], transitions=[
        trans('tlShow', [tr('visible', '', 0, value=True),
                         tr('scale', '', 0, 0.25, **{'from': [0.4, 0.4], 'to': [1, 1], 'ease': 'BackOut'}),
                         tr('alpha', '', 1.2, 0.3, **{'from': 1, 'to': 0}),
                         tr('visible', '', 1.5, value=False), tr('alpha', '', 1.5, value=1, **{'from': 1, 'to': 1})]),
        trans('tlShowBoss', [tr('visible', '', 0, value=True),
                             tr('scale', '', 0, 0.35, **{'from': [0.2, 0.2], 'to': [1.15, 1.15], 'ease': 'BackOut'}),
                             tr('scale', '', 0.35, 0.15, **{'from': [1.15, 1.15], 'to': [1, 1]}),
                             tr('alpha', '', 1.8, 0.4, **{'from': 1, 'to': 0}),
                             tr('visible', '', 2.2, value=False), tr('alpha', '', 2.2, value=1, **{'from': 1, 'to': 1})])])


def damage_text():
    # The label stands on its anchor's point; its title flies from "RandomPos" to "RandomPosEnd" inside it.
    title = dict(txt('title', (0, 200), (240, 60), '', 44, '#ffffff', outline=(INK, 4)), type='richText')
    def fly(name, y0, y1, duration, grow):
        return trans(name, [
            tr('position', 'title', 0, duration, label='RandomPos', labelEnd='RandomPosEnd', ease='QuadOut',
               **{'from': [0, y0], 'to': [0, y1]}),
            tr('scale', 'title', 0, duration * 0.3, **{'from': [grow, grow], 'to': [1, 1]}),
            # A reused text starts opaque again: the end of its last flight left it faded out.
            tr('alpha', 'title', 0, value=1, **{'from': 1, 'to': 1}),
            tr('alpha', 'title', duration * 0.6, duration * 0.4, **{'from': 1, 'to': 0})])
    return item('dtf01', 'DamageTextFrame', (240, 300), [title], kind='label', touchable=False, pivot=[0.5, 0.9], anchor=True,
                transitions=[fly('tFly', 200, 230, 0.6, 1.2), fly('tFly1', 200, 230, 0.6, 1.3), fly('tFly2', 200, 230, 0.7, 1.0),
                             fly('tFly3', 180, 220, 0.8, 1.8)])


def award_grid():
    return item('awg01', 'AwardGrid', (160, 160), [
        img('imgBgSkill', (0, 0), (160, 160), grad=('#8ed2ff', '#2f78e0'), radius=28, outline=(INK, 4), gears=show_on('ctrlImgBg', '0')),
        img('imgBgItem', (0, 0), (160, 160), grad=GOLD, radius=28, outline=(INK, 4), gears=show_on('ctrlImgBg', '1')),
        loader('imgBg', (0, 0), (160, 160)),
        loader('imgItem', (16, 12), (128, 128), pivot=[0.5, 0.5]),
        txt('txtCount', (0, 110), (150, 46), '', 34, '#ffffff', align='right', outline=(INK, 3)),
    ], controllers=[ctrl('ctrlImgBg', ['0', '1'])])


def tachie_frame():
    return item('hst01', 'HeroSuperSkillTachieFrame', (1080, 1920), [
        img('imgBand', (0, 640), (1080, 640), grad=('#ffcf5acc', '#e0802acc'), shadow=20, relations=[{'target': '', 'types': ['width']}]),
        loader('imgHeroTachie', (140, 560), (800, 800), fill='scale'),
    ], transitions=[trans('tShow', [
        tr('scale', 'imgBand', 0, 0.15, **{'from': [1, 0], 'to': [1, 1]}),
        tr('position', 'imgHeroTachie', 0, 0.2, **{'from': [-900, 560], 'to': [140, 560], 'ease': 'QuadOut'}),
        tr('position', 'imgHeroTachie', 0.8, 0.2, **{'from': [140, 560], 'to': [1100, 560]}),
        {'target': '', 'time': 0.9, 'label': 'End'},
        tr('alpha', 'imgBand', 0.9, 0.2, **{'from': 1, 'to': 0})])])


def time_limit_pass_frame():
    return item('tlp01', 'TimeLimitSurvivePassMapEffectFrame', (1080, 1920), [
        img('imgBand', (0, 820), (1080, 220), grad=('#9af27acc', '#2fa84acc'), outline=('#ffe9a0', 5), shadow=20),
        txt('txtPass', (0, 820), (1080, 220), '坚持成功！', 96, '#ffffff', outline=('#145a22', 6)),
    ], transitions=[trans('tShow', [
        tr('scale', 'imgBand', 0, 0.2, **{'from': [1, 0], 'to': [1, 1]}),
        tr('scale', 'txtPass', 0, 0.3, **{'from': [0.3, 0.3], 'to': [1, 1], 'ease': 'BackOut'}),
        tr('alpha', 'txtPass', 1.4, 0.3, **{'from': 1, 'to': 0}),
        tr('alpha', 'imgBand', 1.4, 0.3, **{'from': 1, 'to': 0})])])


def coin_label():
    return item('cnl01', 'CoinLabel', (260, 84), [
        img('imgBg', (30, 8), (230, 68), grad=('#2a1a3a', '#120a1c'), radius=34, outline=('#f0c060', 4), shadow=8, alpha=0.92),
        img('imgCoin', (0, 0), (84, 84), grad=GOLD, ellipse=True, outline=('#6a3208', 5), glyph='$', glyphColour='#7a3b0c'),
        txt('title', (90, 8), (160, 68), '0', 42, '#ffe9a0', align='left', outline=(INK, 4)),
    ], kind='label')


def pause_button():
    return {'name': 'btnPause', 'type': 'button', 'xy': [30, 64], 'size': [110, 110], 'title': '❚❚',
            'skin': {'gradient': list(BLUE[0]), 'shape': 'ellipse', 'outline': [BLUE[1], 5], 'shadow': 10, 'gloss': 0.35},
            'font': {'size': 46, 'colour': '#ffffff', 'bold': True, 'outline': [BLUE[1], 3]}}


def battle_frame():
    kids = [
        # The hero's hit flash: a red glow the code puts over the hero when it is hit, so only the figure flashes.
        img('imgHitFlash', (0, 0), HIT_FLASH_SIZE, grad=('#ff6a78', '#ff2030'), ellipse=True, alpha=0),
        # The boss alarm: a red frame round the screen (a clear fill keeps it a ring).
        img('imgBossWarn', (0, 0), (1080, 1920), grad=(CLEAR, CLEAR), outline=('#ff3040', 30), alpha=0,
            relations=[{'target': '', 'types': ['size']}]),
        img('imgBang', (0, 0), (1080, 0)),
        pause_button(),
        place('frmCoin', 'CoinLabel', (160, 76)),
        {'name': 'lstBattleProgress', 'type': 'list', 'xy': [460, 82], 'size': [568, 76], 'layout': 'singleRow', 'gap': [0, 8],
         'defaultItem': P + 'BattleProgressGrid', 'selection': 'none', 'overflow': 'scroll', 'scroll': 'horizontal', 'touchable': False},
        place('frmBattleLevel', 'BattleLevelFrame', (260, 194)),
        place('frmBossHp', 'BossHpFrame', (140, 270), gears=show_on('ctrlShowBossHp', '1')),
        place('frmEnemyWave', 'EnemyWaveFrame', (260, 420), visible=False),
        place('frmTimeLimit', 'TimeLimitFrame', (260, 420), visible=False),
        place('frmTimeLimit2', 'TimeLimitFrame2', (420, 620), visible=False),
        place('frmEnemyShowAlarm', 'EnemyShowAlarmFrame', (0, 760), visible=False),
        place('frmKillText', 'BattleKillText', (140, 560), visible=False),
        place('frmNewSkillDesc', 'GetNewSkillFrame', (120, 1330), visible=False),
        graph('superSkillLeftPos', (40, 1620), (220, 220)),
        graph('superSkillRightPos', (820, 1620), (220, 220)),
        place('btnSuperSkill', 'SuperSkillBtn', (820, 1620)),
        {'name': 'frmMoveControlBubble', 'src': C + 'MoveControlBubbleFrame', 'xy': [540, 1400], 'pivot': [0.5, 0.5],
         'anchor': True, 'visible': False, 'touchable': False},
    ]
    return item('bfr01', 'BattleFrame', (1080, 1920), kids, opaque=True,
                controllers=[ctrl('ctrlShowBossHp', ['0', '1'])],
                transitions=[
                    trans('tHit', [tr('alpha', 'imgHitFlash', 0, 0.08, **{'from': 0, 'to': 0.5}),
                                   tr('alpha', 'imgHitFlash', 0.08, 0.3, **{'from': 0.5, 'to': 0})]),
                    trans('tlShowSkillDesc', [tr('visible', 'frmNewSkillDesc', 0, value=True),
                                              tr('alpha', 'frmNewSkillDesc', 0, 0.2, **{'from': 0, 'to': 1}),
                                              tr('alpha', 'frmNewSkillDesc', 2.2, 0.3, **{'from': 1, 'to': 0}),
                                              tr('visible', 'frmNewSkillDesc', 2.5, value=False)]),
                    trans('tBossShow', [tr('alpha', 'imgBossWarn', 0, 0.25, **{'from': 0, 'to': 1}),
                                        tr('alpha', 'imgBossWarn', 0.25, 0.25, **{'from': 1, 'to': 0})]),
                ])


def hand_direction_frame():
    def hand(name, xy, glyph, label, style):
        grad, edge = style
        return {'name': name, 'type': 'button', 'xy': list(xy), 'size': [340, 380], 'title': label,
                'skin': {'gradient': list(grad), 'radius': 40, 'outline': [edge, 5], 'shadow': 12, 'gloss': 0.35},
                'font': {'size': 46, 'colour': '#ffffff', 'bold': True, 'outline': [edge, 4], 'valign': 'bottom'},
                'children': [img('imgHand', (70, 40), (200, 200), glyph=glyph, glyphColour='#ffffff')]}
    return item('hdf01', 'HandDirectionSelectFrame', (900, 1000), [
        {'name': 'frame', 'src': C + 'WindowBase', 'xy': [0, 0], 'title': '选择操作手'},
        txt('txtTip', (60, 200), (780, 120), '超级技能按钮放在哪一边？', 42, '#ffffff', bold=False),
        hand('btnLeft', (90, 380), '☚', '左手', BLUE),
        hand('btnRight', (470, 380), '☛', '右手', GREEN),
    ], transitions=[trans('t0', [tr('scale', '', 0, 0.25, **{'from': [0.6, 0.6], 'to': [1, 1], 'ease': 'BackOut'}),
                                 tr('alpha', '', 0, 0.2, **{'from': 0, 'to': 1})])], pivot=[0.5, 0.5])


# Bound classes in binder order, with their children in field order.
CLASSES = [
    ('AwardGrid', 'ctrlImgBg imgBg imgItem txtCount'),
    ('BattleFrame', 'ctrlShowBossHp imgBang btnPause superSkillLeftPos superSkillRightPos btnSuperSkill frmCoin lstBattleProgress '
                    'frmBattleLevel frmBossHp frmEnemyWave frmTimeLimit frmTimeLimit2 frmMoveControlBubble frmNewSkillDesc '
                    'frmEnemyShowAlarm frmKillText tHit tlShowSkillDesc tBossShow'),
    ('BattleKillText', 'txtTitle txtSubTitle tlShow tlShowBoss'),
    ('BattleLevelFrame', 'txtBattleLevel'),
    ('BattleProgressGrid', 'ctrlPassed ctrlMapType txtMap'),
    ('BossHpBar', 'ctrlColor'),
    ('BossHpFrame', 'pgbBottom imgMiddle pgbTop txtHpCount txtHp tCountChange'),
    ('DamageTextFrame', 'tFly tFly1 tFly2 tFly3'),
    ('EnemyShowAlarmFrame', 'ctrlIsBoss tShow'),
    ('EnemyWaveFrame', 'txtWave'),
    ('GetNewSkillFrame', 'txtSkillDesc txtSkillName'),
    ('HeroSuperSkillTachieFrame', 'imgHeroTachie tShow'),
    ('SuperSkillBtn', 'ctrlSuperSkill imgIconBg imgIcon imgFullEffect1 imgFullEffect2 imgEnergyRatio tFull'),
    ('TimeLimitFrame', 'txtWave'),
    ('TimeLimitFrame2', 'ctrlCountDown txtCountDown tCountDown'),
    ('TimeLimitSurvivePassMapEffectFrame', 'tShow'),
] + choices.CLASSES
CLASSES.sort(key=lambda c: c[0])
HEADER = '// Made by tools/gen_battle_ui.py; edit the generator and run it again.'


def write_binders(pkg, classes=CLASSES, binder='BattleBinder'):
    with open(os.path.join(ROOT, 'assets', 'UI', 'Common.json'), encoding='utf-8') as f:
        common = {i['name']: i for i in json.load(f)['items']}
    common_bound = {n for n, _ in COMMON_CLASSES}
    by_name = {i['name']: i for i in pkg['items']}
    bound = {name for name, _ in classes}

    def child_type(c):
        src = c.get('src')
        if not src:
            return KIND[c.get('type', 'graph')]
        pkg_of, item_name = src[len('ui://'):].split('/')
        items, known = (by_name, bound) if pkg_of == pkg['name'] else (common, common_bound)
        return 'UI' + item_name if item_name in known else KIND[items[item_name].get('type', 'component')]

    os.makedirs(OUT, exist_ok=True)
    for name, fields in classes:
        it = by_name[name]
        decl, bind = bind_lines(name, it, fields, child_type)
        with open(os.path.join(OUT, f'UI{name}.cs'), 'w', encoding='utf-8') as f:
            f.write(class_source(HEADER, 'Game.BattleScreens', pkg, it, decl, bind))
    with open(os.path.join(OUT, f'{binder}.cs'), 'w', encoding='utf-8') as f:
        f.write(binder_source(HEADER, 'Game.BattleScreens', binder, pkg['name'], [n for n, _ in classes]))


def main():
    items = [boss_hp_bar(), boss_hp_frame(), super_skill_btn(), battle_level_frame(), progress_grid(), enemy_wave_frame(),
             time_limit_frame(), time_limit_frame2(), new_skill_frame(), enemy_alarm_frame(), kill_text(), damage_text(),
             award_grid(), tachie_frame(), time_limit_pass_frame(), coin_label(), battle_frame()] + icons()
    items += choices.items() + menus.items()
    pkg = {'id': PKG, 'name': 'Battle', 'items': items}
    path = os.path.join(ROOT, 'assets', 'UI', 'Battle.json')
    with open(path, 'w', encoding='utf-8') as f:
        json.dump(pkg, f, ensure_ascii=False, indent=1)
        f.write('\n')
    write_binders(pkg, CLASSES + menus.CLASSES)
    hand = {'id': 'hds4m8wp', 'name': 'HandDirectionSelect', 'items': [hand_direction_frame()]}
    with open(os.path.join(ROOT, 'assets', 'UI', 'HandDirectionSelect.json'), 'w', encoding='utf-8') as f:
        json.dump(hand, f, ensure_ascii=False, indent=1)
        f.write('\n')
    write_binders(hand, [('HandDirectionSelectFrame', 'frame btnLeft btnRight t0')], 'HandDirectionSelectBinder')
    print(f'{path}: {len(items)} items; {OUT}: {len(CLASSES)} classes')


if __name__ == '__main__':
    main()
