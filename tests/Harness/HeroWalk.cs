using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Testing;

/// <summary>The player's thumb on the battle's joystick, steering the hero toward a point of the field.</summary>
public sealed class HeroWalk
{
    /// <summary>Where the thumb rests; the same spot the battle bot uses.</summary>
    public static readonly Vector2 Thumb = new(540, 1500);

    private readonly GameHarness game;
    private bool pressed;

    public HeroWalk(GameHarness game) => this.game = game;

    /// <summary>
    /// One frame with the joystick held toward the target, along the map's path when the hero stands on the
    /// strip (straight on in a side room, which has no path grid).
    /// </summary>
    public void Toward(Vector3 target)
    {
        if (!pressed)
        {
            game.Input.SetPointer(ToScreen(Thumb), false);
            game.Step();
            game.Input.SetPointer(ToScreen(Thumb), true);
            game.Step();
            pressed = true;
        }
        var at = Thumb;
        if (BattleManager.inst is { hero: { } hero } manager)
        {
            var start = hero.transform.position;
            var next = target;
            if (!BattleModel.inst.isInSurpriseMap)
                foreach (var p in manager.FindPath(start, target))
                    if (Vector3.Distance(p with { Y = 0 }, start with { Y = 0 }) > 0.3f)
                    {
                        next = p;
                        break;
                    }
            var d = (next - start) with { Y = 0 };
            if (d.LengthSquared() > 0.01f) at = Thumb + new Vector2(d.X, -d.Z) / d.Length() * 150;
        }
        game.Input.SetPointer(ToScreen(at), true);
        game.Step();
    }

    /// <summary>The thumb lifted, when it was down.</summary>
    public void Release()
    {
        if (!pressed) return;
        game.Input.SetPointer(ToScreen(Thumb), false);
        pressed = false;
    }

    /// <summary>Walks toward the target until the condition holds or the frames run out, then lets go; whether it held.</summary>
    public bool Until(Vector3 target, Func<bool> until, int maxFrames)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (until()) break;
            Toward(target);
        }
        Release();
        game.Step();
        return until();
    }

    private static Vector2 ToScreen(Vector2 rootPoint)
    {
        var s = GRoot.inst.RootToScreen(rootPoint);
        return new Vector2(s.X, Screen.height - s.Y);
    }
}
