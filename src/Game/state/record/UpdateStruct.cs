namespace Game.State;

/// <summary>One numbered migration of the saved record.</summary>
public readonly record struct UpdateStruct(int number, Action func);
