/*
 * Reads the journey's provinces once from a table of text, and offers them both as a list and as
 * the numbered map data that Table makes. A line without exactly six fields throws while the list
 * is first being filled.
 */
namespace Tambor;

/// <summary>The journey that ships with the game. Each level won is one place further along it.</summary>
[Content]
static class Journey
{
    const float DistantFade = 0.35f;

    public static readonly IReadOnlyList<Province> Provinces =
    [
        .. ContentFolder.Of(typeof(Journey)).Text("journey.csv")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Skip(1).Select(Parse),
    ];

    /// <summary>
    /// Ids run on from 0 across provinces while groups start at 1: if the first has 3 places, the
    /// second begins at id 3, group 2.
    /// </summary>
    public static SO_MapData Table() => new()
    {
        mapdataList =
        [
            .. Provinces
                .SelectMany((province, index) => province.Places.Select(place => (province.Name, Place: place, Group: index + 1)))
                .Select((stop, id) => new SO_MapData.locationInfo(id, stop.Name, stop.Place, stop.Group)),
        ],
    };

    static Province Parse(string line)
    {
        if (line.Split(',') is not [var name, var english, var landName, var landmark, var paint, var places])
            throw new FormatException($"Not a stop of the journey: {line}");

        var (land, color) = (Land.Named(landName), Color.Hex(Convert.ToUInt32(paint, 16)));
        var shape = Landmarks.Named(landmark);
        // Both sights share this mesh, so it is built once, and only when one of them asks for it.
        var diorama = new Lazy<Mesh>(() => land.Diorama(shape));
        return new Province(name, english, places.Split(' '), land, Sight(faded: 0), Sight(DistantFade));

        Picture Sight(float faded) => Portrait.Of(english, () => diorama.Value, color, pitch: 24, yaw: -18, faded);
    }
}
