using System.Numerics;
using System.Text.Json;
using Engine;

namespace Game.Bar;

/// <summary>The bar's saved record and the state of one visit.</summary>
public partial class BarModel
{
    public Dictionary<string, int> dicShowedDialogId = new();
    public Dictionary<BarNpcType, bool> dicNpcTalked = new();
    public bool isHeroMoving;
    public Vector3 heroMoveDirection;

    /// <summary>Draws the mystery man's offer; tests seed it.</summary>
    public RandomStream random = new(Environment.TickCount64);

    private int _barEnterCountToday;
    private BarGuideStep _barGuideStep;

    public int barEnterCountToday
    {
        get => _barEnterCountToday;
        set
        {
            _barEnterCountToday = value;
            SettingsStore.Batch(() =>
            {
                SettingsStore.SetInt(BarDefine.BAR_ENTER_COUNT_TODAY, value);
                // The mark keeps the latest date written, so a visit with the clock set back does not move it back.
                var now = Clock.Current.Now;
                if (SavedValue.GetDate(BarDefine.BAR_ENTER_COUNT_LAST_UPDATE_TIME) is not { } mark || now > mark)
                    SavedValue.SetDate(BarDefine.BAR_ENTER_COUNT_LAST_UPDATE_TIME, now);
            });
            SendEvent(BarEvent.BAR_ENTER_COUNT_TODAY_CHANGE);
        }
    }

    public BarGuideStep barGuideStep
    {
        get => _barGuideStep;
        set
        {
            _barGuideStep = value;
            SendEvent(BarEvent.BAR_GUIDE_STEP_CHANGE);
        }
    }

    /// <summary>
    /// Reads the visits and the shown dialogs. The stored count holds unless today is a later date than the one
    /// it was written on (a clock set back starts no new day).
    /// </summary>
    public void LoadBarInfo()
    {
        var last = SavedValue.GetDate(BarDefine.BAR_ENTER_COUNT_LAST_UPDATE_TIME);
        if (last is { } date && !TimeTool.IsLaterDay(Clock.Current.Now, date))
            _barEnterCountToday = Math.Max(0, SavedValue.GetInt(BarDefine.BAR_ENTER_COUNT_TODAY, 0));
        else
            barEnterCountToday = 0;

        dicShowedDialogId = SavedValue.GetJson<Dictionary<string, int>>(BarDefine.BAR_NPC_SHOWED_DIALOG) ?? new();
    }

    /// <summary>Starts one visit: counted, a fresh talk list, the hero standing, the guide at its step.</summary>
    public void EnterBar()
    {
        barEnterCountToday = _barEnterCountToday + 1;
        dicNpcTalked = new();
        isHeroMoving = false;
        heroMoveDirection = Vector3.Zero;
        _barGuideStep = SettingsStore.GetInt(BarDefine.BAR_GUIDE_COMPLETE, 0) == 0 ? BarGuideStep.MOVE : BarGuideStep.NONE;
    }

    /// <summary>The dialog this NPC opens its next talk with, or null when it has nothing left to say.</summary>
    public BarNpcDialogData? GetFirstDialogData(BarNpcType barNpcType)
    {
        if (!dicNpcFirstDialogData.TryGetValue(barNpcType, out var list))
        {
            Log.Error($"Npc {(int)barNpcType} 没有第一个对话数据");
            return null;
        }
        return list.FirstOrDefault(d => !dicShowedDialogId.ContainsKey(d.dialogId));
    }

    /// <summary>Marks a first dialog as told, for good.</summary>
    public void ShowDialog(string dialogId)
    {
        dicShowedDialogId[dialogId] = 1;
        SettingsStore.SetString(BarDefine.BAR_NPC_SHOWED_DIALOG, JsonSerializer.Serialize(dicShowedDialogId, SavedValue.Json));
    }

    public static bool IsUnlimitedTaklTimeNpc(BarNpcType barNpcType) =>
        barNpcType is BarNpcType.POKER_PLAYER1 or BarNpcType.ROULETTE_PLAYER;

    /// <summary>The mystery-shop row of a section, or of the nearest lower section that has one; null when none.</summary>
    public BarMysteryShopData? GetMysteryShopData(int section)
    {
        if (dicMysteryShopData.TryGetValue(section, out var row)) return row;
        var lower = dicMysteryShopData.Keys.Where(s => s < section).DefaultIfEmpty(int.MinValue).Max();
        if (lower == int.MinValue)
        {
            Log.Error($"@BarModel no mystery-shop row for section {section} or below");
            return null;
        }
        Log.Warning($"@BarModel no mystery-shop row for section {section}; the row of section {lower} serves");
        return dicMysteryShopData[lower];
    }
}
