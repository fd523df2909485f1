/*
 * Turns layer names into the contact pairs for physics and the obstacle mask for navigation, in
 * one call that replaces neither list piecemeal.
 */
namespace Tarnholt.Content;

/// <summary>Which layers touch each other, and which ones enemies and allies walk around.</summary>
internal static class WorldPhysics
{
    public static void Install()
    {
        (string First, string Second)[] pairs =
        [
            ("Player", "Sensor"),
            ("Player", "PurchasePlace"),
            ("Player", "Exchanger"),
            ("Player", "Projectile"),
            ("Reach", "Enemy"),
            ("Reach", "AbsorbItem"),
            ("Reach", "PurchasePlace"),
            ("Reach", "Exchanger"),
            ("Projectile", "Enemy"),
            ("Projectile", "Ground"),
            ("AbsorbItem", "Ground"),
            ("AbsorbItem", "Abyss"),
        ];
        // Zone volumes and doormats sit on Sensor and watch for Player, so they rely on the first
        // pair, as the abyss relies on the last.
        Physics.SetContactPairs([.. pairs.Select(pair => (Layers.Of(pair.First), Layers.Of(pair.Second)))]);
        Navigation.ObstacleLayers = Layers.Mask("Obstacle", "EnemyObstacle");
    }
}
