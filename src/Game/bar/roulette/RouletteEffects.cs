using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Bar;

/// <summary>The wheel's effects: object templates wrapped into a holder of the screen, once per holder.</summary>
public static class RouletteEffects
{
    /// <summary>Puts the effect into the holder unless it already holds one; the holder's wrapper, or null.</summary>
    public static GoWrapper? PutOnce(GGraph? holder, string path, float scale, float z = 1000, Vector3? euler = null)
    {
        if (holder == null || holder.isDisposed) return null;
        if (holder.wrapper != null) return holder.wrapper;
        if (AssetSource.Load(path, typeof(ObjectTemplate)) is not ObjectTemplate template)
        {
            Log.Warning($"@RouletteEffects no effect {path}");
            return null;
        }
        var go = template.Instantiate();
        go.transform.localPosition = new Vector3(0, 0, z);
        go.transform.localScale = new Vector3(scale, scale, scale);
        go.transform.localRotation = euler is { } e
            ? Quaternion.CreateFromYawPitchRoll(e.Y * MathF.PI / 180, e.X * MathF.PI / 180, e.Z * MathF.PI / 180)
            : Quaternion.Identity;
        var wrapper = new GoWrapper(go);
        holder.SetNativeObject(wrapper);
        return wrapper;
    }

    /// <summary>Shows the holder's effect, adding it when it has none yet.</summary>
    public static void Show(GGraph? holder, string path, float scale)
    {
        if (PutOnce(holder, path, scale)?.wrapTarget is { } go) go.SetActive(true);
    }

    /// <summary>Hides the holder's effect when it has one.</summary>
    public static void Hide(GGraph? holder)
    {
        if (holder?.wrapper?.wrapTarget is { } go) go.SetActive(false);
    }
}
