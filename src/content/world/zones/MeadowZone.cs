using static Tarnholt.EEnemyType;

namespace Tarnholt.Content;

/// <summary>Zone 1: small game near home, grazers in the north, and a champion in front of the second nest.</summary>
internal static class MeadowZone
{
    /// <summary>Where a new player wakes, on the beach.</summary>
    public static Vector2 WakingSpot => Island.Meadow.Beach;

    /// <summary>Where every later game and every new life begins.</summary>
    public static Vector2 StartSpot => Island.Meadow.Home[-0.5f, -4];

    public static void Fill(WorldBuilder world, MeadowMap map)
    {
        var zone = world.AddZone(map, EBGMType.Stage_1, "#FFD95A");
        zone.Base(map.BaseSite);
        // Beside the way in from the beach, close to the nest: farther east, the video offer on the right edge of
        // the screen covers the giver while the player stands at the hatcher.
        zone.Giver(NpcType.Cross, map.Home[2.5f, -1]);
        zone.Cave(map.CaveSite[0, -2.4f], rock: "#A9ADB5", cap: "#7CBF56");
        zone.Nest(1, map.NestHollow[1, 1]);
        zone.Nest(2, map.Lair[0, 4.5f]);

        zone.Scatter(map.Crossing, Lizard, Lizard, Lizard, Lizard, Armadilo);
        zone.Scatter(map.Ferns, Lizard, Armadilo, Lizard, Armadilo, Lizard);
        zone.Guard(Armadilo, map.NestHollow[-1, -4]);
        zone.Herd(Compsognathus, 4, new(-2, 55), new(2, 61), new(-2, 51));
        zone.Scatter(map.Pondside, Protoceratops, Armadilo, Protoceratops, Protoceratops, Lizard);
        zone.Scatter(map.Pasture, Protoceratops, Galimimus, Protoceratops, Galimimus, Protoceratops, Galimimus);
        zone.Herd(Compsognathus, 3, new(19, 63), new(13, 65));
        zone.Guard(Parasaurolophus, map.Pasture[-2, 7]);
        zone.Guard(Parasaurolophus, new(-23, 60));
        zone.Guard(Special_Stegosaurus, map.Lair[0, -0.5f]);
    }
}
