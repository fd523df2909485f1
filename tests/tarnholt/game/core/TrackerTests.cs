/*
 * Checks that the camera moves smoothly from the player to another target, by comparing the lens
 * position right after the change, halfway and at the end.
 */
namespace Tarnholt.Tests;

public sealed class TrackerTests : EngineTest
{
    [Fact]
    public void The_camera_glides_to_a_new_target_without_a_jump()
    {
        var rig = new SceneObject("Rig");
        var lens = new SceneObject("Lens", rig).Transform;
        var tracker = rig.Add(
            new Tracker
            {
                _target = new SceneObject("Player").Transform,
                _childRoot = lens,
                _radiusByLevels = [10, 15],
            }
        );
        var stone = new SceneObject("Stone").Transform;
        stone.Position = new Vector3(20, 0, 0);
        // Level 9 is beyond the two radii, so the last one, 15, applies: 15 * sin 30° = 7.5 up and
        // 15 * cos 30° = 12.99 back.
        var orbit = new Vector3(0, 7.5f, -12.99f);
        tracker.Init(playerLevel: 9);
        Host.Step();

        tracker.ChangeTarget(stone);
        Near.Equal(orbit, lens.Position);
        Host.Run(0.5);
        Near.Equal(orbit + stone.Position / 2, lens.Position, tolerance: 0.6f);
        Host.Run(0.6);
        Near.Equal(orbit + stone.Position, lens.Position);
    }
}
