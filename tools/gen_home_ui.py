#!/usr/bin/env python3
"""Writes the screen packages of the home's own windows and their binding classes under src/Game/home/features/binding:
"Setting" (switches, language, version and user id), "Evaluate" (the five-star prompt and the feedback offer),
"AchievementReward" (the carousel of targets with the next reward) and "MatchToken" (the season track and the token
offer). Run after gen_common_ui.py; uses the building blocks of gen_common_ui.py and the binder of gen_daily_ui.py.
Standard library only.

    python3 tools/gen_home_ui.py     # from the repository root
"""
import os, sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from gen_common_ui import (ROOT, GREEN, BLUE, ORANGE, RED, img, txt, graph, loader, item, ctrl, trans, tr, text_button,
                           show_on, panel, pop_in, button_face)
from gen_daily_ui import write

OUT = os.path.join(ROOT, 'src', 'Game', 'home', 'features', 'binding')
HEADER = '// Made by tools/gen_home_ui.py; edit the generator and run it again.'
C = 'ui://Common/'
GREY = (('#c8ccd8', '#7a8094'), '#33364a')
PURPLE = (('#d8a8ff', '#8a2ad8'), '#3a0a6a')


def here(pkg):
    return dict(out=OUT, namespace='Game.Home', header=HEADER)


def shade():
    return img('imgShade', (0, 0), (1080, 1920), grad=('#05061acc', '#05061aee'), relations=[{'target': '', 'types': ['size']}])


# ---------------------------------------------------------------- settings

def setting_items():
    S = 'ui://Setting/'
    # The switch's own words for its states ("on"/"off", never "yes"/"no"), wide enough for "Desligado".
    onoff = item('ewhc7', 'SettingOnOffBtn', (260, 100), [
        img('imgOff', (0, 0), (260, 100), grad=GREY[0], radius=50, outline=(GREY[1], 4), gears=show_on('ctrlIsOn', 'off')),
        img('imgOn', (0, 0), (260, 100), grad=GREEN[0], radius=50, outline=(GREEN[1], 4), gears=show_on('ctrlIsOn', 'on')),
        txt('txtOff', (94, 0), (156, 100), '已关闭', 40, '#ffffff', outline=(GREY[1], 3), gears=show_on('ctrlIsOn', 'off'), autoSize='shrink'),
        txt('txtOn', (10, 0), (156, 100), '已开启', 40, '#ffffff', outline=(GREEN[1], 3), gears=show_on('ctrlIsOn', 'on'), autoSize='shrink'),
        {**img('imgKnob', (10, 10), (80, 80), grad=('#ffffff', '#d8dcef'), ellipse=True, outline=('#33364a', 3), shadow=4),
         'gears': [{'kind': 'xy', 'controller': 'ctrlIsOn', 'pages': {'off': [10, 10], 'on': [170, 10]}}]},
    ], kind='button', controllers=[ctrl('ctrlIsOn', ['off', 'on'])], mode='check')

    def row(label, y):
        return txt('lbl' + str(y), (170, y), (400, 100), label, 46, '#ffffff', 'left')

    frame = item('ewhc6', 'SettingFrame', (1080, 1920), [
        shade(),
        *panel('imgPanel', (90, 380), (900, 1160), '设置'),
        {'name': 'btnCheat', 'type': 'component', 'xy': [110, 400], 'size': [120, 100], 'touchable': True, 'children': []},
        row('音乐', 560), {'name': 'btnMusic', 'src': S + 'SettingOnOffBtn', 'xy': [660, 560]},
        row('音效', 700), {'name': 'btnSoundeffect', 'src': S + 'SettingOnOffBtn', 'xy': [660, 700]},
        row('语言', 840), text_button('btnLangue', (560, 840), (360, 100), 'English', BLUE, fs=40),
        img('imgLine', (160, 990), (760, 4), grad=('#f0c06088', '#f0c06088')),
        txt('txtVersion', (160, 1030), (760, 60), '1.0_10', 32, '#c8ccf0', 'left', bold=False),
        txt('txtUserId', (160, 1100), (760, 60), '', 32, '#c8ccf0', 'left', bold=False),
        {'name': 'txtTester', 'type': 'richText', 'xy': [160, 1170], 'size': [760, 60], 'touchable': True, 'text': '感谢您的游玩',
         'font': {'size': 32, 'colour': '#9aa0c8', 'bold': False, 'align': 'left', 'valign': 'middle'}},
        text_button('btnClose', (390, 1330), (300, 130), '关闭', GREEN),
    ], opaque=True, pivot=[0.5, 0.5], transitions=[
        trans('tShow', [tr('scale', 'imgPanel', 0, 0.25, **{'from': [0.9, 0.9], 'to': [1, 1], 'ease': 'BackOut'}),
                        tr('alpha', '', 0, 0.2, **{'from': 0, 'to': 1})]),
        trans('tInit', [tr('alpha', '', 0, 0.1, **{'from': 0.6, 'to': 1})])])
    return [frame, onoff]


SETTING_CLASSES = [
    ('SettingFrame', 'btnMusic btnSoundeffect btnLangue btnClose btnCheat txtVersion txtUserId txtTester tShow tInit'),
    ('SettingOnOffBtn', 'ctrlIsOn'),
]


# ---------------------------------------------------------------- rating and feedback

def evaluate_items():
    E = 'ui://Evaluate/'
    star = item('gstar1', 'Star', (130, 130), [img('imgStar', (0, 0), (130, 130), glyph='★', glyphColour='#ffd040')])
    stars = [loader(f'frmStar{i}', (95 + i * 145, 330), (130, 130), E + 'Star', touchable=True) for i in range(5)]
    frame = item('y9nq7', 'EvaluateFrame', (900, 820), [
        *panel('imgPanel', (0, 0), (900, 820), '给我们评分'),
        text_button('btnClose', (800, -20), (110, 110), '✖', RED, fs=46),
        txt('txtAsk', (60, 170), (780, 120), '喜欢这款游戏吗？\n点亮星星告诉我们吧！', 38, '#ffffff'),
        img('imgStarsBg', (70, 315), (760, 160), grad=('#171b3c', '#171b3c'), radius=30),
        *stars,
        img('imgFinger', (540, 420), (110, 110), glyph='☝', glyphColour='#fff1d8'),
        {**text_button('btnEvaluate', (270, 600), (360, 130), '评价', GREEN), 'visible': False},
    ], pivot=[0.5, 0.5], transitions=[
        trans('tFinger', [tr('xy', 'imgFinger', 0, 0.5, **{'from': [540, 430], 'to': [560, 400]}),
                          tr('xy', 'imgFinger', 0.5, 0.5, **{'from': [560, 400], 'to': [540, 430]})], autoPlay=True, autoPlayTimes=-1),
        trans('tShowEvaluateBtn', [tr('visible', 'btnEvaluate', 0, 0, value=True),
                                   tr('scale', 'btnEvaluate', 0, 0.25, **{'from': [0.5, 0.5], 'to': [1, 1], 'ease': 'BackOut'})]),
        pop_in('t2')])
    contact = item('y9nqa', 'ContactUsFrame', (900, 700), [
        {'name': 'frame', 'src': C + 'WindowBase', 'xy': [0, 0], 'size': [900, 700], 'title': '意见反馈'},
        txt('txtAsk', (60, 150), (780, 260), '很抱歉没能让您满意。\n告诉我们哪里可以做得更好，\n我们会认真阅读每一封来信。', 38, '#ffffff'),
        text_button('btnContactUs', (250, 480), (400, 130), '写邮件', BLUE),
    ], pivot=[0.5, 0.5], transitions=[pop_in()])
    return [frame, contact, star]


EVALUATE_CLASSES = [
    ('EvaluateFrame', 'btnClose btnEvaluate frmStar0 frmStar1 frmStar2 frmStar3 frmStar4 imgFinger tFinger tShowEvaluateBtn t2'),
    ('ContactUsFrame', 'frame btnContactUs'),
]


# ---------------------------------------------------------------- achievements

def achievement_items():
    A = 'ui://AchievementReward/'
    icons = [item('ic' + n[:4], n, (100, 100), [img('g', (0, 0), (100, 100), glyph=g, glyphColour=c)])
             for n, g, c in (('diamond', '◆', '#6fe0ff'), ('power', '⚡', '#9aff5a'), ('blueKey', '⚷', '#5aa8ff'), ('purpleKey', '⚷', '#c07aff'))]
    # The disc stands in the middle of a cell as tall as the carousel, so the grown middle disc keeps its top and bottom.
    target = item('thkp9', 'AchievementTargetGrid', (240, 420), [
        img('bg', (0, 90), (240, 240), grad=('#5a64b8', '#2a2f6e'), ellipse=True, outline=('#f0c060', 6), shadow=10, gloss=0.25),
        txt('lblChapter', (0, 130), (240, 50), '章节', 30, '#ffe27a', autoSize='shrink', singleLine=True),
        txt('txtSection', (0, 170), (240, 70), '1', 60, '#ffffff', outline=('#1a1030', 4)),
        txt('txtTarget', (0, 240), (240, 50), '5', 36, '#c8ccf0'),
    ], pivot=[0.5, 0.5])
    reward = item('thkpz3s', 'AchievementRewardGrid', (200, 220), [
        img('bg', (0, 0), (200, 200), grad=('#fff1c7', '#caa25a'), radius=30, outline=('#5a3a10', 5), shadow=8),
        loader('imgAchievementIcon', (40, 30), (120, 120), A + 'diamond'),
        txt('txtCount', (0, 150), (200, 60), 'x10', 38, '#ffffff', outline=('#1a1030', 4)),
    ], controllers=[ctrl('ctrAcheivementRewardIndex', ['0', '1', '2', '3'])])
    frame = item('thkp5', 'AchievementRewardFrame', (1080, 1920), [
        img('bg', (0, 0), (1080, 1920), grad=('#141838', '#2a2f6e'), relations=[{'target': '', 'types': ['size']}]),
        graph('imgBangs', (0, 0), (1080, 0)),
        img('imgBanner', (190, 120), (700, 150), grad=('#ffcf5a', '#e0802a'), radius=40, outline=('#6a3208', 6), shadow=16, gloss=0.3),
        txt('txtTitle', (190, 120), (700, 150), '成就', 72, '#ffffff', outline=('#6a3208', 5)),
        txt('txt', (90, 320), (900, 60), '通关章节领取丰厚奖励', 36, '#c8ccf0', bold=False),
        # Three discs in view: the current target in the middle, a whole neighbour on each side.
        {'name': 'lstAchievementTarget', 'type': 'list', 'xy': [0, 390], 'size': [1080, 420], 'layout': 'row', 'gap': [90, 0],
         'defaultItem': A + 'AchievementTargetGrid', 'selection': 'none', 'scroll': 'horizontal', 'align': 'center', 'valign': 'middle'},
        {'name': 'grpCenter', 'type': 'group', 'xy': [90, 800], 'size': [900, 700]},
        img('imgReward', (90, 820), (900, 640), grad=('#37407a', '#1d2148'), radius=36, outline=('#f0c060', 6), shadow=20),
        txt('txtTop', (90, 850), (900, 90), '通过章节1第5层', 48, '#ffe27a', outline=('#3a2206', 4)),
        {'name': 'lstAchievementReward', 'type': 'list', 'xy': [140, 980], 'size': [800, 240], 'layout': 'row', 'gap': [30, 0],
         'defaultItem': A + 'AchievementRewardGrid', 'selection': 'none', 'align': 'center'},
        text_button('btnAchievementReward', (340, 1270), (400, 140), '领取', GREEN, gears=show_on('ctrlAchievementCanGet', 'can')),
        {**img('imgCannot', (340, 1270), (400, 140), grad=GREY[0], radius=40, outline=(GREY[1], 5)), 'gears': show_on('ctrlAchievementCanGet', 'cannot')},
        txt('txtBottom', (90, 1430), (900, 70), '通过章节1第5层可领取', 36, '#d8dcff', bold=False),
        graph('imgBottom', (0, 1600), (1080, 320)),
        text_button('btnClose', (390, 1680), (300, 130), '返回', BLUE, relations=[{'target': '', 'types': ['bottom']}]),
        {'name': 'frmGuide', 'src': C + 'GuideFrame', 'xy': [430, 1230], 'visible': False},
    ], controllers=[ctrl('ctrlAchievementCanGet', ['cannot', 'can'])], opaque=True,
        transitions=[trans('t1', [tr('alpha', 'grpCenter', 0, 0.3, **{'from': 0, 'to': 1})], autoPlay=True)])
    return [frame, target, reward] + icons


ACHIEVEMENT_CLASSES = [
    ('AchievementRewardFrame', 'ctrlAchievementCanGet imgBangs imgBottom bg btnAchievementReward btnClose txtTitle txtTop txt txtBottom '
                               'lstAchievementTarget lstAchievementReward grpCenter frmGuide t1'),
    ('AchievementTargetGrid', 'bg txtTarget txtSection'),
    ('AchievementRewardGrid', 'ctrAcheivementRewardIndex bg imgAchievementIcon txtCount'),
]


# ---------------------------------------------------------------- season track

def match_token_items():
    M = 'ui://MatchToken/'
    reward_com = item('ut43q', 'MatchTokenRewardCom', (170, 170), [
        graph('holder', (85, 85), (0, 0)),
        loader('itemBg', (0, 0), (170, 170)),
        loader('itemIcon', (15, 12), (140, 140)),
        loader('equipPart', (4, 4), (50, 50)),
        txt('lblCount', (0, 112), (166, 50), 'X1', 32, '#ffffff', 'right', outline=('#1a1030', 4)),
    ])
    # The claim badge hangs under the reward's box, clear of the count in its corner.
    reward_item = item('qdfzl', 'MatchTokenRewardItem', (220, 215), [
        {'name': 'rewardItem', 'src': M + 'MatchTokenRewardCom', 'xy': [25, 0]},
        img('imgLock', (25, 0), (170, 170), grad=('#00000088', '#00000088'), radius=20, glyph='⚷', glyphColour='#ffffff'),
        img('imgDrawFlag', (25, 0), (170, 170), grad=('#00000066', '#00000066'), radius=20, glyph='✔', glyphColour='#7aff6a'),
        {**text_button('btnDraw', (45, 170), (130, 44), '领取', GREEN, fs=28), 'touchable': False},
    ], opaque=True, transitions=[trans('t0', [tr('alpha', 'rewardItem', 0, 0.2, **{'from': 0.5, 'to': 1})]),
                    trans('tShow', [tr('scale', 'rewardItem', 0, 0.15, **{'from': [1, 1], 'to': [1.12, 1.12]}),
                                    tr('scale', 'rewardItem', 0.15, 0.15, **{'from': [1.12, 1.12], 'to': [1, 1]})])])
    unlock = item('9iazr', 'DiamondMatchTokenUnlockBtn', (200, 90), [
        button_face((0, 0), (200, 90), PURPLE),
        loader('imgDiamond', (14, 10), (70, 70), C + 'DiamondIcon'),
        txt('lblDiamond', (80, 0), (110, 90), '8', 40, '#ffffff', 'left', outline=(PURPLE[1], 4)),
    ], kind='button')
    grid = item('j5crh', 'MatchTokenRewardGrid', (1000, 230), [
        img('imgRowA', (0, 0), (1000, 230), grad=('#2a2f6e', '#222760'), gears=show_on('ctrlState', 'even')),
        img('imgRowB', (0, 0), (1000, 230), grad=('#323878', '#2a2f6e'), gears=show_on('ctrlState', 'odd')),
        {'name': 'rewardItem1', 'src': M + 'MatchTokenRewardItem', 'xy': [110, 8]},
        {'name': 'matchLevelCom', 'src': C + 'MatchTokenLevelCom', 'xy': [450, 30]},
        {'name': 'rewardItem2', 'src': M + 'MatchTokenRewardItem', 'xy': [670, 8]},
        {'name': 'btnUnlock', 'src': M + 'DiamondMatchTokenUnlockBtn', 'xy': [400, 135]},
    ], controllers=[ctrl('ctrlState', ['even', 'odd'])])
    reward_list = item('j5crk', 'MatchTokenRewardList', (1000, 1100), [
        {'name': 'lstReward', 'type': 'list', 'xy': [0, 0], 'size': [1000, 1100], 'layout': 'column', 'gap': [0, 0],
         'defaultItem': M + 'MatchTokenRewardGrid', 'selection': 'none', 'scroll': 'vertical'},
    ])
    process = item('iibv5', 'MatchProcessFrame', (800, 60), [
        img('barBg', (0, 10), (800, 40), grad=('#171b3c', '#171b3c'), radius=20, outline=('#f0c060', 3)),
        img('bar', (4, 14), (792, 32), grad=('#ff9aff', '#8a2ad8'), radius=16),
        {'name': 'matchLevelCom', 'src': C + 'MatchTokenLevelCom', 'xy': [-60, -20]},
    ], kind='progressBar')
    time_frame = item('k2gm3', 'MatchTimeFrame', (600, 60), [
        txt('lblRemainTime', (0, 0), (600, 60), '离本赛季结束还有13天23时', 32, '#ffe27a'),
    ])
    info = item('hb2110', 'MatchInfoFrame', (1000, 160), [
        txt('lblMatchInfo', (0, 0), (1000, 90), '狂野令牌第1赛季', 56, '#ffffff', outline=('#3a0a6a', 5)),
        {'name': 'timeFrame', 'src': M + 'MatchTimeFrame', 'xy': [200, 95]},
    ])
    buy_btn = item('iibv8', 'BuyMatchTokenBtn', (420, 130), [
        button_face((0, 0), (420, 130), ORANGE),
        graph('holder', (210, 65), (0, 0)),
        txt('title', (0, 0), (420, 130), '购买令牌', 46, '#ffffff', outline=(ORANGE[1], 4)),
    ], kind='button')
    bottom = item('s6cvu', 'MatchTokenBottomFrame', (1080, 200), [
        img('imgBg', (0, 0), (1080, 200), grad=('#1d2148', '#0b0f2a')),
        text_button('btnBack', (60, 40), (260, 120), '返回', BLUE),
        {'name': 'btnBuy', 'src': M + 'BuyMatchTokenBtn', 'xy': [600, 35]},
        {**text_button('btnActive', (360, 40), (220, 120), '特权', PURPLE, fs=40)},
    ], transitions=[trans('t0', [tr('scale', 'btnBuy', 0, 0.4, **{'from': [1, 1], 'to': [1.06, 1.06]}),
                                 tr('scale', 'btnBuy', 0.4, 0.4, **{'from': [1.06, 1.06], 'to': [1, 1]})], autoPlay=True, autoPlayTimes=-1)])
    frame = item('nghk1', 'MatchTokenFrame', (1080, 1920), [
        img('imgBg', (0, 0), (1080, 1920), grad=('#2a1458', '#141838'), relations=[{'target': '', 'types': ['size']}]),
        {'name': 'infoFrame', 'src': M + 'MatchInfoFrame', 'xy': [40, 110], 'gears': [
            {'kind': 'xy', 'controller': 'ctrlTimeState', 'pages': {'plain': [40, 60], 'notch': [40, 130]}}]},
        {'name': 'processFrame', 'src': M + 'MatchProcessFrame', 'xy': [180, 320]},
        txt('lblKillCntDesc', (140, 390), (800, 60), '再击杀10只', 36, '#d8dcff'),
        txt('lblNormal', (150, 470), (300, 60), '普通奖励', 36, '#ffffff'),
        txt('lblHigh', (700, 470), (300, 60), '令牌奖励', 36, '#ffe27a'),
        graph('holder', (800, 500), (0, 0)),
        {'name': 'rewardFrame', 'src': M + 'MatchTokenRewardList', 'xy': [40, 540]},
        {'name': 'bottomFrame', 'src': M + 'MatchTokenBottomFrame', 'xy': [0, 1720], 'relations': [{'target': '', 'types': ['bottom']}]},
        {'name': 'frmGuide', 'src': C + 'GuideFrame', 'xy': [430, 900], 'visible': False},
    ], controllers=[ctrl('ctrlTimeState', ['plain', 'notch'])], opaque=True)
    privilege_texts = ['每级额外奖励', '体力上限+10', '挂机金币+10%', '免费刷新技能', '幸运星免费领取', '专属令牌标识']
    privilege = item('sn8a14', 'MatchTokenPrivilegeItem', (720, 80), [
        img('imgDot', (10, 20), (40, 40), glyph='✦', glyphColour='#ffe27a'),
        *[txt(f'txt{i}', (70, 0), (650, 80), t, 36, '#ffffff', 'left', gears=show_on('ctrlPrivilege', str(i))) for i, t in enumerate(privilege_texts)],
    ], controllers=[ctrl('ctrlPrivilege', [str(i) for i in range(6)])])
    buy_frame = item('msaue', 'BuyMatchTokenFrame', (900, 1200), [
        *panel('imgPanel', (0, 0), (900, 1200), '狂野令牌'),
        graph('holder', (450, 250), (0, 0)),
        img('imgToken', (330, 130), (240, 240), grad=('#ffe27a', '#e0802a'), ellipse=True, outline=('#6a3208', 8), gloss=0.4, shadow=12,
            glyph='★', glyphColour='#fff6c8'),
        {'name': 'timeFrame', 'src': M + 'MatchTimeFrame', 'xy': [150, 390]},
        {'name': 'lstPrivilege', 'type': 'list', 'xy': [90, 470], 'size': [720, 500], 'layout': 'column', 'gap': [0, 4],
         'defaultItem': M + 'MatchTokenPrivilegeItem', 'selection': 'none'},
        text_button('btnBuy', (250, 1010), (400, 140), '$9.99 购买', ORANGE),
        text_button('btnClose', (800, -20), (110, 110), '✖', RED, fs=46),
    ], pivot=[0.5, 0.5], transitions=[pop_in('tlShow')])
    return [frame, reward_list, grid, reward_item, reward_com, unlock, process, info, time_frame, bottom, buy_btn, buy_frame, privilege]


MATCH_TOKEN_CLASSES = [
    ('MatchTokenFrame', 'ctrlTimeState rewardFrame lblKillCntDesc processFrame holder bottomFrame infoFrame frmGuide'),
    ('MatchTokenRewardList', 'lstReward'),
    ('MatchTokenRewardGrid', 'ctrlState rewardItem1 rewardItem2 matchLevelCom btnUnlock'),
    ('MatchTokenRewardItem', 'btnDraw rewardItem imgLock imgDrawFlag t0 tShow'),
    ('MatchTokenRewardCom', 'itemBg itemIcon equipPart holder lblCount'),
    ('DiamondMatchTokenUnlockBtn', 'lblDiamond'),
    ('MatchProcessFrame', 'matchLevelCom'),
    ('MatchInfoFrame', 'lblMatchInfo timeFrame'),
    ('MatchTimeFrame', 'lblRemainTime'),
    ('MatchTokenBottomFrame', 'btnBuy btnBack btnActive t0'),
    ('BuyMatchTokenBtn', 'holder'),
    ('BuyMatchTokenFrame', 'btnBuy btnClose timeFrame holder lstPrivilege tlShow'),
    ('MatchTokenPrivilegeItem', 'ctrlPrivilege'),
]


def main():
    write({'id': 'l4snje28', 'name': 'Setting', 'items': setting_items()}, SETTING_CLASSES, **here('Setting'))
    write({'id': 'gxeumbiy', 'name': 'Evaluate', 'items': evaluate_items()}, EVALUATE_CLASSES, **here('Evaluate'))
    write({'id': 'm39gyjo5', 'name': 'AchievementReward', 'items': achievement_items()}, ACHIEVEMENT_CLASSES, **here('AchievementReward'))
    write({'id': '6ezr7wfz', 'name': 'MatchToken', 'items': match_token_items()}, MATCH_TOKEN_CLASSES, **here('MatchToken'))


if __name__ == '__main__':
    main()
