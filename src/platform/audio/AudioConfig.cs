/*
 * Supplies the name tables from which AudioSystem makes one AudioBus per bus name and looks up
 * sounds and playlists.
 */
namespace Vorn.Platform;

/// <summary>The game's buses, sounds and playlists, by name.</summary>
sealed class AudioConfig : Asset, IValidated
{
    public required IReadOnlyList<string> Buses { get; init; }

    public required IReadOnlyDictionary<string, SoundConfig> Sounds { get; init; }

    public required IReadOnlyDictionary<string, PlaylistConfig> Playlists { get; init; }

    public void Validate(ContentCheck check)
    {
        // AudioSystem keys a dictionary by these names, which throws on a duplicate, and its Play
        // indexes that by a sound's bus without a check.
        check.Require(Buses.Distinct().Count() == Buses.Count, nameof(Buses), "a bus is named twice");
        foreach (var (name, sound) in Sounds)
            check.Require(Buses.Contains(sound.Bus), $"{nameof(Sounds)}.{name}.bus", $"there is no bus '{sound.Bus}'");
    }
}
