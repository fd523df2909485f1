/*
 * Shows an enemy's state on a panel that SetInfo fills and reveals. Each SetInfo restarts a timer
 * that OnLateFrame advances; when it runs out, Hide fades the panel out and raises OnHide for the
 * owner.
 */
namespace Tarnholt;

/// <summary>The panel over an enemy, with its health, damage and drops; it hides when nothing has updated it for a while.</summary>
public sealed class EnemyInfoView : EnemyInfoView_Base
{
    private const float MAX_SHOWING_TIME = 5;

    internal CanvasGroup _group = null!;
    internal Slider _SLD_HpGauge = null!;
    internal DropItemView[] _dropItemViews = [];

    private float _showTimer;
    /// <summary>
    /// Starts as true so that the Hide in Init takes effect and clears the alpha.
    /// </summary>
    private bool _isShowing = true;
    private (float Min, float Max)? _shownDamage;

    public event Action? OnHide;

    public void Init() => Hide();

    public void Show()
    {
        _group.Alpha = 1;
        _isShowing = true;
    }

    public void Hide()
    {
        if (!_isShowing)
            return;

        // Cleared before the event, so a handler that calls Hide again returns at once and OnHide
        // is raised once per showing.
        _isShowing = false;
        _group.Alpha = 0;
        OnHide?.Invoke();
    }

    public void SetInfo(float hpValue, float damage_min, float damage_max, IReadOnlyList<DropItemInfo>? dropItemInfos)
    {
        Show();
        _showTimer = 0;
        _SLD_HpGauge.Value = Scalar.Clamp01(hpValue);

        // Every hit comes here, with the numbers of the last one.
        var attacks = damage_min > 0 && damage_max > 0;
        // The text is rebuilt only when the range changes; equal ends give a single number.
        if (attacks && _shownDamage != (damage_min, damage_max))
        {
            var least = damage_min.ToStringWithUnit();
            TMP_DamageTxt.Text = damage_min == damage_max ? least : $"{least}~{damage_max.ToStringWithUnit()}";
            _shownDamage = (damage_min, damage_max);
        }
        RTF_Attack.Object.SetActive(attacks);

        for (var i = 0; i < _dropItemViews.Length; i++)
        {
            // A slot past the end of the list, a null list and an amount of 0 or less all fail
            // this pattern and hide the slot.
            if (dropItemInfos?.ElementAtOrDefault(i) is { TotalValue: > 0 } drop)
                _dropItemViews[i].Show(drop.Type, drop.TotalValue);
            else
                _dropItemViews[i].Hide();
        }
    }

    protected override void OnLateFrame()
    {
        if (!_isShowing)
            return;

        _showTimer += Clock.DeltaTime;
        if (_showTimer >= MAX_SHOWING_TIME)
            Hide();
        // Looking along the camera's own direction keeps the panel parallel to the screen wherever
        // it stands.
        if (Camera.Main is { } camera)
            Transform.LookAt(Transform.Position + camera.Transform.Forward);
    }
}
