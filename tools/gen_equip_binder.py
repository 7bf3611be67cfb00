#!/usr/bin/env python3
"""Writes the binding code of the "Equip" package from assets/UI/Equip.json: one partial class per bound component
(its URL, CreateInstance, its fields and the bind step) and EquipBinder, in
src/Game/progression_screens/equipment/binding. Children placed from the Common package get the Common classes.
Run after gen_equip_ui.py and gen_common_binder.py. Standard library only."""
import json, os, sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from gen_common_binder import CLASSES as COMMON_CLASSES, KIND, bind_lines, class_source, binder_source

ROOT = os.path.join(os.path.dirname(os.path.abspath(__file__)), '..')
OUT = os.path.join(ROOT, 'src', 'Game', 'progression_screens', 'equipment', 'binding')
SLOTS = ' '.join(f'frmSlot{i}' for i in range(6)) + ' ' + ' '.join(f'frmCanUpgrade{i}' for i in range(6))

# Binder order, with the bound children in field order.
CLASSES = [
    ('EquipInfoFrame', 'ctrlOperation btnClose frmEquipDisplay txtEquipLevel txtEquipName txtEquipQuality txtEquipDesc frmAttribute '
                       'imgUpgradeMaterialIcon txtUpgradeMaterialName btnUpgrade btnDecompose btnEquipPutOn frmGuide tUpgrade t1'),
    ('EquipCompoundFrame', 'imgBangs frmSourceEquip0 frmSourceEquip1 frmSourceEquip2 compoundEffectHolder btnCompound frmEquipLst '
                           'tweenEquipGrid imgBottom btnClose frmGuide tCompound'),
    ('EquipDisplayFrame', 'ctrlQuality bgEffectHolder equipHolder'),
    ('EquipAttrItemFrame', 'ctrlLock txtUnlock txtLock tlUpgrade'),
    ('EquipAttrListFrame', 'lstAttr'),
    ('EquipCompoundScrollableFrame', 'lstMyEquip frmGuide'),
    ('EquipFrame', 'ctrlEquipSortWay ctrlAttributeChangeType ctrlShowChangeHeroBtn imgBangs ' + SLOTS + ' heroEffectHolder heroHolder '
                   'putOnEffectHolder txtHeroName txtAttributeChange btnChangeHero txtAtk txtSuperSkill txtHp btnEquipSort '
                   'btnEquipCompound imgEquipCompoundTip lstUnequippedEquip txtBagEmpty imgMaterialStart lstMaterial txtMaterialEmpty tweenEquipGrid1 '
                   'tweenEquipGrid2 frmGuide tAttributeChange'),
    ('EquipBtn1', 'frmUpgradeEffect'),
    ('MaterialCountPgb', 'tFull'),
    ('MaterialInfoFrame', 'frame frmMaterial txtMaterialName t0'),
    ('EquipCompoundSuccessFrame', 'gridEffectHolder frmEquipGrid txtEquipName txtEquipQuality txtBaseAttribute txtExtraAttribute1 '
                                  'txtExtraAttribute2 txtExtraAttribute3 btnGet t0'),
    ('EquipDecomposeFrame', 'frame frmEquipGrid frmMaterialGrid frmCoinGrid btnDecompose t0 tClose'),
    ('EquipDecomposeCompleteFrame', 'frmMaterial frmCoin btnGet t0'),
]
HEADER = '// Made by tools/gen_equip_binder.py from assets/UI/Equip.json; edit the package and run it again.'


def load(name):
    with open(os.path.join(ROOT, 'assets', 'UI', name + '.json'), encoding='utf-8') as f:
        return json.load(f)


def main():
    common = {i['name']: i for i in load('Common')['items']}
    common_bound = {n for n, _ in COMMON_CLASSES}
    pkg = load('Equip')
    by_name = {i['name']: i for i in pkg['items']}
    bound = {n for n, _ in CLASSES}

    def child_type(c):
        src = c.get('src')
        if not src:
            return KIND[c.get('type', 'graph')]
        pkg_of, item_name = src[len('ui://'):].split('/')
        items, known = (by_name, bound) if pkg_of == 'Equip' else (common, common_bound)
        return 'UI' + item_name if item_name in known else KIND[items[item_name].get('type', 'component')]

    os.makedirs(OUT, exist_ok=True)
    for name, fields in CLASSES:
        it = by_name[name]
        decl, bind = bind_lines(name, it, fields, child_type)
        with open(os.path.join(OUT, f'UI{name}.cs'), 'w', encoding='utf-8') as f:
            f.write(class_source(HEADER, 'Game.ProgressionScreens', pkg, it, decl, bind))
    with open(os.path.join(OUT, 'EquipBinder.cs'), 'w', encoding='utf-8') as f:
        f.write(binder_source(HEADER, 'Game.ProgressionScreens', 'EquipBinder', 'Equip', [n for n, _ in CLASSES]))
    print(f'{OUT}: {len(CLASSES)} classes')


if __name__ == '__main__':
    main()
