namespace Vorn.Headless.Soak;

/// <summary>Input without a plan: whatever a hand can do to the screen that happens to show.</summary>
sealed class Monkey(HeadlessGame game, Random random, bool cutsBattlesShort)
{
    private static readonly string[] s_typings =
        ["a", "Bob", " ", "<sprite=99>", "<color=#", "{0}", "\"\\", "İß", "مرحبا", "日本語", "😀", "e\u0301", new('W', 60)];

    /// <summary>Changes between battles, so that they end both ways.</summary>
    private bool _playsToWin;

    public void Act()
    {
        if (!game.IsInBattle)
            _playsToWin = random.Next(3) > 0;

        // Left to the buttons as often as elsewhere, the monkey would leave every battle before it is decided.
        if (!game.IsInBattle || Time.Scale == 0 || random.Next(150) == 0)
            Fumble();
        else if (cutsBattlesShort && random.Next(5) == 0)
            EndBattleAmidInput();
        else
            Fight();
    }

    /// <summary>Chance alone would hardly ever put a key or a lifted finger in the frame of the referee's decision.</summary>
    private void EndBattleAmidInput()
    {
        game.Press(random.Next(2) == 0 ? Battles.ScreenPointOf(Pick(game.Buildings)) : SomeButton());
        if (_playsToWin)
            game.TakeEverythingFrom(PlayerTypes.IsBot, PlayerType.Player);
        else
            game.TakeEverythingFrom(owner => owner == PlayerType.Player, PlayerType.Second);

        game.Step(random.Next(3));
        Action[] inputs = [() => game.PressKey(Key.Escape), game.Release];
        random.Shuffle(inputs);
        Array.ForEach(inputs, input => input());
    }

    private void Fumble()
    {
        Action move = random.Next(100) switch
        {
            < 52 => () => game.TapAt(SomeButton()),
            < 60 => () => DoubleTap(SomeButton()),
            < 65 => TapTwoButtons,
            < 70 => () => game.TapAt(Anywhere()),
            < 76 => () => game.PressKey(Key.Escape),
            < 80 => () => game.Drag([SomeButton(), Anywhere(), Anywhere()], rest: Seconds(0.2f)),
            < 83 => HoldWhileEscaping,
            < 87 => TurnWheel,
            < 92 => Type,
            _ => HeadForMatch,
        };
        move();

        // Some moves come so fast that they meet screens on their way in or out; some so late that a search has ended.
        game.Run(Seconds(random.Next(10) switch { < 5 => 0.15f, < 9 => 1, _ => 8 }));
    }

    private void Fight()
    {
        var (own, all) = (game.BuildingsOf(PlayerType.Player).ToArray(), game.Buildings);
        if (_playsToWin && own.Length > 0 && own.Length < all.Length)
        {
            var sources = own.OrderByDescending(building => building.CurrentPopulation).Take(random.Next(1, 4)).ToArray();
            var target = all.Except(own).MinBy(building =>
                building.CurrentPopulation + 3 * Vector2.Distance(building.Position, sources[0].Position))!;
            if (sources.Sum(building => building.CurrentPopulation) > target.CurrentPopulation + 2)
                Drag([.. sources, target]);
        }
        else
        {
            Drag(random.GetItems(all, random.Next(1, 5)));
        }

        if (random.Next(10) == 0)
            TapEmoticon();
        game.Run(Seconds(0.8f));
    }

    private void Drag(Building[] buildings) =>
        game.Drag([.. buildings.Select(Battles.ScreenPointOf)], rest: 0.2f + Seconds(0.3f));

    private void TapEmoticon() => game.TapAt(SomeButton(button => button.Name != "leave"));

    /// <summary>A match lies too many steps deep for chance alone.</summary>
    private void HeadForMatch()
    {
        if ((game.FindButton("BATTLE") ?? game.FindButton("LEAGUE")) is not { } button)
            return;

        var patience = Seconds(game.IsOn("Menu") ? 1 : 20);
        game.Tap(button);
        game.TryRunUntil(() => game.IsInBattle, patience);
    }

    private void DoubleTap(Vector2 point)
    {
        game.TapAt(point);
        game.TapAt(point);
    }

    private void TapTwoButtons()
    {
        var (first, second) = (SomeButton(), SomeButton());
        game.TapAt(first);
        game.TapAt(second);
    }

    private void HoldWhileEscaping()
    {
        game.Press(game.IsInBattle ? Battles.ScreenPointOf(Pick(game.Buildings)) : SomeButton());
        game.PressKey(Key.Escape);
        game.Run(Seconds(1));
        game.Release();
    }

    private void TurnWheel()
    {
        game.MoveTo(Anywhere());
        game.TurnWheel(random.Next(-20, 21));
    }

    private void Type()
    {
        if (game.OnScreen<InputField>().FirstOrDefault() is { } field)
            game.TapAt(Gestures.CenterOf(field));
        for (var keys = random.Next(1, 6); keys > 0; keys--)
        {
            if (random.Next(2) == 0)
                game.Type(Pick(s_typings));
            else
                game.PressKey(Pick(Enum.GetValues<Key>()));
        }
    }

    /// <summary>Mostly one that can be pressed, now and then one that is covered or disabled.</summary>
    private Vector2 SomeButton(Func<Button, bool>? filter = null)
    {
        Button[] buttons = [.. game.OnScreen<Button>().Where(button => filter?.Invoke(button) != false)];
        random.Shuffle(buttons);
        var isAnyWelcome = random.Next(10) == 0;
        return buttons.FirstOrDefault(button => isAnyWelcome || Gestures.CanTap(button)) is { } chosen
            ? Gestures.CenterOf(chosen)
            : Anywhere();
    }

    private Vector2 Anywhere() =>
        (new Vector2(random.NextSingle(), random.NextSingle()) * 1.2f - new Vector2(0.1f)) * Screen.Size;

    private float Seconds(float most) => random.NextSingle() * most;

    private T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];
}
