namespace Vorn.Platform;

public enum FontWeight { Medium, Bold }

/// <summary>Where lines and children go along an axis: left or top, the middle, right or bottom.</summary>
public enum Align { Start, Center, End }

/// <summary>How text is set.</summary>
public readonly record struct TextStyle(float Size, FontWeight Weight = FontWeight.Bold)
{
    public Align Align { get; init; } = Align.Center;

    /// <summary>A font of the system, used for the characters that it has in place of the game's own.</summary>
    public string? Family { get; init; }

    /// <summary>Whether <c>&lt;color=…&gt;</c> and <c>&lt;sprite=N&gt;</c> are tags. Off for anything a player typed.</summary>
    public bool IsRich { get; init; } = true;

    /// <summary>
    /// Whether a word wider than a whole line is broken after the last letter that fits, as a long name of a folder must
    /// be. Otherwise it takes a line of its own, as wide as it is.
    /// </summary>
    public bool BreaksWords { get; init; }

    /// <summary>What <c>&lt;sprite=N&gt;</c> shows.</summary>
    public IReadOnlyList<Sprite>? Sprites { get; init; }
}
