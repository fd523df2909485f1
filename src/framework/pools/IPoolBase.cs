namespace Quorvane.Util;

/// <summary>The untyped face of a pool, through which an item returns or terminates itself.</summary>
public interface IPoolBase
{
    bool Contains(object? item);

    void Return(object? item);

    void Terminate(object? item);
}
