/*
 * Switches an outline on for a living character in range and off when any character leaves.
 */
namespace Tarnholt.Common;

/// <summary>An attack range whose outline lights up while a living character is inside.</summary>
public sealed class TriggerReceiver_AttackRange : TriggerReceiver
{
    internal SpriteRenderer? _outline = null;

    public void EnableOutline(bool enabled) => _outline?.Enabled = enabled;

    public void SetScale(float factor) => _transform?.LocalScale = new Vector3(factor);

    protected override void OnInit() => EnableOutline(false);

    protected override void OnRelease() => _outline = null;

    protected override void OnTriggerEnterProcess(Collider other)
    {
        if (CharacterBase.Identify(other) is { IsDie: false })
            EnableOutline(true);
    }

    /// <summary>
    /// Lights the outline again for those still inside: when one of two leaves, the exit darkens it
    /// and the other's next stay contact restores it.
    /// </summary>
    protected override void OnTriggerStayProcess(Collider other) => OnTriggerEnterProcess(other);

    protected override void OnTriggerExitProcess(Collider other)
    {
        // Accepts dead characters too, since one that died inside had lit the outline while alive.
        if (CharacterBase.Identify(other) is not null)
            EnableOutline(false);
    }
}
