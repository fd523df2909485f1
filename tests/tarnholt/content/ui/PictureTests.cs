/*
 * Checks that the registered pictures cover the paths built from enum values and numbers, that
 * ability and product icons differ, and that the SVG text behind each path holds together. The
 * constructor registers the pictures before each test, since both Resources and Drawing are asked
 * for them by path.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Tarnholt.Content;

namespace Tarnholt.Tests;

public sealed class PictureTests : EngineTest
{
    public PictureTests() => Pictures.Register();

    [Fact]
    public void Every_path_that_the_game_puts_together_has_a_picture()
    {
        string[] buffForms =
        [
            "Ingame_ICN_Activated",
            "Ingame_ICN_Deactivated",
            "PopUp_ICN_Activated",
            "PopUp_ICN_Deactivated",
        ];
        string[] eggParts = ["", "_Top", "_Bottom", "_Piece_1", "_Piece_2"];
        // Currencies and rarities enter the path as numbers, the other enums by name, so renaming
        // or renumbering a value calls for a matching picture. The eggs alone give 3 times 5
        // paths.
        string[] paths =
        [
            .. Known<ECurrencyType>().Select(type => $"Icons/Currency_{(int)type}"),
            .. Known<GlobalEventType>().Select(type => $"Quest/Icon/{type}"),
            .. Known<EQuestRewardType>().Select(type => $"Quest/Icon/{type}"),
            .. Known<ERVBuffType>().SelectMany(type => buffForms.Select(form => $"RVBuff/{type}_{form}")),
            .. Known<EAllyRarityType>().Select(rarity => $"Gacha/Card/CARD_0{(int)rarity}"),
            .. Enumerable.Range(1, 3).SelectMany(egg => eggParts.Select(part => $"Gacha/Egg/IMG_Egg0{egg}{part}")),
        ];
        Assert.All(paths, path => Assert.NotNull(Resources.Load<Sprite>(path)));
    }

    [Fact]
    public void No_two_abilities_or_products_share_a_picture() =>
        Assert.Distinct(
            Known<EAbilityType>()
                .Select(type => $"Icons/Ability/{type}")
                .Concat(Known<EProductName>().Select(name => $"Shop/Icon/{name}"))
                .Select(path => Drawing.Of(path).Svg)
        );

    [Fact]
    public void Every_combined_picture_is_well_formed_and_finds_what_it_refers_to() =>
        Assert.All(
            Resources.Paths.ToList(),
            path =>
            {
                var svg = Drawing.Of(path).Svg;
                // Parse throws on malformed XML. Descendants leaves out the root element, so a
                // reference to an id on the root would fail below.
                var ids = XElement.Parse(svg).Descendants().Attributes("id").Select(id => id.Value).ToList();
                Assert.Distinct(ids);
                // Matches both url(#id) and href="#id", with the bare id in group 1.
                foreach (Match reference in Regex.Matches(svg, """(?:url\(|href=")#([\w-]+)"""))
                    Assert.Contains(reference.Groups[1].Value, ids);
            }
        );

    private static IEnumerable<T> Known<T>()
        where T : struct, Enum => Enum.GetValues<T>().Where(value => value.ToString() != "Unknown");
}
