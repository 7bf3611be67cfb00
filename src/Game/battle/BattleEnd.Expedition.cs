/*
 * Settles an expedition battle in one batch: the winnings are credited first, then the outcome
 * decides what is written back. An ordinary win saves the carry-over, moves on a grid and clears
 * the stored battle; a loss saves the carry-over and a snapshot to resume from; a surprise chest
 * win only moves on a grid. Navigation follows the batch. State passes from the shared BattleModel
 * to the shared ExpeditionModel.
 */
using Engine;
using static Game.Services.AnalysticsUtil;

namespace Game.Battle;

/// <summary>The end of an expedition battle: the winnings credited and the run written back into the expedition.</summary>
public static partial class BattleEnd
{
    /// <summary>Credits the run's winnings, writes the run back and hands the result windows the loot as shown.</summary>
    public static GiveItemResult ShowExpeditionBattleResult(bool success, BattleManager? scene = null)
    {
        var m = Model;
        var expedition = ExpeditionModel.inst;
        var shown = new GiveItemResult();
        bool surpriseWon = success && m.sectionMode == SectionMode.SURPRISE_CHEST;
        // The grant and the written-back grid go in one commit: a crash never pays the same battle twice.
        SettingsStore.Batch(() =>
        {
            // Runs in every outcome, so a lost battle still pays what was collected.
            shown = CreditWinnings(m);
            if (surpriseWon) expedition.GoToNextGrid();
            else if (success)
            {
                SaveExpeditionInfo(true);
                expedition.expeditionBattleProgress = null;
                CollectFloorPass(expedition);
            }
            else
            {
                SaveExpeditionInfo(false);
                SaveExpeditionBattleProgress(scene);
            }
        });
        // Comes after the batch, so the next screen opens on progress already written. A surprise
        // win goes straight home and its loot reaches only the caller.
        if (surpriseWon) ResultFlowLinks.GoHome();
        else ResultFlowLinks.OnExpeditionBattleEnd(success, shown);
        return shown;
    }

    private static GiveItemResult CreditWinnings(BattleModel m)
    {
        var gm = GameManager.GetInstance();
        int coin = CoinRounding.Whole(m.getedCoin);
        // The cast drops the fraction, so 0.9 coins credit nothing and log no event; from 1
        // upwards the amount paid is the one CoinRounding gives.
        if ((int)m.getedCoin >= 1 && gm != null)
        {
            gm.ChangeMoney(coin, false, 0);
            CollectGainMoneyEvent(MONEY_TYPE.MT_GOLD, coin, GAIN_MONEY_USAGE.EXPEDITION_REWARD);
        }
        if (m.getedDiamond > 0 && gm != null)
        {
            gm.ChangeDiamond(m.getedDiamond, false, 0);
            CollectGainMoneyEvent(MONEY_TYPE.MT_DIAMOND, m.getedDiamond, GAIN_MONEY_USAGE.EXPEDITION_REWARD);
        }
        var given = ItemTool.GetAllDropItems(m.lstDropedInfo, GAIN_MONEY_USAGE.NONE, GAIN_MATERIAL_TYPE.MATERIAL_GAIN_EXPEDITION_REWARD, false);
        // Replaces the list to be shown; the items themselves were granted by the call above.
        given.lstDropInfo = BattleTool.GetResultDropInfo();
        return given;
    }

    private static void CollectFloorPass(ExpeditionModel e)
    {
        var gm = GameManager.GetInstance();
        int lines = e.currFloorIndex >= 0 && e.currFloorIndex < e.lstExpeditionData.Count ? e.lstExpeditionData[e.currFloorIndex].Count : 0;
        // Reports only once the selected grids reach the floor's line count: with 7 lines, 6
        // selections send nothing and 7 send the event. It is called after the move to the next
        // grid.
        if (gm == null || e.lstSelectGridIndex.Count < lines) return;
        CollectExpeditionFloorPassEvent(e.currFloorIndex, gm.GetPlayerLv(), gm.GetBestSectionId(SectionGroup.NORMAL_MODE),
            gm.GetBestSectionId(SectionGroup.HERO_MODE), HeroModel.inst.GetHeroUnlockNum());
    }

    /// <summary>Writes the run's carry-over into the expedition; a pass also moves the team onto the grid.</summary>
    public static void SaveExpeditionInfo(bool pass)
    {
        var m = Model;
        var e = ExpeditionModel.inst;
        // The lists are assigned as they are, with no copy made here, so treat them as possibly
        // shared between the two models.
        e.lstReduceHpRatio = m.lstReduceHpRatio;
        e.lstPriorityUpgradeSkill = m.lstPriorityUpgradeSkill;
        e.lstPriorityAngelSkill = m.lstPriorityAngelSkill;
        e.lstPriorityDevilSkill = m.lstPriorityDevilSkill;
        e.lstUpgradeSkill = m.lstUpgradeSkill;
        e.lstAngelSkill = m.lstAngelSkill;
        e.lstDevilSkill = m.lstDevilSkill;
        e.lstLuckyStarSkill = m.lstLuckyStarSkill;
        e.lstSelectedSkill = m.lstSelectedBattleSkill;
        e.currLv = m.currBattleLv;
        e.currExperience = m.currBattleExperience;
        // Only the first hero in the order receives the battle's HP ratio; an empty order or an
        // unknown hero is skipped.
        if (e.lstHeroOrder.Count > 0 && e.dicHeroInfo.TryGetValue(e.lstHeroOrder[0], out var first)) first.hpRatio = m.currHpRatio;
        e.currEnergyRatio = m.currEnergyRatio;
        if (pass)
        {
            // Set before the move, so GoToNextGrid runs with the grid already marked as passed.
            e.passedBattleGrid = true;
            e.GoToNextGrid();
        }
        else e.SaveExpeditionInfo();
    }

    /// <summary>Stores where an unfinished expedition battle stands, so the grid is fought on from there.</summary>
    public static void SaveExpeditionBattleProgress(BattleManager? scene)
    {
        // Times are stored as elapsed amounts, since a start time means nothing to a later
        // session's clock: a map begun at 100 and left at 130 stores 30.
        var m = Model;
        var progress = new ExpeditionBattleProgress
        {
            currMapIndex = m.currMapIndex,
            waitSelectSkillTimes = 0,
            currMapBattleTime = FrameClock.time - m.currMapStartTime,
            currEnemyWaveIndex = m.currEnemyWaveIndex,
            currEnemyWaveTime = FrameClock.time - m.lastCreateEnemysTime,
            lstEnemyOutputCoefficient = m.lstEnemyOutputCoefficient,
            canDropCoin = m.canDropCoin,
            lstWaveDropInfo = m.lstWaveDropInfo,
        };
        // Without a scene the progress carries no enemy snapshot; with one, it is filled before
        // the model receives it.
        if (scene != null) scene.SnapshotEnemies(progress);
        ExpeditionModel.inst.expeditionBattleProgress = progress;
    }
}
