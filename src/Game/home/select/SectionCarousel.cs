namespace Game.Home;

/// <summary>The carousel's measures: how far a cell is from the middle of the view and how it is drawn there.</summary>
public static class SectionCarousel
{
    public const float MinScale = 0.56f;

    public static float Distance(float posX, float viewWidth, float cellX, float cellWidth) =>
        MathF.Abs(posX + viewWidth / 2 - (cellX + cellWidth / 2));

    /// <summary>Alpha and scale of a cell at that distance, span being a cell's width plus the gap.</summary>
    public static (float alpha, float scale) Look(float distance, float span)
    {
        if (distance > span) return (0, MinScale);
        float t = 1 - distance / span;
        return (t, MinScale + (1 - MinScale) * t);
    }
}
