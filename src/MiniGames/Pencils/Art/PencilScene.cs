using Tambor.MiniGames;

namespace Tambor.PencilCaseMerge;

/// <summary>What stands where: rows of pencil cases on the mat of a child's desk.</summary>
static class PencilScene
{
    /// <summary>The cases lean towards the viewer, so that a pencil drawn out of one passes over all the others.</summary>
    const float Lean = 26;

    const float CameraPitch = 50;
    const float CameraDistance = 60;
    const float CameraHalfHeight = 14;
    const float BoxGap = 0.45f;

    /// <summary>From one row to the next, as the camera sees it.</summary>
    const float RowPitch = 6.8f;

    /// <summary>How much of the mat the cases may cover, as the camera sees it.</summary>
    static readonly Vector2 Mat = new(14, 19.9f);

    static readonly Vector3 MatCentre = new(0, 0, 0.45f);

    public static IEnumerable<Node> Build()
    {
        Warmup.Add(AssetsManager.Rosette);
        var camera = new Node("Camera", Camera.Orthographic(CameraHalfHeight, background: null)).Turned(CameraPitch);
        var gameLayer = new Node("GameLayer").At(MatCentre);
        return
        [
            MiniUi.Setting(AssetsManager.Desk),
            camera.At(camera.Forward * -CameraDistance),
            PencilSounds.Player(),
            gameLayer,
            new GameUI(gameLayer).Build(),
        ];
    }

    /// <summary>Stands the boxes in the template's rows, on a node that is scaled to fill the mat.</summary>
    public static Node Arrange(LevelTemplate template, IReadOnlyList<Node> boxes)
    {
        var (desk, next, height) = (new Node("Level"), 0, template.Rows.Length * RowPitch);
        foreach (var (index, row) in template.Rows.Index())
        {
            var x = -WidthOf(row) / 2;
            var z = (height / 2 - (index + 1) * RowPitch) / float.SinPi(CameraPitch / 180);
            foreach (var width in row.Select(CaseModel.WidthOf))
            {
                desk.Add(boxes[next++].At(x + width / 2, 0, z).Turned(pitch: -Lean));
                x += width + BoxGap;
            }
        }

        return desk.Scaled(MathF.Min(Mat.X / template.Rows.Max(WidthOf), Mat.Y / height));
    }

    static float WidthOf(int[] row) => row.Sum(CaseModel.WidthOf) + (row.Length - 1) * BoxGap;
}
