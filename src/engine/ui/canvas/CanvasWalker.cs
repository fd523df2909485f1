/*
 * A depth-first walk hands each enabled graphic to Visit together with what its ancestors and its
 * own object impose: group state, control tint and mask clip. The public entry fixes the canvas
 * and its clip space, then the recursive overload descends from the canvas object. Both leave
 * their state in fields, so one walker handles one canvas at a time.
 */
namespace Quorvane.Engine.UI;

/// <summary>Visits the graphics of one sorted canvas back to front, so that drawing and hit-testing agree.</summary>
internal abstract class CanvasWalker
{
    /// <param name="Clip">What the masks leave visible: on the screen, or in a world canvas's own space.</param>
    protected readonly record struct Inherited(GroupState Group, Color Tint, Rect? Clip);

    private Canvas? _canvas;

    protected bool IsWorld { get; private set; }

    /// <summary>From world space to the space that clips are kept in.</summary>
    protected Matrix4x4 ToClipSpace { get; private set; }

    protected void Walk(Canvas canvas)
    {
        var toClipSpace = Matrix4x4.Identity;
        IsWorld = canvas.Root.Space == CanvasSpace.World;
        // A world canvas that is flattened, say by a zero scale, has no inverse and visits
        // nothing.
        if (IsWorld && !Matrix4x4.Invert(canvas.Transform.LocalToWorld, out toClipSpace))
            return;
        ToClipSpace = toClipSpace;
        _canvas = canvas;
        // Groups start from the parent, because the walk itself adds those on the canvas object.
        Walk(canvas.Object, new Inherited(CanvasGroup.StateOf(canvas.Object.Parent), Color.White, null));
    }

    protected abstract void Visit(Graphic graphic, in Inherited inherited);

    /// <summary>
    /// Gives the upright box around the transformed rect: 4 by 2 turned by 90 degrees becomes 2 by
    /// 4, and at other angles the box is larger than the shape.
    /// </summary>
    protected static Rect Enclose(Rect rect, in Matrix4x4 matrix)
    {
        var center = Vector2.Transform(rect.Center, matrix);
        var size =
            Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * rect.Width
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * rect.Height;
        return new Rect(center - size / 2, size);
    }

    private void Walk(SceneObject node, Inherited inherited)
    {
        Graphic? graphic = null;
        var components = node.Components;
        // The first component is the transform.
        for (int i = 1; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Graphic { Enabled: true } own:
                    graphic = own;
                    break;
                // Leaves out the whole subtree, this object's graphic included: a canvas with its
                // own sorting is listed separately, and a disabled one is hidden.
                case Canvas nested when nested != _canvas && (nested.OverrideSorting || !nested.Enabled):
                    return;
                case CanvasGroup group:
                    inherited = inherited with { Group = inherited.Group.Under(group) };
                    break;
                case Control { Enabled: true } control:
                    inherited = inherited with { Tint = inherited.Tint * control.Tint };
                    break;
                case RectMask { Enabled: true } mask:
                    var window = Enclose(mask.Window, node.Transform.LocalToWorld * ToClipSpace);
                    inherited = inherited with { Clip = inherited.Clip?.Intersect(window) ?? window };
                    break;
            }
        }
        // Visited only after the loop, so that groups, controls and masks count wherever they
        // stand among the components.
        if (graphic is not null)
            Visit(graphic, inherited);
        for (int i = 0; i < node.Transform.ChildCount; i++)
        {
            var child = node.Transform.GetChild(i).Object;
            if (child.ActiveSelf)
                Walk(child, inherited);
        }
    }
}
