using System.Numerics;

namespace Game.Battle;

/// <summary>
/// The cell geometry of one map of the strip: columns along x centred on x = 0, lines along +z from the
/// entry side, cells of 0.9.
/// </summary>
public readonly record struct MapGrid(int Columns, int Lines, float CentreZ)
{
    public const float Cell = BattleDefine.MAP_GRID_SIZE;
    public const float HalfCell = Cell * 0.5f;

    public static MapGrid Of(BattleMapData map, float centreZ)
    {
        var (c, l) = BattleModel.MapSize(map);
        return new MapGrid(c, l, centreZ);
    }

    public static MapGrid Filler(float centreZ) => new(BattleDefine.LST_MAP_SIZE[0].Columns, BattleDefine.LST_MAP_SIZE[0].Lines, centreZ);

    /// <summary>Centre of cell (0, 0).</summary>
    public float X0 => -Columns * HalfCell + HalfCell;
    public float Z0 => CentreZ - Lines * HalfCell + HalfCell;

    /// <summary>z of the entry edge and of the exit edge.</summary>
    public float LowerEdge => CentreZ - Lines * HalfCell;
    public float UpperEdge => CentreZ + Lines * HalfCell;

    public Vector3 CellCentre(int column, int line) => new(X0 + column * Cell, 0, Z0 + line * Cell);

    /// <summary>The cell a point falls in: clamped to the grid, then rounded to the nearest cell (halves to even).</summary>
    public (int Column, int Line) CellOf(Vector3 p)
    {
        float c = Math.Clamp((p.X - X0) / Cell, 0, Columns - 1);
        float l = Math.Clamp((p.Z - Z0) / Cell, 0, Lines - 1);
        return ((int)MathF.Round(c, MidpointRounding.ToEven), (int)MathF.Round(l, MidpointRounding.ToEven));
    }

    /// <summary>Centre z of a strip position outside the run: fillers of the first size continue the row at both ends.</summary>
    public static float FillerCentreZ(int index, IReadOnlyList<float> mapPosZ, IReadOnlyList<BattleMapData> maps)
    {
        float fillerLength = Cell * BattleDefine.LST_MAP_SIZE[0].Lines;
        int n = maps.Count;
        if (n == 0) return (index + 0.5f) * fillerLength;
        if (index < 0) return (index + 0.5f) * fillerLength - BattleModel.MapSize(maps[0]).Lines * HalfCell;
        return BattleModel.MapSize(maps[n - 1]).Lines * HalfCell + mapPosZ[n - 1] + (index - n + 0.5f) * fillerLength;
    }
}
