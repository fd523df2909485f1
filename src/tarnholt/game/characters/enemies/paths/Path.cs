// A namespace of its own, so that it does not hide System.IO.Path from the whole game.
namespace Tarnholt.Routes;

/// <summary>A closed round of points that a patrol or a herd walks in order.</summary>
public sealed class Path
{
    internal int _pathID = 0;
    internal List<Transform> _points = [];

    public int PathID => _pathID;
    public List<Transform> Points => _points;
}
