namespace Quorvane.Util.SimpleTF;

/// <summary>Gives a name to the pose of its object: its world position and rotation, and its local scale.</summary>
public sealed class SimpleTransformInfo : Component
{
    public string Key = "";
}
