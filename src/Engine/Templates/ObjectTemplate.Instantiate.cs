using System.Text.Json;

namespace Engine;

public sealed partial class ObjectTemplate
{
    private readonly Dictionary<int, Component> prototypes = new();
    private readonly HashSet<string> reportedTypes = new(StringComparer.Ordinal);

    private sealed record PendingReference(Component Target, TemplateValues.Member Member, string ChildPath);

    /// <summary>
    /// Builds the object tree: look, other keys, components with their fields, children. The whole tree is
    /// built inactive, so components wake only once every field and child exists; the root is then left
    /// inactive when <paramref name="active"/> is false (pools activate it themselves).
    /// </summary>
    public GameObject Instantiate(Transform? parent = null, bool active = true)
    {
        var refs = new List<PendingReference>();
        var root = Build(parent, refs);
        foreach (var r in refs)
        {
            var target = TemplateValues.ResolveReference(root, r.ChildPath, r.Member.Type);
            if (target == null) ReportOnce(r.Member.Name + ">" + r.ChildPath, $"{r.Member.Name} names \"{r.ChildPath}\", which is not in the tree");
            else r.Member.Set(r.Target, target);
        }
        if (active && activeSelf) root.SetActive(true);
        return root;
    }

    private GameObject Build(Transform? parent, List<PendingReference> refs)
    {
        var go = new GameObject(name, parent) { tag = tag, layer = layer };
        go.SetActive(false);
        go.transform.localPosition = localPosition;
        go.transform.localRotation = MathUtil.FromEuler(localEulerAngles);
        go.transform.localScale = localScale;
        var context = new TemplateContext(this, Path);
        if (HasLook)
        {
            var mr = go.AddComponent<MeshRenderer>();
            mr.mesh = LookMesh;
            mr.size = LookSize;
            mr.offset = LookOffset;
            mr.color = LookColor;
            foreach (var (key, value) in lookKeys) ApplyKey(go, key, value, context);
        }
        foreach (var (key, value) in keys) ApplyKey(go, key, value, context);
        foreach (var entry in components)
        {
            var c = Create(entry, refs);
            if (c == null) continue;
            go.AddComponent(c);
            if (c is Behaviour b && entry.Fields.TryGetValue("enabled", out var en) && en.ValueKind is JsonValueKind.False) b.enabled = false;
        }
        foreach (var child in children)
        {
            var cg = child.Build(go.transform, refs);
            cg.SetActive(child.activeSelf);
        }
        return go;
    }

    // A key nobody handles yet is kept on the template and skipped quietly.
    private static void ApplyKey(GameObject go, string key, JsonElement value, TemplateContext context)
    {
        var handler = TemplateRegistry.KeyHandler(key);
        if (handler == null) return;
        try { handler(go, value, context); }
        catch (Exception ex) { Log.Error($"@ObjectTemplate {context.Path}: \"{key}\" could not be built: {ex.Message}"); }
    }

    private Component? Create(ComponentSpec entry, List<PendingReference>? refs)
    {
        if (!TemplateRegistry.TryGetComponent(entry.Type, out var type, out var create))
        {
            ReportOnce(entry.Type, $"component type \"{entry.Type}\" is not registered; skipped");
            return null;
        }
        var c = create();
        foreach (var (field, value) in entry.Fields)
        {
            if (field == "enabled") continue;
            var m = TemplateValues.FindMember(type, field);
            if (m == null)
            {
                ReportOnce(entry.Type + "." + field, $"{entry.Type} has no field \"{field}\"");
                continue;
            }
            if (m.IsReference)
            {
                if (value.ValueKind == JsonValueKind.String) refs?.Add(new PendingReference(c, m, value.GetString()!));
                continue;
            }
            try { m.Set(c, TemplateValues.Convert(value, m.Type)); }
            catch (Exception ex) when (ex is JsonException or FormatException or InvalidOperationException or NotSupportedException or ArgumentException)
            {
                ReportOnce(entry.Type + "." + field, $"{entry.Type}.{field} could not be read: {ex.Message}");
            }
        }
        return c;
    }

    // Each fault of a template is told once, not at every copy a pool makes.
    private void ReportOnce(string what, string text)
    {
        lock (reportedTypes)
            if (reportedTypes.Add(what)) Log.Warning($"@ObjectTemplate {this}: {text}");
    }

    /// <summary>
    /// The first component of this node that is a <typeparamref name="T"/>, made with the template's fields
    /// but attached to nothing: for reading settings without instantiating. References to objects stay unset.
    /// </summary>
    public T? GetComponent<T>() where T : class
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (!TemplateRegistry.TryGetComponent(components[i].Type, out var type, out _) || !typeof(T).IsAssignableFrom(type)) continue;
            lock (prototypes)
            {
                if (!prototypes.TryGetValue(i, out var proto))
                {
                    proto = Create(components[i], null)!;
                    prototypes[i] = proto;
                }
                return proto as T;
            }
        }
        return null;
    }

    /// <summary>Like <see cref="GetComponent{T}"/>, searching this node and then its children depth first.</summary>
    public T? GetComponentInChildren<T>() where T : class
        => GetComponent<T>() ?? children.Select(c => c.GetComponentInChildren<T>()).FirstOrDefault(x => x != null);
}
