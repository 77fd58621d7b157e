namespace Vorn.Platform;

/// <summary>One sound effect.</summary>
sealed class SoundConfig : IValidated
{
    public required AudioFile File { get; init; }

    public required string Bus { get; init; }

    public float Volume { get; init; } = 1;

    /// <summary>How many times the sound can play at once.</summary>
    public int Voices { get; init; } = 1;

    public void Validate(ContentCheck check)
    {
        check.Require(Volume is >= 0 and <= 1, nameof(Volume), "must be from 0 to 1");
        check.Require(Voices >= 1, nameof(Voices), "must be at least 1");
    }
}
