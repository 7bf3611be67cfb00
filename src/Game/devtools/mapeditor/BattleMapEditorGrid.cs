namespace Game.DevTools;

/// <summary>
/// Where a cell of the editor's cell list stands: the list runs row by row from the top-left, while columns
/// count from the left and lines from the bottom.
/// </summary>
public static class BattleMapEditorGrid
{
    public static (int Columns, int Lines) SizeOf(int sizeIndex) => BattleDefine.LST_MAP_SIZE[sizeIndex];

    public static bool IsSizeIndex(int sizeIndex) => sizeIndex >= 0 && sizeIndex < BattleDefine.LST_MAP_SIZE.Length;

    public static (int Column, int Line) CellOf(int listIndex, int columns, int lines) =>
        (listIndex % columns, lines - 1 - listIndex / columns);

    public static int ListIndexOf(int column, int line, int columns, int lines) => column + (lines - 1 - line) * columns;

    /// <summary>The number a cell shows: 1 at the bottom-left, counting along each line.</summary>
    public static int CellNumber(int column, int line, int columns) => column + line * columns + 1;
}
