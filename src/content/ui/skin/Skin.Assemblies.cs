namespace Tarnholt.Content;

internal static partial class Skin
{
    /// <summary>A dim, and on it a leafy panel with a title and a close button. The panel pops up when it is shown.</summary>
    /// <param name="popsUp">False leaves the motion to the view, for which <see cref="UIClips"/> has clips.</param>
    public static Popup AddPopup(
        this EngineObject parent,
        string title,
        float width,
        float height,
        SkinColor color = SkinColor.Orange,
        bool popsUp = true
    )
    {
        var root = parent.AddGroup("Popup");
        var dim = root.AddDim();
        var panel = root.AddPanel(width, height);
        var body = panel.AddRect("Body").Fill(40, 56, 40, 104);

        var ribbonWidth = Math.Min(width - 240, 680);
        panel.AddImage("UI/Leaves").At(Alignment.TopLeft, -44, -84).Turned(24);
        panel.AddImage("UI/Leaves").At(Alignment.BottomRight, -50, -50).Scaled(0.7f).Turned(30);
        var label = panel
            .AddRect("Title")
            .Sized(ribbonWidth, 128)
            .At(Alignment.TopCenter, y: -48)
            .AddRibbon(title, ribbonWidth, color);
        if (popsUp)
            panel.Playing(UIClips.PopIn());
        return new Popup(root, dim, panel, label, panel.AddCloseButton(), body);
    }

    /// <summary>Lets the leaves on a panel swing when their view opens, and come to rest as they were placed.</summary>
    public static List<LeafDecoAni> SwingLeaves(this Image panel)
    {
        var swing = Curve.Through((0, 1), (0.3f, -0.6f), (0.6f, 0.3f), (0.85f, -0.1f), (1, 0));
        List<LeafDecoAni> swinging = [];
        foreach (var holder in panel.Transform.Children.Where(child => child.Name == "Leaves"))
        {
            // A swing ends upright, so the picture moves into a child and its old object keeps the tilt.
            holder.Object.Get<Image>()?.Enabled = false;
            swinging.Add(holder.AddImage("UI/Leaves").Object.Add(new LeafDecoAni { _curveShow = swing }));
        }
        return swinging;
    }

    /// <summary>A bar with a label across it.</summary>
    public static Bar AddBar(
        this EngineObject parent,
        SkinColor color,
        float width,
        float height = 48,
        float filled = 0
    )
    {
        const float rim = 6;
        var track = parent.AddImage("UI/Bar").Sized(width, height);
        var fill = track.AddImage($"UI/Fill_{color}").Named("Fill").Fill(rim * Math.Min(1, height / 44));
        fill.Type = ImageType.Filled;
        fill.FillAmount = filled;
        return new Bar(track, fill, track.AddLabel("", TextStyle.Small).Fill(new Insets(12, -4)));
    }

    /// <summary>A currency counter of the HUD: a capsule with the icon on its left end.</summary>
    public static PriceTag AddCounter(this EngineObject parent, string icon, float width = 240)
    {
        var pill = parent.AddPill(width).Named("Counter");
        return new PriceTag(
            pill.RectTransform,
            pill.AddIcon(icon, 88).At(Alignment.MiddleLeft, -20),
            pill.AddLabel("0", TextStyle.Caption with { Size = 40 }).Fill(70, 0, 18, 0)
        );
    }

    /// <summary>Plays a clip whenever the widget is shown, and returns the widget.</summary>
    public static T Playing<T>(this T widget, AnimationClip clip)
        where T : EngineObject
    {
        ObjectOf(widget).Add(new ClipPlayer { Clips = [clip], AutoPlay = clip.Name });
        return widget;
    }

    /// <summary>A player of these clips on the widget. One called "Default" plays whenever the widget is shown.</summary>
    public static ClipPlayer AddClips(this EngineObject widget, params AnimationClip[] clips) =>
        ObjectOf(widget).Add(new ClipPlayer { Clips = [.. clips] });

    /// <summary>An animator that starts in the first clip. A trigger plays the clip of its name and holds its end.</summary>
    public static Animator AddTriggers(this EngineObject widget, AnimationClip rest, params AnimationClip[] clips)
    {
        var controller = new AnimatorController(widget.Name).States([rest, .. clips]);
        foreach (var clip in clips)
            controller.AnyState(clip.Name, When.Trigger(clip.Name)).Restarting();
        return ObjectOf(widget).Add(new Animator { Controller = controller });
    }
}
