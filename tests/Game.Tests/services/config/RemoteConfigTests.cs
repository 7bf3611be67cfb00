/*
 * Checks the typed getters of RmtCfg over values from the fake remote service, the registered
 * defaults and the override file. StartWith plants the remote values, starts the cloud services
 * and waits for the success event, after which the getters read what was fetched. Tests that skip
 * it see the state before start-up. Most getters are checked for both a good text and one they
 * must not accept.
 */
using Xunit;

namespace Game.Tests;

public class RemoteConfigTests : ServicesTest
{
    private int successes;

    /// <summary>
    /// The order matters: values and listener go in before the service starts, and the defaults are
    /// built before InitRmtCfg receives them. Waiting for the success event keeps a getter from
    /// being read before the fetch is done.
    /// </summary>
    private void StartWith(Dictionary<string, string> remote)
    {
        foreach (var (k, v) in remote) Cloud.RemoteConfig.RemoteValues[k] = v;
        ThirdEvent.inst.Init(Engine.World.Current.Dispatcher.Post);
        ThirdEvent.inst.AddListener(THIRD_EVENT_TYPE.TET_REMOTE_CONFIG_SUCCESS, _ => successes++);
        RmtCfgDef.InitDefault();
        CloudServicesSdk.inst.Init();
        Assert.True(Settle(() => CloudServicesSdk.inst.IsCloudAvailable()));
        RmtCfg.inst.InitRmtCfg(RmtCfgDef.defaultCfg);
        Assert.True(Settle(() => successes > 0));
    }

    /// <summary>
    /// The fourth row is the subtle one: an unreadable prefixed value gives the fallback 1 and does
    /// not fall through to the good bare 3.
    /// </summary>
    [Theory]
    [InlineData("5", "3", 5)]
    [InlineData(null, "3", 3)]
    [InlineData(null, "three", 1)]
    [InlineData("x", "3", 1)]
    [InlineData(null, null, 1)]
    public void The_prefixed_value_wins_and_a_bad_number_gives_the_fallback(string? prefixed, string? bare, int expected)
    {
        var remote = new Dictionary<string, string>();
        if (prefixed != null) remote["and_Sub_Back_Daily_Cnt"] = prefixed;
        if (bare != null) remote["Sub_Back_Daily_Cnt"] = bare;
        StartWith(remote);
        Assert.Equal(expected, RmtCfg.inst.SubBackDailyTrapCnt);
    }

    /// <summary>
    /// The two switches accept different texts: Use_Billboard wants "1" and FireStoreEnable wants
    /// "true", so neither parser can serve for both.
    /// </summary>
    [Theory]
    [InlineData("Use_Billboard", "true", false)]
    [InlineData("Use_Billboard", "1", true)]
    [InlineData("FireStoreEnable", "1", false)]
    [InlineData("FireStoreEnable", "true", true)]
    public void Switches_take_only_their_one_true_text(string key, string value, bool expected)
    {
        StartWith(new Dictionary<string, string> { [key] = value });
        Assert.Equal(expected, key == "Use_Billboard" ? RmtCfg.inst.UseBillboard : RmtCfg.inst.IsCloudLedgerEnable);
    }

    [Fact]
    public void Before_start_up_the_getters_give_their_defaults_whatever_the_service_holds()
    {
        // The values are planted without StartWith, so nothing fetches them and 9 must not show
        // through.
        Cloud.RemoteConfig.RemoteValues["Sub_Back_Daily_Cnt"] = "9";
        Cloud.RemoteConfig.RemoteValues["Use_Billboard"] = "1";
        Assert.Equal(1, RmtCfg.inst.SubBackDailyTrapCnt);
        Assert.False(RmtCfg.inst.UseBillboard);
        // This switch is on by default, unlike the billboard one.
        Assert.True(RmtCfg.inst.IsCloudLedgerEnable);
        Assert.Equal("", RmtCfg.inst.AdCfgJsonStr);
        Assert.False(ThirdSDK.inst.HasRemoteConfig("Sub_Back_Daily_Cnt"));
    }

    [Fact]
    public void Registered_defaults_are_read_as_text_and_the_advert_default_is_the_packaged_file()
    {
        StartWith(new());
        Assert.Equal(1, RmtCfg.inst.SubFinishDailyTrapCnt);
        Assert.True(RmtCfg.inst.IsCloudLedgerEnable);
        Assert.Equal(RmtCfgDef.AdCfgDefault, RmtCfg.inst.AdCfgJsonStr);
        Assert.Contains("scn_video_guaji", RmtCfgDef.AdCfgDefault);
    }

    [Fact]
    public void A_fetch_asked_for_before_the_service_starts_runs_exactly_once_when_it_starts()
    {
        // The early request is remembered rather than run: the count stays 0 until Init, which
        // then makes it 1.
        RemoteConfig.inst.FetchRemoteConfig();
        Cloud.WaitIdle();
        Assert.Equal(0, Cloud.RemoteConfig.FetchCount);
        RemoteConfig.inst.Init();
        Cloud.WaitIdle();
        Assert.Equal(1, Cloud.RemoteConfig.FetchCount);
    }

    [Fact]
    public void The_override_file_in_the_data_folder_supplies_remote_values()
    {
        // Written before the services start, so that the start can pick it up. The 4 is a bare
        // JSON number, yet it reads like a text value.
        File.WriteAllText(Path.Combine(DataDir, CloudBackend.RemoteConfigFileName), """{"and_Sub_Finish_Daily_Cnt": 4}""");
        StartWith(new());
        Assert.Equal(4, RmtCfg.inst.SubFinishDailyTrapCnt);
    }
}
