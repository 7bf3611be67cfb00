/*
 * Defines the load states and a holder count that starts at zero, so each holder must call Retain
 * before its Release.
 */
namespace Game.Framework;

public enum ResLoadState
{
    WAITING,
    LOADING,
    READY,
}

public interface IReferenceCounter
{
    int referenceCount { get; }
    void Retain();
    void Release();
}

/// <summary>Counts the holders of something; the last release lets it go.</summary>
public class ReferenceCounter : IReferenceCounter
{
    private int count;

    public virtual int referenceCount => count;

    public virtual void Retain() => count++;

    public virtual void Release()
    {
        count--;
        // Two Retains need two Releases: the count goes 2, 1, 0, and the second calls the hook.
        if (count <= 0) OnZeroReference();
    }

    protected virtual void OnZeroReference() { }
}
