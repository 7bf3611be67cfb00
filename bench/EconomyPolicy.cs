namespace Bench;

/// <summary>
/// How a free player spends, through the game's own calls and prices: merges three equal pieces (a worn one
/// included), wears the best piece of each slot's part, decomposes spares, then buys the cheapest next level of a
/// worn piece or of the selected hero (capped at the player level) while coins and materials last.
/// </summary>
/// <param name="Name">
/// <c>keep</c>: spares are kept for merging; <c>decompose</c> (the default): a spare below the quality worn in its
/// part is decomposed, since merging it up would only reach what is already worn; <c>all</c>: every spare is
/// decomposed at once and nothing is merged.
/// </param>
public sealed record EconomyPolicy(string Name)
{
    public static readonly string[] Names = ["decompose", "keep", "all"];

    private static EquipModel Equips => EquipModel.inst;

    private static int Quality(EquipInfo p) => (int)(ItemModel.inst.GetItemData(p.itemId)?.itemQuality ?? 0);

    private static EquipPart Part(EquipInfo p) => Equips.GetEquipData(p.equipId)?.equipPart ?? EquipPart.WEAPON;

    public void Spend()
    {
        if (Name != "all") Merge();
        Wear();
        Decompose();
        Wear();
        LevelUp();
    }

    private static void Merge()
    {
        for (int round = 0; round < 100; round++)
        {
            var three = Equips.GetAllEquipInfoList().GroupBy(p => p.equipId, StringComparer.Ordinal)
                .Where(g => g.Count() >= EquipDefine.EQUIP_COMPOUND_NEED_SOURCE_COUNT && Equips.CanCompound(g.Key))
                .OrderBy(g => g.Key, StringComparer.Ordinal).FirstOrDefault();
            if (three == null) return;
            var sources = three.OrderByDescending(p => p.equipLv).Take(EquipDefine.EQUIP_COMPOUND_NEED_SOURCE_COUNT).ToList();
            if (!EquipTool.CompoundEquip(sources, Equips.GetComppoundEquipInfo(sources))) return;
        }
    }

    private static void Wear()
    {
        var parts = EquipDefine.LST_EQUIP_SLOT_PART;
        for (int slot = 0; slot < parts.Count && slot < Equips.lstEquippedEquipInfo.Count; slot++)
        {
            var worn = Equips.lstEquippedEquipInfo[slot];
            var best = Equips.lstUnequippedEquipInfo.Where(p => Part(p) == parts[slot])
                .OrderByDescending(Quality).ThenByDescending(p => p.equipLv).FirstOrDefault();
            if (best == null) continue;
            if (worn == null || Quality(best) > Quality(worn) || (Quality(best) == Quality(worn) && best.equipLv > worn.equipLv))
                Equips.EquipPutOn(best, slot);
        }
        Equips.SaveEquippedEquipInfos();
    }

    private void Decompose()
    {
        if (Name == "keep") return;
        var parts = EquipDefine.LST_EQUIP_SLOT_PART;
        var worst = parts.Distinct().ToDictionary(part => part, part => Enumerable.Range(0, parts.Count)
            .Where(slot => parts[slot] == part).Select(slot => Equips.lstEquippedEquipInfo[slot])
            .Select(p => p == null ? -1 : Quality(p)).Min());
        foreach (var piece in Equips.lstUnequippedEquipInfo.ToList())
        {
            if (Name != "all" && Quality(piece) >= worst.GetValueOrDefault(Part(piece), -1)) continue;
            var material = EquipTool.GetUpgradeMaterialId(piece);
            if (material == null) continue;
            EquipTool.DecomposeEquip(piece, material, EquipTool.GetEquipDecomposeMaterialCount(piece), EquipTool.GetEquipDecomposeCoinCount(piece));
        }
    }

    private static void LevelUp()
    {
        var heroes = HeroModel.inst;
        for (int round = 0; round < 1000; round++)
        {
            var piece = Equips.lstEquippedEquipInfo.Where(p => p != null && EquipTool.CanUpgrade(p, true))
                .OrderBy(p => EquipTool.GetEquipUpgradeNeedCoinCount(p!)).FirstOrDefault();
            var hero = heroes.GetHeroInfo(heroes.selctedHeroId);
            var price = hero != null && heroes.CanUpgradeHero(hero) ? heroes.GetUpgradeData(hero.heroLv) : null;
            if (piece == null && price == null) return;
            if (price != null && (piece == null || price.needCoinCount <= EquipTool.GetEquipUpgradeNeedCoinCount(piece)))
                heroes.LevelUpHero(hero!.heroId, price);
            else EquipTool.UpgradeEquip(piece!);
        }
    }
}
