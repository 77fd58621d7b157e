namespace Vorn.Headless;

/// <summary>What a player can do to a headless game. All of it goes through the engine's input, in screen units.</summary>
public static class Gestures
{
    private const float Patience = 5;

    extension(HeadlessGame game)
    {
        /// <summary>Taps the button with that text or name, waiting a little for it to be usable and uncovered.</summary>
        public void Tap(string textOrName)
        {
            game.RunUntil(() => game.FindButton(textOrName) is not null, Patience, $"a button '{textOrName}' that can be tapped");
            game.TapAt(CenterOf(game.FindButton(textOrName)!));
        }

        /// <inheritdoc cref="Tap(HeadlessGame, string)"/>
        public void Tap(UIElement element)
        {
            game.RunUntil(() => CanTap(element), Patience, $"'{element.Name}' to be usable and uncovered");
            game.TapAt(CenterOf(element));
        }

        /// <summary>The topmost button with that text or name that a tap would press right now.</summary>
        public Button? FindButton(string textOrName) => game.OnScreen<Button>().LastOrDefault(button =>
            (button.Name == textOrName || Says(button, textOrName))
            && CanTap(button));

        public void TapAt(Vector2 point)
        {
            game.Press(point);
            game.Release();
        }

        /// <summary>Presses at the first point, moves through the others, resting on each, and releases.</summary>
        public void Drag(IReadOnlyList<Vector2> points, float rest = 0)
        {
            game.Press(points[0]);
            foreach (var point in points.Skip(1))
            {
                game.MoveTo(point);
                game.Run(rest);
            }

            game.Release();
        }

        public void Press(Vector2 point) => game.Send(new InputEvent.PointerPressed(point));

        public void MoveTo(Vector2 point) => game.Send(new InputEvent.PointerMoved(point));

        public void Release() => game.Send(new InputEvent.PointerReleased(Input.PointerPosition));

        public void PressKey(Key key) => game.Send(new InputEvent.KeyPressed(key));

        public void Type(string text) => game.Send(new InputEvent.TextTyped(text));

        public void TurnWheel(float notches) => game.Send(new InputEvent.WheelTurned(notches));

        private void Send(InputEvent input)
        {
            Input.Post(input);
            game.Step();
        }
    }

    public static Vector2 CenterOf(UIElement element)
    {
        element.LayOutNow();
        return Vector2.Transform(element.Bounds.Center, element.LocalToWorld);
    }

    /// <summary>Whether a tap on the element's middle would reach it, also as the second tap of a double click.</summary>
    public static bool CanTap(UIElement element)
    {
        var center = CenterOf(element);
        return element.IsUsable
            && new Rect(Vector2.Zero, Screen.Size).Contains(center)
            && UIEventSystem.HitTest(center)?.GetInParents<IPressHandler>() is { } hit
            && hit == element.GetInParents<IPressHandler>()
            && UIEventSystem.WouldTakePress(center);
    }

    private static bool Says(Button button, string text) =>
        button.GetAllInChildren<Label>().Any(label => label.IsActive && label.PlainText.Trim() == text);
}
