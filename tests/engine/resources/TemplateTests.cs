/*
 * Checks what a copy of a template shares with its source, what it gets afresh and how a
 * registered template is loaded. Build makes a root with one child and a Holder that refers to
 * that child in several ways: by a field, a record in a list, a tuple in an array and a callback.
 * The tests copy this object and compare references by identity.
 */
namespace Quorvane.Engine.Tests;

public sealed class TemplateTests : EngineTest
{
    private sealed record Group(Transform Target, Curve Curve);

    private sealed class Holder : Component
    {
        internal Transform? Part;
        internal SceneObject? Outsider;
        internal Material? Material;
        internal List<Group> Groups = [];
        internal (string Key, Transform Target)[] Pairs = [];

        public Action? Callback { get; set; }

        public int Creations { get; private set; }

        public Transform? PartAtCreation { get; private set; }

        /// <summary>
        /// Keeps the value that Part had at this moment, so a test can tell whether references were
        /// already redirected when the copy was created.
        /// </summary>
        protected override void OnCreated() => (Creations, PartAtCreation) = (Creations + 1, Part);
    }

    private static Holder Build(SceneObject? outsider = null)
    {
        var root = new SceneObject("root");
        var part = new SceneObject("part", root).Transform;
        var holder = root.Add<Holder>();
        holder.Part = part;
        holder.Outsider = outsider;
        holder.Material = new Material();
        holder.Groups = [new Group(part, Curve.Linear())];
        holder.Pairs = [("part", part)];
        // The lambda captures the local part, so a copy has to redirect the captured variable as
        // well, or its callback would rename the original's child.
        holder.Callback = () => part.Name = "called";
        return holder;
    }

    [Fact]
    public void References_inside_a_copy_point_into_the_copy()
    {
        var outsider = new SceneObject("outsider");
        var original = Template.Build(() => Build(outsider));
        var copy = Template.Instantiate(original);
        var part = copy.Transform.GetChild(0);

        // The child of the copy is the yardstick: every path to the part must lead to this one
        // object.
        Assert.All([copy.PartAtCreation, copy.Groups[0].Target, copy.Pairs[0].Target], each => Assert.Same(part, each));
        Assert.Same(outsider, copy.Outsider);
        // The material is shared between copy and original, and so is an object outside the
        // template, whereas the curve is duplicated.
        Assert.Same(original.Material, copy.Material);
        Assert.NotSame(original.Groups[0].Curve, copy.Groups[0].Curve);

        copy.Callback?.Invoke();
        Assert.Equal(("called", "part"), (part.Name, original.Part?.Name));
    }

    [Fact]
    public void A_copy_of_a_live_object_starts_with_fresh_state() =>
        Assert.Equal(1, Template.Instantiate(Build()).Creations);

    [Fact]
    public void A_loaded_template_is_dormant_and_found_by_path_and_type()
    {
        Resources.Register("Things/Holder", () => Build());
        var template = Resources.Load<Holder>("Things/Holder");
        Host.Step();

        // No creation even after a frame, and no root in the scene, show that loading alone does
        // not bring the template to life.
        Assert.Equal(0, template?.Creations);
        Assert.Empty(Scenes.Roots);
        Assert.Same(template?.Object, Resources.Load<SceneObject>("Things/Holder"));
        Assert.Null(Resources.Load<Sprite>("Things/Holder"));
        Assert.Null(Resources.Load<Holder>("Things/Missing"));
    }
}
