namespace Tarnholt.Tests.Game;

/// <summary>Presses and reads the views of a running game as a player would.</summary>
internal static class ViewProbes
{
    public static T The<T>()
        where T : Component => Assert.Single(Scenes.FindAll<T>(includeInactive: true));

    public static void TapAt(this TestGame game, Vector2 point, double thenSeconds = 0.5)
    {
        Input.QueuePointerDown(point);
        Input.QueuePointerUp(point);
        game.Host.Run(thenSeconds);
    }

    /// <summary>Taps the middle of a widget, whatever lies on top there.</summary>
    public static void TapOn(this TestGame game, Component widget, double thenSeconds = 0.5) =>
        game.TapAt(widget.RectTransform.WorldRect.Center, thenSeconds);

    public static string Saved(string fileName) => FileSaveUtil.Load(fileName, true, true);

    public static void Plant(string fileName, string text) => FileSaveUtil.Save(fileName, text, true, true);

    /// <summary>The rect under which the HUD's buttons are made.</summary>
    public static SceneObject TopView()
    {
        var canvas = Skin.ScreenCanvas("RootUI", CanvasOrder.Hud, new SceneObject("UI"));
        return canvas.AddRect("TopUIView").Fill();
    }
}
