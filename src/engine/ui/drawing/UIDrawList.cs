using System.Runtime.InteropServices;

namespace Quorvane.Engine.UI;

/// <summary>The quads of one canvas, as a range of <see cref="UIDrawList.Quads"/> in drawing order.</summary>
/// <param name="Layer">The layer of the canvas's object, for a camera's mask.</param>
/// <param name="OnTop">A world canvas that nothing in the world may hide: draw it without a depth test.</param>
public readonly record struct UIBatch(int Start, int Count, int Layer, bool OnTop);

/// <summary>Everything the interface shows in one frame. A host keeps one and rebuilds it when it draws.</summary>
public sealed class UIDrawList
{
    private readonly List<UIQuad> _quads = [];
    private readonly List<UIBatch> _world = [];
    private readonly List<UIBatch> _screen = [];
    private readonly QuadPainter _painter;

    public UIDrawList() => _painter = new QuadPainter(_quads);

    public ReadOnlySpan<UIQuad> Quads => CollectionsMarshal.AsSpan(_quads);

    /// <summary>The world canvases, by rising sorting order.</summary>
    public ReadOnlySpan<UIBatch> World => CollectionsMarshal.AsSpan(_world);

    /// <summary>The screen canvases, back to front.</summary>
    public ReadOnlySpan<UIBatch> Screen => CollectionsMarshal.AsSpan(_screen);

    /// <summary>The colour of an opaque sheet over the whole screen. <see cref="Screen"/> then holds only what lies on it.</summary>
    public Color? Backdrop { get; private set; }

    public ReadOnlySpan<UIQuad> QuadsOf(in UIBatch batch) => Quads.Slice(batch.Start, batch.Count);

    /// <summary>Replaces the contents with what the canvases show now.</summary>
    public void Build()
    {
        _quads.Clear();
        _world.Clear();
        _screen.Clear();
        Backdrop = null;
        foreach (var canvas in Canvas.Sorted())
        {
            int start = _quads.Count;
            _painter.Paint(canvas);
            if (_quads.Count == start)
                continue;
            var root = canvas.Root;
            var batches = root.Space == CanvasSpace.Screen ? _screen : _world;
            int count = _quads.Count - start;
            batches.Add(new(start, count, root.Object.Layer, root.OnTop));
        }
    }

    /// <summary>Drops what the topmost opaque sheet hides, and the sheet, which becomes the <see cref="Backdrop"/>.</summary>
    public void DropHidden()
    {
        for (int place = _screen.Count - 1; place >= 0; place--)
        {
            var batch = _screen[place];
            var quads = QuadsOf(batch);
            for (int i = quads.Length - 1; i >= 0; i--)
            {
                if (!HidesScreen(quads[i]))
                    continue;
                Backdrop = quads[i].Color;
                _screen[place] = batch with { Start = batch.Start + i + 1, Count = batch.Count - i - 1 };
                _screen.RemoveRange(0, place);
                return;
            }
        }
    }

    private static bool HidesScreen(in UIQuad quad) =>
        quad is { Kind: UIQuadKind.Solid, Color.A: >= 1, Clip: null }
        && quad is { BottomLeft: { X: <= 0, Y: <= 0 }, TopLeft.X: <= 0, BottomRight.Y: <= 0 }
        && MathF.Min(quad.TopRight.X, quad.BottomRight.X) >= Platform.ScreenWidth
        && MathF.Min(quad.TopRight.Y, quad.TopLeft.Y) >= Platform.ScreenHeight;
}
