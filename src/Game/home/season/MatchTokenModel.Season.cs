using System.Buffers;
using System.Globalization;
using System.Text.Json;
using Engine;

namespace Game.Home;

/// <summary>The season record: its number, level, start, kills and whether the token is held.</summary>
public sealed class MatchTokenInfo
{
    public int count = 1;
    public int level;
    public uint beginTime;
    public int killCnt;
    public bool hasBuyToken;
}

/// <summary>What was drawn at one level.</summary>
public sealed class MatchTokenDrawRecord
{
    public bool hasDrawNormal;
    public bool hasDrawHigh;
}

public enum MatchTokenEvent { BUY_MATCH_TOKEN = 0, DRAW_MATCH_TOKEN_REWARD = 1, DIAMOND_UNLOCK_NEXT_LEVEl = 2, MATCH_TOKEN_PROCESS_CHANGE = 3 }

public enum OpenBuyMatchTokenType { MATCH_TOKEN_WINDOW = 0, PURCHASE_POPUP_WINDOW = 1, BATTLE_LUCKY_STAR_WINDOW = 2 }

/// <summary>
/// The fourteen-day season: kills raise the level, each level has a free and a premium reward, and a season
/// that has run out grants what was reached and not drawn at the next start, then begins the next one.
/// </summary>
public partial class MatchTokenModel
{
    public const string KEY_INFO = SavedKeys.MatchTokeInfo;
    public const string KEY_DRAW_RECORD = SavedKeys.MatchTokeDrawRecord;
    public const int MATCH_DAY = 14;
    public const uint MATCH_SECONDS = MATCH_DAY * 86400u;

    private MatchTokenInfo? _matchTokenInfo;
    public Dictionary<string, MatchTokenDrawRecord> dictDrawRecord = new();
    public OpenBuyMatchTokenType openType;

    public MatchTokenInfo? info => _matchTokenInfo;

    public void LoadMatchTokenInfo()
    {
        _matchTokenInfo = ReadJson(KEY_INFO, MatchTokenJsonContext.Default.MatchTokenInfo);
        dictDrawRecord = ReadJson(KEY_DRAW_RECORD, MatchTokenJsonContext.Default.DictionaryStringMatchTokenDrawRecord) ?? new();
        if (_matchTokenInfo == null) StartFirstSeason();
        CheckStartNextMatch();
    }

    // A season begun afresh (the first, or after its record was lost) has drawn nothing: a draw record left
    // beside it is an older season's, and would mark its levels as drawn.
    private void StartFirstSeason()
    {
        _matchTokenInfo = new MatchTokenInfo { count = 1, beginTime = TimeTool.GetUtcSecond() };
        bool stale = SettingsStore.HasKey(KEY_DRAW_RECORD);
        if (stale) SavedValue.LogReset(KEY_DRAW_RECORD, $"belongs to a season whose \"{KEY_INFO}\" is gone", "nothing drawn");
        SettingsStore.Batch(() =>
        {
            SaveMatchTokenInfo();
            if (stale) SettingsStore.DeleteKey(KEY_DRAW_RECORD);
        });
        dictDrawRecord = new();
    }

    // A record that does not parse (or holds no record) starts afresh rather than stopping the game.
    private static T? ReadJson<T>(string key, System.Text.Json.Serialization.Metadata.JsonTypeInfo<T> type) where T : class
    {
        if (!SettingsStore.HasKey(key)) return null;
        var text = SettingsStore.GetString(key);
        try
        {
            if (JsonSerializer.Deserialize(text, type) is { } value) return value;
        }
        catch (JsonException)
        {
        }
        SavedValue.LogReset(key, "a fresh record");
        return null;
    }

    // The record's text is written into one kept buffer and stored from its bytes: every kill saves it.
    private readonly ArrayBufferWriter<byte> _infoText = new(256);
    private Utf8JsonWriter? _infoWriter;
    private readonly Lock _infoGate = new();

    public void SaveMatchTokenInfo()
    {
        if (_matchTokenInfo == null) return;
        lock (_infoGate)
        {
            _infoText.ResetWrittenCount();
            if (_infoWriter == null) _infoWriter = new Utf8JsonWriter(_infoText, InfoWriterOptions());
            else _infoWriter.Reset(_infoText);
            JsonSerializer.Serialize(_infoWriter, _matchTokenInfo, MatchTokenJsonContext.Default.MatchTokenInfo);
            SettingsStore.SetStringUtf8(KEY_INFO, _infoText.WrittenSpan);
        }
    }

    // The text a serialization to a string would give.
    private static JsonWriterOptions InfoWriterOptions()
    {
        var o = MatchTokenJsonContext.Default.Options;
        return new JsonWriterOptions { Encoder = o.Encoder, Indented = o.WriteIndented, MaxDepth = o.MaxDepth };
    }

    private void SaveDrawRecord() =>
        SettingsStore.SetString(KEY_DRAW_RECORD, JsonSerializer.Serialize(dictDrawRecord, MatchTokenJsonContext.Default.DictionaryStringMatchTokenDrawRecord));

    public List<MatchTokenRewardData> GetMatchTokenRewardDataList() => _dicRewardData.Values.ToList();
    public MatchTokenRewardData? GetMatchTokenRewardData(string level) => _dicRewardData.GetValueOrDefault(level);

    public int GetMatchTokenCount() => _matchTokenInfo?.count ?? 1;
    public int GetMatchTokenLevel() => _matchTokenInfo?.level ?? 0;
    public int GetMatchCurKillCnt() => _matchTokenInfo?.killCnt ?? 0;
    public uint GetMatchBeginTime() => _matchTokenInfo?.beginTime ?? 0;
    public bool HasBuyMatchToken() => _matchTokenInfo?.hasBuyToken ?? false;

    private static string Key(int level) => level.ToString(CultureInfo.InvariantCulture);

    private static int LevelOf(string key) =>
        int.TryParse(key, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : int.MaxValue;

    public int GetNextMatchMaxKillCnt() => GetMatchTokenRewardData(Key(GetMatchTokenLevel() + 1))?.killCnt ?? 0;
    public int GetCurMatchMaxKillCnt() => GetMatchTokenRewardData(Key(GetMatchTokenLevel()))?.killCnt ?? 0;

    public int GetNextMatchRemainKillCnt()
    {
        int next = GetNextMatchMaxKillCnt(), kills = GetMatchCurKillCnt();
        return kills < next ? next - kills : 0;
    }

    // Boxed with the model, not at the battle's first kill, which sends it.
    private static readonly Enum ProcessChange = KeptBoxes.OfEnum(MatchTokenEvent.MATCH_TOKEN_PROCESS_CHANGE);

    public void OnKillEnemy()
    {
        if (_matchTokenInfo == null || GetNextMatchMaxKillCnt() == 0) return;
        _matchTokenInfo.killCnt++;
        CheckMatchLevelChange();
        SaveMatchTokenInfo();
    }

    public void OnDiamondUnlock(int unlockCnt)
    {
        if (_matchTokenInfo == null) return;
        _matchTokenInfo.killCnt += unlockCnt;
        CheckMatchLevelChange();
        SaveMatchTokenInfo();
    }

    public void OnBuyMatchToken()
    {
        if (_matchTokenInfo == null) return;
        _matchTokenInfo.hasBuyToken = true;
        SaveMatchTokenInfo();
    }

    /// <summary>The last row whose threshold is reached gives the level (0 when none); always announced.</summary>
    public void CheckMatchLevelChange()
    {
        if (_matchTokenInfo == null) return;
        int level = 0;
        foreach (var (key, row) in _dicRewardData)
            if (row.killCnt <= _matchTokenInfo.killCnt && LevelOf(key) is var l && l != int.MaxValue) level = l;
        _matchTokenInfo.level = level;
        SendEvent(ProcessChange);
    }

    public void DrawMatchTokenReward(string level, bool isHighReward)
    {
        if (!dictDrawRecord.TryGetValue(level, out var record)) dictDrawRecord[level] = record = new MatchTokenDrawRecord();
        if (isHighReward) record.hasDrawHigh = true;
        else record.hasDrawNormal = true;
        SaveDrawRecord();
    }

    /// <summary>The rewards reached and not drawn, normal before premium per level, in table order.</summary>
    public List<DropInfo> OwedRewards()
    {
        var owed = new List<DropInfo>();
        int level = GetMatchTokenLevel();
        bool token = HasBuyMatchToken();
        foreach (var (key, row) in _dicRewardData)
        {
            if (LevelOf(key) > level) break;
            dictDrawRecord.TryGetValue(key, out var record);
            if (record is not { hasDrawNormal: true }) owed.Add(new DropInfo(row.item1Id, row.item1Cnt));
            if (token && record is not { hasDrawHigh: true }) owed.Add(new DropInfo(row.item2Id, row.item2Cnt));
        }
        return owed;
    }

    public bool HasDrawMatchTokenReward()
    {
        bool token = HasBuyMatchToken();
        int level = GetMatchTokenLevel();
        foreach (var key in _dicRewardData.Keys)
        {
            if (LevelOf(key) > level) return false;
            dictDrawRecord.TryGetValue(key, out var record);
            if (record is not { hasDrawNormal: true } || (token && record is not { hasDrawHigh: true })) return true;
        }
        return false;
    }

    /// <summary>
    /// A season that has run out: the next one is marked first, with the old one's owed rewards granted in the
    /// same commit, so a crash can neither lose nor repeat them. The next season starts where the old one ended.
    /// </summary>
    public void CheckStartNextMatch()
    {
        if (_matchTokenInfo == null) return;
        uint end = unchecked(_matchTokenInfo.beginTime + MATCH_SECONDS);
        if (end >= TimeTool.GetUtcSecond()) return;
        var owed = OwedRewards();
        SettingsStore.Batch(() =>
        {
            _matchTokenInfo.count++;
            _matchTokenInfo.level = 0;
            _matchTokenInfo.killCnt = 0;
            _matchTokenInfo.hasBuyToken = false;
            _matchTokenInfo.beginTime = end;
            SaveMatchTokenInfo();
            SettingsStore.DeleteKey(KEY_DRAW_RECORD);
            dictDrawRecord = new();
            if (owed.Count > 0)
                ItemTool.GetAllDropItems(owed, AnalysticsUtil.GAIN_MONEY_USAGE.MATCH_TOKEN_TIME_RESET_AUTO_AWARD,
                    AnalysticsUtil.GAIN_MATERIAL_TYPE.MATERIAL_GAIN_MATCH_TOKEN_RESET, false);
        });
    }

    public string GetMatchRemainTimeDesc()
    {
        uint end = (_matchTokenInfo?.beginTime ?? 0) + MATCH_SECONDS;
        uint now = TimeTool.GetUtcSecond();
        uint left = now < end ? end - now : 0;
        return string.Format(CultureInfo.InvariantCulture, GameText._("离本赛季结束还有{0}天{1}时"), left / 86400, left % 86400 / 3600);
    }
}
