namespace Quorvane.Engine;

/// <summary>The components that get one kind of recurring callback, in the order in which they were enabled.</summary>
internal sealed class CallbackPass(Action<Component> callback)
{
    private readonly List<(Component Component, int Stint)> _members = [];

    public void Add(Component component) => _members.Add((component, component.Stint));

    /// <summary>Calls each member once. One that joins meanwhile waits for the next run.</summary>
    public void Run()
    {
        var count = _members.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var member = _members[i];
            if (member.Stint != member.Component.Stint)
                continue;
            // Only a gap needs the write, which would dirty the whole list each run.
            if (kept != i)
                _members[kept] = member;
            kept++;
            Guard.Run(callback, member.Component);
        }
        _members.RemoveRange(kept, count - kept);
    }
}
