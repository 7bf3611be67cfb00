using System.Numerics;
using Engine;

namespace Game.Battle;

/// <summary>How a material's colour meets what is drawn under it.</summary>
public enum RenderingMode { Opaque = 0, Cutout = 1, Fade = 2, Transparent = 3 }

/// <summary>One copy left by <see cref="AfterImageEffects"/>.</summary>
public sealed class AfterImage
{
    public Mesh _Mesh = new();
    public Material _Material = new();
    public Matrix4x4 _Matrix;
    public float _Alpha;
    public float _StartTime;
    public float _Duration;
}

/// <summary>
/// A short, dense after-image for templates that switch it on: a tinted copy of the figure every interval,
/// each fading quickly over its survival time (measured in real time).
/// </summary>
public class AfterImageEffects : RoutineBehaviour
{
    public bool _OpenAfterImage;
    public Color _AfterImageColor = Color.black;
    public float _SurvivalTime = 0.2f;
    public float _IntervalTime = 0.02f;
    public float _Time;
    public float _InitialAlpha = 1;
    public List<AfterImage> _AfterImageList = new();
    public MeshRenderer? _SkinnedMeshRenderer;

    protected override void Awake()
    {
        _AfterImageList = new List<AfterImage>();
        _SkinnedMeshRenderer = GetComponentInChildren<MeshRenderer>();
    }

    protected override void Update() => Step(FrameClock.deltaTime, FrameClock.realtimeSinceStartup);

    public void Step(float dt, float now)
    {
        if (!_OpenAfterImage) return;
        if (_SkinnedMeshRenderer == null)
        {
            _OpenAfterImage = false;
            return;
        }
        _Time += dt;
        if (_IntervalTime <= _Time)
        {
            _Time = 0;
            var image = new AfterImage
            {
                _Matrix = transform.localToWorldMatrix, _Alpha = _InitialAlpha, _StartTime = now, _Duration = _SurvivalTime,
                _Material = new Material(_SkinnedMeshRenderer.material),
            };
            image._Mesh.Bake(gameObject);
            SetMaterialRenderingMode(image._Material, RenderingMode.Fade);
            _AfterImageList.Add(image);
        }
        for (int i = 0; i < _AfterImageList.Count; i++)
        {
            var image = _AfterImageList[i];
            float elapsed = now - image._StartTime;
            if (elapsed <= image._Duration)
            {
                if (image._Material.HasColor(Material.MainColor))
                {
                    image._Alpha *= 1 - elapsed / image._Duration;
                    image._Material.SetColor(Material.MainColor, _AfterImageColor.WithAlpha(image._Alpha));
                }
                Graphics.DrawMesh(image._Mesh, image._Matrix, image._Material, gameObject.layer);
            }
            else
            {
                // The next copy moves into this index and waits for the next frame.
                _AfterImageList.RemoveAt(i);
            }
        }
    }

    /// <summary>Sets the blend, depth writing, keyword and queue of the lit shader for a mode; other values change nothing.</summary>
    public static void SetMaterialRenderingMode(Material material, RenderingMode renderingMode)
    {
        if (!Enum.IsDefined(renderingMode)) return;
        material.SetBlendMode((BlendMode)(int)renderingMode);
    }
}
