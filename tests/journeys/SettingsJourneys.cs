/*
 * Drives the settings screen as a player would, tapping names on it, and checks what the running
 * game ends up with: muted buses, opened links, the folder shown, the offline badge. Each test
 * builds its own TestGame at the menu and disposes it when it ends; only the consent cases begin
 * at a first start instead. Taps come first, then a wait for the screen or state they lead to,
 * then the assertions. WhatIsOn reads the switches from the audio and vibration side, so a toggle
 * that merely looks right doesn't pass.
 */
using Nerovan.Advertisement;

namespace Vorn.Tests.Journeys;

public sealed class SettingsJourneys
{
    private const string LongFolder =
        "a-folder-with-a-rather-long-name/and-another-one-below-it/and-a-third-that-is-longer-still/Vorn player data";

    /// <summary>A name without a place to break it, wider than the card.</summary>
    private const string UnbrokenFolder =
        "abcdefghijklmnopqrstuvwxyzabcdefghijklmnopqrstuvwxyzabcdefghijklmnopqrstuvwxyzabcdefghijklmnopqrstuv";

    /// <summary>
    /// Shared by the tests here. Those that need another folder or consent state derive a copy by
    /// "with", which leaves this instance as it is.
    /// </summary>
    private static readonly GameOptions s_options = new() { FrameTime = Time.MaxDelta };

    [Fact]
    public void Switches_work_and_hold_after_a_restart_and_after_an_advertisement()
    {
        using var game = TestGame.AtMenu(s_options);
        game.Tap("settings");
        foreach (var name in new[] { "Sound", "Music", "Vibration" })
            game.Tap(name);
        // Three taps turn four flags off, because "Sound" mutes both the gameplay and the
        // interface bus.
        Assert.Equal([false, false, false, false], WhatIsOn(game));

        game.Restart();
        game.RunUntilScreen("Menu");
        // The advertisement runs between the two readings because the switches have to be still
        // off once it is over.
        game.Get<Advertisement>().ShowRewardedVideo(null, null, null, "test");
        game.WatchAdvertisement();
        Assert.Equal([false, false, false, false], WhatIsOn(game));

        game.Tap("settings");
        game.Tap("Music");
        Assert.Equal([false, false, true, false], WhatIsOn(game));
        // The toggles on the screen have to agree with the game: three of them against four flags,
        // with only the middle one, music, on again.
        Assert.Equal([false, true, false], game.All<UISettingToggle>().Select(toggle => toggle.IsToggle));
        game.PressKey(Key.Escape);
        game.RunUntilScreen("Menu");
    }

    [Fact]
    public void The_privacy_button_shows_the_consent_window_again()
    {
        using var game = TestGame.AtMenu(s_options);
        game.Tap("settings");
        game.Tap("Privacy");
        game.RunUntilScreen("Consent");

        game.PressKey(Key.Escape);

        game.RunUntilScreen("Settings");
    }

    [Fact]
    public void The_privacy_popup_opens_only_web_links()
    {
        using var game = TestGame.AtMenu(s_options.WithContent(
            "configs/services/links.json",
            """{ "privacyUrl": "https://publisher.example/privacy", "termUrl": "file:///terms" }"""));
        game.Tap("settings");
        game.Tap("Your data");

        // Both links are tapped, yet only the https address may reach the device. The file address
        // from the content above has to leave no entry in OpenedLinks.
        game.Tap("Privacy policy");
        game.Tap("Terms of use");
        game.Tap("OK");

        game.RunUntilScreen("Settings");
        Assert.Equal([new Uri("https://publisher.example/privacy")], game.Device.OpenedLinks);
    }

    /// <summary>"Your data" in the settings, and the consent that a first start asks for.</summary>
    [Theory]
    [InlineData("Privacy", "short")]
    [InlineData("Privacy", LongFolder)]
    [InlineData("Privacy", UnbrokenFolder)]
    [InlineData("Consent", "short")]
    [InlineData("Consent", LongFolder)]
    [InlineData("Consent", UnbrokenFolder)]
    public void The_privacy_popups_name_the_data_folder_readably_however_deep_it_lies(string popup, string below)
    {
        using var top = new TempFolder();
        var folder = Path.Combine(top.Path, below);
        // Without consent the game doesn't come to the menu first, so this case starts a plain
        // TestGame and waits for the popup below.
        using var game = popup == "Consent"
            ? new TestGame(s_options with { DataDir = folder, HasConsent = false })
            : TestGame.AtMenu(s_options with { DataDir = folder });
        if (popup == "Privacy")
        {
            game.Tap("settings");
            game.Tap("Your data");
        }

        game.RunUntilScreen(popup);
        Assert.Contains(game.Texts, text => text.EndsWith("this folder on this computer:", StringComparison.Ordinal));

        var label = game.OnScreen<Label>().Single(label => label.Name == "data-folder");
        // The label carries zero-width spaces, which give a long name places to break. They are
        // taken out before comparing, so the path itself must be complete and unchanged.
        Assert.Equal(Path.GetFullPath(folder), label.Text.Replace("\u200B", "", StringComparison.Ordinal));
        // Set in its own size, the text fits the card's width and the label's height.
        label.LayOutNow();
        var card = (Panel)label.Parent!;
        var width = card.Padding.Shrink(card.Bounds).Width;
        // Measures the text afresh at the label's own style and the card's inner width. If the
        // result is wider or taller than its limits, the label could only show it by shrinking it.
        // Half a unit of height is allowed for rounding.
        var text = new TextLayout(label.Text, label.Style, width).Size;
        Assert.True(
            text.X <= width && text.Y <= MathF.Min(label.MaxTextHeight, label.Bounds.Height + 0.5f),
            $"The folder is set smaller than it is meant to be: {text} in {width} by {label.Bounds.Height}.");
    }

    [Fact]
    public void The_offline_badge_follows_the_network()
    {
        using var game = TestGame.AtMenu(s_options);
        game.Tap("settings");
        game.RunUntilScreen("Settings");
        Assert.False(game.Sees("Offline"));

        game.Device.HasNetwork = false;
        game.RunUntil(() => game.Sees("Offline"));

        game.Device.HasNetwork = true;
        game.Engine.SetFocused(true);
        // Getting the focus back has to clear the badge within half a second, hence the short
        // timeout.
        game.RunUntil(() => !game.Sees("Offline"), timeout: 0.5f);
    }

    /// <summary>
    /// The order is gameplay sounds, interface sounds, music, vibration; the expected arrays above
    /// rely on it. Mutes are negated, so true means audible.
    /// </summary>
    private static bool[] WhatIsOn(TestGame game) =>
    [
        !Audio.Bus("GameplaySounds").IsMuted,
        !Audio.Bus("UiSounds").IsMuted,
        !Audio.IsMusicMuted,
        game.Get<VibrationManager>().IsOn,
    ];
}
