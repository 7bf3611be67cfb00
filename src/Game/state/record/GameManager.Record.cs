using System.Globalization;
using Engine;

namespace Game.State;

/// <summary>The saved player record: reading it at start-up, its simple values and the daily log-time check.</summary>
public partial class GameManager
{
    /// <summary>Store advert views a day.</summary>
    public static int shopAdTime = 3;

    public const int AdBuyPowerTimesPerDay = 5;
    public const int FirstRunCoin = 1500;
    public const int FirstRunDiamond = 100;
    public const int FirstRunPower = 20;

    /// <summary>The background-music source of this object.</summary>
    public SoundPlayer? BackMusic;

    private DateTime _firstEnterTime;

    /// <summary>When the game was first started; stored as invariant-culture text.</summary>
    public DateTime firstEnterTime
    {
        get => _firstEnterTime;
        set
        {
            _firstEnterTime = value;
            SavedValue.SetDate(RecordKey.FIRST_ENTER_TIME, value);
        }
    }

    /// <summary>Reads the saved record once at start-up, after the tables.</summary>
    public void ReadInfo()
    {
        bool firstStart = FirstStartFlag.IsFirstStart();
        CheckStoredKinds();
        if (firstStart) SetUpFirstRun();
        DataVersionUpdateTool.inst.DoDataUpdate();
        // From here the ledger may write the game's totals: a document it read earlier is taken now.
        CloudLedgerModel.GameTotals = () => (GetDiamond(), GetMoney(), GetPower());
        CloudLedgerModel.TakeCloudTotals = TakeCloudTotals;
        CloudLedgerModel.inst.OnGameRecordRead();

        LoadSectionPassInfo();
        if (SettingsStore.HasKey(RecordKey.SELECT_SECTION_INDEX))
            _selectSectionIndex = ReadSelection(RecordKey.SELECT_SECTION_INDEX, SectionGroup.NORMAL_MODE);
        else selectSectionIndex = GetSectionPassInfo(SectionGroup.NORMAL_MODE).currSectionIndex;
        if (SettingsStore.HasKey(RecordKey.SELECT_SECTION_INDEX_HERO_MODE))
            _selectSectionIndexHeroMode = ReadSelection(RecordKey.SELECT_SECTION_INDEX_HERO_MODE, SectionGroup.HERO_MODE);
        else selectSectionIndexHeroMode = GetSectionPassInfo(SectionGroup.HERO_MODE).currSectionIndex;
        _selectSectionGroup = ReadSelectedGroup();

        _totalGetCoin = SettingsStore.GetInt(RecordKey.TOTAL_GET_COIN);
        _totalUseCoin = SettingsStore.GetInt(RecordKey.TOTAL_USE_COIN);
        _totalGetDiamond = SettingsStore.GetInt(RecordKey.TOTAL_GET_DIAMOND);
        _totalUseDiamond = SettingsStore.GetInt(RecordKey.TOTAL_USE_DIAMOND);

        var firstEnter = SavedValue.GetDate(RecordKey.FIRST_ENTER_TIME);
        if (firstEnter.HasValue) _firstEnterTime = firstEnter.Value;
        else firstEnterTime = Clock.Current.Now;

        RecordLoaders.LoadAll();
        RecordLogTime();
    }

    /// <summary>
    /// The record read again after a write the disk refused: everything a start reads, the cloud ledger's records
    /// too, and the screens told of the amounts as they are now.
    /// </summary>
    public void ReadRecordAgain()
    {
        ReadInfo();
        CloudLedgerModel.inst.ReloadLedgerInfo();
        EventCenter.Broadcast(SelfEventType.UPDATE_DIAMOND, false);
        EventCenter.Broadcast(SelfEventType.UPDATECOIN, false);
        EventCenter.Broadcast(SelfEventType.UPDATEPOWER, false);
        Message.Send(MsgType.PLAYER_LEVEL_CHANGE);
        Message.Send(MsgType.PLAYER_EXP_CHANGE);
    }

    // Every integer or switch holding another kind of value goes back to its default before anything reads it.
    private static void CheckStoredKinds()
    {
        foreach (var (key, absent) in RecordKey.IntKeys) SavedValue.GetInt(key, absent);
        foreach (var key in RecordKey.SwitchKeys) SavedValue.CheckText(key, "false");
        // A balance below 0 is no balance the game can make: it would block every purchase for good.
        foreach (var key in RecordKey.CurrencyKeys)
        {
            if (!SettingsStore.HasKey(key) || SettingsStore.GetInt(key) >= 0) continue;
            SavedValue.LogReset(key, $"is negative ({SettingsStore.GetInt(key).ToString(CultureInfo.InvariantCulture)})", "0");
            SettingsStore.SetInt(key, 0);
        }
        RecordCounters.Check();
    }

    // One commit: a start killed half-way must not leave the flag without the values it stands for, or the
    // next start would skip them and read 0 of everything.
    private void SetUpFirstRun() => SettingsStore.Batch(WriteFirstRunValues);

    private void WriteFirstRunValues()
    {
        SetPlayVideoTimes(shopAdTime);
        DataVersionUpdateTool.inst.OnFirstLogin();
        SetNewPlayers(0);
        SetMoney(FirstRunCoin);
        CloudLedgerModel.inst.InitMoney(FirstRunCoin);
        SetDiamond(FirstRunDiamond);
        CloudLedgerModel.inst.InitDiamond(FirstRunDiamond);
        SetPower(FirstRunPower);
        CloudLedgerModel.inst.InitPower(FirstRunPower);
        SetAdBuyPowerTimes(AdBuyPowerTimesPerDay);
        SettingsStore.SetInt(RecordKey.POWER_COUNT_DOWN, 0);
        SetPlayerLv(1);
        SetExperience(0);
        SetSoundOff(false);
        SetMusicOff(false);
        SetAD(0);
        SettingsStore.SetInt(CloudLedgerModel.FRESH_RECORD_KEY, 1);
    }

    // A fresh record's amounts give way to the cloud copy of an earlier record of this installation.
    private void TakeCloudTotals(long? diamond, long? money, long? power)
    {
        if (diamond is { } d) SetDiamond(ToBalance(d));
        if (money is { } m) SetMoney(ToBalance(m));
        if (power is { } p) SetPower(ToBalance(p));
        EventCenter.Broadcast(SelfEventType.UPDATE_DIAMOND, false);
        EventCenter.Broadcast(SelfEventType.UPDATECOIN, false);
        EventCenter.Broadcast(SelfEventType.UPDATEPOWER, false);
    }

    /// <summary>
    /// The start-up day check: "LogTime" holds the latest local date seen (the first start's full time at first);
    /// a start on a later date refills "Ad Buy Power" and moves the mark on. A clock set back keeps the mark, so
    /// the day ahead is not counted twice. The running check goes on from the mark.
    /// </summary>
    public void RecordLogTime()
    {
        var now = Clock.Current.Now;
        var last = SavedValue.GetDate(RecordKey.LOG_TIME);
        if (!last.HasValue)
        {
            SavedValue.SetDate(RecordKey.LOG_TIME, now);
            latestDaySeen = now.Date;
            return;
        }
        latestDaySeen = last.Value.Date;
        if (!TimeTool.IsLaterDay(now, last.Value)) return;
        latestDaySeen = now.Date;
        SettingsStore.Batch(() =>
        {
            SetAdBuyPowerTimes(AdBuyPowerTimesPerDay);
            StoreLatestDaySeen(now.Date);
        });
    }

    private static void StoreLatestDaySeen(DateTime date) =>
        SettingsStore.SetString(RecordKey.LOG_TIME, date.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture));

    public int GetNewPlayers() => SettingsStore.GetInt(RecordKey.FIRST_ENTER_GAME);
    public void SetNewPlayers(int value) => SettingsStore.SetInt(RecordKey.FIRST_ENTER_GAME, value);

    public int GetPlayVideoTimes() => SettingsStore.GetInt(RecordKey.SHOP_AD_TIMES);
    public void SetPlayVideoTimes(int value) => SettingsStore.SetInt(RecordKey.SHOP_AD_TIMES, value);

    public int GetAD() => SettingsStore.GetInt(RecordKey.AD_COOL_DOWN);
    public void SetAD(int value) => SettingsStore.SetInt(RecordKey.AD_COOL_DOWN, value);

    public int GetAdBuyPowerTimes() => SettingsStore.GetInt(RecordKey.AD_BUY_POWER, AdBuyPowerTimesPerDay);
    public void SetAdBuyPowerTimes(int value) => SettingsStore.SetInt(RecordKey.AD_BUY_POWER, value);

    public bool RollOpen() => SettingsStore.GetInt(RecordKey.ROLL_OPEN, 1) == 1;
    public void SetRollOpen(bool open) => SettingsStore.SetInt(RecordKey.ROLL_OPEN, open ? 1 : 0);

    public int GetFreeReviveCount() => SettingsStore.GetInt(RecordKey.FREE_REVIVE_COUNT);
    public void SetFreeReviveCount(int count) => SettingsStore.SetInt(RecordKey.FREE_REVIVE_COUNT, count);
    public void ChangeFreeReviveCount(int reliveCount) => SetFreeReviveCount(SavedValue.AddSaturated(GetFreeReviveCount(), reliveCount));

    public int GetExpeditionHornCount() => SettingsStore.GetInt(RecordKey.EXPEDITION_HORN_COUNT, 1);
    public void SetExpeditionHornCount(int count) => SettingsStore.SetInt(RecordKey.EXPEDITION_HORN_COUNT, count);
    public void ChangeExpeditionHornCount(int expeditionHornCount) =>
        SetExpeditionHornCount(SavedValue.AddSaturated(GetExpeditionHornCount(), expeditionHornCount));

    /// <summary>Sets the background music's volume; silent while music is off.</summary>
    public void SetVolune(float volumeValue)
    {
        if (BackMusic == null) return;
        BackMusic.volume = volumeValue;
        if (MusicOff()) BackMusic.volume = 0;
    }
}
