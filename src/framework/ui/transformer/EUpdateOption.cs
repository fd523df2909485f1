namespace Quorvane.Util.SimpleTF;

/// <summary>Whether a curved move advances with the frames or with the physics steps.</summary>
public enum EUpdateOption
{
    Update = 0,
    FixedUpdate = 1,
}
