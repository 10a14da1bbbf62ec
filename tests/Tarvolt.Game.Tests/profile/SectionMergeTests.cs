/*
 * Checks a three-way merge of JSON sections. What differs between the fitted text and the present
 * one is taken as the player's change and put onto the stored text, while differences made by the
 * fitting alone are not written. The comparison is of exact text, so key order counts too.
 */
namespace Tarvolt.Game.Tests;

/// <summary>A section as it was stored, as a fitting left it, and as the player has changed it since.</summary>
public sealed class SectionMergeTests
{
    /// <summary>
    /// Objects are merged entry by entry, but a changed list is taken whole, with what the fitting
    /// added. When the stored text is not JSON, the present section is written as it is.
    /// </summary>
    [Theory]
    // stored, fitted, now, written
    [InlineData("""{"car":1001}""", """{"car":1000}""", """{"car":1000}""", """{"car":1001}""")]
    [InlineData("""{"car":1001}""", """{"car":1000}""", """{"car":1002}""", """{"car":1002}""")]
    [InlineData("""{"a":1,"b":2}""", """{"a":1,"b":2,"free":0}""", """{"a":5,"b":2,"free":0}""", """{"a":5,"b":2}""")]
    [InlineData("""{"a":1}""", """{"a":1,"free":0}""", """{"a":1,"free":3}""", """{"a":1,"free":3}""")]
    [InlineData("""{"a":1,"b":2}""", """{"a":1,"b":2,"c":3}""", """{"a":1,"c":3}""", """{"a":1}""")]
    [InlineData("""{"list":[1,2]}""", """{"list":[1,2,9]}""", """{"list":[1,2,9,4]}""", """{"list":[1,2,9,4]}""")]
    [InlineData("""{"m":{"x":{"n":1},"y":{"n":2}}}""", """{"m":{"y":{"n":2}}}""", """{"m":{"y":{"n":7}}}""", """{"m":{"x":{"n":1},"y":{"n":7}}}""")]
    [InlineData("""{"m":{"x":1}}""", """{"m":{"x":1}}""", """{"m":{"x":1 ,"y":2}}""", """{"m":{"x":1 ,"y":2}}""")]
    [InlineData("not JSON", """{"a":1}""", """{"a":2}""", """{"a":2}""")]
    public void The_player_s_changes_since_the_fitting_go_onto_the_stored_section(
        string stored, string fitted, string now, string written) =>
        Assert.Equal(written, SectionMerge.ApplyChanges(since: fitted, now: now, onto: stored));

    [Fact]
    public void An_entry_the_fitting_took_out_goes_back_to_its_place()
    {
        // The fitting dropped q1, q2 and q4 and added new; the player changed q3 and added mine.
        const string stored = """{"q1":1,"q2":2,"q3":3,"q4":4}""";
        const string fitted = """{"new":0,"q3":3}""";
        const string now = """{"new":0,"q3":5,"mine":6}""";
        Assert.Equal("""{"q1":1,"q2":2,"q3":5,"q4":4,"mine":6}""", SectionMerge.ApplyChanges(fitted, now, stored));
    }
}
