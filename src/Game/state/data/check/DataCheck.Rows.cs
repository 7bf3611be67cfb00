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
        foreach (var file in Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal))
        {
            var table = Path.GetFileNameWithoutExtension(file);
            var reader = new Utf8JsonReader(File.ReadAllBytes(file), new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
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
                            if (open.Peek() is { } seen && !seen.Add(name))
                                Problem(table, $"at byte {reader.TokenStartIndex}", $"member \"{name}\" is written twice in one object (the later one would win)");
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

    /// <summary>Ids that a later row silently replaces, and skill groups that could never pick a skill.</summary>
    private void CheckRepeatedIds()
    {
        Repeats("SkillData", TableReader.ReadList<SkillData>("Data/SkillData").Select(r => r.skillId), "skillId");
        Repeats("BuffData", TableReader.ReadList<BuffData>("Data/BuffData").Select(r => r.buffId), "buffId");
        foreach (var (group, rows) in SkillModel.inst.dicSkillGroupData)
            Expect(rows.Any(r => r.weight > 0), "SkillGroupData", $"group {group}", "every weight is zero, so no skill can be drawn");
    }

    private void Repeats(string table, IEnumerable<int> ids, string field)
    {
        foreach (var id in ids.GroupBy(i => i).Where(g => g.Count() > 1).Select(g => g.Key))
            Problem(table, $"{field} {S(id)}", "the id repeats (the later row would replace the earlier one)");
    }

    /// <summary>Icons and names of the item, skill and super-skill rows.</summary>
    private void CheckIcons()
    {
        foreach (var i in ItemModel.inst.dicItemData.Values)
        {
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
        for (int i = 0; i < gm.lstSuperSkillData.Count; i++)
        {
            var row = gm.lstSuperSkillData[i];
            ResourceName("SuperSkillData", $"position {S(i)}", "resourceName", row.resourceName);
            ResourceName("SuperSkillData", $"position {S(i)}", "rectResName", row.rectResName);
        }
    }

    private void Icon(string table, string row, string field, string package, string name)
    {
        if (!ResourceName(table, row, field, name)) return;
        var pkg = UIPackage.GetByName(package) ?? UIPackage.AddPackage("UI/" + package);
        Expect(pkg?.GetItemByName(name) != null, table, row, $"{field} \"{name}\" has no icon in the screen package \"{package}\"");
    }

    private bool ResourceName(string table, string row, string field, string name)
    {
        bool ok = name.Length > 0 && !name.Contains('/') && Resources.IsSafePath(name) && name.Trim() == name;
        Expect(ok, table, row, $"{field} \"{name}\" is not a resource name");
        return ok;
    }
}
