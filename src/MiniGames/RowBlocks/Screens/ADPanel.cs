namespace Tambor.SBMGM;

/// <summary>The offer after a loss: its video, once granted, plays the level again; refused, the offer stays.</summary>
public sealed class ADPanel : Component
{
    public Node awardADs => Node.Search("awardADs")!;

    public void award() => SBMGM.Instance.PlayAD(SBMGM.Instance.Replay);

    protected override void OnCreate() => awardADs.Get<Button>().Clicked += award;
}
