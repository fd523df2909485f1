/*
 * Checks that a transform's world pose is built from its own local pose and those above it,
 * whatever was moved or read before. Each test makes a small tree of scene objects, changes one of
 * them and compares another with a pose worked out by hand.
 */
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

        // The quarter turn makes the child's forward step point right and the scale doubles it, so
        // it lands at 10 + 2 = 12 on X.
        parent.Position = new Vector3(10, 0, 0);
        parent.EulerAngles = new Vector3(0, 90, 0);
        parent.LocalScale = new Vector3(2);
        Near.Equal(new Vector3(12, 0, 0), child.Position);
        Near.Equal(Vec.Forward, parent.InverseTransformPoint(child.Position));

        // The world pose is kept by default, so the parent's turn and scale must pass into the
        // child's own local values.
        child.SetParent(null);
        Near.Equal(new Vector3(12, 0, 0), child.Position);
        Near.Equal(Vec.Right, child.Forward);
        Near.Equal(new Vector3(2), child.LocalScale);
    }

    [Fact]
    public void A_grandchild_follows_every_move_above_it_whichever_poses_were_read_in_between()
    {
        var root = new SceneObject("root").Transform;
        var arm = new SceneObject("arm", root.Object).Transform;
        var hand = new SceneObject("hand", arm.Object).Transform;
        arm.LocalPosition = Vec.Right;
        hand.LocalPosition = Vec.Right;

        // Each step moves one transform, reads some of the chain, and checks the hand.
        (Action Move, Transform[] Read, Vector3 Hand)[] steps =
        [
            (() => root.Position = new Vector3(0, 0, 1), [hand], new Vector3(2, 0, 1)),
            (() => root.Position = new Vector3(0, 0, 2), [root], new Vector3(2, 0, 2)),
            (() => root.Position = new Vector3(0, 0, 3), [], new Vector3(2, 0, 3)),
            (() => arm.LocalPosition = Vec.Up, [arm], new Vector3(1, 1, 3)),
            (() => root.Position = Vector3.Zero, [root, arm], new Vector3(1, 1, 0)),
            (() => root.LocalScale = new Vector3(2), [], new Vector3(2, 2, 0)),
        ];
        foreach (var (move, read, expected) in steps)
        {
            move();
            // The value is thrown away because only the read matters: a pose remembered here would
            // be stale after the next move.
            foreach (var transform in read)
                _ = transform.Position;
            Near.Equal(expected, hand.Position);
        }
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
        // The parent spans -200 to 200 by -100 to 100 and the bar hangs from its top edge: left
        // -200 + 10, right 200 - 30, bottom 100 - 50, top 100.
        Assert.Equal(new Rect(-190, 50, 360, 50), bar.WorldRect);

        // The offsets put the bar's middle at ((10 - 30) / 2, (-50 + 0) / 2) = (-10, -25) from its
        // anchors, and the move adds (5, 7).
        bar.Position += new Vector3(5, 7, 0);
        Near.Equal(new Vector2(-5, -18), bar.AnchoredPosition);
    }
}
