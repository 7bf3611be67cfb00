/*
 * Plays the keyframes: it keeps the clock, decides which items are due, calls hooks and repeats
 * passes. Start resets the items and puts the transition in the runtime's playing list; Advance
 * then uses up the delay and hands frame time to Step, which drives tweens through StepTween and
 * instant keyframes through Crossed and Fire. A play leaves that list when its last pass ends, or
 * through Stop or Dispose. The setters find items by label and change them in place, so their
 * changes last into later plays.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json;

namespace Engine.UI;

public delegate void PlayCompleteCallback();
public delegate void TransitionHook();

/// <summary>
/// A keyframed animation of a component and its children, authored in the package: tracks of position, size,
/// scale, rotation, alpha, visibility, colour, text, icon, controller page, sound and nested transitions, with
/// labels that code hooks into or sets values at. Runs on the toolkit's clock, unscaled unless told otherwise.
/// </summary>
public sealed partial class Transition
{
    private readonly List<Item> items = new();
    /// <summary>
    /// Position on the timeline in seconds, running from 0 up to totalDuration, or down to 0 when
    /// reversed. It may overshoot either end, and Step uses the excess for the next pass.
    /// </summary>
    private float elapsed;
    private float delayLeft;
    /// <summary>
    /// Passes left including the current one. Only positive counts are decremented, so a negative
    /// value never reaches 0 and repeats without end.
    /// </summary>
    private int timesLeft;
    private bool reversed;
    private bool paused;
    private PlayCompleteCallback? onComplete;

    private Transition(GComponent owner, string name)
    {
        this.owner = owner;
        this.name = name;
    }

    public GComponent owner { get; }
    public string name { get; }
    public bool playing { get; private set; }
    public float timeScale { get; set; } = 1;

    /// <summary>True (the default) runs on real time, so a paused game (time scale 0) still animates its screens.</summary>
    public bool ignoreEngineTimeScale { get; set; } = true;

    public float totalDuration { get; private set; }
    public bool autoPlay { get; private set; }
    public int autoPlayTimes { get; private set; } = 1;
    public float autoPlayDelay { get; private set; }

    public void Play() => Play(1, 0, null);
    public void Play(PlayCompleteCallback? complete) => Play(1, 0, complete);

    /// <summary>Plays times over (negative = without end) after a delay; the callback runs once at the end.</summary>
    public void Play(int times, float delay, PlayCompleteCallback? complete) => Start(times, delay, complete, false);

    public void PlayReverse() => PlayReverse(1, 0, null);
    public void PlayReverse(PlayCompleteCallback? complete) => PlayReverse(1, 0, complete);
    public void PlayReverse(int times, float delay, PlayCompleteCallback? complete) => Start(times, delay, complete, true);

    /// <summary>
    /// Counts the pass now running: 1 or 0 ends the play after it, 3 allows two more, a negative
    /// value repeats on. Start overwrites it, so it only matters during a play.
    /// </summary>
    public void ChangePlayTimes(int times) => timesLeft = times;

    /// <summary>
    /// Starts at once only if the owner is already on stage; otherwise OnOwnerAdded does it later.
    /// Passing false leaves a running play alone.
    /// </summary>
    public void SetAutoPlay(bool value, int times = 1, float delay = 0)
    {
        autoPlay = value;
        autoPlayTimes = times;
        autoPlayDelay = delay;
        if (value && owner.onStage) Play(times, delay, null);
    }

    /// <summary>
    /// Holds the delay as well as the timeline. Start and Stop do not clear the flag, so a play
    /// begun while paused shows its first step and then waits.
    /// </summary>
    public void SetPaused(bool value) => paused = value;

    /// <summary>Ends the play. By default everything jumps to its end state; the completion callback runs only when asked.</summary>
    public void Stop(bool setToComplete = true, bool processCallback = false)
    {
        if (!playing) return;
        // Cleared before any values are applied, so a Stop reached again from a setter or callback
        // returns at once.
        playing = false;
        SameRef.Remove(UIRuntime.Current.playing, this);
        // Taken out of the field before it is called, so a callback that starts a new play does
        // not have its own completion callback wiped.
        var cb = onComplete;
        onComplete = null;
        if (setToComplete)
        {
            float end = reversed ? 0 : totalDuration;
            foreach (var it in items)
            {
                // The end state of a reversed play is the start of each tween, hence progress 0.
                // Hooks are not called on this path.
                if (it.IsTween) ApplyTween(it, reversed ? 0 : 1);
                else if (reversed ? it.time >= end : it.time <= end) ApplyInstant(it);
                // ApplyInstant has just started the nested transition, so stopping it here carries
                // it on to its own end state instead of leaving it running.
                if (it.kind == Kind.Transition && it.nested != null) it.nested.Stop(setToComplete, false);
            }
        }
        if (processCallback) Invoke(cb);
    }

    /// <summary>Calls back when the play passes a label.</summary>
    public void SetHook(string label, TransitionHook? callback)
    {
        bool found = false;
        // Only the first match in track order gets the hook, and within an item the start label is
        // checked before the end label. Passing null removes a hook.
        foreach (var it in items)
        {
            if (it.label == label)
            {
                it.hook = callback;
                found = true;
                break;
            }
            if (it.labelEnd == label)
            {
                it.endHook = callback;
                found = true;
                break;
            }
        }
        if (!found) Log.Warning($"@Transition {name} has no label {label}");
    }

    public void ClearHooks()
    {
        foreach (var it in items)
        {
            it.hook = null;
            it.endHook = null;
        }
    }

    /// <summary>Sets the value of a labelled keyframe: the start of a tween by its label, its end by its end label.</summary>
    public void SetValue(string label, params object[] values)
    {
        foreach (var it in items)
        {
            if (it.label == label)
            {
                // A tween's start label sets where it begins, while an instant keyframe has just
                // one value, which its label sets. Values that cannot be converted leave the old
                // ones in place.
                if (it.IsTween) it.from = ToFloats(values, it.from);
                else SetInstantValue(it, values);
                return;
            }
            if (it.labelEnd == label && it.IsTween)
            {
                it.to = ToFloats(values, it.to);
                return;
            }
        }
        Log.Warning($"@Transition {name} has no value label {label}");
    }

    /// <summary>
    /// The same for a pair of numbers (a position, a size), written into the keyframe's own values: texts that
    /// fly on every hit set their path this way without boxing or a new array.
    /// </summary>
    public void SetValue(string label, float x, float y)
    {
        foreach (var it in items)
        {
            if (it.label == label)
            {
                if (it.IsTween) it.from = Pair(it.from, x, y);
                else if (it.kind is Kind.Text or Kind.Icon or Kind.Sound or Kind.Transition or Kind.Controller or Kind.Visible) SetInstantValue(it, [x, y]);
                else it.to = Pair(it.to, x, y);
                return;
            }
            if (it.labelEnd == label && it.IsTween)
            {
                it.to = Pair(it.to, x, y);
                return;
            }
        }
        Log.Warning($"@Transition {name} has no value label {label}");
    }

    /// <summary>
    /// Reuses the array only when it has exactly two elements; otherwise a new one replaces it, and
    /// the caller must store the result.
    /// </summary>
    private static float[] Pair(float[]? into, float x, float y)
    {
        if (into is not { Length: 2 }) into = new float[2];
        into[0] = x;
        into[1] = y;
        return into;
    }

    /// <summary>
    /// Gives NaN for an unknown label, which has to be tested with float.IsNaN because NaN equals
    /// nothing, itself included.
    /// </summary>
    public float GetLabelTime(string label)
    {
        foreach (var it in items)
        {
            if (it.label == label) return it.time;
            if (it.labelEnd == label) return it.time + it.duration;
        }
        return float.NaN;
    }

    /// <summary>Points the keyframes of a label at another object.</summary>
    public void SetTarget(string label, GObject target)
    {
        // Changes all items with this start label, unlike SetValue, which stops at the first.
        // ResetItems fills only empty targets, so the choice survives later plays.
        foreach (var it in items)
            if (it.label == label) it.target = target;
    }

    public void SetDuration(string label, float duration)
    {
        // A duration of 0 makes the item an instant keyframe, which this method then no longer
        // matches.
        foreach (var it in items)
            if (it.label == label && it.IsTween) it.duration = duration;
        ComputeTotal();
    }

    /// <summary>
    /// A play still running is first brought to its end state, and its completion callback is
    /// dropped without being called. A count of 0 is treated as 1.
    /// </summary>
    private void Start(int times, float delay, PlayCompleteCallback? complete, bool reverse)
    {
        if (playing) Stop(true, false);
        if (times == 0) times = 1;
        timesLeft = times;
        delayLeft = delay;
        reversed = reverse;
        onComplete = complete;
        playing = true;
        ResetItems();
        elapsed = reverse ? totalDuration : 0;
        var rt = UIRuntime.Current;
        if (!SameRef.In(rt.playing, this)) rt.playing.Add(this);
        // Without a delay the first state is applied right away, so no frame shows the old values.
        // If totalDuration is 0, a single play also finishes here and its callback runs before
        // Play returns.
        if (delay <= 0) Step(0, first: true);
    }

    private void ResetItems()
    {
        foreach (var it in items)
        {
            it.state = 0;
            // Children are looked up by name on the first play and then kept. A name that was not
            // found is tried again, and warned about, on each pass.
            it.target ??= ResolveTarget(it);
        }
    }

    private GObject? ResolveTarget(Item it)
    {
        if (string.IsNullOrEmpty(it.targetName)) return owner;
        var t = owner.GetChild(it.targetName);
        if (t == null) Log.Warning($"@Transition {name} of {owner.name} names a missing child {it.targetName}");
        return t;
    }

    internal void Advance(float dt)
    {
        if (!playing || paused) return;
        // The delay below is counted in scaled time too: at timeScale 2 a delay of 1 second lasts
        // half a second.
        dt *= timeScale;
        if (delayLeft > 0)
        {
            delayLeft -= dt;
            if (delayLeft > 0) return;
            // Time beyond the delay goes into the timeline. With 0.1 left and a frame of 0.25,
            // delayLeft becomes -0.15 and the play advances by 0.15.
            dt = -delayLeft;
            delayLeft = 0;
            Step(0, first: true);
        }
        Step(dt, first: false);
    }

    /// <summary>
    /// Pass first as true only for the opening step of a pass, with dt 0, so that keyframes lying
    /// exactly on the starting edge fire.
    /// </summary>
    private void Step(float dt, bool first)
    {
        float prev = elapsed;
        elapsed = reversed ? elapsed - dt : elapsed + dt;
        float t = Math.Clamp(elapsed, 0, totalDuration);
        foreach (var it in items)
        {
            // Checked for each item because a hook may have stopped the play during this loop.
            if (!playing) return;
            if (it.IsTween) StepTween(it, t);
            else if (Crossed(prev, t, it.time, first)) Fire(it);
        }
        bool ended = reversed ? elapsed <= 0 : elapsed >= totalDuration;
        if (!ended || !playing) return;
        if (timesLeft > 0) timesLeft--;
        if (timesLeft != 0)
        {
            // Again from the start, keeping the time beyond the end.
            float over = reversed ? -elapsed : elapsed - totalDuration;
            // Finished tweens have state 2 and would be skipped in the next pass without this
            // reset.
            ResetItems();
            elapsed = reversed ? totalDuration : 0;
            Step(0, first: true);
            // With a total of 2 and elapsed at 5, over is 3 and the new pass advances by 1. The
            // remainder stays below a full pass, so one long frame uses up only one repeat here.
            if (over > 0 && totalDuration > 0) Step(over % totalDuration, first: false);
            return;
        }
        playing = false;
        SameRef.Remove(UIRuntime.Current.playing, this);
        var cb = onComplete;
        onComplete = null;
        Invoke(cb);
    }

    /// <summary>
    /// Excluding the previous time and including the current one makes a keyframe fire once per
    /// pass. One at 0.5 fires on the step from 0.48 to 0.5 and not on the step from 0.5 to 0.53.
    /// Reversed plays mirror this.
    /// </summary>
    private bool Crossed(float prev, float now, float at, bool first)
    {
        if (reversed) return first ? at >= now : prev > at && now <= at;
        return first ? at <= now : prev < at && now >= at;
    }

    /// <summary>
    /// A long frame can take a tween from state 0 to 2 in one call, and both hooks still run in
    /// order. Reversed, the end hook comes first and progress falls from 1 to 0.
    /// </summary>
    private void StepTween(Item it, float t)
    {
        float start = it.time, end = it.time + it.duration;
        if (!reversed)
        {
            if (t < start || it.state == 2) return;
            if (it.state == 0)
            {
                it.state = 1;
                // Captured before the hook runs, so a SetValue made inside the hook replaces the
                // captured start and is used by the ApplyTween below.
                it.from ??= Capture(it);
                CallHook(it.hook);
            }
            // The hook just called can set the duration to 0 through SetDuration, hence the guard
            // before dividing. A tween at 1 lasting 2 has k = 0.75 at t = 2.5.
            float k = it.duration <= 0 ? 1 : Math.Clamp((t - start) / it.duration, 0, 1);
            ApplyTween(it, k);
            if (k >= 1)
            {
                it.state = 2;
                CallHook(it.endHook);
            }
        }
        else
        {
            if (t > end || it.state == 2) return;
            if (it.state == 0)
            {
                it.state = 1;
                it.from ??= Capture(it);
                CallHook(it.endHook);
            }
            float k = it.duration <= 0 ? 0 : Math.Clamp((t - start) / it.duration, 0, 1);
            ApplyTween(it, k);
            if (k <= 0)
            {
                it.state = 2;
                CallHook(it.hook);
            }
        }
    }

    private void Fire(Item it)
    {
        ApplyInstant(it);
        CallHook(it.hook);
    }

    /// <summary>
    /// An exception is logged and swallowed, so a failing hook does not keep the remaining items
    /// from being stepped.
    /// </summary>
    private static void CallHook(TransitionHook? h)
    {
        if (h == null) return;
        try { h(); }
        catch (Exception ex) { Log.Exception(ex); }
    }

    private static void Invoke(PlayCompleteCallback? cb)
    {
        if (cb == null) return;
        try { cb(); }
        catch (Exception ex) { Log.Exception(ex); }
    }

    /// <summary>
    /// Leaves the objects at their present values and drops the completion callback.
    /// </summary>
    internal void OnOwnerRemoved()
    {
        if (playing) Stop(false, false);
    }

    internal void OnOwnerAdded()
    {
        if (autoPlay && !playing) Play(autoPlayTimes, autoPlayDelay, null);
    }

    internal void OnControllerChanged(Controller c) { }

    /// <summary>
    /// Skips Stop on purpose of state: no end values are written and no callback runs, only the
    /// playing entry and the references to game code are dropped.
    /// </summary>
    internal void Dispose()
    {
        if (playing)
        {
            playing = false;
            SameRef.Remove(UIRuntime.Current.playing, this);
        }
        onComplete = null;
        ClearHooks();
    }

    /// <summary>
    /// The total is the latest end among the items, so a label at 2 after a tween from 0.5 to 1.5
    /// extends it to 2. It must run again whenever a time or duration changes.
    /// </summary>
    private void ComputeTotal()
    {
        float total = 0;
        foreach (var it in items) total = MathF.Max(total, it.time + (it.IsTween ? it.duration : 0));
        totalDuration = total;
    }

    /// <summary>
    /// One Vector2 or Color is spread into its parts; otherwise each value becomes one element, so
    /// the text "1.5" gives 1.5 whatever the system language. One bad value rejects the whole set
    /// and returns the fallback.
    /// </summary>
    private static float[]? ToFloats(object[] values, float[]? fallback)
    {
        if (values.Length == 1 && values[0] is Vector2 v2) return [v2.X, v2.Y];
        if (values.Length == 1 && values[0] is Color c) return [c.r, c.g, c.b, c.a];
        var res = new float[values.Length];
        for (int i = 0; i < values.Length; i++)
        {
            try { res[i] = Convert.ToSingle(values[i], CultureInfo.InvariantCulture); }
            catch (Exception ex) when (ex is FormatException or InvalidCastException)
            {
                Log.Warning($"@Transition value {values[i]} is not a number");
                return fallback;
            }
        }
        return res;
    }

    private static void SetInstantValue(Item it, object[] values)
    {
        if (values.Length == 0) return;
        switch (it.kind)
        {
            case Kind.Text or Kind.Icon or Kind.Sound or Kind.Transition or Kind.Controller:
                it.str = Convert.ToString(values[0], CultureInfo.InvariantCulture);
                break;
            case Kind.Visible:
                it.flag = values[0] is bool b ? b : Convert.ToBoolean(values[0], CultureInfo.InvariantCulture);
                break;
            default:
                it.to = ToFloats(values, it.to);
                break;
        }
    }
}
