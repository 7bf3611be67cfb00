using Engine;
using Xunit;

namespace Game.Tests;

public class DataCheckTests : EngineTest
{
    [Fact]
    public void Shipped_tables_pass_the_data_check()
    {
        var gm = new GameObject("GameManager").AddComponent<GameManager>();
        var problems = DataCheck.ReadAndCheck(gm);
        Assert.True(problems.Count == 0, string.Join("\n", problems.Take(40)));
    }
}
