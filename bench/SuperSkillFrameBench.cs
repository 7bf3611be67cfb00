using BenchmarkDotNet.Attributes;
using Engine;
using Game;

namespace Bench;

/// <summary>
/// Battle frames while a super skill plays over 50 enemies that run their trees: the lightning (a hundred hits
/// and fifty strikes in a blink), the black hole (its pull on every enemy it touches) and the marking ring (fifty
/// riding bullets hitting and healing). Each operation is one frame of the skill's first 3 s (budget: a battle frame within 2 ms).
/// </summary>
[MemoryDiagnoser]
public class SuperSkillFrameBench
{
    private const int Frames = 135;
    private HeadlessHost host = null!;

    [Params(3, 7, 9)]
    public int skill;

    [GlobalSetup]
    public void Setup() => host = BattleFrameBench.EnterBattle(m =>
    {
        int[] kinds = [1001, 1002, 1003, 1004, 1005, 1007, 1008, 2001];
        // Enemies that outlive any number of uses, so every operation meets all fifty.
        foreach (var k in kinds) GameManager.Current!.dicEnemyData[k].hp = 1_000_000_000;
        var wave = Enumerable.Range(0, 50).Select(i => new BattleMapEnemyData { enemyId = kinds[i % kinds.Length], gridColumn = i % 11, gridLine = 4 + i / 11 * 2 }).ToList();
        m.lstBattleMapData[0] = new BattleMapData
        {
            name = "Bench_0", mapSizeIndex = 2, enemyWave = 1,
            lstMapGridCanThrough = Enumerable.Range(0, 11).Select(_ => Enumerable.Repeat(true, 17).ToList()).ToList(),
            lstEnemyData = [wave],
        };
        m.lstBattleMapInfo[0] = new BattleMapInfo { lstEnemyGroupIndex = [0] };
    }, 90);

    [Benchmark(OperationsPerInvoke = Frames)]
    public void SuperSkillFrame()
    {
        BattleModel.inst.superSkillId = skill;
        SuperSkillController.inst!.UseSuperSkill(() => { });
        for (int i = 0; i < Frames; i++) host.Step();
    }
}
