using System.Text.Json;

namespace Engine.UI;

/// <summary>A keyframed animation of a component's children, authored in the package.</summary>
public sealed partial class Transition
{
    private Transition(GComponent owner, string name)
    {
        this.owner = owner;
        this.name = name;
    }

    public GComponent owner { get; }
    public string name { get; }
    public bool playing { get; private set; }
    public bool ignoreEngineTimeScale { get; set; } = true;

    internal static Transition Parse(GComponent owner, JsonElement e) => new(owner, Json.Str(e, "name") ?? "");

    internal void Advance(float dt) { }
    internal void OnOwnerRemoved() { }
    internal void OnControllerChanged(Controller c) { }
    internal void Dispose() => playing = false;
}
