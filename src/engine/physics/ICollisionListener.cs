namespace Quorvane.Engine;

/// <summary>Hears when the <see cref="Body"/> on its own object strikes something solid.</summary>
public interface ICollisionListener
{
    void OnCollisionEnter(Collider other);
}
