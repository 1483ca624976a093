namespace Tarnwick.Game;

/// <summary>How a screen is kept, and what it does to the game behind it.</summary>
[Flags]
public enum ScreenTraits
{
    None = 0,

    /// <summary>A menu over the game: the sound is muffled while it is open.</summary>
    Overlapping = 1,

    /// <summary>It covers the HUD, which is switched off while it is shown.</summary>
    Overlaying = 2,

    /// <summary>Made once, injected and initialised in every mode, and within reach of its callers before it opens.</summary>
    BuiltIn = 4,

    /// <summary>Loaded as a scene of its own.</summary>
    OwnScene = 8,
}

/// <summary>One row of the <see cref="ScreenTable"/>. Unless its traits say otherwise, the screen is built at every opening.</summary>
public sealed record ScreenEntry(UiScreenType Type, Template Template, UiScreenRenderType Layer, ScreenTraits Traits = ScreenTraits.None)
{
    public string AssetKey => $"Screens/{Type}";

    public bool Has(ScreenTraits trait) => (Traits & trait) != 0;
}
