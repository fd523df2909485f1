/*
 * Drives the joypad and the compass in a headless HUD and checks what the player and the screen
 * get from them. The joypad tests go through Drag, which presses at Start, moves by an offset and
 * returns with the finger still down, while Steered stands in for the character and keeps the last
 * move it was told. The compass tests put home in several directions around a player and compare
 * the arrow with the true direction. Results are read after Host.Step, which lets queued input and
 * moved transforms take effect.
 */
namespace Tarnholt.Tests;

public sealed class SteeringTests
{
    private static readonly Vector2 Start = new(400, 900);

    /// <summary>
    /// Angles run from the positive y axis towards positive x, so (60, 0) is a quarter turn and (0,
    /// -240) a half turn. The last two rows fit a strength of length / 120 capped at 1: 60 / 120 =
    /// 0.5, while 240 leaves the pad at 120. A drag of 10 moves the pad but does not steer, so the
    /// move stays (0, 0).
    /// </summary>
    [Theory]
    [InlineData(10, 0, 0, 0, 10, 0)]
    [InlineData(60, 0, MathF.PI / 2, 0.5f, 60, 0)]
    [InlineData(0, -240, MathF.PI, 1, 0, -120)]
    public void The_joypad_steers_by_the_fingers_offset(
        float x,
        float y,
        float radian,
        float strength,
        float padX,
        float padY
    ) =>
        TestGame.Run(game =>
        {
            var (joypad, player) = Drag(game, new Vector2(x, y));
            Assert.Equal((1, Start), (joypad.Alpha, joypad._frame.Position.XY()));
            Assert.Equal((radian, strength), player.Move);
            Assert.Equal(new Vector2(padX, padY), joypad._pad.AnchoredPosition);
        });

    [Theory]
    [InlineData("lifted")]
    [InlineData("locked")]
    [InlineData("disabled")]
    public void A_drag_that_ends_in_any_way_stops_the_player_and_hides_the_joypad(string how) =>
        TestGame.Run(game =>
        {
            var (joypad, player) = Drag(game, new Vector2(0, 200));
            if (how == "lifted")
                Input.QueuePointerUp(Start);
            joypad.Interactable = how != "locked";
            joypad.Enabled = how != "disabled";
            game.Host.Step();

            // In the locked and disabled cases the finger is still down, so this also proves that
            // switching the joypad back on does not resume the old drag.
            joypad.Enabled = joypad.Interactable = true;
            game.Host.Step();
            Assert.Equal((0, 0), (joypad.Alpha, player.Move.Strength));
        });

    [Fact]
    public void The_compass_shows_from_15_metres_and_points_at_the_destination_on_the_screen() =>
        TestGame.Run(game =>
        {
            var compass = game.StartHud().Find<NavigationView>();
            var home = new SceneObject("Home").Transform;
            compass.Init(new SceneObject("Player").Transform, isEnable: true);
            compass.ChangeToTarget(home);
            compass.SetPosCorrection(1);

            foreach (var way in new[] { Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY })
            {
                home.Position = way.OnGround() * 15;
                game.Host.Step();
                var pointing = (compass.IMG_Compass.Transform.Position - compass._RTF_Distance.Position)
                    .XY()
                    .Normalized();
                Assert.Equal((1, "15m"), (compass._CVG_Root!.Alpha, compass.TMP_Distance.Text));
                // Both vectors have length 1, so a dot product above 0.999 allows an error of
                // about 2.6 degrees.
                Assert.True(Vector2.Dot(pointing, way) > 0.999f, $"{pointing} for {way}");
                Assert.True(compass.TMP_Distance.Transform.Up.Y > 0.999f);
                Assert.InRange(compass.IMG_Compass.Transform.Position.X, 40, 1040);
            }

            // 14.9 would round to 15, so the limit has to be tested on the exact distance and not
            // on the number shown.
            home.Position = new Vector3(14.9f, 0, 0);
            game.Host.Step();
            Assert.Equal(0, compass._CVG_Root!.Alpha);
        });

    // Home behind the player puts the compass's circle through the joypad's ring; the disc and the arrow come in off
    // it and still point home.
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(6)]
    public void The_compass_keeps_off_the_joypad_ring_whichever_way_home_lies(int level) =>
        TestGame.Run(game =>
        {
            var hud = game.StartHud();
            var (compass, ring) = (hud.Find<NavigationView>(), hud.Find<PanelJoypad>());
            ring.Init();
            var home = new SceneObject("Home").Transform;
            compass.Init(new SceneObject("Player").Transform, isEnable: true);
            compass.ChangeToTarget(home);
            compass.SetPosCorrection(level);
            for (var degrees = 0; degrees < 360; degrees += 30)
            {
                var way = Rot.Euler(0, 0, degrees).Rotate(Vector3.UnitX).XY();
                home.Position = way.OnGround() * 40;
                game.Host.Step();
                var pointing = (compass.IMG_Compass.Transform.Position - compass._RTF_Distance.Position)
                    .XY()
                    .Normalized();
                // Looser than in the test above, about 8 degrees, because the parts are also moved
                // off the ring here.
                Assert.True(Vector2.Dot(pointing, way) > 0.99f, $"{pointing} for {way}");
                foreach (var part in (RectTransform[])[compass._RTF_Distance, compass.IMG_Compass.RectTransform])
                    Assert.False(
                        part.WorldRect.Overlaps(ring._frame.WorldRect),
                        $"{part.Name} at {part.WorldRect} on {ring._frame.WorldRect}, {degrees} degrees"
                    );
            }
        });

    /// <summary>
    /// The press gets a frame of its own before the move, so the offset is measured from a joypad
    /// already placed at Start. No pointer up is queued; the caller decides how the drag ends.
    /// </summary>
    private static (PanelJoypad Joypad, Steered Player) Drag(TestGame game, Vector2 offset)
    {
        var (joypad, player) = (game.StartHud().Find<PanelJoypad>(), new Steered());
        joypad.Init();
        joypad.Target = player;
        Input.QueuePointerDown(Start);
        game.Host.Step();
        Input.QueuePointerMove(Start + offset);
        game.Host.Step();
        return (joypad, player);
    }

    private sealed class Steered : IPlayableCharacter
    {
        public (float Radian, float Strength) Move { get; private set; }

        public void UpdateMoveFactor(float radian, float factor) => Move = (radian, factor);

        /// <summary>
        /// Going back to (0, 0) makes a stopped player equal to one that was never steered, which
        /// lets the tests check both in the same way.
        /// </summary>
        public void FinishMoveFactor() => Move = default;
    }
}
