/*
 * Turns an enemy type into the Species that describes its model, in a single switch. Many entries
 * hand out a Wildlife or People species as it stands. Others take a copy through a with expression
 * to change colours or size, or call a builder such as Plated, Ceratops or Domed with their own
 * measurements. Friends draws on many of the same Wildlife species, so a change made there can
 * alter allies and quest givers as well, while a change made in an entry here stays with that one
 * enemy.
 */
using static Tarnholt.Content.BodyTraits;
using static Tarnholt.Content.Finery;
using static Tarnholt.Content.HeadTraits;

namespace Tarnholt.Content;

/// <summary>The look of each kind of enemy. The special ones are outsized, and in colours of their own.</summary>
internal static class Enemies
{
    /// <summary>
    /// A with expression copies the species and replaces only the properties it names, so the
    /// shared one keeps its values. Special_T_Rex, for instance, keeps the plan and skull of
    /// Tyrannosaurus but gets a size of 2.5 and a new coat. Its Traits list replaces the old one
    /// entirely: ridge, horns and crown are all that it wears, and a trait added to Tyrannosaurus
    /// would not reach it. A type without an entry throws, so a new member of EEnemyType needs a
    /// line here before it can be shown.
    /// </summary>
    public static Species Of(EEnemyType type) =>
        type switch
        {
            EEnemyType.Armadilo => Wildlife.Armadillo,
            EEnemyType.Lizard => Wildlife.Lizard,
            EEnemyType.ComodoDragon => Wildlife.Komodo,
            EEnemyType.Protoceratops => Wildlife.Protoceratops,
            EEnemyType.Parasaurolophus => Wildlife.Parasaurolophus,
            EEnemyType.Galimimus => Wildlife.Gallimimus,
            EEnemyType.Stegosaurus => Wildlife.Stegosaurus,
            EEnemyType.Triceratops => Wildlife.Triceratops with { Coat = new("#6F9AB5", "#F0EEDC", "#3F6485") },
            EEnemyType.T_Rex => Wildlife.Tyrannosaurus,
            EEnemyType.Pachycephalosaurus => Wildlife.Pachycephalosaurus,
            EEnemyType.Styracosaurus => Wildlife.Styracosaurus with { Coat = new("#A85A8F", "#FAE6E6", "#6B3566") },
            EEnemyType.Spinosaurus => Wildlife.Spinosaurus,
            EEnemyType.Dilophosaurus => Wildlife.Dilophosaurus,
            EEnemyType.Ouranosaurus => Wildlife.Ouranosaurus,
            EEnemyType.Baryonyx => Wildlife.Baryonyx,
            EEnemyType.Protoceratops_2 => Wildlife.Protoceratops.Variant(
                0.9f,
                new("#8F8AD9", "#F0EEFA", "#57509E"),
                Ridge(0.15f, Pigment.Ivory, 1, 4.6f)
            ),
            EEnemyType.Stegosaurus_2 => Wildlife.Plated(1.5f, new("#C46A55", "#FAE3C0", "#85403A"), "#FFE07A"),
            EEnemyType.Iguanodon => Wildlife.Iguanodon,
            EEnemyType.Brachiosaurus => Wildlife.Brachiosaurus,
            EEnemyType.Compsognathus => Wildlife.Compsognathus,
            EEnemyType.Ammonite => Wildlife.Ammonite,
            EEnemyType.Xenacanthus => Wildlife.Xenacanthus,
            EEnemyType.Onchopristis => Wildlife.Onchopristis,
            EEnemyType.Human_Doctor => People.Doctor,
            EEnemyType.Human_Police => People.Police,
            EEnemyType.Human_SWAT => People.Swat,
            EEnemyType.Human_Tourist_Male_1 => People.Photographer,
            EEnemyType.Human_Tourist_Male_2 => People.Hiker,
            EEnemyType.Human_Tourist_Male_3 => People.Explorer,
            EEnemyType.Human_Tourist_Female_1 => People.Sunbather,
            EEnemyType.Human_Tourist_Female_2 => People.Backpacker,
            EEnemyType.Human_Tourist_Female_3 => People.Sightseer,
            EEnemyType.Human_Stomer => People.Stormer,
            EEnemyType.Human_Bodyguard => People.Bodyguard,
            EEnemyType.Special_Stegosaurus => Wildlife.Plated(1.9f, new("#5A4594", "#D9CCF5", "#382A66"), "#6FF5E0"),
            EEnemyType.Special_Triceratops => Wildlife.Ceratops(
                1.9f,
                new("#F2EEE6", "#FFFFFF", "#C93F4A"),
                "#FF8F73",
                Pigment.Gold
            ),
            EEnemyType.Special_Human_Doctor => People.Professor,
            EEnemyType.Special_Human_Rabbit => People.Rabbit,
            EEnemyType.Special_Pachycephalosaurus => Wildlife.Domed(
                1.6f,
                new("#3F4F8F", "#C9D9F5", "#262F5C"),
                Pigment.Gold
            ) with
            {
                Girth = 1.2f,
            },
            EEnemyType.Special_T_Rex => Wildlife.Tyrannosaurus with
            {
                Size = 2.5f,
                Coat = new("#3A3345", "#FFC46A", "#FF6A2A"),
                Traits = [Ridge(0.24f, "#FFB52E"), SweptHorns(0.4f, Pigment.Ivory), Crown()],
            },
            EEnemyType.Special_Plesiosaurus => Wildlife.Plesiosaurus,
            EEnemyType.Special_Mosasaurus => Wildlife.Mosasaurus,
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "This kind of enemy has no model."),
        };
}
