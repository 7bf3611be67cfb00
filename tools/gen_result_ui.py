#!/usr/bin/env python3
"""Writes the "Result" screen package, assets/UI/Result.json (the pop-ups shown after a section battle: the win
burst, the result with its map counter and rewards, the challenge result, the player level-up and the skills the
next section unlocks), and its binding code under src/Game/battle_screens/results/binding. Run after
gen_common_ui.py, whose building blocks and item cells it uses. Standard library only.

    python3 tools/gen_result_ui.py     # from the repository root
"""
import json, math, os, sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from gen_common_binder import KIND, bind_lines, binder_source
from gen_common_ui import (ROOT, GOLD, GREEN, INK, ctrl, img, item, show_on, tr, trans, txt, graph, text_button)

PKG = 'u4ngitst'
P = 'ui://Result/'
C = 'ui://Common/'
OUT = os.path.join(ROOT, 'src', 'Game', 'battle_screens', 'results', 'binding')
HEADER = '// Made by tools/gen_result_ui.py; edit the generator and run it again.'
SHADE = ('#05061ae6', '#141838f0')


def place(name, src, xy, **kw):
    e = {'name': name, 'src': src, 'xy': list(xy)}
    e.update(kw)
    return e


def scaled(name, xy, size, text, fs, colour, outline, **kw):
    # Texts that scale in stand on their centre.
    return txt(name, xy, size, text, fs, colour, outline=outline, pivot=[0.5, 0.5], **kw)


def banner(name, text, colours, edge, glyph):
    return item(name[0], name[1], (640, 170), [
        img('imgRibbon', (0, 20), (640, 140), grad=colours, radius=40, outline=(edge, 6), shadow=16, gloss=0.3),
        img('imgMark', (250, -40), (140, 100), glyph=glyph, glyphColour=colours[0]),
        txt('txtTitle', (0, 20), (640, 140), text, 80, '#ffffff', outline=(edge, 6)),
    ], pivot=[0.5, 0.5])


def exp_bar():
    return item('rxpbar', 'ResultExpBar', (600, 44), [
        img('imgTrack', (0, 0), (600, 44), grad=('#2a1a3a', '#120a1c'), radius=22, outline=('#f0c060', 4)),
        img('bar', (6, 6), (588, 32), grad=('#9af27a', '#2fa84a'), radius=16, gloss=0.35,
            fill={'method': 'horizontal', 'origin': 'left', 'amount': 0}),
    ], kind='progressBar', max=1, value=0)


def level_badge(xy):
    return [img('imgPlayerLevel', (xy[0], xy[1]), (120, 120), grad=GOLD, ellipse=True, outline=('#6a3208', 5), shadow=8,
                glyph='★', glyphColour='#fff6c8', pivot=[0.5, 0.5]),
            scaled('txtPlayerLevel', (xy[0], xy[1] + 24), (120, 80), '1', 48, '#ffffff', ('#6a3208', 4))]


def info_common(h):
    """The parts both info frames share: the banners, the record stamp, the progress line and the level bar."""
    return [
        img('imgBg', (0, 60), (900, h - 60), grad=('#37407a', '#1d2148'), radius=40, outline=('#f0c060', 6), shadow=24),
        place('imgLose', P + 'LoseBanner', (130, 0)),
        place('imgWin', P + 'WinBanner', (130, 0)),
        # The stamp shrinks a longer translation to its box, and its tilted box stays inside the panel's border.
        scaled('txtNewRecord', (560, 380), (300, 90), '新纪录!', 54, '#ffe040', ('#8a1a10', 5), rotation=-12, visible=False, autoSize='shrink', singleLine=True),
        scaled('txtRank', (60, h - 260), (780, 70), '', 38, '#d8dcff', None, bold=False, singleLine=True, autoSize='shrink'),
        *level_badge((60, h - 170)),
        place('pgbExperience', P + 'ResultExpBar', (220, h - 130)),
    ]


def info_frame():
    return item('vf4fzj', 'ResultInfoFrame', (900, 760), [
        *info_common(760),
        scaled('imgStageLevel', (120, 210), (300, 70), '到达层数', 40, '#c8ccf0', None, bold=False),
        img('imgSection', (120, 310), (300, 60), grad=('#ffcf5a', '#e0802a'), radius=30, outline=('#6a3208', 4), pivot=[0.5, 0.5]),
        scaled('txtSection', (120, 310), (300, 60), '', 36, '#ffffff', ('#6a3208', 3)),
        # "MAX" at the last map: one line, shrunk to the box.
        scaled('txtGrade', (420, 190), (280, 200), '0', 140, '#ffffff', (INK, 7), autoSize='shrink', singleLine=True),
    ])


def challenge_info_frame():
    return item('n5ylzn', 'ResultChallengeInfoFrame', (900, 760), [
        *info_common(760),
        scaled('txtRound', (150, 200), (600, 180), '第{count=0}轮', 110, '#ffffff', (INK, 7), autoSize='shrink', singleLine=True),
    ])


def reward_list():
    return item('10cbzg', 'ResultRewardList', (960, 420), [
        {'name': 'lstReward', 'type': 'list', 'xy': [0, 0], 'size': [960, 420], 'layout': 'flowHorizontal', 'columnCount': 5,
         'gap': [14, 20], 'defaultItem': C + 'ItemGrid', 'selection': 'none', 'align': 'center'},
    ])


def result_frame(iid, name, info_name, info_item):
    # The panel, the rewards and the prompt stand as one block in the middle of the screen, so a short reward row
    # (a loss often has one) leaves no empty lower half.
    top = 300
    shake = [(0, 0), (14, -8), (-14, 10), (8, -4), (0, 0)]
    return item(iid, name, (1080, 1920), [
        img('imgShade', (0, 0), (1080, 1920), grad=SHADE, relations=[{'target': '', 'types': ['size']}]),
        graph('imgBangs', (0, 0), (1080, 0)),
        place(info_name, P + info_item, (90, top)),
        # The fireworks burst over the panel's upper corners.
        graph('leftEffectHolder', (0, top - 60), (360, 700)),
        graph('rightEffectHolder', (720, top - 60), (360, 700)),
        txt('txtReward', (0, top + 800), (1080, 80), '—— 获得奖励 ——', 46, '#ffe27a', outline=('#6a3208', 4), visible=False),
        place('frmRewardList', P + 'ResultRewardList', (60, top + 900), visible=False),
        txt('txtContinue', (0, 1640), (1080, 80), '点击屏幕继续', 42, '#d8dcff', bold=False, visible=False),
    ], opaque=True, transitions=[
        trans('t0', [tr('alpha', '', 0, 0.25, **{'from': 0, 'to': 1})]),
        trans('tShake', [tr('xy', info_name, i * 0.05, 0.05, **{'from': [90 + a[0], top + a[1]], 'to': [90 + b[0], top + b[1]]})
                         for i, (a, b) in enumerate(zip(shake, shake[1:]))])])


def win_effect_frame():
    return item('jlwwz7k', 'ResultWinEffectFrame', (1080, 1920), [
        img('imgShade', (0, 0), (1080, 1920), grad=('#05061a99', '#05061acc'), relations=[{'target': '', 'types': ['size']}]),
        img('imgBurst', (240, 660), (600, 600), grad=('#fff6b0', '#ffb02a00'), ellipse=True, pivot=[0.5, 0.5], alpha=0),
        graph('winEffectHolder', (140, 560), (800, 800)),
        place('imgWin', P + 'WinBanner', (220, 875), scale=[0.3, 0.3]),
    ], transitions=[trans('tlWin', [
        tr('scale', 'imgWin', 0, 0.3, **{'from': [0.3, 0.3], 'to': [1.4, 1.4], 'ease': 'BackOut'}),
        tr('alpha', 'imgBurst', 0, 0.25, **{'from': 0, 'to': 1}),
        tr('scale', 'imgBurst', 0, 0.6, **{'from': [0.4, 0.4], 'to': [1.3, 1.3]}),
        tr('alpha', 'imgBurst', 0.6, 0.6, **{'from': 1, 'to': 0})])], touchable=False)


def expedition_fail_frame():
    # The notice after a lost expedition battle: a tap anywhere goes on.
    return item('q32nz7m', 'ExpeditionBattleFailFrame', (1080, 1920), [
        img('imgShade', (0, 0), (1080, 1920), grad=SHADE, relations=[{'target': '', 'types': ['size']}]),
        place('imgLose', P + 'LoseBanner', (220, 640)),
        txt('txtFail', (90, 980), (900, 120), '远征战斗失败\n队伍的状态已保存，可以再次挑战', 44, '#ffffff', outline=(INK, 4)),
        txt('txtContinue', (90, 1500), (900, 80), '点击屏幕继续', 40, '#c8ccf0', bold=False),
    ], opaque=True, transitions=[trans('t0', [tr('alpha', 'txtContinue', 0, 0.6, **{'from': 1, 'to': 0.3}),
                                              tr('alpha', 'txtContinue', 0.6, 0.6, **{'from': 0.3, 'to': 1})],
                                       autoPlay=True, autoPlayTimes=-1)])


def player_upgrade_frame():
    hooks = [{'target': '', 'time': t, 'label': f'addVal{i + 1}'} for i, t in enumerate((0.3, 0.5, 0.7, 0.9))]
    return item('m1bpzo', 'ResultPlayerUpgradeFrame', (900, 1000), [
        img('imgBg', (0, 120), (900, 880), grad=('#37407a', '#1d2148'), radius=40, outline=('#f0c060', 6), shadow=24),
        graph('levelEffectHolder', (150, -100), (600, 500)),
        img('imgStar', (300, 0), (300, 300), grad=GOLD, ellipse=True, outline=('#6a3208', 8), shadow=16, glyph='★',
            glyphColour='#fff6c8', pivot=[0.5, 0.5]),
        scaled('txtLevel', (300, 80), (300, 160), '1', 110, '#ffffff', ('#6a3208', 7)),
        txt('txtCongratulations', (40, 340), (820, 130), '', 52, '#ffe27a', outline=('#6a3208', 4), autoSize='shrink'),
        img('imgDiamond', (300, 500), (110, 110), grad=('#c8f4ff', '#3aa8e8'), radius=20, outline=('#13306b', 5), glyph='◆',
            glyphColour='#ffffff', rotation=0),
        scaled('txtAddDiamond', (420, 500), (220, 110), '', 70, '#ffffff', ('#13306b', 5)),
        text_button('btnContinue', (250, 780), (400, 140), '继续冒险', GREEN),
    ], pivot=[0.5, 0.5], transitions=[trans('tlShow', [
        tr('scale', '', 0, 0.25, **{'from': [0.6, 0.6], 'to': [1, 1], 'ease': 'BackOut'}),
        tr('scale', 'imgStar', 0, 0.4, **{'from': [0.2, 0.2], 'to': [1, 1], 'ease': 'BackOut'}),
        *hooks,
        tr('scale', 'txtAddDiamond', 0.9, 0.2, **{'from': [1.5, 1.5], 'to': [1, 1]})])])


def skill_grid():
    # One unlocked skill: its icon cell, room above it for the icon's glow, and its name.
    return item('rsklgd', 'ResultSkillGrid', (240, 290), [
        place('frmSkillIcon', C + 'PassiveSkillIconGrid', (35, 40), pivot=[0.5, 0.5]),
        txt('txtSkillName', (0, 215), (240, 70), '', 34, '#ffffff', outline=(INK, 3)),
    ], transitions=[trans('tlShow', [tr('visible', 'frmSkillIcon', 0, value=True),
                                     tr('scale', 'frmSkillIcon', 0, 0.3, **{'from': [0.2, 0.2], 'to': [1, 1], 'ease': 'BackOut'})])])


def passive_skill_frame():
    return item('m1bpzp', 'ResultPassiveSkillFrame', (900, 1000), [
        img('imgBg', (0, 60), (900, 940), grad=('#37407a', '#1d2148'), radius=40, outline=('#f0c060', 6), shadow=24),
        img('imgRibbon', (170, 0), (560, 130), grad=('#ffcf5a', '#e0802a'), radius=32, outline=('#6a3208', 5), shadow=10, gloss=0.3),
        txt('txtTitle', (194, 0), (512, 130), '新技能解锁', 56, '#ffffff', outline=('#6a3208', 4), singleLine=True, autoSize='shrink'),
        txt('txtTip', (40, 170), (820, 70), '下一章节可以获得这些技能', 38, '#d8dcff', bold=False),
        # Two rows of three: a section unlocks up to six skills.
        {'name': 'lstNewSkill', 'type': 'list', 'xy': [60, 240], 'size': [780, 600], 'layout': 'flowHorizontal', 'columnCount': 3,
         'gap': [30, 20], 'defaultItem': P + 'ResultSkillGrid', 'selection': 'none', 'align': 'center'},
        text_button('btnContinue', (250, 850), (400, 140), '继续冒险', GREEN),
    ], pivot=[0.5, 0.5], transitions=[trans('tlOpen', [
        tr('scale', '', 0, 0.25, **{'from': [0.6, 0.6], 'to': [1, 1], 'ease': 'BackOut'}),
        tr('alpha', '', 0, 0.2, **{'from': 0, 'to': 1}),
        {'target': '', 'time': 0.25, 'label': 'startShowIcon'}])])


CLASSES = [
    ('ResultFrame', 'frmResultInfo txtReward frmRewardList txtContinue leftEffectHolder rightEffectHolder t0 tShake'),
    ('ResultInfoFrame', 'imgBg imgWin imgStageLevel imgSection txtSection txtGrade txtNewRecord txtRank pgbExperience '
                        'imgPlayerLevel txtPlayerLevel'),
    ('ResultChallengeFrame', 'frmResultChallengeInfo txtReward frmRewardList txtContinue leftEffectHolder rightEffectHolder t0 tShake'),
    ('ResultChallengeInfoFrame', 'imgBg imgWin txtNewRecord txtRank pgbExperience imgPlayerLevel txtPlayerLevel txtRound'),
    ('ResultRewardList', 'lstReward'),
    ('ResultWinEffectFrame', 'winEffectHolder tlWin'),
    ('ResultPlayerUpgradeFrame', 'levelEffectHolder txtCongratulations txtAddDiamond txtLevel btnContinue tlShow'),
    ('ResultPassiveSkillFrame', 'lstNewSkill btnContinue tlOpen'),
    ('ResultSkillGrid', 'frmSkillIcon txtSkillName tlShow'),
    ('ExpeditionBattleFailFrame', 'txtContinue'),
]


def write_binders(pkg):
    by_name = {i['name']: i for i in pkg['items']}
    bound = {n for n, _ in CLASSES}
    kinds = KIND

    def child_type(c):
        src = c.get('src')
        if not src:
            return kinds[c.get('type', 'graph')]
        pkg_of, name = src[len('ui://'):].split('/')
        if pkg_of != pkg['name']:
            return 'UI' + name
        return 'UI' + name if name in bound else kinds[by_name[name].get('type', 'component')]

    os.makedirs(OUT, exist_ok=True)
    base = {'component': 'GComponent', 'button': 'GButton', 'progressBar': 'GProgressBar'}
    for name, fields in CLASSES:
        it = by_name[name]
        decl, bind = bind_lines(name, it, fields, child_type)
        code = f'''{HEADER}
using Engine.UI;

namespace Game.BattleScreens;

public partial class UI{name} : {base[it.get('type', 'component')]}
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
        with open(os.path.join(OUT, f'UI{name}.cs'), 'w', encoding='utf-8') as f:
            f.write(code)
    with open(os.path.join(OUT, 'ResultBinder.cs'), 'w', encoding='utf-8') as f:
        f.write(binder_source(HEADER, 'Game.BattleScreens', 'ResultBinder', pkg['name'], [n for n, _ in CLASSES]))


def firework_offset(sx, sy):
    """Where a burst sits in the fireworks' own units so that, turned as the left holder turns it (-60 about x, then
    90 about y), it shows (sx, sy) screen units from the holder's centre at scale 200; the right holder's turn
    (-90 about y) mirrors it across the screen. The turn sends x into depth and mixes y and z."""
    c, s = 0.5, math.sqrt(3) / 2
    return [0.0, round((-s * sx + c * sy) / 200, 4), round((c * sx + s * sy) / 200, 4)]


def firework(xy, colour, colour2, delay, count=48):
    # One shell: sparks thrown out all round, slowed by the air, pulled down and fading to the second colour.
    return {'xy': firework_offset(*xy), 'duration': 1.8, 'loop': True, 'startDelay': delay, 'lifetime': [0.8, 1.2],
            'speed': [1.2, 1.8], 'size': [14, 22], 'colour': colour, 'colour2': '#ffffff', 'gravity': 9,
            'maxParticles': count, 'shape': {'type': 'sphere', 'radius': 0.05},
            'fade': {'colour': colour2 + '00', 'size': 0.4, 'damping': 0.15},
            'render': {'mode': 'stretch', 'additive': True, 'lengthScale': 0.1}, 'bursts': [{'time': 0, 'count': count}]}


def effect_templates():
    # The fireworks over the result, the burst of a won battle and the blue orb (behind a new level or skill, and the
    # mystery man's): particles and unlit primitives shown in the screens' holders. Particle sizes are in screen
    # units (the screens scale the effect's positions, not its particles); primitive sizes scale with the effect.
    def write(path, body):
        full = os.path.join(ROOT, 'assets', path + '.json')
        os.makedirs(os.path.dirname(full), exist_ok=True)
        with open(full, 'w', encoding='utf-8') as f:
            json.dump({**body, 'name': path.split('/')[-1]}, f, indent=1, ensure_ascii=False)
            f.write('\n')
    # Three shells a side, high over the banner's corner, lower beside the panel, one in between, 0.6 s apart.
    write('UIModel/ResultWindow/XEP_lh01', {'particles': [
        firework((-30, 210), '#ffe27a', '#ff9a3a', 0.0),
        firework((60, 20), '#ff7ab0', '#b04aff', 0.6),
        firework((-60, -150), '#7ae8ff', '#3a7aff', 1.2)]})
    # A flash of gold sparks thrown from behind the banner out past its glow, with a soft white bloom in the middle.
    write('Effect/WinEffect/Prefabs/UI_SL01', {'particles': [
        {'duration': 0.6, 'loop': False, 'lifetime': [0.9, 1.2], 'speed': [6, 9], 'size': [20, 30], 'colour': '#ffe27a',
         'colour2': '#fff6c8', 'gravity': 0, 'maxParticles': 60, 'shape': {'type': 'sphere', 'radius': 0.2},
         'fade': {'colour': '#ff9a3a00', 'size': 0.4, 'damping': 0.25}, 'render': {'mode': 'stretch', 'additive': True, 'lengthScale': 0.06},
         'bursts': [{'time': 0, 'count': 60}]},
        {'duration': 0.6, 'loop': False, 'lifetime': [0.6, 0.8], 'speed': 0, 'size': [420, 480], 'colour': '#fff6c8aa',
         'gravity': 0, 'maxParticles': 3, 'shape': {'type': 'point'}, 'fade': {'colour': '#ffb02a00', 'size': 1.5},
         'render': {'additive': True}, 'bursts': [{'time': 0, 'count': 3}]}]})
    # A glowing ball: a bright core in a see-through shell inside rings of fading light (unlit balls draw as soft
    # discs that grow with the effect), a slow halo and motes drifting off it.
    def disc(name, size, colour, alpha):
        return {'name': name, 'look': {'mesh': 'Sphere', 'size': [size] * 3, 'colour': colour, 'alpha': alpha, 'blend': 'fade', 'lit': False}}
    # The halo is the root's own system (the level-up window starts it warm); the motes are a child's.
    write('Perfabs/GlowOrbBlue', {
        'particles': {'duration': 1.0, 'loop': True, 'lifetime': [1.0, 1.4], 'speed': [0.02, 0.05], 'size': [120, 150],
                      'colour': '#5aaaff66', 'gravity': 0, 'maxParticles': 12, 'rate': 5, 'shape': {'type': 'sphere', 'radius': 0.05},
                      'fade': {'colour': '#2f78e000', 'size': 1.2}, 'render': {'additive': True}, 'bursts': [{'time': 0, 'count': 4}]},
        'children': [disc('Glow3', 1.05, '#2f78e0', 0.2), disc('Glow2', 0.85, '#3a8cf0', 0.26), disc('Glow1', 0.64, '#5aaaff', 0.36),
                     disc('Shell', 0.46, '#7ac0ff', 0.6), disc('Core', 0.3, '#d8f2ff', 0.95), disc('Heart', 0.16, '#ffffff', 1.0),
                     {'name': 'Motes', 'particles': {
                         'duration': 1.0, 'loop': True, 'lifetime': [0.8, 1.2], 'speed': [0.15, 0.3], 'size': [12, 22], 'colour': '#d8f2ff',
                         'colour2': '#8ed2ff', 'gravity': 0, 'maxParticles': 40, 'rate': 18, 'shape': {'type': 'sphere', 'radius': 0.22},
                         'fade': {'colour': '#2f78e000', 'size': 0.4}, 'render': {'additive': True}}}]})


def main():
    effect_templates()
    items = [
        banner(('rwinbn', 'WinBanner'), '胜利', ('#ffe27a', '#e0802a'), '#6a3208', '♛'),
        banner(('rlosbn', 'LoseBanner'), '挑战结束', ('#b8bccc', '#5a5e72'), '#262838', '☠'),
        exp_bar(), info_frame(), challenge_info_frame(), reward_list(),
        result_frame('10cbz0', 'ResultFrame', 'frmResultInfo', 'ResultInfoFrame'),
        result_frame('n5ylzk', 'ResultChallengeFrame', 'frmResultChallengeInfo', 'ResultChallengeInfoFrame'),
        win_effect_frame(), player_upgrade_frame(), skill_grid(), passive_skill_frame(), expedition_fail_frame(),
    ]
    pkg = {'id': PKG, 'name': 'Result', 'items': items}
    path = os.path.join(ROOT, 'assets', 'UI', 'Result.json')
    with open(path, 'w', encoding='utf-8') as f:
        json.dump(pkg, f, ensure_ascii=False, indent=1)
        f.write('\n')
    write_binders(pkg)
    print(f'{path}: {len(items)} items; {OUT}: {len(CLASSES)} classes')


if __name__ == '__main__':
    main()
