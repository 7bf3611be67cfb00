#!/usr/bin/env python3
"""Writes the screen packages of the daily features and their binding classes under src/Game/daily/binding:
"SignIn", assets/UI/SignIn.json (the fifteen-day track: a scrolling list of day cells with up to three reward
places each), "TimeReward", assets/UI/TimeReward.json (the idle reward's claim window and its reward list) and
"DailyGift", assets/UI/DailyGift.json (the day, week and first-purchase gift tabs); also the three flying-currency
effect templates under assets/Effect/MoneyEffect.
Run after gen_common_ui.py and gen_common_binder.py, whose building blocks it uses. Standard library only.

    python3 tools/gen_daily_ui.py     # from the repository root
"""
import json, os, sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from gen_common_ui import (ROOT, GREEN, BLUE, ORANGE, RED, QUALITY_PAGES, img, txt, graph, loader, item, ctrl, trans, tr,
                           text_button, show_on, panel, pop_in, button_face, quality_images)
from gen_common_binder import BASE, KIND, bind_lines, binder_source

U = 'ui://SignIn/'
C = 'ui://Common/'
OUT = os.path.join(ROOT, 'src', 'Game', 'daily', 'binding')
STATES = ['none', 'notDraw', 'countDown', 'canDraw', 'hasDraw']
COUNTS = ['0', '1', '2', '3']


def place(name, src, xy, **kw):
    e = {'name': name, 'src': src, 'xy': list(xy)}
    e.update(kw)
    return e


def signin_items():
    out = []
    out.append(item('ltt14w', 'SignInRewardItemGrid', (150, 150), [
        img('imgBg', (0, 0), (150, 150), grad=('#fff1c7', '#caa25a'), radius=22, outline=('#5a3a10', 4), shadow=6,
            gears=show_on('ctrlShowQuality', 'plain')),
        place('frmQuality', C + 'ItemQualityBg', (0, 0), scale=[150 / 180, 150 / 180], gears=show_on('ctrlShowQuality', 'quality')),
        loader('imgItemIcon', (12, 8), (126, 126)),
        txt('txtItemCount', (6, 104), (138, 44), 'x1', 30, '#ffffff', 'right', outline=('#1a1030', 4)),
    ], controllers=[ctrl('ctrlShowQuality', ['plain', 'quality'])]))
    out.append(item('l9r76', 'SignInRewardYellowCom', (960, 250), [
        img('imgGlow', (0, 0), (960, 250), grad=('#fff27a88', '#ffb02a00'), radius=36),
    ], transitions=[trans('tLight', [tr('alpha', 'imgGlow', 0, 0.6, **{'from': 0.3, 'to': 1}),
                                     tr('alpha', 'imgGlow', 0.6, 0.6, **{'from': 1, 'to': 0.3})], autoPlay=True, autoPlayTimes=-1)]))
    # Reward places by count: one centred, two and three spread; places beyond the count are hidden.
    spots = {1: [380], 2: [290, 470], 3: [200, 380, 560]}
    reward_places = []
    for i in range(3):
        pages = {p: [spots[int(p)][i], 60] for p in COUNTS[1:] if i < int(p)}
        reward_places.append(place(f'rewardCom{i + 1}', U + 'SignInRewardItemGrid', (spots[3][i], 60), gears=[
            {'kind': 'display', 'controller': 'ctrlRewardCnt', 'pages': [p for p in COUNTS if i < int(p)]},
            {'kind': 'xy', 'controller': 'ctrlRewardCnt', 'pages': pages}]))
    out.append(item('l9r75', 'SignInRewardCom', (960, 250), [
        img('imgBg', (0, 0), (960, 250), grad=('#37407a', '#1d2148'), radius=36, outline=('#f0c060', 5), shadow=14),
        place('imgLight', U + 'SignInRewardYellowCom', (0, 0), gears=show_on('ctrlDrawState', 'canDraw')),
        img('imgDayBg', (24, 70), (150, 110), grad=('#ffcf5a', '#e0802a'), radius=24, outline=('#6a3208', 4), gloss=0.3),
        txt('lblDay', (24, 70), (150, 110), '第1天', 36, '#ffffff', outline=('#6a3208', 3)),
        *reward_places,
        text_button('btnDraw', (740, 80), (190, 100), '领取', GREEN, fs=40, gears=show_on('ctrlDrawState', 'canDraw')),
        txt('lblDrawTime', (730, 80), (210, 100), '00:00:00', 38, '#ffe27a', gears=show_on('ctrlDrawState', 'countDown')),
        txt('lblLocked', (730, 80), (210, 100), '未解锁', 36, '#9aa0c8', bold=False, gears=show_on('ctrlDrawState', 'notDraw')),
        img('imgDraw', (760, 60), (150, 140), glyph='✔', glyphColour='#7aff6a', gears=show_on('ctrlDrawState', 'hasDraw')),
        img('imgShade', (0, 0), (960, 250), grad=('#00000066', '#00000066'), radius=36, gears=show_on('ctrlDrawState', 'hasDraw')),
    ], controllers=[ctrl('ctrlDrawState', STATES), ctrl('ctrlRewardCnt', COUNTS, 1)]))
    out.append(item('jxtr8', 'SignInRewardListCom', (1000, 1400), [
        {'name': 'lstReward', 'type': 'list', 'xy': [20, 0], 'size': [960, 1400], 'layout': 'column', 'gap': [0, 24],
         'defaultItem': U + 'SignInRewardCom', 'selection': 'none', 'scroll': 'vertical'},
    ]))
    out.append(item('h6zc9', 'SignInBottomCom', (1080, 200), [
        text_button('btnClose', (390, 40), (300, 120), '返回', GREEN),
    ]))
    out.append(item('l9r74', 'SignInFrame', (1080, 1920), [
        img('imgShade', (0, 0), (1080, 1920), grad=('#141838', '#2a2f6e'), relations=[{'target': '', 'types': ['size']}]),
        graph('imgBangs', (0, 0), (1080, 0)),
        img('imgBanner', (190, 110), (700, 150), grad=('#ffcf5a', '#e0802a'), radius=40, outline=('#6a3208', 6), shadow=16, gloss=0.3),
        txt('txtTitle', (190, 110), (700, 150), '每日签到', 72, '#ffffff', outline=('#6a3208', 5)),
        place('rewardFrame', U + 'SignInRewardListCom', (40, 300)),
        place('bottomCom', U + 'SignInBottomCom', (0, 1720), relations=[{'target': '', 'types': ['bottom']}]),
    ], opaque=True))
    return out


# Bound classes in binder order, with their children in field order.
SIGN_IN_CLASSES = [
    ('SignInFrame', 'imgBangs rewardFrame bottomCom'),
    ('SignInRewardListCom', 'lstReward'),
    ('SignInBottomCom', 'btnClose'),
    ('SignInRewardCom', 'ctrlDrawState ctrlRewardCnt lblDay imgDraw btnDraw rewardCom1 rewardCom2 rewardCom3 lblDrawTime'),
    ('SignInRewardItemGrid', 'ctrlShowQuality frmQuality imgItemIcon txtItemCount'),
    ('SignInRewardYellowCom', 'tLight'),
]
HEADER = '// Made by tools/gen_daily_ui.py; edit the generator and run it again.'


def binder(pkg, classes, out=OUT, namespace='Game.Daily', header=HEADER):
    """Writes one class per bound item (children bound by name, then its own OnBound) and the package's binder."""
    head = header + f'\nusing Engine.UI;\n\nnamespace {namespace};\n'
    by_name = {i['name']: i for i in pkg['items']}
    bound = {n for n, _ in classes}
    own, pname = f'ui://{pkg["name"]}/', pkg['name']
    os.makedirs(out, exist_ok=True)

    def child_type(c):
        src = c.get('src', '')
        if src.startswith(own):
            tname = src[len(own):]
            return 'UI' + tname if tname in bound else KIND[by_name[tname]['type']]
        if src: return 'UI' + src[len(C):]  # a bound item of the Common package
        return KIND[c.get('type', 'graph')]

    for name, fields in classes:
        it = by_name[name]
        decl, bind = bind_lines(name, it, fields, child_type)
        base = BASE[it.get('type', 'component')]
        code = f'''{head}
public partial class UI{name} : {base}
{{
    public const string URL = "ui://{pkg['id']}{it['id']}";

{chr(10).join(decl)}

    /// <summary>A new "{name}" of the {pname} package; fails when the binder has not run.</summary>
    public static UI{name} CreateInstance() => (UI{name})UIPackage.CreateObject("{pname}", "{name}")!;

    public override void ConstructFromXML(PackageNode? xml)
    {{
        base.ConstructFromXML(xml);
{chr(10).join(bind)}
        OnBound();
    }}

    /// <summary>The class's own set-up, once its children are bound.</summary>
    partial void OnBound();
}}
'''
        with open(os.path.join(out, f'UI{name}.cs'), 'w', encoding='utf-8') as f:
            f.write(code)
    with open(os.path.join(out, f'{pname}Binder.cs'), 'w', encoding='utf-8') as f:
        f.write(binder_source(header, namespace, f'{pname}Binder', pname, [n for n, _ in classes]))


T = 'ui://TimeReward/'


def time_reward_items():
    out = [
        item('ticn01', 'CoinIcon', (120, 120), [img('disc', (10, 10), (100, 100), grad=('#ffe27a', '#e39a12'), ellipse=True,
                                                      outline=('#7a4200', 5), gloss=0.4, shadow=6, glyph='$', glyphColour='#8a5200')]),
        item('ng9dd', 'TimeRewardGrid', (170, 190), [
            img('imgBg', (0, 0), (170, 170), grad=('#fff1c7', '#caa25a'), radius=24, outline=('#5a3a10', 4), shadow=6),
            loader('imgItem', (15, 12), (140, 140)),
            txt('txtItemCount', (0, 130), (170, 56), 'x1', 32, '#ffffff', 'right', outline=('#1a1030', 4)),
        ]),
        item('p0w7z3l', 'TimeRewardItemList', (780, 420), [
            {'name': 'lstReward', 'type': 'list', 'xy': [0, 0], 'size': [780, 420], 'layout': 'flowHorizontal', 'columnCount': 4,
             'gap': [32, 24], 'defaultItem': T + 'TimeRewardGrid', 'selection': 'none', 'scroll': 'vertical'},
            # Said in the list's place while nothing has gathered yet.
            txt('txtEmpty', (0, 40), (780, 120), '还没有积累到奖励', 38, '#c8ccf0', bold=False, visible=False),
        ]),
        item('bq3xz3p', 'DiamondBuyBtn', (330, 130), [
            button_face((0, 0), (330, 130), BLUE),
            loader('imgDiamond', (34, 25), (80, 80), C + 'DiamondIcon'),
            txt('lblDiamond', (118, 0), (190, 130), 'x50', 50, '#ffffff', 'left', outline=(BLUE[1], 4)),
        ], kind='button'),
        item('hmlv9', 'TimeRewardFrame', (900, 1240), [
            *panel('imgPanel', (0, 0), (900, 1240), '挂机奖励'),
            text_button('btnClose', (800, -20), (110, 110), '✖', (('#ff9a8a', '#d8344a'), '#6b1420'), fs=46),
            txt('txtAddCoinPerMinute', (60, 120), (780, 70), '+0/分钟', 44, '#ffe27a'),
            txt('txtTime', (40, 200), (820, 60), '———— 挂机时间 00:00:00 ————', 34, '#c8ccf0', bold=False),
            place('frmItemList', T + 'TimeRewardItemList', (60, 290)),
            # Under a first row of rewards: the reward grows while the player is away.
            txt('txtHint', (60, 510), (780, 230), '离开越久，奖励越多。\n金币和材料会一直累积到你回来领取。', 36, '#c8ccf0', bold=False),
            text_button('btnCantReward', (250, 800), (400, 140), '01:00:00后', (('#b8bccc', '#6a6e80'), '#33364a'), fs=44,
                        gears=show_on('ctrlCanGetReward', 'wait')),
            text_button('btnDoubleReward', (60, 800), (360, 140), '双倍领取', ORANGE, fs=44, gears=show_on('ctrlCanGetReward', 'ready')),
            place('btnBuy', T + 'DiamondBuyBtn', (500, 805), gears=show_on('ctrlCanGetReward', 'ready')),
            {'name': 'txtReward', 'type': 'richText', 'xy': [250, 990], 'size': [400, 80], 'touchable': True,
             'text': '直接领取', 'font': {'size': 40, 'colour': '#d8dcff', 'bold': True, 'align': 'center', 'valign': 'middle'},
             'gears': show_on('ctrlCanGetReward', 'ready')},
        ], controllers=[ctrl('ctrlCanGetReward', ['wait', 'ready'])], pivot=[0.5, 0.5], transitions=[pop_in()]),
        item('p0w7z3m', 'TimeRewardShowFrame', (1080, 1920), [
            img('imgShade', (0, 0), (1080, 1920), grad=('#05061add', '#05061af0'), relations=[{'target': '', 'types': ['size']}]),
            img('imgBanner', (190, 520), (700, 150), grad=('#ffcf5a', '#e0802a'), radius=40, outline=('#6a3208', 6), shadow=16, gloss=0.3),
            txt('txtTitle', (190, 520), (700, 150), '恭喜获得', 72, '#ffffff', outline=('#6a3208', 5)),
            place('frmItemList', T + 'TimeRewardItemList', (150, 760)),
            text_button('btnReward', (340, 1300), (400, 140), '领取', GREEN),
        ], opaque=True),
    ]
    return out


TIME_REWARD_CLASSES = [
    ('DiamondBuyBtn', 'lblDiamond'),
    ('TimeRewardFrame', 'ctrlCanGetReward btnClose btnDoubleReward btnCantReward txtAddCoinPerMinute txtTime txtReward frmItemList btnBuy txtHint t0'),
    ('TimeRewardGrid', 'imgItem txtItemCount'),
    ('TimeRewardItemList', 'lstReward txtEmpty'),
    ('TimeRewardShowFrame', 'frmItemList btnReward'),
]


def write(pkg, classes, **where):
    path = os.path.join(ROOT, 'assets', 'UI', pkg['name'] + '.json')
    with open(path, 'w', encoding='utf-8') as f:
        json.dump(pkg, f, ensure_ascii=False, indent=1)
        f.write('\n')
    binder(pkg, classes, **where)
    print(f'{path}: {len(pkg["items"])} items')


G = 'ui://DailyGift/'
GIFT_COUNTS = ['0', '1', '2', '3', '4', '5', '6', '7', '8']
TABS = ['daily', 'weekly', 'firstPay']


def daily_gift_items():
    grid = item('q2oev', 'DailyGiftItemGrid', (150, 170), [
        *quality_images('imgQ', (150, 150), 'ctrlItemQuality', radius=22),
        loader('imgItemQuality', (0, 0), (150, 150)),
        loader('imgItemBg', (0, 0), (150, 150), G + 'GiftPlainBg'),
        loader('imgItemIcon', (15, 12), (120, 120)),
        txt('txtItemCount', (0, 112), (146, 46), 'x1', 32, '#ffffff', 'right', outline=('#1a1030', 4)),
    ], controllers=[ctrl('ctrlItemQuality', QUALITY_PAGES), ctrl('ctrlGiftQuality', ['none'] + QUALITY_PAGES)])
    plain = item('gpbg01', 'GiftPlainBg', (150, 150), [
        img('imgBg', (0, 0), (150, 150), grad=('#fff1c7', '#caa25a'), radius=22, outline=('#5a3a10', 4), shadow=6)])
    # The gift's content: up to four places, spread by how many entries the preview holds.
    spots = {1: [255], 2: [165, 345], 3: [75, 255, 435], 4: [0, 170, 340, 510]}
    places = []
    for i in range(4):
        pages = [p for p in GIFT_COUNTS if int(p) > i]
        xy = {p: [spots[min(int(p), 4)][i], 70] for p in pages}
        places.append({'name': f'frmItem{i}', 'src': G + 'DailyGiftItemGrid', 'xy': [spots[4][i], 70], 'gears': [
            {'kind': 'display', 'controller': 'ctrlItemCount', 'pages': pages}, {'kind': 'xy', 'controller': 'ctrlItemCount', 'pages': xy}]})
    item_list = item('oaezn', 'DailyGiftItemList', (660, 250), [
        txt('txtGiftName', (0, 0), (660, 60), '礼包', 40, '#ffe27a', outline=('#3a2206', 4)),
        *places,
    ], controllers=[ctrl('ctrlGiftQuality', ['none'] + QUALITY_PAGES), ctrl('ctrlItemCount', GIFT_COUNTS, 1)])
    buy = item('oaezt', 'DailyGiftBuyBtn', (250, 120), [
        button_face((0, 0), (250, 120), GREEN),
        txt('txtPrice', (0, 0), (250, 120), '$0.99', 46, '#ffffff', outline=(GREEN[1], 4), gears=show_on('ctrlShowInvalidPrice', 'plain')),
        txt('txtInvalidPrice', (0, 8), (250, 46), '$2.99', 30, '#d8ffd0', bold=False, gears=show_on('ctrlShowInvalidPrice', 'struck')),
        img('imgStrike', (70, 29), (110, 4), grad=('#d8ffd0', '#d8ffd0'), gears=show_on('ctrlShowInvalidPrice', 'struck')),
        txt('txtPriceLow', (0, 48), (250, 66), '', 44, '#ffffff', outline=(GREEN[1], 4), gears=show_on('ctrlShowInvalidPrice', 'struck')),
    ], kind='button', controllers=[ctrl('ctrlShowInvalidPrice', ['plain', 'struck'])])
    cell_bg = lambda: img('imgBg', (0, 0), (960, 300), grad=('#37407a', '#1d2148'), radius=32, outline=('#f0c060', 5), shadow=12)
    goods = item('q2oey', 'DailyGiftGoodsGift', (960, 300), [
        cell_bg(),
        {'name': 'frmItemList', 'src': G + 'DailyGiftItemList', 'xy': [20, 24]},
        {'name': 'btnBuy', 'src': G + 'DailyGiftBuyBtn', 'xy': [690, 150], 'gears': show_on('ctrlBought', 'notBought')},
        img('imgBadge', (760, 20), (150, 110), grad=('#ff8a6a', '#d8344a'), radius=40, outline=('#6b1420', 4), gloss=0.3,
            gears=show_on('ctrlShowDiscount', 'show')),
        txt('txtDiscount', (760, 20), (150, 110), '2X', 46, '#ffffff', outline=('#6b1420', 4), gears=show_on('ctrlShowDiscount', 'show')),
        txt('txtBought', (690, 150), (250, 120), '已购买', 42, '#9aa0c8', gears=show_on('ctrlBought', 'bought')),
        img('imgShade', (0, 0), (960, 300), grad=('#00000066', '#00000066'), radius=32, gears=show_on('ctrlBought', 'bought')),
    ], controllers=[ctrl('ctrlBought', ['notBought', 'bought']), ctrl('ctrlShowDiscount', ['hide', 'show'])])
    free = item('q2oez', 'DailyGiftFreeGift', (960, 300), [
        cell_bg(),
        {'name': 'frmitemList', 'src': G + 'DailyGiftItemList', 'xy': [20, 24]},
        text_button('btnWatchAd', (690, 150), (250, 120), '▶ 免费', ORANGE, fs=44, gears=show_on('ctrlGeted', 'available')),
        txt('txtGeted', (690, 150), (250, 120), '已领取', 42, '#9aa0c8', gears=show_on('ctrlGeted', 'taken')),
        img('imgShade', (0, 0), (960, 300), grad=('#00000066', '#00000066'), radius=32, gears=show_on('ctrlGeted', 'taken')),
    ], controllers=[ctrl('ctrlGeted', ['available', 'taken'])])
    first = item('q2oex', 'DailyGiftFirstPayGift', (960, 700), [
        img('imgBg', (0, 0), (960, 700), grad=('#5a3a8a', '#2a1d58'), radius=36, outline=('#f0c060', 6), shadow=14),
        txt('txtTitle', (0, 40), (960, 90), '首次充值礼包', 60, '#ffe27a', outline=('#3a2206', 5)),
        txt('txtHint', (60, 140), (840, 60), '任意一次购买后即可领取', 36, '#d8dcff', bold=False),
        {'name': 'frmItemList', 'src': G + 'DailyGiftItemList', 'xy': [150, 240]},
        # One button takes the tap on both pages (to the store, or the claim); each page shows its own face.
        {**text_button('btnGoPay', (330, 540), (300, 120), '去充值', BLUE), 'touchable': False,
         'gears': show_on('ctrlCanGetReward', 'no')},
        {**text_button('btnGetReady', (330, 540), (300, 120), '领取', GREEN), 'touchable': False,
         'gears': show_on('ctrlCanGetReward', 'yes')},
        {**text_button('btnGet', (330, 540), (300, 120), '', BLUE), 'skin': {'fill': '#00000000'}},
    ], controllers=[ctrl('ctrlCanGetReward', ['no', 'yes'])])
    tab = lambda name, x, title, page: [
        img(name + 'On', (x, 290), (300, 110), grad=('#ffcf5a', '#e0802a'), radius=30, outline=('#6a3208', 5), gloss=0.3,
            gears=show_on('ctrlDailyGiftGroup', page)),
        {**text_button(name, (x, 290), (300, 110), title, BLUE, fs=44), 'skin': {'fill': '#00000000'}}]
    lst = lambda name, page: {'name': name, 'type': 'list', 'xy': [60, 540], 'size': [960, 1180], 'layout': 'column', 'gap': [0, 24],
                              'selection': 'none', 'scroll': 'vertical', 'gears': show_on('ctrlDailyGiftGroup', page)}
    frame = item('oaezm', 'DailyGiftFrame', (1080, 1920), [
        img('imgShade', (0, 0), (1080, 1920), grad=('#141838', '#2a2f6e'), relations=[{'target': '', 'types': ['size']}]),
        img('imgBanner', (190, 110), (700, 150), grad=('#ffcf5a', '#e0802a'), radius=40, outline=('#6a3208', 6), shadow=16, gloss=0.3),
        txt('txtTitle', (190, 110), (700, 150), '超值礼包', 72, '#ffffff', outline=('#6a3208', 5)),
        img('imgTabs', (60, 280), (960, 130), grad=('#262c5c', '#171b3c'), radius=36),
        *tab('btnDailyGift', 75, '每日', 'daily'), *tab('btnWeeklyGift', 390, '每周', 'weekly'),
        *tab('btnFirstPayGift', 705, '首充', 'firstPay'),
        {**txt('txtCountDown', (60, 430), (960, 80), '刷新倒计时 {LeftTime=00:00:00}', 40, '#ffe27a'),
         'gears': show_on('ctrlDailyGiftGroup', 'daily', 'weekly')},
        lst('lstDailyGift', 'daily'), lst('lstWeeklyGift', 'weekly'),
        {'name': 'frmFirstPayGift', 'src': G + 'DailyGiftFirstPayGift', 'xy': [60, 600], 'gears': show_on('ctrlDailyGiftGroup', 'firstPay')},
        text_button('btnClose', (390, 1760), (300, 120), '返回', GREEN, relations=[{'target': '', 'types': ['bottom']}]),
    ], controllers=[ctrl('ctrlDailyGiftGroup', TABS)], opaque=True, transitions=[pop_in('t1')])
    return [frame, item_list, buy, grid, first, goods, free, plain]


DAILY_GIFT_CLASSES = [
    ('DailyGiftFrame', 'ctrlDailyGiftGroup btnClose btnDailyGift btnWeeklyGift btnFirstPayGift txtCountDown lstDailyGift lstWeeklyGift frmFirstPayGift t1'),
    ('DailyGiftItemList', 'ctrlGiftQuality ctrlItemCount txtGiftName frmItem0 frmItem1 frmItem2 frmItem3'),
    ('DailyGiftBuyBtn', 'ctrlShowInvalidPrice txtInvalidPrice txtPrice txtPriceLow'),
    ('DailyGiftItemGrid', 'ctrlItemQuality ctrlGiftQuality imgItemBg imgItemQuality imgItemIcon txtItemCount'),
    ('DailyGiftFirstPayGift', 'ctrlCanGetReward frmItemList btnGet'),
    ('DailyGiftGoodsGift', 'ctrlBought ctrlShowDiscount frmItemList btnBuy txtDiscount'),
    ('DailyGiftFreeGift', 'ctrlGeted frmitemList btnWatchAd'),
]


def fly_templates():
    """The three bursts of gained currency: a child named after the currency carrying its flight and particles."""
    def burst(path, child, component, colour, colour2, size):
        body = {'children': [{'name': child, 'components': [{'type': component}],
                              'particles': {'duration': 0.3, 'loop': False, 'playOnAwake': False, 'space': 'world',
                                            'lifetime': [8, 8], 'speed': [3.0, 6.0], 'size': size, 'colour': colour,
                                            'colour2': colour2, 'gravity': 0.0, 'maxParticles': 30,
                                            'shape': {'type': 'sphere', 'radius': 0.4},
                                            'fade': {'colour': colour2, 'size': size, 'damping': 0.08},
                                            'render': {'additive': False}, 'bursts': [{'time': 0, 'count': 30}]}}],
                'name': path.rsplit('/', 1)[1]}
        out = os.path.join(ROOT, 'assets', path + '.json')
        os.makedirs(os.path.dirname(out), exist_ok=True)
        with open(out, 'w', encoding='utf-8') as f:
            json.dump(body, f, ensure_ascii=False, indent=1)
            f.write('\n')
    # Sizes are screen units (a world-space system does not scale its particles); speeds and radius scale with the burst.
    burst('Effect/MoneyEffect/XEP_jinbi02', 'Coin', 'FlyMoneyUI', '#ffd040', '#ffb020', 20)
    burst('Effect/MoneyEffect/XEP_diamond', 'Diamond', 'FlyMoneyUI', '#7ae8ff', '#d8f8ff', 24)
    burst('Effect/MoneyEffect/Power/XEP_power', 'Power', 'GetPowerAnimation', '#9aff5a', '#e8ff9a', 24)


def main():
    write({'id': 'hbskrq80', 'name': 'SignIn', 'items': signin_items()}, SIGN_IN_CLASSES)
    write({'id': 'hwh6m261', 'name': 'TimeReward', 'items': time_reward_items()}, TIME_REWARD_CLASSES)
    write({'id': '5fpcuadr', 'name': 'DailyGift', 'items': daily_gift_items()}, DAILY_GIFT_CLASSES)
    fly_templates()


if __name__ == '__main__':
    main()
