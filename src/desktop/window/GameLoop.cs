using SDL;
using static SDL.SDL3;

namespace Vorn.Desktop;

/// <summary>Steps and draws the game at the display's pace until the player or the system ends it.</summary>
internal sealed unsafe class GameLoop(Engine engine, GameWindow window, QuitSignals signals, Farewell farewell)
{
    /// <summary>How long a minimised game sleeps before it looks for a signal.</summary>
    private const int IdleMilliseconds = 200;

    private readonly WindowInput _input = new(window);
    private readonly FramePacer _pacer = new();
    private readonly LongFrameLog _longFrames = new(engine.Scenes);
    private bool _isClosed;

    public void Run()
    {
        Action<RenderTarget> draw = engine.Draw;
        while (HandleEvents())
        {
            var delta = _pacer.BeginFrame();
            if (engine.IsPaused)
            {
                SDL_WaitEventTimeout(null, IdleMilliseconds);
                continue;
            }

            engine.Step(delta);
            _input.FollowTextFocus();
            window.Presenter.Present(draw);
            _longFrames.Add(_pacer.FrameTime);
            _pacer.Wait(FrameRateLimit());
        }
    }

    /// <summary>False once the game should end.</summary>
    private bool HandleEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            _input.Handle(e);
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    _isClosed = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    SetPaused(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    SetPaused(false);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    engine.SetFocused(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
            }
        }
        return !_isClosed && !signals.IsReceived && !farewell.IsWindowOwed;
    }

    private void SetPaused(bool isPaused)
    {
        if (engine.IsPaused == isPaused)
            return;

        engine.SetPaused(isPaused);
        Log.Info(isPaused ? "Paused" : "Resumed");
    }

    private float FrameRateLimit()
    {
        var display = window.RefreshRate;
        if (App.TargetFrameRate > 0 && App.TargetFrameRate < display - 1)
            return App.TargetFrameRate;

        // A synchronized presenter sets the pace itself, except that some stop waiting while the window is covered.
        return window.Presenter.IsSynchronized ? display * 1.5f : display;
    }
}
