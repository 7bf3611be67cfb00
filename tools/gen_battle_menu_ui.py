"""The battle's menus of the "Battle" package: the pause window with its settings, the relive offer and the
go-home confirmation. Imported by gen_battle_ui.py, which writes them into the package with the rest."""
from gen_common_ui import (GOLD, GREEN, BLUE, ORANGE, RED, INK, ctrl, img, item, show_on, tr, trans, txt, graph, panel,
                           pop_in, text_button, button_face)

P = 'ui://Battle/'
C = 'ui://Common/'


def place(name, src, xy, **kw):
    e = {'name': name, 'src': src, 'xy': list(xy)}
    e.update(kw)
    return e


def round_button(iid, name):
    # A switch: lit on page 1 ("on"), grey on page 0 ("off"); each placement gives its own symbol as the title.
    return item(iid, name, (200, 180), [
        img('imgOff', (10, 0), (180, 180), grad=('#b8bccc', '#5a5e72'), ellipse=True, outline=('#262838', 5), shadow=8,
            gears=show_on('ctrlOpen', '0')),
        img('imgOn', (10, 0), (180, 180), grad=BLUE[0], ellipse=True, outline=(BLUE[1], 5), shadow=8, gloss=0.35,
            gears=show_on('ctrlOpen', '1')),
        txt('title', (10, 0), (180, 180), '', 96, '#ffffff', outline=(INK, 4)),
        img('imgStrike', (40, 84), (120, 12), grad=('#ff5a5a', '#c0182e'), radius=6, rotation=-45, pivot=[0.5, 0.5],
            gears=show_on('ctrlOpen', '0')),
    ], kind='button', controllers=[ctrl('ctrlOpen', ['0', '1'], 1)])


def items():
    out = []
    out.append(item('pbt1cn', 'PauseButton1', (440, 150), [
        img('img', (0, 0), (440, 150), grad=GREEN[0], radius=40, outline=(GREEN[1], 5), shadow=12, gloss=0.35),
        txt('title', (0, 0), (440, 150), '继续战斗', 56, '#ffffff', outline=(GREEN[1], 4)),
    ], kind='button'))
    out.append(round_button('pbt2mu', 'PauseButton2'))
    out.append(item('pcoinr', 'PauseCoinShowRatioBtn', (200, 240), [
        img('imgBg', (10, 0), (180, 180), grad=GOLD, ellipse=True, outline=('#6a3208', 5), shadow=8, gloss=0.35),
        txt('txtCoinShowRatio', (10, 0), (180, 180), '100%', 46, '#ffffff', outline=('#6a3208', 4)),
        # Wider than the coin and two lines high: "Efeitos de moedas" wraps under it.
        txt('txtLabel', (-30, 184), (260, 90), '金币特效', 30, '#ffffff', outline=(INK, 3)),
    ], kind='button'))
    out.append(item('prsldr', 'PauseRollSlider', (560, 80), [
        img('imgTrack', (0, 24), (560, 32), grad=('#2a1a3a', '#120a1c'), radius=16, outline=('#f0c060', 3)),
        img('bar', (4, 28), (552, 24), grad=('#8ed2ff', '#2f78e0'), radius=12),
        img('grip', (0, 0), (80, 80), grad=GOLD, ellipse=True, outline=('#6a3208', 4), shadow=6, touchable=True),
    ], kind='slider', min=0, max=100, value=50))
    out.append(item('ptoggl', 'PauseToggle', (180, 80), [
        img('imgOff', (0, 0), (180, 80), grad=('#b8bccc', '#5a5e72'), radius=40, outline=('#262838', 4),
            gears=show_on('button', 'up', 'down')),
        img('imgOn', (0, 0), (180, 80), grad=GREEN[0], radius=40, outline=(GREEN[1], 4), gears=show_on('button', 'selected', 'selectedDown')),
        img('imgKnobOff', (6, 6), (68, 68), grad=('#ffffff', '#c8ccd8'), ellipse=True, gears=show_on('button', 'up', 'down')),
        img('imgKnobOn', (106, 6), (68, 68), grad=('#ffffff', '#c8ccd8'), ellipse=True, gears=show_on('button', 'selected', 'selectedDown')),
    ], kind='button', mode='check', controllers=[ctrl('button', ['up', 'down', 'selected', 'selectedDown'])]))
    out.append(item('prollf', 'PauseRollSensitivityFrame', (900, 260), [
        img('imgBg', (0, 0), (900, 260), grad=('#262c5c', '#171b3c'), radius=28),
        txt('txtRoll', (30, 20), (400, 80), '翻滚', 44, '#ffffff', align='left', outline=(INK, 3)),
        place('btnRoll', P + 'PauseToggle', (680, 20)),
        txt('txtSensitivity', (30, 140), (260, 80), '灵敏度', 38, '#c8ccf0', align='left', bold=False,
            gears=show_on('ctrlRollOpen', '1')),
        place('sldRollSensitivity', P + 'PauseRollSlider', (300, 140), gears=show_on('ctrlRollOpen', '1')),
    ], controllers=[ctrl('ctrlRollOpen', ['0', '1'], 1)]))
    out.append(item('bpausf', 'BattlePauseFrame', (1080, 1920), [
        img('imgShade', (0, 0), (1080, 1920), grad=('#05061add', '#05061af0'), relations=[{'target': '', 'types': ['size']}]),
        graph('imgBangs', (0, 0), (1080, 0)),
        img('imgBanner', (240, 110), (600, 140), grad=('#ffcf5a', '#e0802a'), radius=40, outline=('#6a3208', 6), shadow=16, gloss=0.3),
        txt('txtTitle', (240, 110), (600, 140), '暂停', 80, '#ffffff', outline=('#6a3208', 5)),
        txt('txtSkills', (90, 300), (900, 60), '本局技能', 40, '#ffe27a', align='left'),
        {'name': 'lstSkill', 'type': 'list', 'xy': [90, 370], 'size': [900, 560], 'layout': 'flowHorizontal', 'columnCount': 5,
         'gap': [12, 16], 'defaultItem': C + 'PassiveSkillIconGrid', 'selection': 'none', 'overflow': 'scroll', 'scroll': 'vertical'},
        place('frmRollSensitivity', P + 'PauseRollSensitivityFrame', (90, 980)),
        place('btnMusic', P + 'PauseButton2', (140, 1290), title='♫'),
        txt('txtMusic', (140, 1474), (200, 56), '音乐', 34, '#ffffff', outline=(INK, 3)),
        place('btnSound', P + 'PauseButton2', (440, 1290), title='♪'),
        txt('txtSound', (440, 1474), (200, 56), '音效', 34, '#ffffff', outline=(INK, 3)),
        place('btnCoinShowRatio', P + 'PauseCoinShowRatioBtn', (740, 1290)),
        text_button('btnHome', (90, 1620), (400, 150), '回到主页', RED, fs=50),
        place('btnContinue', P + 'PauseButton1', (550, 1620)),
    ], opaque=True))
    out.append(item('adrlvb', 'AdReliveBtn', (380, 130), [
        button_face((0, 0), (380, 130), ORANGE),
        txt('txtFree', (0, 0), (380, 80), '免费复活', 44, '#ffffff', outline=(ORANGE[1], 4), gears=show_on('ctrlFree', '0')),
        txt('txtFreeCount', (0, 74), (380, 50), '剩余：0次', 30, '#fff6c8', outline=(ORANGE[1], 3), gears=show_on('ctrlFree', '0')),
        img('imgVideo', (40, 25), (80, 80), glyph='▶', glyphColour='#ffffff', gears=show_on('ctrlFree', '1')),
        txt('txtAd', (120, 0), (230, 130), '看视频', 46, '#ffffff', align='left', outline=(ORANGE[1], 4), gears=show_on('ctrlFree', '1')),
    ], kind='button', controllers=[ctrl('ctrlFree', ['0', '1'], 1)]))
    out.append(item('brlvfr', 'BattleReliveFrame', (900, 1000), [
        *panel('imgPanel', (0, 0), (900, 1000), '复活'),
        {'name': 'btnClose', 'type': 'button', 'xy': [800, -20], 'size': [110, 110], 'title': '✖',
         'skin': {'gradient': list(RED[0]), 'shape': 'ellipse', 'outline': [RED[1], 5], 'shadow': 8},
         'font': {'size': 46, 'colour': '#ffffff', 'bold': True}},
        img('imgHeart', (300, 150), (300, 300), grad=('#ff7a90', '#c0182e'), ellipse=True, outline=('#ffffff', 8), shadow=16),
        txt('txtCountDown', (300, 150), (300, 300), '', 170, '#ffffff', outline=('#6b1420', 8), pivot=[0.5, 0.5]),
        txt('txtReliveCount', (40, 480), (820, 70), '', 40, '#d8dcff', bold=False),
        place('btnDiamond', C + 'CostDiamondBtn', (50, 620)),
        place('btnAd', P + 'AdReliveBtn', (470, 620)),
        txt('txtGiveUp', (40, 800), (820, 80), '点击✖放弃复活', 32, '#9aa0c8', bold=False),
    ], pivot=[0.5, 0.5], transitions=[
        pop_in(),
        trans('tlCountDown', [tr('scale', 'txtCountDown', 0, 0.3, **{'from': [1.6, 1.6], 'to': [1, 1], 'ease': 'BackOut'}),
                              tr('alpha', 'txtCountDown', 0, 0.2, **{'from': 0.3, 'to': 1})])]))
    out.append(item('ghomfr', 'GoHomeFrame', (880, 640), [
        *panel('imgPanel', (0, 0), (880, 640), '回到主页'),
        txt('txtBody', (60, 130), (760, 300), '现在离开，本局的奖励将会丢失。\n确定要回到主页吗？', 40, '#f0f2ff', bold=False),
        text_button('btnCancel', (80, 470), (320, 130), '留下', BLUE),
        text_button('btnSure', (480, 470), (320, 130), '离开', RED),
    ], pivot=[0.5, 0.5], transitions=[pop_in()]))
    return out


CLASSES = [
    ('AdReliveBtn', 'ctrlFree txtFreeCount'),
    ('BattlePauseFrame', 'lstSkill frmRollSensitivity btnSound btnMusic btnHome btnCoinShowRatio btnContinue'),
    ('BattleReliveFrame', 'btnClose txtReliveCount txtCountDown btnDiamond btnAd tlCountDown'),
    ('GoHomeFrame', 'btnCancel btnSure t0'),
    ('PauseButton1', 'img'),
    ('PauseButton2', 'ctrlOpen'),
    ('PauseCoinShowRatioBtn', 'txtCoinShowRatio'),
    ('PauseRollSensitivityFrame', 'ctrlRollOpen btnRoll sldRollSensitivity'),
]
