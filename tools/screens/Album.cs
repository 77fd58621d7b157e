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
    public void Add(string name, HeadlessGame game)
    {
        var path = Path.Combine(folder, $"{name}.png");
        game.Screenshot(path, width, height);
        if (game.Errors.Any())
            throw new InvalidOperationException($"Errors on the way to '{name}'. {game.Describe()}");
        Console.WriteLine(path);
    }
}
