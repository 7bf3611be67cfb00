#!/usr/bin/env python3
"""Writes the binding code of the "Bar" and "TexasHoldemPoker" packages from assets/UI/Bar.json and
TexasHoldemPoker.json: one partial class per bound component and BarBinder and TexasHoldemPokerBinder, in
src/Game/bar/binding and src/Game/bar/poker/binding. Run after gen_bar_ui.py and gen_poker_ui.py. Standard
library only."""
import os, sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from gen_hero_binder import ROOT, write_packages

HEADER = '// Made by tools/gen_bar_binder.py from assets/UI/{0}.json; edit the package and run it again.'

BAR = [('Bar', 'BarBinder', [
    ('BarDialogRouletteFrame', 'frmTop frmDialogBox btnStart btnClose'),
    ('BarDialogPokerFrame', 'ctrlShowAddWager imgBangs frmTop btnClose frmDialogBox txtGuaranteedLeftTime btnTip btnStart '
                            'btnAddWager grpFree'),
    ('BarDialogMysteryShopFrame', 'frmTop frmDialogBox lstItem btnBuy btnBuyDouble btnClose'),
    ('BarFrame', 'frmMoveControlBubble'),
    ('AnswerBtn', 'txtAnswer'),
    ('BarDialogItemGrid', 'frmItemGrid'),
    ('PokerStartBtn', 'txtDiamond'),
    ('PokerAddWagerBtn', 'txtDiamond'),
    ('BarGuideArrow', 'tShow'),
    ('BarDialogBox', 'ctrlGender txtDialog'),
    ('BarDialogUniversalFrame', 'frmTop frmDialogBox lstItem btnAnswer1 btnAnswer2'),
])]

POKER = [('TexasHoldemPoker', 'TexasHoldemPokerBinder', [
    ('PokerCardFrame', 'frmFront frmBack imgCardType'),
    ('PokerCardBackFrame', 'txtCardIndex'),
    ('PokerCardFrontFrame', 'ctrlPokerCard imgCard imgSuit'),
    ('CurrResultFrame', 'ctrlWin'),
    ('OpenCardTipFrame', 'frmGuide tTip'),
    ('AddWagerOpenCardBtn', 'txtDiamondCount'),
    ('WinEffectFrame', 'tWin'),
    ('PokerCardTypeFrame', 'txtCardType'),
    ('TexasHoldemPokerFrame', 'ctrlOpenCardCount ctrlWin ctrlWaitOpenCard imgBangs imgVS txtCardPoolCount txtRewardItemCount '
                              'frmRewardItem frmTop btnTip btnClose btnDiscard btnAddWagerOpenCard '
                              + ' '.join(f'imgAdverseCardBg{k} imgSelfCardBg{k}' for k in range(5)) + ' '
                              + ' '.join(f'frmPokerCard{p}' for p in range(10)) + ' frmCurrResultSelf '
                              'frmCurrResultAdverse frmOpenCardTip frmAdverseCardType frmSelfCardType frmWinEffect '
                              'leftEffectHolder rightEffectHolder grpFree tShow tResult tStartGuide tWaitOpenCard'),
    ('TexasHoldemPokerRulesFrame', 'btnClose'),
])]


def main():
    write_packages(BAR, os.path.join(ROOT, 'src', 'Game', 'bar', 'binding'), 'Game.Bar', HEADER)
    write_packages(POKER, os.path.join(ROOT, 'src', 'Game', 'bar', 'poker', 'binding'), 'Game.Bar', HEADER)


if __name__ == '__main__':
    main()
