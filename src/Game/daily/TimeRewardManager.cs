using Engine;

namespace Game.Daily;

/// <summary>Accrues the idle reward every frame: coins per whole minute and a drop roll per whole hour, up to a day after the last claim.</summary>
public sealed class TimeRewardManager : IDisposable
{
    private TimeRewardModel? _model = TimeRewardModel.inst;

    public void Update()
    {
        if (_model == null) return;
        var limit = _model.lastRewardUtc.AddSeconds(TimeRewardDefine.REWARD_TIME_MAX);
        CheckAddCoin(limit);
        CheckDropItem(limit);
    }

    // Real time: the marks are instants, so a daylight-saving change adds no minute and takes none.
    private static DateTime End(DateTime limitUtc)
    {
        var now = DateTime.SpecifyKind(Clock.Current.UtcNow, DateTimeKind.Utc);
        return now < limitUtc ? now : limitUtc;
    }

    /// <summary>Credits the whole minutes up to now, or up to <paramref name="limitUtc"/> when that comes first.</summary>
    public void CheckAddCoin(DateTime limitUtc)
    {
        if (_model == null) return;
        long minutes = (long)Math.Truncate((End(limitUtc) - _model.lastAddCoinUtc).TotalSeconds / TimeRewardDefine.ADD_COIN_INTERVAL);
        if (minutes > 0) AddCoin(_model, minutes);
    }

    // Apart from the per-frame test so that a frame with nothing to credit allocates nothing.
    private static void AddCoin(TimeRewardModel model, long minutes)
    {
        var mark = model.lastAddCoinUtc.AddSeconds(minutes * TimeRewardDefine.ADD_COIN_INTERVAL);
        float rate = TimeRewardTool.GetAddCoinPerMinute();
        SettingsStore.Batch((model, coin: rate * minutes, mark), static w =>
        {
            w.model.AddCoin(w.coin);
            w.model.SaveLastAddCoinUtc(w.mark);
        });
    }

    /// <summary>Rolls the whole hours up to now, or up to <paramref name="limitUtc"/> when that comes first.</summary>
    public void CheckDropItem(DateTime limitUtc)
    {
        if (_model == null) return;
        long hours = (long)Math.Truncate((End(limitUtc) - _model.lastDropItemUtc).TotalSeconds / TimeRewardDefine.DROP_ITEM_INTERVAL);
        if (hours > 0) AddDrops(_model, hours);
    }

    private static void AddDrops(TimeRewardModel model, long hours)
    {
        var mark = model.lastDropItemUtc.AddSeconds(hours * TimeRewardDefine.DROP_ITEM_INTERVAL);
        var drops = new List<DropInfo>();
        if (TimeRewardTool.CurrentNormalSection() is { timeRewardDropId: > 0 } row)
        {
            float ratio = AttributeTool.GetTimeRewardRatio();
            for (long i = 0; i < hours; i++) drops.AddRange(DropTool.RollDropInfos(row.timeRewardDropId, ratio, false));
        }
        SettingsStore.Batch(() =>
        {
            model.AddDropItemList(drops);
            model.SaveLastDropItemUtc(mark);
        });
    }

    public void Dispose() => _model = null;
}
