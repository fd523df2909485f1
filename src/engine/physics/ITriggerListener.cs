namespace Quorvane.Engine;

/// <summary>
/// Hears, in the physics step, what overlaps a collider on its own object, when either of the two is a trigger.
/// Disabling a collider ends its contacts without an exit; enabling it again starts them afresh.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    /// <summary>Comes in every step of a contact, the first included.</summary>
    void OnTriggerStay(Collider other) { }

    void OnTriggerExit(Collider other) { }
}
