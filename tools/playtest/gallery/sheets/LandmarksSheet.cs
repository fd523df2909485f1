/*
 * Fills a single grid with pickups and landmarks, lets a second pass and takes no picture itself,
 * so the page takes one when it finishes.
 */
namespace Tarnholt.Playtest;

/// <summary>The pickups, and the gate, fog, cave and upgrader from the game's angle.</summary>
public sealed class LandmarksSheet : Sheet
{
    public override void Build(SheetPage page)
    {
        (string Name, Mesh Mesh)[] pickups =
        [
            ("Meat", PickupModels.Meat),
            ("Medium meat", PickupModels.MediumMeat),
            ("Large meat", PickupModels.LargeMeat),
            ("Amber", PickupModels.Amber),
            ("Gem", PickupModels.Gem),
            ("Bullet", PickupModels.Bullet),
        ];
        // A fixed span of 3 units keeps the pickups' sizes comparable, whereas the landmarks below
        // are each fitted to their cell.
        foreach (var (name, mesh) in pickups)
            page.Model(name, new SceneObject(name).Showing(mesh).Add<Outline>().Object, pitch: 40, span: 3);

        Place(page, "Gate", root => GateModel.Build(root, "#5FD3C4"));
        var opened = Place(page, "Gate, open", root => GateModel.Build(root, "#FF8F73"));
        // Poses the gate at the start of its open clip. The page frames models only when the
        // picture is taken, so the fit allows for this.
        GateModel.StandingOpen().Sample(opened.Transform, 0);
        Place(page, "Fog", root => FogModel.Build(root));
        Place(page, "Cave", root => CaveMouthModel.Build(root, "#A9A39B", "#6FB356"));
        Place(page, "Upgrader", root => UpgraderModel.Build(root));
        page.Run(1);
    }

    private static SceneObject Place(SheetPage page, string name, Action<SceneObject> build)
    {
        var root = new SceneObject(name);
        build(root);
        return page.Model(name, root, yaw: 0, pitch: 50);
    }
}
