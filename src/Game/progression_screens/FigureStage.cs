using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.ProgressionScreens;

/// <summary>
/// Puts a 3D object into a graph holder of a screen. The holder's wrapper draws from its top-left corner, so a
/// stand carries the object to the holder's bottom centre (figures stand on it) or its centre (effects).
/// Replacing the shown object destroys the one before.
/// </summary>
public sealed class FigureStage
{
    private const float FeetHeight = 0.95f;

    private readonly GGraph _holder;
    private readonly bool _atFeet;
    private GoWrapper? _wrapper;
    private GameObject? _stand;
    private GameObject? _shown;

    public FigureStage(GGraph holder, bool atFeet)
    {
        _holder = holder;
        _atFeet = atFeet;
    }

    public GameObject? shown => _shown != null && _shown ? _shown : null;

    /// <summary>Instantiates the template at a local position, uniform scale and rotation in degrees; null when there is none.</summary>
    public GameObject? Show(ObjectTemplate? template, Vector3 position, float scale, Vector3 euler, bool active = true)
    {
        if (template == null) return null;
        var go = template.Instantiate();
        go.SetActive(active);
        go.transform.localPosition = position;
        go.transform.localScale = new Vector3(scale);
        go.transform.localRotation = MathUtil.FromEuler(euler);
        if (_wrapper == null)
        {
            _stand = new GameObject("FigureStand");
            _wrapper = new GoWrapper();
            _wrapper.SetWrapTarget(_stand, true);
            _holder.SetNativeObject(_wrapper);
        }
        if (shown is { } old) Engine.Object.Destroy(old);
        // The object keeps its depth in front of the holder; the stand takes it back so the wrapper's camera sees it.
        _stand!.transform.localPosition = new Vector3(_holder.width / 2, -_holder.height * (_atFeet ? FeetHeight : 0.5f), -position.Z);
        go.transform.SetParent(_stand.transform, false);
        SetLayer(go.transform);
        _shown = go;
        return go;
    }

    /// <summary>Loads a template by resource path; a missing one is logged and gives null.</summary>
    public static ObjectTemplate? Load(string path)
    {
        if (AssetSource.Load(path, typeof(ObjectTemplate)) is ObjectTemplate t) return t;
        Log.Warning($"@FigureStage no object template {path}");
        return null;
    }

    public void Dispose()
    {
        _wrapper?.Dispose();
        _wrapper = null;
        _stand = null;
        _shown = null;
    }

    private static void SetLayer(Transform t)
    {
        t.gameObject.layer = GoWrapper.Layer;
        for (int i = 0; i < t.childCount; i++) SetLayer(t.GetChild(i));
    }
}
