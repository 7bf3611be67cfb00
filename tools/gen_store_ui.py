#!/usr/bin/env python3
"""Writes the store's screen packages in the skin of the Common package: assets/UI/Store.json (the currency
icons of gen_icons.py, then the store screen, its pages, the chest windows and the gift pop-ups),
assets/UI/DiamondToCoin.json and assets/UI/PurchaseWindow.json (the offer pop-ups). Standard library only.

    python3 tools/gen_store_ui.py     # from the repository root
"""
import json, os, sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from gen_common_ui import (img, sym, txt, graph, loader, show_on, item, ctrl, trans, tr, skin, button_face, text_button,
                           pop_in, GREEN, BLUE, ORANGE, RED, GOLD, INK)
import gen_icons

ROOT = os.path.join(os.path.dirname(os.path.abspath(__file__)), '..')
C = 'ui://Common/'
S = 'ui://Store/'
P = 'ui://PurchaseWindow/'
FULL = [{'target': '', 'types': ['size']}]
PURPLE = (('#e0a8ff', '#8b3fd6'), '#3a1060')
PANEL = ('#37407a', '#1d2148')
W = 1080


def use(name, src, xy, **kw):
    e = {'name': name, 'src': src, 'xy': list(xy)}
    e.update(kw)
    return e


def holder(name, centre, size=(400, 400)):
    """A graph holder for a 3D effect: a box centred on the point, the effect drawn at its centre."""
    return graph(name, (centre[0] - size[0] // 2, centre[1] - size[1] // 2), size)


def label(name, xy, size, text='', fs=40, colour='#ffffff', align='center', outline=None, **kw):
    """A label: a title child that the code fills through the label's text."""
    e = {'name': name, 'type': 'label', 'xy': list(xy), 'size': list(size), 'touchable': False,
         'children': [txt('title', (0, 0), size, text, fs, colour, align, outline=outline)]}
    e.update(kw)
    return e


def struck(name, xy, size, fs=34, colour='#c8ccf0', **kw):
    """A price with a line through it: the former price beside a discounted one."""
    e = label(name, xy, size, '', fs, colour, **kw)
    e['children'].append(img('imgStrike', (size[0] * 0.15, size[1] // 2 - 3), (size[0] * 0.7, 6), grad=('#ff4a4a', '#d8344a'), radius=3))
    return e


def page_bg(size, title=None, grad=PANEL):
    # The panel follows the page's height: the section gifts page grows by one tab row in hero mode.
    kids = [img('imgPanel', (20, 0), (size[0] - 40, size[1]), grad=grad, radius=36, outline=('#f0c060', 6), shadow=20,
                relations=FULL)]
    if title is not None:
        kids += [img('imgRibbon', (size[0] // 2 - 240, -30), (480, 100), grad=('#ffcf5a', '#e0802a'), radius=28,
                     outline=('#6a3208', 5), shadow=10, gloss=0.3)]
    return kids


def ribbon_title(name, size, text):
    return label(name, (size[0] // 2 - 240, -30), (480, 100), text, 48, '#ffffff', outline=('#6a3208', 4))


def shade():
    return img('imgShade', (0, 0), (W, 1920), grad=('#05061ae6', '#05061af5'), relations=FULL)


def tip_button(name, xy):
    return {'name': name, 'type': 'button', 'xy': list(xy), 'size': [80, 80], 'title': '?',
            'skin': skin(grad=('#ffffff', '#c8ccf0'), ellipse=True, outline=('#1d2148', 4), shadow=6),
            'font': {'size': 46, 'colour': '#1d2148', 'bold': True}}


def arrow_button(name, xy, glyph):
    return {'name': name, 'type': 'button', 'xy': list(xy), 'size': [90, 140], 'title': glyph,
            'skin': skin(grad=('#ffe27a', '#e0902a'), radius=30, outline=('#6a3208', 5), shadow=8, gloss=0.3),
            'font': {'size': 60, 'colour': '#ffffff', 'bold': True, 'outline': ['#6a3208', 3]}}


def badge(name, xy, text='1', **kw):
    e = label(name, xy, (64, 64), text, 36, '#ffffff', outline=('#6b1420', 3), **kw)
    e['children'].insert(0, img('imgBadge', (0, 0), (64, 64), grad=('#ff7a6a', '#d8344a'), ellipse=True, outline=('#ffffff', 4)))
    return e


def discount_tag(name, xy, **kw):
    e = label(name, xy, (150, 70), '-20%', 38, '#ffffff', outline=('#6b1420', 3), **kw)
    e['children'].insert(0, img('imgTag', (0, 0), (150, 70), grad=('#ff7a6a', '#d8344a'), radius=20, outline=('#ffffff', 3), shadow=4))
    e['type'] = 'label'
    return e


def wobble(name, target, degrees, period):
    return trans(name, [tr('rotation', target, 0, period, **{'from': 0, 'to': degrees, 'ease': 'QuadOut'}),
                        tr('rotation', target, period, period * 2, **{'from': degrees, 'to': -degrees, 'ease': 'QuadInOut'}),
                        tr('rotation', target, period * 3, period, **{'from': -degrees, 'to': 0, 'ease': 'QuadIn'}),
                        {'target': '', 'time': period * 6, 'label': 'rest'}])


def bob(name, target, xy, rise, period):
    x, y = xy
    return trans(name, [tr('xy', target, 0, period, **{'from': [x, y], 'to': [x, y - rise], 'ease': 'QuadInOut'}),
                        tr('xy', target, period, period, **{'from': [x, y - rise], 'to': [x, y], 'ease': 'QuadInOut'})])


def fade(target, time, duration, a=0, b=1):
    return tr('alpha', target, time, duration, **{'from': a, 'to': b})


def grow(target, time, duration, a=0.2, b=1.0, ease='BackOut'):
    return tr('scale', target, time, duration, **{'from': [a, a], 'to': [b, b], 'ease': ease})


# ---- chests ----------------------------------------------------------------------------------------------

def chest_body(light, dark, trim):
    """A chest drawn from shapes: body, lid, bands and lock."""
    return [
        img('imgGlow', (10, 170), (280, 70), grad=(light + '88', light + '00'), ellipse=True),
        img('imgBody', (40, 110), (220, 120), grad=(light, dark), radius=18, outline=('#1a1030', 6), shadow=10),
        img('imgLid', (30, 50), (240, 80), grad=(light, dark), radius=30, outline=('#1a1030', 6), gloss=0.4),
        img('imgBand1', (80, 50), (24, 180), grad=trim, radius=6),
        img('imgBand2', (196, 50), (24, 180), grad=trim, radius=6),
        img('imgLock', (122, 106), (56, 62), grad=trim, radius=12, outline=('#5a3a10', 4), glyph='✦', glyphColour='#7a3b0c'),
    ]


def chest_items():
    items = []
    trim = ('#fff1a0', '#e0a02a')
    items.append(item('clu13j', 'StoreEquipChest', (300, 260), [
        holder('chestEffectHolder', (150, 150), (300, 300)),
        {'name': 'grpChest', 'type': 'component', 'xy': [0, 0], 'size': [300, 260], 'pivot': [0.5, 0.85], 'touchable': False,
         'children': chest_body('#8ecbff', '#2f5ad8', trim)},
        {'name': 'grpChestPurple', 'type': 'component', 'xy': [0, 0], 'size': [300, 260], 'pivot': [0.5, 0.85], 'touchable': False,
         'children': chest_body('#e0a8ff', '#7a34c9', trim), 'gears': show_on('ctrlLook', 'purple')},
        {'name': 'grpChestGolden', 'type': 'component', 'xy': [0, 0], 'size': [300, 260], 'pivot': [0.5, 0.85], 'touchable': False,
         'children': chest_body('#ffd0f0', '#9a30c0', ('#fff6c0', '#ffb020')), 'gears': show_on('ctrlLook', 'golden')},
    ], touchable=False, controllers=[ctrl('ctrlLook', ['blue', 'purple', 'golden'])],
        transitions=[wobble('tShake', '', 7, 0.12),
                     trans('tNormal', [t for g in ('grpChest', 'grpChestPurple', 'grpChestGolden') for t in bob('', g, (0, 0), 8, 0.9)['tracks']])]))

    def chest_button(iid, name, size, title, style, ctrl_pages, keyed, extra):
        light, dark = style[0]
        kids = [
            img('imgBg', (0, 0), size, grad=(light, dark), radius=34, outline=(style[1], 6), shadow=14, gloss=0.2),
            img('imgInner', (16, 96), (size[0] - 32, size[1] - 230), grad=('#ffffff33', '#ffffff08'), radius=24),
            txt('txtName', (0, 14), (size[0], 76), title, 46, '#ffffff', outline=(style[1], 4)),
            use('frmChest', S + 'StoreEquipChest', ((size[0] - 300) // 2, 110)),
            tip_button('btnTip', (size[0] - 100, 16)),
            img('imgBar', (30, size[1] - 120), (size[0] - 60, 100), grad=('#ffe27a', '#e0902a'), radius=30, outline=('#6a3208', 5), gloss=0.3),
        ]
        kids += extra
        return item(iid, name, size, kids, kind='button', controllers=[ctrl('ctrlFree', ctrl_pages)])

    def free_parts(size, free_pages, key_pages, cost_pages, key_icon, cost_text):
        y = size[1] - 120
        return [
            {**txt('txtFree', (30, y), (size[0] - 60, 100), '免费开启', 44, '#ffffff', outline=('#6a3208', 4)), 'gears': show_on('ctrlFree', *free_pages)},
            {**loader('imgAd', (60, y + 18), (64, 64), C + '商店-广告图标'), 'gears': show_on('ctrlFree', free_pages[0])},
            {**txt('txtCountDown', (20, y - 66), (size[0] - 40, 60), '{CountDown=00:00:00}后免费', 32, '#ffffff', outline=('#1a1030', 3)),
             'gears': show_on('ctrlFree', *(key_pages + cost_pages))},
            {**loader('imgKey', (size[0] // 2 - 110, y + 16), (70, 70), key_icon), 'gears': show_on('ctrlFree', *key_pages)},
            {**txt('txtKeyCount', (size[0] // 2 - 30, y), (200, 100), '1/1', 46, '#ffffff', 'left', outline=('#6a3208', 4)),
             'gears': show_on('ctrlFree', *key_pages)},
            {**loader('imgDiamond', (size[0] // 2 - 110, y + 14), (72, 72), C + 'DiamondIcon'), 'gears': show_on('ctrlFree', *cost_pages)},
            {**txt('txtCost', (size[0] // 2 - 30, y), (200, 100), cost_text, 46, '#ffffff', 'left', outline=('#6a3208', 4)),
             'gears': show_on('ctrlFree', *cost_pages)},
            {**badge('txtCanOpenTimes', (size[0] - 70, y - 26)), 'gears': show_on('ctrlFree', *(free_pages + key_pages))},
        ]

    size = (500, 600)
    items.append(chest_button('jbj429', 'StoreEquipChestBlue', size, '蓝色宝箱', BLUE, ['video', 'free', 'keys', 'wait'], True,
                              free_parts(size, ['video', 'free'], ['keys'], ['wait'], S + 'BlueKey', 'x60')))
    purple = chest_button('jbj42d', 'StoreEquipChestPurple', size, '紫色宝箱', PURPLE, ['free', 'keys', 'wait'], True,
                          free_parts(size, ['free'], ['keys'], ['wait'], S + 'PurpleKey', 'x300'))
    purple['children'].insert(5, txt('txtGuaranteedLeftOpenTimes', (20, 370), (size[0] - 40, 60), '再开{count=10}次必出史诗', 32, '#ffe27a',
                                     outline=('#1a1030', 3)))
    items.append(purple)
    gsize = (1020, 460)
    items.append(item('jbj42b', 'StoreEquipChestPurpleGolden', gsize, [
        img('imgBg', (0, 0), gsize, grad=('#ffb3e6', '#8b3fd6'), radius=34, outline=('#3a1060', 6), shadow=14, gloss=0.2),
        img('imgShine', (20, 20), (980, 180), grad=('#ffffff44', '#ffffff00'), radius=26),
        use('frmChest', S + 'StoreEquipChest', (60, 120)),
        txt('txtName', (400, 40), (580, 90), '十连抽', 64, '#ffffff', outline=('#3a1060', 5)),
        txt('txtHint', (400, 140), (580, 70), '必出一件史诗装备', 38, '#ffe27a', outline=('#3a1060', 3)),
        tip_button('btnTip', (920, 20)),
        img('imgBar', (440, 280), (500, 130), grad=('#ffe27a', '#e0902a'), radius=36, outline=('#6a3208', 5), gloss=0.3),
        loader('imgDiamond', (470, 310), (72, 72), C + 'DiamondIcon'),
        txt('txtCost', (550, 290), (240, 110), 'x2600', 52, '#ffffff', 'left', outline=('#6a3208', 4)),
        struck('txtCostInvalid', (760, 220), (200, 60)),
        holder('buttonEffectHolder', (690, 345), (520, 160)),
    ], kind='button'))
    fsize = (W, 1280)
    items.append(item('fyk923', 'StoreEquipChestFrame', fsize, [
        *page_bg(fsize, ''),
        ribbon_title('frmTitle', fsize, '装备宝箱'),
        use('btnChestBlue', S + 'StoreEquipChestBlue', (30, 110)),
        use('btnChestPurple', S + 'StoreEquipChestPurple', (550, 110)),
        use('btnChestPurpleGolden', S + 'StoreEquipChestPurpleGolden', (30, 760)),
        use('frmGuide', C + 'GuideFrame', (170, 330), visible=False, touchable=False),
    ]))
    return items


def open_btn():
    return item('jefp2p', 'StoreEquipChestOpenBtn', (440, 150), [
        button_face((0, 0), (440, 150), ORANGE),
        txt('txtTitle', (0, 6), (440, 64), '再开一次', 40, '#ffffff', outline=(ORANGE[1], 4)),
        {**loader('imgBlueKey', (40, 74), (64, 64), S + 'BlueKey'), 'gears': show_on('ctrlCostType', 'blueKey')},
        {**loader('imgPurpleKey', (40, 74), (64, 64), S + 'PurpleKey'), 'gears': show_on('ctrlCostType', 'purpleKey')},
        {**loader('imgDiamond', (40, 74), (64, 64), C + 'DiamondIcon'), 'gears': show_on('ctrlCostType', 'diamond')},
        label('frmPrice', (110, 70), (180, 70), 'x60', 44, '#ffffff', 'left', outline=(ORANGE[1], 4)),
        {**struck('frmPriceInvalid', (280, 74), (150, 60), 34, '#fff1c7'), 'gears': show_on('ctrlDiscount', 'discount')},
    ], kind='button', controllers=[ctrl('ctrlDiscount', ['discount', 'single']), ctrl('ctrlCostType', ['blueKey', 'purpleKey', 'diamond'])])


def reward_grid():
    # A name takes two lines under its cell: a piece's name with its quality is long in most languages.
    return item('jefp2k', 'StoreRewardEquipGrid', (190, 280), [
        holder('bgEffectHolder', (95, 90), (260, 260)),
        use('frmEquipGrid', C + 'EquipGrid', (5, 0), pivot=[0.5, 0.5]),
        holder('showEffectHolder', (95, 90), (260, 260)),
        txt('txtEquipName', (-6, 180), (202, 66), '', 26, '#ffffff', outline=('#05061a', 3), autoSize='shrink'),
        txt('txtEquipQuality', (-6, 246), (202, 34), '', 24, '#ffffff', bold=False),
    ], pivot=[0.5, 0.5], transitions=[
        trans('tShow1', [grow('frmEquipGrid', 0, 0.3, 0.5, 1.0, 'QuadOut'), {'target': '', 'time': 0.3, 'label': 'end'}]),
        trans('tShow2', [grow('frmEquipGrid', 0, 0.25, 1.5, 1.0), {'target': '', 'time': 0.05, 'label': 'showEffect'},
                         fade('txtEquipName', 0, 0.2), fade('txtEquipQuality', 0, 0.2), {'target': '', 'time': 0.25, 'label': 'end'}]),
    ])


def open_windows():
    items = [open_btn(), reward_grid()]
    items.append(item('jefp2e', 'StoreEquipChestOpenOneFrame', (W, 1920), [
        shade(),
        graph('imgBangs', (0, 0), (W, 0)),
        holder('fullScreenEffectHolder', (540, 960), (1080, 1920)),
        img('imgRays', (90, 350), (900, 900), grad=('#ffe27a55', '#ffe27a00'), ellipse=True, alpha=0, pivot=[0.5, 0.5]),
        holder('chestHolder', (540, 1200), (700, 700)),
        holder('chestEffectHolder', (540, 1150)),
        holder('gridEffectHolder', (540, 800)),
        holder('purpleGridShowEffectHolder', (540, 800)),
        use('frmGrid', C + 'EquipGrid', (450, 710), pivot=[0.5, 0.5], scale=[1.6, 1.6], alpha=0),
        holder('gridShowEffectHolder', (540, 800)),
        txt('txtEquipName', (90, 960), (900, 80), '', 56, '#ffffff', outline=('#05061a', 4), alpha=0, singleLine=True, autoSize='shrink'),
        txt('txtEquipQuality', (90, 1040), (900, 60), '', 40, '#ffffff', alpha=0),
        txt('txtEquipDesc', (140, 1110), (800, 120), '', 34, '#d8dcff', bold=False, alpha=0),
        text_button('btnClose', (110, 1480), (400, 150), '确定', GREEN, alpha=0),
        use('btnOpen', S + 'StoreEquipChestOpenBtn', (570, 1480), alpha=0),
        use('frmGuide', C + 'GuideFrame', (200, 1445), visible=False, touchable=False),
    ], opaque=True, transitions=[
        trans('tShow1', [fade('imgRays', 0, 0.3), {'target': '', 'time': 0.3, 'label': 'showEquip'}]),
        trans('tShow1Purple', [tr('scale', 'imgRays', 0, 0.5, **{'from': [1, 1], 'to': [1.3, 1.3]}), {'target': '', 'time': 0.5, 'label': 'showEquip'}]),
        trans('tShow2', [fade('frmGrid', 0, 0.15), tr('scale', 'frmGrid', 0, 0.35, **{'from': [3, 3], 'to': [1.6, 1.6], 'ease': 'BackOut'}),
                         fade('txtEquipName', 0.2, 0.2), fade('txtEquipQuality', 0.25, 0.2), fade('txtEquipDesc', 0.3, 0.2),
                         {'target': '', 'time': 0.5, 'label': 'end'}]),
        trans('tShow3', [fade('btnClose', 0, 0.2), fade('btnOpen', 0, 0.2)]),
    ]))
    items.append(item('jefp2f', 'StoreEquipChestOpenMultiFrame', (W, 1920), [
        shade(),
        graph('imgBangs', (0, 0), (W, 0)),
        img('imgBanner', (190, 160), (700, 130), grad=('#ffcf5a', '#e0802a'), radius=40, outline=('#6a3208', 6), shadow=16, gloss=0.3),
        txt('txtTitle', (190, 160), (700, 130), '恭喜获得', 64, '#ffffff', outline=('#6a3208', 5)),
        {'name': 'lstRewardEquip', 'type': 'list', 'xy': [40, 340], 'size': [1000, 580], 'layout': 'flowHorizontal', 'columnCount': 5,
         'gap': [12, 20], 'defaultItem': S + 'StoreRewardEquipGrid', 'selection': 'none'},
        holder('chestHolder', (540, 1320), (700, 700)),
        holder('chestEffectHolder', (540, 1270)),
        use('tweenEquipGrid', S + 'StoreRewardEquipGrid', (445, 900), visible=False, touchable=False),
        text_button('btnClose', (110, 1480), (400, 150), '确定', GREEN, alpha=0),
        use('btnOpen', S + 'StoreEquipChestOpenBtn', (570, 1480), alpha=0),
    ], opaque=True, transitions=[trans('tShow1', [fade('btnClose', 0, 0.2), fade('btnOpen', 0, 0.2)])]))
    items.append(item('m62n3g', 'StoreEquipChestShowFrame', (960, 1240), [
        use('frame', C + 'WindowBase', (0, 0), size=[960, 1240], title='宝箱内容'),
        txt('txtTitle', (40, 100), (880, 70), '{EquipPart=}宝箱可能获得以下物品', 40, '#ffe27a', singleLine=True, autoSize='shrink'),
        {**txt('txtGuaranteedLeftOpenTimes', (40, 170), (880, 60), '再开{count=10}次必得{EquipName=史诗装备}', 34, '#ffffff',
               bold=False), 'gears': show_on('ctrlChestType', 'purple', 'theme')},
        use('frmItemList', C + 'ItemGridList', (0, 250), size=[960, 940]),
    ], controllers=[ctrl('ctrlChestType', ['blue', 'purple', 'golden', 'theme'])], pivot=[0.5, 0.5], transitions=[pop_in()]))
    return items


# ---- store page ------------------------------------------------------------------------------------------

def sale_items():
    items = []
    bgs = [('#ff9ad0', '#c0307a'), ('#9ad8ff', '#3a6ad8'), ('#ffd08a', '#e0702a')]
    bsize = (940, 640)
    kids = []
    for i, g in enumerate(bgs):
        kids.append(img(f'imgBg{i}', (0, 0), bsize, grad=g, radius=36, outline=('#1a1030', 6), shadow=14, gloss=0.2, gears=show_on('ctrlBg', str(i))))
    kids += [
        img('imgInner', (30, 150), (880, 260), grad=('#ffffff44', '#ffffff11'), radius=26),
        txt('txtTitle', (40, 20), (600, 70), '限时超值礼包', 44, '#ffffff', 'left', outline=('#1a1030', 4)),
        txt('txtvalue', (40, 86), (600, 56), '价值超过10倍', 32, '#fff1c7', 'left'),
        discount_tag('txtDiscount', (760, 30)),
    ]
    for k in range(4):
        kids.append(use(f'frmItem{k + 1}', C + 'StoreItemGrid', (50 + k * 215, 180)))
    kids += [
        {**struck('txtPriceInvalid', (120, 440), (300, 70), 40), 'gears': show_on('ctrlShowType', 'store')},
        {**img('imgPriceBar', (440, 430), (400, 130), grad=('#9af27a', '#2fa84a'), radius=40, outline=('#145a22', 5), gloss=0.3),
         'gears': show_on('ctrlShowType', 'store')},
        {**label('txtPrice', (440, 430), (400, 130), '$0.99', 56, '#ffffff', outline=('#145a22', 4)), 'gears': show_on('ctrlShowType', 'store')},
        holder('buttonEffectHolder', (640, 495), (420, 150)),
    ]
    items.append(item('hry82w', 'StoreSaleBtn', bsize, kids, kind='button',
                      controllers=[ctrl('ctrlBg', ['0', '1', '2']), ctrl('ctrlShowType', ['store', 'popup'])]))
    items.append(item('moiz4m', 'StoreSaleBuyBtn', (460, 150), [
        button_face((0, 0), (460, 150), GREEN),
        label('txtPrice', (150, 0), (300, 150), '$0.99', 56, '#ffffff', outline=(GREEN[1], 4)),
        struck('txtPriceInvalid', (10, 45), (160, 60), 32, '#eaffea'),
    ], kind='button'))
    items.append(item('moiz4o', 'StoreSaleCloseBtn', (100, 100), [
        img(f'imgBg{i}', (0, 0), (100, 100), grad=g, ellipse=True, outline=('#1a1030', 5), shadow=8, glyph='✖', glyphColour='#ffffff',
            gears=show_on('ctrlBg', str(i))) for i, g in enumerate(bgs)
    ], kind='button', controllers=[ctrl('ctrlBg', ['0', '1', '2'])]))
    items.append(item('gk1b4z', 'StoreSectionGroupBtn', (470, 120), [
        {**img('imgOff', (0, 0), (470, 120), grad=('#5a6098', '#2a2f5c'), radius=40, outline=('#1a1030', 5)), 'gears': show_on('ctrlActive', 'off')},
        {**img('imgOn', (0, 0), (470, 120), grad=('#ffe27a', '#e0902a'), radius=40, outline=('#6a3208', 5), gloss=0.3), 'gears': show_on('ctrlActive', 'on')},
        {**txt('txtNormal', (0, 0), (470, 120), '普通模式礼包', 42, '#ffffff', outline=('#1a1030', 3)), 'gears': show_on('ctrlGroup', 'normal')},
        {**txt('txtHero', (0, 0), (470, 120), '英雄模式礼包', 42, '#ffffff', outline=('#1a1030', 3)), 'gears': show_on('ctrlGroup', 'hero')},
    ], controllers=[ctrl('ctrlGroup', ['normal', 'hero']), ctrl('ctrlActive', ['off', 'on'])]))
    size = (W, 820)
    normal = use('btnNormalGroup', S + 'StoreSectionGroupBtn', (60, 830), gears=show_on('ctrlShowType', 'hero'))
    hero = use('btnHeroGroup', S + 'StoreSectionGroupBtn', (550, 830), gears=show_on('ctrlShowType', 'hero'))
    items.append(item('hry82s', 'StoreSaleFrame', size, [
        *page_bg(size, None, ('#4a3a8a', '#1d2148')),
        {**img('imgTitleRibbon', (size[0] // 2 - 380, -30), (760, 100), grad=('#ffcf5a', '#e0802a'), radius=28, outline=('#6a3208', 5), shadow=10,
               gloss=0.3), 'gears': show_on('ctrlShowType', 'normal', 'hero')},
        {**label('frmStoreSaleTitle', (size[0] // 2 - 380, -30), (760, 100), '超值优惠!限购一次!', 40, '#ffffff', outline=('#6a3208', 4)),
         'gears': show_on('ctrlShowType', 'normal', 'hero')},
        {**txt('saleTitle', (70, 20), (940, 90), '超值优惠!限购一次!', 48, '#ffe27a', outline=('#1a1030', 4)), 'gears': show_on('ctrlShowType', 'popup')},
        use('btnStoreSale', S + 'StoreSaleBtn', (70, 110)),
        arrow_button('btnPreGift', (10, 360), '‹'),
        arrow_button('btnNextGift', (980, 360), '›'),
        {**use('btnClose', S + 'StoreSaleCloseBtn', (960, -20)), 'gears': show_on('ctrlShowType', 'popup')},
        {**use('btnBuy', S + 'StoreSaleBuyBtn', (310, 650)), 'gears': show_on('ctrlShowType', 'popup')},
        normal, hero,
    ], controllers=[ctrl('ctrlShowType', ['normal', 'popup', 'hero'])], pivot=[0.5, 0.5], transitions=[pop_in('tlShow')]))
    return items


def theme_items():
    items = []
    bsize = (1000, 560)
    arts = [('#ff9a7a', '#a02a4a'), ('#7ad8ff', '#2a4aa8'), ('#b6ff7a', '#2a7a3a'), ('#ffd86b', '#b0602a')]
    kids = [img(f'imgArt{i}', (0, 0), bsize, grad=g, radius=36, outline=('#1a1030', 6), shadow=14, gloss=0.2,
                gears=show_on('ctrlThemeGiftIndex', str(i))) for i, g in enumerate(arts)]
    kids += [
        img('imgInner', (24, 120), (952, 300), grad=('#ffffff33', '#ffffff08'), radius=26),
        # The name and its countdown share the top line: each keeps to its own side.
        txt('txtThemeGiftName', (30, 18), (590, 80), '{EquipPart=武器}主题礼包', 50, '#ffffff', 'left', outline=('#1a1030', 4),
            singleLine=True, autoSize='shrink'),
        txt('txtLeftTime', (640, 24), (320, 60), '剩余{LeftTime=00:00:00}', 32, '#ffffff', 'right', outline=('#1a1030', 3),
            singleLine=True, autoSize='shrink'),
        loader('frmChest', (60, 150), (240, 240)),
        {'name': 'grpChest', 'type': 'component', 'xy': [40, 140], 'size': [300, 260], 'pivot': [0.5, 0.85], 'touchable': False,
         'children': chest_body('#ffd86b', '#c0602a', ('#fff6c0', '#ffb020'))},
        use('frmItemGrid', C + 'ItemGrid', (400, 170)),
        txt('txtGuaranteedEquip', (600, 150), (380, 240), '再买{Count=10}次必得{EquipName=}（{EquipPart=}）', 34, '#ffffff', 'left', bold=False),
        tip_button('btnTip', (900, 430)),
        txt('txtGuaranteedLeftCount', (40, 430), (420, 100), '剩余{LeftCount=10}次', 36, '#ffe27a', 'left', outline=('#1a1030', 3)),
        img('imgPriceBar', (480, 430), (380, 110), grad=('#ffe27a', '#e0902a'), radius=36, outline=('#6a3208', 5), gloss=0.3),
        loader('imgDiamond', (510, 448), (72, 72), C + 'DiamondIcon'),
        txt('txtPrice', (590, 430), (250, 110), '200', 52, '#ffffff', 'left', outline=('#6a3208', 4)),
        holder('buttonEffectHolder', (670, 485), (400, 130)),
    ]
    items.append(item('knb13y', 'ThemeGiftBtn', bsize, kids, kind='button',
                      controllers=[ctrl('ctrlThemeGiftIndex', ['0', '1', '2', '3']), ctrl('ctrlShowType', ['store', 'popup'])],
                      transitions=[trans('tChest', [tr('scale', 'grpChest', 0, 0.5, **{'from': [1, 1], 'to': [1.06, 0.95], 'ease': 'QuadInOut'}),
                                                     tr('scale', 'grpChest', 0.5, 0.5, **{'from': [1.06, 0.95], 'to': [1, 1], 'ease': 'QuadInOut'})])]))
    size = (W, 700)
    items.append(item('knb13z', 'ThemeGiftFrame', size, [
        *page_bg(size, ''),
        label('frmTitle', (size[0] // 2 - 240, -30), (480, 100), '主题礼包', 48, '#ffffff', outline=('#6a3208', 4)),
        {'name': 'lstThemeGift', 'type': 'list', 'xy': [40, 100], 'size': [1000, 560], 'layout': 'singleColumn', 'gap': [0, 30],
         'defaultItem': S + 'ThemeGiftBtn', 'selection': 'none'},
    ]))
    items.append(item('qim14t', 'PurchaseThemeGiftFrame', (1040, 760), [
        img('imgPanel', (0, 0), (1040, 760), grad=PANEL, radius=36, outline=('#f0c060', 6), shadow=20),
        img(f'imgRibbon', (280, -36), (480, 110), grad=('#ffcf5a', '#e0802a'), radius=28, outline=('#6a3208', 5), shadow=10, gloss=0.3),
        txt('txtTitle', (300, -36), (440, 110), '限时主题礼包', 48, '#ffffff', outline=('#6a3208', 4), singleLine=True, autoSize='shrink'),
        use('btnThemeGift', S + 'ThemeGiftBtn', (20, 120)),
        {'name': 'btnClose', 'src': C + 'CloseButton', 'xy': [960, -30]},
    ], controllers=[ctrl('ctrlThemeGiftIndex', ['0', '1', '2', '3'])], pivot=[0.5, 0.5], transitions=[pop_in('tlShow')]))
    return items


def currency_items():
    items = []
    looks = [('#9ff3ff', '#2aa8e8'), ('#c8b0ff', '#5a3ad8'), ('#ffd0f0', '#c03aa0')]

    def diamond_item(iid, name, size, with_index):
        kids = [img('imgBg', (0, 0), size, grad=('#f4f6ff', '#b8c0e8'), radius=30, outline=('#1d2148', 5), shadow=10)]
        if with_index:
            kids += [sym(f'imgGem{i}', '◆' * (i + 1), looks[i][1], (0, 40), (size[0], 150), gears=show_on('ctrlImgIndex', str(i))) for i in range(3)]
        else:
            kids += [sym('imgGem', '◆', '#2aa8e8', (0, 30), (size[0], 170)), sym('imgGemShine', '◆', '#e8fbff', (size[0] // 2 - 20, 70), (40, 40))]
        kids += [
            holder('effectHolder', (size[0] // 2, 110), (240, 200)),
            txt('txtCount', (0, 200), (size[0], 70), '0', 48, '#1d2148', outline=('#ffffff', 3)),
            {**txt('txtFirstTimeGive', (0, 6), (size[0], 44), '首充再送{count=0}', 28, '#d8344a'), 'gears': show_on('ctrlFirstTime', 'first')},
            {**discount_tag('txtDiscount', (size[0] - 150, -14)), 'gears': show_on('ctrlDiscount', 'on')},
            img('imgPriceBar', (20, size[1] - 100), (size[0] - 40, 84), grad=('#9af27a', '#2fa84a'), radius=30, outline=('#145a22', 4), gloss=0.3),
            txt('txtPrice', (20, size[1] - 100), (size[0] - 40, 84), '$0.99', 42, '#ffffff', outline=('#145a22', 4)),
        ]
        ctrls = ([ctrl('ctrlImgIndex', ['0', '1', '2'])] if with_index else []) + [ctrl('ctrlFirstTime', ['none', 'first']), ctrl('ctrlDiscount', ['off', 'on'])]
        return item(iid, name, size, kids, kind='button', controllers=ctrls)

    items.append(diamond_item('fyk921', 'StoreDiamondItem', (320, 380), True))
    items.append(diamond_item('qzg94e', 'StoreDiamondItem3', (490, 380), False))
    size = (W, 960)
    items.append(item('fyk926', 'StoreDiamondFrame', size, [
        *page_bg(size, ''),
        label('frmDiamondTitle', (size[0] // 2 - 240, -30), (480, 100), '钻石', 48, '#ffffff', outline=('#6a3208', 4)),
        use('frmDiamond0', S + 'StoreDiamondItem3', (40, 100)),
        use('frmDiamond1', S + 'StoreDiamondItem3', (550, 100)),
        use('frmDiamond2', S + 'StoreDiamondItem', (40, 520)),
        use('frmDiamond3', S + 'StoreDiamondItem', (380, 520)),
        use('frmDiamond4', S + 'StoreDiamondItem', (720, 520)),
    ]))
    coin_looks = ['$', '$$', '$$$']
    csize = (320, 380)
    ckids = [img('imgBg', (0, 0), csize, grad=('#fff6d8', '#e8c880'), radius=30, outline=('#6a3a08', 5), shadow=10)]
    ckids += [sym(f'imgCoin{i}', coin_looks[i], '#e39a12', (0, 40), (csize[0], 150), gears=show_on('ctrlImgIndex', str(i))) for i in range(3)]
    ckids += [
        holder('effectHolder', (csize[0] // 2, 110), (240, 200)),
        txt('txtCount', (0, 200), (csize[0], 70), '0', 48, '#6a3a08', outline=('#ffffff', 3)),
        {**discount_tag('txtDiscount', (csize[0] - 150, -14)), 'gears': show_on('ctrlDiscount', 'on')},
        img('imgPriceBar', (20, 280), (280, 84), grad=('#8ed2ff', '#2f78e0'), radius=30, outline=('#13306b', 4), gloss=0.3),
        {**loader('imgDiamond', (40, 292), (60, 60), C + 'DiamondIcon'), 'gears': show_on('ctrlFree', 'priced')},
        {**txt('txtPrice', (100, 280), (180, 84), '0', 42, '#ffffff', 'left', outline=('#13306b', 4)), 'gears': show_on('ctrlFree', 'priced')},
        {**loader('imgAd', (40, 292), (60, 60), C + '商店-广告图标'), 'gears': show_on('ctrlFree', 'free')},
        {**txt('txtFreeLabel', (100, 280), (120, 84), '免费', 40, '#ffffff', 'left', outline=('#13306b', 4)), 'gears': show_on('ctrlFree', 'free')},
        {**txt('txtFreeTimes', (210, 280), (80, 84), '3', 40, '#ffe27a', outline=('#13306b', 4)), 'gears': show_on('ctrlFree', 'free')},
    ]
    items.append(item('fyk922', 'StoreCoinItem', csize, ckids, kind='button',
                      controllers=[ctrl('ctrlImgIndex', ['0', '1', '2']), ctrl('ctrlFree', ['priced', 'free']), ctrl('ctrlDiscount', ['off', 'on'])]))
    size = (W, 920)
    items.append(item('fyk927', 'StoreCoinFrame', size, [
        *page_bg(size, ''),
        label('frmCoinTitle', (size[0] // 2 - 240, -30), (480, 100), '金币', 48, '#ffffff', outline=('#6a3208', 4)),
        {'name': 'lstCoin', 'type': 'list', 'xy': [40, 100], 'size': [1000, 800], 'layout': 'flowHorizontal', 'columnCount': 3,
         'gap': [20, 30], 'defaultItem': S + 'StoreCoinItem', 'selection': 'none'},
    ]))
    items.append(item('jbj428', 'StoreWatchAdFrame', (W, 10), [use('btnWatchAd', S + 'StoreWatchAdBtn', (40, 0))]))
    items.append(item('fyk9u', 'StoreWatchAdBtn', (1000, 10), [txt('txtLabel', (0, 0), (1000, 10), '', 8)], kind='button'))
    return items


def store_frame():
    # The pages stacked top to bottom; the screen closes the gaps of pages that hide themselves.
    y = 200
    kids = [graph('imgBangs', (0, 0), (W, 0))]
    for name, src, h in (('frmStoreSale', 'StoreSaleFrame', 820), ('frmEquipChest', 'StoreEquipChestFrame', 1280),
                         ('frmThemeGift', 'ThemeGiftFrame', 700), ('frmDiamond', 'StoreDiamondFrame', 960),
                         ('frmWatchAd', 'StoreWatchAdFrame', 10), ('frmCoin', 'StoreCoinFrame', 920)):
        kids.append(use(name, S + src, (0, y + 40)))
        y += h + 80
    kids.append(graph('imgBottomGap', (0, y), (W, 220)))
    return item('fyk90', 'StoreFrame', (W, 1920), kids, overflow='scroll', scroll='vertical')


def buy_diamond_items():
    return [
        item('p0l24r', 'BuyDiamondBottomCom', (W, 220), [
            img('imgBar', (0, 0), (W, 220), grad=('#262c5cf0', '#171b3cff'), relations=[{'target': '', 'types': ['width']}]),
            text_button('btnClose', (340, 40), (400, 140), '关闭', RED),
        ]),
        item('eh914p', 'BuyDiamondFrame', (W, 1920), [
            img('imgBg', (0, 0), (W, 1920), grad=('#3a4ab8', '#141838'), relations=FULL),
            graph('imgBangs', (0, 0), (W, 0)),
            use('storeCom', S + 'StoreFrame', (0, 0), size=[W, 1700], relations=[{'target': '', 'types': ['width', 'height']}]),
            use('frmBottom', S + 'BuyDiamondBottomCom', (0, 1700), relations=[{'target': '', 'types': ['width', 'bottom']}]),
        ], opaque=True),
    ]


def store_package():
    items = gen_icons.store_icons(gen_icons.table('ItemData'))
    items += chest_items() + open_windows() + sale_items() + theme_items() + currency_items() + buy_diamond_items() + [store_frame()]
    return {'id': 'jfmtn8bl', 'name': 'Store', 'items': items}


# ---- diamond to coin -------------------------------------------------------------------------------------

def diamond_to_coin_package():
    return {'id': 'o9c8t36u', 'name': 'DiamondToCoin', 'items': [
        item('hab15', 'DiamondToCoinBtn', (420, 150), [
            button_face((0, 0), (420, 150), GREEN),
            {'name': 'grpNeedDiamond', 'type': 'group', 'xy': [60, 30], 'size': [300, 90]},
            loader('imgDiamond', (80, 38), (74, 74), C + 'DiamondIcon', group='grpNeedDiamond'),
            txt('txtprice', (160, 0), (220, 150), 'x1', 54, '#ffffff', 'left', outline=(GREEN[1], 4), group='grpNeedDiamond'),
        ], kind='button'),
        item('hab13', 'DiamondToCoinFrame', (880, 720), [
            loader('imgBg', (0, 0), (880, 720), C + 'PanelBg'),
            img('imgRibbon', (210, -40), (460, 110), grad=('#ffcf5a', '#e0802a'), radius=28, outline=('#6a3208', 5), shadow=10, gloss=0.3),
            # One line inside the ribbon: a longer translation shrinks rather than spilling out.
            txt('txtTitle', (230, -40), (420, 110), '金币不足', 50, '#ffffff', outline=('#6a3208', 4), singleLine=True, autoSize='shrink'),
            {'name': 'btnClose', 'src': C + 'CloseButton', 'xy': [796, -26]},
            loader('imgCoin', (360, 130), (160, 160), C + 'CoinIcon'),
            txt('txttitle', (60, 310), (760, 140), '还差{count=0}金币，\n是否用钻石兑换？', 42, '#f0f2ff', bold=False),
            use('btnDiamondToCoin', 'ui://DiamondToCoin/DiamondToCoinBtn', (230, 500)),
        ], pivot=[0.5, 0.5], transitions=[pop_in()]),
    ]}


# ---- purchase window -------------------------------------------------------------------------------------

def offer_panel(size, title):
    return [img('imgPanel', (0, 0), size, grad=('#4a3a8a', '#1d2148'), radius=36, outline=('#f0c060', 6), shadow=20),
            img('imgRibbon', (size[0] // 2 - 260, -36), (520, 110), grad=('#ffcf5a', '#e0802a'), radius=28, outline=('#6a3208', 5), shadow=10, gloss=0.3),
            txt('txtTitle', (size[0] // 2 - 240, -36), (480, 110), title, 48, '#ffffff', outline=('#6a3208', 4), singleLine=True, autoSize='shrink'),
            img('imgInner', (30, 100), (size[0] - 60, size[1] - 320), grad=('#262c5c', '#171b3c'), radius=24)]


def purchase_window_package():
    size = (900, 900)
    close = lambda: use('btnClose', P + 'PurchaseWindowCloseBtn', (size[0] - 80, -30))
    tag = lambda: discount_tag('lblDiscount', (size[0] - 190, 110))
    items = [
        item('pwbuy1', 'PurchaseWindowBuyBtn', (420, 150), [
            button_face((0, 0), (420, 150), GREEN),
            txt('lblPrice', (0, 0), (420, 150), '$0.99', 60, '#ffffff', outline=(GREEN[1], 4)),
        ], kind='button'),
        item('pwbuy2', 'PurchaseWindowEquipBuyBtn', (420, 150), [
            button_face((0, 0), (420, 150), BLUE),
            loader('imgDiamond', (70, 38), (74, 74), C + 'DiamondIcon'),
            txt('lblPrice', (150, 0), (240, 150), '0', 60, '#ffffff', 'left', outline=(BLUE[1], 4)),
        ], kind='button'),
        item('pwclose', 'PurchaseWindowCloseBtn', (100, 100), [
            {**img('imgRed', (0, 0), (100, 100), grad=('#ff9a8a', '#d8344a'), ellipse=True, outline=('#6b1420', 5), shadow=8, glyph='✖',
                   glyphColour='#ffffff'), 'gears': show_on('ctrlColor', 'red')},
            {**img('imgBlue', (0, 0), (100, 100), grad=('#8ed2ff', '#2f78e0'), ellipse=True, outline=('#13306b', 5), shadow=8, glyph='✖',
                   glyphColour='#ffffff'), 'gears': show_on('ctrlColor', 'blue')},
        ], kind='button', controllers=[ctrl('ctrlColor', ['red', 'blue'])]),
        item('pwequip', 'PurchaseWindowEquipCom', (300, 380), [
            loader('itemBg', (60, 20), (180, 180)),
            loader('itemIcon', (60, 20), (180, 180)),
            loader('equipPart', (52, 12), (52, 52)),
            txt('lblName', (0, 220), (300, 70), '', 38, '#ffffff', outline=('#05061a', 3), singleLine=True, autoSize='shrink'),
            txt('lblQuality', (0, 290), (300, 56), '', 32, '#ffffff', bold=False),
            txt('lblCount', (160, 150), (80, 50), '', 30, '#ffffff', 'right'),
        ]),
        item('pwmatrl', 'PurchaseWindowMaterialCom', (240, 320), [
            img('imgBg', (30, 20), (180, 180), grad=('#fff1c7', '#caa25a'), radius=26, outline=('#5a3a10', 5), shadow=8),
            loader('itemIcon', (40, 30), (160, 160)),
            txt('lblName', (-10, 210), (260, 56), '', 32, '#ffffff', outline=('#05061a', 3), singleLine=True, autoSize='shrink'),
            txt('lblCount', (30, 150), (170, 50), 'x0', 34, '#ffffff', 'right', outline=('#05061a', 3)),
        ]),
        item('pwgold', 'PurchaseWindowGoldFrame', size, [
            *offer_panel(size, '金币特惠'),
            close(), tag(),
            loader('imgCoin', (330, 180), (240, 240), C + 'CoinIcon'),
            txt('lblGold', (100, 440), (700, 100), 'x0', 70, '#ffe27a', outline=('#6a3208', 5)),
            txt('txtHint', (100, 540), (700, 60), '限时一次，错过不再有', 34, '#c8ccf0', bold=False),
            use('btnBuy', P + 'PurchaseWindowBuyBtn', (240, 690)),
        ], pivot=[0.5, 0.5], transitions=[pop_in('tlShow')]),
        item('pwequipf', 'PurchaseWindowEquipFrame', size, [
            *offer_panel(size, '合成特惠'),
            close(),
            txt('txtHint', (60, 110), (780, 60), '再得一件即可合成更高品质装备', 34, '#c8ccf0', bold=False),
            {**use('equip0', P + 'PurchaseWindowEquipCom', (300, 190)), 'gears': [{'kind': 'xy', 'controller': 'ctrlCnt', 'pages': {'one': [300, 190], 'two': [130, 190]}}]},
            {**use('equip1', P + 'PurchaseWindowEquipCom', (470, 190)), 'gears': show_on('ctrlCnt', 'two')},
            use('btnBuy', P + 'PurchaseWindowEquipBuyBtn', (240, 690)),
        ], controllers=[ctrl('ctrlCnt', ['one', 'two'])], pivot=[0.5, 0.5], transitions=[pop_in('tlShow')]),
        item('pwmatf', 'PurchaseWindowMaterialFrame', size, [
            *offer_panel(size, '强化材料特惠'),
            close(), tag(),
            use('materialCom0', P + 'PurchaseWindowMaterialCom', (90, 230)),
            use('materialCom1', P + 'PurchaseWindowMaterialCom', (330, 230)),
            use('materialCom2', P + 'PurchaseWindowMaterialCom', (570, 230)),
            use('btnBuy', P + 'PurchaseWindowBuyBtn', (240, 690)),
        ], pivot=[0.5, 0.5], transitions=[pop_in('tlShow')]),
        item('pwvamp', 'PurchaseWindowVampireGift', size, [
            *offer_panel(size, '吸血鬼礼包'),
            close(), tag(),
            use('frmItemGrid1', C + 'StoreItemGrid', (110, 250)),
            use('frmItemGrid2', C + 'StoreItemGrid', (350, 250)),
            use('frmItemGrid3', C + 'StoreItemGrid', (590, 250)),
            use('btnBuy', P + 'PurchaseWindowBuyBtn', (240, 690)),
        ], pivot=[0.5, 0.5], transitions=[pop_in('tlShow')]),
    ]
    return {'id': 'pw7q2z4k', 'name': 'PurchaseWindow', 'items': items}


def write(pkg):
    path = os.path.join(ROOT, 'assets', 'UI', pkg['name'] + '.json')
    with open(path, 'w', encoding='utf-8') as f:
        json.dump(pkg, f, ensure_ascii=False, indent=1)
        f.write('\n')
    print(f'{path}: {len(pkg["items"])} items')


def main():
    for pkg in (store_package(), diamond_to_coin_package(), purchase_window_package()):
        write(pkg)


if __name__ == '__main__':
    main()
