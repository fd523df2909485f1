/*
 * Models one bridge and the plot on which it can be walked. Landscape shows the same mesh before
 * every zone but the first, in a frame with that zone's origin and scale, and tests Deck in the
 * same units.
 */
namespace Tarnholt.Content;

/// <summary>The plank bridge over the strait before a zone, in that zone's map units.</summary>
internal static class Bridge
{
    /// <summary>Where it can be walked on. It reaches onto both shores.</summary>
    public static Plot Deck { get; } = new(0, -ZoneMap.Strait / 2, ZoneMap.BridgeWidth, ZoneMap.Strait + 6);

    public static Mesh Mesh { get; } =
        MeshBuilder.Make(m =>
        {
            const float Side = ZoneMap.BridgeWidth / 2 + 0.45f;
            Color wood = "#C9955A";
            for (var plank = 0; plank < 13; plank++)
            {
                // The remainders vary the planks without chance: the yaw steps through -0.8, 0,
                // 0.8, -0.4 and 0.4, then repeats. Planks 0.68 deep at a pitch of 0.74 leave gaps
                // of 0.06.
                using (m.At(0, -0.27f, -0.05f - plank * 0.74f, yaw: plank * 7 % 5 * 0.4f - 0.8f))
                    m.Box(
                        wood.Shade(0.92f + plank * 5 % 3 * 0.06f),
                        Vector3.Zero,
                        new(Side * 2 + plank % 2 * 0.3f, 0.295f, 0.68f)
                    );
            }
            m.BothSides(() =>
            {
                m.Rod("#6E452B", new(Side - 0.8f, -0.4f, 0.3f), new(Side - 0.8f, -0.4f, -ZoneMap.Strait), 0.25f);
                for (var post = 0; post < 4; post++)
                {
                    var z = -0.6f - post * 2.6f;
                    m.Post("#8A5A3A", new(Side, -1.4f, z), 0.22f, 2.4f);
                    // Each rope sags back to the post before it, 2.6 away, so the first post has
                    // none.
                    if (post > 0)
                        m.Tube(
                            "#EAD9A8",
                            4,
                            (new(Side, 0.8f, z), 0.07f),
                            (new(Side, 0.5f, z + 1.3f), 0.07f),
                            (new(Side, 0.8f, z + 2.6f), 0.07f)
                        );
                }
            });
        });
}
