/*
 * Keeps the player's position as three numbers in one JSON record. Save and TryLoad share the file
 * name and keys, so changing one of them cuts off older saves. A caller must check TryLoad's
 * result before relying on Position, which is (1, 1, 1) until it is set or loaded.
 */
namespace Tarnholt;

/// <summary>Where the player stood when the game quit.</summary>
public sealed class PlayableCharacterData
{
    public const string FILE_NAME = "PlayableCharacterData";
    public const string KEY_POS_X = "pos_x_key";
    public const string KEY_POS_Y = "pos_y_key";
    public const string KEY_POS_Z = "pos_z_key";

    public Vector3 Position { get; set; } = Vector3.One;

    public static bool UseEncript => true;

    public bool Save() =>
        SaveRecord.Write(
            FILE_NAME,
            new JsonObject
            {
                [KEY_POS_X] = Position.X,
                [KEY_POS_Y] = Position.Y,
                [KEY_POS_Z] = Position.Z,
            }
        );

    /// <summary>
    /// On failure Position keeps its earlier value.
    /// </summary>
    public bool TryLoad()
    {
        const string Tag = "[PlayableCharacterData] - [TryLoad] : ";
        if (
            !SaveRecord.TryRead(
                FILE_NAME,
                $"{Tag}{FILE_NAME}의 json이 null입니다.",
                $"{Tag}node가 null입니다.",
                out var node
            )
        )
            return false;

        Position = new Vector3(node[KEY_POS_X].AsFloat, node[KEY_POS_Y].AsFloat, node[KEY_POS_Z].AsFloat);
        return true;
    }
}
