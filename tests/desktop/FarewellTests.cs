/*
 * Exercises the ways in which the game ends with something to tell the player: a refused start, a
 * crash, and a quit whose last save fails. The tests share one Farewell, wired to a StringWriter
 * as its terminal, to a QuitSignals whose exits go to a list, and to a fake Window that records
 * what it is shown. Answers must be queued and WhileShown set before the call under test, because
 * the fake uses both inside that call. Afterwards a test compares the exit code, the recorded
 * windows and the terminal's text.
 */
using System.Runtime.InteropServices;
using _vorn.PVP;
using Nerovan.Notifications;
using Vorn.Desktop;
using Vorn.Headless.Soak;

namespace Vorn.Tests;

public sealed class FarewellTests : IDisposable
{
    /// <summary>Longer than a window's line, as a folder deep in a home may be.</summary>
    private static readonly string s_folder = "/home/player/" + string.Join('/', Enumerable.Repeat("games and their saves", 5));

    /// <summary>Shorter than the game's, and still long beside the moment that the test takes to take the window.</summary>
    private static readonly TimeSpan s_mainThreadPatience = TimeSpan.FromSeconds(1);

    private readonly TempFolder _folder = new();
    private readonly StringWriter _terminal = new();
    /// <summary>
    /// Takes the codes with which QuitSignals would end the process, so that the test goes on and
    /// can look at them.
    /// </summary>
    private readonly List<int> _exits = [];
    private readonly QuitSignals _signals;
    private readonly Window _window = new();
    private readonly Farewell _farewell;

    /// <summary>
    /// xUnit builds a new instance for each case, so the terminal, the exits and the queue of
    /// answers start empty every time.
    /// </summary>
    public FarewellTests()
    {
        _signals = new(_exits.Add);
        _farewell = new(_terminal, _signals, _window, s_mainThreadPatience);
    }

    /// <summary>A refusal, how the window begins, and the path that it names on a line of its own.</summary>
    public static TheoryData<Exception, string, string?> Refusals => new()
    {
        {
            new DataFolderException($"The data folder '{s_folder}' cannot be written: Access to the path is denied.")
            {
                Refusal = DataFolderRefusal.NotWritable,
                Folder = s_folder,
            },
            "Vorn cannot save in this folder:",
            s_folder
        },
        {
            new DataFolderException("The data folder '/dev/null/data' cannot be written: Could not find a part of the path.")
            {
                // The same refusal as in the case above, but worded otherwise, because /dev/null
                // exists and is no folder. The player is shown that parent, which stands in the
                // way, and not the Folder given here.
                Refusal = DataFolderRefusal.NotWritable,
                Folder = "/dev/null/data",
            },
            "Vorn cannot make its data folder, as a file stands where a folder should be:",
            "/dev/null"
        },
        {
            new DataFolderException($"Vorn is already running with the data folder '{s_folder}'.")
            {
                Refusal = DataFolderRefusal.HeldElsewhere,
                Folder = s_folder,
            },
            "Vorn is already running with this data folder:",
            s_folder
        },
        {
            new DataFolderException($"'{s_folder}/settings.json' can be neither read nor set aside: Access to the path is denied.")
            {
                // With File set, the path shown to the player is that of the file and not of its
                // folder.
                Refusal = DataFolderRefusal.Unreadable,
                Folder = s_folder,
                File = $"{s_folder}/settings.json",
            },
            "Vorn cannot read this file of your saved game, nor put it aside to start afresh:",
            $"{s_folder}/settings.json"
        },
        {
            new DataFolderException($"Vorn is not allowed to read '{s_folder}/settings.json', of the saved game: Permission denied")
            {
                Refusal = DataFolderRefusal.MayNotRead,
                Folder = s_folder,
                File = $"{s_folder}/settings.json",
            },
            "Vorn is not allowed to read this file of your saved game:",
            $"{s_folder}/settings.json"
        },
        {
            new DataFolderException($"Vorn is not allowed to change '{s_folder}/settings.json', of the saved game: Operation not permitted")
            {
                Refusal = DataFolderRefusal.MayNotChange,
                Folder = s_folder,
                File = $"{s_folder}/settings.json",
            },
            "Vorn is not allowed to change this file of your saved game, which may be marked as unchangeable:",
            $"{s_folder}/settings.json"
        },
        { new DisplayException("Vorn could not open its window.", "No matching visual."), "Vorn could not open its window.", null },
        { new ContentException(["configs/currencies/soft.json: a number is missing"]), "Vorn's own files are damaged", null },
    };

    public void Dispose()
    {
        _signals.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// The two audiences get different texts. The window has the player's wording and must not
    /// contain the exception's own message, while the terminal has both.
    /// </summary>
    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_refused_start_tells_the_player_what_to_do_and_the_terminal_why(Exception refusal, string happened, string? named)
    {
        Assert.Equal(ExitCode.CannotStart, _farewell.Refused(refusal));

        var (title, message) = Assert.Single(_window.Shown);
        Assert.Equal(MessageWindow.CannotStart, title);
        Assert.StartsWith(happened, message, StringComparison.Ordinal);
        Assert.DoesNotContain(refusal.Message, message, StringComparison.Ordinal);
        // Splitting into lines demands that the path stands alone and unbroken on its line.
        // s_folder has 122 characters, 13 for the home and 109 for five names of 21 with four
        // slashes, so wrapping it would fail here. The last two refusals concern no path and pass
        // null.
        if (named is not null)
            Assert.Contains(named, message.Split(Environment.NewLine));
        Assert.Contains(message, _terminal.ToString(), StringComparison.Ordinal);
        Assert.Contains(refusal.Message, _terminal.ToString(), StringComparison.Ordinal);
    }

    /// <summary>
    /// The obstacle may be the folder's own path or its parent. For "file/data" nothing exists at
    /// the path itself, but its parent is a regular file, so the second line has to name "file".
    /// The last two rows have a usable parent, by a link or directly, and so get the general
    /// wording with the folder itself.
    /// </summary>
    [Theory]
    [InlineData("file", "file", "a file")]
    [InlineData("file/data", "file", "a file")]
    [InlineData("link to nothing/data", "link to nothing", "a link")]
    [InlineData("link to a folder/data", null, null)]
    [InlineData("folder/data", null, null)]
    public void A_data_folder_that_cannot_be_made_is_told_with_what_stands_in_its_way(string folder, string? standing, string? what)
    {
        File.WriteAllText(Path.Combine(_folder.Path, "file"), "someone's notes");
        Directory.CreateDirectory(Path.Combine(_folder.Path, "folder"));
        // The target "missing" is not created, so this link cannot serve as a folder and is told
        // as "a link", unlike the next one, which leads to a real folder.
        File.CreateSymbolicLink(Path.Combine(_folder.Path, "link to nothing"), Path.Combine(_folder.Path, "missing"));
        Directory.CreateSymbolicLink(Path.Combine(_folder.Path, "link to a folder"), Path.Combine(_folder.Path, "folder"));
        var refusal = new DataFolderException("The data folder cannot be written.")
        {
            Refusal = DataFolderRefusal.NotWritable,
            Folder = Path.Combine(_folder.Path, folder),
        };

        var lines = Refusal.ToPlayer(refusal).Split(Environment.NewLine);

        // Compares the first two lines, what happened and the path. Whatever advice follows them
        // is left open.
        Assert.Equal(
            standing is null
                ? ["Vorn cannot save in this folder:", refusal.Folder]
                : [$"Vorn cannot make its data folder, as {what} stands where a folder should be:", Path.Combine(_folder.Path, standing)],
            lines[..2]);
    }

    /// <summary>
    /// The test's own thread plays the main thread. The worker's call to Crashed writes the report
    /// and the terminal's line, then owes a window and waits, until ShowOwedWindow opens that
    /// window on this thread and lets the worker return.
    /// </summary>
    [Fact]
    public void A_crash_on_a_worker_is_reported_and_told_on_the_terminal_and_its_window_comes_from_the_main_thread_and_stays()
    {
        var crash = new InvalidOperationException("The mixer went wrong.");
        var code = ExitCode.Success;
        // As a background thread, a worker that hangs cannot keep the test process alive. It
        // writes code, which is read here only after a successful Join, so the value is complete
        // and visible by then.
        var worker = new Thread(() => code = _farewell.Crashed(_folder.Path, crash)) { IsBackground = true };
        worker.Start();

        // Once this returns, the test has to reach ShowOwedWindow within s_mainThreadPatience, one
        // second, or the worker gives up on the window as it does in the next test. Slow steps
        // must not be added in between.
        Assert.True(SpinWait.SpinUntil(() => _farewell.IsWindowOwed, TimeSpan.FromMinutes(1)), "The worker showed no window, or its own.");
        var report = Assert.Single(Directory.GetFiles(_folder.Path));
        Assert.Contains(crash.Message, File.ReadAllText(report), StringComparison.Ordinal);
        Assert.Equal($"Vorn has crashed. The details are in '{report}'.", _terminal.ToString().Trim());
        // The window is owed but not open: the worker must leave it to the main thread.
        Assert.Empty(_window.Shown);

        // The worker returns only to end the process, which would take the window with it.
        _window.WhileShown = () =>
            Assert.False(worker.Join(3 * s_mainThreadPatience), "The game ended while its window was open.");
        // Runs WhileShown on this thread, which waits three seconds for the worker to end and
        // expects that it does not. That is three times the patience, so the limit covers only the
        // wait for the window to be taken, not the time for which the player keeps it open.
        _farewell.ShowOwedWindow();
        Assert.True(worker.Join(TimeSpan.FromMinutes(1)), "The game goes on after its window was closed.");

        Assert.Equal(ExitCode.Crashed, code);
        Assert.Equal(MessageWindow.Crashed, Assert.Single(_window.Shown).Title);
        // A single entry with this thread's id shows that the worker opened no window of its own.
        Assert.Equal([Environment.CurrentManagedThreadId], _window.Threads);
    }

    /// <summary>
    /// ShowOwedWindow is not called until the worker has ended, so Crashed has to stop waiting by
    /// itself after s_mainThreadPatience. The minute given to Join only bounds a hang.
    /// </summary>
    [Fact]
    public void A_crash_on_a_worker_ends_the_game_without_a_window_when_the_main_thread_does_not_take_it()
    {
        var code = ExitCode.Success;
        var crash = new InvalidOperationException("The mixer went wrong.");
        var worker = new Thread(() => code = _farewell.Crashed(_folder.Path, crash)) { IsBackground = true };
        worker.Start();

        Assert.True(worker.Join(TimeSpan.FromMinutes(1)), "A crash waits for ever on a main thread that is stuck.");
        Assert.Equal(ExitCode.Crashed, code);

        // Too late: the process is ending.
        _farewell.ShowOwedWindow();
        Assert.Empty(_window.Shown);
    }

    /// <summary>Each window that ends the game, with the code that it ends with.</summary>
    public static TheoryData<string, int> Windows => new()
    {
        { "refused", (int)ExitCode.CannotStart },
        { "crashed", (int)ExitCode.Crashed },
        { "not saved", (int)ExitCode.NotSaved },
        { "taken by another", (int)ExitCode.NotSaved },
    };

    /// <summary>
    /// The signal arrives from within the open window, by way of WhileShown. The exit has to carry
    /// the code of the farewell in progress, so a crash still ends as Crashed and a lost save as
    /// NotSaved.
    /// </summary>
    [Theory]
    [MemberData(nameof(Windows))]
    public void A_signal_while_a_window_is_open_ends_the_game_at_once_with_its_code(string shown, int expected)
    {
        // Only "not saved" asks a question and takes this answer; the other cases leave it in the
        // queue. The recorded exit does not end the process, so the call goes on after the signal
        // and needs an answer to return, and false means to leave.
        _window.Answers.Enqueue(false);
        _window.WhileShown = () => _signals.Receive(PosixSignal.SIGTERM);

        var code = FarewellWith(shown);

        Assert.Single(_window.Shown);
        // One exit exactly, although the farewell then runs to its end and returns the same code.
        Assert.Equal([expected], _exits);
        Assert.Equal(expected, (int)code);
    }

    /// <summary>A player who has asked the game to end, as a session that logs out does, is kept waiting by no window.</summary>
    [Theory]
    [MemberData(nameof(Windows))]
    public void A_signal_before_a_window_ends_the_game_with_its_code_and_no_window(string shown, int expected)
    {
        // Were the question asked all the same, true would have the save tried again. That retry
        // succeeds in FarewellWith, so the code would be Success and not NotSaved, and the test
        // would fail on that as well.
        _window.Answers.Enqueue(true);
        _signals.Receive(PosixSignal.SIGTERM);

        var code = FarewellWith(shown);

        Assert.Empty(_window.Shown);
        Assert.Equal(expected, (int)code);
    }

    /// <summary>The first signal is held, so that the game saves and ends; a second Ctrl+C goes through, as the way out of a game that hangs.</summary>
    [Theory]
    [InlineData(PosixSignal.SIGINT, PosixSignal.SIGINT, false)]
    [InlineData(PosixSignal.SIGTERM, PosixSignal.SIGINT, false)]
    [InlineData(PosixSignal.SIGTERM, PosixSignal.SIGTERM, true)]
    public void A_second_Ctrl_C_goes_through_while_the_game_ends(PosixSignal first, PosixSignal second, bool isSecondHeld)
    {
        // True from Receive means that the signal is held. After a first signal of either kind
        // SIGINT goes through, while a second SIGTERM stays held.
        Assert.True(_signals.Receive(first));
        Assert.Equal(isSecondHeld, _signals.Receive(second));
        // With no window open, neither signal calls for an exit here, unlike one that arrives
        // while a window is shown.
        Assert.Empty(_exits);
    }

    /// <summary>
    /// Turns a row of Windows into the call that leads to its window. The retry given to NotSaved
    /// returns null, which means that the save went well. "taken by another" falls to the last arm,
    /// as would a misspelt name, so a new row needs an arm of its own.
    /// </summary>
    private ExitCode FarewellWith(string shown) => shown switch
    {
        "refused" => _farewell.Refused(new DisplayException("Vorn could not open its window.", "No matching visual.")),
        "crashed" => _farewell.Crashed(_folder.Path, new InvalidOperationException("The frame went wrong.")),
        "not saved" => _farewell.NotSaved(new SaveFailure(0, SaveProblem.DiskFull), s_folder, () => null),
        _ => _farewell.NotSaved(new SaveFailure(0, SaveProblem.TakenByAnother), s_folder, () => null),
    };

    /// <summary>Each file that the game keeps, and whether a failed save of it is an error of the game's log.</summary>
    public static TheoryData<string, bool> KeptFiles => new()
    {
        { "settings.json", true },
        { $"persistent/{PvpEnemiesDataController.FileName}", true },
        { "notifications.json", false },
    };

    /// <summary>Only the file itself refuses, by being immutable, which only root can make it.</summary>
    [AsRootTheory]
    [MemberData(nameof(KeptFiles))]
    public void A_quit_whose_last_save_of_any_kept_file_fails_says_so_and_saves_it_on_try_again(string kept, bool isError)
    {
        using var game = TestGame.AtMenu(new GameOptions().InLeague(score: 10));
        // ExpectError both allows the error and demands it: TestGame.Dispose fails when no error
        // contains the fragment. It is therefore called only for the files whose failed save is
        // logged as an error.
        if (isError)
            game.ExpectError(kept);
        var path = Path.Combine(App.Data.Root, kept);
        // A first save has to put the file on the disk before it is made unwritable, as its status
        // is read below and must not be null. The later save uses 777, so that there is a change
        // left to write at the quit.
        SaveSomething(game, 776);
        game.Run(1);
        using var refusal = Planting.Unwritable(path);
        var isGameHidden = false;
        // Lifts the refusal while the question is open, as a player would who mends the file
        // before answering, so the queued true leads to a retry that succeeds. The using disposes
        // the refusal once more at the end, so its Dispose has to bear a second call.
        _window.WhileShown = () =>
        {
            Assert.True(isGameHidden, "The still game window covers the question.");
            refusal.Dispose();
        };
        _window.Answers.Enqueue(true);
        var before = NoFollowFile.StatusOf(path)!.Value;

        SaveSomething(game, 777);
        // The second argument hides the game's window. Quit has to call it before it asks, which
        // WhileShown checks while the question is open.
        var code = _farewell.Quit(game.Engine, () => isGameHidden = true);

        Assert.Equal(MessageWindow.NotSaved, Assert.Single(_window.Shown).Title);
        Assert.Equal(ExitCode.Success, code);
        Assert.False(before.IsSameAs(NoFollowFile.StatusOf(path)!.Value), "The file was not saved again.");
    }

    /// <summary>Gives each kept file something to save.</summary>
    private static void SaveSomething(TestGame game, int coins)
    {
        // The number serves twice, as the stored amount and as the hours until the notification,
        // so calls with 776 and 777 leave different values in both. Two calls with one number
        // could leave nothing new to save.
        StoredSettings.SetInt("Currency_Soft", coins);
        game.Get<PvpEnemiesDataController>().SaveData();
        game.Get<NotificationsController>().Activate(initialize: true);
        game.Get<NotificationsController>().SendNotification(
            null, "Come back", "Body", game.Clock.GetLocalNow().DateTime.AddHours(coins), "rewards", reschedule: false);
    }

    /// <summary>
    /// The first answer asks for a retry, and that retry fails in each row. The second answer,
    /// isRoomMade, decides whether the player tries once more or leaves.
    /// </summary>
    [Theory]
    [InlineData(SaveProblem.DiskFull, false, "the disk is full", "Make room on the disk")]
    [InlineData(SaveProblem.FolderNotWritable, false, "it cannot write in its folder", "Let Vorn write there")]
    [InlineData(SaveProblem.DiskFull, true, "the disk is full", "Make room on the disk")]
    public void A_quit_whose_last_save_fails_lets_the_player_try_again_or_leave_knowing(
        SaveProblem problem, bool isRoomMade, string reason, string toDo)
    {
        var failure = new SaveFailure(0, problem);
        var saves = 0;
        _window.Answers.Enqueue(true);
        _window.Answers.Enqueue(isRoomMade);

        // The retry returns the failure on its first call and null, for saved, on its second. With
        // isRoomMade the answers are true and true, so two saves are made and the code is Success.
        // Without it they are true and false, so one save is made and the code is NotSaved.
        var code = _farewell.NotSaved(failure, s_folder, () => ++saves == 2 ? null : failure);

        Assert.Equal(isRoomMade ? ExitCode.Success : ExitCode.NotSaved, code);
        Assert.Equal(isRoomMade ? 2 : 1, saves);
        Assert.All(_window.Shown, shown => Assert.Equal(MessageWindow.NotSaved, shown.Title));
        Assert.Contains(toDo, _window.Shown[0].Message, StringComparison.Ordinal);
        Assert.Contains(s_folder, _window.Shown[0].Message.Split(Environment.NewLine));
        // The window opens twice, but the terminal has the failure only once, followed by one line
        // for the outcome.
        Assert.Equal(
            [$"Vorn cannot save your latest changes in '{s_folder}': {reason}.", isRoomMade ? "They are saved after all." : "They are lost."],
            _terminal.ToString().Trim().Split(Environment.NewLine));
    }

    [Fact]
    public void A_quit_after_another_copy_took_the_folder_says_that_the_changes_are_lost_and_offers_no_retry()
    {
        var saves = 0;

        // The retry would report success, so only the count shows that it was not called. No
        // answer is queued either: a question put through AsksToRetry would throw at Dequeue, so
        // the message has to come through Show.
        var code = _farewell.NotSaved(new SaveFailure(0, SaveProblem.TakenByAnother), s_folder, () => { saves++; return null; });

        Assert.Equal(ExitCode.NotSaved, code);
        Assert.Equal(0, saves);
        var (title, message) = Assert.Single(_window.Shown);
        Assert.Equal(MessageWindow.NotSaved, title);
        Assert.Contains("another copy of Vorn has taken it", message, StringComparison.Ordinal);
        Assert.Equal(
            [$"Vorn cannot save your latest changes in '{s_folder}': another copy of Vorn has taken its folder.", "They are lost."],
            _terminal.ToString().Trim().Split(Environment.NewLine));
    }

    /// <summary>Shows nothing; answers as a player would.</summary>
    private sealed class Window : IMessageWindow
    {
        public List<(string Title, string Message)> Shown { get; } = [];

        /// <summary>
        /// Filled by Show alone; a question asked through AsksToRetry leaves no thread id here.
        /// </summary>
        public List<int> Threads { get; } = [];

        public Queue<bool> Answers { get; } = [];

        /// <summary>What happens while the window is open, before the player closes it or answers.</summary>
        public Action? WhileShown { get; set; }

        public void Show(string title, string message)
        {
            // Recorded before WhileShown runs, so a callback that throws or sends a signal still
            // finds the window listed.
            Shown.Add((title, message));
            Threads.Add(Environment.CurrentManagedThreadId);
            WhileShown?.Invoke();
        }

        public bool AsksToRetry(string title, string message, string retry, string leave)
        {
            Shown.Add((title, message));
            WhileShown?.Invoke();
            // Dequeue throws on an empty queue, so a question that the test did not foresee fails
            // it and does not get a made-up answer.
            return Answers.Dequeue();
        }
    }
}
