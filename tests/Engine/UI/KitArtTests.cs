/*
 * Collects pictures by reflection from the public fields of Icon and KitArt and from the five
 * pieces of each tone's art, then parses their SVG and compares sizes with borders.
 */
using System.Xml.Linq;

namespace Tambor.Tests.Engine.UI;

public class KitArtTests
{
    [Fact]
    public void Every_picture_of_the_kit_is_well_formed_and_has_a_middle_to_stretch()
    {
        var shared = typeof(Icon).GetFields().Concat(typeof(KitArt).GetFields()).Select(field => (Picture)field.GetValue(null)!);
        var toned = Enum.GetValues<Tone>().Select(ToneArt.Of)
            .SelectMany(art => new[] { art.Face, art.Lip, art.Chip, art.Bar, art.Ribbon });

        Assert.All(shared.Concat(toned), picture =>
        {
            Assert.NotEmpty(XElement.Parse(picture.Svg!).Elements());
            // Borders on both sides must leave something between them: a border of 20 needs a
            // shorter side above 40.
            Assert.True(MathF.Min(picture.Size.X, picture.Size.Y) > 2 * picture.Border);
        });
    }
}
