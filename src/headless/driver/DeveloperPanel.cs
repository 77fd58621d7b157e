namespace Vorn.Headless;

/// <summary>What a developer can do with the panel of a game in developer mode.</summary>
public static class DeveloperPanel
{
    extension(HeadlessGame game)
    {
        /// <summary>Opens the panel, unless it is open, and chooses a tab.</summary>
        public void OpenDeveloperTab(string tab)
        {
            if (!game.Sees("DISABLE"))
                game.Tap("DEBUG");
            game.Tap(tab);
        }

        /// <summary>Taps a button in the box of that title in the open tab, scrolling to it first.</summary>
        public void TapTool(string title, string text)
        {
            var box = game.OnScreen<Label>().Last(label => label.Text == title).GetInParents<Column>()!;
            var button = box.GetAllInChildren<Label>().First(label => label.Text == text).GetInParents<Button>()!;
            var list = box.GetInParents<ScrollArea>()!;
            list.Offset += (Gestures.CenterOf(button).Y - Gestures.CenterOf(list).Y) / list.LossyScale.Y;
            game.Tap(button);
        }
    }
}
