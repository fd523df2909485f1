namespace Tarnholt;

/// <summary>Tells the player's collider from everything else that enters a trigger.</summary>
internal static class PlayerContact
{
    public static bool IsPlayer(this Collider collider) =>
        CharacterBase.Identify(collider) is PlayableCharacter || collider.Object.Get<PlayableCharacter>() is not null;
}
