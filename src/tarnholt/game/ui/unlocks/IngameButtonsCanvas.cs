/*
 * Runs the cinematics that are due, one at a time, in a coroutine. Init stores the shared button
 * dictionary and wires the cinematic's callbacks through two methods that log and forward. Play
 * starts Co_Play, which hands each pending button to the cinematic, waits for it to finish and
 * calls onDone after the last.
 */
namespace Tarnholt;

/// <summary>The canvas on which the pending unlock cinematics play, in the order of the buttons' table.</summary>
public sealed class IngameButtonsCanvas : BehaviourBase
{
    private static readonly LogClassPrinter _log = new(nameof(IngameButtonsCanvas), "#87ceeb");

    internal IngameButtonsCinematic _cinematic = null!;

    private OrderedDictionary<EIngameButtonType, IngameButtonInst> _instDict = [];
    private Action<IIngameButtonInst?>? _onStartCinematic;
    private Action<IIngameButtonInst?>? _onCompleteCinematic;

    public bool IsPlayingCinematic => _cinematic.IsPlaying;

    public void Init(
        OrderedDictionary<EIngameButtonType, IngameButtonInst> instDict,
        Action<IIngameButtonInst?>? onStartCinematic,
        Action<IIngameButtonInst?>? onCompleteCinematic
    )
    {
        (_instDict, _onStartCinematic, _onCompleteCinematic) = (instDict, onStartCinematic, onCompleteCinematic);
        _cinematic.Init(OnStartCinematic, OnCompleteCinematic);
    }

    public void Play(Action? onDone)
    {
        if (IsPlayingCinematic)
            _log.Log(nameof(Play), "이미 플레이중입니다.");
        else
            StartRoutine(Co_Play(onDone));
    }

    private IEnumerator Co_Play(Action? onDone)
    {
        var playCount = 0;
        foreach (var inst in _instDict.Values)
        {
            // Both conditions are checked when the loop reaches the button, so one that unlocks
            // during an earlier cinematic still gets its turn if it comes later in the order.
            if (!inst.CheckUnlocked() || inst.IsPlayedCinematic)
                continue;

            _cinematic.Play(inst);
            // The cinematic sets IsPlaying before its Play returns, so this wait cannot be skipped
            // by a late start.
            while (_cinematic.IsPlaying)
                yield return null;
            playCount++;
        }
        _log.Log(nameof(Play), $"PlayCount({playCount}) | All Cinematic End.");
        // This also runs when nothing was pending, with a count of 0.
        onDone?.Invoke();
    }

    private void OnStartCinematic(IIngameButtonInst? inst)
    {
        _log.Log(nameof(OnStartCinematic), "Call onStartCinematic");
        _onStartCinematic?.Invoke(inst);
    }

    private void OnCompleteCinematic(IIngameButtonInst? inst)
    {
        _log.Log(nameof(OnCompleteCinematic), "Call onCompleteCinematic");
        _onCompleteCinematic?.Invoke(inst);
    }
}
