/*
 * Checks counted resource sharing between loaders, and the text, JSON and asynchronous helpers on
 * ResourceUtil. A loader adds one share to a pooled object however often it asks for the same
 * path, and the object leaves ResLoader.GLOBAL_LOADED_ASSETS_POOL when the last share is released.
 * That pool is static, so separate loaders meet in it. Asynchronous requests answer only after the
 * test host has run frames, which is why callbacks are checked both before and after
 * Host.RunFrames.
 */
using Engine;
using Xunit;

namespace Game.Tests;

public class ResLoaderTests : AssetFolderTest
{
    private sealed record Row(int id, string name);

    [Fact]
    public void Two_loaders_share_one_counted_object_that_goes_only_after_both_released_it()
    {
        var a = new ResLoader();
        var b = new ResLoader();

        var first = a.LoadSync<string>("Data/Table");
        // The repeat load by the same loader adds no share, so the count stays at 1; the load
        // through b then makes it 2.
        a.LoadSync<string>("Data/Table");
        var res = Assert.Single(ResLoader.GLOBAL_LOADED_ASSETS_POOL);
        Assert.Equal(1, res.referenceCount);

        Assert.Same(first, b.LoadSync<string>("Data/Table"));
        Assert.Equal(2, res.referenceCount);

        // One release by a is enough although it loaded twice. The count falls from 2 to 1, so the
        // object stays READY until b lets go.
        a.Release("Data/Table");
        Assert.Equal(ResLoadState.READY, res.resLoadState);
        b.ReleaseAll();

        Assert.Equal((0, ResLoadState.WAITING), (res.referenceCount, res.resLoadState));
        Assert.Null(res.asset);
        Assert.Empty(ResLoader.GLOBAL_LOADED_ASSETS_POOL);
        Assert.Empty(b.loadedAssetsPool);
    }

    [Fact]
    public void A_missing_resource_logs_the_loader_error_and_answers_null()
    {
        Assert.Null(ResourceUtil.Load<string>("Data/Missing"));
        Assert.Equal("ResObject ===> Failed to Load Asset From Resources: Data/Missing", Assert.Single(LogTexts(LogKind.Error)));
    }

    [Theory]
    [InlineData("Data/Table", null)]
    [InlineData("Data/Missing", "ResLoader ====> LoadAsync Error!!!!")]
    public void Asynchronous_loads_run_on_the_loader_host_and_finish_in_a_later_frame(string path, string? error)
    {
        string? text = null;
        int calls = 0;
        ResourceUtil.LoadAsync<string>(path, t => { calls++; text = t; });
        Assert.Equal(0, calls);

        Host.RunFrames(3);

        Assert.NotNull(GameObject.Find("ResMgr"));
        // A missing path never reaches the callback, so a caller learns of the failure only from
        // the one logged error.
        Assert.Equal(error == null ? 1 : 0, calls);
        Assert.Equal(error, LogTexts(LogKind.Error).SingleOrDefault());
        if (error == null) Assert.Same(text, ResourceUtil.Load<string>(path)); // already loaded: the same object
    }

    [Fact]
    public void A_second_asynchronous_request_made_while_the_first_loads_gets_the_same_text()
    {
        var other = new ResLoader();
        var got = new List<string?>();
        ResourceUtil.LoadAsync<string>("Data/Table", got.Add);
        other.LoadAsync<string>("Data/Table", got.Add);
        ResourceUtil.LoadAsync<string>("Data/Table", got.Add);
        Assert.Empty(got);

        Host.RunFrames(3);

        Assert.Equal(3, got.Count);
        Assert.All(got, t => Assert.Same(got[0], t));
        Assert.NotNull(got[0]);
    }

    [Fact]
    public void Json_and_text_resources()
    {
        Assert.Equal(new Row(3, "三"), ResourceUtil.LoadJson<Row>("Data/Table"));
        Assert.Null(ResourceUtil.LoadJson<Row>("Data/Missing"));
        Assert.StartsWith("{", ResourceUtil.LoadStr("Data/Table"));
    }

    [Fact]
    public void The_last_release_unloads_through_the_engine_but_only_forgets_a_template()
    {
        var dir = Path.Combine(Application.assetsPath, "Perfabs");
        Directory.CreateDirectory(dir);
        File.WriteAllText(Path.Combine(dir, "Mask.json"), """{ "name": "Mask" }""");
        var loader = new ResLoader();

        var text = loader.LoadSync<TextAsset>("Data/Table");
        var template = loader.LoadSync<ObjectTemplate>("Perfabs/Mask");
        Assert.NotNull(text);
        Assert.NotNull(template);
        loader.ReleaseAll();

        // A fresh load gives a different text object, which shows that the engine had unloaded the
        // old one. The template comes back as the same object, so its release left the engine's
        // copy in place.
        Assert.NotSame(text, AssetStore.Load<TextAsset>("Data/Table"));
        Assert.Same(template, AssetStore.Load<ObjectTemplate>("Perfabs/Mask"));
    }
}
