namespace Engine;

/// <summary>
/// A controller's parameters by name, each with its place in an animator's values and its starting value. Made once
/// per controller and shared by every animator playing it, so a crowd of figures reads one small table (which stays
/// in the cache) and each figure keeps only an array of values.
/// </summary>
internal sealed class ParameterTable
{
    public static readonly ParameterTable Empty = new([]);

    public readonly Dictionary<string, int> index = new();
    public readonly (AnimatorParameterType Type, float Value)[] defaults;
    /// <summary>How many definitions the table was made from; a controller whose list grew makes a new one.</summary>
    public readonly int sourceCount;

    public ParameterTable(List<AnimatorParameterDef> defs)
    {
        sourceCount = defs.Count;
        var values = new List<(AnimatorParameterType, float)>();
        foreach (var p in defs)
        {
            // A name given twice keeps its first place and takes the last definition.
            var v = (p.type, p.type == AnimatorParameterType.Trigger ? 0 : p.defaultValue);
            if (index.TryGetValue(p.name, out int i)) values[i] = v;
            else
            {
                index[p.name] = values.Count;
                values.Add(v);
            }
        }
        defaults = values.ToArray();
    }
}
