/*
 * Lays out the lagoon in a single pass. Fill gets a zone from the world builder, and the remaining
 * calls act on it: fixed places first, then scattered groups, herds, patrols and guards. Nothing
 * is returned, so the result is whatever the zone object has been told.
 */
using static Tarnholt.EEnemyType;

namespace Tarnholt.Content;

/// <summary>Zone 3: swimmers on the sand banks, fishers on their rounds, and a sea monster at either end of the ring.</summary>
internal static class LagoonZone
{
    public static void Fill(WorldBuilder world, LagoonMap map)
    {
        var zone = world.AddZone(map, EBGMType.Stage_3, "#FF8F73");
        zone.Base(map.BaseSite);
        zone.Cave(map.CaveSite[0, -2.4f], rock: "#A3B5BC", cap: "#A5D07C");
        zone.Giver(NpcType.Emma, map.Home[3.5f, -5], yaw: 220);
        zone.Giver(NpcType.Rody, map.Home[4.5f, 4], yaw: 200);
        // This giver stands at bare coordinates, so moving a plot of the map leaves it where it
        // is; the other two follow Home.
        zone.Giver(NpcType.Joseph, new(5.5f, 56), yaw: 220);
        zone.Nest(5, map.WestLair[0, 4]);
        zone.Nest(6, map.EastLair[0, 3.5f]);

        // Bare enemy names come from the static import, which gives way to a type of the same name
        // in an enclosing namespace; the qualified form does not depend on that.
        zone.Scatter(
            map.Shallows,
            EEnemyType.Ammonite,
            Xenacanthus,
            EEnemyType.Ammonite,
            Xenacanthus,
            EEnemyType.Ammonite
        );
        zone.Scatter(map.Spit, Xenacanthus, EEnemyType.Ammonite, Xenacanthus, Onchopristis, EEnemyType.Ammonite);
        zone.Scatter(map.Heart, Onchopristis, Xenacanthus, Onchopristis, Xenacanthus);
        zone.Scatter(map.Mangroves, Onchopristis, Spinosaurus, EEnemyType.Ammonite);
        zone.Herd(Ouranosaurus, 3, map.Mangroves[0, -3], new(-28, 35));
        zone.Scatter(map.Reef, Onchopristis, Xenacanthus, Onchopristis, EEnemyType.Ammonite);
        zone.Herd(Ouranosaurus, 3, map.Strand[-3, -1], map.Strand[3, -2], map.Strand[0, 2]);
        zone.Patrol(Baryonyx, new(-14, 46), map.Mangroves[4, 0], map.Heart[-4, 1]);
        zone.Patrol(Baryonyx, new(15, 47), map.Heart[4, 2], map.Reef[-4, 0]);
        zone.Patrol(Baryonyx, new(29, 35), map.Reef[0, -4], map.Spit[2, 4]);
        zone.Guard(Spinosaurus, map.Strand[1, 6]);
        // Each of the two specials shares a lair with a nest and lies 5 below it in the second
        // index: 4 to -1 here, 3.5 to -1.5 in the east.
        zone.Guard(Special_Plesiosaurus, map.WestLair[0, -1]);
        zone.Guard(Special_Mosasaurus, map.EastLair[0, -1.5f]);
    }
}
