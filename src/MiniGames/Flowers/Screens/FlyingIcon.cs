using Tambor.Kit;

namespace Tambor.MiniGame_FlowerClear;

/// <summary>A flower's picture on its way to a slot, or to the middle of a merge.</summary>
static class FlyingIcon
{
    public const float Seconds = 0.2f;

    static readonly Template Template = new("Item_FlowerItemElement", () => Ui.Box("", 0, 0,
        new Node("vfx_Trail", new Particles(FlowerArt.Trail)).Scaled(100), Ui.Image("Icon", null, Item_FlowerItem.IconSize)));

    public static void Fly(FlowerSkin skin, Vector3 from, Vector3 to, Node parent, bool withTrail)
    {
        var icon = KitPoolMgr.Instance.GetObj(Template, parent);
        icon.Get<Image>("Icon").Picture = skin.Picture;
        icon["vfx_Trail"].Tinted(skin.Petals).Active = withTrail;
        icon.Position = from;
        icon.MoveTo(to, Seconds).Linear().OnComplete(() => KitPoolMgr.Instance.PushObj(icon));
    }
}
