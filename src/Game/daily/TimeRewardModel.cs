using System.Text.Json;
using Engine;

namespace Game.Daily;

/// <summary>The idle reward accrued since the last claim and the clock marks of its accrual, on the local clock.</summary>
public sealed class TimeRewardModel : ModelBase
{
    public const string KEY_REWARD_COIN = SavedKeys.TimeRewardRewardCoin;
    public const string KEY_DROPED_ITEM = SavedKeys.TimeRewardDropedItem;
    public const string KEY_LAST_ADD_COIN_TIME = SavedKeys.TimeRewardLastAddCoinTime;
    public const string KEY_LAST_DROP_ITEM_TIME = SavedKeys.TimeRewardLastDropItemTime;
    public const string KEY_LAST_REWARD_TIME = SavedKeys.TimeRewardLastRewardTime;
    public const string KEY_LAST_AUTO_OPEN_TIME = SavedKeys.LastAutoOpenTimeRewardTime;

    private static TimeRewardModel? _inst;
    public static TimeRewardModel inst => _inst ??= new TimeRewardModel();

    static TimeRewardModel() => Singletons.Register(() => _inst = null);

    public float rewardCoin { get; private set; }
    public List<DropInfo> lstDropInfo { get; private set; } = new();
    // The marks are kept as instants, so that a daylight-saving change is no time idled; they are stored as
    // local moments.
    public DateTime lastAddCoinUtc { get; private set; }
    public DateTime lastDropItemUtc { get; private set; }
    public DateTime lastRewardUtc { get; private set; }
    public DateTime lastAddCoinTime => TimeTool.ToLocal(lastAddCoinUtc);
    public DateTime lastDropItemTime => TimeTool.ToLocal(lastDropItemUtc);
    public DateTime lastRewardTime => TimeTool.ToLocal(lastRewardUtc);

    /// <summary>The window was opened, or its automatic opening ruled out, in this run; never stored.</summary>
    public bool autoOpenedTimeRewardWindow;

    public void LoadTimeRewardInfo()
    {
        var now = Clock.Current.Now;
        rewardCoin = ReadCoin();
        lstDropInfo = ReadDrops();
        lastAddCoinUtc = TimeTool.LocalToUtc(ReadMark(KEY_LAST_ADD_COIN_TIME, now));
        lastDropItemUtc = TimeTool.LocalToUtc(ReadMark(KEY_LAST_DROP_ITEM_TIME, now));
        lastRewardUtc = TimeTool.LocalToUtc(ReadMark(KEY_LAST_REWARD_TIME, now));
    }

    private static float ReadCoin()
    {
        if (!SettingsStore.Store.TryGet(KEY_REWARD_COIN, out var v)) return 0;
        float coin = SettingsStore.GetFloat(KEY_REWARD_COIN);
        if (v.Kind == PrefKind.Float && float.IsFinite(coin) && coin >= 0) return coin;
        SavedValue.LogReset(KEY_REWARD_COIN, "0");
        SettingsStore.SetFloat(KEY_REWARD_COIN, 0);
        return 0;
    }

    private static List<DropInfo> ReadDrops()
    {
        var text = SavedValue.GetText(KEY_DROPED_ITEM);
        if (text == null) return new();
        try
        {
            if (JsonSerializer.Deserialize(text, DailyJsonContext.Default.ListDropInfo) is { } list && !list.Contains(null!)) return list;
        }
        catch (JsonException)
        {
        }
        SavedValue.Forget(KEY_DROPED_ITEM);
        return new();
    }

    // A missing (or unreadable) mark starts from now and is written at once.
    private static DateTime ReadMark(string key, DateTime now)
    {
        if (SavedValue.GetDate(key) is { } stored) return stored;
        SavedValue.SetDate(key, now);
        return now;
    }

    public void AddCoin(float addCoin)
    {
        rewardCoin += addCoin;
        SendEvent(TimeRewardEvent.REWARD_COIN_UPDATE);
        SettingsStore.SetFloat(KEY_REWARD_COIN, rewardCoin);
    }

    /// <summary>Adds drops of known items to the held ones (one entry per item), largest count first.</summary>
    public void AddDropItemList(List<DropInfo> drops)
    {
        foreach (var drop in drops)
        {
            if (ItemModel.inst.GetItemData(drop.ItemIdText) == null) continue;
            ItemTool.MergeNewDropToDropInfos(lstDropInfo, drop);
        }
        // Stable: equal counts keep the order they came in.
        lstDropInfo = lstDropInfo.OrderByDescending(d => d.dropItemCount).ToList();
        SendEvent(TimeRewardEvent.DROP_ITEM_UPDATE);
        SaveDrops();
    }

    private void SaveDrops() => SettingsStore.SetString(KEY_DROPED_ITEM, JsonSerializer.Serialize(lstDropInfo, DailyJsonContext.Default.ListDropInfo));

    public void ClearReward()
    {
        rewardCoin = 0;
        SendEvent(TimeRewardEvent.REWARD_COIN_UPDATE);
        SettingsStore.SetFloat(KEY_REWARD_COIN, 0);
        lstDropInfo.Clear();
        SendEvent(TimeRewardEvent.DROP_ITEM_UPDATE);
        SaveDrops();
    }

    public void SaveLastAddCoinTime(DateTime time) => SaveLastAddCoinUtc(TimeTool.LocalToUtc(time));

    public void SaveLastAddCoinUtc(DateTime utc)
    {
        lastAddCoinUtc = utc;
        SavedValue.SetDate(KEY_LAST_ADD_COIN_TIME, lastAddCoinTime);
    }

    public void SaveLastDropItemTime(DateTime time) => SaveLastDropItemUtc(TimeTool.LocalToUtc(time));

    public void SaveLastDropItemUtc(DateTime utc)
    {
        lastDropItemUtc = utc;
        SavedValue.SetDate(KEY_LAST_DROP_ITEM_TIME, lastDropItemTime);
    }

    public void SaveLastRewardTime(DateTime time)
    {
        var utc = TimeTool.LocalToUtc(time);
        if (SettingsStore.HasKey(KEY_LAST_REWARD_TIME))
        {
            int minutes = (int)Math.Clamp(Math.Truncate((utc - lastRewardUtc).TotalMinutes), int.MinValue, int.MaxValue);
            long materials = lstDropInfo.Sum(d => (long)d.dropItemCount);
            AnalysticsUtil.CollectGameGetHangUpTimeEvent(minutes, (int)Math.Min(materials, int.MaxValue));
        }
        lastRewardUtc = utc;
        SavedValue.SetDate(KEY_LAST_REWARD_TIME, lastRewardTime);
    }

    /// <summary>Real seconds since the last claim (negative when the clock was set back; a daylight-saving change is no time idled).</summary>
    public double SecondsSinceLastReward => (DateTime.SpecifyKind(Clock.Current.UtcNow, DateTimeKind.Utc) - lastRewardUtc).TotalSeconds;

    /// <summary>At least an hour since the last claim.</summary>
    public bool CanGetReward => SecondsSinceLastReward >= TimeRewardDefine.REWARD_INTERVAL_MIN;
}
