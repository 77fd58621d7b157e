/*
 * Photographs the loading screen and then the first menu of one new game.
 */
using Vorn.Headless;

namespace Vorn.Tools.Screens;

sealed class StartTour : ITour
{
    public void Play(Album album)
    {
        using var game = new HeadlessGame(new GameOptions { FrameTime = Time.MaxDelta });
        game.RunUntilScreen("Loading");
        album.Add("loading", game);
        game.RunUntilScreen("Menu");
        album.Add("menu-first", game);
    }
}
