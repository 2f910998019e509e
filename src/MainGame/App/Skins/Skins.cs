using Tambor.Art;
using Tambor.QuillonMiniGame;

namespace Tambor;

/// <summary>The skins that ship with the game: the shop's table, and each skin's vehicles and pictures.</summary>
public static class Skins
{
    /// <summary>A locked skin keeps most of its colour: it has to be wanted.</summary>
    const float LockedFade = 0.15f;

    static readonly Look[] Looks =
    [
        new(1001, VehicleStyle.City, "City bus", Palette.Green, PortraitSeats: 10),
        new(1002, VehicleStyle.Taxi, "Taxi", Palette.Yellow),
        new(1003, VehicleStyle.Police, "Police", Palette.Blue),
        new(1004, VehicleStyle.SchoolBus, "School bus", Palette.Orange),
        new(1005, VehicleStyle.FireEngine, "Fire engine", Palette.Red),
        new(1006, VehicleStyle.Retro, "Vintage", Palette.Cyan),
        new(1008, VehicleStyle.IceCream, "Ice-cream van", Palette.Pink),
        new(1009, VehicleStyle.Racer, "Racer", Palette.Purple),
        new(1011, VehicleStyle.Kitty, "Kitty", Palette.Orange),
        new(1013, VehicleStyle.Train, "Steam train", Palette.Blue),
    ];

    static readonly SkinViewData[] Views = Array.ConvertAll(Looks, look => new SkinViewData(look.Id,
        [.. Enum.GetValues<E_VehicleType>().Select(size => new SkinViewModel(size, VehicleTemplates.Make(look.Style, size)))],
        [PictureOf(look, LockedFade), PictureOf(look, faded: 0)]));

    public static void Register()
    {
        Resources.Register(SkinShopManager.TablePath, () => Brand.Content.Text("skins.json"));
        Resources.Register(SO_SkinViewData.Path, () => new SO_SkinViewData { datas = [.. Views] });
        Resources.RegisterTemplate(SkinShopPanel.CellPath, Item_SkinShop.Build);
    }

    public static string EnglishName(string id) => LookOf(id)?.English ?? "";

    /// <summary>The vehicles that a skin puts on the board.</summary>
    public static VehicleStyle StyleOf(string id) => LookOf(id)?.Style ?? VehicleStyle.City;

    /// <summary>The colour that a skin is shown in.</summary>
    public static Color PaintOf(string id) => LookOf(id)?.Paint ?? Color.White;

    static Look? LookOf(string id) => Array.Find(Looks, look => $"{look.Id}" == id);

    static Picture PictureOf(Look look, float faded) => Portrait.Of(
        $"{look.English} skin", () => Vehicles.Of(look.Style, look.PortraitSeats).Closed, look.Paint, pitch: 22, yaw: 142, faded);

    /// <param name="PortraitSeats">The size of vehicle in its pictures, which must match its name: a bus for a bus.</param>
    sealed record Look(int Id, VehicleStyle Style, string English, Color Paint, int PortraitSeats = 6);
}
