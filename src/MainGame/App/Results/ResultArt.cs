using Tambor.Art;

namespace Tambor;

/// <summary>The pictures of a level won and a level lost.</summary>
static class ResultArt
{
    const float BusYaw = 128;

    /// <summary>A festive glow over the finished level.</summary>
    public static readonly Picture Glow = Picture.Draw("win glow", 108, 192, """
        <radialGradient id="g" cx="54" cy="96" r="110" gradientUnits="userSpaceOnUse">
          <stop stop-color="#FFE9A8"/><stop offset=".2" stop-color="#7FD4FF"/>
          <stop offset=".55" stop-color="#3F7BF0" stop-opacity=".92"/><stop offset="1" stop-color="#4A2FB8" stop-opacity=".85"/>
        </radialGradient>
        <rect width="108" height="192" fill="url(#g)"/>
        """);

    /// <summary>The biggest vehicle of each skin's style, open, with every seat taken and every face turned to the player.</summary>
    static readonly Picture[] FullBuses = Array.ConvertAll(Enum.GetValues<VehicleStyle>(), FullOf);

    /// <summary>The full vehicle of the skin in use, in the style of <paramref name="style"/>.</summary>
    public static Picture FullBus(VehicleStyle style) => FullBuses[(int)style];

    static Picture FullOf(VehicleStyle style) => Portrait.Of(style == VehicleStyle.City ? "full bus" : $"full {style}", () =>
    {
        var bus = Vehicles.Of(style, 10);
        return new MeshBuilder().Append(bus.Open).Repeat(bus.Seats.Count, (seat, i) => seat
            .Move(bus.Seats[i]).Turn(yaw: 180 - BusYaw).Append(Persons.Mesh, Palette.Pieces[i % Palette.Pieces.Count])).Build();
    }, Palette.Red, pitch: 26, BusYaw);

    /// <summary>Passengers who wait beside vehicles of every colour but theirs.</summary>
    public static readonly Picture Stranded = Portrait.Of("stranded", () =>
    {
        Color[] colours = [Palette.Blue, Palette.Yellow, Palette.Green];
        return new MeshBuilder()
            .Color(0xAEBBDA).Slab(new(0, -0.12f, 0), new(5.6f, 0.24f, 3.7f), 0.6f, 0.06f)
            .Repeat(colours.Length, (bay, i) => bay
                .Move((i - 1) * 1.65f, 0, 0.6f).Turn(yaw: 200).Append(Vehicles.Of(VehicleStyle.City, 6).Closed, colours[i]))
            .Repeat(5, (place, i) => place
                .Move((i - 2) * 0.75f, 0, -1.4f).Turn(yaw: 180 + (i - 2) * 8).Scale(1.45f).Append(Persons.Mesh, Palette.Red))
            .Build();
    }, Color.White, pitch: 30, yaw: 0);

    /// <summary>A face in a bubble that floats beside a picture.</summary>
    public static Node Feeling(Picture face, float x, float y, float size, float delay) => Ui.Box("Feeling", 0, 0,
        new Bob(new(0, 12, 0), 1.5f, delay), Ui.Image("Emoji", face, size).With(new PopIn(from: 0, delay))).At(x, y);
}
