namespace Quorvane.Engine.UI;

/// <summary>Something drawn in its object's rect. An object shows one graphic; more go on children.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether its rect takes the pointer, which it does even when it is transparent or empty.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    internal abstract void Paint(QuadPainter painter);
}
