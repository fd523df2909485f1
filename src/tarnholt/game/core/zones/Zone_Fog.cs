namespace Tarnholt;

/// <summary>A fog wall of a locked zone, which slides away when the zone opens and then hides its object.</summary>
public sealed class Zone_Fog : Component
{
    internal Transform? _fog;
    internal Transform? _endTf;
    internal Curve _moveFogCurve = Curve.EaseInOut();

    private Routine? _coMoveFog;

    public void Init() => Object.Parent?.SetActive(true);

    public void Release() => _fog = _endTf = null;

    public void StartMoveFog(float time)
    {
        if (_coMoveFog is not null)
            return;

        if (Object.IsActive && _fog.IsLive() && _endTf.IsLive())
            _coMoveFog = StartRoutine(Co_MoveFog(_fog, _endTf.Position, time));
        else
            FinishMove();
    }

    // Hiding the zone ends the routine, and the wall must not be back when the zone is.
    protected override void OnDisabled()
    {
        if (_coMoveFog is not null)
            FinishMove();
    }

    private IEnumerator Co_MoveFog(Transform fog, Vector3 end, float time)
    {
        var start = fog.Position;
        for (var timer = 0f; timer < time; )
        {
            yield return null;
            timer += Clock.DeltaTime;
            fog.Position = Vec.Lerp(start, end, _moveFogCurve.Evaluate(timer / time));
        }
        FinishMove();
    }

    private void FinishMove()
    {
        _coMoveFog = null;
        if (_endTf.IsLive())
            _fog?.Position = _endTf.Position;
        Object.SetActive(false);
    }
}
