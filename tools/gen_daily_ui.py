#!/usr/bin/env python3
"""Writes the screen packages of the daily features and their binding classes under src/Game/daily/binding:
"SignIn", assets/UI/SignIn.json (the fifteen-day track: a scrolling list of day cells with up to three reward
places each), and "TimeReward", assets/UI/TimeReward.json (the idle reward's claim window and its reward list).
Run after gen_common_ui.py and gen_common_binder.py, whose building blocks it uses. Standard library only.

    python3 tools/gen_daily_ui.py     # from the repository root
"""
import json, os, sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from gen_common_ui import (ROOT, GREEN, BLUE, ORANGE, img, txt, graph, loader, item, ctrl, trans, tr, text_button,
                           show_on, panel, pop_in, button_face)
from gen_common_binder import KIND, bind_lines, binder_source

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
HEAD = HEADER + '\nusing Engine.UI;\n\nnamespace Game.Daily;\n'


def binder(pkg, classes):
    by_name = {i['name']: i for i in pkg['items']}
    bound = {n for n, _ in classes}
    own, pname = f'ui://{pkg["name"]}/', pkg['name']
    os.makedirs(OUT, exist_ok=True)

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
        base = {'component': 'GComponent', 'button': 'GButton'}[it.get('type', 'component')]
        code = f'''{HEAD}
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
        with open(os.path.join(OUT, f'UI{name}.cs'), 'w', encoding='utf-8') as f:
            f.write(code)
    with open(os.path.join(OUT, f'{pname}Binder.cs'), 'w', encoding='utf-8') as f:
        f.write(binder_source(HEADER, 'Game.Daily', f'{pname}Binder', pname, [n for n, _ in classes]))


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
    ('TimeRewardFrame', 'ctrlCanGetReward btnClose btnDoubleReward btnCantReward txtAddCoinPerMinute txtTime txtReward frmItemList btnBuy t0'),
    ('TimeRewardGrid', 'imgItem txtItemCount'),
    ('TimeRewardItemList', 'lstReward'),
    ('TimeRewardShowFrame', 'frmItemList btnReward'),
]


def write(pkg, classes):
    path = os.path.join(ROOT, 'assets', 'UI', pkg['name'] + '.json')
    with open(path, 'w', encoding='utf-8') as f:
        json.dump(pkg, f, ensure_ascii=False, indent=1)
        f.write('\n')
    binder(pkg, classes)
    print(f'{path}: {len(pkg["items"])} items')


def main():
    write({'id': 'hbskrq80', 'name': 'SignIn', 'items': signin_items()}, SIGN_IN_CLASSES)
    write({'id': 'hwh6m261', 'name': 'TimeReward', 'items': time_reward_items()}, TIME_REWARD_CLASSES)


if __name__ == '__main__':
    main()
