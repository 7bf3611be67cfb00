/*
 * Runs the demo scene without a window, one frame at a time, and looks into its live objects after
 * each step. One test waits for short-lived effects to show up at least once; the other measures
 * trails and counts bullet objects to show that they are reused cleanly. Both register the scene
 * before configuring the boot with its name, and both end by checking the log.
 */
using Engine;
using Xunit;

namespace Game.Tests;

public sealed class DemoSceneTests : EngineTest
{
    [Fact]
    public void DemoRunsHeadlessWithTrailsHitsAndABurst()
    {
        DemoScene.Register();
        GameBoot.Configure(World, new BootOptions(Scene: DemoScene.Name));
        // Fetched once before stepping, so the loop keeps watching the same three enemies.
        var enemies = Engine.Object.FindAllOfType<DemoEnemy>();
        Assert.Equal(3, enemies.Count);

        bool trailSeen = false, hitSeen = false, burstSeen = false, fallSeen = false;
        for (int f = 0; f < 45 * 3; f++)
        {
            Host.Step();
            // The effects come and go within the run, so each flag gathers its sightings over all
            // frames. One point draws no line, hence at least two.
            trailSeen |= Engine.Object.FindAllOfType<TrailRenderer>().Any(t => t.positionCount >= 2);
            foreach (var e in enemies)
            {
                var anim = e.GetComponent<Animator>()!;
                // The hit reaction plays on animator layer 1 and the fall on layer 0, so the two
                // are read separately.
                hitSeen |= anim.CurrentStateOf(1).IsName("Hit");
                fallSeen |= anim.CurrentStateOf(0).IsName("Base Layer.Die");
                burstSeen |= e.burst!.particleCount > 20;
            }
        }
        Assert.True(trailSeen, "no bullet drew a trail");
        Assert.True(hitSeen, "no enemy played its hit reaction");
        Assert.True(fallSeen, "no enemy fell");
        Assert.True(burstSeen, "the death burst emitted nothing");
        Assert.Empty(LogTexts(LogKind.Error));
        Assert.Empty(LogTexts(LogKind.Warning));
    }

    [Fact]
    public void SpentBoltsFlyAgainWithoutDraggingAStreakFromWhereTheyStopped()
    {
        DemoScene.Register();
        GameBoot.Configure(World, new BootOptions(Scene: DemoScene.Name));
        // Compares by identity, so a bullet that is fired again counts once.
        var bolts = new HashSet<DemoBullet>(ReferenceEqualityComparer.Instance);
        float longestStep = 0;
        // Eight seconds: the hero alone fires some 26 bolts and the purple enemy fans out 25 orbs.
        for (int f = 0; f < 45 * 8; f++)
        {
            Host.Step();
            foreach (var b in Engine.Object.FindAllOfType<DemoBullet>()) bolts.Add(b);
            foreach (var t in Engine.Object.FindAllOfType<TrailRenderer>())
                for (int i = 1; i < t.positionCount; i++)
                    longestStep = MathF.Max(longestStep, System.Numerics.Vector3.Distance(t.Points[i - 1].Position, t.Points[i].Position));
        }
        // Some 50 shots from at most 25 objects is possible only if spent ones fly again.
        Assert.InRange(bolts.Count, 5, 25);
        // A bolt moves under a third of a unit a frame; a stale point would leave a jump across the arena.
        Assert.InRange(longestStep, 0.1f, 0.5f);
        Assert.Empty(LogTexts(LogKind.Error));
    }
}
