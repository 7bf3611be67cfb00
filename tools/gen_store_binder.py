#!/usr/bin/env python3
"""Writes the binding code of the "Store", "DiamondToCoin" and "PurchaseWindow" packages from their files under
assets/UI: one partial class per bound component (its URL, CreateInstance, its fields and the bind step) and
one binder per package. Children placed from the Common package get the Common classes. Run after
gen_store_ui.py and gen_common_binder.py. Standard library only."""
import json, os, sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from gen_common_binder import CLASSES as COMMON_CLASSES, KIND, bind_lines, class_source, binder_source

ROOT = os.path.join(os.path.dirname(os.path.abspath(__file__)), '..')
OUT = os.path.join(ROOT, 'src', 'Game', 'store', 'screens', 'binding')

PACKAGES = [
    ('Store', 'StoreBinder', [
        ('StoreFrame', 'imgBangs frmStoreSale frmEquipChest frmThemeGift frmDiamond frmWatchAd frmCoin'),
        ('StoreSaleFrame', 'ctrlShowType frmStoreSaleTitle saleTitle btnStoreSale btnPreGift btnNextGift btnClose btnBuy btnNormalGroup '
                           'btnHeroGroup tlShow'),
        ('StoreSaleBtn', 'ctrlBg ctrlShowType frmItem1 frmItem2 frmItem3 frmItem4 txtPrice txtPriceInvalid txtDiscount txtTitle txtvalue '
                         'buttonEffectHolder'),
        ('StoreSaleBuyBtn', 'txtPrice txtPriceInvalid'),
        ('StoreSaleCloseBtn', 'ctrlBg'),
        ('StoreSectionGroupBtn', 'ctrlGroup ctrlActive'),
        ('StoreEquipChestFrame', 'btnChestBlue btnChestPurple btnChestPurpleGolden frmGuide'),
        ('StoreEquipChest', 'ctrlLook chestEffectHolder tShake tNormal'),
        ('StoreEquipChestBlue', 'ctrlFree frmChest btnTip txtCanOpenTimes txtCountDown txtCost txtKeyCount'),
        ('StoreEquipChestPurple', 'ctrlFree frmChest btnTip txtCanOpenTimes txtCountDown txtCost txtKeyCount txtGuaranteedLeftOpenTimes'),
        ('StoreEquipChestPurpleGolden', 'frmChest btnTip txtCost txtCostInvalid buttonEffectHolder'),
        ('StoreEquipChestOpenOneFrame', 'fullScreenEffectHolder chestHolder chestEffectHolder gridEffectHolder purpleGridShowEffectHolder '
                                        'gridShowEffectHolder frmGrid txtEquipName txtEquipQuality txtEquipDesc btnOpen btnClose frmGuide '
                                        'tShow1 tShow1Purple tShow2 tShow3'),
        ('StoreEquipChestOpenMultiFrame', 'lstRewardEquip chestHolder chestEffectHolder tweenEquipGrid btnClose btnOpen tShow1'),
        ('StoreEquipChestOpenBtn', 'ctrlDiscount ctrlCostType frmPrice frmPriceInvalid'),
        ('StoreEquipChestShowFrame', 'ctrlChestType txtTitle txtGuaranteedLeftOpenTimes frmItemList'),
        ('StoreRewardEquipGrid', 'bgEffectHolder frmEquipGrid showEffectHolder txtEquipName txtEquipQuality tShow1 tShow2'),
        ('ThemeGiftFrame', 'frmTitle lstThemeGift'),
        ('ThemeGiftBtn', 'ctrlThemeGiftIndex ctrlShowType txtLeftTime txtThemeGiftName txtGuaranteedEquip txtGuaranteedLeftCount txtPrice '
                         'frmChest btnTip buttonEffectHolder frmItemGrid tChest'),
        ('PurchaseThemeGiftFrame', 'ctrlThemeGiftIndex btnClose btnThemeGift tlShow'),
        ('StoreDiamondFrame', 'frmDiamondTitle frmDiamond0 frmDiamond1 frmDiamond2 frmDiamond3 frmDiamond4'),
        ('StoreDiamondItem', 'ctrlImgIndex ctrlFirstTime ctrlDiscount effectHolder txtCount txtPrice txtFirstTimeGive txtDiscount'),
        ('StoreDiamondItem3', 'ctrlFirstTime ctrlDiscount effectHolder txtCount txtPrice txtFirstTimeGive txtDiscount'),
        ('StoreCoinFrame', 'frmCoinTitle lstCoin'),
        ('StoreCoinItem', 'ctrlImgIndex ctrlFree ctrlDiscount effectHolder txtCount txtPrice txtFreeTimes txtDiscount'),
        ('BuyDiamondFrame', 'storeCom frmBottom'),
        ('BuyDiamondBottomCom', 'btnClose'),
        ('StoreWatchAdFrame', 'btnWatchAd'),
        ('StoreWatchAdBtn', 'txtLabel'),
    ]),
    ('DiamondToCoin', 'DiamondToCoinBinder', [
        ('DiamondToCoinFrame', 'btnClose btnDiamondToCoin txttitle t0'),
        ('DiamondToCoinBtn', 'txtprice grpNeedDiamond'),
    ]),
    ('PurchaseWindow', 'PurchaseWindowBinder', [
        ('PurchaseWindowGoldFrame', 'btnBuy btnClose lblGold lblDiscount tlShow'),
        ('PurchaseWindowEquipFrame', 'ctrlCnt btnClose equip0 equip1 btnBuy tlShow'),
        ('PurchaseWindowMaterialFrame', 'btnBuy btnClose lblDiscount materialCom0 materialCom1 materialCom2 tlShow'),
        ('PurchaseWindowVampireGift', 'btnClose btnBuy frmItemGrid1 frmItemGrid2 frmItemGrid3 lblDiscount tlShow'),
        ('PurchaseWindowEquipCom', 'itemBg itemIcon equipPart lblName lblQuality lblCount'),
        ('PurchaseWindowMaterialCom', 'itemIcon lblName lblCount'),
        ('PurchaseWindowBuyBtn', 'lblPrice'),
        ('PurchaseWindowEquipBuyBtn', 'lblPrice'),
        ('PurchaseWindowCloseBtn', 'ctrlColor'),
    ]),
]
HEADER = '// Made by tools/gen_store_binder.py from assets/UI/{0}.json; edit the package and run it again.'


def load(name):
    with open(os.path.join(ROOT, 'assets', 'UI', name + '.json'), encoding='utf-8') as f:
        return json.load(f)


def main():
    common = {i['name']: i for i in load('Common')['items']}
    common_bound = {n for n, _ in COMMON_CLASSES}
    os.makedirs(OUT, exist_ok=True)
    total = 0
    for pkg_name, binder, classes in PACKAGES:
        pkg = load(pkg_name)
        by_name = {i['name']: i for i in pkg['items']}
        bound = {n for n, _ in classes}
        header = HEADER.format(pkg_name)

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
            with open(os.path.join(OUT, f'UI{name}.cs'), 'w', encoding='utf-8') as f:
                f.write(class_source(header, 'Game.Store', pkg, it, decl, bind))
        with open(os.path.join(OUT, f'{binder}.cs'), 'w', encoding='utf-8') as f:
            f.write(binder_source(header, 'Game.Store', binder, pkg_name, [n for n, _ in classes]))
        total += len(classes)
    print(f'{OUT}: {total} classes')


if __name__ == '__main__':
    main()
