#!/usr/bin/env python3
"""Writes the binding code of the "Hero" and "Talent" packages from assets/UI/Hero.json and Talent.json: one
partial class per bound component (its URL, CreateInstance, its fields and the bind step) and HeroBinder and
TalentBinder. Children placed from the Common package get the Common classes. Run after gen_hero_ui.py and
gen_common_binder.py. Standard library only."""
import json, os, sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from gen_common_binder import CLASSES as COMMON_CLASSES, KIND, bind_lines, class_source, binder_source

ROOT = os.path.join(os.path.dirname(os.path.abspath(__file__)), '..')
OUT = os.path.join(ROOT, 'src', 'Game', 'progression_screens', 'binding')

PACKAGES = [
    ('Hero', 'HeroBinder', [
        ('HeroSelectFrame', 'imgBangs bgEffectHolder frmScrollable btnClose btnTmp frmGuide'),
        ('HeroSelectScrollableFrame', 'ctrlSelected imgBangs heroHolder heroEffectHolder btnSelect txtHeroName pgbHeroLevel txtAtk '
                                      'txtSuperSkill txtHp btnUpgrade imgSkillIcon btnUnlockHero frmHeroList frmSkillDesc frmGuide tlSelectHeroTag'),
        ('HeroListFrame', 'lstUnlockedHero lstLockedHero txtLockTitle imgSplitLineLock frmGuide'),
        ('HeroListItem', 'ctrlSelected frmHeroHead'),
        ('HeroLevelPgb', 'imgBottomBar imgMiddleBar imgTopBar title tlExtendBar'),
        ('HeroBtn1', 'frmFlashEffect tlScaleBtn'),
        ('HeroBtnFlashEffect', 'tlFlashLight'),
        ('HeroBtnUnlock', 'ctrlUnlockType ctrlOutOfMoney txtUnlock txtUnlock2'),
        ('SuperSkillScrollableTextFrame', 'txtDesc'),
        ('HeroUpgradeInfoFrame', 'imgBangs btnClose txtHeroName txtMedalCount btnUpgradeLv frmAtk frmSuperSkill frmHp frmUnlockAttr1 '
                                 'frmUnlockAttr2 frmUnlockAttr3 frmUnlockAttr4 heroHolder heroUpgradeEffectHolder pgbHeroLevel '
                                 'frmCanUpgradeEffect frmGuide'),
        ('HeroAttributeFrame', 'ctrlAttrType txtValue txtAddValue txtNextLvAddValue tlAddAttribute'),
        ('HeroUnlockAttrFrame', 'ctrlUnlockState txtAttrDesc txtUnlockLevel tlUnlockAttr'),
        ('UpgradeHeroLevelBtn', 'frmUpgradeBtn'),
        ('NewHeroFrame', 'bgEffectHolder heroEffectHolder bgEffectHolder2 heroHolder bgEffectHolder1 txtHeroName btnAcquire tlShowHero'),
        ('HeroOnlineNotifyFrame', 'txtNotifyMsg lstGiftItem btnReceive'),
        ('NotifyScrollableTextFrame', 'title'),
    ]),
    ('Talent', 'TalentBinder', [
        ('TalentFrame', 'ctrlCanUpgrade frmTalentGrid0 frmTalentGrid1 frmTalentGrid2 frmTalentGrid3 frmTalentGrid4 frmTalentGrid5 '
                        'frmTalentGrid6 frmTalentGrid7 frmTalentGrid8 txtCanUpgradeCount btnUpgrade frmPlayerLv frmToolTip frmGuide'),
        ('TalentGrid', 'ctrlUnlock ctrlTalentIndex imgBg imgTalentIcon txtTalentName txtTalentLevel imgSelect tSelected'),
        ('TalentUpgradeBtn', 'ctrlCoinEnough txtCoin tUpgrade'),
        ('TalentUpgradeCompleteFrame', 'frmTalentGrid frmAttribute t0'),
        ('TalentUpgradeAttribute', 'txtAttributeType txtOldAttributeValue txtNewAttributeValue'),
    ]),
]
HEADER = '// Made by tools/gen_hero_binder.py from assets/UI/{0}.json; edit the package and run it again.'


def load(name):
    with open(os.path.join(ROOT, 'assets', 'UI', name + '.json'), encoding='utf-8') as f:
        return json.load(f)


def write_packages(packages, out, namespace, header_format):
    """One class file per bound component and one binder per package; children placed from Common get its classes."""
    common = {i['name']: i for i in load('Common')['items']}
    common_bound = {n for n, _ in COMMON_CLASSES}
    os.makedirs(out, exist_ok=True)
    total = 0
    for pkg_name, binder, classes in packages:
        pkg = load(pkg_name)
        by_name = {i['name']: i for i in pkg['items']}
        bound = {n for n, _ in classes}
        header = header_format.format(pkg_name)

        def child_type(c):
            src = c.get('src')
            if not src:
                return KIND[c.get('type', 'graph')]
            pkg_of, item_name = src[len('ui://'):].split('/')
            items, known = (by_name, bound) if pkg_of == pkg_name else (common, common_bound)
            return 'UI' + item_name if item_name in known else KIND[items[item_name].get('type', 'component')]

        for name, fields in classes:
            it = by_name[name]
            decl, bind = bind_lines(name, it, fields, child_type)
            with open(os.path.join(out, f'UI{name}.cs'), 'w', encoding='utf-8') as f:
                f.write(class_source(header, namespace, pkg, it, decl, bind))
        with open(os.path.join(out, f'{binder}.cs'), 'w', encoding='utf-8') as f:
            f.write(binder_source(header, namespace, binder, pkg_name, [n for n, _ in classes]))
        total += len(classes)
    print(f'{out}: {total} classes')


def main():
    write_packages(PACKAGES, OUT, 'Game.ProgressionScreens', HEADER)


if __name__ == '__main__':
    main()
