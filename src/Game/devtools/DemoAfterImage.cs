using Engine;

namespace Game.DevTools;

/// <summary>Leaves fading see-through copies of its figure behind as it moves, all the time.</summary>
public sealed class DemoAfterImage : HeroAfterImage
{
    public DemoAfterImage()
    {
        openGhostTrail = true;
        interval = 0.12f;
        lifeTime = 0.35f;
        tint = Color.FromHtml("#7fd0ff");
    }
}
