/*
 * Checks the notice that tells the player when progress cannot be saved and when it can again. A
 * store whose trouble the test can switch on and off stands under a headless game, and the visible
 * labels are read after each change. The steps build on each other: the recovery message appears
 * only because a failure came before it.
 */
namespace Tambor.Tests.Frame;

public class SaveNoticeTests
{
    const string DiskFull = "The disk is full: free some space, and it is saved again.";

    [Fact]
    public void A_save_that_fails_is_told_once_in_the_window_with_its_reason_and_again_once_it_is_saved()
    {
        var store = new TroubledStore();
        using var game = Headless.Bare(store);
        DataMgr.Instance.Init();
        game.Run(1);
        Assert.Empty(Shown());

        store.Reason = DiskFull;
        game.Run(1);
        Assert.Equal(["进度无法保存", "Progress cannot be saved", DiskFull], Shown());
        // Nothing is hit at the middle of the hint, so the notice does not take taps from the game
        // below it.
        Assert.Null(Canvas.HitTest(Sight.Live<SaveNotice>().Single().Node.Search("Hint")!.Rect.OnScreen.Centre));

        // The reason changes while saving still fails. That is the same failure going on, so after
        // 30 seconds the notice is gone and has not come back.
        store.Reason = "Tambor may not write in the folder.";
        game.Run(30);
        Assert.Empty(Shown());

        store.Reason = null;
        game.Run(1);
        Assert.Equal(["进度已保存", "Progress is saved again"], Shown());
        game.Run(30);
        Assert.Empty(Shown());
    }

    /// <summary>
    /// A hidden notice still exists, so only active labels are counted, and Single fails if there
    /// is not exactly one notice.
    /// </summary>
    static List<string> Shown() =>
        [.. Sight.Live<SaveNotice>().Single().Node.AllBelow<Label>(activeOnly: true).Select(label => label.Text)];

    sealed class TroubledStore : KeyValueStore
    {
        public string? Reason { get; set; }

        public override string? Trouble => Reason;
    }
}
