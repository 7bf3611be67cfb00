using System.Text.Json;
using Engine;

namespace Game.State;

/// <summary>
/// The contents each gift card or pack shows, rolled once and saved under one key until it is claimed or its
/// period ends, so a card never promises one amount and pays another, not even across a restart. The key is
/// written only once something was rolled, and deleted when the period clears it.
/// </summary>
public sealed class GiftRolls
{
    private readonly string _key;
    private Dictionary<string, List<DropInfo>>? _rolls;

    public GiftRolls(string key) => _key = key;

    public string key => _key;

    private Dictionary<string, List<DropInfo>> Rolls => _rolls ??= Read();

    private Dictionary<string, List<DropInfo>> Read()
    {
        var text = SavedValue.GetText(_key);
        if (text == null) return new();
        try
        {
            if (JsonSerializer.Deserialize(text, RecordJsonContext.Default.DictionaryStringListDropInfo) is { } map)
            {
                // A damaged entry rolls again rather than showing nothing.
                foreach (var card in map.Where(e => e.Value == null || e.Value.Any(d => d == null)).Select(e => e.Key).ToList())
                    map.Remove(card);
                return map;
            }
        }
        catch (JsonException)
        {
        }
        SavedValue.Forget(_key);
        return new();
    }

    private void Save() =>
        SettingsStore.SetString(_key, JsonSerializer.Serialize(Rolls, RecordJsonContext.Default.DictionaryStringListDropInfo));

    /// <summary>Forgets what was read, so the next question reads the record again (a new start).</summary>
    public void Reload() => _rolls = null;

    /// <summary>
    /// What the card shows: its kept roll, or a new roll of the gift item's drop (equal items merged) that is
    /// saved at once. Empty, and nothing saved, when the catalogue lacks the gift.
    /// </summary>
    public List<DropInfo> Get(string card, string giftItemId)
    {
        if (Rolls.TryGetValue(card, out var kept)) return kept;
        if (ItemModel.inst.GetItemData(giftItemId) is not { } gift) return new();
        var rolled = ItemTool.MergeDropInfos(DropTool.RollDropInfos(gift.itemParam, 1, false));
        Rolls[card] = rolled;
        Save();
        return rolled;
    }

    /// <summary>The card's contents for its claim (the kept roll, or one rolled now), forgotten and saved in the caller's commit.</summary>
    public List<DropInfo> Take(string card, string giftItemId)
    {
        var list = Get(card, giftItemId);
        if (Rolls.Remove(card)) Save();
        return list;
    }

    /// <summary>What the card showed, forgotten in the caller's commit; null when it was never shown.</summary>
    public List<DropInfo>? TakeShown(string card)
    {
        if (!Rolls.Remove(card, out var kept)) return null;
        Save();
        return kept;
    }

    /// <summary>The period is over: every card rolls afresh when next shown.</summary>
    public void Clear()
    {
        Rolls.Clear();
        SettingsStore.DeleteKey(_key);
    }
}
