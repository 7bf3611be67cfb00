using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.BattleScreens;

/// <summary>
/// The battle screen's hit flash stands over the hero when it plays: only the figure that was hit flashes red,
/// the rest of the field stays in sight.
/// </summary>
public static class HeroHitFlash
{
    // The middle of the figure, above its feet.
    private static readonly Vector3 FigureMiddle = new(0, 0.8f, 0);

    public static void OverHero(GObject flash)
    {
        if (BattleManager.inst?.hero is not { } hero || Camera.main is not { } cam || flash.parent is not { } parent) return;
        var sp = cam.WorldToScreen(hero.transform.position + FigureMiddle);
        var at = parent.RootToLocal(GRoot.inst.ScreenToRoot(new Vector2(sp.X, Screen.height - sp.Y)));
        flash.xy = at - flash.size / 2;
    }
}
