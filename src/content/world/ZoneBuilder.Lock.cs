/*
 * Fills the lock fields of Zone: gate animator, barrier, level sign, fog and camera spot. The
 * constructor calls AddLock for zones numbered above 1, once the roots and Zone exist. Most pieces
 * hang on the zone's root through Stand, so their lengths are in map units. The door's clips
 * report back to Zone by method name.
 */
namespace Tarnholt.Content;

// What keeps a zone shut until its level: the gate at the end of its bridge, a barrier, and fog along its shore.
internal sealed partial class ZoneBuilder
{
    private const float GateLine = 0.6f;
    private const float GateWidth = ZoneMap.BridgeWidth + 0.5f;

    /// <summary>
    /// Built on first use and then shared by all zones. Opening reports its end at OpeningTime and
    /// Opened at 0, so either trigger leads to OnTriggerDoorAnimDone.
    /// </summary>
    private static AnimatorController Door =>
        field ??= new AnimatorController("Door")
            .States(
                new AnimationClip("Closed", 0.1f),
                GateModel
                    .Opening()
                    .Event(0.5f, nameof(Zone.OnTriggerPlaySound))
                    .Event(GateModel.OpeningTime, nameof(Zone.OnTriggerDoorAnimDone)),
                GateModel.StandingOpen().Event(0, nameof(Zone.OnTriggerDoorAnimDone))
            )
            .AnyState("Opening", When.Trigger("Open"))
            .AnyState("Opened", When.Trigger("Opened"));

    private void AddLock(Color accent)
    {
        var line = new Vector2(0, GateLine);
        GateModel.Build(_root, accent, _map.At(line), _map.Scale * GateWidth / GateModel.Width);
        // These hang on the residents' object, which has no map scale of its own, so the radius
        // carries the scale itself.
        foreach (var side in (int[])[-1, 1])
            Solids.Round(_residents, _map.Scale, _map.At(line, east: side * (GateWidth / 2 + 0.75f)));

        // Sits on the same object as Zone, whose methods the clip events name.
        Zone._doorAnim = _root.Add(new Animator { Controller = Door });
        Zone._audioName = AudioName.Explosion;
        Zone._lockShowingObjs = [AddBarrier(line)];
        Zone._lockIndicateObj = AddLevelSign(line);
        Zone._fogs = [AddFog(side: -1), AddFog(side: 1)];
        Zone._unlockCamTf = Stand("UnlockView", line + new Vector2(0, 3)).Transform;
    }

    // Tall and without a shell, so that the player's look at the ground ahead meets it and learns the level it needs.
    private SceneObject AddBarrier(Vector2 line)
    {
        var barrier = Stand("Barrier", line);
        barrier.Layer = Layers.Of("Obstacle");
        // A quarter of VolumeWidth is 32.5 map units, far wider than the gate.
        var wall = barrier.Add(
            new BoxCollider { Size = new Vector3(VolumeWidth / 4, 6, 2.4f), IsIgnoredByAgents = true }
        );
        return barrier.Add(new Obstacle { _col = wall, _requireLevel = _map.Number }).Object;
    }

    private SceneObject AddLevelSign(Vector2 line)
    {
        // The gate line is at 0.6, so the sign lies at -4, south of the gate and outside the entry
        // volume, which starts at 1.
        var stand = Stand("LevelSign", line - new Vector2(0, 4.6f));
        var sign = FloorCanvas(stand, 380, 120, worldWidth: 4.4f).AddPill(380, 120);
        sign.AddIcon("Icons/Lock", 84).At(Alignment.MiddleLeft, 26);
        sign.AddLabel($"Level {_map.Number}", TextStyle.Title).Fill(100, 0, 20, 0);
        return stand;
    }

    private Zone_Fog AddFog(int side)
    {
        var wall = Stand("Fog", Vector2.Zero);
        var banks = wall.AddObject("Banks");
        Vector2[] spots =
        [
            new(5.5f, 7),
            new(12.5f, 1),
            new(18, 6),
            new(25, 0),
            new(8, 13.5f),
            new(2, 10.5f),
            new(4, 18),
        ];
        for (var i = 0; i < spots.Length; i++)
        {
            // The far banks hang higher, to hide the base and its signs.
            var position = new Vector3(side * spots[i].X, MathF.Max(0.6f, spots[i].Y * 0.16f), spots[i].Y);
            // A bank at 18 north hangs at 2.88, while those nearer than 3.75 stay at 0.6. West
            // takes the even variants and east the odd, so no two banks of a zone share a number.
            FogModel.Build(banks, position, variant: i * 2 + (side + 1) / 2);
        }
        // A sibling of Banks, not a child, so that moving the banks leaves this end point where it
        // is.
        var end = wall.AddObject("End", new Vector3(side * 20, -FogModel.Height - 4, 0));
        return wall.Add(new Zone_Fog { _fog = banks.Transform, _endTf = end.Transform });
    }
}
