namespace Tarnholt;

/// <summary>An ally's visible body, which grows with the player and has anchors for its skills' effects.</summary>
public sealed class AllyUnitModel : CharacterModel
{
    private static readonly float[] LEVEL_UP_SCALES = [1, 1.5f, 2];

    internal List<EffectTransform> _effectTfs = [];

    /// <summary>The room that the body needs before it has grown.</summary>
    internal float _bodyRadius = 0.5f;

    private readonly Dictionary<EEffectType, Transform> _effectTfSet = [];

    public float BodyRadius => _bodyRadius * Transform.LocalScale.X;

    public Transform? GetEffectTransform(EEffectType type)
    {
        if (!_effectTfSet.TryGetValue(type, out var anchor))
            Log.Error($"할당하지 않은 타입의 트랜스폼을 찾으려고 시도햇습니다. Type : {type}");
        return anchor;
    }

    public void ChangeModelScale(int level) =>
        Transform.LocalScale = new Vector3(LEVEL_UP_SCALES[Math.Clamp(level - 1, 0, LEVEL_UP_SCALES.Length - 1)]);

    protected override void OnInit()
    {
        _effectTfSet.Clear();
        foreach (var (type, anchor) in _effectTfs)
        {
            if (!_effectTfSet.TryAdd(type, anchor))
                Log.Error($"이미 포함된 타입입니다. type : {type}");
        }
    }
}
