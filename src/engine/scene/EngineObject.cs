using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Engine;

/// <summary>Anything the engine owns and can destroy: scene objects, their components and assets.</summary>
public abstract class EngineObject
{
    public virtual string Name { get; set; } = "";

    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys the object. One that is part of the running scene lasts until the end of the frame.</summary>
    public abstract void Destroy();

    internal abstract void DestroyNow();

    public override string ToString() => $"{Name} ({GetType().Name})";
}

/// <summary>The liveness test, as an extension so that it also answers for null.</summary>
public static class EngineObjectExtensions
{
    public static bool IsLive([NotNullWhen(true)] this EngineObject? target) => target is { IsDestroyed: false };
}
