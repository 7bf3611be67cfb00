/*
 * Exercises the cloud facade, from its start on a worker thread through sign-in to document reads
 * and writes, against the fake backend in Cloud. Reads answer through a ThirdEvent listener that
 * fills the reads list, while writes answer through the callback passed to them. A document
 * reference must be created before a user's document can be read or written. Settle waits for a
 * condition and SettleAll lets outstanding work finish, which the tests need before they look at
 * an answer.
 */
using Xunit;

namespace Game.Tests;

public class CloudDocumentTests : ServicesTest
{
    /// <summary>
    /// Keeps null payloads too: an empty list means no answer came, while a null entry means an
    /// answer without data.
    /// </summary>
    private readonly List<object?> reads = new();

    private void OnRead(object? payload) => reads.Add(payload);

    /// <summary>
    /// The listener and the collection names are in place before Init, so the start finds the names
    /// and no answer is missed. Returning only once the cloud is available matters, since reads
    /// before that are ignored.
    /// </summary>
    private void StartCloud()
    {
        ThirdEvent.inst.Init(World.Dispatcher.Post);
        ThirdEvent.inst.AddListener(THIRD_EVENT_TYPE.TET_CLOUD_GET_USER_DATA_FROM_DOCUMENT, OnRead);
        CloudServicesSdk.inst.SetCloudCollectionNames(["USER_INFO"]);
        CloudServicesSdk.inst.Init();
        Assert.True(Settle(() => CloudServicesSdk.inst.IsCloudAvailable()));
    }

    [Fact]
    public void Reads_before_readiness_do_nothing_and_a_key_without_reference_answers_with_no_payload()
    {
        ThirdEvent.inst.Init(World.Dispatcher.Post);
        ThirdEvent.inst.AddListener(THIRD_EVENT_TYPE.TET_CLOUD_GET_USER_DATA_FROM_DOCUMENT, OnRead);
        CloudServicesSdk.inst.GetDataFromCloud("u1", false);
        SettleAll();
        Assert.Empty(reads);

        StartCloud();
        CloudServicesSdk.inst.GetDataFromCloud("nobody", false);
        SettleAll();
        // OnRead has been registered twice by now, here and in StartCloud, yet exactly one answer
        // is expected.
        Assert.Equal([null], reads);
    }

    // The start runs on a worker thread: starts that overlap, or a collection named twice, must not throw.
    [Fact]
    public void Overlapping_starts_and_a_collection_named_twice_leave_one_reference()
    {
        StartCloud();
        var store = CloudDocumentStore.inst;
        // Sixteen calls compete on a store that StartCloud has already started, each naming the
        // collection twice.
        Parallel.For(0, 16, _ => store.Init(["USER_INFO", "USER_INFO"]));
        Assert.NotNull(store.GetCurCollectRef("USER_INFO"));
        store.CreateDocRef("USER_INFO", "u1");
        Assert.NotNull(store.GetCurDocRef("u1"));
    }

    [Fact]
    public void A_missing_document_reads_as_an_empty_map_and_written_fields_come_back_typed()
    {
        StartCloud();
        var sdk = CloudServicesSdk.inst;
        sdk.CreateCloudDocRef("USER_INFO", "u1");
        sdk.GetDataFromCloud("u1", false);
        Assert.True(Settle(() => reads.Count == 1));
        // An existing reference with no document behind it gives an empty map, unlike the null
        // payload for a key without a reference.
        Assert.Empty(Assert.IsType<Dictionary<string, object?>>(reads[0]));

        bool? saved = null;
        sdk.SaveDataToCloud("u1", new Dictionary<string, object?>
        {
            ["db_game_money"] = new CloudFieldValue(CLOUD_FIELD_KIND.FSDT_NORMAL, 2500L),
            ["db_update_time"] = new CloudFieldValue(CLOUD_FIELD_KIND.FSDT_SERVERTIME, null),
        }, true, ok => saved = ok);
        // The increment is applied to the 2500 just written, giving 2000, and the int comes back
        // as a long. Passing null shows that the callback is optional.
        sdk.SaveDataToCloud("u1", "db_game_money", new CloudFieldValue(CLOUD_FIELD_KIND.FSDT_INCREMENT, -500), false, null);
        SettleAll();
        Assert.True(saved);
        sdk.GetDataFromCloud("u1", false);
        Assert.True(Settle(() => reads.Count == 2));
        var doc = Assert.IsType<Dictionary<string, object?>>(reads[1]);
        Assert.Equal(2000L, doc["db_game_money"]);
        // The field was sent without a value, so this time was filled in by the store.
        Assert.IsType<DateTime>(doc["db_update_time"]);
    }

    [Fact]
    public void Writes_report_false_without_a_reference_and_true_at_once_offline()
    {
        StartCloud();
        var sdk = CloudServicesSdk.inst;
        var answers = new List<bool>();
        sdk.SaveDataToCloud("nobody", "f", 1, true, answers.Add);
        // Nothing is settled in between, so the refusal must arrive inside the call itself.
        Assert.Equal([false], answers);

        sdk.CreateCloudDocRef("USER_INFO", "u2");
        DeviceNetwork.IsReachable = false;
        sdk.SaveDataToCloud("u2", "f", 1, true, answers.Add);
        // Offline, true means only that the write was queued; the next line shows that the server
        // has nothing yet.
        Assert.Equal([false, true], answers);
        Assert.Null(Cloud.Documents.PeekServer("USER_INFO", "u2"));

        // Back online, the queued write reaches the server with the next call.
        DeviceNetwork.IsReachable = true;
        sdk.GetDataFromCloud("u2", false);
        Assert.True(Settle(() => reads.Count == 1));
        Assert.Equal(1L, Cloud.Documents.PeekServer("USER_INFO", "u2")!["f"]);
    }

    [Fact]
    public void A_failing_store_reports_the_failure()
    {
        StartCloud();
        CloudServicesSdk.inst.CreateCloudDocRef("USER_INFO", "u3");
        Cloud.WritesFail = true;
        // Starts as null so that a callback that never comes fails the assert, just as a true
        // would.
        bool? saved = null;
        CloudServicesSdk.inst.SaveDataToCloud("u3", "f", 1, true, ok => saved = ok);
        SettleAll();
        Assert.False(saved);
    }

    [Fact]
    public void A_cache_read_of_a_document_never_cached_answers_with_no_payload()
    {
        StartCloud();
        CloudServicesSdk.inst.CreateCloudDocRef("USER_INFO", "u4");
        CloudServicesSdk.inst.GetDataFromCloud("u4", true);
        Assert.True(Settle(() => reads.Count == 1));
        // A cache miss answers null, whereas a server read of a missing document answers an empty
        // map.
        Assert.Null(reads[0]);
    }

    [Fact]
    public void The_anonymous_user_is_the_same_on_every_run_of_an_installation()
    {
        StartCloud();
        CloudServicesSdk.inst.LoginAnonymous();
        Assert.True(Settle(() => CloudServicesSdk.inst.HasLoggedin()));
        var first = CloudServicesSdk.inst.GetUserId();
        Assert.Equal(28, first.Length);
        // The token is waited for separately from the login, so that the log check below looks for
        // a real token.
        Assert.True(Settle(() => CloudServicesSdk.inst.GetUserToken().Length > 0));
        Assert.DoesNotContain(Logs, l => l.Text.Contains(CloudServicesSdk.inst.GetUserToken()));

        // Begins a new run on the same installation; the services must be started and signed in
        // again before the ids can be compared.
        Restart();
        StartCloud();
        CloudServicesSdk.inst.LoginAnonymous();
        Assert.True(Settle(() => CloudServicesSdk.inst.HasLoggedin()));
        Assert.Equal(first, CloudServicesSdk.inst.GetUserId());
    }

    [Fact]
    public void A_failed_sign_in_is_logged_and_raises_no_success()
    {
        StartCloud();
        int successes = 0;
        ThirdEvent.inst.AddListener(THIRD_EVENT_TYPE.TET_CLOUD_LOGIN_SUCCESS, _ => successes++);
        Cloud.SignInFails = true;
        CloudServicesSdk.inst.LoginAnonymous();
        // There is no success to wait for, so all work is run out before the zero count is
        // trusted.
        SettleAll();
        Assert.Equal(0, successes);
        Assert.Contains(LogTexts(Engine.LogKind.Warning), t => t.StartsWith("SignInAnonymouslyAsync encountered an error: ", StringComparison.Ordinal));
    }
}
