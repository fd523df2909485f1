namespace Tarnholt.Content;

internal sealed partial class ZoneBuilder
{
    private const float GoldenAngle = 137.5f;

    private int _placed;

    /// <summary>One enemy that faces south, where the player comes from.</summary>
    public void Guard(EEnemyType type, Vector2 spot) => EnemyTemplate.Place(_residents, type, _map.At(spot), 180);

    /// <summary>Enemies that each keep to themselves, spread around a clearing.</summary>
    public void Scatter(Disc clearing, params EEnemyType[] types)
    {
        var turn = NextYaw();
        for (var i = 0; i < types.Length; i++)
        {
            var reach = clearing.Radius * (i % 2 == 0 ? 0.62f : 0.48f);
            var offset = Rot.Euler(0, turn + 360f * i / types.Length, 0).Rotate(Vec.Forward) * reach;
            EnemyTemplate.Place(_residents, types[i], OnOpenGround(clearing.Center + offset.XZ(), clearing), NextYaw());
        }
    }

    /// <summary>One enemy that walks a round through the spots.</summary>
    public void Patrol(EEnemyType type, params Vector2[] round) =>
        EnemyTemplate.Place(_residents, type, _map.At(round[0]), NextYaw(), AddPath(round));

    /// <summary>Enemies that roam together from spot to spot.</summary>
    public void Herd(EEnemyType type, int count, params Vector2[] round) =>
        EnemyTemplate.Herd(_residents, type, count, _map.At(round[0]), AddPath(round));

    private int AddPath(Vector2[] round) => _world.AddPath(Array.ConvertAll(round, spot => _map.At(spot)));

    private float NextYaw() => ++_placed * GoldenAngle % 360;

    /// <summary>Draws a spot towards the middle of its clearing until it is clear of shores, pools and landmarks.</summary>
    private Vector3 OnOpenGround(Vector2 spot, Disc clearing)
    {
        const float Room = 1.5f;
        for (var tries = 0; tries < 8 && IsTight(); tries++)
            spot = Vector2.Lerp(spot, clearing, 0.2f);
        return _map.At(spot);

        bool IsTight() =>
            Landscape.Shared.DistanceToOpenGround(_map.At(spot)) > -Room * _map.Scale
            || _map.Landmarks.Any(mark => Vector2.Distance(mark.Position, spot) < mark.Prop.Solid * mark.Size + Room);
    }
}
