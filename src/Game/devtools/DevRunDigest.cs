using System.Globalization;
using Engine;

namespace Game.DevTools;

/// <summary>
/// One short line of what a run has reached: the frame, the device clock, the scene, the hero, the enemies, the bullets and where
/// the random streams stand. Two runs of the same seed on the fixed step print the same lines; the first line
/// that differs says at which frame they parted. A headless run prints it every N frames with GAME_DEV_DIGEST=N
/// where the developers' tools are (developer builds and the test hosts).
/// </summary>
public static class DevRunDigest
{
    public const string EnvName = "GAME_DEV_DIGEST";

    /// <summary>Set where the developers' scenes are registered (developer builds, the test hosts); never in a player's build.</summary>
    public static bool Available { get; set; }

    /// <summary>Prints the line after every N-th frame of a headless run when the switch asks for it.</summary>
    public static void Follow(HeadlessHost host)
    {
        int every = Available ? Every() : 0;
        if (every == 0) return;
        host.AfterStep = () =>
        {
            if (FrameClock.frameCount % every == 0) Console.WriteLine(Line());
        };
    }

    /// <summary>Every how many frames the line is printed; 0 when the switch is off or not a positive number.</summary>
    public static int Every()
    {
        var text = Environment.GetEnvironmentVariable(EnvName);
        return int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) && n > 0 ? n : 0;
    }

    public static string Line()
    {
        var c = CultureInfo.InvariantCulture;
        var line = string.Create(c, $"digest f{FrameClock.frameCount} t{FrameClock.time:F3} at{Clock.Current.UtcNow:yyyy-MM-ddTHH:mm:ss} {World.Current.Scenes.CurrentScene().name}");
        var manager = BattleManager.inst;
        if (manager?.hero is { } hero)
        {
            var p = hero.transform.position;
            float hp = hero.GetComponent<BasePlayerControll>()?.GetCurrHp() ?? -1;
            line += string.Create(c, $" hero({p.X:F3},{p.Z:F3}) hp{hp:F1}");
            int enemies = 0;
            long enemyHp = 0;
            foreach (var t in manager.enemys.transform.Children)
                if (t.gameObject.GetComponent<EnemyBehaviour>() is { isDead: false } e)
                {
                    enemies++;
                    enemyHp += e.GetCurrHp();
                }
            int bullets = 0;
            foreach (var t in manager.bullets.transform.Children)
                if (t.gameObject.activeSelf) bullets++;
            line += string.Create(c, $" enemies{enemies} hp{enemyHp} bullets{bullets}");
        }
        return line + string.Create(c, $" battleRand{Mix(BattleRandom.stream.state):x16} rand{Mix(Rand.stream.state):x16}");
    }

    private static ulong Mix(RandomStream.State s) => s.s0 ^ (s.s1 * 31) ^ (s.s2 * 961) ^ (s.s3 * 29791);
}
