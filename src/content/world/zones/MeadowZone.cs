using static Tarnholt.EEnemyType;

namespace Tarnholt.Content;

/// <summary>Zone 1: small game near home, a grazing herd in the north, and a champion in front of the second nest.</summary>
internal static class MeadowZone
{
    /// <summary>Where a new player wakes, on the beach.</summary>
    public static Vector2 WakingSpot => Island.Meadow.Beach;

    /// <summary>Where every later game and every new life begins.</summary>
    public static Vector2 StartSpot => Island.Meadow.Home[-0.5f, -4];

    public static void Fill(WorldBuilder world, MeadowMap map)
    {
        var zone = world.AddZone(map, EBGMType.Stage_1, "#FFD95A");
        zone.Base(map.Home[-3, 3]);
        zone.Hatcher(map.Home[3.5f, 0.5f]);
        zone.Giver(NpcType.Cross, map.Home[2.5f, 7]);
        zone.Cave(map.CaveSite[0, -2.4f], rock: "#A9ADB5", cap: "#7CBF56");
        zone.Nest(1, map.NestHollow[1, 1]);
        zone.Nest(2, map.Lair[0, 4.5f]);

        zone.Scatter(map.Crossing, Lizard, Lizard, Lizard, Lizard, Armadilo);
        zone.Scatter(map.Ferns, Lizard, Armadilo, Lizard, Armadilo, Lizard);
        zone.Guard(Armadilo, map.NestHollow[-1, -4]);
        zone.Herd(Compsognathus, 4, new(-2, 54), new(1, 60), new(-2, 50));
        zone.Scatter(map.Pondside, Protoceratops, Armadilo, Protoceratops, Protoceratops, Lizard);
        zone.Scatter(map.Pasture, Protoceratops, Protoceratops, Protoceratops);
        zone.Herd(Galimimus, 3, map.Pasture[3, -2], new(19, 62), map.Pasture[-3, 2]);
        zone.Patrol(Parasaurolophus, map.Pasture[-2, 6], map.Pasture[-5, 0], map.Pasture[1, -3]);
        zone.Patrol(Parasaurolophus, new(-23, 60), map.Pondside[0, 4]);
        zone.Guard(Special_Stegosaurus, map.Lair[0, -0.5f]);
    }
}
