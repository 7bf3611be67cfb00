namespace Engine;

/// <summary>
/// Something the 3D drawing shows. Reading <see cref="material"/> gives this renderer its own copy of the
/// shared material, so tinting one enemy leaves the others alone.
/// </summary>
public abstract class Renderer : Behaviour, ICloneableComponent
{
    private Material? shared;
    private Material? instance;

    public Material sharedMaterial
    {
        get => instance ?? (shared ??= new Material());
        set { shared = value; instance = null; }
    }

    public Material material
    {
        get => instance ??= new Material(shared ?? new Material());
        set { instance = value; }
    }

    /// <summary>True once this renderer owns a copy of its material.</summary>
    public bool HasOwnMaterial => instance != null;

    public string sortingLayerName = "Default";
    public int sortingOrder;

    /// <summary>The material the drawing uses this frame.</summary>
    public Material DrawMaterial => instance ?? (shared ??= new Material());

    /// <summary>The material the drawing would use, or null while there is none yet (it then draws as a new default one).</summary>
    public Material? MaterialIfSet => instance ?? shared;

    public virtual Component CloneComponent()
    {
        var copy = (Renderer)MemberwiseClone();
        copy.ResetForClone();
        if (instance != null) copy.instance = new Material(instance);
        CopyState(copy);
        return copy;
    }

    /// <summary>Deep-copies what a copy must not share with its original.</summary>
    protected virtual void CopyState(Renderer copy) { }
}
