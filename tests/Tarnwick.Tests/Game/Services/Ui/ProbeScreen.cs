/*
 * Supplies a dialog that counts its clicks and shutdowns and can close itself while it is still
 * being shown. `Entry` packs it with its traits into a registration whose factory builds a new
 * dialog and screen at each call.
 */
namespace Tarnwick.Tests;

/// <summary>A pausing dialog that tests register under types of their own.</summary>
internal sealed class ProbeScreen(UiScreenType type) : PausingScreen
{
    public const UiScreenType First = (UiScreenType)9001;
    public const UiScreenType Second = (UiScreenType)9002;

    public override UiScreenType ScreenType => type;

    public required Button CloseButton { get; init; }
    public bool ClosesInShow { get; init; }
    public int Shutdowns { get; private set; }
    public int Clicks { get; private set; }

    public static ScreenEntry Entry(UiScreenType type, ScreenTraits traits = ScreenTraits.None, bool closesInShow = false) => new(
        type,
        () => Kit.Dialog("update_title", out var close).With(new ProbeScreen(type) { CloseButton = close, ClosesInShow = closesInShow }),
        UiScreenRenderType.AboveHud,
        traits);

    public override float Show(bool isForceShown)
    {
        var duration = base.Show(isForceShown);
        // Listens again at each show, so a listener that outlived a hide would make one tap count
        // twice.
        Listen(CloseButton, () => Clicks++);
        Listen(CloseButton, Close);
        // Closes before `Show` has returned its duration, the earliest moment at which a screen
        // can ask to go.
        if (ClosesInShow)
            Close();
        return duration;
    }

    public override void Shutdown() => Shutdowns++;
}
