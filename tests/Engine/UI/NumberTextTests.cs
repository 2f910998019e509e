/*
 * Draws a number through a real camera and draw list and inspects the text items that come out,
 * one per character. Drawn builds and disposes a game for each value, so its result is copied into
 * a list before the game goes.
 */
namespace Tambor.Tests.Engine;

/// <summary>A number drawn digit by digit.</summary>
public sealed class NumberTextTests
{
    [Theory]
    [InlineData(250, "250")]
    [InlineData(0, "0")]
    [InlineData(-7, "-7")]
    [InlineData(int.MinValue, "-2147483648")]
    public void The_digits_read_left_to_right_and_centre_on_the_node(int value, string expected)
    {
        var texts = Drawn(value);

        Assert.Equal(expected, string.Concat(texts.Select(text => text.Text)));
        var xs = texts.Select(text => text.World.Translation.X).ToList();
        Assert.True(xs.Zip(xs.Skip(1)).All(pair => pair.Second > pair.First));
        Assert.Equal(0, xs.Average(), 3);
    }

    [Fact]
    public void Every_value_is_drawn_from_the_same_eleven_texts()
    {
        // Comparison by reference counts string objects, not contents: ten digits and the minus
        // sign, shared by the values from -300 to 999.
        var seen = new HashSet<string>(ReferenceEqualityComparer.Instance);
        foreach (var value in Enumerable.Range(-300, 1300)) seen.UnionWith(Drawn(value).Select(text => text.Text!));

        Assert.Equal(11, seen.Count);
    }

    static List<DrawItem> Drawn(int value)
    {
        using var game = Headless.Bare();
        Scenes.Active.Add(new Node("camera", new Camera()).At(0, 0, -10));
        Scenes.Active.Add(new Node("count", new NumberText(value, new TextStyle(1, Color.White))));
        var list = new DrawList();
        game.Runtime.Draw(list);
        return [.. list[0].Blended.ToArray().Where(item => item.Kind == DrawKind.Text)];
    }
}
