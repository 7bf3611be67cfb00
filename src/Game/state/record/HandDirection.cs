namespace Game.State;

/// <summary>The hand the battle controls are laid out for.</summary>
public enum HandDirection { LEFT = 0, RIGHT = 1 }
