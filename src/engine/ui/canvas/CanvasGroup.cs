namespace Quorvane.Engine.UI;

/// <summary>Fades a whole tree, lets the pointer through it or locks its controls; each independently of the others.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get;
        set => field = Fraction.Of(value);
    } = 1f;

    public bool Interactable { get; set; } = true;
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>What the groups on an object and above it amount to.</summary>
    public static GroupState StateOf(SceneObject? target)
    {
        if (target is null)
            return GroupState.Open;
        // An object may carry several groups, and each of them counts, as it does when a canvas is walked.
        var state = StateOf(target.Parent);
        var components = target.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is CanvasGroup group)
                state = state.Under(group);
        }
        return state;
    }
}

/// <summary>The combined effect of nested canvas groups.</summary>
public readonly record struct GroupState(float Alpha, bool Interactable, bool BlocksRaycasts)
{
    internal static GroupState Open => new(1f, true, true);

    internal GroupState Under(CanvasGroup? group)
    {
        if (group is not { Enabled: true })
            return this;
        return new GroupState(
            Alpha * group.Alpha,
            Interactable && group.Interactable,
            BlocksRaycasts && group.BlocksRaycasts
        );
    }
}
