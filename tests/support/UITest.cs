namespace Tarnholt.Testing;

/// <summary>Base of tests that put widgets on a screen canvas and press them through hit-testing.</summary>
public abstract class UITest : EngineTest
{
    protected UITest() => Screen = NewCanvas();

    protected SceneObject Screen { get; }

    protected static SceneObject NewCanvas(int order = 0) =>
        SceneObject.NewRect("Canvas").Add(new Canvas { SortingOrder = order }).Object;

    /// <summary>A rect placed by its bottom left corner, from that of its parent.</summary>
    protected static SceneObject Box(
        SceneObject? parent,
        float x = 0,
        float y = 0,
        float width = 100,
        float height = 100
    )
    {
        var rect = SceneObject.NewRect("Box", parent).RectTransform;
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        rect.SetOffsets(new Vector2(x, y), new Vector2(x + width, y + height));
        return rect.Object;
    }

    protected static T Pressable<T>(SceneObject box, T control)
        where T : Component
    {
        box.Add<Image>();
        return box.Add(control);
    }

    protected static UIQuad[] Draw()
    {
        var list = new UIDrawList();
        list.Build();
        return list.Quads.ToArray();
    }

    protected void Click(float x, float y) => Drag(new Vector2(x, y), new Vector2(x, y), frames: 0);

    /// <summary>Presses, moves evenly, rests for some seconds and lets go.</summary>
    protected void Drag(Vector2 from, Vector2 to, int frames = 10, double rest = 0)
    {
        Input.QueuePointerDown(from);
        Host.Step();
        for (int i = 1; i <= frames; i++)
        {
            Input.QueuePointerMove(Vector2.Lerp(from, to, (float)i / frames));
            Host.Step();
        }
        Host.Run(rest);
        Input.QueuePointerUp(to);
        Host.Step();
    }
}
