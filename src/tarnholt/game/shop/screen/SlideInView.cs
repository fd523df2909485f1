namespace Tarnholt;

/// <summary>A view that opens by fading in while its top slides down into place and its leaves swing.</summary>
public abstract class SlideInView : UIBase
{
    private const float LEAF_DELAY_SHARE = 0.75f;
    private static readonly Vector2 StartPosition = new(0, 200);

    internal RectTransform RTF_Top = null!;
    internal List<LeafDecoAni> _leafDecoAnis = [];
    internal List<CanvasGroup> _canvasGroups = [];
    internal Curve _curveShowDirecting = Curve.EaseOut();
    internal float _showDirectingDuration = 0.25f;

    /// <summary>Takes the start pose at once; a frame later it activates the view, if need be, and moves.</summary>
    protected IEnumerator Co_Show()
    {
        Pose(alpha: 0, way: 0);
        foreach (var leaf in _leafDecoAnis)
            leaf.Init();
        yield return null;

        Object.SetActive(true);
        var limit = _showDirectingDuration;
        foreach (var leaf in _leafDecoAnis)
            leaf.ShowAppearAnimation(limit * LEAF_DELAY_SHARE);
        for (var timer = 0f; timer < limit; timer += Clock.DeltaTime)
        {
            Pose(timer / limit, Scalar.Clamp01(_curveShowDirecting.Evaluate(timer / limit)));
            yield return null;
        }
        Pose(alpha: 1, way: 1);
    }

    private void Pose(float alpha, float way)
    {
        RTF_Top.AnchoredPosition = StartPosition * (1 - way);
        foreach (var group in _canvasGroups)
            group.Alpha = alpha;
    }
}
