#!/usr/bin/env python3
"""Synthesises the game's sound effects and music as WAV files under assets/Sound (mono, 22050 Hz, 16 bit).

Every sound is made here from sine, square and noise voices with simple envelopes, so all of it is our own
work. The effect list is the fixed paths the game plays plus the names the data tables give (shot, hit,
enemy-attack and hero sounds), so run it again after the tables gain a new sound name. Each sound is seeded
from its path, so a run gives the same files. Run from the repository root: python3 tools/gen_sounds.py
"""

import glob
import json
import math
import os
import random
import struct
import wave

ROOT = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..")
OUT = os.path.join(ROOT, "assets", "Sound")
RATE = 22050
TAU = 2 * math.pi


# ---------------------------------------------------------------- voices

def silence(seconds):
    return [0.0] * int(seconds * RATE)


def mix_into(buf, part, at=0.0, gain=1.0):
    start = int(at * RATE)
    need = start + len(part)
    if need > len(buf):
        buf.extend([0.0] * (need - len(buf)))
    for i, v in enumerate(part):
        buf[start + i] += v * gain
    return buf


def tone(freq, seconds, wave_kind="sine", attack=0.005, decay=None, end_freq=None, duty=0.5):
    """One note: frequency may glide to end_freq; the envelope rises over attack and falls exponentially."""
    n = int(seconds * RATE)
    decay = decay if decay is not None else seconds / 4
    out = []
    phase = 0.0
    for i in range(n):
        t = i / RATE
        f = freq if end_freq is None else freq * (end_freq / freq) ** (i / max(1, n - 1))
        phase += f / RATE
        p = phase % 1.0
        if wave_kind == "sine":
            v = math.sin(TAU * p)
        elif wave_kind == "square":
            v = 1.0 if p < duty else -1.0
        elif wave_kind == "triangle":
            v = 4 * abs(p - 0.5) - 1
        else:  # saw
            v = 2 * p - 1
        env = min(1.0, t / attack) if attack > 0 else 1.0
        env *= math.exp(-t / decay)
        # the last 5 ms fade to nothing so no note ends in a click
        env *= min(1.0, (n - i) / (0.005 * RATE))
        out.append(v * env)
    return out


def noise(seconds, rng, decay=None, attack=0.002, lowpass=1.0):
    """White noise through a one-pole low-pass (lowpass 1 = none, smaller = darker)."""
    n = int(seconds * RATE)
    decay = decay if decay is not None else seconds / 4
    out, y = [], 0.0
    for i in range(n):
        t = i / RATE
        y += lowpass * (rng.uniform(-1, 1) - y)
        env = min(1.0, t / attack) * math.exp(-t / decay) * min(1.0, (n - i) / (0.005 * RATE))
        out.append(y * env)
    return out


def sweep_noise(seconds, rng, lp_from, lp_to, peak_at=0.5):
    """A whoosh: noise whose brightness and loudness swell and fade."""
    n = int(seconds * RATE)
    out, y = [], 0.0
    for i in range(n):
        x = i / n
        lp = lp_from + (lp_to - lp_from) * x
        y += lp * (rng.uniform(-1, 1) - y)
        env = math.sin(math.pi * min(1.0, x / (2 * peak_at))) if x < peak_at else math.cos(math.pi / 2 * (x - peak_at) / (1 - peak_at))
        out.append(y * env)
    return out


def note_freq(semitone_from_a4):
    return 440.0 * 2 ** (semitone_from_a4 / 12)


# ---------------------------------------------------------------- effects

def fx_click(rng):
    f = rng.uniform(1400, 1900)
    return mix_into(tone(f, 0.05, "sine", 0.001, 0.012), tone(f * 2, 0.03, "sine", 0.001, 0.006), 0, 0.3)


def fx_shot(rng, heavy=1.0):
    buf = noise(0.16 * heavy, rng, decay=0.035 * heavy, lowpass=0.6)
    mix_into(buf, tone(rng.uniform(140, 200) / heavy, 0.12 * heavy, "sine", 0.001, 0.04, end_freq=50), 0, 0.9)
    return buf


def fx_hit(rng):
    buf = noise(0.12, rng, decay=0.03, lowpass=0.35)
    mix_into(buf, tone(rng.uniform(300, 420), 0.1, "square", 0.001, 0.03, end_freq=120, duty=0.3), 0, 0.35)
    return buf


def fx_arpeggio(rng, steps, step_len, up=True, kind="square", base=None):
    base = base if base is not None else rng.choice([3, 5, 7, 8])
    scale = [0, 4, 7, 12, 16, 19, 24]
    buf = []
    for k in range(steps):
        s = scale[k % len(scale)] if up else scale[(steps - 1 - k) % len(scale)]
        mix_into(buf, tone(note_freq(base + s), step_len * 2.2, kind, 0.003, step_len * 0.9, duty=0.25), k * step_len, 0.5)
    return buf


def fx_whoosh(rng, seconds=0.3):
    return sweep_noise(seconds, rng, 0.05, 0.5, peak_at=0.4)


def fx_explosion(rng, seconds=0.7):
    buf = noise(seconds, rng, decay=seconds / 3.5, lowpass=0.12)
    mix_into(buf, tone(90, seconds * 0.8, "sine", 0.002, seconds / 4, end_freq=35), 0, 0.8)
    return buf


def fx_alarm(rng, big=False):
    buf = []
    hi, lo = (880, 660) if not big else (620, 440)
    for k in range(4 if big else 2):
        mix_into(buf, tone(hi if k % 2 == 0 else lo, 0.16, "square", 0.004, 0.3, duty=0.5), k * 0.17, 0.3)
    return buf


def fx_coin(rng):
    buf = tone(note_freq(27), 0.08, "square", 0.001, 0.05, duty=0.25)
    mix_into(buf, tone(note_freq(32), 0.22, "square", 0.001, 0.09, duty=0.25), 0.07)
    return [v * 0.5 for v in buf]


def fx_thud(rng):
    return tone(rng.uniform(70, 110), 0.25, "sine", 0.002, 0.07, end_freq=40)


def fx_step(rng):
    return noise(0.07, rng, decay=0.015, lowpass=0.25)


def fx_voice(rng, low=False):
    """A short 'hup' for a hero or a hurt cry: a formant-ish glide of two voices."""
    f = rng.uniform(150, 190) if low else rng.uniform(230, 300)
    buf = tone(f, 0.28, "saw", 0.01, 0.12, end_freq=f * 0.8)
    mix_into(buf, tone(f * 3.1, 0.28, "sine", 0.01, 0.08, end_freq=f * 2.6), 0, 0.25)
    return [v * 0.45 for v in buf]


def fx_magic(rng, seconds=0.8):
    buf = []
    base = rng.uniform(500, 800)
    for k in range(6):
        mix_into(buf, tone(base * (1.5 ** (k % 3)) * (1 + k * 0.05), seconds - k * 0.08, "sine", 0.01, seconds / 3), k * 0.06, 0.25)
    mix_into(buf, fx_whoosh(rng, seconds), 0, 0.4)
    return buf


def fx_wheel_tick(rng, pitch):
    return mix_into(tone(pitch, 0.06, "square", 0.001, 0.015, duty=0.3), noise(0.03, rng, decay=0.006), 0, 0.3)


def effect_for(path, rng):
    """Picks a recipe by the sound's name."""
    name = path.split("/")[-1]
    low = path.lower()
    if "click" in low:
        return fx_click(rng)
    if "/heroshoot/" in low:
        return fx_shot(rng, {"ShootShotgun": 1.6, "ShootRifle": 0.8}.get(name, 1.0))
    if "enemyattack" in low:
        if "Trap" in name or "Lob" in name:
            return fx_whoosh(rng, 0.25)
        if "Roar" in name or "Snort" in name or "Summon" in name:
            return fx_voice(rng, low=True) + tone(60, 0.3, "saw", 0.02, 0.15)
        if "Burrow" in name:
            return noise(0.4, rng, decay=0.15, lowpass=0.08)
        if "Whoosh" in name:
            return fx_whoosh(rng, 0.3)
        return fx_shot(rng, 0.7)
    if "enemyhit" in low or "herohit" in low:
        return fx_hit(rng) if "enemy" in low else mix_into(fx_hit(rng), fx_voice(rng, "Male" in name), 0.01, 0.7)
    if "die" in low:
        if "Boss" in name:
            return fx_explosion(rng, 1.0 if name.endswith("1") else 0.7)
        if "Hero" in name:
            return mix_into(fx_voice(rng, "Male" in name), tone(200, 0.6, "triangle", 0.01, 0.25, end_freq=80), 0.1, 0.5)
        return fx_explosion(rng, 0.35)
    if "alarm" in low:
        return fx_alarm(rng, "Boss" in name)
    if "coin" in low or "货币" in name:
        return fx_coin(rng)
    if "run" in low or "roll" in low:
        return fx_step(rng) + silence(0.06) + fx_step(rng)
    if "/player/" in low:
        return fx_voice(rng, low=rng.random() < 0.5)
    if "superskill" in low:
        return mix_into(fx_magic(rng, 0.9), fx_explosion(rng, 0.6), 0.2, 0.6)
    if "boom" in low:
        return fx_explosion(rng, 0.6)
    if "burn" in low:
        return noise(0.35, rng, decay=0.2, lowpass=0.3)
    if "explosion" in low or "fireworks" in low or "boxeffect" in low:
        return mix_into(fx_explosion(rng, 0.5), fx_arpeggio(rng, 4, 0.06, kind="triangle"), 0.1, 0.5)
    if "转动" in name or "整体" in name:
        return mix_into(fx_wheel_tick(rng, 900), fx_wheel_tick(rng, 800), 0.09)
    if name.startswith("转盘") and name[-2:].isdigit():
        return fx_wheel_tick(rng, 700 + 60 * int(name[-2:]))
    if "revive" in low or "addhp" in low or "transfer" in low or "skill" in low or "star" in low:
        return fx_magic(rng, 0.6)
    if "upgrade" in low or "newrecord" in low or "win" in low or "获得" in name or "选中" in name or "奖励" in name:
        return fx_arpeggio(rng, 6, 0.07)
    if "reward" in low or "compound" in low or "equipshow" in low or "chest" in low:
        return fx_arpeggio(rng, 5, 0.06, kind="triangle")
    if "showwindow" in low or "show" in low or "hideicon" in low or "arrive" in low or "equipreadyshow" in low:
        return fx_whoosh(rng, 0.22)
    if "card" in low or "vs" in low:
        return mix_into(fx_step(rng), fx_click(rng), 0.01, 0.6)
    if "horn" in low:
        return tone(note_freq(-5), 0.8, "saw", 0.05, 0.5)
    if "changeequip" in low:
        return mix_into(fx_thud(rng), fx_click(rng), 0.02)
    if "guide" in low or "angel" in low:
        return fx_magic(rng, 0.7)
    return fx_click(rng)


# ---------------------------------------------------------------- music

SCALES = {"major": [0, 2, 4, 5, 7, 9, 11], "minor": [0, 2, 3, 5, 7, 8, 10], "dorian": [0, 2, 3, 5, 7, 9, 10]}


def kick():
    return tone(120, 0.18, "sine", 0.001, 0.05, end_freq=45)


def hat(rng):
    return noise(0.05, rng, decay=0.01, lowpass=0.9)


def snare(rng):
    return mix_into(noise(0.15, rng, decay=0.04, lowpass=0.5), tone(190, 0.1, "triangle", 0.001, 0.03), 0, 0.5)


def music(rng, bpm, bars, key, mode, progression, drive=1.0, lead_kind="square"):
    """A loop of whole bars: bass on the chord roots, a pulse of chord tones, a seeded melody and drums."""
    beat = 60.0 / bpm
    bar = 4 * beat
    length = bars * bar
    buf = silence(length)
    scale = SCALES[mode]

    def degree(d, octave=0):
        return key + scale[d % 7] + 12 * (d // 7 + octave)

    for b in range(bars):
        root = progression[b % len(progression)]
        t0 = b * bar
        # bass: root on each beat, fifth on the off-beat at higher drive
        for k in range(4):
            mix_into(buf, tone(note_freq(degree(root, -2)), beat * 0.9, "triangle", 0.005, beat * 0.6), t0 + k * beat, 0.45)
            if drive > 1.1:
                mix_into(buf, tone(note_freq(degree(root + 4, -2)), beat * 0.4, "triangle", 0.005, beat * 0.25), t0 + k * beat + beat / 2, 0.25)
        # chord pulse on eighth notes
        for k in range(8):
            for d in (root, root + 2, root + 4):
                mix_into(buf, tone(note_freq(degree(d)), beat * 0.45, "square", 0.003, beat * 0.15, duty=0.125), t0 + k * beat / 2, 0.05)
        # melody: steps of the scale near the chord, with rests
        pos = 0.0
        d = root + 7
        while pos < bar - 1e-6:
            dur = rng.choice([0.5, 0.5, 1.0, 1.0, 1.5, 2.0]) * beat
            dur = min(dur, bar - pos)
            if rng.random() > 0.15:
                mix_into(buf, tone(note_freq(degree(d)), dur * 0.95, lead_kind, 0.01, dur * 0.7, duty=0.25), t0 + pos, 0.16)
            d += rng.choice([-2, -1, -1, 1, 1, 2, 0])
            d = max(root + 4, min(root + 11, d))
            pos += dur
        # drums
        for k in range(4):
            if k % 2 == 0 or drive > 1.2:
                mix_into(buf, kick(), t0 + k * beat, 0.55)
            if k % 2 == 1:
                mix_into(buf, snare(rng), t0 + k * beat, 0.3 * drive)
            for h in range(2):
                mix_into(buf, hat(rng), t0 + k * beat + h * beat / 2, 0.12)
    return buf[: int(length * RATE)]


MUSIC = {
    # the home and bar scenes' looping track
    "Music/BackMusic0": dict(bpm=96, bars=6, key=-9, mode="major", progression=[0, 5, 3, 4], drive=0.8, lead_kind="triangle"),
    # the six battle tracks
    "Music/BackMusic1": dict(bpm=132, bars=6, key=-7, mode="minor", progression=[0, 5, 6, 4], drive=1.3),
    "Music/BackMusic2": dict(bpm=140, bars=6, key=-5, mode="dorian", progression=[0, 3, 0, 4], drive=1.4),
    "Music/BackMusic3": dict(bpm=126, bars=6, key=-10, mode="minor", progression=[0, 3, 4, 4], drive=1.25),
    "Music/BackMusic4": dict(bpm=150, bars=7, key=-8, mode="minor", progression=[0, 6, 5, 4], drive=1.5),
    "Music/BackMusic5": dict(bpm=120, bars=5, key=-3, mode="dorian", progression=[0, 6, 3, 0], drive=1.2),
    "Music/BackMusic6": dict(bpm=144, bars=7, key=-6, mode="minor", progression=[0, 4, 5, 3], drive=1.45),
    # bar, mini-game and opening music
    "Bar/BGM1": dict(bpm=104, bars=4, key=-2, mode="dorian", progression=[0, 3], drive=0.9, lead_kind="triangle"),
    "Bar/BGM2": dict(bpm=112, bars=4, key=-4, mode="major", progression=[0, 4, 5, 3], drive=1.0, lead_kind="triangle"),
    "TexasHoldemPoker/BGM": dict(bpm=100, bars=4, key=-7, mode="minor", progression=[0, 3, 0, 4], drive=0.9),
    "Roulette/SuperRouletteBGM": dict(bpm=138, bars=5, key=-1, mode="major", progression=[0, 3, 4, 0], drive=1.2),
    "GameStartAnimation/BackGroundMusic": dict(bpm=90, bars=3, key=-9, mode="minor", progression=[0, 5, 3], drive=0.7, lead_kind="triangle"),
}

FIXED_EFFECTS = [
    "Battle/AddHp", "Battle/BattleGuide/BattleGuideAngel_Show1", "Battle/BossShowAlarm", "Battle/DropCoin",
    "Battle/EnemyDie/BossDieEffect1", "Battle/EnemyDie/BossDieEffect2", "Battle/EnemyDie/EnemyDieEffect",
    "Battle/EnemyShowAlarm", "Battle/GetNewSkill", "Battle/HeroDie/HeroDieFemale", "Battle/HeroDie/HeroDieMale",
    "Battle/HeroHit/HeroHitFemale", "Battle/HeroHit/HeroHitMale", "Battle/HeroRevive", "Battle/HeroRoll",
    "Battle/HeroRun", "Battle/HeroShow1", "Battle/HeroShow2", "Battle/PassiveSkillStarShow",
    "Battle/SuperSkill/SuperSkill0", "Battle/SuperSkill/SuperSkill1", "Battle/SuperSkill/SuperSkill2_1",
    "Battle/SuperSkill/SuperSkill3", "Battle/SuperSkill/SuperSkill4", "Battle/SuperSkill/SuperSkill5",
    "Battle/SuperSkill/SuperSkill6", "Battle/SuperSkill/SuperSkill7", "Battle/SuperSkill/SuperSkill8",
    "Battle/SuperSkill/SuperSkill9", "Battle/SuperSkill/SuperSkillTachie", "Battle/SurpriseMap/SurpriseChestOpen",
    "Battle/Transfer", "Battle/TransferOpen", "Battle/TriggerPassiveSkillStar",
    "Common/BoxEffect", "Common/CommonClick", "Common/GetReward", "Common/ShowWindow", "Common/ShowWindow3",
    "Common/Upgrade", "Equip/ChangeEquip", "Equip/Compound",
    "Expedition/ArriveGrid", "Expedition/GridExplosion", "Expedition/HideIcon", "Expedition/UseHorn",
    "Result/Fireworks", "Result/ShowResult", "Result/WinEffect", "Result/newRecord",
    "Roulette/转盘-奖励", "Roulette/转盘01", "Roulette/转盘02", "Roulette/转盘03", "Roulette/转盘04",
    "Roulette/转盘05", "Roulette/转盘06", "Roulette/转盘07", "Roulette/转盘08", "Roulette/转盘整体3",
    "Roulette/酋长转盘_转动2", "Roulette/酋长转盘_选中2",
    "Store/EquipReadyShow", "Store/EquipShow", "Talent/TalentSelected", "Talent/TalentSelecting",
    "TexasHoldemPoker/DealCard", "TexasHoldemPoker/InitCard", "TexasHoldemPoker/ShowCardType",
    "TexasHoldemPoker/ShowCurrCardType", "TexasHoldemPoker/VS", "TexasHoldemPoker/WaitOpenCard",
    "TexasHoldemPoker/Win", "获得英雄_通用", "货币收集",
]

# Table members that name a sound, and the folder the game plays them from.
TABLE_SOUNDS = {
    "weaponFireAudioName": "Battle/HeroShoot/",
    "hitAudioName": "Battle/EnemyHit/",
    "attackReadyAudioName": "Battle/EnemyAttack/",
    "chargeAudioName": "Battle/EnemyAttack/",
    "shootAudioName": "Battle/EnemyAttack/",
}


# Table members that give a sound's whole resource path (skill bullets and buffs).
FULL_PATH_SOUNDS = {"soundName", "explosionSoundName", "buffSound"}


def table_effects():
    found = set()

    def walk(v, table):
        if isinstance(v, dict):
            for k, x in v.items():
                if k in TABLE_SOUNDS and isinstance(x, str) and x:
                    found.add(TABLE_SOUNDS[k] + x)
                elif k in FULL_PATH_SOUNDS and isinstance(x, str) and x.startswith("Sound/"):
                    found.add(x[len("Sound/"):])
                elif table == "HeroData" and k == "resourceName" and isinstance(x, str) and x:
                    found.add("Player/" + x)
                else:
                    walk(x, table)
        elif isinstance(v, list):
            for x in v:
                walk(x, table)

    for path in glob.glob(os.path.join(ROOT, "assets", "Data", "*.json")):
        with open(path, encoding="utf-8") as f:
            walk(json.load(f), os.path.basename(path)[:-5])
    return sorted(found)


def write(path, samples, peak=0.8):
    top = max(1e-9, max(abs(v) for v in samples))
    scale = peak / top * 32767
    full = os.path.join(OUT, path + ".wav")
    os.makedirs(os.path.dirname(full), exist_ok=True)
    with wave.open(full, "wb") as w:
        w.setnchannels(1)
        w.setsampwidth(2)
        w.setframerate(RATE)
        w.writeframes(b"".join(struct.pack("<h", int(max(-32767, min(32767, v * scale)))) for v in samples))
    return os.path.getsize(full)


def seeded(path):
    return random.Random(sum((i + 1) * ord(c) for i, c in enumerate(path)))


def main():
    total = 0
    for path in FIXED_EFFECTS + table_effects():
        total += write(path, effect_for("Sound/" + path, seeded(path)), peak=0.7)
    for path, settings in MUSIC.items():
        total += write(path, music(seeded(path), **settings), peak=0.6)
    print(f"wrote {len(FIXED_EFFECTS) + len(table_effects())} effects and {len(MUSIC)} music tracks, {total / 1e6:.1f} MB")


if __name__ == "__main__":
    main()
