using System.Collections;

namespace Engine;

/// <summary>A behaviour that can run routines. Its routines stop when its object is deactivated or destroyed.</summary>
public abstract partial class RoutineBehaviour : Behaviour
{
    internal List<Coroutine> routines = new();

    internal override void ResetForClone()
    {
        base.ResetForClone();
        routines = new List<Coroutine>();
    }

    /// <summary>Runs the routine's first step at once, then once per frame in the routine phase.</summary>
    public Coroutine StartCoroutine(IEnumerator routine)
    {
        var co = new Coroutine(this, routine);
        if (IsDestroyed || !gameObject.activeInHierarchy)
        {
            Log.Warning($"Coroutine couldn't be started because the game object '{name}' is inactive!");
            co.Stop();
            return co;
        }
        routines.Add(co);
        World.Current.RoutineStarted(this);
        co.Step();
        return co;
    }

    public void StopCoroutine(Coroutine? co)
    {
        if (co == null) return;
        co.Stop();
    }

    public void StopAllCoroutines()
    {
        foreach (var co in routines) co.Stop();
        routines.Clear();
    }

}
