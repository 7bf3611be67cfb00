#!/usr/bin/env python3
"""Writes the binding code of the "Common" package from assets/UI/Common.json: one partial class per bound
component (its URL, CreateInstance, its fields and the bind step) and CommonBinder. Run after
gen_common_ui.py. Standard library only."""
import json, os

ROOT = os.path.join(os.path.dirname(os.path.abspath(__file__)), '..')
OUT = os.path.join(ROOT, 'src', 'Game', 'widgets', 'binding')

# Binder order, with the bound children in field order.
CLASSES = [
    ('HeroHolder', 'holder'),
    ('EquipPartFrame', 'ctrlEquipPart'),
    ('GetItemFrame', 'imgBg fullScreenEffectHolder lstItem txtContinue'),
    ('EquipBtnGrid', 'frmEquipGrid'),
    ('MaterialBtnGrid', 'frmMaterialGrid'),
    ('WindowBase', 'ctrlHideCloseBtn imgBg btnClose'),
    ('MoveControlBubbleFrame', 'imgTop imgBottom tTouchEnd'),
    ('FlyCurrencyFrame', 'effectHolder'),
    ('PlayerLvFrame', 'imgPlayerLevel txtPlayerLevel'),
    ('OverlayMask', 'holder'),
    ('CanUpgradeEffect', 'tCanUpgrade'),
    ('MatchTokenLevelCom', 'lblLevel'),
    ('HeroHeadGrid', 'ctrlUnlocked ctrlSelected imgHeadIcon txtHeoLevel txtHeoName frmMaterialEnough frmFlashEffect'),
    ('CostDiamondBtn', 'txtDiamond'),
    ('BuyPowerFrame', 'baseFrame txtTitle btnAd btnDiamond txtTodayLeftCount txtAdAddPower txtDiamondAddPower'),
    ('BuyPowerDiamondBtn', 'txtDiamond'),
    ('FixUserDataFrame', 'btnCancel btnSure t0'),
    ('PassiveSkillIconGrid', 'ctrlBg iconEffectHolder imgIcon imgRecommand txtSkillCount'),
    ('GuideFrame', 'tFinger tLight tArrow tArrowAndLight tFingerAndLight'),
    ('ItemGrid', 'imgBg effectHolderBack frmQuality effectHolderMiddle imgItemIcon frmEquipPart txtItemCount'),
    ('ItemQualityBg', 'ctrlQuality'),
    ('MainTopBarFrame', 'ctrlCurFrame imgBangs comCharLv comPower comCoin comDiamond'),
    ('CountTipFrame', 'txtCount'),
    ('HeroHeadFlashEffect', 'tlUpgrade'),
    ('TopbarCharLvCom', 'imgPlayerExpSlider txtPlayerLv'),
    ('TopbarPowerCom', 'imgPlayerPowerSlider imgPower btnAddPower txtPower txtPowerRecoverTime tlFlashPower'),
    ('TopbarCoinCom', 'imgCoin btnAddCoin txtCoin tlFlashCoin'),
    ('TopbarDiamondCom', 'imgDiamond btnAddDiamond txtDiamond tlFlashDiamond'),
    ('EquipGrid', 'ctrlEquipQuality ctrlEquipPart ctrlLock ctrlShowChangeTip ctrlUnknown imgEquip imgUnknown txtEquipLv imgTip imgNew imgCanEquip imgSelect'),
    ('MaterialGrid', 'imgMaterial txtCount'),
    ('StoreItemGrid', 'ctrlShowQuality ctrlBgStyle frmQuality imgItemIcon txtItemCount'),
    ('ToolTipFrame', 'imgBottom txtTitle txtContent tShow'),
    ('CurrencyGrid', 'ctrlCurrencyType txtCurencyCount'),
    ('UpgradeBtn', 'ctrlCoinTxtColor txtNeedCoin'),
    ('GameTipFrame', 'ctrlBgStyle txtTip tShow'),
    ('ContinueBattleFrame', 'btnCancel btnSure t0'),
    ('ItemGridList', 'lstItem'),
    ('GuideDialogFrame', 'ctrlGuideStep angelHolder frmDialogBox txtContinue tDialogShow'),
    ('AskFrame', 'txtContent btnCancel btnConfirm t0'),
]
BASE = {'component': 'GComponent', 'button': 'GButton', 'label': 'GLabel', 'progressBar': 'GProgressBar'}
KIND = {'image': 'GImage', 'loader': 'GLoader', 'text': 'GTextField', 'button': 'GButton', 'list': 'GList',
        'graph': 'GGraph', 'label': 'GLabel', 'component': 'GComponent', 'richText': 'GRichTextField',
        'progressBar': 'GProgressBar', 'group': 'GGroup', 'slider': 'GSlider'}


def bind_lines(name, it, fields, child_type):
    """The field declarations and bind statements of one class; child_type gives the type of a child by its entry."""
    children = {c['name']: c for c in it.get('children', [])}
    ctrls = {c['name'] for c in it.get('controllers', [])}
    trans = {t['name'] for t in it.get('transitions', [])}
    decl, bind = [], []
    for fname in fields.split():
        if fname in ctrls:
            t, call = 'Controller', f'GetController("{fname}")'
        elif fname in trans:
            t, call = 'Transition', f'GetTransition("{fname}")'
        else:
            c = children.get(fname)
            if c is None: raise SystemExit(f'{name}: no child {fname}')
            t = child_type(c)
            call = f'GetChild("{fname}") as {t}'
        decl.append(f'    public {t} {fname} = null!;')
        bind.append(f'        {fname} = ({call})!;')
    return decl, bind


def class_source(header, namespace, pkg, it, decl, bind):
    name = it['name']
    base = BASE[it.get('type', 'component')]
    return f'''{header}
using Engine.UI;

namespace {namespace};

public partial class UI{name} : {base}
{{
    public const string URL = "ui://{pkg['id']}{it['id']}";

{chr(10).join(decl)}

    /// <summary>A new "{name}" of the {pkg['name']} package; fails when the binder has not run.</summary>
    public static UI{name} CreateInstance() => (UI{name})UIPackage.CreateObject("{pkg['name']}", "{name}")!;

    public override void ConstructFromXML(PackageNode? xml)
    {{
        base.ConstructFromXML(xml);
{chr(10).join(bind)}
    }}
}}
'''


def binder_source(header, namespace, binder, pkg_name, names):
    regs = '\n'.join(f'        UIObjectFactory.SetPackageItemExtension(UI{n}.URL, () => new UI{n}());' for n in names)
    return f'''{header}
using Engine.UI;

namespace {namespace};

/// <summary>Makes the toolkit build each bound item of the {pkg_name} package as its own class.</summary>
public static class {binder}
{{
    public static void BindAll()
    {{
{regs}
    }}
}}
'''


HEADER = '// Made by tools/gen_common_binder.py from assets/UI/Common.json; edit the package and run it again.'


def main():
    with open(os.path.join(ROOT, 'assets', 'UI', 'Common.json'), encoding='utf-8') as f:
        pkg = json.load(f)
    by_name = {i['name']: i for i in pkg['items']}
    bound = {name for name, _ in CLASSES}
    os.makedirs(OUT, exist_ok=True)

    def child_type(c):
        src = c.get('src')
        if not src:
            return KIND[c.get('type', 'graph')]
        target = by_name[src.split('/')[-1]]
        return 'UI' + target['name'] if target['name'] in bound else KIND[target['type']]

    for name, fields in CLASSES:
        it = by_name[name]
        decl, bind = bind_lines(name, it, fields, child_type)
        with open(os.path.join(OUT, f'UI{name}.cs'), 'w', encoding='utf-8') as f:
            f.write(class_source(HEADER, 'Game.Widgets', pkg, it, decl, bind))
    with open(os.path.join(OUT, 'CommonBinder.cs'), 'w', encoding='utf-8') as f:
        f.write(binder_source(HEADER, 'Game.Widgets', 'CommonBinder', 'Common', [n for n, _ in CLASSES]))
    print(f'{OUT}: {len(CLASSES)} classes')


if __name__ == '__main__':
    main()
