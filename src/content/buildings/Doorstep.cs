namespace Tarnholt.Content;

/// <summary>The look that all rings on the ground share, into which the player steps to use a place.</summary>
internal static class Doorstep
{
    public static TriggerReceiver_Image LightingUp(Image? ring) => new() { _outline = ring, _color_Enter = "#4FD1E0" };
}
