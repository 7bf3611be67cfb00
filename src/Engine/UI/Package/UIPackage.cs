using System.Text.Json;

namespace Engine.UI;

/// <summary>
/// A screen package: one JSON file under assets/UI/ with an id, a name and items. Packages are added and
/// removed by name; items are made into objects by address or by name.
/// </summary>
public sealed class UIPackage
{
    public const string URL_PREFIX = "ui://";

    private readonly Dictionary<string, PackageItem> itemsById = new();
    private readonly Dictionary<string, PackageItem> itemsByName = new();
    private JsonDocument? doc;

    /// <summary>Removed from its world: its items make nothing more.</summary>
    internal bool removed => doc == null;

    private UIPackage(string id, string name, string assetPath)
    {
        this.id = id;
        this.name = name;
        this.assetPath = assetPath;
    }

    public string id { get; }
    public string name { get; }
    public string assetPath { get; }
    public IEnumerable<PackageItem> items => itemsById.Values;

    private static PackageRegistry Reg => UIRuntime.Current.packages;

    /// <summary>Adds the package at a resource path ("UI/Common"); an already added one is returned as it is.</summary>
    public static UIPackage? AddPackage(string assetPath)
    {
        foreach (var p in Reg.list)
            if (p.assetPath == assetPath) return p;
        var text = AssetStore.LoadText(assetPath);
        if (text == null)
        {
            Log.Error($"@UIPackage package not found: {assetPath}");
            return null;
        }
        return AddPackageFromJson(text, assetPath);
    }

    /// <summary>Adds a package from its JSON text (tools and tests); null with a log line when it is malformed.</summary>
    public static UIPackage? AddPackageFromJson(string json, string assetPath = "")
    {
        JsonDocument d;
        try { d = PackageReadAhead.Take(assetPath, json) ?? PackageReadAhead.Parse(json); }
        catch (JsonException ex)
        {
            Log.Error($"@UIPackage malformed package {assetPath}: {ex.Message}");
            return null;
        }
        var root = d.RootElement;
        var pid = Json.Str(root, "id");
        var pname = Json.Str(root, "name");
        if (string.IsNullOrEmpty(pid) || string.IsNullOrEmpty(pname))
        {
            Log.Error($"@UIPackage package {assetPath} needs an id and a name");
            d.Dispose();
            return null;
        }
        var existing = GetById(pid) ?? GetByName(pname);
        if (existing != null)
        {
            d.Dispose();
            return existing;
        }
        var pkg = new UIPackage(pid, pname, assetPath) { doc = d };
        int n = 0;
        foreach (var it in Json.Arr(root, "items"))
        {
            var iid = Json.Str(it, "id") ?? ("auto" + n);
            var iname = Json.Str(it, "name") ?? iid;
            var type = Json.Str(it, "type") ?? "component";
            var item = new PackageItem(pkg, iid, iname, type, it);
            pkg.itemsById[iid] = item;
            pkg.itemsByName.TryAdd(iname, item);
            n++;
        }
        Reg.list.Add(pkg);
        UIRuntime.Current.NotifyPackageAdded(pkg);
        return pkg;
    }

    /// <summary>Removes a package by id, name or resource path; objects already made stay alive.</summary>
    public static void RemovePackage(string idOrName)
    {
        var p = Reg.list.Find(x => x.id == idOrName || x.name == idOrName || x.assetPath == idOrName);
        if (p == null)
        {
            Log.Warning($"@UIPackage invalid package name or id: {idOrName}");
            return;
        }
        Reg.list.Remove(p);
        Reg.Forget(p);
        p.doc?.Dispose();
        p.doc = null;
        p.itemsById.Clear();
        p.itemsByName.Clear();
    }

    public static void RemoveAllPackages()
    {
        foreach (var p in Reg.list.ToArray()) RemovePackage(p.id);
    }

    public static UIPackage? GetById(string id) => Reg.list.Find(p => p.id == id);
    // A plain walk: asked on every damage text, where a predicate over the name would be a new closure each time.
    public static UIPackage? GetByName(string name)
    {
        foreach (var p in Reg.list)
            if (p.name == name) return p;
        return null;
    }
    public static List<UIPackage> GetPackages() => new(Reg.list);

    public PackageItem? GetItem(string itemId) => itemsById.GetValueOrDefault(itemId);
    public PackageItem? GetItemByName(string itemName) => itemsByName.GetValueOrDefault(itemName);

    public static string? GetItemURL(string pkgName, string resName)
    {
        var p = GetByName(pkgName);
        return p?.GetItemByName(resName)?.url;
    }

    /// <summary>The item behind either form of address, or null.</summary>
    public static PackageItem? GetItemByURL(string? url)
    {
        if (string.IsNullOrEmpty(url) || !url.StartsWith(URL_PREFIX, StringComparison.Ordinal)) return null;
        // An address found once is found again without cutting it up (icons change their address with every offer).
        var reg = Reg;
        if (reg.byUrl.TryGetValue(url, out var known)) return known;
        var found = FindItemByURL(url);
        if (found != null) reg.byUrl[url] = found;
        return found;
    }

    /// <summary>
    /// Makes copies of a component item until <paramref name="count"/> are kept for loaders that keep copies
    /// (<see cref="GLoader.keepsCopies"/>): done while a scene loads, their later showing makes nothing.
    /// </summary>
    public static void KeepCopies(string url, int count)
    {
        var item = GetItemByURL(url);
        if (item == null) return;
        var reg = Reg;
        int have = reg.copies.TryGetValue(item, out var kept) ? kept.Count : 0;
        for (; have < count; have++)
        {
            if (CreateObjectFromItem(item) is not GComponent c) return;
            reg.GiveBack(item, c);
        }
    }

    private static PackageItem? FindItemByURL(string url)
    {
        var rest = url[URL_PREFIX.Length..];
        int slash = rest.IndexOf('/');
        if (slash >= 0) return GetByName(rest[..slash])?.GetItemByName(rest[(slash + 1)..]);
        foreach (var p in Reg.list)
            if (rest.StartsWith(p.id, StringComparison.Ordinal) && p.GetItem(rest[p.id.Length..]) is { } item) return item;
        return null;
    }

    /// <summary>The "ui://{packageId}{itemId}" form of an address, when its package is loaded.</summary>
    public static string? NormalizeURL(string? url) => GetItemByURL(url)?.url ?? url;

    public GObject? CreateObject(string resName)
    {
        var item = GetItemByName(resName);
        if (item == null)
        {
            Log.Error($"@UIPackage resource not found - {resName} in {name}");
            return null;
        }
        return CreateObjectFromItem(item);
    }

    public static GObject? CreateObject(string pkgName, string resName)
    {
        var p = GetByName(pkgName);
        if (p == null)
        {
            Log.Error($"@UIPackage package not loaded: {pkgName} (for {resName})");
            return null;
        }
        return p.CreateObject(resName);
    }

    public static GObject? CreateObjectFromURL(string url)
    {
        var item = GetItemByURL(url);
        if (item == null)
        {
            Log.Error($"@UIPackage resource not found - {url}");
            return null;
        }
        return CreateObjectFromItem(item);
    }

    public static GObject? CreateObjectFromItem(PackageItem item) => PackageBuilder.Build(item);
}

/// <summary>The packages added in the current world, the items found by address, and the kept copies of items.</summary>
public sealed class PackageRegistry
{
    internal readonly List<UIPackage> list = new();
    internal readonly Dictionary<string, PackageItem> byUrl = new();
    internal readonly Dictionary<PackageItem, Stack<GComponent>> copies = new();

    /// <summary>A kept copy of the item, or null when none is left.</summary>
    internal GComponent? TakeCopy(PackageItem item) =>
        copies.TryGetValue(item, out var kept) && kept.Count > 0 ? kept.Pop() : null;

    internal void GiveBack(PackageItem item, GComponent copy)
    {
        if (item.owner.removed)
        {
            copy.Dispose(); // its package is gone
            return;
        }
        if (!copies.TryGetValue(item, out var kept)) copies[item] = kept = new Stack<GComponent>();
        kept.Push(copy);
    }

    // A package goes: what was found in it and its kept copies go with it.
    internal void Forget(UIPackage p)
    {
        byUrl.Clear();
        foreach (var (item, kept) in copies)
        {
            if (!ReferenceEquals(item.owner, p)) continue;
            while (kept.Count > 0) kept.Pop().Dispose();
            copies.Remove(item);
        }
    }
}
