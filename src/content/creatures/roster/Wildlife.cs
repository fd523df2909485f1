/*
 * Describes the animals as Species values, each put together from a body plan, a size, a coat of
 * three colours, a skull and a list of traits from the static imports. The properties are
 * expression-bodied, so each read builds its Species anew, and a caller that wants to share one
 * must keep it. The methods at the end hold whole body shapes with size and colours left open;
 * Triceratops, Stegosaurus, Pachycephalosaurus and Spinosaurus are those shapes filled in. Skull
 * presets are varied through "with", which changes a copy, so one animal's adjustments do not
 * reach another.
 */
using static Tarnholt.Content.BodyTraits;
using static Tarnholt.Content.HeadTraits;

namespace Tarnholt.Content;

/// <summary>The island's animals, of which allies and quest givers are relatives.</summary>
internal static class Wildlife
{
    /// <summary>
    /// The one animal whose skull is given outright, in five numbers, so changes to the Skull
    /// presets do not touch it.
    /// </summary>
    public static Species Armadillo =>
        new(
            BodyPlan.FourLegged,
            0.52f,
            new("#E8B49A", "#FBDDC8", "#C98F78"),
            new Skull(0.62f, 0.26f, 0.25f, 0.36f, 0.32f),
            Carapace("#A8694A", "#D9A066"),
            Ears(0.36f)
        );

    public static Species Lizard =>
        new(BodyPlan.Crawler, 0.62f, new("#2FB5D9", "#FFF0B8", "#1E78B5"), Skull.Reptile, Ridge(0.16f, "#FFB53C"));

    /// <summary>
    /// Starts from the same Skull.Reptile as the Lizard and replaces only length, scowl and eye on
    /// a copy. The other measures still follow the preset, so changing those there alters both
    /// animals.
    /// </summary>
    public static Species Komodo =>
        new(
            BodyPlan.Crawler,
            1.05f,
            new("#8A7A6A", "#E6D5AC", "#5C4D48"),
            Skull.Reptile with
            {
                Length = 0.58f,
                Scowls = true,
                Eye = 0.44f,
            },
            ForkedTongue(),
            Spots("#E6C66A")
        )
        {
            // Stripes are switched off wherever an animal wears Spots, here as on Brachiosaurus,
            // Dilophosaurus and Plesiosaurus. Keep the two together when adding a spotted one.
            Girth = 1.15f,
            IsStriped = false,
        };

    /// <summary>
    /// Not made through Ceratops, because that would add brow and nose horns. The second number of
    /// the frill is 0 here, against 0.13 in Ceratops and 0.45 on Styracosaurus.
    /// </summary>
    public static Species Protoceratops =>
        new(BodyPlan.FourLegged, 0.72f, new("#D9A05F", "#FFF0C8", "#96582E"), Skull.Parrot, Frill(0.5f, 0, "#F2704B"))
        {
            Girth = 0.9f,
        };

    /// <summary>
    /// Ceratops turns this into a yellow frill and ivory horns on brow and nose, at size 1.35. The
    /// measures of frill and horns are set there, not here.
    /// </summary>
    public static Species Triceratops =>
        Ceratops(1.35f, new("#D9824B", "#F8E3B8", "#9C4A32"), "#FFD36A", Pigment.Ivory);

    /// <summary>
    /// Has no brow horns and a nose horn of 0.55 instead of 0.2, so it lists its own traits instead
    /// of using Ceratops. NoseHorn gets no colour and falls back on its default.
    /// </summary>
    public static Species Styracosaurus =>
        new(
            BodyPlan.FourLegged,
            1.3f,
            new("#5E8FD0", "#E6EEF8", "#35528F"),
            Skull.Parrot,
            Frill(0.42f, 0.45f, "#FF8F73"),
            NoseHorn(0.55f)
        );

    public static Species Stegosaurus => Plated(1.35f, new("#4FA3A0", "#F2EBC0", "#2E7478"), "#FF7A45");

    /// <summary>
    /// Carries a sail, but Sailed fixes two legs and Skull.Fisher, so this four-legged, duck-billed
    /// animal is written out.
    /// </summary>
    public static Species Ouranosaurus =>
        new(
            BodyPlan.FourLegged,
            1.25f,
            new("#8F6F9E", "#FFF2CC", "#5A4470"),
            Skull.Duckbill,
            Sail(0.5f, "#3FB8A8", "#1F7A78")
        )
        {
            Girth = 0.85f,
            Reach = new(0, 0.3f, 0.08f),
        };

    public static Species Brachiosaurus =>
        new(
            BodyPlan.LongNecked,
            1.9f,
            new("#7FA3D9", "#EAF0FA", "#5674B5"),
            Skull.Grazer with
            {
                Length = 0.34f,
            },
            Bump(),
            Spots("#C4D8F5")
        )
        {
            IsStriped = false,
        };

    public static Species Compsognathus =>
        new(
            BodyPlan.TwoLegged,
            0.55f,
            new("#E8D53C", "#FFF8D0", "#8F7A1F"),
            Skull.Hunter with
            {
                SnoutWidth = 0.5f,
                SnoutHeight = 0.4f,
                Eye = 0.54f,
            }
        )
        {
            // The first number of Reach is 0 on every animal here. The second runs from -0.1 to
            // 0.95 and the third from 0.04 to 0.4.
            Girth = 0.78f,
            Reach = new(0, 0.1f, 0.04f),
        };

    public static Species Gallimimus =>
        new(
            BodyPlan.TwoLegged,
            0.95f,
            new("#F2A0B0", "#FFF2E8", "#C4607F"),
            Skull.Bird,
            TailFeathers(0.5f, "#FFF2E8"),
            Plume(0.2f, "#C4607F")
        )
        {
            Girth = 0.78f,
            Reach = new(0, 0.5f, 0.1f),
            IsStriped = false,
        };

    public static Species Parasaurolophus =>
        new(BodyPlan.TwoLegged, 1.3f, new("#A67FD6", "#F5E8FA", "#6F4CA8"), Skull.Duckbill, TubeCrest("#FF6F5A"))
        {
            Girth = 1.12f,
            Reach = new(0, 0.18f, 0.04f),
        };

    /// <summary>
    /// The only animal that sets Beak, and it does so on its copy, so the others with Skull.Grazer
    /// keep the beak of the preset.
    /// </summary>
    public static Species Iguanodon =>
        new(
            BodyPlan.TwoLegged,
            1.4f,
            new("#B5895A", "#F7E6C4", "#6F4F38"),
            Skull.Grazer with
            {
                Length = 0.5f,
                Beak = "#E8CF9C",
            },
            ThumbClaws(0.24f),
            Ridge(0.1f, "#F7E6C4")
        )
        {
            Girth = 1.28f,
            Reach = new(0, 0.08f, 0.08f),
        };

    public static Species Pachycephalosaurus => Domed(1.05f, new("#4F8F9E", "#FAE8CC", "#2E5A70"), "#FFDFA0");

    public static Species Dilophosaurus =>
        new(
            BodyPlan.TwoLegged,
            1.15f,
            new("#4F7FC9", "#F0F0C8", "#2C4785"),
            Skull.Hunter with
            {
                Scowls = true,
            },
            TwinCrests("#FF5A45"),
            Spots("#FFD95A")
        )
        {
            Girth = 0.9f,
            Reach = new(0, 0.12f, 0.05f),
            IsStriped = false,
        };

    /// <summary>
    /// Shares Skull.Fisher with Sailed, so reshaping that preset changes Spinosaurus too. The
    /// orange of ridge and nose horn is written twice; change both to keep them alike.
    /// </summary>
    public static Species Baryonyx =>
        new(
            BodyPlan.TwoLegged,
            1.45f,
            new("#5F8F8A", "#EEF0D5", "#33545C"),
            Skull.Fisher,
            ThumbClaws(0.3f),
            Ridge(0.15f, "#F2A03C"),
            NoseHorn(0.1f, "#F2A03C")
        )
        {
            Reach = new(0, -0.1f, 0.14f),
        };

    /// <summary>
    /// The last two colours are the sail and then its ribs. Both are of type Color, so swapping
    /// them still compiles.
    /// </summary>
    public static Species Spinosaurus => Sailed(1.8f, new("#5C6F9C", "#E8E4D0", "#38436B"), "#FF9A4A", "#D9403A");

    public static Species Tyrannosaurus =>
        new(BodyPlan.TwoLegged, 1.9f, new("#B5483C", "#F5D9AC", "#6E2A2E"), Skull.Tyrant, Ridge(0.12f))
        {
            Girth = 1.22f,
            Reach = new(0, 0.04f, 0.04f),
        };

    public static Species Ammonite => new(BodyPlan.Shell, 0.8f, new("#F2788C", "#FFF0D5", "#D98A3F"), Skull.Grazer);

    /// <summary>
    /// The only ridge that passes a third and fourth value; the other animals leave these to the
    /// defaults of Ridge.
    /// </summary>
    public static Species Xenacanthus =>
        new(
            BodyPlan.Swimmer,
            0.85f,
            new("#7F6FC9", "#EEEAFA", "#4C3F94"),
            Skull.Hunter with
            {
                Length = 0.42f,
            },
            HeadSpine(0.7f),
            Ridge(0.2f, "#5FD3C4", 0.6f, 5),
            TailFin(0.25f)
        )
        {
            Girth = 0.78f,
        };

    /// <summary>
    /// DorsalFin stands in the list twice with different numbers, which shows that one kind of
    /// trait may be used more than once on a body.
    /// </summary>
    public static Species Onchopristis =>
        new(
            BodyPlan.Swimmer,
            1.05f,
            new("#7F9AB0", "#F5F5F0", "#4A6480"),
            Skull.Reptile with
            {
                Length = 0.36f,
            },
            Saw(),
            DorsalFin(4.2f, 0.4f),
            DorsalFin(2.2f, 0.26f),
            TailFin(0.5f)
        )
        {
            IsStriped = false,
        };

    public static Species Plesiosaurus =>
        new(
            BodyPlan.Swimmer,
            1.8f,
            new("#3F8FD9", "#E0F5FA", "#245AA8"),
            Skull.Hunter with
            {
                Length = 0.38f,
                Width = 0.19f,
                Height = 0.17f,
            },
            Spots("#A8F0F0"),
            Plume(0.2f, "#A8F0F0")
        )
        {
            Reach = new(0, 0.95f, 0.4f),
            IsStriped = false,
        };

    /// <summary>
    /// The largest size in the roster, about four times the Armadillo's 0.52.
    /// </summary>
    public static Species Mosasaurus =>
        new(
            BodyPlan.Swimmer,
            2.1f,
            new("#35627F", "#DDEEF0", "#1F384F"),
            Skull.Tyrant with
            {
                Length = 0.75f,
                SnoutWidth = 0.6f,
                SnoutHeight = 0.48f,
            },
            Ridge(0.17f, "#5FD3C4"),
            TailFin(0.55f)
        );

    /// <summary>
    /// One colour serves brow and nose horns alike. Plan, skull and measures are fixed, so changing
    /// them here changes every species made this way, Triceratops included.
    /// </summary>
    public static Species Ceratops(float size, Coat coat, Color frill, Color horns) =>
        new(
            BodyPlan.FourLegged,
            size,
            coat,
            Skull.Parrot,
            Frill(0.55f, 0.13f, frill),
            BrowHorns(0.6f, horns),
            NoseHorn(0.2f, horns)
        );

    /// <summary>
    /// Stripes and Reach are settled here and cannot be chosen through the arguments. Stegosaurus
    /// takes both from this method.
    /// </summary>
    public static Species Plated(float size, Coat coat, Color plates) =>
        new(BodyPlan.FourLegged, size, coat, Skull.Grazer, Plates(0.56f, plates), TailSpikes(0.36f))
        {
            IsStriped = false,
            Reach = new(0, -0.1f, 0.1f),
        };

    /// <summary>
    /// Narrows and sets the length of a copy of Skull.Grazer, so other grazers keep their heads.
    /// </summary>
    public static Species Domed(float size, Coat coat, Color dome) =>
        new(BodyPlan.TwoLegged, size, coat, Skull.Grazer with { Width = 0.22f, Length = 0.42f }, Dome(dome))
        {
            Girth = 1.08f,
        };

    /// <summary>
    /// The order of the colours matters: coat, sail, ribs. Reach changes only in its third number,
    /// 0.16, since the second is 0.
    /// </summary>
    public static Species Sailed(float size, Coat coat, Color sail, Color ribs) =>
        new(BodyPlan.TwoLegged, size, coat, Skull.Fisher, Sail(0.66f, sail, ribs))
        {
            Girth = 1.05f,
            Reach = new(0, 0, 0.16f),
        };
}
