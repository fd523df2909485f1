/*
 * Checks how controls report to views, how children are looked up by path and how a view is
 * mounted. The nested View records the controls it hears of, so a test can tell which view
 * received an event. Complaints are compared through the logged errors.
 */
using Quorvane.UIv2;

namespace Quorvane.Tests;

public sealed class ViewTests : UITest
{
    private sealed class View : UIBase
    {
        public List<Control> Heard { get; } = [];

        public override void OnButtonEvent(Button button) => Heard.Add(button);

        public override void OnToggleEvent(Toggle toggle) => Heard.Add(toggle);
    }

    [Fact]
    public void The_controls_of_a_copy_reach_their_nearest_view_even_when_hidden_and_invoked_from_code()
    {
        // The hidden inner view holds a button of its own, not interactable, to show that a
        // control goes to the closest view above it and not to the root.
        var template = Template.Build(() =>
        {
            var root = Box(null).Add<View>();
            Pressable(Box(root.Object), new Button());
            Pressable(Box(root.Object, x: 100), new Toggle());
            var hidden = Box(root.Object).Add<View>().Object;
            Pressable(Box(hidden), new Button { Interactable = false });
            hidden.SetActive(false);
            return root;
        });
        var copy = Template.Instantiate(template, Screen.Transform);
        // The order matters below: the root's button, its toggle, then the hidden button.
        var controls = copy.Object.GetAllInChildren<Control>(includeInactive: true);

        Click(50, 50);
        Click(150, 50);
        ((Button)controls[2]).OnClick.Invoke();

        Assert.Equal(controls[..2], copy.Heard);
        Assert.Equal([controls[2]], copy.Transform.GetChild(2).Get<View>()?.Heard);
        Assert.Empty(template.Heard);
    }

    [Fact]
    public void A_button_stays_with_its_view_when_it_is_moved_elsewhere()
    {
        var view = Box(Screen).Add<View>();
        var button = Pressable(Box(view.Object), new Button());
        // The first view still hears the click, so the tie is made before the move and not looked
        // up from the parents per click.
        button.Transform.SetParent(Box(Screen).Add<View>().Transform);
        Click(50, 50);
        Assert.Equal([button], view.Heard);
    }

    [Fact]
    public void Lookups_complain_of_a_missing_object_but_not_of_a_missing_component()
    {
        var image = Box(Box(Screen)).Add<Image>();
        Assert.Same(image, Screen.FindComponent<Image>("Box/Box"));
        Assert.Null(Screen.FindComponent<Label>("Box/Box"));
        Assert.Null(image.FindComponent<Label>("Nothing"));
        Assert.Null(UIComponentUtil.FindChild(null, "Box"));
        // Looking for a label on an existing box logged nothing; the unknown path and the null
        // start did.
        Assert.Equal(
            [
                "[UIv2.UIComponentUtil.FindComponent<Label>] 오브젝트를 찾지 못했습니다. path: Nothing",
                "[UIv2.UIComponentUtil.FindChild] self 파라메터가 null 입니다.",
            ],
            TakeErrors()
        );
    }

    [Fact]
    public void Only_the_mounted_view_can_be_unmounted()
    {
        View first = Screen.Add<View>(),
            second = Screen.Add<View>();
        Assert.True(AssignHelper.MountUI(first) && AssignHelper.MountUI(second));
        Assert.False(AssignHelper.MountUI(null));
        Assert.StartsWith("[Quorvane.UIv2.AssignHelper.MountUI] ", Assert.Single(TakeErrors()));

        // Mounting second replaced first, so this late call must not clear it.
        AssignHelper.UnmountUI(first);
        Assert.Same(second, AssignHelper._mountedScript);
        AssignHelper.UnmountUI(second);
        Assert.Null(AssignHelper._mountedScript);
    }
}
