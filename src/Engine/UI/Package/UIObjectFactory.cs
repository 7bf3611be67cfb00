namespace Engine.UI;

/// <summary>Makes the game's own class for a package item address (binders register them once at start-up).</summary>
public static class UIObjectFactory
{
    public delegate GComponent GComponentCreator();

    private static Dictionary<string, GComponentCreator> Map => UIRuntime.Current.extensions;

    /// <summary>Registering the same address again replaces the earlier class.</summary>
    public static void SetPackageItemExtension(string url, GComponentCreator creator)
    {
        if (string.IsNullOrEmpty(url)) throw new ArgumentException("An item address is needed.", nameof(url));
        Map[url] = creator;
    }

    public static void RemovePackageItemExtension(string url) => Map.Remove(url);

    internal static GComponentCreator? Find(PackageItem item) =>
        Map.GetValueOrDefault(item.url) ?? Map.GetValueOrDefault(item.nameUrl);

    /// <summary>A new object of a kind, as named in packages.</summary>
    public static GObject NewObject(string kind) => kind switch
    {
        "button" => new GButton(),
        "label" => new GLabel(),
        "progressBar" or "progress" => new GProgressBar(),
        "slider" => new GSlider(),
        "list" => new GList(),
        "image" => new GImage(),
        "loader" => new GLoader(),
        "text" => new GTextField(),
        "richText" or "richtext" => new GRichTextField(),
        "graph" => new GGraph(),
        "group" => new GGroup(),
        _ => new GComponent(),
    };
}
