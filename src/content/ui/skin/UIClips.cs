namespace Tarnholt.Content;

/// <summary>The stock motions of the interface. A path names the child that moves; "" is the playing object itself.</summary>
internal static class UIClips
{
    private const float InSeconds = 0.25f;
    private const float OutSeconds = 0.15f;

    /// <summary>Changes nothing: a resting state.</summary>
    public static AnimationClip Still(string name = "Idle") => new(name, 0);

    /// <summary>Holds the playing object's canvas group invisible and out of the pointer's way.</summary>
    public static AnimationClip Hidden(string name = "Default") => Still(name).Fading(0, 0).Locked(true);

    /// <summary>Fades the playing object's canvas group in, while its panel swells into place.</summary>
    public static AnimationClip Show(string name = "Show", string panel = "Panel") =>
        PopIn(name, panel).Fading(0, 1).Locked(false);

    public static AnimationClip Hide(string name = "Hide", string panel = "Panel") =>
        new AnimationClip(name, OutSeconds)
            .Scale(panel, (0, 1), (OutSeconds, 0.85f, Easing.In))
            .Fading(1, 0)
            .Locked(true);

    /// <summary>Like <see cref="Show"/>, with nothing moving: for a view that the tutorial points into.</summary>
    public static AnimationClip FadeIn(string name = "Show") =>
        new AnimationClip(name, InSeconds).Fading(0, 1).Locked(false);

    public static AnimationClip FadeOut(string name = "Hide") =>
        new AnimationClip(name, OutSeconds).Fading(1, 0).Locked(true);

    public static AnimationClip PopIn(string name = "Appear", string path = "", float from = 0.8f) =>
        new AnimationClip(name, InSeconds).Scale(path, (0, from), (InSeconds, 1, Easing.Overshoot));

    /// <summary>Moves a rect between two anchored positions.</summary>
    public static AnimationClip Slide(string name, string path, Vector2 from, Vector2 to) =>
        new AnimationClip(name, InSeconds).Anchored(path, (0, from), (InSeconds, to, Easing.Out));

    /// <summary>Swells once.</summary>
    public static AnimationClip Punch(string name, string path = "", float scale = 1.3f) =>
        new AnimationClip(name, InSeconds).Scale(path, (0, 1), (0.08f, scale, Easing.Out), (InSeconds, 1));

    public static AnimationClip Pulse(string name = "Pulse", string path = "", float scale = 1.14f) =>
        new AnimationClip(name, 1, loop: true).Scale(path, (0, 1), (0.5f, scale), (1, 1));

    /// <summary>Floats a rect whose anchored position is zero up and back, for ever.</summary>
    public static AnimationClip Bob(float height = 16, string name = "Bob", string path = "") =>
        new AnimationClip(name, 0.9f, loop: true).Anchored(
            path,
            (0, Vector2.Zero),
            (0.45f, new Vector2(0, height)),
            (0.9f, Vector2.Zero)
        );

    /// <summary>Shakes for attention every two seconds.</summary>
    public static AnimationClip Wiggle(string name = "Wiggle", string path = "") =>
        new AnimationClip(name, 2, loop: true).Roll(path, (0, 0), (0.1f, 10), (0.22f, -10), (0.34f, 6), (0.46f, 0));

    public static AnimationClip Spin(float seconds, string name = "Spin", string path = "") =>
        new AnimationClip(name, seconds, loop: true).Roll(path, (0, 0), (seconds, -360, Easing.Linear));

    /// <summary>Dims a label or an image and brings it back, for ever.</summary>
    public static AnimationClip Blink(string name = "Blink", string path = "") =>
        new AnimationClip(name, 1.4f, loop: true).Number<Graphic>(
            path,
            (graphic, alpha) => graphic.Alpha = alpha,
            (0, 1),
            (0.7f, 0.4f),
            (1.4f, 1)
        );

    private static AnimationClip Fading(this AnimationClip clip, float from, float to) =>
        clip.Number<CanvasGroup>("", (group, alpha) => group.Alpha = alpha, (0, from), (clip.Length, to, Easing.Out));

    private static AnimationClip Locked(this AnimationClip clip, bool locked) =>
        clip.Flag<CanvasGroup>("", (group, open) => group.Interactable = group.BlocksRaycasts = open, (0, !locked));
}
