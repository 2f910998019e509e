using Tambor.StandIns;

namespace Tambor.Tests.MainGame.App;

/// <summary>Steps that the tests of the level's screens share.</summary>
static class Playing
{
    /// <summary>A game on the board of a level, counted from 0.</summary>
    public static Player Level(int level)
    {
        var game = Headless.Home(Saves.AtLevel(level));
        game.Click("btn_Play");
        MainPilot.AwaitBoard(game);
        return game;
    }

    extension(Player game)
    {
        /// <summary>Accepts the open offer, and then sees the share or the video through, or backs out of it.</summary>
        public void Accept(bool byShare, bool pays = true)
        {
            game.Click("btn_LookAD");
            if (byShare) game.Click(pays ? ShareCard.CopyButton : ShareCard.CancelButton);
            else if (!pays) game.Click(VideoCard.CloseButton);
            game.WaitUntil(() => !game.Sees(nameof(VideoCard)) && !game.Sees(nameof(ShareCard)));
        }
    }
}
