/*
 * Populates one zone of the world. Fill has the world builder add a zone for the map, with a music
 * track and a colour, and then places things through that one object: first the base, stones,
 * givers and nests, then the enemies. Spots come from named plots of the map by a pair of numbers,
 * or are written as bare coordinates.
 */
using static Tarnholt.EEnemyType;

namespace Tarnholt.Content;

/// <summary>Zone 2: the ring of stones lies in peace, with hunting grounds in the gorges around it.</summary>
internal static class CanyonZone
{
    public static void Fill(WorldBuilder world, CanyonMap map)
    {
        var zone = world.AddZone(map, EBGMType.Stage_2, "#5FD3C4");
        zone.Base(map.BaseSite);
        zone.StoneRing(map.Stones);
        zone.Giver(NpcType.Blue, map.Home[3.5f, -5], yaw: 220);
        zone.Giver(NpcType.Bella, map.Home[4.5f, 4], yaw: 200);
        zone.Giver(NpcType.Nora, map.Stones[4.5f, -7], yaw: 210);
        // Nest numbers run on from zone to zone: the meadow has 1 and 2, so 3 and 4 belong here
        // and the lagoon starts at 5.
        zone.Nest(3, map.Boneyard[-2, 3]);
        zone.Nest(4, map.Lair[1, 4.5f]);

        zone.Scatter(map.Gulch, Pachycephalosaurus, Protoceratops_2, Pachycephalosaurus, Protoceratops_2);
        zone.Patrol(ComodoDragon, new(-27, 34), map.Gulch[-2, 5]);
        // The number need not equal the count of spots: 4 goes with three spots here, and 3 with
        // two in the Basin herd.
        zone.Herd(Protoceratops_2, 4, map.Flats[-1, 0], map.Flats[2, 4], map.Flats[-3, -3]);
        zone.Patrol(ComodoDragon, map.Flats[4, 2], new(25, 35));
        zone.Patrol(ComodoDragon, new(23, 39), map.Flats[0, 5]);
        zone.Scatter(map.Oasis, Stegosaurus, Dilophosaurus, Stegosaurus, Pachycephalosaurus, Dilophosaurus);
        zone.Guard(Triceratops, map.Boneyard[-1, -1.5f]);
        zone.Guard(Pachycephalosaurus, map.Boneyard[4, 0]);
        zone.Guard(Dilophosaurus, map.Boneyard[-4.5f, -3.5f]);
        zone.Patrol(ComodoDragon, new(-20, 61), map.Boneyard[2, 6], map.Basin[-6, -1]);
        zone.Patrol(ComodoDragon, new(17, 60), map.Oasis[-4, 4]);
        zone.Scatter(map.Basin, Stegosaurus, Triceratops, Dilophosaurus, Stegosaurus, Pachycephalosaurus);
        zone.Herd(Protoceratops_2, 3, new(-2, 56), map.Basin);
        zone.Guard(Special_Triceratops, map.Lair[0, -1]);
    }
}
