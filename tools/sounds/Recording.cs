namespace Vorn.Tools.Sounds;

/// <summary>One file of content/audio: how it is made, and how loud its loudest window of so many seconds must be.</summary>
sealed record Recording(string Name, Func<Track> Render, double Loudness, double Window)
{
    // The encoder smears a sudden onset a little in both directions; silence at the ends takes that up.
    private const double PaddingSeconds = 0.005;

    // Within each kind all are equally loud. The balance between them is set in content/configs/audio.json.
    public static IReadOnlyList<Recording> All { get; } =
    [
        Effect("click", Effects.Click),
        Effect("fly", Effects.Fly),
        Effect("hit", Effects.Hit),
        Effect("capture", Effects.Capture),
        Effect("go", Effects.Go),
        Effect("victory", Effects.Victory),
        Effect("defeat", Effects.Defeat),
        Effect("upgrade", Effects.Upgrade),
        Effect("lootbox", Effects.Lootbox),
        Effect("ask_for_help", Effects.AskForHelp),
        Effect("ask_for_help_negative", Effects.AskForHelpNegative),
        Effect("ask_for_help_received", Effects.AskForHelpReceived),
        Song("harbour", Music.Harbour),
        Song("paper_boats", Music.PaperBoats),
        Song("night_tide", Music.NightTide),
    ];

    /// <summary>Writes the file and measures what a player will get from it.</summary>
    public Measurement Make(string folder)
    {
        var track = Render().Padded(PaddingSeconds);
        track.Amplify(Loudness - Measurement.Of(track, Window).Loudness);

        var path = Path.Combine(folder, Name + ".ogg");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        OggFile.Write(path, track);
        return Measurement.Of(OggFile.Read(path), Window);
    }

    private static Recording Effect(string name, Func<Track> render) =>
        new($"effects/{name}", render, Loudness: -15, Window: 0.1);

    private static Recording Song(string name, Func<Piece> score) =>
        new($"music/{name}", () => score().Perform(), Loudness: -20, Window: 60);
}
