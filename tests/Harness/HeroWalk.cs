using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Testing;

/// <summary>The player's thumb on the battle's joystick: held toward a point of the field until something happens.</summary>
public static class HeroWalk
{
    /// <summary>Where the thumb rests; the same spot the battle bot uses.</summary>
    public static readonly Vector2 Thumb = new(540, 1500);

    /// <summary>
    /// Presses the joystick and steers the hero straight at the target each frame until the condition holds or the
    /// frames run out; lets go after. Whether the condition came true.
    /// </summary>
    public static bool WalkHeroTo(this GameHarness game, Vector3 target, Func<bool> until, int maxFrames)
    {
        game.Input.SetPointer(ToScreen(Thumb), false);
        game.Step();
        game.Input.SetPointer(ToScreen(Thumb), true);
        game.Step();
        bool done = false;
        for (int i = 0; i < maxFrames && !(done = until()); i++)
        {
            var hero = BattleManager.inst?.hero?.transform.position;
            var d = hero is { } h ? target - h : Vector3.Zero;
            d.Y = 0;
            var at = d.LengthSquared() < 0.01f ? Thumb : Thumb + new Vector2(d.X, -d.Z) / d.Length() * 150;
            game.Input.SetPointer(ToScreen(at), true);
            game.Step();
        }
        game.Input.SetPointer(ToScreen(Thumb), false);
        game.Step();
        return done || until();
    }

    private static Vector2 ToScreen(Vector2 rootPoint)
    {
        var s = GRoot.inst.RootToScreen(rootPoint);
        return new Vector2(s.X, Screen.height - s.Y);
    }
}
