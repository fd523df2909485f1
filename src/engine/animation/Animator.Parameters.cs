namespace Quorvane.Engine;

// Every operation takes a name or its hash, and does nothing when the controller has no such parameter.
public sealed partial class Animator
{
    private float[]? _values;
    private int _triggersSet;

    // Made on first use, so that parameters can be set before the object was ever active.
    private float[] Values => _values ??= _controller?.InitialValues() ?? [];

    /// <summary>The id of a parameter or state name, the same in every run.</summary>
    public static int Hash(string name)
    {
        var hash = 2166136261;
        foreach (var letter in name)
            hash = unchecked((hash ^ letter) * 16777619);
        return unchecked((int)hash);
    }

    /// <summary>The trigger stays pending until a transition consumes it or the animator is switched off.</summary>
    public void SetTrigger(int hash) => Set(hash, AnimatorParameterKind.Trigger, ++_triggersSet);

    public void SetTrigger(string name) => SetTrigger(Hash(name));

    public void SetBool(int hash, bool value) => Set(hash, AnimatorParameterKind.Flag, value ? 1 : 0);

    public void SetBool(string name, bool value) => SetBool(Hash(name), value);

    public void SetFloat(int hash, float value) => Set(hash, AnimatorParameterKind.Number, value);

    public void SetFloat(string name, float value) => SetFloat(Hash(name), value);

    public void SetInteger(int hash, int value) => SetFloat(hash, value);

    public void SetInteger(string name, int value) => SetFloat(Hash(name), value);

    public bool GetBool(string name) => Read(name, AnimatorParameterKind.Flag) != 0;

    private float Read(string name, AnimatorParameterKind kind) =>
        _controller?.FindParameter(Hash(name), kind) is int index and >= 0 ? Values[index] : 0;

    private void Set(int hash, AnimatorParameterKind kind, float value)
    {
        var index = _controller?.FindParameter(hash, kind) ?? -1;
        if (index < 0 || Values[index] == value)
            return;
        Values[index] = value;
        _mayTransition = true;
    }
}
