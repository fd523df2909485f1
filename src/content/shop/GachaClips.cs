/*
 * Builds the clips and controllers for the egg, the card and the meat. Tracks find their targets
 * by names such as "Shell" or "Turn/Back", which GachaScreen gives to its parts, so a rename has
 * to be made in both. The card's controller starts from Plain and leaves it when Rarity equals
 * Epic or Legendary, so other rarities stay with the short clip. Turning makes all three card
 * clips, and Flashing adds the burst of light to them and to the egg.
 */
namespace Tarnholt.Content;

/// <summary>The motions of the egg-opening screen. The screen times its steps by shares of these clips' lengths.</summary>
internal static class GachaClips
{
    /// <summary>The egg swells, rocks harder and harder, and bursts halfway through.</summary>
    public static AnimatorController Egg()
    {
        // The end is twice the burst, which keeps the burst halfway when it is changed. The
        // earlier keys are fixed times, though, so the burst has to stay later than the last swing
        // at 0.71.
        const float burst = 0.8f;
        const float end = 2 * burst;
        const float gone = burst + 0.5f;
        var clip = new AnimationClip("Open", end)
            .Active("Shell", (0, true), (burst, false))
            .Scale("Shell", (0, 0.4f), (0.22f, 1, Easing.Overshoot), (0.62f, 1), (burst, 1.12f, Easing.In))
            .Roll(
                "Shell",
                (0.2f, 0),
                (0.3f, 6),
                (0.4f, -8),
                (0.49f, 10),
                (0.57f, -12),
                (0.64f, 12),
                (0.71f, -9),
                (burst, 0)
            )
            .Active("Shards", (0, false), (burst, true), (gone, false))
            .Number<CanvasGroup>("Shards", (group, alpha) => group.Alpha = alpha, (burst + 0.2f, 1), (gone, 0))
            .Flashing(burst);
        // Fling drops what it gets back, so it counts on the calls changing the clip itself, and
        // it has to run before the clip is handed on.
        Fling("Top", new(60, 520), -25);
        Fling("Piece_1", new(-420, 90), 60);
        Fling("Piece_2", new(420, 60), -70);
        Fling("Bottom", new(-20, -420), 12);
        return new AnimatorController("Egg").States(clip);

        // A piece flies and turns from the burst at 0.8 until 1.3, slowing down on the way. The
        // shards fade as a group from 1.0 and are switched off as the flight ends.
        void Fling(string part, Vector2 to, float turn) =>
            clip.Anchored($"Shards/{part}", (burst, Vector2.Zero), (gone, to, Easing.Out))
                .Roll($"Shards/{part}", (burst, 0), (gone, turn, Easing.Out));
    }

    /// <summary>The rarer the card, the longer it trembles face down.</summary>
    public static AnimatorController Card() =>
        new AnimatorController("Card")
            .States(Turning("Plain", 1, 0.5f, 0), Turning("Epic", 1.9f, 0.48f, 5), Turning("Legendary", 2.4f, 0.66f, 9))
            .Transition("Plain", "Epic", When.Equal("Rarity", (int)EAllyRarityType.Epic))
            .Transition("Plain", "Legendary", When.Equal("Rarity", (int)EAllyRarityType.Legendary));

    /// <summary>
    /// The parts overlap in time: the amount starts to grow at 0.2, while the heap is still growing
    /// until 0.4.
    /// </summary>
    public static AnimatorController Meat() =>
        new AnimatorController("Meat").States(
            new AnimationClip("Show", 0.6f)
                .Scale("Heap", (0, 0), (0.4f, 1, Easing.Overshoot))
                .Scale("Shine", (0, 0), (0.5f, 1, Easing.Out))
                .Scale("Amount", (0.2f, 0), (0.6f, 1, Easing.Overshoot))
        );

    /// <summary>
    /// The turn comes at length times turnShare: 0.5 for Plain, about 0.91 for Epic and 1.58 for
    /// Legendary. Back and face change places at that moment, when the card is squeezed to 0.02 of
    /// its width and the swap can't be seen. The trembling grows evenly from nothing to its full
    /// size at the turn, then stops, so the face stands straight.
    /// </summary>
    private static AnimationClip Turning(string name, float length, float turnShare, float tremble)
    {
        const float grown = 0.25f;
        const float halfTurn = 0.14f;
        // The turn has to come later than 0.39, or the squeeze would start before the card has
        // grown. Plain, at 0.5, has the least room.
        var turn = length * turnShare;
        return new AnimationClip(name, length)
            .Stretch(
                "Turn",
                (0, new Vector3(0.2f)),
                (grown, Vector3.One, Easing.Overshoot),
                (turn - halfTurn, Vector3.One),
                (turn, new Vector3(0.02f, 1.12f, 1), Easing.In),
                (turn + 2 * halfTurn, Vector3.One, Easing.Overshoot)
            )
            .Rotation("Turn", time => new Vector3(0, 0, time < turn ? MathF.Sin(time * 42) * tremble * time / turn : 0))
            .Active("Turn/Back", (0, true), (turn, false))
            .Active("Turn/Face", (0, false), (turn, true))
            .Scale("Shine", (turn, 0), (turn + 0.4f, 1, Easing.Out))
            .Scale("Details", (turn + 0.1f, 0), (turn + 0.35f, 1, Easing.Overshoot))
            .Flashing(turn);
    }

    /// <summary>
    /// The light rises in 0.12 and fades in 0.3, so it peaks just as the shell or the card's back
    /// is swapped.
    /// </summary>
    private static AnimationClip Flashing(this AnimationClip clip, float at) =>
        clip.Number<Graphic>("Flash", (glow, alpha) => glow.Alpha = alpha, (at - 0.12f, 0), (at, 1), (at + 0.3f, 0));
}
