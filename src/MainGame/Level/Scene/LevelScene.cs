using Tambor.Art;

namespace Tambor;

/// <summary>The main scene's stage: the home scenery, or the station in which every level is played.</summary>
public static class LevelScene
{
    /// <summary>How steeply the camera looks down, in degrees.</summary>
    public const float Pitch = 56;

    const float ViewWidth = 12, ViewCentreZ = 4.05f, CameraDistance = 40;
    const float HalfHeight = ViewWidth / 2 * Screen.Height / Screen.Width;

    public static Node Build(Node mainShow)
    {
        var levelShow = new Node("LevelShow",
            LevelCamera(),
            new Node("Maps", new Component_MapSwitchReceptor(Backdrops.All)),
            Roads.Build(),
            WaitSpots.Build(),
            StationSigns.Build(),
            EffectsCamera());
        return new Node("Stage", new Component_ObjSwitchReceptor(mainShow, levelShow.Hidden()), mainShow, levelShow);
    }

    static Node LevelCamera()
    {
        var camera = new Node("LevelCamera", Camera.Orthographic(HalfHeight, Palette.Paper)).Turned(pitch: Pitch);
        return camera.At(Vector3.Forward * ViewCentreZ - camera.Forward * CameraDistance);
    }

    // It looks along z and sees the same width as the level's camera, so these places are screen places in world units.
    static Node EffectsCamera()
    {
        var camera = Camera.Overlay(HalfHeight, Canvas.DefaultOrder + 1);
        var glitter = Effects.Sparkle with { Burst = 0, Rate = 70, Duration = 0.9f, Speed = (0.5f, 2), Size = (0.45f, 0.9f) };
        return new Node("FXCamera",
            new Node("Lens", camera).At(0, 0, -CameraDistance),
            new Node("FX_GameWin", Popper(-1), Popper(1)).As(out var win),
            new Node("RefreshCarVFX", new Particles(glitter with { Source = new(10.5f, 8.5f, 0) })).At(0, -3.2f).As(out var cars),
            new Node("RefreshPeopleVFX", new Particles(glitter with { Source = new(9.5f, 1.8f, 0) })).At(0.4f, 6.6f)
                .As(out var people),
            new Component_FXCameraReceptor(camera, win, cars, people)).OnLayer(Layer.Overlay);

        static Node Popper(int side) =>
            new Node("Popper", new Particles(Effects.Confetti with { Life = (1.3f, 1.95f), Speed = (10, 40) }))
            .At(side * ViewWidth / 2, -3).Turned(roll: side * 28);
    }
}
