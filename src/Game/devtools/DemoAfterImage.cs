using Engine;

namespace Game.DevTools;

/// <summary>Leaves fading see-through copies of its figure behind as it moves, all the time.</summary>
public sealed class DemoAfterImage : AboutVFXGhostTrail
{
    public DemoAfterImage()
    {
        openGhostTrail = true;
        intervalTime = 0.12f;
        lifeTime = 0.2f;
        fadeTime = 0.15f;
        ghostMaterial.color = Color.FromHtml("#7fd0ff").WithAlpha(0.45f);
    }
}
