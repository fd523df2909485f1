namespace Tarnholt.Playtest;

/// <summary>The autoplayer's only way to act: pointer events, which go through hit-testing as a player's do.</summary>
public sealed class Finger(Tester tester)
{
    private Vector2 _position;

    public void Down(Vector2 point)
    {
        Input.QueuePointerDown(_position = point);
        tester.Step();
    }

    public void Move(Vector2 point)
    {
        Input.QueuePointerMove(_position = point);
        tester.Step();
    }

    public void Up()
    {
        Input.QueuePointerUp(_position);
        tester.Step();
    }

    public void Tap(Vector2 point)
    {
        Down(point);
        Up();
    }

    /// <param name="holdSeconds">How long the finger rests at the end; without a rest, a list is flung on.</param>
    public void Drag(Vector2 from, Vector2 to, double seconds = 0.3, double holdSeconds = 0)
    {
        Down(from);
        var frames = Math.Max(1, (int)(seconds / HeadlessHost.FrameSeconds));
        for (var frame = 1; frame <= frames; frame++)
            Move(Vector2.Lerp(from, to, (float)frame / frames));
        tester.Run(holdSeconds);
        Up();
    }

    /// <summary>Whether a tap in the middle of a control would now land on it.</summary>
    public static bool Reaches(Component control) =>
        control.IsRunning && HitTest.TopAt(MiddleOf(control))?.Transform.IsChildOf(control.Transform) == true;

    /// <summary>Waits until a control is uncovered and taps it; fails, naming what is in the way, if it never is.</summary>
    public void Press(Component control, double limitSeconds = 10)
    {
        if (!tester.Host.RunUntil(() => Reaches(control), limitSeconds))
        {
            var top = HitTest.TopAt(MiddleOf(control))?.Object.Path ?? "nothing";
            var obstacle = control.IsRunning ? $"a tap there lands on {top}" : "it is hidden";
            throw tester.Failure($"waited {limitSeconds} s to press {control.Object.Path}, but {obstacle}");
        }
        Tap(MiddleOf(control));
    }

    private static Vector2 MiddleOf(Component control) => control.RectTransform.WorldRect.Center;
}
