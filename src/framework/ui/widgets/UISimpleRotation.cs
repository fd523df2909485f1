namespace Quorvane.UI;

/// <summary>Spins its element at a constant speed.</summary>
public sealed class UISimpleRotation : Component
{
    internal float _rotationSpeed;
    private float _rot;

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float RotationSpeed
    {
        get => _rotationSpeed;
        set => _rotationSpeed = value;
    }

    protected override void OnFrame()
    {
        _rot = Scalar.Repeat(_rot + Clock.DeltaTime * _rotationSpeed, 360f);
        Transform.LocalRotation = Rot.Euler(0f, 0f, _rot);
    }
}
