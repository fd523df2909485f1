namespace Tarnholt;

/// <summary>A pooled headstone that raises dust when it has dropped.</summary>
public sealed class Headstone : IngameObject
{
    internal ParticleSystem? _particle = null;

    /// <summary>Called by the last event of the drop animation.</summary>
    public void OnDropDone() => _particle?.Play();
}
