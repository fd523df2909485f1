namespace Quorvane.Engine;

/// <summary>Parameters of different kinds are separate even when they share a name.</summary>
internal enum AnimatorParameterKind
{
    Trigger,
    Flag,
    Number,
}
