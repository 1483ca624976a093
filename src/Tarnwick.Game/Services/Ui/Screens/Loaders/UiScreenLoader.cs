namespace Tarnwick.Game;

/// <summary>Makes screens on demand, one at a time, and disposes of them when they have gone.</summary>
internal abstract class UiScreenLoader(Action<UiScreen, bool> onLoaded)
{
    private (UiScreenType Type, LoadHandle Handle)? running;

    public bool IsBusy => running is not null;

    public bool IsLoading(UiScreenType type) => running?.Type == type;

    /// <summary>A request that comes while another load runs is dropped.</summary>
    public void Load(ScreenEntry entry, bool isForceShown)
    {
        if (IsBusy)
            return;

        running = (entry.Type, Begin(entry, screen =>
        {
            running = null;
            if (screen is null)
                return;

            screen.Entry = entry;
            onLoaded(screen, isForceShown);
        }));
    }

    public void Cancel()
    {
        running?.Handle.Release();
        running = null;
    }

    public abstract void Register(ScreenEntry entry);

    public abstract void Unload(UiScreen screen);

    /// <param name="finish">Gets the screen, or null when there is none to show.</param>
    protected abstract LoadHandle Begin(ScreenEntry entry, Action<UiScreen?> finish);
}
