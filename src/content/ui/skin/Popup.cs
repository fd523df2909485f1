namespace Tarnholt.Content;

/// <summary>The parts of a popup. Its content goes into <paramref name="Body"/>, the room under the title.</summary>
internal sealed record Popup(CanvasGroup Root, Image Dim, Image Panel, Label Title, Button Close, SceneObject Body);
