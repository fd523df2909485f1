/*
 * Takes two pictures of one live set, "outside" and then "cave". The buildings are made first and
 * put into contrasting states, such as a bought and an unbought hatcher, and time then runs before
 * the shot. The cave is added to the same world, and the one camera moves into it.
 */
using Tarnholt.Content;

namespace Tarnholt.Playtest;

/// <summary>Homes with a bought and an unbought hatcher, nests, and the inside of the cave.</summary>
public sealed class BuildingsSheet : Sheet
{
    public override void Build(SheetPage page)
    {
        // Only screen pages default to this tall shape; a page with a free set would otherwise be
        // 1600 x 1200.
        page.Size(810, 1440);
        var world = page.World;
        world.AddObject("Ground").Showing(MeshBuilder.Make(mesh => mesh.Spot("#8FCB5A", Vector3.Zero, 60)));
        var (first, second) = (new Vector3(-1.5f, 0, -7), new Vector3(2, 0, 11));
        Buildings.MainBase(world, 1, first, 1);
        Buildings.MainBase(world, 2, second, 1);
        Buildings.Hatcher(world, 2, second, 1)._purchasePlace?.Init(isPurchased: false, 100);
        var hatcher = Buildings.Hatcher(world, 1, first, 1);
        hatcher.SetPurchaseStatus(isPurchased: true, immediate: true);
        hatcher._groundTimer.PlayTimer(125);
        EggGenerator.Generate(3, hatcher._eggTransform);
        Buildings.Nest(world, 2, new Vector3(-4, 0, 3), 1)._groundTimer.PlayTimer(70);
        var nest = Buildings.Nest(world, 3, new Vector3(3.6f, 0, -1), 1);
        nest._groundTimer.Init(null);
        nest._exclamationGO.SetActive(true);
        EggGenerator.Generate(1, nest._eggGenerateTf);

        var camera = page.Camera.Transform;
        (page.Camera.FieldOfView, page.Camera.Near) = (40, 8);
        camera.Rotation = Rot.Euler(CameraRig.Pitch, 0, 0);
        // Steps 36 units back from the origin along the view, so the rotation must be set first.
        camera.Position = camera.Forward * -36;
        page.Run(1);
        page.Shot("outside");

        var cave = Buildings.CaveView(world);
        cave._rootObj.SetActive(true);
        (camera.Position, camera.Rotation) = (cave._cameraTf.Position, cave._cameraTf.Rotation);
        // Zip stops at the shorter list, so a slot without an id stays empty.
        foreach (var (place, id) in cave._allySlotTf.Zip([101, 202, 301, 402, 501]))
        {
            var ally = CreatureKit.Ally(id).Object.Transform;
            ally.SetParent(place, keepWorldPose: false);
            ally.LocalScale = new Vector3(CaveController.MODEL_SCALE);
        }
        page.Run(1);
        page.Shot("cave");
    }
}
