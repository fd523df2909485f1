namespace Tarnholt.Content;

internal static partial class Skin
{
    private const float Gap = 16;

    /// <summary>A row over the whole parent. Its children keep their sizes.</summary>
    public static HorizontalLayoutGroup AddRow(
        this EngineObject parent,
        float spacing = Gap,
        Alignment alignment = Alignment.MiddleCenter
    ) => parent.AddRect("Row").Fill().Add(new HorizontalLayoutGroup { Spacing = spacing, ChildAlignment = alignment });

    /// <summary>A column over the whole parent. Its children keep their sizes.</summary>
    public static VerticalLayoutGroup AddColumn(
        this EngineObject parent,
        float spacing = Gap,
        Alignment alignment = Alignment.TopCenter
    ) => parent.AddRect("Column").Fill().Add(new VerticalLayoutGroup { Spacing = spacing, ChildAlignment = alignment });

    /// <summary>A grid of equal cells over the whole parent.</summary>
    public static GridLayoutGroup AddGrid(
        this EngineObject parent,
        float cellWidth,
        float cellHeight,
        int columns,
        float spacing = Gap
    ) =>
        parent
            .AddRect("Grid")
            .Fill()
            .Add(
                new GridLayoutGroup
                {
                    CellSize = new Vector2(cellWidth, cellHeight),
                    Columns = columns,
                    Spacing = new Vector2(spacing),
                    ChildAlignment = Alignment.TopCenter,
                }
            );

    /// <summary>A column that scrolls. Add the rows to its <c>Content</c>; they are made as wide as it is.</summary>
    public static ScrollView AddScrollList(this EngineObject parent, float spacing = Gap, float padding = Gap)
    {
        var view = AddViewport(parent);
        var column = view.AddColumn(spacing);
        column.ExpandChildWidth = true;
        return view.Scrolling(column, padding);
    }

    /// <summary>A grid that scrolls. Add the cells to its <c>Content</c>.</summary>
    public static ScrollView AddScrollGrid(
        this EngineObject parent,
        float cellWidth,
        float cellHeight,
        int columns,
        float spacing = Gap,
        float padding = Gap
    )
    {
        var view = AddViewport(parent);
        return view.Scrolling(view.AddGrid(cellWidth, cellHeight, columns, spacing), padding);
    }

    private static ScrollView AddViewport(EngineObject parent)
    {
        var viewport = parent.AddColor(Color.Clear).Named("Scroll").Blocking().Object;
        viewport.Add<RectMask>();
        return viewport.Add<ScrollView>();
    }

    private static ScrollView Scrolling(this ScrollView view, LayoutGroup content, float padding)
    {
        content.Padding = padding;
        if (view.Vertical)
            content.AlongTop(0).Pivoted(Alignment.TopCenter);
        else
            content.Span(0, 0, 0, 1).Pivoted(Alignment.MiddleLeft);
        view.Content = content.Named("Content").Fitted(view.Horizontal, view.Vertical).RectTransform;
        return view;
    }
}
