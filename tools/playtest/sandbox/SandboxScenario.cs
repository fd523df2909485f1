/*
 * Plays two independent parts, which --only can choose between. The scene part stages SandboxSet
 * and SandboxPanel together, scrolls the list, walks the figure to the goal, then throws drops and
 * sparks. A failed check throws and ends the launch, so each step can build on the one before.
 */
namespace Tarnholt.Playtest;

/// <summary>Shows that the engine's pieces work together, on a scene of its own, and measures a crowd.</summary>
public sealed class SandboxScenario : Scenario
{
    public override string Summary => "the engine's pieces together, and its benchmark (--only scene, --only crowd)";

    public override void Play(Tester tester)
    {
        if (tester.Wants("scene"))
            PlayScene(tester);
        if (tester.Wants("crowd"))
            CrowdBenchmark.Run(tester);
    }

    private static void PlayScene(Tester tester)
    {
        var (set, panel) = tester.Stage(() => (new SandboxSet(), new SandboxPanel()));
        // The world and the panel don't know each other; this listener is what makes the button
        // send the figure off.
        panel.Button.OnClick.AddListener(() => set.Figure.Agent.SetDestination(set.Goal.Transform.Position));
        Scroll(tester, panel.List);

        var start = set.Camera.WorldToScreen(set.Figure.Transform.Position);
        tester.Finger.Press(panel.Button);
        // The wall is checked inside the condition, so a figure that cuts through fails at that
        // moment and not only at the end.
        tester.WaitUntil(
            () =>
            {
                tester.Expect(
                    !SandboxSet.Wall.Contains(set.Figure.Transform.Position),
                    "the figure to go around the wall"
                );
                return set.Goal.Entries > 0;
            },
            what: "the figure to reach the trigger"
        );
        // A walk cycle has two events, so a third shows that the clip went on past its first
        // cycle.
        tester.Expect(set.Figure.Footfalls > 2, "the walk's events");
        tester.Expect(set.Camera.WorldToScreen(set.Figure.Transform.Position).X > start.X, "+X to be to the right");

        set.Sparks.Play();
        // ToList throws the five drops here and once; a lazy query would throw new ones whenever
        // it was read.
        var drops = Enumerable
            .Range(0, 5)
            .Select(i => set.Drop(new Vector3(-3, 1, -2.5f), new Vector3(i - 2, 4 + i, i % 2)))
            .ToList();
        tester.Run(0.5);
        tester.Shot("sandbox");

        tester.WaitUntil(() => drops.TrueForAll(drop => drop.Impacts > 1), what: "every drop to bounce");
        tester.WaitUntil(() => set.Goal.HasDiedOut, what: "the particles to report their end");
        // Checked last because the trigger fires at the goal's edge, while the figure is still on
        // its way to the middle.
        tester.Expect(set.Figure.Agent is { HasPath: false, Velocity: { X: 0, Z: 0 } }, "the figure to have arrived");
    }

    private static void Scroll(Tester tester, ScrollView list)
    {
        var middle = list.Viewport.WorldRect.Center;
        tester.Finger.Drag(middle, middle + new Vector2(0, 70), seconds: 0.6);
        // The position is 1 at the top. Of 960 units 424 are visible, so below 0.95 means that
        // over 5% of the other 536, about 27, has scrolled.
        tester.Expect(list.VerticalNormalizedPosition < 0.95f, "a drag to scroll the list");
        var lastRow = (RectTransform)list.Content.Children[^1];
        tester.Expect(!Finger.Reaches(lastRow), "the mask to hide the last row from the pointer");
    }
}
