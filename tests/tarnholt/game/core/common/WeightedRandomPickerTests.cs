/*
 * Checks how weights decide a pick, with chosen positions for exact results and many random draws
 * for the proportions.
 */
namespace Tarnholt.Tests;

public class WeightedRandomPickerTests : EngineTest
{
    [Fact]
    public void A_position_picks_the_item_whose_weight_covers_it_and_refusals_change_nothing()
    {
        var picker = new WeightedRandomPicker<string>();
        picker.Add("nothing", 0);
        // With a total weight of zero there is nothing to pick.
        Assert.Null(picker.RandomPick());
        picker.Add("a", 0.2);
        picker.Add("b", 0.8);
        picker.Add("also nothing", 0);

        // Five refusals, one error each: a duplicate, two negative weights and two unknown items.
        picker.Add("a", 9);
        picker.Add("c", -1);
        picker.ModifyWeight("b", -1);
        picker.ModifyWeight("c", 1);
        picker.Remove("c");

        Assert.Equal(5, TakeErrors().Length);
        // Item a covers 0 up to 0.2 and b starts at 0.2 itself; positions outside the range go to
        // the nearest end.
        Assert.Equal("a a b b", string.Join(' ', new[] { -1, 0.1, 0.2, 5 }.Select(picker.RandomPick)));
    }

    [Fact]
    public void Chances_follow_changed_and_removed_weights()
    {
        var picker = new WeightedRandomPicker<string>();
        picker.Add("removed", 50);
        picker.Add("a", 1);
        picker.Add("b", 2);
        picker.ModifyWeight("b", 3);
        picker.Remove("removed");

        // Weights 1 and 3 give a a quarter of 4000 draws, about 1000.
        Assert.InRange(Enumerable.Range(0, 4000).Count(_ => picker.RandomPick() == "a"), 900, 1100);
    }
}
