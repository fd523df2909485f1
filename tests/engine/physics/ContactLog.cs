namespace Quorvane.Engine.Tests;

/// <summary>Writes down the contacts that its object hears of.</summary>
internal sealed class ContactLog : Component, ITriggerListener, ICollisionListener
{
    private readonly List<string> _lines = [];

    public int Stays { get; private set; }

    public Action<Collider>? Entered { get; set; }

    /// <summary>Makes an object with a collider and a log.</summary>
    public static ContactLog Place(string name, Collider collider, Vector3 position = default, int layer = 0)
    {
        var made = new SceneObject(name) { Layer = layer };
        made.Transform.Position = position;
        made.Add(collider);
        return made.Add<ContactLog>();
    }

    /// <summary>What was heard since the last call.</summary>
    public string Take()
    {
        var heard = string.Join(", ", _lines);
        _lines.Clear();
        return heard;
    }

    public void OnTriggerEnter(Collider other)
    {
        _lines.Add($"enter {other.Name}");
        Entered?.Invoke(other);
    }

    public void OnTriggerStay(Collider other) => Stays++;

    public void OnTriggerExit(Collider other) => _lines.Add($"exit {other.Name}");

    public void OnCollisionEnter(Collider other) => _lines.Add($"strike {other.Name}");
}
