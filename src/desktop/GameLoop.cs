/*
 * Each turn of Run empties SDL's event queue through Handle, works out how many fixed frames are
 * owed, and steps them. Lag drives this: it is the time since the loop was built less what Clock
 * has counted. While minimised, the loop waits for events instead, and the time away goes to Clock
 * in one piece.
 */
using SDL;
using static SDL.SDL3;

namespace Towerwake.Desktop;

/// <summary>Passes the window's events to the engine and runs frames in step with real time.</summary>
sealed unsafe class GameLoop(GameWindow window)
{
    const int MaxCatchUp = 5;
    const double Frame = 1.0 / Clock.FramesPerSecond;

    /// <summary>A frame may run this early, so that jitter against a 60 Hz display does not make it skip and double.</summary>
    const double Early = Frame / 4;

    readonly double began = Uptime.Seconds;
    bool minimised;
    bool quitting;

    /// <summary>Seconds that the engine's real time is behind the world's.</summary>
    double Lag => Uptime.Seconds - began - Clock.RealTime;

    public void Run()
    {
        var draw = window.Draw;
        while (!quitting)
        {
            SDL_Event next;
            // The choice between waiting and polling is made afresh after each event, so a restore
            // leads back to polling and then to frames. Testing quitting first keeps a quit from
            // waiting for one more event.
            while (!quitting && (minimised ? SDL_WaitEvent(&next) : SDL_PollEvent(&next)))
                Handle(next);

            // A lag of 0.8 of a frame gives 1.05, so one frame is due; 0.7 gives 0.95, so none is.
            int due = (int)((Lag + Early) / Frame);
            // Lag is read again here and may have passed the mark since, and a negative number
            // must not reach the cast to ulong.
            if (due <= 0)
                SDL_DelayNS((ulong)(Math.Max(0, Frame - Early - Lag) * 1e9));
            // With 8 frames due, 3 pass as bare time and 5 are stepped, which bounds the work
            // after a long stall.
            if (due > MaxCatchUp)
                Clock.PassRealTime((due - MaxCatchUp) * Frame);

            // Only the last step draws, so catching up presents one picture.
            for (int left = Math.Min(due, MaxCatchUp); left > 0; left--)
                Runtime.Step(left == 1 ? draw : null);

            window.TakeText(Input.WantsText);
        }
    }

    /// <summary>
    /// The letters rely on Key having A to Z in unbroken order, as SDL does: SDLK_C becomes Key.A +
    /// 2. Handle drops a key that gives null.
    /// </summary>
    static Key? KeyOf(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Return,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        _ => null,
    };

    // SDL reports a finger as the left mouse button too, so touch needs no case of its own.
    void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.PostPointerMove(window.ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.PostPointerDown(window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.PostPointerUp(window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when e.button.Button == SDLButton.SDL_BUTTON_RIGHT:
                Input.IsSecondaryDown = e.Type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.PostWheel(window.ToScreen(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                break;
            // A held key counts once, except Backspace, which goes on deleting. Typed characters
            // arrive separately, as text input.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(e.key.key) is { } key && (!e.key.repeat || key == Key.Backspace):
                Input.PostKey(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.PostText(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                CatchUpWhileMinimised();
                Runtime.SetFocused(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_QUIT:
                quitting = true;
                break;
        }
    }

    void SetMinimised(bool value)
    {
        if (minimised == value)
            return;

        // This must run before the field changes, because it acts only while minimised is still
        // true. On the way into the minimised state it therefore does nothing.
        CatchUpWhileMinimised();
        Runtime.SetPaused(minimised = value);
    }

    /// <summary>The game must see the time spent away before it hears that the player is back.</summary>
    void CatchUpWhileMinimised()
    {
        // Lag can be below zero, since a frame may run up to a quarter of its length early; time
        // must not be passed backwards.
        if (minimised)
            Clock.PassRealTime(Math.Max(0, Lag));
    }
}
