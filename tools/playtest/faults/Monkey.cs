namespace Tarnholt.Playtest;

/// <summary>Does one senseless thing after another: all of them things that a player or their machine can do.</summary>
internal sealed class Monkey(Tester tester, Sight sight, Random dice)
{
    private Finger Finger => tester.Finger;

    private Vector2 AnyPoint => new Vector2(dice.NextSingle(), dice.NextSingle()) * Platform.ScreenSize;

    /// <summary>From a second to two days, with short times as likely as long ones.</summary>
    public TimeSpan AnyAbsence => TimeSpan.FromSeconds(Math.Pow(2 * 24 * 3600, dice.NextDouble()));

    public void Act()
    {
        switch (dice.Next(100))
        {
            case < 40:
                Press(AnyButton());
                break;
            case < 48:
                Hammer();
                break;
            case < 56:
                Finger.Tap(AnyPoint);
                break;
            case < 66:
                Finger.Drag(AnyPoint, AnyPoint, dice.NextDouble() / 2, holdSeconds: dice.Next(3));
                break;
            case < 86:
                HeadForSomething();
                break;
            case < 89:
                Finger.Down(AnyButton());
                Disturb();
                Finger.Up();
                break;
            default:
                Disturb();
                break;
        }
        tester.Run(Math.Pow(dice.NextDouble(), 3));
    }

    private void Press(Vector2 point)
    {
        Finger.Down(point);
        tester.Run(dice.Next(8) == 0 ? dice.NextDouble() * 2 : 0);
        Finger.Up();
    }

    /// <summary>Taps faster than screens open and close, on buttons as they stood before the first tap.</summary>
    private void Hammer()
    {
        Vector2[] points = [AnyButton(), AnyButton()];
        for (var taps = dice.Next(2, 8); taps > 0; taps--)
            Finger.Tap(points[dice.Next(2)]);
    }

    private void Disturb()
    {
        switch (dice.Next(4))
        {
            case 0:
                tester.Minimise(AnyAbsence);
                break;
            case 1:
                tester.Host.StartDate += dice.Next(2) == 0 ? AnyAbsence : -AnyAbsence;
                break;
            default:
                for (var frames = dice.Next(1, 6); frames > 0; frames--)
                    tester.Step(dice.NextDouble());
                break;
        }
    }

    /// <summary>Steers straight at one of the nearer things, through whatever pops up; aimless drags seldom meet anything.</summary>
    private void HeadForSomething()
    {
        IEnumerable<Component>[] kinds =
        [
            sight.Enemies,
            sight.Hatchers,
            sight.Nests,
            sight.Givers,
            sight.Caves,
            sight.Upgraders,
            [sight.StoneRing],
        ];
        if (Legs.FindGrip(sight) is not { } grip || sight.Nearest(kinds[dice.Next(kinds.Length)]) is not { } goal)
            return;
        Finger.Down(grip);
        for (var frames = dice.Next(30, 400); frames > 0 && sight.DistanceTo(goal) > 0.5f; frames--)
        {
            Finger.Move(grip + (goal.Transform.Position - sight.Position).XZ().Normalized() * 110);
            if (dice.Next(300) == 0)
                Disturb();
        }
        Finger.Up();
    }

    private Vector2 AnyButton() =>
        Screens.Shown<Button>().Where(Finger.Reaches).ToList() is { Count: > 0 } buttons
            ? buttons[dice.Next(buttons.Count)].RectTransform.WorldRect.Center
            : AnyPoint;
}
