/*
 * Builds a Camera under a Glider under a Tracker object, and returns the Tracker component set up
 * with the target, the Glider as its child root and a list of growing radii.
 */
namespace Tarnholt.Content;

/// <summary>The game's camera, which looks north and down, from further away at each level.</summary>
internal static class CameraRig
{
    public const float Pitch = 50;

    public static Tracker Build(Transform? target)
    {
        var rig = new SceneObject("Tracker");
        var glider = rig.AddObject("Glider");
        glider
            .AddObject("Camera")
            .Add(
                new Camera
                {
                    IsMain = true,
                    FieldOfView = 40,
                    Near = 8,
                }
            );
        // The elevation is the complement of Pitch, 90 - 50 = 40, so a steeper pitch gives a
        // smaller value here.
        return rig.Add(
            new Tracker
            {
                _target = target,
                _childRoot = glider.Transform,
                _elevation = 90 - Pitch,
                _radiusByLevels = [36, 47, 58, 63, 67, 72],
                _moveSpeed = 20,
                _shakeIntensity = 0.25f,
            }
        );
    }
}
