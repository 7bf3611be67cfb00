using Engine;

namespace Game.Store;

/// <summary>Opens and closes the theme gifts: at once when created, then every second until disposed.</summary>
public sealed class StoreManager : IDisposable
{
    private StoreModel? _modelStore = StoreModel.inst;

    public StoreManager()
    {
        CheckThemeGiftOpen();
        TimeManager.Add(1f, CheckThemeGiftOpen, -1, this);
    }

    /// <summary>
    /// A gift opens when its level is reached and a week has passed since its last opening; it stays open for
    /// three days while purchases are left. Only openings and closings are saved.
    /// </summary>
    public void CheckThemeGiftOpen()
    {
        var model = _modelStore;
        if (model == null) return;
        model.isThemeGiftOpen = false;
        int level = PlayerAccount.Current.GetPlayerLv();
        var now = Clock.Current.Now;
        bool changed = false, tipCleared = false;
        foreach (var gift in model.lstThemeGiftData)
        {
            var info = model.GetThemeGiftInfo(gift.id);
            if (level < gift.openLv)
            {
                info.isOpen = false;
                continue;
            }
            double elapsed = TimeTool.SecondsBetween(info.lastOpenTime, now);
            if (elapsed >= StoreDefine.THEME_GIFT_OPEN_INTERVAL)
            {
                info.isOpen = true;
                info.lastOpenTime = now;
                info.guaranteedLeftOpenTimes = StoreDefine.THEME_GIFT_GUARANTEED_NEED_OPEN_TIMES;
                model.isThemeGiftOpen = true;
                tipCleared = changed = true;
            }
            else if (IsWithinOpening(info, now))
            {
                info.isOpen = true;
                model.isThemeGiftOpen = true;
            }
            else if (info.isOpen)
            {
                info.isOpen = false;
                changed = true;
            }
        }
        if (changed) Save(model, tipCleared);
    }

    // Apart from the check, which runs every second: a closure over its locals would be made on every run.
    private static void Save(StoreModel model, bool tipCleared)
    {
        // A new opening and its lead-in flag land together.
        SettingsStore.Batch(() =>
        {
            if (tipCleared) model.showedThemeGiftTip = false;
            model.SaveThemeGiftInfo();
        });
    }

    /// <summary>Within three days (of real time) of the opening's start, with purchases left.</summary>
    public static bool IsWithinOpening(ThemeGiftInfo info, DateTime now) =>
        TimeTool.SecondsBetween(info.lastOpenTime, now) <= StoreDefine.THEME_GIFT_OPEN_DURATION && info.guaranteedLeftOpenTimes > 0;

    /// <summary>Whole seconds left in the gift's opening, never below 0.</summary>
    public static int GetThemeGiftLeftSeconds(ThemeGiftInfo info, DateTime now) =>
        (int)Math.Clamp(StoreDefine.THEME_GIFT_OPEN_DURATION - TimeTool.SecondsBetween(info.lastOpenTime, now), 0, StoreDefine.THEME_GIFT_OPEN_DURATION);

    public void Dispose()
    {
        TimeManager.Remove(this);
        _modelStore = null;
    }
}
