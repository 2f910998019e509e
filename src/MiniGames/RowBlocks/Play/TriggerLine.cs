namespace Tambor.SBMGM;

/// <summary>
/// The line along one row. Every frame it adds up the lengths of the resting blocks that it crosses, and once they fill the
/// row it clears them, scores and bursts in the blocks' colour.
/// </summary>
public sealed class TriggerLine(int targetCount) : Component
{
    /// <summary>A block slower than this, up or down, is at rest.</summary>
    const float RestingSpeed = 0.1f;

    /// <summary>The burst stands this far along the line, at the middle of the board.</summary>
    public const float NarrowMiddle = 4, WideMiddle = 7;

    readonly List<Hit2D> hits = [];
    readonly List<BlockInfo> blockInfos = [];

    public Layer layer { get; private set; }

    public Vector3 startPos { get; private set; }

    public Func<Node>? texiao { get; init; }

    public int TargetCount => targetCount;

    protected override void OnStart() => (startPos, layer) = (Node.Position, BoardLayers.Layer10);

    protected override void OnFrame()
    {
        var sum = 0;
        foreach (var hit in Physics2D.RaycastAll(startPos.XY, Node.Right.XY, hits, mask: layer))
        {
            if (hit.Collider.Node.FindAbove<BlockInfo>() is not { } block || MathF.Abs(block.VerticalVelocity) >= RestingSpeed) continue;
            sum += block.length;
            blockInfos.Add(block);
        }

        var manager = GameSaveManger.Instance;
        if (RowRules.IsFull(sum, TargetCount) && manager.isGameStart) Clear(manager);
        hits.Clear();
        blockInfos.Clear();
    }

    void Clear(GameSaveManger manager)
    {
        foreach (var block in blockInfos) RowBlockGenerator.Instance.Clear(block);

        EventDispatcher.Instance.DispatchEvent(EventDef.EVENT_ADD_SCORE, RowWell.RowPoints);
        MiniAudioManager.Instance.PlayOneShot(RowSounds.Broken);
        if (texiao is null) return;
        var along = manager.levelNum == 1 ? NarrowMiddle : WideMiddle;

        // Rows clear every few seconds: a burst that has died away plays again rather than a new one being made.
        var burst = manager.SpentBurst();
        if (burst is null) manager.texiaoList.Add(burst = manager.Node.Add(texiao()));
        else burst.Get<Particles>().Play();
        burst.At(Node.Position + new Vector3(along, 0, 0)).Turned(yaw: 180);
        ChangeMatrialManagnger.Instance.Follow(burst);
    }
}
