using System.Collections;

namespace Engine;

/// <summary>A behaviour that can run routines. Its routines stop when its object is deactivated or destroyed.</summary>
public abstract partial class RoutineBehaviour : Behaviour
{
    internal List<Routine> routines = new();
    internal int ownerPass, ownerPlace; // the world's last squeeze of its routine owners that saw this one, and its place there

    internal override void ResetForClone()
    {
        base.ResetForClone();
        routines = new List<Routine>();
    }

    /// <summary>Runs the routine's first step at once, then once per frame in the routine phase.</summary>
    public Routine RunRoutine(IEnumerator routine) => Run(new Routine(this, routine));

    /// <summary>
    /// Runs the routine on <paramref name="ended"/>, one of this behaviour's routines that has ended and left its
    /// list, rather than on a new one: a pooled object's routines start again at every use and make nothing. One
    /// that runs still, is still listed or is another's is left alone, and the routine gets a new one.
    /// </summary>
    public Routine RunRoutine(IEnumerator routine, Routine? ended)
    {
        if (ended == null || !ended.isDone || ended.stepping || !ReferenceEquals(ended.Owner, this) || SameRef.In(routines, ended)) return RunRoutine(routine);
        ended.Restart(routine);
        return Run(ended);
    }

    /// <summary>A routine object of this behaviour's that has ended without running, made ahead (while a level loads) for the other <c>RunRoutine</c>.</summary>
    public Routine EndedRoutine()
    {
        var co = new Routine(this, null);
        co.Stop();
        return co;
    }

    /// <summary>Room for this many routines at once, made ahead so the first that start grow no list.</summary>
    public void MakeRoomForRoutines(int count) => routines.EnsureCapacity(count);

    private Routine Run(Routine co)
    {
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
