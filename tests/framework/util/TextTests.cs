/*
 * Checks text helpers: list and date parsing, encoding, reshaping and big numbers with unit
 * letters. Cases compare exact texts because the results serve as formats to be read back. Only
 * the culture case touches shared state, and it restores it.
 */
using System.Globalization;
using Quorvane.Util;

namespace Quorvane.Tests;

public sealed class TextTests : EngineTest
{
    [Theory]
    [InlineData("1,2,,x,null,3", new[] { 1, 2, 0, 3 })]
    [InlineData(" 4 ,12.5,99999999999", new[] { 4, 0, 0 })]
    [InlineData("null", new int[0])]
    public void Lists_drop_empty_pieces_and_zero_bad_ones(string cell, int[] numbers) =>
        Assert.Equal(numbers, cell.ToIntList(','));

    [Fact]
    public void Fractions_and_dates_ignore_the_culture_of_the_device()
    {
        // The clone is needed because the invariant culture itself is read-only.
        var (before, comma) = (CultureInfo.CurrentCulture, (CultureInfo)CultureInfo.InvariantCulture.Clone());
        (comma.NumberFormat.NumberDecimalSeparator, comma.DateTimeFormat.DateSeparator) = (",", ".");
        CultureInfo.CurrentCulture = comma;
        try
        {
            var moment = new DateTime(2024, 3, 5, 7, 8, 9);
            Assert.Equal([1.5f, 0, 1000], "1.5;1,5;1e3".ToFloatList(';'));
            // A comma is no decimal point even under this culture, so 1,5 is a bad piece and gives
            // 0.
            Assert.Equal("2024/03/05 07:08:09", moment.DateTimeToString());
            Assert.Equal(moment, "2024/03/05 07:08:09".ToDateTime());
            // A text that strays from the slash format gives MinValue instead of an exception.
            Assert.Equal(DateTime.MinValue, "2024-03-05 07:08:09".ToDateTime());
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void Texts_are_encoded_and_reshaped()
    {
        // The text is taken as UTF-16, so 6 characters make 12 bytes and 16 Base64 characters.
        Assert.Equal("WgBvAG4AZQBfADIA", "Zone_2".EncodeToBase64());
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", "abc".Md5Sum());
        Assert.Equal("_AB", "_a_b".ConvertClassString());
        Assert.Equal(@"a\u6ee1", "a满".UTF8());
        // A null from the callback removes the character, here both b's.
        Assert.Equal(
            "XcX",
            "abcba".ReplaceChar(c =>
                c == 'a' ? 'X'
                : c == 'b' ? null
                : c
            )
        );
        // The "null" text and the long leave no entry, yet the later items keep their numbers.
        Assert.Equal(
            """{"Item1":"3", "Item3":"true", "Item5":"0.5"}""",
            (3, "null", true, 4L, 0.5f).EncodeToJsonClass().ToString()
        );
    }

    /// <summary>
    /// Each letter stands for three more zeros: 78 zeros are 26 steps and give Z, 81 give AA. Three
    /// digits are kept, so 1230 becomes 1.23A.
    /// </summary>
    [Theory]
    [InlineData(999, 0, "999")]
    [InlineData(123, 1, "1.23A")]
    [InlineData(123, 2, "12.3A")]
    [InlineData(123, 6, "123B")]
    [InlineData(1, 78, "1.00Z")]
    [InlineData(1, 81, "1.00AA")]
    public void Big_numbers_go_to_unit_texts_and_back(int digits, int zeros, string text)
    {
        var number = digits * BigInteger.Pow(10, zeros);

        Assert.Equal(text, number.ToUnitString());
        Assert.Equal(number, text.ParseFromUnitString());
    }

    /// <summary>
    /// Without a unit letter the point is passed over, so 1.5 reads as 15; the other malformed
    /// texts give 0.
    /// </summary>
    [Theory]
    [InlineData("1.5", 15)]
    [InlineData("1234", 0)]
    [InlineData("A1", 0)]
    [InlineData(".", 0)]
    public void Odd_unit_texts_never_throw(string text, int number) => Assert.Equal(number, text.ParseFromUnitString());
}
