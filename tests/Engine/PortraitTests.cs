/*
 * Draws two portraits of one box on a canvas and checks their size, depth and clipping in the draw
 * list.
 */
namespace Tambor.Tests.Engine;

public class PortraitTests
{
    [Fact]
    public void A_portrait_fits_its_image_covers_earlier_ones_and_fills_like_any_picture()
    {
        using var game = Headless.Bare();
        var brick = Portrait.Of("brick", () => new MeshBuilder().Box(new(7, 7, 7), new(1, 2, 4)).Build(), Color.White, 0, 90);
        Scenes.Active.Root.Add(new Node("Canvas", new Canvas(),
            Ui.Image("Back", brick, 400), Ui.Image("Front", brick, 400).As(out var front)));
        (front.Get<Image>().Fill, front.Get<Image>().FillAmount) = (Fill.Upwards, 0.25f);

        var list = new DrawList();
        game.Runtime.Draw(list);
        var drawn = list[0].Blended.ToArray();
        var boxes = Array.ConvertAll(drawn, item =>
            (Min: Vector3.Transform(item.Mesh!.Min, item.World), Max: Vector3.Transform(item.Mesh.Max, item.World)));

        // The box is 2 high and 4 deep, and turned by 90 its depth becomes its width. Fitted to
        // 400 it shows 400 by 200, so its corner is (200, 100) from the centre.
        Assert.True(Vector2.Distance(Screen.Centre + new Vector2(200, 100), boxes[0].Max.XY) < 0.01f);
        Assert.True(boxes[1].Max.Z <= boxes[0].Min.Z + 0.001f);
        Assert.Equal(Screen.Area, drawn[0].Clip);
        // A quarter of the height of 200 is 50, filled from the bottom at -100 up to -50.
        Assert.Equal(Screen.Centre.Y - 50, drawn[1].Clip.Max.Y, 0.01f);
    }
}
