namespace Tarnholt.Playtest;

/// <summary>Looks over the autoplayer's shoulder, and takes one picture of each subject as it comes into view.</summary>
internal sealed class Photographer
{
    private const int FramesPerLook = 6;

    private readonly Tester _tester;
    private readonly List<Subject> _awaited = [];
    private readonly HashSet<string> _taken = [];

    public Photographer(Tester tester)
    {
        _tester = tester;
        tester.Host.Stepped += (_, _) => Look();
    }

    /// <summary>The subjects that have not been seen yet.</summary>
    public IEnumerable<string> Missing => _awaited.Select(subject => subject.Name);

    /// <summary>Takes the picture once the subject has been in view for so long.</summary>
    public void Await(string name, Func<bool> isInView, double seconds = 0) =>
        _awaited.Add(new Subject(name, isInView, seconds));

    public bool Has(string name) => _taken.Contains(name);

    /// <summary>Takes a picture now, unless there is one of that name.</summary>
    public void Take(string name)
    {
        if (!_taken.Add(name))
            return;

        // The count goes on through restarts, so that a later launch adds to the pictures of an earlier one.
        var number = (int)_tester.Figures.GetValueOrDefault("pictures") + 1;
        _tester.Figures["pictures"] = number;
        _tester.Shot($"{number:000}-{name}");
    }

    private void Look()
    {
        if (Clock.FrameCount % FramesPerLook != 0)
            return;
        foreach (var subject in _awaited.ToArray())
        {
            subject.Since = subject.IsInView() ? subject.Since ?? _tester.Host.RealTime : null;
            if (_tester.Host.RealTime - subject.Since >= subject.Seconds && _awaited.Remove(subject))
                Take(subject.Name);
        }
    }

    private sealed record Subject(string Name, Func<bool> IsInView, double Seconds)
    {
        public double? Since { get; set; }
    }
}
