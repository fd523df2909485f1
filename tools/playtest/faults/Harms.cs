/*
 * Pairs the name of each harm with a function that derives a ruined save from a given one. Some
 * replace or cut the whole content; the others go through Replace, which swaps each match of a
 * pattern and leaves the rest of the text as it was. DamageScenario selects harms by name and
 * drops a case that changes no file.
 */
using System.Text.RegularExpressions;

namespace Tarnholt.Playtest;

/// <summary>The ways in which a save file can be ruined.</summary>
internal static partial class Harms
{
    public static readonly (string Name, Func<SaveFile, SaveFile> Ruin)[] All =
    [
        ("empty", file => file with { Content = "" }),
        ("cut", file => file.Saying(file.Text[..(file.Text.Length * 2 / 3)])),
        ("garbage", file => file with { Content = "\0\u00ff{[\"\\:,%\ufffd]=" }),
        ("shape", file => file.Saying(file.Text.StartsWith('[') ? """{"a":[1,{}]}""" : """[1,null,{"a":[]},[2]]""")),
        ("nested", file => Replace(file, Value(), """[{"a":null}]""")),
        ("huge", file => Replace(file, Number(), $"{int.MaxValue}")),
        ("negative", file => Replace(file, Number(), $"{int.MinValue}")),
        ("huge-values", file => Replace(file, Amount(), $"{int.MaxValue}")),
        ("negative-values", file => Replace(file, Amount(), $"{int.MinValue}")),
        ("infinite", file => Replace(file, Amount(), "1e999")),
    ];

    private static SaveFile Replace(SaveFile file, Regex what, string with) =>
        file.Saying(what.Replace(file.Text, with));

    /// <summary>
    /// Takes what follows a key: in "level": 12 the 12 goes. Elements of arrays stay.
    /// </summary>
    [GeneratedRegex("""(?<=": ?)("[^"]*"|[\w.-]+)""")]
    private static partial Regex Value();

    /// <summary>
    /// Also matches digits that fill a quoted value, but not a key such as "12":.
    /// </summary>
    [GeneratedRegex("""(?<![\w.])-?\d+(\.\d+)?(?![\w.]|":)""")]
    private static partial Regex Number();

    // Spares each object's first member, which as a rule says what the others are about.
    [GeneratedRegex("""(?<![\w.]|\{"\w+": ?"?-?)-?\d+(\.\d+)?(?![\w.]|":)""")]
    private static partial Regex Amount();
}
