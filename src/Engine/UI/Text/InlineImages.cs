namespace Engine.UI;

/// <summary>
/// The pictures marked-up words show inline, one object per address and world, made on first asking and kept
/// (a missing one is kept as missing). A screen can make its icons while it loads, so the first figure that
/// shows one does not make it in the frame it is drawn.
/// </summary>
public sealed class InlineImages
{
    private readonly Dictionary<string, GObject?> made = new();

    public static GObject? Of(string url)
    {
        var store = World.Current.Service<InlineImages>().made;
        if (store.TryGetValue(url, out var img)) return img;
        img = UIPackage.CreateObjectFromURL(url);
        store[url] = img;
        return img;
    }

    /// <summary>Makes the picture now, if it is not made yet.</summary>
    public static void Ready(string url) => _ = Of(url);
}
