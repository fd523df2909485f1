namespace Quorvane.Engine;

/// <summary>Data that many objects share, such as a mesh or a settings record. Instantiation never copies it.</summary>
[Shared]
public abstract class Asset : EngineObject
{
    public override void Destroy() => DestroyNow();

    internal override void DestroyNow() => IsDestroyed = true;
}
