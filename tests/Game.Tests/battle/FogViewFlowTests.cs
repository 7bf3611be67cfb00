using System.Numerics;
using Engine;
using Game.Testing;
using Xunit;
using Xunit.Abstractions;

namespace Game.Tests;

/// <summary>What the battle camera sees of the fog walls while the bot plays: they hide what lies past the open maps, never the hero.</summary>
public sealed class FogViewFlowTests
{
    private readonly ITestOutputHelper output;

    public FogViewFlowTests(ITestOutputHelper output) => this.output = output;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_fog_hides_the_maps_around_never_the_hero_nor_the_floor_of_its_own_map(int section)
    {
        using var game = new GameHarness(new GameHarnessOptions { TutorialDone = section != 0 });
        if (section != 0)
        {
            Assert.True(game.RunUntilScene(GlobalDef.MAIN_SCENE, 900));
            var gm = GameManager.GetInstance()!;
            gm.SetPower(gm.dicSectionData[section].cosrPower);
            GameTool.TryEnterBattle(gm.dicSectionData[section]);
        }
        Assert.True(game.RunUntil(() => BattleManager.inst?.hasRun == true, 900));
        game.Host.FrameSeconds = 0.05;
        // Unhurt, so that the bot walks on through the maps whatever it meets.
        var hurt = EnemyLinks.subtractHeroBlood;
        EnemyLinks.subtractHeroBlood = EnemyLinks.NoHeroHit;
        try
        {
            Play(game, section);
        }
        finally
        {
            EnemyLinks.subtractHeroBlood = hurt;
        }
    }

    private void Play(GameHarness game, int section)
    {
        var bot = new BattleBot(game);
        var model = BattleModel.inst;
        int hidden = 0, longestHidden = 0, frames = 0;
        float worstFog = 0, fogSum = 0;
        int worstMap = -1, reached = 0;
        var roomHidden = new SortedSet<int>();
        for (int i = 0; i < 6000 && GameManager.GetInstance()?.Section == section && !bot.finished && model.currMapIndex < 3; i++)
        {
            bot.Step();
            var manager = BattleManager.inst;
            reached = Math.Max(reached, model.currMapIndex);
            if (manager?.hero == null || Camera.main is not { } cam || WindowManager.IsOpened(WindowId.BATTLE_SELECT_SKILL)) continue;
            var fogs = new[] { manager.forwardFog, manager.backFog }.Where(f => f != null && f.activeInHierarchy).Select(f => f!.transform.position).ToList();
            var hero = manager.hero.transform.position + new Vector3(0, 0.8f, 0);
            hidden = Covered(cam.transform.position, hero, fogs) ? hidden + 1 : 0;
            longestHidden = Math.Max(longestHidden, hidden);
            // Down the screen's middle column: how much of it the fog fills, and whether it hides the floor of the hero's own map.
            int map = model.currMapIndex;
            float half = BattleModel.MapSize(model.lstBattleMapData[map]).Lines * BattleDefine.MAP_GRID_SIZE * 0.5f;
            float roomStart = model.lstMapPosZ[map] - half + RoomEdge, roomEnd = model.lstMapPosZ[map] + half - RoomEdge;
            bool resting = new[] { manager.forwardFog, manager.backFog }.All(f => f!.GetComponent<FogBehaviour>() is not { } b || MathF.Abs(b.transform.position.Z - b.targetPosZ) < 0.01f);
            int fogRows = 0;
            for (int row = 0; row < 40; row++)
            {
                var ray = cam.RayFromViewport(new Vector3(0.5f, (row + 0.5f) / 40, 0));
                if (ray.direction.Y >= 0) continue;
                var floor = ray.origin + ray.direction * (-ray.origin.Y / ray.direction.Y);
                if (!Covered(ray.origin, floor, fogs)) continue;
                fogRows++;
                // A fog still gliding to its new place may cross the floor for a moment; at rest it stays off it.
                if (floor.Z > roomStart && floor.Z < roomEnd && resting) roomHidden.Add(map);
            }
            float share = fogRows / 40f;
            frames++;
            fogSum += share;
            if (share > worstFog) (worstFog, worstMap) = (share, map);
        }
        output.WriteLine($"section {section}: longest hidden {longestHidden * 0.05:0.00} s, worst fog share {worstFog:P0} on map {worstMap}, mean {fogSum / Math.Max(1, frames):P0} over {frames} frames");
        Assert.True(reached >= 2, $"the bot never reached map 2 (map {reached}, {bot.deaths} deaths, result {bot.finished})");
        Assert.True(longestHidden == 0, $"the hero was hidden under the fog for {longestHidden * 0.05:0.00} s");
        Assert.True(roomHidden.Count == 0, "the fog hid the floor of the hero's own map " + string.Join(", ", roomHidden));
    }

    /// <summary>How near a map's ends the fog may reach over its floor: its edge meets the floor line by line.</summary>
    private const float RoomEdge = 0.5f;

    /// <summary>Whether the segment from the eye to the point passes through one of the fog sheets (flat, 40 × 20.7, at their height).</summary>
    private static bool Covered(Vector3 eye, Vector3 point, List<Vector3> fogs)
    {
        foreach (var f in fogs)
        {
            if ((eye.Y - f.Y) * (point.Y - f.Y) > 0) continue;
            float t = (eye.Y - f.Y) / (eye.Y - point.Y);
            var at = eye + (point - eye) * t;
            if (MathF.Abs(at.X - f.X) <= 20 && MathF.Abs(at.Z - f.Z) <= FogBehaviour.FOG_HALF_LENGTH) return true;
        }
        return false;
    }
}
