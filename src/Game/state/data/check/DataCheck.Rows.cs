/*
 * Checks the rows' own shape: repeated members, nulls, repeated ids and usable icon names.
 * CheckRepeatedMembers and RepeatedKeys read the JSON files from disk, because a loaded table no
 * longer shows what a later duplicate replaced. RowAt turns a byte position in such a file into a
 * row name for the report. CheckIcons works on the loaded rows instead, passing names through
 * ResourceName and, for items and skills, on to the UI packages through Icon.
 */
using System.Text.Json;
using Engine;
using Engine.UI;

namespace Game.State;

public sealed partial class DataCheck
{
    /// <summary>A member written twice in one JSON object: the reader keeps the later one without a word.</summary>
    private void CheckRepeatedMembers()
    {
        var folder = Path.Combine(Application.assetsPath, "Data");
        if (!Directory.Exists(folder)) return;
        // Sorting by ordinal keeps the order of reports the same from one machine to another.
        foreach (var file in Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal))
        {
            var table = Path.GetFileNameWithoutExtension(file);
            var reader = new Utf8JsonReader(File.ReadAllBytes(file), new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            // One entry per open container: a set of member names for an object, null for an
            // array. Arrays need their entry too, so that each end token pops the container it
            // closes.
            var open = new Stack<HashSet<string>?>();
            try
            {
                while (reader.Read())
                {
                    switch (reader.TokenType)
                    {
                        case JsonTokenType.StartObject: open.Push(new HashSet<string>(StringComparer.Ordinal)); break;
                        case JsonTokenType.StartArray: open.Push(null); break;
                        case JsonTokenType.EndObject or JsonTokenType.EndArray: open.Pop(); break;
                        case JsonTokenType.PropertyName:
                            var name = reader.GetString()!;
                            // Names are compared within one object only. In {"id":1,"id":2} the
                            // second id is reported, while {"a":{"id":1},"id":2} passes because
                            // the inner object has its own set.
                            if (open.Peek() is { } seen && !seen.Add(name))
                                Problem(table, $"at byte {reader.TokenStartIndex}", $"member \"{name}\" is written twice in one object (the later one would win)");
                            // The position is kept before the next Read, which moves
                            // TokenStartIndex on to the value.
                            long at = reader.TokenStartIndex;
                            // This Read consumes the value, so the outer switch will not see its
                            // start token. An object or array opened here must therefore be pushed
                            // here, or its end token would pop the parent's entry.
                            if (reader.Read() && reader.TokenType == JsonTokenType.Null)
                                Problem(table, RowAt(file, at), $"field \"{name}\" is null where a value is needed");
                            else if (reader.TokenType is JsonTokenType.StartObject) open.Push(new HashSet<string>(StringComparer.Ordinal));
                            else if (reader.TokenType is JsonTokenType.StartArray) open.Push(null);
                            break;
                    }
                }
            }
            catch (JsonException)
            {
                // Reading the tables already named a file that is no JSON.
            }
        }
    }

    // The row that holds the byte: its first member, as the table names its rows ("itemId \"101\"", "level 3").
    private static string RowAt(string file, long at)
    {
        // The file is read again here, a cost paid only when a null has been found.
        var bytes = File.ReadAllBytes(file);
        int start = (int)Math.Min(at, bytes.Length - 1);
        // Walks back to the opening brace of the innermost object around the byte. depth counts
        // closed objects passed on the way: from c in {"a":{"b":1},"c":null}, the inner pair
        // raises it to 1 and back to 0, and the outer brace stops the loop.
        int depth = 0;
        while (start > 0)
        {
            if (bytes[start] == (byte)'}') depth++;
            else if (bytes[start] == (byte)'{')
            {
                if (depth == 0) break;
                depth--;
            }
            start--;
        }
        // A row of a keyed table is named by its key: the text before its opening brace is "KEY":.
        int b = start - 1;
        while (b > 0 && bytes[b] is (byte)' ' or (byte)'\n' or (byte)'\r' or (byte)'\t') b--;
        // A colon before the brace means the object is the value of a member, so that member's
        // name identifies it. An object in an array has a comma or bracket there and falls through
        // to the reader below.
        if (b > 0 && bytes[b] == (byte)':')
        {
            b--;
            while (b > 0 && bytes[b] is (byte)' ' or (byte)'\n' or (byte)'\r' or (byte)'\t') b--;
            int end = b;
            if (end > 0 && bytes[end] == (byte)'"')
            {
                // end is the closing quote and open the one before it, so the slice leaves both
                // out: for "101" it starts at open + 1 and is 3 bytes long.
                int open = end - 1;
                while (open > 0 && bytes[open] != (byte)'"') open--;
                return $"key \"{System.Text.Encoding.UTF8.GetString(bytes, open + 1, end - open - 1)}\"";
            }
        }
        // Reading starts at the brace and stops after three tokens, so the rest of the file does
        // not matter. {"level":3,"x":null} gives level 3.
        var reader = new Utf8JsonReader(bytes.AsSpan(start), new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        try
        {
            if (reader.Read() && reader.TokenType == JsonTokenType.StartObject && reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var first = reader.GetString();
                if (reader.Read() && reader.TokenType is JsonTokenType.Number or JsonTokenType.String)
                    return $"{first} {System.Text.Encoding.UTF8.GetString(reader.ValueSpan)}";
            }
        }
        catch (JsonException)
        {
        }
        // Reached when the first member's value is neither a number nor a string, as when it is
        // the null being reported.
        return $"at byte {at}";
    }

    /// <summary>Ids that a later row silently replaces, and skill groups that could never pick a skill.</summary>
    /// <summary>The keyed list tables and the members that name a row: two rows with the same values are one too many.</summary>
    private static readonly (string Table, string[] Key)[] KeyedTables =
    [
        ("AttackAlarmData", ["id"]), ("AttackChargeData", ["chargeId"]), ("AttackShootData", ["shootId"]),
        ("AttackSummonData", ["summonId"]), ("BarMysteryShopData", ["section"]), ("BarNpcDialogData", ["dialogId"]),
        ("BuffData", ["buffId"]), ("BulletData", ["bulletId"]), ("DropData2", ["dropId2", "dropItemId"]),
        ("EnemyAttackData", ["attackId"]), ("EnemyData", ["id"]), ("EquipUpgradeData", ["equipLv"]),
        ("ExpeditionData", ["floor", "gridNumber"]), ("HeroUpgradeData", ["level"]), ("PlayerBulletData", ["id"]),
        ("PlayerLvData", ["playerLv"]), ("RouletteData", ["rollId"]), ("SectionData", ["section"]),
        ("SignInRewardData", ["day"]), ("SkillData", ["skillId"]), ("TalentUpgradeData", ["talentLv"]),
        ("ThemeGiftData", ["id"]),
    ];

    private void CheckRepeatedIds()
    {
        // Most tables have one key member, but DropData2 has two: a dropId2 may return on many
        // rows as long as each has a different dropItemId.
        foreach (var (table, key) in KeyedTables) RepeatedKeys(table, key);
        // Any is also false for a group without rows, so an empty group is reported as well.
        foreach (var (group, rows) in SkillModel.inst.dicSkillGroupData)
            Expect(rows.Any(r => r.weight > 0), "SkillGroupData", $"group {group}", "every weight is zero, so no skill can be drawn");
    }

    // Read from the file itself: the loaders keep one row per id, so the repeat is gone once they have run.
    private void RepeatedKeys(string table, string[] key)
    {
        var file = Path.Combine(Application.assetsPath, "Data", table + ".json");
        if (!File.Exists(file)) return;
        JsonDocument doc;
        // A file that does not parse is passed over, since its ids cannot be compared.
        try { doc = JsonDocument.Parse(File.ReadAllBytes(file), new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true }); }
        catch (JsonException) { return; }
        using (doc)
        {
            // Only list tables are compared here; a file whose root is an object is left alone.
            if (doc.RootElement.ValueKind != JsonValueKind.Array) return;
            var seen = new HashSet<string>(StringComparer.Ordinal);
            foreach (var row in doc.RootElement.EnumerateArray())
            {
                // TryGetProperty throws on anything but an object, so other elements are skipped
                // first.
                if (row.ValueKind != JsonValueKind.Object) continue;
                // Values are compared as written, so 1 and "1" are different ids. A missing member
                // counts as (none), which makes two rows without it repeats of each other.
                var values = key.Select(k => row.TryGetProperty(k, out var v) ? v.GetRawText() : "(none)").ToArray();
                var name = string.Join(", ", key.Zip(values, (k, v) => $"{k} {v}"));
                // The joined text is both the key and the label, such as dropId2 5, dropItemId
                // 101. Three equal rows give two problems, one for each row after the first.
                if (!seen.Add(name)) Problem(table, name, "the id repeats (the later row would replace the earlier one)");
            }
        }
    }

    /// <summary>Icons and names of the item, skill and super-skill rows.</summary>
    private void CheckIcons()
    {
        foreach (var i in ItemModel.inst.dicItemData.Values)
        {
            // The item type picks the package that must hold the icon. An undeclared type gives
            // null and is skipped here, as CheckItems reports it.
            var package = i.itemType switch
            {
                ItemType.EQUIP => "EquipIcon",
                ItemType.MATERIAL => "MaterialIcon",
                ItemType.CURRENCY => "Store",
                ItemType.GIFT => "GiftIcon",
                _ => null,
            };
            if (package != null) Icon("ItemData", $"item \"{i.itemId}\"", "itemIcon", package, i.itemIcon);
        }
        foreach (var s in SkillModel.inst.dicSkillData.Values)
            Icon("SkillData", $"skillId {S(s.skillId)}", "skillIconPath", "BattleSkillIcon", s.skillIconPath);
        // Only the form of these two names is checked; no package is searched for them.
        for (int i = 0; i < gm.lstSuperSkillData.Count; i++)
        {
            var row = gm.lstSuperSkillData[i];
            ResourceName("SuperSkillData", $"position {S(i)}", "resourceName", row.resourceName);
            ResourceName("SuperSkillData", $"position {S(i)}", "rectResName", row.rectResName);
        }
    }

    private void Icon(string table, string row, string field, string package, string name)
    {
        // A malformed name has been reported by ResourceName, so the package search is skipped.
        if (!ResourceName(table, row, field, name)) return;
        // A package already registered is reused, otherwise it is added. If neither gives one, pkg
        // is null and the icon is reported as missing.
        var pkg = UIPackage.GetByName(package) ?? UIPackage.AddPackage("UI/" + package);
        Expect(pkg?.GetItemByName(name) != null, table, row, $"{field} \"{name}\" has no icon in the screen package \"{package}\"");
    }

    /// <summary>
    /// Accepts a single file name: not empty, without a slash or outer spaces, and passing
    /// IsSafePath. So "a/b" and " icon" fail. The result lets Icon stop early, and name must not be
    /// null.
    /// </summary>
    private bool ResourceName(string table, string row, string field, string name)
    {
        bool ok = name.Length > 0 && !name.Contains('/') && AssetStore.IsSafePath(name) && name.Trim() == name;
        Expect(ok, table, row, $"{field} \"{name}\" is not a resource name");
        return ok;
    }
}
