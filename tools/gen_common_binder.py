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
BASE = {'component': 'GComponent', 'button': 'GButton', 'label': 'GLabel'}
KIND = {'image': 'GImage', 'loader': 'GLoader', 'text': 'GTextField', 'button': 'GButton', 'list': 'GList',
        'graph': 'GGraph', 'label': 'GLabel', 'component': 'GComponent', 'richText': 'GRichTextField',
        'group': 'GGroup'}


def load(name):
    with open(os.path.join(ROOT, 'assets', 'UI', name + '.json'), encoding='utf-8') as f:
        return json.load(f)


def generate(package, classes, out, namespace, binder, tool, others=()):
    """Writes one class per bound item of the package and its binder. A field written "name:Type" names its
    class directly (a child placed from another package); others are the packages such children come from."""
    pkg = load(package)
    by_name = {i['name']: i for i in pkg['items']}
    foreign = {o: {i['name']: i for i in load(o)['items']} for o in others}
    bound = {name for name, _ in classes}
    header = f'// Made by tools/{tool} from assets/UI/{package}.json; edit the package and run it again.'
    os.makedirs(out, exist_ok=True)
    for name, fields in classes:
        it = by_name[name]
        children = {c['name']: c for c in it.get('children', [])}
        ctrls = {c['name'] for c in it.get('controllers', [])}
        trans = {t['name'] for t in it.get('transitions', [])}
        decl, bind = [], []
        for spec in fields.split():
            fname, _, forced = spec.partition(':')
            if fname in ctrls:
                t, call = 'Controller', f'GetController("{fname}")'
            elif fname in trans:
                t, call = 'Transition', f'GetTransition("{fname}")'
            else:
                c = children.get(fname)
                if c is None: raise SystemExit(f'{name}: no child {fname}')
                src = c.get('src')
                if forced:
                    t = forced
                elif src:
                    where, item_name = src[len('ui://'):].split('/')
                    target = by_name[item_name] if where == package else foreign[where][item_name]
                    t = 'UI' + target['name'] if where == package and target['name'] in bound else KIND[target['type']]
                else:
                    t = KIND[c.get('type', 'graph')]
                call = f'GetChild("{fname}") as {t}'
            decl.append(f'    public {t} {fname} = null!;')
            bind.append(f'        {fname} = ({call})!;')
        base = BASE[it.get('type', 'component')]
        code = f'''{header}
using Engine.UI;

namespace {namespace};

public partial class UI{name} : {base}
{{
    public const string URL = "ui://{pkg['id']}{it['id']}";

{chr(10).join(decl)}

    /// <summary>A new "{name}" of the {package} package; fails when the binder has not run.</summary>
    public static UI{name} CreateInstance() => (UI{name})UIPackage.CreateObject("{package}", "{name}")!;

    public override void ConstructFromXML(PackageNode? xml)
    {{
        base.ConstructFromXML(xml);
{chr(10).join(bind)}
    }}
}}
'''
        with open(os.path.join(out, f'UI{name}.cs'), 'w', encoding='utf-8') as f:
            f.write(code)
    regs = '\n'.join(f'        UIObjectFactory.SetPackageItemExtension(UI{n}.URL, () => new UI{n}());' for n, _ in classes)
    with open(os.path.join(out, f'{binder}.cs'), 'w', encoding='utf-8') as f:
        f.write(f'''{header}
using Engine.UI;

namespace {namespace};

/// <summary>Makes the toolkit build each bound item of the {package} package as its own class.</summary>
public static class {binder}
{{
    public static void BindAll()
    {{
{regs}
    }}
}}
''')
    print(f'{out}: {len(classes)} classes')


def main():
    generate('Common', CLASSES, OUT, 'Game.Widgets', 'CommonBinder', 'gen_common_binder.py')


if __name__ == '__main__':
    main()
