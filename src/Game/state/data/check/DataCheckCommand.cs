using Engine;

namespace Game.State;

/// <summary>The desktop program's data check: one line per problem, exit code 0 when there is none.</summary>
public static class DataCheckCommand
{
    public const string Flag = "--check-data";

    public static int Run(TextWriter output)
    {
        World.Reset();
        Singletons.ResetAll();
        var gm = new GameObject("GameManager").AddComponent<GameManager>();
        var problems = DataCheck.ReadAndCheck(gm);
        foreach (var line in problems) output.WriteLine(line);
        return problems.Count == 0 ? 0 : 1;
    }
}
