using System.Text.Json;

namespace Engine;

/// <summary>Where a template key is being applied: the node that holds it and the template's resource path.</summary>
public sealed record TemplateContext(ObjectTemplate Node, string Path);

/// <summary>Builds what a template key (or a key of its look) describes onto a new object.</summary>
public delegate void TemplateKeyHandler(GameObject target, JsonElement value, TemplateContext context);

/// <summary>
/// The component types a template may name, and the handlers of its other keys ("colliders", "animator",
/// "particles", "ui", ...). Types are found only here, never by looking names from files up in assemblies.
/// </summary>
public static class TemplateRegistry
{
    private static readonly Dictionary<string, (Type Type, Func<Component> Create)> components = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, TemplateKeyHandler> keys = new(StringComparer.Ordinal);
    private static readonly Lock gate = new();

    static TemplateRegistry()
    {
        RegisterComponent<MeshRenderer>();
        RegisterComponent<SoundPlayer>();
        RegisterComponent<Camera>();
        PhysicsTemplates.Register();
        RenderingTemplates.Register();
    }

    /// <summary>Lets templates name the type (by its class name unless another name is given).</summary>
    public static void RegisterComponent<T>(string? name = null) where T : Component, new()
    {
        lock (gate) components[name ?? typeof(T).Name] = (typeof(T), () => new T());
    }

    /// <summary>Registers a handler for a top-level template key or a key of the look.</summary>
    public static void RegisterKey(string key, TemplateKeyHandler handler)
    {
        lock (gate) keys[key] = handler;
    }

    public static void RemoveKey(string key)
    {
        lock (gate) keys.Remove(key);
    }

    public static bool TryGetComponent(string name, out Type type, out Func<Component> create)
    {
        lock (gate)
        {
            if (components.TryGetValue(name, out var e))
            {
                type = e.Type;
                create = e.Create;
                return true;
            }
        }
        type = typeof(Component);
        create = null!;
        return false;
    }

    public static TemplateKeyHandler? KeyHandler(string key)
    {
        lock (gate) return keys.GetValueOrDefault(key);
    }
}
