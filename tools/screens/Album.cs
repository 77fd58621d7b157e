using Vorn.Headless;

namespace Vorn.Tools.Screens;

/// <summary>Plays to some screens and photographs them. Every class that implements this is run.</summary>
interface ITour
{
    void Play(Album album);
}

/// <summary>The folder that the pictures go to.</summary>
sealed class Album(string folder, int width, int height)
{
    /// <param name="allowing">A part of the errors that the way there is meant to log.</param>
    public void Add(string name, HeadlessGame game, string? allowing = null)
    {
        var path = Path.Combine(folder, $"{name}.png");
        game.Screenshot(path, width, height);
        if (game.Errors.Any(error => allowing is null || !error.Message.Contains(allowing, StringComparison.Ordinal)))
            throw new InvalidOperationException($"Errors on the way to '{name}'. {game.Describe()}");
        Console.WriteLine(path);
    }
}
