namespace Game.Framework;

/// <summary>Events of <see cref="SoundTool"/>.</summary>
public enum SoundEvent
{
    /// <summary>A mute switch changed.</summary>
    MUTE_UPDATE,
}
