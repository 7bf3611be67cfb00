/*
 * Checks how AssetStore finds, shares and drops assets under a temporary assets root. Each test
 * writes the files it needs through TempAssets and then loads them by a path without extension,
 * with the asked type deciding which file fits. Synchronous loads, async requests, controllers
 * loaded through AnimatorController and loaders registered for a new type are covered. Several
 * tests also check the log, because a refused path is logged by the store while a missing file is
 * not.
 */
using System.Collections;
using Engine;
using Xunit;

namespace Engine.Tests;

public sealed class ResourcesTests : EngineTest
{
    private readonly TempAssets assets = new();

    public override void Dispose()
    {
        // The temporary files are disposed before the base class tears down its own state.
        assets.Dispose();
        base.Dispose();
    }

    [Theory]
    [InlineData("../x")]
    [InlineData("/etc/passwd")]
    [InlineData("Data/../../secret")]
    [InlineData("Data\\SectionData")]
    [InlineData("C:/Windows/win")]
    [InlineData("./Data/SectionData")]
    public void Paths_that_leave_the_assets_root_are_refused_with_one_log_line(string path)
    {
        // The file really exists, so for paths such as ./Data/SectionData the null must come from
        // the refusal and not from a missing file.
        assets.Write("Data/SectionData.json", "{}");
        Assert.Null(AssetStore.Load<TextAsset>(path));
        // Exactly one error is expected, and it names the path as the caller wrote it.
        var line = Assert.Single(Logs);
        Assert.Equal(LogKind.Error, line.Kind);
        Assert.Contains(path, line.Text);
    }

    /// <summary>
    /// Missing is an ordinary answer here, unlike a refused path: null comes back for three
    /// different types and nothing is logged.
    /// </summary>
    [Fact]
    public void A_missing_resource_yields_null_and_leaves_the_log_line_to_the_caller()
    {
        Assert.Null(AssetStore.Load<TextAsset>("Data/NoSuchTable"));
        Assert.Null(AssetStore.Load<ObjectTemplate>("Perfabs/Nothing"));
        Assert.Null(AssetStore.Load<SoundClip>("Sound/Common/CommonClick"));
        Assert.Empty(Logs);
    }

    [Fact]
    public void Assets_load_by_type_from_the_extensionless_path()
    {
        assets.Write("Data/SectionData.json", "[{\"id\":1}]");
        assets.Write("Langue/en_US_code.xml", "<root><t k=\"a\">b</t></root>");
        // 11025 samples at 22050 a second last half a second, which is the length expected below.
        assets.Write("Sound/Common/CommonClick.wav", SoundFiles.Wav(22050, 1, 11025));
        assets.Write("Perfabs/Player/1001.json", "{\"name\":\"1001\",\"tag\":\"Player\"}");
        var png = new byte[33];
        new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, 0x49, 0x48, 0x44, 0x52, 0, 0, 0, 64, 0, 0, 0, 32 }.CopyTo(png, 0);
        assets.Write("Icons/coin.png", png);

        Assert.Equal("[{\"id\":1}]", AssetStore.Load<TextAsset>("Data/SectionData")!.text);
        Assert.StartsWith("<root>", AssetStore.Load<TextAsset>("Langue/en_US_code")!.text);
        Assert.Equal(0.5f, AssetStore.Load<SoundClip>("Sound/Common/CommonClick")!.length, 3);
        Assert.Equal("Player", AssetStore.Load<ObjectTemplate>("Perfabs/Player/1001")!.tag);
        var tex = AssetStore.Load<Texture2D>("Icons/coin")!;
        Assert.Equal((64, 32), (tex.width, tex.height));

        // A file of another kind is not an asset of the asked type.
        Assert.Null(AssetStore.Load<SoundClip>("Data/SectionData"));
        Assert.Null(AssetStore.Load<Texture2D>("Sound/Common/CommonClick"));
        Assert.Empty(Logs);
    }

    [Fact]
    public void A_loaded_asset_is_shared_until_unloaded_and_letter_case_is_forgiven()
    {
        var file = assets.Write("Data/GameConfig.json", "{\"v\":1}");
        var first = AssetStore.Load<TextAsset>("Data/GameConfig");
        Assert.Same(first, AssetStore.Load<TextAsset>("Data/GameConfig"));
        // Only the text is compared for the other letter case, so the test does not promise the
        // same instance there.
        Assert.Equal("{\"v\":1}", AssetStore.Load<TextAsset>("data/gameconfig")!.text);

        // The file changes while the first asset is still held. Only after UnloadAsset does the
        // next load read the disk again and return a new object.
        File.WriteAllText(file, "{\"v\":2}");
        AssetStore.UnloadAsset(first);
        var again = AssetStore.Load<TextAsset>("Data/GameConfig")!;
        Assert.NotSame(first, again);
        Assert.Equal("{\"v\":2}", again.text);
    }

    [Fact]
    public void Animator_controllers_are_shared_within_a_world_and_read_afresh_after_a_reset()
    {
        var file = assets.Write("Anim/Hero.json", """{ "layers": [ { "states": [ { "name": "Idle" } ] } ] }""");
        var first = AnimatorController.Load("Anim/Hero");
        Assert.Equal("Idle", first!.layers[0].states[0].name);
        Assert.Same(first, AnimatorController.Load("Anim/Hero"));

        File.WriteAllText(file, """{ "layers": [ { "states": [ { "name": "Run" } ] } ] }""");
        // Nothing is unloaded by hand here: the reset alone must drop the shared controller, or
        // the old Idle state would come back.
        World.Reset();
        Assert.Equal("Run", AnimatorController.Load("Anim/Hero")!.layers[0].states[0].name);

        Assert.Null(AnimatorController.Load("Anim/Nobody"));
        // Unlike AssetStore.Load, the controller loader logs a warning itself when the file is
        // missing.
        Assert.Contains(LogTexts(LogKind.Warning), t => t.Contains("Anim/Nobody"));
    }

    /// <summary>
    /// Waits for an async load inside a routine and notes the frame in which it saw the result.
    /// </summary>
    private sealed class Poller : RoutineBehaviour
    {
        public readonly List<(int Frame, TextAsset? Asset)> Results = new();
        /// <summary>
        /// Shared by the routines on one Poller, so it is only right when they are begun in the
        /// same frame, as the test does.
        /// </summary>
        public int StartedFrame;

        public void Begin(string path) => RunRoutine(Load(path));

        // Polls once per frame, the first time right after asking.
        private IEnumerator Load(string path)
        {
            StartedFrame = FrameClock.frameCount;
            var req = AssetStore.LoadAsync<TextAsset>(path);
            while (!req.isDone) yield return null;
            Results.Add((FrameClock.frameCount, req.asset as TextAsset));
        }
    }

    [Fact]
    public void An_async_load_completes_on_a_later_frame_also_when_missing()
    {
        assets.Write("Sound/Music/Home.json", "{}");
        var p = new GameObject("poller").AddComponent<Poller>();
        Host.Step();
        p.Begin("Sound/Music/Home");
        p.Begin("Sound/Music/Missing");
        // Beginning a load must not finish it on the spot, even though the routine polls right
        // after asking.
        Assert.Empty(p.Results);

        Host.RunFrames(2);
        Assert.Equal(2, p.Results.Count);
        // Both requests must end on a later frame than the one they began in. A missing file also
        // completes, with a null asset, so a waiting routine does not hang.
        Assert.All(p.Results, r => Assert.True(r.Frame > p.StartedFrame));
        Assert.NotNull(p.Results[0].Asset);
        Assert.Null(p.Results[1].Asset);
        Assert.Empty(Logs);
    }

    /// <summary>
    /// An asset type of the test's own, which the store can load only once a loader is registered
    /// for it.
    /// </summary>
    private sealed class TreeAsset(string text)
    {
        public string Text { get; } = text;
    }

    [Fact]
    public void Other_modules_plug_in_loaders_for_their_own_asset_types()
    {
        assets.Write("BehaviorTrees/Enemy/MeleeChaser.json", "{\"root\":{}}");
        // The loader receives the path of the found file, so it does the reading itself. Its
        // second argument is not needed here.
        AssetStore.RegisterLoader<TreeAsset>([".json"], (file, _) => new TreeAsset(File.ReadAllText(file)));
        Assert.Equal("{\"root\":{}}", AssetStore.Load<TreeAsset>("BehaviorTrees/Enemy/MeleeChaser")!.Text);
        // The async path uses the same registered loader and has its asset after one step.
        var req = AssetStore.LoadAsync<TreeAsset>("BehaviorTrees/Enemy/MeleeChaser");
        Host.Step();
        Assert.IsType<TreeAsset>(req.asset);
    }
}
