#!/usr/bin/env python3
"""Writes the binding code of the home packages "Main", "ActivitySection" and "GameStartAnimation" from their JSON
under assets/UI: one partial class per bound component and each package's binder, in src/Game/home/binding. Run
after gen_main_ui.py. Standard library only."""
import os, sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from gen_common_binder import ROOT, generate

OUT = os.path.join(ROOT, 'src', 'Game', 'home', 'binding')

ISLANDS = [(n, 'SkeletalAnimationHolder effectHolder' if n in (12, 13) else 'effectHolder tCloud' if n in (1, 2, 4) else 'effectHolder')
           for n in (1, 2, 3, 4, 5, 6, 7, 8, 9, 11, 12, 13)]

MAIN = [
    ('MainContainer', 'ctrlIsHeroMode imgBg mainEffect1Holder frmMain frmEquip frmTalent frmStore frmActivitySection:GComponent '
                      'grpMain frmTopBar:UIMainTopBarFrame frmBottomBar'),
    ('MainFrame', 'imgBangs islandHolder mainEffect2Holder txtCurrSection txtCurrCheckPoint btnStart btnSelectSectionGroup '
                  'btnTimeReward btnAchievement btnSignIn btnDailyGift btnMatchToken btnBar btnExpedition btnSetting btnVampireGift '
                  'btnPurchaseCool leftGroup rightGroup frmGuide:UIGuideFrame frmHero:UIHeroHolder'),
    ('MainBottomBarFrame', 'btnShop btnChar btnHome btnActivity btnTalent frmGuide:UIGuideFrame'),
    ('BottomBarBtn', 'ctrlState ctrlType ctrlTipType txtTitle imgTip tlShakingTip tlShakingLock'),
    ('SectionGroupSelectBtn', 'ctrlIsHeroMode'),
    ('TimeRewardBtn', 'ctrlReward tTimeRewardBtn tDot'),
    ('AchievementBtn', 'ctrlAchievement ctrlMode tAchievementRewardBtn tDot'),
    ('SignInBtn', 'ctrlSignIn tDot tSignInBtn'),
    ('DailyRewardBtn', 'ctrlDailyReward tDailyRewardBtn tDot'),
    ('MatchTokenBtn', 'holder lblMatchDesc matchLevelCom:UIMatchTokenLevelCom imgRed'),
    ('BarBtn', 'effectHolder imgRedPoint txtCount'),
    ('VampireGiftBtn', 'txtCountDown imgRedDot'),
    ('PurchaseWindowCoolBtn', 'itemIcon lblTime'),
    ('SectionSelectFrame', 'ctrlLock ctrlIsHeroMode imgBangs mainEffectHolder btnClose frmTitle lstSection btnEnter txtUnlockDesc '
                           'tScrollStart tScrollEnd'),
    ('SectionSelectRenderer', 'ctrlLock imgIsland effectHolder txtMapCount frmDesc'),
    ('SectionSelectDesc', 'txtDesc'),
    ('IslandHolder', 'imgIsland tIsland'),
] + [(f'Island{n}Frame', f) for n, f in ISLANDS]

ACTIVITY = [
    ('ActivitySectionFrame', 'imgBangs frmTimeLimitSurviveActivity frmChristmasActivity frmNewYearActivity frmGuide:UIGuideFrame'),
    ('ActivitySectionItem', 'ctrlActivityOpen ctrlActivityIndex lstRewardItem txtActivityCloseCountDown txtActivityOpenCountDown btnEnter'),
    ('ActivityEnterBtn', 'txtCostPower imgNew'),
]

COMIC = [
    ('GameStartAnimationFrame', 'animationHolder1 animationHolder2 animationHolder3 animationHolder4 animationHolder5 txtClose'),
    ('Animation1Frame', 'imgOne imgBoss imgTwo imgThree tShow'),
] + [(f'Animation{n}Frame', 'tShow') for n in (2, 3, 4, 5)] + [('Mask3', 'mask3')]


def main():
    generate('Main', MAIN, OUT, 'Game.Home', 'MainBinder', 'gen_main_binder.py', others=('Common', 'ActivitySection'))
    generate('ActivitySection', ACTIVITY, OUT, 'Game.Home', 'ActivitySectionBinder', 'gen_main_binder.py', others=('Common',))
    generate('GameStartAnimation', COMIC, OUT, 'Game.Home', 'GameStartAnimationBinder', 'gen_main_binder.py')


if __name__ == '__main__':
    main()
