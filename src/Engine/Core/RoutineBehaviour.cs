using System.Collections;

namespace Engine;

/// <summary>A behaviour that can run routines. Its routines stop when its object is deactivated or destroyed.</summary>
public abstract partial class RoutineBehaviour : Behaviour
{
    internal List<Routine> routines = new();

    internal override void ResetForClone()
    {
        base.ResetForClone();
        routines = new List<Routine>();
    }

    /// <summary>Runs the routine's first step at once, then once per frame in the routine phase.</summary>
    public Routine RunRoutine(IEnumerator routine)
    {
        var co = new Routine(this, routine);
        if (IsDestroyed || !gameObject.activeInHierarchy)
        {
            Log.Warning($"@Routine not started: '{name}' is inactive");
            co.Stop();
            return co;
        }
        routines.Add(co);
        World.Current.RoutineStarted(this);
        co.Step();
        return co;
    }

    public void HaltRoutine(Routine? co)
    {
        if (co == null) return;
        co.Stop();
    }

    public void HaltAllRoutines()
    {
        foreach (var co in routines) co.Stop();
        routines.Clear();
    }

}
