/*
 * Draws the journey from one number, the count of unlocked locations, which also serves as the
 * index of the player's present place in the map table. Build lays out the labels empty; OnShow
 * compares the count with the one last drawn and, if they differ, lets UpdateMapPanelInfo fill
 * them by name and redraw the map. The bus picture and the scroll position are set at each
 * showing.
 */
using Tambor.QuillonMiniGame;

namespace Tambor;

/// <summary>The player's journey: the provinces lit so far, and the places passed in the present one.</summary>
public sealed class UI_MapPanel : IView
{
    /// <summary>The count of unlocked locations that was last drawn.</summary>
    int mapCount = -1;

    protected override bool IsModal => true;

    JourneyMap Map => Root.Get<JourneyMap>("Map");

    protected override Node Build() => Ui.Screen("Journey",
        Ui.Screen("Page", new Image(Journey.Provinces[^1].Land.Ground) { CatchesPointer = true }),
        Ui.Scroll("ScrollView", Screen.Area.Size.X, Screen.Area.Size.Y, JourneyMap.Build()),
        Ui.Card("Header", 960, 200,
            Ui.Text("txt_Count", "").At(0, 6),
            Ui.Progress("Img_Fill", 860).At(0, -52).With(Ui.Text("txt_Percent", "", TextStyles.SmallCaption)))
            .Tinted(Palette.Paper).Pin(Anchor.Top, 0, -236),
        Ui.Title("环游之旅", "The journey", Tone.Go).Pin(Anchor.Top, 0, -124),
        Ui.Close("btn_Quit").Pin(Anchor.TopRight, -86, -80),
        Ui.Card("Footer", 1020, 280,
            Ui.Image("Pin", Icon.Pin, 92).At(-436, 86),
            Ui.Text("txt_Province", "", TextStyles.Body with { Align = Anchor.Left }).Sized(520, 70).At(-120, 86),
            Ui.Message("每过一关，前进一站", "Win a level: one place on").Scaled(0.62f).At(330, 86),
            Ui.Well("Passed", 950, 140,
                Ui.Column("Lines",
                    Ui.Text("txt_Pos", "", TextStyles.Body with { Size = 34, Align = Anchor.Left }).Sized(890, 84),
                    Ui.Text("PassedEnglish", "", TextStyles.Small with { Size = 26, Align = Anchor.Left }).Sized(890, 34))
                    .Spaced(0)).At(0, -36))
            .Tinted(Palette.Paper).Pin(Anchor.Bottom, 0, 160));

    protected override void OnShow(object?[] args)
    {
        // The start value of -1 differs from a count of 0, so the first showing draws even for a
        // new player.
        if (mapCount != DataMgr.Instance.unLockLocationCount)
        {
            // Must come before the call, which reads the field and not the DataMgr.
            mapCount = DataMgr.Instance.unLockLocationCount;
            UpdateMapPanelInfo();
        }

        // Stays outside the check, since the chosen skin can change while the count does not.
        Map.Arrow.Get<Image>("Bus").Picture = Gifts.PictureOf(SkinShopManager.CurrentUsingId);
        Root.Get<ScrollView>("ScrollView").ScrollTo(Map.Arrow);
    }

    /// <summary>
    /// The clicked node is not looked at, so a further button here would need a check of its own.
    /// </summary>
    protected override void OnClick(Node clicked) => UIManager.HideView(E_UIPanel.UI_MapPanel);

    void UpdateMapPanelInfo()
    {
        var table = DataMgr.MapData.mapdataList;
        var isFinished = mapCount >= table.Count;
        // The clamp keeps a finished journey on the last place: with 50 places, a count of 50
        // gives index 49. An empty table would make the clamp throw.
        var current = table[Math.Clamp(mapCount, 0, table.Count - 1)];
        var places = table.FindAll(place => place.group == current.group);
        // Relies on ids that rise in the order of travel; the present place itself counts only
        // once all is finished.
        var passed = isFinished ? places : places.FindAll(place => place.id < current.id);
        // Groups count from 1: a player in group 3 has lit 2 provinces.
        var lit = isFinished ? current.group : current.group - 1;
        // Without the cast the integer division would give 0 until all are lit.
        var share = (float)lit / Journey.Provinces.Count;

        Map.Show(lit, current.group);
        Root.Get<ProgressBar>("Img_Fill").Value = share;
        Root.Get<Label>("txt_Count").Text = $"当前已点亮{lit}个省份!";
        Root.Get<Label>("txt_Percent").Text = $"{share * 100:0}%";
        Root.Get<Label>("txt_Province").Text = (isFinished ? "目前停留省份:" : "目前停留省份：") + current.province;
        Root.Get<Label>("txt_Current").Text = $"{passed.Count}/{places.Count}\n{current.province}";
        Root.Get<Label>("txt_Pos").Text = $"已经完成:{string.Join('、', passed.Select(place => place.location))}";

        // The list holds only the present province's places, which is what the marker's count counts too.
        var english = Journey.Provinces[Math.Clamp(current.group - 1, 0, Journey.Provinces.Count - 1)].English;
        Root.Get<Label>("PassedEnglish").Text = passed.Count == 0
            ? $"No place passed in {english} yet: win a level to move on"
            : $"Places passed in {english}: {passed.Count} of {places.Count}";
    }
}
