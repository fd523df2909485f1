/*
 * Checks which zones are locked after loading, how a zone opens on request, and how it reads and
 * writes its record. AddZone builds a zone with a single fog wall; the first test hands several to
 * a ZoneManager through the scene, while the second loads one zone directly. Lock state and fog
 * must agree, even when an opening is interrupted.
 */
using Tarnholt.Manager;

namespace Tarnholt.Tests;

public sealed class ZoneTests
{
    [Fact]
    public void Zones_of_levels_gained_without_a_sequence_open_at_load_and_on_request() =>
        TestGame.Run(game =>
        {
            game.Replace<LevelUpData_Exp>(
                "id: 1, group: 1, level: 1, require_exp: 10",
                "id: 2, group: 1, level: 2, require_exp: 20"
            );
            game.StartApp();
            LevelDataModel.Init();
            UserData.Level = 2;
            // The zones are out of order on purpose of the check: at level 2, zone 3 stays locked
            // and zones 1 and 2 open during Init, with their fog already gone.
            Zone[] zones = [AddZone(3), AddZone(1), AddZone(2)];
            var manager = new ZoneManager();

            manager.Init();
            Assert.Equal([true, false, false], zones.Select(zone => zone.IsLock));
            Assert.Equal([true, false, false], zones.Select(zone => zone._fogs[0].Object.ActiveSelf));

            UserData.Level = 3;
            manager.UnlockReachedZones();
            game.Host.Run(1);
            // The fog travels from 0 to -10, so after one second it is about halfway and the
            // opening is still running.
            Near.Equal(new Vector3(0, -5, 0), zones[0]._fogs[0].Transform.Position, tolerance: 0.3f);

            // Hiding a zone in the middle of its opening must not leave the fog standing.
            zones[0].SetActive(false, isFirstActive: false);
            Assert.False(zones[0]._fogs[0].Object.ActiveSelf);

            manager.Save();
            Assert.Equal("""{"zone_id":"3", "zone_islock":"false"}""", SaveRecord.ReadText("Zone_3"));
        });

    /// <summary>
    /// Only the lock flag is taken from the record. A foreign, negative or missing id leaves the
    /// zone's own 2 in place, and a missing flag reads as unlocked.
    /// </summary>
    [Theory]
    [InlineData("""{"zone_id":"2147483647", "zone_islock":"false"}""", false)]
    [InlineData("""{"zone_id":"-1", "zone_islock":"true"}""", true)]
    [InlineData("""{"zone_islock":"false"}""", false)]
    [InlineData("""{"zone_id": "7", "zone_islock": "true"}""", true)]
    [InlineData("{}", false)]
    public void A_zone_keeps_its_own_number_whatever_its_record_says(string record, bool isLock) =>
        TestGame.Run(_ =>
        {
            SaveRecord.WriteText("Zone_2", record);
            var zone = AddZone(2);

            zone.Load();

            Assert.Equal((2, isLock), (zone.ID, zone.IsLock));
        });

    private static Zone AddZone(int id)
    {
        var root = new SceneObject($"Zone {id}");
        var wall = new SceneObject("Fog", root);
        var end = new SceneObject("End", root).Transform;
        // The fog sinks towards this point, ten units below where it starts.
        end.Position = new Vector3(0, -10, 0);
        return root.Add(
            new Zone { _id = id, _fogs = [wall.Add(new Zone_Fog { _fog = wall.Transform, _endTf = end })] }
        );
    }
}
