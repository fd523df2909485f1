/*
 * Makes bodies look round by giving the faces that meet at a point one common normal. Oval, Bead
 * and Horn only work out ribs and leave the rest to Loft, while Blade writes its own triangles.
 * Loft turns ribs into points with RibPoints, joins them with LoftTriangles, sums the normals and
 * only then writes vertices, since a vertex needs its finished normal. It changes the builder's
 * Bone on the way and puts it back at the end.
 */
namespace Tarnholt.Content;

// Shapes that are lit as round, with crisp borders between their colours.
public sealed partial class MeshBuilder
{
    /// <summary>A closed skin over a row of ribs. Width lies along X wherever the path allows; width 0 is a tip.</summary>
    public void Loft(Paint paint, int sides, params Rib[] ribs)
    {
        // Each face takes the colour of the finer face at its middle, so that a coarse loft keeps its markings.
        var (fine, asked) = (paint, sides);
        sides = SidesFor(sides);
        var coarse = sides;
        // With 12 sides asked and 6 made, side 1 looks up 1.5 * 2 - 0.5 = 2.5, which rounds to the
        // even 2.
        if (coarse != asked)
            paint = new Paint((row, side) => fine.Of(row, (int)MathF.Round((side + 0.5f) * asked / coarse - 0.5f)));
        var points = RibPoints(ribs, sides);
        var triangles = LoftTriangles(points, ribs.Length, sides);

        // Keyed by position, so that the corners that meet in a tip share one normal.
        Dictionary<Vector3, Vector3> normals = [];
        foreach (var (a, b, c, _, _) in triangles)
        {
            // Normalized before it is added, so a large face weighs no more than a small one.
            var normal = Vector3.Normalize(Vector3.Cross(points[b] - points[a], points[c] - points[a]));
            foreach (var corner in (ReadOnlySpan<int>)[a, b, c])
                normals[points[corner]] = normals.GetValueOrDefault(points[corner]) + normal;
        }

        var outer = Bone;
        Dictionary<(Vector3, Color), int> made = [];
        // Corners of equal position and colour share a vertex. Where two colours meet, each gets
        // its own vertex with the same normal, so the colour breaks but the shading does not. A
        // rib without a bone falls back to the one that was set before the call.
        int Corner(int index, Color color)
        {
            Bone = ribs[index / sides].Bone ?? outer;
            if (!made.TryGetValue((points[index], color), out var vertex))
                made[(points[index], color)] = vertex = Vertex(points[index], normals[points[index]], color);
            return vertex;
        }

        foreach (var (a, b, c, row, side) in triangles)
        {
            var color = paint.Of(row, side);
            Triangle(Corner(a, color), Corner(b, color), Corner(c, color));
        }
        Bone = outer;
    }

    /// <summary>An ellipsoid, whose rows run from the bottom up.</summary>
    public void Oval(Paint paint, Vector3 center, Vector3 radii, int sides = 8, int rows = 4)
    {
        var ribs = new Rib[rows + 1];
        for (var row = 0; row <= rows; row++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * row / rows);
            // In floats, the sine of pi is not quite 0. Without the exact 0 the top points would
            // differ slightly and would not share a normal as one tip.
            var girth = row == rows ? 0 : sin;
            ribs[row] = new Rib(center - Vec.Up * radii.Y * cos, radii.X * girth, radii.Z * girth);
        }
        Loft(paint, sides, ribs);
    }

    public void Bead(Paint paint, Vector3 center, float radius, int sides = 6, int rows = 3) =>
        Oval(paint, center, new Vector3(radius), sides, rows);

    /// <summary>A round spike through the points, from its root to its tip.</summary>
    public void Horn(Paint paint, float radius, params Vector3[] path)
    {
        var ribs = new Rib[path.Length];
        for (var i = 0; i < path.Length; i++)
        {
            // The power keeps the horn full for longer than a straight cone: halfway along it
            // still has 0.62 of its radius. The last point gets exactly 0, a tip. The path needs
            // at least two points, or this divides by 0.
            var girth = radius * MathF.Pow(1 - i / (path.Length - 1f), 0.7f);
            ribs[i] = new Rib(path[i], girth, girth);
        }
        Loft(paint, radius < 0.05f ? 4 : 6, ribs);
    }

    /// <summary>A flat outline, thick in the middle and sharp at the rim: a plate, a fin, a feather.</summary>
    public void Blade(Color color, float thickness, params Vector3[] outline)
    {
        var middle = outline.Aggregate(Vector3.Add) / outline.Length;
        // The sum of the cross products is the outline's normal, even if the points are not quite
        // in one plane. Reversing the outline swaps front and back along with the winding, so
        // either direction works, but the points must not all lie on one line.
        var across = Vector3.Zero;
        for (var i = 0; i < outline.Length; i++)
            across += Vector3.Cross(outline[i] - middle, outline[(i + 1) % outline.Length] - middle);
        across = Vector3.Normalize(across);

        var front = Vertex(middle + across * thickness / 2, across, color);
        var back = Vertex(middle - across * thickness / 2, -across, color);
        // Both faces share these vertices, whose normals point outward from the middle, so the
        // shading runs smoothly around the edge.
        var rim = Array.ConvertAll(outline, point => Vertex(point, point - middle, color));
        for (var i = 0; i < rim.Length; i++)
        {
            var next = rim[(i + 1) % rim.Length];
            Triangle(rim[i], next, front);
            Triangle(next, rim[i], back);
        }
    }

    /// <summary>
    /// Places the points of rib r at r * sides and onward, the layout on which Loft and
    /// LoftTriangles rely. Side 0 lies along up, and a quarter turn on lies along right.
    /// </summary>
    private static Vector3[] RibPoints(Rib[] ribs, int sides)
    {
        var points = new Vector3[ribs.Length * sides];
        var right = Vec.Right;
        for (var row = 0; row < ribs.Length; row++)
        {
            var (center, width, height, _) = ribs[row];
            var behind = center - ribs[Math.Max(row - 1, 0)].Center;
            var ahead = ribs[Math.Min(row + 1, ribs.Length - 1)].Center - center;
            // The mean of the directions to both neighbours, so a ring at a bend halves the angle.
            // The end ribs have only one neighbour to follow.
            var along = (behind.Normalized() + ahead.Normalized()).Normalized();
            // Carries right over from the previous rib and removes only its part along the path,
            // which keeps the skin from twisting. If nothing is left, as on a path along X, the
            // next line takes a new one square to up.
            right -= along * Vector3.Dot(right, along);
            right = (right.LengthSquared() > 1e-4f ? right : Vector3.Cross(Vec.Up, along)).Normalized();
            var up = Vector3.Cross(along, right);
            for (var side = 0; side < sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                points[row * sides + side] = center + right * sin * width + up * cos * height;
            }
        }
        return points;
    }

    /// <summary>
    /// Joins neighbouring ribs with two triangles per side and closes both ends with fans. Each
    /// triangle keeps the row and side by which Loft looks up its colour.
    /// </summary>
    private static List<(int A, int B, int C, int Row, int Side)> LoftTriangles(Vector3[] points, int ribs, int sides)
    {
        List<(int A, int B, int C, int Row, int Side)> triangles = [];
        var last = (ribs - 1) * sides;
        for (var i = 0; i < last; i++)
        {
            var (row, side) = Math.DivRem(i, sides);
            var next = row * sides + (side + 1) % sides;
            triangles.Add((i, i + sides, next + sides, row, side));
            triangles.Add((i, next + sides, next, row, side));
        }
        // The caps have no row of their own, so they take the colour of the nearest one, a quarter
        // of the way round.
        for (var side = 2; side < sides; side++)
        {
            triangles.Add((0, side - 1, side, 0, sides / 4));
            triangles.Add((last, last + side, last + side - 1, ribs - 2, sides / 4));
        }
        // Tips leave triangles without area, whose normals could not be normalized. An oval of 8
        // sides and 4 rows starts with 64 + 12 triangles and keeps 48.
        triangles.RemoveAll(t =>
            Vector3.Cross(points[t.B] - points[t.A], points[t.C] - points[t.A]).LengthSquared() < 1e-16f
        );
        return triangles;
    }
}
