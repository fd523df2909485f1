/*
 * Holds shared colours as read-only fields, converted from hex strings when the class initialises;
 * changing one recolours whatever uses it, such as Person's mouth and eyes.
 */
namespace Tarnholt.Content;

/// <summary>The colours that all creatures share.</summary>
internal static class Pigment
{
    public static readonly Color Ivory = "#FFF6DF";
    public static readonly Color Ink = "#2A1E24";
    public static readonly Color Gums = "#B8394A";
    public static readonly Color Gold = "#FFC93C";
    public static readonly Color Steel = "#B9C6D6";
    public static readonly Color Iron = "#4A5264";
    public static readonly Color Leather = "#8A5432";
    public static readonly Color Red = "#EE4B45";
}
