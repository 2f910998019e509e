using Tambor.Art;

namespace Tambor.NDMGM;

/// <summary>A bolt and the nuts that belong on it, whether or not they have landed yet.</summary>
public sealed class Bolt(Node cap) : Component
{
    public const int Capacity = 16;

    readonly List<Nut> nuts = [];

    /// <summary>The nuts' colours alongside them, which the rules read at every move and every landing.</summary>
    readonly List<NutColorType> colors = [];

    /// <summary>From the bottom up.</summary>
    public IReadOnlyList<Nut> Nuts => nuts;

    public bool IsFull => nuts.Count == Capacity;

    /// <summary>It has been filled with one colour, and is closed for good.</summary>
    public bool IsCompleted { get; private set; }

    public bool IsSorted => NutMove.IsSorted(nuts.Count, NutMove.TopRun(colors));

    /// <summary>Every nut is in its place.</summary>
    public bool IsSettled
    {
        get
        {
            for (var i = 0; i < nuts.Count; i++)
            {
                if (nuts[i].Node.LocalPosition != PlaceAt(i)) return false;
            }

            return true;
        }
    }

    /// <summary>Where one of its nuts rests. Bolts and nuts share a parent.</summary>
    public Vector3 PlaceOf(Nut nut) => PlaceAt(nuts.IndexOf(nut));

    /// <summary>Its nuts' colours, from the bottom up, as the rules read a bolt.</summary>
    public IReadOnlyList<NutColorType> Colors => colors;

    public void Push(Nut nut)
    {
        nuts.Add(nut);
        colors.Add(nut.nutColorType);
    }

    public void Pop()
    {
        nuts.RemoveAt(nuts.Count - 1);
        colors.RemoveAt(colors.Count - 1);
    }

    /// <summary>Forgets all its nuts, whose nodes stay where they are.</summary>
    public void Clear()
    {
        nuts.Clear();
        colors.Clear();
    }

    /// <summary>A new nut of its own, waiting above it at this height.</summary>
    public Nut Receive(NutColorType color, float height)
    {
        var nut = Node.Parent!.Add(Nut.Build(color).At(Node.LocalPosition + Vector3.Up * height)).Get<Nut>();
        Push(nut);
        return nut;
    }

    /// <summary>The top nut and those of its colour right beneath it, top first.</summary>
    public List<Nut> GetAllSameColorOnTop()
    {
        var count = NutMove.TopRun(colors);
        var run = new List<Nut>(count);
        for (var i = nuts.Count - 1; run.Count < count; i--) run.Add(nuts[i]);
        return run;
    }

    Vector3 PlaceAt(int index) => Node.LocalPosition + Vector3.Up * (Nut.Height * index);

    public async Routine Complete()
    {
        (IsCompleted, Node.Get<Collider>().Enabled, cap.Active) = (true, false, true);
        MiniAudioManager.Instance.PlayOneShot(NutSounds.FullColor);
        cap.RotateBy(Vector3.Up * 360, 0.45f);
        cap.MoveLocalTo(Axis.Y, Capacity * Nut.Height, 0.45f).Eased(Ease.OutBounce);
        Effects.Play(Effects.Sparkle, Node, cap.Position, scale: 2.6f).Get<Particles>().Unscaled = true;
        foreach (var nut in nuts)
        {
            await NextFrame();
            nut.Node.Get<ChangeMaterial>().ChangeMaterials();
        }
    }
}
