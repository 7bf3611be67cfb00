namespace Engine.RaylibHost;

/// <summary>One layer of the picture, drawn in order each frame: the 3D scene first, then the UI.</summary>
public interface IDrawPass
{
    int Order { get; }
    void Draw(World world);
}

/// <summary>A pass that counts the draw calls it made in the last frame, for the frame report.</summary>
public interface ICountsDrawCalls
{
    int DrawCalls { get; }
}
