namespace Tarnholt.Common;

/// <summary>A trigger area whose image takes the colour of the last contact: entering or leaving.</summary>
public sealed class TriggerReceiver_Image : TriggerReceiver
{
    internal Image? _outline = null;
    internal Color _color_Enter = new(0.2f, 1, 0);
    internal Color _color_Exit = Color.White;

    public void SetColorToImage(Color color) => _outline?.Color = color;

    protected override void OnEnabled() => SetColorToImage(_color_Exit);

    protected override void OnInit() => SetColorToImage(_color_Exit);

    protected override void OnRelease() => _outline = null;

    protected override void OnTriggerEnterProcess(Collider other) => SetColorToImage(_color_Enter);

    protected override void OnTriggerStayProcess(Collider other) => SetColorToImage(_color_Enter);

    protected override void OnTriggerExitProcess(Collider other) => SetColorToImage(_color_Exit);

    protected override void OnShow() => SetShown(true);

    protected override void OnHide()
    {
        SetShown(false);

        // A hidden trigger never hears its visitor leave.
        SetColorToImage(_color_Exit);
    }

    private void SetShown(bool isShown)
    {
        _col?.Enabled = isShown;
        _outline?.Enabled = isShown;
    }
}
