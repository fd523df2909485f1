namespace Tarnholt;

/// <summary>
/// Lowers the tutorial's arrow toward the place that it hovers over while the camera would show it under the HUD's
/// top bar, or under a piece of the HUD that signs keep clear of, so that it stays in sight and points down at it.
/// </summary>
public sealed class GuideArrowClearance : Component
{
    internal OnboardingArrow _arrow = null!;

    /// <summary>
    /// The arrow's shape, measured in the frame of the arrow's model: the nudge of its clip is left out, or lowering
    /// it would cancel the nudge.
    /// </summary>
    internal MeshRenderer _shape = null!;

    /// <summary>The height of the top bar in screen units, below the top of the safe area.</summary>
    internal float _barHeight = 300;

    // The arrow keeps this share of its height over the place, so that it never sinks into what it points at.
    private const float KeptShare = 0.4f;

    // Halvings of the room to sink, which leave it within a hundredth of a unit of the lowest clear height.
    private const int Halvings = 10;

    private Vector3 _rest;

    protected override void OnStarted() => _rest = _arrow._model.Transform.LocalPosition;

    protected override void OnLateFrame()
    {
        var model = _arrow._model.Transform;
        model.LocalPosition = _rest;
        if (_arrow.ShownTarget is not { } target || Camera.Main is not { } camera)
            return;
        var room = (model.Position.Y - target.Position.Y) * (1 - KeptShare);
        if (room <= 0 || !IsCovered(camera, 0))
            return;
        var (clear, covered) = (room, 0f);
        for (var i = 0; i < Halvings; i++)
        {
            var drop = (clear + covered) / 2;
            if (IsCovered(camera, drop))
                covered = drop;
            else
                clear = drop;
        }
        model.Position -= Vec.Up * clear;
    }

    private bool IsCovered(Camera camera, float drop) =>
        Box(camera, drop) is { } box && TopBarFader.CoveredShare(box, _barHeight) > 0;

    private Rect? Box(Camera camera, float drop)
    {
        if (_shape.Mesh is null)
            return null;
        var bounds = _shape.Mesh.Bounds.Transformed(_arrow._model.Transform.LocalToWorld);
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                ((corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y) - drop,
                (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z
            );
            var screen = camera.WorldToScreen(point).XY();
            (low, high) = (Vector2.Min(low, screen), Vector2.Max(high, screen));
        }
        return Rect.FromCorners(low, high);
    }
}
