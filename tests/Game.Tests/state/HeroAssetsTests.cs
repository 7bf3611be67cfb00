/*
 * Loads the hero assets from a folder holding a single controller file and checks that each hero
 * still gets its full set of entries, with null where a resource is missing and nothing logged.
 */
using Engine;
using Xunit;

namespace Game.Tests;

public class HeroAssetsTests : EngineTest
{
    [Fact]
    public void Every_hero_gets_a_template_entry_and_four_controllers_even_when_resources_are_missing()
    {
        using var fx = new TableFixture();
        var folder = Path.Combine(fx.Root, "Perfabs", "Player");
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "Hero03_2.json"), "{}");
        var gm = new GameObject("GameManager").AddComponent<GameManager>();
        Assert.True(gm.ReadData());
        int heroes = HeroModel.inst.dicHeroData.Count;

        HeroAssets.inst.LoadHeroAssets(HeroAssets.FolderPath);
        // Loading again must not add entries; the counts below hold for both calls together.
        HeroAssets.inst.LoadHeroAssets(HeroAssets.FolderPath);

        Assert.Equal(heroes, HeroAssets.inst.dicHeroTemplate.Count);
        Assert.Equal(heroes * 4, HeroAssets.inst.dicHeroAnimatorControllers.Values.Sum(c => c.Count));
        Assert.All(HeroAssets.inst.dicHeroTemplate.Values, Assert.Null);
        // Hero03_2.json is the only file written, and it is found as hero 1003 with the single
        // gun.
        Assert.NotNull(HeroAssets.inst.GetAnimatorController("1003", WeaponType.SINGLE_GUN));
        Assert.Null(HeroAssets.inst.GetAnimatorController("1003", WeaponType.NONE));
        Assert.DoesNotContain(Logs, l => l.Kind is LogKind.Warning or LogKind.Error);
    }
}
