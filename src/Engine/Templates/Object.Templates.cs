using System.Numerics;

namespace Engine;

public abstract partial class Object
{
    /// <summary>Builds a template's object tree under the parent (local placement as written in the template).</summary>
    public static GameObject Instantiate(ObjectTemplate template, Transform? parent = null) => template.Instantiate(parent);

    public static GameObject Instantiate(ObjectTemplate template, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var go = template.Instantiate(parent, active: false);
        go.transform.position = position;
        go.transform.rotation = rotation;
        if (template.activeSelf) go.SetActive(true);
        return go;
    }
}
