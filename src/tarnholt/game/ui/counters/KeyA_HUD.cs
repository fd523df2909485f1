/*
 * Shows the number of keys and keeps a static set of its started instances, so that one static
 * call can aim them all at a cached point. InitStaticCachePos has to come first, or they are aimed
 * at the zero vector.
 */
namespace Tarnholt;

/// <summary>The counter of keys, whose gains always fly in.</summary>
public sealed class KeyA_HUD : GameHUD
{
    private static readonly HashSet<KeyA_HUD> _hudSet = [];
    private static Vector3 _cachePos;

    public static void InitStaticCachePos(Vector3 cachePos) => _cachePos = cachePos;

    public static void SetSpreadPosByCachePos()
    {
        foreach (var hud in _hudSet)
            hud.SetSpreadPoint_FromUI(_cachePos);
    }

    protected override void _Start() => _hudSet.Add(this);

    /// <summary>
    /// The set is static and would otherwise hold on to destroyed counters and aim them too.
    /// </summary>
    protected override void _OnDestroy() => _hudSet.Remove(this);

    /// <summary>
    /// The callback goes unused, because the currency listener also takes a type; Refresh_KeyA_HUD
    /// drops it.
    /// </summary>
    protected override void RegistEvent(Action<int> callback) =>
        CurrencyManager.AddOnChangeListener(ECurrencyType.Key_A, Refresh_KeyA_HUD);

    protected override void UnregistEvent(Action<int> callback) =>
        CurrencyManager.RemoveOnChangeListener(ECurrencyType.Key_A, Refresh_KeyA_HUD);

    protected override int GetCurrencyValue_FromUserData() => CurrencyManager.GetCurrencyAmount(ECurrencyType.Key_A);

    private void Refresh_KeyA_HUD(ECurrencyType type, int value) => RefreshAll_CurrentType(value);
}
