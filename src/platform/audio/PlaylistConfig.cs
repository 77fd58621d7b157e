namespace Vorn.Platform;

/// <summary>Songs that are played in turn, over and over.</summary>
sealed class PlaylistConfig : IValidated
{
    public required IReadOnlyList<AudioFile> Songs { get; init; }

    /// <summary>The level of the songs when the controller's volume is 1.</summary>
    public float Volume { get; init; } = 1;

    /// <summary>Seconds of silence between two songs.</summary>
    public float Gap { get; init; }

    public void Validate(ContentCheck check)
    {
        check.Require(Songs.Count > 0, nameof(Songs), "must not be empty");
        check.Require(Volume is >= 0 and <= 1, nameof(Volume), "must be from 0 to 1");
        check.Require(Gap >= 0, nameof(Gap), "must not be negative");
    }
}
