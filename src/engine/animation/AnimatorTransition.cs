namespace Quorvane.Engine;

/// <summary>A way from one state to another; without a target it only consumes its triggers.</summary>
internal sealed class AnimatorTransition(AnimatorState? target, (int Parameter, When When)[] conditions)
{
    public AnimatorState? Target => target;

    public float Fade { get; set; }

    public bool WaitsForEnd { get; set; }

    public bool KeepsTime { get; set; }

    public bool Restarts { get; set; }

    public bool HasTrigger { get; } = conditions.Any(c => c.When.Kind == AnimatorParameterKind.Trigger);

    public bool IsOpen(float[] values)
    {
        foreach (ref readonly var condition in conditions.AsSpan())
        {
            var value = values[condition.Parameter];
            if (value < condition.When.Min || value > condition.When.Max)
                return false;
        }
        return true;
    }

    /// <summary>A pending trigger's value is its place in the order of setting; 0 without a trigger.</summary>
    public float TriggerOrder(float[] values)
    {
        foreach (var (parameter, when) in conditions)
        {
            if (when.Kind == AnimatorParameterKind.Trigger)
                return values[parameter];
        }
        return 0;
    }

    public void ConsumeTriggers(float[] values)
    {
        foreach (var (parameter, when) in conditions)
        {
            if (when.Kind == AnimatorParameterKind.Trigger)
                values[parameter] = 0;
        }
    }
}
