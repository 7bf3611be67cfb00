namespace Game.State;

/// <summary>A data error that stops the reading of the tables: the game cannot run on half-read data.</summary>
public sealed class DataReadException(string table, string problem) : Exception($"{table} {problem}")
{
    public string Table { get; } = table;
    public string Problem { get; } = problem;
}
