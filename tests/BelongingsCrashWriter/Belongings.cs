/*
 * Writes the player's state as text, so that a plain comparison shows whether two processes hold
 * the same. Held reads the loaded game models and Records reads the settings store directly, so
 * the game must have started before either is called. Describe joins the two.
 */
using System.Globalization;
using System.Text;
using Engine;
using Game.Bar;
using Game.Battle;
using Game.Expedition;
using Game.ProgressionScreens;
using Game.State;

namespace BelongingsCrashWriter;

/// <summary>
/// Everything the player holds, as lines that two starts can compare: the holdings first, then the stored
/// records of changes under way.
/// </summary>
public static class Belongings
{
    public static string Describe() => Held() + "\n" + Records();

    /// <summary>Currencies, items, equipment, heroes and talents on one line.</summary>
    public static string Held()
    {
        var gm = GameManager.GetInstance()!;
        var b = new StringBuilder();
        b.Append(CultureInfo.InvariantCulture, $"coins={gm.GetMoney()} diamonds={gm.GetDiamond()} level={gm.GetPlayerLv()}");
        // Items at zero are left out, so one used up reads the same as one never owned. Ordinal
        // sorting keeps the dictionary's order from showing as a difference.
        b.Append(" items=").AppendJoin(",", ItemModel.inst.dicItemInfo.Values.Where(i => i.itemCount != 0)
            .OrderBy(i => i.itemId, StringComparer.Ordinal).Select(i => $"{i.itemId}x{i.itemCount}"));
        var equips = EquipModel.inst;
        // Slots keep their list order and an empty one prints as a dash, so moving a piece to
        // another slot changes the line.
        b.Append(" slots=").AppendJoin(",", equips.lstEquippedEquipInfo.Select(Piece));
        b.Append(" bag=").AppendJoin(",", equips.lstUnequippedEquipInfo.Select(Piece));
        b.Append(" heroes=").AppendJoin(",", HeroModel.inst.dicHeroInfo.Values.Select(h => $"{h.heroId}:{h.heroLv}:{(h.unlocked ? 1 : 0)}"));
        b.Append(" talents=").AppendJoin(",", TalentModel.inst.lstTalentInfo.Select(t => t.talentLv.ToString(CultureInfo.InvariantCulture)));
        return b.ToString();
    }

    /// <summary>The stored runs, games, spins and gifts that a start may still settle, on one line.</summary>
    public static string Records()
    {
        var b = new StringBuilder("records:");
        foreach (var key in new[]
        {
            BattleModel.BattleInitInfoKey, BattleModel.BattleProgressInfoKey, ExpeditionModel.KEY_EXPEDITION_INFO,
            TexasHoldemPokerDefine.TEXAS_HOLDEM_POKER_CARD_POOL_INFO, TexasHoldemPokerDefine.TEXAS_HOLDEM_POKER_CURRENT_GAME,
            TexasHoldemPokerDefine.TEXAS_HOLDEM_POKER_GUARANTEED_LEFT_TIME, RouletteDefine.SUPER_ROULETTE_PENDING_SPIN,
            RouletteDefine.SUPER_ROULETTE_PENDING_HERO,
            RouletteDefine.SUPER_ROULETTE_USE_INFO, RouletteDefine.SUPER_ROULETTE_TODAY_DIAMOND_ROLL_COUNT,
            HeroOnlineNotifyWindow.NOTIFY_KEY, HeroOnlineNotifyWindow.GIFT_ROLL_KEY,
        })
            b.Append(' ').Append(key).Append('=').Append(Stored(key));
        return b.ToString();
    }

    /// <summary>
    /// Item 7 with equip id 12 at level 3 reads 7/12/L3.
    /// </summary>
    private static string Piece(EquipInfo? p) => p == null ? "-" : $"{p.itemId}/{p.equipId}/L{p.equipLv}";

    private static string Stored(string key)
    {
        // A missing key reads (none), which tells it apart from a stored empty text, printed as
        // nothing.
        if (!SettingsStore.Store.TryGet(key, out var v)) return "(none)";
        // The R format lets a float be read back unchanged, and spaces in text become underscores
        // because a space separates the records.
        return v.Kind switch
        {
            PrefKind.Int => v.Int.ToString(CultureInfo.InvariantCulture),
            PrefKind.Float => v.Float.ToString("R", CultureInfo.InvariantCulture),
            _ => (v.Text ?? "").Replace(' ', '_'),
        };
    }
}
