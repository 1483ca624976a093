/*
 * Empties the window system's event queue at the start of each frame, before the engine steps, so
 * that the step already sees a pause or a new size; events not handled here go to the input feed.
 */
using SDL;
using static SDL.SDL3;

namespace Tarnwick.Desktop;

public sealed unsafe partial class GameLoop
{
    private void ServeEvents()
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
            Serve(happening);
    }

    private void Serve(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetPaused(true);
                break;
            // A minimised window can come back maximised, so either event ends the pause.
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetPaused(false);
                renderer.ShowAgain();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                FitDisplayToWindow();
                break;
            // Draw presents nothing while the picture stays the same, so an uncovered window must
            // ask for it.
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                renderer.ShowAgain();
                break;
            default:
                input.Serve(happening);
                break;
        }
    }

    /// <summary>
    /// Logs only a change, since Run also pauses on closing, perhaps when already paused.
    /// </summary>
    private void SetPaused(bool isPaused)
    {
        if (engine.IsPaused != isPaused)
            Log.Info(isPaused ? "Paused" : "Resumed");
        engine.SetPaused(isPaused);
    }

    /// <summary>
    /// Run also calls this before launch, so the first frame has a size without waiting for an
    /// event.
    /// </summary>
    private void FitDisplayToWindow()
    {
        var (width, height) = window.PixelSize;
        engine.Display.Resize(width, height);
        Log.Info($"Window {width}x{height}");
    }
}
