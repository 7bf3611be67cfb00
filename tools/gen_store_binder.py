#!/usr/bin/env python3
"""Writes the binding code of the "Store", "DiamondToCoin" and "PurchaseWindow" packages from their files under
assets/UI: one partial class per bound component (its URL, CreateInstance, its fields and the bind step) and
one binder per package. Children placed from the Common package get the Common classes (the writing is
gen_hero_binder.py's). Run after gen_store_ui.py and gen_common_binder.py. Standard library only."""
import os, sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from gen_hero_binder import write_packages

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


def main():
    write_packages(PACKAGES, OUT, 'Game.Store', HEADER)


if __name__ == '__main__':
    main()
