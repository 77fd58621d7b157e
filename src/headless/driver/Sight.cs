using _vorn.Scenes;

namespace Vorn.Headless;

/// <summary>What a player can see of a headless game.</summary>
public static class Sight
{
    extension(HeadlessGame game)
    {
        /// <summary>The names of the views that are fully shown, from the bottom one up.</summary>
        public IEnumerable<string> Screens => game.OnScreen<View>().Where(view => view.IsVisible).Select(view => view.Name);

        /// <summary>Every text on the canvases, without tags.</summary>
        public IEnumerable<string> Texts =>
            game.OnScreen<Label>().Select(label => label.PlainText.Trim()).Where(text => text != "");

        /// <summary>Whether a view of that name is fully shown and no popup or loading screen lies over it.</summary>
        public bool IsOn(string screen) =>
            game.OnScreen<View>().LastOrDefault(view => view.Name == screen || view.IsModal) is { IsVisible: true } top
            && top.Name == screen;

        public bool Sees(string text) => game.Texts.Contains(text);

        public void RunUntilScreen(string screen, float timeout = 30) =>
            game.RunUntil(() => game.IsOn(screen), timeout, $"'{screen}'");

        /// <summary>Whether the game scene has taken over from the loading scene, whatever it shows first.</summary>
        public bool HasLoaded => game.Engine.Scenes.Loaded is [_, { BuildIndex: VornApp.GameSceneIndex }];

        /// <summary>The elements of a type that are active and not faded or scaled away, from the bottom one up.</summary>
        public IEnumerable<T> OnScreen<T>() where T : UIElement => Canvas.Active.SelectMany(Shown).OfType<T>();

        /// <summary>For the message of a failed wait.</summary>
        public string Describe() =>
            $"On screen: [{string.Join(", ", game.Screens)}] with \"{string.Join("\", \"", game.Texts)}\"."
            + string.Concat(game.Errors.Take(3).Select(error => $"\n{error.Exception?.ToString() ?? error.Message}"));
    }

    private static IEnumerable<UIElement> Shown(UIElement element) =>
        element is { IsActive: true, Alpha: > 0, LocalScale.X: not 0 }
            ? element.Children.OfType<UIElement>().SelectMany(Shown).Prepend(element)
            : [];
}
