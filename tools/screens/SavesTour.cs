/*
 * Photographs what the player is told when a save is damaged and when saving fails and recovers.
 * The damaged saves are made by editing the files of a game while it restarts; the failure is made
 * by blocking the settings file of a running game and then clearing the way.
 */
using System.Text.Json.Nodes;
using _vorn.UI;
using Vorn.Headless;

namespace Vorn.Tools.Screens;

/// <summary>What the game says of a saved game that cannot be read, and of saving that fails.</summary>
sealed class SavesTour : ITour
{
    public void Play(Album album)
    {
        Damaged(album, "damaged-save", isPartlyReadable: false);
        Damaged(album, "damaged-save-recovered", isPartlyReadable: true);

        using var game = new HeadlessGame(new GameOptions { FrameTime = Time.MaxDelta });
        game.RunUntilScreen("Menu");
        game.StartBattle();
        // With a directory in the place of the temporary file, the change below cannot be written.
        var obstacle = Directory.CreateDirectory(App.Data.SettingsFile + ".tmp");
        StoredSettings.SetInt("tour", 1);
        game.RunUntilScreen(SaveNotice.ViewName);
        album.Add("saving-failed", game, allowing: "could not be saved");
        // From here a save can succeed again, which the game is expected to announce by itself.
        obstacle.Delete();
        game.RunUntil(() => game.Sees("Your progress is saved again"));
        game.Run(0.5f);
        album.Add("saving-again", game, allowing: "could not be saved");
    }

    private static void Damaged(Album album, string name, bool isPartlyReadable)
    {
        using var game = new HeadlessGame(new GameOptions { FrameTime = Time.MaxDelta }.AtLevel(8).WithCoins(500));
        game.RunUntilScreen("Menu");
        game.Restart(meanwhile: folder =>
        {
            var settings = Path.Combine(folder, "settings.json");
            var json = JsonNode.Parse(File.ReadAllText(settings))!;
            // A word where a number belongs spoils one entry and leaves the rest as valid JSON.
            json["ints"]!["damaged"] = "eight";
            var text = json.ToJsonString();
            // Half of the text has lost its closing brace, so it does not parse at all: of 200
            // characters the first 100 stay.
            File.WriteAllText(settings, isPartlyReadable ? text : text[..(text.Length / 2)]);
            // Emptied so that the earlier copy cannot stand in for the damaged file.
            File.WriteAllText(Path.Combine(folder, "settings.previous.json"), "");
        });
        game.RunUntilScreen(DamagedSavePopup.ViewName);
        album.Add(name, game);
    }
}
