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
        List<string> problems;
        try
        {
            problems = DataCheck.ReadAndCheck(gm);
        }
        catch (Exception ex) when (ex is not OutOfMemoryException)
        {
            // A row the check itself cannot walk (a null where a list belongs) is still one line, not a crash.
            problems = [$"check stopped: {ex.GetType().Name}: {ex.Message}"];
        }
        foreach (var line in problems) output.WriteLine(line);
        return problems.Count == 0 ? 0 : 1;
    }
}
