using System.Text.Json.Nodes;
using Engine;
using static Game.Battle.SavedRunJson;

namespace Game.Battle;

/// <summary>
/// The saved section run: "BattleInitIno" holds what was decided at entry, "BattleProgressInfo" the progress
/// of the last full save. Maps are stored by section, group and index and re-read from the shipped table,
/// so a saved run never names a resource itself.
/// </summary>
public sealed partial class BattleModel
{
    public const string BattleInitInfoKey = SavedKeys.BattleInitIno;
    public const string BattleProgressInfoKey = SavedKeys.BattleProgressInfo;

    private static readonly string[] PoolNames =
    [
        "lstPriorityUpgradeSkill", "lstPriorityAngelSkill", "lstPriorityDevilSkill", "lstUpgradeSkill", "lstAngelSkill",
        "lstDevilSkill", "lstLuckyStarSkill",
    ];

    /// <summary>The seven offer pools in their fixed order: priority upgrade, angel, devil, then upgrade, angel, devil, lucky star.</summary>
    internal List<SkillGroupData>[] Pools =>
    [
        lstPriorityUpgradeSkill, lstPriorityAngelSkill, lstPriorityDevilSkill, lstUpgradeSkill, lstAngelSkill, lstDevilSkill,
        lstLuckyStarSkill,
    ];

    private void SetPools(List<SkillGroupData>[] pools)
    {
        lstPriorityUpgradeSkill = pools[0];
        lstPriorityAngelSkill = pools[1];
        lstPriorityDevilSkill = pools[2];
        lstUpgradeSkill = pools[3];
        lstAngelSkill = pools[4];
        lstDevilSkill = pools[5];
        lstLuckyStarSkill = pools[6];
    }

    /// <summary>Both saved-run keys go: the run ended, was left or cannot be resumed.</summary>
    public static void DeleteSavedRun()
    {
        SettingsStore.DeleteKey(BattleInitInfoKey);
        SettingsStore.DeleteKey(BattleProgressInfoKey);
    }

    public static bool HasSavedRun() => SettingsStore.HasKey(BattleInitInfoKey) && SettingsStore.HasKey(BattleProgressInfoKey);

    private int Section => Tables?.Section ?? 0;

    private string MapSectionId => Tables is { } gm && gm.GetSectionData(Section) is { } row ? gm.MapSectionOf(row) : "";

    public void SaveBattleInitInfo()
    {
        string mapSection = MapSectionId;
        var text = Write(w =>
        {
            w.WriteStartObject();
            w.WriteNumber("section", Section);
            w.WriteNumber("mapBriefDataId", mapBriefDataId);
            w.WriteString("lstBattleMapData", Array(Enumerable.Range(0, lstBattleMapInfo.Count), (a, i) =>
            {
                a.WriteStartObject();
                a.WriteString("battleMapDataSectionId", mapSection);
                a.WriteString("battleMapGroup", i < lstMapBriefData.Count ? lstMapBriefData[i].battleMapGroup : "");
                a.WriteNumber("battleMapDataIndex", lstBattleMapInfo[i].battleMapDataIndex);
                a.WriteEndObject();
            }));
            w.WriteString("lstBattleMapInfo", Array(lstBattleMapInfo, (a, m) =>
            {
                a.WriteStartObject();
                a.WriteNumber("battleMapDataIndex", m.battleMapDataIndex);
                a.WriteStartArray("lstEnemyGroupIndex");
                foreach (var g in m.lstEnemyGroupIndex) a.WriteNumberValue(g);
                a.WriteEndArray();
                a.WriteBoolean("isBossMap", m.isBossMap);
                a.WriteEndObject();
            }));
            w.WriteString("lstEnemyOutputCoefficient", Array(lstEnemyOutputCoefficient, (a, c) => a.WriteNumberValue(c)));
            w.WriteString("lstWaveDropInfo", Array(lstWaveDropInfo, (a, wave) =>
            {
                a.WriteStartArray();
                foreach (var d in wave) Drop(a, d);
                a.WriteEndArray();
            }));
            var pools = Pools;
            for (int i = 0; i < pools.Length; i++) w.WriteString(PoolNames[i], Array(pools[i], Pool));
            w.WriteString("lstPriorityBattleLv", Array(lstPriorityBattleLv, (a, v) => a.WriteNumberValue(v)));
            w.WriteEndObject();
        });
        SettingsStore.SetString(BattleInitInfoKey, text);
    }

    /// <summary>
    /// Restores the maps, map infos, wave shares, wave drops, pools and priority levels of the saved run of
    /// the current section. Throws <see cref="SavedRunException"/> (or a JSON error) when the record is
    /// damaged, belongs to another section or no longer fits the tables; nothing is changed then.
    /// </summary>
    public void ReadBattleInitInfo()
    {
        var o = Object(SettingsStore.GetString(BattleInitInfoKey));
        int section = Int(o, "section");
        if (section != Section) throw new SavedRunException($"belongs to section {section}, not {Section}");
        var gm = Tables ?? throw new SavedRunException("has no tables to read its maps from");
        int briefId = Int(o, "mapBriefDataId");
        if (!gm.dicSectionMapBriefData.TryGetValue(briefId, out var briefs)) throw new SavedRunException($"names map list {briefId}, which is gone");
        if (!gm.dicBattleMapData.TryGetValue(MapSectionId, out var groups)) throw new SavedRunException($"its maps \"{MapSectionId}\" are gone");

        var refs = Inner(o, "lstBattleMapData");
        var infos = Inner(o, "lstBattleMapInfo");
        if (refs.Count != briefs.Count || infos.Count != briefs.Count) throw new SavedRunException("has another number of maps than its map list");
        var maps = new List<BattleMapData>();
        var mapInfos = new List<BattleMapInfo>();
        int waves = 0;
        for (int i = 0; i < briefs.Count; i++)
        {
            var r = Item(refs[i]);
            string group = Member(r, "battleMapGroup").GetValue<string>();
            int index = Int(r, "battleMapDataIndex");
            if (Member(r, "battleMapDataSectionId").GetValue<string>() != MapSectionId || group != briefs[i].battleMapGroup)
                throw new SavedRunException($"slot {i} names another map group than its map list");
            if (!groups.TryGetValue(group, out var list) || index < 0 || index >= list.Count)
                throw new SavedRunException($"slot {i} names map {index} of group \"{group}\", past the group");
            var map = list[index];
            var io = Item(infos[i]);
            var info = new BattleMapInfo
            {
                battleMapDataIndex = Int(io, "battleMapDataIndex"),
                lstEnemyGroupIndex = Ints(Member(io, "lstEnemyGroupIndex") as JsonArray ?? throw new SavedRunException("wave list is no list")),
                isBossMap = Bool(Member(io, "isBossMap")),
            };
            if (info.battleMapDataIndex != index || info.lstEnemyGroupIndex.Count != map.enemyWave
                || info.lstEnemyGroupIndex.Any(g => g < 0 || g >= map.lstEnemyData.Count))
                throw new SavedRunException($"slot {i} has waves its map does not have");
            waves += map.enemyWave;
            maps.Add(map);
            mapInfos.Add(info);
        }
        var shares = Inner(o, "lstEnemyOutputCoefficient").Select(Float).ToList();
        var drops = Inner(o, "lstWaveDropInfo").Select(n => Drops(n as JsonArray ?? throw new SavedRunException("a wave's drops are no list"))).ToList();
        if (shares.Count != waves || drops.Count != waves) throw new SavedRunException("has another number of waves than its maps");
        var pools = PoolNames.Select(name => Pool(Inner(o, name))).ToArray();
        var priority = Ints(Inner(o, "lstPriorityBattleLv"));

        mapBriefDataId = briefId;
        lstMapBriefData = new List<SectionMapBriefData>(briefs);
        lstBattleMapData = maps;
        lstBattleMapInfo = mapInfos;
        lstEnemyOutputCoefficient = shares;
        lstWaveDropInfo = drops;
        SetPools(pools);
        lstPriorityBattleLv = priority;
    }

    /// <summary>The full save of the progress, or with <paramref name="bOnlyRevive"/> only the revive counters.</summary>
    public void SaveBattleProgressInfo(bool bOnlyRevive)
    {
        if (bOnlyRevive)
        {
            SaveReviveCounters();
            return;
        }
        SettingsStore.SetStringUtf8(BattleProgressInfoKey, _progressRecord.Write(this, Section));
    }

    // Written into kept buffers and stored from its bytes: every cleared map saves it, in the battle frame.
    private readonly ProgressRecordWriter _progressRecord = new();

    /// <summary>
    /// While the battle loads: the record is written once into its buffers (the text writer sets itself up on its
    /// first text) and the store readies the record's row, so the first save, a choice's close, makes nothing.
    /// Nothing is stored.
    /// </summary>
    public void ReadyProgressSave()
    {
        int bytes = _progressRecord.Write(this, Section).Length;
        SettingsStore.MakeRoomUtf8(BattleProgressInfoKey, Math.Max(ProgressRoom, bytes * 2));
    }

    private const int ProgressRoom = 1024;

    // A revive in the middle of a map changes only the revive counters, so the progress stays at the last full save.
    private void SaveReviveCounters()
    {
        JsonObject o;
        try
        {
            o = SettingsStore.HasKey(BattleProgressInfoKey) ? Object(SettingsStore.GetString(BattleProgressInfoKey)) : new JsonObject();
        }
        catch (Exception e) when (IsDamage(e))
        {
            o = new JsonObject();
        }
        o["leftReviveTimes"] = leftReviveTimes;
        o["leftFreeReviveTimes"] = leftFreeReviveTimes;
        SettingsStore.SetString(BattleProgressInfoKey, o.ToJsonString());
    }

    /// <summary>
    /// Reads the progress of the last full save. Throws like <see cref="ReadBattleInitInfo"/> for a damaged
    /// record, one of another section or one holding only the revive counters; nothing is changed then.
    /// </summary>
    public void ReadBattleProgressInfo()
    {
        var o = Object(SettingsStore.GetString(BattleProgressInfoKey));
        int section = Int(o, "section");
        if (section != Section) throw new SavedRunException($"belongs to section {section}, not {Section}");
        int mapIndex = Int(o, "currMapIndex");
        if (mapIndex < 0 || mapIndex >= lstBattleMapData.Count) throw new SavedRunException($"stands in map {mapIndex} of {lstBattleMapData.Count}");
        int lv = Int(o, "currBattleLv"), exp = Int(o, "currBattleExperience");
        float hpRatio = SavedRatio.Read(o, "currHpRatio", 1, Section), energy = SavedRatio.Read(o, "currEnergyRatio", 0, Section);
        int waveIndex = Int(o, "totalEnemyWaveIndex");
        var selected = Ints(Inner(o, "lstSelectedBattleSkill"));
        float coin = Float(o, "getedCoin"), enemyCoin = Float(o, "enemyDropCoin");
        int diamond = Int(o, "getedDiamond");
        var loot = Drops(Inner(o, "lstDropedInfo"));
        int owed = Int(o, "waitSelectSkillTimes"), revives = Int(o, "leftReviveTimes"), free = Int(o, "leftFreeReviveTimes");

        currMapIndex = mapIndex;
        currBattleLv = lv;
        currBattleExperience = exp;
        currHpRatio = hpRatio;
        currEnergyRatio = energy;
        totalEnemyWaveIndex = waveIndex;
        lstSelectedBattleSkill = selected;
        selected.EnsureCapacity(HELD_ROOM); // later picks in the battle grow nothing
        getedCoin = coin;
        getedEnemyDropCoin = enemyCoin;
        getedDiamond = diamond;
        lstDropedInfo = loot;
        waitSelectSkillTimes = owed;
        leftReviveTimes = revives;
        leftFreeReviveTimes = free;
    }

    /// <summary>
    /// Reads both records of a run being resumed. A damaged one, or one of another section, is deleted with
    /// one log line and the entry starts a fresh run instead.
    /// </summary>
    private bool TryResume()
    {
        var keep = (lstMapBriefData, lstBattleMapData, lstBattleMapInfo, lstEnemyOutputCoefficient, lstWaveDropInfo, Pools, lstPriorityBattleLv, mapBriefDataId);
        try
        {
            ReadBattleInitInfo();
            ReadBattleProgressInfo();
            return true;
        }
        catch (Exception e) when (IsDamage(e))
        {
            (lstMapBriefData, lstBattleMapData, lstBattleMapInfo, lstEnemyOutputCoefficient, lstWaveDropInfo, var pools, lstPriorityBattleLv, mapBriefDataId) = keep;
            SetPools(pools);
            Log.Warning($"@BattleModel the saved run of section {Section} cannot be resumed ({e.Message}); it was deleted and a new run starts");
            DeleteSavedRun();
            return false;
        }
    }
}
