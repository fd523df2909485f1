namespace Tarnholt.Common;

/// <summary>Finds the owner of a collider with one look-up, in place of a component search per contact.</summary>
internal sealed class ColliderRegistry<T>
    where T : class
{
    private readonly Dictionary<Collider, T> _owners = [];

    public T? Find(Collider? collider) => collider is null ? null : _owners.GetValueOrDefault(collider);

    public void Add(Collider? collider, T owner)
    {
        if (collider is not null)
            _owners[collider] = owner;
    }

    public void Remove(Collider? collider)
    {
        if (collider is not null)
            _owners.Remove(collider);
    }
}
