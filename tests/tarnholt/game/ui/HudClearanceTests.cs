/*
 * Checks that things in the world do not end up hidden behind the HUD. One test puts a sign where
 * a button is drawn and expects it to fade only while that button shows. The other lets the guide
 * arrow hover over places ahead and measures how far its model sinks to stay below the top bar.
 * Both depend on the camera from StartHud, since the world positions in the rows are chosen for
 * its view.
 */
using Quorvane.Util;
using Tarnholt.Content;
using Tarnholt.Manager;

namespace Tarnholt.Tests;

public sealed class HudClearanceTests
{
    /// <summary>
    /// Has to be public because a public test method takes it as a parameter.
    /// </summary>
    public enum Piece
    {
        Boosts,
        Passes,
        Shop,
    }

    // The game's camera looks at the origin: a sign 6.5 units to the right and 9 forward stands under the Boosts button,
    // 5 forward under the Passes button, and 4.2 to the left and 12.6 back under the Shop button.
    [Theory]
    [InlineData(Piece.Boosts, true, 6.5f, 9, 0)]
    [InlineData(Piece.Boosts, false, 6.5f, 9, 1)]
    [InlineData(Piece.Boosts, true, 0, 9, 1)]
    [InlineData(Piece.Passes, true, 6.6f, 5, 0)]
    [InlineData(Piece.Passes, false, 6.6f, 5, 1)]
    [InlineData(Piece.Shop, true, -4.2f, -12.6f, 0)]
    [InlineData(Piece.Shop, false, -4.2f, -12.6f, 1)]
    public void A_sign_in_the_world_fades_under_a_HUD_button_while_the_button_shows(
        Piece piece,
        bool shown,
        float right,
        float forward,
        float alpha
    ) =>
        TestGame.Run(game =>
        {
            var hud = game.StartHud();
            var top = hud.Find<TopUIView>().Transform;
            // Boosts and Passes show as soon as they are loaded, so their hidden case needs
            // HideRoot. The shop button is asked for instead, so its hidden case matches no branch
            // and does nothing.
            switch (piece)
            {
                case Piece.Boosts:
                    var boosts = Load<IngameRVBuffView>(RVBuffManager.INGAME_RV_BUFF_VIEW_PATH, top);
                    if (!shown)
                        boosts.HideRoot();
                    break;
                case Piece.Passes:
                    var passes = Load<GemSubscriptionEnterBtnView>("Subscription/GemSubscriptionEnterBtnView", top);
                    if (!shown)
                        passes.HideRoot();
                    break;
                case Piece.Shop when shown:
                    hud.Show_ShopBtn();
                    break;
            }
            var sign = Skin.WorldCanvas("Sign", null, 200, 100, 2).ClearOfTopBar();
            sign.Transform.Position = new Vector3(right, 2, forward);
            sign.Transform.Rotation = Rot.Euler(50, 0, 0);
            game.Host.Run(0.5);
            Assert.Equal(alpha, sign.Get<CanvasGroup>()!.Alpha, 0.1f);
        });

    // The arrow hovers over its place while the player is near it. Over a place ahead, that height would put it
    // under the top bar, at whose bottom (1630 units up) it stops instead; it never sinks below 0.4 of its height.
    [Theory]
    [InlineData(0, 6, 6, false)]
    [InlineData(4, 10, 6.9f, true)]
    [InlineData(8, 6, 4.1f, true)]
    [InlineData(10, 12, 4.8f, false)]
    public void The_guide_arrow_sinks_toward_its_place_to_stay_clear_of_the_top_bar(
        float forward,
        float hover,
        float height,
        bool atBar
    ) =>
        TestGame.Run(game =>
        {
            game.StartHud();
            // Init has to run before the static Arrow is read on the next line.
            new OnboardingManager().Init();
            var (arrow, place) = (OnboardingManager.Arrow!, new SceneObject("Place").Transform);
            place.Position = Vec.Forward * forward;
            arrow.ChangeTrackFrom(new SceneObject("Player").Transform);
            arrow.SetFixedTrackY(3, true);
            arrow.ChangeLookTo(place, 8, hover);
            arrow.Show();
            game.Host.Run(2);

            var model = arrow._model;
            // Only the model sinks; the arrow's own transform keeps the full hover height.
            Assert.Equal(hover, arrow.Transform.Position.Y, 0.01f);
            // In the last row the lower limit decides: 0.4 * 12 = 4.8, and the model does not stop
            // at the bar.
            Assert.Equal(height, model.Transform.Position.Y, 0.1f);
            var top = ScreenTop(
                model.GetInChildren<MeshRenderer>()!.Mesh!.Bounds.Transformed(model.Transform.LocalToWorld)
            );
            // Comparing with the flag checks both ways: the tip must be within 2 units of the bar
            // where it is expected there, and away from it elsewhere.
            Assert.Equal(atBar, MathF.Abs(top - 1630) < 2);

            // Hiding must also undo the sinking, so that the model is back on its arrow after one
            // frame.
            arrow.Hide();
            game.Host.Step();
            Assert.Equal(arrow.Transform.Position, model.Transform.Position);
        });

    private static T Load<T>(string path, Transform parent)
        where T : Component => ObjectUtil.LoadAndInstantiate<T>(path, parent)!;

    private static float ScreenTop(Bounds bounds)
    {
        var top = float.MinValue;
        // The three bits of the index choose the lower or upper bound on X, Y and Z; 5 is binary
        // 101 and takes upper X, lower Y, upper Z. All eight are needed because the tilted camera
        // lets depth affect height on the screen.
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z
            );
            top = MathF.Max(top, Camera.Main!.WorldToScreen(point).Y);
        }
        return top;
    }
}
