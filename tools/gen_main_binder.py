#!/usr/bin/env python3
"""Writes the binding code of the home packages "Main", "ActivitySection" and "GameStartAnimation" from their JSON
under assets/UI: one partial class per bound component and each package's binder, in src/Game/home/binding. Run
after gen_main_ui.py. Standard library only."""
import json, os, sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from gen_common_binder import ROOT, KIND, bind_lines, class_source, binder_source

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


def load(name):
    with open(os.path.join(ROOT, 'assets', 'UI', name + '.json'), encoding='utf-8') as f:
        return json.load(f)


def generate(package, classes, out, namespace, binder, others=()):
    """One class per bound item of the package and its binder. A field written "name:Type" names its class directly
    (a child placed from another package); others are the packages such children come from."""
    pkg = load(package)
    by_name = {i['name']: i for i in pkg['items']}
    foreign = {o: {i['name']: i for i in load(o)['items']} for o in others}
    bound = {name for name, _ in classes}
    header = f'// Made by tools/gen_main_binder.py from assets/UI/{package}.json; edit the package and run it again.'
    os.makedirs(out, exist_ok=True)
    for name, bindings in classes:
        forced = dict(f.split(':') for f in bindings.split() if ':' in f)
        fields = ' '.join(f.split(':')[0] for f in bindings.split())

        def child_type(c):
            if c['name'] in forced:
                return forced[c['name']]
            src = c.get('src')
            if not src:
                return KIND[c.get('type', 'graph')]
            where, item_name = src[len('ui://'):].split('/')
            if where == package:
                return 'UI' + item_name if item_name in bound else KIND[by_name[item_name]['type']]
            return KIND[foreign[where][item_name]['type']]

        decl, bind = bind_lines(name, by_name[name], fields, child_type)
        with open(os.path.join(out, f'UI{name}.cs'), 'w', encoding='utf-8') as f:
            f.write(class_source(header, namespace, pkg, by_name[name], decl, bind))
    with open(os.path.join(out, f'{binder}.cs'), 'w', encoding='utf-8') as f:
        f.write(binder_source(header, namespace, binder, package, [n for n, _ in classes]))
    print(f'{out}: {len(classes)} classes')


def main():
    generate('Main', MAIN, OUT, 'Game.Home', 'MainBinder', others=('Common', 'ActivitySection', 'Talent', 'Equip', 'Store'))
    generate('ActivitySection', ACTIVITY, OUT, 'Game.Home', 'ActivitySectionBinder', others=('Common',))
    generate('GameStartAnimation', COMIC, OUT, 'Game.Home', 'GameStartAnimationBinder')


if __name__ == '__main__':
    main()
