/*
 * Puts the shared landscape and the zones into one world, then moves a single camera from zone to
 * zone for two shots each. Distances grow with the zone's scale, so zones of different size fill
 * the picture alike.
 */
using Tarnholt.Content;

namespace Tarnholt.Playtest;

/// <summary>Each zone from high above, and as a diorama from the game camera's angle.</summary>
public sealed class ScenerySheet : Sheet
{
    public override void Build(SheetPage page)
    {
        var landscape = Landscape.Shared;
        landscape.AddShared(page.World);
        foreach (var map in Island.Zones)
            landscape.AddZone(map, page.World);

        var camera = page.Camera;
        (camera.FieldOfView, camera.Near, camera.Far) = (40, 10, 800);
        foreach (var map in Island.Zones)
        {
            Look(camera, map.At(0, map.Exit.Y / 2), 150 * map.Scale, pitch: 70);
            page.Shot($"{map.Number}-map");
            Look(camera, map.At(0, map.Exit.Y * 0.6f), 48 * map.Scale, pitch: 50);
            page.Shot($"{map.Number}-diorama");
        }
    }

    /// <summary>
    /// Backs away from the target against the view direction, so the target stays in the centre.
    /// With pitch 70 and distance 150 the camera is about 141 up and 51 back.
    /// </summary>
    private static void Look(Camera camera, Vector3 target, float distance, float pitch)
    {
        camera.Transform.Rotation = Rot.Euler(pitch, 0, 0);
        camera.Transform.Position = target - camera.Transform.Forward * distance;
    }
}
