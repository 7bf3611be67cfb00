/*
 * Tests the object pools and the table of preloaded sounds behind BattleAssets.inst. A pool is
 * keyed by prefab path: AddTemplatePool fills it, GetGameObjectFromPool takes a copy out and
 * PushGameObjectToPool brings it back. A miss answers with null or false and logs an error, so the
 * tests check the return value and the logged text together.
 */
using Engine;
using Xunit;

namespace Game.Tests;

public sealed class BattleAssetsTests : BattleTest
{
    private const string Crate = "Perfabs/Obstacles/Wood/Crate01";

    [Fact]
    public void A_pool_hands_out_the_last_returned_first_grows_when_empty_and_refuses_a_double_return()
    {
        var assets = BattleAssets.inst;
        Assert.True(assets.AddTemplatePool(Crate, 2));
        Assert.Equal(2, assets.IdleCount(Crate));
        var a = assets.GetGameObjectFromPool(Crate)!;
        var b = assets.GetGameObjectFromPool(Crate)!;
        var c = assets.GetGameObjectFromPool(Crate)!; // the pool was empty: a new copy
        Assert.Equal(3, new[] { a, b, c }.Distinct().Count());
        Assert.True(a.activeSelf && c.activeSelf);

        // b goes back before c, so a last-in, first-out pool must hand out c next. The second push
        // of c is refused, which leaves 2 idle copies and not 3.
        assets.PushGameObjectToPool(Crate, b);
        assets.PushGameObjectToPool(Crate, c);
        assets.PushGameObjectToPool(Crate, c);
        Assert.Contains("对象重复回收：" + Crate, LogTexts(LogKind.Error));
        Assert.Equal(2, assets.IdleCount(Crate));
        Assert.False(c.activeSelf);
        Assert.Same(c, assets.GetGameObjectFromPool(Crate));
    }

    [Fact]
    public void Misses_are_logged_and_answered_with_nothing_and_after_clearing_a_return_does_nothing()
    {
        var assets = BattleAssets.inst;
        Assert.False(assets.AddTemplatePool("Perfabs/NoSuchThing", 3));
        Assert.Contains("资源不存在：Perfabs/NoSuchThing", LogTexts(LogKind.Error));
        Assert.Null(assets.GetGameObjectFromPool("Perfabs/NoSuchThing"));
        Assert.Contains("资源 Perfabs/NoSuchThing 没有创建对象池", LogTexts(LogKind.Error));

        assets.AddTemplatePool(Crate, 1);
        var crate = assets.GetGameObjectFromPool(Crate)!;
        // The pools go while crate is still out. Its late return must log nothing and leave it
        // active, whereas a normal return deactivates the object.
        assets.ClearAllAssets();
        Assert.Null(assets.dicGameObjectPool);
        int errors = LogTexts(LogKind.Error).Count();
        assets.PushGameObjectToPool(Crate, crate);
        Assert.Equal(errors, LogTexts(LogKind.Error).Count());
        Assert.True(crate.activeSelf);
    }

    [Fact]
    public void A_sound_not_preloaded_is_loaded_once_when_asked_to_and_refused_otherwise()
    {
        var assets = BattleAssets.inst;
        assets.NewTables();
        Assert.Null(assets.GetPreloadedAudio(BattleDefine.DROP_COIN_AUDIO_PATH, false));
        Assert.Contains($"资源{BattleDefine.DROP_COIN_AUDIO_PATH}没有预加载", LogTexts(LogKind.Error));
        var clip = assets.GetPreloadedAudio(BattleDefine.DROP_COIN_AUDIO_PATH, true);
        Assert.NotNull(clip);
        // Passing false succeeds now because the call above stored its clip; getting the same
        // instance shows that no second load took place.
        Assert.Same(clip, assets.GetPreloadedAudio(BattleDefine.DROP_COIN_AUDIO_PATH, false));
        Assert.Null(assets.GetPreloadedAudio("Sound/Battle/NoSuchSound", true));
        Assert.Contains("找不到音频资源Sound/Battle/NoSuchSound", LogTexts(LogKind.Error));
    }
}
