/*
 * Builds the whole interface in its constructor, with rectangles measured from the parent's bottom
 * left corner. SandboxScenario then presses Button, to which it adds a listener of its own, and
 * drags List. The panel knows nothing of the world beside it.
 */
namespace Tarnholt.Playtest;

/// <summary>The sandbox's interface: a two-coloured title, a button, and a masked list that scrolls.</summary>
public sealed class SandboxPanel
{
    /// <summary>
    /// Each name serves as the row's object name, its text and the name of its icon under "Icons/".
    /// </summary>
    private static readonly string[] Items = ["Amber", "Egg", "Bone", "Claw", "Crown", "Chest", "Compass", "Bolt"];

    public SandboxPanel()
    {
        var canvas = SceneObject.NewRect("Sandbox").Add<Canvas>().Object;
        Write(
            Placement.Rect("Title", canvas, new Rect(32, 1700, 650, 140)),
            "去找你的巢 <color=#FFD95A>Lv.2</color>",
            76
        );

        // Frames the picture of SandboxSet's overhead camera. On a canvas of 1080 by 1920 that
        // viewport starts at 0.65 * 1080 = 702 and is about 346 wide, which leaves a border of 8
        // on each side; change the two together.
        Placement.Rect("Inset", canvas, new Rect(694, 1490, 362, 362)).Add(Sliced("UI/Outline")).Color = "#4A2E1C";

        var button = Placement.Rect("Button", canvas, new Rect(700, 60, 348, 140));
        button.Add(Sliced("UI/Button_Green"));
        Write(Placement.Rect("Caption", button, new Rect(0, 12, 348, 128)), "Walk", 56);
        Button = button.Add<Button>();
        Button.OnClick.AddListener(() => Clicks++);

        var panel = Placement.Rect("Panel", canvas, new Rect(32, 60, 620, 500));
        panel.Add(Sliced("UI/Panel"));
        var viewport = Placement.Rect("Viewport", panel, new Rect(36, 40, 548, 424));
        viewport.Add<RectMask>();
        viewport.Add(new Image { Color = Color.Clear });
        // A row takes 120: its height of 110 and the spacing of 10. Eight rows make 960, so the
        // bottom lies at 424 - 960 = -536 and the top meets the viewport's top, which shows the
        // first row first.
        var content = Placement.Rect(
            "Content",
            viewport,
            new Rect(0, 424 - Items.Length * 120, 548, Items.Length * 120)
        );
        content.Add(new VerticalLayoutGroup { Spacing = 10 });
        foreach (var item in Items)
        {
            // Rows share one rectangle, since the layout group places them; the size is what
            // matters here.
            var row = Placement.Rect(item, content, new Rect(0, 0, 548, 110));
            row.Add(Sliced("UI/Inset"));
            Placement
                .Rect("Icon", row, new Rect(20, 10, 90, 90))
                .Add(new Image { Sprite = Resources.Load<Sprite>($"Icons/{item}") });
            Placement
                .Rect("Name", row, new Rect(130, 0, 400, 110))
                .Add(
                    new Label
                    {
                        Text = item,
                        FontSize = 40,
                        Color = "#4A2E1C",
                        Alignment = Alignment.MiddleLeft,
                    }
                );
        }
        List = viewport.Add(new ScrollView { Content = content.RectTransform });
    }

    public Button Button { get; }

    public int Clicks { get; private set; }

    public ScrollView List { get; }

    private static Image Sliced(string path) =>
        new() { Sprite = Resources.Load<Sprite>(path), Type = ImageType.Sliced };

    private static void Write(SceneObject target, string text, float size) =>
        target.Add(
            new Label
            {
                Text = text,
                FontSize = size,
                Bold = true,
                Color = Color.White,
                OutlineWidth = 5,
                OutlineColor = "#4A2E1C",
            }
        );
}
