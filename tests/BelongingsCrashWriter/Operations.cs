using System.Globalization;
using Engine;
using Game.Bar;
using Game.Expedition;
using Game.ProgressionScreens;
using Game.State;

namespace BelongingsCrashWriter;

/// <summary>
/// One change of the player's belongings: what it needs first (not counted), and the change itself. A change
/// that <paramref name="SettlesNothing"/> leaves nothing for a later start to pay out: after a restart the
/// player holds exactly what the process held when it stopped (a poker game given up by leaving or by a stop
/// before its last card was bought).
/// </summary>
public sealed record Operation(Action Prepare, Action Act, bool SettlesNothing = false);

/// <summary>The operations the crash test runs, by name.</summary>
public static class Operations
{
    private static GameManager Gm => GameManager.GetInstance()!;
    private static EquipModel Equips => EquipModel.inst;
    private static readonly SuperRouletteSpin spin = new();
    private static List<EquipInfo> pieces = new();
    private static string heroId = "";

    public static readonly IReadOnlyDictionary<string, Operation> All = new Dictionary<string, Operation>
    {
        ["equip-merge"] = new(PrepareMerge, () => EquipTool.CompoundEquip(pieces, Equips.GetComppoundEquipInfo(pieces))),
        ["equip-put-on"] = new(() => pieces = [NewPiece(EquipPart.WEAPON, 2)], () => Equips.EquipPutOn(pieces[0], EquipDefine.WEAPON_SLOT_INDEX)),
        ["equip-take-off"] = new(() => { }, () => Equips.EquipTakeOff(EquipDefine.WEAPON_SLOT_INDEX)),
        ["equip-decompose"] = new(() => pieces = [NewPiece(EquipPart.WEAPON, 3)], () =>
        {
            var p = pieces[0];
            EquipTool.DecomposeEquip(p, EquipTool.GetUpgradeMaterialId(p)!, EquipTool.GetEquipDecomposeMaterialCount(p), EquipTool.GetEquipDecomposeCoinCount(p));
        }),
        ["equip-upgrade"] = new(PrepareUpgrade, () => EquipTool.UpgradeEquip(Equips.GetEquippedEquipInfo(EquipDefine.WEAPON_SLOT_INDEX)!)),
        ["hero-unlock"] = new(() => { heroId = LockedHero(HeroUnlockType.COIN); Rich(); }, () =>
            HeroModel.inst.BuyHero(heroId, HeroModel.inst.GetHeroData(heroId)!.unlockCondition, 0)),
        ["hero-level-up"] = new(() =>
        {
            Rich();
            Gm.SetPlayerLv(10);
            ItemModel.inst.AddItem(HeroModel.MedalItemId, 500);
        }, () =>
        {
            var id = HeroModel.inst.selctedHeroId;
            HeroModel.inst.LevelUpHero(id, HeroModel.inst.GetUpgradeData(HeroModel.inst.GetHeroInfo(id)!.heroLv)!);
        }),
        ["hero-gift-notice"] = new(() =>
        {
            heroId = LockedHero(HeroUnlockType.COIN);
            SettingsStore.SetInt(HeroOnlineNotifyWindow.NOTIFY_KEY, 1);
            RecordJson.Save(HeroOnlineNotifyWindow.GIFT_ROLL_KEY, Gift());
        }, () => HeroOnlineNotifyWindow.Receive(heroId, RecordJson.Read<List<DropInfo>>(HeroOnlineNotifyWindow.GIFT_ROLL_KEY)!)),
        ["talent-upgrade"] = new(Rich, () =>
        {
            var t = TalentModel.inst;
            t.BuyTalentLevel(t.RandomCanUpgradeTalent(), t.upgradeNeedCoin);
        }),
        ["expedition-floor-chest"] = new(() => ExpeditionModel.inst.OpenExpedition(), () => ExpeditionTool.GrantFloorPassReward()),
        // The stake, then a stop: the game is given up.
        ["poker-stake"] = new(PreparePoker, () => TexasHoldemPokerTool.TryStartGame(), SettlesNothing: true),
        // The fourth card bought, then a stop before the fifth: given up too.
        ["poker-open-card"] = new(() =>
        {
            PreparePoker();
            TexasHoldemPokerTool.TryStartGame();
            WaitForCard();
        }, () => TexasHoldemPokerTool.TryOpenNextCard(), SettlesNothing: true),
        // The fifth card bought, then a stop before the result shows: the next start settles the result.
        ["poker-last-card"] = new(() =>
        {
            PreparePoker();
            TexasHoldemPokerTool.TryStartGame();
            WaitForCard();
            TexasHoldemPokerTool.TryOpenNextCard();
            TexasHoldemPokerModel.inst.isWaitingOpenCard = true;
        }, () => TexasHoldemPokerTool.TryOpenNextCard()),
        ["poker-leave"] = new(() =>
        {
            PreparePoker();
            TexasHoldemPokerTool.TryStartGame();
            WaitForCard();
        }, TexasHoldemPokerTool.LeaveTable, SettlesNothing: true),
        ["poker-payout"] = new(() =>
        {
            PreparePoker();
            TexasHoldemPokerTool.TryStartGame();
            TexasHoldemPokerModel.inst.openedCardCount = TexasHoldemPokerDefine.POKER_CARD_COUNT_EACH_ONE;
        }, () => TexasHoldemPokerTool.FinishGame()),
        ["roulette-spin"] = new(PrepareRoulette, () => spin.Start(() => SuperRouletteSpin.PayDiamonds(RouletteModel.inst.GetSuperRouletteUseDiamondCnt()))),
        ["roulette-guess"] = new(() =>
        {
            PrepareRoulette();
            spin.Start(() => SuperRouletteSpin.PayDiamonds(RouletteModel.inst.GetSuperRouletteUseDiamondCnt()));
        }, () => spin.StartGuessNember()),
        ["roulette-prize"] = new(() =>
        {
            PrepareRoulette();
            spin.Start(() => SuperRouletteSpin.PayDiamonds(RouletteModel.inst.GetSuperRouletteUseDiamondCnt()));
        }, () => spin.GiveRollItem(RouletteDefine.SUPER_NO_GUESS_RATE)),
        // A visit's thirtieth spin and its take, which gives the wheel's hero; a stop between them pays both.
        ["roulette-thirtieth-spin"] = new(() =>
        {
            PrepareRoulette();
            RouletteModel.inst._superTempRouletteUseCnt = RouletteDefine.SUPER_ROLL_GET_HERO_SPIN_CNT - 1;
        }, () =>
        {
            spin.Start(() => SuperRouletteSpin.PayDiamonds(RouletteModel.inst.GetSuperRouletteUseDiamondCnt()));
            spin.GiveRollItem(RouletteDefine.SUPER_NO_GUESS_RATE);
            spin.ShowGivenHero();
        }),
    };

    private static void Rich()
    {
        Gm.ChangeMoney(200_000, false, 0);
        Gm.ChangeDiamond(5_000, false, 0);
    }

    /// <summary>A piece of a part whose series merges into another, at a level, in the bag.</summary>
    private static EquipInfo NewPiece(EquipPart part, int level)
    {
        foreach (var (itemId, item) in ItemModel.inst.dicItemData)
        {
            if (item.itemType != ItemType.EQUIP) continue;
            var equipId = item.itemParam.ToString(CultureInfo.InvariantCulture);
            var row = Equips.GetEquipData(equipId);
            if (row == null || row.equipPart != part || row.compoundId is "" or "0" || ItemModel.inst.GetItemData(row.compoundId) == null) continue;
            var piece = Equips.GetNewEquip(itemId, equipId);
            piece.equipLv = level;
            Equips.SaveUnequippedEquipInfos();
            return piece;
        }
        throw new InvalidOperationException($"no mergeable {part} in the tables");
    }

    // Three pieces of one series, one of them worn, at different levels (so the merge refunds something).
    private static void PrepareMerge()
    {
        Rich();
        var first = NewPiece(EquipPart.WEAPON, 3);
        pieces = [first];
        for (int level = 2; level >= 1; level--)
        {
            var p = Equips.GetNewEquip(first.itemId, first.equipId);
            p.equipLv = level;
            pieces.Add(p);
        }
        Equips.SaveUnequippedEquipInfos();
        Equips.EquipPutOn(pieces[1], EquipDefine.WEAPON_SLOT_INDEX);
    }

    private static void PrepareUpgrade()
    {
        Rich();
        var worn = Equips.GetEquippedEquipInfo(EquipDefine.WEAPON_SLOT_INDEX)!;
        ItemModel.inst.AddItem(EquipTool.GetUpgradeMaterialId(worn)!, 500);
    }

    private static string LockedHero(HeroUnlockType type) =>
        HeroModel.inst.dicHeroData.Values.First(h => h.heroUnlockType == type && !HeroModel.inst.IsHeroUnlocked(h.heroId)).heroId;

    private static List<DropInfo> Gift()
    {
        var material = ItemModel.inst.dicItemData.First(p => p.Value.itemType == ItemType.MATERIAL).Key;
        return [new DropInfo(int.Parse(material, CultureInfo.InvariantCulture), 4), new DropInfo(ItemDefine.COIN_ITEM_ID, 300)];
    }

    // A paid game at two wagers, planned as a win, so a prize paid where none is due shows.
    private static void PreparePoker()
    {
        Rich();
        SettingsStore.SetInt(TexasHoldemPokerDefine.TEXAS_HOLDEM_POKER_FIRST_TIME, 0);
        TexasHoldemPokerModel.inst.wagerCount = 2;
        var plan = TexasHoldemPokerModel.inst.cardPoolInfo.lstWin;
        if (plan.Count > 0) plan[0] = true;
    }

    // The table waits with three cards of each hand open.
    private static void WaitForCard()
    {
        TexasHoldemPokerModel.inst.openedCardCount = TexasHoldemPokerDefine.START_OPEN_CARD_COUNT;
        TexasHoldemPokerModel.inst.isWaitingOpenCard = true;
    }

    private static void PrepareRoulette()
    {
        Rich();
        RouletteModel.inst.superTotalRouletteUseCnt = 3;
        RouletteModel.inst.StartVisit();
    }
}
