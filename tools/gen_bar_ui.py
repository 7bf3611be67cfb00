#!/usr/bin/env python3
"""Writes the "Bar" screen package, assets/UI/Bar.json: the dialog box with its speaker, the answer and price
buttons, the reward cells and the four dialog frames of the bar (ordinary talk, dealer, roulette host,
mystery man), with the bar overlay. Laid out for a 1080 x 1920 portrait screen.

    python3 tools/gen_bar_ui.py     # from the repository root
"""
import json, os, sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from gen_common_ui import ROOT, GREEN, ORANGE, RED, BLUE, ctrl, img, item, show_on, text_button, tr, trans, txt

PKG = 'tvjdldc1'
P = 'ui://Bar/'
C = 'ui://Common/'
INK = '#2a1a3a'
BOX_Y = 1060


def place(name, item_name, xy, **kw):
    e = {'name': name, 'src': P + item_name, 'xy': list(xy)}
    e.update(kw)
    return e


def dialog_box():
    # The speaker's face stands left of the line: a man's on page 0, a woman's on page 1.
    face = lambda name, colour, page: img(name, (30, 40), (200, 200), grad=colour, ellipse=True, outline=('#3a2410', 6),
                                         shadow=8, gears=show_on('ctrlGender', page))
    return item('pdi68', 'BarDialogBox', (1020, 360), [
        img('imgBox', (0, 60), (1020, 300), grad=('#fff7e6', '#f0dcb4'), radius=36, outline=('#6a4420', 6), shadow=16),
        face('imgMale', ('#8ab4ff', '#2f5bc4'), '0'),
        face('imgFemale', ('#ffb0d8', '#d04a8e'), '1'),
        img('imgFaceMark', (30, 40), (200, 200), glyph='☺', glyphColour='#ffffff'),
        txt('txtDialog', (260, 90), (720, 240), '', 40, INK, align='left', valign='top', bold=False),
    ], controllers=[ctrl('ctrlGender', ['0', '1'])])


def answer_button():
    grad, edge = ORANGE
    return item('mbuux', 'AnswerBtn', (860, 130), [
        img('imgBg', (0, 0), (860, 130), grad=grad, radius=40, outline=(edge, 5), shadow=12, gloss=0.35),
        {**txt('txtAnswer', (20, 0), (820, 130), '', 44, '#ffffff', outline=(edge, 4)), 'type': 'richText'},
    ], kind='button')


def price_button(iid, name, title, style):
    grad, edge = style
    return item(iid, name, (420, 150), [
        img('imgBg', (0, 0), (420, 150), grad=grad, radius=40, outline=(edge, 5), shadow=12, gloss=0.35),
        txt('title', (0, 10), (420, 70), title, 48, '#ffffff', outline=(edge, 4)),
        {'name': 'imgDiamond', 'type': 'loader', 'xy': [110, 80], 'size': [56, 56], 'touchable': False, 'url': C + 'DiamondIcon'},
        txt('txtDiamond', (172, 78), (180, 60), 'x100', 42, '#ffffff', align='left', outline=(edge, 3)),
    ], kind='button')


def item_cell():
    return item('mbuuy', 'BarDialogItemGrid', (180, 180), [{'name': 'frmItemGrid', 'src': C + 'ItemGrid', 'xy': [0, 0]}])


def guide_arrow():
    return item('p0ziz', 'BarGuideArrow', (120, 160), [
        img('imgArrow', (0, 0), (120, 160), glyph='⬇', glyphColour='#ffd84a'),
    ], transitions=[trans('tShow', [tr('xy', 'imgArrow', 0, 0.4, **{'from': [0, 0], 'to': [0, 30]}),
                                    tr('xy', 'imgArrow', 0.4, 0.4, **{'from': [0, 30], 'to': [0, 0]})])])


def backdrop(title):
    # A talk with any guest has no feature name to head it: its title stays hidden.
    shown = {} if title else {'visible': False}
    return [img('imgDim', (0, 0), (1080, 1920), fill='#000000aa', touchable=True, relations=[{'target': '', 'types': ['size']}]),
            {'name': 'frmTop', 'type': 'group', 'xy': [0, 60], 'size': [1080, 160]},
            dict(txt('txtTitle', (200, 80), (680, 120), title, 60, '#ffe9a0', outline=(INK, 5), **shown), group='frmTop'),
            place('frmDialogBox', 'BarDialogBox', (30, BOX_Y))]


def close_button():
    return text_button('btnClose', (930, 80), (120, 120), '✖', RED, 56)


def item_list(y):
    return {'name': 'lstItem', 'type': 'list', 'xy': [90, y], 'size': [900, 200], 'layout': 'flowHorizontal',
            'columnCount': 5, 'gap': [0, 0], 'defaultItem': P + 'BarDialogItemGrid', 'selection': 'none'}


def universal():
    return item('pdi6h', 'BarDialogUniversalFrame', (1080, 1920), backdrop('') + [
        item_list(840),
        place('btnAnswer1', 'AnswerBtn', (110, 1450)),
        place('btnAnswer2', 'AnswerBtn', (110, 1610)),
    ])


def poker():
    return item('cxz3n', 'BarDialogPokerFrame', (1080, 1920), [img('imgBangs', (0, 0), (1080, 0))] + backdrop('德州扑克') + [
        close_button(),
        text_button('btnTip', (30, 80), (120, 120), '?', BLUE, 64),
        txt('txtGuaranteedLeftTime', (90, 900), (900, 90), '再玩{Count=5}局必得大奖', 42, '#ffe9a0', outline=(INK, 4)),
        place('btnStart', 'PokerStartBtn', (120, 1470)),
        place('btnAddWager', 'PokerAddWagerBtn', (540, 1470), gears=show_on('ctrlShowAddWager', '1')),
        {'name': 'grpFree', 'type': 'group', 'xy': [200, 1420], 'size': [200, 70]},
        dict(img('imgFreeBg', (200, 1420), (200, 70), grad=('#ff9a8a', '#d8344a'), radius=35, outline=('#6b1420', 4)), group='grpFree'),
        dict(txt('txtFree', (200, 1420), (200, 70), '免费', 42, '#ffffff', outline=('#6b1420', 3)), group='grpFree'),
    ], controllers=[ctrl('ctrlShowAddWager', ['0', '1'])])


def roulette():
    return item('cxz3j', 'BarDialogRouletteFrame', (1080, 1920), backdrop('超级转盘') + [
        close_button(),
        text_button('btnStart', (290, 1480), (500, 150), '开始', GREEN, 56),
    ])


def mystery_shop():
    return item('cxz3p', 'BarDialogMysteryShopFrame', (1080, 1920), backdrop('神秘商人') + [
        close_button(),
        item_list(840),
        place('btnBuy', 'AnswerBtn', (110, 1450)),
        place('btnBuyDouble', 'AnswerBtn', (110, 1610)),
    ])


def bar_frame():
    # The overlay above the room: the bubbles of the characters within reach are pinned into this layer.
    # The way out is the door behind the hero's start: a line at the bottom says so.
    return item('ifjs7', 'BarFrame', (1080, 1920), [
        {'name': 'frmMoveControlBubble', 'src': C + 'MoveControlBubbleFrame', 'xy': [0, 0]},
        {**txt('txtExitHint', (140, 1800), (800, 70), '⬇ 走出大门即可离开酒吧', 34, '#ffe9a0', outline=('#1a1030', 3)),
         'relations': [{'target': '', 'types': ['bottom']}]},
    ])


def main():
    items = [roulette(), poker(), mystery_shop(), bar_frame(), answer_button(), item_cell(),
             price_button('o1qnr', 'PokerStartBtn', '开始', GREEN), price_button('o1qns', 'PokerAddWagerBtn', '加注', ORANGE),
             guide_arrow(), dialog_box(), universal()]
    path = os.path.join(ROOT, 'assets', 'UI', 'Bar.json')
    with open(path, 'w', encoding='utf-8') as f:
        json.dump({'id': PKG, 'name': 'Bar', 'items': items}, f, ensure_ascii=False, indent=1)
        f.write('\n')
    print(f'{path}: {len(items)} items')


if __name__ == '__main__':
    main()
