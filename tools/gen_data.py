#!/usr/bin/env python3
"""Writes the game's data tables under assets/Data (and the enemy behaviour trees) from one place, so that
balance stays consistent: enemy strength, rewards, prices and level curves all derive from the few curves
below. Run from the repository root: python3 tools/gen_data.py. The output is committed."""

import json
import math
import os
import random

ROOT = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..")
DATA = os.path.join(ROOT, "assets", "Data")
TREES = os.path.join(ROOT, "assets", "BehaviorTrees", "Enemy")
rng = random.Random(20261226)


def write(name, value, folder=DATA):
    os.makedirs(folder, exist_ok=True)
    with open(os.path.join(folder, name + ".json"), "w", encoding="utf-8") as f:
        json.dump(value, f, ensure_ascii=False, indent=1)
        f.write("\n")


def r2(x):
    return round(x, 3)


# ---------------------------------------------------------------- tuning
config = {
    "opened.section.count": "10",
    "hero.move.speed": "5.5",
    "hero.move.effect.interval": "0.25",
    "enemy.knockback.speed": "12",
    "battle.exp.permap": "10",
    # the survival's eight maps are held a little under half a minute each, a little longer as the crowds grow
    "TimeLimitSurviveLimitTime": "[20,22,24,26,28]",
    "DropHeartClearEnemyTimeIntervalMin": "3",
    "DropHeartRestoreHpRatio": "0.2",
    "TriggerDrop1HeartHpRatio": "0.5",
    "TriggerDrop2HeartHpRatio": "0.25",
    "SuperSkillGuideTriggerTimes": "2",
    "SuperSkillGuideTriggerRange": "6",
    "SuperSkillGuideTriggerBulletCount": "5",
    # Each of these is the share of a bullet's damage that the modifier takes away (the damage keeps 1 - value),
    # so every one stays below 1: a parallel or extra salvo must not leave the hero's bullets harmless.
    "bullet.backplayer.modify": "0.5",
    "bullet.parallel.modify": "[0.25,0.4]",
    "bullet.dartle.modify": "[0.2,0.3]",
    "bullet.penetrate.modify": "0.33",
    "bullet.catapult.modify": "0.4",
    "bullet.catapult.distance": "6",
    "bullet.catapult.count.init": "2",
    "bullet.wall.bounce.modify": "0.2",
    "bullet.trace.rotate.speed.max": "540",
    "bullet.trace.slanting.modify": "0.2",
    "bullet.trace.side.modify": "0.3",
    "bullet.trace.back.modify": "0.4",
    "skill.headshot.validhpratio": "0.3",
    "shield.resist.probability": "0.5",
    "MainShopTipShowNeedLv": "3",
    "ScrollInertiaVelocityRatio": "1.2",
    "ScrollInertiaDecelerationRate": "0.135",
}
write("GameConfig", {k: {"configName": k, "configValue1": v} for k, v in config.items()})

# ---------------------------------------------------------------- items (ids first: everything refers to them)
items = {}


def item(iid, name, desc, itype, quality, icon, param=0, sale=0, scale=1.0):
    iid = str(iid)
    assert iid not in items, iid
    items[iid] = {"itemName_t": name, "itemDesc_t": desc, "itemId": iid, "itemType": itype, "itemQuality": quality,
                  "itemIcon": icon, "itemParam": param, "saleDiamond": sale, "itemModelScale": scale}


EQUIP, MATERIAL, CURRENCY, GIFT = 1, 2, 3, 4
NOT_EQUIP, WHITE, GREEN, BLUE, PURPLE, PURPLE_GOLDEN, GOLDEN = -1, 0, 1, 2, 3, 4, 5
QUALITY_NAMES = ["普通", "精良", "稀有", "史诗", "完美史诗", "传说"]

item(101, "武器图纸", "用于升级武器", MATERIAL, BLUE, "WeaponScroll", sale=2)
item(102, "技能卷轴", "用于升级技能和靴子", MATERIAL, BLUE, "SkillScroll", sale=2)
item(103, "帽子图纸", "用于升级帽子", MATERIAL, BLUE, "HatScroll", sale=2)
item(104, "衣服图纸", "用于升级衣服", MATERIAL, BLUE, "ClothesScroll", sale=2)
item(105, "勋章图纸", "用于升级勋章", MATERIAL, BLUE, "BadgeScroll", sale=2)
item(110, "英雄勋章", "用于提升英雄等级", MATERIAL, PURPLE, "HeroMedal", sale=5)
item(200, "金币", "通用货币", CURRENCY, NOT_EQUIP, "Coin", 1)
item(201, "钻石", "珍贵货币", CURRENCY, NOT_EQUIP, "Diamond", 2)
item(202, "蓝色钥匙", "打开蓝色宝箱", CURRENCY, BLUE, "BlueKey", 3, sale=60)
item(203, "紫色钥匙", "打开紫色宝箱", CURRENCY, PURPLE, "PurpleKey", 4, sale=300)
item(204, "体力", "进入章节需要消耗体力", CURRENCY, NOT_EQUIP, "Power", 5)
item(205, "一堆金币", "通用货币", CURRENCY, NOT_EQUIP, "CoinPile", 1)
item(206, "一袋钻石", "珍贵货币", CURRENCY, NOT_EQUIP, "DiamondBag", 2)
item(207, "一箱钻石", "珍贵货币", CURRENCY, NOT_EQUIP, "DiamondBox", 2)
item(208, "复活币", "战斗中免费复活一次", CURRENCY, PURPLE, "ReviveCoin", 6, sale=30)
item(209, "远征号角", "远征中复活英雄", CURRENCY, PURPLE, "ExpeditionHorn", 7, sale=30)
item(210, "经验", "提升玩家等级", CURRENCY, NOT_EQUIP, "Experience", 8)
for q, iid in enumerate([300, 301, 302, 303]):
    item(iid, "随机%s装备" % QUALITY_NAMES[q], "随机获得一件%s品质的装备" % QUALITY_NAMES[q], MATERIAL, q, "RandomEquip%d" % q)
item(310, "随机图纸", "随机获得一种装备升级图纸", MATERIAL, BLUE, "RandomScroll")

# ---------------------------------------------------------------- drop tables
drop_data = []
drop_data2 = []
_list_ids = iter(range(1, 100000))


def droplist(entries):
    """entries: (itemId, weight, min, max); returns the new second-level list id."""
    lid = next(_list_ids)
    for iid, w, lo, hi in entries:
        assert str(iid) in items, iid
        drop_data2.append({"dropId2": lid, "dropItemId": int(iid), "dropProbability": w,
                           "dropItemCountMin": lo, "dropItemCountMax": hi})
    return lid




# Each use of drop tables has its own range of ids, so that rows of different uses never merge into one table.
DROP_RANGES = {
    "section": (10000, 19999),      # 10000 + section: the section's clear drop
    "surprise": (20000, 29999),     # 20000 + section: its surprise room
    "idle": (30000, 39999),         # 30000 + section: its idle reward
    "chest": (40000, 42999),        # the store's chests (the store names these ids)
    "theme": (43000, 43999),        # theme gifts and their guaranteed pieces
    "achievement": (44000, 44999),  # 44000 (normal) or 44500 (hero mode) + 2 x chapter + grade step
    "mystery": (45000, 45999),      # the bar's mystery shop
    "bar": (46000, 46999),          # the bar's dialog rewards
    "expedition": (47000, 47899),   # 47000 + 100 x floor + grid: expedition grids
    "floor reward": (47900, 47999), # 47900 + floor: an expedition floor's final reward
    "roulette": (48000, 48999),     # the super roulette's slots
    "gift": (50000, 59999),         # 50000 + item id: gift packs
}
_drop_use = {}


def drop(did, lines, use):
    """lines: dicts with list or child, group, weight, times, once, multi, needLv."""
    lo, hi = DROP_RANGES[use]
    assert lo <= did <= hi, (use, did)
    assert did not in _drop_use, (did, _drop_use.get(did), use)
    _drop_use[did] = use
    for ln in lines:
        drop_data.append({
            "dropId": did, "group": ln.get("group", 0), "groupValue": ln.get("weight", 0),
            "childDropId": ln.get("child", 0), "dropId2": ln.get("list", 0),
            "dropTimesMin": ln.get("times", (1, 1))[0], "dropTimesMax": ln.get("times", (1, 1))[1],
            "dropOnce": ln.get("once", 0), "multiItemMin": ln.get("multi", (1, 1))[0],
            "multiItemMax": ln.get("multi", (1, 1))[1], "dropNeedLevel": ln.get("needLv", 0)})
    return did


# ---------------------------------------------------------------- equipment
PARTS = ["WEAPON", "SKILL", "HAT", "CLOTHES", "BADGE", "BOOTS"]
# (series, name, weaponType, interval, factor, knockback, speed, bullets, sound)
WEAPON_SERIES = [
    (0, "双枪", 1, 0.55, 0.7, 1.0, 42, ["PlayerBullet01"], "ShootPistol"),
    (1, "手枪", 2, 0.8, 1.0, 1.2, 45, ["PlayerBullet02"], "ShootPistol"),
    (2, "步枪", 3, 1.1, 1.5, 1.6, 52, ["PlayerBullet03"], "ShootRifle"),
    (3, "霰弹枪", 2, 1.3, 1.9, 2.2, 38, ["PlayerBullet04", "PlayerBullet04b"], "ShootShotgun"),
]
# base attribute per part: (type, value at white, growth per level at white)
PART_BASE = {
    0: (1, 40, 4),      # weapon: attack
    1: (3, 30, 3),      # skill: super skill
    2: (5, 150, 15),    # hat: hit points
    3: (7, 10, 1),      # clothes: defence
    4: (5, 90, 9),      # badge: hit points
    5: (11, 0.015, 0.0004),  # boots: dodge (chances multiply, so keep them small)
}
# extra lines of each series in unlock order (white has none; green 1, purple 2, golden 3)
PART_EXTRA = {
    0: [[(2, 0.05), (9, 0.05), (1000, 107)], [(16, 0.08), (10, 0.2), (1000, 109)],
        [(2, 0.08), (29, 0.05), (1000, 110)], [(22, 0.1), (9, 0.06), (1000, 111)]],
    1: [[(4, 0.06), (27, 0.1), (1000, 125)], [(4, 0.08), (3, 30), (1000, 126)], [(27, 0.15), (4, 0.1), (1000, 127)]],
    2: [[(6, 0.05), (13, 0.05), (1000, 120)], [(6, 0.06), (14, 0.05), (1000, 121)], [(8, 0.05), (6, 0.08), (1000, 122)]],
    3: [[(8, 0.06), (12, 0.04), (1000, 123)], [(6, 0.05), (14, 0.06), (1000, 121)], [(8, 0.08), (30, 0.1), (1000, 124)]],
    4: [[(2, 0.04), (18, 0.06), (1000, 112)], [(20, 0.08), (10, 0.15), (1000, 113)], [(24, 0.08), (16, 0.05), (1000, 114)]],
    5: [[(11, 0.02), (13, 0.05), (1000, 118)], [(16, 0.05), (15, 0.1), (1000, 119)], [(11, 0.03), (12, 0.03), (1000, 115)]],
}
EXTRA_COUNT_BY_QUALITY = [0, 1, 1, 2, 2, 3]
QUALITY_MULT = [1.0, 1.4, 1.9, 2.6, 3.4, 4.4]
PART_NAMES = ["武器", "超级技能", "帽子", "衣服", "勋章", "靴子"]
equips = {}
equip_ids_by = {}  # (part, quality) -> [ids]
for part in range(6):
    series_list = WEAPON_SERIES if part == 0 else [(s, None) for s in (1, 2, 3)]
    for entry in series_list:
        series = entry[0]
        for q in range(6):
            eid = (part + 1) * 1000 + series * 10 + q + 1
            base_t, base_v, base_g = PART_BASE[part]
            extras = PART_EXTRA[part][series if part == 0 else series - 1][:EXTRA_COUNT_BY_QUALITY[q]]
            ex = extras + [(0, 0)] * (3 - len(extras))
            row = {
                "equipId": str(eid), "equipPart": part,
                "compoundId": str(eid + 1) if q < 5 else "0",
                "baseAttributeType": base_t, "baseAttributeValue": r2(base_v * QUALITY_MULT[q]),
                "baseAttributeValueUpgradeAdd": r2(base_g * QUALITY_MULT[q]),
                "extraAttributeType1": ex[0][0], "extraAttributeType2": ex[1][0], "extraAttributeType3": ex[2][0],
                "extraAttributeValue1": ex[0][1], "extraAttributeValue2": ex[1][1], "extraAttributeValue3": ex[2][1],
                "displayWeight0": 100, "displayWeight1": 90, "displayWeight2": 80, "displayWeight3": 70,
                "weaponAtkInterval": 0, "weaponCorrectionFactor": 0, "weaponType": 0, "weaponKnockbackValue": 0,
                "weaponBulletSpeed": 0, "arrWeaponBulletName": [], "weaponBulletExplosionName": "",
                "weaponFireAudioName": "",
            }
            if part == 0:
                _, wname, wtype, interval, factor, kb, speed, bullets, sound = entry
                row.update({"weaponAtkInterval": interval, "weaponCorrectionFactor": factor, "weaponType": wtype,
                            "weaponKnockbackValue": kb, "weaponBulletSpeed": speed, "arrWeaponBulletName": bullets,
                            "weaponBulletExplosionName": "PlayerBulletHit", "weaponFireAudioName": sound})
                name = "%s%s" % (QUALITY_NAMES[q], wname)
            else:
                name = "%s%s%d" % (QUALITY_NAMES[q], PART_NAMES[part], series)
            equips[str(eid)] = row
            icon = "Equip%d" % eid
            item(eid, name, "%s装备" % PART_NAMES[part], EQUIP, q, icon, eid, sale=20 * (3 ** q), scale=1.0)
            equip_ids_by.setdefault((part, q), []).append(eid)
write("EquipData", equips)
# level L -> L+1 costs row L + 1; rows 0..60 (golden pieces reach level 60)
write("EquipUpgradeData", [{"equipLv": lv, "upgradeMaterialCount": 0 if lv == 0 else 1 + lv // 4,
                            "upgradeCoin": 0 if lv == 0 else 200 + 120 * lv} for lv in range(61)])

# ---------------------------------------------------------------- second-level lists and drop ids
L_COIN_S = droplist([(200, 1, 20, 60)])
L_COIN_M = droplist([(200, 1, 150, 400)])
# the big lumps come as a pile of coins, a bag or a box of diamonds: the same currencies, pictured by their size
L_COIN_L = droplist([(205, 1, 1000, 3000)])
L_DIAMOND_S = droplist([(201, 1, 2, 5)])
L_DIAMOND_M = droplist([(206, 1, 10, 30)])
L_DIAMOND_L = droplist([(207, 1, 60, 120)])
L_MATERIAL = droplist([(101, 3, 1, 3), (102, 2, 1, 3), (103, 2, 1, 3), (104, 2, 1, 3), (105, 2, 1, 3)])
L_MATERIAL_L = droplist([(101, 3, 5, 10), (102, 2, 5, 10), (103, 2, 5, 10), (104, 2, 5, 10), (105, 2, 5, 10)])
L_MEDAL = droplist([(110, 1, 1, 3)])
L_MEDAL_L = droplist([(110, 1, 5, 12)])
L_KEYS = droplist([(202, 4, 1, 1), (203, 1, 1, 1)])
L_POWER = droplist([(204, 1, 5, 5)])
L_REVIVE = droplist([(208, 1, 1, 1)])
L_HORN = droplist([(209, 1, 1, 1)])
L_EXP = droplist([(210, 1, 20, 50)])
L_EQUIP = {}
for q in range(6):
    L_EQUIP[q] = droplist([(eid, 1, 1, 1) for part in range(6) if part != 1 for eid in equip_ids_by[(part, q)]])

# equipment by chance of quality (group 1 picks one line by weight)
def equip_roll(did, weights, times=(1, 1), need=0):
    return drop(did, [{"group": 1, "weight": w, "list": L_EQUIP[q], "times": times, "needLv": need}
                      for q, w in enumerate(weights) if w > 0], "chest")


# chests (store constants name these ids)
for i, did in enumerate(range(42001, 42011)):
    equip_roll(did, [60 - i * 3, 30 + i * 2, 10 + i, 0, 0, 0])
equip_roll(40001, [45, 40, 15, 0, 0, 0])               # blue chest after the first ten
equip_roll(40002, [0, 55, 35, 10, 0, 0])               # ordinary purple chest
equip_roll(40003, [0, 50, 38, 12, 0, 0])               # ten-pull ordinary rolls
equip_roll(40004, [0, 0, 0, 85, 15, 0])                # later guaranteed purple
for i, did in enumerate(range(41000, 41006)):
    equip_roll(did, [0, 0, 0, 90 - i * 5, 10 + i * 5, 0])
equip_roll(41006, [0, 0, 60, 40, 0, 0])                # first purple chest

# gift packs: items of type GIFT whose parameter is a drop id
def gift(iid, name, desc, quality, lines, sale=0):
    did = 50000 + iid
    drop(did, lines, "gift")
    item(iid, name, desc, GIFT, quality, "Gift%d" % iid, did, sale=sale)
    return did


gift(500, "每日免费礼包", "每天可以免费领取一次", GREEN,
     [{"list": L_COIN_M}, {"list": L_MATERIAL}, {"list": L_POWER}])
gift(501, "首充礼包", "首次购买后领取", PURPLE_GOLDEN,
     [{"list": L_DIAMOND_L}, {"list": L_MEDAL_L}, {"list": L_EQUIP[PURPLE]}])
gift(701, "英雄上线礼包", "新英雄上线的礼物", PURPLE,
     [{"list": L_DIAMOND_M}, {"list": L_MEDAL}, {"list": L_MATERIAL_L}])
for n in range(1, 11):
    gift(610 + n, "第%d章礼包" % n, "解锁第%d章后可以购买" % n, PURPLE if n < 6 else PURPLE_GOLDEN,
         [{"list": L_DIAMOND_M, "multi": (n, n)}, {"list": L_MATERIAL_L}, {"list": L_EQUIP[BLUE if n < 6 else PURPLE]}])
    gift(620 + n, "英雄模式第%d章礼包" % n, "解锁英雄模式第%d章后可以购买" % n, PURPLE_GOLDEN,
         [{"list": L_DIAMOND_L}, {"list": L_MEDAL_L}, {"list": L_EQUIP[PURPLE if n < 6 else PURPLE_GOLDEN]}])
for n in range(1, 4):
    gift(630 + n, "每日礼包%d" % n, "每天限购一次", GREEN + n - 1,
         [{"list": L_COIN_M, "multi": (n, n)}, {"list": L_MATERIAL, "times": (n, n)}])
    gift(640 + n, "每周礼包%d" % n, "每周限购一次", BLUE + n - 1,
         [{"list": L_DIAMOND_M, "multi": (n, n)}, {"list": L_MATERIAL_L}, {"list": L_MEDAL, "multi": (n, n)}])
for n, count in enumerate([50, 100, 200], start=1):
    # Three different papers, as the material offer shows three.
    gift(650 + n, "图纸礼包%d" % count, "包含%d张升级图纸" % count, BLUE + n - 1,
         [{"list": droplist([(m, 1, count // 5, count // 5) for m in (101, 102, 103, 104, 105)]), "times": (3, 3), "once": 1}])
gift(654, "吸血鬼礼包", "限时特惠", PURPLE_GOLDEN,
     [{"list": L_DIAMOND_L}, {"list": L_EQUIP[PURPLE]}, {"list": L_MEDAL_L}])
gift(655, "英雄特惠礼包", "购买即可获得英雄", PURPLE_GOLDEN, [{"list": L_DIAMOND_L}, {"list": L_MEDAL_L}])

# ---------------------------------------------------------------- sections
NORMAL = list(range(1, 11))
HERO = list(range(2001, 2011))
ACTIVITY = [3001, 3002, 3003]


def map_section_of(logic):
    # the desert (section 2) has a roster of its own; the other regions share one by map set
    if logic == 2:
        return "4"
    # the crowded roster comes with the longest runs (section 7 on), so a region's step is one step, not two;
    # the valley (section 3) already meets the mixed roster on the short runs
    return "1" if logic <= 2 else ("2" if logic <= 6 else "3")


def map_count(logic):
    return 10 if logic <= 3 else (15 if logic <= 6 else 20)


# How much stronger the enemies of each section are than those of section 1 (hit points times damage), measured
# with the bench (Bench --section-runs --fails player --strength X) so that each section clears about half its
# runs at the gear a free player holds when it opens (Bench --economy 8). The rows rise from section to section;
# where a new map set starts (more maps a run, a heavier roster: sections 4 and 7) the set is the step and the row
# barely rises.
SECTION_STRENGTH = [1.55, 1.55, 2.7, 2.7, 3.3, 4.6, 5.4, 5.8, 6.0, 6.4]


# A hero-mode section is played at the gear of the normal section two further on: its enemies are a little weaker
# than that section's, on heavier maps (traps throughout, the boss with an elite) whose enemies evolve, so it is
# the harder goal. Past the last section the rise goes on.
HERO_STEP = 2
HERO_EXTRA = 0.8


def hero_strength(logic):
    at = logic - 1 + HERO_STEP
    last = len(SECTION_STRENGTH) - 1
    rise = SECTION_STRENGTH[last] - SECTION_STRENGTH[last - 1]
    ahead = (SECTION_STRENGTH[at] if at <= last else SECTION_STRENGTH[last] + rise * (at - last)) * HERO_EXTRA
    # never weaker than its own twin
    return max(ahead, SECTION_STRENGTH[logic - 1] * 1.1)


def strength(logic, hero=False):
    return hero_strength(logic) if hero else SECTION_STRENGTH[logic - 1]


def hp_ratio(logic, hero=False):
    return r2(strength(logic, hero) ** 0.5)


# An elite stands in the middle of the run as its first real test: it hits well over twice a walker's blow.
ELITE_DAMAGE = 2.4


def damage(logic, hero=False):
    base = 45 * strength(logic, hero) ** 0.5
    # a boss is fought at the end of a long run, with whatever the run left the hero: it hits less than its looks
    return int(base), int(base * ELITE_DAMAGE), int(base * 1.3)


section_rows = []
brief_rows = []
hp_corr = []
atk_corr = []
# (the passive-skill star settles a choice the expedition owes; in a section the choice window opens by itself, and
# a star taken there settled a choice nobody owed, so the map's door never opened)
# (nor the chest portal: on a map without enemies entered mid-run its door stayed shut)
NPC_CYCLE = [2, 1, 3, 7, 6]         # angel, chief, devil, lucky star, mystery man
APPEARING_NPCS = {1, 6, 7}          # chief, mystery man, lucky star


def brief(bid, count, variant, boss_group="D", battle_groups=("A", "B", "E"), second=False):
    """A map list: the fought maps rise through battle_groups (lightest first) toward the elite map in the middle
    and the boss map at the end. A section's second list turns to the heavier groups sooner, so its two lists
    differ while both rise."""
    npc_i = variant

    def rising(m):
        f = (m - 1) / max(1, count - 1)
        n = len(battle_groups)
        return battle_groups[min(n - 1, int(f * n + (0.35 if second else 0.0)))]

    for m in range(1, count + 1):
        if m == count:
            group, npc = boss_group, 0
        elif m % 5 == 0:
            npc = NPC_CYCLE[npc_i % len(NPC_CYCLE)]
            npc_i += 1
            # the chief, the mystery man and the lucky star show when their map's last wave dies, and a map without
            # enemies entered mid-run never sends that, so they stand on a fought map (else its door stays shut)
            group = rising(m) if npc in APPEARING_NPCS else "N"
        elif m == count // 2 + 1:
            group, npc = "C", 0
        else:
            group, npc = rising(m), 0
        brief_rows.append({"id": bid, "battleMapGroup": group, "npcType": npc, "showMapNumber": m})
    # The run's last map gets no start trigger, so none of its enemies would ever come: the boss map is the last
    # counted one, and an empty exit map with the final door follows it (counted as no map, like the tutorial's).
    brief_rows.append({"id": bid, "battleMapGroup": "K", "npcType": 0, "showMapNumber": 0})
    # waves grow over a run: later waves are a little tougher and hit a little harder
    for wave, hpf, atf in [(1, 1.0, 1.0), (16, 1.1, 1.05), (31, 1.2, 1.1), (46, 1.3, 1.15)]:
        hp_corr.append({"mapBriefDataId": bid, "totalEnemyWave": wave, "correctionFactor": hpf})
        atk_corr.append({"mapBriefDataId": bid, "totalEnemyWave": wave, "correctionFactor": atf})


def section_row(section, group, mode, logic, name, desc, cost, level_id, hero=False, dyn=0, briefs=None,
                map_section=None, select5=False):
    e, el, b = damage(logic, hero)
    bid1, bid2 = briefs if briefs else (section * 10 + 1, section * 10 + 2)
    return {
        "sectionName_t": name, "sectionDesc_t": desc, "section": section, "sectionGroup": group,
        "sectionMode": mode, "mapBriefDataId1": bid1, "mapBriefDataId2": bid2, "battleLevelDataId": level_id,
        "battleMapDataSectionId": map_section or map_section_of(logic),
        "lstMapTextureId": [str(logic)],  # its region's ground, every run
        "cosrPower": cost, "dynamicDifficultyType": dyn, "hpRatio": hp_ratio(logic, hero),
        "enemyDamage": e, "eliteEnemyDamage": el, "bossDamage": b,
        "dropId": 10000 + section, "surpriseDropId": 20000 + section,
        "timeRewardCoin": r2(2 + logic * 1.5 * (1.5 if hero else 1)), "timeRewardDropId": 30000 + section,
        "dropCoin": int(300 * logic ** 1.2 * (1.5 if hero else 1)), "dropEnergy": 40 + 5 * logic,
        "dropExperience": int(40 + 25 * logic * (1.5 if hero else 1)), "showRunEffect": logic >= 4,
        "fogColor": ["#2b4a3a", "#4a3a2b", "#2b2f4a", "#4a2620", "#3d4224", "#3e3a30", "#352b4a", "#1e211e", "#4a5a70", "#3a1a28"][logic - 1],
        "select5SkillFirstTime": select5, "expeditionExperienceRatio": r2(1 + 0.1 * (logic - 1)),
    }


SECTION_NAMES = ["新手训练营", "幽暗森林", "荒芜沙漠", "冰封山谷", "熔岩洞窟", "迷雾沼泽", "古代遗迹",
                 "雷霆高原", "亡灵墓地", "天空之城", "恶魔城堡"]
# the tutorial: walk on an empty map, fight two small maps, then the last map holds the transfer to section 1
tutorial = section_row(0, 0, 1, 1, SECTION_NAMES[0], "学习移动和射击", 0, 1, briefs=(1, 1))
tutorial.update({"hpRatio": 0.5, "enemyDamage": 20, "eliteEnemyDamage": 30, "bossDamage": 40})
section_rows.append(tutorial)
for m, group in enumerate(["N", "A", "A", "N"], start=1):
    brief_rows.append({"id": 1, "battleMapGroup": group, "npcType": 0, "showMapNumber": m})
hp_corr.append({"mapBriefDataId": 1, "totalEnemyWave": 1, "correctionFactor": 1.0})
atk_corr.append({"mapBriefDataId": 1, "totalEnemyWave": 1, "correctionFactor": 1.0})
for n in NORMAL:
    section_rows.append(section_row(n, 1, 1, n, SECTION_NAMES[n], "第%d章：%s" % (n, SECTION_NAMES[n]), 5, 2,
                                    dyn=0, select5=(n == 1)))
    brief(n * 10 + 1, map_count(n), 0)
    brief(n * 10 + 2, map_count(n), 3, second=True)
for n in HERO:
    logic = n - 2000
    section_rows.append(section_row(n, 2, 1, logic, SECTION_NAMES[logic] + "·英雄",
                                    "英雄模式第%d章：更强的敌人" % logic, 8, 3, hero=True))
    brief(n * 10 + 1, map_count(logic), 1, boss_group="J", battle_groups=("B", "E"))
    brief(n * 10 + 2, map_count(logic), 4, boss_group="J", battle_groups=("B", "E"), second=True)
# An activity's strength follows the player's normal section (the survival, eight maps of growing crowds, the
# section two before it); its maps follow the same section, whatever map section its row names.
ACT = [(3001, 2, "圣诞挑战", "连续作战的挑战模式", 2, 2), (3002, 1, "新年冒险", "新年限时关卡", 1, 2),
       (3003, 3, "限时生存", "在限定时间内存活", 3, 1)]
for sec, mode, name, desc, variant, dyn in ACT:
    section_rows.append(section_row(sec, 3, mode, 5, name, desc, 6, 4, dyn=dyn, map_section="3"))
    if mode == 3:
        for bid in (sec * 10 + 1, sec * 10 + 2):
            for m, g in enumerate(["M0", "M1", "M2", "M3", "M0", "M1", "M2", "M3"], start=1):
                brief_rows.append({"id": bid, "battleMapGroup": g, "npcType": 0, "showMapNumber": m})
            hp_corr.append({"mapBriefDataId": bid, "totalEnemyWave": 1, "correctionFactor": 1.0})
            atk_corr.append({"mapBriefDataId": bid, "totalEnemyWave": 1, "correctionFactor": 1.0})
    else:
        # the challenge fights on through two elite maps in a row, not four
        groups = ("A", "B", "C", "E") if mode == 2 else ("A", "B", "E")
        brief(sec * 10 + 1, 10, variant, battle_groups=groups)
        brief(sec * 10 + 2, 10, variant + 2, battle_groups=groups, second=True)
# a hero-mode section is harder than its normal twin
for n in NORMAL:
    assert section_rows[10 + n]["hpRatio"] > section_rows[n]["hpRatio"]
write("SectionData", section_rows)
write("SectionMapBriefData", brief_rows)
write("SectionHpCorrectionFactor", hp_corr)
write("SectionAtackCorrectionFactor", atk_corr)

dyn_rows = []
# each loss in a row eases the next try a little: a slope from the first loss, not a step after the second
for t, rows in [(1, [(0, 2), (1, 3), (3, 4)]), (2, [(0, 1.0), (1, 0.93), (2, 0.87), (3, 0.81), (4, 0.76), (6, 0.7)]),
                (3, [(0, 1.0), (1, 0.94), (2, 0.88), (3, 0.83), (4, 0.8)])]:
    for fails, f in rows:
        dyn_rows.append({"dynamicCorrectionFactorType": t, "section": -1, "consecutiveFailCount": fails,
                         "dynamicCorrectionFactor": f})
# the first section forgives faster, so that a new player clears it within a few tries
for fails, f in [(0, 1.0), (1, 0.85), (2, 0.75), (3, 0.7), (4, 0.65)]:
    dyn_rows.append({"dynamicCorrectionFactorType": 2, "section": 1, "consecutiveFailCount": fails,
                     "dynamicCorrectionFactor": f})
write("SectionDynamicCorrectionFactorData", dyn_rows)

# battle levels: list 1 tutorial, 2 normal, 3 hero mode, 4 activities, 101 expedition
level_rows = []
for lid, top, step in [(1, 5, 5), (2, 20, 5), (3, 20, 6), (4, 15, 5), (101, 25, 6)]:
    for lv in range(top + 1):
        level_rows.append({"id": lid, "battleLevel": lv, "upgradeExperience": 0 if lv == 0 else 5 + step * lv})
write("BattleLevelData", level_rows)

# section drops, surprise rooms and idle rewards
for s in section_rows:
    sec = s["section"]
    logic = sec - 2000 if 2000 < sec < 3000 else (5 if sec > 3000 else max(sec, 1))
    # hero-mode and activity sections drop a quality better: the activity page shows a random green piece
    good = 1 if sec > 2000 else 0
    drop(s["dropId"], [{"list": L_MATERIAL, "times": (1, 2 + logic // 3)},
                       {"group": 1, "weight": 70, "list": L_EQUIP[WHITE + good]},
                       {"group": 1, "weight": 25, "list": L_EQUIP[GREEN + good]},
                       {"group": 1, "weight": 5, "list": L_EQUIP[BLUE + good]},
                       {"list": L_MEDAL, "needLv": 3}], "section")
    drop(s["surpriseDropId"], [{"list": L_COIN_M, "multi": (logic, logic)}, {"list": L_DIAMOND_S},
                               {"group": 1, "weight": 80, "list": L_EQUIP[GREEN]},
                               {"group": 1, "weight": 20, "list": L_EQUIP[BLUE]}], "surprise")
    drop(s["timeRewardDropId"], [{"list": L_MATERIAL, "times": (1, 1 + logic // 4)},
                                 {"group": 1, "weight": 90, "list": L_COIN_S},
                                 {"group": 1, "weight": 10, "list": L_EQUIP[WHITE + good]}], "idle")

# ---------------------------------------------------------------- enemies, attacks, bullets, alarms
alarms = [{"id": i, "attackAlarmName": "AttackAlarm%d" % i, "attackAlarmIsTargetAlarm": i in (2, 3, 7),
           "attackAlarmScaleX1": 0.2, "attackAlarmScaleX2": 1.0 if i != 5 else 1.2, "attackAlarmScaleXChangeInterval": 0.6,
           "attackAlarmScaleZ1": 0.2 if i != 5 else 1.0, "attackAlarmScaleZ2": 1.0,
           "attackAlarmScaleZChangeInterval": 0.6, "attackAlarmActiveTime": 0.8 if i != 5 else 3.0} for i in range(1, 9)]
write("AttackAlarmData", alarms)


def bullet(bid, res, speed, move=1, target=2, direction=3, life=4.0, scale=1.0, bounce=0, destroy=(0, 0),
           through_wall=False, trace=0.0, skill_destroy=True, explosion="EnemyBulletHit", interval=0.5, **kw):
    row = {
        "bulletId": bid, "moveType": move, "targetType": target, "targetParam": 6.0, "targetRandomRange": 0.0,
        "directionType": direction, "directionOffset": 0.0,
        "forwardVelocity1": speed, "forwardVelocity2": speed, "forwardVelocityChangeInterval": 0.0,
        "forwardVelocityChangeLoopType": 0, "sideVelocity1": 0.0, "sideVelocity2": 0.0,
        "sideVelocityChangeInterval": 0.0, "sideVelocityChangeLoopType": 0, "traceRotateSpeed": trace,
        "scaleX1": scale, "scaleX2": scale, "scaleXChangeInterval": 0.0, "scaleXChangeLoopType": 0,
        "scaleY1": scale, "scaleY2": scale, "scaleYChangeInterval": 0.0, "scaleYChangeLoopType": 0,
        "scaleZ1": scale, "scaleZ2": scale, "scaleZChangeInterval": 0.0, "scaleZChangeLoopType": 0,
        "rotateSpeed": 0.0, "startMoveTime": 0.0, "canBack": False, "throughWall": through_wall,
        "wallBounceCount": bounce, "throughPlayer": False, "canDestroyPlayerBullet": False,
        "canBeDestroyedByPlayerSkillBullet": skill_destroy, "damageInterval": interval, "colliderActiveTimeMax": life,
        "activeTimeMax": life, "moveDistanceMax": 30.0, "resourceName": res, "fireEffectName": "",
        "explosionEffectName": explosion, "explositonEffectScale": 1.0, "destroyEffectType": destroy[0],
        "destroyEffectValue": destroy[1], "followCreater": False, "destroyWhenCreaterDestroy": False,
    }
    for k, v in kw.items():
        assert k in row, k
        row[k] = v
    return row


def pulse(v1, v2, interval):
    """A scale that swings between two sizes on every axis."""
    kw = {}
    for a in "XYZ":
        kw.update({"scale%s1" % a: v1, "scale%s2" % a: v2, "scale%sChangeInterval" % a: interval, "scale%sChangeLoopType" % a: 1})
    return kw


def shoot(sid, bid, rng_type=1, count=1, interval=0.0, p1=0.0, p2=0.0, step=0.0, r1=0.0, r2_=0.0, y=0.6,
          sound="EnemyShoot"):
    return {"shootId": sid, "bulletId": bid, "bulletCreateRangeType": rng_type, "bulletCreateRange1": r1,
            "bulletCreateRange2": r2_, "bulletCreateCount": count, "bulletCreateInterval": interval,
            "bulletCreateInitIntervalParam1": p1, "bulletCreateInitIntervalParam2": p2,
            "bulletCreateIntervalParam": step, "bulletCreateYPos": y, "lstFirePosIndex": [0], "shootAudioName": sound}


# Move kinds, target kinds and facings of the bullet rows
M_NONE, M_PARABOLIC, M_CIRCLE, M_LIFT = 0, 2, 3, 4
T_NONE, T_CREATER, T_TARGET = 0, 1, 2
D_NONE, D_BACK_CREATER = 0, 4
bullets = [
    bullet(1, "EnemyBulletRed", 7.0),
    bullet(2, "EnemyBulletBlue", 10.0),
    bullet(3, "EnemyBulletBomb", 9.0, move=M_PARABOLIC, life=3.0, destroy=(1, 9), explosion="EnemyBombExplosion"),
    bullet(4, "EnemyBulletBig", 4.5, scale=1.6, skill_destroy=False),
    bullet(5, "SummonMarker", 0.0, move=M_NONE, target=T_NONE, direction=D_NONE, life=1.2, skill_destroy=False, explosion=""),
    bullet(6, "EnemyBulletBounce", 8.0, bounce=2),
    bullet(7, "EnemyBulletTrace", 6.0, trace=90.0, life=5.0),
    # a ring thrown outward from the caster, breathing faster and slower
    bullet(8, "EnemyBulletRing", 4.0, target=T_NONE, direction=D_BACK_CREATER, life=5.0, forwardVelocity2=7.0,
           forwardVelocityChangeInterval=0.8, forwardVelocityChangeLoopType=1),
    # a spiral unwinding around where its caster stood
    bullet(9, "EnemyBulletSpiral", 70.0, move=M_CIRCLE, target=T_CREATER, direction=D_BACK_CREATER, life=5.0, sideVelocity1=-1.6,
           sideVelocity2=-1.6, rotateSpeed=180.0),
    # a ring around the hero that closes in and is gone at its centre
    bullet(10, "EnemyBulletSpiral", 40.0, move=M_CIRCLE, target=T_TARGET, direction=D_NONE, life=6.0, sideVelocity1=1.2,
           sideVelocity2=1.2, startMoveTime=0.4),
    # thrown out, bounces once and comes back for the hero once
    bullet(11, "EnemyBulletBoomerang", 7.0, bounce=1, canBack=True, life=6.0, rotateSpeed=540.0),
    # a wall across the map, walking toward the other side
    bullet(12, "EnemyBulletWall", 3.5, target=T_NONE, direction=D_NONE, life=6.0, through_wall=True, skill_destroy=False),
    # rocks that fall where the hero stands
    bullet(13, "EnemyBulletRock", -7.0, move=M_LIFT, target=T_NONE, direction=D_NONE, life=3.0, explosion="EnemyBombExplosion",
           forwardVelocity2=-7.0, startMoveTime=0.6),
    # a slow orb that swells and shrinks
    bullet(14, "EnemyBulletBig", 3.0, skill_destroy=False, life=5.0, **pulse(1.2, 2.0, 0.5)),
    # an egg lobbed at the hero that hatches a small chaser
    bullet(15, "EnemyBulletEgg", 8.0, move=M_PARABOLIC, life=3.0, destroy=(2, 1007), explosion="EnemyBulletHit", targetRandomRange=2.0),
    bullet(501011, "TrapBolt", 6.0, target=T_NONE, direction=D_NONE, life=3.0, skill_destroy=False),
    bullet(503011, "TrapFire", 5.0, target=T_NONE, direction=D_NONE, life=1.6, skill_destroy=False, explosion="",
           through_wall=True, scaleX1=0.6, scaleX2=1.6, scaleXChangeInterval=1.2, scaleZ1=0.6, scaleZ2=1.6,
           scaleZChangeInterval=1.2),
]
for i, bid in enumerate(range(502011, 502016)):
    bullets.append(bullet(bid, "TrapArrow%d" % (i + 1), 6.0 + i, target=4, direction=D_NONE, life=4.0))
write("BulletData", bullets)

RING, SQUARE, T_CIRCLE, MAP_LINE = 3, 2, 5, 6
shoots = [
    shoot(1, 1),                                               # one aimed shot
    shoot(2, 2, count=3, p1=-20, p2=-20, step=20),             # fan of three
    shoot(3, 3, count=1, sound="EnemyLob"),                    # lobbed bomb
    shoot(4, 1, rng_type=RING, count=8, p1=0, p2=0, step=45, r1=0.8, r2_=0.8),     # ring of eight
    shoot(5, 4, count=1),                                      # big slow orb
    shoot(6, 6, count=2, interval=0.3, p1=-8, p2=-8, step=16),  # bouncing pair
    shoot(7, 7, count=1),                                      # tracking shot
    shoot(8, 2, count=5, interval=0.12, p1=0, p2=0, step=0),    # burst of five
    shoot(9, 1, rng_type=RING, count=6, p1=0, p2=0, step=60, r1=0.3, r2_=0.3, sound=""),  # bomb fragments
    shoot(10, 501011, rng_type=1, count=1, sound="TrapSpike"),
    shoot(11, 503011, rng_type=1, count=1, sound="TrapFire"),
]
for i, bid in enumerate(range(502011, 502016)):
    shoots.append(shoot(12 + i, bid, rng_type=1, count=1, sound="TrapArrow"))
shoots += [
    shoot(17, 8, rng_type=RING, count=40, p1=0, p2=0, step=9, r1=2.2, r2_=2.2),          # ring of forty
    shoot(18, 9, rng_type=RING, count=24, interval=0.04, p1=0, p2=0, step=15, r1=1.2, r2_=1.2),  # unwinding spiral
    shoot(19, 10, rng_type=T_CIRCLE, count=16, p1=0, p2=0, step=22.5, r1=4.5, r2_=4.5),  # closing ring round the hero
    shoot(20, 12, rng_type=MAP_LINE, count=8, p1=-3.15, p2=-3.15, step=0.9),             # wall across the map
    shoot(21, 13, rng_type=T_CIRCLE, count=6, interval=0.25, p1=0, p2=360, r1=0, r2_=2.5, y=6.0, sound="EnemyLob"),  # rock fall
    shoot(22, 8, rng_type=SQUARE, count=12, p1=0, p2=0, step=30, r1=1.0, r2_=1.0),       # square burst
    shoot(23, 11, count=3, p1=-15, p2=-15, step=15),                                     # boomerangs
    shoot(24, 14, count=2, interval=0.5, p1=-10, p2=-10, step=20),                       # swelling orbs
    shoot(25, 15, count=3, p1=-20, p2=-20, step=20, sound="EnemyLob"),                   # egg lob
]
write("AttackShootData", shoots)

charges = [
    {"chargeId": 1, "chargeSpeedType": 1, "chargeSpeed": 7.0, "chargeTime": 0.0, "chargeDirectionType": 0,
     "chargeDistance1": 1.5, "chargeDistance2": 2.0, "chargeType": 0, "playMoveAnimatorWhenMoveStart": True,
     "updateTargetPosWhenCharging": False, "chargeAudioName": ""},
    {"chargeId": 2, "chargeSpeedType": 3, "chargeSpeed": 14.0, "chargeTime": 0.6, "chargeDirectionType": 0,
     "chargeDistance1": 4.0, "chargeDistance2": 6.0, "chargeType": 0, "playMoveAnimatorWhenMoveStart": True,
     "updateTargetPosWhenCharging": False, "chargeAudioName": "ChargeRoar"},
    {"chargeId": 3, "chargeSpeedType": 2, "chargeSpeed": 0.0, "chargeTime": 0.8, "chargeDirectionType": 0,
     "chargeDistance1": 3.0, "chargeDistance2": 5.0, "chargeType": 1, "playMoveAnimatorWhenMoveStart": False,
     "updateTargetPosWhenCharging": False, "chargeAudioName": "JumpWhoosh"},
    {"chargeId": 4, "chargeSpeedType": 2, "chargeSpeed": 0.0, "chargeTime": 1.2, "chargeDirectionType": 1,
     "chargeDistance1": 3.0, "chargeDistance2": 6.0, "chargeType": 2, "playMoveAnimatorWhenMoveStart": False,
     "updateTargetPosWhenCharging": True, "chargeAudioName": "Burrow"},
]
write("AttackChargeData", charges)

summons = [
    {"summonId": 1, "summonEnemyId": 1007, "summonEnemyColor": 1, "summonTimes": 1, "summonEnemyCount": 3,
     "summonInterval": 0.3, "summonRange": 3.0, "summonPositionBulletId": 5},
    {"summonId": 2, "summonEnemyId": 1003, "summonEnemyColor": 2, "summonTimes": 2, "summonEnemyCount": 2,
     "summonInterval": 0.5, "summonRange": 4.0, "summonPositionBulletId": 5},
]
write("AttackSummonData", summons)


def attack(aid, atype, link, anim=0, normal=True, ready=0.6, cd=2.5, init_cd=2.0, alarm=0, count=1, gap=0.3,
           rest=0.4, wait=6, sound=""):
    return {"attackId": aid, "attackAniamtorIndex": anim, "playAttackAnimatorEachAttack": count > 1,
            "isNormalAttack": normal, "consecutiveAtkCountMax": count, "consecutiveAtkInterval": gap,
            "attackInitCd": init_cd, "attackCd": cd, "attackReadyTime": ready, "updateTargetPosOnceWhenReady": True,
            "attackWaitTime": wait, "attackCompleteWaitTime": rest, "attackAnimatorSpeed": 1.0,
            "attackType": atype, "linkId": link, "attackAlarmId": alarm, "attackReadyAudioName": sound,
            "attackReadyAudioDelayTime": 0.0}


CHARGE, SHOOT, SUICIDE, SUMMON = 1, 2, 3, 4
attacks = [
    attack(1001, CHARGE, 1, alarm=1),
    attack(1002, SHOOT, 1, alarm=2),
    attack(1003, CHARGE, 1, alarm=1, ready=0.4),
    attack(1004, CHARGE, 2, alarm=5, ready=0.9, sound="BoarSnort"),
    attack(1005, SHOOT, 2, alarm=2),
    attack(1006, SHOOT, 6, alarm=2),
    attack(1007, SHOOT, 7, alarm=2, ready=0.8),
    attack(1009, SHOOT, 10, anim=-1, ready=0.5, cd=2.0, alarm=3),
    attack(1010, SHOOT, 12, anim=-1, ready=0.3, cd=1.8, alarm=3),
    attack(2001, CHARGE, 2, alarm=5, ready=0.8),
    attack(2002, CHARGE, 3, anim=1, normal=False, alarm=3, ready=0.9, cd=6.0, init_cd=4.0),
    attack(2003, SHOOT, 4, anim=1, normal=False, alarm=4, cd=5.0, init_cd=3.0),
    attack(2004, SHOOT, 8, alarm=2),
    attack(3001, CHARGE, 2, alarm=5, ready=1.0),
    attack(3002, SHOOT, 4, anim=1, normal=False, alarm=4, cd=5.0, init_cd=3.0, count=2, gap=0.6),
    attack(3003, SUMMON, 1, anim=2, normal=False, alarm=0, cd=10.0, init_cd=6.0, sound="BossSummon"),
    attack(3004, SHOOT, 3, anim=1, alarm=7, ready=0.8),
    attack(3005, SHOOT, 2, normal=False, count=3, gap=0.4, cd=4.0, init_cd=2.0, alarm=2),
    attack(3006, CHARGE, 4, anim=2, normal=False, alarm=6, cd=8.0, init_cd=5.0),
    attack(3007, SUMMON, 2, anim=2, normal=False, cd=12.0, init_cd=8.0, sound="BossSummon"),
    attack(3008, SHOOT, 5, anim=1, alarm=8),
    attack(3009, SUICIDE, 0, anim=-1, ready=0.8, alarm=1),
    # the bosses' bullet patterns, joining as they lose hit points
    attack(3010, SHOOT, 17, anim=1, normal=False, alarm=4, ready=1.0, cd=7.0, init_cd=3.0),
    attack(3011, SHOOT, 18, anim=1, normal=False, alarm=4, ready=0.8, cd=8.0, init_cd=4.0),
    attack(3012, SHOOT, 20, anim=1, normal=False, alarm=8, ready=1.0, cd=9.0, init_cd=4.0),
    attack(3013, SHOOT, 21, anim=1, normal=False, alarm=8, ready=0.6, cd=6.0, init_cd=3.0),
    attack(3014, SHOOT, 19, anim=1, normal=False, alarm=4, ready=0.8, cd=9.0, init_cd=5.0),
    attack(3015, SHOOT, 22, anim=1, normal=False, alarm=4, ready=0.8, cd=6.0, init_cd=3.0),
    attack(3016, SHOOT, 25, anim=1, normal=False, alarm=7, ready=0.8, cd=9.0, init_cd=5.0),
    attack(3017, SHOOT, 24, anim=1, normal=False, alarm=2, ready=0.6, cd=6.0, init_cd=3.0),
    attack(3018, SHOOT, 23, anim=1, normal=False, alarm=2, ready=0.6, cd=5.0, init_cd=2.0),
]
write("EnemyAttackData", attacks)


def enemy(eid, res, tree, etype=1, hp=200, speed=2.0, rng_type=1, way=1, attack_id=0, atk_range=1.5, cd=2.5,
          alert=8.0, scale=1.0, die=(0, 0, 0, 0), evolve=0, hit="EnemyHit", head=True, blood=True, interval=None):
    # Seconds between the enemies of one placement on a survive map: walkers come every 7 s, elites every
    # 14 s; bosses and turrets stand once.
    if interval is None:
        interval = {1: 7.0, 2: 14.0}.get(etype, 0.0)
    return {"id": eid, "enemyType": etype, "hp": hp, "moveSpeed": speed, "moveAnimatorSpeed": 1.0,
            "atkRangeType": rng_type, "moveWay": way, "knockbackResistance": {1: 0.0, 2: 0.5, 3: 0.9, 10: 1.0}[etype],
            "canHeadShot": etype == 1 and head, "createInterval": interval, "resourceName": res,
            "behaviorTreeName": tree, "atkRange": atk_range, "attackId": attack_id, "attackCdInit": cd * 0.8,
            "attackCd": cd, "alertRange": alert, "traceTimeMax": 3.0 if speed > 0 else 0.0, "traceCd": 1.0,
            "partolTimeMax": 2.0 if speed > 0 else 0.0, "patrolCd": 1.5, "phase2HpRatio": 0.7,
            "phase3HpRatio": 0.4, "phase4HpRatio": 0.15, "enemyScale": scale, "enemyUIScale": 1.0,
            "headBarPosY": 2.0 * scale, "selectTagScale": scale, "eliteTagScale": scale,
            "changeScaleWhenHit": etype != 10, "hitScaleXMax": 1.15, "hitScaleZMax": 1.15,
            "enemyDieDelayTime": 0.3 if etype != 3 else 1.0, "hitAudioName": hit,
            "showBloodExplosionEffect": blood, "evolveEnemyId": evolve, "dieEffectType": die[0],
            "dieEffectValue1": die[1], "dieEffectValue2": die[2], "dieEffectValue3": die[3]}


enemies = [
    enemy(1001, "E01", "MeleeChaser", hp=200, attack_id=1001, evolve=1006),
    enemy(1002, "E02", "RangedShooter", hp=160, rng_type=2, attack_id=1002, atk_range=8.0, speed=1.5, evolve=1005),
    enemy(1003, "E03", "MeleeChaser", hp=140, way=2, attack_id=1003, speed=3.0, blood=False),
    enemy(1004, "E04", "Charger", hp=260, attack_id=1004, atk_range=7.0, speed=1.8),
    enemy(1005, "E05", "RangedShooter", hp=180, rng_type=2, attack_id=1005, atk_range=8.0, speed=1.4),
    enemy(1006, "E06", "MeleeChaser", hp=240, attack_id=1001, die=(1, 1007, 1, 2)),
    enemy(1007, "E07", "MeleeChaser", hp=80, attack_id=1001, speed=2.6, scale=0.6, interval=5.0),
    enemy(1008, "E08", "RangedShooter", hp=170, rng_type=2, way=2, attack_id=1006, atk_range=8.0, speed=2.2),
    enemy(1009, "T01", "Turret", etype=10, hp=100, speed=0.0, rng_type=2, attack_id=1009, atk_range=10.0, hit=""),
    enemy(1010, "T02", "Turret", etype=10, hp=100, speed=0.0, rng_type=2, attack_id=1010, atk_range=12.0, hit=""),
    enemy(1011, "E09", "Bomber", hp=120, attack_id=3009, atk_range=1.2, speed=3.2),
    enemy(2001, "E11", "EliteBrute", etype=2, hp=1200, attack_id=2001, atk_range=6.0, speed=1.6, scale=1.4),
    enemy(2002, "E12", "RangedShooter", etype=2, hp=900, rng_type=2, attack_id=2004, atk_range=9.0, speed=1.2,
          scale=1.3),
    enemy(3001, "B01", "BossOgre", etype=3, hp=5000, attack_id=3001, atk_range=7.0, speed=1.4, scale=2.2),
    enemy(3002, "B02", "BossDragon", etype=3, hp=6500, rng_type=2, way=2, attack_id=3004, atk_range=10.0,
          speed=1.8, scale=2.4, blood=False),
    enemy(3003, "B03", "BossLich", etype=3, hp=8000, rng_type=2, attack_id=3008, atk_range=10.0, speed=1.0,
          scale=2.0, blood=False),
]
write("EnemyData", enemies)
ENEMY_IDS = {e["id"] for e in enemies}


def tree(name, normal, skills=(), moves=True):
    # Normal attacks take the enemy row's own attack; each skill joins from its phase on, so a boss adds an
    # attack as it loses hit points.
    fields = {}
    for n in range(1, 5):
        fields["lstNormalAttackInfo%d" % n] = [{"enemyAttackId": 0, "enemyAttackIdReadFromEnemyData": True, "attackProbability": p}
                                               for p in normal]
        fields["lstSkillAttackInfo%d" % n] = [{"enemyAttackId": a} for a, phase in skills if phase <= n]
    attack_seq = {"sequence": [
        {"task": "EnemyConditionalEnterAttack", "abort": "lowerPriority", "fields": fields},
        {"task": "EnemyActionAttack", "fields": {"useSelectAttackId": True}}]}
    children = [{"sequence": [{"task": "EnemyConditionalCheckDead"}, {"task": "EnemyActionIdle"}]}, attack_seq]
    if moves:
        children.append({"sequence": [{"task": "EnemyConditionalEnterTrace", "abort": "lowerPriority"},
                                      {"task": "EnemyActionTrace"}]})
        children.append({"task": "EnemyActionPatrol"})
    else:
        children.append({"task": "EnemyActionIdle"})
    write(name, {"root": {"selector": children}}, TREES)


tree("MeleeChaser", [1])
tree("RangedShooter", [1])
tree("Charger", [1])
tree("Bomber", [1])
tree("Turret", [1], moves=False)
tree("EliteBrute", [1], [(2002, 1), (2003, 2)])
tree("BossOgre", [1], [(3003, 1), (3002, 2), (3015, 2), (3012, 3), (3016, 4)])
tree("BossDragon", [1], [(3005, 1), (3018, 1), (3006, 2), (3013, 2), (3011, 3)])
tree("BossLich", [1], [(3007, 1), (3002, 2), (3010, 2), (3017, 2), (3014, 3)])

# ---------------------------------------------------------------- battle maps
SIZES = [(11, 26), (11, 21), (11, 17), (11, 23), (11, 21)]
ROSTER = {  # map section -> (normal enemies, elites, bosses, crowd: how many more walkers a wave brings)
    "1": ([1001, 1002, 1003, 1007], [2001], [3001], 1),
    "2": ([1001, 1002, 1004, 1005, 1006, 1011], [2001, 2002], [3001, 3002], 2),
    "3": ([1002, 1004, 1005, 1006, 1008, 1011], [2001, 2002], [3002, 3003], 3),
    # the desert: fast chasers, chargers and bombers under the dragon, as light a crowd as the forest's
    "4": ([1001, 1003, 1004, 1011], [2001], [3002], 1),
}
# Map sections added later draw from a random stream of their own, so the maps before them stay as they were.
ROSTER_SEEDS = {"4": 20270104}
OBSTACLES = [("Stone", "Rock01"), ("Stone", "Rock02"), ("Wood", "Crate01"), ("Water", "Pool01")]


# Map traps: a spike floor and a turret of one of the three kinds, on free cells that no enemy of the map uses.
# Turrets stand in the way, so their cell is closed to walking; spikes are walked over.
TRAPS = [("Trap", "Turret1_1"), ("Trap", "Turret2_1"), ("Trap", "Turret2_2"), ("Trap", "Turret3_1")]


def place_traps(grid, obstacles, groups, cols, lines, index):
    used = {(e["gridColumn"], e["gridLine"]) for g in groups for e in g}
    taken = {(o["gridColumn"], o["gridLine"]) for o in obstacles}
    wanted = [(("Trap", "Spine_1"), (2 + index % 3, lines // 2)), (TRAPS[index % len(TRAPS)], (cols - 3, lines // 2 + 2)),
              (("Trap", "Spine_1"), (cols // 2, lines // 2 - 2))]
    for (g, n), (c, l) in wanted:
        while (c, l) in used or (c, l) in taken or not grid[c][l]:
            l += 1
        if l >= lines - 3:
            continue
        taken.add((c, l))
        if n != "Spine_1":
            grid[c][l] = False
        obstacles.append({"group": g, "name": n, "gridColumn": c, "gridLine": l, "angelY": 0})


def turret_cell(cell, free, obstacles, group):
    """A turret never moves, and bushes, flower beds, stones and crates stop the hero's bullets: one drawn onto an
    obstacle's cell, or just behind one as the hero comes up the map (the three cells below it, or two below), moves
    to the nearest free cell clear of that, so the hero can shoot it from where it stands to shoot."""
    held = {(o["gridColumn"], o["gridLine"]) for o in obstacles} | {(e["gridColumn"], e["gridLine"]) for e in group}
    stops = {(o["gridColumn"], o["gridLine"]) for o in obstacles if o["group"] in ("Stone", "Wood", "Decoration")}

    def clear(c):
        col, line = c
        return c not in held and not stops & {(col - 1, line - 1), (col, line - 1), (col + 1, line - 1), (col, line - 2)}

    if clear(cell):
        return cell
    c0, l0 = cell
    return min((c for c in free if clear(c)), key=lambda c: (abs(c[0] - c0) + abs(c[1] - l0), c))


def battle_map(group, index, size, waves, pool, per_wave, elite=None, boss=None, traps=False, boss_elite=0):
    cols, lines = SIZES[size]
    grid = [[True] * lines for _ in range(cols)]
    obstacles = []
    for _ in range(rng.randint(3, 7)):
        c, l = rng.randint(1, cols - 2), rng.randint(4, lines - 5)
        if not grid[c][l]:
            continue
        g, n = rng.choice(OBSTACLES)
        grid[c][l] = False
        obstacles.append({"group": g, "name": n, "gridColumn": c, "gridLine": l, "angelY": rng.choice([0, 90, 180, 270])})
    # a bush and a flower bed along each side: they stop bullets, not walkers, so the cells stay passable
    for k, (g, n) in enumerate((("Decoration", "Bush01"), ("Decoration", "Flowers01"))):
        for side, c in enumerate((0, cols - 1)):
            obstacles.append({"group": g, "name": n, "gridColumn": c, "gridLine": 3 + (7 * k + 5 * side + index * 3) % (lines - 6), "angelY": 90 * side})
    # every map closes with its exit door in the middle of its far edge (the run's last map shows the final door there)
    obstacles.append({"group": "Universal", "name": "Door_1", "gridColumn": cols // 2, "gridLine": lines - 1, "angelY": 0})
    # the entry lines and the exit stay clear
    free = [(c, l) for c in range(cols) for l in range(lines // 3, lines - 2) if grid[c][l]]
    groups = []
    for _ in range(waves + 1 if waves else 0):
        cells = rng.sample(free, per_wave + 2)
        g = []
        for k in range(per_wave):
            c, l = cells[k]
            g.append({"enemyId": rng.choice(pool), "gridColumn": c, "gridLine": l, "enemyColor": rng.randint(0, 1)})
        if elite:
            c, l = cells[per_wave]
            g.append({"enemyId": rng.choice(elite), "gridColumn": c, "gridLine": l, "enemyColor": 0})
        if boss:
            # the boss comes with two walkers (or, when asked, an elite too); it stands on a clear cell
            bc, bl = cols // 2, lines * 2 // 3
            obstacles[:] = [o for o in obstacles if (o["gridColumn"], o["gridLine"]) != (bc, bl)]
            grid[bc][bl] = True
            g = g[:2] + [{"enemyId": boss, "gridColumn": bc, "gridLine": bl, "enemyColor": 0}]
            if boss_elite:
                c, l = cells[per_wave]
                g.append({"enemyId": boss_elite, "gridColumn": c, "gridLine": l, "enemyColor": 0})
        if traps:
            c, l = turret_cell(cells[per_wave + 1], free, obstacles, g)
            g.append({"enemyId": rng.choice([1009, 1010]), "gridColumn": c, "gridLine": l, "enemyColor": 0})
        groups.append(g)
    if traps:
        place_traps(grid, obstacles, groups, cols, lines, index)
    return {"name": "%s_%d" % (group, index), "mapSizeIndex": size, "lstMapGridCanThrough": grid,
            "enemyWave": waves, "lstObstacleData": obstacles, "lstEnemyData": groups}


battle_maps = {}
main_rng = rng
for ms, (pool, elites, bosses, level) in ROSTER.items():
    rng = random.Random(ROSTER_SEEDS[ms]) if ms in ROSTER_SEEDS else main_rng
    groups = {}
    groups["A"] = [battle_map("A", i, 2, 2, pool[:3], 3 + level) for i in range(3)]
    groups["B"] = [battle_map("B", i, 1, 2, pool, 4 + level, traps=(i == 1)) for i in range(3)]
    groups["C"] = [battle_map("C", i, 0, 3, pool, 3 + level, elite=elites) for i in range(2)]
    groups["D"] = [battle_map("D", i, 3, 1, pool, 2, boss=bosses[i % len(bosses)]) for i in range(2)]
    groups["E"] = [battle_map("E", i, 1, 3, pool, 3 + level, traps=True) for i in range(3)]
    groups["G"] = [battle_map("G", i, 0, 3, pool, 4 + level, elite=elites, traps=(i == 0)) for i in range(2)]
    room = battle_map("H", 0, 4, 0, pool, 0)
    # the surprise room's three chests stand on cells (1, 16), (5, 16) and (9, 16): nothing else may stand there
    chests = {(1, 16), (5, 16), (9, 16)}
    room["lstObstacleData"] = [o for o in room["lstObstacleData"] if (o["gridColumn"], o["gridLine"]) not in chests]
    for c, l in chests:
        room["lstMapGridCanThrough"][c][l] = True
    groups["H"] = [room]
    groups["I"] = [battle_map("I", 0, 2, 0, pool, 0)]
    groups["J"] = [battle_map("J", i, 3, 1, pool, 3, boss=bosses[-1 - i % len(bosses)]) for i in range(2)]
    groups["K"] = [battle_map("K", 0, 2, 0, pool, 0)]
    for m in range(4):
        groups["M%d" % m] = [battle_map("M%d" % m, i, 0, 5 + m, pool, 3 + level + m // 2, elite=elites if m >= 2 else None)
                             for i in range(2)]
    groups["N"] = [battle_map("N", i, 2, 0, pool, 0) for i in range(2)]
    battle_maps[ms] = groups
rng = main_rng
write("BattleMapData", battle_maps)

# ---------------------------------------------------------------- skills and buffs
buffs = []


def buff(bid, btype, v=(0, 0, 0, 0), stack=1, stack_value=0, remove=1, remove_value=0.0, effect="", sound=""):
    buffs.append({"buffId": bid, "buffStackType": stack, "stackValue": stack_value, "buffType": btype,
                  "buffValue1": v[0], "buffValue2": v[1], "buffValue3": v[2], "buffValue4": v[3],
                  "buffRemoveType": remove, "buffRemoveValue": remove_value, "buffEffectResourcePath": effect,
                  "buffSound": sound})


buff(101, 6, remove=1, remove_value=2.5)
buff(102, 8, remove=1, remove_value=2.5)
buff(103, 9, remove=1, remove_value=2.5)
buff(1000, 3, remove=1, remove_value=0.6)
buff(1001, 3, remove=1, remove_value=3.0, effect="Perfabs/Buff/Invincible")
buff(1002, 3, remove=1, remove_value=3.0, effect="Perfabs/Buff/Invincible")
buff(1003, 3, remove=0)
buff(1015, 1003, v=(1, 0, 0, 0), remove=1, remove_value=2.0, effect="Perfabs/Buff/Paralysis")
buff(1061, 1003, v=(1, 0, 0, 0), remove=1, remove_value=0.8, effect="Perfabs/Buff/Paralysis")
buff(1064, 7, v=(255255, 255255, 1.5, 1), remove=1, remove_value=0.1)
buff(1065, 7, v=(255120, 40255, 2.0, 5), remove=1, remove_value=1.0)
buff(1066, 7, v=(120200, 255255, 2.0, 5), remove=1, remove_value=1.0)
buff(201, 1, v=(2, 0.1, 0, 0), stack=3, stack_value=5, remove=1, remove_value=5.0)        # rage: attack +10 %
buff(202, 1, v=(9, 0.15, 0, 0), stack=1, remove=1, remove_value=4.0)                      # focus: crit
buff(203, 1, v=(16, 0.2, 0, 0), stack=1, remove=1, remove_value=4.0)                      # haste: attack speed
buff(204, 2, v=(2, 0.0, 0.5, 0), stack=0, remove=0)                                       # berserk by missing hit points
buff(205, 4, stack=3, stack_value=1, remove=0, effect="Perfabs/Buff/BulletShield")
buff(301, 1001, v=(0, 0, 0, 0), stack=2, stack_value=3.0, remove=1, remove_value=1.5, effect="Perfabs/Buff/Froze")
buff(302, 1002, v=(0.5, 0.15, 0.0, 6), stack=2, stack_value=4.0, remove=1, remove_value=3.0,
     effect="Perfabs/Buff/Burn", sound="Sound/Battle/Burn")
buff(303, 1002, v=(1.0, 0.1, 0.5, 0), stack=3, stack_value=5, remove=1, remove_value=5.0, effect="Perfabs/Buff/Poison")
buff(304, 1003, v=(0, 0, 0, 0), stack=1, remove=1, remove_value=1.0, effect="Perfabs/Buff/Paralysis")
buff(305, 7, v=(120200, 255255, 1.2, 3), remove=1, remove_value=1.5)
write("BuffData", buffs)

skills, stacks, effects, skill_groups = [], [], [], []
_effect_ids = iter(range(1, 10000))


def skill(sid, name, desc, icon, rows, unlock=1, count_max=1, stack_type=0, group=1, weight=100, angel=0,
          devil=0, star=0, expedition=True, filter_group=0, stages=None):
    eid = next(_effect_ids)
    for r in rows:
        t, p, tv, ty, v1, v2, v3, target, radius = r
        effects.append({"effectId": eid, "triggerType": t, "triggerProbability": p, "triggerValue": tv,
                        "triggerValue2": 0.0, "skillEffectType": ty, "skillEffectValue1": v1,
                        "skillEffectValue2": v2, "skillEffectValue3": v3, "skillRangeType": target,
                        "skillRange": radius})
    skills.append({"skillName_t": name, "skillDesc_t": desc, "skillId": sid, "effectId": eid,
                   "skillIconPath": icon, "unlockSection": unlock, "getCountMax": count_max,
                   "stackType": stack_type, "affectStage": 0, "filterSkillGroup": filter_group,
                   "isValidInExpedition": expedition})
    for n, (sdesc, srows) in enumerate(stages or [], start=2):
        seid = next(_effect_ids)
        for r in srows:
            t, p, tv, ty, v1, v2, v3, target, radius = r
            effects.append({"effectId": seid, "triggerType": t, "triggerProbability": p, "triggerValue": tv,
                            "triggerValue2": 0.0, "skillEffectType": ty, "skillEffectValue1": v1,
                            "skillEffectValue2": v2, "skillEffectValue3": v3, "skillRangeType": target,
                            "skillRange": radius})
        stacks.append({"skillDesc_t": sdesc, "skillId": sid, "stackCount": n, "effectId": seid,
                       "skillIcon": icon + "_%d" % n, "skillRecommandWeight": 10, "skillRecommandWeight2": 8})
    if group:
        skill_groups.append({"skillGroup": group, "skillId": sid, "weight": weight})
    for g, w in ((2, angel), (3, devil), (4, star)):
        if w:
            skill_groups.append({"skillGroup": g, "skillId": sid, "weight": w})


def hero_fx(kind, v1=0.0, v2=0.0, v3=0.0, trigger=0, p=1.0, tv=0.0, target=1, radius=0.0):
    return (trigger, p, tv, kind, v1, v2, v3, target, radius)


BUFF_FX, STRENGTHEN, BALL, SHIELD, RESTORE, DAMAGE_FX, REVIVE, LEECH, WALL, CREATE = 1, 2, 3, 4, 5, 6, 8, 9, 12, 13
skill(101, "多重射击", "每次射出两排子弹", "MultiShot", [hero_fx(STRENGTHEN, 1)], count_max=1, weight=120, angel=50)
skill(102, "斜向射击", "额外射出两颗斜向子弹", "DiagonalShot", [hero_fx(STRENGTHEN, 2)], count_max=3, weight=120,
      stages=[("再多两颗斜向子弹", [hero_fx(STRENGTHEN, 2)]), ("斜向子弹更多", [hero_fx(STRENGTHEN, 2)])])
skill(103, "连射", "每次攻击连续射出子弹", "Dartle", [hero_fx(STRENGTHEN, 3)], count_max=2, weight=110, angel=40)
skill(104, "侧向射击", "向左右两侧射击", "SideShot", [hero_fx(STRENGTHEN, 4)], weight=90)
skill(105, "穿透", "子弹可以穿过敌人", "Pierce", [hero_fx(STRENGTHEN, 5)], weight=100, angel=40)
skill(106, "弹射", "子弹命中后弹向附近的敌人", "Ricochet", [hero_fx(STRENGTHEN, 6)], count_max=3, weight=100,
      stages=[("弹射次数增加", [hero_fx(STRENGTHEN, 6)]), ("弹射次数再增加", [hero_fx(STRENGTHEN, 6)])])
skill(107, "回旋子弹", "子弹撞墙后飞回", "Boomerang", [hero_fx(STRENGTHEN, 7)], unlock=2, weight=70)
skill(108, "追踪", "子弹会追踪敌人", "Trace", [hero_fx(STRENGTHEN, 8)], unlock=3, weight=70)
skill(109, "后向射击", "向身后射击", "BackShot", [hero_fx(STRENGTHEN, 9)], weight=80)
skill(110, "墙面反弹", "子弹可以在墙面反弹", "WallBounce", [hero_fx(STRENGTHEN, 10)], unlock=2, weight=80)
skill(111, "攻击提升", "攻击力提升10%", "AtkUp", [hero_fx(BUFF_FX, 201)], count_max=0, weight=150, devil=60)
skill(112, "暴击提升", "暴击率提升", "CritUp", [hero_fx(BUFF_FX, 202)], count_max=0, weight=120, devil=40)
skill(113, "攻速提升", "攻击速度提升", "SpeedUp", [hero_fx(BUFF_FX, 203)], count_max=0, weight=120, angel=40)
skill(114, "狂暴", "生命越低攻击越高", "Berserk", [hero_fx(BUFF_FX, 204)], unlock=4, weight=60, devil=50)
skill(115, "子弹护盾", "抵挡一次子弹伤害", "BulletShield", [hero_fx(BUFF_FX, 205, trigger=4, tv=8.0)], unlock=3, weight=60)
skill(116, "冰冻子弹", "子弹有几率冻结敌人", "IceBullet",
      [hero_fx(BUFF_FX, 301, trigger=1, p=0.15, target=4)], weight=90, angel=30)
skill(117, "火焰子弹", "子弹使敌人燃烧", "FireBullet", [hero_fx(BUFF_FX, 302, trigger=1, p=0.3, target=4)], weight=90)
skill(118, "毒液子弹", "子弹使敌人中毒", "PoisonBullet", [hero_fx(BUFF_FX, 303, trigger=1, p=0.3, target=4)], weight=90)
skill(119, "闪电链", "子弹有几率引出闪电，在敌人之间跳跃并麻痹敌人", "ThunderBullet",
      [hero_fx(CREATE, 106, 0, 1, trigger=1, p=0.25, target=4)], unlock=2, weight=80)
skill(120, "冰霜球", "召唤环绕的冰霜球", "IceBall",
      [hero_fx(BALL, 1), hero_fx(BUFF_FX, 301, trigger=2, p=0.5, target=4)], weight=70, star=30)
skill(121, "火焰球", "召唤环绕的火焰球", "FireBall",
      [hero_fx(BALL, 2), hero_fx(DAMAGE_FX, 0.8, trigger=2, target=4)], weight=70, star=30)
skill(122, "毒液球", "召唤环绕的毒液球", "PoisonBall",
      [hero_fx(BALL, 3), hero_fx(BUFF_FX, 303, trigger=2, target=4)], unlock=2, weight=60, star=30)
skill(123, "雷电球", "召唤环绕的雷电球", "ThunderBall",
      [hero_fx(BALL, 4), hero_fx(BUFF_FX, 304, trigger=2, p=0.3, target=4)], unlock=3, weight=60, star=30)
skill(124, "护盾", "召唤旋转护盾", "Shield", [hero_fx(SHIELD)], count_max=2, unlock=2, weight=60, angel=40)
skill(125, "生命恢复", "立即恢复30%生命", "Heal", [hero_fx(RESTORE, 1, 0.3)], count_max=0, weight=100, angel=80)
skill(126, "嗜血", "击杀敌人恢复生命", "Vampire", [hero_fx(RESTORE, 0, 20, trigger=3)], weight=80, devil=40)
skill(127, "额外复活", "获得一次复活机会", "ExtraLife", [hero_fx(REVIVE)], count_max=1, unlock=3, weight=30, devil=80)
skill(128, "吸血子弹", "命中敌人恢复生命", "LeechBullet", [hero_fx(LEECH, 3)], unlock=4, weight=50)
skill(129, "穿墙", "子弹可以穿过墙壁", "ThroughWall", [hero_fx(WALL, 1)], unlock=5, weight=40)
skill(130, "流星", "周期性召唤流星攻击周围", "Meteor",
      [hero_fx(CREATE, 103, 0, 3, trigger=4, tv=5.0, target=7, radius=4.0)], unlock=4, weight=50, star=40)
skill(131, "剑刃风暴", "周期性释放剑刃", "BladeStorm",
      [hero_fx(CREATE, 104, 0, 4, trigger=4, tv=6.0, target=1)], unlock=5, weight=50, star=40)
skill(132, "缩小", "体型缩小更易躲闪", "Shrink", [hero_fx(15, 20)], count_max=2, unlock=2, weight=40)
skill(133, "减速弹幕", "敌人子弹变慢", "SlowBullets", [hero_fx(17, 0.15)], count_max=2, unlock=3, weight=50, angel=30)
skill(134, "冰霜之心", "英雄被动：冰霜球常伴", "HeroIceHeart", [hero_fx(BALL, 1)], group=0, expedition=False,
      filter_group=11)
skill(135, "烈焰之心", "英雄被动：火焰子弹", "HeroFireHeart", [hero_fx(BUFF_FX, 302, trigger=1, p=0.2, target=4)],
      group=0, expedition=False, filter_group=12)
# the blast bursts from a hero about to fall (the revive itself adds its own blast)
skill(136, "复活冲击", "复活时释放冲击波", "ReviveBlast", [hero_fx(CREATE, 105, 0, 1, trigger=5)], group=0)
skill(137, "激光射线", "周期性向敌人发射激光", "LaserBeam",
      [hero_fx(CREATE, 107, 0, 1, trigger=4, tv=4.0, target=4)], unlock=2, weight=60, star=30)
skill(138, "天火", "周期性召唤追踪敌人的火球", "GodFire",
      [hero_fx(CREATE, 108, 0, 1, trigger=4, tv=5.0, target=4)], unlock=3, weight=50, star=30)
# gifts of the map characters, outside every pool: the angel's second card and the boss wheel's skill prizes
skill(1001, "天使之愈", "立即恢复50%生命", "Heal", [hero_fx(RESTORE, 1, 0.5)], count_max=0, group=0)
skill(1031, "幸运护盾", "召唤一面旋转护盾", "Shield", [hero_fx(SHIELD)], count_max=1, group=0)
skill(1033, "幸运连射", "每次攻击多射出一轮子弹", "Dartle", [hero_fx(STRENGTHEN, 3)], count_max=1, group=0)
skill(1037, "幸运火球", "召唤一颗环绕的火焰球", "FireBall", [hero_fx(BALL, 2), hero_fx(DAMAGE_FX, 0.8, trigger=2, target=4)],
      count_max=1, group=0)
# the priority upgrade pool (offered first at marked levels) and the groups filtered by hero passives
for sid, w in [(101, 100), (103, 100), (105, 80), (106, 80)]:
    skill_groups.append({"skillGroup": 101, "skillId": sid, "weight": w})
for sid in (120,):
    skill_groups.append({"skillGroup": 11, "skillId": sid, "weight": 1})
for sid in (117,):
    skill_groups.append({"skillGroup": 12, "skillId": sid, "weight": 1})
write("SkillData", skills)
write("SkillStackData", stacks)
write("SkillEffectData", effects)
write("SkillGroupData", skill_groups)
SKILL_IDS = {s["skillId"] for s in skills}

# Set so that each deals about the same to a crowd of five (a lasting beam or flame counts each of its hits, a
# pull or a single strike makes up in its coefficient): no hero's super skill outclasses the others.
SUPER_SKILLS = [
    ("齐射：向前方射出密集的子弹", 1, 1.2, 0, 0, 100), ("烈焰：喷射火焰灼烧敌人", 1, 0.5, 0, 0, 110),
    ("激光：发射贯穿一切的激光", 2, 0.55, 0, 0, 120), ("闪电：召唤闪电劈向所有敌人", 0, 4.5, 0, 0, 110),
    ("爆破：引发大范围爆炸", 0, 7.5, 0, 0, 130), ("风暴：卷起旋风吞噬敌人", 0, 4.0, 0, 0, 120),
    ("流星：天降流星雨", 0, 1.25, 0, 0, 130), ("黑洞：吸住附近的敌人", 0, 3.5, 0, 0, 140),
    ("火鸟：召唤火鸟横扫战场", 2, 8.0, 0, 0, 140), ("骑乘：召唤坐骑冲锋", 1, 1.6, 0.8, 0.3, 150),
]
write("SuperSkillData", [{"skillDesc_t": d, "skillType": t, "damageCoefficient": c, "damageCoefficient2": c2,
                          "damageInterval2": i2, "energyMax": e, "skillDelayCheck": 1.0, "knockbackValue": 2.0,
                          "resourceName": "SuperSkill%d" % n, "rectResName": "SuperSkillRect%d" % n}
                         for n, (d, t, c, c2, i2, e) in enumerate(SUPER_SKILLS)])


def pbullet(pid, ptype, res, speed=0.0, move=0, ratio=1.0, life=3.0, remove=1, interval=0.0, buff_id=0,
            trace=0.0, catapult=0, destroy_enemy=False, explosion="", sound="", explosion_sound="", lock=0.0):
    return {"id": pid, "bulletType": ptype, "moveSpeed": speed, "moveType": move, "damageRatio": ratio,
            "damageAffectTime": 0.0, "damageInterval": interval, "hitBuffId": buff_id, "lockTarget": lock,
            "traceTarget": trace, "activeTimeMax": life, "damageRemove": remove, "knockback": 1,
            "catapult": catapult, "catapultRange": 0.0, "canDestroyEnemyBullet": destroy_enemy,
            "resourceName": res, "explosionName": explosion, "soundName": sound, "explosionSoundName": explosion_sound}


write("PlayerBulletData", [
    pbullet(1, 1, "PlayerBullet02", speed=45.0, move=0),
    pbullet(101, 2, "IceBolt", speed=18.0, buff_id=301, explosion="IceHit"),
    pbullet(102, 2, "FireBolt", speed=18.0, buff_id=302, explosion="FireHit"),
    pbullet(103, 2, "Meteor", move=1, ratio=2.0, life=1.2, remove=0, interval=0.0, explosion="MeteorBoom",
            explosion_sound="Sound/Battle/MeteorBoom"),
    pbullet(104, 2, "Blade", speed=12.0, ratio=0.8, life=2.5, remove=0, interval=0.4, destroy_enemy=True),
    pbullet(105, 2, "ReviveWave", move=1, ratio=3.0, life=0.8, remove=0, destroy_enemy=True,
            sound="Sound/Battle/ReviveWave"),
    # chain lightning: the line reaches the target, the bullet jumps there, strikes and chains on
    pbullet(106, 2, "ThunderChain", ratio=0.6, life=1.0, buff_id=304, catapult=3, lock=1.0, explosion="ThunderHit"),
    pbullet(107, 2, "SkillLaser", ratio=1.5, life=0.5, remove=0, explosion=""),
    pbullet(108, 2, "GodFireBall", speed=14.0, ratio=2.5, life=4.0, trace=1.0, buff_id=302, explosion="GodFireBoom",
            explosion_sound="Sound/Battle/MeteorBoom"),
    # the revive blast
    pbullet(2018, 2, "ReviveWave", move=1, ratio=3.0, life=0.8, remove=0, destroy_enemy=True,
            sound="Sound/Battle/ReviveWave"),
    pbullet(201, 3, "SuperFlame", speed=10.0, ratio=0.5, life=1.5, remove=0, interval=0.2),
    pbullet(202, 3, "SuperRider", speed=9.0, ratio=1.0, life=4.0, remove=0, interval=0.3),
])

# ---------------------------------------------------------------- heroes
# Heroes gain their extra attributes at these levels, and a hero's level is capped by the player's, so the
# highest player level must reach the last of them.
HERO_EXTRA_LEVELS = [20, 40, 60, 80]
MAX_LEVEL = 80
assert max(HERO_EXTRA_LEVELS) <= MAX_LEVEL
# Each hero a player earns is a step up on the one before in its own way: the sharpshooter (section 2) shoots
# harder under her frost orbs, the flame warrior (section 5) hits harder still and lasts longer.
HEROES = [
    ("1001", "艾琳", "灵巧的神射手", 1, 2, 0, 128, 13, 100, 10, 820, 74, 10, 1, 134, 0, (9, 0.03), (2, 0.05), (5, 100), (9, 0.05), 0, "Hero01", 0),
    ("1002", "雷克斯", "沉稳的老兵", 2, 30000, 0, 100, 10, 110, 11, 900, 85, 14, 2, 0, 0, (7, 20), (6, 0.06), (1, 20), (6, 0.1), 1, "Hero02", 1),
    ("1003", "杰克", "勇敢的新兵", 0, 0, 0, 100, 10, 100, 10, 800, 75, 10, 1, 0, 0, (5, 80), (2, 0.05), (1, 15), (2, 0.08), 0, "Hero03", 1),
    ("1004", "米拉", "冰霜魔法师", 3, 800, 0, 105, 11, 130, 13, 760, 68, 9, 1, 134, 0, (4, 0.05), (11, 0.03), (3, 20), (11, 0.05), 5, "Hero04", 0),
    ("1005", "布鲁斯", "烈焰战士", 1, 5, 0, 140, 14, 105, 11, 900, 85, 12, 1, 135, 0, (2, 0.03), (10, 0.15), (1, 25), (16, 0.08), 1, "Hero05", 1),
    ("1006", "诺娃", "来自未来的机械师", 4, 7001, 0, 115, 12, 120, 12, 820, 78, 11, 1, 0, 0, (16, 0.03), (27, 0.1), (25, 20), (2, 0.1), 3, "Hero06", 0),
    ("1007", "德雷克", "龙之后裔", 6, 7002, 6, 125, 13, 125, 12, 880, 82, 13, 1, 135, 0, (6, 0.03), (2, 0.06), (5, 150), (6, 0.1), 8, "Hero07", 1),
    ("1008", "幽影", "神秘的刺客", 5, 0, 0, 130, 14, 140, 14, 740, 66, 9, 1, 0, 0, (9, 0.03), (10, 0.2), (11, 0.02), (2, 0.12), 9, "Hero08", 0),
]
hero_rows = {}
for (hid, name, desc, unlock, cond, cond2, atk, atk_add, ss, ss_add, hp, hp_add, de, de_add, ps1, ps2, a1, a2, a3, a4,
     sskill, res, gender) in HEROES:
    hero_rows[hid] = {
        "heroName_t": name, "heroDesc_t": desc, "heroId": hid, "heroUnlockType": unlock, "unlockCondition": cond,
        "unlockCondition2": cond2, "atkInit": atk, "atkUpgradeAdd": atk_add, "superSkillInit": ss,
        "superSkillUpgradeAdd": ss_add, "hpInit": hp, "hpUpgradeAdd": hp_add, "defInit": de, "defUpgradeAdd": de_add,
        "passiveSkill1": ps1, "passiveSkill2": ps2 if ps2 else 136,
        "attributeType1": a1[0], "attributeType2": a2[0], "attributeType3": a3[0], "attributeType4": a4[0],
        "attributeValue1": a1[1], "attributeValue2": a2[1], "attributeValue3": a3[1], "attributeValue4": a4[1],
        "superSkillId": sskill, "resourceName": res, "specialBgName": "" if unlock in (0, 1, 2) else res + "_bg",
        "gunResName": "Gun" + res[-2:], "gender": gender, "scale": 1.0, "scaleAction": 1.2}
write("HeroData", hero_rows)
write("HeroUpgradeData", [{"level": lv, "needMedalCount": 0 if lv == 0 else 2 + lv // 3,
                           "needCoinCount": 0 if lv == 0 else 300 + 250 * lv} for lv in range(MAX_LEVEL + 1)])

# ---------------------------------------------------------------- player levels and talents
write("PlayerLvData", [{"playerLv": lv, "upgradeExperience": 0 if lv == 0 else int(80 + 30 * lv + 2 * lv * lv)}
                       for lv in range(MAX_LEVEL + 1)])
TALENTS = [(1, 10, 10, 1.0), (5, 60, 60, 1.0), (7, 5, 5, 1.0), (16, 0.02, 0.02, 0.8), (25, 10, 10, 0.8),
           (2000, 0.02, 0.02, 0.6), (3, 10, 10, 1.0), (3000, 0.05, 0.05, 0.6), (26, 20, 20, 0.7)]
write("TalentData", [{"attributeType": t, "baseAttributeValue": b, "upgradeAttributeValue": u,
                      "attributeProbability": p} for t, b, u, p in TALENTS])
total = 10 * len(TALENTS)
write("TalentUpgradeData", [{"talentLv": lv, "needCoin": 0 if lv == 0 else 200 + 160 * lv,
                             "playerLvLimit": 0 if lv == 0 else max(1, math.ceil(lv * 60 / total))}
                            for lv in range(total + 1)])

# ---------------------------------------------------------------- achievements and season track
ach = []
for sec in NORMAL + HERO:
    logic = sec - 2000 if sec > 2000 else sec
    count = map_count(logic)
    for k, grade in enumerate(sorted({count // 2, count})):
        did = (44500 if sec > 2000 else 44000) + logic * 2 + k
        drop(did, [{"list": L_DIAMOND_S if k == 0 else L_DIAMOND_M}, {"list": L_KEYS}], "achievement")
        ach.append({"section": sec, "grade": grade, "dropId": did})
write("AchievementRewardData", ach)

token = {}
for lv in range(1, 31):
    normal = [(200, 300 * lv), (101 + lv % 5, 3), (201, 10), (110, 2)][lv % 4]
    premium = [(201, 30), (203, 1), (110, 6), (202, 2)][lv % 4]
    token[str(lv)] = {"level": str(lv), "killCnt": 60 * lv, "item1Id": normal[0], "item1Cnt": normal[1],
                      "item2Id": premium[0], "item2Cnt": premium[1], "unlockDiamond": 0.5}
write("MatchTokenRewardData", token)

# ---------------------------------------------------------------- store
goods = {}


def goods_row(gid, group, sale, price, item_id, count=1, invalid=0.0, discount=0.0, section=0, hero=0):
    gid = str(gid)
    goods[gid] = {"goodsId": gid, "goodsGroup": group, "saleType": sale, "price": price, "priceInvalid": invalid,
                  "discount": discount, "iapProductIdAndroid": "goods_%s" % gid if sale == 1 else "",
                  "iapProductIdIOS": "goods_%s_ios" % gid if sale == 1 else "", "itemId": str(item_id) if item_id else "",
                  "itemCount": count, "unlockSection": section, "unlockHero": hero}


goods_row(1000, 8, 1, 9.99, 0, 0)
for n in range(1, 11):
    goods_row(1100 + n, 1, 1, 4.99 if n < 6 else 9.99, 610 + n, 1, invalid=14.99 if n < 6 else 29.99, discount=0.6, section=n)
    goods_row(1200 + n, 10, 1, 9.99, 620 + n, 1, invalid=29.99, discount=0.6, section=2000 + n)
for n, (price, dia) in enumerate([(0.99, 60), (4.99, 330), (9.99, 700), (19.99, 1500), (49.99, 4000), (99.99, 8500)],
                                 start=1):
    goods_row(2000 + n, 2, 1, price, 201, dia)
for n in range(1, 4):
    goods_row(3000 + n, 3, 1, round(0.99 * n, 2), 630 + n, 1, invalid=round(2.99 * n, 2), discount=0.67)
    goods_row(3100 + n, 4, 1, 1.99 * n, 640 + n, 1, invalid=4.99 * n, discount=0.5)
# The gold offer pops up after a coin shortage and sells its gold for money, as the other offers do.
goods_row(4001, 5, 1, 1.99, 200, 20000, invalid=2.99, discount=0.33)
goods_row(4002, 6, 1, 1.99, 651, 10, invalid=3.99, discount=0.5)
goods_row(4003, 6, 1, 3.99, 652, 20, invalid=7.99, discount=0.5)
goods_row(4004, 6, 1, 6.99, 653, 40, invalid=13.99, discount=0.5)
goods_row(4005, 11, 1, 4.99, 654, 1, invalid=19.99, discount=0.75, hero=1008)
goods_row(7001, 7, 1, 9.99, 0, 0, hero=1006)
goods_row(7002, 7, 1, 14.99, 0, 0, hero=1007)
goods_row(7003, 11, 1, 19.99, 655, 1, invalid=39.99, discount=0.5, hero=1004)
# The first pack is free for a video three times a period and costs diamonds after that, like the others.
for n, (price, coins) in enumerate([(20, 2000), (100, 12000), (300, 40000)], start=1):
    goods_row(9000 + n, 9, 0, price, 200, coins)
write("GoodsData", goods)

theme = []
for n, (lv, eq) in enumerate([(5, 1025), (10, 4035), (15, 3025)], start=1):
    did, gdid = 43000 + n, 43100 + n
    drop(did, [{"list": L_DIAMOND_S}, {"list": L_MATERIAL}, {"group": 1, "weight": 80, "list": L_EQUIP[BLUE]},
               {"group": 1, "weight": 20, "list": L_EQUIP[PURPLE]}], "theme")
    drop(gdid, [{"list": droplist([(eq, 1, 1, 1)])}], "theme")
    theme.append({"id": str(n), "openLv": lv, "equipId": str(eq), "dropId": did, "guaranteedDropId": gdid})
write("ThemeGiftData", theme)

# ---------------------------------------------------------------- roulette, chief wheel, sign-in
roulette = []
SLOT_LISTS = [L_COIN_M, L_DIAMOND_S, L_MATERIAL, L_COIN_M, L_MEDAL, L_KEYS, L_COIN_L, L_MATERIAL, L_EQUIP[GREEN],
              L_DIAMOND_M, L_COIN_M, L_MEDAL, L_MATERIAL_L, L_EQUIP[BLUE], L_REVIVE, L_HORN]
for slot in range(16):
    if slot in (2, 10):  # the x4 and x2 slots hold no item: a row would weigh them in the pick
        continue
    did = 48001 + slot
    drop(did, [{"list": SLOT_LISTS[slot]}], "roulette")
    roulette.append({"rollId": 101 + slot, "rollType": 1, "dropId": did,
                     "dropWeight0": 100, "dropWeight1": 80, "dropWeight2": 50, "dropWeight3": 30,
                     "dropWeight4": 0, "dropWeight5": 0})
write("RouletteData", roulette)

chief = []
for sec in [0] + NORMAL + HERO + ACTIVITY:
    logic = sec - 2000 if 2000 < sec < 3000 else (5 if sec > 3000 else max(sec, 1))
    for wheel in (1, 2):
        for k, (iid, base, w) in enumerate([(200, 50, 30), (200, 100, 25), (201, 5, 15), (200, 200, 12),
                                            (201, 10, 8), (200, 400, 6), (201, 20, 3), (200, 800, 1)]):
            count = base * logic * (2 if wheel == 2 else 1) if iid == 200 else base * (2 if wheel == 2 else 1)
            chief.append({"sectionId": sec, "wheelType": wheel, "itemId": iid, "count": count, "weight": w})
write("ChiefWheelData", chief)

sign = []
for day in range(1, 16):
    a = [("200", 500 * day), ("201", 20), ("101", 5), ("110", 5), ("202", 1)][day % 5]
    b = [("204", 10), ("", 0), ("200", 1000), ("", 0), ("208", 1)][day % 5]
    c = ("203", 1) if day in (7, 15) else ("0", 0)
    sign.append({"day": day, "itemId1": a[0], "itemCnt1": a[1], "itemId2": b[0], "itemCnt2": b[1],
                 "itemId3": c[0], "itemCnt3": c[1]})
write("SignInRewardData", sign)

# ---------------------------------------------------------------- bar
dialogs = []
DRINK = droplist([(200, 1, 100, 300)])
drop(46001, [{"list": DRINK}], "bar")
drop(46002, [{"list": L_DIAMOND_S}], "bar")
drop(46003, [{"list": L_MATERIAL}], "bar")
drop(46004, [{"list": L_EXP}], "bar")  # an old adventurer's tale is worth some experience
NPC_LINES = {
    1: [("来一局德州扑克吗？", "来吧", "下次吧", 0)],
    2: [("今天手气不错，请你喝一杯。", "谢谢", "不用了", 46001), ("听说老板藏着好酒。", "真的吗？", "", 0)],
    3: [("别看我的牌！", "好吧", "", 0), ("输光了……能借点钱吗？", "给你", "没有", 0)],
    4: [("我在等一个老朋友。", "祝你好运", "", 0), ("这里的音乐真不错。", "是啊", "", 46003)],
    5: [("想试试超级转盘吗？", "试试看", "不了", 0)],
    6: [("我这里有些好东西……", "看看", "不用", 0)],
    7: [("欢迎来到酒吧！", "谢谢老板", "随便看看", 46002), ("最近生意很好。", "恭喜", "", 0)],
    8: [("要来点什么？", "一杯果汁", "不用了", 0), ("小心地滑。", "好的", "", 0)],
    9: [("我曾经也是冒险家。", "后来呢？", "", 0), ("外面的怪物越来越多了。", "我会小心", "", 46003)],
    10: [("你看起来很强。", "还好", "", 0), ("我们来比比酒量？", "来", "算了", 0)],
    11: [("需要帮忙吗？", "不用了", "", 0), ("这是本店的招牌点心。", "谢谢", "", 46001)],
    12: [("嘘，我们在谈正事。", "抱歉", "", 0), ("你听说过远征吗？", "没有", "讲讲", 46004)],
    13: [("这个位置有人了。", "好吧", "", 0), ("要一起坐吗？", "好啊", "不了", 46002)],
    14: [("想听什么曲子？", "欢快的", "安静的", 0), ("音乐能治愈一切。", "说得对", "", 0)],
    15: [("你……看得见我？", "看得见", "什么？", 0), ("我在这里等了一百年。", "等谁？", "", 46003)],
    16: [("风会指引你的方向。", "谢谢", "", 0), ("我来自远方的部落。", "欢迎", "", 0)],
    17: [("嘿，牛仔！", "你好", "", 0), ("来比比枪法？", "来", "下次", 46001)],
    18: [("……", "你好？", "", 0), ("有些秘密不该知道。", "好吧", "告诉我", 0)],
}
for npc, lines in NPC_LINES.items():
    for k, (text, ans1, ans2, did) in enumerate(lines):
        first = "%02d%02d%03d" % (npc, k + 1, 1)
        follow1 = "%02d%02d%03d" % (npc, k + 1, 2) if ans1 and npc not in (1, 5, 6) else ""
        dialogs.append({"_dialogContent": text, "_answer1": ans1, "_answer2": ans2, "dialogId": first,
                        "barNpcType": npc, "isFirstDialog": True, "answer1DialogId": follow1,
                        "answer2DialogId": "", "dropId": did})
        if follow1:
            dialogs.append({"_dialogContent": "祝你冒险顺利！", "_answer1": "再见", "_answer2": "",
                            "dialogId": follow1, "barNpcType": npc, "isFirstDialog": False,
                            "answer1DialogId": "", "answer2DialogId": "", "dropId": 0})
write("BarNpcDialogData", dialogs)

mystery = []
for sec in [0] + NORMAL:
    offers = []
    for k, (lst, price) in enumerate([(L_MATERIAL_L, 30), (L_MEDAL_L, 50), (L_EQUIP[BLUE if sec < 6 else PURPLE], 120)]):
        did = 45000 + sec * 10 + k
        drop(did, [{"list": lst}], "mystery")
        offers.append((did, price + 5 * sec, (price + 5 * sec) * 2 - 10, [50, 35, 15][k]))
    row = {"section": sec}
    for k, (did, price, double, rate) in enumerate(offers, start=1):
        row.update({"dropId%d" % k: did, "price%d" % k: price, "doublePrice%d" % k: double, "rate%d" % k: rate})
    mystery.append(row)
write("BarMysteryShopData", mystery)

# ---------------------------------------------------------------- expedition
WIDTHS = [1, 2, 3, 2, 3, 2, 3, 2, 3, 2, 1]
# A floor is ten fights in a row with no easing, the team's wounds carried from one to the next, at the strength of
# the normal section the run began in: each fight is below that section's own, so a team that holds that section's
# gear clears the first floor most times and all three now and then.
EXP_HP, EXP_DAMAGE = 0.7, 0.75
exp_rows = []
for floor in range(1, 4):
    number = 0
    for line, width in enumerate(WIDTHS, start=1):
        for col in range(width):
            number += 1
            if line == 1:
                gtype = 0
            elif line == len(WIDTHS):
                gtype = 5
            else:
                gtype = rng.choice([1, 1, 2, 2, 6, 7, 10, 1001, 1002, 1003, 1004, 1005] if line > 2 else [1, 1, 2])
            did = 0
            if 1 <= gtype <= 11 or gtype == 1004:
                did = 47000 + floor * 100 + number
                drop(did, [{"list": L_COIN_M, "multi": (floor, floor)},
                           {"group": 1, "weight": 70, "list": L_MATERIAL},
                           {"group": 1, "weight": 30, "list": L_EQUIP[GREEN if floor < 3 else BLUE]}], "expedition")
            exp_rows.append({"floor": floor, "gridNumber": number, "gridLine": line, "gridType": gtype,
                             "limitTime": 40.0 if gtype in (10, 11) else 0.0,
                             "enemyHpCorrectionFactor": r2(EXP_HP * (1 + 0.15 * (floor - 1) + 0.03 * line)),
                             "enemyDamageCorrectionFactor": r2(EXP_DAMAGE * (1 + 0.1 * (floor - 1) + 0.02 * line)),
                             "dropId": did, "dropEnergy": 20 + 5 * floor if 1 <= gtype <= 11 else 0})
    final = 47900 + floor
    drop(final, [{"list": L_DIAMOND_M, "multi": (floor, floor)}, {"list": L_MEDAL_L},
                 {"list": L_EQUIP[BLUE if floor < 3 else PURPLE]}], "floor reward")
    exp_rows.append({"floor": floor, "gridNumber": 0, "gridLine": 0, "gridType": 2001, "limitTime": 0.0,
                     "enemyHpCorrectionFactor": 1.0, "enemyDamageCorrectionFactor": 1.0, "dropId": final,
                     "dropEnergy": 0})
write("ExpeditionData", exp_rows)

# ---------------------------------------------------------------- last: the item catalogue and the drop tables
write("ItemData", items)
write("DropData", drop_data)
write("DropData2", drop_data2)
print("wrote %d items, %d equipment rows, %d drop rows, %d sections" % (len(items), len(equips), len(drop_data),
                                                                       len(section_rows)))
