/*
 * Describes the human enemies as Species, each assembled from a coat and a list of clothes and
 * gear. Unarmed lays down the human plan, size 1 and round skull; Armed and Tourist call it and
 * change one property each. The public entries then adjust girth or size through with expressions.
 * They are computed properties, so every access builds the species again.
 */
using static Tarnholt.Content.Clothing;

namespace Tarnholt.Content;

/// <summary>The visitors of the camp and the staff of the research station.</summary>
internal static class People
{
    /// <summary>
    /// Used as the second colour of a Coat. Stormer, who wears a gas mask, has a grey there
    /// instead.
    /// </summary>
    private const string Fair = "#FFD5B5",
        Tan = "#E0A678",
        Brown = "#A86F4A";

    public static Species Doctor =>
        Unarmed(
            new("#FAFAFA", Fair, "#4F9AA8"),
            Hair("#6B4630"),
            Glasses("#BFE8F5", Pigment.Iron),
            Skirt("#FAFAFA"),
            Tie(Pigment.Red, "#7FD0DD"),
            Flask("#6CE05A")
        );

    /// <summary>
    /// Keeps the doctor's plan and skull, but the Traits list replaces the doctor's entirely.
    /// Glasses, skirt, tie and flask are therefore listed again in new colours, and a trait added
    /// to Doctor does not carry over.
    /// </summary>
    public static Species Professor =>
        Doctor with
        {
            Size = 1.5f,
            Coat = new("#E8DDFA", Fair, "#4A3570"),
            Traits =
            [
                WildHair("#C9CCDD"),
                Glasses("#8CF55A", "#8A5432"),
                Moustache("#C9CCDD"),
                Skirt("#E8DDFA"),
                Tie("#8CF55A", "#4A3570"),
                Tanks("#B266F2"),
                Flask("#F25AD0"),
            ],
        };

    public static Species Police =>
        Armed(
            new("#4F8AE0", Tan, "#26386B"),
            Hair("#3A2A24"),
            PeakedCap("#2A4594"),
            Moustache("#3A2A24"),
            Tie("#26386B", "#CFE2FA"),
            Belt(Pigment.Ink),
            Badge(),
            Gun(0.32f, 0.035f, Pigment.Iron)
        );

    public static Species Swat =>
        Armed(
            new("#46526E", Fair, "#323A50"),
            Helmet("#323A50", "#6FD5F5"),
            Vest("#262C3D"),
            Gun(0.58f, 0.04f, "#262C3D")
        ) with
        {
            Girth = 1.1f,
            Size = 1.05f,
        };

    /// <summary>
    /// Girth and Size are set after Armed has returned, because the builders accept only a coat and
    /// traits.
    /// </summary>
    public static Species Stormer =>
        Armed(
            new("#FFB52E", "#4A5264", "#E08A1F"),
            Helmet("#FFB52E", "#7FF0B0"),
            GasMask(Pigment.Steel),
            Tanks(Pigment.Red),
            Belt(Pigment.Iron),
            Gun(0.58f, 0.07f, Pigment.Red)
        ) with
        {
            Girth = 1.2f,
            Size = 1.12f,
        };

    public static Species Bodyguard =>
        Armed(
            new("#35323F", Brown, "#35323F"),
            Glasses("#3F4A66", Pigment.Ink),
            Tie(Pigment.Red, Color.White),
            Gun(0.36f, 0.04f, Pigment.Steel)
        ) with
        {
            Girth = 1.3f,
            Size = 1.15f,
        };

    /// <summary>
    /// Built with Unarmed, so it has neither the gunner's plan nor the tourists' summer flag.
    /// </summary>
    public static Species Rabbit =>
        Unarmed(new("#FFC4DA", Fair, "#FFC4DA"), RabbitHood("#FFC4DA"), Carrot()) with
        {
            Girth = 1.3f,
            Size = 1.4f,
        };

    public static Species Photographer =>
        Tourist(
            new("#FF6F5A", Fair, "#E8D5A0"),
            Hair("#8A5432"),
            SunHat("#F5DC8C", Pigment.Red, 1.5f),
            PhotoCamera()
        ) with
        {
            Girth = 1.2f,
        };

    public static Species Hiker =>
        Tourist(new("#FFD23F", Brown, "#3F6FB5"), Hair(Pigment.Ink), BallCap(Pigment.Red), Rucksack("#3F8FD9"));

    public static Species Explorer =>
        Tourist(
            new("#D9C08A", Tan, "#8A7045"),
            Hair("#DDDDDD"),
            SunHat("#F2EAD0", Pigment.Leather, 1.25f),
            Moustache("#EEEEEE"),
            Belt(Pigment.Leather)
        );

    public static Species Sunbather =>
        Tourist(
            new("#FF7FB0", Fair, "#FF7FB0"),
            LongHair("#F5C84C"),
            SunHat(Color.White, "#FF7FB0", 1.75f),
            Skirt("#FF7FB0")
        );

    public static Species Backpacker =>
        Tourist(new("#4FD0E0", Tan, "#F2F0E6"), Bunches("#C9502E"), Rucksack("#FF9A2E"));

    public static Species Sightseer =>
        Tourist(
            new("#B57FF2", Brown, "#FFD95A"),
            LongHair("#3A2A34"),
            Glasses("#5A3550", Color.White),
            Skirt("#FFD95A"),
            PhotoCamera()
        );

    private static Species Unarmed(Coat coat, params Trait[] traits) =>
        new(BodyPlan.Human, 1, coat, Skull.Round, traits);

    /// <summary>
    /// Changes the plan only and adds no weapon, so each caller has to list a Gun among its traits,
    /// as all four do.
    /// </summary>
    private static Species Armed(Coat coat, params Trait[] traits) =>
        Unarmed(coat, traits) with
        {
            Plan = BodyPlan.Gunner,
        };

    /// <summary>
    /// Sets the summer flag for all six tourists; their hats, bags and skirts still come from the
    /// traits.
    /// </summary>
    private static Species Tourist(Coat coat, params Trait[] traits) =>
        Unarmed(coat, traits) with
        {
            IsDressedForSummer = true,
        };
}
