/*
 * Describes the models of the friendly creatures: the raptor by tier, allies by id and quest
 * givers by NpcType. Ally and QuestGiver first pick a full-grown species, taken from Wildlife or
 * assembled here, and then pass it through Young, which enlarges the head. The raptor's own tiers
 * skip that step and keep the plain hunter skull. Two private builders hold what related entries
 * share: Raptor serves the five tiers and ally 503, and Talker the quest givers that are not based
 * on a wild animal. An unknown tier, id or npc throws.
 */
using static Tarnholt.Content.BodyTraits;
using static Tarnholt.Content.Finery;
using static Tarnholt.Content.HeadTraits;

namespace Tarnholt.Content;

/// <summary>The raptor, its allies and the quest givers.</summary>
internal static class Friends
{
    /// <summary>
    /// Each tier lists its complete outfit and inherits nothing from the one below, so a piece
    /// meant to last has to be repeated. The nose horn shows this: tier 2 has one, 3 and 4 do not,
    /// and 5 has a larger one in gold. The plume grows at every step, from 0.26 to 0.55, and the
    /// tail feathers from 0.34 to 0.7. Body size stays at 1 throughout, since the tiers differ only
    /// in coat and traits. The calls inside go to the private overload that takes a Coat.
    /// </summary>
    public static Species Raptor(int tier) =>
        tier switch
        {
            1 => Raptor(new("#FF8F33", "#FFF0CC", "#C9461F"), Plume(0.26f, "#2FB5C9"), TailFeathers(0.34f, "#2FB5C9")),
            2 => Raptor(
                new("#FF7A33", "#FFF0CC", "#A8321F"),
                Plume(0.36f, "#2FB5C9"),
                TailFeathers(0.44f, "#2FB5C9"),
                Barding(3.3f, 5.1f, 2, Pigment.Leather, Pigment.Ivory),
                NoseHorn(0.15f),
                Ridge(0.15f, Pigment.Ivory, 1, 3.1f),
                Scarf("#2F8FD9")
            ),
            3 => Raptor(
                new("#F2603A", "#FFE8C4", "#962A28"),
                Plume(0.4f, "#3FA9F5"),
                TailFeathers(0.5f, "#3FA9F5"),
                Barding(2.6f, 5.2f, 3, Pigment.Steel, "#3F7FD0"),
                Helm(Pigment.Steel),
                ThighGuards(Pigment.Steel)
            ),
            4 => Raptor(
                new("#8F5AE0", "#F0E0FF", "#52309C"),
                Plume(0.44f, "#5FF0E0"),
                TailFeathers(0.56f, "#5FF0E0"),
                Barding(2, 5.2f, 4, Pigment.Iron, "#5FF0E0"),
                Helm(Pigment.Iron),
                ThighGuards(Pigment.Iron),
                SweptHorns(0.34f, Pigment.Ivory)
            ),
            5 => Raptor(
                new("#FAF5EE", "#FFE2A8", "#E0453A"),
                Plume(0.55f, Pigment.Red),
                TailFeathers(0.7f, Pigment.Red),
                Barding(1.6f, 5.2f, 4, Pigment.Gold, Pigment.Red),
                Helm(Pigment.Gold),
                ThighGuards(Pigment.Gold),
                SweptHorns(0.48f, Pigment.Gold),
                NoseHorn(0.22f, Pigment.Gold),
                TailSpikes(0.22f, Pigment.Gold)
            ),
            _ => throw new ArgumentOutOfRangeException(nameof(tier), tier, "The raptor has tiers 1 to 5."),
        };

    /// <summary>The hundreds of an id are its rarity.</summary>
    public static Species Ally(int id) =>
        Young(
            id switch
            {
                101 => Wildlife.Compsognathus.Variant(
                    0.62f,
                    new("#3FC9C0", "#F0FFE8", "#1F8A94"),
                    Plume(0.26f, "#FFD95A")
                ) with
                {
                    Girth = 0.95f,
                },
                102 => Wildlife.Protoceratops.Variant(0.58f, new("#F5C89A", "#FFF6E0", "#D9905A")),
                103 => Wildlife.Gallimimus.Variant(0.62f, new("#FFDD55", "#FFFBE6", "#F29A2E")),
                201 => Wildlife.Domed(0.7f, new("#5FA8F0", "#EAF5FF", "#356FC4"), "#FFC4A0"),
                202 => Wildlife.Parasaurolophus.Variant(0.72f, new("#FF9FC0", "#FFF0F2", "#D95F94")),
                203 => new(
                    BodyPlan.FourLegged,
                    0.64f,
                    new("#B5A898", "#F5EEDC", "#857868"),
                    Skull.Grazer with
                    {
                        Width = 0.26f,
                    },
                    Carapace("#5F8F7F", "#7FB09A"),
                    Spikes(0.34f, 70, Pigment.Ivory),
                    TailClub("#5F8F7F"),
                    SweptHorns(0.16f, Pigment.Ivory)
                ),
                301 => Wildlife.Triceratops with { Size = 0.72f },
                302 => Wildlife.Plated(0.74f, new("#A88AE8", "#F5EEFF", "#7559BF"), "#FF8FC4"),
                303 => Wildlife.Dilophosaurus.Variant(
                    0.78f,
                    new("#2FB58A", "#F5FAD0", "#1A7566"),
                    TailFeathers(0.45f, "#FF5A45")
                ),
                401 => Wildlife.Sailed(0.9f, new("#2F7FD9", "#E0F8FF", "#1F4A9E"), "#8FF5EA", "#2FB5C9"),
                402 => Wildlife.Brachiosaurus.Variant(
                    0.8f,
                    new("#F5B0D0", "#FFF5F8", "#D078B0"),
                    Ridge(0.15f, "#7FD96A", 1, 6.7f)
                ),
                403 => Wildlife.Styracosaurus.Variant(
                    0.84f,
                    new("#54468F", "#E0D9F5", "#FFB52E"),
                    TailSpikes(0.26f, Pigment.Gold)
                ),
                501 => Wildlife.Tyrannosaurus with
                {
                    Size = 0.98f,
                    Coat = new("#E8402F", "#FFD98A", "#7F1F28"),
                    Traits =
                    [
                        Ridge(0.22f, "#FFC93C"),
                        SweptHorns(0.42f, "#3A3345"),
                        Wings(0.85f, "#FF9A2E", "#7F1F28"),
                    ],
                },
                502 => Wildlife
                    .Ceratops(0.94f, new("#EAF6FF", "#FFFFFF", "#5AA8F0"), "#A8E8FF", "#6FDDFA")
                    .With(Spikes(0.42f, 28, "#6FDDFA"), TailClub("#6FDDFA")),
                503 => Raptor(
                    new("#FFC93C", "#FFF8DC", "#E0851F"),
                    Wings(1.05f, "#FFF8DC", "#E0851F"),
                    TailFeathers(0.75f, "#B266F2"),
                    Ridge(0.15f, "#B266F2"),
                    Crown()
                ) with
                {
                    Size = 0.95f,
                },
                _ => throw new ArgumentOutOfRangeException(nameof(id), id, "This ally has no model."),
            }
        );

    /// <summary>
    /// Entries come about in two ways. Most adapt a Wildlife species with their own size, coat and
    /// accessories; the rest call Talker and choose a skull. Both end in Young, so the skull named
    /// here is not the final one: its proportions are still scaled and its eyes may grow. Where an
    /// entry alters a skull, as Oryu does to lose the scowl, the with expression makes a copy, and
    /// Skull.Fisher stays as it is for others. Owen's hat is added through With because Plated is
    /// called without accessories.
    /// </summary>
    public static Species QuestGiver(NpcType npc) =>
        Young(
            npc switch
            {
                NpcType.Blue => Wildlife.Brachiosaurus.Variant(
                    0.9f,
                    new("#4F9AF0", "#EAF5FF", "#2F66C4"),
                    Scarf(Pigment.Gold)
                ),
                NpcType.Bella => Wildlife.Gallimimus.Variant(
                    0.95f,
                    new("#FFF0F5", "#FFFFFF", "#F58FB5"),
                    BrimmedHat("#F56F9F", Color.White, 1.9f)
                ),
                NpcType.Nora => Wildlife.Protoceratops.Variant(
                    0.9f,
                    new("#C9A8F0", "#FAF2FF", "#8F66C9"),
                    Flower(Color.White)
                ),
                NpcType.Emma => Wildlife.Parasaurolophus.Variant(
                    1,
                    new("#FFC46A", "#FFF6DC", "#E0853A"),
                    Scarf("#3FB8A8")
                ),
                NpcType.Rody => Talker(
                    new("#E8604F", "#FFE8CC", "#A8352F"),
                    Skull.Hunter,
                    BrimmedHat("#B5793F", Pigment.Ink, 1.7f),
                    Scarf(Pigment.Ivory)
                ),
                NpcType.Joseph => Wildlife.Iguanodon.Variant(
                    1.1f,
                    new("#9AA3B0", "#F2F2EA", "#666F85"),
                    BrimmedHat("#35323F", Pigment.Red, 1.2f, 1.4f)
                ),
                NpcType.Owen => Wildlife
                    .Plated(0.95f, new("#E0B070", "#FFF4DC", "#B07A3F"), "#5FB5E8")
                    .With(BobbleHat(Pigment.Red)),
                NpcType.Cony => Wildlife.Armadillo.Variant(
                    0.85f,
                    new("#FFF0E6", "#FFB5C4", "#E6C9B5"),
                    Flower("#FF7FA8")
                ),
                NpcType.Starwalker => Talker(
                    new("#5A54B5", "#E6E0FF", "#38327F"),
                    Skull.Grazer,
                    PointedHat("#32307A"),
                    Spots(Pigment.Gold),
                    Scarf(Pigment.Gold)
                ),
                NpcType.Cross => Talker(
                    new("#5FA8C9", "#F5F8E6", "#35708F"),
                    Skull.Hunter,
                    BrimmedHat("#F2E2B0", Pigment.Leather),
                    Scarf(Pigment.Red),
                    Satchel("#C98A4A")
                ),
                NpcType.Hanny => Wildlife.Compsognathus.Variant(
                    0.9f,
                    new("#FFD23F", "#FFF8D9", "#6B4630"),
                    Flower("#FF8F73")
                ),
                NpcType.Goopy => Wildlife.Lizard.Variant(
                    0.95f,
                    new("#B5E84F", "#FAFFD9", "#B266F2"),
                    PointedHat("#F25AB0")
                ),
                NpcType.Oryu => Talker(
                    new("#2FB5A0", "#FFF0C4", "#1A7578"),
                    Skull.Fisher with
                    {
                        Scowls = false,
                    },
                    SweptHorns(0.45f, Pigment.Gold),
                    Ridge(0.18f, Pigment.Red),
                    Scarf(Color.White)
                ),
                NpcType.Cooper => Talker(
                    new("#C9793F", "#FFE6C4", "#8A4A28"),
                    Skull.Duckbill,
                    BrimmedHat(Pigment.Gold, "#FF8A2E", 1.05f),
                    Satchel(Pigment.Iron)
                ),
                NpcType.Ria => Talker(
                    new("#8FDDF0", "#FFFFFF", "#4FA3D9"),
                    Skull.Bird,
                    BobbleHat("#B266F2"),
                    Scarf("#B266F2"),
                    TailFeathers(0.5f, Color.White)
                ),
                NpcType.Jason => Wildlife.Tyrannosaurus.Variant(
                    1.15f,
                    new("#7F8F5A", "#F2EEC9", "#4F5C38"),
                    BobbleHat("#FF7A45"),
                    Satchel("#FF7A45")
                ),
                _ => throw new ArgumentOutOfRangeException(nameof(npc), npc, "This quest giver has no model."),
            }
        );

    /// <summary>
    /// Puts the sickle claws in front of whatever the caller passes, so no raptor can be built
    /// without them; tier 1 thus ends up with three traits: claws, plume and tail feathers.
    /// Anything added here appears on all five tiers and on ally 503. That ally overrides the size
    /// of 1 with 0.95 afterwards and, unlike the tiers, still goes through Young, so its head is
    /// larger than theirs in proportion.
    /// </summary>
    private static Species Raptor(Coat coat, params Trait[] traits) =>
        new(BodyPlan.TwoLegged, 1, coat, Skull.Hunter, [SickleClaws(), .. traits]);

    /// <summary>
    /// Shared build of the six quest givers without a Wildlife model: Rody, Starwalker, Cross,
    /// Oryu, Cooper and Ria. They are slightly larger than the raptor, at 1.05 against 1, with a
    /// girth of 1.1 and a Reach of their own. The skull is a parameter because it sets them apart,
    /// and the traits are passed on unchanged, so they get no sickle claws. A new value for Size,
    /// Girth or Reach affects all six at once.
    /// </summary>
    private static Species Talker(Coat coat, Skull skull, params Trait[] traits) =>
        new(BodyPlan.TwoLegged, 1.05f, coat, skull, traits) { Girth = 1.1f, Reach = new(0, 0.12f, -0.03f) };

    // A bigger head with bigger eyes is what tells a friend from the wild animal of its kind.
    private static Species Young(Species adult)
    {
        // Width and height grow more than length, which makes the head rounder as well as bigger:
        // the width of 0.26 given to ally 203 becomes about 0.317. The eye has a lower limit
        // instead of a factor, so 0.3 would rise to 0.45 while 0.5 would stay. Body size, coat and
        // traits are left alone. Call this once per species: a second pass would scale the skull
        // again, to about 1.49 times its width, while the eyes would stay the same.
        var skull = adult.Skull;
        return adult with
        {
            Skull = skull with
            {
                Length = skull.Length * 1.05f,
                Width = skull.Width * 1.22f,
                Height = skull.Height * 1.25f,
                Eye = MathF.Max(skull.Eye, 0.45f),
            },
        };
    }
}
