"""Items of the "Battle" package for the choices a battle offers (skill choices, prize wheels, the characters' windows,
the surprise chest overlay), the tutorial overlay and the widgets drawn over the battlefield. tools/gen_battle_ui.py
writes them into assets/UI/Battle.json with the rest of the package; this file only describes them.
"""
from gen_common_ui import img as common_img
from gen_common_ui import (GOLD, GREEN, ORANGE, RED, BLUE, INK, ctrl, item, show_on, tr, trans, txt, graph, loader,
                           text_button, panel)

P = 'ui://Battle/'
C = 'ui://Common/'
PURPLE = (('#d6a8ff', '#7a3ad8'), '#34105e')
DARK = ('#2a1a3a', '#120a1c')
SHADE = ('#05061acc', '#05061aee')


def img(name, xy, size, **kw):
    extra = {k: kw.pop(k) for k in ('group', 'scale') if k in kw}
    e = common_img(name, xy, size, **kw)
    e.update(extra)
    return e


def place(name, item_name, xy, pkg=P, **kw):
    e = {'name': name, 'src': pkg + item_name, 'xy': list(xy)}
    e.update(kw)
    return e


def shade(name='imgShade'):
    return img(name, (0, 0), (1080, 1920), grad=SHADE, relations=[{'target': '', 'types': ['size']}], touchable=True)


def pop(name, target='', delay=0.0, label=None, label_at=0.25):
    tracks = [tr('scale', target, delay, 0.25, **{'from': [0.6, 0.6], 'to': [1, 1], 'ease': 'BackOut'}),
              tr('alpha', target, delay, 0.2, **{'from': 0, 'to': 1})]
    if label: tracks.append({'target': '', 'time': delay + label_at, 'label': label})
    return trans(name, tracks)


def flash(name, target, low=0.85, high=1.08, period=0.5):
    return trans(name, [tr('scale', target, 0, period / 2, **{'from': [low, low], 'to': [high, high]}),
                        tr('scale', target, period / 2, period / 2, **{'from': [high, high], 'to': [low, low]})])


def press(name, target=''):
    return trans(name, [tr('scale', target, 0, 0.08, **{'from': [1, 1], 'to': [0.88, 0.88]}),
                        tr('scale', target, 0.08, 0.12, **{'from': [0.88, 0.88], 'to': [1, 1], 'ease': 'BackOut'})])


def button(name, xy, size, title, style, fs=44, **kw):
    e = text_button(name, xy, size, title, style, fs, **kw)
    e.setdefault('pivot', [0.5, 0.5])
    return e


def ad_button(name, xy, size, title, style=ORANGE, fs=42, **kw):
    """A button with the advert screen mark before its title."""
    e = button(name, xy, size, title, style, fs, **kw)
    e['children'] = [place('imgAd', '商店-广告图标', (26, (size[1] - 80) // 2), C, size=[80, 80]),
                     txt('title', (110, 0), (size[0] - 130, size[1]), '', fs, '#ffffff', outline=(style[1], 4))]
    return e


def ribbon_title(name, xy, w, text, fs=54):
    return [img(name + 'Ribbon', xy, (w, 110), grad=('#ffcf5a', '#e0802a'), radius=28, outline=('#6a3208', 5), shadow=10, gloss=0.3),
            # One line inside the ribbon's round ends: a longer translation shrinks rather than spilling out.
            txt(name, (xy[0] + 24, xy[1]), (w - 48, 110), text, fs, '#ffffff', outline=('#6a3208', 4), singleLine=True, autoSize='shrink')]


# ---- skill cards ---------------------------------------------------------------------------------------------

def skill_tip_icon():
    return item('stg01', 'SkillTipIconGrid', (64, 64), [
        img('imgBg', (0, 0), (64, 64), grad=BLUE[0], ellipse=True, outline=(BLUE[1], 4), glyph='i', glyphColour='#ffffff'),
    ], pivot=[0.5, 0.5], skin={'fill': '#00000000'}, transitions=[press('tlPressdown')])


def passive_skill_grid():
    w, h = 290, 390
    return item('psg01', 'PassiveSkillGrid', (w, h), [
        img('imgBg', (0, 0), (w, h), grad=('#4a55a8', '#232a66'), radius=30, outline=('#f0c060', 5), shadow=14),
        img('imgGlow', (14, 14), (w - 28, 150), grad=('#ffffff44', '#ffffff00'), radius=22),
        place('frmSkillIcon', 'PassiveSkillIconGrid', ((w - 170) // 2, 40), C, skin={'fill': '#00000000'}),
        img('imgNameBg', (16, 240), (w - 32, 120), grad=('#1c2150', '#12163a'), radius=20),
        txt('txtSkillName', (20, 244), (w - 40, 112), '', 38, '#ffe9a0', outline=(INK, 3)),
        place('frmTipBtn', 'SkillTipIconGrid', (w - 74, 10), gears=show_on('ctrlHideTip', '0')),
    ], pivot=[0.5, 0.5], controllers=[ctrl('ctrlHideTip', ['0', '1'])], transitions=[
        trans('tlShow', [tr('alpha', '', 0, 0.2, **{'from': 0, 'to': 1})]),
        # The reveal starts from a card already readable, so a choice never stands as an empty panel.
        trans('tlShow2', [tr('visible', '', 0, value=True),
                          tr('scale', '', 0, 0.2, **{'from': [0.75, 0.75], 'to': [1, 1], 'ease': 'BackOut'}),
                          tr('alpha', '', 0, 0.12, **{'from': 0.6, 'to': 1})]),
        press('tlPressDown')])


def passive_skill_desc():
    w, h = 860, 250
    arrows = [img(f'imgArrow{i}', (150 + 280 * i, -30), (60, 40), glyph='▲', glyphColour='#f0c060', gears=show_on('ctrlArrow', str(i)))
              for i in range(3)]
    return item('psd01', 'PassiveSkillDescFrame', (w, h), arrows + [
        img('imgBg', (0, 0), (w, h), grad=('#fffaf0', '#f0dcb0'), radius=30, outline=('#c08a3a', 5), shadow=12),
        txt('txtTitle', (30, 14), (w - 60, 64), '', 42, '#6a3208'),
        txt('txtDesc', (30, 84), (w - 60, 150), '', 34, INK, valign='top', bold=False),
    ], controllers=[ctrl('ctrlArrow', ['0', '1', '2'])], transitions=[
        trans('tlShow', [tr('visible', '', 0, value=True), tr('alpha', '', 0, 0.15, **{'from': 0, 'to': 1})])])


def select_skill_frame():
    # The panel holds the cards and, only where the offer may be changed (pages 1 and 3), the change row beneath
    # them; the skill's description hangs under the panel like a tip. The cards start their reveal as the window
    # starts its pop, so the panel never stands empty.
    w, h = 1000, 1000
    short, tall = 660, 960
    kids = panel('imgPanel', (0, 60), (w, short))
    for k in kids:
        k['gears'] = [{'kind': 'size', 'controller': 'ctrlChangeSkill',
                       'pages': {p: [k['size'][0], k['size'][1] + (tall - short if p in ('1', '3') else 0)] for p in ('0', '1', '2', '3')}}]
    change = ('1', '3')
    return item('bss01', 'BattleSelectSkillFrame', (w, h), [
        *kids,
        *ribbon_title('txtTitle', (110, 10), w - 220, '请选择你的初始技能', 48),
        txt('txtSelectSkill', (40, 186), (w - 80, 60), '选择一个技能', 40, '#d8dcff', bold=False, autoSize='shrink'),
        {'name': 'lstSkill', 'type': 'list', 'xy': [40, 260], 'size': [920, 400], 'layout': 'singleRow', 'gap': [0, 25],
         'defaultItem': P + 'PassiveSkillGrid', 'selection': 'none', 'overflow': 'visible'},
        place('frmSkillDesc', 'PassiveSkillDescFrame', (70, short + 100), visible=False,
              gears=[{'kind': 'xy', 'controller': 'ctrlChangeSkill',
                      'pages': {p: [70, (tall if p in change else short) + 100] for p in ('0', '1', '2', '3')}}]),
        txt('txtChange', (40, 690), (w - 80, 56), '不满意？换一批技能', 36, '#d8dcff', bold=False, gears=show_on('ctrlChangeSkill', '1'),
            autoSize='shrink'),
        ad_button('btnVideoAd', (70, 760), (400, 140), '换一批', gears=show_on('ctrlChangeSkill', '1')),
        place('btnCostDiamond', 'CostDiamondBtn', (530, 765), C, gears=show_on('ctrlChangeSkill', '1'), pivot=[0.5, 0.5]),
        button('btnFreeChange', (300, 760), (400, 140), '免费换一批', GREEN, gears=show_on('ctrlChangeSkill', '3')),
        txt('txtFreeChange', (40, 690), (w - 80, 56), '令牌特权：免费更换一次', 36, '#ffe27a', gears=show_on('ctrlChangeSkill', '3'),
            autoSize='shrink'),
        button('btnBuyMatchToken', (200, 920), (600, 60), '购买令牌 免费更换', PURPLE, 30, gears=show_on('ctrlChangeSkill', '1')),
    ], pivot=[0.5, 0.5], controllers=[ctrl('ctrlChangeSkill', ['0', '1', '2', '3'])],
        transitions=[pop('tlOpen', label='showSkill', label_at=0.0)])


def select5_skill_frame():
    slots = [img(f'imgSelectSkillBg{i}', (95 + 185 * i, 360), (150, 150), grad=DARK, radius=28, outline=('#f0c060', 4),
                 glyph=str(i + 1), glyphColour='#5a5f88') for i in range(5)]
    cards = [place(f'frmSkill{i}', 'PassiveSkillGrid', (75 + 320 * (i % 3), 640 + 440 * (i // 3)), pages={'ctrlHideTip': '1'})
             for i in range(6)]
    return item('b5s01', 'BattleSelect5SkillFrame', (1080, 1920), [
        shade(),
        *ribbon_title('txtTitle', (190, 160), 700, '选择5个初始技能'),
        txt('txtTip', (0, 290), (1080, 56), '已选技能', 36, '#d8dcff', bold=False),
        *slots, *cards,
    ], transitions=[pop('t0')])


# ---- prize wheels ------------------------------------------------------------------------------------------

def wheel_button_start():
    w, h = 420, 150
    return item('wbs01', 'WheelButtonStart', (w, h), [
        img('imgFree', (0, 0), (w, h), grad=GREEN[0], radius=44, outline=(GREEN[1], 6), shadow=14, gloss=0.35,
            gears=show_on('ctrlType', '0')),
        img('imgAdBg', (0, 0), (w, h), grad=ORANGE[0], radius=44, outline=(ORANGE[1], 6), shadow=14, gloss=0.35,
            gears=show_on('ctrlType', '1')),
        place('imgAd', '商店-广告图标', (34, 35), C, size=[80, 80], gears=show_on('ctrlType', '1')),
        txt('txtFree', (0, 0), (w, h), '开始', 58, '#ffffff', outline=(GREEN[1], 5), gears=show_on('ctrlType', '0')),
        txt('txtAd', (100, 0), (w - 110, h), '再转一次', 50, '#ffffff', outline=(ORANGE[1], 5), gears=show_on('ctrlType', '1')),
    ], kind='button', pivot=[0.5, 0.5], controllers=[ctrl('ctrlType', ['0', '1'])],
        transitions=[flash('tlFlash', '', 0.94, 1.06, 0.8)])


def ad_tripple_btn():
    w, h = 460, 150
    return item('atb01', 'AdTrippleBtn', (w, h), [
        img('imgBg', (0, 0), (w, h), grad=ORANGE[0], radius=44, outline=(ORANGE[1], 6), shadow=14, gloss=0.35),
        place('imgAd', '商店-广告图标', (34, 35), C, size=[80, 80]),
        txt('txtTitle', (110, 0), (w - 120, h), '三倍领取', 52, '#ffffff', outline=(ORANGE[1], 5)),
    ], pivot=[0.5, 0.5], skin={'fill': '#00000000'}, transitions=[flash('tlFlash', '', 0.94, 1.06, 0.8)])


def wheel1_award_grid():
    return item('lw1g1', 'LuckyWheel1AwardGrid', (560, 180), [
        img('imgBg', (0, 10), (560, 160), grad=('#37407a', '#262c5c'), radius=24, outline=('#1a1030', 3)),
        place('frmAwardGrid', 'AwardGrid', (200, 10)),
    ])


def lucky_wheel1_frame():
    w, h = 900, 1300
    return item('blw11', 'BattleLuckyWheel1Frame', (w, h), [
        *panel('imgPanel', (0, 60), (w, h - 60)),
        *ribbon_title('txtTitle', (170, 10), w - 340, '酋长的奖励'),
        {'name': 'grpPage0', 'type': 'group', 'xy': [0, 0], 'size': [w, h], 'gears': show_on('ctrlPage', '0')},
        img('imgStripBg', (150, 250), (600, 500), grad=DARK, radius=30, outline=('#f0c060', 5), group='grpPage0'),
        # Under the strip: it shows round the row that stands in the middle.
        img('imgSelect', (158, 404), (584, 192), grad=('#fff27a', '#ffb020'), radius=26, group='grpPage0'),
        {'name': 'lstAward', 'type': 'list', 'xy': [170, 320], 'size': [560, 360], 'layout': 'singleColumn', 'gap': [0, 0],
         'defaultItem': P + 'LuckyWheel1AwardGrid', 'selection': 'none', 'overflow': 'scroll', 'scroll': 'vertical',
         'touchable': False, 'group': 'grpPage0'},
        img('imgPointerL', (96, 460), (60, 80), glyph='▶', glyphColour='#ffe040', group='grpPage0'),
        img('imgPointerR', (744, 460), (60, 80), glyph='◀', glyphColour='#ffe040', group='grpPage0'),
        place('btnStart', 'WheelButtonStart', (240, 860), group='grpPage0'),
        {'name': 'grpPage1', 'type': 'group', 'xy': [0, 0], 'size': [w, h], 'gears': show_on('ctrlPage', '1', '2')},
        img('imgAwardGlow', (250, 290), (400, 400), grad=('#fff27a88', '#ffb02000'), ellipse=True, group='grpPage1'),
        place('frmAward', 'AwardGrid', (330, 370), group='grpPage1', scale=[1.5, 1.5]),
        txt('txtAddCurrency', (40, 760), (w - 80, 80), '', 50, '#ffe27a', outline=(INK, 4), group='grpPage1'),
        place('btnTripple', 'AdTrippleBtn', (220, 920), gears=show_on('ctrlPage', '2')),
        graph('btnContinue', (0, 1110), (w, 150), touchable=True, gears=show_on('ctrlPage', '2'), shape='rect', colour='#00000000'),
        txt('txtContinue', (0, 1140), (w, 80), '不了，直接领取', 38, '#d8dcff', bold=False, gears=show_on('ctrlPage', '2')),
    ], pivot=[0.5, 0.5], controllers=[ctrl('ctrlPage', ['0', '1', '2'])], transitions=[
        pop('tlScaleIn'),
        trans('tlShowAward', [tr('alpha', 'frmAward', 0, 0.15, **{'from': 1, 'to': 0.2}), {'target': '', 'time': 0.15, 'label': 'switchPage'},
                              tr('scale', 'frmAward', 0.15, 0.35, **{'from': [0.3, 0.3], 'to': [1.5, 1.5], 'ease': 'BackOut'}),
                              tr('alpha', 'frmAward', 0.15, 0.2, **{'from': 0.2, 'to': 1})]),
        trans('tlShowAward2', [tr('alpha', 'frmAward', 0, 0.15, **{'from': 1, 'to': 0.2}), {'target': '', 'time': 0.15, 'label': 'switchPage'},
                               tr('scale', 'frmAward', 0.15, 0.35, **{'from': [0.3, 0.3], 'to': [1.5, 1.5], 'ease': 'BackOut'}),
                               tr('alpha', 'frmAward', 0.15, 0.2, **{'from': 0.2, 'to': 1}),
                               {'target': '', 'time': 0.6, 'label': 'showAdBtn'}]),
        trans('tlTrippleScale', [tr('scale', 'txtAddCurrency', 0, 0.3, **{'from': [1, 1], 'to': [1.2, 1.2]}),
                                 tr('scale', 'txtAddCurrency', 0.3, 0.3, **{'from': [1.2, 1.2], 'to': [1, 1]})]),
    ])


def wheel2_award_grid():
    s = 250
    return item('lw2g1', 'LuckyWheel2AwardGrid', (s, s), [
        # Under the cell's face, so only a frame of it shows.
        img('imgSelect', (-14, -14), (s + 28, s + 28), grad=('#ffffff', '#fff6c8'), radius=44, alpha=0),
        img('imgBg', (0, 0), (s, s), grad=('#4a55a8', '#232a66'), radius=34, outline=('#f0c060', 5), shadow=10),
        img('imgLight', (-8, -8), (s + 16, s + 16), grad=('#fff27a', '#ffb020'), radius=40, alpha=0),
        place('frmAwardGrid', 'AwardGrid', (45, 45)),
    ], pivot=[0.5, 0.5], transitions=[
        trans('tlFlash', [tr('alpha', 'imgLight', 0, 0.1, **{'from': 0, 'to': 0.9}),
                          tr('alpha', 'imgLight', 0.1, 0.25, **{'from': 0.9, 'to': 0})]),
        trans('tlSelectFlash', [tr('alpha', 'imgLight', 0, value=1, **{'from': 0.9, 'to': 0.9}),
                                tr('alpha', 'imgSelect', 0, 0.12, **{'from': 0, 'to': 1}),
                                tr('alpha', 'imgSelect', 0.12, 0.12, **{'from': 1, 'to': 0.2})]),
        trans('tlScale', [tr('alpha', 'imgSelect', 0, value=1, **{'from': 1, 'to': 1}),
                          tr('scale', '', 0, 0.2, **{'from': [1, 1], 'to': [1.18, 1.18]}),
                          tr('scale', '', 0.2, 0.25, **{'from': [1.18, 1.18], 'to': [1, 1], 'ease': 'BackOut'})]),
    ])


# Cells run clockwise round a three-by-three board whose middle holds the crown.
RING = [(0, 0), (1, 0), (2, 0), (2, 1), (2, 2), (1, 2), (0, 2), (0, 1)]


def lucky_wheel2():
    s, gap = 250, 30
    cells = [place(f'frmAward{i}', 'LuckyWheel2AwardGrid', (40 + (s + gap) * cx, 40 + (s + gap) * cy)) for i, (cx, cy) in enumerate(RING)]
    return item('lw201', 'LuckyWheel2', (900, 900), [
        img('imgBoard', (0, 0), (900, 900), grad=('#6a3208', '#3a1a04'), radius=60, outline=('#ffd86b', 8), shadow=20),
        img('imgBoardAd', (0, 0), (900, 900), grad=('#5a2a9a', '#2a0a5a'), radius=60, outline=('#ffd86b', 8), gears=show_on('ctrlPage', '1')),
        img('imgCrown', (325, 325), (250, 250), glyph='♛', glyphColour='#ffd86b', grad=DARK, ellipse=True, outline=('#ffd86b', 6)),
        *cells,
    ], controllers=[ctrl('ctrlPage', ['0', '1'])])


def lucky_wheel2_frame():
    return item('blw21', 'BattleLuckyWheel2Frame', (1080, 1920), [
        shade(),
        *ribbon_title('txtTitle', (240, 250), 600, '幸运转盘'),
        txt('txtTip', (0, 380), (1080, 60), '转动转盘赢取奖励', 38, '#d8dcff', bold=False, gears=show_on('ctrlPage', '0')),
        txt('txtTipAd', (0, 380), (1080, 60), '观看广告再转一次', 38, '#ffe27a', bold=False, gears=show_on('ctrlPage', '1')),
        place('frmWheel', 'LuckyWheel2', (90, 470)),
        place('btnStart', 'WheelButtonStart', (330, 1440)),
        place('btnClose', 'CloseButton', (930, 270), C, visible=False),
        {'name': 'grpPage1', 'type': 'group', 'xy': [0, 0], 'size': [1080, 1920], 'gears': show_on('ctrlPage', '2')},
        img('imgAwardShade', (0, 0), (1080, 1920), grad=SHADE, group='grpPage1', relations=[{'target': '', 'types': ['size']}]),
        img('imgAwardGlow', (340, 700), (400, 400), grad=('#fff27a88', '#ffb02000'), ellipse=True, group='grpPage1'),
        place('frmAward', 'AwardGrid', (420, 780), group='grpPage1', scale=[1.5, 1.5]),
        txt('txtAddCurrency', (40, 1160), (1000, 90), '', 56, '#ffe27a', outline=(INK, 4), group='grpPage1'),
    ], controllers=[ctrl('ctrlPage', ['0', '1', '2'])], transitions=[
        pop('tlScaleIn', 'frmWheel'),
        trans('tlShowAward', [{'target': '', 'time': 0, 'label': 'switchPage'},
                              tr('scale', 'frmAward', 0, 0.35, **{'from': [0.3, 0.3], 'to': [1.5, 1.5], 'ease': 'BackOut'}),
                              tr('alpha', 'frmAward', 0, 0.2, **{'from': 0, 'to': 1}),
                              tr('alpha', 'frmAward', 0.8, value=1, **{'from': 1, 'to': 1})]),
        trans('tlScaleOut', [tr('scale', 'frmWheel', 0, 0.2, **{'from': [1, 1], 'to': [0.6, 0.6]}),
                             tr('alpha', 'frmWheel', 0, 0.2, **{'from': 1, 'to': 0})]),
    ])


# ---- angel, devil, lucky star, mystery man ---------------------------------------------------------------------

def hp_bar(iid='hpb01', name='HpBar', w=640, h=44):
    colours = {'0': '#5ad84a', '1': '#ff4a4a', '2': '#ffb020', '3': '#ffffff'}
    bar = img('bar', (0, 0), (w, h), grad=('#ffffff', '#c8c8c8'), radius=h // 2, gloss=0.3,
              fill={'method': 'horizontal', 'origin': 'left', 'amount': 1})
    bar['gears'] = [{'kind': 'colour', 'controller': 'ctrlColor', 'pages': colours}]
    return item(iid, name, (w, h), [bar, txt('title', (0, 0), (w, h), '', int(h * 0.7), '#ffffff', outline=(INK, 3),
                                             gears=show_on('ctrlShowTitle', '1'))],
                kind='progressBar', max=1, value=1, titleType='none',
                controllers=[ctrl('ctrlColor', ['0', '1', '2', '3']), ctrl('ctrlShowTitle', ['0', '1'])])


def hero_head_bar():
    w, h = 640, 44
    return item('hhb01', 'HeroHeadBar', (w + 12, h + 12), [
        img('imgTrack', (0, 0), (w + 12, h + 12), grad=DARK, radius=(h + 12) // 2, outline=('#1a1030', 3)),
        place('barMiddle', 'HpBar', (6, 6), pages={'ctrlColor': '3'}),
        place('barTop', 'HpBar', (6, 6)),
    ], kind='progressBar', max=1, value=1)


def angel_hero_hp_bar():
    return item('ahb01', 'AngelHeroHpBar', (760, 110), [
        img('imgHeart', (0, 20), (80, 80), glyph='♥', glyphColour='#ff4a6a'),
        txt('txtHp', (96, 0), (300, 44), '当前生命', 30, '#d8dcff', 'left', bold=False),
        place('frmHpBar', 'HeroHeadBar', (96, 46)),
    ])


def angel_frame():
    w, h = 1000, 1400
    return item('ban01', 'BattleAngelFrame', (w, h), [
        *panel('imgPanel', (0, 60), (w, h - 60)),
        *ribbon_title('txtTitle', (200, 10), w - 400, '天使的祝福'),
        img('imgHalo', (300, 170), (400, 400), grad=('#fff6c0aa', '#ffffff00'), ellipse=True),
        graph('angelHolder', (300, 150), (400, 450)),
        txt('txtTip', (40, 600), (w - 80, 60), '选择一个技能作为礼物', 40, '#d8dcff', bold=False),
        place('frmHeroHp', 'AngelHeroHpBar', (120, 680)),
        place('frmSkill1', 'PassiveSkillGrid', (150, 850), pages={'ctrlHideTip': '1'}, skin={'fill': '#00000000'}),
        place('frmSkill2', 'PassiveSkillGrid', (560, 850), pages={'ctrlHideTip': '1'}, skin={'fill': '#00000000'}),
    ], pivot=[0.5, 0.5], transitions=[pop('tlScaleIn')])


def devil_frame():
    w, h = 1000, 1450
    return item('bdv01', 'BattleDevilFrame', (w, h), [
        img('imgPanel', (0, 60), (w, h - 60), grad=('#4a1a3a', '#200818'), radius=36, outline=('#ff5a5a', 6), shadow=24),
        img('imgPanelInner', (24, 170), (w - 48, h - 194), grad=('#2c0c24', '#160410'), radius=24),
        img('txtTitleRibbon', (200, 10), (w - 400, 110), grad=('#ff7a6a', '#a8182e'), radius=28, outline=('#4a0810', 5), shadow=10, gloss=0.3),
        txt('txtTitle', (200, 10), (w - 400, 110), '恶魔的交易', 54, '#ffffff', outline=('#4a0810', 4)),
        img('imgHalo', (300, 170), (400, 400), grad=('#ff4a4a66', '#00000000'), ellipse=True),
        graph('devilHolder', (300, 150), (400, 450)),
        txt('txtLossMaxHp', (40, 600), (w - 80, 64), '', 40, '#ffb0b0', singleLine=True, autoSize='shrink'),
        txt('txtCurMaxHp', (40, 670), (w - 80, 60), '生命上限 {maxhp=1000} → {maxhp2=800}', 38, '#ffffff', bold=False),
        place('frmLossSkill', 'PassiveSkillGrid', (120, 770), pages={'ctrlHideTip': '1'}),
        txt('txtLossHpRate', (120, 1170), (290, 60), '-20%', 48, '#ff4a4a', outline=(INK, 4)),
        img('imgArrow', (440, 920), (120, 100), glyph='➜', glyphColour='#ffd86b'),
        place('frmSkill', 'PassiveSkillGrid', (590, 770), pages={'ctrlHideTip': '1'}),
        button('btnCancel', (110, 1250), (360, 140), '拒绝', BLUE),
        button('btnOK', (530, 1250), (360, 140), '接受', RED),
    ], pivot=[0.5, 0.5], transitions=[pop('tlScaleIn')])


def lucky_star_frame():
    return item('bls01', 'BattleLuckyStarFrame', (1080, 1920), [
        shade(),
        img('imgPanel', (90, 420), (900, 1060), grad=('#37407a', '#1d2148'), radius=36, outline=('#f0c060', 6), shadow=24),
        *ribbon_title('txtTitle', (290, 370), 500, '幸运星'),
        img('imgStar', (340, 500), (400, 400), glyph='★', glyphColour='#ffe040'),
        img('imgIconBg', (440, 600), (200, 200), grad=BLUE[0], radius=36, outline=(BLUE[1], 5), shadow=10),
        loader('imgSkillIcon', (455, 615), (170, 170), fill='scale'),
        txt('txtSkillEffect', (120, 930), (840, 90), '攻击+0', 56, '#9af27a', outline=(INK, 4)),
        txt('txtDesc', (120, 1020), (840, 60), '幸运星送你一份祝福', 36, '#d8dcff', bold=False),
        ad_button('btnAcceptWatchAd', (300, 1120), (480, 150), '免费领取', gears=show_on('ctrlFree', '0')),
        button('btnBuyMatchToken', (240, 1300), (600, 90), '购买令牌 直接领取', PURPLE, 34, gears=show_on('ctrlFree', '0')),
        button('btnAcceptFree', (300, 1120), (480, 150), '令牌特权 领取', GREEN, gears=show_on('ctrlFree', '1')),
        place('btnClose', 'CloseButton', (910, 440), C),
    ], controllers=[ctrl('ctrlFree', ['0', '1'])], transitions=[pop('t0', 'imgPanel')])


def mystery_man_frame():
    return item('bmm01', 'BattleMysteryManFrame', (1080, 1920), [
        shade(),
        img('imgPanel', (90, 420), (900, 1060), grad=('#2a4a4a', '#102424'), radius=36, outline=('#7ad8ff', 6), shadow=24),
        *ribbon_title('txtTitle', (290, 370), 500, '神秘人'),
        # The orb and its glow, wide enough for the outer light.
        graph('effectHolder', (290, 450), (500, 500)),
        txt('txtDesc', (120, 900), (840, 70), '看一段广告，恢复全部生命', 40, '#ffffff', bold=False),
        place('frmHeroHp', 'AngelHeroHpBar', (160, 990)),
        ad_button('btnAccept', (300, 1180), (480, 150), '回满生命'),
        place('btnClose', 'CloseButton', (910, 440), C),
    ], transitions=[pop('t0', 'imgPanel')])


# ---- surprise chest overlay ---------------------------------------------------------------------------------------

def surprise_chest_frame():
    kids = []
    for i in range(3):
        kids.append({'name': f'frmChest{i}', 'type': 'component', 'xy': [240 + 300 * i, 1000], 'size': [240, 240],
                     'pivot': [0.5, 0.5], 'anchor': True, 'touchable': True, 'skin': {'fill': '#00000000'}, 'children': []})
    for i in range(3):
        kids.append(place(f'frmGuide{i}_1', 'GuideFrame', (120 + 300 * i, 700), C, visible=False))
        kids.append(place(f'frmGuide{i}_2', 'GuideFrame', (120 + 300 * i, 900), C, visible=False))
    return item('sch01', 'SurpriseChestFrame', (1080, 1920), kids)


# ---- tutorial overlay ---------------------------------------------------------------------------------------------

def guide_mask():
    ring = {'0': [40, 1620], '1': [820, 1620]}
    return item('bgm01', 'BattleGuideMask', (1080, 1920), [
        graph('imgSuperSkill', (40, 1620), (220, 220), gears=[{'kind': 'xy', 'controller': 'ctrlHandDirection', 'pages': ring}]),
        img('imgRing', (24, 1604), (252, 252), grad=('#00000000', '#00000000'), ellipse=True, outline=('#ffe040', 10), alpha=0,
            gears=[{'kind': 'xy', 'controller': 'ctrlHandDirection', 'pages': {k: [x - 16, y - 16] for k, (x, y) in ring.items()}}]),
    ], controllers=[ctrl('ctrlHandDirection', ['0', '1'])], touchable=False)


def battle_guide_frame():
    finger = dict(glyph='☝', glyphColour='#ffffff')
    bubble = (440, 1300)
    return item('bgf01', 'BattleGuideFrame', (1080, 1920), [
        place('guideMask', 'BattleGuideMask', (0, 0), relations=[{'target': '', 'types': ['size']}]),
        img('imgFingerBg', (290, 1250), (500, 300), grad=('#00000055', '#00000022'), radius=150, visible=False),
        img('imgMoveBubble', bubble, (200, 200), ellipse=True, outline=('#ffffffcc', 8), grad=('#ffffff33', '#ffffff11'), visible=False),
        img('imgRollArrow', (340, 1160), (400, 120), glyph='➜', glyphColour='#ffe040', visible=False),
        img('imgFinger', (490, 1350), (140, 160), pivot=[0.3, 0.1], visible=False, **finger),
        img('imgArrowLeft', (90, 1440), (120, 140), glyph='⬇', glyphColour='#ffe040', visible=False),
        img('imgFingerLeft', (130, 1700), (140, 160), visible=False, **finger),
        img('imgArrowRight', (870, 1440), (120, 140), glyph='⬇', glyphColour='#ffe040', visible=False),
        img('imgFingerRight', (910, 1700), (140, 160), visible=False, **finger),
        txt('txtGuide', (90, 1040), (900, 90), '', 48, '#ffffff', outline=(INK, 5), visible=False, singleLine=True, autoSize='shrink'),
    ], touchable=False, transitions=[
        trans('tFingerMove', [tr('visible', 'imgFinger', 0, value=True), tr('visible', 'imgFingerBg', 0, value=True),
                              tr('visible', 'imgMoveBubble', 0, value=True),
                              tr('xy', 'imgFinger', 0, 0.6, **{'from': [490, 1350], 'to': [640, 1350]}),
                              tr('xy', 'imgFinger', 0.6, 1.2, **{'from': [640, 1350], 'to': [340, 1350]}),
                              tr('xy', 'imgFinger', 1.8, 0.6, **{'from': [340, 1350], 'to': [490, 1350]})]),
        trans('tFingerRollRight', [tr('visible', 'imgFinger', 0, value=True), tr('visible', 'imgFingerBg', 0, value=True),
                                   tr('visible', 'imgRollArrow', 0, value=True),
                                   tr('xy', 'imgFinger', 0, 0.25, **{'from': [340, 1350], 'to': [700, 1350], 'ease': 'QuadIn'}),
                                   tr('alpha', 'imgFinger', 0.25, 0.3, **{'from': 1, 'to': 0}),
                                   tr('alpha', 'imgFinger', 1.2, value=1, **{'from': 1, 'to': 1})]),
        trans('tFingerRollLeft', [tr('visible', 'imgFinger', 0, value=True), tr('visible', 'imgFingerBg', 0, value=True),
                                  tr('visible', 'imgRollArrow', 0, value=True),
                                  tr('xy', 'imgFinger', 0, 0.25, **{'from': [700, 1350], 'to': [340, 1350], 'ease': 'QuadIn'}),
                                  tr('alpha', 'imgFinger', 0.25, 0.3, **{'from': 1, 'to': 0}),
                                  tr('alpha', 'imgFinger', 1.2, value=1, **{'from': 1, 'to': 1})]),
        trans('tFingerSuperSkillLeft', [tr('visible', 'imgFinger', 0, value=True),
                                        tr('xy', 'imgFinger', 0, 0.4, **{'from': [200, 1820], 'to': [150, 1720]}),
                                        tr('xy', 'imgFinger', 0.4, 0.4, **{'from': [150, 1720], 'to': [200, 1820]})]),
        trans('tFingerSuperSkillRight', [tr('visible', 'imgFinger', 0, value=True),
                                         tr('xy', 'imgFinger', 0, 0.4, **{'from': [900, 1820], 'to': [930, 1720]}),
                                         tr('xy', 'imgFinger', 0.4, 0.4, **{'from': [930, 1720], 'to': [900, 1820]})]),
        trans('tSuperSkill2Left', [tr('visible', 'imgArrowLeft', 0, value=True), tr('visible', 'imgFingerLeft', 0, value=True),
                                   tr('xy', 'imgArrowLeft', 0, 0.4, **{'from': [90, 1440], 'to': [90, 1480]}),
                                   tr('xy', 'imgArrowLeft', 0.4, 0.4, **{'from': [90, 1480], 'to': [90, 1440]})]),
        trans('tSuperSkill2Right', [tr('visible', 'imgArrowRight', 0, value=True), tr('visible', 'imgFingerRight', 0, value=True),
                                    tr('xy', 'imgArrowRight', 0, 0.4, **{'from': [870, 1440], 'to': [870, 1480]}),
                                    tr('xy', 'imgArrowRight', 0.4, 0.4, **{'from': [870, 1480], 'to': [870, 1440]})]),
    ])


# ---- widgets over the battlefield ---------------------------------------------------------------------------------

def bob(name, target=''):
    return trans(name, [tr('xy', target, 0, 0.4, **{'from': [0, 0], 'to': [0, 24]}),
                        tr('xy', target, 0.4, 0.4, **{'from': [0, 24], 'to': [0, 0]})])


def field_widgets():
    return [
        item('bga01', 'BattleGuideArrow', (140, 180), [
            img('imgArrow', (0, 0), (140, 180), glyph='⬇', glyphColour='#ffe040')], touchable=False, transitions=[bob('tShow', 'imgArrow')]),
        item('cga01', 'ChallengeModeGuideArrow', (140, 180), [
            img('imgArrow', (0, 0), (140, 180), glyph='⬆', glyphColour='#7af0ff')], touchable=False, transitions=[bob('tShow', 'imgArrow')]),
        item('dri01', 'DropItem', (320, 100), [
            img('imgBg', (0, 10), (320, 80), grad=('#120a1ccc', '#120a1c99'), radius=40),
            loader('imgItem', (8, 14), (72, 72), fill='scale'),
            txt('txtItemName', (84, 10), (226, 80), '', 32, '#ffffff', 'left', outline=(INK, 3)),
        ], touchable=False, pivot=[0.5, 1], transitions=[pop('t0')]),
        item('ehb01', 'EnemyHeadBar', (164, 28), [
            img('imgElite', (-4, -4), (172, 36), grad=('#c08aff', '#6a2ad8'), radius=18, gears=show_on('ctrlEnemyType', '1')),
            img('imgBoss', (-4, -4), (172, 36), grad=('#ffd86b', '#d9902a'), radius=18, gears=show_on('ctrlEnemyType', '2')),
            img('imgTrack', (0, 0), (164, 28), grad=DARK, radius=14, outline=('#1a1030', 2)),
            place('barMiddle', 'HpBar', (4, 4), size=[156, 20], pages={'ctrlColor': '3'}),
            place('barTop', 'HpBar', (4, 4), size=[156, 20], pages={'ctrlColor': '1'}),
        ], touchable=False, controllers=[ctrl('ctrlEnemyType', ['0', '1', '2'])]),
        # Centred on its place on the floor; each line wraps and shrinks to stay inside the plate in every language.
        item('fgt01', 'FloorBattleGuideText', (800, 140), [
            img('imgBg', (0, 0), (800, 140), grad=('#00000066', '#00000022'), radius=60),
            txt('txtMove', (40, 10), (720, 120), '拖动屏幕移动英雄', 46, '#ffffff', outline=(INK, 4), gears=show_on('ctrlGuideStep', 'MOVE'),
                autoSize='shrink'),
            txt('txtAttack', (40, 10), (720, 120), '停下来就会自动射击', 46, '#ffffff', outline=(INK, 4), gears=show_on('ctrlGuideStep', 'ATTACK'),
                autoSize='shrink'),
            txt('txtRoll', (40, 10), (720, 120), '快速滑动屏幕可以翻滚', 46, '#ffffff', outline=(INK, 4), gears=show_on('ctrlGuideStep', 'ROLL'),
                autoSize='shrink'),
            txt('txtSuper', (40, 10), (720, 120), '能量满了就释放超级技能', 46, '#ffffff', outline=(INK, 4),
                gears=show_on('ctrlGuideStep', 'SUPER_SKILL'), autoSize='shrink'),
        ], touchable=False, pivot=[0.5, 0.5], controllers=[ctrl('ctrlGuideStep', ['MOVE', 'ATTACK', 'ROLL', 'SUPER_SKILL'])],
            transitions=[trans('tShow', [tr('alpha', '', 0, 0.3, **{'from': 0, 'to': 1})])]),
        item('lmf01', 'LandmarkFrame', (300, 140), [
            img('imgBg', (0, 0), (300, 140), grad=('#2a1a3acc', '#120a1ccc'), radius=30, outline=('#f0c060', 5),
                gears=show_on('ctrlIsBoss', '0')),
            img('imgBgBoss', (0, 0), (300, 140), grad=('#6b1420cc', '#2a0810cc'), radius=30, outline=('#ff5a5a', 5),
                gears=show_on('ctrlIsBoss', '1')),
            img('imgSkull', (16, 30), (80, 80), glyph='☠', glyphColour='#ffffff', gears=show_on('ctrlIsBoss', '1')),
            txt('title', (0, 0), (300, 140), '1', 72, '#ffe9a0', outline=(INK, 5)),
        ], kind='label', touchable=False, controllers=[ctrl('ctrlIsBoss', ['0', '1'])]),
    ]


def items():
    return [skill_tip_icon(), passive_skill_grid(), passive_skill_desc(), select_skill_frame(), select5_skill_frame(),
            wheel_button_start(), ad_tripple_btn(), wheel1_award_grid(), lucky_wheel1_frame(), wheel2_award_grid(), lucky_wheel2(),
            lucky_wheel2_frame(), hp_bar(), hero_head_bar(), angel_hero_hp_bar(), angel_frame(), devil_frame(), lucky_star_frame(),
            mystery_man_frame(), surprise_chest_frame(), guide_mask(), battle_guide_frame()] + field_widgets()


# Bound classes with their children in field order.
CLASSES = [
    ('AdTrippleBtn', 'tlFlash'),
    ('AngelHeroHpBar', 'frmHpBar'),
    ('BattleAngelFrame', 'angelHolder frmSkill1 frmSkill2 frmHeroHp tlScaleIn'),
    ('BattleDevilFrame', 'btnOK btnCancel frmSkill devilHolder txtLossMaxHp frmLossSkill txtCurMaxHp txtLossHpRate tlScaleIn'),
    ('BattleGuideArrow', 'tShow'),
    ('BattleGuideFrame', 'imgFingerBg imgMoveBubble imgRollArrow guideMask imgFinger imgArrowLeft imgFingerLeft imgArrowRight '
                         'imgFingerRight txtGuide tFingerMove tFingerRollRight tFingerSuperSkillLeft tFingerSuperSkillRight '
                         'tFingerRollLeft tSuperSkill2Left tSuperSkill2Right'),
    ('BattleGuideMask', 'ctrlHandDirection imgSuperSkill'),
    ('BattleLuckyStarFrame', 'ctrlFree txtSkillEffect imgSkillIcon btnAcceptWatchAd btnAcceptFree btnClose btnBuyMatchToken t0'),
    ('BattleLuckyWheel1Frame', 'ctrlPage lstAward btnStart grpPage0 txtAddCurrency grpPage1 frmAward btnTripple btnContinue '
                               'tlShowAward tlShowAward2 tlTrippleScale tlScaleIn'),
    ('BattleLuckyWheel2Frame', 'ctrlPage btnStart frmWheel btnClose txtAddCurrency grpPage1 frmAward tlScaleIn tlShowAward tlScaleOut'),
    ('BattleMysteryManFrame', 'frmHeroHp effectHolder btnAccept btnClose t0'),
    ('BattleSelect5SkillFrame', 'imgSelectSkillBg0 imgSelectSkillBg1 imgSelectSkillBg2 imgSelectSkillBg3 imgSelectSkillBg4 '
                                'frmSkill0 frmSkill1 frmSkill2 frmSkill3 frmSkill4 frmSkill5 t0'),
    ('BattleSelectSkillFrame', 'ctrlChangeSkill txtTitle txtSelectSkill frmSkillDesc lstSkill txtChange btnVideoAd btnCostDiamond '
                               'btnFreeChange txtFreeChange btnBuyMatchToken tlOpen'),
    ('ChallengeModeGuideArrow', 'tShow'),
    ('DropItem', 'imgItem txtItemName t0'),
    ('EnemyHeadBar', 'ctrlEnemyType barMiddle barTop'),
    ('FloorBattleGuideText', 'ctrlGuideStep tShow'),
    ('HeroHeadBar', 'barMiddle barTop'),
    ('HpBar', 'ctrlColor ctrlShowTitle'),
    ('LandmarkFrame', 'ctrlIsBoss'),
    ('LuckyWheel1AwardGrid', 'frmAwardGrid'),
    ('LuckyWheel2', 'ctrlPage imgCrown frmAward0 frmAward1 frmAward2 frmAward3 frmAward4 frmAward5 frmAward6 frmAward7'),
    ('LuckyWheel2AwardGrid', 'frmAwardGrid tlFlash tlScale tlSelectFlash'),
    ('PassiveSkillDescFrame', 'ctrlArrow txtTitle txtDesc tlShow'),
    ('PassiveSkillGrid', 'ctrlHideTip txtSkillName frmSkillIcon frmTipBtn tlShow tlShow2 tlPressDown'),
    ('SkillTipIconGrid', 'tlPressdown'),
    ('SurpriseChestFrame', 'frmChest0 frmChest1 frmChest2 frmGuide0_1 frmGuide0_2 frmGuide1_1 frmGuide1_2 frmGuide2_1 frmGuide2_2'),
    ('WheelButtonStart', 'ctrlType tlFlash'),
]
