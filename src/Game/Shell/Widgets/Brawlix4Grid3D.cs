/*
 * Sets the X and Z of the child objects when Align is called, and leaves their height alone.
 */
namespace Brawlix.Shell;

/// <summary>Lays its children out on the floor, in staggered rows. No scene places it.</summary>
public sealed class Brawlix4Grid3D : Component
{
    public int ColumnCount = 4;
    public float CellSizeX = 2;
    public float CellSizeZ = 2;
    public float EvenRowIndentX;
    public float OddRowIndentX = 1.5f;
    public bool CenterGrid = true;

    public void Align()
    {
        if (ColumnCount <= 0)
            return;

        // With six children and the default sizes, the last row is 1 and the origin is (-3, -1).
        // Child 5 falls in row 1, column 1, at X = 1.5 - 3 + 2 = 0.5 and Z = -1 + 2 = 1.
        var lastRow = (Object.Children.Count - 1) / ColumnCount;
        var origin = CenterGrid ? new Vector2((ColumnCount - 1) * CellSizeX, lastRow * CellSizeZ) / -2 : Vector2.Zero;
        foreach (var (index, child) in Object.Children.Index())
        {
            var (row, column) = Math.DivRem(index, ColumnCount);
            var indent = int.IsOddInteger(row) ? OddRowIndentX : EvenRowIndentX;
            child.LocalPosition = child.LocalPosition with
            {
                X = indent + origin.X + CellSizeX * column,
                Z = origin.Y + CellSizeZ * row,
            };
        }
    }
}
