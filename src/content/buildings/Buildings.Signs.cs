namespace Tarnholt.Content;

public static partial class Buildings
{
    private static SceneObject AddFloorCanvas(SceneObject parent, float width)
    {
        var canvas = Skin.WorldCanvas("Floor", parent, 256, 256, width);
        canvas.Transform.LocalPosition = Vec.Up * 0.09f;
        canvas.Transform.LocalRotation = Rot.Euler(90, 0, 0);
        return canvas.ClearOfTopBar();
    }

    /// <summary>A canvas of 400 by 140 in the air, turned to the game's camera and drawn over those on the ground.</summary>
    private static SceneObject AddSign(SceneObject parent, string name, Vector3 position, float width)
    {
        var sign = Skin.WorldCanvas(name, parent, 400, 140, width);
        sign.GetOrAdd<Canvas>().SortingOrder = 1;
        sign.Transform.LocalPosition = position;
        sign.Transform.LocalRotation = Rot.Euler(CameraRig.Pitch, 0, 0);
        return sign.ClearOfTopBar();
    }

    private static Image AddRing(SceneObject parent, float radius) =>
        AddFloorCanvas(parent, radius * 2).AddImage("Effects/Ring").Fill();

    private static GroundTimer AddTimer(SceneObject parent, Vector3 position)
    {
        var sign = AddSign(parent, "Timer", position, 3.4f);
        var pill = sign.AddPill(360, 100);
        pill.AddIcon("Icons/Clock", 116).At(Alignment.MiddleLeft, -24);
        return sign.Add(new GroundTimer { _timerText = pill.AddLabel("", TextStyle.Title).Fill(96, 0, 24, 0) });
    }

    private static SceneObject AddMarker(SceneObject nest, string name, float size)
    {
        var sign = AddSign(nest, name, Vec.Up * (2.6f + size / 2), size * 4);
        sign.AddRect("Bob").Playing(UIClips.Bob(24)).AddIcon("Icons/Exclamation", 100);
        // It fades by its glyph, not by the wide sign around it, so that a mark beside a HUD button stays.
        sign.Get<TopBarFader>()!._area = sign.AddRect("Glyph").Sized(40, 100).RectTransform;
        return sign.Hidden();
    }
}
