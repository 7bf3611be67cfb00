#!/usr/bin/env python3
"""Writes the "Common" screen package, assets/UI/Common.json: the shared cells, the top bar, tips, the guide
pointer, the hero holder, the window frame and the contents of the small common windows, laid out for a
1080 x 1920 portrait screen. Standard library only.

    python3 tools/gen_common_ui.py     # from the repository root
"""
import json, os

ROOT = os.path.join(os.path.dirname(os.path.abspath(__file__)), '..')
PKG = 'gav2hk7o'
U = 'ui://Common/'

QUALITY = [('#d9dde6', '#7b8394'), ('#8ff07a', '#2f9b3a'), ('#7cc7ff', '#2a63d6'),
           ('#d59bff', '#7a34c9'), ('#ffb3e6', '#b0358f'), ('#ffd76a', '#e07a12')]
QUALITY_PAGES = ['white', 'green', 'blue', 'purple', 'purpleGolden', 'golden']
PART_PAGES = ['weapon', 'skill', 'hat', 'clothes', 'badge', 'boots']
PART_GLYPH = ['⚔', '✺', '♛', '⬟', '✪', '➳']
INK = '#2a1a3a'
GOLD = ('#ffe9a0', '#d9902a')

# The angel's line for each step of the first battle, in the order of the steps' values.
GUIDE_LINES = {
    'NONE': '勇者，欢迎来到这片大陆！',
    'BEFORE_MOVE': '勇者，怪物就在前方！先试着走动一下吧。',
    'MOVE': '按住屏幕拖动，就能带着英雄走动。',
    'ATTACK': '站定不动时，英雄会自动射击最近的敌人。',
    'BEFORE_ROLL': '小心！敌人的子弹飞过来了。',
    'ROLL': '快速滑动屏幕，翻滚躲开子弹！',
    'SUPER_SKILL': '能量满了！点击按钮释放超级技能！',
    'END': '干得好！穿过传送门，真正的冒险就要开始了。',
    'SUPER_SKILL2': '再来一次，释放超级技能吧！',
    'SURPRISE_CHEST': '这里有三个宝箱，挑一个带走吧！',
}


# ---- building blocks -------------------------------------------------------------------------------------

def skin(grad=None, fill=None, radius=0, ellipse=False, outline=None, shadow=0, gloss=0, horizontal=False):
    s = {}
    if grad: s['gradient'] = list(grad)
    if fill: s['fill'] = fill
    if ellipse: s['shape'] = 'ellipse'
    if radius: s['radius'] = radius
    if outline: s['outline'] = list(outline)
    if shadow: s['shadow'] = shadow
    if gloss: s['gloss'] = gloss
    if horizontal: s['horizontal'] = True
    return s


def img(name, xy, size, **kw):
    e = {'name': name, 'type': 'image', 'xy': list(xy), 'size': list(size), 'touchable': kw.pop('touchable', False)}
    for k in ('alpha', 'visible', 'gears', 'fill', 'glyph', 'glyphColour', 'pivot', 'anchor', 'relations', 'rotation'):
        if k in kw: e[k] = kw.pop(k)
    e['skin'] = skin(**kw) if kw else {'fill': '#00000000'}
    return e


def sym(name, g, colour, xy, size, **kw):
    return img(name, xy, size, glyph=g, glyphColour=colour, **kw)


def txt(name, xy, size, text='', fs=36, colour='#ffffff', align='center', valign='middle', outline=None, bold=True, **kw):
    font = {'size': fs, 'colour': colour, 'bold': bold, 'align': align, 'valign': valign}
    if outline: font['outline'] = list(outline)
    e = {'name': name, 'type': 'text', 'xy': list(xy), 'size': list(size), 'touchable': False, 'text': text, 'font': font}
    e.update(kw)
    return e


def graph(name, xy, size, **kw):
    e = {'name': name, 'type': 'graph', 'xy': list(xy), 'size': list(size), 'touchable': False}
    e.update(kw)
    return e


def loader(name, xy, size, url='', **kw):
    e = {'name': name, 'type': 'loader', 'xy': list(xy), 'size': list(size), 'touchable': False}
    if url: e['url'] = url
    e.update(kw)
    return e


def place(name, item, xy, **kw):
    e = {'name': name, 'src': U + item, 'xy': list(xy)}
    e.update(kw)
    return e


def show_on(ctrl, *pages):
    return [{'kind': 'display', 'controller': ctrl, 'pages': list(pages)}]


def item(iid, name, size, children, kind='component', **kw):
    e = {'id': iid, 'name': name, 'type': kind, 'size': list(size), 'children': children}
    e.update(kw)
    return e


def ctrl(name, pages, selected=0):
    c = {'name': name, 'pages': pages}
    if selected: c['selected'] = selected
    return c


def trans(name, tracks, **kw):
    t = {'name': name, 'tracks': tracks}
    t.update(kw)
    return t


def tr(kind, target, time=0, duration=0, **kw):
    e = {'kind': kind, 'target': target, 'time': time}
    if duration: e['duration'] = duration
    e.update(kw)
    return e


def button_skin(colours, radius, outline):
    return skin(grad=colours, radius=radius, outline=(outline, 5), shadow=12, gloss=0.35)


GREEN = (('#9af27a', '#2fa84a'), '#145a22')
BLUE = (('#8ed2ff', '#2f78e0'), '#13306b')
ORANGE = (('#ffd86b', '#f0922b'), '#7a3b0c')
RED = (('#ff9a8a', '#d8344a'), '#6b1420')


def button_face(xy, size, style):
    return {'name': 'imgBg', 'type': 'image', 'xy': list(xy), 'size': list(size), 'touchable': False,
            'skin': button_skin(style[0], 40, style[1])}


def text_button(name, xy, size, title, style, fs=46, **kw):
    grad, edge = style
    e = {'name': name, 'type': 'button', 'xy': list(xy), 'size': list(size), 'title': title,
         'skin': button_skin(grad, min(size[1] // 2, 40), edge),
         'font': {'size': fs, 'colour': '#ffffff', 'bold': True, 'outline': [edge, 4]}}
    e.update(kw)
    return e


def panel(name, xy, size, title=None):
    kids = [img(name, xy, size, grad=('#37407a', '#1d2148'), radius=36, outline=('#f0c060', 6), shadow=24),
            img(name + 'Inner', (xy[0] + 24, xy[1] + 110), (size[0] - 48, size[1] - 134), grad=('#262c5c', '#171b3c'), radius=24)]
    if title is not None:
        kids += [img(name + 'Ribbon', (xy[0] + size[0] // 2 - 230, xy[1] - 34), (460, 110), grad=('#ffcf5a', '#e0802a'), radius=28,
                     outline=('#6a3208', 5), shadow=10, gloss=0.3),
                 # One line on the ribbon, a longer translation shrunk to it.
                 txt(name + 'Title', (xy[0] + size[0] // 2 - 230, xy[1] - 34), (460, 110), title, 50, '#ffffff', outline=('#6a3208', 4),
                     autoSize='shrink', singleLine=True)]
    return kids


def pop_in(name='t0', target=''):
    # A window pops in: scaled up from 0.6 with a short overshoot, fading in.
    return trans(name, [tr('scale', target, 0, 0.25, **{'from': [0.6, 0.6], 'to': [1, 1], 'ease': 'BackOut'}),
                        tr('alpha', target, 0, 0.2, **{'from': 0, 'to': 1})])


# ---- items ---------------------------------------------------------------------------------------------

def quality_images(prefix, size, ctrl_name, radius=26):
    out = []
    for q, (light, dark) in enumerate(QUALITY):
        out.append(img(f'{prefix}{q}', (0, 0), size, grad=(light, dark), radius=radius, outline=('#1a1030', 5), shadow=8,
                       gears=show_on(ctrl_name, QUALITY_PAGES[q])))
        out.append(img(f'{prefix}{q}Glow', (10, 10), (size[0] - 20, size[1] * 0.45), grad=('#ffffff66', '#ffffff00'), radius=radius - 8,
                       gears=show_on(ctrl_name, QUALITY_PAGES[q])))
    return out


def cells():
    items = []
    items.append(item('osh0z43', 'ItemQualityBg', (180, 180), quality_images('imgQ', (180, 180), 'ctrlQuality'),
                      controllers=[ctrl('ctrlQuality', QUALITY_PAGES)]))
    items.append(item('bi6yz4a', 'EquipPartFrame', (52, 52), [
        img('imgBg', (0, 0), (52, 52), grad=('#4a3a7a', '#1e1640'), ellipse=True, outline=('#f0d080', 3))] +
        [sym(f'imgPart{p}', PART_GLYPH[p], '#ffe9a0', (0, -2), (52, 52), gears=show_on('ctrlEquipPart', PART_PAGES[p])) for p in range(6)],
        controllers=[ctrl('ctrlEquipPart', PART_PAGES)]))
    items.append(item('osh0z42', 'ItemGrid', (180, 180), [
        img('imgBg', (0, 0), (180, 180), grad=('#fff1c7', '#caa25a'), radius=26, outline=('#5a3a10', 5), shadow=8),
        graph('effectHolderBack', (90, 90), (0, 0)),
        place('frmQuality', 'ItemQualityBg', (0, 0)),
        graph('effectHolderMiddle', (90, 90), (0, 0)),
        loader('imgItemIcon', (14, 10), (152, 152)),
        place('frmEquipPart', 'EquipPartFrame', (8, 8)),
        txt('txtItemCount', (10, 128), (160, 48), 'x1', 34, '#ffffff', 'right', outline=('#1a1030', 4)),
    ]))
    equip = [
        *quality_images('imgQ', (180, 180), 'ctrlEquipQuality'),
        loader('imgEquip', (14, 10), (152, 152)),
        loader('imgUnknown', (14, 10), (152, 152), U + 'UnknownIcon', gears=show_on('ctrlUnknown', 'unknown')),
        img('imgPartBg', (8, 8), (50, 50), grad=('#4a3a7a', '#1e1640'), ellipse=True, outline=('#f0d080', 3)),
        {**txt('txtPart', (8, 6), (50, 50), PART_GLYPH[0], 30, '#ffe9a0', bold=False),
         'gears': [{'kind': 'text', 'controller': 'ctrlEquipPart', 'pages': {p: PART_GLYPH[i] for i, p in enumerate(PART_PAGES)}}]},
        img('imgLvBg', (30, 136), (120, 38), grad=('#1a1030cc', '#1a1030cc'), radius=19),
        txt('txtEquipLv', (30, 134), (120, 40), 'Lv.1', 28, '#ffffff'),
        img('imgLock', (0, 0), (180, 180), grad=('#000000aa', '#000000aa'), radius=26, gears=show_on('ctrlLock', 'lock')),
        sym('imgLockMark', '⚷', '#ffffff', (50, 40), (80, 80), gears=show_on('ctrlLock', 'lock')),
        img('imgChangeTip', (120, 4), (54, 54), grad=('#9af27a', '#2fa84a'), ellipse=True, outline=('#145a22', 3), glyph='⇅',
            glyphColour='#ffffff', gears=show_on('ctrlShowChangeTip', 'show')),
        img('imgTip', (148, 4), (28, 28), grad=('#ff8a7a', '#e0243a'), ellipse=True, outline=('#ffffff', 3), visible=False),
        img('imgNew', (104, 6), (72, 34), grad=('#ff8a7a', '#e0243a'), radius=12, outline=('#ffffff', 3), glyph='NEW', glyphColour='#ffffff', visible=False),
        img('imgCanEquip', (132, 96), (44, 52), glyph='▲', glyphColour='#7aff6a', visible=False),
        img('imgSelect', (58, 50), (64, 64), grad=('#9af27a', '#2fa84a'), ellipse=True, outline=('#ffffff', 4), shadow=6, glyph='✔',
            glyphColour='#ffffff', visible=False),
    ]
    items.append(item('qwmmd', 'EquipGrid', (180, 180), equip, controllers=[
        ctrl('ctrlEquipQuality', QUALITY_PAGES), ctrl('ctrlEquipPart', PART_PAGES), ctrl('ctrlLock', ['unlock', 'lock']),
        ctrl('ctrlShowChangeTip', ['hide', 'show']), ctrl('ctrlUnknown', ['known', 'unknown'])]))
    items.append(item('qwmmk', 'MaterialGrid', (180, 180), [
        loader('imgMaterial', (0, 0), (180, 180)),
        txt('txtCount', (10, 128), (160, 48), 'x1', 34, '#ffffff', 'right', outline=('#1a1030', 4)),
    ]))
    items.append(item('ck9gz56', 'EquipBtnGrid', (180, 180), [place('frmEquipGrid', 'EquipGrid', (0, 0))], kind='button'))
    items.append(item('ck9gz57', 'MaterialBtnGrid', (180, 180), [place('frmMaterialGrid', 'MaterialGrid', (0, 0))], kind='button'))
    items.append(item('rtkf37', 'StoreItemGrid', (200, 200), [
        img('imgPlainLight', (0, 0), (200, 200), grad=('#fff6dc', '#e8c88a'), radius=30, outline=('#6a4a1a', 5), shadow=8,
            gears=show_on('ctrlBgStyle', 'light')),
        img('imgPlainDark', (0, 0), (200, 200), grad=('#3a3f7a', '#1e2248'), radius=30, outline=('#f0c060', 5), shadow=8,
            gears=show_on('ctrlBgStyle', 'dark')),
        {**place('frmQuality', 'ItemQualityBg', (10, 10), size=[180, 180]), 'gears': show_on('ctrlShowQuality', 'quality')},
        loader('imgItemIcon', (24, 18), (152, 152)),
        txt('txtItemCount', (10, 146), (180, 50), 'x1', 36, '#ffffff', 'center', outline=('#1a1030', 4)),
    ], controllers=[ctrl('ctrlShowQuality', ['plain', 'quality']), ctrl('ctrlBgStyle', ['light', 'dark'])]))
    items.append(item('sw3o1j', 'CurrencyGrid', (220, 80), [
        img('imgBg', (0, 8), (220, 64), grad=('#1a1030aa', '#1a1030aa'), radius=32),
        loader('imgCoin', (0, 0), (80, 80), U + 'CoinIcon', gears=show_on('ctrlCurrencyType', 'coin')),
        loader('imgDiamond', (0, 0), (80, 80), U + 'DiamondIcon', gears=show_on('ctrlCurrencyType', 'diamond')),
        loader('imgPower', (0, 0), (80, 80), U + 'PowerIcon', gears=show_on('ctrlCurrencyType', 'power')),
        txt('txtCurencyCount', (84, 8), (130, 64), 'x0', 36, '#ffffff', 'left', outline=('#1a1030', 3)),
    ], controllers=[ctrl('ctrlCurrencyType', ['coin', 'diamond', 'power'])]))
    items.append(item('nqi73', 'PassiveSkillIconGrid', (170, 170), [
        img('imgRing', (0, 0), (170, 170), grad=('#5a4aa8', '#231a50'), radius=40, outline=('#d8c8ff', 5), shadow=8,
            gears=show_on('ctrlBg', 'normal')),
        img('imgRingGold', (0, 0), (170, 170), grad=GOLD, radius=40, outline=('#6a3208', 5), shadow=8, gears=show_on('ctrlBg', 'gold')),
        # Centred on the cell and wider than it: the glow behind the icon spills past the ring.
        graph('iconEffectHolder', (-55, -55), (280, 280)),
        loader('imgIcon', (10, 10), (150, 150)),
        img('imgRecommand', (-10, -14), (120, 44), grad=('#ff8a5a', '#e0342a'), radius=14, outline=('#ffffff', 3), glyph='推荐',
            glyphColour='#ffffff', visible=False),
        txt('txtSkillCount', (90, 116), (80, 50), '+1', 36, '#fff27a', 'right', outline=('#3a1a00', 4), visible=False),
    ], controllers=[ctrl('ctrlBg', ['normal', 'gold'])]))
    items.append(item('i80f38', 'CanUpgradeEffect', (56, 64), [
        sym('imgArrow', '▲', '#7aff6a', (0, 0), (56, 64)),
    ], transitions=[trans('tCanUpgrade', [tr('xy', 'imgArrow', 0, 0.35, **{'from': [0, 4], 'to': [0, -8], 'ease': 'QuadOut'}),
                                          tr('xy', 'imgArrow', 0.35, 0.35, **{'from': [0, -8], 'to': [0, 4], 'ease': 'QuadIn'})])]))
    items.append(item('pstmz4p', 'HeroHeadFlashEffect', (220, 260), [
        img('imgFlash', (0, 0), (220, 260), grad=('#ffffff', '#fff2a0'), radius=34, alpha=0),
    ], transitions=[trans('tlUpgrade', [tr('alpha', 'imgFlash', 0, 0.15, **{'from': 0, 'to': 0.85}),
                                        tr('alpha', 'imgFlash', 0.15, 0.45, **{'from': 0.85, 'to': 0})])]))
    items.append(item('izzb37', 'HeroHeadGrid', (220, 260), [
        img('imgSelectGlow', (-10, -10), (240, 280), grad=('#fff27a', '#ffb02a'), radius=42, gears=show_on('ctrlSelected', 'selected')),
        img('imgFrame', (0, 0), (220, 260), grad=('#4a5aa8', '#1e2456'), radius=34, outline=('#e8d8a0', 5), shadow=10),
        loader('imgHeadIcon', (20, 16), (180, 180)),
        img('imgNameBg', (10, 196), (200, 54), grad=('#1a1030cc', '#1a1030cc'), radius=27),
        {**txt('txtHeoLevel', (10, 196), (200, 54), '1/1', 36, '#ffffff', outline=('#1a1030', 3)), 'gears': show_on('ctrlUnlocked', 'unlocked')},
        {**txt('txtHeoName', (10, 196), (200, 54), '', 34, '#c8c8d8', outline=('#1a1030', 3)), 'gears': show_on('ctrlUnlocked', 'locked')},
        place('frmMaterialEnough', 'CanUpgradeEffect', (158, 8), visible=False),
        place('frmFlashEffect', 'HeroHeadFlashEffect', (0, 0), touchable=False),
    ], controllers=[ctrl('ctrlUnlocked', ['locked', 'unlocked'], 1), ctrl('ctrlSelected', ['unselected', 'selected'])]))
    items.append(item('kxmvz4w', 'CostDiamondBtn', (380, 130), [
        button_face((0, 0), (380, 130), GREEN),
        loader('imgDiamond', (48, 25), (80, 80), U + 'DiamondIcon'),
        txt('txtDiamond', (130, 0), (210, 130), '20', 54, '#ffffff', 'left', outline=(GREEN[1], 4)),
    ], kind='button'))
    items.append(item('sw3op', 'UpgradeBtn', (380, 150), [
        button_face((0, 0), (380, 150), ORANGE),
        txt('title', (0, 10), (380, 70), '升级', 48, '#ffffff', outline=(ORANGE[1], 4)),
        loader('imgCoin', (100, 80), (56, 56), U + 'CoinIcon'),
        {**txt('txtNeedCoin', (160, 78), (160, 60), '1000', 38, '#ffffff', 'left', outline=(ORANGE[1], 4)),
         'gears': [{'kind': 'colour', 'controller': 'ctrlCoinTxtColor', 'pages': {'white': '#ffffff', 'red': '#ff4a4a'}}]},
    ], kind='button', controllers=[ctrl('ctrlCoinTxtColor', ['white', 'red'])]))
    items.append(item('umjwz45', 'ItemGridList', (960, 420), [
        {'name': 'lstItem', 'type': 'list', 'xy': [0, 0], 'size': [960, 420], 'layout': 'flowHorizontal', 'columnCount': 5,
         'gap': [14, 20], 'defaultItem': U + 'ItemGrid', 'selection': 'none', 'overflow': 'scroll', 'scroll': 'vertical'},
    ]))
    return items


def topbar():
    items = []

    def pill(w):
        return img('imgPill', (40, 14), (w - 40, 62), grad=('#10143a', '#252c66'), radius=31, outline=('#f0c060', 4), shadow=6)

    def add_btn(name, x):
        return {'name': name, 'type': 'button', 'xy': [x, 14], 'size': [62, 62], 'title': '+',
                'skin': skin(grad=('#9af27a', '#2fa84a'), ellipse=True, outline=('#145a22', 4), gloss=0.35, shadow=6),
                'font': {'size': 50, 'colour': '#ffffff', 'bold': True, 'outline': ['#145a22', 3]}}

    def flash(name, icon, label):
        # The icon pulses; the label "flashText" is where the bar starts counting its number up.
        return trans(name, [tr('scale', icon, 0, 0.12, **{'from': [1, 1], 'to': [1.35, 1.35], 'ease': 'QuadOut'}),
                            {'target': '', 'time': 0.12, 'label': 'flashText'},
                            tr('scale', icon, 0.12, 0.2, **{'from': [1.35, 1.35], 'to': [1, 1], 'ease': 'BackOut'})])

    items.append(item('ptsrrv', 'TopbarPowerCom', (300, 120), [
        pill(300),
        img('imgSliderBg', (84, 60), (160, 12), grad=('#05061a', '#05061a'), radius=6),
        img('imgPlayerPowerSlider', (84, 60), (160, 12), grad=('#b6ff7a', '#32b34a'), radius=6, horizontal=True,
            fill={'method': 'horizontal', 'origin': 'left', 'amount': 1}),
        loader('imgPower', (0, 0), (90, 90), U + 'PowerIcon', pivot=[0.5, 0.5]),
        txt('txtPower', (84, 14), (160, 46), '20/20', 36, '#ffffff', outline=('#05061a', 3)),
        add_btn('btnAddPower', 238),
        txt('txtPowerRecoverTime', (84, 78), (160, 40), '12:00', 28, '#b6ff7a', outline=('#05061a', 3), visible=False),
    ], transitions=[flash('tlFlashPower', 'imgPower', 'flashText')]))
    for iid, name, what, default in (('ptsrrw', 'TopbarCoinCom', 'Coin', '0'), ('ptsrrx', 'TopbarDiamondCom', 'Diamond', '0')):
        items.append(item(iid, name, (300, 120), [
            pill(300),
            loader('img' + what, (0, 0), (90, 90), U + what + 'Icon', pivot=[0.5, 0.5]),
            txt('txt' + what, (84, 14), (150, 62), default, 40, '#ffffff', outline=('#05061a', 3)),
            add_btn('btnAdd' + what, 238),
        ], transitions=[flash('tlFlash' + what, 'img' + what, 'flashText')]))
    items.append(item('ptsrru', 'TopbarCharLvCom', (130, 130), [
        img('imgRing', (0, 0), (130, 130), grad=('#3a4a9a', '#141a4a'), ellipse=True, outline=('#f0c060', 5), shadow=10),
        img('imgPlayerExpSlider', (8, 8), (114, 114), grad=('#7ad8ff', '#2a8ae0'), ellipse=True, alpha=0.85,
            fill={'method': 'radial', 'origin': 'top', 'amount': 0.5, 'clockwise': True}),
        img('imgCore', (20, 20), (90, 90), grad=('#2a3478', '#121640'), ellipse=True),
        txt('txtLvTag', (20, 24), (90, 30), 'Lv', 26, '#ffe9a0'),
        txt('txtPlayerLv', (20, 46), (90, 56), '1', 48, '#ffffff', outline=('#05061a', 3)),
    ]))
    items.append(item('ov7sqk', 'MainTopBarFrame', (1080, 170), [
        graph('imgBangs', (0, 0), (1080, 0)),
        img('imgBar', (0, 0), (1080, 170), grad=('#2c3a86', '#141a48'), shadow=18, relations=[{'target': '', 'types': ['width']}]),
        img('imgBarEdge', (0, 164), (1080, 6), grad=('#f0c060', '#a86a1a'), relations=[{'target': '', 'types': ['width']}]),
        place('comCharLv', 'TopbarCharLvCom', (24, 20)),
        place('comPower', 'TopbarPowerCom', (170, 34)),
        place('comCoin', 'TopbarCoinCom', (476, 34)),
        place('comDiamond', 'TopbarDiamondCom', (770, 34)),
    ], controllers=[ctrl('ctrlCurFrame', ['home', 'main', 'store'])]))
    return items


def small_frames():
    items = []
    items.append(item('oe6qz3u', 'GuideFrame', (220, 220), [
        # A faint pulsing glow (the rim is drawn as a disc under the fill): the guided button and its label stay readable.
        img('imgLight', (0, 0), (220, 220), grad=('#fff8b000', '#ffd04a00'), ellipse=True, outline=('#fff27a48', 7), visible=False, pivot=[0.5, 0.5]),
        sym('imgArrow', '▼', '#ffe04a', (60, -110), (100, 110), visible=False),
        sym('imgFinger', '☝', '#ffffff', (100, 100), (120, 140), visible=False, rotation=-30),
    ], transitions=[
        trans('tFinger', [tr('visible', 'imgFinger', 0, value=True),
                          tr('xy', 'imgFinger', 0, 0.4, **{'from': [100, 100], 'to': [80, 80]}),
                          tr('xy', 'imgFinger', 0.4, 0.4, **{'from': [80, 80], 'to': [100, 100]})]),
        trans('tLight', [tr('visible', 'imgLight', 0, value=True),
                         tr('scale', 'imgLight', 0, 0.5, **{'from': [0.8, 0.8], 'to': [1.1, 1.1]}),
                         tr('scale', 'imgLight', 0.5, 0.5, **{'from': [1.1, 1.1], 'to': [0.8, 0.8]})]),
        trans('tArrow', [tr('visible', 'imgArrow', 0, value=True),
                         tr('xy', 'imgArrow', 0, 0.4, **{'from': [60, -110], 'to': [60, -80]}),
                         tr('xy', 'imgArrow', 0.4, 0.4, **{'from': [60, -80], 'to': [60, -110]})]),
        trans('tArrowAndLight', [tr('visible', 'imgArrow', 0, value=True), tr('visible', 'imgLight', 0, value=True),
                                 tr('xy', 'imgArrow', 0, 0.4, **{'from': [60, -110], 'to': [60, -80]}),
                                 tr('xy', 'imgArrow', 0.4, 0.4, **{'from': [60, -80], 'to': [60, -110]}),
                                 tr('scale', 'imgLight', 0, 0.4, **{'from': [0.8, 0.8], 'to': [1.1, 1.1]}),
                                 tr('scale', 'imgLight', 0.4, 0.4, **{'from': [1.1, 1.1], 'to': [0.8, 0.8]})]),
        trans('tFingerAndLight', [tr('visible', 'imgFinger', 0, value=True), tr('visible', 'imgLight', 0, value=True),
                                  tr('xy', 'imgFinger', 0, 0.4, **{'from': [100, 100], 'to': [80, 80]}),
                                  tr('xy', 'imgFinger', 0.4, 0.4, **{'from': [80, 80], 'to': [100, 100]}),
                                  tr('scale', 'imgLight', 0, 0.4, **{'from': [0.8, 0.8], 'to': [1.1, 1.1]}),
                                  tr('scale', 'imgLight', 0.4, 0.4, **{'from': [1.1, 1.1], 'to': [0.8, 0.8]})]),
    ]))
    items.append(item('sw3oq', 'GameTipFrame', (760, 120), [
        img('imgLight', (0, 0), (760, 120), grad=('#fffaf0', '#f0dcb0'), radius=60, outline=('#c08a3a', 5), shadow=16,
            gears=show_on('ctrlBgStyle', 'light')),
        img('imgDark', (0, 0), (760, 120), grad=('#1a1e44ee', '#0a0c24ee'), radius=60, outline=('#f0c060', 4), shadow=16,
            gears=show_on('ctrlBgStyle', 'dark')),
        {**txt('txtTip', (30, 0), (700, 120), '', 44, INK), 'gears': [{'kind': 'colour', 'controller': 'ctrlBgStyle',
                                                                        'pages': {'light': INK, 'dark': '#ffffff'}}]},
    ], controllers=[ctrl('ctrlBgStyle', ['light', 'dark'])], pivot=[0.5, 0.5], anchor=True, touchable=False,
        transitions=[trans('tShow', [tr('visible', '', 0, value=True),
                                     tr('alpha', '', 0, 0.15, **{'from': 0, 'to': 1}),
                                     tr('scale', '', 0, 0.2, **{'from': [0.7, 0.7], 'to': [1, 1], 'ease': 'BackOut'}),
                                     tr('alpha', '', 1.6, 0.3, **{'from': 1, 'to': 0}),
                                     tr('visible', '', 1.9, value=False)])]))
    items.append(item('rw8tz3k', 'ToolTipFrame', (540, 230), [
        img('imgPanel', (0, 0), (540, 200), grad=('#2a2f66', '#141838'), radius=26, outline=('#f0c060', 4), shadow=14),
        sym('imgBottom', '▼', '#f0c060', (-26, 184), (52, 46)),
        txt('txtTitle', (24, 14), (492, 56), '', 38, '#ffe27a', 'left'),
        txt('txtContent', (24, 72), (492, 116), '', 30, '#e8ecff', 'left', 'top', bold=False),
    ], transitions=[trans('tShow', [tr('alpha', '', 0, 0.15, **{'from': 0, 'to': 1}),
                                    tr('scale', '', 0, 0.2, **{'from': [0.8, 0.8], 'to': [1, 1], 'ease': 'BackOut'})])]))
    items.append(item('ov7sz4j', 'CountTipFrame', (56, 56), [
        img('imgBg', (0, 0), (56, 56), grad=('#ff8a7a', '#e0243a'), ellipse=True, outline=('#ffffff', 4), shadow=6),
        txt('txtCount', (0, 0), (56, 56), '1', 32, '#ffffff'),
    ]))
    items.append(item('h0zu3b', 'OverlayMask', (1080, 1920), [graph('holder', (0, 0), (1080, 1920))]))
    items.append(item('f5wqz50', 'MoveControlBubbleFrame', (160, 160), [
        img('imgBottom', (0, 0), (160, 160), grad=('#ffffff55', '#ffffff22'), ellipse=True, outline=('#ffffffaa', 5)),
        img('imgTop', (50, 80), (60, 80), grad=('#ffffffcc', '#ffffff44'), radius=30, pivot=[0.5, 1], anchor=False),
    ], transitions=[trans('tTouchEnd', [tr('size', 'imgTop', 0, 0.2, label='StartLength', **{'from': [60, 80], 'to': [60, 0]}),
                                        tr('alpha', '', 0, 0.2, **{'from': 1, 'to': 0}),
                                        tr('visible', '', 0.2, value=False),
                                        tr('alpha', '', 0.2, value=1, **{'from': 1, 'to': 1})])]))
    items.append(item('gey7z3g', 'PlayerLvFrame', (140, 140), [
        img('imgPlayerLevel', (0, 0), (140, 140), grad=GOLD, ellipse=True, outline=('#6a3208', 5), shadow=8, glyph='✯', glyphColour='#fff6d0'),
        txt('txtPlayerLevel', (0, 40), (140, 70), '1', 48, '#ffffff', outline=('#6a3208', 4)),
    ]))
    items.append(item('idxao', 'MatchTokenLevelCom', (100, 100), [
        img('imgBg', (0, 0), (100, 100), grad=('#ff9aff', '#8a2ad8'), radius=22, outline=('#2a0a4a', 4), shadow=6, rotation=0),
        txt('lblLevel', (0, 0), (100, 100), '1', 46, '#ffffff', outline=('#2a0a4a', 4)),
    ]))
    items.append(item('e54a5', 'WindowBase', (900, 1000), [
        loader('imgBg', (0, 0), (900, 1000), U + 'PanelBg'),
        img('imgRibbon', (220, -40), (460, 110), grad=('#ffcf5a', '#e0802a'), radius=28, outline=('#6a3208', 5), shadow=10, gloss=0.3),
        txt('title', (220, -40), (460, 110), '', 50, '#ffffff', outline=('#6a3208', 4), singleLine=True, autoSize='shrink'),
        {'name': 'btnClose', 'src': U + 'CloseButton', 'xy': [816, -26], 'gears': show_on('ctrlHideCloseBtn', 'show')},
    ], kind='label', controllers=[ctrl('ctrlHideCloseBtn', ['show', 'hide'])]))
    return items


def windows():
    items = []
    items.append(item('wearz6b', 'AskFrame', (880, 640), [
        *panel('imgPanel', (0, 0), (880, 640), '提示'),
        txt('txtContent', (60, 130), (760, 300), '', 42, '#f0f2ff', bold=False),
        text_button('btnCancel', (80, 470), (320, 130), '取消', BLUE),
        text_button('btnConfirm', (480, 470), (320, 130), '确定', GREEN),
    ], pivot=[0.5, 0.5], transitions=[pop_in()]))
    for iid, name, title, body, sure in (
            ('nencz54', 'FixUserDataFrame', '数据修复', '检测到你的货币数据与云端记录不一致。\n是否用云端记录修复金币、钻石和体力？', '修复'),
            ('t2k8z4t', 'ContinueBattleFrame', '继续战斗', '你有一场未完成的战斗。\n是否继续上次的战斗？', '继续')):
        items.append(item(iid, name, (880, 640), [
            *panel('imgPanel', (0, 0), (880, 640), title),
            txt('txtBody', (60, 130), (760, 300), body, 40, '#f0f2ff', bold=False),
            text_button('btnCancel', (80, 470), (320, 130), '取消', BLUE),
            text_button('btnSure', (480, 470), (320, 130), sure, GREEN),
        ], pivot=[0.5, 0.5], transitions=[pop_in()]))
    items.append(item('bi6yz4b', 'GetItemFrame', (1080, 1920), [
        img('imgShade', (0, 0), (1080, 1920), grad=('#05061add', '#05061af0'), relations=[{'target': '', 'types': ['size']}]),
        graph('fullScreenEffectHolder', (540, 960), (0, 0)),
        img('imgBg', (0, 760), (1080, 400), grad=('#2a2f6ecc', '#141838cc'), relations=[{'target': '', 'types': ['width']}]),
        img('imgBanner', (190, 560), (700, 150), grad=('#ffcf5a', '#e0802a'), radius=40, outline=('#6a3208', 6), shadow=16, gloss=0.3),
        txt('txtTitle', (190, 560), (700, 150), '恭喜获得', 72, '#ffffff', outline=('#6a3208', 5)),
        {'name': 'lstItem', 'type': 'list', 'xy': [60, 800], 'size': [960, 200], 'layout': 'flowHorizontal', 'columnCount': 5,
         'gap': [14, 20], 'defaultItem': U + 'ItemGrid', 'selection': 'none'},
        txt('txtContinue', (0, 1300), (1080, 80), '点击屏幕继续', 40, '#d8dcff', bold=False),
    ], opaque=True))
    items.append(item('fz79z59', 'FlyCurrencyFrame', (1080, 1920), [graph('effectHolder', (0, 0), (1080, 1920))], touchable=False))
    items.append(item('n0bnsh', 'BuyPowerDiamondBtn', (340, 130), [
        button_face((0, 0), (340, 130), BLUE),
        loader('imgDiamond', (40, 25), (80, 80), U + 'DiamondIcon'),
        txt('txtDiamond', (124, 0), (190, 130), '50', 52, '#ffffff', 'left', outline=(BLUE[1], 4)),
    ], kind='button'))
    items.append(item('n0bnse', 'BuyPowerFrame', (900, 1000), [
        place('baseFrame', 'WindowBase', (0, 0), title='体力不足'),
        txt('txtTitle', (60, 110), (780, 80), '补充体力继续冒险吧', 42, '#ffe27a'),
        loader('imgPowerBig', (330, 210), (240, 240), U + 'PowerIcon'),
        txt('txtAdAddPower', (60, 520), (360, 70), '+5', 48, '#b6ff7a'),
        txt('txtDiamondAddPower', (480, 520), (360, 70), '+20', 48, '#b6ff7a'),
        text_button('btnAd', (60, 600), (360, 130), '看广告', ORANGE),
        place('btnDiamond', 'BuyPowerDiamondBtn', (490, 600)),
        txt('txtTodayLeftCount', (60, 790), (780, 60), '今日剩余次数：3', 34, '#c8ccf0', bold=False),
    ]))
    # One page per tutorial step, named like the step, each with the angel's line for it.
    steps = list(GUIDE_LINES)
    items.append(item('wadlz69', 'GuideDialogFrame', (1080, 1920), [
        img('imgShade', (0, 0), (1080, 1920), grad=('#00000000', '#000000aa'), relations=[{'target': '', 'types': ['size']}]),
        graph('angelHolder', (60, 1120), (360, 480)),
        {'name': 'frmDialogBox', 'type': 'label', 'xy': [380, 1220], 'size': [660, 300], 'title': GUIDE_LINES[steps[0]],
         'skin': skin(grad=('#fffaf0', '#f0dcb0'), radius=40, outline=('#c08a3a', 6), shadow=16),
         'gears': [{'kind': 'text', 'controller': 'ctrlGuideStep', 'pages': dict(GUIDE_LINES)}],
         'children': [txt('title', (36, 24), (588, 252), '', 40, INK, 'left', 'top', bold=False, autoSize='shrink')]},
        txt('txtContinue', (380, 1540), (660, 60), '点击继续', 36, '#ffffff', bold=False),
    ], controllers=[ctrl('ctrlGuideStep', steps)], transitions=[
        trans('tDialogShow', [tr('alpha', 'frmDialogBox', 0, 0.2, **{'from': 0, 'to': 1}),
                              tr('xy', 'frmDialogBox', 0, 0.25, **{'from': [380, 1260], 'to': [380, 1220], 'ease': 'BackOut'})])]))
    items.append(item('awm43a', 'HeroHolder', (600, 800), [graph('holder', (0, 0), (600, 800))]))
    return items


def parts():
    """Unbound pieces the items place: icons, the close button, the panel background, the quality frames."""
    items = [
        item('cicn01', 'CoinIcon', (90, 90), [img('disc', (8, 8), (74, 74), grad=('#ffe27a', '#e39a12'), ellipse=True, outline=('#7a4200', 4), gloss=0.4, shadow=6,
                                                    glyph='$', glyphColour='#8a5200')]),
        item('cicn02', 'DiamondIcon', (90, 90), [sym('gem', '◆', '#6fe0ff', (0, 0), (90, 90)), sym('shine', '◆', '#e8fbff', (26, 22), (30, 30))]),
        item('cicn03', 'PowerIcon', (90, 90), [img('disc', (8, 8), (74, 74), grad=('#b6ff7a', '#2f9b3a'), ellipse=True, outline=('#124a1a', 4), gloss=0.4, shadow=6,
                                                     glyph='⚡', glyphColour='#fffbd0')]),
        # The store's icons as rich texts name them.
        item('cicn05', '商店-钻石', (90, 90), [sym('gem', '◆', '#6fe0ff', (0, 0), (90, 90)), sym('shine', '◆', '#e8fbff', (26, 22), (30, 30))]),
        # The prize icons of the battle's wheels, bigger piles for bigger prizes.
        item('cicn07', '商店-钻石2', (90, 90), [sym('gem1', '◆', '#4fc8f0', (2, 26), (56, 56)), sym('gem2', '◆', '#6fe0ff', (30, 12), (60, 60)),
                                               sym('shine', '◆', '#e8fbff', (46, 24), (22, 22))]),
        item('cicn08', '商店-钻石3', (90, 90), [sym('gem1', '◆', '#4fc8f0', (0, 34), (48, 48)), sym('gem2', '◆', '#4fc8f0', (42, 34), (48, 48)),
                                               sym('gem3', '◆', '#6fe0ff', (18, 4), (56, 56)), sym('shine', '◆', '#e8fbff', (32, 16), (22, 22))]),
        item('cicn09', '商店-金币', (90, 90), [img('disc', (8, 8), (74, 74), grad=('#ffe27a', '#e39a12'), ellipse=True, outline=('#7a4200', 4), gloss=0.4,
                                                  shadow=6, glyph='$', glyphColour='#8a5200')]),
        item('cicn10', '商店-金币1', (90, 90), [img('disc1', (2, 22), (60, 60), grad=('#f0c850', '#c8800c'), ellipse=True, outline=('#7a4200', 4), glyph='$',
                                                   glyphColour='#8a5200'),
                                               img('disc2', (28, 6), (60, 60), grad=('#ffe27a', '#e39a12'), ellipse=True, outline=('#7a4200', 4), gloss=0.4,
                                                   shadow=6, glyph='$', glyphColour='#8a5200')]),
        item('cicn11', '商店-金币2', (90, 90), [img(f'bar{i}', (6, 62 - 16 * i), (78, 26), grad=('#ffe27a', '#e39a12'), radius=12, outline=('#7a4200', 3),
                                                   shadow=4) for i in range(4)]
             + [img('disc', (44, 40), (46, 46), grad=('#ffe27a', '#e39a12'), ellipse=True, outline=('#7a4200', 4), gloss=0.4, glyph='$',
                    glyphColour='#8a5200')]),
        item('cicn06', '商店-广告图标', (90, 90), [img('screen', (6, 14), (78, 62), grad=('#ffd86b', '#f0922b'), radius=14, outline=('#7a3b0c', 4),
                                                       glyph='▶', glyphColour='#ffffff')]),
        item('cicn04', 'UnknownIcon', (160, 160), [img('disc', (16, 16), (128, 128), grad=('#6a6a8a', '#2a2a4a'), ellipse=True, outline=('#d8d8f0', 5),
                                                         glyph='?', glyphColour='#ffffff')]),
        item('cpnl01', 'PanelBg', (900, 1000), [
            img('imgOuter', (0, 0), (900, 1000), grad=('#37407a', '#1d2148'), radius=36, outline=('#f0c060', 6), shadow=24,
                relations=[{'target': '', 'types': ['size']}]),
            img('imgInner', (24, 90), (852, 886), grad=('#262c5c', '#171b3c'), radius=24, relations=[{'target': '', 'types': ['size']}])]),
        {'id': 'cbtn01', 'name': 'CloseButton', 'type': 'button', 'size': [100, 100], 'title': '✖',
         'skin': skin(grad=('#ff9a8a', '#d8344a'), ellipse=True, outline=('#6b1420', 5), gloss=0.35, shadow=8),
         'font': {'size': 46, 'colour': '#ffffff', 'bold': True, 'outline': ['#6b1420', 3]}},
    ]
    # The quality frames and part badges that item screens show by name.
    names = ['装备图标-灰底', '装备图标-绿底', '装备图标-蓝底', '装备图标-紫底', '装备图标-紫金底', '装备图标-橙底']
    for q, n in enumerate(names):
        light, dark = QUALITY[q]
        items.append({'id': f'cq{q:02d}', 'name': n, 'type': 'image', 'size': [180, 180],
                      'skin': skin(grad=(light, dark), radius=26, outline=('#1a1030', 5), shadow=8)})
    items.append({'id': 'cq90', 'name': '令牌-非装备框', 'type': 'image', 'size': [180, 180],
                  'skin': skin(grad=('#fff1c7', '#caa25a'), radius=26, outline=('#5a3a10', 5), shadow=8)})
    for p, n in enumerate(['枪', '技能', '帽子', '衣服', '徽章', '靴子']):
        items.append({'id': f'cp{p:02d}', 'name': '装备图标-左小图-' + n, 'type': 'image', 'size': [52, 52], 'glyph': PART_GLYPH[p],
                      'glyphColour': '#ffe9a0', 'skin': skin(grad=('#4a3a7a', '#1e1640'), ellipse=True, outline=('#f0d080', 3))})
    return items


def main():
    items = parts() + cells() + topbar() + small_frames() + windows()
    path = os.path.join(ROOT, 'assets', 'UI', 'Common.json')
    with open(path, 'w', encoding='utf-8') as f:
        json.dump({'id': PKG, 'name': 'Common', 'items': items}, f, ensure_ascii=False, indent=1)
        f.write('\n')
    print(f'{path}: {len(items)} items')


if __name__ == '__main__':
    main()
