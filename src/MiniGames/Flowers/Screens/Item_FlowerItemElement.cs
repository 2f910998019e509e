using Tambor.Kit;

namespace Tambor.MiniGame_FlowerClear;

/// <summary>A flower's picture on its way to a slot, or to the middle of a merge; it goes back to the pool on arrival.</summary>
sealed class Item_FlowerItemElement : Component
{
    /// <summary>How long a flight takes: a picked flower lands in its slot when it ends.</summary>
    public const float Seconds = 0.2f;

    static readonly Template Template = new("Item_FlowerItemElement", () => Ui.Box("", 0, 0, new Item_FlowerItemElement(),
        new Node("vfx_Trail", new Particles(FlowerArt.Trail)).Scaled(100), Ui.Image("Icon", null, Item_FlowerItem.IconSize)));

    /// <summary>An icon from the pool flies from one point to another under <paramref name="parent"/>.</summary>
    public static void Fly(FlowerSkin skin, Vector3 from, Vector3 to, Node parent, bool withTrail) =>
        KitPoolMgr.Instance.GetObj(Template, parent).Get<Item_FlowerItemElement>().Init(skin, from, to, withTrail);

    void Init(FlowerSkin skin, Vector3 from, Vector3 to, bool withTrail)
    {
        Node.Get<Image>("Icon").Picture = skin.Picture;
        Node["vfx_Trail"].Tinted(skin.Petals).Active = withTrail;
        Node.Position = from;
        Node.MoveTo(to, Seconds).Linear().OnComplete(() => KitPoolMgr.Instance.PushObj(Node));
    }
}
