/*
 * Sets up the pine wood with human enemies only. Fill adds the zone, places the base, upgrader,
 * givers and nests, and then draws on two local lists of tourists to fill several plots. Patrols
 * and guards are named one by one, each with its own route or post.
 */
using static Tarnholt.EEnemyType;

namespace Tarnholt.Content;

/// <summary>Zone 4: parties of visitors who run, and the police and bodyguards who do not.</summary>
internal static class PineWoodZone
{
    public static void Fill(WorldBuilder world, PineWoodMap map)
    {
        var zone = world.AddZone(map, EBGMType.Stage_4, "#F2664B");
        zone.Base(map.BaseSite);
        zone.Upgrader(map.Grove[-1, 3]);
        zone.Giver(NpcType.Owen, map.Home[3.5f, -5], yaw: 220);
        zone.Giver(NpcType.Cony, map.Home[4.5f, 4], yaw: 200);
        zone.Giver(NpcType.Starwalker, new(-5, 28), yaw: 140);
        zone.Nest(7, map.Lakeside[1, 3]);
        zone.Nest(8, map.Lair[0, 3.5f]);

        // The list serves the car park, the campsite and the lodge, so an edit here changes all
        // three.
        EEnemyType[] family =
        [
            Human_Tourist_Male_1,
            Human_Tourist_Female_1,
            Human_Tourist_Male_2,
            Human_Tourist_Female_2,
        ];
        EEnemyType[] hikers =
        [
            Human_Tourist_Male_3,
            Human_Tourist_Female_3,
            Human_Tourist_Male_1,
            Human_Tourist_Female_2,
        ];
        zone.Scatter(map.CarPark, family);
        // The spread makes one list of eight, hikers first. Human_Tourist_Male_1 and
        // Human_Tourist_Female_2 are in both lists and so occur twice.
        zone.Scatter(map.Campsite, [.. hikers, .. family]);
        zone.Scatter(map.Picnic, hikers);
        zone.Scatter(map.Lakeside, Human_Tourist_Male_3, Human_Tourist_Female_3);
        zone.Scatter(map.Lodge, family);
        zone.Patrol(Human_Police, map.CarPark[2, -3], map.CarPark[-3, 3], new(27, 38));
        zone.Patrol(Human_Police, map.Campsite[5, 0], map.Campsite[0, -6], map.Campsite[-7, -1]);
        zone.Patrol(Human_Police, map.Picnic[-3, -2], map.Picnic[3, 1]);
        zone.Patrol(Human_Police, new(-29, 52), map.Lair[-2, -6]);
        zone.Patrol(Human_Police, map.Lakeside[-2, -3], new(27, 41));
        zone.Patrol(Human_Police, map.Lodge[-4, 1], map.Lodge[4, 1]);
        zone.Guard(Human_Bodyguard, map.Lakeside[1, -1]);
        zone.Guard(Human_Bodyguard, map.Lodge[1, 4]);
        // Shares the lair with nest 8, 4.5 below it in the second index (3.5 to -1).
        zone.Guard(Special_Human_Rabbit, map.Lair[0, -1]);
    }
}
