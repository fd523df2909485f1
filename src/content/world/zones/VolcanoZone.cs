/*
 * Lays out the volcano, the zone with the highest nest numbers, 11 and 12. Fill adds the zone,
 * places its fixed sites and the world's end, and then adds the enemies, all through the same zone
 * object.
 */
using static Tarnholt.EEnemyType;

namespace Tarnholt.Content;

/// <summary>Zone 6: the giants, and the greatest tyrannosaur between the player and the end of the world.</summary>
internal static class VolcanoZone
{
    public static void Fill(WorldBuilder world, VolcanoMap map)
    {
        var zone = world.AddZone(map, EBGMType.Stage_6, "#FF9A2E");
        zone.Base(map.BaseSite);
        zone.Cave(map.CaveSite[0, -2.4f], rock: "#574658", cap: "#8C7680");
        zone.Upgrader(map.UpgraderSite);
        zone.Giver(NpcType.Cooper, map.Home[3.5f, -5], yaw: 220);
        zone.Giver(NpcType.Ria, map.Home[4.5f, 4], yaw: 200);
        zone.Giver(NpcType.Jason, new(0.5f, 28), yaw: 210);
        zone.Nest(11, map.Columns[0, 4]);
        zone.Nest(12, map.Lair[-1, 5.5f]);
        // Only the position comes from the map, moved by 2 along Z; the size, 12 by 4, is set here
        // and ignores that of map.WorldsEnd.
        zone.WorldsEnd(new Plot(map.WorldsEnd.X, map.WorldsEnd.Z + 2, 12, 4));

        zone.Scatter(map.Ashes, Styracosaurus, Styracosaurus, Brachiosaurus);
        zone.Herd(Iguanodon, 3, map.Ashes[0, 1], new(-27, 39));
        zone.Scatter(map.Vents, Styracosaurus, Brachiosaurus, Styracosaurus);
        zone.Herd(Iguanodon, 3, map.Vents[0, 1], new(28, 40));
        zone.Herd(Iguanodon, 4, map.Ford, map.Ford[0, 4], map.Ford[-3, 1]);
        zone.Guard(Styracosaurus, new(-12, 46));
        zone.Guard(Styracosaurus, new(13, 46));
        zone.Scatter(map.Giants, Brachiosaurus, Brachiosaurus, T_Rex, Brachiosaurus, Styracosaurus);
        // Three guards share the plot of nest 11: this one 5 below it in the second index, the
        // others to either side.
        zone.Guard(T_Rex, map.Columns[0, -1]);
        zone.Guard(Brachiosaurus, map.Columns[-5, 1]);
        zone.Guard(Styracosaurus, map.Columns[4, -4]);
        zone.Guard(Special_T_Rex, map.Lair[0, -0.5f]);
    }
}
