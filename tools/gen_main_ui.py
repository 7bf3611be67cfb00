#!/usr/bin/env python3
"""Writes the home screen packages: assets/UI/Main.json (the home container, home page, bottom bar, side
buttons, islands and section selection), assets/UI/ActivitySection.json (the activity page) and
assets/UI/GameStartAnimation.json (the five screens of the intro comic), in the skin
of the Common package, laid out for a 1080 x 1920 portrait screen. Standard library only.

    python3 tools/gen_main_ui.py       # from the repository root, before gen_main_binder.py
"""
import json, os, sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from gen_common_ui import (skin, img, sym, txt, graph, loader, show_on, item, ctrl, trans, tr, text_button,
                           GREEN, BLUE, ORANGE, RED, GOLD, INK)

ROOT = os.path.join(os.path.dirname(os.path.abspath(__file__)), '..')
MAIN = 'ui://Main/'
COMMON = 'ui://Common/'
SIZE = (1080, 1920)
FILL = [{'target': '', 'types': ['size']}]

# Grass, rock and the glyph that marks each island; island n shows section n of a group.
ISLANDS = [
    (('#9af27a', '#3fa84a'), ('#a8784a', '#5a3a1e'), '♣', '#2f7a2a'),
    (('#c8f27a', '#7ab83a'), ('#b8905a', '#6a4a24'), '✿', '#ff7aa8'),
    (('#ffe7a0', '#e0b45a'), ('#c8945a', '#7a4a1e'), '☀', '#ff9a2a'),
    (('#e8f6ff', '#a8d2f0'), ('#8a9ab8', '#4a5678'), '❄', '#5aa8e8'),
    (('#ff9a6a', '#c84a2a'), ('#6a4a4a', '#2a1a1a'), '♨', '#fff27a'),
    (('#7ae0c8', '#2a9a8a'), ('#7a8a9a', '#3a4a5a'), '⚓', '#1a4a6a'),
    (('#d8a8ff', '#8a5ad8'), ('#6a5a8a', '#2a1e4a'), '✦', '#fff2a0'),
    (('#a8e07a', '#5a9a3a'), ('#9a9a9a', '#4a4a4a'), '♜', '#f0f0f0'),
    (('#ffd0e8', '#e88ab8'), ('#b87a9a', '#5a2a4a'), '❀', '#ffffff'),
    (('#5a6a8a', '#2a3452'), ('#4a3a5a', '#1a1028'), '☾', '#ffe27a'),
    (('#8af0ff', '#3ab0d8'), ('#5a7a9a', '#24384e'), '✧', '#ffffff'),
    (('#ffb86a', '#d8702a'), ('#7a5a3a', '#3a2410'), '♛', '#fff27a'),
    (('#c0c8ff', '#6a78d8'), ('#5a5a8a', '#242448'), '☄', '#ff8ad8'),
]
ISLAND_IDS = {1: 'y98hpo', 2: 'jfehpq', 3: 'jfehpx', 4: 'jfehpr', 5: 'jfehpy', 6: 'jfehpz', 7: 'f0t6rh', 8: 'f0t6rg',
              9: 'nleerr', 10: 'nleers', 11: 'uayys3', 12: 'uayys4', 13: 'uayysa'}
WITH_CLOUD = {1, 2, 4}


def place(name, url, xy, **kw):
    e = {'name': name, 'src': url, 'xy': list(xy)}
    e.update(kw)
    return e


def padlock(name, xy, size, colour='#e8ecff', **kw):
    # A padlock of shapes: the shackle, the body and its keyhole.
    w, h = size
    e = {'name': name, 'type': 'component', 'xy': list(xy), 'size': [w, h], 'touchable': False, 'pivot': [0.5, 0.5], 'children': [
        img('imgShackle', (w * 0.22, 0), (w * 0.56, h * 0.62), ellipse=True, outline=(colour, max(4, w // 11))),
        img('imgBody', (w * 0.1, h * 0.4), (w * 0.8, h * 0.58), grad=(colour, '#8a90b8'), radius=w // 8, outline=('#2a2f66', 3)),
        img('imgKeyhole', (w * 0.43, h * 0.56), (w * 0.14, h * 0.22), grad=('#2a2f66', '#2a2f66'), radius=w // 20),
    ]}
    e.update(kw)
    return e


def sky(name, top, bottom, **kw):
    return img(name, (0, 0), SIZE, grad=(top, bottom), relations=FILL, **kw)


def pulse(name, target, lo=1.0, hi=1.12, period=0.5):
    return trans(name, [tr('scale', target, 0, period, **{'from': [lo, lo], 'to': [hi, hi], 'ease': 'QuadOut'}),
                        tr('scale', target, period, period, **{'from': [hi, hi], 'to': [lo, lo], 'ease': 'QuadIn'})])


# ---- islands -------------------------------------------------------------------------------------------

def island_picture(n):
    grass, rock, glyph, mark = ISLANDS[n - 1]
    return item(f'isl{n:02d}', f'Island{n}', (800, 560), [
        img('imgShadow', (150, 500), (500, 60), grad=('#00000055', '#00000000'), ellipse=True),
        img('imgRock', (140, 170), (520, 360), grad=rock, ellipse=True, outline=('#00000033', 4), shadow=16),
        img('imgRockTip', (300, 330), (200, 220), grad=(rock[1], '#00000000'), ellipse=True),
        img('imgGrass', (40, 90), (720, 240), grad=grass, ellipse=True, outline=('#ffffff55', 5), gloss=0.3, shadow=10),
        img('imgRim', (80, 110), (640, 170), grad=('#ffffff33', '#ffffff00'), ellipse=True),
        sym('imgMarkLeft', glyph, mark, (110, 60), (150, 150)),
        sym('imgMarkRight', glyph, mark, (560, 90), (110, 110)),
        txt('txtNumber', (330, 360), (140, 90), str(n), 64, '#ffffff', outline=('#00000066', 4)),
    ], touchable=False)


def island_frame(n):
    kids = [loader('imgIsland', (0, 0), (800, 560), MAIN + f'Island{n}', pivot=[0.5, 0.5]),
            graph('effectHolder', (400, 280), (0, 0))]
    transitions = [trans('tFloat', [tr('xy', 'imgIsland', 0, 1.6, **{'from': [0, 0], 'to': [0, -18], 'ease': 'SineInOut'}),
                                    tr('xy', 'imgIsland', 1.6, 1.6, **{'from': [0, -18], 'to': [0, 0], 'ease': 'SineInOut'})],
                         autoPlay=True, autoPlayTimes=-1)]
    if n in WITH_CLOUD:
        kids.append(img('imgCloud', (-80, 40), (240, 90), grad=('#ffffffdd', '#ffffff88'), radius=45))
        transitions.append(trans('tCloud', [tr('xy', 'imgCloud', 0, 6, **{'from': [-80, 40], 'to': [640, 40], 'ease': 'Linear'})],
                                 autoPlay=True, autoPlayTimes=-1))
    if n in (12, 13):
        kids.append({'name': 'SkeletalAnimationHolder', 'type': 'graph', 'xy': [400, 200], 'size': [0, 0], 'touchable': False})
    return item(ISLAND_IDS[n], f'Island{n}Frame', (800, 560), kids, transitions=transitions, touchable=False)


def island_holder():
    return item('y98hpp', 'IslandHolder', (800, 560), [loader('imgIsland', (0, 0), (800, 560))],
                transitions=[pulse('tIsland', 'imgIsland', 1.0, 1.03, 1.2)])


# ---- side buttons --------------------------------------------------------------------------------------

def side_button(iid, name, glyph, label, colours, ctrl_name=None, t_main=None, extra=(), dot='tDot', more_ctrls=(), label_shown=True):
    kids = [
        img('imgRing', (10, 4), (140, 140), grad=colours[0], ellipse=True, outline=(colours[1], 5), shadow=10, gloss=0.35, pivot=[0.5, 0.5]),
        sym('imgIcon', glyph, '#ffffff', (10, 4), (140, 140), pivot=[0.5, 0.5]),
        img('imgLabelBg', (-10, 126), (180, 66), grad=('#1a1030cc', '#1a1030cc'), radius=24),
        # On the label's plate, on two lines if a longer translation needs them, shrunk no further than it must.
        txt('txtLabel', (-6, 126), (172, 66), label, 28, '#ffffff', outline=('#1a1030', 3), autoSize='shrink',
            **({} if label_shown else {'visible': False})),
        *extra,
    ]
    controllers, transitions = [], []
    if ctrl_name:
        kids.append(img('imgDot', (118, 4), (36, 36), grad=('#ff8a7a', '#e0243a'), ellipse=True, outline=('#ffffff', 4),
                        pivot=[0.5, 0.5], gears=show_on(ctrl_name, 'attention')))
        controllers.append(ctrl(ctrl_name, ['normal', 'attention']))
        controllers += list(more_ctrls)
        transitions.append(trans(t_main, [tr('rotation', 'imgIcon', 0, 0.12, **{'from': 0, 'to': -12}),
                                          tr('rotation', 'imgIcon', 0.12, 0.24, **{'from': -12, 'to': 12}),
                                          tr('rotation', 'imgIcon', 0.36, 0.12, **{'from': 12, 'to': 0}),
                                          tr('rotation', 'imgIcon', 0.48, 0.8, **{'from': 0, 'to': 0})]))
        transitions.append(pulse(dot, 'imgDot', 1.0, 1.25, 0.4))
    return item(iid, name, (160, 180), kids, kind='button', controllers=controllers, transitions=transitions)


def side_buttons():
    return [
        side_button('rw8to9', 'TimeRewardBtn', '☼', '挂机奖励', (('#ffe27a', '#e0902a'), '#6a3a08'), 'ctrlReward', 'tTimeRewardBtn'),
        side_button('kfkqof', 'AchievementBtn', '♛', '成就', (('#ffd86b', '#d87a1a'), '#6a3208'), 'ctrlAchievement', 'tAchievementRewardBtn',
                    more_ctrls=[ctrl('ctrlMode', ['normal', 'hero'])]),
        side_button('l9r7ro', 'SignInBtn', '✎', '签到', (('#9af27a', '#2fa84a'), '#145a22'), 'ctrlSignIn', 'tSignInBtn'),
        side_button('qj1xoh', 'DailyRewardBtn', '✉', '每日礼包', (('#ff9ad8', '#c8348a'), '#5a1040'), 'ctrlDailyReward', 'tDailyRewardBtn'),
        # The season's own name ("第1赛季") takes the label's place under the ring.
        side_button('yc4poy', 'MatchTokenBtn', '✪', '赛季', (('#d59bff', '#7a34c9'), '#2a0a4a'), label_shown=False, extra=[
            graph('holder', (80, 70), (0, 0)),
            txt('lblMatchDesc', (0, 128), (160, 48), '第1赛季', 30, '#ffffff', outline=('#1a1030', 3), autoSize='shrink', singleLine=True),
            place('matchLevelCom', COMMON + 'MatchTokenLevelCom', (0, 0), scale=[0.5, 0.5]),
            img('imgRed', (118, 4), (36, 36), grad=('#ff8a7a', '#e0243a'), ellipse=True, outline=('#ffffff', 4), visible=False)]),
        side_button('mbuurv', 'BarBtn', '♫', '酒吧', (('#7cc7ff', '#2a63d6'), '#13306b'), extra=[
            graph('effectHolder', (80, 70), (0, 0)),
            img('imgRedPoint', (118, 4), (36, 36), grad=('#ff8a7a', '#e0243a'), ellipse=True, outline=('#ffffff', 4), visible=False),
            txt('txtCount', (96, 86), (64, 44), '{Count=3}', 30, '#ffffff', outline=('#1a1030', 3))]),
        side_button('hjmgrw', 'VampireGiftBtn', '♥', '限时礼包', (('#ff9a8a', '#b8243a'), '#4a0a14'), extra=[
            txt('txtCountDown', (0, 92), (160, 40), '24:00', 30, '#fff27a', outline=('#1a1030', 3)),
            img('imgRedDot', (118, 4), (36, 36), grad=('#ff8a7a', '#e0243a'), ellipse=True, outline=('#ffffff', 4), visible=False)]),
        side_button('jygm5g', 'PurchaseWindowCoolBtn', '✚', '特惠', (('#ffd86b', '#f0922b'), '#7a3b0c'), extra=[
            loader('itemIcon', (30, 24), (100, 100)),
            txt('lblTime', (0, 92), (160, 40), '00:00:00', 28, '#fff27a', outline=('#1a1030', 3))]),
        item('f1pvra', 'SectionGroupSelectBtn', (220, 120), [
            img('imgBg', (0, 0), (220, 120), grad=('#8ed2ff', '#2f78e0'), radius=40, outline=('#13306b', 5), shadow=10, gloss=0.35,
                gears=show_on('ctrlIsHeroMode', 'normal')),
            img('imgBgHero', (0, 0), (220, 120), grad=('#ff9a8a', '#b8243a'), radius=40, outline=('#4a0a14', 5), shadow=10, gloss=0.35,
                gears=show_on('ctrlIsHeroMode', 'hero')),
            txt('txtMode', (0, 0), (220, 120), '', 40, '#ffffff', outline=('#13306b', 4)),
        ], kind='button', controllers=[ctrl('ctrlIsHeroMode', ['normal', 'hero'])]),
    ]


# ---- bottom bar ----------------------------------------------------------------------------------------

TYPES = [('shop', '⛁', '商店'), ('char', '⚔', '角色'), ('home', '⌂', '冒险'), ('talent', '✺', '天赋'), ('activity', '⚑', '活动'),
         ('lock', '⚿', '未解锁')]
TIPS = ['empty', 'tip', 'countTip', 'upgradeTip', 'newTip', 'canEquipTip']


def bottom_bar():
    w, h = 185, 200
    kids = [
        img('imgBg', (0, 0), (w, h), grad=('#2a3478', '#141a48'), outline=('#0a0c24', 3), relations=[{'target': '', 'types': ['width']}],
            gears=show_on('ctrlState', 'normal')),
        img('imgBgSelected', (0, -16), (w, h + 16), grad=('#ffcf5a', '#e0802a'), radius=26, outline=('#6a3208', 5), gloss=0.3,
            relations=[{'target': '', 'types': ['width']}], gears=show_on('ctrlState', 'selected')),
    ]
    for page, glyph, _ in TYPES:
        if page == 'lock':
            kids.append({**padlock('imgIcon_lock', (52, 30), (80, 90), '#a8aed8', relations=[{'target': '', 'types': ['center']}]),
                         'gears': show_on('ctrlType', page)})
            continue
        kids.append({**sym(f'imgIcon_{page}', glyph, '#ffffff' if page != 'lock' else '#8a90b8', (42, 24), (100, 100),
                           relations=[{'target': '', 'types': ['center']}]), 'gears': show_on('ctrlType', page)})
    kids += [
        {**txt('txtTitle', (0, 128), (w, 56), '冒险', 38, '#ffffff', outline=('#6a3208', 4), relations=[{'target': '', 'types': ['width']}]),
         'gears': [{'kind': 'display', 'controller': 'ctrlState', 'pages': ['selected']}]},
        {'name': 'imgTip', 'type': 'loader', 'xy': [124, 10], 'size': [56, 56], 'touchable': False, 'url': COMMON + 'CountTipFrame',
         'pivot': [0.5, 0.5], 'relations': [{'target': '', 'types': ['right']}], 'gears': show_on('ctrlTipType', 'countTip')},
        img('imgTipDot', (140, 14), (36, 36), grad=('#ff8a7a', '#e0243a'), ellipse=True, outline=('#ffffff', 4),
            relations=[{'target': '', 'types': ['right']}], gears=show_on('ctrlTipType', 'tip')),
        sym('imgTipUpgrade', '▲', '#7aff6a', (132, 8), (48, 56), relations=[{'target': '', 'types': ['right']}],
            gears=show_on('ctrlTipType', 'upgradeTip')),
        img('imgTipNew', (110, 12), (72, 34), grad=('#ff8a7a', '#e0243a'), radius=12, outline=('#ffffff', 3), glyph='NEW', glyphColour='#ffffff',
            relations=[{'target': '', 'types': ['right']}], gears=show_on('ctrlTipType', 'newTip')),
        img('imgTipCanEquip', (134, 10), (44, 44), grad=('#9af27a', '#2fa84a'), ellipse=True, outline=('#ffffff', 3), glyph='+',
            glyphColour='#ffffff', relations=[{'target': '', 'types': ['right']}], gears=show_on('ctrlTipType', 'canEquipTip')),
    ]
    btn = item('ov7sr0', 'BottomBarBtn', (w, h), kids, kind='button', controllers=[
        ctrl('ctrlState', ['normal', 'selected']), ctrl('ctrlType', [p for p, _, _ in TYPES]), ctrl('ctrlTipType', TIPS)],
        transitions=[
            trans('tlShakingTip', [tr('scale', 'imgTip', 0, 0.3, **{'from': [1, 1], 'to': [1.2, 1.2]}),
                                   tr('scale', 'imgTip', 0.3, 0.3, **{'from': [1.2, 1.2], 'to': [1, 1]}),
                                   tr('scale', 'imgTipDot', 0, 0.3, **{'from': [1, 1], 'to': [1.2, 1.2]}),
                                   tr('scale', 'imgTipDot', 0.3, 0.3, **{'from': [1.2, 1.2], 'to': [1, 1]}),
                                   tr('scale', 'imgTipDot', 0.6, 0.6, **{'from': [1, 1], 'to': [1, 1]})]),
            trans('tlShakingLock', [tr('rotation', 'imgIcon_lock', 0, 0.08, **{'from': 0, 'to': -15}),
                                    tr('rotation', 'imgIcon_lock', 0.08, 0.16, **{'from': -15, 'to': 15}),
                                    tr('rotation', 'imgIcon_lock', 0.24, 0.16, **{'from': 15, 'to': -10}),
                                    tr('rotation', 'imgIcon_lock', 0.4, 0.1, **{'from': -10, 'to': 0})])])
    x = 0
    bar_kids = [img('imgBar', (0, 0), (1080, h), grad=('#2c3a86', '#141a48'), shadow=18, relations=[{'target': '', 'types': ['width']}]),
                img('imgBarEdge', (0, 0), (1080, 6), grad=('#f0c060', '#a86a1a'), relations=[{'target': '', 'types': ['width']}])]
    for name in ('btnShop', 'btnChar', 'btnHome', 'btnTalent', 'btnActivity'):
        bw = 340 if name == 'btnHome' else 185
        bar_kids.append(place(name, MAIN + 'BottomBarBtn', (x, 0), size=[bw, h]))
        x += bw
    bar_kids.append(place('frmGuide', COMMON + 'GuideFrame', (0, -220), visible=False, touchable=False))
    bar = item('ov7sql', 'MainBottomBarFrame', (1080, h), bar_kids)
    return [btn, bar]


# ---- pages ---------------------------------------------------------------------------------------------

def start_button():
    return {'name': 'btnStart', 'type': 'button', 'xy': [270, 1420], 'size': [540, 190], 'pivot': [0.5, 0.5],
            'skin': skin(grad=('#ffe27a', '#f08a1a'), radius=60, outline=('#6a3208', 6), shadow=20, gloss=0.35),
            'children': [
                txt('title', (0, 14), (540, 100), '开始', 72, '#ffffff', outline=('#6a3208', 5)),
                loader('imgPower', (196, 112), (56, 56), COMMON + 'PowerIcon'),
                txt('txtStartCost', (256, 110), (120, 60), 'x5', 40, '#ffffff', 'left', outline=('#6a3208', 4)),
            ]}


def main_frame():
    kids = [
        graph('imgBangs', (0, 0), (1080, 0)),
        graph('mainEffect2Holder', (540, 960), (0, 0)),
        img('imgTitleRibbon', (190, 250), (700, 130), grad=('#ffcf5a', '#e0802a'), radius=40, outline=('#6a3208', 6), shadow=16, gloss=0.3),
        txt('txtCurrSection', (190, 250), (700, 130), '', 56, '#ffffff', outline=('#6a3208', 5)),
        img('imgCheckPointBg', (290, 394), (500, 64), grad=('#1a1030aa', '#1a1030aa'), radius=32),
        txt('txtCurrCheckPoint', (290, 394), (500, 64), '', 38, '#fff27a', outline=('#1a1030', 3)),
        {**loader('islandHolder', (140, 640), (800, 560)), 'touchable': True},
        img('imgStage', (360, 760), (360, 90), grad=('#ffffff44', '#ffffff00'), ellipse=True),
        place('frmHero', COMMON + 'HeroHolder', (390, 470), size=[300, 400], touchable=False),
        txt('txtIslandHint', (140, 1210), (800, 50), '点击岛屿选择章节', 32, '#e8ecff', bold=False),
        start_button(),
        place('btnSelectSectionGroup', MAIN + 'SectionGroupSelectBtn', (820, 1455), visible=False),
        {'name': 'leftGroup', 'type': 'group', 'xy': [24, 480], 'size': [160, 900]},
        {'name': 'rightGroup', 'type': 'group', 'xy': [896, 480], 'size': [160, 900]},
    ]
    left = [('btnTimeReward', 'TimeRewardBtn'), ('btnAchievement', 'AchievementBtn'), ('btnSignIn', 'SignInBtn'),
            ('btnDailyGift', 'DailyRewardBtn'), ('btnVampireGift', 'VampireGiftBtn')]
    right = [('btnMatchToken', 'MatchTokenBtn'), ('btnBar', 'BarBtn'), ('btnPurchaseCool', 'PurchaseWindowCoolBtn')]
    for i, (name, src) in enumerate(left):
        kids.append(place(name, MAIN + src, (24, 480 + i * 190), visible=False, group='leftGroup'))
    for i, (name, src) in enumerate(right):
        kids.append(place(name, MAIN + src, (896, 480 + i * 190), visible=False, group='rightGroup'))
    kids.append({'name': 'btnExpedition', 'type': 'button', 'xy': [896, 1050], 'size': [160, 180], 'visible': False, 'group': 'rightGroup',
                 'children': side_button('', '', '⚐', '远征', (('#9af27a', '#2fa84a'), '#145a22'))['children']})
    kids.append({'name': 'btnSetting', 'type': 'button', 'xy': [940, 200], 'size': [110, 110], 'visible': False,
                 'skin': skin(grad=('#8ed2ff', '#2f78e0'), ellipse=True, outline=('#13306b', 5), shadow=8, gloss=0.35),
                 'children': [sym('icon', '⚙', '#ffffff', (0, 0), (110, 110))]})
    kids.append(place('frmGuide', COMMON + 'GuideFrame', (0, 0), visible=False, touchable=False))
    return item('awm41', 'MainFrame', SIZE, kids, relations=FILL)


def coming_page(iid, name, glyph, title, colours):
    return item(iid, name, SIZE, [
        img('imgPanel', (90, 420), (900, 1000), grad=('#37407a', '#1d2148'), radius=36, outline=('#f0c060', 6), shadow=24),
        img('imgRibbon', (310, 386), (460, 110), grad=('#ffcf5a', '#e0802a'), radius=28, outline=('#6a3208', 5), shadow=10, gloss=0.3),
        txt('txtTitle', (310, 386), (460, 110), title, 52, '#ffffff', outline=('#6a3208', 4)),
        img('imgBadge', (340, 620), (400, 400), grad=colours[0], ellipse=True, outline=(colours[1], 8), shadow=20, gloss=0.3),
        sym('imgGlyph', glyph, '#ffffff', (340, 620), (400, 400)),
        txt('txtComing', (140, 1120), (800, 80), '即将推出，敬请期待', 44, '#ffe27a'),
        txt('txtHint', (140, 1210), (800, 120), '继续冒险，更多玩法即将开放', 34, '#c8ccf0', bold=False),
    ], relations=FILL)


def main_container():
    return item('qwmm0', 'MainContainer', SIZE, [
        {**sky('imgSkyNormal', '#7ac8ff', '#3a4ab8'), 'gears': show_on('ctrlIsHeroMode', 'normal')},
        {**sky('imgSkyHero', '#ff9a7a', '#5a1a4a'), 'gears': show_on('ctrlIsHeroMode', 'hero')},
        loader('imgBg', (0, 0), SIZE, MAIN + 'HomeBackdrop', relations=FILL),
        graph('mainEffect1Holder', (0, 0), SIZE, relations=FILL),
        graph('grpMain', (0, 0), SIZE, relations=FILL),
        place('frmStore', 'ui://Store/StoreFrame', (0, 0), relations=FILL),
        place('frmEquip', 'ui://Equip/EquipFrame', (0, 0), relations=FILL),
        place('frmMain', MAIN + 'MainFrame', (0, 0), relations=FILL),
        place('frmActivitySection', 'ui://ActivitySection/ActivitySectionFrame', (0, 0), relations=FILL),
        place('frmTalent', 'ui://Talent/TalentFrame', (0, 0), relations=FILL),
        place('frmTopBar', COMMON + 'MainTopBarFrame', (0, 0), relations=[{'target': '', 'types': ['width']}]),
        place('frmBottomBar', MAIN + 'MainBottomBarFrame', (0, 1720), relations=[{'target': '', 'types': ['width', 'bottom']}]),
    ], controllers=[ctrl('ctrlIsHeroMode', ['normal', 'hero'])])


def backdrop():
    # Soft clouds and far hills behind every page; drawn once, the pages slide over it.
    kids = [img(f'imgCloud{i}', (x, y), (w, h), grad=('#ffffff66', '#ffffff22'), radius=h // 2)
            for i, (x, y, w, h) in enumerate([(60, 560, 320, 90), (640, 480, 380, 110), (380, 1260, 300, 80), (760, 1330, 260, 70)])]
    kids += [img('imgHillFar', (-200, 1500), (900, 500), grad=('#5a6ad8', '#2a3478'), ellipse=True, alpha=0.6),
             img('imgHillNear', (420, 1560), (900, 480), grad=('#4a5ac8', '#1e2660'), ellipse=True, alpha=0.7)]
    return item('hbdrop', 'HomeBackdrop', SIZE, kids, touchable=False)


# ---- section selection ---------------------------------------------------------------------------------

def section_select():
    desc = item('n0bnsk', 'SectionSelectDesc', (560, 150), [
        img('imgBg', (0, 0), (560, 150), grad=('#2a2f66f0', '#1a1030f0'), radius=30, outline=('#f0c06088', 3)),
        txt('txtDesc', (20, 10), (520, 130), '', 36, '#f0f2ff', bold=False),
    ])
    renderer = item('dtfqqa', 'SectionSelectRenderer', (640, 820), [
        {**loader('imgIsland', (-80, 80), (800, 560)), 'gears': show_on('ctrlLock', 'unlock', 'lock')},
        img('imgLockShade', (60, 240), (520, 260), grad=('#00000088', '#00000055'), ellipse=True, gears=show_on('ctrlLock', 'lock')),
        {**padlock('imgLockMark', (250, 280), (140, 160), '#ffffff'), 'gears': show_on('ctrlLock', 'lock')},
        {**img('imgPortal', (120, 160), (400, 400), grad=('#d59bff', '#3a1a7a'), ellipse=True, outline=('#fff2a0', 8), shadow=24),
         'gears': show_on('ctrlLock', 'challenge')},
        {**sym('imgPortalMark', '?', '#fff2a0', (120, 160), (400, 400)), 'gears': show_on('ctrlLock', 'challenge')},
        graph('effectHolder', (320, 360), (0, 0)),
        {**txt('txtMapCount', (120, 620), (400, 60), '关卡数：{count=10}', 38, '#fff27a', outline=('#1a1030', 3)),
         'gears': show_on('ctrlLock', 'unlock', 'lock')},
        {**place('frmDesc', MAIN + 'SectionSelectDesc', (40, 670)), 'gears': show_on('ctrlLock', 'unlock', 'lock')},
    ], controllers=[ctrl('ctrlLock', ['unlock', 'lock', 'challenge'])], pivot=[0.5, 0.5])
    frame = item('dtfqqb', 'SectionSelectFrame', SIZE, [
        {**sky('imgSkyNormal', '#7ac8ff', '#2a3478'), 'gears': show_on('ctrlIsHeroMode', 'normal')},
        {**sky('imgSkyHero', '#ff9a7a', '#4a1440'), 'gears': show_on('ctrlIsHeroMode', 'hero')},
        loader('imgBackdrop', (0, 0), SIZE, MAIN + 'HomeBackdrop', relations=FILL),
        graph('imgBangs', (0, 0), (1080, 0)),
        graph('mainEffectHolder', (540, 960), (0, 0)),
        {'name': 'frmTitle', 'type': 'label', 'xy': [190, 300], 'size': [700, 140], 'pivot': [0.5, 0.5],
         'skin': skin(grad=('#ffcf5a', '#e0802a'), radius=44, outline=('#6a3208', 6), shadow=16, gloss=0.3),
         'children': [txt('title', (0, 0), (700, 140), '', 58, '#ffffff', outline=('#6a3208', 5))]},
        {'name': 'lstSection', 'type': 'list', 'xy': [220, 520], 'size': [640, 820], 'layout': 'row', 'gap': [40, 0],
         'defaultItem': MAIN + 'SectionSelectRenderer', 'selection': 'none', 'overflow': 'scroll', 'scroll': 'horizontal',
         'relations': [{'target': '', 'types': ['center']}]},
        {**text_button('btnEnter', (320, 1480), (440, 160), '进入', GREEN, 60), 'gears': show_on('ctrlLock', 'unlock')},
        {**img('imgLockPlate', (220, 1490), (640, 140), grad=('#1a1030cc', '#1a1030aa'), radius=70, outline=('#8a90b8', 4)),
         'gears': show_on('ctrlLock', 'lock', 'challenge')},
        {**txt('txtUnlockDesc', (220, 1490), (640, 140), '通关第{section=1}章后解锁', 44, '#ffffff', outline=('#1a1030', 3)),
         'gears': show_on('ctrlLock', 'lock')},
        {**txt('txtChallenge', (220, 1490), (640, 140), '即将推出，敬请期待', 44, '#fff27a', outline=('#1a1030', 3)),
         'gears': show_on('ctrlLock', 'challenge')},
        place('btnClose', COMMON + 'CloseButton', (950, 200)),
    ], controllers=[ctrl('ctrlLock', ['unlock', 'lock', 'challenge']), ctrl('ctrlIsHeroMode', ['normal', 'hero'])],
        transitions=[trans('tScrollStart', [tr('alpha', 'frmTitle', 0, 0.15, **{'from': 1, 'to': 0.6})]),
                     trans('tScrollEnd', [tr('alpha', 'frmTitle', 0, 0.15, **{'from': 0.6, 'to': 1}),
                                          tr('scale', 'frmTitle', 0, 0.25, **{'from': [0.9, 0.9], 'to': [1, 1], 'ease': 'BackOut'})])])
    return [desc, renderer, frame]


# ---- activity page -------------------------------------------------------------------------------------

ACTIVITIES = [('survive', '⚡', '限时生存', ('#ff9a8a', '#b8243a'), '#4a0a14'),
              ('christmas', '❄', '圣诞活动', ('#9af27a', '#2f8a4a'), '#0a3a1a'),
              ('newYear', '✸', '新年活动', ('#ffd86b', '#e0602a'), '#5a1a08')]


def activity_package():
    U = 'ui://ActivitySection/'
    enter = item('f0507', 'ActivityEnterBtn', (300, 120), [
        img('imgFace', (0, 0), (300, 120), grad=GREEN[0], radius=40, outline=(GREEN[1], 5), shadow=10, gloss=0.35),
        txt('title', (0, 0), (170, 120), '进入', 46, '#ffffff', outline=(GREEN[1], 4)),
        loader('imgPower', (160, 32), (56, 56), COMMON + 'PowerIcon'),
        txt('txtCostPower', (214, 0), (86, 120), 'x5', 36, '#ffffff', 'left', outline=(GREEN[1], 4)),
        img('imgNew', (220, -18), (90, 40), grad=('#ff8a7a', '#e0243a'), radius=14, outline=('#ffffff', 3), glyph='NEW',
            glyphColour='#ffffff', visible=False),
    ], kind='button')
    H = 410
    panel_kids = [img('imgPanel', (0, 0), (960, H), grad=('#37407a', '#1d2148'), radius=36, outline=('#f0c060', 6), shadow=20)]
    for i, (page, glyph, title, grad, edge) in enumerate(ACTIVITIES):
        panel_kids += [
            {**img(f'imgBadge{i}', (40, 40), (200, 200), grad=grad, ellipse=True, outline=(edge, 6), shadow=12, gloss=0.3),
             'gears': show_on('ctrlActivityIndex', page)},
            {**sym(f'imgGlyph{i}', glyph, '#ffffff', (40, 40), (200, 200)), 'gears': show_on('ctrlActivityIndex', page)},
            {**txt(f'txtName{i}', (280, 24), (650, 70), title, 50, '#ffe27a', 'left', outline=('#1a1030', 4)),
             'gears': show_on('ctrlActivityIndex', page)},
        ]
    panel_kids += [
        img('imgClosedShade', (0, 0), (960, H), grad=('#05061a88', '#05061aaa'), radius=36, gears=show_on('ctrlActivityOpen', 'closed')),
        {**txt('txtActivityCloseCountDown', (280, 92), (650, 50), '剩余时间：{CountDown=00:00:00}', 34, '#b6ff7a', 'left'),
         'gears': show_on('ctrlActivityOpen', 'open')},
        {**txt('txtActivityOpenCountDown', (280, 92), (650, 50), '开启倒计时：{CountDown=00:00:00}', 34, '#ffb08a', 'left'),
         'gears': show_on('ctrlActivityOpen', 'closed')},
        txt('txtReward', (40, 270), (200, 50), '活动奖励', 32, '#e8ecff', bold=False),
        # Cells drawn at 0.7: the gap pulls them together by the part of their width that is not drawn.
        {'name': 'lstRewardItem', 'type': 'list', 'xy': [280, 150], 'size': [420, 130], 'layout': 'row', 'gap': [-44, 0],
         'defaultItem': COMMON + 'ItemGrid', 'selection': 'none'},
        {**place('btnEnter', U + 'ActivityEnterBtn', (630, 276)), 'gears': [
            {'kind': 'display', 'controller': 'ctrlActivityOpen', 'pages': ['open']}]},
        {**img('imgLockedBtn', (630, 276), (300, 120), grad=('#6a6a8a', '#3a3a5a'), radius=40, outline=('#1a1a2a', 5)),
         'gears': show_on('ctrlActivityOpen', 'closed')},
        {**txt('txtLocked', (630, 276), (300, 120), '未开启', 46, '#d8d8f0', outline=('#1a1a2a', 3)),
         'gears': show_on('ctrlActivityOpen', 'closed')},
    ]
    panel = item('f0504', 'ActivitySectionItem', (960, H), panel_kids, controllers=[
        ctrl('ctrlActivityOpen', ['closed', 'open']), ctrl('ctrlActivityIndex', [p for p, *_ in ACTIVITIES])])
    frame_kids = [
        graph('imgBangs', (0, 0), (1080, 0)),
        img('imgRibbon', (270, 200), (540, 110), grad=('#ffcf5a', '#e0802a'), radius=36, outline=('#6a3208', 6), shadow=14, gloss=0.3),
        txt('txtTitle', (270, 200), (540, 110), '活动', 58, '#ffffff', outline=('#6a3208', 5)),
    ]
    for i, name in enumerate(('frmTimeLimitSurviveActivity', 'frmChristmasActivity', 'frmNewYearActivity')):
        frame_kids.append(place(name, U + 'ActivitySectionItem', (60, 340 + i * 430)))
    frame_kids.append(place('frmGuide', COMMON + 'GuideFrame', (0, 0), visible=False, touchable=False))
    frame = item('f0505', 'ActivitySectionFrame', SIZE, frame_kids, relations=FILL)
    return [enter, panel, frame]


# ---- intro comic ---------------------------------------------------------------------------------------

def fade_in(target, at, d=0.4, dy=40):
    return [tr('alpha', target, at, d, **{'from': 0, 'to': 1}),
            tr('scale', target, at, d, **{'from': [0.92, 0.92], 'to': [1, 1], 'ease': 'BackOut'})]


def caption(name, bg, xy, text):
    return [img(bg, xy, (900, 150), grad=('#fffaf0', '#f0dcb0'), radius=36, outline=('#6a3208', 6), shadow=16, alpha=0,
                pivot=[0.5, 0.5]),
            txt(name, xy, (900, 150), text, 50, INK, alpha=0, pivot=[0.5, 0.5])]


def panel_box(name, xy, size, grad):
    return img(name, xy, size, grad=grad, radius=30, outline=('#1a1030', 8), shadow=20, alpha=0, pivot=[0.5, 0.5])


def comic_screen(iid, n, panels, lines, caption_bgs=()):
    kids = [img('imgPaper', (0, 0), SIZE, grad=('#2a2350', '#120e2a'), relations=FILL)]
    tracks = []
    t = 0.2
    for p in panels:
        kids += p['kids']
        for target in p['fade']:
            tracks += fade_in(target, t)
        t += 0.7
    for i, (xy, text) in enumerate(lines):
        bg = caption_bgs[i] if i < len(caption_bgs) else f'imgLine{i}'
        kids += caption(f'txtLine{i}', bg, xy, text)
        tracks += fade_in(bg, t) + fade_in(f'txtLine{i}', t)
        t += 0.6
    tracks.append({'target': '', 'time': t + 0.8, 'label': 'end'})
    return item(iid, f'Animation{n}Frame', SIZE, kids, transitions=[trans('tShow', tracks)])


def scene(prefix, xy, size, sky_grad, things, ground=None):
    """A framed picture: a sky, a ground and a few glyphs inside, all fading in with the frame."""
    kids = [panel_box(prefix, xy, size, sky_grad)]
    fade = [prefix]
    if ground:
        kids.append(img(prefix + 'Ground', (xy[0] + 8, xy[1] + size[1] * 0.68), (size[0] - 16, size[1] * 0.32 - 8), grad=ground,
                        radius=24, alpha=0, pivot=[0.5, 0.5]))
        fade.append(prefix + 'Ground')
    for i, (glyph, colour, gxy, gsize) in enumerate(things):
        # Glyphs fill about two thirds of their box; a box half as large again keeps the picture's proportions.
        w, h = gsize[0] * 1.5, gsize[1] * 1.5
        x = min(max(xy[0] + gxy[0] - gsize[0] * 0.25, xy[0]), xy[0] + size[0] - w)
        y = min(max(xy[1] + gxy[1] - gsize[1] * 0.25, xy[1]), xy[1] + size[1] - h)
        name = f'{prefix}Thing{i}'
        kids.append(sym(name, glyph, colour, (x, y), (w, h), alpha=0, pivot=[0.5, 0.5]))
        fade.append(name)
    return {'kids': kids, 'fade': fade}


def comic_package():
    U = 'ui://GameStartAnimation/'
    screens = [
        comic_screen('n5yly', 1, [
            scene('imgOne', (60, 200), (960, 560), ('#8ed2ff', '#e8f6ff'),
                        [('♜', '#6a5a8a', (120, 200), (220, 260)), ('♜', '#7a6a9a', (380, 150), (260, 300)),
                         ('♣', '#2f9b3a', (680, 250), (200, 220)), ('☀', '#ffb02a', (760, 30), (150, 150))],
                  ground=('#9af27a', '#3fa84a')),
            scene('imgBoss', (60, 800), (960, 520), ('#3a1a3a', '#8a2a3a'),
                        [('☠', '#e8e0ff', (330, 60), (300, 360)), ('⚡', '#fff27a', (90, 80), (160, 200)), ('⚡', '#fff27a', (710, 80), (160, 200))],
                  ground=('#2a0a1a', '#14050c')),
        ], [((90, 1380), '宁静的王国迎来了不速之客'), ((90, 1560), '魔王带着他的军团降临了！')], caption_bgs=('imgTwo', 'imgThree')),
        comic_screen('o97q13', 2, [
            scene('imgArmy', (60, 200), (960, 900), ('#5a1a2a', '#1a0a1a'),
                  [('☠', '#c8b8ff', (80, 120), (220, 260)), ('☠', '#c8b8ff', (370, 60), (240, 280)), ('☠', '#c8b8ff', (660, 140), (220, 260)),
                   ('♞', '#ff9a8a', (120, 480), (240, 280)), ('♞', '#ff9a8a', (600, 480), (240, 280))],
                  ground=('#3a0a14', '#1a0408')),
        ], [((90, 1200), '怪物占领了一座又一座岛屿'), ((90, 1380), '人们四处躲藏，无人敢于反抗')]),
        comic_screen('o97q16', 3, [
            scene('imgHero', (60, 200), (960, 900), ('#ffe27a', '#e0802a'),
                  [('➳', '#ffffff', (140, 260), (680, 380)), ('✦', '#fff6d0', (90, 80), (160, 160)), ('✦', '#fff6d0', (720, 80), (160, 160))],
                  ground=('#f0922b', '#a8501a')),
        ], [((90, 1200), '这时，一位年轻的弓箭手挺身而出'), ((90, 1380), '她的箭从不落空')]),
        comic_screen('g55h17', 4, [
            scene('imgIslands', (60, 200), (960, 900), ('#7ac8ff', '#3a4ab8'),
                  [('♣', '#3fa84a', (80, 480), (240, 260)), ('❄', '#e8f6ff', (370, 300), (220, 240)), ('♨', '#ff9a6a', (640, 420), (220, 240)),
                   ('☾', '#ffe27a', (720, 60), (160, 180))],
                  ground=('#2a3478', '#141a48')),
        ], [((90, 1200), '穿过森林、雪原和火山'), ((90, 1380), '一路击败魔王的爪牙')]),
        comic_screen('g55h18', 5, [
            scene('imgStart', (60, 300), (960, 800), ('#ffcf5a', '#e0602a'),
                  [('♛', '#fff6d0', (330, 80), (300, 320)), ('➳', '#ffffff', (180, 470), (600, 240))],
                  ground=('#e0602a', '#8a2a10')),
        ], [((90, 1250), '夺回王国的冒险，现在开始！')]),
    ]
    frame_kids = [img('imgBg', (0, 0), SIZE, grad=('#120e2a', '#05040f'), relations=FILL)]
    for i in range(1, 6):
        frame_kids.append(loader(f'animationHolder{i}', (0, 0), SIZE, U + f'Animation{i}Frame', visible=False, relations=FILL))
    frame_kids.append({'name': 'txtClose', 'type': 'richText', 'xy': [780, 90], 'size': [260, 90], 'touchable': True,
                       'text': '[color=#fff27a]跳过 >>[/color]', 'font': {'size': 46, 'colour': '#ffffff', 'bold': True, 'align': 'center',
                                                                           'valign': 'middle', 'outline': ['#1a1030', 4]}})
    frame = item('n5ylx', 'GameStartAnimationFrame', SIZE, frame_kids, relations=FILL)
    mask = item('e2761e', 'Mask3', SIZE, [img('imgMask', (0, 0), SIZE, grad=('#000000', '#000000'), alpha=0, relations=FILL)],
                transitions=[trans('mask3', [tr('alpha', 'imgMask', 0, 0.5, **{'from': 0, 'to': 1})])])
    return screens + [mask, frame]


def write(name, pid, items):
    path = os.path.join(ROOT, 'assets', 'UI', name + '.json')
    with open(path, 'w', encoding='utf-8') as f:
        json.dump({'id': pid, 'name': name, 'items': items}, f, ensure_ascii=False, indent=1)
        f.write('\n')
    print(f'{path}: {len(items)} items')


def main():
    items = [island_picture(n) for n in range(1, 14)] + [island_frame(n) for n in range(1, 14)] + [island_holder(), backdrop()]
    items += side_buttons() + bottom_bar() + [main_frame()]
    items += [coming_page('pgstor', 'StorePage', '⛁', '商店', (('#ffd86b', '#e0902a'), '#6a3a08')),
              coming_page('pgtale', 'TalentPage', '✺', '天赋', (('#d59bff', '#7a34c9'), '#2a0a4a'))]
    items += section_select() + [main_container()]
    write('Main', 'g8v2prc7', items)
    write('ActivitySection', 'e7w6kvuw', activity_package())
    write('GameStartAnimation', '775a5yk2', comic_package())


if __name__ == '__main__':
    main()
