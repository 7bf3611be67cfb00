/*
 * Checks loading from the assets folder and the return of finished effects to their pool.
 * AssetFolderTest points Application.assetsPath at a temporary folder holding Data/Table.json;
 * AssetManagerTests then loads by paths relative to it, without the extension, and looks at the
 * callback's arguments and the logged warnings. AutoPushEffectToPoolTests puts its own functions
 * into the static ParticleTime and PushToPool hooks and runs frames through the host. The path and
 * the hooks are static and outlive a test, so each Dispose resets them before calling the base.
 */
using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>Loads from a throw-away assets folder holding one data file.</summary>
public abstract class AssetFolderTest : EngineTest
{
    /// <summary>
    /// Read by a field initialiser, so it holds the old path before the constructor body replaces
    /// it.
    /// </summary>
    private readonly string oldRoot = Application.assetsPath;
    /// <summary>
    /// A new GUID per instance keeps tests from sharing files, since xUnit builds a new instance
    /// for each test case.
    /// </summary>
    private readonly string root = Path.Combine(Path.GetTempPath(), "core-assets-" + Guid.NewGuid().ToString("N"));

    protected AssetFolderTest()
    {
        Directory.CreateDirectory(Path.Combine(root, "Data"));
        File.WriteAllText(Path.Combine(root, "Data", "Table.json"), "{\"id\":3,\"name\":\"三\"}");
        Application.assetsPath = root;
    }

    /// <summary>
    /// The path goes back before the folder is deleted, so it does not point at a missing folder.
    /// The delete is recursive because tests may add folders of their own, such as Perfabs.
    /// </summary>
    public override void Dispose()
    {
        Application.assetsPath = oldRoot;
        Directory.Delete(root, true);
        base.Dispose();
    }

    protected IEnumerable<string> Warnings => LogTexts(LogKind.Warning);
}

public class AssetManagerTests : AssetFolderTest
{
    [Fact]
    public void A_missing_resource_warns_once_and_calls_back_with_null_before_returning()
    {
        var got = new List<string?>();

        AssetManager.LoadResource<string>("Data/Missing", got.Add);

        // No frame has run since the request, so the entry proves a synchronous call. One null
        // entry differs from an empty list, which would mean no callback came.
        Assert.Equal([null], got);
        Assert.Equal("Failed to load resource   Data/Missing", Assert.Single(Warnings));
    }

    [Fact]
    public void A_text_resource_arrives_at_once_with_its_path()
    {
        string? text = null, path = null;
        AssetManager.LoadResource<string>("Data/Table", (t, p) => (text, path) = (t, p));
        Assert.Contains("\"id\":3", text);
        Assert.Equal("Data/Table", path);
        Assert.Empty(Warnings);
    }

    [Theory]
    [InlineData("Data/Table", true)]
    [InlineData("Data/Missing", false)]
    public void An_asynchronous_load_calls_back_in_a_later_frame(string path, bool found)
    {
        // The Core component is what makes the load wait for a frame; without one the same request
        // is served at once, as a later test shows.
        new GameObject("Core").AddComponent<Core>();
        int calls = 0;
        string? text = null;

        AssetManager.LoadResource<string>(path, t => { calls++; text = t; }, true);
        Assert.Equal(0, calls);
        Host.Step();
        Host.Step();

        // A missing file still calls back once, with null, so a caller waiting for the answer is
        // not left hanging.
        Assert.Equal(1, calls);
        Assert.Equal(found, text != null);
        Assert.Equal(found ? 0 : 1, Warnings.Count());
    }

    [Fact]
    public void Without_a_core_an_asynchronous_load_happens_at_once()
    {
        string? text = null;
        AssetManager.LoadResource<string>("Data/Table", t => text = t, true);
        Assert.NotNull(text);
    }

    [Fact]
    public void The_mask_template_is_loaded_once_at_start_up()
    {
        // The folder name must be spelt as the loader asks for it, which the warning text in the
        // next test shows.
        Directory.CreateDirectory(Path.Combine(Application.assetsPath, "Perfabs"));
        File.WriteAllText(Path.Combine(Application.assetsPath, "Perfabs", "OverlayMask.json"), """{ "name": "OverlayMask" }""");
        CommonAssets.inst.LoadAssets();
        Assert.Equal("OverlayMask", CommonAssets.inst.maskTemplate?.name);
        Assert.Empty(Warnings);
    }

    [Fact]
    public void A_missing_mask_template_leaves_it_empty_with_the_warning()
    {
        CommonAssets.inst.LoadAssets();
        Assert.Null(CommonAssets.inst.maskTemplate);
        Assert.Equal("Failed to load resource   Perfabs/OverlayMask", Assert.Single(Warnings));
    }
}

public class AutoPushEffectToPoolTests : EngineTest
{
    public override void Dispose()
    {
        AutoPushEffectToPool.ParticleTime = null;
        AutoPushEffectToPool.PushToPool = null;
        base.Dispose();
    }

    /// <summary>
    /// The two counts bracket the push: with 0.5 there is none by frame 22 and one by frame 24,
    /// with 0 none after frame 1 and one by frame 3.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 22, 24)]
    [InlineData(0f, 1, 3)]
    public void An_effect_goes_back_to_its_pool_once_its_particles_have_played(float playTime, int notYet, int byThen)
    {
        var pushed = new List<(string, GameObject)>();
        AutoPushEffectToPool.ParticleTime = _ => playTime;
        AutoPushEffectToPool.PushToPool = (p, go) => pushed.Add((p, go));
        var effect = new GameObject("effect");
        effect.AddComponent<AutoPushEffectToPool>().path = "Perfabs/FireEffect";

        Host.RunFrames(notYet);
        Assert.Empty(pushed);
        Host.RunFrames(byThen - notYet);

        Assert.Equal([("Perfabs/FireEffect", effect)], pushed);
        // Sent back once, however long it stays out; taken out of the pool again, it goes back after the same wait.
        Host.RunFrames(byThen);
        Assert.Single(pushed);
        // Switching off and on stands for a trip through the pool, and must restart the wait from
        // the beginning.
        effect.SetActive(false);
        effect.SetActive(true);
        Host.RunFrames(notYet);
        Assert.Single(pushed);
        Host.RunFrames(byThen - notYet);
        Assert.Equal([("Perfabs/FireEffect", effect), ("Perfabs/FireEffect", effect)], pushed);
    }

    [Fact]
    public void Without_a_fixed_time_an_effect_waits_for_its_own_particles()
    {
        var pushed = new List<GameObject>();
        AutoPushEffectToPool.PushToPool = (_, go) => pushed.Add(go);
        var effect = new GameObject("effect");
        var ps = effect.AddComponent<ParticleSystem>();
        // A looping system would go on emitting and have no end to wait for. Here emission stops
        // after 0.3 and a particle lives 0.5, so the last ones can be alive until about 0.8.
        ps.main.loop = false;
        ps.main.startDelay = 0;
        ps.main.duration = 0.3f;
        ps.main.startLifetime = 0.5f;
        ps.emission.rateOverTime = 10;
        effect.AddComponent<AutoPushEffectToPool>().path = "Perfabs/FireEffect";

        Host.RunFrames(22);
        Assert.Empty(pushed);
        Host.RunFrames(2);
        Assert.Equal([effect], pushed);
    }
}
