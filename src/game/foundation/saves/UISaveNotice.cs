namespace _vorn.UI;

/// <summary>
/// Follows the saving of the settings and of every other file that the game keeps, and tells the player when it has
/// failed for a while and when it works again.
/// </summary>
public sealed class UISaveNotice(
    View view, UIElement card, UIElement failingBadge, UIElement savedBadge, Label title, Label reason) : SceneComponent
{
    /// <summary>How long saving fails before the player is told, on the wall clock: a moment's refusal mends itself.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    private const float SavedSeconds = 4;

    private SaveProblem? _told;

    protected override void OnUpdate()
    {
        // The strip follows the card, since the texts decide its height.
        if (!view.IsHidden)
            card.LayOutNow();
        Screen.TopInset = view.IsHidden ? 0 : card.Slot.Bottom;

        var failure = FailedSaves.Overall(App.Settings.Failure);
        if (failure is null)
        {
            if (_told is not null)
                TellSaved();
        }
        else if (failure.Problem != _told && App.Clock.GetElapsedTime(failure.Since) >= Patience)
            TellFailing(failure.Problem);
    }

    protected override void OnDestroy() => Screen.TopInset = 0;

    private void TellFailing(SaveProblem problem)
    {
        _told = problem;
        Tell(isSaved: false, "Your progress is not being saved", problem switch
        {
            SaveProblem.DiskFull => "The disk is full. The game saves again once there is room.",
            SaveProblem.TakenByAnother => "Another copy of Vorn is using the game's folder. This one saves no more.",
            _ => "The game's folder cannot be written. It saves again once it can.",
        });
    }

    private void TellSaved()
    {
        _told = null;
        Tell(isSaved: true, "Your progress is saved again", "Everything up to now is kept.");
        Tween.After(SavedSeconds, () => view.Hide()).SetUnscaled().SetOwner(this);
    }

    private void Tell(bool isSaved, string heading, string text)
    {
        this.KillTweens();
        failingBadge.SetActive(!isSaved);
        savedBadge.SetActive(isSaved);
        (title.Text, reason.Text) = (heading, text);
        view.Show();
    }
}
