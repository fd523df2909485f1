namespace Tarnholt.Content;

internal sealed partial class ZoneBuilder
{
    private const float DoormatRadius = 1.5f;

    /// <summary>The zone's home nest, with its hatcher in the middle.</summary>
    public void Base(Vector2 spot)
    {
        Zone._mainBase = Buildings.MainBase(_root, _map.Number, _map.At(spot), _map.Scale);
        Buildings.Hatcher(_residents, _map.Number, _map.At(spot), _map.Scale);
    }

    public void Nest(int index, Vector2 spot) => Buildings.Nest(_residents, index, _map.At(spot), _map.Scale);

    public void Giver(NpcType type, Vector2 spot, float yaw = 180) =>
        Zone._npcs = [.. Zone._npcs, QuestTemplates.Giver(_root, type, _map.At(spot), yaw, _map.Scale)];

    public void StoneRing(Vector2 spot)
    {
        Zone._ancientStone = QuestTemplates.StoneRing(_root, _map.At(spot), _map.Scale);
        // North of the ring, which then lies below the quest list and the side buttons.
        Zone._mainQuestCamTf = Stand("StoneView", spot + new Vector2(0, 4)).Transform;
    }

    /// <param name="mouth">The mound lies north of this, and the way in just south.</param>
    public void Cave(Vector2 mouth, Color rock, Color cap)
    {
        var cave = Stand("Cave", mouth);
        CaveMouthModel.Build(cave, rock, cap);
        Solids.Round(cave, CaveMouthModel.MoundRadius, CaveMouthModel.MoundCenter);
        Zone._cave = AddDoormat(cave, Vec.Back * 2.5f, "Icons/Cave");
    }

    public void Upgrader(Vector2 spot)
    {
        var upgrader = Stand("Upgrader", spot);
        UpgraderModel.Build(upgrader);
        Solids.Round(upgrader, UpgraderModel.Radius);
        Zone._upgrader = AddDoormat(upgrader, Vec.Back * (UpgraderModel.Radius + 1.9f), "Icons/Amber");
    }

    /// <summary>A ring on the ground that lights up when the player steps in.</summary>
    private static TriggerReceiver AddDoormat(SceneObject parent, Vector3 position, string icon)
    {
        var mat = parent.AddObject("Doormat", position);
        var canvas = FloorCanvas(mat, 256, 256, DoormatRadius * 2);
        canvas.AddImage("UI/Circle").Fill(14).Tinted(Skin.Shadow.WithAlpha(0.45f));
        var ring = canvas.AddImage("Effects/Ring").Fill();
        canvas.AddIcon(icon, 130);
        return Watch(mat.Add(new SphereCollider { Radius = DoormatRadius * 0.7f }), Doorstep.LightingUp(ring));
    }
}
