/*
 * Shows one bear and keeps its state in its own nodes: it is found while Select is active and
 * hinted while Prompt is. Refresh must run each time a marker comes from the pool, since it clears
 * both and picks a new look. A tiny bear also runs the endless Peek routine, until a hint or a
 * find brings it out through ComeOut.
 */
using Tambor.Art;

namespace Tambor.MiniGame_FindBear;

/// <summary>A bear's marker. The whole marker takes the tap, however small the bear in it is drawn.</summary>
sealed class Item_Bear : Component
{
    const float Side = 160;
    const float GreatestTilt = 22;
    const float FoundScale = 0.8f;

    /// <summary>A cub is a mere speck, which nobody could find: every few seconds it peeks out at this size.</summary>
    const float PeekScale = 0.42f;
    /// <summary>
    /// A full round of peeking takes 4 to 6 seconds: 2 to 4 in hiding, 0.3 to grow, 1.4 in view and
    /// 0.3 to shrink.
    /// </summary>
    const float PeekSeconds = 1.4f, ShortestHiding = 2, LongestHiding = 4, PopSeconds = 0.3f;

    public static readonly Vector2 MarkerSize = new(Side);

    public static Node Build() => Ui.Box("", Side, Side,
        new Item_Bear(), new Image(Color.Clear) { CatchesPointer = true }, new PicturePress(),
        Ui.Image("Icon", null, Side),
        Ui.Image("Select", BearArt.Found, Side * 1.25f).With(new PopIn()),
        Ui.Image("Prompt", BearArt.Prompt, Side * 1.25f));

    Routine? peeking;

    public bool IsFound => Node["Select"].Active;

    public bool IsHinted => Node["Prompt"].Active;

    Node Figure => Node["Icon"];

    public void Refresh(float scale)
    {
        Node["Select"].Active = Node["Prompt"].Active = false;
        Figure.Scaled(scale).Turned(roll: Rng.Cosmetic.Range(-GreatestTilt, GreatestTilt));
        Figure.Get<Image>().Picture = Rng.Cosmetic.Pick(BearArt.Bears);
        // A bear of scale 0.04 peeks; one of 0.45 is already larger than the peek and stays still.
        peeking = scale < PeekScale ? Peek(scale) : null;
    }

    public void OnSelect()
    {
        Node["Select"].Active = true;
        // The hint's pulse loops forever, so it is ended here rather than left running on a hidden
        // node.
        Node["Prompt"].KillTweens();
        Node["Prompt"].Active = false;
        ComeOut(FoundScale);
        // Comes after ComeOut, which kills the figure's tweens and would end this turn too.
        Figure.RotateLocalTo(Vector3.Zero, PopSeconds);
        Effects.Play(Effects.Sparkle, Node.Parent!, Node.Position, scale: 90);
    }

    public void OnOpenPrompt()
    {
        Node["Prompt"].Active = true;
        // Starts from scale 1, as an earlier pulse may have been cut off part way.
        Node["Prompt"].Scaled(1).ScaleTo(1.2f, 0.2f).Linear().Loops(Tween.Forever, LoopKind.Yoyo);
        if (peeking is not null) ComeOut(PeekScale);
    }

    void ComeOut(float scale)
    {
        // The routine stops before its tween is killed; otherwise it would go on to shrink the
        // bear back to its hidden size.
        peeking?.Stop();
        Figure.KillTweens();
        Figure.ScaleTo(scale, PopSeconds).Eased(Ease.OutBack);
    }

    async Routine Peek(float hiddenScale)
    {
        while (true)
        {
            await Wait(Rng.Cosmetic.Range(ShortestHiding, LongestHiding));
            await Figure.ScaleTo(PeekScale, PopSeconds).Eased(Ease.OutBack);
            await Wait(PeekSeconds);
            await Figure.ScaleTo(hiddenScale, PopSeconds).Eased(Ease.InQuad);
        }
    }
}
