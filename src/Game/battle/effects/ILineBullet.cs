namespace Game.Battle;

/// <summary>A bullet whose look is a beam: it does not fly, and its bounce count says how often the beam turns off walls.</summary>
public interface ILineBullet
{
    bool isLineBullet { get; set; }
    int wallBounceCount { get; }
}
