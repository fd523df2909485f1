/*
 * Places equal cells by their index, working out each axis on its own from the same column count.
 */
namespace Quorvane.Engine.UI;

/// <summary>Lays its children out in equal cells, row by row from the top left.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100f, 100f);
    public Vector2 Spacing { get; set; }

    /// <summary>The cells in a row; 0 takes as many as fit.</summary>
    public int Columns { get; set; }

    private protected override float Measure(List<RectTransform> members, Axis axis)
    {
        int columns = ColumnCount();
        // Rows are rounded up: 7 members in 3 columns give (7 + 2) / 3 = 3.
        int cells =
            axis == Axis.Horizontal ? Math.Min(columns, members.Count) : (members.Count + columns - 1) / columns;
        return cells * CellSize[(int)axis] + Math.Max(0, cells - 1) * Spacing[(int)axis];
    }

    private protected override void Arrange(List<RectTransform> members, Axis axis)
    {
        int columns = ColumnCount();
        float start = Start(axis, Measure(members, axis));
        float cell = CellSize[(int)axis];
        for (int i = 0; i < members.Count; i++)
        {
            int index = axis == Axis.Horizontal ? i % columns : i / columns;
            Place(members[i], axis, start + index * (cell + Spacing[(int)axis]), cell);
        }
    }

    /// <summary>
    /// Each cell but the last needs a gap, so one gap is added to the room: 320 wide with cells of
    /// 100 and gaps of 10 gives 330 / 110 = 3. The extra 0.01 keeps rounding from losing a cell
    /// that just fits.
    /// </summary>
    private int ColumnCount() =>
        Columns > 0
            ? Columns
            : Math.Max(1, (int)((Room(Axis.Horizontal) + Spacing.X + 0.01f) / MathF.Max(1f, CellSize.X + Spacing.X)));
}
