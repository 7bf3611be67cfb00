#!/usr/bin/env python3
"""Writes the "Roulette" screen package, assets/UI/Roulette.json: the sixteen-slot wheel around its centre
(x4 crown on top, x2 at the bottom), the spin, advert and guess buttons, the hero panel, the shown-item cells and
the three side windows; then the wheel's effects under assets/Perfabs and the package's binding code under
src/Game/bar/roulette/binding (the writing is gen_hero_binder.py's). Laid out for a 1080 x 1920 portrait screen.
Run after gen_common_ui.py and gen_common_binder.py. Standard library only.

    python3 tools/gen_roulette_ui.py     # from the repository root
"""
import json, os, sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from gen_common_ui import ROOT, GOLD, GREEN, ORANGE, RED, BLUE, INK, ctrl, img, item, text_button, tr, trans, txt, graph, loader, panel
from gen_hero_binder import write_packages
from gen_hero_figures import glow, burst, write

PKG = 'xi5mu1gj'
P = 'ui://Roulette/'
C = 'ui://Common/'

CELL, GAP = 180, 12
BOARD_X, BOARD_Y = 66, 400
BOARD = 5 * CELL + 4 * GAP          # 948
CENTRE_X, CENTRE_Y = BOARD_X + CELL + GAP, BOARD_Y + CELL + GAP
CENTRE = 3 * CELL + 2 * GAP         # 564
PURPLE = (('#d59bff', '#7a34c9'), '#3a1470')


def slot_xy(s):
    """Slots run clockwise from the top-left corner: five on top, three down the right, five along the bottom, three up the left."""
    step = CELL + GAP
    if s <= 4: return (s * step, 0)
    if s <= 7: return (4 * step, (s - 4) * step)
    if s <= 12: return ((12 - s) * step, 4 * step)
    return (0, (16 - s) * step)


def place(name, item_name, xy, **kw):
    e = {'name': name, 'src': P + item_name, 'xy': list(xy)}
    e.update(kw)
    return e


def pulse(name, target, low=0.35, period=0.5, **kw):
    return trans(name, [tr('alpha', target, 0, period, **{'from': 1, 'to': low}),
                        tr('alpha', target, period, period, **{'from': low, 'to': 1})], **kw)


def pictures():
    # The images the code names by address: slot plates, the special slots' faces and the hero gift's picture.
    def picture(iid, name, size, glyph=None, colour='#ffffff', **skin):
        e = {'id': iid, 'name': name, 'type': 'image', 'size': list(size), 'skin': skin}
        if glyph:
            e['glyph'] = glyph
            e['glyphColour'] = colour
        return e
    return [
        picture('pl01', '超级转盘-非装备底无光', (CELL, CELL), gradient=['#5a3a9a', '#2a1a5a'], radius=24, outline=['#1a0c38', 5]),
        picture('pl02', '超级转盘-非装备黄底无光', (CELL, CELL), gradient=['#ffe58a', '#e0902a'], radius=24, outline=['#7a3b0c', 5], gloss=0.3),
        picture('pl03', '超级转盘-X2', (140, 140), 'X2', '#d8344a', fill='#00000000'),
        picture('pl04', '超级转盘-皇冠', (140, 140), '♛', '#b0358f', fill='#00000000'),
        picture('pl05', '超级转盘-墨西哥男鬼皮肤', (200, 200), '☠', '#fff6d0', gradient=['#7ad8ff', '#2a48b0'], shape='ellipse',
                outline=['#fff27a', 6]),
    ]


def reward_select():
    return item('o3p4g', 'RouletteRewardSelectCom', (CELL, CELL), [
        img('imgSelect', (-8, -8), (CELL + 16, CELL + 16), fill='#fff27a88', radius=30),
    ], transitions=[pulse('tFlash1', 'imgSelect', 0.45, 0.3), pulse('tFlash2', 'imgSelect', 0.1, 0.12)])


def reward_select_flash():
    return item('d8og19', 'RouletteRewardSelectFlashCom', (CELL, CELL), [
        img('imgFlash1', (0, 0), (CELL, CELL), grad=('#fffef4', '#fff6c8'), radius=24),
        img('imgFlash2', (-10, -10), (CELL + 20, CELL + 20), fill='#ffffff44', radius=32),
    ], transitions=[
        trans('tShow', [tr('alpha', 'imgFlash1', 0, 0.12, **{'from': 1, 'to': 0.2}), tr('alpha', 'imgFlash1', 0.12, 0.12, **{'from': 0.2, 'to': 1})]),
        trans('tSlowShow', [tr('alpha', 'imgFlash1', 0, 0.3, **{'from': 1, 'to': 0.1}), tr('alpha', 'imgFlash1', 0.3, 0.3, **{'from': 0.1, 'to': 1})]),
    ])


def reward_cell():
    return item('guti3', 'RouletteRewardCom', (CELL, CELL), [
        loader('itemBg', (0, 0), (CELL, CELL), P + '超级转盘-非装备底无光'),
        graph('holderRotate', (CELL // 2, CELL // 2), (2, 2)),
        img('imgTrail', (0, 0), (CELL, CELL), grad=('#fff27a99', '#ff9a2a66'), radius=24, alpha=0),
        loader('itemIcon', (25, 18), (130, 130)),
        loader('equipPart', (126, 8), (46, 46)),
        txt('lblCount', (0, 128), (CELL, 50), '', 38, '#ffffff', outline=(INK, 4)),
        place('selectCom', 'RouletteRewardSelectCom', (0, 0), visible=False),
        place('selectFlashCom', 'RouletteRewardSelectFlashCom', (0, 0), visible=False),
    ], controllers=[ctrl('clLevel', ['0', '1', '2', '3'])],
        transitions=[trans('tShowTrailing', [tr('alpha', 'imgTrail', 0, 0.3, **{'from': 0.9, 'to': 0})])])


def reward_frame():
    kids = [place(f'reward{s}', 'RouletteRewardCom', slot_xy(s)) for s in range(16)]
    kids += [graph(f'holderSelectFlash{k}', (0, 0), (2, 2)) for k in range(1, 5)]
    kids += [graph(f'holderUpgrade{k}', (0, 0), (2, 2)) for k in range(1, 5)]
    return item('guti4', 'RouletteRewardFrame', (BOARD, BOARD), kids)


def lights():
    board = item('vow41i', 'RouletteBoardLightCom', (BOARD + 48, BOARD + 48), [
        img('imgFrame', (0, 0), (BOARD + 48, BOARD + 48), grad=('#ffcf5a', '#a0501a'), radius=44, outline=('#4a1a08', 8), shadow=20),
        img('imgInner', (16, 16), (BOARD + 16, BOARD + 16), grad=('#3a1a5a', '#1a0c30'), radius=32),
    ], transitions=[pulse('tlFrmLight', 'imgFrame', 0.8, 0.4, autoPlay=True, autoPlayTimes=-1)])
    good = item('vow41j', 'RouletteGoodLightCom', (CENTRE, CENTRE), [
        img('imgGood', (0, 0), (CENTRE, CENTRE), grad=('#5a2a8a', '#2a1048'), radius=40, outline=('#f0c060', 5)),
        img('imgGoodLight', (20, 20), (CENTRE - 40, CENTRE - 40), grad=('#ffe9a022', '#ffe9a000'), radius=30),
    ], transitions=[pulse('tlGoodLight', 'imgGoodLight', 0.1, 0.8, autoPlay=True, autoPlayTimes=-1)])
    arrow = item('vow41k', 'RouletteArrowLightCom', (120, 80), [
        img('imgArrow', (0, 0), (120, 80), glyph='▲', glyphColour='#fff27a'),
    ], transitions=[pulse('tlArrowLight', 'imgArrow', 0.3, 0.35, autoPlay=True, autoPlayTimes=-1)])
    return [board, good, arrow]


def hero():
    icon = item('vow41l', 'RouletteHeroIconCom', (160, 160), [
        graph('lightEffectHolder', (80, 80), (2, 2)),
        loader('imgHero', (0, 0), (160, 160)),
    ])
    panel_ = item('c23c1c', 'RouletteHeroCom', (CENTRE - 40, 340), [
        txt('lblTitle', (0, 0), (CENTRE - 40, 100), '', 36, '#ffe9a0', outline=(INK, 4)),
        place('heroIconCom', 'RouletteHeroIconCom', ((CENTRE - 40 - 160) // 2, 100)),
        txt('lblDesc', (0, 268), (CENTRE - 40, 60), '', 38, '#ffffff', outline=(INK, 4)),
    ])
    return [icon, panel_]


def spin_buttons():
    grad, edge = ORANGE
    spin = item('oiand', 'SuperRouletteSpinBtn', (420, 170), [
        img('imgBg', (0, 0), (420, 170), grad=grad, radius=50, outline=(edge, 6), shadow=14, gloss=0.35),
        txt('title', (0, 8), (420, 80), '抽奖', 56, '#ffffff', outline=(edge, 4)),
        txt('lblFree', (0, 88), (420, 64), '', 40, '#fff6d0', outline=(edge, 3),
            gears=[{'kind': 'display', 'controller': 'ctrlFree', 'pages': ['0']}]),
        img('imgDiamond', (130, 96), (50, 50), glyph='♦', glyphColour='#7ce8ff',
            gears=[{'kind': 'display', 'controller': 'ctrlFree', 'pages': ['1']}]),
        txt('lblDiamond', (186, 88), (160, 64), '', 42, '#ffffff', align='left', outline=(edge, 3),
            gears=[{'kind': 'display', 'controller': 'ctrlFree', 'pages': ['1']}]),
    ], kind='button', pivot=[0.5, 0.5], controllers=[ctrl('ctrlFree', ['0', '1'])],
        transitions=[trans('tShow', [tr('scale', '', 0, 0.3, **{'from': [0.6, 0.6], 'to': [1, 1], 'ease': 'BackOut'})])])
    grad, edge = GREEN
    ad = item('8far1u', 'SuperRouletteAdSpinBtn', (250, 150), [
        img('imgBg', (0, 0), (250, 150), grad=grad, radius=40, outline=(edge, 5), shadow=12, gloss=0.35),
        img('imgVideo', (20, 20), (70, 70), glyph='▶', glyphColour='#ffffff'),
        txt('title', (90, 16), (150, 70), '抽奖', 42, '#ffffff', outline=(edge, 3)),
        txt('txtFree', (0, 90), (250, 50), '', 34, '#fff6d0', outline=(edge, 3)),
    ], kind='button')
    grad, edge = PURPLE
    get = item('u202n', 'SuperRouletteGetItemBtn', (320, 130), [
        img('imgBg', (0, 0), (320, 130), grad=grad, radius=40, outline=(edge, 5), shadow=12, gloss=0.35),
        txt('title', (0, 0), (320, 130), '领取', 52, '#ffffff', outline=(edge, 4)),
    ], kind='button', pivot=[0.5, 0.5], controllers=[ctrl('ctrlFree', ['0', '1'])])
    return [spin, ad, get]


def guess_button(iid, name, title, hint, style):
    grad, edge = style
    return item(iid, name, (380, 170), [
        graph('holder', (190, 85), (2, 2)),
        img('imgBg', (0, 0), (380, 170), grad=grad, radius=50, outline=(edge, 6), shadow=14, gloss=0.35),
        txt('title', (0, 10), (380, 90), title, 64, '#ffffff', outline=(edge, 4)),
        txt('txtHint', (0, 100), (380, 56), hint, 36, '#fff6d0', outline=(edge, 3)),
    ], kind='button', pivot=[0.5, 0.5], transitions=[
        trans('tShow', [tr('scale', '', 0, 0.3, **{'from': [0.4, 0.4], 'to': [1, 1], 'ease': 'BackOut'}),
                        tr('alpha', '', 0, 0.2, **{'from': 0, 'to': 1})]),
        trans('tDisappear', [tr('scale', '', 0, 0.25, **{'from': [1, 1], 'to': [0.4, 0.4]}),
                             tr('alpha', '', 0, 0.25, **{'from': 1, 'to': 0})]),
    ])


def number():
    return item('9gvns', 'SuperRouletteNumberCom', (260, 170), [
        img('imgNumberBg1', (0, 0), (125, 170), grad=('#ffffff', '#e0d8f0'), radius=20, outline=('#3a1470', 5), shadow=8),
        img('imgNumberBg2', (135, 0), (125, 170), grad=('#ffffff', '#e0d8f0'), radius=20, outline=('#3a1470', 5), shadow=8),
        txt('lblNumber1', (0, 0), (125, 170), '0', 110, '#3a1470'),
        txt('lblNumber2', (135, 0), (125, 170), '0', 110, '#3a1470'),
    ])


def guess_tip():
    return item('u202o', 'SuperRpuletteGuessTipCom', (700, 200), [
        graph('angelHolder', (90, 120), (2, 2)),
        img('imgBubble', (190, 30), (500, 140), grad=('#fffaf0', '#f0dcb0'), radius=40, outline=('#c08a3a', 5), shadow=10),
        txt('txtTip', (200, 30), (480, 140), '猜一猜，猜中奖励翻倍！', 38, INK, bold=True),
    ])


SHOW = {1: ('k8x7k', 230, 270, 70), 2: ('k8x7l', 210, 250, 60), 4: ('k8x7m', 150, 190, 40)}


def show_item(n):
    iid, w, h, _ = SHOW[n]
    icon = int(w * 0.72)
    return item(iid, f'SuperRouletteShowItem{n}Com', (w, h), [
        graph('holder', (w // 2, w // 2), (2, 2)),
        graph('holderRoate', (w // 2, w // 2), (2, 2)),
        loader('itemBg', (0, 0), (w, w), P + '超级转盘-非装备底无光'),
        loader('itemIcon', ((w - icon) // 2, (w - icon) // 2), (icon, icon)),
        loader('equipPart', (w - w // 4 - 6, 6), (w // 4, w // 4)),
        txt('lblCount', (0, w - 4), (w, h - w + 4), 'x0', max(28, w // 6), '#ffffff', outline=(INK, 4), pivot=[0.5, 0.5]),
    ], pivot=[0.5, 0.5], transitions=[
        trans('tShow', [tr('scale', '', 0, 0.3, **{'from': [0, 0], 'to': [1, 1], 'ease': 'BackOut'})]),
        trans('tDisappear', [tr('scale', '', 0, 0.2, **{'from': [1, 1], 'to': [0, 0]})]),
        trans('tCntShowMax', [tr('scale', 'lblCount', 0, 0.25, **{'from': [1, 1], 'to': [1.8, 1.8]})]),
        trans('tCntShowMin', [tr('scale', 'lblCount', 0, 0.25, **{'from': [1.8, 1.8], 'to': [1, 1]})]),
    ])


def show_list(name, n, y, centre_x, gap=20):
    _, w, h, _ = SHOW[n]
    width = n * w + (n - 1) * gap
    return {'name': name, 'type': 'list', 'xy': [centre_x - width // 2, y], 'size': [width, h], 'layout': 'singleRow',
            'gap': [gap, 0], 'defaultItem': P + f'SuperRouletteShowItem{n}Com', 'selection': 'none', 'touchable': False}


def guide(name, xy):
    return {'name': name, 'src': C + 'GuideFrame', 'xy': list(xy), 'visible': False}


def frame():
    cx = 540
    below = BOARD_Y + BOARD + 40
    kids = [
        img('imgBg', (0, 0), (1080, 1920), grad=('#3a1a5a', '#120620'), relations=[{'target': '', 'types': ['size']}]),
        img('imgTitleBg', (240, 150), (600, 140), grad=('#ffcf5a', '#e0802a'), radius=40, outline=('#6a3208', 6), shadow=12, gloss=0.3),
        txt('txtTitle', (240, 150), (600, 140), '超级转盘', 76, '#ffffff', outline=('#6a3208', 5)),
        text_button('btnClose', (930, 60), (120, 120), '✖', RED, 56),
        text_button('btnPackage', (30, 60), (200, 120), '奖励', BLUE, 46),
        place('comBoardLight', 'RouletteBoardLightCom', (BOARD_X - 24, BOARD_Y - 24)),
        place('comGoodLight', 'RouletteGoodLightCom', (CENTRE_X, CENTRE_Y)),
        place('frmReward', 'RouletteRewardFrame', (BOARD_X, BOARD_Y)),
        place('heroCom', 'RouletteHeroCom', (CENTRE_X + 20, CENTRE_Y + 16)),
        txt('lblRewardTip', (CENTRE_X, CENTRE_Y + 10), (CENTRE, 70), '本次抽中', 46, '#ffe9a0', outline=(INK, 4), visible=False),
        show_list('lstReward1', 1, CENTRE_Y + 84, cx),
        show_list('lstReward2', 2, CENTRE_Y + 96, cx),
        show_list('lstReward4', 4, CENTRE_Y + 120, cx, 6),
        place('guessNumber', 'SuperRouletteNumberCom', (cx - 130, CENTRE_Y + CENTRE - 186)),
        txt('lblGuessTip', (60, below), (960, 70), '猜数字1-12的大小：猜中奖励翻倍，猜错奖励消失', 38, '#ffe9a0', outline=(INK, 4),
            visible=False, pivot=[0.5, 0.5]),
        place('guessTipCom', 'SuperRpuletteGuessTipCom', (190, below + 330), visible=False),
        place('btnSpin', 'SuperRouletteSpinBtn', (cx - 210, below + 40)),
        place('comArrowLight', 'RouletteArrowLightCom', (cx - 60, below + 220)),
        place('btnAdSpin', 'SuperRouletteAdSpinBtn', (790, below + 50)),
        place('btnGuessMin', 'SuperRouletteMinBtn', (110, below + 90), visible=False),
        place('btnGuessMax', 'SuperRouletteMaxBtn', (590, below + 90), visible=False),
        place('btnGetItem', 'SuperRouletteGetItemBtn', (cx - 160, below + 290), visible=False),
        guide('frmGuide1', (0, 0)),
        guide('frmGuide2', (0, 0)),
        guide('frmGuide', (cx - 110, below + 80)),
        graph('leftEffectHolder', (200, 900), (2, 2)),
        graph('rightEffectHolder', (880, 900), (2, 2)),
    ]
    return item('u26p9', 'SuperRouletteFrame', (1080, 1920), kids, controllers=[ctrl('ctrlShowItem', ['0', '1'])], transitions=[
        trans('tRewardTip', [tr('alpha', 'lblRewardTip', 0, 0.3, **{'from': 1, 'to': 0})]),
        trans('tGuessTipShow', [tr('visible', 'lblGuessTip', 0, value=True),
                                tr('scale', 'lblGuessTip', 0, 0.3, **{'from': [0.5, 0.5], 'to': [1, 1], 'ease': 'BackOut'})]),
    ])


def show_item_frame():
    return item('k8x7j', 'SuperRouletteShowItemFrame', (1080, 1920), [
        img('imgDim', (0, 0), (1080, 1920), fill='#000000b0', relations=[{'target': '', 'types': ['size']}]),
        img('imgRibbon', (140, 540), (800, 160), grad=('#ffcf5a', '#e0802a'), radius=40, outline=('#6a3208', 6), shadow=12, gloss=0.3),
        # Two lines of a longer language fit the ribbon; longer still, they shrink.
        txt('lblTip', (160, 545), (760, 150), '', 56, '#ffffff', outline=('#6a3208', 5), autoSize='shrink'),
        show_list('lstReward1', 1, 760, 540),
        show_list('lstReward2', 2, 780, 540, 40),
        show_list('lstReward4', 4, 800, 540, 20),
        place('btnGetItem', 'SuperRouletteGetItemBtn', (380, 1180), visible=False),
    ], transitions=[trans('tGetBtnShow', [tr('scale', 'btnGetItem', 0, 0.3, **{'from': [0.4, 0.4], 'to': [1, 1], 'ease': 'BackOut'})])])


def confirm_close_frame():
    return item('vow41m', 'SuperRouletteConfirmCloseFrame', (840, 560), panel('imgPanel', (0, 0), (840, 560), '离开') + [
        txt('txtContent', (60, 150), (720, 200), '离开后转盘会重新刷新奖励，确定要离开吗？', 42, '#ffffff', bold=False),
        text_button('btnCancel', (80, 390), (300, 120), '取消', BLUE, 48),
        text_button('btnOK', (460, 390), (300, 120), '确定', ORANGE, 48),
    ])


def item_package_frame():
    return item('ds4f1o', 'SuperRouletteItemPackageFrame', (1080, 1920), [
        img('imgDim', (0, 0), (1080, 1920), fill='#000000b0', relations=[{'target': '', 'types': ['size']}]),
        *panel('imgPanel', (60, 460), (960, 1000), '本次奖励'),
        {'name': 'frmItemList', 'type': 'list', 'xy': [90, 600], 'size': [900, 700], 'layout': 'flowHorizontal', 'columnCount': 5,
         'gap': [0, 10], 'defaultItem': C + 'ItemGrid', 'selection': 'none'},
        text_button('btnClose', (390, 1320), (300, 110), '关闭', GREEN, 46),
    ])


CLASSES = [
    ('SuperRouletteFrame', 'ctrlShowItem btnClose btnPackage comBoardLight frmReward btnAdSpin btnSpin heroCom lstReward1 lstReward2 '
                           'lstReward4 lblRewardTip lblGuessTip btnGuessMin btnGuessMax guessNumber btnGetItem guessTipCom comGoodLight '
                           'comArrowLight frmGuide1 frmGuide2 frmGuide leftEffectHolder rightEffectHolder tRewardTip tGuessTipShow'),
    ('RouletteRewardFrame', ' '.join([f'reward{s}' for s in range(16)] + [f'holderSelectFlash{k}' for k in range(1, 5)]
                                     + [f'holderUpgrade{k}' for k in range(1, 5)])),
    ('RouletteRewardCom', 'clLevel itemBg itemIcon equipPart holderRotate lblCount selectCom selectFlashCom tShowTrailing'),
    ('RouletteRewardSelectCom', 'tFlash1 tFlash2'),
    ('RouletteRewardSelectFlashCom', 'imgFlash1 imgFlash2 tShow tSlowShow'),
    ('RouletteHeroCom', 'lblTitle lblDesc heroIconCom'),
    ('RouletteHeroIconCom', 'lightEffectHolder imgHero'),
    ('RouletteBoardLightCom', 'tlFrmLight'),
    ('RouletteGoodLightCom', 'tlGoodLight'),
    ('RouletteArrowLightCom', 'tlArrowLight'),
    ('SuperRouletteSpinBtn', 'ctrlFree lblFree lblDiamond tShow'),
    ('SuperRouletteAdSpinBtn', 'txtFree'),
    ('SuperRouletteGetItemBtn', 'ctrlFree'),
    ('SuperRouletteMinBtn', 'holder tDisappear tShow'),
    ('SuperRouletteMaxBtn', 'holder tDisappear tShow'),
    ('SuperRouletteNumberCom', 'lblNumber1 lblNumber2'),
    ('SuperRpuletteGuessTipCom', 'angelHolder'),
    ('SuperRouletteShowItem1Com', 'holder holderRoate itemBg itemIcon equipPart lblCount tCntShowMax tCntShowMin tDisappear tShow'),
    ('SuperRouletteShowItem2Com', 'holder holderRoate itemBg itemIcon equipPart lblCount tCntShowMax tCntShowMin tDisappear tShow'),
    ('SuperRouletteShowItem4Com', 'holder holderRoate itemBg itemIcon equipPart lblCount tCntShowMax tCntShowMin tDisappear tShow'),
    ('SuperRouletteShowItemFrame', 'lstReward1 lstReward2 lstReward4 lblTip btnGetItem tGetBtnShow'),
    ('SuperRouletteConfirmCloseFrame', 'btnOK btnCancel'),
    ('SuperRouletteItemPackageFrame', 'btnClose frmItemList'),
]
HEADER = '// Made by tools/gen_roulette_ui.py from assets/UI/{0}.json; edit the package and run it again.'


def effects():
    # The wheel's effects: a turning glow behind slots and shown items, the guess buttons' glow, a burst on won and upgraded slots.
    write('Perfabs/XEP_zpgy', glow('XEP_zpgy', '#ffd76a', '#fff6d0', 0.55))
    write('Perfabs/XEP_anglow01', glow('XEP_anglow01', '#7ad8ff', '#e8fbff', 0.6))
    write('Perfabs/XEP_tbsj01', burst('XEP_tbsj01', '#fff27a', '#ffffff', 30, [1, 2.5]))


def main():
    items = pictures() + [reward_select(), reward_select_flash(), reward_cell(), reward_frame()] + lights() + hero() \
        + spin_buttons() + [guess_button('ujmgh', 'SuperRouletteMinBtn', '小', '1 - 6', BLUE),
                            guess_button('ujmgi', 'SuperRouletteMaxBtn', '大', '7 - 12', RED),
                            number(), guess_tip()] \
        + [show_item(n) for n in (1, 2, 4)] + [frame(), show_item_frame(), confirm_close_frame(), item_package_frame()]
    path = os.path.join(ROOT, 'assets', 'UI', 'Roulette.json')
    with open(path, 'w', encoding='utf-8') as f:
        json.dump({'id': PKG, 'name': 'Roulette', 'items': items}, f, ensure_ascii=False, indent=1)
        f.write('\n')
    print(f'{path}: {len(items)} items')
    effects()
    write_packages([('Roulette', 'RouletteBinder', CLASSES)], os.path.join(ROOT, 'src', 'Game', 'bar', 'roulette', 'binding'),
                   'Game.Bar', HEADER)


if __name__ == '__main__':
    main()
