namespace Tarnholt.Desktop;

/// <summary>Indices into a draw list, sorted by a key without allocating. Equal keys keep their order.</summary>
internal sealed class DrawOrder
{
    private readonly List<ulong> _entries = [];

    public int Count => _entries.Count;

    public int this[int place] => (int)(uint)_entries[place];

    public void Clear() => _entries.Clear();

    public void Add(uint key, int index) => _entries.Add((ulong)key << 32 | (uint)index);

    // The bits of a positive float rise with its value.
    public void AddFarFirst(float depth, int index) =>
        Add(~BitConverter.SingleToUInt32Bits(MathF.Max(depth, 0)), index);

    public void Sort() => _entries.Sort();
}
