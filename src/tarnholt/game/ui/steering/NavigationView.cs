/*
 * Places a compass on a circle around one transform and turns it towards another, frame by frame.
 * Init supplies the centre and the enabled flag, ChangeToTarget the destination, and
 * SetPosCorrection the level that widens the circle. OnFrame does nothing until the flag is set
 * and both transforms are live; then it hides the compass near the destination, or shows it and
 * lets RotateInfos place and turn it.
 */
namespace Tarnholt;

/// <summary>A compass that circles the player, pointing to a distant destination and telling how far it is.</summary>
public sealed class NavigationView : NavigationView_Base
{
    /// <summary>The heading, in degrees, at which the compass is drawn unturned.</summary>
    public const float REST_YAW = 50;

    private const float DIR_CORRECTION_VALUE = 8;
    private const float MIN_DISTANCE_VALUE = 15;
    private const float CORRECTION_VALUE_PER_LEVEL = 2;
    private const string KEY_APPEAR_ANIM = "Appear";

    internal RectTransform _RTF_Distance = null!;
    internal CanvasGroup? _CVG_Root = null;
    internal Animator? _AMT_Root = null;

    private Transform? _fromTarget;
    private Transform? _toTarget;
    private bool _isEnable;
    private int _correctionValue;
    private int _shownDistance;

    public void Init(Transform? from, bool isEnable)
    {
        // A null transform is only logged: the previous centre and enabled flag both stay as they
        // were.
        if (from is null)
            Log.Error("[[NavigationView] - [Init] from Transform이 null입니다.");
        else
            (_fromTarget, _isEnable) = (from, isEnable);
    }

    public void Show(bool immediate)
    {
        // OnFrame calls this each frame, so a group that is already fully visible is left alone.
        if (_CVG_Root is null or { Alpha: 1 })
            return;

        _CVG_Root.Show(blocksRaycasts: false, interactable: false);
        if (!immediate)
            PlayAnim_Appear();
    }

    public void Hide()
    {
        if (_CVG_Root is { Alpha: not 0 })
            _CVG_Root.Hide();
    }

    public void SetPosCorrection(int level) => _correctionValue = level;

    public void ChangeToTarget(Transform? target) => _toTarget = target;

    protected override void OnFrame()
    {
        if (!_isEnable || !_fromTarget.IsLive() || !_toTarget.IsLive())
            return;

        var direction = _toTarget.Position - _fromTarget.Position;
        var distance = Scalar.FloorToInt(direction.Length());
        // The distance is floored first, so 14.9 counts as 14 and hides the compass, while 15.0
        // shows it.
        if (distance < MIN_DISTANCE_VALUE)
        {
            Hide();
            return;
        }

        Show(immediate: true);
        // The text is rebuilt only when the whole metre changes. The field starts at 0 and only
        // distances of 15 or more get here, so the first one is written.
        if (distance != _shownDistance)
            TMP_Distance.Text = distance.ToStringWithUnit() + "m";
        _shownDistance = distance;
        RotateInfos(_fromTarget.Position, direction);
    }

    private void RotateInfos(Vector3 origin, Vector3 direction)
    {
        // Level 1 gives a radius of 8 and each level adds 2, so level 4 gives 8 + 2 * 3 = 14.
        var radius = DIR_CORRECTION_VALUE + CORRECTION_VALUE_PER_LEVEL * (_correctionValue - 1);
        var point = origin + direction.Normalized() * radius;
        RTF_Infos.PlaceFlat(UIHelper.Cal_ScreenPosition(RTF_Root, RTF_Anchor, point));

        // A heading of 50 gives no roll and 140 gives -90. The distance label takes the opposite
        // roll, which keeps its text upright.
        var roll = REST_YAW - direction.Yaw();
        RTF_Infos.Rotation = Rot.Euler(0, 0, roll);
        _RTF_Distance.LocalRotation = Rot.Euler(0, 0, -roll);
    }

    private void PlayAnim_Appear()
    {
        if (_AMT_Root is null)
            return;

        _AMT_Root.SetTrigger(KEY_APPEAR_ANIM);
        _isEnable = true;
    }
}
