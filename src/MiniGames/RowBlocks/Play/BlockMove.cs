namespace Tambor.SBMGM;

/// <summary>
/// The player's drag of one block along its row. The block follows the finger at a set speed, on half units, unless the
/// side it moves toward is taken; a block that falls while held stays where it lands until it is let go.
/// </summary>
public sealed class BlockMove : Component, IPressHandler
{
    /// <summary>The finger is met on the board's plane, this far in front of the camera.</summary>
    public const float Depth = 16;

    /// <summary>Cells a second: half a cell a frame, so that the snap before each move never undoes it.</summary>
    public const float DefaultSpeed = 30;

    WorldPress? press;

    public float minX { get; private set; }

    public float maxX { get; private set; }

    public Vector3 mousePos { get; private set; }

    public Vector3 objectPos { get; private set; }

    public Layer targetMask { get; private set; }

    public BlockInfo? blockInfoCube { get; private set; }

    public Vector3 transformPos { get; private set; }

    public float moveSpeed { get; init; } = DefaultSpeed;

    public float previousVerticalVelocity { get; private set; }

    /// <summary>A press on the board that has not met a block yet picks up the first that slides under it.</summary>
    bool IPressHandler.CatchesPassingPress => true;

    void IPressHandler.OnPress(WorldPress pressed) => press = pressed;

    void IPressHandler.OnRelease(WorldPress released)
    {
        if (!GameSaveManger.Instance.isGameStart) return;
        MiniAudioManager.Instance.PlayOneShot(RowSounds.Move);
        press = null;
        if (blockInfoCube is not { } held) return;
        blockInfoCube = null;
        if (held.Node.IsAlive) Snap(held);
        previousVerticalVelocity = 0;
        held.isDown = true;
    }

    protected override void OnCreate() => targetMask = BoardLayers.Layer9;

    protected override void OnStart()
    {
        var half = (GameSaveManger.Instance.levelNum == 1 ? RowWell.NarrowWidth : RowWell.WideWidth) / 2f;
        (minX, maxX) = (-half, half);
    }

    // After every block's own test of the frame, so that one that has just lost its footing is seen to fall.
    protected override void OnLateFrame()
    {
        if (!GameSaveManger.Instance.isGameStart || press is not { IsHeld: true }) return;
        if (blockInfoCube is { Node.IsAlive: false }) blockInfoCube = null;
        if (blockInfoCube is null) PickUp(press);
        else RefreshCubePos(blockInfoCube, press);
    }

    /// <summary>The finger's point on the board's plane.</summary>
    static Vector3 Pointer(WorldPress press) => press.Ray.OnPlane(Vector3.Zero, Vector3.UnitZ) ?? Vector3.Zero;

    void PickUp(WorldPress held)
    {
        if (Physics2D.Pick(held.Position, targetMask) is not { } hit || hit.Node.FindAbove<BlockInfo>() is not { } block) return;
        if (Vector3.Distance(Camera.Main.Node.Position, hit.Node.Position) > 50) return;
        MiniAudioManager.Instance.PlayOneShot(RowSounds.Move);

        // A block let go after a mere press is still marked as let go; taken again, it must count only when let go again.
        block.isDown = false;
        blockInfoCube = block;
        mousePos = Pointer(held);
        objectPos = block.Node.Position - mousePos;
        Log.Info($"鼠标检测物体 <color=BLUE>{block.Node.Name}</color>");
    }

    void RefreshCubePos(BlockInfo block, WorldPress held)
    {
        var v = block.VerticalVelocity;
        if (v == 0 && previousVerticalVelocity != 0) return;
        if (v != 0)
        {
            previousVerticalVelocity = v;
            return;
        }

        Snap(block);
        var x = block.Node.Position.X;
        var p = Pointer(held).X;
        var half = block.length / 2f;
        var t = Math.Clamp(p + objectPos.X, minX + half, maxX - half);

        // The side that the block is about to move toward is the one to test; a finger dragged back past where it went down
        // would otherwise test the wrong side, and push the block into one that fell into the place it left.
        var toward = t != x ? MathF.Sign(t - x) : MathF.Sign(p - mousePos.X);
        if (toward < 0 && !block.MoveLeft() || toward > 0 && !block.MoveRight()) return;
        var reach = moveSpeed * Time.Delta;
        var next = MathF.Abs(t - x) <= reach ? t : x + MathF.Sign(t - x) * reach;
        block.rb.Jump();
        block.Node.Position = block.Node.Position with { X = next };
        transformPos = block.Node.Position;
        previousVerticalVelocity = v;
    }

    // The held block pushes nothing: it only moves where the side it moves toward is free.
    static void Snap(BlockInfo block)
    {
        block.rb.Jump();
        block.Node.Position = block.Node.Position with { X = BoardLayers.RoundToNearestHalf(block.Node.LocalPosition.X) };
    }
}
