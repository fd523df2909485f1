/*
 * Floods the field's nodes once, on construction, to number each connected patch of ground, and
 * lists the nodes along its rim in coarse square blocks. Patches that are too small are closed by
 * writing negative room into the field itself. Later queries only read: At looks up a number, and
 * TryFindNearest searches the blocks outwards from a point.
 */
using System.Runtime.CompilerServices;

namespace Quorvane.Engine;

/// <summary>Splits the walkable ground into regions that cannot be left on foot, and knows where their rims run.</summary>
internal sealed class NavRegions
{
    /// <summary>
    /// Labels start at 1, so 0 also stands for no region. A caller passing on a result of At must
    /// rule out 0 first, or every region is accepted.
    /// </summary>
    public const int Any = 0;

    // A gap between rocks with fewer nodes than this is closed, so that nobody is ever put into it.
    private const int SmallestRegion = 24;
    private const int BlockNodes = 16;
    private const float BlockSize = BlockNodes * ClearanceField.NodeSpacing;

    private readonly ClearanceField _field;
    private readonly ushort[] _regionOfNode;
    private readonly List<int>?[,] _rimsByBlock;

    public NavRegions(ClearanceField field)
    {
        _field = field;
        _regionOfNode = new ushort[field.Room.Length];
        // The extra block takes the remainder: with 40 nodes across, column 39 falls in block 2,
        // so 3 are needed.
        _rimsByBlock = new List<int>?[field.Width / BlockNodes + 1, field.Height / BlockNodes + 1];
        Label();
    }

    /// <summary>The region of a walkable point; 0 for any other.</summary>
    public int At(Vector2 point) => _field.NodeAt(point) is var node and >= 0 ? _regionOfNode[node] : 0;

    /// <summary>
    /// A pushed-out point in the right region is taken as it is. Otherwise the nearest rim node is
    /// moved towards the point by up to 0.9 of its room: 0.18 for room 0.2 and distance 0.5.
    /// </summary>
    public bool TryFindNearest(Vector2 point, int region, out Vector2 nearest)
    {
        nearest = point;
        if (_field.TryPushOut(ref nearest) && (region == Any || At(nearest) == region))
            return true;

        int columns = _rimsByBlock.GetLength(0),
            rows = _rimsByBlock.GetLength(1);
        var home = Vector2.Clamp((point - _field.Origin) / BlockSize, Vector2.Zero, new Vector2(columns - 1, rows - 1));
        int homeX = (int)home.X,
            homeY = (int)home.Y;
        var best = float.PositiveInfinity;
        // Blocks in a ring lie at least ring - 1 blocks away. With the best at 10 node spacings,
        // ring 1 is still searched (0 < 10) but ring 2 is not (16).
        for (var ring = 0; ring < Math.Max(columns, rows) && (ring - 1) * BlockSize < best; ring++)
        for (var y = Math.Max(homeY - ring, 0); y <= Math.Min(homeY + ring, rows - 1); y++)
        for (var x = homeX - ring; x <= homeX + ring; x += Math.Abs(y - homeY) == ring ? 1 : ring * 2)
        {
            if (x < 0 || x >= columns || _rimsByBlock[x, y] is not { } rim)
                continue;
            foreach (var node in rim)
            {
                var position = _field.PositionOf(node);
                var distance = Vector2.Distance(position, point);
                if (distance < best && (region == Any || _regionOfNode[node] == region))
                    (best, nearest) = (distance, position);
            }
        }
        if (float.IsInfinity(best))
            return false;

        // The edge itself runs somewhere between that node and the next.
        if (best > 0f)
            nearest += (point - nearest) * MathF.Min(_field.RoomAt(nearest) * 0.9f / best, 1f);
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Label()
    {
        var room = _field.Room;
        var width = _field.Width;
        var members = GC.AllocateUninitializedArray<int>(room.Length);
        // Diagonals can be left out: PathSearch takes one only when both nodes beside it are open,
        // so these four connect the same ground.
        ReadOnlySpan<int> steps = [-1, 1, -width, width];
        ushort region = 0;
        for (var seed = 0; seed < room.Length; seed++)
        {
            if (room[seed] < 0f || _regionOfNode[seed] != 0)
                continue;
            _regionOfNode[seed] = ++region;
            members[0] = seed;
            var count = 1;
            for (var i = 0; i < count; i++)
            {
                foreach (var step in steps)
                {
                    var next = members[i] + step;
                    // Nothing checks bounds here, so the field's outermost nodes must have
                    // negative room.
                    if (room[next] >= 0f && _regionOfNode[next] == 0)
                    {
                        _regionOfNode[next] = region;
                        members[count++] = next;
                    }
                }
            }

            foreach (var node in members.AsSpan(0, count))
            {
                if (count < SmallestRegion)
                    room[node] = -ClearanceField.NodeSpacing;
                else if (
                    room[node - 1] < 0f
                    || room[node + 1] < 0f
                    || room[node - width] < 0f
                    || room[node + width] < 0f
                )
                    (_rimsByBlock[node % width / BlockNodes, node / width / BlockNodes] ??= []).Add(node);
            }
        }
    }
}
