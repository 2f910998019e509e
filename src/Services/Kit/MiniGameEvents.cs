/*
 * Gives both ends of an event one spelling of its name; renaming a constant changes the event's
 * text too.
 */
namespace Tambor.QuillonMiniGame;

/// <summary>The names that travel on <see cref="MiniGameEventManager"/>.</summary>
public static class MiniGameEvents
{
    /// <summary>
    /// MiniGameSolution listens with an argument, so a trigger without one does not reach it.
    /// </summary>
    public const string OnGetOpenId = nameof(OnGetOpenId);
    public const string OnMiniGameInitSuccess = nameof(OnMiniGameInitSuccess);
    public const string OnSkinItemUIUnlockBtnClick = nameof(OnSkinItemUIUnlockBtnClick);
    public const string OnSkinItemUIUseBtnClick = nameof(OnSkinItemUIUseBtnClick);
    public const string QuillonMiniGameUse = nameof(QuillonMiniGameUse);
    public const string QuillonMiniGameBuy = nameof(QuillonMiniGameBuy);
}
