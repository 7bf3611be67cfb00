using System.Globalization;
using System.Text.Json;
using Engine;

namespace Game.Daily;

/// <summary>The sign-in progress: one claim at most every 24 hours, whatever the calendar says.</summary>
public partial class SignInModel
{
    public const string KEY_SIGN_IN_INFO = SavedKeys.SignInInfo;
    public const int MAX_DAY = 15;
    public const uint DRAW_INTERVAL = TimeTool.DAY_SECOND;
    public const string COUNT_DOWN_FORMAT = "{0}:{1}:{2}";

    private SignInInfo _signInInfo = new();

    public SignInInfo signInInfo => _signInInfo;

    /// <summary>Reads the stored progress; a missing or unreadable record starts at day 1 (written at the first claim).</summary>
    public void LoadSignInInfo() => _signInInfo = ReadInfo() ?? new SignInInfo();

    private static SignInInfo? ReadInfo()
    {
        var text = SavedValue.GetText(KEY_SIGN_IN_INFO);
        if (text == null) return null;
        try
        {
            if (JsonSerializer.Deserialize(text, DailyJsonContext.Default.SignInInfo) is { day: >= 1 } info) return info;
        }
        catch (JsonException)
        {
        }
        SavedValue.Forget(KEY_SIGN_IN_INFO);
        return null;
    }

    public int GetCurCanDrawDay() => _signInInfo.day;

    /// <summary>A day of the track can be claimed now; never after the last day, which leaves nothing to claim.</summary>
    public bool HasDrawSignInReward() => !HasDrawMaxDay() && GetCurRewardStatus(_signInInfo.day) == SignInStatus.CanDraw;

    public bool HasDrawMaxDay() => _signInInfo.day > MAX_DAY;

    public SignInStatus GetCurRewardStatus(int day)
    {
        var info = _signInInfo;
        if (day < info.day) return SignInStatus.HasDraw;
        if (day > info.day) return SignInStatus.NotDraw;
        if (info.drawTime == 0) return SignInStatus.CanDraw;
        // Real time since the claim: a daylight-saving change makes no day 23 or 25 hours long.
        double elapsed = TimeTool.GetUtcSecondExact() - info.drawTime;
        return elapsed < DRAW_INTERVAL ? SignInStatus.DrawCountDown : SignInStatus.CanDraw;
    }

    /// <summary>Time left until the current day can be claimed, as hours:minutes:seconds (hours not wrapped).</summary>
    public string GetDrawCountDownDesc()
    {
        // The same real-time count as the claim state, so the countdown ends when the claim opens.
        double left = Math.Floor((double)_signInInfo.drawTime + DRAW_INTERVAL - TimeTool.GetUtcSecondExact());
        return TimeTool.FormatSecondToHMS(left <= 0 ? 0 : (uint)Math.Min(left, uint.MaxValue), COUNT_DOWN_FORMAT);
    }

    /// <summary>Advances to the next day and stores the whole record.</summary>
    public void DrawCurRewardComplete()
    {
        _signInInfo.day++;
        _signInInfo.drawTime = TimeTool.GetUtcSecond();
        SettingsStore.SetString(KEY_SIGN_IN_INFO, JsonSerializer.Serialize(_signInInfo, DailyJsonContext.Default.SignInInfo));
    }

    /// <summary>The row of a day, or null when the table has none.</summary>
    public SignInRewardData? GetRewardData(int day) => lstRewardData.FirstOrDefault(r => r.day == day);

    /// <summary>The page of a cell's reward-count controller: the number of filled places, 0 to 3.</summary>
    public static int GetRewardCountPage(SignInRewardData row) => Places(row).Count(p => !IsEmpty(p.id));

    public static IEnumerable<(string id, int count)> Places(SignInRewardData row) =>
        [(row.itemId1, row.itemCnt1), (row.itemId2, row.itemCnt2), (row.itemId3, row.itemCnt3)];

    public static bool IsEmpty(string? id) => string.IsNullOrEmpty(id) || id == "0";

    /// <summary>The drops of a day's filled places, in place order; an id that is no number is skipped with a log line.</summary>
    public static List<DropInfo> GetRewardDrops(SignInRewardData row)
    {
        var drops = new List<DropInfo>();
        foreach (var (id, count) in Places(row))
        {
            if (IsEmpty(id)) continue;
            if (int.TryParse(id, NumberStyles.Integer, CultureInfo.InvariantCulture, out var itemId)) drops.Add(new DropInfo(itemId, count));
            else Log.Error($"@SignInModel day {row.day}: item id \"{LogText.Cap(id)}\" is no number; place skipped");
        }
        return drops;
    }

    /// <summary>
    /// Claims a day when it can be claimed: the record advances in the same commit as the grant, so a crash
    /// can lose neither and never grant twice. Null when the day cannot be claimed now or has no row.
    /// </summary>
    public GiveItemResult? DrawReward(int day)
    {
        if (GetCurRewardStatus(day) != SignInStatus.CanDraw || GetRewardData(day) is not { } row) return null;
        var drops = GetRewardDrops(row);
        GiveItemResult result = new();
        SettingsStore.Batch(() =>
        {
            DrawCurRewardComplete();
            result = ItemTool.GetAllDropItems(drops, AnalysticsUtil.GAIN_MONEY_USAGE.GAIN_MONEY_SIGN_IN_GET,
                AnalysticsUtil.GAIN_MATERIAL_TYPE.MATERIAL_GAIN_SIGNIN, false);
        });
        WindowManager.Open(WindowId.GET_ITEM, result);
        SendEvent(SignInEvent.DRAW_SIGN_IN_REWARD);
        AnalysticsUtil.CollectDrawSignInRewardEvent(day);
        return result;
    }
}
