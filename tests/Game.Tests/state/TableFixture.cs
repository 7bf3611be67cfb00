using System.Text.Json.Nodes;
using Engine;

namespace Game.Tests;

/// <summary>A copy of the shipped tables in a temporary assets root, to be broken one file at a time.</summary>
public sealed class TableFixture : IDisposable
{
    private readonly string oldRoot = Application.assetsPath;

    /// <param name="linkResources">
    /// Whether the templates, effects and sounds the tables name are there too: linked to the shipped ones, only
    /// to be read (a test that writes resources leaves this off).
    /// </param>
    public TableFixture(bool linkResources = false)
    {
        Root = Path.Combine(Path.GetTempPath(), "tables-" + Guid.NewGuid().ToString("N"));
        foreach (var folder in new[] { "Data", "BehaviorTrees/Enemy", "Langue", "UI" })
        {
            var from = Path.Combine(oldRoot, folder);
            var to = Path.Combine(Root, folder);
            Directory.CreateDirectory(to);
            foreach (var file in Directory.GetFiles(from)) File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        }
        if (linkResources)
            foreach (var folder in new[] { "Perfabs", "Effect", "Sound", "Anim" })
                Directory.CreateSymbolicLink(Path.Combine(Root, folder), Path.Combine(oldRoot, folder));
        Application.assetsPath = Root;
    }

    public string Root { get; }

    public string PathOf(string table) => Path.Combine(Root, table + ".json");

    public JsonNode Read(string table) => JsonNode.Parse(File.ReadAllText(PathOf(table)))!;

    public void Write(string table, JsonNode node) => File.WriteAllText(PathOf(table), node.ToJsonString());

    public void Write(string table, string text) => File.WriteAllText(PathOf(table), text);

    /// <summary>Appends a copy of a list table's first row.</summary>
    public void RepeatFirstRow(string table)
    {
        var rows = Read(table).AsArray();
        rows.Add(rows[0]!.DeepClone());
        Write(table, rows);
    }

    /// <summary>Changes one member of a list table's row.</summary>
    public void SetMember(string table, int row, string member, JsonNode? value)
    {
        var rows = Read(table).AsArray();
        rows[row]![member] = value;
        Write(table, rows);
    }

    public void Dispose()
    {
        Application.assetsPath = oldRoot;
        try { Directory.Delete(Root, true); } catch (IOException) { }
    }
}
