using System.Text.Json.Nodes;
using Engine;

namespace Game.State;

/// <summary>
/// The hero feature arrives: old equipment ids 20XY are renumbered to 60ZY, and the player is given a hero
/// chosen by the equipment in the second slot.
/// </summary>
public static class DataVersionUpdate1
{
    public const string DefaultGiftHero = "1001";

    // Index X-1 gives Z of the new id.
    private static readonly int[] NewSeries = [1, 2, 3, 4, 1, 2, 3, 4, 3];

    // Index X-1 gives the hero given for an old piece of series X.
    private static readonly string[] GiftHeroBySeries = ["1001", "1001", "1001", "1007", "1006", "1001", "1005", "1002", "1004"];

    /// <summary>The 54 old equipment ids and their new ids.</summary>
    public static readonly IReadOnlyDictionary<string, string> EquipIdMap = BuildIdMap();

    public static void Update()
    {
        RemoveGuide("EquipFirstSuperSkill");
        string giftKey = RenumberList(SavedKeys.EquipEquipInfoList, giftSlot: 1);
        RenumberList(SavedKeys.UnequipEquipInfoList, giftSlot: -1);
        string giftHero = GiftHeroOf(giftKey);
        GiveHero(giftHero);
        SettingsStore.SetString(SavedKeys.NotifyHeroFunctionOnline, giftHero);
    }

    public static string GiftHeroOf(string giftKey) =>
        giftKey.Length > 0 && EquipIdMap.ContainsKey(giftKey) ? GiftHeroBySeries[giftKey[2] - '1'] : DefaultGiftHero;

    private static Dictionary<string, string> BuildIdMap()
    {
        var map = new Dictionary<string, string>();
        for (int x = 1; x <= 9; x++)
            for (int y = 1; y <= 6; y++)
                map[$"20{x}{y}"] = $"60{NewSeries[x - 1]}{y}";
        return map;
    }

    private static void RemoveGuide(string guide)
    {
        if (JsonDocs.ReadObject(SavedKeys.GuideInfo) is not { } guides || !guides.ContainsKey(guide)) return;
        guides.Remove(guide);
        JsonDocs.Write(SavedKeys.GuideInfo, guides);
    }

    /// <returns>The old equipment id of the piece in <paramref name="giftSlot"/>, or empty.</returns>
    private static string RenumberList(string key, int giftSlot)
    {
        string giftKey = "";
        if (JsonDocs.ReadArray(key) is not { } pieces) return giftKey;
        for (int i = 0; i < pieces.Count; i++)
        {
            if (pieces[i] is not JsonObject piece) continue;
            string equipId = JsonDocs.Text(piece, "equipId");
            if (JsonDocs.Text(piece, "itemId").Length == 0) piece["itemId"] = equipId;
            if (i == giftSlot) giftKey = equipId;
            if (EquipIdMap.TryGetValue(equipId, out var newId))
            {
                piece["itemId"] = newId;
                piece["equipId"] = newId;
                piece["isNew"] = true;
            }
        }
        JsonDocs.Write(key, pieces);
        return giftKey;
    }

    private static void GiveHero(string heroId)
    {
        if (JsonDocs.ReadObject(SavedKeys.HeroInfoDictionary) is not { } heroes) return;
        if (heroes.ContainsKey("1003"))
            foreach (var id in heroes.Select(h => h.Key).Where(id => id != "1003").ToList()) heroes.Remove(id);
        heroes[heroId] = new JsonObject
        {
            ["heroId"] = heroId,
            ["heroLv"] = 1,
            ["unlocked"] = false,
            ["freeUnlock"] = true,
        };
        JsonDocs.Write(SavedKeys.HeroInfoDictionary, heroes);
    }
}
