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
        // Enemies that outlive any number of uses, so every operation meets all fifty.
        foreach (var k in EnemyFrameBench.Kinds) GameManager.GetInstance()!.dicEnemyData[k].hp = 1_000_000_000;
        EnemyFrameBench.FiftyEnemies(m);
    }, 90);

    [Benchmark(OperationsPerInvoke = Frames)]
    public void SuperSkillFrame()
    {
        BattleModel.inst.superSkillId = skill;
        SuperSkillController.inst!.UseSuperSkill(() => { });
        for (int i = 0; i < Frames; i++) host.Step();
    }
}
