using System.Numerics;

namespace Engine;

/// <summary>A flat picture in the world: a textured (or plain) quad of <see cref="size"/> world units.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Texture? sprite;
    public Color color = Color.white;
    public Vector2 size = Vector2.One;

    /// <summary>Turns to face the camera instead of following the object's rotation.</summary>
    public bool billboard = true;
    public bool flipX;
    public bool flipY;
}
