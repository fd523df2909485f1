namespace Tarnholt.Cutscenes;

/// <summary>The root of a cutscene's template, which runs its timeline once.</summary>
public sealed class Cutscene : Component
{
    internal Timeline? _director = null;

    private Routine? _coPlayTimeline;

    /// <returns>False when there is no timeline; the callback then never comes.</returns>
    public bool PlayTimeline(Action? doneCallback)
    {
        if (!_director.IsLive())
        {
            Log.Error("[Cutscene] - [PlayTimeline] Timeline player가 null입니다.");
            return false;
        }

        this.SwapCoroutine(ref _coPlayTimeline, Co_PlayTimeline(_director, doneCallback));
        return true;
    }

    private IEnumerator Co_PlayTimeline(Timeline director, Action? doneCallback)
    {
        Log.Info("Timeline Play Start");
        director.Play();

        // Lasts a frame even for an empty timeline, so that the caller has its answer before the callback.
        yield return Wait.Seconds(director.Duration);
        Log.Info("Timeline Play End");
        _coPlayTimeline = null;
        doneCallback?.Invoke();
    }
}
