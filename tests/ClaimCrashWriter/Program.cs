using Engine;
using Engine.Testing;
using Game.Daily;
using Game.State;

namespace ClaimCrashWriter;

/// <summary>
/// Reads the daily records from the settings file given as the first argument and claims what is due of the
/// kind named by the second ("signin" or "idle"), then prints how many writes it made. With a third
/// argument n it kills itself just before its n-th write, as a power cut would stop it. A fresh file is first
/// seeded (outside the count) with an idle reward of three materials that is due.
/// </summary>
public static class Program
{
    public const string Material = "101";
    public const int IdleMaterials = 3;
    public static readonly DateTime Now = new(2026, 3, 2, 9, 0, 0, DateTimeKind.Utc);

    public static int Main(string[] args)
    {
        if (args.Length is < 2 or > 3) return 2;
        int killBefore = args.Length == 3 ? int.Parse(args[2], System.Globalization.CultureInfo.InvariantCulture) : 0;
        Log.Sink = null;
        Clock.Current = new FakeClock(Now);
        var store = new KillingStore(SqlitePrefsStore.Open(args[0]), killBefore) { Armed = false };
        SettingsStore.Use(store);
        if (!SettingsStore.HasKey(TimeRewardModel.KEY_LAST_REWARD_TIME)) Seed();

        ItemModel.inst.dicItemData[Material] = new ItemData { itemId = Material, itemType = ItemType.MATERIAL, itemQuality = ItemQuality.WHITE };
        SignInModel.inst.lstRewardData = [new SignInRewardData { day = 1, itemId1 = Material, itemCnt1 = 1 }];
        ItemModel.inst.LoadItemInfo();
        SignInModel.inst.LoadSignInInfo();
        TimeRewardModel.inst.LoadTimeRewardInfo();

        store.Armed = true;
        switch (args[1])
        {
            case "signin": SignInModel.inst.DrawReward(SignInModel.inst.GetCurCanDrawDay()); break;
            case "idle": TimeRewardTool.GetReward(TimeRewardType.NORMAL); break;
        }
        Console.Out.WriteLine(store.Writes);
        SettingsStore.Close();
        return 0;
    }

    private static void Seed()
    {
        var due = Now.AddHours(-2);
        SavedValue.SetDate(TimeRewardModel.KEY_LAST_REWARD_TIME, due);
        SavedValue.SetDate(TimeRewardModel.KEY_LAST_ADD_COIN_TIME, due);
        SavedValue.SetDate(TimeRewardModel.KEY_LAST_DROP_ITEM_TIME, due);
        SettingsStore.SetString(TimeRewardModel.KEY_DROPED_ITEM, $"[{{\"dropItemId\":{Material},\"dropItemCount\":{IdleMaterials}}}]");
    }
}
