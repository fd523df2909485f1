/*
 * Compares the contacts that objects hear, as text, after moving, switching, rescaling or copying
 * them. Place gives each object a collider and a log; Heard lets the physics run and then empties
 * one log. Time passes for all objects at once, so a second log can be read with Take for the same
 * span. The logs that are not taken keep their lines, and some checks depend on that.
 */
using static Quorvane.Engine.Tests.ContactLog;

namespace Quorvane.Engine.Tests;

public sealed class TriggerTests : EngineTest
{
    private static SphereCollider Trigger(float radius) => new() { IsTrigger = true, Radius = radius };

    /// <summary>
    /// Runs for 0.1 seconds, which is several physics steps, because contacts are reported by steps
    /// and not at the moment of a change.
    /// </summary>
    private string Heard(ContactLog log)
    {
        Host.Run(0.1);
        return log.Take();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_teleport_leaves_one_area_before_it_enters_the_next_and_standing_still_only_stays(bool isTrigger)
    {
        var home = Place("home", Trigger(3));
        // Lies on the straight line to the far area, so hearing nothing of it shows that a plain
        // move is not swept.
        Place("between", Trigger(3), new Vector3(500, 0, 0));
        Place("far", new BoxCollider { IsTrigger = true, Size = new Vector3(400) }, new Vector3(1024, 0, 0));
        var player = Place("player", new CapsuleCollider { IsTrigger = isTrigger });
        Assert.Equal("enter home", Heard(player));
        Assert.Equal("enter player", home.Take());

        var stays = player.Stays;
        Host.Run(1);
        // One stay is heard in each physics step, which makes about 50 in a second.
        Assert.InRange(player.Stays - stays, 49, 51);

        player.Transform.Position = new Vector3(1024, 0, 0);
        Assert.Equal("exit home, enter far", Heard(player));
        Assert.Equal("exit player", home.Take());
    }

    [Fact]
    public void Switching_a_trigger_off_drops_its_contact_silently_and_switching_it_on_enters_afresh()
    {
        var collider = Trigger(3);
        var nest = Place("nest", collider);
        var player = Place("player", new SphereCollider());
        Assert.Equal("enter player", Heard(nest));

        collider.Enabled = false;
        // The player's log has not been read since the start, so it still holds the first enter;
        // the lack of an exit after it is what proves the silence.
        Assert.Equal("enter nest", Heard(player));
        collider.Enabled = true;
        Assert.Equal("enter player", Heard(nest));

        nest.Object.SetActive(false);
        nest.Object.SetActive(true);
        Assert.Equal("enter player", Heard(nest));

        player.Object.Destroy();
        Assert.Equal("", Heard(nest));
    }

    [Fact]
    public void A_trigger_follows_its_radius_its_layer_and_the_pose_of_its_parent()
    {
        // Only layers 1 and 2 meet, so the ground on layer 0, although it touches the range, is
        // not heard.
        Physics.SetContactPairs((1, 2));
        var owner = new SceneObject("owner").Transform;
        var collider = Trigger(1);
        var range = Place("range", collider, layer: 2);
        range.Transform.SetParent(owner);
        Place("enemy", new SphereCollider(), new Vector3(5, 0, 0), layer: 1);
        Place("ground", new BoxCollider { Size = new Vector3(100, 1, 100) });
        Assert.Equal("", Heard(range));

        (Action Change, string Heard)[] steps =
        [
            (() => collider.Radius = 5, "enter enemy"),
            (() => owner.LocalScale = new Vector3(0.5f), "exit enemy"),
            (() => owner.Position = new Vector3(3, 0, 0), "enter enemy"),
            (() => range.Object.Layer = 3, "exit enemy"),
        ];
        foreach (var (change, heard) in steps)
        {
            change();
            Assert.Equal(heard, Heard(range));
        }
    }

    [Theory]
    [InlineData("authored")]
    [InlineData("set while live")]
    [InlineData("copied")]
    public void A_swept_projectile_hits_the_nearest_thing_in_its_way_and_nothing_on_the_way_back_to_the_muzzle(
        string howSwept
    )
    {
        var thin = new Vector3(0.1f, 2, 2);
        Place("second", new BoxCollider { Size = thin }, new Vector3(7, 0, 0));
        Place("first", new SphereCollider { Radius = 0.2f }, new Vector3(4, 0, 0));
        Place("beside", new SphereCollider(), new Vector3(2, 0, 1));
        var collider = new SphereCollider
        {
            IsTrigger = true,
            IsSwept = howSwept != "set while live",
            Radius = 0.1f,
        };
        // A copy has a collider of its own, so the local collider then belongs to the template.
        // The callback is set afterwards, on the object that really flies.
        var shot =
            howSwept == "copied"
                ? Template.Instantiate(Template.Build(() => Place("shot", collider)))
                : Place("shot", collider);
        // Switching the shot off in its first contact keeps it from hearing the second target
        // behind.
        shot.Entered = _ => shot.Object.SetActive(false);
        shot.Object.SetActive(false);

        for (var round = 0; round < 2; round++)
        {
            shot.Object.SetActive(true);
            collider.IsSwept |= howSwept == "set while live";
            // In the second round the shot comes back from its last place, and this return must
            // not count as a flight through the targets.
            shot.Transform.Position = Vector3.Zero;
            Host.Step(0.001);
            Assert.Equal("", shot.Take());
            // One jump of 12 units crosses the targets at 4 and 7, and only the sweep can notice
            // them.
            shot.Transform.Position = new Vector3(12, 0, 0);
            Assert.Equal("enter first", Heard(shot));
        }
    }

    [Fact]
    public void A_copy_has_the_shape_of_its_template_and_the_template_touches_nothing()
    {
        var template = Template.Build(() => Place("area", Trigger(4)));
        var player = Place("player", new SphereCollider(), new Vector3(4, 0, 0));
        Assert.Equal("", Heard(player));
        Template.Instantiate(template);
        // The copy reaches the player at 4 with its radius of 4, and it bears the template's name
        // unchanged.
        Assert.Equal("enter area", Heard(player));
    }
}
