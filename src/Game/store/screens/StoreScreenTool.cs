using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Store;

/// <summary>What the store's screens share: effects placed in holders, price and time texts.</summary>
public static class StoreScreenTool
{
    public const string TIME_TEXT = "{0}:{1}:{2}";

    /// <summary>Effects are asked for at depths of 1000 or 2000; a tenth of that keeps them near the holder's plane.</summary>
    public const float DEPTH_SCALE = 0.1f;

    /// <summary>A copy of an effect template at the centre of a graph holder, which owns it; null (with a log line) when the template is missing.</summary>
    public static GameObject? PlaceEffect(GGraph holder, string path, Vector3 scale, Vector3? euler = null, float z = 1000)
    {
        if (holder.isDisposed) return null;
        if (AssetSource.Load(path, typeof(ObjectTemplate)) is not ObjectTemplate template)
        {
            Log.Warning($"@StoreScreenTool no effect {path}");
            return null;
        }
        return PlaceEffect(holder, template, scale, euler, z);
    }

    public static GameObject PlaceEffect(GGraph holder, ObjectTemplate template, Vector3 scale, Vector3? euler = null, float z = 1000)
    {
        var go = template.Instantiate();
        // Wrapper space has its origin at the holder's top-left corner, y up: the effect sits at the holder's centre.
        // The depth only orders effects of one holder; the wrapper's camera sees the plane of the holder best.
        go.transform.localPosition = new Vector3(holder.width / 2, -holder.height / 2, z * DEPTH_SCALE);
        go.transform.localScale = scale;
        go.transform.localRotation = euler is { } e ? MathUtil.FromEuler(e) : Quaternion.Identity;
        holder.SetNativeObject(new GoWrapper(go));
        return go;
    }

    public static Vector3 Uniform(float s) => new(s, s, s);

    /// <summary>A number in its shortest general form: 0.99 reads "0.99", 10 reads "10".</summary>
    public static string General(float value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Dollars(float price) => "$" + General(price);

    public static string Times(int count) => "x" + count.ToString(CultureInfo.InvariantCulture);

    public static string Int(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Days and hours from a day up, else hours, minutes and seconds.</summary>
    public static string LeftTime(double seconds) =>
        TimeTool.FormatSecondToBestFit((uint)Math.Max(0, seconds), GameText.DAY_HOUR, TIME_TEXT);

    /// <summary>The real time left of an interval that began at <paramref name="start"/>.</summary>
    public static double SecondsLeft(DateTime start, int interval) => interval - Math.Floor(TimeTool.SecondsSince(start));
}
