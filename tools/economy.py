#!/usr/bin/env python3
"""Replays the reward and cost tables under assets/Data for a free player (no purchases, no adverts) who plays a
given number of runs a day, and prints per normal section the runs and hours until the player holds the gear that
clears it about half the time (NEEDS below, measured with `Bench --section-runs --gear Q L --hero H`), and the
gear the player holds when the section opens, which is what the bench plays the section with.

A player holds a gear when its six worn pieces together are as strong as six pieces of that quality and level (a
green piece counts as 1.4 white ones of the same level, each level adds a tenth of the first; an empty slot counts
nothing) and its hero is as high. The gear a section opens with is the bench's kind of gear (one quality and level
in every slot): the quality most of the median player's pieces have, the median hero level, and the highest level
at which at least half the players hold it.

Usage: python3 tools/economy.py [runs a day, default 8] [--seeds N] [--settle]
(--settle: replay again with each section's need set to the gear the player holds when it opens, until nothing
changes, and print the needs it settles on: the gear to bench each section with.)
(Power comes back at one point every 12 minutes up to 20, a run costs 5: a player who looks in now and then plays
about 8 runs a day, at most 24.)

What the player gets: each run of the furthest open section rolls the section's drop table (a lost run gets about
half of it: each item with chance one half, half the coins) and its coins; every day the sign-in row of the day,
the daily free gift and the idle reward of the furthest section (coins a minute over 12 hours, and its idle drop
once an hour); the first clear of a section its achievement drops; keys open the store's chests. What the player
does: merges three equal pieces into the next quality, wears the best piece of each slot's part, and spends coins
and materials on the cheapest next level of a worn piece or of the hero (medals), while it can pay.
"""

import json
import os
import random
import sys

DATA = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "assets", "Data")


def table(name):
    with open(os.path.join(DATA, name + ".json"), encoding="utf-8") as f:
        return json.load(f)


ITEMS = table("ItemData")
EQUIPS = table("EquipData")
UPGRADE = table("EquipUpgradeData")
HERO_UP = table("HeroUpgradeData")
SECTIONS = {s["section"]: s for s in table("SectionData")}
SIGN_IN = table("SignInRewardData")
ACHIEVEMENTS = table("AchievementRewardData")
PLAYER_LV = table("PlayerLvData")
DROPS = {}
for row in table("DropData"):
    DROPS.setdefault(row["dropId"], []).append(row)
LISTS = {}
for row in table("DropData2"):
    LISTS.setdefault(row["dropId2"], []).append(row)

SLOT_PARTS = [0, 5, 4, 2, 3, 4]  # weapon, boots, badge, hat, clothes, badge
MATERIAL_OF_PART = {0: "101", 1: "102", 2: "103", 3: "104", 4: "105", 5: "102"}
LEVEL_MAX = [20, 25, 30, 40, 50, 60]
BLUE_CHEST, PURPLE_CHEST = 40001, 40002
DAILY_GIFT = "500"
IDLE_MINUTES = 12 * 60

# The gear (quality, level of every worn piece, hero level) with which the bot clears each normal section about
# half the time, measured with the bench at the gear the section opens with (--settle; sections 1 and 2: the
# starting hero clears them most of the time).
NEEDS = {1: None, 2: None, 3: (0, 2, 1), 4: (1, 1, 1), 5: (1, 3, 1), 6: (1, 4, 2), 7: (2, 3, 2),
         8: (2, 3, 3), 9: (2, 5, 3), 10: (2, 6, 4)}
# Mean minutes of a run of each section, from the bench (the game's own clock).
MINUTES = {1: 2.4, 2: 3.5, 3: 4.3, 4: 6.9, 5: 7.1, 6: 7.7, 7: 8.9, 8: 8.4, 9: 8.2, 10: 8.0}


def roll(did, rng, level, out, depth=0):
    groups = {}
    for row in DROPS.get(did, []):
        groups.setdefault(row["group"], []).append(row)
    for group, rows in sorted(groups.items()):
        if group != 0:
            total = sum(r["groupValue"] for r in rows)
            if total <= 0:
                continue
            x, picked = rng.randrange(total), None
            for r in rows:
                x -= r["groupValue"]
                if x < 0:
                    picked = r
                    break
            rows = [picked]
        for r in rows:
            if level < r["dropNeedLevel"]:
                continue
            n = rng.randint(r["dropTimesMin"], r["dropTimesMax"])
            m = rng.randint(r["multiItemMin"], r["multiItemMax"])
            if r["childDropId"] and depth < 5:
                for _ in range(n):
                    sub = {}
                    roll(r["childDropId"], rng, level, sub, depth + 1)
                    for k, v in sub.items():
                        out[k] = out.get(k, 0) + v * m
                continue
            lines = list(LISTS.get(r["dropId2"], []))
            for _ in range(n):
                if not lines:
                    break
                total = sum(l["dropProbability"] for l in lines)
                x = rng.randrange(total) if total > 0 else 0
                for i, l in enumerate(lines):
                    x -= l["dropProbability"]
                    if x < 0:
                        iid = str(l["dropItemId"])
                        out[iid] = out.get(iid, 0) + rng.randint(l["dropItemCountMin"], l["dropItemCountMax"]) * m
                        if r["dropOnce"]:
                            lines.pop(i)
                        break
    # gift packs open where they land
    for iid in [k for k in out if ITEMS.get(k, {}).get("itemType") == 4]:
        count = out.pop(iid)
        for _ in range(count):
            roll(ITEMS[iid]["itemParam"], rng, level, out, depth + 1)
    return out


class Player:
    def __init__(self, rng):
        self.rng = rng
        self.bag = {"200": 0}
        self.pieces = [["1001", 1]]  # the starting weapon
        self.hero = 1
        self.exp = 0
        self.level = 1
        self.worn = []

    def take(self, got, share=1.0):
        for iid, n in got.items():
            if share < 1 and self.rng.random() >= share:
                continue
            item = ITEMS.get(iid)
            if item is None:
                continue
            if item["itemType"] == 1:
                self.pieces += [[iid, 1] for _ in range(n)]
            elif iid == "210":
                self.experience(n)
            else:
                self.bag[iid] = self.bag.get(iid, 0) + n

    def experience(self, n):
        self.exp += n
        while self.level + 1 < len(PLAYER_LV) and self.exp >= PLAYER_LV[self.level + 1]["upgradeExperience"]:
            self.exp -= PLAYER_LV[self.level + 1]["upgradeExperience"]
            self.level += 1

    def open_chests(self):
        for key, chest in (("202", BLUE_CHEST), ("203", PURPLE_CHEST)):
            while self.bag.get(key, 0) > 0:
                self.bag[key] -= 1
                self.take(roll(chest, self.rng, self.level, {}))

    def merge(self):
        while True:
            by = {}
            for p in self.pieces:
                by.setdefault(p[0], []).append(p)
            three = next((ps for iid, ps in sorted(by.items()) if len(ps) >= 3 and EQUIPS[iid]["compoundId"] != "0"), None)
            if three is None:
                return
            ps = sorted(three, key=lambda p: -p[1])[:3]
            for p in ps:
                self.pieces.remove(p)
            self.pieces.append([EQUIPS[ps[0][0]]["compoundId"], ps[0][1]])

    def wear(self):
        self.worn = []
        free = sorted(self.pieces, key=lambda p: (-ITEMS[p[0]]["itemQuality"], -p[1], p[0]))
        for part in SLOT_PARTS:
            piece = next((p for p in free if EQUIPS[p[0]]["equipPart"] == part), None)
            if piece is not None:
                free.remove(piece)
            self.worn.append(piece)

    def spend(self):
        while True:
            options = []
            for piece in self.worn:
                if piece is None:
                    continue
                q = ITEMS[piece[0]]["itemQuality"]
                if piece[1] >= LEVEL_MAX[q]:
                    continue
                row = UPGRADE[min(piece[1] + 1, len(UPGRADE) - 1)]
                mat = MATERIAL_OF_PART[EQUIPS[piece[0]]["equipPart"]]
                if self.bag.get(mat, 0) >= row["upgradeMaterialCount"] and self.bag["200"] >= row["upgradeCoin"]:
                    options.append((row["upgradeCoin"], piece, mat, row["upgradeMaterialCount"]))
            if self.hero + 1 < len(HERO_UP):
                row = HERO_UP[self.hero + 1]
                if self.bag.get("110", 0) >= row["needMedalCount"] and self.bag["200"] >= row["needCoinCount"]:
                    options.append((row["needCoinCount"], None, "110", row["needMedalCount"]))
            if not options:
                return
            coin, piece, mat, count = min(options, key=lambda o: o[0])
            self.bag["200"] -= coin
            self.bag[mat] -= count
            if piece is None:
                self.hero += 1
            else:
                piece[1] += 1

    def tidy(self):
        self.open_chests()
        self.merge()
        self.wear()
        self.spend()

    def gear(self):
        """The worn gear: the quality most pieces have (an empty slot counts white), the mean level, the hero level
        and the power of the six slots (an empty slot adds nothing)."""
        worn = [p for p in self.worn if p is not None]
        qualities = sorted([ITEMS[p[0]]["itemQuality"] for p in worn] + [0] * (len(SLOT_PARTS) - len(worn)))
        level = sum(p[1] for p in worn) // max(1, len(SLOT_PARTS))
        power = sum(piece_power(ITEMS[p[0]]["itemQuality"], p[1]) for p in worn) / len(SLOT_PARTS)
        return qualities[len(qualities) // 2], max(1, level), self.hero, power

    def holds(self, need):
        g = self.gear()
        return holds((g[3], g[2]), need)


def play(runs_a_day, seed):
    rng = random.Random(seed)
    p = Player(rng)
    section, runs, day, today = 1, 0, 0, 0
    opened_at = {1: (0, p.gear())}
    cleared = {}
    while section <= 10 and runs < 20000:
        if today == 0:
            p.take(sign_in(day))
            p.take(roll(int(ITEMS[DAILY_GIFT]["itemParam"]), rng, p.level, {}))
            row = SECTIONS[section]
            p.take({"200": int(row["timeRewardCoin"] * IDLE_MINUTES)})
            for _ in range(IDLE_MINUTES // 60):
                p.take(roll(row["timeRewardDropId"], rng, p.level, {}))
            p.tidy()
        row = SECTIONS[section]
        runs += 1
        today += 1
        won = p.holds(NEEDS[section]) and rng.random() < 0.5
        share = 1.0 if won else 0.5
        p.take(roll(row["dropId"], rng, p.level, {}), share)
        p.take({"200": int(row["dropCoin"] * share)})
        p.experience(int(row["dropExperience"] * share))
        if won:
            for a in ACHIEVEMENTS:
                if a["section"] == section:
                    p.take(roll(a["dropId"], rng, p.level, {}))
            cleared[section] = runs
            section += 1
            if section <= 10:
                opened_at[section] = (runs, None)
        p.tidy()
        if section <= 10 and opened_at[section][1] is None:
            opened_at[section] = (runs, p.gear())
        if today >= runs_a_day:
            today, day = 0, day + 1
    return cleared, opened_at


def sign_in(day):
    row = SIGN_IN[day % len(SIGN_IN)]
    got = {}
    for k in (1, 2, 3):
        iid, n = row["itemId%d" % k], row["itemCnt%d" % k]
        if iid and iid != "0" and n:
            got[iid] = got.get(iid, 0) + n
    return got




# What a piece adds against a white level-1 piece of its part (every part's base value grows by the same steps:
# a tenth of the base a level, and each quality a factor of the white value)
QUALITY_FACTOR = [1.0, 1.4, 1.9, 2.6, 3.4, 4.4]


def piece_power(quality, level):
    return QUALITY_FACTOR[quality] * (1 + 0.1 * (level - 1))


def holds(player, need):
    """A player (worn pieces' power, hero level) holds a need (quality, level, hero level) when the worn pieces
    together are as strong as six pieces of that quality and level, and the hero is as high."""
    if need is None:
        return True
    power, hero = player
    return power >= piece_power(need[0], need[1]) - 1e-9 and hero >= need[2]


def opening_gear(results, section):
    """The gear a typical player holds when the section opens, as the bench plays it (every slot one quality and
    level): the quality of most of the median player's pieces, the hero level of the median player, and the
    highest level at which at least half the players hold that gear."""
    rows = [r[1][section][1] for r in results if section in r[1] and r[1][section][1] is not None]
    if not rows:
        return None
    quality = sorted(g[0] for g in rows)[len(rows) // 2]
    hero = sorted(g[2] for g in rows)[len(rows) // 2]
    players = [(g[3], g[2]) for g in rows]
    for q, h in [(quality, hero), (quality - 1, hero), (quality, hero - 1), (quality - 1, hero - 1)]:
        if q < 0 or h < 1:
            continue
        held = [lv for lv in range(1, LEVEL_MAX[q] + 1) if 2 * sum(holds(p, (q, lv, h)) for p in players) >= len(players)]
        if held:
            return q, max(held), h
    return 0, 1, 1


def settle(runs_a_day, seeds):
    """Sets each section's need (from section 3 on) to the gear its player holds when it opens, replaying until no
    need changes (or a few rounds have passed; a need that swings between two gears takes the lower)."""
    global NEEDS
    seen = []
    for _ in range(10):
        results = [play(runs_a_day, s) for s in range(1, seeds + 1)]
        new = dict(NEEDS)
        for section in range(3, 11):
            new[section] = opening_gear(results, section) or NEEDS[section]
        if new == NEEDS:
            break
        if new in seen:
            NEEDS = {k: min(new[k], NEEDS[k]) for k in NEEDS}
            break
        seen.append(NEEDS)
        NEEDS = new
    print("settled needs: " + ", ".join("%d: %s" % (s, NEEDS[s] or "start") for s in range(1, 11)))


def main(argv):
    args = list(argv)
    seeds = 400
    settling = "--settle" in args
    if settling:
        args.remove("--settle")
    if "--seeds" in args:
        i = args.index("--seeds")
        seeds = int(args[i + 1])
        del args[i:i + 2]
    runs_a_day = int(args[0]) if args else 8
    if settling:
        settle(runs_a_day, seeds)
    results = [play(runs_a_day, s) for s in range(1, seeds + 1)]
    print("free player, %d runs a day, mean of %d players (gear: quality, level of the worn pieces, hero level)" % (runs_a_day, seeds))
    print("section | gear when it opens | needs  | runs in it | runs to clear | hours to clear | days")
    before, hours = 0, 0.0
    for section in range(1, 11):
        done = [r for r in results if section in r[0]]
        if len(done) < len(results):
            print("%7d | not cleared by %d of %d players" % (section, len(results) - len(done), len(results)))
            break
        total = sum(r[0][section] for r in done) / len(done)
        opened = opening_gear(done, section)
        in_it = total - before
        hours += in_it * MINUTES[section] / 60
        need = "start" if NEEDS[section] is None else "%d %d %d" % NEEDS[section]
        print("%7d | %-18s | %-6s | %10.1f | %13.1f | %14.1f | %4.1f" % (
            section, "%d %d %d" % opened, need, in_it, total, hours, total / runs_a_day))
        before = total


if __name__ == "__main__":
    main(sys.argv[1:])
