/*
 * Checks the 3D hero figure that a UI holder shows for the selected hero. The constructor loads
 * the hero table and the hero assets first, because the holder builds its figure as it is created.
 * The figure's scale is the holder's heroScale times the hero's own table scale.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Xunit;

namespace Game.Tests.widgets;

public sealed class HeroHolderTests : WidgetTest
{
    public HeroHolderTests()
    {
        HeroModel.inst.LoadHeroData("Data/HeroData");
        HeroAssets.inst.LoadHeroAssets(HeroAssets.FolderPath);
    }

    [Fact]
    public void The_figure_exists_at_zero_scale_until_a_screen_sets_one()
    {
        var holder = UIHeroHolder.CreateInstance();
        var hero = holder.heroObject;
        Assert.NotNull(hero);
        Assert.NotEmpty(hero.GetComponentsInChildren<MeshRenderer>());
        Assert.Equal(Vector3.Zero, hero.transform.localScale);
        holder.heroScale = new Vector3(270, 270, 270);
        float scale = HeroModel.inst.GetHeroData(HeroModel.inst.selctedHeroId)!.scale;
        Assert.Equal(new Vector3(270 * scale), hero.transform.localScale);
    }

    [Fact]
    public void Selecting_another_hero_replaces_the_figure()
    {
        var holder = UIHeroHolder.CreateInstance();
        holder.heroScale = new Vector3(100, 100, 100);
        var first = holder.heroObject!;
        var other = HeroModel.inst.dicHeroData.Keys.First(id => id != HeroModel.inst.selctedHeroId);
        HeroModel.inst.selctedHeroId = other;
        Host.Step();
        // The variable still holds a reference; the engine's own equality reports a destroyed
        // object as null, which Assert.Null would not see.
        Assert.True(first == null);
        Assert.NotNull(holder.heroObject);
        // heroScale is not set again, so the holder must apply the old 100 to the new figure.
        Assert.Equal(new Vector3(100 * HeroModel.inst.GetHeroData(other)!.scale), holder.heroObject!.transform.localScale);
        Assert.Equal(GoWrapper.Layer, holder.heroObject.layer);
    }
}
