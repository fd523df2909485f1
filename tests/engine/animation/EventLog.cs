namespace Quorvane.Engine.Tests.Animation;

/// <summary>Receives clip events and writes down their initials.</summary>
internal sealed class EventLog : Component
{
    public string Heard { get; set; } = "";

    public Action? WhenDone { get; set; }

    public float Level { get; set; }

    public void Hit() => Heard += "H";

    private void Done()
    {
        Heard += "D";
        WhenDone?.Invoke();
    }
}
