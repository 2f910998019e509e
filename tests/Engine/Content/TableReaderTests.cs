/*
 * Checks the reading of comma-separated tables, from whole files down to single columns and lists
 * of numbers. Row is the parser that the file test hands to the reader: it turns a line into a
 * Parsed or throws, and a throw becomes a logged refusal.
 */
namespace Tambor.Tests.Engine.Content;

public sealed class TableReaderTests : IDisposable
{
    const string Fixture = "level,colours,note\r\n" +
        "kind,list,text\r\n" +
        "1,\"1 2;3\",first\r\n" +
        "\r\n" +
        "   \n" +
        "two,\"1\",bad\r\n" +
        "3,\"4, 5\",\"quoted, with a comma\"x\n" +
        "4,6,last\n";

    readonly Player game = Headless.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Headers_and_blank_lines_are_skipped_and_a_bad_line_is_refused_with_one_log_line_while_the_rest_are_read()
    {
        var rows = TableReader.ReadInPlace("Game/Content/levels.txt", Fixture, headerLines: 2, Row);

        // ReadInPlace leaves null where a row was refused, so later rows keep their places; blank
        // lines get no place at all.
        Assert.Equal(
            ["1: 1 2;3 | first", null, "3: 4, 5 | quoted, with a comma", "4: 6 | last"],
            rows.Select(row => row?.Text));
        Assert.Equal("Game/Content/levels.txt, line 6", Assert.Single(game.Log.Errors).Split(" is refused")[0]);
        Assert.Contains("\"two\" is not a whole number", game.Log.Errors.First());
        // Read drops the refused row instead, which leaves three.
        Assert.Equal(3, TableReader.Read("Game/Content/levels.txt", Fixture, 2, Row).Count);
    }

    /// <summary>
    /// A trailing comma makes an empty last column, and a quote that is not closed runs to the end
    /// of the line.
    /// </summary>
    [Theory]
    [InlineData("1,2,3", new[] { "1", "2", "3" })]
    [InlineData("1,,3,", new[] { "1", "", "3", "" })]
    [InlineData("3,24,\"[50,2][50,3]\"", new[] { "3", "24", "[50,2][50,3]" })]
    [InlineData("3,x\"[1,2]\"y,4", new[] { "3", "[1,2]", "4" })]
    [InlineData("3,\"[1,2]", new[] { "3", "[1,2]" })]
    public void Quoted_columns_keep_their_commas_and_lose_what_stands_outside_their_quotes(string text, string[] columns) =>
        Assert.Equal(columns, new TableLine("t", 1, text).Columns());

    [Fact]
    public void Lists_of_numbers_skip_empty_pieces_and_refuse_a_piece_that_is_not_one()
    {
        Assert.Equal([1, 2, -3], TableLine.Integers(" 1  2 -3 ", ' '));
        Assert.Contains("\"2x\"", Assert.Throws<FormatException>(() => TableLine.Integers("1;2x", ';')).Message);
    }

    /// <summary>
    /// Needs at least three columns and ignores further ones. The row "two" has three, so it is the
    /// whole-number check that refuses it.
    /// </summary>
    static Parsed Row(TableLine line) => line.Columns() is [var level, var list, var note, ..]
        ? new($"{TableLine.Integer(level)}: {list} | {note}")
        : throw new FormatException("a row needs three columns");

    sealed record Parsed(string Text);
}
