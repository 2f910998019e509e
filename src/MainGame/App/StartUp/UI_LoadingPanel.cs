using Tambor.Art;

namespace Tambor;

/// <summary>Covers the screen from launch until the login has answered.</summary>
public sealed class UI_LoadingPanel : IView
{
    /// <summary>The bar never quite fills, since the login's answer may take any time.</summary>
    const float MostProgress = 0.98f;

    /// <summary>The start cannot go on: says so in place of the progress.</summary>
    public void ShowUnreachable()
    {
        Root.Get<Label>("txt_State").Text = "无法连接服务器，请检查网络后重新启动";
        Root.Get<Label>("txt_StateEnglish").Text = "The server cannot be reached. Check the network and restart.";
        Control("Progress").Active = false;
    }

    protected override Node Build() => Ui.Screen("Loading",
        LoadingParade.Build(),
        Ui.Image("img_Title", Brand.Title, 960, 452).Pin(Anchor.Top, 0, -380).With(new PopIn(), new Pulse(0.025f, 2.4f)),
        Ui.Progress("Progress", 780, tone: Tone.Primary).Pin(Anchor.Bottom, 0, 300),
        Ui.Text("txt_State", "正在进站…", TextStyles.Caption, maxWidth: 1000).Pin(Anchor.Bottom, 0, 205),
        Ui.Text("txt_StateEnglish", "Loading", TextStyles.SmallCaption, maxWidth: 1000).Pin(Anchor.Bottom, 0, 145));

    protected override void OnShow(object?[] args)
    {
        Log.Info("UI_LoadingPanel----OnShow");
        var bar = Root.Get<ProgressBar>("Progress");
        this.Animate(0, MostProgress, CloudSave.Patience, value => bar.Value = value).Linear();
        WarmUp();
    }

    protected override void OnHide() => Log.Info("UI_LoadingPanel----OnHide");

    // Building each thing once makes its meshes and compiles its code, which would otherwise hold up a frame of play. None
    // of it is for the first frame, which shows the panel as soon as it can: it starts once the frame in which the panel
    // opened is over, since a routine that waits for the next frame while its scene is being made is resumed in the frame
    // that follows at once, before anything is drawn.
    async Routine WarmUp()
    {
        await EndOfFrame();
        await NextFrame();
        foreach (var game in GameApp.Games) Warmup.Add(game.Tile);

        // Effects and the results' icons first show in the middle of play, where reading them would cost a frame.
        Warmup.Add([.. Effects.Pictures, Icon.Next, Icon.Home, Icon.Replay, Icon.Trophy, Icon.Star, Icon.StarEmpty, KitArt.Ring, KitArt.Rays, .. KitArt.Tones]);
        var effects = DataMgr.FXData.fx.SelectMany(item => item.items);
        foreach (var template in effects.Concat(DataMgr.PrefabData.items.Select(item => item.prefab)))
        {
            await NextFrame();
            if (template is not null) Warmup.Add(template.Build());
        }

        foreach (var style in Enum.GetValues<VehicleStyle>())
        {
            foreach (var seats in Vehicles.SeatCounts)
            {
                await NextFrame();
                Vehicles.Of(style, seats);
            }
        }
    }
}
