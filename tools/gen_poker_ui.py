#!/usr/bin/env python3
"""Writes the "TexasHoldemPoker" screen package, assets/UI/TexasHoldemPoker.json: the poker table, the cards
(one front page per card: rank and suit drawn as text, so they stay sharp at any window size), the hand-type
banners, the open-card button and the rules page. Laid out for a 1080 x 1920 portrait screen.

    python3 tools/gen_poker_ui.py     # from the repository root
"""
import json, os, sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from gen_common_ui import (ROOT, GOLD, GREEN, ORANGE, RED, BLUE, ctrl, img, item, show_on, skin, text_button, tr,
                           trans, txt, graph, loader)

PKG = 'tthyevf9'
P = 'ui://TexasHoldemPoker/'
C = 'ui://Common/'

SUITS = [('Spade', '♠', '#1b1b24'), ('Heart', '♥', '#d42a3a'), ('Diamond', '♦', '#d42a3a'), ('Club', '♣', '#1b1b24')]
RANKS = {1: 'A', 11: 'J', 12: 'Q', 13: 'K'}
PAGES = [f'{s}{n}' for s, _, _ in SUITS for n in range(1, 14)]

CARD_W, CARD_H = 180, 252
GAP = 12
ROW_LEFT = (1080 - (5 * CARD_W + 4 * GAP)) // 2
ADVERSE_Y, SELF_Y = 430, 1150
DECK_XY = (450, 760)


def by_page(f):
    return {f'{s}{n}': f(s, g, c, n) for s, g, c in SUITS for n in range(1, 14)}


def place(name, item_name, xy, **kw):
    e = {'name': name, 'src': P + item_name, 'xy': list(xy)}
    e.update(kw)
    return e


def card_front():
    rank = lambda s, g, c, n: RANKS.get(n, str(n))
    colour = lambda s, g, c, n: c
    suit = lambda s, g, c, n: g
    def label(name, xy, size, fs, text_of):
        e = txt(name, xy, size, '', fs, '#1b1b24', bold=True)
        e['gears'] = [{'kind': 'text', 'controller': 'ctrlPokerCard', 'pages': by_page(text_of)},
                      {'kind': 'colour', 'controller': 'ctrlPokerCard', 'pages': by_page(colour)}]
        return e
    return item('hp1q2e', 'PokerCardFrontFrame', (CARD_W, CARD_H), [
        img('imgFace', (0, 0), (CARD_W, CARD_H), grad=('#ffffff', '#efe9dc'), radius=18, outline=('#3a2f24', 4), shadow=8),
        loader('imgCard', (0, 0), (CARD_W, CARD_H)),
        loader('imgSuit', (0, 0), (CARD_W, CARD_H)),
        # Corner index, small suit, big suit and the bottom index, each clear of the next.
        label('txtRank', (8, 4), (72, 58), 50, rank),
        label('txtSuitSmall', (10, 62), (60, 42), 32, suit),
        label('txtSuit', (50, 84), (100, 104), 84, suit),
        label('txtRankBottom', (108, 194), (66, 54), 44, rank),
    ], controllers=[ctrl('ctrlPokerCard', PAGES)])


def card_back():
    return item('hp1q2d', 'PokerCardBackFrame', (CARD_W, CARD_H), [
        img('imgBack', (0, 0), (CARD_W, CARD_H), grad=('#3c64d8', '#1c2f7a'), radius=18, outline=('#f3e6c0', 6), shadow=8),
        img('imgBackInner', (18, 18), (CARD_W - 36, CARD_H - 36), grad=('#2a48b0', '#16266a'), radius=12, outline=('#8fb0ff', 3)),
        # The card's place in the deck, small in a corner: a big figure on a face-down card reads as its value.
        txt('txtCardIndex', (CARD_W - 86, CARD_H - 58), (64, 40), '', 28, '#9fb8ff', align='right', bold=False),
    ])


def card():
    return item('hp1q2c', 'PokerCardFrame', (CARD_W, CARD_H), [
        # Behind the faces, the mark of a type card shows as a glowing edge around the card.
        img('imgCardType', (-10, -10), (CARD_W + 20, CARD_H + 20), grad=('#fff27a', '#ffb020'), radius=26, visible=False),
        place('frmFront', 'PokerCardFrontFrame', (0, 0), visible=False),
        place('frmBack', 'PokerCardBackFrame', (0, 0)),
    ], pivot=[0.5, 0.5])


def curr_result():
    return item('hp1q2f', 'CurrResultFrame', (220, 70), [
        img('imgBg', (0, 0), (220, 70), grad=('#ffd86b', '#f0922b'), radius=35, outline=('#7a3b0c', 4), shadow=6),
        txt('txtLead', (0, 0), (220, 70), '领先', 40, '#ffffff', outline=('#7a3b0c', 3),
            gears=[{'kind': 'text', 'controller': 'ctrlWin', 'pages': {'lose': '落后', 'win': '领先'}}]),
    ], controllers=[ctrl('ctrlWin', ['lose', 'win'])])


def open_card_tip():
    return item('hp1q2g', 'OpenCardTipFrame', (CARD_W, CARD_H), [
        img('imgGlow', (-14, -14), (CARD_W + 28, CARD_H + 28), grad=('#fff27a', '#ffd040'), radius=28),
        {'name': 'frmGuide', 'src': C + 'GuideFrame', 'xy': [CARD_W // 2 - 110, CARD_H - 60], 'visible': False},
    ], transitions=[trans('tTip', [tr('alpha', 'imgGlow', 0, 0.4, **{'from': 1, 'to': 0.3}),
                                   tr('alpha', 'imgGlow', 0.4, 0.4, **{'from': 0.3, 'to': 1})])])


def add_wager_button():
    grad, edge = GREEN
    return item('mgbb2i', 'AddWagerOpenCardBtn', (420, 150), [
        img('imgBg', (0, 0), (420, 150), grad=grad, radius=40, outline=(edge, 5), shadow=12, gloss=0.35),
        txt('title', (0, 10), (420, 70), '开牌', 50, '#ffffff', outline=(edge, 4)),
        img('imgDiamond', (120, 82), (50, 50), glyph='♦', glyphColour='#7ce8ff'),
        txt('txtDiamondCount', (176, 78), (150, 58), 'x100', 42, '#ffffff', align='left', outline=(edge, 3)),
    ], kind='button')


def win_effect():
    return item('mgbb2j', 'WinEffectFrame', (700, 200), [
        img('imgRibbon', (0, 30), (700, 140), grad=('#ffe066', '#e0802a'), radius=40, outline=('#6a3208', 6), shadow=16, gloss=0.3),
        txt('txtWin', (0, 30), (700, 140), '你赢了！', 84, '#ffffff', outline=('#6a3208', 5)),
    ], transitions=[trans('tWin', [tr('scale', '', 0, 0.35, **{'from': [0.3, 0.3], 'to': [1, 1], 'ease': 'BackOut'})])])


def card_type():
    return item('mgbb2n', 'PokerCardTypeFrame', (520, 96), [
        img('imgBg', (0, 0), (520, 96), grad=('#2a1a3a', '#120a1c'), radius=48, outline=('#f0c060', 5), shadow=8),
        txt('txtCardType', (0, 0), (520, 96), '', 50, '#ffe9a0', outline=('#2a1a3a', 3)),
    ])


def table():
    kids = [
        img('imgTable', (0, 0), (1080, 1920), grad=('#1f7a4a', '#0c3b24'), relations=[{'target': '', 'types': ['size']}]),
        img('imgFelt', (30, 300), (1020, 1420), radius=200, grad=('#239157', '#145c36'), outline=('#6a3f1c', 18), shadow=20),
        img('imgBangs', (0, 0), (1080, 0)),
        {'name': 'frmTop', 'type': 'group', 'xy': [0, 40], 'size': [1080, 220]},
        img('imgTopBar', (0, 40), (1080, 200), grad=('#2a1a3a', '#120a1c')),
        text_button('btnClose', (30, 80), (120, 120), '✖', RED, 56),
        text_button('btnTip', (930, 80), (120, 120), '?', BLUE, 64),
        txt('txtPoolLabel', (170, 70), (260, 60), '牌库', 38, '#ffe9a0'),
        txt('txtCardPoolCount', (170, 130), (260, 80), '52', 64, '#ffffff', outline=('#120a1c', 4)),
        txt('txtRewardLabel', (470, 70), (200, 60), '奖励', 38, '#ffe9a0'),
        {'name': 'frmRewardItem', 'src': C + 'ItemGrid', 'xy': [680, 62], 'scale': [0.8, 0.8]},
        txt('txtRewardItemCount', (830, 150), (100, 60), 'x1', 40, '#ffffff', align='left', outline=('#120a1c', 3)),
        {'name': 'grpFree', 'type': 'group', 'xy': [440, 250], 'size': [200, 70]},
        dict(img('imgFreeBg', (440, 250), (200, 70), grad=('#ff9a8a', '#d8344a'), radius=35, outline=('#6b1420', 4)), group='grpFree'),
        dict(txt('txtFree', (440, 250), (200, 70), '免费', 42, '#ffffff', outline=('#6b1420', 3)), group='grpFree'),
        txt('txtDealer', (0, 700), (1080, 70), '庄家', 44, '#ffe9a0'),
        txt('txtSelf', (0, 1430), (1080, 70), '你', 44, '#ffe9a0'),
    ]
    for side, y in (('Adverse', ADVERSE_Y), ('Self', SELF_Y)):
        for k in range(5):
            kids.append(img(f'img{side}CardBg{k}', (ROW_LEFT + k * (CARD_W + GAP), y), (CARD_W, CARD_H), radius=18,
                            grad=('#17623c', '#0f4a2c'), outline=('#9fe0b8', 3)))
    kids.append(place('frmOpenCardTip', 'OpenCardTipFrame', (ROW_LEFT, SELF_Y), gears=show_on('ctrlWaitOpenCard', '1')))
    kids += [place(f'frmPokerCard{p}', 'PokerCardFrame', DECK_XY, visible=False) for p in range(10)]
    kids += [
        # Who leads stands beside its hand's name, clear of the lifted cards' corners and of the name itself.
        place('frmCurrResultAdverse', 'CurrResultFrame', (700, 700), visible=False),
        place('frmCurrResultSelf', 'CurrResultFrame', (700, 1430), visible=False),
        img('imgVS', (440, 840), (200, 200), glyph='VS', glyphColour='#ffd84a', visible=False),
        # Under the free badge, above the dealer's gathered cards.
        place('frmAdverseCardType', 'PokerCardTypeFrame', (280, 330), visible=False),
        place('frmSelfCardType', 'PokerCardTypeFrame', (280, 1540), visible=False),
        place('frmWinEffect', 'WinEffectFrame', (190, 860), gears=show_on('ctrlWin', '1'), visible=False),
        graph('leftEffectHolder', (200, 900), (10, 10)),
        graph('rightEffectHolder', (880, 900), (10, 10)),
        text_button('btnDiscard', (80, 1640), (380, 150), '放弃', RED, 50, gears=show_on('ctrlWaitOpenCard', '1')),
        place('btnAddWagerOpenCard', 'AddWagerOpenCardBtn', (580, 1640), gears=show_on('ctrlWaitOpenCard', '1')),
    ]
    return item('o1qn20', 'TexasHoldemPokerFrame', (1080, 1920), kids,
                controllers=[ctrl('ctrlOpenCardCount', ['3', '4']), ctrl('ctrlWin', ['0', '1']), ctrl('ctrlWaitOpenCard', ['0', '1'])],
                transitions=[
                    trans('tShow', [tr('alpha', 'imgFelt', 0, 0.4, **{'from': 0, 'to': 1})]),
                    trans('tResult', [tr('visible', 'frmAdverseCardType', 0, value=True),
                                      tr('visible', 'frmSelfCardType', 0, value=True),
                                      tr('scale', 'frmSelfCardType', 0, 0.3, **{'from': [0.4, 0.4], 'to': [1, 1], 'ease': 'BackOut'}),
                                      tr('scale', 'frmAdverseCardType', 0, 0.3, **{'from': [0.4, 0.4], 'to': [1, 1], 'ease': 'BackOut'}),
                                      {'target': '', 'time': 0.1, 'label': 'ShowCardType'},
                                      tr('visible', 'frmWinEffect', 0.6, value=True),
                                      {'target': '', 'time': 0.6, 'label': 'Win'}]),
                    trans('tStartGuide', [tr('scale', 'txtSelf', 0, 0.3, **{'from': [1, 1], 'to': [1.3, 1.3]}),
                                          tr('scale', 'txtSelf', 0.3, 0.3, **{'from': [1.3, 1.3], 'to': [1, 1]})]),
                    trans('tWaitOpenCard', [tr('scale', 'btnAddWagerOpenCard', 0, 0.25, **{'from': [0.7, 0.7], 'to': [1, 1], 'ease': 'BackOut'})]),
                ])


RULES = [
    '每局共10张牌，您与庄家各得5张，先各开3张。',
    '每多开1张牌需再下注1次，也可以放弃本局。',
    '5张牌全部打开后，牌型大的一方获胜。',
    '牌型从大到小：皇家同花顺（A-K-Q-J-10同花）、同花顺、四条、葫芦、同花、顺子、三条、两对、一对、高牌。',
    'A最大，2最小；A-K-Q-J-10是顺子，A-5-4-3-2是最小的顺子（按5计）。',
    '同牌型时：葫芦先比三张再比对子，四条先比四张再比单张，其余从大到小逐张比较；花色不比大小。',
    '双方每张牌都一样大时，算您获胜。',
]


def rules():
    kids = [img('imgDim', (0, 0), (1080, 1920), fill='#000000aa', relations=[{'target': '', 'types': ['size']}]),
            img('imgPanel', (60, 300), (960, 1320), grad=('#37407a', '#1d2148'), radius=36, outline=('#f0c060', 6), shadow=24),
            txt('txtTitle', (60, 320), (960, 100), '游戏规则', 60, '#ffe9a0', outline=('#2a1a3a', 4))]
    y = 440
    for i, line in enumerate(RULES):
        kids.append(txt(f'txtRule{i}', (110, y), (860, 150), line, 38, '#ffffff', align='left', valign='top', bold=False))
        y += 150
    kids.append(text_button('btnClose', (390, 1490), (300, 110), '知道了', GREEN, 46))
    return item('pdi65', 'TexasHoldemPokerRulesFrame', (1080, 1920), kids)


def main():
    items = [card(), card_back(), card_front(), curr_result(), open_card_tip(), add_wager_button(), win_effect(),
             card_type(), table(), rules()]
    path = os.path.join(ROOT, 'assets', 'UI', 'TexasHoldemPoker.json')
    with open(path, 'w', encoding='utf-8') as f:
        json.dump({'id': PKG, 'name': 'TexasHoldemPoker', 'items': items}, f, ensure_ascii=False, indent=1)
        f.write('\n')
    print(f'{path}: {len(items)} items')


if __name__ == '__main__':
    main()
