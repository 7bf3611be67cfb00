using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Home;

/// <summary>Puts an effect template into a graph holder; the wrapper owns it and destroys it with the holder.</summary>
public static class HomeEffects
{
    /// <summary>Nothing happens for an effect that is not shipped.</summary>
    public static GoWrapper? Show(GGraph? holder, string template, Vector3 position, Vector3 scale)
    {
        if (holder == null || !Resources.TextExists(template)) return null;
        if (Resources.Load<ObjectTemplate>(template) is not { } t) return null;
        var go = t.Instantiate();
        go.transform.localPosition = position;
        go.transform.localScale = scale;
        go.transform.localRotation = Quaternion.Identity;
        var wrapper = new GoWrapper();
        wrapper.SetWrapTarget(go, true);
        holder.SetNativeObject(wrapper);
        return wrapper;
    }
}
