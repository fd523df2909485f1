/*
 * Stands between a fighter and its animator, effects and clip events. The owner calls Init and
 * then RegistAction; parameter changes go through one reused AnimData to Animate, and the clips'
 * OnTrigger methods call the stored hooks. Attacks form a loop: AnimAttackStart(true) opens it,
 * OnTriggerAttackDone asks for another clip each time one ends, and AnimAttackStop closes it
 * through _isLoopAttack. Clips are drawn by weight, so Init must have summed the weights before
 * the first attack.
 */
namespace Tarnholt;

/// <summary>A fighter's visible body: it drives the animator and effects, and hands the clips' events to its owner.</summary>
public class CharacterModel : Component
{
    protected const string STR_ALBEDO_COLOR = "_Color";
    protected const string STR_EMISSION_COLOR = "_EmissionColor";

    private static readonly AnimParameters _animHashIDDict = new(nameof(CharacterModel));

    internal Animator? _anim = null;
    internal Outline? _outline = null;
    internal SkinnedRenderer? _skinRenderer = null;
    internal CharacterModelInfo? _modelInfo = null;
    internal ParticleSystem? _moveFx = null;
    internal Transform? _attackEffectTf = null;

    /// <summary>
    /// Refilled by each Set call and used up at once in Animate, so one instance is enough.
    /// </summary>
    private readonly AnimData _animData = new();
    private Action? _onHitEvent;
    private Action? _onDieDoneEvent;
    private Action? _onAttackDoneEvent;
    private Action? _onDamagedDoneEvent;
    private Action? _onSkillEvent;
    private Action? _onSkillDoneEvent;
    private int _maxAttackAnimRate;
    private bool _isLoopAttack;

    public Outline? Outline => _outline;
    public SkinnedRenderer? SkinRenderer => _skinRenderer;
    public CharacterModelInfo? ModelInfo => _modelInfo;

    public void Init()
    {
        // Without the info neither the weights nor OnInit are reached, so a subclass's own set-up
        // is skipped too.
        if (_modelInfo is null)
        {
            Log.Error($"[CharacterModel] - [Init] {Transform.Parent?.Name}의 CharacterModelInfo이/가 null입니다.");
            return;
        }

        Init_AttackAnimRate(_modelInfo);
        OnInit();
    }

    /// <summary>A null leaves that hook as it is.</summary>
    public void RegistAction(
        Action? onHit,
        Action? onDieDone,
        Action? onAttackDone,
        Action? onDamagedDone,
        Action? onSkill,
        Action? onSkillDone
    )
    {
        _onHitEvent = onHit ?? _onHitEvent;
        _onDieDoneEvent = onDieDone ?? _onDieDoneEvent;
        _onAttackDoneEvent = onAttackDone ?? _onAttackDoneEvent;
        _onDamagedDoneEvent = onDamagedDone ?? _onDamagedDoneEvent;
        _onSkillEvent = onSkill ?? _onSkillEvent;
        _onSkillDoneEvent = onSkillDone ?? _onSkillDoneEvent;
    }

    public void Release()
    {
        _onHitEvent = _onDieDoneEvent = _onAttackDoneEvent = _onDamagedDoneEvent = null;
        OnRelease();
    }

    public void Animate(AnimData data) => _animHashIDDict.Apply(_anim, data);

    public void SetTrigger(EAnimType type) => Animate(_animData.AsTrigger(type));

    public void SetBool(EAnimType type, bool value) => Animate(_animData.AsBool(type, value));

    public void SetFloat(EAnimType type, float value) => Animate(_animData.AsFloat(type, value));

    public void SetInt(EAnimType type, int value) => Animate(_animData.AsInt(type, value));

    /// <summary>Picks the next attack clip by weight; once begun, each finished clip starts another until stopped.</summary>
    public void AnimAttackStart(bool isFirstAttack)
    {
        // A later call cannot reopen a loop that was stopped; only a first attack sets the flag.
        _isLoopAttack |= isFirstAttack;
        if (!_isLoopAttack)
            return;

        if (_modelInfo is not { AttackAnimCount: > 0 })
        {
            Log.Error("[CharacterModel] - [AnimAttackStart] 플레이어 공격 애니메이션 확률이 존재하지 않습니다.");
            return;
        }

        // With weights 50, 30 and 20, a draw of 60 leaves 10 after the first and falls below zero
        // at the second, so index 1 is chosen.
        var index = _modelInfo.IndexOfDraw(Rng.Range(0, _maxAttackAnimRate));
        if (isFirstAttack)
            SetBool(EAnimType.Attack, true);
        else
            SetTrigger(EAnimType.AttackStart);
        SetFloat(EAnimType.AttackValue, index);
    }

    public void AnimAttackStop()
    {
        _isLoopAttack = false;
        SetBool(EAnimType.Attack, false);
        // A caller that sends the unit running must set MoveSpeed after this call, which would
        // otherwise overwrite it.
        SetFloat(EAnimType.MoveSpeed, 0.01f);
    }

    /// <summary>
    /// A factor below 1 counts as 1, so 0.5 has no slowing effect.
    /// </summary>
    public void SetAttackAnimSpeed(float factor) => SetFloat(EAnimType.AttackSpeed, MathF.Max(factor, 1));

    public void PlayHitFX(EEffectType type, bool changeScale)
    {
        // The anchor is tested first: an effect that is taken and never played would not return to its pool.
        if (_attackEffectTf is null || EffectPool.Get(type) is not { } effect)
            return;

        effect.Transform.Position = _attackEffectTf.Position + new Vector3(Rng.Range(-1f, 1f), 0, Rng.Range(-1f, 1f));
        effect.Transform.Rotation = Rot.Euler(_attackEffectTf.Forward);
        // Levels up to 3 give a scale of 2; level 5 gives 4.
        if (changeScale)
            effect.SetScale(Math.Max(2, UserData.Level - 1));
        effect.Play();
    }

    public void PlayMoveFX()
    {
        // Dust that is still settling must not keep the next run from raising more.
        if (_moveFx is { IsEmitting: false })
            _moveFx.Play();
    }

    public void StopMoveFX()
    {
        if (_moveFx is { IsEmitting: true })
            _moveFx.Stop();
    }

    // The clips call these by name.
    public void OnTriggerHit() => _onHitEvent?.Invoke();

    public void OnTriggerAttackDone()
    {
        // The owner's hook comes first: if it calls AnimAttackStop, the next line finds the loop
        // closed and starts no clip.
        _onAttackDoneEvent?.Invoke();
        AnimAttackStart(isFirstAttack: false);
        OnAttackDone();
    }

    public void OnTriggerSkill() => _onSkillEvent?.Invoke();

    public void OnTriggerSkillDone() => _onSkillDoneEvent?.Invoke();

    public void OnTriggerDamagedDone() => _onDamagedDoneEvent?.Invoke();

    public void OnTriggerDieDone() => OnDieDone();

    public void OnTriggerDie() => OnDie();

    protected virtual void OnInit() { }

    protected virtual void OnRelease() { }

    protected virtual void OnAttackDone() { }

    /// <summary>
    /// An override must call this base method, or the owner does not learn that the clip has ended.
    /// </summary>
    protected virtual void OnDieDone() => _onDieDoneEvent?.Invoke();

    protected virtual void OnDie() { }

    private void Init_AttackAnimRate(CharacterModelInfo info) => _maxAttackAnimRate = info.RatesPerAttackAnim.Sum();
}
