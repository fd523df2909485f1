/*
 * Ties an enemy panel's life to its view: OnGenerate hides the view and subscribes to its OnHide,
 * which returns this object to the pool. SetParentAndScale then fits the panel to its parent and
 * to the main camera's height.
 */
namespace Tarnholt;

/// <summary>A pooled enemy panel, which goes back to its pool whenever its view hides.</summary>
public sealed class EnemyInfoPanelPoolObj : UIPoolObject
{
    public const float SCALE_BY_HEIGHT_FACTOR = 0.055f;

    private const string TAG = "[EnemyInfoPanelPoolObj] - ";

    internal RectTransform? _rootRtf = null;
    internal EnemyInfoView? _enemyInfoView = null;

    public override void OnGenerate()
    {
        if (_enemyInfoView is null)
        {
            Log.Warning(TAG + "[OnGenerate] _enemyInfoView is null.");
            return;
        }

        // Init has to come before the subscription: the view starts out as showing, so this first
        // Hide raises OnHide and would return the panel while it is still being generated.
        _enemyInfoView.Init();
        _enemyInfoView.OnHide += () => UIPool.Return(EUIPoolType.Pool_EnemyInfoPanel, this);
    }

    public EnemyInfoView? GetEnemyInfoView()
    {
        if (_enemyInfoView is null)
            Log.Warning(TAG + "[GetEnemyInfoView] _enemyInfoView is null.");
        return _enemyInfoView;
    }

    /// <summary>Raises and enlarges the panel with the camera's height, so that it keeps its size on the screen.</summary>
    public void SetParentAndScale(Transform? parentTf, float heightOffsetPerCamHeight)
    {
        if (_rootRtf is null)
        {
            Log.Warning(TAG + "[SetParentAndScale] _rootRtf is null.");
            return;
        }

        _rootRtf.SetParent(parentTf);
        // Zeroed first, so that the height below is measured from the parent's origin and not from
        // an earlier offset.
        _rootRtf.LocalPosition = Vector3.Zero;
        if (Camera.Main is not { } camera)
        {
            Log.Info(TAG + "[SetParentAndScale] _mainCam is null.");
            return;
        }

        // With the camera 20 above the parent and a factor of 0.1, the offset is 2 and the scale
        // (20 - 2) * 0.055 = 0.99.
        var height = camera.Transform.Position.Y - _rootRtf.Position.Y;
        var offset = height * heightOffsetPerCamHeight;
        _rootRtf.LocalPosition = new Vector3(0, offset, 0);
        _rootRtf.LocalScale = new Vector3((height - offset) * SCALE_BY_HEIGHT_FACTOR);
    }
}
