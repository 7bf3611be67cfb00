namespace Game.Framework;

/// <summary>A stack of idle reusable objects. The pool never destroys what it holds.</summary>
public class ObjPool<T> where T : class
{
    private readonly Func<T> funNew;
    private readonly Action<T>? actReset;
    private readonly Stack<T> stack = new();

    public ObjPool(Func<T> funNew, Action<T>? actReset = null, int initCount = 0)
    {
        this.funNew = funNew;
        this.actReset = actReset;
        for (int i = 0; i < initCount; i++) stack.Push(funNew());
    }

    /// <summary>The last stored object, reset; a new one (not reset) when the pool is empty.</summary>
    public T Get()
    {
        if (stack.Count == 0) return funNew();
        var t = stack.Pop();
        actReset?.Invoke(t);
        return t;
    }

    /// <summary>Pushes without a check for doubles: ask <see cref="IsObjectInPool"/> first when that matters.</summary>
    public void Store(T t) => stack.Push(t);

    public int GetObjCount() => stack.Count;

    public bool IsObjectInPool(T t)
    {
        foreach (var idle in stack)
            if (ReferenceEquals(idle, t)) return true;
        return false;
    }

    public Stack<T> GetAll() => stack;

    public void Clear() => stack.Clear();
}
