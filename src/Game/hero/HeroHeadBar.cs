using System.Numerics;
using Engine;

namespace Game.Hero;

/// <summary>One bar of the hero's head bar: a value out of a maximum.</summary>
public sealed class HeroBar
{
    public double value;
    public double max = 1;
}

/// <summary>
/// The hero's hit points as shown over its head: the top bar holds them, the middle bar trails it so a loss
/// shows as a fading band. Drawn as flat blocks that face the camera.
/// </summary>
public sealed class HeroHeadBar : RoutineBehaviour
{
    public readonly HeroBar barTop = new();
    public readonly HeroBar barMiddle = new();
    public float width = 1.2f;
    public Color topColour = Color.FromHtml("#4fdc4a");

    private Transform? _middle, _top;
    private const float Height = 0.14f;

    /// <summary>Builds the blocks under the head-bar object.</summary>
    public void Build()
    {
        if (_top != null) return;
        Block("Back", new Vector3(width + 0.06f, Height + 0.06f, 0.02f), Color.FromHtml("#1b1b26"), 0.01f);
        _middle = Block("Middle", new Vector3(width, Height, 0.02f), Color.FromHtml("#f0f0f0"), 0).transform;
        _top = Block("Top", new Vector3(width, Height, 0.02f), topColour, -0.01f).transform;
    }

    /// <summary>The top bar in another colour, for a bar built before it was known whose hit points it shows.</summary>
    public void SetTopColour(Color colour)
    {
        if (colour == topColour) return;
        topColour = colour;
        if (_top?.gameObject.GetComponent<MeshRenderer>() is { } r) r.color = colour;
    }

    private GameObject Block(string name, Vector3 size, Color colour, float z)
    {
        var go = new GameObject(name);
        go.transform.SetParent(transform, false);
        go.transform.localPosition = new Vector3(0, 0, z);
        HeroFigure.Look(go, PrimitiveType.Cube, size, colour, false);
        return go;
    }

    // What each block was last filled to: every enemy carries a bar, and most of them show the same fill frame after
    // frame, so their blocks are left alone until it changes.
    private float _middleShown = float.NaN, _topShown = float.NaN, _widthShown = float.NaN;

    protected override void PostUpdate()
    {
        bool sameWidth = width == _widthShown;
        _widthShown = width;
        Fill(_middle, barMiddle, ref _middleShown, sameWidth);
        Fill(_top, barTop, ref _topShown, sameWidth);
    }

    private void Fill(Transform? bar, HeroBar values, ref float shown, bool sameWidth)
    {
        if (bar == null) return;
        float k = values.max > 0 ? (float)Math.Clamp(values.value / values.max, 0, 1) : 0;
        if (sameWidth && k == shown) return;
        shown = k;
        bar.localScale = new Vector3(Math.Max(k, 0.0001f), 1, 1);
        bar.localPosition = new Vector3(-width * (1 - k) / 2, 0, bar.localPosition.Z);
    }
}
