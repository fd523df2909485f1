/*
 * Gives the HUD tests a common start, simulated taps and lookups below a component; StartHud comes
 * first, as it sets up the app and camera.
 */
using Tarnholt.Content;
using Tarnholt.Manager;

namespace Tarnholt.Tests;

/// <summary>The shipped HUD alone, over a camera that looks at the origin as the game's does.</summary>
internal static class HudFixture
{
    public static UIManager StartHud(this TestGame game)
    {
        game.StartApp();
        var camera = new SceneObject("Camera").Add(new Camera { IsMain = true, FieldOfView = 40 }).Transform;
        camera.Rotation = Rot.Euler(50, 0, 0);
        // Needs the rotation set above: stepping 36 units back along the view direction keeps the
        // origin in the centre.
        camera.Position = camera.Forward * -36;
        UIPool.Init();
        var hud = Template.Instantiate(Template.Build(HudTemplate.Build));
        game.Host.Step();
        return hud;
    }

    public static void Tap(this TestGame game, Component widget)
    {
        var point = widget.RectTransform.WorldRect.Center;
        Input.QueuePointerDown(point);
        game.Host.Step();
        // The release waits for the next frame, so press and release are handled separately.
        Input.QueuePointerUp(point);
        game.Host.Step();
    }

    public static T Find<T>(this Component root)
        where T : Component => root.Object.GetInChildren<T>(includeInactive: true)!;

    public static int Flying(this Component root) =>
        root.Object.GetAllInChildren<CurrencyParticle>().Count(particle => particle.IsUsed);
}
