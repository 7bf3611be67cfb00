namespace Engine;

public sealed partial class Animator
{
    private sealed class LayerRuntime
    {
        public LayerRuntime(AnimatorLayerDef def)
        {
            Def = def;
            Reset();
        }

        /// <summary>Back to the layer's default state, at its start, with nothing fading or asked for.</summary>
        public void Reset()
        {
            Weight = Def.weight;
            Current = Def.FindState(Def.defaultState) ?? Def.states.FirstOrDefault();
            CurrentTime = 0;
            Next = null;
            NextTime = 0;
            FadeDuration = 0;
            FadeElapsed = 0;
            Pending = null;
            QuietIn = null;
        }

        public readonly AnimatorLayerDef Def;
        public float Weight;
        public AnimatorStateDef? Current;
        public double CurrentTime;
        public AnimatorStateDef? Next;
        public double NextTime;
        public float FadeDuration;
        public float FadeElapsed;
        public (AnimatorStateDef State, float Fade, float Time)? Pending;
        // After a test of the transitions that took none: the state it was made in, the parameters' version then,
        // and the earliest exit time still ahead. Until one of them changes, the same test takes none again.
        public AnimatorStateDef? QuietIn;
        public int QuietVersion;
        public double QuietUntil;
    }

    public void Play(string stateName, int layer = -1, float normalizedTime = 0f) => Request(stateName, layer, 0, normalizedTime, "Play");

    /// <summary>Fades into a state over <paramref name="seconds"/>.</summary>
    public void BlendTo(string stateName, float seconds, int layer = -1, float normalizedTimeOffset = 0f)
        => Request(stateName, layer, Math.Max(0, seconds), normalizedTimeOffset, "BlendTo");

    public void BlendToSeconds(string stateName, float seconds, int layer = -1, float normalizedTimeOffset = 0f)
        => BlendTo(stateName, seconds, layer, normalizedTimeOffset);

    private void Request(string stateName, int layer, float fade, float time, string what)
    {
        for (int i = 0; i < layers.Length; i++)
        {
            if (layer >= 0 && i != layer) continue;
            var s = layers[i].Def.FindState(stateName);
            if (s == null) continue;
            layers[i].Pending = (s, fade, float.IsFinite(time) ? time : 0);
            return;
        }
        if (FirstWarning(what, stateName)) Log.Warning($"@Animator {gameObjectName} {what}: no state {stateName}");
    }

    private AnimationEvent? firing;

    private float SpeedOf(AnimatorStateDef? s)
    {
        if (s == null) return 0;
        float k = s.speed;
        if (!string.IsNullOrEmpty(s.speedParameter) && table.index.TryGetValue(s.speedParameter, out int i)) k *= values[i].Value;
        return k;
    }

    private int stepping; // steps in progress, an event may start another

    private void Step(float dt)
    {
        if (controller == null || dt < 0) return;
        float scaled = dt * speed;
        stepping++;
        try
        {
            for (int i = 0; i < layers.Length; i++)
            {
                var l = layers[i];
                if (l.Pending is { } req)
                {
                    l.Pending = null;
                    if (req.Fade <= 0) Enter(l, req.State, req.Time);
                    else BeginFade(l, req.State, req.Fade, req.Time);
                }
                Advance(l, scaled);
                EvaluateTransitions(l);
            }
        }
        finally { stepping--; }
    }

    private static void Enter(LayerRuntime l, AnimatorStateDef s, float normalizedTime)
    {
        l.Current = s;
        l.CurrentTime = normalizedTime;
        l.Next = null;
    }

    private static void BeginFade(LayerRuntime l, AnimatorStateDef s, float seconds, float offset)
    {
        l.Next = s;
        l.NextTime = offset;
        l.FadeDuration = seconds;
        l.FadeElapsed = 0;
    }

    private void Advance(LayerRuntime l, float dt)
    {
        if (l.Current == null) return;
        l.CurrentTime = AdvanceState(l, l.Current, l.CurrentTime, dt);
        if (l.Next == null) return;
        l.NextTime = AdvanceState(l, l.Next, l.NextTime, dt);
        l.FadeElapsed += dt;
        if (l.FadeElapsed >= l.FadeDuration)
        {
            l.Current = l.Next;
            l.CurrentTime = l.NextTime;
            l.Next = null;
        }
    }

    private double AdvanceState(LayerRuntime l, AnimatorStateDef s, double t, float dt)
    {
        float len = Math.Max(1e-4f, s.length);
        double next = t + dt * SpeedOf(s) / len;
        if (next > t && s.events.Count > 0) FireEvents(l, s, t, next);
        return next;
    }

    /// <summary>Events whose time lies in [from, to), once per loop for looping states.</summary>
    private void FireEvents(LayerRuntime l, AnimatorStateDef s, double from, double to)
    {
        float len = Math.Max(1e-4f, s.length);
        long firstLoop = s.loop ? (long)Math.Floor(from) : 0;
        long lastLoop = s.loop ? (long)Math.Floor(to) : 0;
        for (long k = firstLoop; k <= lastLoop; k++)
        {
            foreach (var e in s.events)
            {
                double at = k + e.time / len;
                if (at < from || at >= to) continue;
                // One event object per animator, filled afresh for each call: receivers read it during the call.
                var ev = firing ??= new AnimationEvent();
                ev.functionName = e.functionName;
                ev.intParameter = e.intParameter;
                ev.floatParameter = e.floatParameter;
                ev.stringParameter = e.stringParameter;
                ev.time = e.time;
                ev.animatorStateInfo = new PlayingState(l.Def.name, s, (float)at, SpeedOf(s));
                ev.animator = this;
                bool answered = AnimationEventRegistry.Dispatch(gameObject, ev);
                EventFired?.Invoke(ev);
                if (!answered && EventFired == null && FirstWarning("event", e.functionName))
                    Log.Warning($"@Animator {gameObjectName} event {e.functionName} has no receiver");
                if (IsDestroyed || controller == null) return;
            }
        }
    }

    private void EvaluateTransitions(LayerRuntime l)
    {
        if (l.Current == null || l.Next != null) return;
        if (ReferenceEquals(l.QuietIn, l.Current) && l.QuietVersion == valuesVersion && l.CurrentTime < l.QuietUntil) return;
        var from = OutgoingOf(l.Def, l.Current);
        var ts = from.transitions;
        double nextExit = double.PositiveInfinity;
        for (int i = 0; i < ts.Length; i++)
        {
            var t = ts[i];
            if (t.exitTime is { } exit && l.CurrentTime < exit)
            {
                nextExit = Math.Min(nextExit, exit);
                continue;
            }
            if (!AllHold(t.conditions)) continue;
            l.QuietIn = null;
            valuesVersion++;
            foreach (var c in t.conditions)
                if (c.PlaceIn(table) is var k and >= 0 && values[k].Type == AnimatorParameterType.Trigger) values[k] = (values[k].Type, 0);
            if (t.duration <= 0) Enter(l, from.targets[i], t.offset);
            else BeginFade(l, from.targets[i], t.duration, t.offset);
            return;
        }
        // Conditions read only the parameters, and time only lets more exit times pass as it grows.
        l.QuietIn = l.Current;
        l.QuietVersion = valuesVersion;
        l.QuietUntil = nextExit;
    }

    /// <summary>The transitions a layer may take from a state, in the order they are tried: those from any state
    /// first, then the state's own, each with its target found and those that can never fire from there (no such
    /// target, or back to the state itself when that is not allowed) left out. Every animator of the controller
    /// tries them each frame, and a controller read once does not change, so they are worked out once per state.</summary>
    internal sealed class Outgoing(AnimatorLayerDef layer, AnimatorTransitionDef[] transitions, AnimatorStateDef[] targets)
    {
        public readonly AnimatorLayerDef layer = layer;
        public readonly AnimatorTransitionDef[] transitions = transitions;
        public readonly AnimatorStateDef[] targets = targets;
    }

    private static Outgoing OutgoingOf(AnimatorLayerDef layer, AnimatorStateDef state)
    {
        if (state.outgoing is { } known && ReferenceEquals(known.layer, layer)) return known;
        var transitions = new List<AnimatorTransitionDef>();
        var targets = new List<AnimatorStateDef>();
        for (int pass = 0; pass < 2; pass++)
        {
            bool wantAny = pass == 0;
            foreach (var t in layer.transitions)
            {
                bool fromAny = t.IsFromAny;
                if (fromAny != wantAny) continue;
                if (!fromAny && t.from != state.name) continue;
                var target = layer.FindState(t.to);
                if (target == null) continue;
                if (fromAny && target == state && !t.canTransitionToSelf) continue;
                transitions.Add(t);
                targets.Add(target);
            }
        }
        return state.outgoing = new Outgoing(layer, transitions.ToArray(), targets.ToArray());
    }

    private bool AllHold(List<AnimatorConditionDef> conditions)
    {
        foreach (var c in conditions)
            if (!Holds(c)) return false;
        return true;
    }

    private bool Holds(AnimatorConditionDef c)
    {
        int i = c.PlaceIn(table);
        if (i < 0) return false;
        var p = values[i];
        return c.mode switch
        {
            AnimatorConditionMode.If => p.Value != 0,
            AnimatorConditionMode.IfNot => p.Value == 0,
            AnimatorConditionMode.Greater => p.Value > c.threshold,
            AnimatorConditionMode.Less => p.Value < c.threshold,
            AnimatorConditionMode.Equals => p.Value == c.threshold,
            AnimatorConditionMode.NotEqual => p.Value != c.threshold,
            _ => false,
        };
    }
}
