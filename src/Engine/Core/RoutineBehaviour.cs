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
    public Routine RunRoutine(IEnumerator routine) => Launch(new Routine(this, routine));

    /// <summary>
    /// The same on a kept runner: <paramref name="runner"/>, when it is this behaviour's, has finished and has left
    /// the routine list, runs the routine, so a routine started again and again makes no runner each time;
    /// otherwise a new runner does. The runner that runs it is returned.
    /// </summary>
    public Routine RunRoutine(IEnumerator routine, Routine? runner)
    {
        if (runner == null || !runner.isDone || !ReferenceEquals(runner.Owner, this) || SameRef.In(routines, runner)) return RunRoutine(routine);
        runner.Restart(routine);
        return Launch(runner);
    }

    /// <summary>A runner of this behaviour made now, finished, for <see cref="RunRoutine(IEnumerator, Routine?)"/> to use later.</summary>
    public Routine ReadyRunner()
    {
        var co = new Routine(this, null);
        co.Stop();
        return co;
    }

    private Routine Launch(Routine co)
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
