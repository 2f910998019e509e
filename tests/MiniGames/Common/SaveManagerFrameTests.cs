/*
 * Checks AdjustCameraFOV, which takes a normal view, a wide view and the screen classes that get
 * the wide one. The first test asks it directly for several sizes; the second lets it act on a
 * camera in a running scene.
 */
using Tambor.MiniGames;
using static Tambor.DeviceInfo.DeviceType;

namespace Tambor.Tests.MiniGames.Common;

/// <summary>The save-manager frame's camera view by screen class.</summary>
public sealed class SaveManagerFrameTests
{
    /// <summary>
    /// Height over width decides the class: 1.8 and 1.35 keep the 60 degrees, 1.81 and 2.3 get the
    /// 70.
    /// </summary>
    [Theory]
    [InlineData(1000, 1800, 60)]
    [InlineData(1000, 1810, 70)]
    [InlineData(1000, 1350, 60)]
    [InlineData(1000, 2300, 70)]
    public void The_view_widens_only_on_the_classes_that_a_game_names(int width, int height, float fov)
    {
        var camera = new AdjustCameraFOV(60, 70, AndroidNarrow, TallPhone, SuperNarrow);

        Assert.Equal(fov, camera.FovFor(DeviceInfo.Classify(width, height)));
    }

    [Fact]
    public void The_window_is_a_normal_phone_so_the_game_keeps_its_own_view()
    {
        using var game = Headless.Bare();
        // Starts at 10, neither of the two views, so a reading of 82 shows that the component has
        // set it.
        var camera = new Camera { FieldOfView = 10 };
        Scenes.Active.Add(new Node("Camera", camera, new AdjustCameraFOV(82, 95, TallPhone, SuperNarrow)));
        game.Step();

        Assert.Equal(82, camera.FieldOfView);
    }
}
