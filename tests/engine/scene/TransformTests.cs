namespace Quorvane.Engine.Tests;

public sealed class TransformTests : EngineTest
{
    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_world_pose_when_it_leaves()
    {
        var parent = new SceneObject("parent").Transform;
        var child = new SceneObject("child", parent.Object).Transform;
        child.LocalPosition = Vec.Forward;
        Near.Equal(Vec.Forward, child.Position);

        parent.Position = new Vector3(10, 0, 0);
        parent.EulerAngles = new Vector3(0, 90, 0);
        parent.LocalScale = new Vector3(2);
        Near.Equal(new Vector3(12, 0, 0), child.Position);
        Near.Equal(Vec.Forward, parent.InverseTransformPoint(child.Position));

        child.SetParent(null);
        Near.Equal(new Vector3(12, 0, 0), child.Position);
        Near.Equal(Vec.Right, child.Forward);
        Near.Equal(new Vector3(2), child.LocalScale);
    }

    [Fact]
    public void A_rect_follows_its_anchors_and_its_positions_agree_even_while_inactive()
    {
        var parent = SceneObject.NewRect("parent").RectTransform;
        parent.Object.SetActive(false);
        var bar = SceneObject.NewRect("bar", parent.Object).RectTransform;
        (bar.AnchorMin, bar.AnchorMax) = (new Vector2(0, 1), Vector2.One);
        bar.SetOffsets(new Vector2(10, -50), new Vector2(-30, 0));

        parent.SizeDelta = new Vector2(400, 200);
        Assert.Equal(new Rect(-190, 50, 360, 50), bar.WorldRect);

        bar.Position += new Vector3(5, 7, 0);
        Near.Equal(new Vector2(-5, -18), bar.AnchoredPosition);
    }
}
