/*
 * Lays out the station, the one zone here that sets further music for parts of its ground. Fill
 * adds the zone with its outdoor track, marks the areas where the track changes, then places the
 * fixed sites and finally the enemies. Those inside the hall come last, after the ones outdoors.
 */
using static Tarnholt.EEnemyType;

namespace Tarnholt.Content;

/// <summary>Zone 5: scientists and their guards in the snow, and what they have bred in the hall.</summary>
internal static class StationZone
{
    public static void Fill(WorldBuilder world, StationMap map)
    {
        var zone = world.AddZone(map, EBGMType.Stage_5, "#FF7A45");
        // The way back out of the hall crosses a strip at either door, which brings the outdoor track back.
        zone.Music(EBGMType.Stage_5_2, map.Hall with { Depth = map.Hall.Depth - 2 });
        // These two strips are literal, while the hall's music area is derived from map.Hall: if
        // the hall moves or changes size, they must be changed by hand.
        zone.Music(EBGMType.Stage_5, new Plot(0, 47, 20, 2));
        zone.Music(EBGMType.Stage_5, new Plot(0, 81, 20, 2));

        zone.Base(map.BaseSite);
        zone.Cave(map.CaveSite[0, -2.4f], rock: "#8E9DBC", cap: "#F7FBFF");
        zone.Upgrader(map.UpgraderSite);
        zone.Giver(NpcType.Hanny, map.Home[3.5f, -5], yaw: 220);
        zone.Giver(NpcType.Goopy, map.Home[4.5f, 4], yaw: 200);
        zone.Giver(NpcType.Oryu, new(-0.5f, 26), yaw: 150);
        zone.Nest(9, map.Lair[0, 4]);
        // The second nest lies in the lab and not in a lair; its special guard is the last one
        // placed, in the same plot.
        zone.Nest(10, map.LabEast[3, 4.5f]);

        zone.Scatter(map.Drifts, Human_Stomer, Human_Doctor, Stegosaurus_2, Human_Doctor);
        zone.Scatter(map.Depot, Human_Doctor, Human_Doctor, Human_Stomer, Human_Doctor, Human_Doctor);
        zone.Scatter(map.Yard, Human_Doctor, Human_Doctor, Human_Doctor, Human_Doctor);
        zone.Patrol(Human_SWAT, map.Yard[-4, 3], map.Yard[4, 3]);
        zone.Patrol(Human_SWAT, new(28, 38), map.Depot[2, 4]);
        zone.Patrol(Human_SWAT, new(-29, 36), map.Drifts[-2, 4]);
        zone.Scatter(map.Array, Human_Stomer, Human_Doctor, Stegosaurus_2, Human_Stomer);
        zone.Guard(Special_Pachycephalosaurus, map.Lair[0, -1]);
        zone.Scatter(map.LabWest, Human_Doctor, Human_Stomer, Human_Doctor, Stegosaurus_2);
        // One route runs along the first coordinate from -5 to 5, the other along the second from
        // 71 to 60.
        zone.Patrol(Human_SWAT, new(-5, 57), new(5, 57));
        zone.Patrol(Human_SWAT, new(0, 71), new(0, 60));
        zone.Guard(Special_Human_Doctor, map.LabEast[1, 0]);
    }
}
