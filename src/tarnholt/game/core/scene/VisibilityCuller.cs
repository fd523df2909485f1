namespace Tarnholt;

/// <summary>Switches components off while no camera sees the renderer on its object.</summary>
public sealed class VisibilityCuller : Component, IVisibilityListener
{
    internal Component[] _components = [];

    public void OnBecameVisible() => Switch(true);

    public void OnBecameInvisible() => Switch(false);

    private void Switch(bool enabled)
    {
        foreach (var component in _components)
            component.Enabled = enabled;
    }
}
