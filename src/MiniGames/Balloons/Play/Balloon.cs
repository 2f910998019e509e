/*
 * Shows one balloon, whose node keeps to its cell while the Body child is scaled and turned. Build
 * leaves the body at scale 0, OnStart swells it, OnFrame sways it, and GridMgr calls BlowUp when a
 * needle arrives.
 */
using Tambor.Art;

namespace Tambor.QQXC;

/// <summary>A balloon on the board: it swells when the level begins, sways in the breeze, and bursts.</summary>
sealed class Balloon(Cell cell, int color) : BalloonGrid
{
    const float Width = 1.12f;
    const float BurstSeconds = 0.1f;
    const float BurstScale = 1.6f;
    const float SwellSeconds = 0.3f;
    const float SwellDelayPerCell = 0.02f;
    const float SwayDegrees = 4;
    const float SwayRate = 1.8f;
    const float SwayLagPerCell = 0.5f;

    /// <summary>
    /// Staggers neighbours so that swelling and swaying cross the board as a wave: cell (2, 3)
    /// gives 5, a delay of 0.1 s and a phase shift of 2.5 radians.
    /// </summary>
    int Diagonal => cell.X + cell.Y;

    /// <summary>Its cell on the board.</summary>
    public Cell coordinate => cell;

    public static Node Build(Cell cell, int color) =>
        new Node("Balloon", new Balloon(cell, color), new Node(BodyName, new Sprite(BalloonArt.Balloon(color), Width)).Scaled(0))
            .At(PlaceOf(cell));

    public async Routine BlowUp()
    {
        Body.Get<Sprite>().Picture = BalloonArt.Burst(color);
        Body.ScaleTo(BurstScale, BurstSeconds);
        // The shreds hang from the parent, so they fly on after this node is switched off.
        Effects.Play(BalloonArt.Shreds, Node.Parent!, Node.Position, tint: BalloonArt.ColorOf(color))
            .Get<Particles>().Order = BalloonScene.ShredOrder;
        MiniAudioManager.Instance.PlayOneShot(BalloonSounds.Blow);
        await Wait(BurstSeconds);
        Node.Active = false;
    }

    protected override void OnStart() => Body.ScaleTo(1, SwellSeconds).Eased(Ease.OutBack).Delayed(Diagonal * SwellDelayPerCell);

    protected override void OnFrame() =>
        Body.Turned(roll: SwayDegrees * MathF.Sin(Time.Elapsed * SwayRate + Diagonal * SwayLagPerCell));
}
