/*
 * Holds the named anchors and curves that the moves refer to, and the checks the moves make before
 * they start. The two lists are turned into dictionaries by InitSet, which runs on the first
 * lookup, check or shake, or else when the component starts. Lookups go through Find, and the
 * moves reach them through Checks, whose failures share one way out.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Util.SimpleTF;

/// <summary>
/// Moves, turns and scales objects between named poses along named curves. A move that cannot start logs why and
/// calls its callback at once, so that nobody waits for ever.
/// </summary>
public sealed partial class SimpleTransformer2 : Component
{
    /// <summary>An easing curve and its name.</summary>
    public sealed class CurveInfo
    {
        public string Key = "";
        public Curve Curve = Curve.Linear();
    }

    internal List<SimpleTransformInfo?> _infos = [];
    internal List<CurveInfo?> _curves = [];
    private bool _initedSet;
    private readonly Dictionary<string, SimpleTransformInfo> _infoSet = [];
    private readonly Dictionary<string, CurveInfo> _curveSet = [];

    /// <summary>
    /// Runs once. Entries added to the lists or renamed afterwards are not found under their new
    /// keys.
    /// </summary>
    public void InitSet()
    {
        if (_initedSet)
            return;
        _initedSet = true;
        foreach (var info in _infos)
        {
            // Empty slots and destroyed anchors are skipped. If two entries share a key, the later
            // one in the list wins.
            if (info.IsLive())
                _infoSet[info.Key] = info;
        }
        foreach (var curve in _curves.OfType<CurveInfo>())
            _curveSet[curve.Key] = curve;
    }

    public Transform? GetTransform(string? key) => Find(_infoSet, key)?.Transform;

    /// <summary>
    /// An unknown key gives zero, which looks the same as an anchor at the origin; GetTransform
    /// tells the two apart by returning null. The rotation and scale getters behave alike.
    /// </summary>
    public Vector3 GetPosition(string? key) => GetTransform(key)?.Position ?? Vector3.Zero;

    public Vector3 GetRotation(string? key) => GetTransform(key)?.EulerAngles ?? Vector3.Zero;

    public Vector3 GetScale(string? key) => GetTransform(key)?.LocalScale ?? Vector3.Zero;

    public Curve? GetCurve(string? key) => Find(_curveSet, key)?.Curve;

    protected override void OnStarted() => InitSet();

    private T? Find<T>(Dictionary<string, T> set, string? key)
        where T : class
    {
        // Lets other components look up keys before this one has started.
        InitSet();
        // An entry whose key was left empty is stored but cannot be found, because an empty key is
        // turned away here.
        return string.IsNullOrEmpty(key) ? null : set.GetValueOrDefault(key);
    }

    /// <summary>The checks of one call; the first that fails logs its error and calls the callback.</summary>
    private readonly struct Checks
    {
        private readonly SimpleTransformer2 _owner;
        private readonly string _operation;
        private readonly Action? _doneCallback;

        public Checks(SimpleTransformer2 owner, string operation, Action? doneCallback)
        {
            (_owner, _operation, _doneCallback) = (owner, operation, doneCallback);
            // Fills the dictionaries up front, even for a call that fails its first check.
            owner.InitSet();
        }

        public bool Target([NotNullWhen(true)] Transform? target) =>
            target.IsLive() || Fail("타겟을 찾을 수 없습니다.");

        public bool Key(string role, string? key) =>
            !string.IsNullOrEmpty(key) || Fail($"{role} 정보의 키가 없습니다.");

        /// <summary>
        /// The lookup result is assigned before it is tested, so the out value is set on both paths
        /// and is null on failure.
        /// </summary>
        public bool Anchor(string role, string? key, [NotNullWhen(true)] out Transform? anchor) =>
            (anchor = _owner.GetTransform(key)) is not null || Unlisted(role, key);

        public bool Curve(string? key, [NotNullWhen(true)] out Curve? curve) =>
            (curve = _owner.GetCurve(key)) is not null || Unlisted("커브", key);

        /// <summary>
        /// Returns false so that it can end a check written as "condition || Fail(...)" and break
        /// the caller's chain. The callback has already run by then, so the caller must return
        /// without calling it again.
        /// </summary>
        public bool Fail(string reason)
        {
            Log.Error($"[SimpleTransformer2.{_operation}] {reason}");
            _doneCallback?.Invoke();
            return false;
        }

        private bool Unlisted(string role, string? key) => Fail($"{role} 정보를 찾을 수 없습니다. key: {key}");
    }
}
