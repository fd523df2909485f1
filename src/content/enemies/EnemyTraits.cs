/*
 * Answers questions about an enemy kind from its enum value alone and stores nothing.
 * EnemyTemplate asks for the scale, the champion status and the death sound while it builds an
 * enemy. A kind that Scale does not list keeps the model's own size. IsChampion and DeathSound
 * compare enum values by their number, so the numbering of EEnemyType is part of the logic here.
 */
using static Tarnholt.EEnemyType;

namespace Tarnholt.Content;

/// <summary>What each enemy kind has beyond its model and its table row.</summary>
internal static class EnemyTraits
{
    /// <summary>Fits the kind to the raptor as it is in the kind's zone. The table's range and radius are made for these.</summary>
    public static float Scale(EEnemyType type) =>
        type switch
        {
            Lizard => 1.15f,
            Armadilo => 1.15f,
            Compsognathus => 1.15f,
            Protoceratops => 1.15f,
            Galimimus => 1.1f,
            Parasaurolophus => 1.25f,
            Special_Stegosaurus => 1.15f,
            ComodoDragon => 1.15f,
            Protoceratops_2 => 1.25f,
            Pachycephalosaurus => 1.35f,
            Dilophosaurus => 1.3f,
            Stegosaurus => 1.3f,
            Triceratops => 1.4f,
            Special_Triceratops => 1.4f,
            EEnemyType.Ammonite => 1.7f,
            Xenacanthus => 1.6f,
            Onchopristis => 1.4f,
            Ouranosaurus => 1.4f,
            Baryonyx => 1.4f,
            Spinosaurus => 1.45f,
            Special_Plesiosaurus => 1.7f,
            Special_Mosasaurus => 1.5f,
            Human_Tourist_Male_1 => 1.45f,
            Human_Tourist_Male_2 => 1.45f,
            Human_Tourist_Male_3 => 1.45f,
            Human_Tourist_Female_1 => 1.45f,
            Human_Tourist_Female_2 => 1.45f,
            Human_Tourist_Female_3 => 1.45f,
            Human_Police => 1.45f,
            Human_Bodyguard => 1.55f,
            Special_Human_Rabbit => 1.7f,
            Human_Doctor => 1.55f,
            Human_SWAT => 1.55f,
            Human_Stomer => 1.6f,
            Stegosaurus_2 => 1.85f,
            Special_Human_Doctor => 1.8f,
            Special_Pachycephalosaurus => 2.1f,
            Iguanodon => 1.7f,
            Styracosaurus => 1.75f,
            Brachiosaurus => 1.65f,
            T_Rex => 1.9f,
            Special_T_Rex => 1.85f,
            _ => 1,
        };

    /// <summary>
    /// Each value from Special_Stegosaurus upward counts. A kind numbered above it gets the aura,
    /// the home marker and the explosion without further changes.
    /// </summary>
    public static bool IsChampion(EEnemyType type) => type >= Special_Stegosaurus;

    /// <summary>
    /// The first matching arm wins. Champions come first, so no later range can claim them. The arm
    /// from Human_Doctor upward has no upper end, so kinds that need another voice, such as
    /// Human_SWAT, are named before it.
    /// </summary>
    public static AudioName DeathSound(EEnemyType type) =>
        type switch
        {
            _ when IsChampion(type) => AudioName.Explosion,
            >= Human_Tourist_Female_1 and <= Human_Tourist_Female_3 => AudioName.Female_Die,
            Human_Police or Human_SWAT => AudioName.Human_Die0,
            Human_Stomer or Human_Bodyguard => AudioName.Human_Die1,
            >= Human_Doctor => AudioName.Male_Die,
            EEnemyType.Ammonite => AudioName.Glass_Broken,
            _ => AudioName.Scratch,
        };
}
