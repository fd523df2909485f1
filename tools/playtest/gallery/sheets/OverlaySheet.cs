/*
 * Photographs toasts on a single page that keeps filling up. Each toast is shown, given 0.4 s to
 * appear and then shot, while the popup and the loading overlay join between shots, so the order
 * of the calls decides what lies behind each toast.
 */
namespace Tarnholt.Playtest;

/// <summary>Toasts of every length, over the world's green and over a popup, and the loading overlay.</summary>
public sealed class OverlaySheet : Sheet
{
    public override void Build(SheetPage page)
    {
        page.Canvas.AddBackdrop("#8FCB5A");
        Toast(page, "short", "<color=#FF4F38>满</color>");
        Toast(
            page,
            "long",
            "This notice is far too long for one line of the screen, so it has to wrap. 去找你的巢，已经解锁。"
        );
        page.Canvas.AddPopup("Shop", 960, 1400);
        Toast(page, "two-lines", "There are no ads available to watch.\nPlease try again later.");
        SimpleLoading.ShowPartsOfScreen();
        Toast(page, "loading", "已经解锁");
    }

    private static void Toast(SheetPage page, string name, string text)
    {
        SimpleToastMessage.Show(text);
        page.Run(0.4);
        page.Shot(name);
    }
}
