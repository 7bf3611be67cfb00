#!/usr/bin/env python3
"""Writes the "Hero" and "Talent" screen packages and the super-skill icons, assets/UI/Hero.json,
assets/UI/Talent.json and assets/UI/HeroSkillIcon.json, in the skin of the Common package (its building
blocks are reused from gen_common_ui.py). Standard library only.

    python3 tools/gen_hero_ui.py     # from the repository root
"""
import json, os, sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from gen_common_ui import (img, sym, txt, graph, loader, show_on, item, ctrl, trans, tr, skin, button_face, text_button,
                           panel, pop_in, GREEN, BLUE, ORANGE, RED, GOLD, INK)

ROOT = os.path.join(os.path.dirname(os.path.abspath(__file__)), '..')
C = 'ui://Common/'
H = 'ui://Hero/'
T = 'ui://Talent/'
FULL = [{'target': '', 'types': ['size']}]
WIDE = [{'target': '', 'types': ['width']}]


def use(name, src, xy, **kw):
    e = {'name': name, 'src': src, 'xy': list(xy)}
    e.update(kw)
    return e


def rich(name, xy, size, text='', fs=36, colour='#ffffff', align='center', valign='middle', outline=None, bold=True, **kw):
    e = txt(name, xy, size, text, fs, colour, align, valign, outline, bold, **kw)
    e['type'] = 'richText'
    return e


def backdrop(top='#2b3a8c', bottom='#0d1234'):
    return img('imgBackdrop', (0, 0), (1080, 1920), grad=(top, bottom), relations=FULL)


def pulse(name, target, size=1.08, period=0.45):
    return trans(name, [tr('scale', target, 0, period, **{'from': [1, 1], 'to': [size, size], 'ease': 'QuadOut'}),
                        tr('scale', target, period, period, **{'from': [size, size], 'to': [1, 1], 'ease': 'QuadIn'})])


# ---- Hero --------------------------------------------------------------------------------------------------

def hero_items():
    items = []
    items.append(item('izzbk', 'HeroLevelPgb', (560, 60), [
        img('imgTrack', (0, 0), (560, 60), grad=('#05061a', '#1a1e44'), radius=30, outline=('#f0c060', 4), shadow=6),
        img('imgBottomBar', (6, 6), (548, 48), grad=('#fff6b0', '#ffd04a'), radius=24, alpha=0.5,
            fill={'method': 'horizontal', 'origin': 'left', 'amount': 0}),
        img('imgMiddleBar', (6, 6), (548, 48), grad=('#ffffff', '#d8f8ff'), radius=24, alpha=0.8,
            fill={'method': 'horizontal', 'origin': 'left', 'amount': 0}),
        img('imgTopBar', (6, 6), (548, 48), grad=('#7ad8ff', '#2a6ae0'), radius=24,
            fill={'method': 'horizontal', 'origin': 'left', 'amount': 0.5}),
        txt('title', (0, 0), (560, 60), '1/1', 38, '#ffffff', outline=('#05061a', 4)),
    ], pivot=[0.5, 0.5], transitions=[trans('tlExtendBar', [
        tr('scale', '', 0, 0.1, **{'from': [1, 1], 'to': [1.06, 1.15], 'ease': 'QuadOut'}),
        {'target': '', 'time': 0.1, 'label': 'start_extend'},
        tr('scale', '', 0.1, 0.25, **{'from': [1.06, 1.15], 'to': [1, 1], 'ease': 'BackOut'})])]))
    items.append(item('h7gzz3z', 'HeroBtnFlashEffect', (360, 140), [
        img('imgFlash', (0, 0), (360, 140), grad=('#ffffffcc', '#ffffff00'), radius=40, alpha=0),
    ], touchable=False, transitions=[trans('tlFlashLight', [tr('alpha', 'imgFlash', 0, 0.4, **{'from': 0, 'to': 0.9}),
                                                            tr('alpha', 'imgFlash', 0.4, 0.6, **{'from': 0.9, 'to': 0})])]))
    items.append(item('izzbi', 'HeroBtn1', (360, 140), [
        button_face((0, 0), (360, 140), ORANGE),
        txt('title', (0, 0), (360, 140), '升级', 52, '#ffffff', outline=(ORANGE[1], 4)),
        use('frmFlashEffect', H + 'HeroBtnFlashEffect', (0, 0), touchable=False),
    ], kind='button', pivot=[0.5, 0.5], transitions=[pulse('tlScaleBtn', '', 1.06, 0.4)]))
    pages = ['free', 'coin', 'diamond', 'pass_section', 'in_app_purchase']
    items.append(item('phs0o', 'HeroBtnUnlock', (440, 150), [
        button_face((0, 0), (440, 150), GREEN),
        {**txt('txtFree', (0, 0), (440, 150), '免费解锁', 50, '#ffffff', outline=(GREEN[1], 4)), 'gears': show_on('ctrlUnlockType', 'free')},
        {**txt('txtTitle', (0, 8), (440, 70), '解锁', 46, '#ffffff', outline=(GREEN[1], 4)), 'gears': show_on('ctrlUnlockType', 'coin', 'diamond')},
        {**loader('imgCoin', (110, 78), (60, 60), C + 'CoinIcon'), 'gears': show_on('ctrlUnlockType', 'coin')},
        {**loader('imgDiamond', (110, 78), (60, 60), C + 'DiamondIcon'), 'gears': show_on('ctrlUnlockType', 'diamond')},
        {**txt('txtUnlock', (176, 76), (220, 64), '0', 42, '#ffffff', 'left', outline=(GREEN[1], 4)),
         'gears': show_on('ctrlUnlockType', 'coin', 'diamond') +
         [{'kind': 'colour', 'controller': 'ctrlOutOfMoney', 'pages': {'0': '#ffffff', '1': '#ff4a4a'}}]},
        {**txt('txtUnlock2', (16, 0), (408, 150), '', 40, '#ffffff', outline=(GREEN[1], 4)),
         'gears': show_on('ctrlUnlockType', 'pass_section', 'in_app_purchase')},
    ], kind='button', controllers=[ctrl('ctrlUnlockType', pages), ctrl('ctrlOutOfMoney', ['0', '1'])]))
    items.append(item('f9dmz45', 'SuperSkillScrollableTextFrame', (740, 130), [
        rich('txtDesc', (0, 0), (740, 130), '', 34, '#e8ecff', 'left', 'middle', bold=False),
    ], overflow='hidden'))
    items.append(item('l2z6z3q', 'HeroListItem', (220, 260), [
        use('frmHeroHead', C + 'HeroHeadGrid', (0, 0), touchable=False),
        img('imgInUse', (118, -12), (110, 50), grad=('#9af27a', '#2fa84a'), radius=18, outline=('#145a22', 3), glyph='出战中',
            glyphColour='#ffffff', gears=show_on('ctrlSelected', '1')),
    ], kind='button', controllers=[ctrl('ctrlSelected', ['0', '1'])]))
    items.append(item('phs0r', 'HeroListFrame', (1000, 760), [
        img('imgPanel', (0, 0), (1000, 760), grad=('#262c5ccc', '#171b3ccc'), radius=30, outline=('#f0c06088', 4),
            relations=[{'target': '', 'types': ['size']}]),
        txt('txtUnlockTitle', (30, 16), (600, 70), '已拥有英雄', 42, '#ffe27a', 'left', outline=('#3a2208', 3)),
        {'name': 'lstUnlockedHero', 'type': 'list', 'xy': [28, 96], 'size': [944, 270], 'layout': 'flowHorizontal',
         'columnCount': 4, 'gap': [21, 24], 'defaultItem': H + 'HeroListItem', 'selection': 'none'},
        img('imgSplitLineLock', (40, 392), (920, 6), grad=('#f0c06000', '#f0c060'), radius=3),
        txt('txtLockTitle', (30, 410), (600, 70), '未解锁英雄', 42, '#c8ccf0', 'left', outline=('#141838', 3)),
        {'name': 'lstLockedHero', 'type': 'list', 'xy': [28, 490], 'size': [944, 270], 'layout': 'flowHorizontal',
         'columnCount': 4, 'gap': [21, 24], 'defaultItem': H + 'HeroListItem', 'selection': 'none'},
        use('frmGuide', C + 'GuideFrame', (0, 0), visible=False, touchable=False),
    ]))
    # The label runs across the top of its box: "super skill" is a long word in most languages.
    stat = lambda n, icon, colour, label, x: [
        img(n + 'Bg', (x, 1270), (300, 120), grad=('#1a1e44', '#2a3070'), radius=24, outline=('#f0c06088', 3)),
        sym(n + 'Icon', icon, colour, (x + 14, 1318), (66, 66)),
        txt(n + 'Label', (x + 16, 1276), (270, 40), label, 28, '#c8ccf0', 'left', bold=False, singleLine=True, autoSize='shrink'),
        txt(n, (x + 92, 1318), (196, 64), '0', 44, '#ffffff', 'left', outline=('#05061a', 3))]
    items.append(item('izzbh', 'HeroSelectScrollableFrame', (1080, 1920), [
        graph('imgBangs', (0, 0), (1080, 0)),
        img('imgStage', (90, 330), (900, 820), grad=('#3a4aa833', '#0d123400'), radius=400),
        img('imgFloor', (190, 1010), (700, 120), grad=('#7ad8ff55', '#2a6ae000'), ellipse=True),
        graph('heroEffectHolder', (140, 160), (800, 1000)),
        graph('heroHolder', (140, 160), (800, 1000)),
        img('imgNameRibbon', (240, 190), (600, 110), grad=('#ffcf5a', '#e0802a'), radius=30, outline=('#6a3208', 5), shadow=10, gloss=0.3),
        txt('txtHeroName', (240, 190), (600, 110), '', 60, '#ffffff', outline=('#6a3208', 5)),
        use('pgbHeroLevel', H + 'HeroLevelPgb', (260, 1150)),
        sym('imgLv', '✦', '#ffe27a', (196, 1146), (64, 64)),
        *stat('txtAtk', '⚔', '#ff8a6a', '攻击', 60),
        *stat('txtSuperSkill', '✺', '#7ad8ff', '超级技能', 390),
        *stat('txtHp', '❤', '#ff5a7a', '生命', 720),
        img('imgSkillPanel', (60, 1410), (960, 170), grad=('#1a1e44', '#2a3070'), radius=28, outline=('#f0c06088', 3)),
        img('imgSkillRing', (76, 1424), (142, 142), grad=GOLD, radius=30, outline=('#6a3208', 4), shadow=6),
        loader('imgSkillIcon', (84, 1432), (126, 126)),
        use('frmSkillDesc', H + 'SuperSkillScrollableTextFrame', (240, 1430)),
        {**text_button('btnSelect', (120, 1610), (380, 140), '出战', BLUE, 52), 'gears': show_on('ctrlSelected', '0')},
        {**img('imgInUseTag', (120, 1610), (380, 140), grad=('#2a3070', '#1a1e44'), radius=40, outline=('#9af27a', 5),
               glyph='出战中', glyphColour='#9af27a', pivot=[0.5, 0.5]), 'gears': show_on('ctrlSelected', '1')},
        {**use('btnUpgrade', H + 'HeroBtn1', (580, 1610)), 'gears': show_on('ctrlSelected', '0', '1')},
        {**use('btnUnlockHero', H + 'HeroBtnUnlock', (320, 1610)), 'gears': show_on('ctrlSelected', '2')},
        use('frmHeroList', H + 'HeroListFrame', (40, 1800)),
        use('frmGuide', C + 'GuideFrame', (0, 0), visible=False, touchable=False),
    ], overflow='scroll', scroll='vertical', controllers=[ctrl('ctrlSelected', ['0', '1', '2'])],
        transitions=[pulse('tlSelectHeroTag', 'imgInUseTag', 1.15, 0.18)]))
    items.append(item('izzbl', 'HeroSelectFrame', (1080, 1920), [
        backdrop(),
        graph('imgBangs', (0, 0), (1080, 0)),
        graph('bgEffectHolder', (540, 700), (0, 0)),
        use('frmScrollable', H + 'HeroSelectScrollableFrame', (0, 0), relations=FULL),
        img('imgTitleBar', (0, 0), (1080, 150), grad=('#2c3a86', '#141a48'), shadow=18, relations=WIDE),
        txt('txtTitle', (0, 20), (1080, 110), '英雄', 64, '#ffffff', outline=('#05061a', 4), relations=WIDE),
        use('btnClose', C + 'CloseButton', (956, 26), relations=[{'target': '', 'types': ['right']}]),
        # Kept out of sight: no player ever sees this control.
        rich('btnTmp', (0, 0), (10, 10), '', 10, visible=False, touchable=False),
        use('frmGuide', C + 'GuideFrame', (0, 0), visible=False, touchable=False),
    ], opaque=True))
    # Level-up window.
    attr_pages = ['atk', 'superSkill', 'hp']
    items.append(item('j7z313', 'HeroAttributeFrame', (320, 190), [
        img('imgBg', (0, 0), (320, 190), grad=('#1a1e44', '#2a3070'), radius=26, outline=('#f0c06088', 3)),
        {**sym('imgAtk', '⚔', '#ff8a6a', (14, 14), (72, 72)), 'gears': show_on('ctrlAttrType', 'atk')},
        {**sym('imgSuper', '✺', '#7ad8ff', (14, 14), (72, 72)), 'gears': show_on('ctrlAttrType', 'superSkill')},
        {**sym('imgHp', '❤', '#ff5a7a', (14, 14), (72, 72)), 'gears': show_on('ctrlAttrType', 'hp')},
        {**txt('txtLabel', (92, 18), (216, 60), '攻击', 36, '#c8ccf0', 'left', bold=False, singleLine=True, autoSize='shrink'),
         'gears': [{'kind': 'text', 'controller': 'ctrlAttrType', 'pages': {'atk': '攻击', 'superSkill': '超级技能', 'hp': '生命'}}]},
        # The value, and under it (clear of its line) what the next level adds.
        txt('txtValue', (20, 84), (180, 64), '0', 48, '#ffffff', 'left', outline=('#05061a', 3)),
        txt('txtAddValue', (180, 84), (130, 64), '', 36, '#9af27a', 'left', outline=('#05061a', 3), visible=False),
        rich('txtNextLvAddValue', (20, 148), (290, 36), '', 28, '#c8ccf0', 'left', bold=False),
    ], controllers=[ctrl('ctrlAttrType', attr_pages)], transitions=[trans('tlAddAttribute', [
        tr('visible', 'txtAddValue', 0, value=True),
        tr('text', 'txtValue', 0, label='value1', value=''), tr('text', 'txtAddValue', 0, label='add1', value=''),
        tr('text', 'txtValue', 0.12, label='value2', value=''), tr('text', 'txtAddValue', 0.12, label='add2', value=''),
        tr('text', 'txtValue', 0.24, label='value3', value=''), tr('text', 'txtAddValue', 0.24, label='add3', value=''),
        tr('text', 'txtValue', 0.36, label='value4', value=''), tr('text', 'txtAddValue', 0.36, label='add4', value=''),
        tr('scale', 'txtValue', 0.36, 0.15, **{'from': [1.25, 1.25], 'to': [1, 1], 'ease': 'BackOut'}),
        tr('visible', 'txtAddValue', 0.9, value=False)])]))
    items.append(item('rdxlz3r', 'HeroUnlockAttrFrame', (940, 96), [
        img('imgLockedBg', (0, 0), (940, 96), grad=('#23284e', '#181c3a'), radius=24, outline=('#5a5f8a', 3),
            gears=show_on('ctrlUnlockState', '0')),
        img('imgUnlockedBg', (0, 0), (940, 96), grad=('#2f3a86', '#1e2456'), radius=24, outline=('#f0c060', 4),
            gears=show_on('ctrlUnlockState', '1')),
        {**sym('imgLock', '⚷', '#8a8fb0', (16, 10), (76, 76)), 'gears': show_on('ctrlUnlockState', '0')},
        {**sym('imgStar', '✦', '#ffe27a', (16, 10), (76, 76)), 'gears': show_on('ctrlUnlockState', '1')},
        {**rich('txtAttrDesc', (104, 0), (640, 96), '', 34, '#ffffff', 'left', bold=False),
         'gears': [{'kind': 'colour', 'controller': 'ctrlUnlockState', 'pages': {'0': '#8a8fb0', '1': '#ffffff'}}]},
        rich('txtUnlockLevel', (740, 0), (180, 96), '', 36, '#ffffff', 'right'),
        img('imgFlash', (0, 0), (940, 96), grad=('#ffffff', '#fff2a0'), radius=24, alpha=0),
    ], controllers=[ctrl('ctrlUnlockState', ['0', '1'])], transitions=[trans('tlUnlockAttr', [
        tr('alpha', 'imgFlash', 0, 0.2, **{'from': 0, 'to': 0.9}), tr('alpha', 'imgFlash', 0.2, 0.4, **{'from': 0.9, 'to': 0}),
        tr('scale', 'imgStar', 0, 0.3, **{'from': [1.8, 1.8], 'to': [1, 1], 'ease': 'BackOut'})])]))
    items.append(item('tlc8z3u', 'UpgradeHeroLevelBtn', (380, 150), [
        use('frmUpgradeBtn', C + 'UpgradeBtn', (0, 0), touchable=False),
    ], kind='button'))
    items.append(item('phs0v', 'HeroUpgradeInfoFrame', (1080, 1920), [
        backdrop('#34286e', '#0d1234'),
        graph('imgBangs', (0, 0), (1080, 0)),
        img('imgTitleBar', (0, 0), (1080, 150), grad=('#2c3a86', '#141a48'), shadow=18, relations=WIDE),
        txt('txtTitle', (0, 20), (1080, 110), '英雄升级', 64, '#ffffff', outline=('#05061a', 4), relations=WIDE),
        use('btnClose', C + 'CloseButton', (956, 26), relations=[{'target': '', 'types': ['right']}]),
        img('imgNameRibbon', (340, 165), (400, 86), grad=('#ffcf5a', '#e0802a'), radius=30, outline=('#6a3208', 5), shadow=10, gloss=0.3),
        txt('txtHeroName', (340, 165), (400, 86), '', 48, '#ffffff', outline=('#6a3208', 5)),
        img('imgFloor', (290, 980), (500, 100), grad=('#7ad8ff55', '#2a6ae000'), ellipse=True),
        graph('heroHolder', (190, 250), (700, 820)),
        graph('heroUpgradeEffectHolder', (190, 250), (700, 820), visible=False),
        use('pgbHeroLevel', H + 'HeroLevelPgb', (260, 1044)),
        use('frmCanUpgradeEffect', C + 'CanUpgradeEffect', (830, 1040), visible=False),
        {**use('frmAtk', H + 'HeroAttributeFrame', (40, 1116)), 'pages': {'ctrlAttrType': 'atk'}},
        {**use('frmSuperSkill', H + 'HeroAttributeFrame', (380, 1116)), 'pages': {'ctrlAttrType': 'superSkill'}},
        {**use('frmHp', H + 'HeroAttributeFrame', (720, 1116)), 'pages': {'ctrlAttrType': 'hp'}},
        use('frmUnlockAttr1', H + 'HeroUnlockAttrFrame', (70, 1318)),
        use('frmUnlockAttr2', H + 'HeroUnlockAttrFrame', (70, 1418)),
        use('frmUnlockAttr3', H + 'HeroUnlockAttrFrame', (70, 1518)),
        use('frmUnlockAttr4', H + 'HeroUnlockAttrFrame', (70, 1618)),
        loader('imgMedal', (70, 1772), (70, 70), 'ui://MaterialIcon/110'),
        rich('txtMedalCount', (150, 1772), (470, 70), '', 38, '#ffffff', 'left'),
        use('btnUpgradeLv', H + 'UpgradeHeroLevelBtn', (640, 1736)),
        use('frmGuide', C + 'GuideFrame', (0, 0), visible=False, touchable=False),
    ], opaque=True))
    # New-hero reveal.
    items.append(item('j7z314', 'NewHeroFrame', (1080, 1920), [
        img('imgShade', (0, 0), (1080, 1920), grad=('#05061af0', '#1a0a30f8'), relations=FULL),
        graph('bgEffectHolder', (90, 330), (900, 1200)),
        graph('heroEffectHolder', (90, 330), (900, 1200)),
        graph('bgEffectHolder2', (90, 330), (900, 1200)),
        graph('heroHolder', (90, 330), (900, 1200)),
        graph('bgEffectHolder1', (90, 330), (900, 1200)),
        img('imgBanner', (190, 160), (700, 150), grad=('#ffcf5a', '#e0802a'), radius=40, outline=('#6a3208', 6), shadow=16, gloss=0.3,
            pivot=[0.5, 0.5]),
        txt('txtBanner', (190, 160), (700, 150), '获得新英雄', 72, '#ffffff', outline=('#6a3208', 5), pivot=[0.5, 0.5]),
        txt('txtHeroName', (140, 1490), (800, 120), '', 80, '#ffe27a', outline=('#3a1a00', 6), alpha=0),
        text_button('btnAcquire', (340, 1650), (400, 150), '收下', GREEN, 56, visible=False),
    ], opaque=True, transitions=[trans('tlShowHero', [
        tr('scale', 'imgBanner', 0, 0.35, **{'from': [0.2, 0.2], 'to': [1, 1], 'ease': 'BackOut'}),
        tr('scale', 'txtBanner', 0, 0.35, **{'from': [0.2, 0.2], 'to': [1, 1], 'ease': 'BackOut'}),
        {'target': '', 'time': 0.8, 'label': 'showHero'},
        tr('alpha', 'txtHeroName', 0.8, 0.4, **{'from': 0, 'to': 1}),
        tr('visible', 'btnAcquire', 1.3, value=True),
        tr('scale', 'btnAcquire', 1.3, 0.3, **{'from': [0.6, 0.6], 'to': [1, 1], 'ease': 'BackOut'})])]))
    # Hero gift notice.
    items.append(item('f9dmz44', 'NotifyScrollableTextFrame', (760, 300), [
        rich('title', (0, 0), (760, 300), '英雄系统全新上线！\n感谢一路相伴，送你一位英雄和一份礼物，快去试试吧。',
             38, '#f0f2ff', 'left', 'top', bold=False),
    ], overflow='hidden'))
    items.append(item('f9dmz40', 'HeroOnlineNotifyFrame', (880, 1000), [
        *panel('imgPanel', (0, 0), (880, 1000), '英雄上线'),
        use('txtNotifyMsg', H + 'NotifyScrollableTextFrame', (60, 140)),
        {'name': 'lstGiftItem', 'type': 'list', 'xy': [26, 470], 'size': [840, 200], 'layout': 'flowHorizontal', 'columnCount': 4,
         'gap': [13, 24], 'defaultItem': C + 'StoreItemGrid', 'selection': 'none', 'align': 'center'},
        text_button('btnReceive', (240, 800), (400, 140), '领取', GREEN, 54),
    ], pivot=[0.5, 0.5], transitions=[pop_in()]))
    return items


# ---- Talent ------------------------------------------------------------------------------------------------

TALENTS = [('攻击强化', '⚔', '#ff8a6a'), ('生命强化', '❤', '#ff5a7a'), ('护甲强化', '⬟', '#9ab0ff'),
           ('急速射击', '➶', '#ffe27a'), ('战地急救', '✚', '#7aff9a'), ('装备精研', '⚒', '#ffb35a'),
           ('技能强化', '✺', '#7ad8ff'), ('挂机收益', '✪', '#ffd76a'), ('升级回血', '♥', '#ff9ad8')]


def talent_items():
    items = []
    n = len(TALENTS)
    for i, (_, g, colour) in enumerate(TALENTS):
        items.append(item(f'tic{i:02d}', f'TalentIcon{i}', (150, 150), [
            img('disc', (5, 5), (140, 140), grad=('#3a4aa8', '#141a4a'), ellipse=True, outline=(colour, 5), shadow=6),
            sym('glyph', g, colour, (15, 12), (120, 120))]))
    items.append(item('tbg01', 'TalentCellBg', (240, 300), [
        img('imgFace', (0, 0), (240, 300), grad=('#3a4590', '#1a1f50'), radius=34, outline=('#e8d8a0', 5), shadow=10)]))
    pages = [str(i) for i in range(n)]
    items.append(item('n6x8m', 'TalentGrid', (240, 300), [
        loader('imgBg', (0, 0), (240, 300), T + 'TalentCellBg'),
        {**loader('imgTalentIcon', (45, 26), (150, 150), T + 'TalentIcon0'),
         'gears': [{'kind': 'icon', 'controller': 'ctrlTalentIndex', 'pages': {p: T + f'TalentIcon{p}' for p in pages}}]},
        {**txt('txtTalentName', (0, 180), (240, 52), TALENTS[0][0], 34, '#ffffff', outline=('#05061a', 3)),
         'gears': [{'kind': 'text', 'controller': 'ctrlTalentIndex', 'pages': {p: TALENTS[int(p)][0] for p in pages}}]},
        img('imgLvBg', (50, 236), (140, 48), grad=('#05061acc', '#05061acc'), radius=24),
        txt('txtLvTag', (54, 236), (60, 48), 'Lv', 28, '#ffe27a'),
        txt('txtTalentLevel', (104, 236), (80, 48), '0', 36, '#ffffff', 'left', outline=('#05061a', 3)),
        img('imgLocked', (0, 0), (240, 300), grad=('#05061aaa', '#05061acc'), radius=34, gears=show_on('ctrlUnlock', '0')),
        {**sym('imgLockMark', '⚷', '#c8ccf0', (80, 60), (80, 80)), 'gears': show_on('ctrlUnlock', '0')},
        img('imgSelect', (-12, -12), (264, 324), grad=('#fff27ab0', '#ffc04a90'), radius=44, visible=False),
    ], pivot=[0.5, 0.5], opaque=True, controllers=[ctrl('ctrlUnlock', ['0', '1']), ctrl('ctrlTalentIndex', pages)],
        transitions=[trans('tSelected', [
            tr('scale', '', 0, 0.15, **{'from': [1, 1], 'to': [1.18, 1.18], 'ease': 'QuadOut'}),
            tr('alpha', 'imgSelect', 0, 0.1, **{'from': 1, 'to': 0.3}),
            tr('alpha', 'imgSelect', 0.1, 0.1, **{'from': 0.3, 'to': 1}),
            tr('alpha', 'imgSelect', 0.2, 0.1, **{'from': 1, 'to': 0.3}),
            tr('alpha', 'imgSelect', 0.3, 0.1, **{'from': 0.3, 'to': 1}),
            tr('scale', '', 0.15, 0.3, **{'from': [1.18, 1.18], 'to': [1, 1], 'ease': 'BackOut'})])]))
    items.append(item('n6x8p', 'TalentUpgradeBtn', (440, 170), [
        button_face((0, 0), (440, 170), ORANGE),
        txt('title', (0, 10), (440, 80), '升级天赋', 50, '#ffffff', outline=(ORANGE[1], 4)),
        loader('imgCoin', (120, 92), (64, 64), C + 'CoinIcon'),
        {**txt('txtCoin', (190, 90), (220, 68), 'x0', 42, '#ffffff', 'left', outline=(ORANGE[1], 4)),
         'gears': [{'kind': 'colour', 'controller': 'ctrlCoinEnough', 'pages': {'0': '#ff4a4a', '1': '#ffffff'}}]},
    ], kind='button', pivot=[0.5, 0.5], controllers=[ctrl('ctrlCoinEnough', ['0', '1'], 1)],
        transitions=[pulse('tUpgrade', '', 1.06, 0.45)]))
    cells = []
    for i in range(n):
        cells.append({**use(f'frmTalentGrid{i}', T + 'TalentGrid', (150 + (i % 3) * 270, 420 + (i // 3) * 340)),
                      'pages': {'ctrlTalentIndex': str(i)}})
    items.append(item('n6x8l', 'TalentFrame', (1080, 1920), [
        backdrop('#2a2f7a', '#0d1234'),
        img('imgHalo', (90, 360), (900, 1080), grad=('#5a6ad833', '#0d123400'), radius=120),
        img('imgTitleBar', (240, 200), (600, 120), grad=('#ffcf5a', '#e0802a'), radius=34, outline=('#6a3208', 5), shadow=10, gloss=0.3),
        txt('txtTitle', (240, 200), (600, 120), '天赋', 66, '#ffffff', outline=('#6a3208', 5)),
        *cells,
        {**txt('txtCanUpgradeCount', (140, 1470), (800, 70), '', 40, '#9af27a', outline=('#05061a', 3)), 'gears': show_on('ctrlCanUpgrade', '0')},
        {**use('btnUpgrade', T + 'TalentUpgradeBtn', (320, 1560)), 'gears': show_on('ctrlCanUpgrade', '0')},
        {**use('frmPlayerLv', C + 'PlayerLvFrame', (470, 1470)), 'gears': show_on('ctrlCanUpgrade', '1')},
        {**txt('txtNeedPlayerLv', (140, 1620), (800, 70), '提升角色等级后可继续升级天赋', 38, '#c8ccf0', bold=False),
         'gears': show_on('ctrlCanUpgrade', '1')},
        {**txt('txtAllMax', (140, 1540), (800, 90), '天赋已全部满级', 50, '#ffe27a', outline=('#3a1a00', 4)),
         'gears': show_on('ctrlCanUpgrade', '2')},
        use('frmToolTip', C + 'ToolTipFrame', (0, 0), visible=False, touchable=False),
        use('frmGuide', C + 'GuideFrame', (0, 0), visible=False, touchable=False),
    ], opaque=True, controllers=[ctrl('ctrlCanUpgrade', ['0', '1', '2'])]))
    items.append(item('hmlvr', 'TalentUpgradeAttribute', (840, 110), [
        img('imgBg', (0, 0), (840, 110), grad=('#1a1e44', '#2a3070'), radius=30, outline=('#f0c06088', 3)),
        txt('txtAttributeType', (20, 0), (300, 110), '', 40, '#ffe27a', 'left'),
        txt('txtOldAttributeValue', (320, 0), (200, 110), '', 42, '#c8ccf0'),
        sym('imgArrow', '➜', '#9af27a', (525, 20), (70, 70)),
        txt('txtNewAttributeValue', (600, 0), (220, 110), '', 46, '#9af27a', outline=('#05061a', 3)),
    ]))
    items.append(item('hmlvq', 'TalentUpgradeCompleteFrame', (1080, 1920), [
        img('imgShade', (0, 0), (1080, 1920), grad=('#05061add', '#05061af0'), relations=FULL),
        img('imgBanner', (190, 520), (700, 150), grad=('#ffcf5a', '#e0802a'), radius=40, outline=('#6a3208', 6), shadow=16, gloss=0.3),
        txt('txtBanner', (190, 520), (700, 150), '天赋提升', 72, '#ffffff', outline=('#6a3208', 5)),
        {**use('frmTalentGrid', T + 'TalentGrid', (420, 730)), 'pages': {'ctrlUnlock': '1'}},
        use('frmAttribute', T + 'TalentUpgradeAttribute', (120, 1090)),
        txt('txtContinue', (0, 1300), (1080, 80), '点击屏幕继续', 40, '#d8dcff', bold=False, relations=WIDE),
    ], opaque=True, transitions=[trans('t0', [
        tr('scale', 'frmTalentGrid', 0, 0.3, **{'from': [0.4, 0.4], 'to': [1, 1], 'ease': 'BackOut'}),
        tr('alpha', 'frmAttribute', 0, 0.3, **{'from': 0, 'to': 1})])]))
    return items


# ---- super-skill icons -------------------------------------------------------------------------------------

SKILL_GLYPHS = ['✹', '♨', '❄', '⚡', '☄', '✦', '❂', '☢', '✺', '❖', '✵', '✶']
SKILL_COLOURS = [('#ffd76a', '#e07a12'), ('#ff9a5a', '#d8344a'), ('#aef0ff', '#2a8ae0'), ('#fff27a', '#b0a012'),
                 ('#ffb3e6', '#b0358f'), ('#9af27a', '#2fa84a'), ('#d59bff', '#7a34c9'), ('#c8ff5a', '#5a9a12'),
                 ('#7ad8ff', '#2a4ae0'), ('#ff8a8a', '#9a1a2a'), ('#ffe9a0', '#d9902a'), ('#a0ffe0', '#1a9a7a')]


def skill_icons():
    with open(os.path.join(ROOT, 'assets', 'Data', 'SuperSkillData.json'), encoding='utf-8') as f:
        rows = json.load(f)
    items = []
    for i, r in enumerate(rows):
        light, dark = SKILL_COLOURS[i % len(SKILL_COLOURS)]
        items.append(item(f'hsk{i:02d}', r['rectResName'], (160, 160), [
            img('disc', (6, 6), (148, 148), grad=(light, dark), radius=30, outline=('#1a1030', 5), gloss=0.3),
            sym('glyph', SKILL_GLYPHS[i % len(SKILL_GLYPHS)], '#ffffff', (20, 16), (120, 120))]))
    return items


def write(name, pid, items):
    path = os.path.join(ROOT, 'assets', 'UI', name + '.json')
    with open(path, 'w', encoding='utf-8') as f:
        json.dump({'id': pid, 'name': name, 'items': items}, f, ensure_ascii=False, indent=1)
        f.write('\n')
    print(f'{path}: {len(items)} items')


def main():
    write('Hero', 'w6g80z9e', hero_items())
    write('Talent', 'gnxlxbyc', talent_items())
    write('HeroSkillIcon', 'hskicon1', skill_icons())


if __name__ == '__main__':
    main()
