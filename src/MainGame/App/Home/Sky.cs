namespace Tambor;

/// <summary>The summer sky of the loading and home screens, with drifting clouds.</summary>
static class Sky
{
    const float CloudRange = 760;

    static readonly Picture Gradient = Brand.Content.Picture("sky.svg");
    static readonly Picture Cloud = Brand.Content.Picture("cloud.svg");

    /// <summary>Covers the top of the screen down to <paramref name="height"/>.</summary>
    public static Node Build(float height) => Ui.Box("Sky", Screen.Width, height, new Image(Gradient),
        Puff(-380, height * 0.30f, width: 300, speed: 16),
        Puff(330, height * 0.17f, width: 220, speed: 10),
        Puff(470, height * 0.52f, width: 340, speed: 20),
        Puff(-200, height * 0.62f, width: 190, speed: 8)).Pin(Anchor.Top, 0, -height / 2);

    static Node Puff(float x, float depth, float width, float speed) =>
        Ui.Image("Cloud", Cloud, width).Pin(Anchor.Top, x, -depth).With(new Drift(-speed, -CloudRange, CloudRange));
}
