namespace Tarnholt;

/// <summary>The places around the player at which allies run, one for each team slot.</summary>
public sealed class FormationTransformList : Component
{
    internal List<Transform> _transforms = [];

    public List<Transform> GetPositions() => _transforms;

    /// <summary>The places are authored and move with the player, so there is nothing to work out.</summary>
    public void Cal_Position() { }
}
