using System.Text.Json;

namespace Engine.UI;

/// <summary>One description in a package: an item, or a child inside an item.</summary>
public sealed class PackageNode
{
    public PackageNode(JsonElement json) => this.json = json;

    public JsonElement json { get; }
    public string? name => Json.Str(json, "name");
    public string? type => Json.Str(json, "type");
    public string? src => Json.Str(json, "src") ?? Json.Str(json, "item");
    public bool hasSize => json.ValueKind == JsonValueKind.Object && json.TryGetProperty("size", out _);
}

/// <summary>An item of a package, addressed "ui://{packageId}{itemId}" or "ui://{PackageName}/{ItemName}".</summary>
public sealed class PackageItem
{
    internal PackageItem(UIPackage owner, string id, string name, string type, JsonElement json)
    {
        this.owner = owner;
        this.id = id;
        this.name = name;
        this.type = type;
        node = new PackageNode(json);
    }

    public UIPackage owner { get; }
    public string id { get; }
    public string name { get; }
    /// <summary>component, button, label, progressBar, slider, list, image, loader, text, richText, graph or group.</summary>
    public string type { get; }
    public PackageNode node { get; }
    // Joined once: a list asks its default item's address for every item it hands out.
    public string url => _url ??= UIPackage.URL_PREFIX + owner.id + id;
    private string? _url;
    public string nameUrl => UIPackage.URL_PREFIX + owner.name + "/" + name;
}
