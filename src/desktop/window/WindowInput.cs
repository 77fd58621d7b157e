using SDL;
using static SDL.SDL3;

namespace Vorn.Desktop;

/// <summary>
/// Reports the window's mouse and keyboard to the game. SDL presents the first finger on a touch screen as the mouse, and
/// follows a held button beyond the window's edge.
/// </summary>
internal sealed unsafe class WindowInput(GameWindow window)
{
    private const ulong EchoNanoseconds = 10_000_000;

    private static readonly Vector2 s_nowhere = new(-1000);

    private Vector2 _position;
    private SDL_MouseButtonEvent _lastRelease;
    private bool _isHeld;
    private bool _isTyping;

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.Post(new InputEvent.PointerMoved(Locate(e.motion.x, e.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT && !IsEcho(e.button):
                _isHeld = true;
                Input.Post(new InputEvent.PointerPressed(Locate(e.button.x, e.button.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                _lastRelease = e.button;
                Locate(e.button.x, e.button.y);
                Release();
                if (e.button.which == SDL_TOUCH_MOUSEID)
                    EndHover();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !_isHeld:
                EndHover();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                Release(); // The real release may never be reported.
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.Post(new InputEvent.WheelTurned(e.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when ToKey(e.key.key, e.key.repeat) is { } key:
                Input.Post(new InputEvent.KeyPressed(key));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text:
                Input.Post(new InputEvent.TextTyped(text));
                break;
        }
    }

    /// <summary>Text input is on only while a field wants it, since it brings up input methods and on-screen keyboards.</summary>
    public void FollowTextFocus()
    {
        if (_isTyping == Input.WantsText)
            return;

        _isTyping = Input.WantsText;
        if (_isTyping)
            SDL_StartTextInput(window.Handle);
        else
            SDL_StopTextInput(window.Handle);
    }

    private static Key? ToKey(SDL_Keycode code, bool isRepeat) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK when !isRepeat => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER when !isRepeat => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        _ => null,
    };

    private static void EndHover() => Input.Post(new InputEvent.PointerMoved(s_nowhere));

    /// <summary>Under some X11 window managers a very short click is reported twice in a row.</summary>
    private bool IsEcho(in SDL_MouseButtonEvent press) =>
        press.timestamp - _lastRelease.timestamp < EchoNanoseconds && (press.x, press.y) == (_lastRelease.x, _lastRelease.y);

    private Vector2 Locate(float x, float y) => _position = Screen.ToUnits(new Vector2(x, y) * window.PixelDensity);

    private void Release()
    {
        if (_isHeld)
            Input.Post(new InputEvent.PointerReleased(_position));
        _isHeld = false;
    }
}
