using System.Collections.Concurrent;

namespace Engine;

/// <summary>Runs actions posted from any thread on the main thread, first in, first out, once per frame.</summary>
public sealed class MainThreadDispatcher
{
    private readonly ConcurrentQueue<Action> queue = new();

    public int MainThreadId { get; set; } = Environment.CurrentManagedThreadId;

    public bool IsMainThread => Environment.CurrentManagedThreadId == MainThreadId;

    public void Post(Action action) => queue.Enqueue(action);

    public int Pending => queue.Count;

    /// <summary>
    /// Set for a run on the fixed step: returns once the work other threads are doing for the game has answered.
    /// The pass then waits for it before its first action and after each action (which may have started more), so
    /// an answer is run in the same frame, and in the same order among the others, however long its thread took.
    /// </summary>
    public Action? AwaitWorkers { get; set; }

    /// <summary>Actions posted while the pass runs are run in the same pass.</summary>
    internal void RunPass()
    {
        var awaitWorkers = AwaitWorkers;
        awaitWorkers?.Invoke();
        while (queue.TryDequeue(out var action))
        {
            try { action(); }
            catch (Exception ex) { Log.Exception(ex); }
            awaitWorkers?.Invoke();
        }
    }
}
