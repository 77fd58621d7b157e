/*
 * Checks the stored player profile, the nickname editor, the rules of the names config and the
 * nicknames drawn for opponents. Profile tests put JSON under the key pvp_player before the game
 * starts and read back what the game makes of it. Editor tests type into the input field of the
 * leaderboard, while config tests load the content without a game and compare the problems listed
 * in the ContentException. Generator tests write pvp_names.txt into the persistent folder before
 * they draw a name, because the names come from that copy as long as it is usable.
 */
using _vorn.PVP;

namespace Vorn.Tests;

public sealed class PvpProfileTests
{
    /// <summary>
    /// Gives the element's rectangle on the screen by transforming its two opposite corners. The
    /// layout is brought up to date first, since the bounds and the transform would otherwise be
    /// those of an earlier frame. The size is a plain difference of corners, so it holds only for
    /// elements that are not rotated.
    /// </summary>
    private static Rect ScreenRect(UIElement element)
    {
        element.LayOutNow();
        var corner = Vector2.Transform(Vector2.Zero, element.LocalToWorld);
        return new Rect(corner, Vector2.Transform(element.Bounds.Size, element.LocalToWorld) - corner);
    }

    /// <summary>
    /// The JSON is stored while the game is being prepared, so the game finds it as the profile of
    /// an earlier run.
    /// </summary>
    private static TestGame WithProfile(string json) =>
        TestGame.AtMenu(new GameOptions().Preparing(() => StoredSettings.SetString("pvp_player", json)));

    [Fact]
    public void Results_move_the_counters_and_are_stored_in_the_order_of_the_keys()
    {
        // Counters that the stored JSON lacks start at zero, and the unknown member is gone from
        // the string expected below.
        using var game = WithProfile("""{ "Nickname": "Ann", "Unknown": 1 }""");
        var profile = game.Get<PvpPlayerDataController>();

        // Two wins and four losses give a balance of -2. The runs of losses go 0, 1, 2, 3, 0, 1,
        // so a single loss stands after the last win, and the run of wins is back at 0.
        foreach (var isWin in new[] { true, false, false, false, true, false })
        {
            profile.IncGamesCount(autoSave: false);
            profile.AddGameResult(isWin, autoSave: false);
        }

        // The comparison covers the whole string, so moving or renaming a member of the profile
        // breaks it. Although autoSave is off in each call, StoredSettings must already hold the
        // new counters.
        Assert.Equal(
            """{"Nickname":"Ann","GamesCount":6,"TryToWinCount":1,"WinsCount":2,"WinsLosesCount":-2,"WinsInRowCount":0,"""
            + $$"""
              "LosesCount":4,"LosesInRowCount":1,"LastGameTime":{{game.Clock.GetLocalNow().Ticks}},"HighestLeague":0}
              """,
            StoredSettings.GetString("pvp_player"));
    }

    /// <summary>
    /// Only text that is not JSON is reported as an error. Empty text, a JSON null and a missing
    /// nickname are replaced silently.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("null", false)]
    [InlineData("""{ "Nickname": null, "HighestLeague": 2000000000 }""", false)]
    [InlineData("{ broken", true)]
    public void A_damaged_profile_is_replaced(string json, bool isUnreadable)
    {
        using var game = WithProfile(json);
        if (isUnreadable)
        {
            game.ExpectError("PvpPlayerDataController->IsValidData");
            game.ExpectError("BytePositionInLine");
        }

        Assert.Matches("""^{"Nickname":"Player\d{4}",""", StoredSettings.GetString("pvp_player"));
        // A stored league of 2000000000 has to be brought back into the range of the leagues.
        Assert.InRange(game.Get<PvpPlayerLeagueController>().League, 0, 5);
    }

    /// <summary>
    /// The score is raised exactly to the threshold of league 2 and then lowered by far more than
    /// it holds, so both the floor at zero and the kept league are put to the test.
    /// </summary>
    [Fact]
    public void The_league_stays_when_the_score_falls_and_the_score_stops_at_zero()
    {
        using var game = TestGame.AtMenu();
        var (score, league) = (game.Get<PvpPlayerScoreController>(), game.Get<PvpPlayerLeagueController>());

        score.Earn(league.NeedScoreForLeague(2));
        score.Lose(100_000);

        // A tuple is evaluated from left to right, so the call has filled amount and left before
        // they are read. At score 0 the rest is counted from the threshold of the kept league and
        // is therefore negative.
        Assert.Equal((2, 0, -league.NeedScoreForLeague(2)), (league.GetPlayerLeague(out var amount, out var left), amount, left));
        Assert.Equal(2, league.League);
    }

    [Fact]
    public void A_typed_nickname_is_kept_unless_it_is_empty_or_markup()
    {
        using var game = TestGame.AtMenu(new GameOptions().InLeague());
        game.Tap("LEAGUE");

        // The first name is stored without its outer spaces. The blank, the markup and the format
        // placeholder are all refused, so the same name must be shown after each round.
        foreach (var typed in new[] { " Zoë 7 ", " ", "<color=red>x", "{0}" })
        {
            game.Tap("pencil");
            game.Type(typed);
            game.PressKey(Key.Enter);

            // A refused one stays in the editor until Escape.
            if (typed != " Zoë 7 ")
                game.PressKey(Key.Escape);
            // The name stands in two places on the screen, and both have to agree.
            Assert.Equal(2, game.Texts.Count(text => text == "Zoë 7"));
        }

        game.Restart();
        game.RunUntilScreen("Menu");
        Assert.Equal("Zoë 7", game.Get<PvpPlayerDataController>().Nickname);
    }

    /// <summary>Another pattern, with the plain values that say the same.</summary>
    private const string Underscored =
        """{ "playerNicknameRegex": "^[\\p{L}\\p{N}][\\p{L}\\p{M}\\p{N}_]{2,9}\\z", "shortestNickname": 3, "longestNickname": 10, """
        + """ "nicknameSymbols": "_", "firstNicknameSymbols": "" }""";

    /// <summary>
    /// A null reason means that the name is accepted. The refused rows cover length, first
    /// character and allowed symbols in turn, each under the shipped config and under Underscored,
    /// whose wording differs because it has no space, full stop or hyphen. The alphabet is accepted
    /// because typing stops early: after 16 letters as shipped, after 10 with Underscored.
    /// </summary>
    [Theory]
    [InlineData("x", "At least 2 characters, please")]
    [InlineData(".xx", "Begin with a letter or a digit")]
    [InlineData("x<b>", "Letters, digits, spaces and _ . - only")]
    [InlineData("abcdefghijklmnopqrstuvwxyz", null)]
    [InlineData("Renée", null)]
    [InlineData("ab", "At least 3 characters, please", Underscored)]
    [InlineData("a b", "Letters, digits and _ only", Underscored)]
    [InlineData("_ab", "Begin with a letter or a digit", Underscored)]
    [InlineData("abcdefghijklmnopqrstuvwxyz", null, Underscored)]
    public void Typing_stops_at_the_longest_name_and_a_refused_one_is_explained(string typed, string? why, string names = "{}")
    {
        using var game = TestGame.AtMenu(new GameOptions().InLeague().WithContent("configs/pvp/pvp-names.json", names));
        var longest = game.Get<PvpPlayersNamesConfig>().LongestNickname;
        game.Tap("LEAGUE");
        var before = game.Get<PvpPlayerDataController>().Nickname;

        game.Tap("pencil");
        // Letters arrive one at a time, as from a keyboard, so the limit is tested on a growing
        // text and not on one long insertion.
        foreach (var letter in typed)
            game.Type($"{letter}");
        Assert.True(game.OnScreen<InputField>().Single().Text.Length <= longest);
        game.PressKey(Key.Enter);

        var field = game.OnScreen<InputField>().Single();
        // Of the 26 letters the first 16 or 10 remain, while "x<b>" is short enough to stay whole,
        // refused symbols included.
        var kept = typed[..Math.Min(longest, typed.Length)];
        var nickname = game.Get<PvpPlayerDataController>().Nickname;
        Assert.Equal(why is null ? kept : before, nickname);
        // A missing label and an empty one both count as no reason given.
        Assert.Equal(why ?? "", game.OnScreen<Label>().SingleOrDefault(label => label.Name == "nickname-refused")?.Text ?? "");

        // A refused name stays in the editor to be mended, and a press elsewhere does not close it. The reason goes as
        // soon as the text changes, and Escape gives the edit up for the stored name.
        Assert.Equal((why is not null, kept), (field.IsFocused, field.Text));
        // An accepted name has closed the editor, so there is nothing left to mend.
        if (why is null)
            return;

        game.TapAt(new Vector2(Screen.Width / 2, Screen.Height / 2));
        Assert.Equal((true, kept), (field.IsFocused, field.Text));
        Assert.True(game.Sees(why));
        // The added letter makes "xA" a valid name, but Enter is not pressed, so Escape must still
        // bring the stored name back.
        game.Type("A");
        Assert.False(game.Sees(why));
        game.PressKey(Key.Escape);
        Assert.Equal((false, before, before), (field.IsFocused, field.Text, game.Get<PvpPlayerDataController>().Nickname));
        Assert.False(game.Sees(why));
    }

    /// <summary>
    /// "Ann Lee" holds a space, which Underscored forbids. Since the text is unchanged when the key
    /// is pressed, it must not be judged again, or the player could not leave the editor with
    /// Enter.
    /// </summary>
    [Fact]
    public void A_stored_name_that_the_pattern_now_refuses_is_no_edit_so_Enter_and_Escape_close_the_editor()
    {
        using var game = TestGame.AtMenu(new GameOptions().InLeague().WithContent("configs/pvp/pvp-names.json", Underscored)
            .Preparing(() => StoredSettings.SetString("pvp_player", """{ "Nickname": "Ann Lee" }""")));
        game.Tap("LEAGUE");
        var field = game.OnScreen<InputField>().Single();

        foreach (var key in new[] { Key.Enter, Key.Escape })
        {
            game.Tap("pencil");
            game.PressKey(key);
            Assert.Equal((false, "Ann Lee", ""), (field.IsFocused, field.Text, game.OnScreen<Label>().Single(label => label.Name == "nickname-refused").Text));
        }
    }

    /// <summary>
    /// The same field object is read again after the trip to the menu and back, so focus, text,
    /// colour or a reason left over from the refusal would show.
    /// </summary>
    [Fact]
    public void A_refused_name_left_by_the_back_button_is_given_up_without_a_word()
    {
        using var game = TestGame.AtMenu(new GameOptions().InLeague());
        game.Tap("LEAGUE");
        var field = game.OnScreen<InputField>().Single();
        // The colour is noted along with the text, so that a tint given to a refused name cannot
        // outlast it unnoticed.
        var (before, ink) = (field.Text, field.Label.Color);

        game.Tap("pencil");
        game.Type("x");
        game.PressKey(Key.Enter);
        game.Tap("back");
        game.RunUntilScreen("Menu");
        game.Tap("LEAGUE");
        game.RunUntilScreen("Leaderboard");

        var refusal = game.OnScreen<Label>().Single(label => label.Name == "nickname-refused");
        Assert.Equal((false, before, ink, ""), (field.IsFocused, field.Text, field.Label.Color, refusal.Text));
    }

    [Fact]
    public void The_widest_nickname_and_the_caret_end_left_of_the_pencil()
    {
        using var game = TestGame.AtMenu(new GameOptions().InLeague());
        game.OpenLeaderboard();

        game.Tap("pencil");
        // Sixteen is the longest name of the shipped config, and W is a wide letter.
        game.Type(new string('W', 16));
        var field = game.OnScreen<InputField>().Single();
        var text = ScreenRect(field.Label);
        // The measured width is capped at that of the label, for text that would run beyond its
        // box.
        var textWidth = MathF.Min(new TextLayout(field.Text, field.Label.Style).Size.X, text.Width);
        const float caretWidth = 2;

        Assert.True(text.X + textWidth + caretWidth < ScreenRect(game.FindButton("pencil")!).X);
    }

    /// <summary>The pattern that the shipped lengths and symbols make.</summary>
    private const string Shipped = @"^[\p{L}\p{N}_][\p{L}\p{M}\p{N}_ .-]{1,15}\z";

    /// <summary>
    /// Each row changes one member only, so pattern and plain values contradict each other. The
    /// expected pattern is built from the plain values: the first character is matched on its own,
    /// so a longest name of 20 gives {1,19} and a shortest of 3 gives {2,15}. A hyphen at the end
    /// of the symbols stays bare, but in the middle it is escaped, as is a closing bracket. In the
    /// last three rows the plain values are the shipped ones, even where the pattern differs only
    /// for é or does not compile.
    /// </summary>
    [Theory]
    [InlineData("nicknameSymbols", "\"_ .\"", @"^[\p{L}\p{N}_][\p{L}\p{M}\p{N}_ .]{1,15}\z")]
    [InlineData("nicknameSymbols", "\"_ .-!]\"", @"^[\p{L}\p{N}_][\p{L}\p{M}\p{N}_ .\-!\]]{1,15}\z")]
    [InlineData("firstNicknameSymbols", "\"\"", @"^[\p{L}\p{N}][\p{L}\p{M}\p{N}_ .-]{1,15}\z")]
    [InlineData("shortestNickname", "3", @"^[\p{L}\p{N}_][\p{L}\p{M}\p{N}_ .-]{2,15}\z")]
    [InlineData("longestNickname", "20", @"^[\p{L}\p{N}_][\p{L}\p{M}\p{N}_ .-]{1,19}\z")]
    [InlineData("playerNicknameRegex", "\"^[A-Za-z0-9_][A-Za-z0-9_ .-]{1,15}\\\\z\"", Shipped)]
    [InlineData("playerNicknameRegex", "\"^[\\\\p{L}\\\\p{N}_](?!.*é)[\\\\p{L}\\\\p{M}\\\\p{N}_ .-]{1,15}\\\\z\"", Shipped)]
    [InlineData("playerNicknameRegex", "\"((\"", Shipped)]
    public void A_names_config_whose_pattern_is_not_the_one_of_its_plain_values_is_refused(string member, string value, string pattern)
    {
        const string file = "configs/pvp/pvp-names.json";
        // The value is inserted as raw JSON, which is why strings in the rows bring their own
        // quotes. Members that are not named keep their shipped values.
        var content = new ContentLibrary(new GameOptions().Content.With(file, $$"""{ "{{member}}": {{value}} }"""));

        var refusal = Assert.Throws<ContentException>(content.Get<PvpPlayersNamesConfig>);

        Assert.Equal([$"{file}: playerNicknameRegex: must be \"{pattern}\", as the lengths and symbols say"], refusal.Problems);
    }

    [Fact]
    public void A_default_nickname_that_the_pattern_refuses_is_refused()
    {
        // The exclamation mark is not among the allowed symbols. The format is tried with 1000 and
        // 9999, the ends of the four-digit range, and both failures are listed in one refusal.
        const string file = "configs/pvp/pvp-names.json";
        var content = new ContentLibrary(new GameOptions().Content.With(file, """{ "defaultNicknameFormat": "Player {0}!" }"""));

        var refusal = Assert.Throws<ContentException>(content.Get<PvpPlayersNamesConfig>);

        Assert.Equal(
            [$"{file}: defaultNicknameFormat: gives \"Player 1000!\", which the pattern refuses",
                $"{file}: defaultNicknameFormat: gives \"Player 9999!\", which the pattern refuses"],
            refusal.Problems);
    }

    /// <summary>
    /// Far longer than any nickname. In the rows it stands once between good names, where only this
    /// line is skipped, and once as the whole copy.
    /// </summary>
    private static readonly string s_longLine = new('W', 20_000);

    /// <summary>Whole names, of which there are more than a list of names would ever hold.</summary>
    private static readonly string s_hugeList = string.Concat(Enumerable.Repeat("Ann\n", 300_000));

    /// <summary>
    /// A copy may begin with the count of its lines. It is renewed when it is empty, too large,
    /// holds control or replacement characters, or has fewer lines than its count says, as a
    /// cut-off copy does. A copy that is whole but holds unfit lines is kept and only those are
    /// skipped: "&lt;b&gt;Bob&lt;/b&gt;" and "Cid:" drop out, which leaves Ann. Prose without a
    /// count passes through the same sieve, so of the fox text only "Hello there" is a name.
    /// </summary>
    public static TheoryData<string, string?> Copies => new()
    {
        { "2\nAnn\nBob\n", "Ann,Bob" },
        { "Ann\nBob\n", "Ann,Bob" },
        { "", null },
        { "-3\nAnn\n", null },
        { "\0\u0001garbage", null },
        { "2\nAnn\nB\uFFFDob\n", null },
        { "9\nAnn\nBob\n", null },
        { "1152\nAcorn\nAcorn14\nacorn_70\nNort", null },
        { $"3\nAnn\n{s_longLine}\nBob\n", "Ann,Bob" },
        { s_longLine, null },
        { "3\nAnn\n<b>Bob</b>\nCid:\n", "Ann" },
        { "The quick brown fox,\njumps over the lazy dog.\nHello there\n\n# the end\n", "Hello there" },
        { s_hugeList, null },
    };

    /// <summary>An expected null: the copy is made afresh from the game's list.</summary>
    [Theory]
    [MemberData(nameof(Copies))]
    public void Nicknames_come_from_the_copy_of_the_list_which_is_renewed_when_damaged(string copy, string? expected)
    {
        using var game = TestGame.Bare();
        var path = Path.Combine(App.Data.Persistent, "pvp_names.txt");
        File.WriteAllText(path, copy);
        var config = App.Content.Get<PvpPlayersNamesConfig>();
        var generator = new PvpPlayersNamesGenerator(config, new PvpRandom());

        // With 600 draws a short list is certain to run out, after which default names follow.
        // These are filtered out below, so that only names from the list are compared.
        var drawn = Enumerable.Range(0, 600).Select(_ => generator.GenerateNickname()).ToList();
        var names = drawn.Where(name => !name.StartsWith("Player", StringComparison.Ordinal)).Distinct().Order().ToList();

        Assert.All(drawn, name => Assert.True(config.IsNicknameAllowed(name), name));
        // A renewed copy is recognised by its content: at least 300 of the drawn names must now be
        // lines of the file itself, which is read again here.
        if (expected is null)
            Assert.InRange(names.Intersect(File.ReadLines(path)).Count(), 300, 600);
        else
            Assert.Equal(expected, string.Join(',', names));
    }

    /// <summary>
    /// Three things must hold together: the names behind the link are not used, the link is
    /// replaced by a file of its own, and the target keeps its text.
    /// </summary>
    [Fact]
    public void A_copy_that_is_a_link_gives_none_of_its_target_lines_and_is_made_afresh_beside_it()
    {
        using var game = TestGame.Bare();
        var target = Path.Combine(App.Data.Root, "someone-elses.txt");
        File.WriteAllText(target, "2\nAnn\nBob\n");
        var path = Path.Combine(App.Data.Persistent, "pvp_names.txt");
        File.CreateSymbolicLink(path, target);
        game.ExpectError("is a link");
        var generator = new PvpPlayersNamesGenerator(App.Content.Get<PvpPlayersNamesConfig>(), new PvpRandom());

        var drawn = Enumerable.Range(0, 200).Select(_ => generator.GenerateNickname()).ToHashSet();

        Assert.DoesNotContain("Ann", drawn);
        Assert.DoesNotContain("Bob", drawn);
        Assert.Null(new FileInfo(path).LinkTarget);
        Assert.Equal("2\nAnn\nBob\n", File.ReadAllText(target));
    }

    /// <summary>A backup by hard links gives the copy a second name, which its reads and rewrites leave as it was.</summary>
    [Fact]
    public void A_copy_with_a_second_name_is_read_and_made_afresh_without_changing_the_other_name()
    {
        using var game = TestGame.Bare();
        using var backup = new TempFolder();
        var (other, path) = (Path.Combine(backup.Path, "pvp_names.txt"), Path.Combine(App.Data.Persistent, "pvp_names.txt"));
        File.WriteAllText(other, "3\nKeptOne\nKeptTwo\nKeptThree\n");
        // From here both paths name the same data on disk, so a write in place through one would
        // show through the other.
        Vorn.Headless.Soak.Planting.SecondName(other, path);
        var config = App.Content.Get<PvpPlayersNamesConfig>();
        var generator = new PvpPlayersNamesGenerator(config, new PvpRandom());

        var drawn = Enumerable.Range(0, 20).Select(_ => generator.GenerateNickname()).ToHashSet();
        // The copy is disposed before the file is read again below, so the check sees a finished
        // write.
        using (var copy = PvpNamesFile.CopyOf(config.NamesFileResourcesPath))
            copy.Write();

        Assert.Contains(drawn, name => name.StartsWith("Kept", StringComparison.Ordinal));
        // Unchanged text here, with new text under the other path, shows that the rewrite put a
        // new file in place and did not write into the shared one.
        Assert.Equal("3\nKeptOne\nKeptTwo\nKeptThree\n", File.ReadAllText(other));
        Assert.DoesNotContain("Kept", File.ReadAllText(path));
    }

    [Fact]
    public void A_list_that_is_used_up_gives_default_nicknames_that_are_not_taken_either()
    {
        var names = new[] { "Ann", "Bob", "Cid" };
        using var game = TestGame.Bare();
        File.WriteAllText(Path.Combine(App.Data.Persistent, "pvp_names.txt"), $"3\n{string.Join('\n', names)}\n");
        var config = App.Content.Get<PvpPlayersNamesConfig>();
        var generator = new PvpPlayersNamesGenerator(config, new PvpRandom());
        // One default name is taken from the start, so the generator also has to avoid that when
        // it falls back to them.
        HashSet<string> taken = ["Player1000"];

        // Add returns false for a name that is already in the set, so each draw is checked against
        // all earlier ones. Three names last for 3 of the 40 draws, and the other 37 must be
        // defaults.
        for (var i = 0; i < 40; i++)
            Assert.True(taken.Add(generator.GenerateNickname(taken)));

        Assert.Superset(names.ToHashSet(), taken);
        Assert.All(taken.Except(names), name => Assert.Matches(@"^Player\d{4}$", name));
    }
}
