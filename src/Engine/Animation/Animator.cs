namespace Engine;

public enum AnimatorUpdateMode { Normal, UnscaledTime }

/// <summary>
/// Plays an <see cref="AnimatorController"/>: parameters, one running state per layer, transitions by
/// condition or exit time with cross-fades, and clip events by name. Requests made by Play and BlendTo
/// take effect at the next step, so <c>Update(0)</c> applies them at once.
/// </summary>
public sealed partial class Animator : Behaviour, ICloneableComponent
{
    private AnimatorController? controller;
    // The values of the controller's parameters, in the places its shared table gives them.
    private ParameterTable table = ParameterTable.Empty;
    private (AnimatorParameterType Type, float Value)[] values = [];
    private int valuesVersion; // bumped on every write of a value, so a layer knows its last test of transitions still holds
    private LayerRuntime[] layers = [];
    private readonly HashSet<(string kind, string subject)> warned = new();

    public float speed = 1f;
    public AnimatorUpdateMode updateMode = AnimatorUpdateMode.Normal;

    /// <summary>Raised for every event a clip reaches, after the registered handlers ran.</summary>
    public event Action<AnimationEvent>? EventFired;

    public AnimatorController? runtimeAnimatorController
    {
        get => controller;
        set { controller = value; Rebind(); }
    }

    public int layerCount => layers.Length;
    public bool hasController => controller != null;

    /// <summary>Back to the controller's defaults: every parameter and every layer's default state.</summary>
    public void Rebind()
    {
        table = controller?.Table ?? ParameterTable.Empty;
        if (values.Length != table.defaults.Length) values = new (AnimatorParameterType, float)[table.defaults.Length];
        Array.Copy(table.defaults, values, values.Length);
        valuesVersion++;
        if (controller == null) { layers = []; return; }
        // The event object is made with the controller, not with the figure's first event in a battle.
        firing ??= new AnimationEvent();
        // A pooled figure is rebound each time it is switched off: layers of the same controller are reset in place,
        // unless a step still walks them (an event switched the figure off), which goes on with the old ones.
        var defs = controller.layers;
        if (stepping > 0 || !SameLayers(defs)) layers = new LayerRuntime[defs.Count];
        for (int i = 0; i < layers.Length; i++)
        {
            if (layers[i] is { } l) l.Reset();
            else layers[i] = new LayerRuntime(defs[i]);
        }
        // Each state's ways out and its "Layer.State" path (read by its events) are made here, not at the
        // state's first play or first event in a battle.
        foreach (var def in defs)
            foreach (var s in def.states)
            {
                OutgoingOf(def, s);
                s.FullPath(def.name);
            }
    }

    private bool SameLayers(List<AnimatorLayerDef> defs)
    {
        if (layers.Length != defs.Count) return false;
        for (int i = 0; i < layers.Length; i++)
            if (!ReferenceEquals(layers[i].Def, defs[i])) return false;
        return true;
    }

    protected override void OnDisable() => Rebind();

    protected override void Update()
    {
        if (controller == null) return;
        Step(updateMode == AnimatorUpdateMode.UnscaledTime ? FrameClock.plainDeltaTime : FrameClock.deltaTime);
    }

    /// <summary>Advances the animator by <paramref name="deltaTime"/> seconds (0 applies pending requests and transitions).</summary>
    public void Update(float deltaTime) => Step(deltaTime);

    // ---- parameters

    public float GetFloat(string name) => Get(name, AnimatorParameterType.Float);
    public int GetInteger(string name) => (int)Get(name, AnimatorParameterType.Int);
    public bool GetBool(string name) => Get(name, AnimatorParameterType.Bool) != 0;
    public bool GetTrigger(string name) => Get(name, AnimatorParameterType.Trigger) != 0;

    public void SetFloat(string name, float value) => Set(name, AnimatorParameterType.Float, value);
    public void SetInteger(string name, int value) => Set(name, AnimatorParameterType.Int, value);
    public void SetBool(string name, bool value) => Set(name, AnimatorParameterType.Bool, value ? 1 : 0);
    public void FireTrigger(string name) => Set(name, AnimatorParameterType.Trigger, 1);
    public void ClearTrigger(string name) => Set(name, AnimatorParameterType.Trigger, 0);

    public bool HasParameter(string name) => table.index.ContainsKey(name);

    private float Get(string name, AnimatorParameterType type)
    {
        if (table.index.TryGetValue(name, out int i)) return values[i].Value;
        if (FirstWarning("parameter", name)) Log.Warning($"@Animator {gameObjectName} has no parameter {name}");
        return 0;
    }

    private void Set(string name, AnimatorParameterType type, float value)
    {
        if (!table.index.TryGetValue(name, out int i))
        {
            if (FirstWarning("parameter", name)) Log.Warning($"@Animator {gameObjectName} has no parameter {name}");
            return;
        }
        // A bool parameter set as a trigger (or the reverse) still takes the value; the controller decides.
        values[i] = (values[i].Type, value);
        valuesVersion++;
    }

    private string gameObjectName => IsDestroyed ? "(destroyed)" : name;

    // Keyed by the strings at hand, so a warning already given formats no text (events fire in every frame).
    private bool FirstWarning(string kind, string subject) => warned.Add((kind, subject));

    // ---- layers

    public string GetLayerName(int layer) => layer >= 0 && layer < layers.Length ? layers[layer].Def.name : "";

    public int GetLayerIndex(string layerName) => Array.FindIndex(layers, l => l.Def.name == layerName);

    public float GetLayerWeight(int layer) => layer >= 0 && layer < layers.Length ? (layer == 0 ? 1 : layers[layer].Weight) : 0;

    public void SetLayerWeight(int layer, float weight)
    {
        if (layer >= 0 && layer < layers.Length) layers[layer].Weight = Math.Clamp(weight, 0, 1);
    }

    public PlayingState CurrentStateOf(int layer)
    {
        if (layer < 0 || layer >= layers.Length) return default;
        var l = layers[layer];
        return new PlayingState(l.Def.name, l.Current, (float)l.CurrentTime, SpeedOf(l.Current));
    }

    public PlayingState NextStateOf(int layer)
    {
        if (layer < 0 || layer >= layers.Length || layers[layer].Next == null) return default;
        var l = layers[layer];
        return new PlayingState(l.Def.name, l.Next, (float)l.NextTime, SpeedOf(l.Next));
    }

    public bool IsBlending(int layer) => layer >= 0 && layer < layers.Length && layers[layer].Next != null;

    /// <summary>How far the running cross-fade of a layer has gone, 0 to 1 (0 when none).</summary>
    public float BlendProgress(int layer)
    {
        if (!IsBlending(layer)) return 0;
        var l = layers[layer];
        return l.FadeDuration <= 0 ? 1 : Math.Clamp(l.FadeElapsed / l.FadeDuration, 0, 1);
    }

    public bool HasState(int layer, string stateName) => layer >= 0 && layer < layers.Length && layers[layer].Def.FindState(stateName) != null;

    /// <summary>A stable hash of a state or parameter name.</summary>
    public static int NameHash(string s)
    {
        unchecked
        {
            int h = (int)2166136261;
            foreach (char c in s) h = (h ^ c) * 16777619;
            return h;
        }
    }

    public Component CloneComponent()
    {
        var copy = new Animator { speed = speed, updateMode = updateMode };
        copy.controller = controller;
        copy.Rebind();
        return copy;
    }
}
