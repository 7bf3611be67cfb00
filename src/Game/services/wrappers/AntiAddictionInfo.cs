namespace Game.Services;

/// <summary>
/// Play-time record of the anti-addiction rules. The player's name and identity-card number are never kept
/// here or anywhere else: only the derived birthday and the times.
/// </summary>
public sealed class AntiAddictionInfo
{
    public float antiAddictionTime { get; set; }
    public uint lastUpdateTime { get; set; }
    public string birthday { get; set; } = "";
}
