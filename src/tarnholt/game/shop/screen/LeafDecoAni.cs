namespace Tarnholt;

/// <summary>A leaf ornament that swings upright from a random tilt when its screen opens.</summary>
public sealed class LeafDecoAni : Component
{
    /// <summary>The share of the start tilt that is left, over the length of the swing.</summary>
    internal Curve _curveShow = Curve.EaseOut(1, 0);
    internal float _beginRotMin = 15;
    internal float _beginRotMax = 20;
    internal float _aniDuration = 1;

    private float _beginRot;
    private Routine? _coAppear;

    public void Init()
    {
        _beginRot = Rng.Range(_beginRotMin, _beginRotMax) * (Rng.Value < 0.5f ? -1 : 1);
        Tilt(_beginRot);
    }

    public void ShowAppearAnimation(float delay) => this.SwapCoroutine(ref _coAppear, Co_Appear(delay));

    private IEnumerator Co_Appear(float delay)
    {
        yield return CoroutineUtil.WaitForSeconds(delay);
        for (var timer = 0f; timer < _aniDuration; timer += Clock.DeltaTime)
        {
            Tilt(_curveShow.Evaluate(timer / _aniDuration) * _beginRot);
            yield return null;
        }
        Tilt(0);
    }

    private void Tilt(float degrees) => Transform.LocalRotation = Rot.Euler(0, 0, degrees);
}
