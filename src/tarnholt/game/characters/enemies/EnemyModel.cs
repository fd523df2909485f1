/*
 * Plays the visible end of an enemy: OnDie swaps in the shared die texture, and OnDieDone starts a
 * routine that waits 2 seconds and then sinks the body for 3. FinishDisappear is the common end,
 * reached by the routine, by deactivation or by a call from EnemyCharacter. It puts back position,
 * outline and material, hides the object, and is the one place that runs base.OnDieDone, so the
 * base class learns of the end after the sinking.
 */
namespace Tarnholt;

/// <summary>An enemy's visible body, which turns grey when it dies, lies for a while and sinks into the ground.</summary>
public sealed class EnemyModel : CharacterModel
{
    private const float MAX_WAIT_DIE_TIME = 2;
    private const float MAX_DISAPPEAR_TIME = 3;
    private const float DISAPPAER_Y_VALUE = 10;
    private const string STR_MAIN_TEX = "_MainTex";
    private const string STR_DIE_TEXTURE_PATH = "Texture/Die";

    private static Texture? TEXTURE_DIE;

    internal Texture? _originTexture = null;

    private Routine? _coDisappear;
    private Color _originColor = Color.White;
    /// <summary>
    /// Null until the sinking begins, so a death cut short during the wait moves nothing back.
    /// </summary>
    private Vector3? _sinkStart;
    private bool _isGrey;

    /// <summary>Jumps to the end of the death: hidden, and as good as new for the respawn.</summary>
    public void FinishDisappear()
    {
        // Released first: SetActive(false) below leads to OnDisabled, which would call this method
        // again if the routine were still set.
        this.ReleaseCoroutine(ref _coDisappear);
        if (_sinkStart is { } start)
            Transform.Position = start;
        _sinkStart = null;
        _outline?.Enabled = true;
        base.OnDieDone();
        RestoreMaterial();
        Object.SetActive(false);
    }

    protected override void OnInit() => TEXTURE_DIE ??= Resources.Load<Texture>(STR_DIE_TEXTURE_PATH);

    protected override void OnDie()
    {
        if (_skinRenderer is null || TEXTURE_DIE is null)
            return;

        var material = _skinRenderer.Material;
        material.SetTexture(STR_MAIN_TEX, TEXTURE_DIE);
        _originColor = material.GetColor(STR_ALBEDO_COLOR);
        material.SetColor(STR_ALBEDO_COLOR, Color.White);
        _isGrey = true;
    }

    protected override void OnDieDone()
    {
        if (_coDisappear is not null || _outline is null)
            return;

        _outline.Enabled = false;
        _coDisappear = StartRoutine(Co_Disappear());
    }

    // Deactivation ends the routine, which would leave the body sunk and grey for good.
    protected override void OnDisabled()
    {
        if (_coDisappear is not null && !Object.IsDestroyed)
            FinishDisappear();
    }

    private IEnumerator Co_Disappear()
    {
        yield return Wait.Seconds(MAX_WAIT_DIE_TIME);

        var start = Transform.Position;
        _sinkStart = start;
        for (var time = Clock.DeltaTime; time < MAX_DISAPPEAR_TIME; time += Clock.DeltaTime)
        {
            // Half way, at 1.5 of 3 seconds, the body is 5 of 10 units below its start.
            Transform.Position = Vec.Lerp(start, start - Vec.Up * DISAPPAER_Y_VALUE, time / MAX_DISAPPEAR_TIME);
            yield return null;
        }
        FinishDisappear();
    }

    private void RestoreMaterial()
    {
        // Without _isGrey, an end reached before any greying would write back the default white
        // instead of the real colour.
        if (!_isGrey || _skinRenderer is null || _originTexture is null)
            return;

        _skinRenderer.Material.SetTexture(STR_MAIN_TEX, _originTexture);
        _skinRenderer.Material.SetColor(STR_ALBEDO_COLOR, _originColor);
        _isGrey = false;
    }
}
