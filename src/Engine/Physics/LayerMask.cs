namespace Engine;

/// <summary>A set of layers as bits, and the names of the 32 layers.</summary>
public struct LayerMask
{
    private static readonly string[] names = new string[32];

    static LayerMask() => ResetNames();

    public LayerMask(int value) => this.value = value;

    public int value { get; set; }

    public static implicit operator int(LayerMask m) => m.value;
    public static implicit operator LayerMask(int v) => new(v);

    /// <summary>Back to the built-in names: 0 "Default", 1 "Effects", 2 "NoQueries", 4 "Water", 5 "UI".</summary>
    public static void ResetNames()
    {
        Array.Fill(names, "");
        names[0] = "Default";
        names[1] = "Effects";
        names[2] = "NoQueries";
        names[4] = "Water";
        names[5] = "UI";
    }

    /// <summary>Names a user layer (the game registers its own at start-up).</summary>
    public static void SetLayerName(int layer, string name)
    {
        if ((uint)layer < 32) names[layer] = name ?? "";
    }

    public static string LayerToName(int layer) => (uint)layer < 32 ? names[layer] : "";

    public static int LayerByName(string name)
    {
        if (string.IsNullOrEmpty(name)) return -1;
        return Array.IndexOf(names, name);
    }

    public static int GetMask(params string[] layerNames)
    {
        int mask = 0;
        foreach (var n in layerNames)
        {
            int l = LayerByName(n);
            if (l >= 0) mask |= 1 << l;
        }
        return mask;
    }
}
