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

    /// <summary>Actions posted while the pass runs are run in the same pass.</summary>
    internal void RunPass()
    {
        while (queue.TryDequeue(out var action))
        {
            try { action(); }
            catch (Exception ex) { Log.Exception(ex); }
        }
    }
}
