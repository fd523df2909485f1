namespace Tarnholt.Content;

public static partial class Buildings
{
    // The first slot is in front, in the middle; the others stand behind it, left and right in turn.
    private static readonly Vector3[] CavePlaces =
    [
        new(0, 0.35f, -2.2f),
        new(-4.1f, 0.5f, -0.9f),
        new(4.1f, 0.5f, -0.9f),
        new(-2.2f, 1.5f, 3),
        new(2.2f, 1.5f, 3),
    ];

    /// <summary>The inside of the cave, out of sight of the islands and framed for the top of the ally screen.</summary>
    public static CaveController CaveView(SceneObject parent)
    {
        var cave = parent.AddObject("Cave", Vec.Left * 2000);
        var set = cave.AddObject("Set").Hidden();
        CaveModel.Build(set, CavePlaces);

        var camera = cave.AddObject("CameraPose").Transform;
        camera.LocalRotation = Rot.Euler(25, 0, 0);
        camera.LocalPosition = Vec.Down * 3.6f - camera.Forward * 35;
        return cave.Add(
            new CaveController
            {
                _rootObj = set,
                _cameraTf = camera,
                _allySlotTf =
                [
                    .. CavePlaces.Select(spot => set.AddObject("Place", spot, yaw: spot.X > 0 ? 32 : -32).Transform),
                ],
            }
        );
    }
}
