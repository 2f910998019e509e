using SkiaSharp;
using Tambor.Desktop;
using Tambor.Dev.Bench;
using Tambor.DOZI;

namespace Tambor.Tests.Desktop;

/// <summary>Draws in a real window, wider than the game's screen, and reads the pixels back.</summary>
public sealed class GameWindowTests
{
    const int Shrink = 4;

    static readonly Mesh Cube = new MeshBuilder().Paint().Box(Vector3.Zero, Vector3.One).Build();

    static readonly Mesh InkCube = new MeshBuilder().Color(Palette.Ink).Box(Vector3.Zero, Vector3.One).Build();

    /// <summary>A bar that hangs from a joint at its mesh's origin, and swings up over it as the joint bends.</summary>
    static readonly Mesh Arm = new MeshBuilder().Paint().Hinge(0, 0).Box(new Vector3(0, -3, 0), new Vector3(0.6f, 3, 0.6f)).Build();

    static readonly Picture Framed =
        Picture.Draw("framed", 120, 120, Square(Palette.Red, 0, 120) + Square(Palette.Blue, 40, 40), border: 40);

    [LinuxFact(NeedsDisplay = true)]
    public void Things_show_where_and_as_the_draw_list_says()
    {
        using var window = GameWindow.Open(400, Screen.Height / Shrink);
        using var runtime = new Runtime(new RuntimeOptions());
        Show(runtime, window,
            new Node("Camera", Camera.Orthographic(9.6f, Color.White)).At(5.4f, 9.6f, -10),
            new Node("Near and mirrored", Unlit(Palette.Green)).At(2, 17).Scaled(new Vector3(-1, 1, 1)),
            new Node("Far", Unlit(Palette.Purple)).At(2, 17, 3).Scaled(2),
            new Node("Hidden", new Sprite(null, new Vector2(3)) { Color = Palette.Pink }).At(2, 17, 6),
            new Node("Own colours", new MeshView(InkCube, new Material(Palette.Green) { Unlit = true })).At(8.5f, 4),
            new Node("Post", Unlit(Palette.Blue)).At(8.5f, 12).Scaled(new Vector3(2, 5, 1)),
            new Node("Sign over it", new Label("一", new TextStyle(3, Palette.Yellow)) { IsOverSolids = true }).At(8.5f, 13, 2),
            new Node("Sign behind it", new Label("一", new TextStyle(3, Palette.Red))).At(8.5f, 11, 2),
            new Node("Canvas", new Canvas(),
                new Node("Sliced", new Image(Framed)).Sized(600, 200),
                new Node("Half", new Image(Palette.Cyan) { FillAmount = 0.5f }).Sized(400, 80).At(0, 300),
                new Node("Dial", new Image(Palette.Orange) { Fill = Fill.Clockwise, FillAmount = 0.25f })
                    .Sized(200, 200).At(300, 700),
                new Node("Clip", new CanvasGroup { Clips = true },
                    new Node("Veil", new Image(Color.Black.WithAlpha(0.4f))).Sized(400, 400)).Sized(100, 100).At(0, -300),
                new Node("Text", new Label("一", new TextStyle(400, Palette.Yellow).Outlined(Palette.Ink))).At(0, -700)));

        using var shot = Shoot(window);
        (int X, int Y, Color Color)[] expected =
        [
            (200, 1700, Palette.Green), (280, 1700, Palette.Purple), (330, 1700, Palette.Pink),
            (270, 960, Palette.Red), (540, 1030, Palette.Red), (400, 960, Palette.Blue),
            (520, 1260, Palette.Cyan), (560, 1260, Color.White),
            (890, 1710, Palette.Orange), (890, 1610, Color.White), (790, 1710, Color.White),
            (540, 660, Color.Hex(0x999999)), (610, 660, Color.White),
            (540, 266, Palette.Yellow), (740, 266, Palette.Ink), (850, 400, Palette.Ink),
            (850, 1300, Palette.Yellow), (850, 1100, Palette.Blue),
        ];
        Assert.Equal(
            expected.Select(each => $"{each}"),
            expected.Select(each => $"{(each.X, each.Y, At(shot, each.X, each.Y))}"));
        Assert.Null(runtime.FirstFault);
    }

    [LinuxFact(NeedsDisplay = true)]
    public void A_window_too_large_to_draw_on_shows_a_capped_picture_scaled_up()
    {
        using var window = GameWindow.Open(1600, 2844);
        using var runtime = new Runtime(new RuntimeOptions());
        Show(runtime, window,
            new Node("Camera", Camera.Orthographic(9.6f, Color.White)).At(5.4f, 9.6f, -10),
            new Node("Cube", Unlit(Palette.Green)).At(2, 17),
            new Node("Canvas", new Canvas(), new Node("Square", new Image(Palette.Red)).Sized(200, 200).At(0, -700)));

        using var shot = Shoot(window);
        var scale = shot.Width / (float)Screen.Width;
        string Near(int x, int y) => $"#{(uint)shot.GetPixel((int)(x * scale), (int)((Screen.Height - y) * scale)) & 0xFFFFFF:X6}";
        Assert.Equal((1600, 2844, UpscaledSurface.LargestScale), (shot.Width, shot.Height, window.DrawingScale));
        Assert.Equal(($"{Palette.Green}", $"{Palette.Red}", $"{Color.White}"), (Near(200, 1700), Near(540, 260), Near(540, 960)));
    }

    [LinuxFact(NeedsDisplay = true)]
    public void What_a_scene_used_is_freed_after_it_and_can_be_shown_again()
    {
        using var window = GameWindow.Open(400, Screen.Height / Shrink);
        using var runtime = new Runtime(new RuntimeOptions());
        for (var visit = 0; visit < 2; visit++)
        {
            Show(runtime, window, new Node("Canvas", new Canvas(), new Image(Framed), new Node("Cube", Unlit(Palette.Green))));
            Assert.Equal((1, 1), (window.TextureCount, window.MeshCount));
            using var shot = Shoot(window);
            Assert.Equal($"{Palette.Blue}", At(shot, 300, 300));

            Show(runtime, window);
            window.ReleaseUnused();
            Assert.Equal((0, 0), (window.TextureCount, window.MeshCount));
        }
    }

    [LinuxFact(NeedsDisplay = true)]
    public void What_an_earlier_scene_leaves_on_show_goes_at_the_first_frame_without_it_and_the_new_scene_keeps_its_own()
    {
        using var window = GameWindow.Open(400, Screen.Height / Shrink);
        using var runtime = new Runtime(new RuntimeOptions());
        // Large enough for textures of their own, and clear around a square, so that neither hides the other.
        var (earlier, own) = (FullScreen("earlier", Palette.Red, side: 600), FullScreen("own", Palette.Blue, side: 600));
        Show(runtime, window, new Node("Canvas", new Canvas(), Covering("Earlier", earlier)));

        // The new scene's first frame still shows the earlier picture, as a loading view stays up over a game.
        var (shownEarlier, shownOwn) = (Covering("Earlier", earlier), Covering("Own", own));
        Show(runtime, window, new Node("Canvas", new Canvas(), shownOwn, shownEarlier));
        Assert.Equal(2, window.TextureCount);

        window.Draw(runtime);
        Assert.Equal(2, window.TextureCount);

        shownEarlier.Active = shownOwn.Active = false;
        runtime.Step();
        window.Draw(runtime);
        Assert.Equal(1, window.TextureCount);
    }

    [LinuxFact(NeedsDisplay = true)]
    public void A_view_that_hides_the_screen_while_a_scene_loads_frees_the_pictures_of_the_old_one()
    {
        using var window = GameWindow.Open(400, Screen.Height / Shrink);
        using var runtime = new Runtime(new RuntimeOptions());
        var canvas = new Node("Canvas", new Canvas(), Covering("Old", FullScreen("old", Palette.Red)));
        Show(runtime, window, canvas);
        Assert.Equal(1, window.TextureCount);

        Scenes.Register("Next", () => []);
        var load = Scenes.LoadAsync("Next");
        load.AllowActivation = false;
        canvas.Add(Covering("Loading", FullScreen("loading", Palette.Blue)));
        runtime.Step();
        window.Draw(runtime);
        using var shot = Shoot(window);
        Assert.Equal((1, $"{Palette.Blue}"), (window.TextureCount, At(shot, 540, 960)));
    }

    /// <summary>Making the smooth surface, and the driver's code that averages it, would hold up the window's first frame.</summary>
    [LinuxFact(NeedsDisplay = true)]
    public void The_window_makes_its_smooth_surface_only_after_its_first_frame_even_when_that_frame_shows_meshes()
    {
        using var window = GameWindow.Open(400, Screen.Height / Shrink);
        using var runtime = new Runtime(new RuntimeOptions());
        Show(runtime, window, new Node("Camera", Camera.Orthographic(9.6f, Color.White)).At(5.4f, 9.6f, -10),
            new Node("Near", Unlit(Palette.Green)).At(5.4f, 9.6f), new Node("Far", Unlit(Palette.Red)).At(5.4f, 9.6f, 2).Scaled(3));
        var afterFirst = window.SmoothPixels;
        Draw(runtime, window, frames: 1);
        using var shot = Shoot(window);
        Assert.Equal((0, 400 * (Screen.Height / Shrink), $"{Palette.Green}", $"{Palette.Red}"),
            (afterFirst, window.SmoothPixels, At(shot, 540, 960), At(shot, 640, 960)));
        Assert.Null(runtime.FirstFault);
    }

    [LinuxFact(NeedsDisplay = true)]
    public void A_view_that_hides_the_screen_while_a_scene_loads_frees_the_smooth_surfaces_of_the_old_one()
    {
        using var window = GameWindow.Open(400, Screen.Height / Shrink);
        using var runtime = new Runtime(new RuntimeOptions());
        var wall = new Node("Wall");
        for (var i = 0; i < 200; i++) wall.Add(new Node("Brick", Unlit(Palette.Green)).At(i % 10 + 0.5f, i / 10 + 0.5f, 2));
        var canvas = new Node("Canvas", new Canvas());
        Show(runtime, window, new Node("Camera", Camera.Orthographic(9.6f, Color.White)).At(5.4f, 9.6f, -10), wall, canvas);
        Draw(runtime, window, frames: StillLayer.SettleFrames + 2);
        var surface = 400 * (Screen.Height / Shrink);
        Assert.Equal(2 * surface, window.SmoothPixels);

        Scenes.Register("Next", () => []);
        var load = Scenes.LoadAsync("Next");
        load.AllowActivation = false;
        canvas.Add(Covering("Loading", FullScreen("loading", Palette.Blue)));
        Draw(runtime, window, frames: 1);
        using var shot = Shoot(window);
        Assert.Equal((0, $"{Palette.Blue}"), (window.SmoothPixels, At(shot, 540, 960)));
    }

    [LinuxFact(NeedsDisplay = true)]
    public void A_new_raster_shows_nothing_of_the_one_drawn_before_it()
    {
        using var window = GameWindow.Open(400, Screen.Height / Shrink);
        using var runtime = new Runtime(new RuntimeOptions());
        var hollow = Picture.Draw("hollow", 120, 120, "<rect x='10' y='10' width='100' height='100' fill='none' stroke='#2F80ED' stroke-width='20'/>");
        Node Shown(Picture picture, float side) => new("Canvas", new Canvas(), new Node("Picture", new Image(picture)).Sized(side, side));
        Node Backdrop() => new("Camera", Camera.Orthographic(9.6f, Color.White));

        // Both are small enough to be drawn on the same spot before they are stored.
        Show(runtime, window, Backdrop(), Shown(Picture.Draw("solid", 120, 120, Square(Palette.Red, 0, 120)), 600));
        Show(runtime, window, Backdrop(), Shown(hollow, 400));

        using var shot = Shoot(window);
        Assert.Equal(($"{Palette.Blue}", $"{Color.White}"), (At(shot, 540 - 150, 960), At(shot, 540, 960)));
    }

    [LinuxFact(NeedsDisplay = true)]
    public void A_large_picture_that_cannot_be_read_shows_nothing_and_is_reported_while_the_game_goes_on()
    {
        using var window = GameWindow.Open(400, Screen.Height / Shrink);
        using var runtime = new Runtime(new RuntimeOptions());

        // Large enough to be drawn on another thread, where nothing may be logged.
        var broken = new Picture("broken", () => "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 1080 1920'><rect width='1080'");
        Show(runtime, window, new Node("Camera", Camera.Orthographic(9.6f, Color.White)), new Node("Canvas", new Canvas(), Covering("Broken", broken)));

        using var shot = Shoot(window);
        Assert.Equal(($"{Color.White}", typeof(InvalidDataException)), (At(shot, 540, 960), runtime.FirstFault?.GetType()));
    }

    [LinuxFact(NeedsDisplay = true)]
    public void What_stands_still_is_kept_while_what_moves_or_goes_shows_where_it_is_now()
    {
        using var window = GameWindow.Open(400, Screen.Height / Shrink);
        using var runtime = new Runtime(new RuntimeOptions());

        // A wall of many cubes behind, enough to be kept; a cube that moves before it, and a pillar before both.
        var wall = new Node("Wall");
        for (var i = 0; i < 200; i++) wall.Add(new Node("Brick", Unlit(Palette.Green)).At(i % 10 + 0.5f, i / 10 + 0.5f, 2));
        var mover = new Node("Mover", Unlit(Palette.Red)).At(2.5f, 2.5f);
        Show(runtime, window,
            new Node("Camera", Camera.Orthographic(9.6f, Color.White)).At(5.4f, 9.6f, -10),
            wall, mover, new Node("Pillar", Unlit(Palette.Blue)).At(7.5f, 10.5f, -2));
        Draw(runtime, window, frames: StillLayer.SettleFrames + 2);

        // Behind the pillar and twice its size, and one brick gone.
        mover.Position = new Vector3(7.5f, 10.5f, 0);
        mover.Scale = new Vector3(2);
        wall.Children[154].Active = false;
        Draw(runtime, window, frames: 2);

        using var shot = Shoot(window);
        Assert.Equal(
            ($"{Palette.Green}", $"{Palette.Blue}", $"{Palette.Red}", $"{Color.White}"),
            (At(shot, 250, 250), At(shot, 750, 1050), At(shot, 675, 1050), At(shot, 450, 1550)));
    }

    [LinuxFact(NeedsDisplay = true)]
    public void A_bending_mesh_is_drawn_with_its_joints_turned()
    {
        using var window = GameWindow.Open(400, Screen.Height / Shrink);
        using var runtime = new Runtime(new RuntimeOptions());
        var arm = new MeshView(Arm, new Material(Palette.Blue) { Unlit = true }) { Bend = new Vector4(180, 0, 0, 0) };
        Show(runtime, window, new Node("Camera", Camera.Orthographic(9.6f, Color.White)).At(5.4f, 9.6f, -10), new Node("Arm", arm).At(6, 9));

        // Swung up over its joint, from where it hangs unbent.
        using var shot = Shoot(window);
        Assert.Equal(($"{Palette.Blue}", $"{Color.White}"), (At(shot, 600, 1200), At(shot, 600, 600)));
    }

    /// <summary>
    /// Solid things are drawn the near ones first, but where two meet at one depth the one that comes later in the sorting by
    /// shape shows, as it would drawn in that order: of two alike shapes in one place, the one first met later, and of a
    /// shape's own triangles in one place, its last ones. A long bar that may reach the far end of the view, met before them,
    /// after them or not at all, changes none of it.
    /// </summary>
    [LinuxTheory(NeedsDisplay = true)]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Of_solid_things_that_meet_at_one_depth_the_one_later_in_the_sorted_order_shows(int bars)
    {
        using var window = GameWindow.Open(400, Screen.Height / Shrink);
        using var runtime = new Runtime(new RuntimeOptions());
        var (twin, bar) = (new MeshBuilder().Paint().Box(Vector3.Zero, Vector3.One).Build(), new MeshBuilder().Paint().Box(Vector3.Zero, Vector3.One).Build());
        var twoColours = new MeshBuilder().Color(Palette.Red).Box(Vector3.Zero, Vector3.One).Color(Palette.Blue).Box(Vector3.Zero, Vector3.One).Build();
        Node Bar() => new Node("Long", new MeshView(bar, new Material(Palette.Green) { Unlit = true })).At(5.4f, 4, 200).Scaled(new Vector3(2, 2, 400));
        Show(runtime, window,
        [
            new Node("Camera", Camera.Orthographic(9.6f, Color.White)).At(5.4f, 9.6f, -10),
            .. bars == 1 ? [Bar()] : Array.Empty<Node>(),
            new Node("First met", Unlit(Palette.Red)).At(3, 9.6f).Scaled(2),
            new Node("Met later", new MeshView(twin, new Material(Palette.Blue) { Unlit = true })).At(3, 9.6f).Scaled(2),
            new Node("Two colours", new MeshView(twoColours, new Material(Color.White) { Unlit = true })).At(8, 9.6f).Scaled(2),
            .. bars == 2 ? [Bar()] : Array.Empty<Node>(),
        ]);

        using var shot = Shoot(window);
        Assert.Equal(
            ($"{Palette.Blue}", $"{Palette.Blue}", $"{(bars == 0 ? Color.White : Palette.Green)}"),
            (At(shot, 300, 960), At(shot, 800, 960), At(shot, 540, 400)));
        Assert.Null(runtime.FirstFault);
    }

    /// <summary>
    /// What moves over kept things is drawn over what the still layer puts back each frame: a place it misses shows as a
    /// trail of where something was, and an arm that swings beyond its mesh's box is drawn where the box says nothing is. A
    /// see-through thing over them, still, moving, going or jumping behind another, must show as drawn whole; so must the
    /// shadows kept with them, one that goes and one that slides over them.
    /// </summary>
    [LinuxFact(NeedsDisplay = true)]
    public void What_moves_over_kept_things_leaves_no_trail_and_shows_as_it_does_drawn_whole()
    {
        using var window = GameWindow.Open(400, Screen.Height / Shrink);
        using var runtime = new Runtime(new RuntimeOptions());
        var wall = new Node("Wall");
        for (var i = 0; i < 200; i++) wall.Add(new Node("Brick", Unlit(Palette.Green)).At(i % 10 + 0.5f, i / 10 + 0.5f, 2));
        var mover = new Node("Mover", Unlit(Palette.Red)).At(1, 3);
        var arm = new MeshView(Arm, new Material(Palette.Blue) { Unlit = true });
        var shade = new Node("Shade", SeeThrough(Color.Black.WithAlpha(0.3f)));
        var glass = new Node("Glass", SeeThrough(Palette.Cyan.WithAlpha(0.5f))).At(8.5f, 3, -1.5f);

        // Shadows on the wall, which is the ground here: two that stand, kept with it, one of which goes; one that crosses them.
        // The lasting one is darker than shadows are, as the scenery's are, which take their colour from their vertices.
        var lasting = new Node("Lasting", Shadow(Color.Black.WithAlpha(0.5f))).At(3, 6, 1.4f).Scaled(new Vector3(4, 3, 0.1f));
        var going = new Node("Going", Shadow(BlobShadow.Shade)).At(7, 13, 1.4f).Scaled(new Vector3(3, 3, 0.1f));
        var sliding = new Node("Sliding", Shadow(BlobShadow.Shade)).At(1, 5, 1.4f).Scaled(new Vector3(1.5f, 1.5f, 0.1f));
        Show(runtime, window,
            new Node("Camera", Camera.Orthographic(9.6f, Color.White)).At(5.4f, 9.6f, -10), wall, lasting, going, sliding, mover,
            shade, new Node("Arm", arm).At(6, 9),
            new Node("Veil", SeeThrough(Palette.Yellow.WithAlpha(0.4f))).At(5, 10, -1.5f).Scaled(new Vector3(6, 10, 0.2f)), glass);
        for (var frame = 0; frame < 2 * StillLayer.SettleFrames + 20; frame++)
        {
            mover.Position += new Vector3(0.1f, 0.2f, 0);
            shade.Position = new Vector3(9 - frame * 0.1f, 1 + frame * 0.2f, 0);
            sliding.Position = new Vector3(1 + frame * 0.12f, 5 + frame * 0.06f, 1.4f);
            arm.Bend = new Vector4(frame * 3, 0, 0, 0);
            if (frame == 2 * StillLayer.SettleFrames) glass.Active = going.Active = false;
            Draw(runtime, window, frames: 1);
        }

        // Behind the veil, where nothing was drawn in the frame before.
        shade.Position = new Vector3(3, 7, 0);
        Draw(runtime, window, frames: 1);

        using var kept = Shoot(window);
        window.KeepsStill = false;
        window.Draw(runtime);
        using var whole = Shoot(window);
        var differing = kept.Pixels.Zip(whole.Pixels).Count(pair => pair.First != pair.Second);
        Assert.True(differing == 0, $"{differing} of {kept.Pixels.Length} pixels differ.");
        Assert.Null(runtime.FirstFault);
    }

    [LinuxFact(NeedsDisplay = true)]
    public void A_canvas_under_the_camera_keeps_its_still_things_and_shows_its_moving_ones_behind_what_is_kept()
    {
        using var window = GameWindow.Open(400, Screen.Height / Shrink);
        using var runtime = new Runtime(new RuntimeOptions());

        // A wall of many small cubes over the bottom left quarter, before a sky short of the screen's top, over which a cloud
        // drifts towards the wall.
        var wall = new Node("Wall");
        for (var i = 0; i < 200; i++)
        {
            wall.Add(new Node("Brick", Unlit(Palette.Green)).At(i % 10 * 0.5f + 0.25f, i / 10 * 0.5f + 0.25f).Scaled(0.5f));
        }

        var cloud = new Node("Cloud", new Image(Palette.Orange)).Sized(200, 200).At(300, 400);
        Show(runtime, window,
            new Node("Sky", new Canvas(order: -1), new Node("Blue", new Image(Palette.Cyan)).Sized(Screen.Width, 1800).At(0, -60), cloud),
            new Node("Camera", Camera.Orthographic(9.6f, background: null)).At(5.4f, 9.6f, -10), wall);
        for (var frame = 0; frame < StillLayer.SettleFrames + 2; frame++)
        {
            cloud.Position -= new Vector3(10, 10, 0);
            Draw(runtime, window, frames: 1);
        }

        // Half over the wall's top right corner: hidden there, and nowhere where it was.
        using var shot = Shoot(window);
        Assert.Equal(
            ($"{Palette.Orange}", $"{Palette.Green}", $"{Palette.Cyan}", $"{Palette.Green}"),
            (At(shot, 540, 1010), At(shot, 460, 970), At(shot, 840, 1360), At(shot, 250, 250)));
        Assert.Null(runtime.FirstFault);
    }

    /// <summary>
    /// The real screens as a player's window shows them once they have stood still: mostly copied back from the still layer,
    /// with the interface drawn over it. They must show what the same frame shows drawn whole.
    /// </summary>
    [LinuxTheory(NeedsDisplay = true)]
    [InlineData("Home")]
    [InlineData("Hub")]
    [InlineData(CarEscapeGame.HostId)]
    public void A_real_screen_that_stands_still_shows_as_it_does_drawn_whole(string id)
    {
        var subject = Subject.Named(id);
        var save = new KeyValueStore();
        subject.Prepare(save);

        // A player's window, which is sized after it opens: nothing has cleared the depth of its new pixels, so a flat thing
        // that tests depth there would not show.
        using var art = new SvgLibrary();
        using var window = GameWindow.OpenToFitDisplay(art);
        using var player = Headless.Launch(new Player(save, seed: 1));
        subject.Enter(player);
        player.Run(1);

        // Drawn whole first, before a fault of the layer could leave anything behind; then the same frame again and again,
        // which is kept, and then copied back.
        window.KeepsStill = window.DrawsAroundCovers = false;
        window.Draw(player.Runtime);
        using var whole = Shoot(window);
        window.KeepsStill = window.DrawsAroundCovers = true;
        for (var frame = 0; frame <= StillLayer.SettleFrames; frame++) window.Draw(player.Runtime);
        using var kept = Shoot(window);
        AssertAlike(whole, kept);
    }

    /// <summary>
    /// What lies behind an opaque panel is drawn only around it, the still layer's store and copy back too. However the panel
    /// moves or goes, the window shows what the same frame shows drawn whole, not what was kept around its old place.
    /// </summary>
    [LinuxFact(NeedsDisplay = true)]
    public void What_a_panel_hides_is_drawn_around_it_and_the_window_shows_as_it_does_drawn_whole_when_the_panel_moves_or_goes()
    {
        using var window = GameWindow.Open(400, Screen.Height / Shrink);
        using var runtime = new Runtime(new RuntimeOptions());
        var scenery = new MeshBuilder().Paint();
        for (var row = 0; row < 24; row++)
        {
            for (var column = 0; column < 12; column++) scenery.Box(new Vector3(0.9f * column + 0.5f, 0.8f * row + 0.4f, 0), new Vector3(0.5f));
        }

        var runner = new Node("Runner", Unlit(Palette.Green)).At(0, 9.6f).Scaled(2);
        var panel = Covering("Panel",
            Picture.Draw("panel", Screen.Width, Screen.Height, Square(Palette.Yellow, 100, 880) + Square(Palette.Blue, 150, 100)));
        Show(runtime, window,
            new Node("Camera", Camera.Orthographic(9.6f, Color.White)).At(5.4f, 9.6f, -10),
            new Node("Scenery", new MeshView(scenery.Build(), new Material(Palette.Blue))), runner,
            new Node("Canvas", new Canvas(), panel));

        SKColor? marker = null;
        void Frames(Action change)
        {
            change();
            for (var frame = 0; frame <= StillLayer.SettleFrames; frame++)
            {
                runner.Position = runner.Position with { X = (runner.Position.X + 0.2f) % 11 };
                runtime.Step();
                window.Draw(runtime);
            }

            using var around = Shoot(window);
            marker ??= around.GetPixel(200 / Shrink, (Screen.Height - 1720) / Shrink);
            window.KeepsStill = window.DrawsAroundCovers = false;
            using var whole = Shoot(window);
            window.KeepsStill = window.DrawsAroundCovers = true;
            AssertAlike(whole, around);
        }

        Frames(() => { });
        Frames(() => panel.Position += new Vector3(0, 300, 0));
        Frames(() => panel.Active = false);

        // The panel's opaque middle is drawn apart from its rim, and shows its own part of the picture.
        Assert.Equal($"{Palette.Blue}", $"#{(uint)marker!.Value & 0xFFFFFF:X6}");
        Assert.Null(runtime.FirstFault);
    }

    /// <summary>
    /// Around a panel that leaves only a frame of the window in sight, as the hub's stall does, the still layer keeps that frame
    /// on a surface of its own size, not of the window's, and puts each strip of it back where it lies.
    /// </summary>
    [LinuxFact(NeedsDisplay = true)]
    public void Around_a_panel_that_hides_most_of_the_window_the_kept_surface_is_small_and_each_strip_goes_back_where_it_lies()
    {
        using var window = GameWindow.Open(Screen.Width / Shrink, Screen.Height / Shrink);
        using var runtime = new Runtime(new RuntimeOptions());
        // Each row of the scenery is of its own shade, so that a strip put back in another's place shows.
        var scenery = new MeshBuilder();
        for (var row = 0; row < 24; row++)
        {
            scenery.Paint(0.3f + (0.7f * row / 23));
            for (var column = 0; column < 12; column++) scenery.Box(new Vector3(0.9f * column + 0.5f, 0.8f * row + 0.4f, 0), new Vector3(0.5f));
        }

        var runners = new Node("Runners", Unlit(Palette.Green)).At(0, 0.2f).Scaled(0.6f);
        var panel = Covering("Panel", Picture.Draw("panel", Screen.Width, Screen.Height,
            "<rect x='40' y='40' width='1000' height='1840' fill='" + Palette.Yellow + "'/>"));
        Show(runtime, window,
            new Node("Camera", Camera.Orthographic(9.6f, Color.White)).At(5.4f, 9.6f, -10),
            new Node("Scenery", new MeshView(scenery.Build(), new Material(Palette.Blue))), runners,
            new Node("Canvas", new Canvas(), panel));
        for (var frame = 0; frame <= StillLayer.SettleFrames + 2; frame++)
        {
            runners.Position = runners.Position with { X = (runners.Position.X + 0.3f) % 11 };
            runtime.Step();
            window.Draw(runtime);
        }

        var surface = Screen.Width / Shrink * (Screen.Height / Shrink);
        var kept = window.SmoothPixels - surface;
        using var around = Shoot(window);
        window.KeepsStill = window.DrawsAroundCovers = false;
        using var whole = Shoot(window);
        AssertAlike(whole, around);
        Assert.InRange(kept, 1, surface / 2);
        Assert.Null(runtime.FirstFault);
    }

    static void AssertAlike(SKBitmap whole, SKBitmap shown)
    {
        var differing = shown.Pixels.Zip(whole.Pixels).Count(pair => Difference(pair.First, pair.Second) > 8);
        Assert.True(differing < shown.Pixels.Length / 1000, $"{differing} of {shown.Pixels.Length} pixels differ.");
    }

    /// <summary>As large as the screen, so that it has a texture of its own; filled all over, it hides what is behind it.</summary>
    static Picture FullScreen(string name, Color color, int side = Screen.Height) =>
        Picture.Draw(name, Screen.Width, Screen.Height, Square(color, 0, side));

    static Node Covering(string name, Picture picture) => new Node(name, new Image(picture)).Sized(Screen.Width, Screen.Height);

    static string Square(Color color, int corner, int side) =>
        $"<rect x='{corner}' y='{corner}' width='{side}' height='{side}' fill='{color}'/>";

    static MeshView Unlit(Color color) => new(Cube, new Material(color) { Unlit = true });

    static MeshView SeeThrough(Color color) => new(Cube, new Material(color) { Unlit = true, Translucent = true });

    static MeshView Shadow(Color color) => new(Cube, Material.Shadow with { Color = color }) { Order = BlobShadow.DefaultOrder };

    static int Difference(SKColor one, SKColor other) => new[]
    {
        Math.Abs(one.Red - other.Red), Math.Abs(one.Green - other.Green), Math.Abs(one.Blue - other.Blue),
    }.Max();

    static string At(SKBitmap shot, int x, int y) =>
        $"#{(uint)shot.GetPixel(x / Shrink, (Screen.Height - y) / Shrink) & 0xFFFFFF:X6}";

    [LinuxFact(NeedsDisplay = true)]
    public void A_frame_that_would_show_what_the_window_shows_already_is_not_drawn_until_something_changes()
    {
        using var window = GameWindow.Open(400, Screen.Height / Shrink);
        using var runtime = new Runtime(new RuntimeOptions());
        var cube = new Node("Cube", Unlit(Palette.Green)).At(2, 17);
        var label = new Label("一", new TextStyle(100, Palette.Ink));
        var cover = Covering("Cover", FullScreen("cover", Palette.Red)).Hidden();
        Show(runtime, window,
            new Node("Camera", Camera.Orthographic(9.6f, Color.White)).At(5.4f, 9.6f, -10), cube,
            new Node("Canvas", new Canvas(), new Node("Text", label), cover));

        List<bool> drawn = [];
        void Frame(Action? change = null)
        {
            change?.Invoke();
            runtime.Step();
            drawn.Add(window.DrawIfChanged(runtime));
        }

        Frame();
        Frame();
        Frame(() => cube.Position += new Vector3(0.5f, 0, 0));
        Frame();
        Frame(() => label.Text = "二");
        Frame(() => label.Text = "二");
        Frame(() => label.Node.Active = false);

        // What a view that hides the whole screen hides may change unseen.
        Frame(() => cover.Active = true);
        Frame(() => cube.Position += new Vector3(0.5f, 0, 0));
        Frame(() => cover.Active = false);

        Assert.Equal([false, false, true, false, true, false, true, true, false, true], drawn);
        Assert.Null(runtime.FirstFault);
    }

    [LinuxFact(NeedsDisplay = true)]
    public void A_frame_shown_again_from_the_smooth_surface_shows_what_drawing_it_showed()
    {
        using var window = GameWindow.Open(400, Screen.Height / Shrink);
        using var runtime = new Runtime(new RuntimeOptions());
        using var art = new SvgLibrary();
        using var renderer = new Renderer(art, new Fonts());
        var box = new Letterbox(Raylib_cs.Raylib.GetRenderWidth(), Raylib_cs.Raylib.GetRenderHeight());
        var flat = new DrawList();
        Show(runtime, window, new Node("Canvas", new Canvas(), new Node("Text", new Label("一", new TextStyle(100, Palette.Ink)))));
        runtime.Draw(flat);
        renderer.Draw(flat, box);
        Assert.False(renderer.ShowAgain(flat, box));

        // A mesh on the smooth surface, under text drawn on the window after its samples are averaged.
        var list = new DrawList();
        Show(runtime, window,
            new Node("Camera", Camera.Orthographic(9.6f, Color.White)).At(5.4f, 9.6f, -10),
            new Node("Cube", Unlit(Palette.Green)).At(5.4f, 9.6f),
            new Node("Canvas", new Canvas(), new Node("Text", new Label("二", new TextStyle(300, Palette.Ink)))));
        runtime.Draw(list);
        renderer.Draw(list, box);
        renderer.Draw(list, box);
        var drawn = Pixels(box.View);
        Raylib_cs.Rlgl.DisableFramebuffer();
        Raylib_cs.Rlgl.DisableScissorTest();
        Raylib_cs.Rlgl.ClearColor(255, 0, 255, 255);
        Raylib_cs.Rlgl.ClearScreenBuffers();
        Raylib_cs.Rlgl.EnableScissorTest();
        Assert.NotEqual(drawn, Pixels(box.View));

        Assert.True(renderer.ShowAgain(list, box));
        Assert.Equal(drawn, Pixels(box.View));
        Assert.True(drawn.Distinct().Count() >= 3, "the background, the cube and the text");
        Assert.False(renderer.ShowAgain(list, new Letterbox(box.Window.Width - 2, box.Window.Height)));
    }

    static uint[] Pixels(PixelRect view)
    {
        var path = Path.GetTempFileName();
        Screenshot.Save(view, path);
        using var shot = SKBitmap.Decode(path);
        File.Delete(path);
        return [.. shot.Pixels.Select(pixel => (uint)pixel)];
    }

    static void Show(Runtime runtime, GameWindow window, params Node[] nodes)
    {
        var name = $"Scene {Time.Frame}";
        Scenes.Register(name, () => nodes);
        Scenes.Load(name);
        runtime.Step();
        window.Draw(runtime);
    }

    static void Draw(Runtime runtime, GameWindow window, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            runtime.Step();
            window.Draw(runtime);
        }
    }

    static SKBitmap Shoot(GameWindow window)
    {
        var path = Path.GetTempFileName();
        window.SaveScreenshot(path);
        var shot = SKBitmap.Decode(path);
        File.Delete(path);
        return shot;
    }
}
