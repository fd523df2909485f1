/*
 * Shows the player's level, injuries and egg on the body. OnInit fills _changeModelDict from
 * _info, one look for each level step; ChangeModel looks a level up there, sets material and
 * effect size, and either sets the armature's scale or lets a routine grow it. ChangeDamagedSkin
 * runs another routine that fades the skin from red to its own colour. Until OnInit has run,
 * ChangeModel finds no look to apply.
 */
namespace Tarnholt;

/// <summary>The player's body: it grows with the level, flashes red when hurt and has a place for an egg.</summary>
public sealed class PlayerModel : CharacterModel
{
    internal PlayerModelInfo? _info = null;
    internal ParticleSystem? _levelUpFx = null;
    internal ParticleSystem? _restoreFx = null;
    internal Transform _eggTransform = null!;
    internal Transform _armature = null!;
    internal Curve _damagedAnimCurve = Curve.Linear();
    internal float _changeDamageSkinTime = 0.5f;
    internal Curve _changeScaleAnimCurve = Curve.Linear();
    internal float _changeScaleTime = 1;

    private readonly Dictionary<int, PlayerModelData> _changeModelDict = [];
    private int _maxLevel;
    private Routine? _coChangeDamagedSkin;
    private Routine? _coChangeModelScale;

    /// <summary>Takes on the look of a level; levels between two steps change nothing.</summary>
    public void ChangeModel(int level, EquipmentDef? def, bool isImmediate)
    {
        if (_info is null || level < 0)
        {
            var fault = _info is null ? "PlayerModelInfo이/가 null입니다." : "level이 0보다 작습니다.";
            Log.Error($"[PlayerModel] - [ChangeModel] {fault}");
            return;
        }
        // Levels past the last step use the last look. With steps at 5, 10 and 15, level 40 finds
        // 15, while 12 finds nothing and keeps the present look.
        if (!_changeModelDict.TryGetValue(Math.Min(level, _maxLevel), out var look))
            return;

        // The equipment's skin goes before the level's material.
        _skinRenderer?.SharedMaterial = def?.SkinMaterial ?? look.Mat;
        _levelUpFx?.Transform.LocalScale = new Vector3(look.LevelUpFXScale);
        if (isImmediate)
            _armature.LocalScale = new Vector3(look.ModelScale);
        else
            _coChangeModelScale = StartRoutine(Co_ChangeModelScale(look.ModelScale));
    }

    public void ChangeDamagedSkin()
    {
        // One flash at a time: a second would read the half-red colour as the skin's own and leave
        // it there at the end.
        if (_coChangeDamagedSkin is null && _skinRenderer is not null)
            _coChangeDamagedSkin = StartRoutine(Co_ChangeDamagedSkin(_skinRenderer.Material));
    }

    public void PlayLevelUpFX() => PlayUnlessPlaying(_levelUpFx);

    public void PlayRestoreFX() => PlayUnlessPlaying(_restoreFx);

    public void SetEggTransform(Transform? egg)
    {
        if (egg is null)
            return;

        egg.SetParent(_eggTransform);
        // Set after the parent, so that the values count from the egg's place and wipe out the
        // offset it arrived with.
        egg.LocalPosition = Vector3.Zero;
        egg.LocalRotation = Quaternion.Identity;
        egg.LocalScale = Vector3.One;
    }

    protected override void OnInit() => Init_PlayerModelData();

    private static void PlayUnlessPlaying(ParticleSystem? effect)
    {
        if (effect is { IsPlaying: false })
            effect.Play();
    }

    private void Init_PlayerModelData()
    {
        // A null _info makes the comparison false, so the loop is skipped and no look is known.
        for (var i = 0; i < _info?.ChangeModelMats.Length; i++)
        {
            var level = _info.PerLevelForChangeModel * (i + 1);
            _maxLevel = Math.Max(_maxLevel, level);
            PlayerModelData look = new(
                _info.ChangeModelMats[i],
                _info.ChangeModelScales[i],
                _info.ChangeLevelUpFXScales[i]
            );
            // The first entry wins; a step of 0 would give each look the key 0.
            if (!_changeModelDict.TryAdd(level, look))
                Log.Warning(
                    $"[PlayerModel] - [Init_PlayerModelData] _changeModelDict에 중복된 level {level}이/가 있습니다."
                );
        }
    }

    private IEnumerator Co_ChangeModelScale(float scale)
    {
        var (origin, goal) = (_armature.LocalScale, new Vector3(scale));
        for (var timer = 0f; timer < _changeScaleTime; )
        {
            timer += Clock.DeltaTime;
            _armature.LocalScale = origin + (goal - origin) * _changeScaleAnimCurve.Evaluate(timer / _changeScaleTime);
            yield return null;
        }

        // The last timer value usually lies past the end, so the exact goal is set here. This also
        // covers a duration of zero, which skips the loop and its division.
        _armature.LocalScale = goal;
        _coChangeModelScale = null;
    }

    private IEnumerator Co_ChangeDamagedSkin(Material material)
    {
        var color = material.GetColor(STR_ALBEDO_COLOR);
        for (var timer = 0f; timer < _changeDamageSkinTime; )
        {
            timer += Clock.DeltaTime;
            var t = _damagedAnimCurve.Evaluate(timer / _changeDamageSkinTime);
            material.SetColor(STR_ALBEDO_COLOR, Color.Lerp(Color.Red, color, t));
            material.SetColor(STR_EMISSION_COLOR, Color.Lerp(Color.Red, Color.Black, t));
            yield return null;
        }

        material.SetColor(STR_ALBEDO_COLOR, color);
        // Emission ends at black, whatever it was before.
        material.SetColor(STR_EMISSION_COLOR, Color.Black);
        _coChangeDamagedSkin = null;
    }
}
