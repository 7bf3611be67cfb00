#!/usr/bin/env python3
"""Writes the "Equip" screen package, assets/UI/Equip.json (the character page, the equipment detail, merge,
decompose and material windows), in the skin of the Common package, and the 3D pieces those screens show:
the turning display model of every equipment item under assets/Perfabs/EquipDisplay/ and the put-on, merge
and frame effects. Standard library only.

    python3 tools/gen_equip_ui.py     # from the repository root
"""
import json, os, sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from gen_common_ui import (img, sym, txt, graph, loader, show_on, item, ctrl, trans, tr, button_face, text_button,
                           panel, pop_in, GREEN, BLUE, ORANGE, RED, GOLD, QUALITY, QUALITY_PAGES, PART_GLYPH)
from gen_hero_ui import use, rich, backdrop

ROOT = os.path.join(os.path.dirname(os.path.abspath(__file__)), '..')
C = 'ui://Common/'
E = 'ui://Equip/'
FULL = [{'target': '', 'types': ['size']}]
WIDE = [{'target': '', 'types': ['width']}]

# Slot cells of the character page: left column weapon, hat, clothes; right column boots, badge, badge.
SLOT_XY = [(60, 300), (840, 300), (840, 510), (60, 510), (60, 720), (840, 720)]
SLOT_PART = [0, 5, 4, 2, 3, 4]


def slot_bg(i):
    x, y = SLOT_XY[i]
    # Touchable, so that a tap on an empty slot lands on the page and ends a waiting put-on.
    return [img(f'imgSlotBg{i}', (x, y), (180, 180), grad=('#1e2456', '#141838'), radius=26, outline=('#5a66b0', 4), shadow=6,
                touchable=True),
            sym(f'imgSlotPart{i}', PART_GLYPH[SLOT_PART[i]], '#3e4a96', (x + 30, y + 30), (120, 120))]


def list_of(name, xy, size, default, columns=5, gap=(20, 24), **kw):
    e = {'name': name, 'type': 'list', 'xy': list(xy), 'size': list(size), 'layout': 'flowHorizontal', 'columnCount': columns,
         'gap': list(gap), 'defaultItem': default, 'selection': 'none'}
    e.update(kw)
    return e


def stat(name, glyph, colour, label, x, y):
    return [img(name + 'Bg', (x, y), (300, 110), grad=('#1a1e44', '#2a3070'), radius=24, outline=('#f0c06088', 3)),
            sym(name + 'Icon', glyph, colour, (x + 12, y + 12), (86, 86)),
            txt(name + 'Label', (x + 104, y + 8), (190, 40), label, 28, '#c8ccf0', 'left', bold=False, singleLine=True, autoSize='shrink'),
            txt(name, (x + 104, y + 46), (190, 56), '0', 42, '#ffffff', 'left', outline=('#05061a', 3))]


# ---- character page ----------------------------------------------------------------------------------------

def equip_frame():
    kids = [backdrop('#24306e', '#0d1234'), graph('imgBangs', (0, 0), (1080, 0))]
    kids += [img('imgStage', (250, 250), (580, 700), grad=('#3a4aa833', '#0d123400'), radius=290),
             img('imgFloor', (300, 870), (480, 110), grad=('#7ad8ff55', '#2a6ae000'), ellipse=True)]
    for i in range(6):
        kids += slot_bg(i)
    # The hero stands under its name plate, its head clear of it.
    kids += [graph('heroEffectHolder', (240, 240), (600, 800)),
             use('heroHolder', C + 'HeroHolder', (240, 240), touchable=False),
             graph('putOnEffectHolder', (240, 240), (600, 800)),
             img('imgNameRibbon', (310, 176), (460, 90), grad=('#ffcf5a', '#e0802a'), radius=30, outline=('#6a3208', 5), shadow=10, gloss=0.3),
             txt('txtHeroName', (310, 176), (460, 90), '', 48, '#ffffff', outline=('#6a3208', 5))]
    for i, (x, y) in enumerate(SLOT_XY):
        kids.append(use(f'frmSlot{i}', C + 'EquipGrid', (x, y)))
    for i, (x, y) in enumerate(SLOT_XY):
        kids.append(use(f'frmCanUpgrade{i}', C + 'CanUpgradeEffect', (x + 128, y + 110), visible=False, touchable=False))
    kids += [{**use('btnChangeHero', E + 'EquipBtn1', (700, 900), title='换英雄'), 'gears': show_on('ctrlShowChangeHeroBtn', '1')},
             *stat('txtAtk', '⚔', '#ff8a6a', '攻击', 60, 1030),
             *stat('txtSuperSkill', '✺', '#7ad8ff', '超级技能', 390, 1030),
             *stat('txtHp', '❤', '#ff5a7a', '生命值', 720, 1030),
             {**txt('txtAttributeChange', (190, 560), (700, 90), '', 52, '#9af27a', outline=('#05061a', 5), alpha=0),
              'gears': [{'kind': 'colour', 'controller': 'ctrlAttributeChangeType', 'pages': {'0': '#9af27a', '1': '#ff5a5a'}}]},
             img('imgBagBar', (30, 1170), (1020, 110), grad=('#2c3a86', '#141a48'), radius=30, outline=('#f0c06088', 3), shadow=8),
             txt('txtBagTitle', (60, 1170), (300, 110), '背包', 50, '#ffe27a', 'left', outline=('#3a2208', 4)),
             {'name': 'btnEquipSort', 'type': 'button', 'xy': [430, 1185], 'size': [260, 80], 'title': '',
              'skin': button_face((0, 0), (260, 80), BLUE)['skin']},
             # Two fixed labels rather than a text gear, so that both are translated.
             {**txt('txtSortPart', (430, 1185), (260, 80), '按部位', 36, '#ffffff', outline=(BLUE[1], 3)), 'gears': show_on('ctrlEquipSortWay', '0')},
             {**txt('txtSortQuality', (430, 1185), (260, 80), '按品质', 36, '#ffffff', outline=(BLUE[1], 3)), 'gears': show_on('ctrlEquipSortWay', '1')},
             use('btnEquipCompound', E + 'EquipBtn1', (740, 1180), title='合成', size=[280, 90]),
             img('imgEquipCompoundTip', (988, 1168), (40, 40), grad=('#ff8a7a', '#e0243a'), ellipse=True, outline=('#ffffff', 3), visible=False),
             list_of('lstUnequippedEquip', (50, 1300), (980, 180), C + 'EquipBtnGrid'),
             # An empty bag or material list keeps one short row that says where pieces come from.
             txt('txtBagEmpty', (50, 1300), (980, 120), '背包里还没有装备，开启宝箱或闯关都能获得。', 34, '#9aa0d0', bold=False, visible=False),
             img('imgMaterialStart', (30, 1500), (1020, 100), grad=('#2c3a86', '#141a48'), radius=30, outline=('#f0c06088', 3), shadow=8,
                 glyph='材料', glyphColour='#ffe27a'),
             list_of('lstMaterial', (50, 1620), (980, 180), C + 'MaterialBtnGrid'),
             txt('txtMaterialEmpty', (50, 1620), (980, 120), '还没有材料，闯关和开启宝箱都能获得。', 34, '#9aa0d0', bold=False, visible=False),
             graph('imgContentEnd', (0, 1820), (10, 240)),
             use('tweenEquipGrid1', C + 'EquipGrid', (0, 0), visible=False, touchable=False),
             use('tweenEquipGrid2', C + 'EquipGrid', (0, 0), visible=False, touchable=False),
             use('frmGuide', C + 'GuideFrame', (0, 0), visible=False, touchable=False)]
    return item('qwmm0', 'EquipFrame', (1080, 1920), kids, overflow='scroll', scroll='vertical', opaque=True,
                controllers=[ctrl('ctrlEquipSortWay', ['0', '1'], 1), ctrl('ctrlAttributeChangeType', ['0', '1']),
                             ctrl('ctrlShowChangeHeroBtn', ['0', '1'])],
                transitions=[trans('tAttributeChange', [
                    tr('alpha', 'txtAttributeChange', 0, 0.15, **{'from': 0, 'to': 1}),
                    tr('xy', 'txtAttributeChange', 0, 0.9, **{'from': [190, 600], 'to': [190, 520], 'ease': 'QuadOut'}),
                    tr('scale', 'txtAttributeChange', 0, 0.2, **{'from': [0.6, 0.6], 'to': [1, 1], 'ease': 'BackOut'}),
                    tr('alpha', 'txtAttributeChange', 0.9, 0.3, **{'from': 1, 'to': 0})])])


# ---- detail window -----------------------------------------------------------------------------------------

def display_frame():
    kids = []
    for q, (light, dark) in enumerate(QUALITY):
        kids.append(img(f'imgQuality{q}', (0, 0), (400, 400), grad=(light, '#141838'), radius=40, outline=(dark, 8), shadow=12,
                        gears=show_on('ctrlQuality', QUALITY_PAGES[q])))
    kids += [graph('bgEffectHolder', (0, 0), (400, 400)), graph('equipHolder', (0, 0), (400, 400))]
    return item('m1bpz41', 'EquipDisplayFrame', (400, 400), kids, opaque=True, controllers=[ctrl('ctrlQuality', QUALITY_PAGES)])


def attr_item():
    return item('m1bpz42', 'EquipAttrItemFrame', (880, 76), [
        img('imgRowBg', (0, 4), (880, 68), grad=('#232a5ccc', '#1a1f48cc'), radius=20),
        {**sym('imgDot', '◆', '#ffe27a', (14, 14), (48, 48)), 'gears': show_on('ctrlLock', '0')},
        {**sym('imgLockMark', '⚷', '#8a8fb0', (14, 14), (48, 48)), 'gears': show_on('ctrlLock', '1')},
        {**rich('txtUnlock', (76, 0), (790, 76), '', 36, '#ffffff', 'left', bold=False), 'gears': show_on('ctrlLock', '0')},
        {**rich('txtLock', (76, 0), (790, 76), '', 28, '#8a8fb0', 'left', bold=False), 'gears': show_on('ctrlLock', '1')},
        img('imgFlash', (0, 4), (880, 68), grad=('#ffffff', '#fff2a0'), radius=20, alpha=0),
    ], controllers=[ctrl('ctrlLock', ['0', '1'])], transitions=[trans('tlUpgrade', [
        tr('alpha', 'imgFlash', 0, 0.15, **{'from': 0, 'to': 0.8}),
        {'target': '', 'time': 0.15, 'label': 'valueChange'},
        tr('scale', 'txtUnlock', 0.15, 0.25, **{'from': [1.15, 1.15], 'to': [1, 1], 'ease': 'BackOut'}),
        tr('alpha', 'imgFlash', 0.15, 0.3, **{'from': 0.8, 'to': 0})])])


def attr_list():
    return item('m1bpz44', 'EquipAttrListFrame', (880, 330), [
        {'name': 'lstAttr', 'type': 'list', 'xy': [0, 0], 'size': [880, 330], 'layout': 'singleColumn', 'gap': [4, 4],
         'defaultItem': E + 'EquipAttrItemFrame', 'selection': 'none'}])


def equip_info_frame():
    kids = [*panel('imgPanel', (0, 0), (960, 1480), '装备详情'),
            use('btnClose', C + 'CloseButton', (880, -30)),
            use('frmEquipDisplay', E + 'EquipDisplayFrame', (50, 130)),
            txt('txtEquipName', (480, 140), (450, 80), '', 52, '#ffffff', 'left', outline=('#05061a', 4), singleLine=True, autoSize='shrink'),
            txt('txtEquipQuality', (480, 226), (450, 60), '', 40, '#ffffff', 'left', outline=('#05061a', 3)),
            img('imgLevelBg', (480, 300), (430, 70), grad=('#10143acc', '#10143acc'), radius=35),
            txt('txtEquipLevel', (500, 300), (400, 70), '', 38, '#ffe27a', 'left'),
            txt('txtEquipDesc', (480, 390), (440, 140), '', 32, '#c8ccf0', 'left', 'top', bold=False),
            use('frmAttribute', E + 'EquipAttrListFrame', (40, 560)),
            {**img('imgCostBg', (40, 920), (880, 100), grad=('#10143acc', '#10143acc'), radius=30), 'gears': show_on('ctrlOperation', '1', '2')},
            {**loader('imgUpgradeMaterialIcon', (60, 930), (80, 80)), 'gears': show_on('ctrlOperation', '1', '2')},
            {**rich('txtUpgradeMaterialName', (160, 920), (740, 100), '', 38, '#ffffff', 'left'), 'gears': show_on('ctrlOperation', '1', '2')},
            {**txt('txtPreview', (40, 1060), (880, 120), '获得后可升级、合成与分解', 40, '#c8ccf0', bold=False), 'gears': show_on('ctrlOperation', '0')},
            {**text_button('btnDecompose', (50, 1080), (260, 140), '分解', RED, 38), 'gears': show_on('ctrlOperation', '1', '2')},
            {**use('btnUpgrade', C + 'UpgradeBtn', (340, 1075)), 'gears': show_on('ctrlOperation', '1', '2')},
            {**text_button('btnEquipPutOn', (50, 1260), (860, 140), '装备', GREEN, 52), 'gears': show_on('ctrlOperation', '2')},
            {**txt('txtWorn', (50, 1260), (860, 140), '已装备', 44, '#9af27a', outline=('#05061a', 3)), 'gears': show_on('ctrlOperation', '1')},
            use('frmGuide', C + 'GuideFrame', (0, 0), visible=False, touchable=False)]
    return item('e54ax', 'EquipInfoFrame', (960, 1480), kids, pivot=[0.5, 0.5],
                controllers=[ctrl('ctrlOperation', ['0', '1', '2'])],
                transitions=[trans('tUpgrade', [tr('scale', 'frmEquipDisplay', 0, 0.15, **{'from': [1, 1], 'to': [1.08, 1.08], 'ease': 'QuadOut'}),
                                                tr('scale', 'frmEquipDisplay', 0.15, 0.25, **{'from': [1.08, 1.08], 'to': [1, 1], 'ease': 'BackOut'}),
                                                tr('scale', 'txtEquipLevel', 0, 0.3, **{'from': [1.3, 1.3], 'to': [1, 1], 'ease': 'BackOut'})]),
                             pop_in('t1')])


# ---- merge windows -----------------------------------------------------------------------------------------

SOURCE_XY = [(450, 300), (200, 620), (700, 620)]
CENTRE = (450, 500)


def compound_scrollable():
    return item('nqi7z45', 'EquipCompoundScrollableFrame', (1000, 760), [
        list_of('lstMyEquip', (10, 10), (980, 180), C + 'EquipBtnGrid'),
        use('frmGuide', C + 'GuideFrame', (0, 0), visible=False, touchable=False),
    ], overflow='scroll', scroll='vertical')


def compound_frame():
    kids = [backdrop('#2a2266', '#0d1234'), graph('imgBangs', (0, 0), (1080, 0)),
            img('imgTitleBar', (0, 0), (1080, 150), grad=('#2c3a86', '#141a48'), shadow=18, relations=WIDE),
            txt('txtTitle', (0, 20), (1080, 110), '装备合成', 64, '#ffffff', outline=('#05061a', 4), relations=WIDE),
            img('imgRing', (250, 260), (580, 580), grad=('#5a6ad833', '#0d123400'), ellipse=True, outline=('#7ad8ff66', 6)),
            txt('txtHint', (90, 850), (900, 60), '选择三件相同的装备进行合成', 36, '#c8ccf0', bold=False)]
    for i, (x, y) in enumerate(SOURCE_XY):
        kids += [img(f'imgSourceBg{i}', (x, y), (180, 180), grad=('#1e2456', '#141838'), radius=26, outline=('#5a66b0', 4), shadow=6),
                 sym(f'imgSourcePlus{i}', '+', '#3e4a96', (x + 40, y + 40), (100, 100))]
    for i, (x, y) in enumerate(SOURCE_XY):
        kids.append(use(f'frmSourceEquip{i}', C + 'EquipGrid', (x, y), visible=False, touchable=False))
    kids += [graph('compoundEffectHolder', (CENTRE[0], CENTRE[1]), (180, 180)),
             use('btnCompound', E + 'EquipBtn1', (390, 940), title='合成'),
             img('imgBottom', (0, 1100), (1080, 820), grad=('#1a1e44ee', '#0d1234ee'), radius=40, relations=WIDE),
             txt('txtMyEquip', (60, 1110), (600, 70), '我的装备', 42, '#ffe27a', 'left', outline=('#3a2208', 3)),
             use('frmEquipLst', E + 'EquipCompoundScrollableFrame', (40, 1190), size=[1000, 700]),
             use('tweenEquipGrid', C + 'EquipGrid', (0, 0), visible=False, touchable=False),
             use('btnClose', C + 'CloseButton', (956, 26), relations=[{'target': '', 'types': ['right']}]),
             use('frmGuide', C + 'GuideFrame', (0, 0), visible=False, touchable=False)]
    tracks = []
    for i, (x, y) in enumerate(SOURCE_XY):
        tracks += [tr('xy', f'frmSourceEquip{i}', 0, 0.45, **{'from': [x, y], 'to': list(CENTRE), 'ease': 'QuadIn'}),
                   tr('alpha', f'frmSourceEquip{i}', 0.35, 0.15, **{'from': 1, 'to': 0}),
                   tr('xy', f'frmSourceEquip{i}', 0.6, value=[x, y], **{'from': [x, y], 'to': [x, y]}),
                   tr('alpha', f'frmSourceEquip{i}', 0.6, value=1, **{'from': 1, 'to': 1})]
    tracks += [tr('scale', 'imgRing', 0, 0.3, **{'from': [1, 1], 'to': [1.1, 1.1], 'ease': 'QuadOut'}),
               tr('scale', 'imgRing', 0.3, 0.3, **{'from': [1.1, 1.1], 'to': [1, 1], 'ease': 'QuadIn'})]
    return item('jn0at', 'EquipCompoundFrame', (1080, 1920), kids, opaque=True, transitions=[trans('tCompound', tracks)])


def compound_success_frame():
    return item('sw3o1c', 'EquipCompoundSuccessFrame', (1080, 1920), [
        img('imgShade', (0, 0), (1080, 1920), grad=('#05061ae0', '#1a0a30f0'), relations=FULL),
        img('imgBanner', (190, 360), (700, 150), grad=('#ffcf5a', '#e0802a'), radius=40, outline=('#6a3208', 6), shadow=16, gloss=0.3),
        txt('txtBanner', (190, 360), (700, 150), '合成成功', 72, '#ffffff', outline=('#6a3208', 5)),
        graph('gridEffectHolder', (450, 580), (180, 180)),
        use('frmEquipGrid', C + 'EquipGrid', (450, 580), pivot=[0.5, 0.5], touchable=False),
        txt('txtEquipName', (140, 790), (800, 80), '', 54, '#ffffff', outline=('#05061a', 4), singleLine=True, autoSize='shrink'),
        txt('txtEquipQuality', (140, 870), (800, 60), '', 40, '#ffffff', outline=('#05061a', 3)),
        img('imgAttrBg', (140, 950), (800, 330), grad=('#1a1e44dd', '#2a3070dd'), radius=30, outline=('#f0c06088', 3)),
        rich('txtBaseAttribute', (170, 970), (740, 70), '', 40, '#ffffff'),
        rich('txtExtraAttribute1', (170, 1045), (740, 70), '', 36, '#ffffff', bold=False),
        rich('txtExtraAttribute2', (170, 1120), (740, 70), '', 36, '#ffffff', bold=False),
        rich('txtExtraAttribute3', (170, 1195), (740, 70), '', 36, '#ffffff', bold=False),
        text_button('btnGet', (340, 1360), (400, 150), '收下', GREEN, 56),
    ], opaque=True, transitions=[trans('t0', [
        tr('scale', 'imgBanner', 0, 0.3, **{'from': [0.2, 0.2], 'to': [1, 1], 'ease': 'BackOut'}),
        tr('scale', 'frmEquipGrid', 0.1, 0.35, **{'from': [0.2, 0.2], 'to': [1.2, 1.2], 'ease': 'BackOut'}),
        tr('alpha', 'imgAttrBg', 0, 0.3, **{'from': 0, 'to': 1})])])


# ---- decompose and material windows ------------------------------------------------------------------------

def close_out(name='tClose'):
    return trans(name, [tr('scale', '', 0, 0.18, **{'from': [1, 1], 'to': [0.7, 0.7], 'ease': 'QuadIn'}),
                        tr('alpha', '', 0, 0.18, **{'from': 1, 'to': 0})])


def decompose_frame():
    return item('sw3o1e', 'EquipDecomposeFrame', (880, 900), [
        use('frame', C + 'WindowBase', (0, 0), size=[880, 900], title='分解装备'),
        use('frmEquipGrid', C + 'EquipGrid', (350, 130), touchable=False),
        txt('txtReturn', (40, 340), (800, 60), '分解后返还', 40, '#ffe27a'),
        sym('imgArrow', '▼', '#9af27a', (400, 400), (80, 60)),
        use('frmMaterialGrid', C + 'MaterialGrid', (200, 480), touchable=False),
        use('frmCoinGrid', C + 'CurrencyGrid', (440, 530), touchable=False),
        text_button('btnDecompose', (240, 720), (400, 140), '分解', RED, 52),
    ], pivot=[0.5, 0.5], transitions=[pop_in(), close_out()])


def decompose_complete_frame():
    return item('sw3o1f', 'EquipDecomposeCompleteFrame', (1080, 1920), [
        img('imgShade', (0, 0), (1080, 1920), grad=('#05061add', '#05061af0'), relations=FULL),
        img('imgBanner', (190, 560), (700, 150), grad=('#ffcf5a', '#e0802a'), radius=40, outline=('#6a3208', 6), shadow=16, gloss=0.3),
        txt('txtBanner', (190, 560), (700, 150), '分解完成', 72, '#ffffff', outline=('#6a3208', 5)),
        use('frmMaterial', C + 'MaterialGrid', (300, 800), touchable=False),
        use('frmCoin', C + 'CurrencyGrid', (540, 850), touchable=False),
        text_button('btnGet', (340, 1100), (400, 150), '收下', GREEN, 56),
    ], opaque=True, transitions=[pop_in('t0', 'frmMaterial')])


def material_info_frame():
    return item('sw3o19', 'MaterialInfoFrame', (800, 640), [
        use('frame', C + 'WindowBase', (0, 0), size=[800, 640], title='材料'),
        use('frmMaterial', C + 'MaterialGrid', (310, 150), touchable=False),
        txt('txtMaterialName', (40, 370), (720, 80), '', 48, '#ffffff', outline=('#05061a', 4)),
        txt('txtMaterialHint', (40, 460), (720, 100), '可在商店与战斗中获得', 34, '#c8ccf0', bold=False),
    ], pivot=[0.5, 0.5], transitions=[pop_in()])


def small_items():
    return [
        item('qwmmb', 'EquipBtn1', (300, 130), [
            {**button_face((0, 0), (300, 130), ORANGE), 'relations': FULL},
            txt('title', (0, 0), (300, 130), '', 48, '#ffffff', outline=(ORANGE[1], 4), relations=FULL),
            use('frmUpgradeEffect', C + 'CanUpgradeEffect', (244, -20), visible=False, touchable=False),
        ], kind='button', pivot=[0.5, 0.5]),
        item('sw3o18', 'MaterialCountPgb', (300, 40), [
            img('imgTrack', (0, 0), (300, 40), grad=('#05061a', '#1a1e44'), radius=20, outline=('#f0c060', 3)),
            img('bar', (4, 4), (292, 32), grad=('#9af27a', '#2fa84a'), radius=16, fill={'method': 'horizontal', 'origin': 'left', 'amount': 0}),
            txt('title', (0, 0), (300, 40), '', 26, '#ffffff', outline=('#05061a', 3)),
        ], kind='progressBar', max=1, value=0, transitions=[trans('tFull', [
            tr('scale', '', 0, 0.2, **{'from': [1, 1], 'to': [1.08, 1.08]}), tr('scale', '', 0.2, 0.2, **{'from': [1.08, 1.08], 'to': [1, 1]})])]),
    ]


def equip_items():
    return [*small_items(), display_frame(), attr_item(), attr_list(), equip_info_frame(), compound_scrollable(),
            compound_frame(), compound_success_frame(), decompose_frame(), decompose_complete_frame(), material_info_frame(),
            equip_frame()]


# ---- 3D pieces -----------------------------------------------------------------------------------------------

def part(name, mesh, pos, size, colour, rot=None):
    e = {'name': name, 'position': pos, 'look': {'mesh': mesh, 'size': size, 'colour': colour}}
    if rot: e['rotation'] = rot
    return e


def display_model(name, equip_part, quality):
    light, dark = QUALITY[quality]
    metal, trim = '#c8d0e0', '#3a3f5a'
    if equip_part == 0:  # a gun lying along x
        kids = [part('Barrel', 'Cube', [0.1, 0, 0], [0.9, 0.16, 0.18], metal), part('Body', 'Cube', [-0.2, 0, -0.02], [0.42, 0.26, 0.24], light),
                part('Grip', 'Cube', [-0.32, 0, -0.26], [0.16, 0.14, 0.34], dark), part('Sight', 'Cube', [0.3, 0, 0.12], [0.1, 0.08, 0.08], trim)]
    elif equip_part == 1:  # a glowing orb in a ring
        kids = [part('Orb', 'Sphere', [0, 0, 0], [0.5, 0.5, 0.5], light), part('Ring', 'Cylinder', [0, 0, 0], [0.8, 0.05, 0.8], dark, [90, 0, 0])]
    elif equip_part == 2:  # a hat with a brim
        kids = [part('Crown', 'Cylinder', [0, 0, 0.12], [0.46, 0.36, 0.46], light, [90, 0, 0]),
                part('Brim', 'Cylinder', [0, 0, -0.06], [0.8, 0.05, 0.8], dark, [90, 0, 0])]
    elif equip_part == 3:  # a vest
        kids = [part('Torso', 'Cube', [0, 0, 0], [0.6, 0.24, 0.7], light), part('Collar', 'Cube', [0, 0, 0.36], [0.36, 0.26, 0.1], dark),
                part('Belt', 'Cube', [0, 0, -0.22], [0.62, 0.26, 0.08], trim)]
    elif equip_part == 4:  # a badge: a flat star-like disc
        kids = [part('Disc', 'Cylinder', [0, 0, 0], [0.7, 0.08, 0.7], light, [90, 0, 0]),
                part('Gem', 'Sphere', [0, -0.06, 0], [0.26, 0.12, 0.26], dark)]
    else:  # a pair of boots
        kids = [part('BootL', 'Capsule', [-0.18, 0, 0.05], [0.22, 0.5, 0.22], light), part('BootR', 'Capsule', [0.18, 0, 0.05], [0.22, 0.5, 0.22], light),
                part('SoleL', 'Cube', [-0.18, 0.06, -0.22], [0.26, 0.34, 0.08], dark), part('SoleR', 'Cube', [0.18, 0.06, -0.22], [0.26, 0.34, 0.08], dark)]
    return {'name': name, 'children': [{'name': 'Model', 'children': kids}]}


def burst(name, colour, colour2, count, speed, duration=1.2, radius=0.2):
    return {'name': name, 'look': {'particles': {
        'duration': duration, 'loop': False, 'lifetime': [0.5, 1.0], 'speed': speed, 'size': [0.08, 0.2], 'colour': colour,
        'colour2': colour2, 'maxParticles': count, 'rate': 0, 'bursts': [{'time': 0, 'count': count}],
        'shape': {'type': 'sphere', 'radius': radius}, 'fade': {'colour': colour2 + '00', 'size': 0.3},
        'render': {'mode': 'billboard', 'additive': True}}}}


def ring(name, colour, colour2, radius):
    return {'name': name, 'children': [
        part('Ring', 'Cylinder', [0, 0, 0], [radius * 2, 0.02, radius * 2], colour, [90, 0, 0]),
        part('Core', 'Cylinder', [0, 0, 0.01], [radius * 1.6, 0.02, radius * 1.6], colour2, [90, 0, 0])]}


def write_json(path, obj):
    full = os.path.join(ROOT, 'assets', path + '.json')
    os.makedirs(os.path.dirname(full), exist_ok=True)
    with open(full, 'w', encoding='utf-8') as f:
        json.dump(obj, f, indent=1, ensure_ascii=False)
        f.write('\n')


def main():
    write_json('UI/Equip', {'id': 'gm8ystno', 'name': 'Equip', 'items': equip_items()})
    with open(os.path.join(ROOT, 'assets', 'Data', 'ItemData.json'), encoding='utf-8') as f:
        items = json.load(f)
    with open(os.path.join(ROOT, 'assets', 'Data', 'EquipData.json'), encoding='utf-8') as f:
        equips = json.load(f)
    models = 0
    for it in items.values():
        row = equips.get(str(it['itemParam'])) if it['itemType'] == 1 else None
        if row is None: continue
        write_json(f'Perfabs/EquipDisplay/{it["itemIcon"]}', display_model(it['itemIcon'], row['equipPart'], it['itemQuality']))
        models += 1
    write_json('Perfabs/XEP_huanzhuan01', burst('XEP_huanzhuan01', '#fff27a', '#7ad8ff', 50, [1.5, 3]))
    write_json('Perfabs/XEP_hecheng01', burst('XEP_hecheng01', '#ffd76a', '#ffffff', 80, [2, 4], duration=2.0, radius=0.4))
    write_json('Perfabs/XEP_kuang01', ring('XEP_kuang01', '#ffd76a', '#fff6d055', 0.75))
    print(f'assets/UI/Equip.json, {models} display models and 3 effects')


if __name__ == '__main__':
    main()
