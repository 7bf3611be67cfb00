/*
 * Fills hero cells by joining two sources: level and picture name from HeroModel, life and hit
 * points from the current run. Show draws the ids it is given in their order, and TableHeroes and
 * Unlocked help callers choose those ids.
 */
using System.Globalization;
using Engine.UI;

namespace Game.Expedition;

/// <summary>The hero cells of the heal, revive and horn windows: head, level and the run's hit-point bar.</summary>
public static class ExpeditionHeroHpList
{
    public static void Show(GList list, IReadOnlyList<string> heroIds)
    {
        // The renderer is set before numItems, since setting the count is what makes the list ask
        // for its cells.
        list.itemRenderer = (i, item) =>
        {
            if (item is UIExpeditionHeroHeadHpGrid cell && i < heroIds.Count) Fill(cell, heroIds[i]);
        };
        list.numItems = heroIds.Count;
    }

    private static void Fill(UIExpeditionHeroHeadHpGrid cell, string heroId)
    {
        var heroes = HeroModel.inst;
        var run = ExpeditionModel.inst.dicHeroInfo.GetValueOrDefault(heroId);
        // A hero without a record in the run is drawn as dead: locked picture and empty bar.
        bool alive = run?.isAlive == true;
        var resource = heroes.GetHeroData(heroId)?.resourceName;
        cell.imgHeroHead.url = alive ? $"ui://HeroHeadIcon/{resource}" : $"ui://HeroHeadIcon/{resource}_Lock";
        cell.txtLv.SetVar("Lv", (heroes.GetHeroInfo(heroId)?.heroLv ?? 1).ToString(CultureInfo.InvariantCulture));
        cell.txtLv.FlushVars();
        // hpRatio is a share from 0 to 1, so a maximum of 1 lets 0.35 fill 35% of the bar.
        cell.pgbHp.max = 1;
        cell.pgbHp.value = alive ? run!.hpRatio : 0;
    }

    /// <summary>Heroes of the table, in its order, that the test keeps.</summary>
    public static List<string> TableHeroes(Func<ExpeditionHeroInfo, bool> keep)
    {
        var run = ExpeditionModel.inst.dicHeroInfo;
        return HeroModel.inst.dicHeroData.Keys.Where(id => run.TryGetValue(id, out var h) && keep(h)).ToList();
    }

    public static bool Unlocked(string heroId) => HeroModel.inst.IsHeroUnlocked(heroId);
}
